/*
 * Follows the break card from ShowBetweenHands to its callback, which tells the game to go on. The
 * card closes by its timer or by a press after the first second, and the callback must run once
 * per break whichever comes first. When no card can be shown the callback runs at once, so the
 * game is not held up. The tests use CardsHost to step time and send input, and count callbacks in
 * a local variable.
 */
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Game.Ads;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Ads;
using Matgo.Game.Services;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Ads;

public sealed class BreakCardTests : GameTest
{
    private static string Card => AdsNames.BreakCard;

    private static string Continue => AdsNames.BreakCard + "/" + AdsNames.BreakClose;

    [Fact]
    public void The_break_opens_over_everything_and_says_what_it_is()
    {
        using var h = new CardsHost();
        // something built after the cards, drawn above them until a card opens
        SceneKit.Image(h.Stage.Root, "later", ResourcePaths.PanelDark, anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight, raycast: true);
        int closed = 0;

        h.Ads.ShowBetweenHands(() => closed++);
        h.Frame();

        Assert.Equal(AdsManager.CardKind.Break, h.Ads.OpenCard);
        // The last sibling is drawn on top, so opening must have moved the cards behind "later" in
        // the child list, although they were built before it.
        Assert.Equal(h.Stage.Root.ChildCount - 1, h.Ads.Owner.SiblingIndex);
        Assert.True(h.Part(AdsNames.Blocker).ActiveInHierarchy);
        Assert.False(h.Part(AdsNames.RewardCard).ActiveInHierarchy);
        var texts = h.Part(Card).GetComponentsInChildren<Text>().Select(t => t.Content).ToList();
        Assert.Contains("쉬어가기", texts);
        Assert.Contains(AdsNames.NotAdvertising, texts);
        Assert.Contains(BreakLines.At(0).Text, texts);
        Assert.False(h.Input.Lands(h.Stage.Find("later")!), "the blocker covers what lies under it");
        Assert.Equal(0, closed);
    }

    /// <summary>
    /// Checked 0.2 s before the limit and again 0.3 s after it. The five further seconds would
    /// reveal a timer that fires again on a closed card.
    /// </summary>
    [Fact]
    public void It_closes_by_itself_at_three_seconds_and_calls_back_once()
    {
        using var h = new CardsHost();
        int closed = 0;
        h.Ads.ShowBetweenHands(() => closed++);

        h.Run(AdsManager.BreakSeconds - 0.2);
        Assert.Equal(AdsManager.CardKind.Break, h.Ads.OpenCard);
        Assert.Equal(0, closed);

        h.Run(0.5);
        Assert.Equal(AdsManager.CardKind.None, h.Ads.OpenCard);
        Assert.False(h.Part(AdsNames.Blocker).ActiveInHierarchy);
        Assert.Equal(1, closed);
        h.Run(5);
        Assert.Equal(1, closed);
    }

    /// <summary>
    /// The first try comes at about 0.5 s and is ignored, the second at about 1.1 s and closes the
    /// card, well before the timer would. The third try and the four seconds after it show that
    /// neither a late press nor the old timer calls back again.
    /// </summary>
    [Theory]
    [InlineData("click")]
    [InlineData("backdrop")]
    [InlineData("enter")]
    [InlineData("escape")]
    public void A_press_closes_it_only_after_the_first_second(string how)
    {
        using var h = new CardsHost();
        int closed = 0;
        h.Ads.ShowBetweenHands(() => closed++);
        h.Frame();
        void Act()
        {
            switch (how)
            {
                case "click": h.Input.TryClick(h.Part(Continue)); h.Frame(); break;
                // A point near the corner of the screen, meant to land beside the card's button
                // rather than on it.
                case "backdrop": h.Input.Click(new System.Numerics.Vector2(40, 40)); h.Frame(); break;
                case "enter": h.Press(Key.Enter); break;
                default: h.Press(Key.Escape); break;
            }
        }

        h.Run(0.5);
        Act();
        Assert.Equal(AdsManager.CardKind.Break, h.Ads.OpenCard);
        Assert.Equal(0, closed);

        h.Run(0.6);
        Act();
        Assert.Equal(AdsManager.CardKind.None, h.Ads.OpenCard);
        Assert.Equal(1, closed);
        Act();
        h.Run(4);
        Assert.Equal(1, closed);
    }

    [Fact]
    public void A_key_and_a_click_in_one_frame_close_one_break()
    {
        using var h = new CardsHost();
        int closed = 0;
        h.Ads.ShowBetweenHands(() => closed++);
        h.Run(1.2);
        // Both inputs are sent before the one Frame call, so the same step has to handle the click
        // and the key.
        h.Input.Click(h.Part(Continue));
        h.Input.Press(Key.Enter);
        h.Frame();
        // the next break opens from the callback of a close; it must not be closed by the same press
        Assert.Equal(1, closed);
        h.Ads.ShowBetweenHands(() => closed++);
        h.Frame();
        Assert.Equal(AdsManager.CardKind.Break, h.Ads.OpenCard);
        Assert.Equal(1, closed);
        // Letting the second break run out brings the count to 2, so its own callback still works
        // after the doubled press.
        h.Run(AdsManager.BreakSeconds + 0.2);
        Assert.Equal(2, closed);
    }

    [Fact]
    public void Each_break_shows_the_next_line()
    {
        using var h = new CardsHost();
        var lines = new List<string>();
        for (int i = 0; i < 3; i++)
        {
            h.Ads.ShowBetweenHands(() => { });
            lines.Add(SceneLookup.Child<Text>(h.Part(Card), "_line").Content);
            // Each break has to run out before the next is asked for: a request made while a card
            // is open calls back at once and shows no new line.
            h.Run(AdsManager.BreakSeconds + 0.2);
        }
        Assert.Equal(BreakLines.All.Take(3).Select(l => l.Text), lines);
    }

    /// <summary>
    /// No frame is stepped after the request, so the callback must have run inside the call itself.
    /// </summary>
    [Theory]
    [InlineData(false, true)]  // turned off in the options
    [InlineData(true, false)]  // never started
    public void With_no_card_to_show_the_game_goes_on_at_once(bool cardsOn, bool start)
    {
        using var h = new CardsHost(start: start, cardsOn: cardsOn);
        int closed = 0;

        h.Ads.ShowBetweenHands(() => closed++);

        Assert.Equal(1, closed);
        Assert.Equal(AdsManager.CardKind.None, h.Ads.OpenCard);
        Assert.False(h.Part(AdsNames.Blocker).ActiveInHierarchy);
    }

    [Fact]
    public void The_switch_is_stored_under_its_key_and_is_on_by_default()
    {
        using var h = new CardsHost();
        Assert.True(SponsorCardOption.IsOn(h.Data));
        SponsorCardOption.Set(h.Data, false);
        // The stored number means off: 1 is written when the option is set to false, so a reader
        // of this key must not take 1 as on.
        Assert.Equal(1, h.Data.getIntData(SponsorCardOption.Key));
        Assert.False(AdsManager.CardsOn);
        SponsorCardOption.Set(h.Data, true);
        Assert.True(AdsManager.CardsOn);
    }

    [Fact]
    public void The_consent_step_goes_on_at_once_with_one_line()
    {
        // The host is built without starting the cards, so the single consent line comes from the
        // call below. Both kinds of card must be ready without a step in between.
        using var h = new CardsHost(start: false);
        h.Ads.AdsInit();
        Assert.Equal(1, h.Count("consent:"));
        Assert.True(h.Ads._interstitialAd);
        Assert.True(h.Ads.RewardReady);
        Assert.Equal(IBetweenHandsAds.ObjectName, h.Ads.Owner.Name);
    }
}
