using Matgo.Engine.Scene;
using Matgo.Game.Common;

namespace Matgo.Game.Game;

/// <summary>
/// The controller of the game screen "008_GameScreen": opens every effect, question and sub-screen over the
/// table for the rules (almost every operation a one-line forward), starts and stops the screen, and owns
/// the item cool-time values the item logic shares with the rules. Partial files: the screen itself
/// (start, stop, the floor shake, the user's buttons) and the overlays (effects and questions).
/// </summary>
public partial class GameScreenManager : Behaviour, IGameScreenHub
{
    /// <summary>User turns still to wait before an active item may be used (the live table's).</summary>
    public static int itemCoolTime
    {
        get => MatgoState.Live.itemCoolTime;
        set => MatgoState.Live.itemCoolTime = value;
    }

    /// <summary>The item used last (the live table's).</summary>
    public static int preUseItem
    {
        get => MatgoState.Live.preUseItem;
        set => MatgoState.Live.preUseItem = value;
    }

    // ---- operations the rules call (IGameScreenHub), written in the partial files ----
    public partial void Effect_Bless_Active(GlobalData.InGameEffectState effectState, int who);
    public partial void EffectDanView(GlobalData.InGameEffectState effectState, int who);
    public partial void EffectGodoriView(GlobalData.InGameEffectState effectState, int who);
    public partial void effectMissionSuccesActive(bool isMain);
    public partial void Effect_Clear_Active();
    public partial void Effect_Go_Active(int dir, int who, int count);
    public partial void Effect_Stop(int who);
    public partial void Effect_Nagari_Active();
    public partial void effectCardShakeActive(int index, int card0, int card1, int card2);
    public partial void effectKissActive();
    public partial void effectFuckActive();
    public partial void effectDoubleCardActive();
    public partial void effectBombActive();
    public partial void MissionView();
    public partial void ShakeFloor();
    public partial void Popup_Effect_Danger(int dangerIndex, int who);
    public partial void Popup_Select_President(int who);
    public partial void Popup_Info_NpcPresident();
    public partial void Popup_Select_GoStop(int jumsu, long multi, long money);
    public partial void popupSelectCardActive(int lCard, int rCard);
    public partial void popupFirstFuckActive(int count, int who);
    public partial void popupSelectNineActive();
    public partial void popupSelectShake(int index, int card0, int card1, int card2);
    public partial void ResultScreenActive();
    public partial void ItemUseDone(int position, int itemIDX);
    public partial void Button_UseItem();

    /// <summary>Starts a hand: the table is reset and dealt.</summary>
    public partial void ScreenInit();

    /// <summary>Hides the result screen and the game screen.</summary>
    public partial void ScreenDestroy();

    /// <summary>Closes every effect, question and notice and drops their pending continuations (leaving, a new hand).</summary>
    public partial void CloseOverlays();
}
