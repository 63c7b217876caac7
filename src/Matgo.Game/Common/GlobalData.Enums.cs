/*
 * Defines the value sets behind the state that GlobalData holds for the whole process. The screen,
 * mode, card, callback, ad and shop states are plain fields of the single instance, and each
 * starts at its enum's zero member. The turn step and the table effect are instead properties that
 * forward to the live table, so they follow whichever table is live. The explicit numbers keep a
 * member's value fixed when others are inserted or reordered.
 */
namespace Matgo.Game.Common;

public partial class GlobalData
{
    /// <summary>The application screen.</summary>
    public enum GameState
    {
        State_Info = 0,
        State_Logo = 1,
        State_Title = 2,
        State_Menu = 3,
        State_Gallery = 4,
        State_MenuShop = 5,
        State_MenuOption = 6,
        /// <summary>
        /// The digits in the FlowNames texts are not these values: the versus screen is 7 here but
        /// "006_VsScreen" there, and the talk scene has no state of its own.
        /// </summary>
        State_Vs = 7,
        /// <summary>
        /// GameBoot sets this as the first state for a straight-to-table start, in place of the
        /// information screen.
        /// </summary>
        State_Game = 8,
        State_Result = 9,
    }

    public enum GameMode
    {
        Mode_Normal = 0,
        Mode_Mission = 1,
    }

    /// <summary>The step of the turn engine.</summary>
    public enum InGameState
    {
        InGame_Shuffle = 0,
        InGame_Sort = 1,
        InGame_User = 2,
        InGame_NPC = 3,
        InGame_ThrowHandToJocker = 4,
        InGame_ThrowHandToFloor = 5,
        InGame_ReverseCard = 6,
        InGame_ThrowGiriToFloor = 7,
        InGame_GetCard = 8,
        InGame_Select_GOSTOP = 9,
        InGame_Select_Nine = 10,
        InGame_Select_Card = 11,
        InGame_Select_Presidents = 12,
        InGame_View_Detail = 13,
        InGame_View_FirstFuck = 14,
        InGame_View_Result = 15,
        InGame_View_GameMenu = 16,
        InGame_Menu_Option = 17,
        InGame_Menu_Exit = 18,
        /// <summary>
        /// This member and the next are spelled "Ingame", so a case-sensitive search for "InGame_"
        /// misses them.
        /// </summary>
        Ingame_Use_Item = 19,
        Ingame_Use_ItemViewHandCard = 20,
    }

    /// <summary>The table effect in progress.</summary>
    public enum InGameEffectState
    {
        InGame_Effect_None = 0,
        InGame_Effect_Mission = 1,
        InGame_Effect_HongDan = 2,
        InGame_Effect_ChungDan = 3,
        InGame_Effect_ChoDan = 4,
        InGame_Effect_Godori = 5,
        InGame_Effect_Nagari = 6,
        InGame_Effect_Kiss = 7,
        InGame_Effect_Bomb = 8,
        InGame_Effect_RainBless = 9,
        InGame_Effect_ThreeBless = 10,
        InGame_Effect_FourBless = 11,
        InGame_Effect_FiveBless = 12,
        InGame_Effect_Fuck = 13,
        InGame_Effect_DoubleCard = 14,
        InGame_Effect_Go = 15,
        InGame_Effect_Shake = 16,
        InGame_Effect_MissionSuc = 17,
        InGame_Effect_Stop = 18,
    }

    /// <summary>Where a card object sits.</summary>
    public enum GameCardStatus
    {
        /// <summary>
        /// Zero is a real place here, so an unassigned status reads as this one.
        /// </summary>
        GameCard_Giri = 0,
        GameCard_Floor = 1,
        GameCard_EatEnemy = 2,
        GameCard_EatHero = 3,
        GameCard_HandEnemy = 4,
        GameCard_HandHero = 5,
        GameCard_Throw = 6,
        GameCard_ThrowJocker = 7,
        GameCard_MoveToEat = 8,
    }

    /// <summary>What to continue with when a card move ends.</summary>
    public enum EventCallBack
    {
        CallBack_None = 0,
        CallBack_Shuffle = 1,
        CallBack_FloorJocker = 2,
        CallBack_HandToFloor = 3,
        CallBack_GetCard = 4,
        CallBack_ThrowJoker = 5,
        CallBack_ChangeJoker = 6,
        CallBack_GiriToFloor = 7,
        CallBack_GiriIsJocker = 8,
        CallBack_StealBlood = 9,
        CallBack_StealBloodEnd = 10,
        CallBack_BombCard = 11,
        CallBack_Kiss = 12,
        CallBack_ItemStealSort = 13,
    }

    /// <summary>Why the current rewarded ad is shown.</summary>
    public enum AdsStatus
    {
        /// <summary>
        /// No member means "no ad": GlobalData's viewAdsStatus starts here, and whether a reward is
        /// on offer is kept apart in adsView.
        /// </summary>
        View_Result_Resurrection = 0,
        View_Reward_Double = 1,
        View_Reward_BigStage = 2,
        View_Reward_Gacha = 3,
        /// <summary>The push-pack popup's sponsor card: one push item.</summary>
        View_Reward_Push = 4,
    }

    /// <summary>From where the item shop or a pack grant was entered.</summary>
    public enum ItemBuySubState
    {
        subState_None = 0,
        subState_Game_FreeItemShop = 1,
        subState_Game_ResultItemShop = 2,
        subState_Game_ResultPush = 3,
        subState_Game_AllIn = 4,
        subState_Game_ItemShop = 5,
        subState_Game_GiriCard = 6,
        subState_Game_Mode = 7,
        subState_Game_NoItem = 8,
        subState_Game_DizzyEffect = 9,
        subState_Menu_ItemShop = 10,
        subState_Menu_Mode = 11,
        subState_Menu_AllIn = 12,
        subState_Gallery_Mode = 13,
    }
}
