namespace Matgo.Desktop.Rendering;

/// <summary>What the renderer hangs on an engine sprite: its place in the atlas, or that it has none.</summary>
internal sealed class AtlasSprite(Sprite? placed, int generation)
{
    public Sprite? Placed { get; } = placed;

    /// <summary>The atlas generation it was placed in.</summary>
    public int Generation { get; } = generation;
}
