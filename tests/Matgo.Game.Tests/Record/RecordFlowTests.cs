/*
 * Drives the record screen through clicks, keys and frames to check who opens it, who gets control
 * back and how often it closes. An opener disarms itself, passes a continuation to
 * RecordSceneActive and is armed again when the record closes. The tests therefore look at three
 * things together: whether the record is open, whether the screen beneath reacts, and which lines
 * were logged. Several tests put clicks and a key into one frame, where a careless order would
 * close twice or let Escape reach the menu as well. The last two cover a missing screen and a
 * missing store.
 */
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Menu;
using Matgo.Game.Menu.Record;
using Matgo.Game.Scenes.Options;
using Matgo.Game.Scenes.Record;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;
using static Matgo.Game.Tests.Record.RecordApp;

namespace Matgo.Game.Tests.Record;

/// <summary>The record opened from the menu and from the options screen, its pages, and its one-shot closing.</summary>
public sealed class RecordFlowTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void From_the_menu_it_covers_the_menu_and_its_back_button_or_Escape_returns_to_the_armed_menu(bool byKey)
    {
        using var app = Opened();
        var menu = app.Menu;

        Assert.True(app.Shown(RecordScene.ObjectName));
        // The menu is kept out in two ways: it is disarmed, and a click on its start button does
        // not land because the record covers it.
        Assert.False(menu._isTouch);
        Assert.False(app.Input.Lands(ShellNames.GameStart));
        // Calling the handler directly goes around the click test and proves that the disarmed
        // menu itself refuses to start.
        menu.Button_GameStart();
        Assert.Equal(0, app.Talk!.Opened);

        if (byKey) app.Press(Key.Escape);
        else app.Click(RecordNames.Back);
        app.Step();

        Assert.False(app.Shown(RecordScene.ObjectName));
        Assert.False(Screen(app).IsOpen);
        Assert.True(menu._isTouch);
        // Escape on the menu has a meaning of its own, the quit question, so the key that closed
        // the record must not be taken a second time there.
        Assert.False(app.Shown(ShellNames.QuitAsk));
        Assert.Equal(GameState.State_Menu, app.State);
        // Being armed is proved by effect: the same button that did nothing under the record now
        // opens the talk.
        app.Click(ShellNames.GameStart);
        Assert.Equal(1, app.Talk.Opened);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void From_the_options_screen_it_closes_back_to_the_armed_options_screen(bool byKey)
    {
        using var app = Options.OptionsApp.AtTheOptions();
        var options = Options.OptionsApp.Screen(app);

        app.Click(OptionNames.Record);
        Assert.True(Screen(app).IsOpen);
        Assert.False(app.Shown(OptionNames.RecordNotice));
        Assert.False(options._isTouch);
        // The options controls must be out of reach while the record lies over them, not merely
        // disarmed.
        Assert.False(app.Input.Lands(Options.OptionsApp.Part(app, OptionNames.Speed(0))));

        if (byKey) app.Press(Key.Escape);
        else app.Click(RecordNames.BackBottom);
        app.Step();

        Assert.False(Screen(app).IsOpen);
        Assert.True(Options.OptionsApp.Shown(app));
        Assert.Equal(GameState.State_MenuOption, app.State);
        // The options screen has to react again, both to a setting and to its own close button,
        // which leads on to the menu.
        app.Click(OptionNames.Speed(0));
        Assert.Equal(0, Instance.gameOptionSpeed);
        app.Click(OptionNames.Close);
        Assert.Equal(GameState.State_Menu, app.State);
    }

    [Theory]
    [InlineData(RecordNames.Back, RecordNames.Back, false)]
    [InlineData(RecordNames.Back, RecordNames.BackBottom, false)]
    [InlineData(RecordNames.BackBottom, RecordNames.BackBottom, true)]
    [InlineData(RecordNames.Back, RecordNames.BackBottom, true)]
    public void Two_presses_and_a_key_in_one_frame_close_it_once_and_call_the_opener_once(string first, string second, bool andEscape)
    {
        using var app = AtTheMenu();
        var record = Screen(app);
        // Counts the calls of the continuation, which is what the opener relies on to arm itself
        // again exactly once.
        int closed = 0;
        // opened as the menu opens it, which waits disarmed
        app.Menu._isTouch = false;
        record.RecordSceneActive(() => closed++);
        app.Step();

        // No step runs between these presses and the key, so they fall into the same frame.
        app.Input.Click(Part(app, first));
        app.Input.TryClick(Part(app, second));
        if (andEscape) app.Input.Press(Key.Escape);
        app.Step();
        // Half a second more gives a late second closing the time to show up in the counts.
        app.Run(0.5);

        Assert.Equal(1, closed);
        Assert.Equal(1, app.Count("record: closed"));
        Assert.False(app.Shown(ShellNames.QuitAsk));
    }

    [Fact]
    public void A_click_on_back_and_Escape_in_one_frame_close_it_and_the_menu_does_not_take_the_key_as_its_own()
    {
        using var app = Opened();

        // Both ways of closing meet in one frame, this time with the menu's own continuation,
        // which arms the menu while the key is still fresh.
        app.Input.Click(Part(app, RecordNames.Back));
        app.Input.Press(Key.Escape);
        app.Step();
        app.Run(0.5);

        Assert.False(Screen(app).IsOpen);
        Assert.Equal(1, app.Count("record: closed"));
        Assert.False(app.Shown(ShellNames.QuitAsk));
        Assert.True(app.Menu._isTouch);
    }

    [Fact]
    public void A_double_click_on_the_menu_button_and_Escape_in_the_frame_that_opens_it_open_it_once_and_leave_it_open()
    {
        using var app = AtTheMenu();

        app.Input.Click(RecordNames.MenuButton);
        app.Input.TryClick(RecordNames.MenuButton);
        app.Input.Press(Key.Escape);
        app.Step();
        app.Run(0.3);

        Assert.True(Screen(app).IsOpen);
        Assert.Equal(0, app.Count("record: closed"));
        // This line is logged when the record is opened, so one line means one opening.
        Assert.Equal(1, app.Lines.Count(l => l.StartsWith("record: hands ", StringComparison.Ordinal)));
        // None of these lines means that the second click was stopped before it reached the
        // record's own guard against a second opening.
        Assert.Equal(0, app.Count("record: already open; the second opening is ignored"));
        Assert.False(app.Shown(ShellNames.QuitAsk));
    }

    [Fact]
    public void A_second_opening_while_it_is_open_is_ignored_and_the_first_openers_continuation_is_kept()
    {
        using var app = AtTheMenu();
        var record = Screen(app);
        int first = 0, second = 0;
        // The second call must neither replace the first continuation nor add to it; otherwise the
        // first opener would stay disarmed or two openers would answer one closing.
        record.RecordSceneActive(() => first++);
        record.RecordSceneActive(() => second++);
        app.Step();

        app.Click(RecordNames.Back);
        app.Step();

        Assert.Equal((1, 0), (first, second));
        Assert.Equal(1, app.Count("record: already open; the second opening is ignored"));
    }

    [Fact]
    public void The_tabs_and_the_arrow_keys_turn_the_pages_and_each_opening_starts_at_the_first()
    {
        using var app = Opened();
        var record = Screen(app);
        bool Results() => Part(app, RecordNames.ResultsPage).ActiveInHierarchy;
        bool Events() => Part(app, RecordNames.EventsPage).ActiveInHierarchy;
        Assert.True(Results() && !Events());

        app.Click(RecordNames.Tab(1));
        Assert.True(!Results() && Events());
        // Right on the last page stays there and does not wrap round to the first.
        app.Press(Key.Right);
        Assert.Equal(1, record.Page);
        app.Press(Key.Left);
        Assert.True(Results() && !Events());
        // Leaves the record on its second page, so that page 0 after the reopening proves a reset
        // and not a leftover.
        app.Press(Key.Right);
        Assert.Equal(1, record.Page);

        app.Press(Key.Escape);
        app.Step();
        app.Click(RecordNames.MenuButton);
        Assert.Equal(0, record.Page);
        Assert.True(Results() && !Events());
    }

    [Fact]
    public void Without_a_record_screen_the_menus_button_shows_the_short_notice_and_the_menu_stays()
    {
        ExpectError("record: there is no " + RecordScene.ObjectName);
        using var app = AtTheMenu();
        // The screen is looked up by name, so renaming the object is enough to make it missing.
        app.Stage.Find(RecordScene.ObjectName)!.Name = "removed record";

        app.Click(RecordNames.MenuButton);

        Assert.True(app.Shown(ShellNames.NotReady));
        app.Run(1.6);
        Assert.False(app.Shown(ShellNames.NotReady));
        // The failed opening must leave the menu armed, or the player would be stuck on it.
        app.Click(ShellNames.GameStart);
        Assert.Equal(1, app.Talk!.Opened);
    }

    [Fact]
    public void Without_an_open_store_it_shows_an_empty_record_and_says_so()
    {
        ExpectError("record: the store is not open");
        // The real store holds 9 here, so the 0 shown below cannot come from reading it.
        using var app = AtTheMenu(data => data.setData(Game.Stats.HistoryDataManager.dataName[0], 9));
        var store = Instance._dataManager;
        Instance._dataManager = null;
        try
        {
            app.Click(RecordNames.MenuButton);
            Assert.Equal(("0", "-"), (TextOf(app, RecordNames.Hands), TextOf(app, RecordNames.Rate)));
        }
        finally
        {
            // The instance is shared, and the app is disposed only after this block, so the store
            // is put back even when an assertion fails.
            Instance._dataManager = store;
        }
    }
}
