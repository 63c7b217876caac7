using System.Numerics;
using Matgo.Engine.Input;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Components;

/// <summary>
/// A scroll view: dragging over it moves <see cref="Content"/> (its anchored position) along the enabled
/// axes; with <see cref="Inertia"/> the content keeps gliding after release and slows down by
/// <see cref="DecelerationRate"/> per second. Put a <see cref="RectMask"/> on the viewport to clip it.
/// Other drag handlers on the same object (a snapping controller) receive the same drag events.
/// </summary>
public sealed class ScrollRect : Behaviour, IDragHandler
{
    private Vector2 _pressContent;
    private Vector2 _pressLocal;
    private Vector2 _prevContent;
    private bool _dragging;

    public SceneObject? Content { get; set; }

    /// <summary>The visible area; this object when not set.</summary>
    public SceneObject? Viewport { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the speed kept after one second of gliding.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Clamped;

    /// <summary>Content speed in units per second (measured while dragging, decaying while gliding).</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => _dragging;

    /// <summary>The content's anchored position.</summary>
    public Vector2 ContentPosition
    {
        get => Content?.Transform.AnchoredPosition ?? Vector2.Zero;
        set
        {
            if (Content == null) return;
            Content.Transform.AnchoredPosition = Movement == ScrollMovement.Clamped ? Clamp(value) : value;
        }
    }

    protected internal override bool IsAnimating => Content != null && !_dragging && Inertia && Velocity != Vector2.Zero;

    /// <summary>Stops any glide.</summary>
    public void StopMovement() => Velocity = Vector2.Zero;

    private SceneObject View => Viewport ?? Owner;

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        if (Content == null) return;
        _dragging = true;
        Velocity = Vector2.Zero;
        _pressContent = Content.Transform.AnchoredPosition;
        _prevContent = _pressContent;
        _pressLocal = ToContentParent(e.PressPosition);
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (!_dragging || Content == null) return;
        var offset = ToContentParent(e.Position) - _pressLocal;
        if (!Horizontal) offset.X = 0;
        if (!Vertical) offset.Y = 0;
        ContentPosition = _pressContent + offset;
    }

    void IDragHandler.OnEndDrag(PointerEvent e) => _dragging = false;

    protected internal override void Update(float dt)
    {
        if (Content == null || dt <= 0) return;
        var pos = Content.Transform.AnchoredPosition;
        if (_dragging)
        {
            var v = (pos - _prevContent) / dt;
            Velocity = Vector2.Lerp(Velocity, v, Math.Min(1f, dt * 10f));
        }
        else if (Inertia && Velocity != Vector2.Zero)
        {
            Velocity *= MathF.Pow(DecelerationRate, dt);
            if (Velocity.Length() < 1f) Velocity = Vector2.Zero;
            var next = pos + Velocity * dt;
            if (!Horizontal) next.X = pos.X;
            if (!Vertical) next.Y = pos.Y;
            ContentPosition = next;
            if (Content.Transform.AnchoredPosition != next) Velocity = Vector2.Zero; // hit an edge
        }
        else if (!Inertia) Velocity = Vector2.Zero;
        _prevContent = Content.Transform.AnchoredPosition;
    }

    private Vector2 ToContentParent(Vector2 canvas)
    {
        var parent = Content?.Parent ?? Owner;
        return parent.Transform.TryInverseTransformPoint(canvas, out var local) ? local : canvas;
    }

    // Keeps the content's rectangle covering the viewport (content and viewport measured in the content's parent space).
    private Vector2 Clamp(Vector2 anchored)
    {
        var content = Content!;
        var parent = content.Parent;
        if (parent == null) return anchored;
        var old = content.Transform.AnchoredPosition;
        content.Transform.AnchoredPosition = anchored;
        var c = BoundsIn(content, parent);
        var v = BoundsIn(View, parent);
        content.Transform.AnchoredPosition = old;
        var fix = Vector2.Zero;
        fix.X = AxisFix(c.X, c.XMax, v.X, v.XMax, startAtMin: true);
        fix.Y = AxisFix(c.Y, c.YMax, v.Y, v.YMax, startAtMin: false);
        return anchored + fix;
    }

    private static float AxisFix(float cMin, float cMax, float vMin, float vMax, bool startAtMin)
    {
        if (cMax - cMin <= vMax - vMin)
            return startAtMin ? vMin - cMin : vMax - cMax; // smaller than the view: sits at the left / top edge
        if (cMin > vMin) return vMin - cMin;
        if (cMax < vMax) return vMax - cMax;
        return 0;
    }

    private static Rect BoundsIn(SceneObject o, SceneObject space)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        o.Transform.GetWorldCorners(corners);
        if (!Matrix3x2.Invert(space.Transform.WorldMatrix, out var inv)) return default;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var w in corners)
        {
            var p = Vector2.Transform(w, inv);
            minX = Math.Min(minX, p.X); maxX = Math.Max(maxX, p.X);
            minY = Math.Min(minY, p.Y); maxY = Math.Max(maxY, p.Y);
        }
        return new Rect(minX, minY, maxX - minX, maxY - minY);
    }
}
