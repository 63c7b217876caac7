/*
 * Sets nagari on an undealt table, starts the hand with ScreenInit and reads both players' badges:
 * factor 1 keeps the badge hidden, factor 4 shows it with the number in its label.
 */
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Table;

public sealed class HandStartBadgeTests : GameTest
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void A_hand_dealt_after_a_drawn_hand_shows_the_drawn_hand_factor_on_both_displays(int nagari, bool shown)
    {
        var t = TestTable.Undealt();
        t.S.nagari = nagari;

        t.Hub.ScreenInit();

        for (int who = 0; who < 2; who++)
        {
            var badge = t.Table.countCard[who]._nagariCount;
            Assert.Equal(shown, badge.ActiveSelf);
            if (shown) Assert.Contains("4", badge.FindChild("Label")!.Text!.Content);
        }
    }
}
