using Matgo.Engine;
using Matgo.Engine.Audio;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Prefs;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Shell;

/// <summary>
/// The whole app on a headless stage, booted as the window boots it, with recording stand-ins for the story
/// screens on their objects. Build it in a test's constructor or body (after <see cref="GameTest"/> reset the statics).
/// </summary>
public sealed class ShellApp : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly IDisposable _log;

    private ShellApp(MemoryPreferences store, bool straightToTable, bool story, Action<MemoryPreferences, DataManager>? prepare,
        bool realStory = false)
    {
        Stage = HeadlessStage.Create(out var audio);
        Audio = audio;
        Store = store;
        Input = new ManualInput(Stage);
        _log = Log.Listen((text, _) => { lock (Lines) Lines.Add(text); });
        GameBoot.Install(Stage, store, seed: 7);
        prepare?.Invoke(store, Data);
        Main = GameBoot.OpenFirstScreen(Stage, straightToTable);
        // The stand-ins take the real story screens' places; without them there is no story at all.
        if (!realStory)
            foreach (var name in new[] { FlowNames.TalkScene, FlowNames.VsScene }) Stage.Find(name)?.Destroy();
        if (story && !realStory)
        {
            Talk = Stage.CreateObject(FlowNames.TalkScene).AddComponent<RecordingTalk>();
            Versus = Stage.CreateObject(FlowNames.VsScene).AddComponent<RecordingVs>();
        }
        Menu = Main._menuScreen!;
        Title = Main._titleScreen!;
    }

    /// <summary>The app over a fresh store, with story stand-ins; <paramref name="prepare"/> writes keys after the store's start-up.</summary>
    public static ShellApp Start(Action<MemoryPreferences, DataManager>? prepare = null, bool story = true, bool straightToTable = false) =>
        new(new MemoryPreferences(), straightToTable, story, prepare);

    /// <summary>The whole app as the window runs it, the real story screens included.</summary>
    public static ShellApp Whole(Action<MemoryPreferences, DataManager>? prepare = null) =>
        new(new MemoryPreferences(), false, true, prepare, realStory: true);

    public Stage Stage { get; }
    public RecordingAudioOutput Audio { get; }
    public MemoryPreferences Store { get; }
    public ManualInput Input { get; }
    public MainGameManager Main { get; }
    public MenuScreenManager Menu { get; }
    public TitleScreenManager Title { get; }
    public RecordingTalk? Talk { get; }
    public RecordingVs? Versus { get; }
    public List<string> Lines { get; } = new();

    public DataManager Data => Instance._dataManager!;

    public GameState State => Instance.gameState;

    public bool Shown(string name) => Stage.Find(name) is { ActiveInHierarchy: true };

    public void Step() => Stage.Step(Frame);

    public void Run(double seconds) => Stage.RunFor(seconds, Frame);

    public void RunUntil(Func<bool> condition, string what) => Stage.RunUntil(condition, 30, Frame, what);

    /// <summary>Clicks the named object as a player would (failing when it is covered or hidden), then lets a frame pass.</summary>
    public void Click(string name)
    {
        if (SceneLookup.FindShown(Stage.Root, name) is { } shown) Input.Click(shown);
        else Input.Click(name);
        Step();
    }

    public void Press(Key key)
    {
        Input.Press(key);
        Step();
    }

    public int Count(string line)
    {
        lock (Lines) return Lines.Count(l => l == line);
    }

    /// <summary>Runs from start-up to the armed menu as a player gets there: the waits, then a tap on the armed title.</summary>
    public void ToMenu()
    {
        RunUntil(() => State == GameState.State_Title && Title._skip, "an armed title");
        Click(Scenes.Shell.ShellNames.TouchScreen);
        RunUntil(() => Menu._isTouch, "an armed menu");
    }

    public void Dispose() => _log.Dispose();
}

/// <summary>A stand-in story scene that counts its openings.</summary>
public sealed class RecordingTalk : Behaviour, ITalkScene
{
    public int Opened;

    public void scenarioInit() => Opened++;
}

/// <summary>A stand-in versus screen that counts its openings.</summary>
public sealed class RecordingVs : Behaviour, IVsScene
{
    public int Opened;

    public void VsScreenInit() => Opened++;
}

/// <summary>A stand-in rescue screen that counts its openings.</summary>
public sealed class RecordingRescue : IResurrectionScene
{
    public int Opened;

    public void ResurrectionSceneActive() => Opened++;
}
