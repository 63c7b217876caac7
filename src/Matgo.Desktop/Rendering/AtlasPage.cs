using Raylib_cs;

namespace Matgo.Desktop.Rendering;

/// <summary>
/// One texture that many sprites (or glyphs) share, so a screen is drawn with few texture
/// switches. A page starts small and grows (doubling, up to <see cref="MaxSize"/> a side) as pictures
/// come, so it costs what it holds; placements keep their pixel rectangles when it grows. The
/// top-left 4 x 4 pixels are opaque white: solid fills use them and stay on the page. Texels not
/// covered are white with no alpha, so filtering at a sprite's edge fades to transparent, not grey.
/// Straight (not premultiplied) RGBA, matching raylib's default blending. No copy of the pixels is
/// kept in memory: each picture goes to the texture as it is added.
/// </summary>
public sealed class AtlasPage : IDisposable
{
    public const int WhiteBlock = 4;

    /// <summary>Clear pixels kept around every placement.</summary>
    public const int Padding = 2;

    private readonly IRectPacker _packer;
    private readonly TextureFilter _filter;
    private int _whiteX, _whiteY;

    /// <param name="packer">places on the page, of the size to start with (its padding should be <see cref="Padding"/>)</param>
    /// <param name="maxSize">largest side the page may grow to (at least the start size)</param>
    public AtlasPage(IRectPacker packer, int maxSize, TextureFilter filter = TextureFilter.Bilinear)
    {
        _packer = packer;
        MaxSize = Math.Max(maxSize, Math.Max(packer.Width, packer.Height));
        _filter = filter;
        Texture = TextureWork.NewClear(packer.Width, packer.Height, filter);
        ReserveWhite();
    }

    /// <summary>A page for pictures of mixed sizes.</summary>
    public static AtlasPage ForPictures(int width, int height, int maxSize) =>
        new(new SkylinePacker(width, height, Padding), maxSize);

    /// <summary>A page for glyphs: many small rectangles of similar heights.</summary>
    public static AtlasPage ForGlyphs(int width, int height, int maxSize) =>
        new(new ShelfPacker(width, height, Padding), maxSize);

    public int Width => _packer.Width;

    public int Height => _packer.Height;

    public int MaxSize { get; }

    /// <summary>The page's texture now; a page that grows gets a new one.</summary>
    public Texture2D Texture { get; private set; }

    /// <summary>The middle of the white block, in texture coordinates (0..1) of the page's present size.</summary>
    public (float U, float V) WhiteUv => ((_whiteX + WhiteBlock * 0.5f) / Width, (_whiteY + WhiteBlock * 0.5f) / Height);

    public long UsedArea => _packer.UsedArea;

    /// <summary>The smallest page that holds one w x h picture beside its white block.</summary>
    public static (int Width, int Height) SizeFor(int w, int h) =>
        (Math.Max(w, WhiteBlock) + 2 * Padding, WhiteBlock + h + 3 * Padding);

    /// <summary>Times the page has grown.</summary>
    public int Growths { get; private set; }

    /// <summary>
    /// Copies <paramref name="rgba"/> (w x h, 4 bytes a pixel) onto the page, growing it when it is
    /// full; false when it cannot hold the picture even at its largest.
    /// </summary>
    public bool TryAdd(int w, int h, ReadOnlySpan<byte> rgba, out Rectangle source)
    {
        source = default;
        int x, y;
        while (!_packer.TryPlace(w, h, out x, out y))
        {
            if (NextSize(Width, Height, MaxSize) is not { } next) return false;
            Grow(next.Width, next.Height);
        }
        source = new Rectangle(x, y, w, h);
        Raylib.UpdateTextureRec(Texture, source, rgba);
        return true;
    }

    /// <summary>
    /// Grows the page at once (within <see cref="MaxSize"/>) to about the size that holds
    /// <paramref name="area"/> more pixels, padding included: one growth for many pictures to come
    /// instead of several as they arrive. Packing never fills a page whole, so it aims an eighth larger
    /// (a batch that still does not fit grows the page again as usual).
    /// </summary>
    public void Reserve(long area)
    {
        var need = (UsedArea + area) * 9 / 8;
        var (w, h) = (Width, Height);
        while ((long)w * h < need && NextSize(w, h, MaxSize) is { } next) (w, h) = next;
        if (w != Width || h != Height) Grow(w, h);
    }

    /// <summary>
    /// The next size of a full page: its shorter side doubled (the width when square), within
    /// <paramref name="maxSize"/>; null when both sides are at the largest already.
    /// </summary>
    public static (int Width, int Height)? NextSize(int width, int height, int maxSize)
    {
        var w = Math.Min(maxSize, width * 2);
        var h = Math.Min(maxSize, height * 2);
        if (width <= height && w > width) return (w, height);
        if (h > height) return (width, h);
        if (w > width) return (w, height);
        return null;
    }

    private void Grow(int width, int height)
    {
        var larger = TextureWork.NewClear(width, height, _filter);
        TextureWork.Copy(Texture, larger, Width, Height);
        Raylib.UnloadTexture(Texture);
        Texture = larger;
        _packer.Grow(width, height);
        Growths++;
    }

    /// <summary>Forgets every placement and clears the texture (the gaps between new placements are clear again).</summary>
    public void Clear()
    {
        _packer.Clear();
        TextureWork.Clear(Texture);
        ReserveWhite();
    }

    private void ReserveWhite()
    {
        _packer.TryPlace(WhiteBlock, WhiteBlock, out _whiteX, out _whiteY);
        var white = new byte[WhiteBlock * WhiteBlock * 4];
        Array.Fill(white, (byte)255);
        Raylib.UpdateTextureRec(Texture, new Rectangle(_whiteX, _whiteY, WhiteBlock, WhiteBlock), white);
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
