/*
 * Checks what is heard when the options screen's sound switch and volume sliders are used, with
 * the whole app running and its audio output recorded. Most tests start a piece through the sound
 * controller, work a control and then read app.Audio, where Events is the history and Playing is
 * what sounds now. The Voice of an entry ties a later stop or volume change to the piece it
 * belongs to. An index into Events, taken before the action, keeps earlier sounds out of the
 * check.
 */
using Matgo.Game.Common;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Options;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;
using static Matgo.Game.Tests.Options.OptionsApp;

namespace Matgo.Game.Tests.Options;

/// <summary>The options screen's sound switch and volume sliders on the whole app: what is heard after each.</summary>
public sealed class OptionSoundTests : GameTest
{
    /// <summary>
    /// Tests that need music start this loop by hand, since reaching the options asks for none, as
    /// With_no_music_on_the_screen_sound_on_only_clicks shows.
    /// </summary>
    private const string Loop = "Sound/sTitle";

    [Fact]
    public void Sound_off_stops_the_music_playing_and_is_silent_then_on_starts_the_screens_loop_again_with_a_click()
    {
        using var app = AtTheOptions();
        Instance._soundController!.SoundBGM(Loop, true); // the music of the screen the player is on
        var music = app.Audio.Playing.Single(e => e.Path == Loop).Voice;
        var from = app.Audio.Events.Count;

        app.Click(OptionNames.SoundOff);

        Assert.Contains(Since(app, from), e => e.Action == "stop" && e.Voice == music);
        Assert.Empty(app.Audio.Playing);
        Assert.Empty(PlaysSince(app, from)); // the click is not heard either
        Assert.Equal(0, Instance.gameOptionSound);

        from = app.Audio.Events.Count;
        app.Click(OptionNames.SoundOn);

        // The order is part of the check: the loop restarts first, then the click is heard because
        // sound is already on. Switching off also takes effect before its click, which is why that
        // one is silent.
        Assert.Equal(new[] { Loop, ResourcePaths.SoundMenu }, PlaysSince(app, from));
        Assert.Contains(app.Audio.Playing, e => e.Path == Loop && e.Loop);
        Assert.True(Screen(app)._optionSound_On.ActiveSelf);
    }

    [Fact]
    public void Sound_on_while_on_does_not_start_the_music_twice()
    {
        using var app = AtTheOptions();
        Instance._soundController!.SoundBGM(Loop, true);

        // Sound is on by default, so this click repeats the current state; a second voice of the
        // loop would make Single fail.
        app.Click(OptionNames.SoundOn);

        Assert.Single(app.Audio.Playing, e => e.Path == Loop);
    }

    [Fact]
    public void With_no_music_on_the_screen_sound_on_only_clicks()
    {
        using var app = AtTheOptions(data => data.setData("gameOptionSound", 0));
        var from = app.Audio.Events.Count;

        app.Click(OptionNames.SoundOn);

        Assert.Equal(new[] { ResourcePaths.SoundMenu }, PlaysSince(app, from));
    }

    [Fact]
    public void The_music_slider_sets_the_volume_of_the_music_playing_and_of_the_next_and_the_effects_slider_of_the_clicks()
    {
        using var app = AtTheOptions();
        var m = Screen(app);
        Instance._soundController!.SoundBGM(Loop, true);
        var music = app.Audio.Playing.Single(e => e.Path == Loop).Voice;

        m._musicSlider.Value = 25;
        m._effectSlider.Value = 40;
        // Taken after both sliders are set, so the plays found from here are the speed click and
        // the next piece of music.
        var from = app.Audio.Events.Count;
        app.Click(OptionNames.Speed(1));
        Instance._soundController.SoundBGM("Sound/sScenarioTalkBGM", true);

        // Searches the whole history, because the volume change happened before the index was
        // taken. A slider value of 25 becomes the factor 0.25.
        Assert.Equal(0.25f, app.Audio.Events.Last(e => e.Action == "volume" && e.Voice == music).Volume, 3);
        var played = Since(app, from).Where(e => e.Action == "play").ToList();
        Assert.Equal(0.40f, played.Single(e => e.Path == ResourcePaths.SoundMenu).Volume, 3);
        Assert.Equal(0.25f, played.Single(e => e.Path == "Sound/sScenarioTalkBGM").Volume, 3);
        Assert.Equal(("25", "40"), (m._musicValue!.Content, m._effectValue!.Content));
    }

    [Fact]
    public void Letting_go_of_the_effects_slider_clicks_once_at_its_new_volume()
    {
        using var app = AtTheOptions();
        var track = Screen(app)._effectSlider.Owner.Transform;
        var centre = track.WorldCenter;
        var from = app.Audio.Events.Count;

        // The drag ends at the centre of the track, which is value 50, so the click sounds at 0.5.
        // Finding a single play also rules out a click for each value passed on the way.
        app.Input.Drag(centre + new System.Numerics.Vector2(50, 0), centre);
        app.Step();

        var click = Assert.Single(Since(app, from), e => e.Action == "play");
        Assert.Equal(ResourcePaths.SoundMenu, click.Path);
        Assert.Equal(0.5f, click.Volume, 2);
    }

    [Fact]
    public void A_drag_along_the_music_track_follows_the_pointer_and_stops_at_its_ends()
    {
        using var app = AtTheOptions();
        var m = Screen(app);
        var track = m._musicSlider.Owner.Transform;
        var centre = track.WorldCenter;
        Span<System.Numerics.Vector2> corners = stackalloc System.Numerics.Vector2[4];
        track.GetWorldCorners(corners);
        // Half the track's width is measured from its world corners, so the drags below do not
        // depend on the layout's size.
        var half = (corners.ToArray().Max(c => c.X) - corners.ToArray().Min(c => c.X)) / 2;

        app.Input.Drag(centre, centre - new System.Numerics.Vector2(half / 2, 0));
        app.Step();
        // Half of a half-width left of the centre is a quarter of the track: 50 - 25 = 25, with
        // one unit of slack either way.
        Assert.InRange(Instance.optionMusicVolume, 24, 26);

        // Three half-widths from the centre lie well beyond the end of the track, so the value has
        // to stop at 100, and at 0 for the opposite drag.
        app.Input.Drag(centre, centre + new System.Numerics.Vector2(half * 3, 0));
        app.Step();
        Assert.Equal(100, Instance.optionMusicVolume);
        Assert.Equal(100, SoundVolumes.Read(app.Data, SoundVolumes.MusicKey));

        app.Input.Drag(centre, centre - new System.Numerics.Vector2(half * 3, 0));
        app.Step();
        Assert.Equal(0, Instance.optionMusicVolume);
        Assert.Equal("0", m._musicValue!.Content);
    }
}
