/*
 * Deals random holdings to both players and checks that the rules' running counters lead to the
 * same points as ScoringOracle's count from the piles. The seed is fixed, so a failing round comes
 * up again on the next run.
 */
using Matgo.Game.Tests.TestSupport;
using Velmor;

namespace Matgo.Game.Tests.Scoring;

public sealed class ScoringOracleTests : GameTest
{
    [Fact]
    public void The_rules_points_agree_with_a_count_from_the_piles_over_random_holdings()
    {
        var rng = new GameRandom(2026);
        for (int round = 0; round < 3000; round++)
        {
            var t = new ScoringTable();
            // In some rounds the September ten counts as double blood. This must be set before any
            // capture, since Capture files a card by its kind.
            if (rng.getRandomInt(0, 2) == 0) t.S.arrayCardIndex[32, 1] = 5;
            int[] deck = Enumerable.Range(0, 51).ToArray();
            for (int i = deck.Length - 1; i > 0; i--)
            {
                int j = rng.getRandomInt(0, i + 1);
                (deck[i], deck[j]) = (deck[j], deck[i]);
            }
            // Each card to the user, the computer or nobody, in the shuffled order (the capture order).
            int share = rng.getRandomInt(3, 9);
            foreach (int card in deck)
            {
                // Only 0 and 1 are players, so a larger share leaves more cards with nobody and
                // makes the piles thinner.
                int to = rng.getRandomInt(0, share);
                if (to < 2) t.Capture(to, card);
            }
            for (int who = 0; who < 2; who++)
                Assert.Equal(ScoringOracle.Points(t.S, who), t.Score(who));
        }
    }
}
