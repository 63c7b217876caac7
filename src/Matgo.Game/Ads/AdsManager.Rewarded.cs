using Matgo.Engine.Logging;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Ads;

// The reward card. Its reason is taken when it opens; when it closes, however it closes, one check hands out
// that reason's reward a tenth of a second later, once: a second close, or a check of an earlier card, gives
// nothing more.
public sealed partial class AdsManager
{
    public const double RewardSeconds = 5.0;
    public const double RewardCheckDelay = 0.1;

    /// <summary>Stakes of the current level a rescue by card gives.</summary>
    public const int RescueStakes = 100;

    /// <summary>Push items a card gives at the push-pack popup.</summary>
    public const int PushItems = 1;

    public const string PushItemKey = "itemCount_12";

    /// <summary>One shown reward card: why it was shown, the hand it was asked in, and whether it has paid.</summary>
    public sealed class RewardShow(AdsStatus reason, int handSerial, Action? granted = null)
    {
        public AdsStatus Reason { get; } = reason;
        public int HandSerial { get; } = handSerial;
        public Action? Then { get; } = granted;
        public bool Granted { get; set; }
    }

    private RewardShow? _show;

    /// <summary>After each reward handed out (by a card or at once), with its reason: the caller's next step.</summary>
    public event Action<AdsStatus>? RewardGranted;

    /// <summary>True while a reward card can be shown: started, the cards on, and no card open.</summary>
    public bool RewardReady => _loadRewardAds && _rewardAd && CardsOn && _open == CardKind.None;

    /// <summary>True when a reward card is ready (no flow asks).</summary>
    public bool RewardAdsCheck() => RewardReady;

    /// <summary>Shows a reward card for <paramref name="reason"/>, or hands out its reward at once when none is ready.</summary>
    public void RequestReward(AdsStatus reason, Action? granted = null)
    {
        GlobalData.Instance.viewAdsStatus = reason;
        if (RewardReady)
        {
            ShowRewardedAd();
            _show = new RewardShow(reason, _show?.HandSerial ?? HandSerialNow(), granted);
            return;
        }
        Log.Line("reward card: none shown (" + (CardsOn ? "none ready" : "turned off in the options") + "); the reward for "
            + Describe(reason) + " is given at once");
        Grant(new RewardShow(reason, HandSerialNow(), granted) { Granted = true });
    }

    /// <summary>Makes a reward card ready (dropping the one held).</summary>
    public void CreateRewardView()
    {
        if (_rewardAd) Log.Line("reward card: dropped");
        _rewardAd = true;
        _loadRewardAds = true;
        Log.Line("reward card: ready");
    }

    /// <summary>Shows the ready reward card for the reason set in <see cref="GlobalData.viewAdsStatus"/>; none ready, nothing.</summary>
    public void ShowRewardedAd()
    {
        if (!_rewardAd || !CardsOn || _open != CardKind.None) return;
        _rewardAd = false;
        _isReward = false;
        _loadRewardAds = false;
        var reason = GlobalData.Instance.viewAdsStatus;
        _show = new RewardShow(reason, HandSerialNow());
        if (_rewardReason != null) _rewardReason.Content = Describe(reason);
        Open(CardKind.Reward);
        Log.Line("reward card shown: " + Describe(reason));
    }

    /// <summary>The card's "보상 받기", its close button, Enter or Escape: the card closes and its reward follows.</summary>
    public void Button_CloseReward()
    {
        if (_open != CardKind.Reward || OpenedThisStep) return;
        var show = _show;
        _show = null;
        Close();
        Log.Line("reward card closed");
        if (show != null) After(RewardCheckDelay, () => getRewardCheck(show));
    }

    /// <summary>Hands out the card's reward unless it already has been, then makes the next card ready.</summary>
    public void getRewardCheck(RewardShow show)
    {
        if (show.Granted)
        {
            Log.Line("reward card: its reward was already given; nothing more");
            return;
        }
        show.Granted = true;
        _isReward = true;
        Grant(show);
        CreateRewardView();
    }

    private void Grant(RewardShow show)
    {
        switch (show.Reason)
        {
            case AdsStatus.View_Reward_BigStage:
                if (!GrantBigStage(show)) return;
                break;
            case AdsStatus.View_Result_Resurrection:
                if (!GrantRescue()) return;
                break;
            case AdsStatus.View_Reward_Push:
                if (!GrantPush()) return;
                break;
            default:
                Log.Line("reward card: nothing is given for " + show.Reason);
                return;
        }
        show.Then?.Invoke();
        RewardGranted?.Invoke(show.Reason);
    }

    // The big chance counts only for the hand it was asked in.
    private bool GrantBigStage(RewardShow show)
    {
        if (Rules is not { } rules)
        {
            Log.Error("reward card: no table \"" + SceneNames.GameScreen + "\" for the big-stage reward");
            return false;
        }
        if (rules.S.handSerial != show.HandSerial)
        {
            Log.Line("reward card: the hand that asked for the big chance is over; nothing is given");
            return false;
        }
        rules.Button_DizzyChange_Dizzy();
        Log.Line("reward card: the big chance is given");
        return true;
    }

    private static bool GrantRescue()
    {
        using var transaction = global::Matgo.Game.Common.Services.StoreTransaction.Begin();
        if (Store is not { } store)
        {
            Log.Error("reward card: no store for the rescue");
            return false;
        }
        var amount = StoryMoney.Rescue(store, RescueStakes);
        store.saveData();
        Log.Line("reward card: the rescue gives the user " + amount);
        return true;
    }

    private static bool GrantPush()
    {
        using var transaction = global::Matgo.Game.Common.Services.StoreTransaction.Begin();
        if (Store is not { } store)
        {
            Log.Error("reward card: no store for the push item");
            return false;
        }
        var count = Math.Max(0, store.getIntData(PushItemKey)) + PushItems;
        store.setData(PushItemKey, count);
        store.saveData();
        Log.Line("reward card: a push item is given; " + PushItemKey + " = " + count);
        return true;
    }

    private IMatgoRules? Rules => Find(SceneNames.GameScreen)?.GetComponent<IMatgoRules>();

    private int HandSerialNow() => Rules?.S.handSerial ?? 0;

    /// <summary>What a reward card is for, in the player's words.</summary>
    public static string Describe(AdsStatus reason) => reason switch
    {
        AdsStatus.View_Reward_BigStage => "큰판 기회 50배",
        AdsStatus.View_Result_Resurrection => "판돈 " + RescueStakes + "배 구제",
        AdsStatus.View_Reward_Push => "밀기 아이템 " + PushItems + "개",
        _ => "보상 없음",
    };
}
