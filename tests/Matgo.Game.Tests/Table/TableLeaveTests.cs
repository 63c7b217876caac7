/*
 * Interrupts a hand at three points of its chain and checks that nothing of it survives. At brings
 * a fresh table to the wanted moment, then a test either exits through the hub or deals again with
 * ScreenInit. After an exit the table is run on for 30 seconds to give any leftover callback time
 * to show itself; after a new deal the hand is played to its end.
 */
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Table;

/// <summary>
/// Leaving the table or dealing again while a hand's chain is under way (a card in flight, a question open):
/// nothing of the old hand calls back, moves or sounds afterwards.
/// </summary>
public sealed class TableLeaveTests : GameTest
{
    public enum Moment { CardInFlight, QuestionOpen, RulesWaiting }

    /// <summary>
    /// Each path first reaches the user's turn and plays a card, then stops at a different point.
    /// The asserts on the way make sure the chain really is under way, since a test that interrupts
    /// an idle table would prove nothing.
    /// </summary>
    private static TestTable At(Moment moment)
    {
        if (moment == Moment.QuestionOpen)
        {
            // The deal is fixed so that card 0 meets both 1 and 2 on the floor, which makes the
            // rules ask which one to take.
            var q = TestTable.Deal(user: [0, 8, 14, 18, 22, 26, 34, 42, 43, 30], computer: [13, 17, 21, 24, 25, 32, 33, 36, 37, 45],
                floor: [1, 2, 9, 29, 12, 16, 20, 46], pile: [15, 19, 23, 27, 35, 38, 39, 47, 44]);
            Assert.Equal(TableWait.UserTurn, q.RunUntilWaiting());
            q.PlayCard(0);
            Assert.Equal(TableWait.Question, q.RunUntilWaiting());
            return q;
        }
        var t = TestTable.Deal(7);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        t.PlayFirstCard();
        if (moment == Moment.RulesWaiting)
        {
            // the rules' own wait (after a capture, before the turn goes on), not a card's move
            t.Stage.RunUntil(() => t.Table.PendingCount > 0, 30, step: 1f / 60f);
            return t;
        }
        // A short run, so that the played card's work is still pending when the caller interrupts
        // it.
        t.Run(0.05);
        Assert.True(t.Stage.HasPendingWork);
        return t;
    }

    /// <summary>
    /// Looks through the floor, the thrown cards and both players' hands and captures, and names
    /// the cards left in the first area that is not empty.
    /// </summary>
    private static void AssertNoCardObjects(TestTable t)
    {
        var table = t.Table;
        foreach (var area in new[] { table._parents_Floor, table._parents_Throw, table._parents_Hand[0], table._parents_Hand[1],
                     table._parents_Eat[0], table._parents_Eat[1] })
        {
            var left = t.CardsIn(area);
            Assert.True(left.Count == 0, $"left in {area.Name}: " + string.Join(", ", left.Select(c => c.Owner.Name)));
        }
    }

    [Theory]
    [InlineData(Moment.CardInFlight)]
    [InlineData(Moment.QuestionOpen)]
    [InlineData(Moment.RulesWaiting)]
    public void Leaving_mid_chain_stops_the_hand_for_good(Moment moment)
    {
        var t = At(moment);

        t.Hub.MatgoGameExit();
        // Counted after the exit and before the long run, so a sound made by leaving is allowed
        // and only later ones fail the test. The hand serial is held the same way, to show that no
        // new hand is dealt.
        var sounds = t.Sounds.Count;
        var hand = t.S.handSerial;
        t.Run(30);

        Assert.False(t.Stage.HasPendingWork, t.Stage.DescribePending());
        Assert.Equal(0, t.Table.PendingCount);
        AssertNoCardObjects(t);
        Assert.False(t.Hub.OverlayOpen);
        Assert.Null(t.OpenOverlay());
        Assert.Equal(InGameState.InGame_View_Result, t.S.ingameState);
        Assert.Equal(hand, t.S.handSerial);
        Assert.Equal(sounds, t.Sounds.Count);
        Assert.False(t.Screen.FindChild(SceneNames.TableRoot)!.ActiveSelf);
    }

    [Theory]
    [InlineData(Moment.CardInFlight)]
    [InlineData(Moment.QuestionOpen)]
    [InlineData(Moment.RulesWaiting)]
    public void Dealing_again_mid_chain_starts_a_clean_hand(Moment moment)
    {
        var t = At(moment);
        var hand = t.S.handSerial;

        t.Hub.ScreenInit();

        // A changed serial shows that ScreenInit has already begun another hand before any time is
        // run.
        Assert.NotEqual(hand, t.S.handSerial);
        Assert.False(t.Hub.OverlayOpen);
        var wait = t.RunUntilWaiting();
        Assert.Equal(TableWait.UserTurn, wait);
        t.AssertShowsTheRules();
        Assert.Equal(10, t.Hand(0).Count);
        // the new hand plays on to its end as any other
        t.PlayToTheEnd(t.AssertShowsTheRules);
    }
}
