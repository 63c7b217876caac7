/*
 * Plays the reward card from request to credit and checks what each way of closing it pays. A test
 * builds a CardsHost, calls RequestReward with a reason, usually lets a frame pass, closes the
 * card by click, key or a direct Button_CloseReward, then runs time on before reading the
 * balances. The reason decides the payment: a push item, money moved from the opponent, or
 * nothing. Two rules run through the tests: a card pays once, when it closes, and a request that
 * finds no card available pays at once.
 */
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Game.Ads;
using Matgo.Game.Common;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Ads;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Ads;

public sealed class RewardCardTests : GameTest
{
    private static string Take => AdsNames.RewardCard + "/" + AdsNames.RewardButton;

    private static string CloseX => AdsNames.RewardCard + "/" + AdsNames.RewardClose;

    /// <summary>
    /// The push card test calls this twice per case, the second time with the card already gone, so
    /// the pointer ways use TryClick where other tests use Click. Each click is followed by a
    /// frame; a key press needs none here.
    /// </summary>
    private static void CloseBy(CardsHost h, string how)
    {
        switch (how)
        {
            case "take": h.Input.TryClick(h.Part(Take)); h.Frame(); break;
            case "close": h.Input.TryClick(h.Part(CloseX)); h.Frame(); break;
            case "enter": h.Press(Key.Enter); break;
            default: h.Press(Key.Escape); break;
        }
    }

    private static long UserMoney(CardsHost h) => TableMoney.ToLong(h.Data.getMoney(TableMoney.UserAccount));

    private static int PushItems(CardsHost h) => h.Data.getIntData(AdsManager.PushItemKey);

    [Theory]
    [InlineData("take", 0.0)]
    [InlineData("close", 0.0)]   // closed at once: the countdown is a pause, not a gate
    [InlineData("enter", 2.0)]
    [InlineData("escape", 6.0)]
    public void The_push_card_gives_one_push_item_once_however_it_closes(string how, double wait)
    {
        using var h = new CardsHost();
        // Starting from 2 makes a single grant read 3, while a repeated one would read 4 or more.
        h.Data.setData(AdsManager.PushItemKey, 2);
        h.Ads.RequestReward(AdsStatus.View_Reward_Push);
        h.Frame();
        Assert.Equal(AdsManager.CardKind.Reward, h.Ads.OpenCard);
        Assert.Equal(h.Stage.Root.ChildCount - 1, h.Ads.Owner.SiblingIndex);
        Assert.Contains(AdsNames.NotAdvertising, h.Part(AdsNames.RewardCard).GetComponentsInChildren<Text>().Select(t => t.Content));
        Assert.False(h.Ads.RewardReady, "one card at a time");
        // Time passing with the card open must pay nothing, so the count is still 2 after the
        // wait.
        h.Run(wait);
        Assert.Equal(2, PushItems(h));

        CloseBy(h, how);
        CloseBy(h, how);  // pressed again: the card is gone
        h.Ads.Button_CloseReward();  // and a close that comes late
        h.Run(1);

        Assert.Equal(AdsManager.CardKind.None, h.Ads.OpenCard);
        Assert.Equal(3, PushItems(h));
        Assert.True(h.Ads._isReward);
        Assert.True(h.Ads.RewardReady, "the next card is ready");
    }

    [Fact]
    public void The_rescue_card_gives_a_hundred_stakes_of_the_level_and_saves()
    {
        using var h = new CardsHost();
        h.Data.initMoney(TableMoney.UserAccount, 0);
        h.Data.initMoney(TableMoney.OpponentAccount, 0);
        // The opponent pays for the rescue, so its account needs more than the amount; the user's
        // starts at zero and ends holding the amount alone.
        h.Data.calculatePlus(TableMoney.OpponentAccount, 1_000_000_000L);
        h.Data.setData(StoryMoney.LevelKey, 2);
        var granted = new List<AdsStatus>();
        h.Ads.RewardGranted += granted.Add;

        h.Ads.RequestReward(AdsStatus.View_Result_Resurrection);
        h.Frame();
        h.Click(Take);
        h.Run(1);

        // Level 2, set above, picks the stake from levelMoney.
        long amount = 100L * Instance.levelMoney[2];
        Assert.Equal(amount, UserMoney(h));
        Assert.Equal(1_000_000_000L - amount, TableMoney.ToLong(h.Data.getMoney(TableMoney.OpponentAccount)));
        // Comparing the whole list also proves that the event was raised once.
        Assert.Equal([AdsStatus.View_Result_Resurrection], granted);
    }

    [Fact]
    public void The_reason_is_the_one_taken_when_the_card_opened()
    {
        using var h = new CardsHost();
        h.Ads.RequestReward(AdsStatus.View_Reward_Push);
        h.Frame();
        // If the reason were read again at closing, the rescue would pay: no push item, and more
        // user money.
        Instance.viewAdsStatus = AdsStatus.View_Result_Resurrection;  // changed while the card is up
        long before = UserMoney(h);

        h.Click(Take);
        h.Run(1);

        Assert.Equal(1, PushItems(h));
        Assert.Equal(before, UserMoney(h));
    }

    [Fact]
    public void A_closed_card_gives_nothing_more_while_the_next_one_is_open()
    {
        using var h = new CardsHost();
        h.Ads.RequestReward(AdsStatus.View_Reward_Push);
        h.Frame();
        h.Click(Take);
        h.Run(1);
        Assert.Equal(1, PushItems(h));

        h.Ads.RequestReward(AdsStatus.View_Reward_Push);
        h.Frame();
        // Three seconds under the second card would expose a leftover grant from the first: the
        // count would reach 2 before anything was closed.
        h.Run(3);
        Assert.Equal(AdsManager.CardKind.Reward, h.Ads.OpenCard);
        Assert.Equal(1, PushItems(h));

        h.Press(Key.Escape);
        // The card is already closed by Escape, so this call must add nothing: one item per card,
        // 2 in all.
        h.Ads.Button_CloseReward();
        h.Run(3);
        Assert.Equal(2, PushItems(h));
        Assert.Equal(2, h.Count("push item is given"));
    }

    [Theory]
    [InlineData(false, true)]  // turned off: the reward comes at once
    [InlineData(true, false)]  // never started: none ready, the reward comes at once
    public void With_no_card_the_reward_is_given_at_once(bool cardsOn, bool start)
    {
        using var h = new CardsHost(start: start, cardsOn: cardsOn);
        Assert.False(h.Ads.RewardReady);

        h.Ads.RequestReward(AdsStatus.View_Reward_Push);

        // Read straight after the request, with no frame between, so the grant must happen inside
        // RequestReward. The second check, a second later, catches a delayed repeat.
        Assert.Equal(1, PushItems(h));
        Assert.Equal(AdsManager.CardKind.None, h.Ads.OpenCard);
        h.Run(1);
        Assert.Equal(1, PushItems(h));
    }

    /// <summary>
    /// The card still opens and can be taken, but RewardGranted is not raised and neither balance
    /// moves. Closing it must still make the next card ready.
    /// </summary>
    [Fact]
    public void A_reason_with_no_reward_gives_nothing()
    {
        using var h = new CardsHost();
        var granted = new List<AdsStatus>();
        h.Ads.RewardGranted += granted.Add;
        long before = UserMoney(h);

        h.Ads.RequestReward(AdsStatus.View_Reward_Gacha);
        h.Frame();
        h.Click(Take);
        h.Run(1);

        Assert.Empty(granted);
        Assert.Equal(before, UserMoney(h));
        Assert.Equal(0, PushItems(h));
        Assert.True(h.Ads.RewardReady);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_callers_next_step_runs_once_after_the_reward(bool cardsOn)
    {
        using var h = new CardsHost(cardsOn: cardsOn);
        var steps = new List<int>();

        // The step records the item count at the moment it runs, so [1] proves two things: 0 would
        // mean it ran before the credit, and two entries that it ran twice.
        h.Ads.RequestReward(AdsStatus.View_Reward_Push, () => steps.Add(PushItems(h)));
        h.Frame();
        if (cardsOn)
        {
            Assert.Empty(steps);
            h.Press(Key.Enter);
            h.Press(Key.Escape);
        }
        h.Run(1);

        Assert.Equal([1], steps);
    }
}
