/*
 * Plays the real story tables through the talk scene, tapping as a reader would, and checks the
 * text shown and the keys written at each end of a scene. Progress lives in the store: a text
 * state of 0 is the introduction, 1 the matches, 2 the win talk and 3 the ending after chapter 30.
 * A test sets those keys, opens the scene, and reads on with ReadPages and ReadRows, which check a
 * page or row before tapping past it. The tap after the last one therefore ends that part, and the
 * asserts that follow see what comes next.
 */
using Matgo.Game.Common;
using Matgo.Game.Scenario;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Story;

/// <summary>A chapter's life with the game's own story: introduction, matches, win talk, the next chapter, the ending.</summary>
public class ChapterLifeTests : GameTest
{
    /// <summary>
    /// Splits an amount into the store's money groups, lowest first, by taking the remainder and
    /// dividing: a + b × GroupBase gives a in group 0 and b in group 1. The amount must fit in
    /// MoneyGroups groups, as anything above is dropped.
    /// </summary>
    private static int[] Groups(long amount)
    {
        var g = new int[DataManager.MoneyGroups];
        for (int i = 0; i < g.Length; i++, amount /= DataManager.GroupBase) g[i] = (int)(amount % DataManager.GroupBase);
        return g;
    }

    /// <summary>
    /// The talk text is the fourth field. The limit of 4 keeps a bar inside the text, so
    /// "5|1|0|a|b" gives "a|b".
    /// </summary>
    private static string Line(string row) => row.Split('|', 4)[3];

    private static void ReadPages(StoryHost h, string[] pages)
    {
        foreach (var page in pages)
        {
            Assert.True(h.Talk._Synopsis);
            Assert.Equal(page, h.Talk._synopsisLabel.Content);
            h.Tap();
        }
    }

    private static void ReadRows(StoryHost h, string[] rows)
    {
        // An empty table would otherwise pass without a single row having been checked.
        Assert.NotEmpty(rows);
        foreach (var row in rows)
        {
            Assert.False(h.Talk._Synopsis);
            Assert.True(h.TalkShown);
            Assert.Equal(Line(row), h.Talk._scenarioLabel.Content);
            h.Tap();
        }
    }

    [Fact]
    public void First_start_reads_the_prologue_and_first_talk_then_sets_both_purses_and_opens_the_versus_screen()
    {
        var h = StoryHost.Create();
        var s = h.Talk._scripts;
        var saves = h.Prefs.SaveCount;

        h.OpenTalk();
        Assert.Contains(TalkSceneManager.TalkMusic, h.Sounds);
        ReadPages(h, s.Synopsis[0]);
        Assert.Empty(h.Flow.Calls);
        // Leaves the last row unread, to show that the versus screen is not called for until the
        // tap that ends the talk.
        ReadRows(h, s.VS[0][..^1]);
        Assert.Empty(h.Flow.Calls);
        h.Tap();

        Assert.Equal(["VsState"], h.Flow.Calls);
        Assert.False(h.TalkShown);
        Assert.True(h.VsShown);
        // The purses, opponent, gallery mark and text state all reach the preferences in a single
        // save.
        Assert.Equal(saves + 1, h.Prefs.SaveCount);
        Assert.Equal(0, h.Key("level"));
        Assert.Equal(2, h.Key("myHero"));
        Assert.Equal(4, h.Key("vsEnemy"));
        Assert.Equal(1, h.Key("charClearState_0"));
        Assert.Equal(1, h.Key("scenarioTextState"));
        Assert.Equal(0, h.Key("scenarioFlowState"));
        var purse = Groups(GlobalData.Instance.enemyMoneyArray[0]);
        foreach (var account in new[] { "myMoney_", "saveMoney_", "enemyMoney_" }) Assert.Equal(purse, h.Store.getMoney(account));
    }

    [Fact]
    public void A_won_chapter_shows_its_win_talk_then_the_next_chapter_begins_and_its_introduction_keeps_the_users_money()
    {
        var h = StoryHost.Create();
        var s = h.Talk._scripts;
        h.Set(chapter: 0, textState: 2);
        // Cleared first, since calculatePlus adds to what the account already holds.
        h.Store.initMoney("myMoney_", 0);
        h.Store.calculatePlus("myMoney_", 1_234_567L);
        var saves = h.Prefs.SaveCount;

        h.OpenTalk();
        ReadRows(h, s.Win[0]);

        Assert.Empty(h.Flow.Calls);
        // Ending the win talk saves once and moves on to chapter 1, text state 0 and level 1, with
        // the scene still open for the new introduction.
        Assert.Equal(saves + 1, h.Prefs.SaveCount);
        Assert.Equal(1, h.Key("scenarioFlowState"));
        Assert.Equal(0, h.Key("scenarioTextState"));
        Assert.Equal(1, h.Key("level"));
        Assert.True(h.TalkShown);

        ReadPages(h, s.Synopsis[1]);
        ReadRows(h, s.VS[1]);

        Assert.Equal(["VsState"], h.Flow.Calls);
        // Unlike the first start, the user's purse is not reset: the 1,234,567 stays and becomes
        // the saved amount, while the opponent gets the purse of chapter 1.
        Assert.Equal(Groups(1_234_567), h.Store.getMoney("saveMoney_"));
        Assert.Equal(Groups(1_234_567), h.Store.getMoney("myMoney_"));
        Assert.Equal(Groups(GlobalData.Instance.enemyMoneyArray[1]), h.Store.getMoney("enemyMoney_"));
        Assert.Equal(5, h.Key("vsEnemy"));
        Assert.Equal(1, h.Key("charClearState_1"));
        Assert.Equal(1, h.Key("scenarioTextState"));
    }

    [Fact]
    public void The_last_chapters_win_talk_leads_to_the_ending_and_the_ending_to_the_first_bonus_chapter()
    {
        var h = StoryHost.Create();
        var s = h.Talk._scripts;
        h.Set(chapter: 30, textState: 2, level: 20, opponent: 11);

        h.OpenTalk();
        ReadRows(h, s.Win[30][..^1]);
        var saves = h.Prefs.SaveCount;
        h.Tap();
        // The last win talk moves to text state 3; the chapter advances to 31 once the ending has
        // been read.
        Assert.Equal(3, h.Key("scenarioTextState"));
        Assert.Equal(saves + 1, h.Prefs.SaveCount);

        Assert.NotEmpty(s.Ending);
        ReadPages(h, s.Ending);

        Assert.Equal(31, h.Key("scenarioFlowState"));
        Assert.Equal(0, h.Key("scenarioTextState"));
        Assert.Equal(21, h.Key("level"));
        // The bonus opponent is drawn at random, so a range is checked and not one number.
        Assert.InRange(h.Key("vsEnemy"), 4, 11);
        Assert.True(h.Talk._Synopsis);
        // Chapter 31 reads set 32, as bonus chapters take the three sets in the order 32, 33, 31.
        Assert.Equal(s.Synopsis[32][0], h.Talk._synopsisLabel.Content);
        Assert.Empty(h.Flow.Calls);
    }

    [Fact]
    public void An_ending_left_half_read_starts_again_from_its_first_page()
    {
        var h = StoryHost.Create();
        h.Set(chapter: 30, textState: 3);

        h.OpenTalk();

        Assert.True(h.Talk._Synopsis);
        Assert.True(h.Talk._synopsisScene.ActiveSelf);
        Assert.Equal(h.Talk._scripts.Ending[0], h.Talk._synopsisLabel.Content);
    }

    [Theory]
    [InlineData(31, 4, 0)]
    [InlineData(32, 11, 2)]
    [InlineData(33, 7, 0)]
    public void A_bonus_chapter_talks_in_the_drawn_opponents_own_voice(int chapter, int opponent, int textState)
    {
        var h = StoryHost.Create();
        var s = h.Talk._scripts;
        var set = TalkSceneManager.BonusSet(chapter);
        var own = textState == 0 ? s.VsFor(set, opponent) : s.WinFor(set, opponent);
        var common = textState == 0 ? s.VS[set] : s.Win[set];
        // If the opponent's rows equalled the common ones, reading them below could not show which
        // table was used.
        Assert.NotEqual(common, own);

        h.Set(chapter, textState, level: 5, opponent: opponent);
        h.OpenTalk();
        if (textState == 0) ReadPages(h, s.Synopsis[set]);
        ReadRows(h, own);
    }
}
