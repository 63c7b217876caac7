/*
 * Deals a seeded table, runs it to the user's turn and taps a plate by its scene name. The first
 * test follows the state from InGame_User to InGame_View_Detail and back; the second taps after a
 * card has been played and expects neither state nor sound to change.
 */
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Table;

/// <summary>Opening the capture detail view from a player's plate on the table with the game's rules.</summary>
public sealed class DetailViewRulesTests : GameTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_plate_opens_the_detail_view_in_the_users_turn_with_the_click_sound(int who)
    {
        var t = TestTable.Deal(3);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());

        t.Click(SceneNames.ViewDetailButton(who));

        var view = t.Hub._detailViewManager!;
        Assert.True(view.IsOpen);
        Assert.Equal(who, view.dir);
        Assert.Equal(InGameState.InGame_View_Detail, t.S.ingameState);
        Assert.Equal(1, t.Sounds.Count(s => s == ResourcePaths.SoundMenu));

        // The view ignores a close that comes right after opening, so time must pass before this
        // tap can count.
        t.Run(0.2);
        t.Click(SceneNames.DetailClose);
        Assert.False(view.IsOpen);
        Assert.Equal(InGameState.InGame_User, t.S.ingameState);
        // the turn goes on as before: a hand card plays
        t.PlayFirstCard();
        Assert.NotEqual(InGameState.InGame_User, t.S.ingameState);
    }

    [Fact]
    public void A_plate_does_nothing_while_a_played_card_is_on_its_way()
    {
        var t = TestTable.Deal(3);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        t.PlayFirstCard();
        var state = t.S.ingameState;
        // Remembers how many sounds have played, so that Skip below examines just those the tap
        // could have added.
        var sounds = t.Sounds.Count;

        t.Click(SceneNames.ViewDetailButton(0));

        Assert.False(t.Hub._detailViewManager!.IsOpen);
        Assert.Equal(state, t.S.ingameState);
        Assert.DoesNotContain(ResourcePaths.SoundMenu, t.Sounds.Skip(sounds));
        t.PlayToTheEnd(t.AssertShowsTheRules);
    }
}
