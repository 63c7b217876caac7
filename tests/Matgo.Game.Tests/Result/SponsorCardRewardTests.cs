/*
 * Follows a sponsor card from the button that opens it to the reward granted on closing. Each test
 * loses a hand, opens the card from the settlement, checks that nothing is paid or left open too
 * early, and hands over to ClaimAfterCountdown, which waits and presses the card's button twice
 * before the reward is counted.
 */
using Matgo.Game.Ads;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Ads;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Result;

/// <summary>The settlement's sponsor cards: the rescue's hundred stakes and the push pack's item, each once, when the card closes.</summary>
public sealed class SponsorCardRewardTests : GameTest
{
    /// <summary>
    /// Needs a reward card already open. The two presses fall before one Step, so a reward granted
    /// per press would double, and the last RunFor lets what follows the close play out.
    /// </summary>
    private static void ClaimAfterCountdown(ResultTable t)
    {
        Assert.Equal(AdsManager.CardKind.Reward, t.Cards!.OpenCard);
        t.Stage.RunFor(AdsManager.RewardSeconds);
        t.Input.Click(SceneLookup.Child(t.Cards.Owner, AdsNames.RewardCard + "/" + AdsNames.RewardButton));
        t.Input.TryClick(SceneLookup.Child(t.Cards.Owner, AdsNames.RewardCard + "/" + AdsNames.RewardButton));
        t.Stage.Step(1f / 60f);
        t.Stage.RunFor(1);
    }

    [Fact]
    public void The_rescue_card_gives_a_hundred_stakes_once_and_the_next_hand_is_dealt()
    {
        var t = new ResultTable(withFlow: true, withCards: true);
        t.Accounts(300, 1_000_000);
        t.EndHand(1, 3, 2);
        t.UntilArmed();
        t.Click(SceneNames.ResultNext);
        t.Click(SceneNames.RescueAds);
        Assert.Equal(0, t.Held(0));

        ClaimAfterCountdown(t);

        Assert.Equal(10_000, t.Held(0));
        // The opponent won the user's last 300 and then paid for the rescue: 1,000,000 + 300 -
        // 10,000 = 990,300.
        Assert.Equal(990_300, t.Held(1));
        Assert.Equal(AdsManager.CardKind.None, t.Cards!.OpenCard);
        Assert.False(t.Screen._rescuePopup.IsOpen);
        Assert.Equal(1, t.Rules.Count("MatoGameInit"));
        Assert.Empty(t.Flow!.Calls);
    }

    [Fact]
    public void The_push_card_gives_one_item_and_the_push_can_then_be_made()
    {
        var t = new ResultTable(withCards: true);
        t.Accounts(100_000, 100_000);
        t.EndHand(1, 3, 2);
        t.UntilArmed();
        t.Click(SceneNames.ResultPush);
        t.Click(SceneNames.PushBuyAds);
        Assert.False(t.Screen._pushBuyPopup.IsOpen);

        ClaimAfterCountdown(t);

        Assert.Equal(1, t.Data.getIntData(ResultScreenManager.PushItemKey));
        Assert.True(t.Screen._isTouch);
        Assert.Equal(ResultScreenManager.PushItemNotice, t.Screen._noticeText.Content);
        t.Click(SceneNames.ResultPush);
        Assert.Equal(0, t.Data.getIntData(ResultScreenManager.PushItemKey));
        // The push spends the item and gives back the 600 the user lost, while the push factor
        // goes to 2.
        Assert.Equal(100_000, t.Held(0));
        Assert.Equal(2, t.S.push);
    }
}
