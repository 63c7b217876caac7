using Matgo.Engine.Scene;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Table;

/// <summary>A shake on the real table: what its effect shows, its factor and badge, and that it earns no blood.</summary>
public sealed class ShakePlayTests : GameTest
{
    [Fact]
    public void Shaking_shows_the_played_card_then_the_first_two_others_of_its_month_doubles_the_factor_and_takes_no_blood()
    {
        // the user holds three of March (8, 9, 10) and the floor none; the computer starts and takes the bonus
        // card dealt to the floor, so it has blood to lose
        var t = TestTable.Deal(user: [8, 9, 10, 0, 4, 14, 18, 22, 26, 34], computer: [13, 17, 21, 24, 25, 32, 33, 36, 37, 45],
            floor: [1, 5, 29, 12, 16, 20, 41, 48], pile: [15, 19, 23, 27, 35, 38, 39, 47, 44], starter: 1);
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        int computerBlood = t.S.getCount[1, 3] + t.S.getCount[1, 4] + t.S.getCount[1, 5];
        Assert.True(computerBlood > 0);

        t.PlayCard(9);
        Assert.Equal(TableWait.Question, t.RunUntilWaiting());
        t.Click("Button_Shake");

        var shake = t.Hub._shakeEffectManager!;
        Assert.Equal(["Atlas/Card/9", "Atlas/Card/8", "Atlas/Card/10"], shake._shakeCard.Select(i => i!.SpritePath));
        Assert.Equal(2, t.S.double_check[0, 0]);
        var badge = t.Table.countCard[0]._shakeCount;
        Assert.True(badge.ActiveSelf);
        Assert.Equal("흔듬x2", badge.FindChild("Label")!.Text!.Content);

        // the played card lies alone in a row of its own; nothing is owed for the shake
        for (int frame = 0; frame < 2000 && t.S.ingameState != InGameState.InGame_NPC; frame++) t.Stage.Step(1f / 60f);
        Assert.Contains(Enumerable.Range(0, 12), r => t.S.floor_Card[r, 0] == 9 && t.S.floor_Card[r, 1] == 99);
        Assert.Equal(computerBlood, t.S.getCount[1, 3] + t.S.getCount[1, 4] + t.S.getCount[1, 5]);
        Assert.DoesNotContain(9, t.Captured(0));
    }
}
