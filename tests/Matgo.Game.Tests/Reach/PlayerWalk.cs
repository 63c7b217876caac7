using System.Globalization;
using Matgo.Engine.Input;
using Matgo.Game.Common.Flow;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Scenes.Story;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.Shell;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Reach;

/// <summary>
/// Walks the whole app as a player does, from a fresh start, by a short list of steps separated by spaces:
/// <c>menu</c> (the waits, then a tap on the title), <c>story</c> (the menu's start, the prologue read by taps up
/// to the versus screen), <c>table</c> (the story, then the versus screen's start, up to the user's first turn),
/// <c>settle</c> (the computer's rules play the user's side up to an armed settlement), <c>click:NAME</c> (a
/// click where a player's would land), <c>key:KEY</c>, <c>run:SECONDS</c>.
/// </summary>
internal static class PlayerWalk
{
    public static void Walk(ShellApp app, string path)
    {
        foreach (var step in path.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (verb, arg) = step.IndexOf(':') is var at and >= 0 ? (step[..at], step[(at + 1)..]) : (step, "");
            switch (verb)
            {
                case "menu": app.ToMenu(); break;
                case "story": ToVersus(app); break;
                case "table": ToTable(app); break;
                case "settle": ToSettlement(app); break;
                case "click": app.Click(arg); break;
                case "key": app.Press(Enum.Parse<Key>(arg)); break;
                case "run": app.Run(double.Parse(arg, CultureInfo.InvariantCulture)); break;
                default: throw new ArgumentException("unknown step " + step);
            }
        }
    }

    private static void ToVersus(ShellApp app)
    {
        app.ToMenu();
        app.Click(ShellNames.GameStart);
        var talk = app.Stage.Find(FlowNames.TalkScene)!.GetComponent<TalkSceneManager>()!;
        for (int i = 0; i < 300 && !app.Shown(FlowNames.VsScene); i++)
        {
            app.Run(0.6);
            if (app.Shown(FlowNames.VsScene)) break;
            app.Click(talk._Synopsis ? StoryNames.Synopsis : StoryNames.TalkBackground);
        }
        Assert.True(app.Shown(FlowNames.VsScene), "the prologue never reached the versus screen");
    }

    private static void ToTable(ShellApp app)
    {
        ToVersus(app);
        app.Run(2);
        app.Click(StoryNames.VsStart);
        app.RunUntil(() => app.State == GameState.State_Game && Instance.ingameState == InGameState.InGame_User
            && !app.Stage.HasPendingWork, "the user's first turn");
    }

    private static void ToSettlement(ShellApp app)
    {
        Assert.True(TableAutoplay.Attach(app.Stage, pressesNext: false));
        var result = app.Stage.Find(FlowNames.ResultScreen)!.GetComponent<ResultScreenManager>()!;
        for (int i = 0; i < 20000 && !(result.IsShown && result._isTouch && !app.Stage.HasPendingWork); i++) app.Run(0.1);
        Assert.True(result.IsShown && result._isTouch, "no hand was settled");
    }
}
