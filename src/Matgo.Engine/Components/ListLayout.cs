/*
 * Stacks the owner's active, undestroyed children along one axis at their current sizes, then
 * hands Fit the extent they take up, padding included.
 */
namespace Matgo.Engine.Components;

/// <summary>Children in a row (left to right) or a column (top to bottom), <see cref="Spacing"/> apart.</summary>
public sealed class ListLayout : LayoutGroup
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>
    /// Both settings change where Arrange puts the children, so both feed the hash.
    /// </summary>
    private protected override void AddSettings(ref HashCode hash)
    {
        hash.Add(Vertical);
        hash.Add(Spacing);
    }

    private protected override void Arrange()
    {
        float along = Vertical ? PaddingTop : PaddingLeft;
        float across = 0;
        bool first = true;
        var o = Owner;
        for (int i = 0; i < o.ChildCount; i++)
        {
            var c = o.GetChild(i);
            if (!c.ActiveSelf || c.IsDestroyed) continue;
            // The gap comes before each placed child but the first, so skipped children leave
            // none: widths 10 and 20 with PaddingLeft 2 and Spacing 5 land at x 2 and 17.
            if (!first) along += Spacing;
            first = false;
            var size = c.Transform.RectSize;
            if (Vertical)
            {
                PlaceTopLeft(c.Transform, PaddingLeft, along);
                along += size.Y;
                across = Math.Max(across, size.X);
            }
            else
            {
                PlaceTopLeft(c.Transform, along, PaddingTop);
                along += size.X;
                across = Math.Max(across, size.Y);
            }
        }
        if (Vertical) Fit(PaddingLeft + across + PaddingRight, along + PaddingBottom, false, true);
        else Fit(along + PaddingRight, PaddingTop + across + PaddingBottom, true, false);
    }
}
