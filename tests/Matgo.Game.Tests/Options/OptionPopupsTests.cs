/*
 * Exercises the question asked before a story restart, and the record entry, from an options
 * screen that is already open. MidStory stores a game in progress, and AtTheQuestion goes on from
 * there until the question can be answered. Tests then answer by button or key and compare the
 * store, its save count and the screens shown. Several call the screen's methods directly, since a
 * covered button cannot be clicked but its handler must still refuse. RecordingRecord stands in
 * for the record screen and leaves closing to the test.
 */
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Menu;
using Matgo.Game.Scenario;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenes.Options;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Scenes.Story;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;
using static Matgo.Game.Tests.Options.OptionsApp;

namespace Matgo.Game.Tests.Options;

/// <summary>The options screen's story restart (asked first) and its record entry.</summary>
public sealed class OptionPopupsTests : GameTest
{
    // the table's items and the push item (pending packs 10 and 11 would be credited by the menu)
    private static readonly int[] Items = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 12];

    /// <summary>
    /// Each value differs from what a restart writes or might wrongly clear: chapter 4 must fall to
    /// 0, while the met mark, the five of each item, 17 plays and 3 wins must survive.
    /// </summary>
    private static ShellApp MidStory() => AtTheOptions(data =>
    {
        data.setData(StoryKeys.Chapter, 4);
        data.setData(StoryKeys.TextState, 1);
        data.setData(StoryKeys.Level, 4);
        data.setData(StoryKeys.MetPrefix + "2", 1);
        foreach (var i in Items) data.setData("itemCount_" + i, 5);
        data.setData("playCount", 17);
        data.setData("TodayWinCount", 3);
    });

    private static ShellApp AtTheQuestion()
    {
        var app = MidStory();
        app.Click(OptionNames.Reset);
        // Running on for 0.6 seconds gets past the frame that opened the question, in which a key
        // is not taken as an answer.
        app.Run(0.6);
        return app;
    }

    [Fact]
    public void The_question_covers_the_screen_and_the_screens_controls_do_nothing_under_it()
    {
        using var app = AtTheQuestion();
        var m = Screen(app);
        var before = app.Store.Snapshot();

        Assert.True(m._resetAsk!.IsOpen);
        Assert.False(app.Input.Lands(Part(app, OptionNames.Speed(0))));
        // These calls skip the pointer, which the question already blocks, and so test that the
        // handlers themselves do nothing while it is open.
        m.Button_Sound_OFF();
        m.SetSpeed(0);
        m.Button_Close();
        app.Step();

        Assert.Equal(before, app.Store.Snapshot());
        Assert.True(Shown(app));
        Assert.Equal(1, Instance.gameOptionSound);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("key")]
    public void Yes_starts_the_story_from_its_first_chapter_with_one_save_and_keeps_items_gallery_and_record(string how)
    {
        using var app = AtTheQuestion();
        var saves = app.Store.SaveCount;

        if (how == "key") app.Press(Key.Enter);
        else app.Click(OptionNames.ResetYes);
        Screen(app)._resetAsk!.Button_Yes(); // a second answer in the same moment
        app.Step();

        // Exactly one more save, although Yes was given twice; the story likewise opens once.
        Assert.Equal(saves + 1, app.Store.SaveCount);
        Assert.Equal(0, app.Data.getIntData(StoryKeys.Chapter));
        Assert.Equal(0, app.Data.getIntData(StoryKeys.TextState));
        Assert.Equal(1, app.Data.getIntData(StoryKeys.MetPrefix + "2"));
        foreach (var i in Items) Assert.Equal(5, app.Data.getIntData("itemCount_" + i));
        Assert.Equal((17, 3), (app.Data.getIntData("playCount"), app.Data.getIntData("TodayWinCount")));
        Assert.Equal(1, app.Talk!.Opened);
        Assert.False(Shown(app));
        Assert.Contains("Sound/menu", app.Audio.PlayedPaths.TakeLast(1));
    }

    [Fact]
    public void In_the_whole_app_the_restart_opens_the_first_chapters_story_whose_introduction_gives_the_first_purses_at_level_0()
    {
        using var app = ShellApp.Whole((_, data) =>
        {
            data.setData(StoryKeys.Chapter, 4);
            data.setData(StoryKeys.TextState, 1);
            data.setData(StoryKeys.Level, 4);
            data.setData(StoryKeys.MetPrefix + "2", 1);
            data.saveData();
        });
        app.ToMenu();
        app.Click(ShellNames.Option);
        app.Click(OptionNames.Reset);
        app.Run(0.6);
        app.Click(OptionNames.ResetYes);

        Assert.True(app.Shown(FlowNames.TalkScene));
        // Skips through the introduction, a second at a time and for at most ten rounds, until the
        // versus screen shows. A story that never ends thus fails the assertion below instead of
        // hanging the test.
        for (int i = 0; i < 10 && !app.Shown(FlowNames.VsScene); i++)
        {
            app.Run(1);
            app.Input.TryClick(StoryNames.Skip);
            app.Step();
        }

        Assert.True(app.Shown(FlowNames.VsScene), "the first chapter's versus screen never opened");
        Assert.Equal(0, app.Data.getIntData(StoryKeys.Level));
        // Both players start with the same purse, the first entry of enemyMoneyArray, so one value
        // checks both accounts.
        var purse = Instance.enemyMoneyArray[0];
        Assert.Equal(purse, TableMoney.ToLong(app.Data.getMoney(TableMoney.UserAccount)));
        Assert.Equal(purse, TableMoney.ToLong(app.Data.getMoney(TableMoney.OpponentAccount)));
        Assert.Equal(1, app.Data.getIntData(StoryKeys.MetPrefix + "2"));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("key")]
    public void No_changes_nothing_and_the_screen_answers_again(string how)
    {
        using var app = AtTheQuestion();
        var before = app.Store.Snapshot();
        var saves = app.Store.SaveCount;

        if (how == "key") app.Press(Key.Escape);
        else app.Click(OptionNames.ResetNo);

        Assert.Equal(before, app.Store.Snapshot());
        Assert.Equal(saves, app.Store.SaveCount);
        Assert.False(Screen(app)._resetAsk!.IsOpen);
        Assert.True(Shown(app)); // Escape answered the question; it did not leave the screen
        Assert.Equal(0, app.Talk!.Opened);

        // A real click that changes the speed proves that the question no longer covers or locks
        // the screen.
        app.Click(OptionNames.Speed(0));
        Assert.Equal(0, Instance.gameOptionSpeed);
    }

    [Fact]
    public void A_key_in_the_frame_that_opened_the_question_does_not_answer_it()
    {
        using var app = MidStory();
        // Click and key are both given through app.Input before a single Step, so they arrive in
        // the same frame. If the key counted, chapter 4 would already be 0.
        app.Input.Click(OptionNames.Reset);
        app.Input.Press(Key.Enter);
        app.Step();

        Assert.True(Screen(app)._resetAsk!.IsOpen);
        Assert.Equal(4, app.Data.getIntData(StoryKeys.Chapter));
    }

    [Fact]
    public void Without_a_record_screen_the_record_entry_shows_the_not_ready_notice_which_goes_by_itself()
    {
        using var app = AtTheOptions();
        // The record screen is looked up by object name, so renaming the object makes it absent
        // without destroying it.
        app.Stage.Find(RecordScene.ObjectName)!.Name = "removed record";
        var m = Screen(app);

        app.Click(OptionNames.Record);

        Assert.True(app.Shown(OptionNames.RecordNotice));
        // While the notice is up it also covers the close button; after 1.6 seconds it must have
        // gone and the button must work again.
        Assert.False(app.Input.Lands(OptionNames.Close));
        app.Run(1.6);
        Assert.False(app.Shown(OptionNames.RecordNotice));
        Assert.True(Shown(app));
        app.Click(OptionNames.Close);
        Assert.False(Shown(app));
    }

    [Fact]
    public void With_a_record_screen_the_entry_opens_it_once_and_the_screen_waits_until_it_closes()
    {
        using var app = AtTheOptions();
        // The existing object gives up its name so that the lookup finds the recording one created
        // next.
        app.Stage.Find(RecordScene.ObjectName)!.Name = "removed record";
        var record = app.Stage.CreateObject(RecordScene.ObjectName).AddComponent<RecordingRecord>();
        var m = Screen(app);

        app.Input.Click(OptionNames.Record);
        // A second press in the same frame must not open the record screen again.
        app.Input.TryClick(OptionNames.Record);
        app.Step();

        Assert.Equal(1, record.Opened);
        Assert.False(app.Shown(OptionNames.RecordNotice));
        Assert.False(m._isTouch);
        // Called directly while the record screen is open, this must leave the speed alone; after
        // Close runs, the same choice by click takes effect.
        m.Button_Speed_0();
        Assert.NotEqual(0, Instance.gameOptionSpeed);

        record.Close!();
        app.Click(OptionNames.Speed(0));
        Assert.Equal(0, Instance.gameOptionSpeed);
    }

    /// <summary>
    /// Counts openings and keeps the callback without calling it, so the options screen stays
    /// locked until the test invokes Close.
    /// </summary>
    private sealed class RecordingRecord : Behaviour, IRecordScene
    {
        public int Opened;
        public Action? Close;

        public void RecordSceneActive(Action onClose)
        {
            Opened++;
            Close = onClose;
        }
    }
}
