/*
 * Soaks the rules through the real table scene, then compares that scene with the bare table. A
 * TablePilot plays the hands while its SoakChecker keeps the first failed check in Failure. Play
 * stops there, so the tests read Failure before any count or result that an early stop would also
 * upset.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.TestSupport;
using Velmor;

namespace Matgo.Game.Tests.Pilot;

public class StageSoakTests(Xunit.Abstractions.ITestOutputHelper output) : GameTest
{
    // Two thousand hands at the fastest card speed and two thousand at the slowest (the user's side by the
    // computer's rules, or at random), stepped from event to event; and some hands frame by frame at 60 Hz as the
    // window steps them.
    [Theory]
    [InlineData(4, 2000, true, false)]
    [InlineData(0, 2000, true, true)]
    [InlineData(0, 200, false, false)]
    public void Hands_played_by_clicks_on_the_real_table_keep_every_invariant(int speedOption, int hands, bool byEvents, bool randomUser)
    {
        IBarePolicy user = randomUser ? new RandomPolicy(7) : RulesPolicy.Instance;
        // Adding the speed gives seed 20270108 for speed 4 and 20270104 for speed 0, so the two
        // speed 0 rows share a seed but differ in user policy and stepping.
        var pilot = new TablePilot(20270104 + speedOption, speedOption, user, byEvents);

        var watch = System.Diagnostics.Stopwatch.StartNew();
        pilot.Play(hands);
        output.WriteLine($"{pilot.HandsPlayed} hands ({pilot.DrawnHands} drawn), {pilot.Plays} plays, {pilot.Answers} answers, " +
                         $"{pilot.Table.Stage.Time:F0} s of table time in {pilot.Table.Stage.StepIndex} steps, {watch.ElapsedMilliseconds} ms");

        Assert.Null(pilot.Checker.Failure);
        Assert.Empty(Errors);
        Assert.Equal(hands, pilot.HandsPlayed);
        Assert.Empty(pilot.OtherOverlays);
        // Rare events need not turn up in 200 hands, so only the 2000-hand rows must show each one
        // below.
        if (hands < 1000) return;
        foreach (var e in new[]
                 {
                     RulesEvent.Ppeok, RulesEvent.Kiss, RulesEvent.DoubleCapture, RulesEvent.Bomb, RulesEvent.Shake, RulesEvent.Sweep,
                     RulesEvent.TwoCardChoice, RulesEvent.Steal, RulesEvent.BonusFromHand, RulesEvent.BonusFlipped,
                     RulesEvent.NineCardChoice, RulesEvent.EndStop, RulesEvent.EndForcedStop, RulesEvent.EndDrawn,
                 })
            Assert.True(pilot.Checker.Count(e) > 0, e + " never came up");
    }

    [Fact]
    public void The_real_table_plays_the_same_hands_as_the_bare_table_from_the_same_seeds()
    {
        const int seed = 424242, hands = 60;
        var pilot = new TablePilot(seed, 4, RulesPolicy.Instance);
        pilot.Play(hands);
        Assert.Null(pilot.Checker.Failure);

        // The table needs its policy and the checker needs the table, so the policy is built first
        // and gets its checker last, before any deal.
        var policy = new CheckingPolicy(RulesPolicy.Instance);
        var bare = BareTable.Create(policy);
        var checker = new SoakChecker(bare);
        policy.Checker = checker;
        var expected = new List<HandOutcome>();
        for (int hand = 0; hand < hands; hand++)
        {
            checker.BeginHand();
            var s = (ulong)GameRandom.Mix(seed, hand);
            checker.AtWait(hand == 0 ? bare.Deal(s) : bare.NextHand(s));
            expected.Add(HandOutcome.Of(checker, bare.Engine));
        }
        Assert.Null(checker.Failure);

        // Record equality compares ending, winner, points, multiplier and both Go counts, and the
        // message names the first hand that differs.
        for (int hand = 0; hand < hands; hand++) Assert.True(expected[hand] == pilot.Results[hand], $"hand {hand}: bare {expected[hand]}, table {pilot.Results[hand]}");
    }
}
