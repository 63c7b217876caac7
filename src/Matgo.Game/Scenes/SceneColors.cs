using Matgo.Engine.Scene;

namespace Matgo.Game.Scenes;

/// <summary>The few colours every screen's builder paints text and panels with.</summary>
public static class SceneColors
{
    /// <summary>Light text on dark panels and the felt.</summary>
    public static readonly Color Cream = new(1f, 0.96f, 0.85f);

    /// <summary>Figures and titles that should catch the eye.</summary>
    public static readonly Color Gold = new(1f, 0.84f, 0.34f);

    /// <summary>Dark text on light panels and tags.</summary>
    public static readonly Color Ink = new(0.22f, 0.13f, 0.05f);

    /// <summary>A text's drop shadow.</summary>
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.75f);
}
