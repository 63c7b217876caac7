using Raylib_cs;

namespace Matgo.Desktop.Rendering;

/// <summary>
/// One texture that many sprites (or glyphs) share, so a screen is drawn with few texture
/// switches. The top-left 4 x 4 pixels are opaque white: solid fills use them and stay on the page.
/// Straight (not premultiplied) RGBA, matching raylib's default blending.
/// </summary>
public sealed class AtlasPage : IDisposable
{
    public const int WhiteBlock = 4;

    private readonly ShelfPacker _packer;

    // With deferred uploads the page keeps a copy in memory and sends the changed rows once per frame
    // (many small glyphs); otherwise each picture goes up as it is added (few large sprites).
    private readonly byte[]? _mirror;
    private int _dirtyTop = int.MaxValue;
    private int _dirtyBottom = -1;
    private int _usedBottom;

    public AtlasPage(int size, TextureFilter filter = TextureFilter.Bilinear, bool deferUploads = false)
    {
        Size = size;
        if (deferUploads)
        {
            _mirror = new byte[size * size * 4];
            Wipe(_mirror.AsSpan());
        }
        _packer = new ShelfPacker(size, size, padding: 2);
        var image = Raylib.GenImageColor(size, size, new Color(255, 255, 255, 0));
        Texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(Texture, filter);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        ReserveWhite();
    }

    public int Size { get; }

    public Texture2D Texture { get; }

    /// <summary>The middle of the white block, in texture coordinates (0..1).</summary>
    public (float U, float V) WhiteUv { get; private set; }

    public long UsedArea => _packer.UsedArea;

    /// <summary>Copies <paramref name="rgba"/> (w x h, 4 bytes a pixel) onto the page; false when it is full.</summary>
    public bool TryAdd(int w, int h, ReadOnlySpan<byte> rgba, out Rectangle source)
    {
        source = default;
        if (!_packer.TryPlace(w, h, out var x, out var y)) return false;
        source = new Rectangle(x, y, w, h);
        Write(x, y, w, h, rgba);
        return true;
    }

    /// <summary>Sends changed rows of a deferred page to the texture; call before drawing from it.</summary>
    public void Upload()
    {
        if (_mirror == null || _dirtyBottom < _dirtyTop) return;
        var rows = _dirtyBottom - _dirtyTop;
        var span = _mirror.AsSpan(_dirtyTop * Size * 4, rows * Size * 4);
        Raylib.UpdateTextureRec(Texture, new Rectangle(0, _dirtyTop, Size, rows), span);
        _dirtyTop = int.MaxValue;
        _dirtyBottom = -1;
    }

    private void Write(int x, int y, int w, int h, ReadOnlySpan<byte> rgba)
    {
        if (_mirror == null)
        {
            Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, w, h), rgba);
            return;
        }
        for (var row = 0; row < h; row++)
            rgba.Slice(row * w * 4, w * 4).CopyTo(_mirror.AsSpan(((y + row) * Size + x) * 4, w * 4));
        _dirtyTop = Math.Min(_dirtyTop, y);
        _dirtyBottom = Math.Max(_dirtyBottom, y + h);
        _usedBottom = Math.Max(_usedBottom, y + h);
    }

    /// <summary>
    /// Forgets every placement. A deferred page also wipes what it held, so the gaps between new
    /// placements are clear again (filtering at a sprite's edge reads into them).
    /// </summary>
    public void Clear()
    {
        _packer.Clear();
        if (_mirror != null && _usedBottom > 0)
        {
            Wipe(_mirror.AsSpan(0, _usedBottom * Size * 4));
            _dirtyTop = 0;
            _dirtyBottom = Math.Max(_dirtyBottom, _usedBottom);
            _usedBottom = 0;
        }
        ReserveWhite();
    }

    // Clear texels are white with no alpha, so filtering at an edge fades to transparent, not to grey.
    private static void Wipe(Span<byte> rgba) =>
        System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(rgba).Fill(BitConverter.IsLittleEndian ? 0x00FFFFFFu : 0xFFFFFF00u);

    private void ReserveWhite()
    {
        _packer.TryPlace(WhiteBlock, WhiteBlock, out var x, out var y);
        var white = new byte[WhiteBlock * WhiteBlock * 4];
        Array.Fill(white, (byte)255);
        Write(x, y, WhiteBlock, WhiteBlock, white);
        WhiteUv = ((x + WhiteBlock * 0.5f) / Size, (y + WhiteBlock * 0.5f) / Size);
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
