using Matgo.Engine;
using Matgo.Engine.Audio;
using Matgo.Engine.Input;
using Matgo.Engine.Prefs;
using Matgo.Engine.Resources;
using Matgo.Engine.Scene;
using Matgo.Engine.Timing;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Game.Effects;
using Matgo.Game.Scenes.Overlays;
using Matgo.Game.Tests.Scenario;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Overlays;

/// <summary>
/// A headless table for the overlays: "008_GameScreen" with the recording stand-in for the rules and the
/// hub beside it, every overlay built under it, a fresh store, the sound controller and a manual input.
/// </summary>
internal sealed class OverlayTable
{
    public Stage Stage { get; }
    public RecordingAudioOutput Audio { get; } = new();
    public ManualInput Input { get; }
    public SceneObject GameScreen { get; }
    public RecordingRules Rules { get; }
    public GameScreenManager Hub { get; }
    public DataManager Data => GlobalData.Instance._dataManager!;

    /// <param name="realArt">Resolve pictures and sounds through the game's art catalogue (else every path is present).</param>
    public OverlayTable(bool realArt = false)
    {
        var source = realArt
            ? new CatalogueResources(CatalogueResources.Default)
            : (IResourceSource)new ListResourceSource { AnySound = true, AnySprite = (220, 350) };
        Stage = new Stage(new ManualClock(), new ResourceRegistry(source), Audio) { CatchCallbackErrors = true };
        GameBoot.Install(Stage, new MemoryPreferences());
        Input = new ManualInput(Stage);
        GameScreen = Stage.CreateObject(TableOverlay.GameScreenName);
        GameScreen.Transform.Stretch();
        Rules = GameScreen.AddComponent<RecordingRules>();
        Hub = GameScreen.AddComponent<GameScreenManager>();
        TableOverlaysBuilder.Build(GameScreen, Hub);

        // A hand as the rules would report it: missions on month 3 (x4) and the godori (x2), a president
        // of month 5, three blue ribbon cards held short of the set.
        Rules.Answers["getMainMissionInfo"] = new[,] { { 8, 99 }, { 9, 99 }, { 10, 99 }, { 11, 99 } };
        Rules.Answers["getSubMissionInfo"] = new[,] { { 4, 99 }, { 12, 99 }, { 29, 99 } };
        Rules.Answers["getMainMissionDouble"] = 4;
        Rules.Answers["getSubMissionDouble"] = 2;
        Rules.Answers["getPresidentCard"] = 5;
        Rules.Answers["getDouble"] = 1L;
        foreach (var set in new[] { "Danger_GodoriIndex", "Danger_ChungDanIndex", "Danger_HongDanIndex", "Danger_ChoDanIndex" })
            Rules.Answers[set] = new[] { 21, 33, 99 };
    }

    public GlobalData.InGameState State
    {
        get => GlobalData.Instance.ingameState;
        set => GlobalData.Instance.ingameState = value;
    }

    public IEnumerable<string> Sounds => Audio.PlayedPaths;

    public int Count(string call) => Rules.Calls.Count(c => c == call);

    public void Step() => Stage.Step(1f / 60f);

    public void RunUntilIdle() => Stage.RunUntilIdle(30);

    public SceneObject Object(string path) => Stage.Find(path) ?? throw new InvalidOperationException("no object " + path);

    /// <summary>Presses the object at that path as a player would (dispatched at the next step).</summary>
    public void Click(string path) => Input.Click(Object(path));

    /// <summary>Presses a point of the canvas (origin bottom-left).</summary>
    public SceneObject? ClickAt(float x, float y)
    {
        var point = new System.Numerics.Vector2(x, y);
        var hit = Stage.Input.HitTest(point);
        Input.Click(point);
        return hit;
    }
}
