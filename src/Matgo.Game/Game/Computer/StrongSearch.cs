using System.Diagnostics;
using Matgo.Game.Game.Bare;
using Velmor;

namespace Matgo.Game.Game.Computer;

/// <summary>
/// The stronger opponent's search. For one decision it guesses the unseen cards many times over (each guess
/// consistent with what the deciding player knows: see <see cref="PlayerView"/>), plays every candidate answer to
/// the end of the hand on each guess with the computer's own rules for both sides, and picks the answer with the
/// best mean result (points times multiplier, won or paid; a Go that ends in go-bak pays its multiplier). Every
/// candidate meets the same guesses, so their difference is measured, not the luck of the deal. It runs until its
/// time budget is spent (one round of guesses at least), or for a fixed number of guesses. Rules only, no scene:
/// it may run on any thread, one search per instance at a time.
/// </summary>
public sealed class StrongSearch
{
    private readonly BareTable _table;
    private readonly FirstAnswerPolicy _userSide = new();
    private readonly GameRandom _random;
    private readonly int[] _scratch = new int[MatgoState.CardCount];
    private readonly List<int> _candidates = new(16);
    private double[] _sums = new double[16];
    private int _unfinished;
    private long _steps;

    /// <summary>Time per decision; the search stops at the end of the first round past it.</summary>
    public TimeSpan Budget { get; set; } = TimeSpan.FromMilliseconds(90);

    /// <summary>When set, exactly this many guesses per decision whatever the time (tests, measurements).</summary>
    public int? FixedSamples { get; set; }

    /// <summary>
    /// When set (and no fixed count is), the search stops at the end of the first round past this much work instead
    /// of at its time budget: the same search on a loaded machine as on an idle one. Work counts the rules steps of
    /// the look-aheads plus <see cref="StepsPerLookAhead"/> for setting up each one.
    /// </summary>
    public long? StepBudget { get; set; }

    /// <summary>What copying the table for one look-ahead costs, in rules steps of about the same time.</summary>
    public const int StepsPerLookAhead = 60;

    /// <summary>The store values the rules read (level, item counts ...), as the table holds them.</summary>
    public Dictionary<string, int> Store => _table.Store;

    /// <summary>What the last decision did: its candidates, guesses, time and mean results.</summary>
    public SearchReport Last { get; private set; } = SearchReport.Empty;

    public StrongSearch(ulong seed)
    {
        _random = new GameRandom(seed);
        _table = BareTable.Create(_userSide);
    }

    /// <summary>
    /// The answer of player <paramref name="me"/> to <paramref name="question"/> on <paramref name="table"/> (which is
    /// only read, at once: the search plays on a view of it). For the computer (1) the question is the one pending in
    /// the state; for the user (0) the table waits at that question. Cancelling stops the search early; it still answers.
    /// </summary>
    public int Decide(MatgoState table, int me, ComputerQuestion question, CancellationToken cancel = default) =>
        Decide(PlayerView.Of(table, me), question, cancel);

    public int Decide(PlayerView view, ComputerQuestion question, CancellationToken cancel = default)
    {
        var clock = Stopwatch.StartNew();
        Candidates(view.State, view.Me, question, _candidates);
        int n = _candidates.Count;
        if (n == 0)
        {
            Last = SearchReport.Empty;
            return 0;
        }
        if (n == 1)
        {
            Last = new SearchReport(question, _candidates.ToArray(), new double[1], 0, clock.Elapsed);
            return _candidates[0];
        }
        if (_sums.Length < n) _sums = new double[n];
        Array.Clear(_sums, 0, n);
        _unfinished = 0;
        _steps = 0;
        int samples = 0;
        while (true)
        {
            ulong guess = ((ulong)_random.NextUInt() << 32) | _random.NextUInt();
            for (int k = 0; k < n; k++)
                _sums[k] += Rollout(view, question, _candidates[k], guess);
            samples++;
            if (FixedSamples is int fixedCount)
            {
                if (samples >= fixedCount) break;
            }
            else if (StepBudget is long steps ? _steps >= steps : clock.Elapsed >= Budget) break;
            if (cancel.IsCancellationRequested) break;
        }
        int best = 0;
        for (int k = 1; k < n; k++)
            if (_sums[k] > _sums[best]) best = k;
        var means = new double[n];
        for (int k = 0; k < n; k++) means[k] = _sums[k] / samples;
        Last = new SearchReport(question, _candidates.ToArray(), means, samples, clock.Elapsed) { Unfinished = _unfinished, Steps = _steps };
        return _candidates[best];
    }

    /// <summary>One guess played to the end with <paramref name="answer"/> given first: the result for the decider.</summary>
    private double Rollout(PlayerView view, ComputerQuestion question, int answer, ulong guess)
    {
        var guessRandom = new GameRandom(guess);
        var state = view.Sample(guessRandom, _scratch);
        int me = view.Me;
        BareWait end;
        if (me == 1)
        {
            _userSide.Arm(ComputerQuestion.None, 0);
            end = _table.Restart(state, answer);
        }
        else
        {
            _userSide.Arm(question, answer);
            end = _table.Restart(state);
        }
        _steps += _table.StepsThisHand + StepsPerLookAhead;
        if (end != BareWait.HandOver)
        {
            _unfinished++;
            return 0;
        }
        if (_table.LastHandDrawn) return 0;
        var s = _table.S;
        if (s.winner is not (0 or 1)) return 0;
        double won = (double)_table.Engine.getJumsu() * _table.Engine.getDouble();
        return s.winner == me ? won : -won;
    }

    /// <summary>The answers worth trying for <paramref name="me"/> at <paramref name="question"/>.</summary>
    public static void Candidates(MatgoState s, int me, ComputerQuestion question, List<int> into)
    {
        into.Clear();
        if (question != ComputerQuestion.Play)
        {
            if (question == ComputerQuestion.None) return;
            into.Add(1);
            into.Add(0);
            return;
        }
        bool dummySeen = false;
        for (int slot = 0; slot < 10; slot++)
        {
            int c = s.player_Card[me, slot];
            if (c is < 0 or >= MatgoState.totalCardCount) continue;
            if (c == MatgoState.DummyCard)
            {
                if (dummySeen) continue;
                dummySeen = true;
            }
            into.Add(slot);
            if (Shakable(s, me, slot)) into.Add(slot + ComputerAnswers.NoShake);
        }
    }

    /// <summary>Playing the card of <paramref name="slot"/> offers a shake: three of its month in hand, none on the floor.</summary>
    public static bool Shakable(MatgoState s, int me, int slot)
    {
        int month = s.arrayCardIndex[s.player_Card[me, slot], 0];
        if (month is < 1 or > 12) return false;
        int inHand = 0;
        for (int t = 0; t < 10; t++)
        {
            int o = s.player_Card[me, t];
            if (o is >= 0 and < MatgoState.totalCardCount && s.arrayCardIndex[o, 0] == month) inHand++;
        }
        if (inHand < 3) return false;
        for (int r = 0; r < 12; r++)
        {
            int f = s.floor_Card[r, 0];
            if (f is >= 0 and < MatgoState.totalCardCount && s.arrayCardIndex[f, 0] == month) return false;
        }
        return true;
    }
}
