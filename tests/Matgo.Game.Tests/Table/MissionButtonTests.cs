/*
 * Taps the mission button on a dealt table, once in the user's turn and once after a card has been
 * played. In the turn the mission view opens without changing the game state, so the blocker is
 * what keeps the hand from being played until the view closes by itself.
 */
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Table;

/// <summary>The table's mission button: the hand's missions again, in the user's turn only.</summary>
public sealed class MissionButtonTests : GameTest
{
    [Fact]
    public void In_the_users_turn_the_button_shows_the_missions_over_a_blocker_and_the_turn_goes_on_after()
    {
        var t = TestTable.Deal(3);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        var view = t.Hub._missionEffectManager!;
        var sounds = t.Sounds.Count;
        var card = t.CardsIn(t.Table._parents_Hand[0]).First();

        t.Click(SceneNames.MissionButton);

        Assert.True(view.IsOpen);
        Assert.Equal([ResourcePaths.SoundMenu, "Sound/sMission"], t.Sounds.Skip(sounds));
        Assert.Equal(InGameState.InGame_User, t.S.ingameState);
        // The state still says it is the user's turn, so a tap reaching this card could play it
        // under the open view.
        Assert.False(t.Input.Lands(card.Owner));

        t.Stage.RunUntil(() => !view.IsOpen, 30);
        Assert.Equal(InGameState.InGame_User, t.S.ingameState);
        // The view must leave nothing pending on the table, and the card played next shows that
        // the turn really continues.
        Assert.Equal(0, t.Table.PendingCount);
        t.PlayFirstCard();
        Assert.NotEqual(InGameState.InGame_User, t.S.ingameState);
    }

    [Fact]
    public void Outside_the_users_turn_the_button_does_nothing_and_plays_nothing()
    {
        var t = TestTable.Deal(3);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        t.PlayFirstCard();
        var state = t.S.ingameState;
        var sounds = t.Sounds.Count;

        t.Click(SceneNames.MissionButton);

        Assert.False(t.Hub._missionEffectManager!.IsOpen);
        Assert.DoesNotContain(ResourcePaths.SoundMenu, t.Sounds.Skip(sounds));
        Assert.Equal(state, t.S.ingameState);
        // Plays the hand out to show that the ignored tap did not disturb the card in flight or
        // any later turn.
        t.PlayToTheEnd(t.AssertShowsTheRules);
    }
}
