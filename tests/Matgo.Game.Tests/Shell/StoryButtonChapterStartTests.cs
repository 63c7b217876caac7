using Matgo.Game.Common;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Shell;

/// <summary>
/// The menu's story button at the start of a chapter, before its introduction: the opponent's account still holds
/// what the chapter before left it (nothing, when the user bankrupted that opponent), and that closes no chapter.
/// </summary>
public sealed class StoryButtonChapterStartTests : GameTest
{
    [Theory]
    // text state of a chapter not yet introduced: 0 (its synopsis and pre-match talk follow)
    [InlineData(1)]
    [InlineData(7)]
    public void A_new_chapter_whose_opponent_account_is_empty_opens_its_introduction_and_is_not_marked_won(int chapter)
    {
        using var app = ShellApp.Start((_, data) =>
        {
            data.setData("scenarioFlowState", chapter);
            data.setData("scenarioTextState", 0);
            data.setData("level", 1);
            data.initMoney("myMoney_", 0);
            data.calculatePlus("myMoney_", 50_100L);
            data.initMoney("enemyMoney_", 0);
        });
        app.ToMenu();

        app.Click(ShellNames.Scenario);

        Assert.Equal(0, app.Data.getIntData("scenarioTextState"));
        Assert.Equal(chapter, app.Data.getIntData("scenarioFlowState"));
        Assert.Equal(1, app.Talk!.Opened);
        Assert.Equal(0, app.Versus!.Opened);
    }
}
