/*
 * Gives the hub's effect, question, item-banner and closing operations bodies that do nothing but
 * throw. Each call raises NotImplementedException at once in the caller, with the operation's own
 * name as the message, and its arguments are never read. C# allows a partial method with an access
 * modifier exactly one implementing body, so a line here cannot stand beside another body for the
 * same signature.
 */
using Matgo.Game.Common;

namespace Matgo.Game.Game;

// TEMPORARY: operations not written yet, so the project builds while they are. Each line goes when its real
// body lands; the file is deleted once empty.
public partial class GameScreenManager
{
    /// <summary>
    /// nameof is resolved at compile time, so the message here is "Effect_Bless_Active" and a
    /// rename that misses it fails to build.
    /// </summary>
    public partial void Effect_Bless_Active(GlobalData.InGameEffectState effectState, int who) => throw new NotImplementedException(nameof(Effect_Bless_Active));
    public partial void EffectDanView(GlobalData.InGameEffectState effectState, int who) => throw new NotImplementedException(nameof(EffectDanView));
    public partial void EffectGodoriView(GlobalData.InGameEffectState effectState, int who) => throw new NotImplementedException(nameof(EffectGodoriView));
    public partial void effectMissionSuccesActive(bool isMain) => throw new NotImplementedException(nameof(effectMissionSuccesActive));
    public partial void Effect_Clear_Active() => throw new NotImplementedException(nameof(Effect_Clear_Active));
    public partial void Effect_Go_Active(int dir, int who, int count) => throw new NotImplementedException(nameof(Effect_Go_Active));
    /// <summary>
    /// The throw is the whole body, so GlobalData's ingameState keeps the value it had before the
    /// call.
    /// </summary>
    public partial void Effect_Stop(int who) => throw new NotImplementedException(nameof(Effect_Stop));
    public partial void Effect_Nagari_Active() => throw new NotImplementedException(nameof(Effect_Nagari_Active));
    public partial void effectCardShakeActive(int index, int card0, int card1, int card2) => throw new NotImplementedException(nameof(effectCardShakeActive));
    public partial void effectKissActive() => throw new NotImplementedException(nameof(effectKissActive));
    public partial void effectFuckActive() => throw new NotImplementedException(nameof(effectFuckActive));
    public partial void effectDoubleCardActive() => throw new NotImplementedException(nameof(effectDoubleCardActive));
    public partial void effectBombActive() => throw new NotImplementedException(nameof(effectBombActive));
    /// <summary>
    /// Button_MissionView does not pass through here; it opens the mission overlay itself.
    /// </summary>
    public partial void MissionView() => throw new NotImplementedException(nameof(MissionView));
    public partial void Popup_Effect_Danger(int dangerIndex, int who) => throw new NotImplementedException(nameof(Popup_Effect_Danger));
    public partial void Popup_Select_President(int who) => throw new NotImplementedException(nameof(Popup_Select_President));
    public partial void Popup_Info_NpcPresident() => throw new NotImplementedException(nameof(Popup_Info_NpcPresident));
    public partial void Popup_Select_GoStop(int jumsu, long multi, long money) => throw new NotImplementedException(nameof(Popup_Select_GoStop));
    public partial void popupSelectCardActive(int lCard, int rCard) => throw new NotImplementedException(nameof(popupSelectCardActive));
    public partial void popupFirstFuckActive(int count, int who) => throw new NotImplementedException(nameof(popupFirstFuckActive));
    public partial void popupSelectNineActive() => throw new NotImplementedException(nameof(popupSelectNineActive));
    public partial void popupSelectShake(int index, int card0, int card1, int card2) => throw new NotImplementedException(nameof(popupSelectShake));
    public partial void ItemUseDone(int position, int itemIDX) => throw new NotImplementedException(nameof(ItemUseDone));
    /// <summary>
    /// ScreenInit calls this before it shows the table and starts the rules, so an exception here
    /// stops the hand from starting. LeaveHand and LeaveTable call it just after cancelling the
    /// table's pending waits, so there the waits are gone but the turn state has not yet left the
    /// user.
    /// </summary>
    public partial void CloseOverlays() => throw new NotImplementedException(nameof(CloseOverlays));
}
