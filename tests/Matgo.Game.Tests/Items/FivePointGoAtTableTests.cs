using Matgo.Game.Game;
using Matgo.Game.Game.Items;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Items;

/// <summary>The five-point Go at the real table: its banner at five points, one spent and saved at its end, then the question.</summary>
public sealed class FivePointGoAtTableTests : GameTest
{
    [Fact]
    public void At_five_points_the_banner_plays_then_one_is_spent_and_the_Go_Stop_question_opens()
    {
        var t = new ItemTable();
        // the godori: five points
        t.Give(0, [4, 12, 29]);
        t.S.point5_Go = 1;
        Assert.Equal(5, t.S.score_save[0, 0]);
        int saves = t.T.Store.SaveCount;

        // placed with no capture, and the flip (month 5) takes nothing either
        t.T.PlayCard(10);
        t.T.Stage.RunUntil(() => t.T.Hub._itemUseEffect is { IsOpen: true }, 10, 1f / 60f, "the five-point Go banner");
        var banner = t.T.Hub._itemUseEffect!;
        Assert.Equal(ItemCatalogue.FivePointGo, banner._useItem);
        Assert.Equal("Images/04_ItemShop/item_Passive_1", banner.itemIcon!.SpritePath);
        Assert.Equal(ItemCatalogue.FivePointGo, GameScreenManager.preUseItem);
        Assert.Equal(2, t.Count(ItemCatalogue.FivePointGo));

        Assert.Equal(TableWait.Question, t.T.RunUntilWaiting());

        Assert.Equal(InGameState.InGame_Select_GOSTOP, t.S.ingameState);
        Assert.True(banner.Owner.IsDestroyed);
        Assert.Equal(1, t.Count(ItemCatalogue.FivePointGo));
        Assert.True(t.T.Store.SaveCount > saves);
        Assert.Equal(0, t.S.point5_Go);
        Assert.Equal(0, t.S.isUsePoint5_Go);
    }
}
