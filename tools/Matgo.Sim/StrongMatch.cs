/*
 * Measures the stronger opponent against the rules policy and prints win rate, money and search
 * cost. Run splits the hands into consecutive ranges, and Play takes each range with its own
 * table, searches and Worker tallies, so the threads share no counters. Within a range the hands
 * must go in order, since each follows from the table the last one left. Once all ranges are done,
 * Run adds up the tallies and Print derives the rates from the sums.
 */
using System.Diagnostics;
using Matgo.Game.Common;
using Matgo.Game.Game.Bare;
using Matgo.Game.Game.Computer;
using Velmor;

namespace Matgo.Sim;

/// <summary>
/// The stronger opponent against the computer's rules on bare tables: the strong side sits where the options say
/// (the user's seat, the computer's, or each in turn hand by hand), hands spread over worker threads in runs of
/// consecutive hands (each run carries its drawn-hand factor and first player on as a table does).
/// </summary>
public static class StrongMatch
{
    private sealed class Worker
    {
        /// <summary>
        /// Wins and losses are the strong side's, whichever seat it holds. Every hand ends up in
        /// exactly one of Wins, Losses, Drawn or Stuck.
        /// </summary>
        public int Wins, Losses, Drawn, Stuck, Decisions, SingleChoice;
        public long Unfinished, Steps;
        public long NetStakes;
        public readonly int[] SeatWins = new int[2], SeatHands = new int[2];
        public readonly List<double> Millis = new();
        public readonly int[] Samples = new int[1];
    }

    public static int Run(SimOptions o, TextWriter w)
    {
        // No more threads than hands, so each range holds at least one hand.
        int threads = Math.Clamp(o.Threads, 1, o.Hands);
        var workers = new Worker[threads];
        var clock = Stopwatch.StartNew();
        Parallel.For(0, threads, new ParallelOptions { MaxDegreeOfParallelism = threads }, t =>
        {
            // Each range ends where the next begins, so no hand is lost or played twice: 10 hands
            // on 3 threads give 0-3, 3-6 and 6-10, the end excluded. The long product keeps hands
            // times threads from overflowing an int.
            int from = (int)((long)o.Hands * t / threads), to = (int)((long)o.Hands * (t + 1) / threads);
            workers[t] = Play(o, t, from, to);
        });
        double seconds = clock.Elapsed.TotalSeconds;

        // Parallel.For returns only after every range is finished, so the tallies can be read here
        // without locks.
        var all = new Worker();
        foreach (var x in workers)
        {
            all.Wins += x.Wins;
            all.Losses += x.Losses;
            all.Drawn += x.Drawn;
            all.Stuck += x.Stuck;
            all.Decisions += x.Decisions;
            all.SingleChoice += x.SingleChoice;
            all.NetStakes += x.NetStakes;
            all.Samples[0] += x.Samples[0];
            all.Unfinished += x.Unfinished;
            all.Steps += x.Steps;
            for (int p = 0; p < 2; p++)
            {
                all.SeatWins[p] += x.SeatWins[p];
                all.SeatHands[p] += x.SeatHands[p];
            }
            all.Millis.AddRange(x.Millis);
        }
        Print(w, o, all, seconds, threads);
        return 0;
    }

    private static Worker Play(SimOptions o, int worker, int from, int to)
    {
        var result = new Worker();
        var userSearch = NewSearch(o, worker, 1);
        var computerSearch = NewSearch(o, worker, 2);
        var strongUser = new StrongUserPolicy(userSearch);
        var strongComputer = new StrongComputerSide(computerSearch);
        var table = BareTable.Create(RulesPolicy.Instance);
        table.Store["level"] = o.Level;
        // The level goes into both searches' stores as well as the table's, so that all three hold
        // the same one.
        userSearch.Store["level"] = computerSearch.Store["level"] = o.Level;
        void Note(SearchReport r)
        {
            // A decision with one candidate is only counted. Leaving out its time and samples
            // keeps forced moves from pulling the averages down.
            if (r.Candidates.Length <= 1)
            {
                result.SingleChoice++;
                return;
            }
            result.Decisions++;
            result.Samples[0] += r.Samples;
            result.Unfinished += r.Unfinished;
            result.Steps += r.Steps;
            result.Millis.Add(r.Elapsed.TotalMilliseconds);
        }
        strongUser.Decided = Note;
        strongComputer.Decided = Note;
        long stake = GlobalData.Instance.levelMoney[o.Level];
        for (int hand = from; hand < to; hand++)
        {
            // With "alternate", even hands seat the strong side as the user and odd hands as the
            // computer. The hand number is that of the whole run, so the split into threads does
            // not change who sits where.
            int seat = o.StrongSeat switch { "user" => 0, "computer" => 1, _ => hand % 2 };
            // Both seats are set before every hand, because the table is reused and would
            // otherwise keep the strong side where it sat before.
            table.Policy = seat == 0 ? strongUser : RulesPolicy.Instance;
            table.Engine.ComputerSide = seat == 1 ? strongComputer : null;
            ulong seed = GameRandom.Mix(o.Seed, hand);
            // Only the first hand of a range starts with Deal; later ones continue from the
            // table's state. The thread count therefore decides where that carry-over breaks,
            // though each hand's seed depends only on its number.
            var wait = hand == from ? table.Deal(seed) : table.NextHand(seed);
            result.SeatHands[seat]++;
            if (wait != BareWait.HandOver)
            {
                result.Stuck++;
                continue;
            }
            if (table.LastHandDrawn)
            {
                result.Drawn++;
                continue;
            }
            int winner = table.S.winner;
            // Widened to long before multiplying so a large score cannot overflow an int. Unlike
            // the settlement between plain hands, the amount is not capped by what the loser
            // holds.
            long won = (long)table.Engine.getJumsu() * table.Engine.getDouble() * stake;
            if (winner == seat)
            {
                result.Wins++;
                result.SeatWins[seat]++;
                result.NetStakes += won;
            }
            else
            {
                result.Losses++;
                result.NetStakes -= won;
            }
        }
        return result;
    }

    /// <summary>
    /// Each search gets its own number to mix in: worker 0 uses 1 and 2, worker 1 uses 5 and 6. The
    /// changed base seed sets these apart from the hand seeds.
    /// </summary>
    private static StrongSearch NewSearch(SimOptions o, int worker, int side) =>
        new(GameRandom.Mix(o.Seed ^ 0x5743, worker * 4 + side))
        {
            Budget = TimeSpan.FromMilliseconds(o.BudgetMs),
            FixedSamples = o.Samples,
            StepBudget = o.Steps,
        };

    private static void Print(TextWriter w, SimOptions o, Worker a, double seconds, int threads)
    {
        int decided = a.Wins + a.Losses, hands = decided + a.Drawn + a.Stuck;
        double p = decided == 0 ? 0 : (double)a.Wins / decided;
        // Half-width of the normal approximation to a 95% interval. With 60 wins in 100 decided
        // hands, p is 0.6 and half about 0.096, which prints as 50.40% to 69.60%.
        double half = decided == 0 ? 0 : 1.96 * Math.Sqrt(p * (1 - p) / decided);
        w.WriteLine($"strong opponent against the computer's rules: hands {hands}, seed {o.Seed}, level {o.Level}, strong seat {o.StrongSeat}, " +
                    (o.Samples is int n ? $"{n} guesses per decision" : o.Steps is long st ? $"{st} steps of work per decision" : $"budget {o.BudgetMs} ms per decision") + $", {threads} threads, {seconds:F1} s");
        w.WriteLine($"strong side won {a.Wins}, lost {a.Losses}, drawn {a.Drawn}, stuck {a.Stuck}");
        w.WriteLine($"win rate among hands not drawn: {100 * p:F2}% (95% interval {100 * (p - half):F2}% .. {100 * (p + half):F2}%)");
        for (int s = 0; s < 2; s++)
            if (a.SeatHands[s] > 0)
                w.WriteLine($"  in the {(s == 0 ? "user's" : "computer's")} seat: {a.SeatWins[s]} wins of {a.SeatHands[s]} hands");
        w.WriteLine($"money (points x multiplier x stake, won minus paid): strong side {a.NetStakes:+#;-#;0}, per hand {(double)a.NetStakes / Math.Max(hands, 1):+0.0;-0.0}");
        // Note adds one time for each counted decision, so a non-empty list also means the
        // divisions by Decisions below are not by zero.
        if (a.Millis.Count > 0)
        {
            // The percentile and the maximum are read by position, so the sort must come first.
            a.Millis.Sort();
            double mean = a.Millis.Average();
            // Nearest-rank percentile: 250 times give a rank of 248, index 247. A single time
            // gives index 0.
            double p99 = a.Millis[(int)Math.Min(a.Millis.Count - 1, Math.Ceiling(0.99 * a.Millis.Count) - 1)];
            w.WriteLine($"decisions searched: {a.Decisions} (plus {a.SingleChoice} with one choice), time per decision: mean {mean:F1} ms, " +
                        $"p99 {p99:F1} ms, max {a.Millis[^1]:F1} ms; guesses per decision: mean {(double)a.Samples[0] / a.Decisions:F1}; look-aheads that did not finish: {a.Unfinished}");
            w.WriteLine($"work per decision (steps): mean {(double)a.Steps / a.Decisions:F0}; per ms of search: {a.Steps / Math.Max(a.Millis.Sum(), 1e-9):F0}");
        }
    }
}
