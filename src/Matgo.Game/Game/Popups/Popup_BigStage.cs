namespace Matgo.Game.Game.Popups;

/// <summary>
/// The big-stage chance, offered while the gauge is full: a factor of 4 at once, or 50 after a sponsor
/// card; or close it. Each choice closes the popup first (the rules then show the factor).
/// </summary>
public sealed class Popup_BigStage : TablePopup
{
    public void PopupInit()
    {
        Matgo.Engine.Logging.Log.Line("big stage: the chance is offered");
        BeginOpening();
        ShowPopup(animate: true);
    }

    public void Button_Four()
    {
        if (!TakeAnswer(guarded: true)) return;
        ClosePopup();
        Rules?.Button_DizzyChange_Four();
    }

    public void Button_Ads()
    {
        if (!TakeAnswer(guarded: true)) return;
        ClosePopup();
        Rules?.Button_BigStage_ShowAds();
    }

    public void Button_Close()
    {
        if (!TakeAnswer(guarded: true)) return;
        PlaySound("Sound/menu_back");
        ClosePopup();
    }
}
