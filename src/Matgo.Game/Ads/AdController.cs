using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Ads;

/// <summary>
/// A listener of the cards' readiness: two flags with a log line each time one is written, and the big-stage
/// reward. Nothing in the game's flow calls it; the cards' controller is <see cref="AdsManager"/>.
/// </summary>
public sealed class AdController : Behaviour
{
    public SceneObject? showInterAds;
    public SceneObject? showRewardAds;
    public bool isInterLoad;
    public bool isRewardLoad;

    public void interAdsNotLoad()
    {
        isInterLoad = false;
        Log.Line("interAdsNotLoad isInterLoad = " + isInterLoad);
    }

    public void interAdsLoadStatus()
    {
        isInterLoad = true;
        Log.Line("interAdsLoadStatus isInterLoad = " + isInterLoad);
    }

    public void rewardAdsNotLoad()
    {
        isRewardLoad = false;
        Log.Line("rewardAdsNotLoad isRewardLoad = " + isRewardLoad);
    }

    public void rewardAdsLoadStatus()
    {
        isRewardLoad = true;
        Log.Line("rewardAdsLoadStatus isRewardLoad = " + isRewardLoad);
    }

    public void InterAdsShow() { }

    public void RewardAdsShow() { }

    /// <summary>The big-stage reward, when that is what the last card was for.</summary>
    public void RewardAdsFinish()
    {
        if (GlobalData.Instance.viewAdsStatus != AdsStatus.View_Reward_BigStage) return;
        if (Find(SceneNames.GameScreen)?.GetComponent<IMatgoRules>() is { } rules) rules.Button_DizzyChange_Dizzy();
        else Log.Error("card reward: no table \"" + SceneNames.GameScreen + "\" for the big-stage reward");
    }
}
