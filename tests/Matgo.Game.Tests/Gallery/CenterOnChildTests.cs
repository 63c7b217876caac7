/*
 * Drives the centring scroller mostly inside the running gallery, with simulated drags and direct
 * calls, and checks where the content comes to rest. A drag only reports the nearest child while
 * it is held; its release starts a glide towards that child's stored position, and the gallery's
 * name, focus and cell scales follow the choice. Tests that need a resting start call Settle
 * first, because opening the gallery begins a glide of its own. The test of missing and mismatched
 * layouts builds a bare scroll view instead.
 */
using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Components;
using Matgo.Game.Menu.Gallery;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Tests.Gallery.GalleryApp;

namespace Matgo.Game.Tests.Gallery;

/// <summary>The centring scroller: where drags end up, how the glide moves, and lists it cannot centre.</summary>
public sealed class CenterOnChildTests : GameTest
{
    /// <summary>
    /// The drag is measured in steps between neighbours, starting from slot 0. A drag of -0.6
    /// passes the halfway point and lands on 1, while -1.45 falls just short of 1.5 and stays on 1.
    /// Drags far beyond either end, -30 and 3, settle on the last and first slots.
    /// </summary>
    [Theory]
    [InlineData(-0.4f, 0)]
    [InlineData(-0.6f, 1)]
    [InlineData(-1.45f, 1)]
    [InlineData(-2.55f, 3)]
    [InlineData(-30f, 7)]
    [InlineData(3f, 0)]
    public void A_drag_released_snaps_to_the_nearest_character_and_names_her(float cells, int expected)
    {
        using var app = AtTheGallery();
        Settle(app);
        var scroller = Scroller(app);

        DragBy(app, cells * Step);
        Settle(app);

        // Each frame of the glide covers only a share of the remaining distance, so the resting
        // place is checked within 0.8 units and not for equality.
        Assert.InRange(ContentX(app), scroller._childrenPos[expected] - 0.8f, scroller._childrenPos[expected] + 0.8f);
        Assert.Equal(expected, scroller._curCenterChildIndex);
        Assert.Equal(1f, CellScale(app, expected));
        // Slot 0 has no neighbour before it, so its check uses slot 1.
        Assert.Equal(0.9f, CellScale(app, expected == 0 ? 1 : expected - 1));
        Assert.Equal(GallerySceneManager.SlotName(expected), Screen(app)._nameLabel!.Content);
        // The focus marker moves 181 units per slot from -634; slot 3, for example, puts it at 543
        // - 634 = -91.
        Assert.Equal(new Vector2(181 * expected - 634, 0), Focus(app));
        Assert.False(Scroller(app)._isCentering);
    }

    [Fact]
    public void While_a_drag_is_held_the_name_and_focus_follow_the_nearest_character()
    {
        using var app = AtTheGallery();
        Settle(app);
        var centre = Part(app, Scenes.Gallery.GallerySceneBuilder.ScrollName).Transform.WorldCenter;

        app.Stage.Input.PointerDown(centre);
        app.Stage.Input.PointerMove(centre - new Vector2(20, 0));
        // At 2.2 steps from slot 0 the nearest slot is 2, and the name, focus and scale must show
        // it before the pointer is let go.
        app.Stage.Input.PointerMove(centre - new Vector2(2.2f * Step, 0));
        app.Step();

        Assert.Equal(GallerySceneManager.SlotName(2), Screen(app)._nameLabel!.Content);
        Assert.Equal(new Vector2(181 * 2 - 634, 0), Focus(app));
        Assert.Equal(1f, CellScale(app, 2));
        Assert.False(Scroller(app)._isCentering);
        app.Stage.Input.PointerUp(centre - new Vector2(2.2f * Step, 0));
        app.Step();
        // Centring waits for the release, as a glide during the drag would pull against the
        // pointer.
        Assert.True(Scroller(app)._isCentering);
    }

    /// <summary>
    /// The fractions are ten times the frame time, capped at 1: 0.05 gives 0.5, and 0.5 would give
    /// 5 but is cut to 1. Without the cap a long frame would carry the content past its target.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 1f / 6f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.5f, 1f)]
    public void Each_frame_of_the_glide_covers_speed_times_the_frame_time_of_what_is_left(float dt, float fraction)
    {
        using var app = AtTheGallery();
        Settle(app);
        var scroller = Scroller(app);
        scroller.MovingAt(4);
        var start = ContentX(app);

        // A single frame of exactly dt is stepped, so the distance moved can be compared with one
        // fraction.
        app.Stage.Step(dt);

        var expected = start + (scroller._childrenPos[4] - start) * fraction;
        Assert.InRange(ContentX(app), expected - 0.01f, expected + 0.01f);
    }

    /// <summary>
    /// The gallery has eight slots, so -5 is clamped to 0 and 12 to 7. The test reads the target
    /// and the chosen child straight after the call, without waiting for the glide.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(12, 7)]
    public void Centring_on_an_index_past_either_end_takes_the_nearest_end(int index, int expected)
    {
        using var app = AtTheGallery();
        var scroller = Scroller(app);

        scroller.MovingAt(index);

        Assert.Equal(expected, scroller._curCenterChildIndex);
        Assert.Equal(scroller._childrenPos[expected], scroller._targetPos);
        Assert.Same(Part(app, Scenes.Gallery.GallerySceneBuilder.Cell(expected)), scroller.CurCenterChildItem);
    }

    /// <summary>
    /// Positions fall as the index rises, so the offset is subtracted. At 0.5 slots 0 and 1 are
    /// equally far and the earlier wins; 0.501 is enough to tip it to 1. Values outside the row
    /// give the end slots.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.501f, 1)]
    [InlineData(6.5f, 6)]
    [InlineData(-0.7f, 0)]
    [InlineData(9f, 7)]
    public void The_nearest_child_keeps_the_earlier_one_at_an_equal_distance(float cells, int expected)
    {
        using var app = AtTheGallery();
        var scroller = Scroller(app);

        var (pos, index) = scroller.FindClosestChildPos(scroller._childrenPos[0] - cells * Step);

        Assert.Equal(expected, index);
        Assert.Equal(scroller._childrenPos[expected], pos);
    }

    [Fact]
    public void An_empty_list_gives_no_child_and_a_drag_over_it_changes_nothing_in_the_gallery()
    {
        using var app = AtTheGallery();
        // Slot 4 is chosen first so that an unwanted reset to slot 0 would show in the name and
        // focus.
        app.Click(Scenes.Gallery.GallerySceneBuilder.Thumb(4));
        var content = Part(app, Scenes.Gallery.GallerySceneBuilder.ContentName);
        // Counting down keeps the remaining indexes valid while children are being removed.
        for (int i = content.ChildCount - 1; i >= 0; i--) content.GetChild(i).Destroy();
        app.Step();
        var scroller = Scroller(app);
        // Init rebuilds the position list from the content, which is now empty.
        scroller.Init(0);

        // An index of -1 means no child, and the gallery must then leave its name and focus alone.
        Assert.Equal((0f, -1), scroller.FindClosestChildPos(123f));
        Assert.Null(scroller.CurCenterChildItem);
        DragBy(app, -300);
        app.Step();

        Assert.Equal(GallerySceneManager.SlotName(4), Screen(app)._nameLabel!.Content);
        Assert.Equal(new Vector2(181 * 4 - 634, 0), Focus(app));
    }

    [Fact]
    public void A_scroll_view_without_a_layout_or_of_the_wrong_axis_is_logged_and_given_no_positions()
    {
        var stage = HeadlessStage.CreateWithAnyArt(out _);
        var view = SceneKit.Node(stage.Root, "View", size: new Vector2(1000, 500));
        var content = SceneKit.Node(view, "Content", anchor: SceneKit.TopLeft, pivot: SceneKit.TopLeft, size: new Vector2(0, 500));
        for (int i = 0; i < 3; i++) SceneKit.Node(content, "Child" + i, size: new Vector2(200, 200));
        view.AddComponent<ScrollRect>(s => s.Content = content);
        var scroller = view.AddComponent<CenterOnChild>();
        ExpectError("the layout of \"Content\" is missing");
        ExpectError("a Horizontal scroller does not fit the ListLayout (vertical)");

        scroller.Init(0);
        Assert.Empty(scroller._childrenPos);
        Assert.Contains(Errors, l => l.Contains("layout") && l.Contains("missing"));

        content.AddComponent<ListLayout>(l => l.Vertical = true);
        scroller.Init(0);
        Assert.Empty(scroller._childrenPos);
        Assert.Contains(Errors, l => l.Contains("Horizontal") && l.Contains("ListLayout"));

        // Turning the scroller to match the vertical list is enough for the next Init to succeed.
        // With no spacing set, the positions are -150, 50 and 250.
        scroller.Dir = ScrollDir.Vertical;
        scroller.Init(0);
        Assert.Equal(new[] { (200f - 500f) / 2, (200f - 500f) / 2 + 200f, (200f - 500f) / 2 + 400f }, scroller._childrenPos);
    }

    [Fact]
    public void The_scroll_views_glide_is_off_while_centring_and_back_on_only_for_a_drag()
    {
        using var app = AtTheGallery();
        var scroll = Part(app, Scenes.Gallery.GallerySceneBuilder.ScrollName).GetComponent<ScrollRect>()!;
        // The scroller switches the view's own inertia off while it is in control and keeps the
        // view's setting in _inertia, ready to restore when a drag begins.
        Assert.False(scroll.Inertia);
        Assert.True(Scroller(app)._inertia);
        Settle(app);
        var centre = scroll.Owner.Transform.WorldCenter;

        app.Stage.Input.PointerDown(centre);
        app.Stage.Input.PointerMove(centre - new Vector2(300, 0));
        app.Step();
        Assert.True(scroll.Inertia);

        app.Stage.Input.PointerUp(centre - new Vector2(300, 0));
        Settle(app);
        // Inertia stays off even after the glide has ended, so the view does not drift away from
        // the centred child.
        Assert.False(scroll.Inertia);
        Assert.False(Scroller(app)._isCentering);
    }
}
