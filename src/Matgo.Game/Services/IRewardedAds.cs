using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Services;

/// <summary>
/// The sponsor card a player chooses to open for a reward, found on the scene object
/// <see cref="IBetweenHandsAds.ObjectName"/>. Without one (or with cards turned off) a caller grants its
/// reward at once.
/// </summary>
public interface IRewardedAds
{
    /// <summary>True while a sponsor card can be shown.</summary>
    bool RewardReady { get; }

    /// <summary>
    /// Shows the card for <paramref name="reason"/>; its reward is handed out once, when the card closes, and then
    /// <paramref name="granted"/> runs once (the caller's next step). With no card ready, both happen at once.
    /// </summary>
    void RequestReward(AdsStatus reason, Action? granted = null);
}
