using System.Globalization;
using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Table;

namespace Matgo.Game.Game.Result;

// The push: the settled hand is undone and the next one is played at double the base. After a loss it costs a
// push item (without one, the push-pack popup opens instead); after a win it is free and gives the winnings
// back. A hand is reversed at most once; the item and the reversal are saved together.
public sealed partial class ResultScreenManager
{
    public const double PushWaitSeconds = 1.5;
    public const int PushTop = 16;
    public const string PushItemKey = "itemCount_12";
    public const string PushItemNotice = "밀기 아이템 1개를 받았어요";

    public SceneObject _pushPopup = null!;
    public Text _pushPopupText = null!;
    public PushBuyPopupManager _pushBuyPopup = null!;

    /// <summary>This settlement's hand has been pushed.</summary>
    public bool Pushed { get; private set; }

    /// <summary>What the push popup says for the new base multiplier.</summary>
    public static string PushPopupText(int push) =>
        "밀기 처리 중\r\n\r\n다음 판 기본배수는\r\n" + push.ToString(CultureInfo.InvariantCulture) + "배 입니다.";

    /// <summary>The settlement's Push button.</summary>
    public void Button_Push()
    {
        using var transaction = global::Matgo.Game.Common.Services.StoreTransaction.Begin();
        if (!_isTouch) return;
        _isTouch = false;
        _winParticle.SetActive(false);
        PlaySound(ResourcePaths.SoundMenu);
        var s = S;
        if (s.push >= PushTop || Pushed || Settlement is not { } r || Store is not { } store)
        {
            Log.Line("push: refused (base multiplier " + s.push + (Pushed ? ", the hand is already pushed" : "") + ")");
            _isTouch = true;
            return;
        }
        if (r._pasanCheck || r.chapterWon)
        {
            Log.Error("push: the hand left a player with nothing; a bankruptcy is not undone");
            _isTouch = true;
            return;
        }
        if (r.winner == 1)
        {
            int tickets = store.getIntData(PushItemKey);
            if (tickets <= 0)
            {
                _pushBuyPopup.PushBuyPopupActive();
                return;
            }
            store.setData(PushItemKey, tickets - 1);
        }
        Pushed = true;
        s.push *= 2;
        _buttonPush.Owner.SetActive(false);
        _pushPopupText.Content = PushPopupText(s.push);
        _pushPopup.SetActive(true);
        pushFlow();
        After(PushWaitSeconds, () => PushDoneNextLevel(PushWaitSeconds));
    }

    /// <summary>Undoes the hand's money move, with the item (if one was spent) in the same save.</summary>
    public void pushFlow()
    {
        S.nagari = 1;
        if (Settlement is not { } r || Store is not { } store) return;
        var back = TableMoney.Transfer(store, r.winner, r.push_money);
        store.saveData();
        Log.Line("push: the hand is undone, " + store.displayTotalMoney(back) + " back to the " + (r.winner == 1 ? "user" : "opponent")
                 + "; next base multiplier " + S.push);
        DisplayMoneyUpdate();
        if (_gameScreenManager.GetComponent<SceneTable>() is { } table)
            for (int p = 0; p < 2; p++) table.CountCard(p)?.myMoneyUpdate(p);
    }

    /// <summary>The push popup's wait is over: the next hand is dealt (the push factor stays).</summary>
    public void PushDoneNextLevel(double _time)
    {
        if (!IsShown) return;
        _pushPopup.SetActive(false);
        NextHand();
    }

    /// <summary>A sponsor card gave a push item: said in a notice, and the screen answers again.</summary>
    public void PushItemGiven()
    {
        if (!IsShown) return;
        ShowNotice(PushItemNotice);
        PushPacksClosed();
    }

    /// <summary>The push-pack popup has closed or granted: the screen answers again (Push may be pressed again).</summary>
    public void PushPacksClosed()
    {
        if (IsShown && MoneyShown && !Pushed) _isTouch = true;
    }
}
