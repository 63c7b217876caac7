using Matgo.Engine.Scene;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Table;

/// <summary>A hand dealt after drawn hands shows their factor on both score displays and counts it in both totals.</summary>
public sealed class DrawnHandBadgeTests : GameTest
{
    private static string Badge(SceneObject badge) => badge.ActiveSelf ? badge.FindChild("Label")!.Text!.Content : "(hidden)";

    [Theory]
    [InlineData(1, "(hidden)")]
    [InlineData(4, "나가리x4")]
    public void The_next_hand_shows_the_drawn_hand_factor_on_both_displays(int nagari, string badge)
    {
        var t = TestTable.Deal();
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());

        t.S.nagari = nagari;
        t.Hub.ScreenInit();
        t.RunUntilWaiting();

        for (int who = 0; who < 2; who++)
        {
            Assert.Equal(badge, Badge(t.Table.countCard[who]._nagariCount));
            Assert.Equal(nagari, t.S.double_Total[who] / t.S.double_check[who, 0]);
        }
    }
}
