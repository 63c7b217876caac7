using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;

namespace Matgo.Game.Scenes.Overlays;

/// <summary>Small scene-building helpers of the overlay builder (positions from the parent's centre, y up).</summary>
internal static class OverlayKit
{
    public static readonly Color Cream = new(1f, 0.96f, 0.86f);
    public static readonly Color Gold = new(1f, 0.84f, 0.36f);
    public static readonly Color Shadow = new(0f, 0f, 0f, 0.75f);

    /// <summary>Body text height at the reference canvas (large enough to read in a small window).</summary>
    public const float BodyFont = 64f;
    public const float TitleFont = 80f;
    public const float ButtonFont = 60f;

    public static SceneObject Node(SceneObject parent, string name, Vector2 size, Vector2 position = default)
    {
        var o = parent.CreateChild(name);
        o.Transform.RectSize = size;
        o.Transform.LocalPosition = new Vector3(position, 0);
        return o;
    }

    /// <summary>An object filling its parent (a full-screen layer).</summary>
    public static SceneObject Layer(SceneObject parent, string name)
    {
        var o = parent.CreateChild(name);
        o.Transform.Stretch();
        return o;
    }

    public static Image Picture(SceneObject parent, string name, string sprite, Vector2 size, Vector2 position = default, bool sliced = false)
    {
        var image = Node(parent, name, size, position).AddComponent<Image>();
        image.SpritePath = sprite;
        image.Sliced = sliced;
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(SceneObject parent, string name, string content, Vector2 size, Vector2 position, float fontSize, Color color, bool bold = true)
    {
        var text = Node(parent, name, size, position).AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.MinFontSize = fontSize * 0.6f;
        text.Color = color;
        text.Bold = bold;
        text.Overflow = TextOverflow.ShrinkToFit;
        return text;
    }

    /// <summary>A full-screen panel that stops taps from reaching what lies under it.</summary>
    public static SceneObject Blocker(SceneObject parent, string name = "_popupBlock")
    {
        var o = Layer(parent, name);
        var image = o.AddComponent<Image>();
        image.SpritePath = OverlayArt.Blocker;
        image.RaycastTarget = true;
        return o;
    }

    /// <summary>A popup frame with a title at its top.</summary>
    public static SceneObject Frame(SceneObject parent, string name, Vector2 size, string title, Vector2 position = default)
    {
        var frame = Picture(parent, name, OverlayArt.PopupFrame, size, position, sliced: true).Owner;
        // The frame itself takes taps, so a tap between its buttons does not fall through to the blocker.
        frame.Image!.RaycastTarget = true;
        if (title.Length > 0)
            Label(frame, "title", title, new Vector2(size.X - 160, 220), new Vector2(0, size.Y / 2 - 170), TitleFont, Gold);
        return frame;
    }

    /// <summary>A button with a picture and an optional label; the click calls <paramref name="onClick"/>.</summary>
    public static SceneObject Button(SceneObject parent, string name, string sprite, Vector2 size, Vector2 position, string label, Action onClick, bool sliced = true)
    {
        var image = Picture(parent, name, sprite, size, position, sliced);
        image.RaycastTarget = true;
        var o = image.Owner;
        o.AddComponent<Button>().AddListener(onClick);
        if (label.Length > 0) Label(o, "label", label, size - new Vector2(90, 40), Vector2.Zero, ButtonFont, Cream);
        return o;
    }

    /// <summary>A card picture (face set by the controller; the back until then).</summary>
    public static Image Card(SceneObject parent, string name, Vector2 position, float scale = 1f)
    {
        var image = Picture(parent, name, OverlayArt.CardBack, new Vector2(220, 350), position);
        image.Transform.LocalScale = new Vector3(scale, scale, 1);
        return image;
    }

    /// <summary>A one-shot burst of particles that plays whenever it is shown.</summary>
    public static ParticleEmitter Burst(SceneObject parent, string name, string sprite, int count, Color start, Color end, Vector2 position = default, int seed = 7)
    {
        var o = Node(parent, name, new Vector2(10, 10), position);
        return o.AddComponent<ParticleEmitter>(p =>
        {
            p.SpritePath = sprite;
            p.Burst = count;
            p.Duration = 0.1f;
            p.LifetimeMin = 0.5f;
            p.LifetimeMax = 0.9f;
            p.SpeedMin = 350f;
            p.SpeedMax = 900f;
            p.Gravity = new Vector2(0, -600f);
            p.SpinMin = -180f;
            p.SpinMax = 180f;
            p.StartSize = 64f;
            p.EndSize = 20f;
            p.StartColor = start;
            p.EndColor = end;
            p.Seed = seed;
            p.PlayOnEnable = true;
        });
    }
}
