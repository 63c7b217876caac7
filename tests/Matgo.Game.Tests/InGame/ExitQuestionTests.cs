/*
 * Walks the leave question from the table to its answers: no or Escape, yes at rest, yes with a
 * card in flight, and a table exit that answers nothing. Most tests use a TestTable at the user's
 * turn and reach the question through the option popup. The yes test that checks the screen change
 * and the store starts the whole ShellApp instead. What must not change is read before the wait
 * and compared after it.
 */
using Matgo.Engine.Input;
using Matgo.Game.Common;
using Matgo.Game.Game.InGame;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.InGame;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.InGame;

/// <summary>The question before leaving a hand: no goes back to the option popup; yes goes to the menu with the hand unsettled and nothing of it left running.</summary>
public sealed class ExitQuestionTests : GameTest
{
    /// <summary>
    /// Left out of the store comparison: the option popup writes its settings as it closes,
    /// whatever becomes of the hand.
    /// </summary>
    private static readonly string[] OptionKeys =
        ["gameOptionSpeed", "gameOptionSound", "gameOptionVibrator", SoundVolumes.MusicKey, SoundVolumes.EffectKey];

    /// <summary>
    /// The menu button opens the option popup only in the user's turn, so the way to the question
    /// starts here.
    /// </summary>
    private static TestTable AtUserTurn()
    {
        var t = TestTable.Deal();
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        return t;
    }

    /// <summary>
    /// The menu button opens the option popup, and its leave entry swaps that popup for the
    /// question.
    /// </summary>
    private static void AskToLeave(Action<string> click)
    {
        click(InGameNames.MenuButton);
        click(InGameNames.OptionLeave);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_or_escape_goes_back_to_the_option_popup_in_the_users_turn(bool escape)
    {
        var t = AtUserTurn();
        AskToLeave(t.Click);
        Assert.True(t.Hub._exitManager!.IsOpen);
        Assert.False(t.Hub._popupOptionManager!.IsOpen);

        if (escape) t.Press(Key.Escape);
        else t.Click(InGameNames.ExitNo);
        // One more frame, so that an Escape which reopened the option popup and then closed it
        // again would show.
        t.Stage.Step(1f / 60f);

        Assert.False(t.Hub._exitManager.IsOpen);
        Assert.True(t.Hub._popupOptionManager.IsOpen);
        Assert.Equal(InGameState.InGame_User, t.S.ingameState);
    }

    [Fact]
    public void The_question_says_the_hand_will_not_count()
    {
        var t = AtUserTurn();
        AskToLeave(t.Click);
        var texts = t.Hub._exitManager!.Owner.GetComponentsInChildren<Matgo.Engine.Components.Text>().Select(x => x.Content);
        Assert.Contains(texts, x => x.Contains("정산되지 않아요"));
    }

    [Fact]
    public void Yes_goes_to_the_menu_once_with_the_hand_unsettled()
    {
        using var app = ShellApp.Start(straightToTable: true);
        app.Step();
        app.RunUntil(() => Instance.ingameState == InGameState.InGame_User && !app.Stage.HasPendingWork, "the user's turn");
        var hub = app.Main._gameScreen!;
        var state = Game.MatgoState.Live;
        // Read before leaving and compared on the same state object at the end: an abandoned hand
        // must not touch either value.
        var (push, nagari) = (state.push, state.nagari);
        app.Click(InGameNames.MenuButton);
        app.Click(InGameNames.OptionLeave);
        // Taken with the question already up, so only what the answer causes can differ.
        var before = app.Store.Snapshot();

        app.Input.Click(InGameNames.ExitYes);
        app.Input.TryClick(InGameNames.ExitYes); // a double click in one frame
        app.Step();
        app.Run(10);

        Assert.Equal(GameState.State_Menu, app.State);
        Assert.Equal(1, app.Count("screen: State_Game -> State_Menu"));
        Assert.False(app.Shown(Matgo.Game.Common.Flow.FlowNames.ResultScreen));
        Assert.False(hub._resultScreen!.IsShown);
        // No key but the options moved: no money, no statistics, no streak.
        var after = app.Store.Snapshot();
        // The union of both key sets makes an added or removed key count as changed: one found
        // only in the later snapshot fails the first lookup and is listed.
        var changed = after.Keys.Union(before.Keys)
            .Where(k => !before.TryGetValue(k, out var b) || !after.TryGetValue(k, out var a) || a != b)
            .Except(OptionKeys).ToList();
        Assert.Empty(changed);
        Assert.Equal((push, nagari), (state.push, state.nagari));
        Assert.False(hub.PopupOverTable);
        Assert.NotEqual(InGameState.InGame_User, Instance.ingameState);
    }

    [Fact]
    public void Yes_with_a_card_in_flight_leaves_nothing_of_the_hand_running()
    {
        var t = AtUserTurn();
        t.PlayFirstCard();
        // Short enough to leave the card on its way; the assert below proves that, or the test
        // would show nothing.
        t.Run(0.05);
        Assert.True(t.Stage.HasPendingWork);

        t.Hub.ExitPopup(); // the question with no turn check
        t.Click(InGameNames.ExitYes);
        // Both are read after the yes, so its own click sound is not counted. An unchanged serial
        // and sound count after 30 seconds mean that no new hand began and nothing was heard.
        var hand = t.S.handSerial;
        var sounds = t.Sounds.Count;
        t.Run(30);

        Assert.False(t.Stage.HasPendingWork, t.Stage.DescribePending());
        Assert.Equal(0, t.Table.PendingCount);
        Assert.False(t.Hub.OverlayOpen);
        Assert.False(t.Hub.PopupOverTable);
        Assert.Equal(hand, t.S.handSerial);
        Assert.Equal(sounds, t.Sounds.Count);
        foreach (var area in new[] { t.Table._parents_Floor, t.Table._parents_Hand[0], t.Table._parents_Hand[1], t.Table._parents_Throw })
            Assert.Empty(t.CardsIn(area));
        Assert.NotEqual(InGameState.InGame_User, t.S.ingameState);
    }

    [Fact]
    public void Leaving_the_table_any_other_way_closes_the_question()
    {
        var t = AtUserTurn();
        AskToLeave(t.Click);

        // Called straight on the hub with the question unanswered, so the exit itself has to close
        // it.
        t.Hub.MatgoGameExit();

        Assert.False(t.Hub._exitManager!.IsOpen);
        Assert.False(t.Hub.PopupOverTable);
    }
}
