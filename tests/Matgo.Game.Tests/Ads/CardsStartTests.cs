using Matgo.Game.Ads;
using Matgo.Game.Services;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Ads;

/// <summary>Who starts the cards, and that a second start is harmless.</summary>
public sealed class CardsStartTests : GameTest
{
    [Fact]
    public void The_information_screen_starts_the_cards_once_on_the_way_to_the_menu()
    {
        AdsManager._isInitialized = false; // a process-wide flag: earlier tests started cards of their own
        using var app = ShellApp.Start();
        var ads = app.Stage.Find(IBetweenHandsAds.ObjectName)!.GetComponent<AdsManager>()!;
        Assert.False(AdsManager._isInitialized);
        Assert.False(ads.RewardReady);

        app.ToMenu();

        Assert.True(AdsManager._isInitialized);
        Assert.True(ads._interstitialAd);
        Assert.True(ads.RewardReady);
        Assert.Equal(1, app.Lines.Count(l => l.StartsWith("consent:", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_second_start_keeps_one_card_of_each_kind_ready_and_opens_none()
    {
        ExpectError("another card is open");
        using var h = new CardsHost();

        h.Ads.AdsInit();
        h.Frame();

        Assert.Equal(AdsManager.CardKind.None, h.Ads.OpenCard);
        Assert.True(h.Ads._interstitialAd);
        Assert.True(h.Ads.RewardReady);
        int closed = 0;
        h.Ads.ShowBetweenHands(() => closed++);
        Assert.Equal(AdsManager.CardKind.Break, h.Ads.OpenCard);
        h.Ads.ShowBetweenHands(() => closed++); // a second break while one is up goes on at once
        Assert.Equal(1, closed);
        Assert.Equal(AdsManager.CardKind.Break, h.Ads.OpenCard);
    }
}
