using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Shell;

/// <summary>What the story entry opens, by the stored money and chapter stage.</summary>
public sealed class ScenarioStateTests : GameTest
{
    /// <summary>
    /// Clears the account first, then adds the amount; an amount of 0 leaves the account empty,
    /// which is the bankrupt case.
    /// </summary>
    private static void Money(DataManager data, string account, long amount)
    {
        data.initMoney(account, 0);
        if (amount > 0) data.calculatePlus(account, amount);
    }

    /// <summary>
    /// An empty opponent account closes a chapter only from text state 1, which moves to 2. At 0
    /// the introduction comes first, whatever the user holds.
    /// </summary>
    [Theory]
    // user's money, opponent's money, text state -> talk, versus, text state after
    [InlineData(50_000, 50_000, 0, "talk", 0)]
    [InlineData(50_000, 50_000, 1, "versus", 1)]
    [InlineData(50_000, 0, 2, "talk", 2)]
    [InlineData(50_000, 0, 1, "talk", 2)] // saved between the winning hand and its talk: the chapter goes on to the talk
    [InlineData(0, 50_000, 0, "talk", 0)] // bankrupt at a chapter's start: its introduction, no rescue
    public void The_story_keys_choose_the_scene(long user, long opponent, int text, string opens, int textAfter)
    {
        using var app = ShellApp.Start((_, data) =>
        {
            Money(data, "myMoney_", user);
            Money(data, "enemyMoney_", opponent);
            data.setData("scenarioTextState", text);
        });
        app.Step();

        app.Main.ScenarioState();

        Assert.Equal(opens == "talk" ? 1 : 0, app.Talk!.Opened);
        Assert.Equal(opens == "versus" ? 1 : 0, app.Versus!.Opened);
        Assert.Equal(textAfter, app.Data.getIntData("scenarioTextState"));
        // The user's money must come out unchanged, also in the bankrupt row, where 0 staying 0
        // shows that no rescue was paid.
        Assert.Equal(user, Scenes.Table.TableMoney.ToLong(app.Data.getMoney("myMoney_")));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_bankrupt_user_in_a_chapter_under_way_gets_the_rescue_screen(int text)
    {
        // Neither account is given money, so the user counts as bankrupt while the text state puts
        // the chapter under way.
        using var app = ShellApp.Start((_, data) => data.setData("scenarioTextState", text));
        var rescue = new RecordingRescue();
        // The recorder has to be in place before GameStart runs, since that call picks the rescue
        // screen.
        app.Main._resurrection = rescue;
        app.Step();

        app.Main.GameStart();

        Assert.Equal(1, rescue.Opened);
        // The counters only go up, so a sum of 0 proves that neither screen opened.
        Assert.Equal(0, app.Talk!.Opened + app.Versus!.Opened);
    }

    [Fact]
    public void Without_a_rescue_screen_the_bankrupt_user_gets_the_twenty_stake_rescue_and_the_chapter_goes_on()
    {
        ExpectError("no rescue screen in this build");
        using var app = ShellApp.Start((_, data) =>
        {
            data.setData("scenarioTextState", 1);
            data.setData("level", 2);
            // The opponent needs money here, or it would count as beaten. The stake at level 2 is
            // 300, so 20 * 300 = 6,000 moves across and 314,000 remains.
            Money(data, "enemyMoney_", 320_000);
        });
        app.Main._resurrection = null; // a build without the rescue screen
        app.Step();
        var saves = app.Store.SaveCount;

        app.Main.ScenarioState();

        Assert.Equal(20 * 300, Scenes.Table.TableMoney.ToLong(app.Data.getMoney("myMoney_")));
        Assert.Equal(320_000 - 20 * 300, Scenes.Table.TableMoney.ToLong(app.Data.getMoney("enemyMoney_")));
        // Both accounts change, but they are written in a single save.
        Assert.Equal(saves + 1, app.Store.SaveCount);
        Assert.Equal(1, app.Versus!.Opened);
    }

    [Fact]
    public void VsState_opens_the_versus_screen_and_GamePlay_stops_the_music_and_enters_the_versus_state()
    {
        using var app = ShellApp.Start();
        app.ToMenu();
        // Sound is switched on and a looping track started, so that the check for no looping voice
        // at the end has something to prove.
        Instance().gameOptionSound = 1;
        Instance()._soundController!.SoundBGM("Sound/sTitle", true);

        app.Main.VsState();
        // VsState opens the screen but leaves the game state alone; GamePlay opens it again, hence
        // the count of 2, and changes the state too.
        Assert.Equal(1, app.Versus!.Opened);
        Assert.Equal(GlobalData.GameState.State_Menu, app.State);

        app.Main.GamePlay();
        Assert.Equal(2, app.Versus.Opened);
        Assert.Equal(GlobalData.GameState.State_Vs, app.State);
        Assert.False(app.Shown(Matgo.Game.Common.Flow.FlowNames.MenuScreen));
        Assert.DoesNotContain(app.Audio.Playing, v => v.Loop);
    }

    private static GlobalData Instance() => GlobalData.Instance;
}
