using Matgo.Game.Common;

namespace Matgo.Game.Game;

/// <summary>
/// What the rules open over the table: effects and questions. Each one, when it ends or is answered, calls the
/// rules back with the operation named beside it (on the table through its scene objects; in a copy with no
/// scene, at once, the questions answered by a decision policy).
/// </summary>
public interface IGameScreenHub
{
    /// <summary>→ GameJokboCheck</summary>
    void Effect_Bless_Active(GlobalData.InGameEffectState effectState, int who);
    /// <summary>→ GameJokboCheck</summary>
    void EffectDanView(GlobalData.InGameEffectState effectState, int who);
    /// <summary>→ GameJokboCheck</summary>
    void EffectGodoriView(GlobalData.InGameEffectState effectState, int who);
    /// <summary>→ GameJokboCheck</summary>
    void effectMissionSuccesActive(bool isMain);
    /// <summary>→ BloodStealCheck</summary>
    void Effect_Clear_Active();
    /// <summary>→ TurnOver</summary>
    void Effect_Go_Active(int dir, int who, int count);
    /// <summary>Sets InGame_View_Result first; → ShowTheEndNpcCard at the break, then ResultScreenActive(who) if still View_Result</summary>
    void Effect_Stop(int who);
    /// <summary>→ the drawn-hand notice, then the next hand</summary>
    void Effect_Nagari_Active();
    /// <summary>→ ShakeCardThrow(index)</summary>
    void effectCardShakeActive(int index, int card0, int card1, int card2);
    /// <summary>→ turnPlayerChange</summary>
    void effectKissActive();
    /// <summary>→ turnPlayerChange</summary>
    void effectFuckActive();
    /// <summary>→ turnPlayerChange</summary>
    void effectDoubleCardActive();
    /// <summary>→ Reverse_GiriCard</summary>
    void effectBombActive();
    /// <summary>→ CardSort while the deal is still in InGame_Sort; otherwise only hides</summary>
    void MissionView();
    /// <summary>The floor shake; calls nothing.</summary>
    void ShakeFloor();

    /// <summary>→ GameJokboCheck</summary>
    void Popup_Effect_Danger(int dangerIndex, int who);
    /// <summary>Play on → StartTheMatgoGamePlay; stop → Select_President_Stop(0)</summary>
    void Popup_Select_President(int who);
    /// <summary>→ Select_President_Stop(1) after 1.5 s</summary>
    void Popup_Info_NpcPresident();
    /// <summary>Go → ButtonSelect_GO; Stop → ButtonSelect_STOP</summary>
    void Popup_Select_GoStop(int jumsu, long multi, long money);
    /// <summary>Left → Select_TwoCard_Left; right → Select_TwoCard_Right</summary>
    void popupSelectCardActive(int lCard, int rCard);
    /// <summary>→ FloorClearCheck after its notice</summary>
    void popupFirstFuckActive(int count, int who);
    /// <summary>Ten → Button_Nine_Select_Ten; blood → Button_Nine_Select_Blood</summary>
    void popupSelectNineActive();
    /// <summary>Shake → ShakeEffectActive(index); no → noShakeThrow(index)</summary>
    void popupSelectShake(int index, int card0, int card1, int card2);
    /// <summary>The big-stage popup (Button_DizzyChange): four → Button_DizzyChange_Four; sponsor card → Button_BigStage_ShowAds; or closed</summary>
    /// <summary>Opens the big-stage popup (the gauge's control, while the big chance is on offer).</summary>
    void popupBigStageActive();
    /// <summary>Opens the hand's result (the settlement).</summary>
    void ResultScreenActive();
    /// <summary>The item-use banner; for item 7 its end lowers "itemCount_7" and calls TurnOver.</summary>
    void ItemUseDone(int position, int itemIDX);
    /// <summary>Reopens the item popup (user turn only).</summary>
    void Button_UseItem();

    /// <summary>Opens the capture detail view; <paramref name="dir"/> is 1 when the computer's side asked.</summary>
    void ViewEatCardDetail(int dir, int who);
}
