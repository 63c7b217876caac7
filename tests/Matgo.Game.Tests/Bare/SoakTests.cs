/*
 * Plays up to 2000 hands in a row on one table, once with RulesPolicy and once with a
 * RandomPolicy, while a SoakChecker looks at the table. The seeds depend only on a fixed number
 * and the hand index, so a failing hand can be dealt again.
 */
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.TestSupport;
using Velmor;

namespace Matgo.Game.Tests.Bare;

public class SoakTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_thousand_hands_keep_every_invariant_and_reach_the_common_events(bool randomUser)
    {
        var policy = new CheckingPolicy(randomUser ? new RandomPolicy(99) : RulesPolicy.Instance);
        var table = BareTable.Create(policy);
        var checker = new SoakChecker(table);
        // The checker needs the table and the table needs the policy, so the policy receives its
        // checker last.
        policy.Checker = checker;
        int stuck = 0;

        // The loop ends at the first failure or logged error, before later hands can bury the
        // cause.
        for (int hand = 0; hand < 2000 && checker.Failure == null && Errors.Count == 0; hand++)
        {
            checker.Hand = hand;
            checker.BeginHand();
            ulong seed = GameRandom.Mix(20261224, hand);
            var wait = hand == 0 ? table.Deal(seed) : table.NextHand(seed);
            checker.AtWait(wait);
            if (wait != BareWait.HandOver) stuck++;
        }

        Assert.Null(checker.Failure);
        Assert.Empty(Errors);
        Assert.Equal(0, stuck);
        // Without these counts the run could pass although a rule was never exercised.
        foreach (var e in new[]
                 {
                     RulesEvent.Ppeok, RulesEvent.PpeokCaptureByPlay, RulesEvent.PpeokCaptureByFlip, RulesEvent.Kiss,
                     RulesEvent.DoubleCapture, RulesEvent.Bomb, RulesEvent.SmallBomb, RulesEvent.Shake, RulesEvent.Sweep,
                     RulesEvent.TwoCardChoice, RulesEvent.Steal, RulesEvent.BonusFromHand, RulesEvent.BonusFlipped,
                     RulesEvent.BonusAtDeal, RulesEvent.DummyPlayed, RulesEvent.NineCardChoice, RulesEvent.EndStop,
                     RulesEvent.EndForcedStop,
                 })
            Assert.True(checker.Count(e) > 0, e + " never came up");
    }
}
