using System.Globalization;
using Matgo.Engine.Components;

namespace Matgo.Game.Game.Popups;

/// <summary>The drawn-hand notice: the next hand's factor; 1 s after its opening animation it deals the next hand.</summary>
public sealed class Popup_NagariInfo_Manager : TablePopup
{
    public const float ShowTime = 1f;

    public Text? _moneyText;

    public static string FactorText(int nagari) => "다음 판은 기본\n" + nagari.ToString(CultureInfo.InvariantCulture) + "배";

    public void PopupInit()
    {
        int opening = BeginOpening();
        if (_moneyText != null) _moneyText.Content = FactorText(Rules?.S.nagari ?? 1);
        ShowPopup(animate: true, () => After(ShowTime, () => PopupDestroy(opening)));
    }

    private void PopupDestroy(int opening)
    {
        if (opening != Opening || !EndOpening()) return;
        ClosePopup();
        Hub?.ScreenInit();
    }
}
