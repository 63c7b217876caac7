using Matgo.Engine.Components;
using Matgo.Game.Common;
using Matgo.Game.Game.Effects;

namespace Matgo.Game.Game.Popups;

/// <summary>
/// The user holds four cards of one month (a president): play on, or stop and win the hand now. Each
/// answer calls the rules first, then closes.
/// </summary>
public sealed class Popup_Select_President : TableViewPopup
{
    public Image?[] CardImage = new Image?[4];
    public int player;
    public int _cardrIndex;

    public void PopupInit(int who)
    {
        BeginOpening();
        GlobalData.Instance.ingameState = GlobalData.InGameState.InGame_Select_Presidents;
        // Stopping here always declares for the user.
        player = 0;
        _cardrIndex = PresidentCards.Show(CardImage, Rules?.getPresidentCard(0) ?? 0);
        ShowQuestion();
        ShowPopup(animate: true);
    }

    /// <summary>Play on.</summary>
    public void Button_Left()
    {
        if (!TakeAnswer(guarded: true)) return;
        PlaySound("Sound/menu");
        Rules?.StartTheMatgoGamePlay();
        ClosePopupIfIdle();
    }

    /// <summary>Stop: the user wins by the president.</summary>
    public void Button_Right()
    {
        if (!TakeAnswer(guarded: true)) return;
        PlaySound("Sound/menu");
        Rules?.Select_President_Stop(player);
        ClosePopupIfIdle();
    }
}
