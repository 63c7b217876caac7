/*
 * Checks the bonus missions of a hand: how they are drawn, how captured cards complete them, what
 * they do to a player's factor, and when the mission button responds. In the mission tables column
 * 0 holds a card and column 1 the player credited with it, where 99 means nobody yet. The tests
 * either let setMission draw from the table's own generator or fix the missions through
 * WithMissions, then capture cards and ask the success checks. A mission completes when one player
 * is credited with each of its cards, and it can do so only once.
 */
using Matgo.Game.Common;
using Matgo.Game.Tests.Scoring;
using Matgo.Game.Tests.TestSupport;
using Velmor;

namespace Matgo.Game.Tests.Missions;

public sealed class MissionTests : GameTest
{
    /// <summary>
    /// The order matters: the draw picks a set by its index here.
    /// </summary>
    private static readonly int[][] SubSets = [[4, 12, 29], [1, 5, 9], [13, 17, 25], [21, 33, 37], [32, 41, 47]];

    private static ScoringTable WithMissions(int month, int mainFactor, int subSet, int subFactor)
    {
        var t = new ScoringTable();
        // Months count from 1 and have four cards in a row, so month 11 gives cards 40 to 43.
        for (int r = 0; r < 4; r++) t.S.mission_main[r, 0] = 4 * (month - 1) + r;
        for (int r = 0; r < 3; r++) t.S.mission_sub[r, 0] = SubSets[subSet][r];
        t.S.m_mission_double[0] = mainFactor;
        t.S.s_mission_double[0] = subFactor;
        return t;
    }

    [Fact]
    public void A_draw_gives_all_four_cards_of_one_month_a_fixed_triple_and_open_completers()
    {
        var months = new HashSet<int>();
        var subs = new HashSet<string>();
        var mainFactors = new Dictionary<int, int>();
        var subFactors = new HashSet<int>();
        // The seeds are fixed, so the counts below come out the same on each run and the ranges
        // cannot fail by chance.
        for (int seed = 0; seed < 2000; seed++)
        {
            var t = new ScoringTable((ulong)seed);
            // A credit left from an earlier hand, which setMission must put back to 99.
            t.S.mission_main[2, 1] = 0; // anything left from before is forgotten
            t.Rules.setMission();
            int first = t.S.mission_main[0, 0];
            // The first card must open a month, so its number is a multiple of 4.
            Assert.Equal(0, first % 4);
            for (int r = 0; r < 4; r++)
            {
                Assert.Equal(first + r, t.S.mission_main[r, 0]);
                Assert.Equal(99, t.S.mission_main[r, 1]);
            }
            var sub = new[] { t.S.mission_sub[0, 0], t.S.mission_sub[1, 0], t.S.mission_sub[2, 0] };
            Assert.Contains(SubSets, s => s.SequenceEqual(sub));
            for (int r = 0; r < 3; r++) Assert.Equal(99, t.S.mission_sub[r, 1]);
            Assert.Equal(99, t.S.m_mission_double[1]);
            Assert.Equal(99, t.S.s_mission_double[1]);
            months.Add(first / 4 + 1);
            subs.Add(string.Join(",", sub));
            mainFactors[t.S.m_mission_double[0]] = mainFactors.GetValueOrDefault(t.S.m_mission_double[0]) + 1;
            subFactors.Add(t.S.s_mission_double[0]);
        }
        Assert.Equal(12, months.Count);
        Assert.Equal(5, subs.Count);
        Assert.Equal([2, 3], subFactors.Order());
        Assert.Equal([3, 4, 5], mainFactors.Keys.Order());
        // 35 %, 45 %, 20 %
        Assert.InRange(mainFactors[3], 640, 760);
        // 45 % of 2000 draws is 900; each range allows 60 either way.
        Assert.InRange(mainFactors[4], 840, 960);
        Assert.InRange(mainFactors[5], 340, 460);
    }

    [Theory]
    [InlineData(0ul)]
    [InlineData(1ul)]
    [InlineData(77ul)]
    [InlineData(123456789ul)]
    public void The_draw_takes_month_main_factor_sub_set_and_sub_factor_in_that_order(ulong seed)
    {
        var t = new ScoringTable(seed);
        // The clone starts at the same point without moving the table's generator, so it foretells
        // what setMission will draw. The upper bounds are exclusive: the month is 0 to 11 and the
        // sub factor 2 or 3.
        var expected = t.S.random.Clone();
        int month = expected.getRandomInt(0, 12);
        int d = expected.getRandomInt(0, 100);
        int e = expected.getRandomInt(0, 100);
        int subFactor = expected.getRandomInt(2, 4);

        t.Rules.setMission();
        Assert.Equal(4 * month, t.S.mission_main[0, 0]);
        // A draw of 34 gives 3, 35 and 79 give 4, and 80 gives 5.
        Assert.Equal(d < 35 ? 3 : d < 80 ? 4 : 5, t.S.m_mission_double[0]);
        // The draw of 0 to 99 falls into five equal bands of 20; 59, for example, picks set 2.
        Assert.Equal(SubSets[e / 20], new[] { t.S.mission_sub[0, 0], t.S.mission_sub[1, 0], t.S.mission_sub[2, 0] });
        Assert.Equal(subFactor, t.S.s_mission_double[0]);
        Assert.Equal(expected.NextUInt(), t.S.random.NextUInt()); // four draws, no more
    }

    [Fact]
    public void The_draw_uses_the_tables_random_numbers_only()
    {
        // Both tables share a seed while the global generator is seeded differently before each
        // draw, so a draw that used the global one could make the results differ.
        var a = new ScoringTable(5);
        var b = new ScoringTable(5);
        Utils.SetSeed(1);
        a.Rules.setMission();
        Utils.SetSeed(2);
        b.Rules.setMission();
        Assert.Equal(a.S.mission_main, b.S.mission_main);
        Assert.Equal(a.S.mission_sub, b.S.mission_sub);
        Assert.Equal(a.S.m_mission_double, b.S.m_mission_double);
        Assert.Equal(a.S.s_mission_double, b.S.s_mission_double);
    }

    [Fact]
    public void Both_missions_completed_by_one_player_in_one_turn_add_their_factors_and_show_two_effects()
    {
        var t = WithMissions(month: 11, mainFactor: 4, subSet: 4, subFactor: 2);
        t.S.now_player = 1;
        // Card 41 belongs to both missions: to month 11 (40 to 43) and to the sub set 32, 41, 47.
        // One capture has to credit it in both tables.
        t.Capture(1, 40, 41, 42, 43, 32, 47);
        Assert.Equal("effectMissionSuccesActive(False)", t.Step());
        Assert.Equal("effectMissionSuccesActive(True)", t.Step());
        Assert.Equal("TurnOver", t.Step());
        // The factors are added, 4 + 2 = 6, not multiplied to 8. The other player stays at 1,
        // which leaves a score unchanged.
        Assert.Equal(6, t.S.double_check[1, 8]);
        Assert.Equal(1, t.S.double_check[0, 8]);
        // The completer's number replaces the 99, which closes the mission.
        Assert.Equal(1, t.S.m_mission_double[1]);
        Assert.Equal(1, t.S.s_mission_double[1]);
        t.Score(1);
        Assert.Equal(6, t.S.double_Total[1]);
    }

    [Fact]
    public void Missions_completed_by_different_players_each_give_only_their_own_factor()
    {
        var t = WithMissions(month: 5, mainFactor: 3, subSet: 1, subFactor: 3);
        t.Capture(0, 16, 17, 18, 19).Capture(1, 1, 5, 9);
        Assert.True(t.Rules.mainMission_Succes_Check(0));
        Assert.False(t.Rules.subMission_Succes_Check(0));
        Assert.True(t.Rules.subMission_Succes_Check(1));
        // A single mission sets the factor to its own 3; the starting 1 is not added to it.
        Assert.Equal(3, t.S.double_check[0, 8]);
        Assert.Equal(3, t.S.double_check[1, 8]);
    }

    [Fact]
    public void A_mission_succeeds_once_and_not_while_a_card_is_missing_or_with_the_other()
    {
        var t = WithMissions(month: 2, mainFactor: 5, subSet: 0, subFactor: 2);
        t.Capture(0, 4, 5, 6);
        Assert.False(t.Rules.mainMission_Succes_Check(0));
        // Card 7 completes the month, but its credit goes to the other player, so neither of them
        // has the whole mission.
        t.Capture(1, 7);
        Assert.False(t.Rules.mainMission_Succes_Check(0));
        Assert.False(t.Rules.mainMission_Succes_Check(1));
        // Moves that last credit to player 0 by hand. The first check then succeeds, and the
        // second finds the mission already closed.
        t.S.mission_main[3, 1] = 0;
        Assert.True(t.Rules.mainMission_Succes_Check(0));
        Assert.False(t.Rules.mainMission_Succes_Check(0));
        Assert.Equal(5, t.S.double_check[0, 8]);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void The_sub_mission_counts_the_september_ten_as_a_ten_or_as_double_blood(int kind)
    {
        var t = WithMissions(month: 1, mainFactor: 3, subSet: 4, subFactor: 3);
        // The kind decides which pile card 32 goes to: 2 sends it to the tens, 5 to the blood.
        t.S.arrayCardIndex[32, 1] = kind;
        t.Capture(0, 32, 41, 47);
        // Makes sure the card really went to the pile this case is about before the mission is
        // checked.
        Assert.Equal(32, kind == 5 ? t.S.eat_blood[0, 0] : t.S.eat_ten[0, 0]);
        Assert.True(t.Rules.subMission_Succes_Check(0));
        Assert.Equal(3, t.S.double_check[0, 8]);
    }

    [Fact]
    public void A_main_mission_on_a_month_taken_at_the_deal_never_completes()
    {
        // The draw comes after the deal's four-of-a-month capture: nothing credits those cards afterwards.
        var t = new ScoringTable(11);
        // The month is the first number setMission draws, so a clone can tell it in advance;
        // adding 1 makes it count from 1.
        int month = t.S.random.Clone().getRandomInt(0, 12) + 1;
        int[] cards = Enumerable.Range(4 * (month - 1), 4).ToArray();
        t.Capture(0, cards);
        // Must follow the capture: the draw sets the credits to 99, so cards taken before it count
        // for nobody.
        t.Rules.setMission();
        Assert.Equal(cards, Enumerable.Range(0, 4).Select(r => t.S.mission_main[r, 0]));
        Assert.False(t.Rules.mainMission_Succes_Check(0));
        // The factor keeps its neutral 1, and the step below goes straight to the end of the turn
        // without a mission effect.
        Assert.Equal(1, t.S.double_check[0, 8]);
        Assert.Equal("TurnOver", t.Step());
    }

    [Fact]
    public void Factors_and_mission_cards_are_read_in_place()
    {
        var t = WithMissions(month: 3, mainFactor: 4, subSet: 2, subFactor: 2);
        // The getters hand out the live arrays, not copies, so a caller that writes to one changes
        // the table's state.
        Assert.Same(t.S.mission_main, t.Rules.getMainMissionInfo());
        Assert.Same(t.S.mission_sub, t.Rules.getSubMissionInfo());
        Assert.Equal(4, t.Rules.getMainMissionDouble());
        Assert.Equal(2, t.Rules.getSubMissionDouble());
    }

    [Fact]
    public void The_mission_button_reopens_the_view_in_the_users_turn()
    {
        var t = new ScoringTable();
        t.S.ingameState = GlobalData.InGameState.InGame_User;
        t.Rules.Button_View_Mission();
        Assert.Equal(["Sound/menu"], t.Scene.Sounds);
        Assert.Equal(["MissionView"], t.Hub.Calls);
    }

    [Theory]
    [InlineData(GlobalData.InGameState.InGame_NPC)]
    [InlineData(GlobalData.InGameState.InGame_Sort)]
    [InlineData(GlobalData.InGameState.InGame_ThrowHandToFloor)]
    [InlineData(GlobalData.InGameState.InGame_View_Detail)]
    [InlineData(GlobalData.InGameState.InGame_Select_GOSTOP)]
    public void The_mission_button_does_nothing_outside_the_users_turn(GlobalData.InGameState state)
    {
        var t = new ScoringTable();
        t.S.ingameState = state;
        // The global state is set to the one that would allow the click, so the test fails if the
        // button asks it instead of its own table.
        GlobalData.Instance.ingameState = GlobalData.InGameState.InGame_User; // the live table's state plays no part
        t.Rules.Button_View_Mission();
        Assert.Empty(t.Scene.Sounds);
        Assert.Empty(t.Hub.Calls);
    }
}
