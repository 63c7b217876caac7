using Matgo.Engine.Components;
using Matgo.Game.Game.Effects;

namespace Matgo.Game.Game.Popups;

/// <summary>
/// Three cards of the played card's month in hand: shake (double the stake) or just play. No touch guard
/// and no sound, but still one answer per opening; each answer calls the rules first, then closes.
/// </summary>
public sealed class Popup_Select_Shake : TablePopup
{
    public Image? card_0;
    public Image? card_1;
    public Image? card_2;
    public int throwIndex;

    public void popupInit(int index, int card0, int card1, int card2)
    {
        BeginOpening();
        throwIndex = index;
        TableStore.CardFace(card_0, card0);
        TableStore.CardFace(card_1, card1);
        TableStore.CardFace(card_2, card2);
        ShowPopup(animate: false);
    }

    public void Button_Shake()
    {
        if (!TakeAnswer(guarded: false)) return;
        Rules?.ShakeEffectActive(throwIndex);
        ClosePopupIfIdle();
    }

    public void Button_No()
    {
        if (!TakeAnswer(guarded: false)) return;
        Rules?.noShakeThrow(throwIndex);
        ClosePopupIfIdle();
    }
}
