/*
 * Checks the layout helpers that fit the game to the window: anchor and pivot presets in Utils,
 * the safe area, and the masks beside the playing field. All run on a headless stage, so positions
 * can be read without a display. The preset tests start from a rectangle with unusual values and
 * check both what changed and what stayed. The mask test drives BlockPannel through Stage.Step,
 * because its layout happens during frames and depends on the canvas size seen at the previous
 * layout.
 */
using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;
using Velmor;

namespace Matgo.Game.Tests.Common;

public sealed class ScreenFittingTests : GameTest
{
    /// <summary>
    /// xUnit builds a new test class instance for each case, so objects created on one stage do not
    /// leak into the next.
    /// </summary>
    private readonly Stage _stage = HeadlessStage.Create(out _);

    /// <summary>
    /// The last row expects the anchors that Rectangle sets up: BottomStretch leaves them alone,
    /// which also lets Pivot_numbers use it as a neutral preset.
    /// </summary>
    [Theory]
    [InlineData(AnchorPresets.TopLeft, 0, 1, 0, 1)]
    [InlineData(AnchorPresets.TopCenter, 0.5f, 1, 0.5f, 1)]
    [InlineData(AnchorPresets.TopRight, 1, 1, 1, 1)]
    [InlineData(AnchorPresets.MiddleLeft, 0, 0.5f, 0, 0.5f)]
    [InlineData(AnchorPresets.MiddleCenter, 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(AnchorPresets.MiddleRight, 1, 0.5f, 1, 0.5f)]
    [InlineData(AnchorPresets.BottomLeft, 0, 0, 0, 0)]
    [InlineData(AnchorPresets.BottomCenter, 0.5f, 0, 0.5f, 0)]
    [InlineData(AnchorPresets.BottomRight, 1, 0, 1, 0)]
    [InlineData(AnchorPresets.VertStretchLeft, 0, 0, 0, 1)]
    [InlineData(AnchorPresets.VertStretchRight, 1, 0, 1, 1)]
    [InlineData(AnchorPresets.VertStretchCenter, 0.5f, 0, 0.5f, 1)]
    [InlineData(AnchorPresets.HorStretchTop, 0, 1, 1, 1)]
    [InlineData(AnchorPresets.HorStretchMiddle, 0, 0.5f, 1, 0.5f)]
    [InlineData(AnchorPresets.HorStretchBottom, 0, 0, 1, 0)]
    [InlineData(AnchorPresets.StretchAll, 0, 0, 1, 1)]
    [InlineData(AnchorPresets.BottomStretch, 0.2f, 0.3f, 0.7f, 0.9f)]
    public void Anchor_presets(AnchorPresets preset, float minX, float minY, float maxX, float maxY)
    {
        var t = Rectangle();
        // 99 is outside the pivot numbers 0 to 8, so the pivot stays; with false as the last
        // argument the position stays too, although 0, 0 is passed.
        Utils.SetAnchor(t, preset, 99, 0, 0, false);
        Assert.Equal(new Vector2(minX, minY), t.AnchorMin);
        Assert.Equal(new Vector2(maxX, maxY), t.AnchorMax);
        Assert.Equal(new Vector2(0.25f, 0.75f), t.Pivot);
        Assert.Equal(new Vector2(11, 22), t.AnchoredPosition);
    }

    /// <summary>
    /// Numbers run along the rows from the top left: x is the remainder by 3, halved, and y is 1
    /// minus half the whole quotient. For 5 that gives 1 and 0.5. Numbers outside 0 to 8 keep the
    /// old pivot.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0.5f, 1)]
    [InlineData(2, 1, 1)]
    [InlineData(3, 0, 0.5f)]
    [InlineData(4, 0.5f, 0.5f)]
    [InlineData(5, 1, 0.5f)]
    [InlineData(6, 0, 0)]
    [InlineData(7, 0.5f, 0)]
    [InlineData(8, 1, 0)]
    [InlineData(9, 0.25f, 0.75f)]
    [InlineData(-1, 0.25f, 0.75f)]
    public void Pivot_numbers(int pivot, float x, float y)
    {
        var t = Rectangle();
        Utils.SetAnchor(t, AnchorPresets.BottomStretch, pivot, 5, 6, true);
        Assert.Equal(new Vector2(x, y), t.Pivot);
        Assert.Equal(new Vector2(5, 6), t.AnchoredPosition);
        Assert.Equal(new Vector2(0.2f, 0.3f), t.AnchorMin);
    }

    [Fact]
    public void On_a_desktop_the_safe_area_is_the_whole_canvas()
    {
        Assert.Equal(new Rect(0, 0, 1440, 2560), ScreenSafeArea.GetSafeArea(_stage));

        var panel = _stage.CreateObject("SafePanel");
        // Both anchors start at the centre, so the full stretch asserted below must come from
        // SafeArea.
        panel.Transform.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        // No frame is stepped afterwards, so adding the component has to apply the anchors by
        // itself.
        var safe = panel.AddComponent<SafeArea>();

        Assert.Equal((Vector2.Zero, Vector2.One), (safe._minAnchor, safe._maxAnchor));
        Assert.Equal((Vector2.Zero, Vector2.One), (panel.Transform.AnchorMin, panel.Transform.AnchorMax));
    }

    [Fact]
    public void Side_masks_are_laid_out_on_the_first_frame_and_after_a_rotation_only()
    {
        var canvas = _stage.CreateObject("FitCanvas");
        canvas.Transform.SizeDelta = new Vector2(1440, 2560);
        var panel = canvas.CreateChild("BlockPannel");
        var fill = panel.CreateChild("fill");
        fill.Transform.SizeDelta = new Vector2(1000, 2560);
        var left = panel.CreateChild("left");
        var right = panel.CreateChild("right");
        var block = panel.AddComponent<BlockPannel>();
        // The references are assigned after AddComponent but before the first Step, which is when
        // the layout first reads them.
        block.parentCanvas = canvas.Transform;
        block.fillBlock = fill.Transform;
        block.leftBlock = left.Transform;
        block.rightBlock = right.Transform;

        _stage.Step(1 / 60f);

        Assert.Equal(new Vector2(1440, 2560), panel.Transform.RectSize);
        // The space left over is split between two sides: (1440 - 1000) / 2 = 220.
        Assert.Equal((1000f, 1440f, 220f), (block.fillRect, block.spaceRect, block.blockRect));
        // The offset is fill width plus mask width plus 1: 1000 + 220 + 1 = 1221, negative on the
        // left.
        Assert.Equal(new Vector2(-1221, 0), left.Transform.AnchoredPosition);
        Assert.Equal(new Vector2(1221, 0), right.Transform.AnchoredPosition);

        // Width alone changes: no new layout.
        canvas.Transform.SizeDelta = new Vector2(1600, 2560);
        _stage.Step(1 / 60f);
        // The canvas is now 1600 wide, but spaceRect still holds the width from the first layout.
        Assert.Equal(1440f, block.spaceRect);

        // Both change (a rotation): laid out again.
        canvas.Transform.SizeDelta = new Vector2(2560, 1440);
        _stage.Step(1 / 60f);
        // Width and height both differ from the last layout, 1440 by 2560, so the masks are
        // recomputed: (2560 - 1000) / 2 = 780, and 1000 + 780 + 1 = 1781 for the offset.
        Assert.Equal((1000f, 2560f, 780f), (block.fillRect, block.spaceRect, block.blockRect));
        // The size is remembered with the layout; the next change is judged against it.
        Assert.Equal(new Vector2(2560, 1440), block.canvasWidthHeight);
        Assert.Equal(new Vector2(1781, 0), right.Transform.AnchoredPosition);
    }

    private RectTransform Rectangle()
    {
        // The anchors, pivot and position set here match no preset or pivot number in the tables,
        // so a property that was left untouched can be told from one that was set.
        var t = _stage.CreateObject("rect").Transform;
        t.SetAnchors(new Vector2(0.2f, 0.3f), new Vector2(0.7f, 0.9f));
        t.Pivot = new Vector2(0.25f, 0.75f);
        t.AnchoredPosition = new Vector2(11, 22);
        return t;
    }
}
