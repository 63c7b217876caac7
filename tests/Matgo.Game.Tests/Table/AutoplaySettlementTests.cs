/*
 * Lets the autoplayer play a hand to its settlement, then checks after more table time whether
 * that settlement is still waiting.
 */
using Matgo.Game.Common.Flow;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Table;

// The autoplayer either presses Next on the settlement itself or leaves the settlement to the player.
public class AutoplaySettlementTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_settlement_is_left_to_the_player_unless_the_autoplayer_presses_next(bool pressesNext)
    {
        var t = TestTable.Deal(3);
        Assert.True(TableAutoplay.Attach(t.Stage, pressesNext));
        var result = t.Stage.Find(FlowNames.ResultScreen)!.GetComponent<ResultScreenManager>()!;
        for (int i = 0; i < 300 && !(result.IsShown && result._isTouch); i++) t.Run(1);
        Assert.True(result.IsShown && result._isTouch, "no settlement answered in 300 s of table time");
        // Being shown is not proof enough: if the autoplayer went on, a later settlement could be
        // on screen, and Entry tells the two apart.
        int entries = result.Entry;

        // Leaves time for a press on Next; without one, the same entry must still be there.
        t.Run(20);

        Assert.Equal(!pressesNext, result.IsShown && result.Entry == entries);
        Assert.Empty(Errors);
    }
}
