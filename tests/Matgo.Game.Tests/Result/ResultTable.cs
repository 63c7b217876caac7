using Matgo.Engine;
using Matgo.Engine.Audio;
using Matgo.Engine.Input;
using Matgo.Engine.Prefs;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Game;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Services;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Result;

/// <summary>
/// The table with stand-in rules on a headless stage, booted over a store that remembers what was last saved,
/// with the grant panel, optionally with a recording screen flow on "MainGameManager" and on "AdsManager" a recording break
/// service or the game's own cards.
/// A hand is "ended" by setting the rules state and calling the hub's <c>ResultScreenActive</c>, as the Stop effect does.
/// </summary>
public sealed class ResultTable
{
    public ResultTable(bool withFlow = false, bool withAds = false, bool withCards = false)
    {
        Stage = HeadlessStage.Create(out var audio);
        Audio = audio;
        Store = new SavedPreferences();
        GameBoot.Install(Stage, Store, 7);
        Hub = TableSceneBuilder.Build(Stage, screen => screen.AddComponent<RecordingRules>(r => r.S = MatgoState.Live));
        Hub.parentCanvas = new Rect(0, 0, Stage.CanvasSize.X, Stage.CanvasSize.Y);
        Scenes.Shop.ItemBuyCompleteBuilder.Build(Stage.Root);
        Input = new ManualInput(Stage);
        Rules = Stage.Find(SceneNames.GameScreen)!.GetComponent<RecordingRules>()!;
        if (withFlow) Flow = Stage.CreateObject(FlowNames.MainGameManager).AddComponent<RecordingFlow>();
        if (withAds) Ads = Stage.CreateObject(IBetweenHandsAds.ObjectName).AddComponent<RecordingAds>();
        if (withCards)
        {
            Cards = Scenes.Ads.AdsSceneBuilder.Build(Stage);
            Cards.AdsInit();
            Stage.Step(1f / 60f);
        }
    }

    public Stage Stage { get; }
    public RecordingAudioOutput Audio { get; }
    public SavedPreferences Store { get; }
    public GameScreenManager Hub { get; }
    public ManualInput Input { get; }
    public RecordingRules Rules { get; }
    public RecordingFlow? Flow { get; }
    public RecordingAds? Ads { get; }
    public Matgo.Game.Ads.AdsManager? Cards { get; }

    public ResultScreenManager Screen => Hub._resultScreen!;
    public MatgoState S => Rules.S;
    public DataManager Data => GlobalData.Instance._dataManager!;

    public void Accounts(long user, long opponent)
    {
        Data.initMoney(TableMoney.UserAccount, 0);
        Data.calculatePlus(TableMoney.UserAccount, user);
        Data.initMoney(TableMoney.OpponentAccount, 0);
        Data.calculatePlus(TableMoney.OpponentAccount, opponent);
        Data.saveData();
    }

    public long Held(int player) => TableMoney.ToLong(Data.getMoney(TableMoney.AccountOf(player)));

    /// <summary>Ends a hand won by <paramref name="winner"/> with these points and multiplier, and opens the settlement.</summary>
    public void EndHand(int winner, int points, long multiplier, int goCount = 0)
    {
        S.winner = winner;
        S.score_save[winner, 0] = points;
        S.goCount[winner] = goCount;
        S.double_Total[winner] = multiplier;
        Hub.ResultScreenActive();
    }

    /// <summary>Runs until the settlement's buttons answer.</summary>
    public void UntilArmed() => Stage.RunUntil(() => Screen._isTouch, 30, what: "the settlement's buttons to arm");

    public void Click(string name)
    {
        Input.Click(name);
        Stage.Step(1f / 60f);
    }

    public void Press(Key key)
    {
        Input.Press(key);
        Stage.Step(1f / 60f);
    }

    public bool Shown(string name) => Stage.Find(name) is { ActiveInHierarchy: true };
}

/// <summary>A store whose <see cref="Saved"/> is what its last save wrote, as a file would hold it.</summary>
public sealed class SavedPreferences : IPreferences
{
    private readonly MemoryPreferences _live = new();

    public Dictionary<string, string> Saved { get; private set; } = new();

    public int SaveCount { get; private set; }

    public void SetString(string key, string value) => _live.SetString(key, value);

    public string GetString(string key, string fallback = "") => _live.GetString(key, fallback);

    public bool HasKey(string key) => _live.HasKey(key);

    public void DeleteKey(string key) => _live.DeleteKey(key);

    public void DeleteAll() => _live.DeleteAll();

    public void Save()
    {
        SaveCount++;
        Saved = _live.Snapshot();
    }

    public IReadOnlyCollection<string> Keys => _live.Keys;

    /// <summary>The store as a fresh start of the game would read it from what was saved.</summary>
    public DataManager Reload() => new(new MemoryPreferences(Saved));
}

/// <summary>The screen flow, recording what it is asked.</summary>
public sealed class RecordingFlow : Behaviour, IMainFlow
{
    public List<string> Calls { get; } = new();

    public void SetGameState(GlobalData.GameState state) => Calls.Add("SetGameState(" + state + ")");

    public void GameStart() => Calls.Add("GameStart");

    public void ScenarioState() => Calls.Add("ScenarioState");

    public void VsState() => Calls.Add("VsState");

    public void GamePlay() => Calls.Add("GamePlay");
}

/// <summary>A between-hands break that stays up until the test closes it.</summary>
public sealed class RecordingAds : Behaviour, IBetweenHandsAds
{
    public int Shown { get; private set; }

    private Action? _closed;

    public void ShowBetweenHands(Action closed)
    {
        Shown++;
        _closed = closed;
    }

    public void Close()
    {
        var closed = _closed;
        _closed = null;
        closed?.Invoke();
    }
}
