using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Tweens;

/// <summary>The tween vocabulary on transforms and graphics. Each returns the tween for chaining.</summary>
public static class TweenExtensions
{
    private static TweenRunner Runner(RectTransform t) => t.Owner.Stage.Tweens;

    /// <summary>Moves the local position (z included) to <paramref name="to"/>.</summary>
    public static Tween MoveLocalTo(this RectTransform t, Vector3 to, float duration) =>
        Runner(t).Create(TweenKind.LocalPosition, t.Owner, new Vector4(to, 0), duration);

    /// <summary>Moves the local position in x and y, keeping z.</summary>
    public static Tween MoveLocalTo(this RectTransform t, Vector2 to, float duration) =>
        t.MoveLocalTo(new Vector3(to, t.LocalPosition.Z), duration);

    public static Tween MoveAnchoredTo(this RectTransform t, Vector2 to, float duration) =>
        Runner(t).Create(TweenKind.AnchoredPosition, t.Owner, new Vector4(to, 0, 0), duration);

    /// <summary>Moves the local position by <paramref name="delta"/> from where it is when the tween starts.</summary>
    public static Tween MoveLocalBy(this RectTransform t, Vector3 delta, float duration) =>
        Runner(t).Create(TweenKind.LocalPosition, t.Owner, new Vector4(delta, 0), duration, relative: true);

    /// <summary>Turns to <paramref name="degrees"/> about z (no wrapping: 0 to 720 turns twice).</summary>
    public static Tween RotateTo(this RectTransform t, float degrees, float duration) =>
        Runner(t).Create(TweenKind.Rotation, t.Owner, new Vector4(degrees, 0, 0, 0), duration);

    /// <summary>Turns by <paramref name="degrees"/> from the rotation at the tween's start.</summary>
    public static Tween RotateBy(this RectTransform t, float degrees, float duration) =>
        Runner(t).Create(TweenKind.Rotation, t.Owner, new Vector4(degrees, 0, 0, 0), duration, relative: true);

    public static Tween ScaleTo(this RectTransform t, Vector3 to, float duration) =>
        Runner(t).Create(TweenKind.Scale, t.Owner, new Vector4(to, 0), duration);

    /// <summary>Scales x and y to <paramref name="to"/>, z to 1.</summary>
    public static Tween ScaleTo(this RectTransform t, float to, float duration) =>
        t.ScaleTo(new Vector3(to, to, 1f), duration);

    public static Tween SizeTo(this RectTransform t, Vector2 sizeDelta, float duration) =>
        Runner(t).Create(TweenKind.SizeDelta, t.Owner, new Vector4(sizeDelta, 0, 0), duration);

    /// <summary>
    /// Shakes the local position by up to <paramref name="punch"/> and back: <paramref name="vibrato"/>
    /// swings per second, each return travelling <paramref name="elasticity"/> (0..1) of the way past the
    /// start; it always ends where it began.
    /// </summary>
    public static Tween PunchPosition(this RectTransform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var tw = Runner(t).Create(TweenKind.PunchPosition, t.Owner, Vector4.Zero, duration);
        tw.SetPunch(punch, vibrato, elasticity);
        return tw;
    }

    /// <summary>Punches the scale by <paramref name="punch"/> (added to the scale) and back to where it was.</summary>
    public static Tween PunchScale(this RectTransform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var tw = Runner(t).Create(TweenKind.PunchScale, t.Owner, Vector4.Zero, duration);
        tw.SetPunch(punch, vibrato, elasticity);
        return tw;
    }

    public static Tween PunchRotation(this RectTransform t, float degrees, float duration, int vibrato = 10, float elasticity = 1f)
    {
        var tw = Runner(t).Create(TweenKind.PunchRotation, t.Owner, Vector4.Zero, duration);
        tw.SetPunch(new Vector3(degrees, 0, 0), vibrato, elasticity);
        return tw;
    }

    /// <summary>Tweens the tint (alpha included) of an image or text.</summary>
    public static Tween ColorTo(this Graphic g, Color to, float duration)
    {
        var tw = g.Stage.Tweens.Create(TweenKind.GraphicColor, g.Owner, new Vector4(to.R, to.G, to.B, to.A), duration);
        tw.Graphic = g;
        return tw;
    }

    /// <summary>Tweens only the alpha of an image or text.</summary>
    public static Tween FadeTo(this Graphic g, float alpha, float duration)
    {
        var tw = g.Stage.Tweens.Create(TweenKind.GraphicAlpha, g.Owner, new Vector4(alpha, 0, 0, 0), duration);
        tw.Graphic = g;
        return tw;
    }

    /// <summary>Tweens an image's fill amount (gauges, cool-down overlays).</summary>
    public static Tween FillTo(this Image image, float amount, float duration)
    {
        var tw = image.Stage.Tweens.Create(TweenKind.ImageFill, image.Owner, new Vector4(amount, 0, 0, 0), duration);
        tw.FillImage = image;
        return tw;
    }

    /// <summary>Kills every tween on this object; their completions never run.</summary>
    public static int KillTweens(this SceneObject o) => o.Stage.Tweens.Kill(o);
}
