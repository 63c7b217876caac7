/*
 * Turns the scene tree into painter calls, one depth-first walk for each draw. Draw resets the
 * per-frame state, has the atlas load the stage's pictures in one go when its generation has
 * changed, then walks from the root; DrawLater walks a single subtree on top of that. The walk
 * passes each object's components to the image, text and particle methods, which share the running
 * group alpha through ToRaylib and cache atlas places on the engine's sprites.
 * CanvasPainter.BeginFrame must run first in a frame, since it sets the canvas-to-screen matrix
 * and empties the clip stack.
 */
using System.Numerics;
using Matgo.Desktop.Fonts;
using Matgo.Engine;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using RlColor = Raylib_cs.Color;

namespace Matgo.Desktop.Rendering;

/// <summary>
/// Draws the stage: every active object in hierarchy order (parents before children, siblings in
/// order), its image, text and particles, with descendants of a rect mask clipped to it. Uses each
/// object's world matrix, the same one hit testing inverts.
/// </summary>
public sealed class SceneRenderer(CanvasPainter painter)
{
    /// <summary>
    /// Counts drawn components rather than scene objects: an object with a visible image and text
    /// adds two, and an emitter adds one however many particles it has. DrawLater adds to the count
    /// of the last Draw.
    /// </summary>
    public int ObjectsDrawn { get; private set; }

    public void Draw(Stage stage) => Draw(stage, null);

    /// <summary>
    /// Draws the stage less <paramref name="later"/> (an object drawn on its own, over what the host paints next:
    /// the side panel over the masks).
    /// </summary>
    public void Draw(Stage stage, SceneObject? later)
    {
        ObjectsDrawn = 0;
        _later = later;
        _alpha = 1f;
        // The first frame, and the first after the atlas was rebuilt for a new density, would otherwise
        // paint the screen's pictures one after another as the walk meets them.
        if (painter.Sprites.Generation != _preparedGeneration)
        {
            _preparedGeneration = painter.Sprites.Generation;
            var paths = new List<string>();
            Collect(stage.Root, paths);
            painter.Sprites.Prefetch(paths);
        }
        Walk(stage.Root);
        // Walk skips whatever _later refers to, so it must be null again before DrawLater is given
        // that same object.
        _later = null;
    }

    /// <summary>Draws one object and what lies under it, as the walk would have, after the rest of the frame.</summary>
    public void DrawLater(SceneObject o)
    {
        // Starts from full alpha with no clip pushed here, so groups and masks above the object
        // have no effect on it.
        _alpha = 1f;
        Walk(o);
    }

    private SceneObject? _later;

    private int _preparedGeneration = -1;

    /// <summary>
    /// Prunes inactive and destroyed subtrees as Walk does, but ignores group alpha and _later, so
    /// faded-out pictures and those of the object drawn later are loaded too. A path used by
    /// several objects is listed several times.
    /// </summary>
    private static void Collect(SceneObject o, List<string> paths)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (o.Image is { Enabled: true, Sprite: { IsMissing: false } sprite }) paths.Add(sprite.Path);
        if (o.Particles is { Enabled: true, Sprite: { IsMissing: false } spark }) paths.Add(spark.Path);
        for (var i = 0; i < o.ChildCount; i++) Collect(o.GetChild(i), paths);
    }

    // Product of the enabled canvas groups' alphas above the object being drawn.
    private float _alpha = 1f;

    /// <summary>
    /// Each exit past the group check puts _alpha back, so a group affects its own object and
    /// descendants but not its siblings. Nested groups multiply: 0.5 inside 0.5 draws at 0.25.
    /// </summary>
    private void Walk(SceneObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed || ReferenceEquals(o, _later)) return;
        var outerAlpha = _alpha;
        if (o.Group is { Enabled: true } group)
        {
            _alpha *= group.Alpha;
            if (_alpha <= 0f)
            {
                _alpha = outerAlpha;
                return;
            }
        }

        var world = o.Transform.WorldMatrix;
        var rect = o.Transform.Rect;
        if (o.Image is { Enabled: true } image) DrawImage(image, world, rect);
        if (o.Text is { Enabled: true } text) DrawText(text, world, rect);
        if (o.Particles is { Enabled: true } particles) DrawParticles(particles, world);

        // The clip is pushed after the object's own components are drawn, so a mask cuts its
        // children and not itself.
        var clip = o.Mask is { Enabled: true };
        if (clip) painter.PushClip(world, rect.X, rect.Y, rect.XMax, rect.YMax);
        for (var i = 0; i < o.ChildCount; i++) Walk(o.GetChild(i));
        if (clip) painter.PopClip();
        _alpha = outerAlpha;
    }

    /// <summary>
    /// Group alpha scales only the A channel: colour alpha 0.5 under group alpha 0.5 gives 63.75,
    /// rounded to 64. Channels outside 0..1 are clamped before the byte cast, which could otherwise
    /// wrap.
    /// </summary>
    private RlColor ToRaylib(Matgo.Engine.Scene.Color c) => new(
        (byte)Math.Clamp((int)MathF.Round(c.R * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.G * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.B * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.A * _alpha * 255f), 0, 255));

    /// <summary>
    /// A null result is cached as well, so a picture without a place is not looked up again until
    /// the atlas generation changes.
    /// </summary>
    private Sprite? Placed(Matgo.Engine.Resources.Sprite sprite)
    {
        var atlas = painter.Sprites;
        if (sprite.RendererData is AtlasSprite known && known.Generation == atlas.Generation) return known.Placed;
        var placed = sprite.IsMissing ? null : atlas.Get(sprite.Path);
        sprite.RendererData = new AtlasSprite(placed, atlas.Generation);
        return placed;
    }

    private void DrawImage(Image image, in Matrix3x2 world, Rect rect)
    {
        var tint = ToRaylib(image.Color);
        if (tint.A == 0) return;
        ObjectsDrawn++;
        float x0 = rect.X, y0 = rect.Y, x1 = rect.XMax, y1 = rect.YMax;
        var sprite = image.Sprite;
        if (sprite == null)
        {
            painter.Solid(world, x0, y0, x1, y1, tint, image.FillMethod, image.FillAmount, image.FillOrigin, image.FillClockwise);
            return;
        }

        // Shrinks the rectangle about its centre to the picture's proportions: a 50 x 100 picture
        // in a 200 x 100 rectangle is drawn 50 wide. The size checks keep zero out of the
        // divisions.
        if (image.PreserveAspect && sprite.Width > 0 && sprite.Height > 0 && rect.Width > 0 && rect.Height > 0)
        {
            var aspect = sprite.Width / (float)sprite.Height;
            if (rect.Width / rect.Height > aspect)
            {
                var w = rect.Height * aspect;
                x0 = rect.Center.X - w / 2;
                x1 = x0 + w;
            }
            else
            {
                var h = rect.Width / aspect;
                y0 = rect.Center.Y - h / 2;
                y1 = y0 + h;
            }
        }

        var placed = Placed(sprite);
        // Nine-slice drawing takes no fill settings. A sprite without a place falls through to
        // Picture, which paints the placeholder.
        if (image.Sliced && sprite.SliceBorder > 0 && placed is { } p && sprite.Width > 0)
        {
            var border = sprite.SliceBorder * image.SliceScale;
            // Scales the border from the sprite's units to atlas pixels: a border of 10 on a
            // sprite 100 wide, placed 50 pixels wide, becomes 5.
            var textureBorder = sprite.SliceBorder * p.Source.Width / sprite.Width;
            painter.Sliced(world, x0, y0, x1, y1, p, tint, border, textureBorder);
            return;
        }

        painter.Picture(world, x0, y0, x1, y1, placed, tint, image.FillMethod, image.FillAmount, image.FillOrigin, image.FillClockwise);
    }

    private void DrawText(Text text, in Matrix3x2 world, Rect rect)
    {
        var color = ToRaylib(text.Color);
        if (color.A == 0 || text.Content.Length == 0) return;
        ObjectsDrawn++;
        var (h, v) = Align(text.Alignment);
        var size = text.FontSize;
        // ShrinkToFit wraps too, matching FitFontSize, which measures wrapped text. Text that
        // still overflows at the minimum size is not clipped.
        var wrap = text.Overflow != TextOverflow.Overflow;
        if (text.Overflow == TextOverflow.ShrinkToFit)
            size = painter.FitFontSize(text.Content, size, text.MinFontSize, rect.Width, rect.Height, text.LineSpacing, text.Bold);

        var clip = text.Overflow == TextOverflow.WrapAndClip;
        if (clip) painter.PushClip(world, rect.X, rect.Y, rect.XMax, rect.YMax);
        painter.Text(world, rect.X, rect.Y, rect.XMax, rect.YMax, text.Content, size, color, h, v, wrap, text.LineSpacing, text.Bold);
        if (clip) painter.PopClip();
    }

    internal static (HorizontalAlign, VerticalAlign) Align(TextAlignment a) => a switch
    {
        TextAlignment.UpperLeft => (HorizontalAlign.Left, VerticalAlign.Top),
        TextAlignment.UpperCenter => (HorizontalAlign.Center, VerticalAlign.Top),
        TextAlignment.UpperRight => (HorizontalAlign.Right, VerticalAlign.Top),
        TextAlignment.MiddleLeft => (HorizontalAlign.Left, VerticalAlign.Middle),
        TextAlignment.MiddleRight => (HorizontalAlign.Right, VerticalAlign.Middle),
        TextAlignment.LowerLeft => (HorizontalAlign.Left, VerticalAlign.Bottom),
        TextAlignment.LowerCenter => (HorizontalAlign.Center, VerticalAlign.Bottom),
        TextAlignment.LowerRight => (HorizontalAlign.Right, VerticalAlign.Bottom),
        _ => (HorizontalAlign.Center, VerticalAlign.Middle),
    };

    private void DrawParticles(ParticleEmitter emitter, in Matrix3x2 world)
    {
        var live = emitter.Live;
        if (live.Length == 0) return;
        ObjectsDrawn++;
        var sprite = emitter.Sprite is { } s ? Placed(s) : null;
        foreach (var p in live)
        {
            var color = ToRaylib(p.Color);
            if (color.A == 0 || p.Size <= 0) continue;
            var half = p.Size / 2;
            // Row-vector order: the particle turns about its own centre, then moves to its
            // position, then takes the emitter's world matrix.
            var local = Matrix3x2.CreateRotation(p.Rotation * (MathF.PI / 180f)) * Matrix3x2.CreateTranslation(p.Position) * world;
            // An emitter with no sprite, or one marked missing, draws plain squares; a sprite not
            // marked missing but without a place gets the placeholder.
            if (sprite != null || emitter.Sprite is { IsMissing: false })
                painter.Picture(local, -half, -half, half, half, sprite, color);
            else
                painter.Solid(local, -half, -half, half, half, color);
        }
    }
}
