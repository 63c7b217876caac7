/*
 * Brings the table to the user's turn, raises the big chance by hand and takes it through one of
 * its two buttons. The state, the pictures, the sound and the recalculated score are then checked
 * in turn.
 */
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Table;

/// <summary>The big chance picked on the real table: both players' factor, its digits, the marker gone, the sound.</summary>
public sealed class BigChanceTests : GameTest
{
    [Theory]
    [InlineData(false, 4, new[] { 4 })]
    [InlineData(true, 50, new[] { 5, 0 })]
    public void A_big_chance_sets_both_factors_shows_its_digits_and_hides_the_marker(bool ads, int factor, int[] digits)
    {
        var t = TestTable.Deal();
        Assert.Equal(TableWait.UserTurn, t.RunUntilWaiting());
        t.S.tempPlayCount = 3;
        t.Table.BigStageGauge(4);
        // Remembered so that a menu sound played earlier cannot satisfy the check below.
        int sounds = t.Sounds.Count;

        if (ads) t.Engine.Button_BigStage_ShowAds();
        else t.Engine.Button_DizzyChange_Four();

        Assert.Equal(factor, t.S.double_check[0, 9]);
        Assert.Equal(factor, t.S.double_check[1, 9]);
        Assert.Equal(0, t.S.tempPlayCount);
        Assert.Contains("Sound/menu", t.Sounds.Skip(sounds));
        Assert.False(t.Table._bigChanceMarker.Owner.ActiveSelf);
        // Unused digits stay inactive and are filtered out: factor 4 leaves one picture, factor 50
        // leaves 5 and then 0.
        var shown = t.Table._bigChanceDigits.Where(d => d.Owner.ActiveSelf).Select(d => d.SpritePath);
        Assert.Equal(digits.Select(ResourcePaths.GoNumber), shown);
        // The total does not contain the factor yet; the recalculation brings it in, so a total of
        // 2 would become 100 at factor 50.
        long before = t.S.double_Total[1];
        t.Engine.PlayerScoreCalculate(1, false);
        Assert.Equal(before * factor, t.S.double_Total[1]);
    }
}
