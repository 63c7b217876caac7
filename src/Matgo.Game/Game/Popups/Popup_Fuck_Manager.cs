using System.Globalization;
using Matgo.Engine.Components;
using Matgo.Game.Game.Effects;

namespace Matgo.Game.Game.Popups;

/// <summary>
/// The first-rounds ppeok bonus: its banner and what it moved (7, 14 or 21 times the stake, never more than
/// the payer held), as a loss when the computer made it and a gain when the user did. 1 s after its opening
/// animation it closes and the turn goes on (FloorClearCheck).
/// </summary>
public sealed class Popup_Fuck_Manager : TablePopup
{
    public const string Banners = "Images/03_GameUI/eff_firstFuck_Text_";
    public const float ShowTime = 1f;

    public Image? _tile_Image;
    public Text? _moneyText;

    public void PopupInit(int count, int who)
    {
        int opening = BeginOpening();
        if (_tile_Image != null)
        {
            _tile_Image.SpritePath = Banners + count.ToString(CultureInfo.InvariantCulture);
            _tile_Image.SetNativeSize();
        }
        if (_moneyText != null) _moneyText.Content = AmountText(count, who);
        ShowPopup(animate: true, () => After(ShowTime, () => PopupDestroy(opening)));
    }

    /// <summary>The notice's money line.</summary>
    public string AmountText(int count, int who)
    {
        var data = TableStore.Data;
        if (data == null) return "";
        string suffix = who == 1 ? " 손실" : " 획득";
        var amount = data.cal_Money(who, 7 * count + 7, TableStore.Stake(), 1);
        // The rules never move more than the payer holds: show what actually moved when that is less.
        if (Rules is { } rules && rules.S.firstFuckMoney < ToLong(amount))
            return data.displayTotalMoney((ulong)Math.Max(0, rules.S.firstFuckMoney)) + suffix;
        return data.displayTotalMoney(amount) + suffix;
    }

    private static long ToLong(int[] money)
    {
        long value = 0;
        for (int i = money.Length - 1; i >= 0; i--)
        {
            if (value > long.MaxValue / 10000) return long.MaxValue;
            value = value * 10000 + money[i];
        }
        return value;
    }

    private void PopupDestroy(int opening)
    {
        if (opening != Opening || !EndOpening()) return;
        ClosePopup();
        Rules?.FloorClearCheck();
    }
}
