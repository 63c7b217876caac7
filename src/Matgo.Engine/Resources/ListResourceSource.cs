namespace Matgo.Engine.Resources;

/// <summary>A resource source from plain lists (tests, tools).</summary>
public sealed class ListResourceSource : IResourceSource
{
    private readonly Dictionary<string, (int W, int H)> _sprites = new();
    private readonly HashSet<string> _sounds = new();
    private readonly Dictionary<string, float> _borders = new();

    /// <summary>When set, any path not listed is a sprite of this size (layout tests that do not care about art).</summary>
    public (int Width, int Height)? AnySprite { get; set; }

    public bool AnySound { get; set; }

    public ListResourceSource AddSprite(string path, int width, int height, float sliceBorder = 0f)
    {
        _sprites[path] = (width, height);
        if (sliceBorder > 0) _borders[path] = sliceBorder;
        return this;
    }

    public ListResourceSource AddSound(string path)
    {
        _sounds.Add(path);
        return this;
    }

    public bool TryGetSpriteSize(string path, out int width, out int height)
    {
        if (_sprites.TryGetValue(path, out var s)) { width = s.W; height = s.H; return true; }
        if (AnySprite is { } any) { width = any.Width; height = any.Height; return true; }
        width = height = 0;
        return false;
    }

    public bool HasSound(string path) => AnySound || _sounds.Contains(path);

    public float GetSliceBorder(string path) => _borders.GetValueOrDefault(path);
}
