/*
 * Checks what the two score displays print and show when their update methods are called directly,
 * without playing a hand. Values come from three places: the shared state, the data store and the
 * answers given to the recording rules. Tests that look for something hidden or reset first make
 * it visible, so that the default state cannot pass for a correct update.
 */
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Table;

public sealed class ScoreDisplayTests : GameTest
{
    private readonly TestTable _t;

    public ScoreDisplayTests() => _t = TestTable.WithRecordingRules();

    private CardCountManager Display(int who) => _t.Table.countCard[who];

    /// <summary>
    /// Folds visibility and label into one string, so a badge with the right text that is switched
    /// off still fails the comparison.
    /// </summary>
    private static string Badge(SceneObject badge) => badge.ActiveSelf ? badge.FindChild("Label")!.Text!.Content : "(hidden)";

    /// <summary>
    /// Both displays are initialised from the same push count and win streak, yet the streak
    /// appears on display 0 only. The recorded answer 1234 also shows that the multiplier is
    /// grouped at hand start.
    /// </summary>
    [Fact]
    public void At_hand_start_the_push_badge_shows_on_both_displays_and_the_win_streak_only_on_the_users()
    {
        _t.S.push = 4;
        GlobalData.Instance._dataManager!.setData("winningCount", 3);
        _t.Recording.Answers["getMultiScore"] = 1234L;

        for (int who = 0; who < 2; who++) Display(who).CardCountInfo_Init(who);

        Assert.Equal("밀기 4", Badge(Display(0)._pushCount));
        Assert.Equal("3연승", Badge(Display(0)._winCount));
        Assert.Equal("밀기 4", Badge(Display(1)._pushCount));
        Assert.Equal("(hidden)", Badge(Display(1)._winCount));
        Assert.Equal("1,234", Display(0)._scoreDetail.Content);
        Assert.Equal("0", Display(0)._scoreText.Content);
        Assert.Equal("0", Display(1)._txt_goCount.Content);
        Assert.All(Display(0)._count_Back, b => Assert.False(b.Owner.ActiveSelf));
    }

    [Fact]
    public void Without_push_or_streak_no_badge_shows_and_earlier_badges_are_gone()
    {
        // These three badges are switched on first, so Init has to hide them itself.
        Display(0).playInfoShakeUpdate(0, 2);
        Display(0).playInfoFuckUpdate(0, 1);
        Display(0).playInfoNagariUpdate(0, 4);
        Display(0).CardCountInfo_Init(0);
        foreach (var badge in new[] { Display(0)._pushCount, Display(0)._winCount, Display(0)._shakeCount, Display(0)._fuckCount, Display(0)._nagariCount })
            Assert.False(badge.ActiveSelf);
    }

    /// <summary>
    /// The rows sit on both sides of each scoring limit: 2 and 3 for the first count, 4 and 5 for
    /// the second and third, 9 and 10 for the last. In the pattern '-' is no background, 'w' white
    /// and 'Y' the scoring colour, so 3, 0, 1, 10 reads "Y-wY".
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "----")]
    [InlineData(2, 4, 4, 9, "wwww")]
    [InlineData(3, 5, 5, 10, "YYYY")]
    [InlineData(3, 0, 1, 10, "Y-wY")]
    public void A_count_shows_its_background_once_above_0_yellow_once_it_scores(int kwang, int ten, int five, int blood, string expected)
    {
        // These counts are above every limit and turn the backgrounds yellow, so the next update
        // must also take colour and background away.
        Display(0).cardCountUpdate(9, 9, 9, 20);
        Display(0).cardCountUpdate(kwang, ten, five, blood);
        var seen = string.Concat(Display(0)._count_Back.Select(b =>
            !b.Owner.ActiveSelf ? '-' : b.Color == CardCountManager.Scoring ? 'Y' : b.Color == Color.White ? 'w' : '?'));
        Assert.Equal(expected, seen);
        Assert.Equal([kwang.ToString(), ten.ToString(), five.ToString(), blood.ToString()], Display(0)._count_EatCard.Select(c => c.Content));
    }

    [Fact]
    public void The_point_total_includes_the_Go_count_and_the_multiplier_is_grouped_by_thousands()
    {
        // The Go count 2 and the points 7 add up to the 9 shown, while the Go count is also
        // printed on its own.
        Display(1).ScoreUpdate(1, 2, 7, 1_234_567);
        Assert.Equal("9", Display(1)._scoreText.Content);
        Assert.Equal("2", Display(1)._txt_goCount.Content);
        Assert.Equal("1,234,567", Display(1)._scoreDetail.Content);
    }

    [Theory]
    [InlineData(0L, "")]
    [InlineData(1L, "1")]
    [InlineData(1234L, "1,234")]
    [InlineData(90_000_000_000_000_000L, "90,000,000,000,000,000")]
    public void The_multiplier_prints_nothing_for_0(long multi, string text) => Assert.Equal(text, CardCountManager.Multiplier(multi));

    [Fact]
    public void The_badges_say_what_happened()
    {
        Display(1).playInfoShakeUpdate(1, 4);
        Display(1).playInfoFuckUpdate(1, 2);
        Display(1).playInfoNagariUpdate(1, 8);
        Assert.Equal("흔듬x4", Badge(Display(1)._shakeCount));
        Assert.Equal("뻑 2회", Badge(Display(1)._fuckCount));
        Assert.Equal("나가리x8", Badge(Display(1)._nagariCount));
    }

    /// <summary>
    /// The amounts are added without setting a balance first, so the exact texts also rely on both
    /// balances starting at zero.
    /// </summary>
    [Fact]
    public void Each_display_shows_its_players_money_in_the_two_group_form()
    {
        var store = GlobalData.Instance._dataManager!;
        store.calculatePlus("myMoney_", 123_456_780_000L);
        store.calculatePlus("enemyMoney_", 50_300L);
        Display(0).myMoneyUpdate(0);
        Display(1).myMoneyUpdate(1);
        Assert.Equal("1234억5678만냥", Display(0)._myMoney.Content);
        Assert.Equal("5만300냥", Display(1)._myMoney.Content);
    }

    [Fact]
    public void A_tap_on_a_players_plate_asks_the_rules_for_that_players_detail_view()
    {
        _t.Click(Matgo.Game.Scenes.SceneNames.ViewDetailButton(0));
        _t.Click(Matgo.Game.Scenes.SceneNames.ViewDetailButton(1));
        Assert.Equal(["Button_ViewCardDetail(0)", "Button_ViewCardDetail(1)"], _t.Recording.Calls);
    }
}
