namespace Matgo.Engine.Resources;

/// <summary>A picture by resource path. Headless it is only its size; the renderer hangs its texture on <see cref="RendererData"/>.</summary>
[Matgo.Engine.Scene.NotCloned] // shared by every copy of a template
public sealed class Sprite
{
    internal Sprite(string path, int width, int height, bool missing, float sliceBorder = 0f)
    {
        SliceBorder = sliceBorder;
        Path = path;
        Width = width;
        Height = height;
        IsMissing = missing;
    }

    public string Path { get; }

    /// <summary>Size in logical canvas units.</summary>
    public int Width { get; }

    public int Height { get; }

    /// <summary>The path is unknown: draw a visible placeholder (magenta) instead.</summary>
    public bool IsMissing { get; }

    /// <summary>Border in logical units kept unstretched when the picture is drawn sliced (0: not stretchable).</summary>
    public float SliceBorder { get; }

    /// <summary>Free slot for the renderer (texture, atlas rectangle); the engine never reads it.</summary>
    public object? RendererData { get; set; }

    public override string ToString() => Path;
}
