/*
 * Checks the chain of announcements that follows a capture: completed sets, kwang, one-short
 * warnings and missions, before the turn is handed on. Tests put cards in a player's captures and
 * call RunChain, which repeats Step until it returns "TurnOver" and gives back the openings in
 * order. What was already shown is remembered in S.jokbo_event_check, so running the chain again
 * on the same table plays the part of a later turn. Slots 0 to 3 belong to godori, blue, red and
 * plant, and slot 4 to the kwang.
 */
using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData.InGameEffectState;

namespace Matgo.Game.Tests.Scoring;

public sealed class CombinationChainTests : GameTest
{
    /// <summary>
    /// The default round 0 lies within the rounds that give warnings, so a test that leaves two of
    /// a set in one hand will see one.
    /// </summary>
    private static ScoringTable TableFor(int who, int round = 0)
    {
        var t = new ScoringTable();
        t.S.now_player = who;
        t.S.throw_count = round;
        return t;
    }

    /// <summary>Runs the chain until it hands the turn on; every step's opening, in order.</summary>
    private static List<string> RunChain(ScoringTable t)
    {
        var steps = new List<string>();
        // The limit turns a chain that keeps repeating a step into a failure listing its steps,
        // instead of a test that hangs.
        for (int i = 0; i < 20; i++)
        {
            string step = t.Step();
            steps.Add(step);
            if (step == "TurnOver") return steps;
        }
        throw new InvalidOperationException("the chain never handed the turn on: " + string.Join(", ", steps));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Godori_is_announced_before_three_kwang_and_the_turn_passes_after_both(int who)
    {
        var t = TableFor(who).Capture(who, 4, 12, 29, 0, 8, 28);
        Assert.Equal(
            [$"EffectGodoriView({InGame_Effect_Godori}, {who})", $"Effect_Bless_Active({InGame_Effect_ThreeBless}, {who})", "TurnOver"],
            RunChain(t));
        // A completed set is marked with the player plus 4: 4 for the user, 5 for the computer.
        Assert.Equal(who + 4, t.S.jokbo_event_check[0]);
        Assert.Equal(who + 4, t.S.jokbo_event_check[4]);
    }

    [Fact]
    public void Sets_are_announced_in_order_godori_blue_red_plant_each_once()
    {
        // The plant ribbons are captured first and the godori birds last, so the expected order
        // cannot come from the order of capture.
        var t = TableFor(0).Capture(0, 13, 17, 25, 1, 5, 9, 21, 33, 37, 4, 12, 29);
        Assert.Equal(
        [
            $"EffectGodoriView({InGame_Effect_Godori}, 0)",
            $"EffectDanView({InGame_Effect_ChungDan}, 0)",
            $"EffectDanView({InGame_Effect_HongDan}, 0)",
            $"EffectDanView({InGame_Effect_ChoDan}, 0)",
            "TurnOver",
        ], RunChain(t));
        Assert.Equal(["TurnOver"], RunChain(t)); // the next turn announces none of them again
    }

    /// <summary>
    /// Three kwang count as the rain kind when 44 is among them, wherever it stands. With four or
    /// five the count alone picks the effect.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 8, 44 }, InGame_Effect_RainBless)]
    [InlineData(new[] { 44, 0, 8 }, InGame_Effect_RainBless)]
    [InlineData(new[] { 0, 8, 28 }, InGame_Effect_ThreeBless)]
    [InlineData(new[] { 0, 8, 28, 40 }, InGame_Effect_FourBless)]
    [InlineData(new[] { 0, 8, 28, 40, 44 }, InGame_Effect_FiveBless)]
    public void Kwang_are_announced_by_their_count(int[] kwang, GlobalData.InGameEffectState effect)
    {
        var t = TableFor(1).Capture(1, kwang);
        Assert.Equal([$"Effect_Bless_Active({effect}, 1)", "TurnOver"], RunChain(t));
    }

    [Fact]
    public void Four_kwang_after_three_are_announced_again_and_five_after_four()
    {
        // Each added kwang raises the count from three to four to five and is announced anew; the
        // last run adds nothing and stays silent.
        var t = TableFor(0).Capture(0, 0, 8, 44);
        Assert.Equal([$"Effect_Bless_Active({InGame_Effect_RainBless}, 0)", "TurnOver"], RunChain(t));
        t.Capture(0, 28);
        Assert.Equal([$"Effect_Bless_Active({InGame_Effect_FourBless}, 0)", "TurnOver"], RunChain(t));
        t.Capture(0, 40);
        Assert.Equal([$"Effect_Bless_Active({InGame_Effect_FiveBless}, 0)", "TurnOver"], RunChain(t));
        Assert.Equal(["TurnOver"], RunChain(t));
    }

    /// <summary>
    /// Rounds count from 0, so 8 is the last value that still warns.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(7, true)]
    [InlineData(8, true)]   // the ninth round
    [InlineData(9, false)]  // the tenth round
    public void The_one_short_warning_is_shown_up_to_the_ninth_round(int round, bool warned)
    {
        var t = TableFor(0, round).Capture(0, 21, 33);
        var expected = warned ? new List<string> { "Popup_Effect_Danger(1, 0)", "TurnOver" } : ["TurnOver"];
        Assert.Equal(expected, RunChain(t));
        // A warning marks its slot with 1; when the round is too late, the slot stays 0.
        Assert.Equal(warned ? 1 : 0, t.S.jokbo_event_check[1]);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void The_warning_names_the_set_and_the_player_holding_two(int set, int who)
    {
        // Two of the set's three cards are captured, and the expected text carries the set's
        // number first and the player second.
        var t = TableFor(who).Capture(who, ScoringTable.Sets[set].Take(2).ToArray());
        Assert.Equal([$"Popup_Effect_Danger({set}, {who})", "TurnOver"], RunChain(t));
    }

    [Fact]
    public void A_set_split_between_the_players_is_never_warned()
    {
        // With 1 and 5 on one side and 9 on the other, neither player can finish the red set, so
        // there is nothing to warn of.
        var t = TableFor(0).Capture(0, 1, 5).Capture(1, 9);
        Assert.Equal(["TurnOver"], RunChain(t));
        Assert.Equal(0, t.S.jokbo_event_check[2]);
    }

    [Fact]
    public void Each_set_is_warned_at_most_once_per_hand_whoever_holds_two_later()
    {
        // The mark is kept per set and not per player, which is why one warning uses up the set
        // for the whole hand.
        var t = TableFor(0).Capture(0, 1, 5);
        Assert.Equal(["Popup_Effect_Danger(2, 0)", "TurnOver"], RunChain(t));
        Assert.Equal(["TurnOver"], RunChain(t));

        // The computer holding two of another set, warned once; the user's set is not warned again on its turn.
        t.S.now_player = 1;
        t.Capture(1, 13, 17);
        Assert.Equal(["Popup_Effect_Danger(3, 1)", "TurnOver"], RunChain(t));
        Assert.Equal(["TurnOver"], RunChain(t));
    }

    [Fact]
    public void A_warned_set_is_still_announced_when_completed()
    {
        var t = TableFor(1).Capture(1, 4, 12);
        Assert.Equal(["Popup_Effect_Danger(0, 1)", "TurnOver"], RunChain(t));
        t.Capture(1, 29);
        Assert.Equal([$"EffectGodoriView({InGame_Effect_Godori}, 1)", "TurnOver"], RunChain(t));
        // The warning's 1 has been replaced by the completion mark, 1 + 4 for the computer. A
        // warned slot must therefore not block the announcement.
        Assert.Equal(5, t.S.jokbo_event_check[0]);
    }

    [Fact]
    public void Only_the_current_player_is_announced_or_warned()
    {
        // The computer holds godori, three kwang and two blue ribbons, yet the chain stays silent
        // because it is the user's turn.
        var t = TableFor(0).Capture(1, 4, 12, 29, 0, 8, 28).Capture(1, 21, 33);
        Assert.Equal(["TurnOver"], RunChain(t));
    }

    [Fact]
    public void Each_step_first_refreshes_both_count_displays_with_the_blood_value()
    {
        // The last number is a value, not a count of cards: 2 and 41 give 1 + 2 = 3, while 3 and
        // 50 give 1 + 3 = 4.
        var t = TableFor(0).Capture(0, 0, 4, 1, 2, 41).Capture(1, 50, 3);
        // One step only, because a further step would refresh the displays again and Single would
        // fail.
        t.Step();
        Assert.Equal("cardCountUpdate(1, 1, 1, 3)", t.Scene.Displays[0].Calls.Single());
        Assert.Equal("cardCountUpdate(0, 0, 0, 4)", t.Scene.Displays[1].Calls.Single());
    }

    [Fact]
    public void Mission_successes_follow_the_combinations_main_first_and_log_their_lines()
    {
        var t = TableFor(0);
        for (int r = 0; r < 4; r++) t.S.mission_main[r, 0] = 4 + r;        // February
        int[] sub = [4, 12, 29];
        for (int r = 0; r < 3; r++) t.S.mission_sub[r, 0] = sub[r];          // godori
        t.S.m_mission_double[0] = 4;
        t.S.s_mission_double[0] = 2;
        // Cards 4 to 7 fill the main mission, and 4, 12 and 29 fill both the sub mission and
        // godori, so card 4 serves all three.
        t.Capture(0, 4, 5, 6, 7, 12, 29);

        Assert.Equal(
        [
            $"EffectGodoriView({InGame_Effect_Godori}, 0)",
            "effectMissionSuccesActive(False)",
            "effectMissionSuccesActive(True)",
            "TurnOver",
        ], RunChain(t));
        Assert.Equal(["메인 미션 성공", "서브 미션 성공"], t.Scene.Lines);
        // The two mission multipliers are added, 4 + 2 = 6, and not multiplied.
        Assert.Equal(6, t.S.double_check[0, 8]);
    }
}
