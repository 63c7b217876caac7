using System.Numerics;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Components;

/// <summary>
/// Arranges the object's active children from its top-left corner (inside <see cref="Padding"/>): the
/// stage lays out every active group at the end of each frame step, and <see cref="Apply"/> does it now.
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

    /// <summary>Places the children now.</summary>
    public void Apply()
    {
        if (Owner.IsDestroyed) return;
        Arrange();
    }

    private protected abstract void Arrange();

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
