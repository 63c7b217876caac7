using System.Numerics;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Components;

/// <summary>
/// Arranges the object's active children from its top-left corner (inside <see cref="Padding"/>): at the
/// end of each frame step the stage lays out every active group whose children, sizes or settings changed
/// since its last layout (so a tween on a laid-out child is not undone), and <see cref="Apply"/> does it now.
/// Children get top-left anchors; their own pivots and sizes are kept (a grid sets their size).
/// With <see cref="FitContent"/> the object's size follows its children (a scroll view's content).
/// </summary>
public abstract class LayoutGroup : Component
{
    /// <summary>Left, right, top, bottom.</summary>
    public Vector4 Padding { get; set; }

    public bool FitContent { get; set; }

    public float PaddingLeft => Padding.X;
    public float PaddingRight => Padding.Y;
    public float PaddingTop => Padding.Z;
    public float PaddingBottom => Padding.W;

    private int _laidOut;
    private bool _hasLaidOut;

    /// <summary>Places the children now.</summary>
    public void Apply()
    {
        if (Owner.IsDestroyed) return;
        Arrange();
        _laidOut = Signature();
        _hasLaidOut = true;
    }

    internal void ApplyIfChanged()
    {
        if (!_hasLaidOut || Signature() != _laidOut) Apply();
    }

    private protected abstract void Arrange();

    private protected abstract void AddSettings(ref HashCode hash);

    // What a layout depends on: the group's size and settings, and each child with its activity, size and pivot.
    private int Signature()
    {
        var hash = new HashCode();
        hash.Add(Transform.RectSize);
        hash.Add(Padding);
        hash.Add(FitContent);
        AddSettings(ref hash);
        var o = Owner;
        for (int i = 0; i < o.ChildCount; i++)
        {
            var c = o.GetChild(i);
            hash.Add(c);
            hash.Add(c.ActiveSelf && !c.IsDestroyed);
            hash.Add(c.Transform.RectSize);
            hash.Add(c.Transform.Pivot);
        }
        return hash.ToHashCode();
    }

    private protected override void OnEnabled() => Stage.RegisterLayout(this);

    /// <summary>Puts a child's rect with its top-left corner at (x, -y) from the group's top-left corner.</summary>
    private protected static void PlaceTopLeft(RectTransform child, float x, float y)
    {
        var size = child.RectSize;
        var pivot = child.Pivot;
        child.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        child.SizeDelta = size;
        child.AnchoredPosition = new Vector2(x + pivot.X * size.X, -y - (1 - pivot.Y) * size.Y);
    }

    private protected void Fit(float width, float height, bool fitWidth, bool fitHeight)
    {
        if (!FitContent) return;
        var t = Transform;
        var size = t.RectSize;
        t.RectSize = new Vector2(fitWidth ? width : size.X, fitHeight ? height : size.Y);
    }
}
