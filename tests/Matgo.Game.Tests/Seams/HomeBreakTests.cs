using Matgo.Game.Scenes;
using Matgo.Game.Tests.Result;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Seams;

/// <summary>Home from a settled hand: once the story is under way the break comes first, and the menu waits for its end.</summary>
public sealed class HomeBreakTests : GameTest
{
    [Theory]
    // story chapter, a sponsored reward offered this hand -> the break shows
    [InlineData(2, false, true)]
    [InlineData(7, false, true)]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    public void Home_shows_the_break_first_when_due_and_goes_to_the_menu_once_at_its_end(int chapter, bool adsView, bool breaks)
    {
        var t = new ResultTable(withFlow: true, withAds: true);
        t.Accounts(100_000, 100_000);
        t.Data.setData("playCount", 3); // this hand is the fourth: not a third hand, Home does not count hands
        t.Data.setData("scenarioFlowState", chapter);
        t.EndHand(0, 3, 2);
        t.UntilArmed();
        Instance.adsView = adsView;

        t.Click(SceneNames.ResultHome);
        t.Input.TryClick(SceneNames.ResultHome);
        t.Stage.Step(1f / 60f);

        Assert.Equal(breaks ? 1 : 0, t.Ads!.Shown);
        Assert.Equal(breaks ? [] : ["SetGameState(State_Menu)"], t.Flow!.Calls);
        t.Ads.Close();
        t.Ads.Close();
        Assert.Equal(["SetGameState(State_Menu)"], t.Flow.Calls);
        Assert.Equal(0, t.Rules.Count("MatoGameInit"));
    }
}
