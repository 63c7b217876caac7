/*
 * Places active children left to right, then down, overwriting their anchors and size. The base
 * class's Apply calls Arrange, and AddSettings feeds the grid's settings into the signature that
 * tells whether a new layout is due.
 */
using System.Numerics;

namespace Matgo.Engine.Components;

/// <summary>Children in cells of <see cref="CellSize"/>, row by row, <see cref="Columns"/> to a row (0: as many as fit the width).</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);

    public Vector2 Spacing { get; set; }

    public int Columns { get; set; }

    private protected override void AddSettings(ref HashCode hash)
    {
        hash.Add(CellSize);
        hash.Add(Spacing);
        hash.Add(Columns);
    }

    private protected override void Arrange()
    {
        int columns = Columns;
        if (columns <= 0)
        {
            float inner = Transform.RectSize.X - PaddingLeft - PaddingRight;
            // n cells have only n - 1 gaps, hence the added spacing: inner 320, cell 100 and
            // spacing 10 give 330 / 110 = 3.
            columns = Math.Max(1, (int)((inner + Spacing.X) / (CellSize.X + Spacing.X)));
        }
        int n = 0;
        var o = Owner;
        for (int i = 0; i < o.ChildCount; i++)
        {
            var c = o.GetChild(i);
            if (!c.ActiveSelf || c.IsDestroyed) continue;
            int col = n % columns, row = n / columns;
            c.Transform.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
            c.Transform.SizeDelta = CellSize;
            PlaceTopLeft(c.Transform, PaddingLeft + col * (CellSize.X + Spacing.X), PaddingTop + row * (CellSize.Y + Spacing.Y));
            n++;
        }
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        int rows = (n + columns - 1) / columns;
        int usedCols = Math.Min(n, columns);
        // Width is fitted only with a fixed column count, since otherwise the count itself comes
        // from the width.
        Fit(PaddingLeft + usedCols * CellSize.X + Math.Max(0, usedCols - 1) * Spacing.X + PaddingRight,
            PaddingTop + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y + PaddingBottom, Columns > 0, true);
    }
}
