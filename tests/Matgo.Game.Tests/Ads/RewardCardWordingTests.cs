using Matgo.Game.Ads;
using Matgo.Game.Common.Shop;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Ads;

/// <summary>The reward card names what it gives in the words the rest of the game uses for it.</summary>
public sealed class RewardCardWordingTests : GameTest
{
    [Fact]
    public void The_push_card_names_the_push_item_as_its_pack_does()
    {
        using var h = new CardsHost();

        h.Ads.RequestReward(AdsStatus.View_Reward_Push);

        Assert.Equal(AdsManager.CardKind.Reward, h.Ads.OpenCard);
        Assert.Equal(ItemPacks.Find(20)!.CreditedName, h.Ads._rewardReason!.Content);
    }

    [Fact]
    public void The_rescue_card_names_its_hundred_stakes()
    {
        using var h = new CardsHost();

        h.Ads.RequestReward(AdsStatus.View_Result_Resurrection);

        Assert.Contains("100배", h.Ads._rewardReason!.Content);
    }
}
