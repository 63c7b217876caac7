/*
 * Checks where ListLayout and GridLayout put their children, by comparing world edges read through
 * Left and Top with positions worked out by hand. The list tests let a stage step do the layout,
 * while the grid test calls Apply directly. The last test covers the layout's restraint: it leaves
 * a child's tweened position alone until the set of active children changes.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

public class LayoutTests
{
    private readonly Stage _stage = Create();

    /// <summary>
    /// Corner 0 lies on the left edge and corner 1, used by Top, on the upper one. World Y grows
    /// upwards, so lower rows have smaller values.
    /// </summary>
    private static float Left(SceneObject o)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        o.Transform.GetWorldCorners(c);
        return c[0].X;
    }

    private static float Top(SceneObject o)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        o.Transform.GetWorldCorners(c);
        return c[1].Y;
    }

    [Fact]
    public void A_row_places_active_children_left_to_right_and_fits_the_content()
    {
        var content = _stage.Box("_content", Vector2.Zero, new Vector2(10, 600));
        content.Transform.Pivot = new Vector2(0, 1);
        var kids = new[] { 300f, 200f, 250f }.Select((w, i) => _stage.Box("c" + i, Vector2.Zero, new Vector2(w, 500), content)).ToArray();
        var hidden = _stage.Box("hidden", Vector2.Zero, new Vector2(999, 500), content);
        hidden.SetActive(false);
        // The hidden box sits between the first two visible ones. Were it counted, the later
        // children would shift right by 999 + 20.
        hidden.SetSiblingIndex(1);
        content.AddComponent<ListLayout>(l => { l.Spacing = 20; l.Padding = new Vector4(10, 30, 5, 0); l.FitContent = true; });
        _stage.Step(Frame);
        float x0 = Left(content);
        // Each start is the previous start plus width plus spacing: 10, then 10 + 300 + 20 = 330,
        // then 330 + 200 + 20 = 550.
        Assert.Equal(new[] { 10f, 330f, 550f }, kids.Select(k => Left(k) - x0).ToArray());
        Assert.All(kids, k => Assert.Equal(Top(content) - 5, Top(k), 3));
        Assert.Equal(10 + 300 + 20 + 200 + 20 + 250 + 30, content.Transform.RectSize.X);
    }

    [Fact]
    public void A_grid_fills_rows_of_cells()
    {
        var panel = _stage.Box("grid", Vector2.Zero, new Vector2(700, 800));
        var kids = Enumerable.Range(0, 5).Select(i => _stage.Box("k" + i, Vector2.Zero, new Vector2(1, 1), panel)).ToArray();
        var grid = panel.AddComponent<GridLayout>(g => { g.CellSize = new Vector2(200, 100); g.Spacing = new Vector2(10, 20); });
        grid.Apply();
        float x0 = Left(panel), y0 = Top(panel);
        // Three cells need 3 * 200 + 2 * 10 = 620 of the 700 available and a fourth would need
        // 830, so the fourth child begins a new row, 100 + 20 = 120 lower.
        Assert.Equal(new[] { 0f, 210f, 420f, 0f, 210f }, kids.Select(k => Left(k) - x0).ToArray());
        Assert.Equal(new[] { 0f, 0f, 0f, 120f, 120f }, kids.Select(k => y0 - Top(k)).ToArray());
        Assert.All(kids, k => Assert.Equal(new Vector2(200, 100), k.Transform.RectSize));
    }

    [Fact]
    public void A_tween_on_a_laid_out_child_is_kept_until_the_children_change()
    {
        var row = _stage.Box("row", Vector2.Zero, new Vector2(1000, 300));
        var a = _stage.Box("a", Vector2.Zero, new Vector2(200, 300), row);
        var b = _stage.Box("b", Vector2.Zero, new Vector2(200, 300), row);
        row.AddComponent<ListLayout>(l => l.Spacing = 10);
        _stage.Step(Frame);
        var placed = b.Transform.AnchoredPosition;

        b.Transform.MoveAnchoredTo(placed + new Vector2(0, 80), 0.2f);
        // Runs past the 0.2 second tween, with steps in which a layout applied every frame would
        // have pulled the child back.
        _stage.RunFor(0.3);
        Assert.Equal(placed.Y + 80, b.Transform.AnchoredPosition.Y, 3);

        a.SetActive(false); // the row changes: lay it out again
        _stage.Step(Frame);
        // With its neighbour hidden, the second child becomes the first and moves to the row's
        // left edge. The fresh layout also drops the 80 units the tween had added.
        Assert.Equal(Left(row), Left(b), 3);
        Assert.Equal(placed.Y, b.Transform.AnchoredPosition.Y, 3);
    }
}
