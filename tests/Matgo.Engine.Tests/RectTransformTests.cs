/*
 * Checks how an object's Transform turns anchors, pivot, size and local placement into points on a
 * canvas of 1440 by 2560. The tests place objects under the stage root, read back positions,
 * corners or sizes, and compare them with numbers worked out by hand. Some then change the
 * parent's size, or the parent itself, to check that derived values follow and that the chosen
 * ones are kept.
 */
using System.Numerics;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

public class RectTransformTests
{
    private readonly Stage _stage = Create();

    // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta (x, y each) -> bottom-left and top-right corners on the canvas.
    [Theory]
    [InlineData(.5f, .5f, .5f, .5f, .5f, .5f, 0f, 0f, 100f, 200f, 670f, 1180f, 770f, 1380f)]   // centred
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 10f, 20f, 110f, 70f)]          // bottom-left
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 100f, 50f, 1330f, 2490f, 1430f, 2540f)] // top-right
    [InlineData(0f, 0f, 1f, 1f, .5f, .5f, 0f, 0f, -40f, -40f, 20f, 20f, 1420f, 2540f)]      // stretched with margins
    [InlineData(0f, 1f, 1f, 1f, .5f, 1f, 0f, -100f, 0f, 200f, 0f, 2260f, 1440f, 2460f)]    // top strip
    [InlineData(.5f, .5f, .5f, .5f, 0f, .5f, 0f, 0f, 200f, 100f, 720f, 1230f, 920f, 1330f)] // pivot on the left edge
    public void World_corners_follow_anchors_pivot_and_size(
        float aminX, float aminY, float amaxX, float amaxY, float pvX, float pvY, float posX, float posY,
        float sdX, float sdY, float blX, float blY, float trX, float trY)
    {
        var o = _stage.CreateObject("panel");
        // On each axis the size is the anchor span plus sizeDelta, and the pivot sits at the
        // anchor point plus the position. In the centred row the pivot is at (720, 1280), so a
        // width of 100 runs from 670 to 770. In the stretched row the width is 1440 - 40 = 1400,
        // from 20 to 1420. In the top strip the pivot is the top edge, at 2560 - 100 = 2460, and
        // the height of 200 puts the bottom at 2260.
        o.Transform.Set(new(aminX, aminY), new(amaxX, amaxY), new(pvX, pvY), new(posX, posY), new(sdX, sdY));
        Span<Vector2> c = stackalloc Vector2[4];
        o.Transform.GetWorldCorners(c);
        // Corners come clockwise from the bottom-left: bottom-left, top-left, top-right,
        // bottom-right.
        AssertNear(new Vector2(blX, blY), c[0]);
        AssertNear(new Vector2(blX, trY), c[1]);
        AssertNear(new Vector2(trX, trY), c[2]);
        AssertNear(new Vector2(trX, blY), c[3]);
    }

    [Fact]
    public void Canvas_origin_is_bottom_left_and_the_roots_local_origin_is_its_centre()
    {
        AssertNear(new Vector2(720, 1280), _stage.Root.Transform.WorldPosition);
        // With no placement set, a new object sits on the root's local origin, half of 1440 by
        // 2560.
        var o = _stage.CreateObject("centre");
        AssertNear(new Vector2(720, 1280), o.Transform.WorldPosition);
        Assert.Equal(new Vector2(1440, 2560), _stage.Root.Transform.RectSize);
    }

    [Fact]
    public void Child_points_are_scaled_rotated_then_moved_by_the_parent()
    {
        var parent = _stage.CreateObject("parent");
        // This puts the parent at (720 + 100, 1280) = (820, 1280); the child's turned offset is
        // added to that.
        parent.Transform.LocalPosition = new Vector3(100, 0, 0);
        parent.Transform.LocalRotation = 90f;
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = parent.CreateChild("child");
        child.Transform.SizeDelta = new Vector2(10, 10);
        child.Transform.LocalPosition = new Vector3(10, 0, 0);
        // (10,0) scaled by 2 and turned a quarter counter-clockwise is (0,20).
        AssertNear(new Vector2(820, 1300), child.Transform.WorldPosition);
        Span<Vector2> c = stackalloc Vector2[4];
        child.Transform.GetWorldCorners(c);
        // Added to the child's position (820, 1300), this gives (830, 1290). Corner 0 is the
        // bottom-left of the unturned rectangle, so after a quarter turn it lies at the lower
        // right on the canvas.
        AssertNear(new Vector2(830, 1290), c[0]); // bottom-left (-5,-5) -> scaled (-10,-10) -> turned (10,-10)
    }

    [Fact]
    public void Local_position_is_measured_from_the_parents_pivot_and_anchored_position_from_the_anchor()
    {
        var o = _stage.CreateObject("o");
        o.Transform.Set(Vector2.Zero, Vector2.Zero, new(.5f, .5f), new(30, 40), new(100, 100));
        // The anchor is the canvas corner and the parent's pivot its centre, so the same point
        // reads (30, 40) from one and (-690, -1240) from the other.
        AssertNear(new Vector3(30 - 720, 40 - 1280, 0), o.Transform.LocalPosition);
        // Writing the local position moves the anchored position with it: 0 + 720 and 0 + 1280.
        // Depth has no anchored counterpart and is kept as given.
        o.Transform.LocalPosition = new Vector3(0, 0, -37);
        AssertNear(new Vector2(720, 1280), o.Transform.AnchoredPosition);
        Assert.Equal(-37, o.Transform.LocalPosition.Z);
    }

    [Fact]
    public void Stretched_children_follow_a_resized_parent()
    {
        var parent = _stage.Box("parent", Vector2.Zero, new Vector2(400, 300));
        var child = parent.CreateChild("fill");
        child.Transform.Stretch();
        Assert.Equal(new Vector2(400, 300), child.Transform.RectSize);
        _ = child.Transform.WorldMatrix; // cache it, then change the parent
        parent.Transform.SizeDelta = new Vector2(800, 300);
        Assert.Equal(new Vector2(800, 300), child.Transform.RectSize);
        Span<Vector2> c = stackalloc Vector2[4];
        child.Transform.GetWorldCorners(c);
        // The parent is centred on (720, 1280), so its left edge is 720 - 400 = 320 and its bottom
        // 1280 - 150 = 1130. A matrix left over from the old width of 400 would give 520.
        AssertNear(new Vector2(320, 1130), c[0]);
        // On a stretched object, setting the size stores the difference from the parent: 700 - 800
        // = -100 and 300 - 300 = 0.
        child.Transform.RectSize = new Vector2(700, 300);
        Assert.Equal(new Vector2(-100, 0), child.Transform.SizeDelta);
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_or_the_local_values()
    {
        var a = _stage.CreateObject("a");
        a.Transform.LocalPosition = new Vector3(-200, 300, 0);
        a.Transform.LocalRotation = 30f;
        a.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var b = _stage.CreateObject("b");
        b.Transform.LocalPosition = new Vector3(250, -100, 0);
        b.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1);
        var card = a.CreateChild("card");
        card.Transform.SizeDelta = new Vector2(220, 350);
        card.Transform.LocalPosition = new Vector3(40, 60, 5);
        card.Transform.LocalRotation = -10f;

        Span<Vector2> before = stackalloc Vector2[4];
        Span<Vector2> after = stackalloc Vector2[4];
        card.Transform.GetWorldCorners(before);
        // By default the world placement is kept. The parents differ in position, rotation and
        // scale, so the card's local values have to be worked out anew.
        card.SetParent(b);
        card.Transform.GetWorldCorners(after);
        // The corners pass through two different chains of float transforms, so they agree only
        // within a tolerance.
        for (int i = 0; i < 4; i++) AssertNear(before[i], after[i], 0.01f);
        Assert.Same(b, card.Parent);
        Assert.Equal(5, card.Transform.LocalPosition.Z);

        var local = card.Transform.LocalPosition;
        // Here the local numbers stay and the card moves on the canvas instead.
        card.SetParent(a, keepWorld: false);
        AssertNear(local, card.Transform.LocalPosition);
    }

    [Fact]
    public void Reparenting_to_the_same_parent_keeps_the_draw_order()
    {
        var floor = _stage.CreateObject("floor");
        var under = floor.CreateChild("under");
        var over = floor.CreateChild("over");
        under.Transform.LocalPosition = new Vector3(15, -15, 0);
        // Taking the child out and adding it again would put it at index 1, after "over".
        under.SetParent(floor);
        Assert.Same(under, floor.GetChild(0));
        Assert.Same(over, floor.GetChild(1));
        AssertNear(new Vector3(15, -15, 0), under.Transform.LocalPosition);
        // A null parent means the stage root, so "over" moves up to index 0.
        under.SetParent(null);
        Assert.Same(_stage.Root, under.Parent);
        Assert.Same(over, floor.GetChild(0));
    }
}
