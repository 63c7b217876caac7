using Matgo.Engine;
using Matgo.Engine.Audio;
using Matgo.Engine.Input;
using Matgo.Engine.Prefs;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Story;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Story;

/// <summary>
/// The story scene and the versus screen on a headless stage, the game booted as the window boots it (fresh
/// store: chapter 0, text state 0), with a recording screen flow on "MainGameManager". Build it inside a GameTest.
/// </summary>
public sealed class StoryHost
{
    private StoryHost(Stage stage, RecordingAudioOutput audio, MemoryPreferences prefs, RecordingFlow flow,
        TalkSceneManager talk, VsSceneManager vs)
    {
        Stage = stage;
        Audio = audio;
        Prefs = prefs;
        Flow = flow;
        Talk = talk;
        Vs = vs;
        Input = new ManualInput(stage);
    }

    public Stage Stage { get; }
    public RecordingAudioOutput Audio { get; }
    public MemoryPreferences Prefs { get; }
    public RecordingFlow Flow { get; }
    public TalkSceneManager Talk { get; }
    public VsSceneManager Vs { get; }
    public ManualInput Input { get; }

    public DataManager Store => GlobalData.Instance._dataManager!;

    public static StoryHost Create(ScenarioScripts? scripts = null)
    {
        var stage = HeadlessStage.Create(out var audio);
        var prefs = new MemoryPreferences();
        GameBoot.Install(stage, prefs, seed: 11);
        var flow = stage.CreateObject(FlowNames.MainGameManager).AddComponent<RecordingFlow>();
        var talk = scripts == null ? TalkSceneBuilder.Build(stage) : TalkSceneBuilder.Build(stage, scripts);
        var vs = VsSceneBuilder.Build(stage);
        return new StoryHost(stage, audio, prefs, flow, talk, vs);
    }

    /// <summary>Sets story keys as a saved game would hold them.</summary>
    public void Set(int chapter, int textState, int level = 0, int opponent = 4)
    {
        Store.setData(StoryKeys.Chapter, chapter);
        Store.setData(StoryKeys.TextState, textState);
        Store.setData(StoryKeys.Level, level);
        Store.setData(StoryKeys.Opponent, opponent);
    }

    public int Key(string key) => Store.getIntData(key);

    /// <summary>Opens the story scene and waits until it takes taps.</summary>
    public void OpenTalk()
    {
        Talk.scenarioInit();
        Run(TalkSceneManager.ArmSeconds);
    }

    /// <summary>Clicks the shown object of that name as a player would (fails if covered or hidden), then a frame passes.</summary>
    public void Click(string name)
    {
        Input.Click(SceneLookup.FindShown(Stage.Root, name) ?? Stage.Find(name)!);
        Stage.Step(1f / 60f);
    }

    /// <summary>Presses several things in one frame.</summary>
    public void InOneFrame(params Action<ManualInput>[] presses)
    {
        foreach (var p in presses) p(Input);
        Stage.Step(1f / 60f);
    }

    public void Press(Key key) => InOneFrame(i => i.Press(key));

    /// <summary>A tap on the page or the talk, then the wait before the next tap is taken.</summary>
    public void Tap()
    {
        Click(Talk._Synopsis ? StoryNames.Synopsis : StoryNames.TalkBackground);
        Run(TalkSceneManager.ArmSeconds);
    }

    public void Run(double seconds) => Stage.RunFor(seconds);

    public bool TalkShown => Talk.Owner.ActiveSelf;
    public bool VsShown => Vs.Owner.ActiveSelf;

    /// <summary>The live art under a holder (destroyed objects left for the frame's end are not counted).</summary>
    public static List<SceneObject> ArtUnder(SceneObject holder) =>
        Enumerable.Range(0, holder.ChildCount).Select(holder.GetChild).Where(o => !o.IsDestroyed).ToList();

    public List<string> Sounds => Audio.PlayedPaths.ToList();
}
