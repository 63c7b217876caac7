using Matgo.Game.Tests.Result;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Seams;

/// <summary>Damaged character keys: the settlement shows the same two characters the versus screen showed, with an error line.</summary>
public sealed class SettlementCharacterKeyTests : GameTest
{
    [Theory]
    // chapter, stored myHero, stored vsEnemy -> shown hero, shown opponent
    [InlineData(7, 0, 99, 2, 6)]
    [InlineData(14, -1, 0, 2, 3)]
    [InlineData(3, 2, 12, 2, 7)]
    public void Out_of_range_characters_fall_back_to_the_story_hero_and_the_chapters_opponent(int chapter, int hero, int enemy, int shownHero, int shownEnemy)
    {
        ExpectError("is not a character");
        var t = new ResultTable();
        t.Data.setData("scenarioFlowState", chapter);
        t.Data.setData("myHero", hero);
        t.Data.setData("vsEnemy", enemy);
        t.Accounts(100_000, 100_000);

        t.EndHand(0, 3, 1);

        Assert.Equal(Instance.CharName[shownHero - 1], t.Screen._heroNameText.Content);
        Assert.Equal(Instance.CharName[shownEnemy - 1], t.Screen._enemyNameText.Content);
        Assert.NotNull(t.Screen.retHero);
        Assert.NotNull(t.Screen.retEnemy);
    }
}
