using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Resources;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Scenes.Story;

namespace Matgo.Desktop.Tests;

/// <summary>
/// Where the game's own builders put a control: each screen is built on a bare stage of the canvas size and the
/// control's centre is read in canvas coordinates, so a test clicks where the window draws it.
/// </summary>
internal static class BuiltLayout
{
    public static Vector2 MenuStart => Centre(stage => MenuScreenBuilder.Build(stage.Root), ShellNames.GameStart);

    public static Vector2 MenuStory => Centre(stage => MenuScreenBuilder.Build(stage.Root), ShellNames.Scenario);

    public static Vector2 TalkSkip => Centre(stage => TalkSceneBuilder.Build(stage, new ScenarioScripts()), StoryNames.Skip);

    public static Vector2 VersusStart => Centre(stage => VsSceneBuilder.Build(stage), StoryNames.VsStart);

    private static Vector2 Centre(Action<Stage> build, string name)
    {
        // every picture resolves (the controls measured here have sizes of their own), so nothing is reported missing
        var stage = new Stage(resources: new ResourceRegistry(new ListResourceSource { AnySound = true, AnySprite = (220, 350) }));
        build(stage);
        var o = stage.Find(name) ?? throw new InvalidOperationException("the builder made no \"" + name + "\"");
        return o.Transform.WorldCenter;
    }
}
