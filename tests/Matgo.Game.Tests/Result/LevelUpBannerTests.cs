/*
 * Checks the banner that plays after the user takes an opponent's last money, and how it holds
 * back the settlement's buttons. Beaten plays such a hand and stops once the money animation is
 * over, which is when the banner should be up. From there the tests either step frame by frame or
 * press Enter, watching _isTouch and the calls recorded by the flow.
 */
using Matgo.Engine.Input;
using Matgo.Game.Game.Result;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Result;

/// <summary>The level-up banner of a beaten opponent: its frames, and the settlement's buttons only after it.</summary>
public sealed class LevelUpBannerTests : GameTest
{
    /// <summary>
    /// At level 0 a point is worth 100, so 3 points times 2 cost the opponent 600. It holds only
    /// 500 and is left with nothing, which is what makes it beaten.
    /// </summary>
    private static ResultTable Beaten(int level = 0, bool withFlow = true)
    {
        var t = new ResultTable(withFlow);
        t.Accounts(100_000, 500);
        t.Data.setData("level", level);
        t.EndHand(0, 3, 2);
        t.Stage.RunUntil(() => t.Screen.MoneyShown, 10, what: "the money animation");
        return t;
    }

    [Fact]
    public void The_banner_steps_through_its_frames_and_the_buttons_answer_only_when_it_has_gone()
    {
        var t = Beaten();
        var banner = t.Screen._levelUp;
        Assert.True(banner.IsShown);
        Assert.Equal(ResultLevelupManager.Caption + "0", banner._textLevelUp.SpritePath);
        Assert.Contains(ResourcePaths.SoundLevelUp, t.Audio.PlayedPaths);
        Assert.False(t.Screen._isTouch);

        // Collects the text and focus pictures as a pair and adds a pair only when it differs from
        // the last one. If the two pictures changed in different frames, a mixed pair would appear
        // and the comparison would fail.
        var seen = new List<(string, string)>();
        while (banner.IsShown)
        {
            var frame = (banner._textLevelUp.SpritePath!, banner._imageFocus.SpritePath!);
            if (seen.Count == 0 || seen[^1] != frame) seen.Add(frame);
            Assert.False(t.Screen._isTouch);
            t.Stage.Step(1f / 60f);
        }

        Assert.Equal([
            ("Image/Game/LevelUP/LevelUP_0", "Image/Game/LevelUP/LevelUp_Focus_0"),
            ("Image/Game/LevelUP/LevelUP_1", "Image/Game/LevelUP/LevelUp_Focus_1"),
            ("Image/Game/LevelUP/LevelUP_2", "Image/Game/LevelUP/LevelUp_Focus_2"),
            ("Image/Game/LevelUP/Text_LevelUP", "Image/Game/LevelUP/LevelUp_Focus_3"),
        ], seen);
        // The banner announces the stake of the next level: 200 a point, after the 100 of level 0.
        Assert.Equal("다음 상대부터 점당 " + t.Data.displayTotalMoney(200UL), banner._detail.Content);
        Assert.True(t.Screen._isTouch);
    }

    /// <summary>
    /// One Enter must not do two jobs. The first only closes the banner and arms the buttons; the
    /// second presses Next, which calls GameStart because the opponent is beaten.
    /// </summary>
    [Fact]
    public void Enter_ends_the_banner_without_pressing_Next()
    {
        var t = Beaten();
        t.Press(Key.Enter);

        Assert.False(t.Screen._levelUp.IsShown);
        Assert.True(t.Screen._isTouch);
        Assert.Empty(t.Flow!.Calls);
        t.Press(Key.Enter);
        Assert.Equal(["GameStart"], t.Flow!.Calls);
    }

    [Theory]
    [InlineData(36, true)]  // the top of the ladder: there is no level to rise to
    [InlineData(0, false)]  // the table on its own: no story, no level
    public void No_banner_where_no_level_rises(int level, bool withFlow)
    {
        var t = Beaten(level, withFlow);
        Assert.False(t.Screen._levelUp.IsShown);
        Assert.True(t.Screen._isTouch);
    }
}
