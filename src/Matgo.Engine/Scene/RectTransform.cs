using System.Numerics;

namespace Matgo.Engine.Scene;

/// <summary>
/// Placement of a scene object inside its parent's rectangle, y up.
/// <para>
/// The rectangle is <see cref="RectSize"/> = <see cref="SizeDelta"/> + (AnchorMax - AnchorMin) x parent size,
/// with the <see cref="Pivot"/> (0..1 in each axis) as its origin. <see cref="AnchoredPosition"/> is the
/// pivot's offset from the anchor reference point (the anchors, interpolated by the pivot, in the
/// parent's rectangle); <see cref="LocalPosition"/> is the same point measured from the parent's pivot.
/// Rotation is about z in degrees (positive turns counter-clockwise), scale multiplies about the pivot.
/// </para>
/// <para>
/// Canvas (world) coordinates: origin at the bottom-left corner of the canvas, x right, y up, in logical
/// units (0..1440 x 0..2560 by default). The stage root fills the canvas with its pivot at the centre,
/// so a child of the root at local position (0, 0) sits in the middle of the screen.
/// </para>
/// </summary>
public sealed class RectTransform
{
    private readonly SceneObject _owner;
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);
    private float _z;
    private float _rotation;
    private Vector3 _scale = Vector3.One;
    private float _feedbackScale = 1f;
    private Matrix3x2 _world;
    private bool _dirty = true;

    internal RectTransform(SceneObject owner) => _owner = owner;

    public SceneObject Owner => _owner;

    public Vector2 AnchorMin { get => _anchorMin; set { if (_anchorMin == value) return; _anchorMin = value; MarkDirty(); } }

    public Vector2 AnchorMax { get => _anchorMax; set { if (_anchorMax == value) return; _anchorMax = value; MarkDirty(); } }

    /// <summary>Sets both anchors to one point.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (_anchorMin == min && _anchorMax == max) return;
        _anchorMin = min;
        _anchorMax = max;
        MarkDirty();
    }

    public Vector2 Pivot { get => _pivot; set { if (_pivot == value) return; _pivot = value; MarkDirty(); } }

    public Vector2 AnchoredPosition { get => _anchoredPosition; set { if (_anchoredPosition == value) return; _anchoredPosition = value; MarkDirty(); } }

    public Vector2 SizeDelta { get => _sizeDelta; set { if (_sizeDelta == value) return; _sizeDelta = value; MarkDirty(); } }

    /// <summary>The rectangle's size; setting it changes <see cref="SizeDelta"/> under the current anchors.</summary>
    public Vector2 RectSize
    {
        get => _sizeDelta + (_anchorMax - _anchorMin) * ParentSize;
        set => SizeDelta = value - (_anchorMax - _anchorMin) * ParentSize;
    }

    /// <summary>The rectangle in local coordinates (origin at the pivot).</summary>
    public Rect Rect
    {
        get
        {
            var size = RectSize;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Position of the pivot from the parent's pivot, plus depth z (kept, not used for drawing).</summary>
    public Vector3 LocalPosition
    {
        get
        {
            var p = AnchorReference + _anchoredPosition;
            return new Vector3(p.X, p.Y, _z);
        }
        set
        {
            var anchored = new Vector2(value.X, value.Y) - AnchorReference;
            if (anchored == _anchoredPosition && value.Z == _z) return;
            _anchoredPosition = anchored;
            _z = value.Z;
            MarkDirty();
        }
    }

    /// <summary>Depth (the z of <see cref="LocalPosition"/>).</summary>
    public float LocalZ { get => _z; set => _z = value; }

    /// <summary>Local rotation about z, in degrees.</summary>
    public float LocalRotation { get => _rotation; set { if (_rotation == value) return; _rotation = value; MarkDirty(); } }

    public Vector3 LocalScale { get => _scale; set { if (_scale == value) return; _scale = value; MarkDirty(); } }

    /// <summary>A transient extra scale (a pressed button); multiplies <see cref="LocalScale"/> without changing it.</summary>
    public float FeedbackScale { get => _feedbackScale; internal set { _feedbackScale = value; MarkDirty(); } }

    /// <summary>Size of the rectangle this one is laid out in: the parent's, or the canvas for the root.</summary>
    public Vector2 ParentSize => _owner.Parent?.Transform.RectSize ?? _owner.Stage.CanvasSize;

    private Vector2 ParentMin
    {
        get
        {
            var parent = _owner.Parent;
            if (parent == null) return Vector2.Zero;
            var t = parent.Transform;
            return -t._pivot * t.RectSize;
        }
    }

    private Vector2 AnchorReference => ParentMin + ParentSize * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    /// <summary>Scale, then rotation, then translation to the local position.</summary>
    public Matrix3x2 LocalMatrix
    {
        get
        {
            var p = AnchorReference + _anchoredPosition;
            var m = Matrix3x2.CreateScale(_scale.X * _feedbackScale, _scale.Y * _feedbackScale);
            if (_rotation != 0) m *= Matrix3x2.CreateRotation(_rotation * (MathF.PI / 180f));
            m.M31 = m.M31 + p.X;
            m.M32 = m.M32 + p.Y;
            return m;
        }
    }

    /// <summary>Local to canvas coordinates (row vectors: canvas = local * WorldMatrix). Cached until something above changes.</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_dirty)
            {
                var parent = _owner.Parent;
                _world = parent == null ? LocalMatrix : LocalMatrix * parent.Transform.WorldMatrix;
                _dirty = false;
            }
            return _world;
        }
    }

    /// <summary>The pivot in canvas coordinates.</summary>
    public Vector2 WorldPosition => Vector2.Transform(Vector2.Zero, WorldMatrix);

    /// <summary>The centre of the rectangle in canvas coordinates.</summary>
    public Vector2 WorldCenter => Vector2.Transform(Rect.Center, WorldMatrix);

    /// <summary>Writes the rectangle's corners in canvas coordinates: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("needs room for 4 corners", nameof(corners));
        var r = Rect;
        var m = WorldMatrix;
        corners[0] = Vector2.Transform(new Vector2(r.X, r.Y), m);
        corners[1] = Vector2.Transform(new Vector2(r.X, r.YMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.XMax, r.YMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.XMax, r.Y), m);
    }

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>Canvas point to local coordinates; false when the transform is degenerate (a zero scale).</summary>
    public bool TryInverseTransformPoint(Vector2 canvas, out Vector2 local)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inv))
        {
            local = default;
            return false;
        }
        local = Vector2.Transform(canvas, inv);
        return true;
    }

    /// <summary>True when the canvas point lies inside this rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 canvas) => TryInverseTransformPoint(canvas, out var local) && Rect.Contains(local);

    /// <summary>Sets anchors and pivot together, keeping the anchored position (a layout helper).</summary>
    public void Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        _anchorMin = anchorMin;
        _anchorMax = anchorMax;
        _pivot = pivot;
        _anchoredPosition = anchoredPosition;
        _sizeDelta = sizeDelta;
        MarkDirty();
    }

    /// <summary>Fills the parent: anchors (0,0)-(1,1), no offsets.</summary>
    public void Stretch()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _anchoredPosition = Vector2.Zero;
        _sizeDelta = Vector2.Zero;
        MarkDirty();
    }

    internal void MarkDirty()
    {
        if (_dirty) return;
        ForceDirty();
    }

    // Invariant: a clean node has clean ancestors, so a dirty node's descendants are all dirty already.
    internal void ForceDirty()
    {
        _dirty = true;
        var o = _owner;
        for (int i = 0; i < o.ChildCount; i++) o.GetChild(i).Transform.MarkDirty();
    }

    /// <summary>Chooses local position, rotation and scale so that the world matrix becomes <paramref name="world"/>.</summary>
    internal void SetWorldMatrix(Matrix3x2 world)
    {
        var parent = _owner.Parent;
        var local = world;
        if (parent != null)
        {
            if (!Matrix3x2.Invert(parent.Transform.WorldMatrix, out var inv)) return; // degenerate parent: keep local values
            local = world * inv;
        }
        float sx = MathF.Sqrt(local.M11 * local.M11 + local.M12 * local.M12);
        float det = local.M11 * local.M22 - local.M12 * local.M21;
        float sy = sx > 0 ? det / sx : MathF.Sqrt(local.M21 * local.M21 + local.M22 * local.M22);
        float rot = sx > 0 ? MathF.Atan2(local.M12, local.M11) * (180f / MathF.PI) : _rotation;
        float fb = _feedbackScale == 0 ? 1 : _feedbackScale;
        _scale = new Vector3(sx / fb, sy / fb, _scale.Z);
        _rotation = MathF.Abs(rot) < 1e-4f ? 0 : rot;
        LocalPosition = new Vector3(local.M31, local.M32, _z);
    }
}
