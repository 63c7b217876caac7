/*
 * Checks the MoneyLedger helper that window tests compare stored accounts with: Amount must undo
 * the game's own money formatting, and Replay must apply a log's money lines in order.
 */
using Matgo.Game.Common;

namespace Matgo.Desktop.Tests;

public class MoneyLedgerTests
{
    [Theory]
    [InlineData(0UL)]
    [InlineData(3600UL)]
    [InlineData(30000UL)]
    [InlineData(16400UL)]
    [InlineData(200050000UL)]
    [InlineData(1_0000_0000_0000UL)]
    public void Reads_an_amount_as_the_game_writes_it(ulong amount)
    {
        var text = new DataManager(new Matgo.Engine.Prefs.MemoryPreferences()).displayTotalMoney(amount);
        Assert.Equal((long)amount, MoneyLedger.Amount(text));
    }

    [Fact]
    public void Replays_settled_hands_pushes_and_rescues_in_their_order()
    {
        // The raw string drops the common indentation, so each line starts at column zero, where
        // the ledger's pattern is anchored.
        const string log = """
            hand start: base multiplier 1, big-stage gauge 0 of 4
            hand settled: winner = 1, 9 points x 4, moved 3600냥
            push: the hand is undone, 3600냥 back to the user; next base multiplier 2
            hand settled: winner = 0, 7 points x 2, moved 1만4000냥, items 6
            hand settled: winner = 1, 3 points x 1, moved 100냥
            reward card: the rescue gives the user 10000
            rescue: the user is given 10000
            story entry rescue: the user is given 2000
            """;
        // The user goes 20000, 16400, 20000, 34000, 33900, 43900, 53900, 55900.
        var ledger = MoneyLedger.Replay(20000, 30000, log);
        // the second rescue finds the opponent with 6100 and takes only that; the third finds it empty
        Assert.Equal((20000 + 14000 - 100 + 10000 + 10000 + 2000L, 0L), (ledger.User, ledger.Opponent));
        // Three hands, one push and three rescues; the hand start line moves nothing.
        Assert.Equal(7, ledger.Moves);
    }
}
