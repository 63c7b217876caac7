using System.Globalization;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Game.Effects;

namespace Matgo.Game.Game.Popups;

/// <summary>
/// Go or Stop: the number the next Go would carry, what stopping now wins, and a bankruptcy marker when
/// that covers all the opponent's money. Armed at once; each answer closes the popup first.
/// </summary>
public sealed class Popup_Select_Go : TableViewPopup
{
    public const string Digits = "Images/03_GameUI/goNumber_";
    public const string Gain = " 획득";

    public Image? _textGoCount;
    public Text? _infoText;
    public SceneObject? _pasanObject;
    public bool _pasanCheck;

    public void PopupInit(int jumsu, long multi, long money)
    {
        BeginOpening();
        _pasanObject?.SetActive(false);
        _pasanCheck = false;
        GlobalData.Instance.ingameState = GlobalData.InGameState.InGame_Select_GOSTOP;

        var rules = Rules;
        int goCount = rules?.S.goCount[0] ?? 0;
        if (_textGoCount != null) _textGoCount.SpritePath = Digits + (goCount + 1).ToString(CultureInfo.InvariantCulture);

        var data = TableStore.Data;
        if (data != null)
        {
            // The stake argument is not used: the popup looks up the stored level's stake itself.
            var amount = data.cal_Money(0, jumsu, TableStore.Stake(), multi);
            if (_infoText != null) _infoText.Content = data.displayTotalMoney(amount) + Gain;
            _pasanCheck = data.bankruptcyCheck("enemyMoney_", amount);
        }
        _pasanObject?.SetActive(_pasanCheck);
        ShowQuestion();
        ShowPopup(animate: false);
    }

    public void Button_Go()
    {
        if (!TakeAnswer(guarded: true)) return;
        PlaySound("Sound/menu");
        ClosePopup();
        Rules?.ButtonSelect_GO();
    }

    public void Button_Stop()
    {
        if (!TakeAnswer(guarded: true)) return;
        PlaySound("Sound/menu");
        ClosePopup();
        Rules?.ButtonSelect_STOP();
    }
}
