using Matgo.Engine;
using Matgo.Engine.Audio;
using Matgo.Engine.Input;
using Matgo.Engine.Prefs;
using Matgo.Engine.Resources;
using Matgo.Engine.Scene;
using Matgo.Engine.Timing;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.Scenario;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.TestSupport;

/// <summary>
/// The table on a headless stage: manual clock, fixed seed, in-memory store, the real art catalogue, the
/// game booted as the window boots it. Tests press what a player presses (<see cref="Click"/>, <see cref="Press"/>)
/// and run the table to its next wait. Build it in a test's constructor, not in a field initialiser: those run
/// before <see cref="GameTest"/> resets the statics, which would take the booted store away again.
/// </summary>
public sealed partial class TestTable
{
    public const int DefaultSeed = 7;

    private TestTable(Stage stage, RecordingAudioOutput audio, MemoryPreferences store, GameScreenManager hub)
    {
        Stage = stage;
        Audio = audio;
        Store = store;
        Hub = hub;
        Input = new ManualInput(stage);
        Screen = stage.Find(SceneNames.GameScreen)!;
        Table = Screen.GetComponent<SceneTable>()!;
        Rules = Screen.GetComponent<IMatgoRules>()!;
    }

    public Stage Stage { get; }
    public RecordingAudioOutput Audio { get; }
    public MemoryPreferences Store { get; }
    public ManualInput Input { get; }
    public GameScreenManager Hub { get; }
    public SceneObject Screen { get; }
    public SceneTable Table { get; }
    public IMatgoRules Rules { get; }

    /// <summary>The stand-in rules, when the table was built with them.</summary>
    public RecordingRules Recording => Rules as RecordingRules ?? throw new InvalidOperationException("the table plays the real rules");

    public MatgoState S => Rules.S;

    /// <summary>The table with the game's rules, the first hand started as the window starts it.</summary>
    public static TestTable Deal(int seed = DefaultSeed)
    {
        var t = Create(seed, null);
        t.Hub.ScreenInit();
        return t;
    }

    /// <summary>The table built around the recording stand-in for the rules, playing on the live state as the window does (no hand is dealt).</summary>
    public static TestTable WithRecordingRules(int seed = DefaultSeed) =>
        Create(seed, screen => screen.AddComponent<RecordingRules>(r => r.S = MatgoState.Live));

    private static TestTable Create(int seed, Func<SceneObject, IMatgoRules>? rules)
    {
        var audio = new RecordingAudioOutput();
        var stage = new Stage(new ManualClock(), new ResourceRegistry(new CatalogueResources(CatalogueResources.Default)), audio);
        var store = new MemoryPreferences();
        GameBoot.Install(stage, store, seed);
        var hub = TableSceneBuilder.Build(stage, rules);
        hub.parentCanvas = new Rect(0, 0, stage.CanvasSize.X, stage.CanvasSize.Y);
        return new TestTable(stage, audio, store, hub);
    }

    /// <summary>
    /// Clicks the named object as a player would (the shown one, where popups share a button name), failing
    /// when something covers it or it is hidden; then lets a frame pass.
    /// </summary>
    public void Click(string name)
    {
        if (SceneLookup.FindShown(Stage.Root, name) is { } shown) Input.Click(shown);
        else Input.Click(name);
        Stage.Step(1f / 60f);
    }

    /// <summary>Presses a key for one frame.</summary>
    public void Press(Key key)
    {
        Input.Press(key);
        Stage.Step(1f / 60f);
    }

    /// <summary>Moves the pointer (no button held) and lets a frame pass.</summary>
    public void Hover(System.Numerics.Vector2 canvas)
    {
        Stage.Input.PointerMove(canvas);
        Stage.Step(1f / 60f);
    }

    public void Run(double seconds) => Stage.RunFor(seconds);

    public T Find<T>(string name) where T : class => SceneLookup.Find<T>(Stage, name);

    /// <summary>Sounds played so far, by path.</summary>
    public List<string> Sounds => Audio.PlayedPaths.ToList();

    public CardManager Card(TableArea area, System.Numerics.Vector3 at, int card, int index, GameCardStatus status, bool flip = false) =>
        (CardManager)Table.CreateCard(area, at, card, index, status, flip);
}
