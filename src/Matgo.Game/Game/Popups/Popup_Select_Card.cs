using Matgo.Engine.Components;
using Matgo.Game.Common;
using Matgo.Game.Game.Effects;

namespace Matgo.Game.Game.Popups;

/// <summary>Which of two floor cards to take: left or right. Armed at once; each answer closes the popup first.</summary>
public sealed class Popup_Select_Card : TableViewPopup
{
    public Image? _lCard;
    public Image? _RCard;

    public void PopupInit(int lCard, int rCard)
    {
        BeginOpening();
        GlobalData.Instance.ingameState = GlobalData.InGameState.InGame_Select_Card;
        TableStore.CardFace(_lCard, lCard);
        TableStore.CardFace(_RCard, rCard);
        ShowQuestion();
        ShowPopup(animate: false);
    }

    public void Button_Left()
    {
        if (!TakeAnswer(guarded: true)) return;
        PlaySound("Sound/menu");
        ClosePopup();
        Rules?.Select_TwoCard_Left();
    }

    public void Button_Right()
    {
        if (!TakeAnswer(guarded: true)) return;
        PlaySound("Sound/menu");
        ClosePopup();
        Rules?.Select_TwoCard_Right();
    }
}
