using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Game.Bare;

namespace Matgo.Game.Game.Computer;

/// <summary>
/// The stronger opponent at the window's table. While the difficulty option says "고수" it decides for the
/// computer: each question is copied (as the computer may see it) on the main thread, searched on a worker thread
/// that only ever reads that copy, and its answer is handed back to the rules here, on the main thread, when the
/// frame polls it. An answer whose hand was left or whose question was settled meanwhile is dropped.
/// </summary>
public sealed class StrongOpponent : Behaviour, IComputerSide
{
    private MatgoGameManager? _engine;
    private Task<int>? _thinking;
    private CancellationTokenSource? _cancel;
    private ComputerQuestion _question;
    private int _handSerial;
    private ulong _seeds = 0x9E37_79B9_7F4A_7C15;

    /// <summary>Time per decision of the search.</summary>
    public TimeSpan Budget { get; set; } = TimeSpan.FromMilliseconds(80);

    /// <summary>A fixed number of guesses per decision instead of the budget (tests).</summary>
    public int? FixedSamples { get; set; }

    /// <summary>
    /// Searches on the calling thread and answers at once, with <see cref="FixedSamples"/> guesses (8 when unset):
    /// for runs that must play the same way every time whatever the machine (the random-input driver).
    /// </summary>
    public bool Inline { get; set; } = InlineForRuns;

    /// <summary>What <see cref="Inline"/> starts as on every table built from now on (the random-input driver sets it).</summary>
    public static bool InlineForRuns { get; set; }

    /// <summary>The difficulty as the table plays it; by default the stored option.</summary>
    public Func<bool> Chosen { get; set; } = () => DifficultyOption.IsStrong(GlobalData.Instance._dataManager);

    /// <summary>A decision is being searched.</summary>
    public bool Thinking => _thinking != null;

    /// <summary>The managed threads the last search ran on and its answer was handed over on.</summary>
    public int SearchThread { get; private set; } = -1;

    public int AnswerThread { get; private set; } = -1;

    /// <summary>Answers handed to the rules, and answers dropped because their question had gone.</summary>
    public int Answered { get; private set; }

    public int Dropped { get; private set; }

    /// <summary>The report of the last search handed over.</summary>
    public SearchReport? LastReport { get; private set; }

    private SearchReport? _report;

    /// <summary>Puts this opponent in the computer's seat of <paramref name="engine"/> while the option chooses it.</summary>
    public void Attach(MatgoGameManager engine)
    {
        _engine = engine;
        engine.HandStarting += FollowForTheHand;
        Follow();
    }

    // the decider of a new hand is chosen before its record notes the difficulty, so the record says who decides
    private void FollowForTheHand()
    {
        Abandon();
        if (_engine == null) return;
        _engine.S.computerAsk = ComputerQuestion.None;
        Follow();
    }

    // the option is followed at each hand's start, before the hand is recorded, and between questions (a player
    // changes it only between hands, on the options screen)
    private void Follow()
    {
        if (_engine == null || _engine.S.computerAsk != ComputerQuestion.None) return;
        bool strong = Chosen();
        if (strong && _engine.ComputerSide == null) _engine.ComputerSide = this;
        else if (!strong && ReferenceEquals(_engine.ComputerSide, this)) _engine.ComputerSide = null;
    }

    public int? Ask(MatgoGameManager engine, ComputerQuestion question)
    {
        Abandon();
        var view = PlayerView.Of(engine.S, 1);
        var search = new StrongSearch(_seeds++) { Budget = Budget, FixedSamples = Inline ? FixedSamples ?? 8 : FixedSamples };
        foreach (var key in BareTable.StoreKeys) search.Store[key] = engine.scene.StoredInt(key);
        if (Inline)
        {
            int now = search.Decide(view, question);
            LastReport = search.Last;
            Answered++;
            return now;
        }
        var cancel = new CancellationTokenSource();
        _cancel = cancel;
        _question = question;
        _handSerial = engine.S.handSerial;
        _thinking = Task.Run(() =>
        {
            SearchThread = Environment.CurrentManagedThreadId;
            int answer = search.Decide(view, question, cancel.Token);
            _report = search.Last;
            return answer;
        });
        return null;
    }

    protected override void Update(float dt)
    {
        Poll();
        if (_thinking != null || _engine == null) return;
        // a question left without its search (the table was hidden while it thought) is searched again
        if (ReferenceEquals(_engine.ComputerSide, this) && _engine.S.computerAsk != ComputerQuestion.None)
            Ask(_engine, _engine.S.computerAsk);
        else Follow();
    }

    /// <summary>Hands a finished search's answer to the rules (the frame calls it; tests may too).</summary>
    public bool Poll()
    {
        var task = _thinking;
        if (task == null || !task.IsCompleted || _engine == null) return false;
        _thinking = null;
        _cancel?.Dispose();
        _cancel = null;
        var s = _engine.S;
        if (task.IsFaulted)
        {
            Log.Error("the stronger opponent's search failed (" + task.Exception?.GetBaseException().Message +
                      "); the computer's rules answer");
            if (s.handSerial == _handSerial && s.computerAsk == _question) Deliver(_engine.RulesAnswer(_question));
            return true;
        }
        if (s.handSerial != _handSerial || s.computerAsk != _question || !Owner.ActiveInHierarchy)
        {
            Dropped++;
            Log.Line("stronger opponent: an answer dropped (its question has gone)");
            return false;
        }
        LastReport = _report;
        if (_report is { } r)
            Log.Line($"stronger opponent: {r.Question} answered {task.Result} ({r.Candidates.Length} choices, {r.Samples} guesses, " +
                     $"{r.Elapsed.TotalMilliseconds:0} ms)");
        Deliver(task.Result);
        return true;
    }

    private void Deliver(int answer)
    {
        AnswerThread = Environment.CurrentManagedThreadId;
        Answered++;
        _engine!.AnswerComputer(answer);
    }

    /// <summary>Stops a search under way; its answer will be dropped.</summary>
    public void Abandon()
    {
        if (_thinking == null) return;
        _cancel?.Cancel();
        _thinking = null;
        Dropped++;
    }

    protected override void OnDisable() => Abandon();
}
