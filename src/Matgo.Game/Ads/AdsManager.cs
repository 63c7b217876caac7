using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Menu;
using Matgo.Game.Services;

namespace Matgo.Game.Ads;

/// <summary>
/// The game's own cards in the places a phone game shows advertising: a "쉬어가기" break between hands and a
/// "후원 카드" a player opens for a reward. Both are drawn by the game from its own lines; nothing is fetched and
/// nothing leaves the machine. It lives on the object "AdsManager" over every other screen and is started by the
/// information screen (<see cref="AdsInit"/>). Partial files: the break, the reward card, the card view.
/// </summary>
public sealed partial class AdsManager : Behaviour, IAdsService, IBetweenHandsAds, IRewardedAds
{
    /// <summary>Set once the cards have started.</summary>
    public static bool _isInitialized;

    /// <summary>The names the two kinds of card are known by in the log.</summary>
    public string _adInterstitialUnitId = "쉬어가기";
    public string _adRewardUnitId = "후원 카드";

    /// <summary>A break card is ready to show.</summary>
    public bool _interstitialAd;

    /// <summary>A reward card is ready to show.</summary>
    public bool _rewardAd;

    /// <summary>False from the moment a reward card is shown until its reward has been handed out.</summary>
    public bool _isReward = true;

    /// <summary>True from a reward card being made ready until the next one is shown.</summary>
    public bool _loadRewardAds;

    public GDPRManager? _gdpr;

    private static DataManager? Store => GlobalData.Instance._dataManager;

    /// <summary>False when the player turned the cards off in the options.</summary>
    public static bool CardsOn => SponsorCardOption.IsOn(Store);

    /// <summary>The consent step, then the cards start: one of each kind is made ready.</summary>
    public void AdsInit()
    {
        var gdpr = _gdpr ?? GetComponent<GDPRManager>();
        if (gdpr == null)
        {
            Log.Error("cards: no consent step on \"" + IBetweenHandsAds.ObjectName + "\"; the cards start without it");
            Started();
            return;
        }
        gdpr.CheckGDPR(Started);
    }

    private void Started()
    {
        _isInitialized = true;
        Log.Line("cards: started; the game draws its own cards and nothing leaves this machine");
        CreateInterstitialView();
        CreateRewardView();
    }
}
