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

    /// <summary>A card picture's size at scale 1.</summary>
    public static readonly Vector2 CardSize = new(220, 350);

    /// <summary>Text heights at the reference canvas that stay readable in a small window.</summary>
    public const float BodyFont = 64f;
    public const float TitleFont = 80f;
    public const float ButtonFont = 60f;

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

    /// <summary>
    /// A text label; it shrinks to fit its rectangle unless told otherwise, by default no further than six
    /// tenths of its size and never below 30 units (what a 400 px wide window still shows legibly).
    /// </summary>
    public static Text Text(SceneObject parent, string name, string content = "", float fontSize = 40f,
        Vector2? anchor = null, Vector2? anchorMax = null, Vector2? pivot = null, Vector2 position = default,
        Vector2 size = default, Color? color = null, TextAlignment alignment = TextAlignment.MiddleCenter,
        bool bold = false, TextOverflow overflow = TextOverflow.ShrinkToFit, float? minFontSize = null, bool active = true)
    {
        var o = Node(parent, name, anchor, anchorMax, pivot, position, size);
        var text = o.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.MinFontSize = Math.Min(minFontSize ?? Math.Max(0.6f * fontSize, 30f), fontSize);
        text.Alignment = alignment;
        text.Bold = bold;
        text.Overflow = overflow;
        text.Color = color ?? Color.White;
        if (!active) o.SetActive(false);
        return text;
    }

    /// <summary>
    /// A button: a picture that catches presses (a clear one without <paramref name="sprite"/>) calling
    /// <paramref name="onClick"/>, with an optional <paramref name="label"/> (a child "label" inside its edges).
    /// </summary>
    public static Button Button(SceneObject parent, string name, Action onClick, string? sprite = null,
        Vector2? anchor = null, Vector2? anchorMax = null, Vector2? pivot = null, Vector2 position = default,
        Vector2? size = null, Color? color = null, bool sliced = false, float sliceScale = 1f, float scale = 1f,
        string label = "", float labelFont = ButtonFont, bool active = true)
    {
        var image = Image(parent, name, sprite, anchor, anchorMax, pivot, position, size,
            color ?? (sprite == null ? Color.Clear : null), raycast: true, sliced: sliced, sliceScale: sliceScale, scale: scale);
        var button = image.Owner.AddComponent<Button>();
        button.AddListener(onClick);
        if (label.Length > 0)
            Text(image.Owner, "label", label, labelFont, size: image.Transform.RectSize - new Vector2(90, 40),
                color: SceneColors.Cream, bold: true);
        if (!active) image.Owner.SetActive(false);
        return button;
    }

    /// <summary>A full-screen panel that stops presses from reaching what lies under it.</summary>
    public static SceneObject Blocker(SceneObject parent, string name = "_popupBlock", Color? color = null, bool active = true) =>
        Image(parent, name, ResourcePaths.Blocker, anchor: BottomLeft, anchorMax: TopRight, color: color, raycast: true,
            active: active).Owner;

    /// <summary>
    /// A popup frame with its title at the top. The frame takes presses itself, so a press between its buttons
    /// does not fall through to what lies under it (a blocker's own control, say).
    /// </summary>
    public static SceneObject Frame(SceneObject parent, string name, Vector2 size, string title = "", Vector2 position = default)
    {
        var frame = Image(parent, name, ResourcePaths.PopupFrame, position: position, size: size, raycast: true, sliced: true).Owner;
        if (title.Length > 0)
            Text(frame, "title", title, TitleFont, position: new Vector2(0, size.Y / 2 - 170), size: new Vector2(size.X - 160, 220),
                color: SceneColors.Gold, bold: true);
        return frame;
    }

    /// <summary>A card picture, face down until its controller sets the face.</summary>
    public static Image Card(SceneObject parent, string name, Vector2 position = default, float scale = 1f) =>
        Image(parent, name, ResourcePaths.Card(Game.MatgoState.CardBack), position: position, size: CardSize, scale: scale);

    /// <summary>
    /// A burst of particles that plays whenever it is shown (particles draw from their own seed, never from
    /// the table's random numbers).
    /// </summary>
    public static ParticleEmitter Burst(SceneObject parent, string name, string sprite, int count, Color start, Color end,
        Vector2 position = default, int seed = 7, float duration = 0.1f, float lifeMin = 0.5f, float lifeMax = 0.9f,
        float speedMin = 350f, float speedMax = 900f, float gravity = -600f, float spin = 180f, float startSize = 64f,
        float endSize = 20f, bool destroyOnFinish = false, bool active = true)
    {
        var o = Node(parent, name, position: position, size: new Vector2(10, 10));
        var emitter = o.AddComponent<ParticleEmitter>(p =>
        {
            p.SpritePath = sprite;
            p.Burst = count;
            p.Duration = duration;
            p.LifetimeMin = lifeMin;
            p.LifetimeMax = lifeMax;
            p.SpeedMin = speedMin;
            p.SpeedMax = speedMax;
            p.Gravity = new Vector2(0, gravity);
            p.SpinMin = -spin;
            p.SpinMax = spin;
            p.StartSize = startSize;
            p.EndSize = endSize;
            p.StartColor = start;
            p.EndColor = end;
            p.Seed = seed;
            p.PlayOnEnable = true;
            p.DestroyOnFinish = destroyOnFinish;
        });
        if (!active) o.SetActive(false);
        return emitter;
    }
}
