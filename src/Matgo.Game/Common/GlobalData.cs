using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Logging;
using Matgo.Engine.Prefs;

namespace Matgo.Game.Common;

/// <summary>
/// The one process-wide state object: the store, the sound controller, the option mirrors,
/// the screen, turn and effect states and the fixed tables of the ladder.
/// </summary>
public partial class GlobalData
{
    private static GlobalData? _instance;

    /// <summary>The single instance, created on first access.</summary>
    public static GlobalData Instance => _instance ??= new GlobalData();

    /// <summary>The preferences the store is created over; the desktop host sets the file store before start-up.</summary>
    public static IPreferences Preferences { get; set; } = new MemoryPreferences();

    /// <summary>The sound controller, bound by <see cref="ScoundManagerInit"/>.</summary>
    public SoundManager? _soundController;

    public DataManager? _dataManager;

    /// <summary>The stage the game runs on; the screen-flow controller sets it before binding the sound controller.</summary>
    public Stage? Stage;

    public int gCode = 201;
    public int gVersion = 1;

    public int gameOptionSound;
    public int gameOptionSpeed;
    public int gameOptionVibrator;

    /// <summary>Cleared at a hand start, set while a rewarded reward is on offer (the live table's).</summary>
    public bool adsView
    {
        get => Game.MatgoState.Live.adsView;
        set => Game.MatgoState.Live.adsView = value;
    }

    public GameState gameState = GameState.State_Info;
    public GameMode gameMode = GameMode.Mode_Normal;
    /// <summary>The current step of the turn engine (the live table's).</summary>
    public InGameState ingameState
    {
        get => Game.MatgoState.Live.ingameState;
        set => Game.MatgoState.Live.ingameState = value;
    }

    /// <summary>The table effect in progress (the live table's).</summary>
    public InGameEffectState inGameEffect
    {
        get => Game.MatgoState.Live.inGameEffect;
        set => Game.MatgoState.Live.inGameEffect = value;
    }

    public GameCardStatus gameCardStatus = GameCardStatus.GameCard_Giri;
    public EventCallBack eventCallBack = EventCallBack.CallBack_None;
    public AdsStatus viewAdsStatus = AdsStatus.View_Result_Resurrection;

    /// <summary>Screen anchor of the user's side: bottom centre.</summary>
    public Vector2 hero = new(0.5f, 0f);

    /// <summary>Screen anchor of the opponent's side: top centre.</summary>
    public Vector2 enemy = new(0.5f, 1f);

    public ItemBuySubState _itemSubState = ItemBuySubState.subState_None;

    /// <summary>Cleared when an item banner ends.</summary>
    public bool _touchEventState;

    /// <summary>Creates the store on first call, then runs its start-up sequence (again, on a later call).</summary>
    public void DataManagerInit()
    {
        _dataManager ??= new DataManager(Preferences);
        _dataManager.init();
    }

    /// <summary>Binds the sound controller of the scene object "SoundManager", unless one is bound.</summary>
    public void ScoundManagerInit()
    {
        if (_soundController != null) return;
        _soundController = Stage?.Find("SoundManager")?.GetComponent<SoundManager>();
        if (_soundController == null) Log.Error("sound controller not found on the scene object \"SoundManager\"");
    }

    // Hooks of an analytics service: nothing is recorded.
    public void AnalyticsInit()
    {
    }

    public void EventLogReport(string log)
    {
    }

    /// <summary>Forgets the instance so the next access builds a fresh one (tests only).</summary>
    internal static void ResetInstance()
    {
        _instance = null;
        Preferences = new MemoryPreferences();
        Game.MatgoState.ResetLive();
    }
}
