using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Common;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Table;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game;

// The screen half of the hub: starting a hand, leaving the table, the floor shake, the user's buttons, the
// detail view, and the settlement screen at a hand's end.
public partial class GameScreenManager
{
    /// <summary>The rectangle of the canvas that encloses the table, taken at every hand start.</summary>
    public Rect parentCanvas;

    /// <summary>
    /// The table's visual root: shown with the screen and shaken by <see cref="ShakeFloor"/>. A hub built
    /// without the table (the overlays alone) shows and shakes its own object instead.
    /// </summary>
    public SceneObject? _gameScreen;

    public DetailViewManager? _detailViewManager;

    /// <summary>The settlement screen "009_ResultScreen", opened at the end of a won hand.</summary>
    public ResultScreenManager? _resultScreen;

    private Tween? _shake;

    private IMatgoRules Rules => SceneLookup.Find<IMatgoRules>(Stage, SceneNames.GameScreen);

    private SceneTable? Table => GetComponent<SceneTable>();

    private SceneObject TableRoot => _gameScreen ?? Owner;

    public partial void ScreenInit()
    {
        parentCanvas = new Rect(0, 0, Stage.CanvasSize.X, Stage.CanvasSize.Y);
        CloseOverlays();
        _detailViewManager?.Hide();
        Owner.SetActive(true);
        TableRoot.SetActive(true);
        if (Instance._dataManager is { } store)
        {
            bool userEmpty = store.bankruptcyCheck(TableMoney.UserAccount);
            bool opponentEmpty = store.bankruptcyCheck(TableMoney.OpponentAccount);
            if (TableMoney.RefillBankrupt(store))
            {
                store.saveData();
                if (userEmpty) LogRefill(store, "user", TableMoney.UserAccount);
                if (opponentEmpty) LogRefill(store, "opponent", TableMoney.OpponentAccount);
            }
        }
        Rules.MatoGameInit();
        ResultScreenClose();
    }

    private static void LogRefill(DataManager store, string who, string account) =>
        Matgo.Engine.Logging.Log.Line("money: the " + who + "'s empty purse was refilled to " + TableMoney.ToLong(store.getMoney(account)));

    public partial void ScreenDestroy()
    {
        LeaveTable();
        ResultScreenClose();
        _gameScreen?.SetActive(false);
    }

    /// <summary>Leaves the table for the menu, through the screen flow (a table built alone just closes).</summary>
    public void MatgoGameExit()
    {
        if (Stage.Find(SceneNames.MainGameManager)?.GetComponent<Common.Flow.IMainFlow>() is { } flow)
        {
            flow.SetGameState(GameState.State_Menu);
            return;
        }
        ScreenDestroy();
        Instance.gameState = GameState.State_Menu;
        Matgo.Engine.Logging.Log.Line("leaving the table (no screen flow around it)");
    }

    public partial void ShakeFloor()
    {
        var t = TableRoot.Transform;
        if (_shake is { IsActive: true })
        {
            // A shake begun mid-shake would come to rest where the first one stood.
            _shake.Kill();
            t.AnchoredPosition = Vector2.Zero;
        }
        _shake = t.PunchPosition(new Vector3(50, 50, 0), 0.5f, 30, 0.5f).SetSnapping();
    }

    public partial void ResultScreenActive()
    {
        if (_resultScreen != null) _resultScreen.ScreenInit();
        else Matgo.Engine.Logging.Log.Error(nameof(ResultScreenActive) + ": the table has no settlement screen");
    }

    public void ResultScreenClose() => _resultScreen?.ScreenDestroy();

    public void ViewEatCardDetail(int dir, int who) => _detailViewManager?.PopupInit(dir, who);

    public void DetailViewClose() => _detailViewManager?.PopupDestroy();

    /// <summary>
    /// Everything that must not outlive the table: the rules' waiting continuations, the overlays, the detail
    /// view, the card objects; the turn state leaves InGame_User so nothing answers a tap.
    /// </summary>
    private void LeaveTable()
    {
        Table?.CancelPending();
        CloseOverlays();
        _detailViewManager?.Hide();
        _shake?.Kill();
        TableRoot.Transform.AnchoredPosition = Vector2.Zero;
        var rules = Rules;
        rules.S.ingameState = InGameState.InGame_View_Result;
        rules._gameObjectInit();
    }
}
