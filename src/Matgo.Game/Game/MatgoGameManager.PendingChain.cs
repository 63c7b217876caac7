/*
 * Gives partial operations of the manager a body that throws, so that the class compiles and a
 * call fails at once instead of passing silently. The bodies share no state and change nothing
 * before they throw. C# accepts one implementing declaration for a partial method, so a line here
 * and a real body for the same signature cannot be compiled together. Remove the line in the same
 * change that brings the body in.
 */
using Matgo.Game.Common;

namespace Matgo.Game.Game;

// TEMPORARY: operations not written yet, so the project builds while they are. Each line goes when its real
// body lands; the file is deleted once empty, before the table is called done.
public partial class MatgoGameManager
{
    /// <summary>
    /// GameJokboCheck calls this when it has nothing left to announce, so with this body the
    /// exception comes out of that call, after the counts were refreshed.
    /// </summary>
    public partial void TurnOver() => throw new NotImplementedException(nameof(TurnOver));
    public partial void ShuffleDone() => throw new NotImplementedException(nameof(ShuffleDone));
    public partial void ChangeParents(ICardObject card, GlobalData.GameCardStatus cardStatus) => throw new NotImplementedException(nameof(ChangeParents));
    public partial void cardActionActive() => throw new NotImplementedException(nameof(cardActionActive));
    public partial void Reverse_GiriCard() => throw new NotImplementedException(nameof(Reverse_GiriCard));
    public partial void HandJockerChangeDone() => throw new NotImplementedException(nameof(HandJockerChangeDone));
    public partial void BloodStealSort() => throw new NotImplementedException(nameof(BloodStealSort));
    public partial void ItemStealSort() => throw new NotImplementedException(nameof(ItemStealSort));
    public partial void turnPlayerChange() => throw new NotImplementedException(nameof(turnPlayerChange));
    public partial void MatoGameInit() => throw new NotImplementedException(nameof(MatoGameInit));
    public partial void _gameObjectInit() => throw new NotImplementedException(nameof(_gameObjectInit));
    /// <summary>
    /// The message comes from nameof, so it follows a rename, but it carries the method name alone;
    /// look at the call stack to learn which index was passed.
    /// </summary>
    public partial void HandCardThrow(int index) => throw new NotImplementedException(nameof(HandCardThrow));
    public partial void CardThrowToFloor(int index) => throw new NotImplementedException(nameof(CardThrowToFloor));
    /// <summary>
    /// A throw expression satisfies the int return type without a value, so no caller can mistake
    /// an invented number for a card.
    /// </summary>
    public partial int Change_GiriCard() => throw new NotImplementedException(nameof(Change_GiriCard));
    public partial void GiriCardThrow() => throw new NotImplementedException(nameof(GiriCardThrow));
    public partial void ButtonSelect_GO() => throw new NotImplementedException(nameof(ButtonSelect_GO));
    public partial void ButtonSelect_STOP() => throw new NotImplementedException(nameof(ButtonSelect_STOP));
    public partial void Button_Nine_Select_Ten() => throw new NotImplementedException(nameof(Button_Nine_Select_Ten));
    public partial void Button_Nine_Select_Blood() => throw new NotImplementedException(nameof(Button_Nine_Select_Blood));
    public partial void Select_TwoCard_Left() => throw new NotImplementedException(nameof(Select_TwoCard_Left));
    public partial void Select_TwoCard_Right() => throw new NotImplementedException(nameof(Select_TwoCard_Right));
    public partial void StartTheMatgoGamePlay() => throw new NotImplementedException(nameof(StartTheMatgoGamePlay));
    /// <summary>
    /// The argument is not examined, so a valid player index throws just like an invalid one.
    /// </summary>
    public partial void Select_President_Stop(int who) => throw new NotImplementedException(nameof(Select_President_Stop));
    public partial void ShakeEffectActive(int index) => throw new NotImplementedException(nameof(ShakeEffectActive));
    public partial void noShakeThrow(int index) => throw new NotImplementedException(nameof(noShakeThrow));
    public partial void FloorClearCheck() => throw new NotImplementedException(nameof(FloorClearCheck));
    public partial void BloodStealCheck() => throw new NotImplementedException(nameof(BloodStealCheck));
    public partial void ShakeCardThrow(int index) => throw new NotImplementedException(nameof(ShakeCardThrow));
    public partial void ResultScreenActive(int player) => throw new NotImplementedException(nameof(ResultScreenActive));
    public partial void ShowTheEndNpcCard() => throw new NotImplementedException(nameof(ShowTheEndNpcCard));
    public partial void CardSort() => throw new NotImplementedException(nameof(CardSort));
    public partial void viewGiriCard() => throw new NotImplementedException(nameof(viewGiriCard));
    public partial void Button_ViewCardDetail(int who) => throw new NotImplementedException(nameof(Button_ViewCardDetail));
    public partial void Button_DizzyChange() => throw new NotImplementedException(nameof(Button_DizzyChange));
    public partial void Button_DizzyChange_Four() => throw new NotImplementedException(nameof(Button_DizzyChange_Four));
    public partial void Button_BigStage_ShowAds() => throw new NotImplementedException(nameof(Button_BigStage_ShowAds));
    public partial void Button_DizzyChange_Dizzy() => throw new NotImplementedException(nameof(Button_DizzyChange_Dizzy));
    /// <summary>
    /// Throws for any who, including values outside 0 and 1, so a caller cannot count on an empty
    /// result from this body.
    /// </summary>
    public partial int getPresidentCard(int who) => throw new NotImplementedException(nameof(getPresidentCard));
    /// <summary>
    /// Throwing keeps a made-up multiplier such as 0 or 1 from slipping unnoticed into a
    /// settlement.
    /// </summary>
    public partial long getDouble() => throw new NotImplementedException(nameof(getDouble));
}
