/*
 * Moves and destroys single cards on a table where no hand has been dealt, and reads the effects
 * from the table: upcoming random numbers, pending rules steps, card position and number of live
 * cards.
 */
using System.Numerics;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Bare;

public class BareCardTests : GameTest
{
    [Theory]
    [InlineData(GlobalData.EventCallBack.CallBack_None, false)]
    [InlineData(GlobalData.EventCallBack.CallBack_GetCard, false)]
    [InlineData((GlobalData.EventCallBack)14, false)]
    [InlineData(GlobalData.EventCallBack.CallBack_GiriToFloor, true)]
    public void Every_move_draws_one_random_angle_and_only_rules_tags_call_the_rules(GlobalData.EventCallBack tag,
        bool callsRules)
    {
        var table = BareTable.Create(WaitPolicy.Instance);
        var card = table.CreateCard(TableArea.Floor, Vector3.Zero, 5, 0, GlobalData.GameCardStatus.GameCard_Floor);
        // The clone is advanced by one draw, so equal upcoming numbers after the move prove that
        // CardMove drew once; a missing or extra draw would shift what the table draws later.
        var expected = table.Engine.Random.Clone();
        expected.getRandomFloat(-15f, 15f);

        card.CardMove(new Vector3(10, 20, 0), 0.1f, 0, 0, tag);

        Assert.Equal(StateAssert.Draws(expected), StateAssert.Draws(table.Engine.Random));
        Assert.Equal(callsRules ? 1 : 0, table.RulesStepsPending);
        // Tags above CardContinuations.LastTag must leave the card where it was created. The cast
        // value 14 is one past the last named tag, CallBack_ItemStealSort (13).
        Assert.Equal(tag > CardContinuations.LastTag ? Vector3.Zero : new Vector3(10, 20, 0), ((BareCard)card).Position);
    }

    [Fact]
    public void A_destroyed_card_never_continues_and_destroying_twice_is_harmless()
    {
        var table = BareTable.Create(WaitPolicy.Instance);
        var card = table.CreateCard(TableArea.Floor, Vector3.Zero, 5, 0, GlobalData.GameCardStatus.GameCard_Floor);
        card.CardMove(Vector3.One, 0.1f, 0, 0, GlobalData.EventCallBack.CallBack_GiriToFloor);

        // Destroying comes while the move's rules step is still pending, so Stuck below means that
        // step was dropped.
        card.DestroyCard();
        card.DestroyCard();

        Assert.Equal(BareWait.Stuck, table.RunUntilWaiting());
        Assert.Equal(0, table.LiveCards);
        Assert.Equal(0, table.S.now_player);
    }
}
