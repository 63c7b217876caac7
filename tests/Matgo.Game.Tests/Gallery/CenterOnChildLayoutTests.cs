/*
 * Checks the content positions the centring scroller computes for horizontal and vertical lists
 * and grids. Each test builds a view through Fixture, adds one layout to the content, calls Init
 * and compares the whole position list with numbers worked out by hand. The layout has to be there
 * before Init, since the positions are derived from it. List cases also start a glide to the
 * requested child, while grid cases only fill in positions.
 */
using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Menu.Gallery;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Gallery;

/// <summary>The centring positions for each of the four layouts a scroller can sit on, with uneven children and spacing.</summary>
public sealed class CenterOnChildLayoutTests : GameTest
{
    /// <summary>
    /// Builds a view with a content node and one child per size, switching off those whose index is
    /// in inactive. No layout is added and Init is not called, so the caller must do both, in that
    /// order.
    /// </summary>
    private static (CenterOnChild Scroller, SceneObject Content) Fixture(ScrollDir dir, Vector2 view, Vector2[] children, params int[] inactive)
    {
        var stage = HeadlessStage.CreateWithAnyArt(out _);
        var v = SceneKit.Node(stage.Root, "View", size: view);
        var content = SceneKit.Node(v, "Content", anchor: SceneKit.TopLeft, pivot: SceneKit.TopLeft, size: view);
        for (int i = 0; i < children.Length; i++)
        {
            var child = SceneKit.Node(content, "Child" + i, size: children[i]);
            if (inactive.Contains(i)) child.SetActive(false);
        }
        v.AddComponent<ScrollRect>(s => s.Content = content);
        var scroller = v.AddComponent<CenterOnChild>();
        scroller.Dir = dir;
        return (scroller, content);
    }

    private static readonly Vector2[] Uneven = [new(200, 120), new(300, 120), new(100, 120), new(400, 120)];

    /// <summary>
    /// With t = 0.5 the first position is (1000 - 200) * 0.5 = 400 and the next is 400 - (20 + 100
    /// + 150) = 130. Child 2 is inactive and gets no position, yet the step to child 3 uses its
    /// width of 100: 130 - (20 + 50 + 200) = -140. With t = 0.25 both steps are 20 + 0.25 * 500 =
    /// 145.
    /// </summary>
    [Theory]
    [InlineData(0.5f, new[] { 400f, 130f, -140f })]
    [InlineData(0.25f, new[] { 200f, 55f, -90f })]
    public void A_row_in_a_list_skips_inactive_children_but_counts_the_width_of_the_one_before(float t, float[] expected)
    {
        var (scroller, content) = Fixture(ScrollDir.Horizontal, new Vector2(1000, 300), Uneven, inactive: 2);
        content.AddComponent<ListLayout>(l => l.Spacing = 20);
        scroller.tempDrag = t;

        scroller.Init(1);

        Assert.Equal(expected, scroller._childrenPos);
        Assert.True(scroller._isCentering);
        Assert.Equal((1, expected[1]), (scroller._curCenterChildIndex, scroller._targetPos));
    }

    [Fact]
    public void A_column_in_a_list_steps_up_by_the_spacing_and_half_of_each_pair_of_heights()
    {
        Vector2[] tall = [new(100, 100), new(100, 300), new(100, 50)];
        var (scroller, content) = Fixture(ScrollDir.Vertical, new Vector2(300, 800), tall);
        content.AddComponent<ListLayout>(l => { l.Vertical = true; l.Spacing = 10; });

        scroller.Init(0);

        // (100 - 800) / 2, then + (10 + 150 + 50), then + (10 + 25 + 150).
        Assert.Equal(new[] { -350f, -140f, 45f }, scroller._childrenPos);
    }

    /// <summary>
    /// The row starts at (1000 - 250) / 2 = 375 and falls by 250 + 30 per cell; the column starts
    /// at (150 - 500) / 2 = -175 and rises by 150 + 10. The children's own sizes play no part, and
    /// the inactive child still gets a position, unlike in a list.
    /// </summary>
    [Theory]
    [InlineData(ScrollDir.Horizontal, new[] { 375f, 95f, -185f, -465f })]
    [InlineData(ScrollDir.Vertical, new[] { -175f, -15f, 145f, 305f })]
    public void A_grid_steps_by_its_cell_and_spacing_and_only_computes_positions(ScrollDir dir, float[] expected)
    {
        var view = dir == ScrollDir.Horizontal ? new Vector2(1000, 300) : new Vector2(300, 500);
        var (scroller, content) = Fixture(dir, view, Uneven, inactive: 2);
        content.AddComponent<GridLayout>(g =>
        {
            g.CellSize = new Vector2(250, 150);
            g.Spacing = new Vector2(30, 10);
            g.Columns = dir == ScrollDir.Horizontal ? 4 : 1;
        });

        scroller.Init(2);

        Assert.Equal(expected, scroller._childrenPos);
        Assert.False(scroller._isCentering);
        // Init(2) picks no child here, so the index stays at -1.
        Assert.Equal(-1, scroller._curCenterChildIndex);
    }
}
