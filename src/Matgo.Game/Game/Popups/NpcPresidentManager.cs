using Matgo.Engine.Components;
using Matgo.Game.Game.Effects;

namespace Matgo.Game.Game.Popups;

/// <summary>
/// The computer declares a president: its four cards of the month and the user's loss (7 points at the
/// computer's multiplier); 1.5 s later the hand ends by it (Select_President_Stop(1)) and the notice closes.
/// </summary>
public sealed class NpcPresidentManager : TablePopup
{
    public const float ShowTime = 1.5f;
    public const int PresidentPoints = 7;

    public Image?[] CardImage = new Image?[4];
    public Text? _moneyText;
    public Text? _moneyText_Shadow;
    public int player;
    public int _cardrIndex;

    public void PopupInit(int who)
    {
        int opening = BeginOpening();
        player = who;
        var rules = Rules;
        _cardrIndex = PresidentCards.Show(CardImage, rules?.getPresidentCard(who) ?? 0);
        string loss = LossText(rules?.getDouble() ?? 1);
        if (_moneyText != null) _moneyText.Content = loss;
        if (_moneyText_Shadow != null) _moneyText_Shadow.Content = loss;
        ShowPopup(animate: false);
        After(ShowTime, () => PopupDestroy(opening));
    }

    /// <summary>Multiplier x stake x 7, in money groups (the product can pass 64 bits at the top levels).</summary>
    public static string LossText(long multi)
    {
        var data = TableStore.Data;
        if (data == null) return "";
        return data.displayTotalMoney(data.cal_Money(1, PresidentPoints, TableStore.Stake(), multi)) + " 손실";
    }

    private void PopupDestroy(int opening)
    {
        if (opening != Opening || !EndOpening()) return;
        Rules?.Select_President_Stop(1);
        ClosePopupIfIdle();
    }
}
