using Matgo.Engine;
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.HowTo;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.HowTo;

/// <summary>The how-to-play screen alone on a headless stage (the real art catalogue behind its paths).</summary>
public sealed class HowToHost
{
    public HowToHost(Action<SceneObject>? before = null)
    {
        Stage = HeadlessStage.Create(out _);
        before?.Invoke(Stage.Root);
        Screen = HowToPlayBuilder.Build(Stage);
        Input = new ManualInput(Stage);
        Stage.Step(1f / 60f);
    }

    public Stage Stage { get; }
    public HowToPlayManager Screen { get; }
    public ManualInput Input { get; }

    public SceneObject Root => Screen.Owner;

    public SceneObject Part(string path) => SceneLookup.Child(Root, path);

    public SceneObject Panel => Part(HowToNames.Panel);

    public SceneObject Page(int i) => SceneLookup.Child(Panel, HowToNames.Page(i));

    public void Frame() => Stage.Step(1f / 60f);

    /// <summary>Clicks the panel's control as a player would (failing when the click would not land), then a frame.</summary>
    public void Click(string control)
    {
        Input.Click(SceneLookup.Child(Panel, control));
        Frame();
    }

    public void Press(Key key)
    {
        Input.Press(key);
        Frame();
    }
}
