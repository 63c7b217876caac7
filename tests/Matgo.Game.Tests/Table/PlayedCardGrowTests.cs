/*
 * Creates one card in the Throw area against recording rules and steps the stage until the first
 * rules call arrives. The call, the elapsed time and the final scale are then compared for two
 * statuses at speed options 0 and 3.
 */
using System.Numerics;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Table;

/// <summary>A played hand card and a played bonus card both grow to 1.3 over one card move, then land themselves.</summary>
public sealed class PlayedCardGrowTests : GameTest
{
    [Theory]
    [InlineData(GameCardStatus.GameCard_Throw, 0)]
    [InlineData(GameCardStatus.GameCard_ThrowJocker, 0)]
    [InlineData(GameCardStatus.GameCard_Throw, 3)]
    [InlineData(GameCardStatus.GameCard_ThrowJocker, 3)]
    public void The_played_card_grows_over_one_card_move_then_asks_to_land(GameCardStatus status, int speedOption)
    {
        var t = TestTable.WithRecordingRules();
        GlobalData.Instance.gameOptionSpeed = speedOption;
        float move = GlobalData.Instance.gameSpeed[speedOption];
        var card = t.Card(TableArea.Throw, Vector3.Zero, 48, 6, status);
        double start = t.Stage.Time;

        t.Stage.RunUntil(() => t.Recording.Calls.Count > 0, 2, step: 0.002f);

        Assert.Equal(["CardThrowToFloor(6)"], t.Recording.Calls);
        // With steps of 0.002 s, the window allows just over one step early and five steps late
        // around the configured move time.
        Assert.InRange(t.Stage.Time - start, move - 0.003, move + 0.01);
        Assert.Equal(new Vector3(1.3f, 1.3f, 1), card.Transform.LocalScale);
    }
}
