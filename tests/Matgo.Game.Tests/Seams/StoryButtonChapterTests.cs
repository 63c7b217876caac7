using Matgo.Game.Common;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Seams;

/// <summary>
/// The menu's story button only closes a chapter whose matches are on: between a won chapter's talk and the next
/// chapter's introduction the opponent's account is still empty, and that is no win.
/// </summary>
public sealed class StoryButtonChapterTests : GameTest
{
    private static void Money(DataManager data, string account, long amount)
    {
        data.initMoney(account, 0);
        if (amount > 0) data.calculatePlus(account, amount);
    }

    [Theory]
    // text state before -> after (the story scene opens each time)
    [InlineData(0, 0)] // the next chapter's introduction, not its win talk
    [InlineData(2, 2)] // a win talk still to read stays that
    [InlineData(3, 3)] // the ending left half read
    [InlineData(1, 2)] // a chapter whose matches are on is closed
    public void An_empty_opponent_closes_only_a_chapter_whose_matches_are_on(int text, int textAfter)
    {
        using var app = ShellApp.Start((_, data) =>
        {
            data.setData("scenarioFlowState", 5);
            data.setData("level", 5);
            data.setData("scenarioTextState", text);
            Money(data, "myMoney_", 500_000);
            Money(data, "enemyMoney_", 0);
        });
        app.ToMenu();

        app.Click(ShellNames.Scenario);

        Assert.Equal(textAfter, app.Data.getIntData("scenarioTextState"));
        Assert.Equal(1, app.Talk!.Opened);
        Assert.Equal(0, app.Versus!.Opened);
        Assert.Equal(500_000, TableMoney.ToLong(app.Data.getMoney("myMoney_")));
    }
}
