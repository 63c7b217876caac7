using Matgo.Engine.Input;
using Matgo.Game.Common.Flow;
using Matgo.Game.Game;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Scenes.Story;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Shell;

/// <summary>The game as a newcomer meets it, every real screen in its place: title, menu, story, versus, hands, settlement.</summary>
public class WholeFlowTests : GameTest
{
    private static TalkSceneManager TalkOf(ShellApp app) => app.Stage.Find(FlowNames.TalkScene)!.GetComponent<TalkSceneManager>()!;

    private static ResultScreenManager ResultOf(ShellApp app) =>
        app.Stage.Find(FlowNames.ResultScreen)!.GetComponent<ResultScreenManager>()!;

    [Fact]
    public void From_the_title_through_the_prologue_and_versus_into_hands_and_settlements()
    {
        using var app = ShellApp.Whole();
        app.ToMenu();
        app.Click(ShellNames.GameStart);

        // The prologue's pages and the first talk, read by taps (Space for some of them), then the versus screen.
        var talk = TalkOf(app);
        for (int i = 0; i < 200 && app.Stage.Find(FlowNames.VsScene) is not { ActiveInHierarchy: true }; i++)
        {
            app.Run(0.6);
            if (i % 3 == 0) app.Press(Key.Space);
            else app.Click(talk._Synopsis ? StoryNames.Synopsis : StoryNames.TalkBackground);
        }
        Assert.True(app.Shown(FlowNames.VsScene), "the talk never reached the versus screen");
        Assert.Equal(1, app.Data.getIntData(StoryKeys.TextState));
        var purse = app.Data.getMoney(TableMoney.UserAccount).ToArray();

        app.Run(2);
        app.Click(StoryNames.VsStart);
        app.RunUntil(() => app.State == GameState.State_Game && app.Shown(SceneNames.GameScreen), "the table");

        // Two hands played by the computer's rules for the user, each settled and left by Next.
        Assert.True(TableAutoplay.Attach(app.Stage));
        var result = ResultOf(app);
        int settled = 0;
        for (int i = 0; i < 6000 && settled < 2; i++)
        {
            bool shown = result.IsShown;
            app.Run(0.1);
            if (!shown && result.IsShown) settled++;
        }
        Assert.Equal(2, settled);
        Assert.Equal(2, app.Data.getIntData("playCount"));
        Assert.NotEqual(purse, app.Data.getMoney(TableMoney.UserAccount));
        Assert.Empty(Errors);
    }
}
