using System.Globalization;
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Common;
using Matgo.Game.Common.Shop;
using Matgo.Game.Game.Effects;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Table;

namespace Matgo.Game.Game.Result;

/// <summary>
/// The settlement screen "009_ResultScreen" over the table at the end of a won hand. At entry it settles the
/// hand in one step with one save (<see cref="HandSettlement"/>); what follows only shows it: the entry
/// animation, the banners of the passive items spent, the coins and flying amounts, the balances. The buttons
/// arm when the money animation starts and each acts once: Next, Home, Shop, Push, and Escape for the exit
/// confirmation (Enter presses Next). Partial files: the replay (banners, coins, labels) and the ways out.
/// </summary>
public sealed partial class ResultScreenManager : Behaviour
{
    public const float ArtScale = 2.3f;
    public const string WinSuffix = " 획득";
    public const string LoseSuffix = " 손실";

    /// <summary>Where the flying amounts start (just inside each balance) and where they fly to, towards the middle.</summary>
    public static readonly Vector2 EnemyMoveFrom = new(260, 730), EnemyMoveTo = new(260, 590);
    public static readonly Vector2 HeroMoveFrom = new(260, -590), HeroMoveTo = new(260, -450);

    /// <summary>Next beside Push, and alone in the middle.</summary>
    public static readonly Vector2 NextBeside = new(300, 0), NextCentred = new(0, 0);

    /// <summary>
    /// Horizontal offset of each character's art in its holder, by character index - 1: every portrait of this
    /// game is drawn centred in one frame, so none needs moving.
    /// </summary>
    public static readonly float[] heroX = new float[11];
    public static readonly float[] enemyX = new float[11];

    public SceneObject _screen = null!;
    public SceneObject _panel = null!;
    public GameScreenManager _gameScreenManager = null!;
    public SceneObject _hero = null!, _enemy = null!;
    public Text _heroMoneyText = null!, _enemyMoneyText = null!;
    public Text _heroNameText = null!, _enemyNameText = null!;
    public Text _heroMoveMoney = null!, _enemyMoveMoney = null!;
    public Text _totalMoney = null!;
    public Text _scoreText = null!, _multiText = null!, _sumScoreText = null!, _betMoneyText = null!;
    public Image _resultText = null!;
    public SceneObject _npcPasanImage = null!, _heroPasanImage = null!;
    public SceneObject _moveCoins = null!;
    public Button _buttonNext = null!, _buttonPush = null!, _buttonHome = null!, _buttonShop = null!;
    public SceneObject _winParticle = null!;
    public SceneObject _notice = null!;
    public Text _noticeText = null!;
    public ResultPopupExitManager _popupExit = null!;

    /// <summary>The item banners still showing (their ends count down to the money animation).</summary>
    public readonly List<ItemUseManager> _itemBanners = new();

    public int[] push_money = new int[DataManager.MoneyGroups];
    public int[] total_money = new int[DataManager.MoneyGroups];
    public bool _heroPasan, _enemyPasan;
    public int winner;
    public bool _isTouch;
    public bool _pasanCheck;
    public SceneObject? retHero, retEnemy;

    /// <summary>What the entry wrote; null before the first hand.</summary>
    public HandSettlement? Settlement { get; private set; }

    /// <summary>Counts entries, so a callback of an earlier one can tell it is stale.</summary>
    public int Entry { get; private set; }

    /// <summary>True from the money animation's start: the move has been shown and the buttons answer.</summary>
    public bool MoneyShown { get; private set; }

    public bool IsShown => _screen.ActiveSelf;

    private static DataManager? Store => GlobalData.Instance._dataManager;

    private MatgoState S => SceneLookup.Find<IMatgoRules>(Stage, SceneNames.GameScreen).S;

    protected override void Awake()
    {
        // One subscription per key, routed to the popup that is open.
        OnKey(Key.Enter, () =>
        {
            if (ItemBuyCompleteManager.HoldsKeys(Stage)) return;
            if (_popupExit.IsOpen) PressLikeClick(_popupExit._buttonYes);
            else if (_levelUp.IsShown) _levelUp.Skip();
            else if (_rescuePopup.IsOpen) _rescuePopup.PressKey(confirm: true);
            else if (_pushBuyPopup.IsOpen) _pushBuyPopup.PressKey(confirm: true);
            else PressLikeClick(_buttonNext);
        });
        OnKey(Key.Escape, () =>
        {
            if (ItemBuyCompleteManager.HoldsKeys(Stage)) return;
            if (_popupExit.IsOpen) PressLikeClick(_popupExit._buttonNo);
            else if (_levelUp.IsShown) _levelUp.Skip();
            else if (_rescuePopup.IsOpen) _rescuePopup.PressKey(confirm: false);
            else if (_pushBuyPopup.IsOpen) _pushBuyPopup.PressKey(confirm: false);
            else OpenExitPopup();
        });
    }

    /// <summary>Entry at the end of a won hand: settles it, then shows it.</summary>
    public void ScreenInit()
    {
        ClearScreen();
        Entry++;
        MoneyShown = false;
        _isTouch = false;
        var store = Store;
        if (store == null)
        {
            Matgo.Engine.Logging.Log.Error("settlement: the store is not open; the hand is not settled");
            return;
        }
        var s = S;
        var r = HandSettlement.Settle(store, s, MainFlow != null);
        Settlement = r;
        winner = r.winner;
        total_money = r.total_money;
        push_money = r.push_money;
        _pasanCheck = r._pasanCheck;
        _heroPasan = r._heroPasan;
        _enemyPasan = r._enemyPasan;

        InitTWeen();
        _winParticle.SetActive(false);
        _buttonNext.Owner.SetActive(true);
        _buttonPush.Owner.SetActive(s.push <= 15);
        PlaceNext();
        _heroPasanImage.SetActive(false);
        _npcPasanImage.SetActive(false);
        _notice.SetActive(false);
        Pushed = false;
        ClosePopups();

        int hero = TableStore.CharacterOf(0), enemy = TableStore.CharacterOf(1);
        _heroNameText.Content = GlobalData.Instance.CharName[hero - 1];
        _enemyNameText.Content = GlobalData.Instance.CharName[enemy - 1];
        retHero = LoadArt(_hero, hero, heroX[hero - 1], r.winner == 0 ? 1 : 3);
        retEnemy = LoadArt(_enemy, enemy, enemyX[enemy - 1], r.winner == 1 ? 1 : 3);

        ShowFigures(store, r);
        GlobalData.Instance._soundController?.SoundBGM(r.winner == 1 ? "Sound/s_Result_Lose" : "Sound/s_Result_Win", false);
        ShowForecast(store, r);
        _heroMoneyText.Content = store.displayTotalMoney(r.heroBefore);
        _enemyMoneyText.Content = store.displayTotalMoney(r.enemyBefore);
        if (r.winner == 0) _winParticle.SetActive(true);

        _screen.SetActive(true);
        PlayEntry();
    }

    /// <summary>Hides the screen: the celebration, the art, the coins, the banners and every pending step go.</summary>
    public void ScreenDestroy()
    {
        _isTouch = false;
        ClearScreen();
        _winParticle.SetActive(false);
        ClosePopups();
        _screen.SetActive(false);
    }

    /// <summary>Hides both flying amounts and puts them back where they start.</summary>
    public void InitTWeen()
    {
        _enemyMoveMoney.Owner.SetActive(false);
        _heroMoveMoney.Owner.SetActive(false);
        _enemyMoveMoney.Transform.AnchoredPosition = EnemyMoveFrom;
        _heroMoveMoney.Transform.AnchoredPosition = HeroMoveFrom;
    }

    /// <summary>Both balances as the store holds them now.</summary>
    public void DisplayMoneyUpdate()
    {
        if (Store is not { } store) return;
        _heroMoneyText.Content = store.displayGameMoney(TableMoney.UserAccount);
        _enemyMoneyText.Content = store.displayGameMoney(TableMoney.OpponentAccount);
    }

    // ---- the figures ----

    private void ShowFigures(DataManager store, HandSettlement r)
    {
        _resultText.SpritePath = r.winner == 1 ? ResourcePaths.ResultLose : ResourcePaths.ResultWin;
        _scoreText.Content = Figure(r.score) + "점";
        _multiText.Content = " X " + Figure(r.multiplier) + "배";
        _sumScoreText.Content = Figure(r.Product) + "점";
        _betMoneyText.Content = " X " + store.displayTotalMoney((ulong)r.stake);
        _totalMoney.Content = store.displayTotalMoney(r.total_money) + (r.winner == 1 ? LoseSuffix : WinSuffix);
    }

    // The loser is left with nothing: no push, their mark, and the total is their whole account.
    private void ShowForecast(DataManager store, HandSettlement r)
    {
        if (!r._pasanCheck) return;
        _buttonPush.Owner.SetActive(false);
        PlaceNext();
        (r.winner == 1 ? _heroPasanImage : _npcPasanImage).SetActive(true);
        var account = r.winner == 1 ? r.heroBefore : r.enemyBefore;
        _totalMoney.Content = store.displayTotalMoney(account) + (r.winner == 1 ? "손실" : "획득");
    }

    /// <summary>Digits with a comma every three ("{0:#,#}": nothing at all for 0).</summary>
    public static string Figure(long value) => string.Format(CultureInfo.InvariantCulture, "{0:#,#}", value);

    public static string Figure(ulong value) => string.Format(CultureInfo.InvariantCulture, "{0:#,#}", value);

    private void PlaceNext() =>
        _buttonNext.Transform.AnchoredPosition = _buttonPush.Owner.ActiveSelf ? NextBeside : NextCentred;

    private static SceneObject LoadArt(SceneObject holder, int index, float x, int expression)
    {
        var art = CharacterLoader.Load(holder, index);
        art.Transform.AnchoredPosition = new Vector2(x, 0);
        art.Transform.LocalRotation = 0f;
        art.Transform.LocalScale = new Vector3(ArtScale, ArtScale, 1f);
        CharacterLoader.SetExpression(art, expression);
        return art;
    }

    // Everything an earlier entry left: its art (also any left under the holders), coins, banners, tweens, waits.
    private void ClearScreen()
    {
        CancelContinuations();
        KillTweensBelow(_screen);
        DestroyChildren(_hero);
        DestroyChildren(_enemy);
        retHero = retEnemy = null;
        foreach (var banner in _itemBanners)
            if (!banner.Owner.IsDestroyed) banner.Owner.Destroy();
        _itemBanners.Clear();
        for (int i = 0; i < _screen.ChildCount; i++)
            if (_screen.GetChild(i).GetComponent<MoveCoinManager>() is { } coin && coin.Owner != _moveCoins) coin.Owner.Destroy();
        _notice.SetActive(false);
        _panel.Transform.LocalScale = Vector3.One;
    }

    private static void DestroyChildren(SceneObject holder)
    {
        for (int i = holder.ChildCount - 1; i >= 0; i--) holder.GetChild(i).Destroy();
    }

    private static void KillTweensBelow(SceneObject o)
    {
        o.KillTweens();
        for (int i = 0; i < o.ChildCount; i++) KillTweensBelow(o.GetChild(i));
    }

    /// <summary>Presses a button as a click at its centre would: only when such a click would land on it.</summary>
    private void PressLikeClick(Button button)
    {
        if (IsShown) Stage.Input.PressLikeClick(button.Owner);
    }
}
