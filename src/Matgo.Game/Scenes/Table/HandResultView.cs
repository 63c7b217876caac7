using System.Globalization;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Common;
using Matgo.Game.Game;

namespace Matgo.Game.Scenes.Table;

/// <summary>
/// The hand's result on the table, until the settlement screen exists: the winner, points x multiplier and
/// the money moved (score x stake x multiplier, never more than the loser holds), saved once; a bankrupt
/// side gets the starting purse again. A moment later (or on a tap) the next hand is dealt with the drawn-hand
/// and push factors back at 1, as the settlement's next hand does.
/// </summary>
public sealed class HandResultView : Behaviour
{
    public const double ShowSeconds = 2.8;
    public const ulong MultiplierCap = 90_000_000_000_000_000;

    public SceneObject _view = null!;
    public SceneObject _panel = null!;
    public Image _caption = null!;
    public Text _scoreText = null!;
    public Text _moneyText = null!;
    public GameScreenManager _hub = null!;
    public SceneTable _table = null!;

    public bool _isTouch;

    /// <summary>What the last hand moved (money groups), for the display and tests.</summary>
    public int[] moved = new int[DataManager.MoneyGroups];

    public bool IsShown => _view.ActiveSelf;

    private IMatgoRules Rules => SceneLookup.Find<IMatgoRules>(Stage, SceneNames.GameScreen);

    public void ScreenInit()
    {
        var s = Rules.S;
        var winner = s.winner == 1 ? 1 : 0;
        var score = s.score_save[winner, 0] + s.goCount[winner];
        var multi = (ulong)Math.Max(1, s.double_Total[winner]);
        if (multi > MultiplierCap) multi = MultiplierCap;

        var store = GlobalData.Instance._dataManager;
        Array.Clear(moved);
        if (store != null)
        {
            var level = StoredLevel(store);
            var value = store.cal_Money(0, score, GlobalData.Instance.levelMoney[level], (long)multi);
            moved = TableMoney.Transfer(store, 1 - winner, value);
            TableMoney.RefillBankrupt(store);
            store.saveData();
        }
        Matgo.Engine.Logging.Log.Line($"hand over: winner = {winner}, {score} points x {multi}");

        _caption.SpritePath = winner == 0 ? ResourcePaths.ResultWin : ResourcePaths.ResultLose;
        _scoreText.Content = string.Format(CultureInfo.InvariantCulture, "{0:#,#}점 × {1:#,#}배", score, multi);
        var amount = store?.displayTotalMoney(moved) ?? "";
        _moneyText.Content = winner == 0 ? "+" + amount + " 획득" : "-" + amount + " 손실";
        _moneyText.Color = winner == 0 ? new Color(1f, 0.86f, 0.3f) : new Color(0.62f, 0.78f, 1f);
        for (int p = 0; p < 2; p++) _table.CountCard(p)?.myMoneyUpdate(p);

        _view.SetActive(true);
        _panel.Transform.LocalScale = new System.Numerics.Vector3(0.6f, 0.6f, 1f);
        _panel.Transform.ScaleTo(1f, 0.25f).SetEase(Ease.OutBack);
        _isTouch = true;
        After(ShowSeconds, Button_Continue);
    }

    /// <summary>The next hand (a tap on the result, or its time is up); acts once.</summary>
    public void Button_Continue()
    {
        if (!_isTouch) return;
        _isTouch = false;
        CancelContinuations();
        var s = Rules.S;
        s.nagari = 1;
        s.push = 1;
        _hub.ScreenInit();
    }

    public void ScreenDestroy()
    {
        _isTouch = false;
        CancelContinuations();
        _view.SetActive(false);
    }

    private static int StoredLevel(DataManager store)
    {
        var level = store.getIntData("level");
        var top = GlobalData.Instance.levelMoney.Length - 1;
        if (level >= 0 && level <= top) return level;
        Matgo.Engine.Logging.Log.Error($"stored \"level\" {level} is out of range; the stake of level {Math.Clamp(level, 0, top)} is used");
        return Math.Clamp(level, 0, top);
    }
}
