namespace Matgo.Game.Scenes.Ads;

/// <summary>Object names of the game's cards (under the object "AdsManager").</summary>
public static class AdsNames
{
    public const string Root = Services.IBetweenHandsAds.ObjectName;
    public const string Blocker = "_popupBlock";
    public const string BreakCard = "BreakCard";
    public const string BreakClose = "Button_Continue";
    public const string RewardCard = "RewardCard";
    public const string RewardButton = "Button_Reward";
    public const string RewardClose = "Button_Close";

    /// <summary>What both cards say of themselves.</summary>
    public const string NotAdvertising = "광고가 아닙니다. 게임이 직접 그린 카드이며,\n아무것도 이 컴퓨터 밖으로 보내지 않습니다.";
}
