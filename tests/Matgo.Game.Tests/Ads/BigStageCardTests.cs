/*
 * Plays the big-stage offer through the table's popup and the reward card, and checks when the
 * hand's factor becomes 50. The reward comes with the closing of the card, belongs to the hand
 * that asked for it, and is given without a card when the cards are off.
 */
using Matgo.Game.Ads;
using Matgo.Game.Scenes.Ads;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Ads;

public sealed class BigStageCardTests : GameTest
{
    private static string Take => AdsNames.RewardCard + "/" + AdsNames.RewardButton;

    /// <summary>
    /// Opens the popup and presses its ad button, with a second of stage time before each so the
    /// table and the popup can settle. Needs a dealt table.
    /// </summary>
    private static void AskForTheCard(CardsHost h)
    {
        h.Table.Run(1);
        h.Table.Hub.popupBigStageActive();
        h.Table.Run(1);
        h.Table.Click("Button_Ads");
    }

    [Fact]
    public void The_big_stage_card_gives_the_fifty_factor_once_when_it_closes()
    {
        using var h = new CardsHost(deal: true);
        var s = h.Table.S;
        AskForTheCard(h);

        Assert.Equal(AdsManager.CardKind.Reward, h.Ads.OpenCard);
        Assert.Equal(AdsStatus.View_Reward_BigStage, Instance.viewAdsStatus);
        h.Run(2);
        Assert.NotEqual(50, s.double_check[0, 9]);

        h.Click(Take);
        // A second close straight after the click must not give the reward again; the log count
        // proves it, since the factor alone would read 50 either way.
        h.Ads.Button_CloseReward();
        h.Run(1);

        Assert.Equal(50, s.double_check[0, 9]);
        Assert.Equal(50, s.double_check[1, 9]);
        Assert.Equal(1, h.Count("the big chance is given"));
        h.Run(3);
        Assert.Equal(1, h.Count("the big chance is given"));
    }

    [Fact]
    public void With_the_cards_off_the_big_stage_gives_its_factor_at_once()
    {
        using var h = new CardsHost(deal: true, cardsOn: false);
        var s = h.Table.S;
        AskForTheCard(h);

        Assert.Equal(AdsManager.CardKind.None, h.Ads.OpenCard);
        Assert.Equal(50, s.double_check[0, 9]);
    }

    [Fact]
    public void A_card_closed_after_its_hand_is_over_gives_that_hand_nothing()
    {
        using var h = new CardsHost(deal: true);
        var s = h.Table.S;
        AskForTheCard(h);
        Assert.Equal(AdsManager.CardKind.Reward, h.Ads.OpenCard);

        // Changing the serial is enough to make the open card belong to an earlier hand. The
        // reward is then dropped, yet a new reward card is ready again.
        s.handSerial++;  // the next hand has begun under the card
        h.Click(Take);
        h.Run(1);

        Assert.NotEqual(50, s.double_check[0, 9]);
        Assert.True(h.Ads.RewardReady);
    }
}
