/*
 * Checks chapter by chapter which table a scene reads and what its end writes, with story tables
 * so short that one tap finishes a page and another the talk. Texts such as "vs 12" name their own
 * table slot, so the label alone shows which one was picked. A test sets the story keys first,
 * opens the scene, then taps or skips to its end and reads the keys, purses, music or screens.
 */
using Matgo.Game.Common;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Story;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Story;

/// <summary>What the end of a scene writes, on one-page, one-row story tables.</summary>
public class ProgressTests : GameTest
{
    /// <summary>
    /// Up to 30 a chapter reads its own slot. The bonus rows fit 31 + chapter % 3: 31 gives 32, 32
    /// gives 33, 33 gives 31, and 40 gives 32 again.
    /// </summary>
    [Theory]
    [InlineData(0, "synopsis 0")]
    [InlineData(29, "synopsis 29")]
    [InlineData(30, "synopsis 30")]
    [InlineData(31, "synopsis 32")]
    [InlineData(32, "synopsis 33")]
    [InlineData(33, "synopsis 31")]
    [InlineData(40, "synopsis 32")]
    public void Each_chapter_opens_with_its_synopsis_and_bonus_chapters_take_the_three_bonus_sets_in_turn(int chapter, string page)
    {
        var h = StoryHost.Create(StoryFixture.Scripts());
        h.Set(chapter, textState: 0, opponent: 6);
        h.OpenTalk();
        Assert.Equal(page, h.Talk._synopsisLabel.Content);
    }

    [Theory]
    [InlineData(12, 0, "vs 12")]
    [InlineData(12, 2, "win 12")]
    [InlineData(30, 2, "win 30")]
    [InlineData(31, 2, "win 32")]
    [InlineData(36, 0, "vs 31")]
    public void Talks_come_from_the_chapters_table_by_text_state(int chapter, int textState, string line)
    {
        var h = StoryHost.Create(StoryFixture.Scripts());
        h.Set(chapter, textState, opponent: 6);
        h.OpenTalk();
        // With text state 0 the synopsis page comes first and must be tapped away before the talk
        // row shows.
        if (h.Talk._Synopsis) h.Tap();
        Assert.Equal(line, h.Talk._scenarioLabel.Content);
    }

    /// <summary>
    /// 36 is the top level: 35 still rises to 36, and 36 stays there while the chapter goes on.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 20, 21)]
    [InlineData(5, 2, 35, 36)]
    [InlineData(5, 2, 36, 36)]
    [InlineData(30, 3, 20, 21)]
    [InlineData(30, 3, 36, 36)]
    public void The_level_rises_with_each_win_talk_and_after_the_ending_but_never_past_the_top(int chapter, int textState, int level, int expected)
    {
        var h = StoryHost.Create(StoryFixture.Scripts());
        h.Set(chapter, textState, level, opponent: 6);
        h.OpenTalk();
        h.Tap();
        Assert.Equal(chapter + 1, h.Key("scenarioFlowState"));
        Assert.Equal(expected, h.Key("level"));
    }

    /// <summary>
    /// The mark's number is the opponent less 4: opponent 6 gives 2 and opponent 11 gives 7.
    /// Opponent 3 would give -1, so a null mark means that no key is written at all.
    /// </summary>
    [Theory]
    [InlineData(7, 6, "charClearState_2")]
    [InlineData(14, 3, null)]
    [InlineData(22, 3, null)]
    [InlineData(30, 11, "charClearState_7")]
    public void Meeting_an_opponent_marks_only_the_women_for_the_gallery(int chapter, int opponent, string? mark)
    {
        var h = StoryHost.Create(StoryFixture.Scripts());
        h.Set(chapter, textState: 0, level: 3);
        h.OpenTalk();
        // The first tap ends the synopsis page and the second the talk, which is when the opponent
        // is stored.
        h.Tap();
        h.Tap();

        Assert.Equal(opponent, h.Key("vsEnemy"));
        Assert.False(h.Prefs.HasKey("charClearState_-1"));
        // Checks all eight marks, so that a wrong one set beside the right one is also caught;
        // with a null mark each must be 0.
        for (int n = 0; n < 8; n++)
            Assert.Equal("charClearState_" + n == mark ? 1 : 0, h.Key("charClearState_" + n));
    }

    [Fact]
    public void A_bonus_chapter_keeps_its_drawn_opponent_and_gives_it_the_purse_of_the_level()
    {
        var h = StoryHost.Create(StoryFixture.Scripts());
        // Chapter and level differ on purpose: the purse expected below is entry 30, the level,
        // and not one chosen by chapter 34.
        h.Set(chapter: 34, textState: 0, level: 30, opponent: 9);
        h.OpenTalk();
        h.Tap();
        h.Tap();

        Assert.Equal(9, h.Key("vsEnemy"));
        Assert.Equal(1, h.Key("charClearState_5"));
        var expected = new int[DataManager.MoneyGroups];
        var amount = GlobalData.Instance.enemyMoneyArray[30];
        for (int i = 0; i < expected.Length; i++, amount /= DataManager.GroupBase) expected[i] = (int)(amount % DataManager.GroupBase);
        Assert.Equal(expected, h.Store.getMoney("enemyMoney_"));
    }

    [Fact]
    public void A_scene_opened_once_the_matches_are_on_shows_no_row_and_its_first_tap_opens_the_versus_screen_moving_no_money()
    {
        var h = StoryHost.Create(StoryFixture.Scripts());
        h.Set(chapter: 4, textState: 1, level: 4, opponent: 8);
        // A recognisable sum that is no chapter purse; if the introduction's end ran again, it
        // would be overwritten.
        h.Store.initMoney("enemyMoney_", 0);
        h.Store.calculatePlus("enemyMoney_", 777L);

        h.OpenTalk();
        Assert.False(h.Talk._Synopsis);
        Assert.Equal("", h.Talk._scenarioLabel.Content);
        h.Tap();

        Assert.Equal(["VsState"], h.Flow.Calls);
        Assert.Equal(777, h.Store.getMoney("enemyMoney_")[0]);
        Assert.Equal(1, h.Key("scenarioTextState"));
    }

    [Fact]
    public void The_pre_match_end_stops_the_music()
    {
        var h = StoryHost.Create(StoryFixture.Scripts());
        h.OpenTalk();
        var music = GlobalData.Instance._soundController!.soundSource!;
        Assert.True(music.IsPlaying);
        h.Click(StoryNames.Skip);
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void Without_a_screen_flow_the_pre_match_end_says_so_and_opens_the_versus_screen_itself()
    {
        ExpectError("no screen flow");
        var h = StoryHost.Create(StoryFixture.Scripts());
        // Destroying takes effect as frames pass, so the short run below is needed before the
        // scene looks for the flow.
        h.Flow.Owner.Destroy();
        h.Run(0.1);
        h.OpenTalk();
        h.Click(StoryNames.Skip);

        Assert.True(h.VsShown);
        Assert.False(h.TalkShown);
        Assert.Equal(1, h.Key("scenarioTextState"));
    }
}
