using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Tweens;
using Matgo.Game.Common;
using Matgo.Game.Game.Effects;

namespace Matgo.Game.Game.Popups;

/// <summary>
/// The September ten (card 32): count it as a ten or as double blood. It shrinks away to show the table
/// (0.5 s) and the hub's return button brings it back (0.5 s).
/// </summary>
public sealed class Popup_Select_Nine : TablePopup
{
    public const int NineCard = 32;
    public const float ShrinkTime = 0.5f;

    public Image? _carImg;

    public void PopupInit()
    {
        BeginOpening();
        GlobalData.Instance.ingameState = GlobalData.InGameState.InGame_Select_Nine;
        TableStore.CardFace(_carImg, NineCard);
        _isTouch = false;
        ShowPopup(animate: true);
    }

    public void Button_Ten()
    {
        if (!TakeAnswer(guarded: true)) return;
        PlaySound("Sound/menu");
        ClosePopup();
        Rules?.Button_Nine_Select_Ten();
    }

    public void Button_Blood()
    {
        if (!TakeAnswer(guarded: true)) return;
        PlaySound("Sound/menu");
        ClosePopup();
        Rules?.Button_Nine_Select_Blood();
    }

    /// <summary>Shrinks away to show the table; at the end the hub shows its return button.</summary>
    public void Button_FloorView()
    {
        if (!IsOpen || _popupPanel == null) return;
        int opening = Opening;
        PlaySound("Sound/menu_back");
        _isTouch = false;
        _popupPanel.KillTweens();
        _popupPanel.Transform.ScaleTo(new Vector3(0, 0, 1), ShrinkTime).SetEase(Ease.InBack).OnComplete(() =>
        {
            if (opening != Opening || !IsOpen) return;
            _popupBlock?.SetActive(false);
            // Shrunk away, the popup can be brought back (the return button passes the touch guard).
            _isTouch = true;
            Hub?.HidePopup();
        });
    }

    /// <summary>From the hub's return button: grows back, armed at the end.</summary>
    public void Button_ShowPopup()
    {
        if (!IsOpen || !_isTouch || _popupPanel == null) return;
        int opening = Opening;
        PlaySound("Sound/menu_back");
        _isTouch = false;
        _popupBlock?.SetActive(true);
        _popupPanel.KillTweens();
        _popupPanel.Transform.ScaleTo(Vector3.One, ShrinkTime).SetEase(Ease.OutBack).OnComplete(() =>
        {
            if (opening == Opening && IsOpen) _isTouch = true;
        });
    }
}
