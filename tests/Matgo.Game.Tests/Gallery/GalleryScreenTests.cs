/*
 * Runs the whole app from the menu into the gallery and back, checking what the player sees and
 * hears. Slots marked as met in the store decide which bodies are white and which are black, and
 * they are read again on each visit. Choosing a thumbnail updates the name and focus and sends the
 * scroller gliding to that slot. Leaving stops the glide, plays the back sound once and shuts out
 * later input until the gallery is opened again.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Gallery;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;
using static Matgo.Game.Tests.Gallery.GalleryApp;

namespace Matgo.Game.Tests.Gallery;

/// <summary>The gallery from the menu: who shows in colour, the name and focus, the thumbnails and the way back.</summary>
public sealed class GalleryScreenTests : GameTest
{
    [Fact]
    public void The_menus_gallery_button_opens_it_on_the_first_character()
    {
        using var app = AtTheGallery();
        Settle(app);
        var scroller = Scroller(app);

        Assert.True(app.Shown(FlowNames.GalleryScreen));
        Assert.False(app.Shown(FlowNames.MenuScreen));
        Assert.Equal(GameState.State_Gallery, app.State);
        Assert.Equal("맞고여제", Screen(app)._nameLabel!.Content);
        Assert.Equal(new Vector2(-634, 0), Focus(app));
        Assert.Equal(8, scroller._childrenPos.Count);
        // In this position the first cell sits in the middle of the view, with equal room on both
        // sides.
        Assert.Equal((GallerySceneBuilder.ViewSize.X - GallerySceneBuilder.CellSize.X) / 2, scroller._childrenPos[0]);
        Assert.InRange(ContentX(app), scroller._childrenPos[0] - 0.8f, scroller._childrenPos[0] + 0.8f);
        Assert.Equal(1f, CellScale(app, 0));
        Assert.All(Enumerable.Range(1, 7), n => Assert.Equal(0.9f, CellScale(app, n)));
        Assert.All(Enumerable.Range(0, 8), n => Assert.Equal(n, Screen(app)._chars[n]!._charIndex));
    }

    /// <summary>
    /// The cases cover nobody met, one slot, a mix that includes both ends, and everybody.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 3 })]
    [InlineData(new[] { 0, 2, 7 })]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7 })]
    public void Met_characters_show_in_colour_and_the_others_as_silhouettes(int[] met)
    {
        using var app = AtTheGallery(met);

        for (int n = 0; n < 8; n++)
            Assert.Equal(met.Contains(n) ? Color.White : Color.Black, BodyColour(app, n));
    }

    [Fact]
    public void A_character_met_since_an_earlier_visit_is_shown_in_colour_again()
    {
        using var app = AtTheGallery();
        Assert.Equal(Color.Black, BodyColour(app, 2));
        app.Run(0.5);
        app.Click(GallerySceneBuilder.CloseName);
        // The menu accepts clicks only once its own _isTouch is set, so reopening the gallery has
        // to wait for it.
        app.RunUntil(() => app.Menu._isTouch, "an armed menu");

        // The store changes while the app keeps running, so the colour can only be right if
        // opening the gallery reads the state afresh.
        app.Data.setData("charClearState_2", 1);
        app.Click(Scenes.Shell.ShellNames.Gallery);

        Assert.True(app.Shown(FlowNames.GalleryScreen));
        Assert.Equal(Color.White, BodyColour(app, 2));
        Assert.Equal(Color.Black, BodyColour(app, 1));
    }

    /// <summary>
    /// The focus values follow 181 * slot - 634: slot 7 gives 1267 - 634 = 633.
    /// </summary>
    [Theory]
    [InlineData(7, 633f, "백여우")]
    [InlineData(3, -91f, "도우미")]
    [InlineData(0, -634f, "맞고여제")]
    public void A_thumbnail_names_its_character_moves_the_focus_and_snaps_to_her(int slot, float focusX, string name)
    {
        using var app = AtTheGallery();
        Settle(app);
        // The gallery opens on slot 0, so another slot is chosen first; otherwise the click on
        // slot 0 would have nothing to change.
        if (slot == 0) app.Click(GallerySceneBuilder.Thumb(5));
        Settle(app);

        app.Click(GallerySceneBuilder.Thumb(slot));
        Settle(app);

        var scroller = Scroller(app);
        Assert.Equal(name, Screen(app)._nameLabel!.Content);
        Assert.Equal(new Vector2(focusX, 0), Focus(app));
        Assert.InRange(ContentX(app), scroller._childrenPos[slot] - 0.8f, scroller._childrenPos[slot] + 0.8f);
        Assert.Equal(1f, CellScale(app, slot));
        Assert.Equal(0.9f, CellScale(app, slot == 0 ? 1 : 0));
    }

    /// <summary>
    /// The values lie just below and just above the range 0 to 7, and far below it. The scroller's
    /// own search returns -1 for an empty list, so that value in particular must be ignored.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(8)]
    [InlineData(-634)]
    public void An_index_outside_the_eight_slots_leaves_the_name_and_focus(int index)
    {
        using var app = AtTheGallery();
        app.Click(GallerySceneBuilder.Thumb(2));

        Screen(app).galleryButtonUpdate(index);

        Assert.Equal("연예린", Screen(app)._nameLabel!.Content);
        Assert.Equal(new Vector2(181 * 2 - 634, 0), Focus(app));
    }

    [Fact]
    public void Escape_goes_back_to_the_menu_with_the_back_sound()
    {
        using var app = AtTheGallery();
        app.Run(0.5);
        // Opening the gallery has already recorded sounds, so only events after this count are
        // searched.
        var from = app.Audio.Events.Count;

        app.Press(Key.Escape);
        app.Step();

        Assert.False(app.Shown(FlowNames.GalleryScreen));
        Assert.Equal(GameState.State_Menu, app.State);
        Assert.Equal(1, app.Audio.Events.Skip(from).Count(e => e.Action == "play" && e.Path == ResourcePaths.SoundBack));
    }

    /// <summary>
    /// Both inputs are queued before a single step, so they arrive in the same frame. The first one
    /// clears _isTouch, and the second must then neither leave again nor play a second back sound.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_double_close_or_a_key_and_a_click_in_one_frame_leave_once(bool withKey)
    {
        using var app = AtTheGallery();
        app.Run(0.5);
        var from = app.Audio.Events.Count;
        var close = Part(app, GallerySceneBuilder.CloseName);

        app.Input.Click(close.Transform.WorldCenter);
        if (withKey) app.Input.Press(Key.Escape);
        else app.Input.Click(close.Transform.WorldCenter);
        app.Step();

        Assert.Equal(GameState.State_Menu, app.State);
        Assert.Equal(1, app.Audio.Events.Skip(from).Count(e => e.Action == "play" && e.Path == ResourcePaths.SoundBack));
        Assert.False(Screen(app)._isTouch);
    }

    [Fact]
    public void A_thumbnail_after_the_close_does_nothing()
    {
        using var app = AtTheGallery();
        app.Run(0.5);
        Screen(app).GalleryClose();

        // The method is called directly, with no frame in between, to reach the moment right after
        // closing. Had it been accepted, the focus would stand at 181 * 6 - 634 = 452.
        Screen(app).moveSum(6);

        Assert.Equal(new Vector2(-634, 0), Focus(app));
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_glide_stops_it()
    {
        using var app = AtTheGallery();
        app.Run(0.5);
        app.Click(GallerySceneBuilder.Thumb(6));
        // One frame starts the glide to slot 6 but leaves it far from finished.
        app.Step();

        app.Press(Key.Escape);
        app.Step();
        var left = ContentX(app);
        app.Run(1);

        Assert.Equal(GameState.State_Menu, app.State);
        Assert.False(Scroller(app)._isCentering);
        // Exact equality is right here: a glide that was still running would have moved the
        // content during the extra time.
        Assert.Equal(left, ContentX(app));
    }
}
