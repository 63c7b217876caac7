using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Common.Shop;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Menu;

/// <summary>
/// The rescue screen a bankrupt user meets on the way back into a chapter under way: the user (angry) across from
/// the opponent (smiling), the two rescue packs, a restart of the story, and a way back to the menu. Every control
/// disarms the screen before it acts, so a double click, or a key and a click in one frame, acts once; the screen
/// is armed again only when it opens again or the restart question is answered "no". Its art is created on every
/// opening (whatever was under the holders goes first) and destroyed whenever it hides.
/// </summary>
public sealed class MenuResurrectionManager : Behaviour, IResurrectionScene, IResurrectionComplete
{
    public const string ObjectName = "MenuResurrectionScreen";

    /// <summary>The rescue packs: the saved money back, and the same with ten of each table item.</summary>
    public const int RestorePack = 23;
    public const int RestoreAndItemsPack = 24;

    public const int HeroExpression = 3;
    public const int EnemyExpression = 1;
    public const float ArtScale = 2.5f;
    public const float EnemyDepthScale = 1.1f;

    public const string KeyFlowState = "scenarioFlowState";
    public const string KeyTextState = "scenarioTextState";

    /// <summary>
    /// Horizontal offset of each character's art in its holder, by character index - 1: every portrait of this
    /// game is drawn centred in one frame, so none needs moving.
    /// </summary>
    public float[] heroX = new float[11];
    public float[] enemyX = new float[11];

    /// <summary>The art objects this screen created (null while hidden).</summary>
    public SceneObject? _pasanHero, _pasanEnemy;

    /// <summary>The restart confirmation, over its own blocker.</summary>
    public ShellPopup _gameInitPopup = null!;

    /// <summary>The two art anchors.</summary>
    public SceneObject _playerPasanCharacter = null!, _enemyPasanCharacter = null!;

    public Text _bankruptLine = null!;
    public Text _heroName = null!, _enemyName = null!;

    /// <summary>What a rescue pack gives back: the money held when this opponent was introduced.</summary>
    public Text _savedMoney = null!;

    /// <summary>The back control, which Escape presses as a click would.</summary>
    public Button _buttonBack = null!;

    /// <summary>The controls are live.</summary>
    public bool _isTouch;

    // The frame step in which the screen opened: a key of that step was meant for the menu that opened it.
    private long _openedInStep = -1;

    public bool IsShown => Owner.ActiveSelf && !Owner.IsDestroyed;

    private static DataManager? Store
    {
        get
        {
            var store = Instance._dataManager;
            if (store == null) Log.Error("rescue screen: the store is not open");
            return store;
        }
    }

    protected override void Awake()
    {
        OnKey(Key.Escape, EscapePressed);
        OnKey(Key.Enter, () =>
        {
            if (_gameInitPopup.IsOpen) _gameInitPopup.Confirm();
        });
    }

    /// <summary>Shows the screen with both figures, armed.</summary>
    public void ResurrectionSceneActive()
    {
        CancelContinuations();
        _gameInitPopup.Close();
        DestroyArt();

        if (Store is { } store)
        {
            int hero = StoryKeys.HeroOf(store), enemy = StoryKeys.OpponentOf(store);
            _pasanHero = LoadArt(_playerPasanCharacter, hero, heroX, HeroExpression, 1f);
            _pasanEnemy = LoadArt(_enemyPasanCharacter, enemy, enemyX, EnemyExpression, EnemyDepthScale);
            _heroName.Content = StoryKeys.NameOf(hero);
            _enemyName.Content = StoryKeys.NameOf(enemy);
            _bankruptLine.Content = BankruptLine(StoryKeys.NameOf(enemy));
            _savedMoney.Content = SavedMoneyCaption + store.displayGameMoney(ItemBuyManager.SavedAccount);
        }

        Log.Line("rescue screen: the user is bankrupt");
        SetActive(true);
        _openedInStep = Stage.InStep ? Stage.StepIndex : -1;
        _isTouch = true;
    }

    public const string SavedMoneyCaption = "부활하면 되찾는 돈: ";

    /// <summary>What the screen says under its title.</summary>
    public static string BankruptLine(string opponent) =>
        opponent.Length > 0 ? opponent + "에게 가진 돈을 모두 잃었습니다." : "가진 돈을 모두 잃었습니다.";

    /// <summary>Restart: asks first.</summary>
    public void Button_Resurrection_0()
    {
        if (!TakePress()) return;
        PlaySound(ResourcePaths.SoundMenu);
        _gameInitPopup.Open();
    }

    /// <summary>The first rescue pack: the saved money back.</summary>
    public void Button_Resurrection_1() => BuyPack(RestorePack);

    /// <summary>The second rescue pack: the saved money back and ten of each table item.</summary>
    public void Button_Resurrection_2() => BuyPack(RestoreAndItemsPack);

    /// <summary>The restart confirmed: the story from its first chapter (the chapter's introduction resets level and money).</summary>
    public void initPopup_Ok()
    {
        if (!_gameInitPopup.IsOpen) return;
        _gameInitPopup.Close();
        _isTouch = false;
        if (Store is { } store)
        {
            store.setData(KeyFlowState, 0);
            store.setData(KeyTextState, 0);
            store.saveData();
        }
        PlaySound(ResourcePaths.SoundMenu);
        Log.Line("rescue screen: the story starts again");
        Hide();
        Flow()?.ScenarioState();
    }

    /// <summary>The restart declined: the question goes and the screen answers again.</summary>
    public void initPopup_Cancle()
    {
        if (!_gameInitPopup.IsOpen) return;
        PlaySound(ResourcePaths.SoundBack);
        _gameInitPopup.Close();
        _isTouch = IsShown;
    }

    /// <summary>A rescue pack has been granted: the screen goes and the chapter goes on.</summary>
    public void Resurrection_Complete()
    {
        if (!IsShown)
        {
            Log.Error("rescue screen: a rescue was completed while the screen was not shown; nothing follows");
            return;
        }
        PlaySound(ResourcePaths.SoundMenu);
        Hide();
        Flow()?.ScenarioState();
    }

    /// <summary>Back to the menu with nothing changed.</summary>
    public void Button_Back()
    {
        if (!TakePress()) return;
        PlaySound(ResourcePaths.SoundBack);
        Hide();
        Flow()?.SetGameState(GameState.State_Menu);
    }

    /// <summary>Hides the screen: disarmed, the question closed, the art destroyed.</summary>
    public void Hide()
    {
        _isTouch = false;
        CancelContinuations();
        _gameInitPopup.Close();
        DestroyArt();
        SetActive(false);
    }

    private void BuyPack(int code)
    {
        if (!TakePress()) return;
        PlaySound(ResourcePaths.SoundMenu);
        var global = Instance;
        global._itemSubState = ItemBuySubState.subState_Menu_AllIn;
        if (ItemBuyManager.ItemBuyComplete(Stage, code)) return;
        // Nothing was granted, so nothing follows: the screen stays and answers again.
        Log.Error("rescue screen: pack " + code + " was not granted");
        global._itemSubState = ItemBuySubState.subState_None;
        _isTouch = IsShown;
    }

    private bool TakePress()
    {
        if (!_isTouch || !IsShown || _gameInitPopup.IsOpen) return false;
        _isTouch = false;
        return true;
    }

    private void EscapePressed()
    {
        if (_gameInitPopup.IsOpen)
        {
            _gameInitPopup.Cancel();
            return;
        }
        if (Stage.InStep && Stage.StepIndex == _openedInStep) return;
        Stage.Input.PressLikeClick(_buttonBack.Owner);
    }

    private static SceneObject LoadArt(SceneObject holder, int index, float[] xs, int expression, float depth)
    {
        var art = CharacterLoader.Load(holder, index);
        art.Transform.AnchoredPosition = new Vector2(xs[index - 1], 0);
        art.Transform.LocalRotation = 0f;
        art.Transform.LocalScale = new Vector3(ArtScale, ArtScale, depth);
        CharacterLoader.SetExpression(art, expression);
        return art;
    }

    // Every art under the holders goes, so an opening never shows two figures in one place.
    private void DestroyArt()
    {
        foreach (var holder in new[] { _playerPasanCharacter, _enemyPasanCharacter })
            for (int i = holder.ChildCount - 1; i >= 0; i--)
                if (!holder.GetChild(i).IsDestroyed) holder.GetChild(i).Destroy();
        _pasanHero = _pasanEnemy = null;
    }

    private IMainFlow? Flow()
    {
        var flow = Stage.Find(FlowNames.MainGameManager)?.GetComponent<IMainFlow>();
        if (flow == null) Log.Error("rescue screen: no screen flow on \"" + FlowNames.MainGameManager + "\"; the screen only closes");
        return flow;
    }

    private static void PlaySound(string path) => Instance._soundController?.SoundOneShot(path);
}
