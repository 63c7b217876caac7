using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;

namespace Matgo.Game.Scenes;

/// <summary>
/// The builders' vocabulary: place a node, an image, a text or a button by anchor, pivot, position and size
/// (named arguments, canvas units, y up). An anchor is a point of the parent (min = max) unless
/// <c>anchorMax</c> stretches it; the size is then added to the stretched span.
/// </summary>
public static class SceneKit
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);

    /// <summary>An empty object placed in its parent.</summary>
    public static SceneObject Node(SceneObject parent, string name, Vector2? anchor = null, Vector2? anchorMax = null,
        Vector2? pivot = null, Vector2 position = default, Vector2 size = default, float scale = 1f, bool active = true)
    {
        var o = parent.CreateChild(name);
        var min = anchor ?? Centre;
        o.Transform.Set(min, anchorMax ?? min, pivot ?? Centre, position, size);
        if (scale != 1f) o.Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (!active) o.SetActive(false);
        return o;
    }

    /// <summary>An empty object filling its parent, less <paramref name="inset"/> on every side.</summary>
    public static SceneObject Fill(SceneObject parent, string name, float inset = 0f, bool active = true) =>
        Node(parent, name, anchor: BottomLeft, anchorMax: TopRight, size: new Vector2(-2 * inset, -2 * inset), active: active);

    /// <summary>
    /// A picture (or, without <paramref name="sprite"/>, a plain tinted rectangle). Without a size it takes the
    /// picture's own. Pictures do not catch presses unless <paramref name="raycast"/>.
    /// </summary>
    public static Image Image(SceneObject parent, string name, string? sprite = null, Vector2? anchor = null,
        Vector2? anchorMax = null, Vector2? pivot = null, Vector2 position = default, Vector2? size = null,
        Color? color = null, bool raycast = false, bool sliced = false, float sliceScale = 1f, float scale = 1f,
        bool active = true)
    {
        var o = Node(parent, name, anchor, anchorMax, pivot, position, size ?? Vector2.Zero, scale);
        var image = o.AddComponent<Image>();
        image.SpritePath = sprite;
        image.RaycastTarget = raycast;
        image.Sliced = sliced;
        image.SliceScale = sliceScale;
        if (color is { } c) image.Color = c;
        if (size == null && anchorMax == null) image.SetNativeSize();
        if (!active) o.SetActive(false);
        return image;
    }

    /// <summary>A text label; it shrinks to fit its rectangle unless told otherwise.</summary>
    public static Text Text(SceneObject parent, string name, string content = "", float fontSize = 40f,
        Vector2? anchor = null, Vector2? anchorMax = null, Vector2? pivot = null, Vector2 position = default,
        Vector2 size = default, Color? color = null, TextAlignment alignment = TextAlignment.MiddleCenter,
        bool bold = false, TextOverflow overflow = TextOverflow.ShrinkToFit, float minFontSize = 30f, bool active = true)
    {
        var o = Node(parent, name, anchor, anchorMax, pivot, position, size);
        var text = o.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.MinFontSize = Math.Min(minFontSize, fontSize);
        text.Alignment = alignment;
        text.Bold = bold;
        text.Overflow = overflow;
        text.Color = color ?? Color.White;
        if (!active) o.SetActive(false);
        return text;
    }

    /// <summary>
    /// A button: a picture that catches presses (a clear one without <paramref name="sprite"/>) calling
    /// <paramref name="onClick"/>.
    /// </summary>
    public static Button Button(SceneObject parent, string name, Action onClick, string? sprite = null,
        Vector2? anchor = null, Vector2? anchorMax = null, Vector2? pivot = null, Vector2 position = default,
        Vector2? size = null, Color? color = null, bool sliced = false, float sliceScale = 1f, float scale = 1f,
        bool active = true)
    {
        var image = Image(parent, name, sprite, anchor, anchorMax, pivot, position, size,
            color ?? (sprite == null ? Color.Clear : null), raycast: true, sliced: sliced, sliceScale: sliceScale, scale: scale);
        var button = image.Owner.AddComponent<Button>();
        button.AddListener(onClick);
        if (!active) image.Owner.SetActive(false);
        return button;
    }
}
