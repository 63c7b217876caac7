using Matgo.Engine.Logging;
using Matgo.Game.Game.Bare;
using Velmor;

namespace Matgo.Game.Game.Replay;

/// <summary>
/// Plays a recorded hand again on a table with no scene: the same starting values and random numbers, the
/// user's decisions fed in order, the computer deciding by its rules again (each of its decisions checked
/// against the record), to the same end, whose digest must match. A record the rules do not follow is refused
/// with the decision where it parted, never an exception.
/// </summary>
public sealed class HandReplay
{
    private readonly HandRecord _record;
    private readonly bool _keepFrames;
    private readonly HandRecorder _again = new() { CommitsDrawnHands = false };

    public List<ReplayFrame> Frames { get; } = new();

    /// <summary>Why the record could not be replayed (null when it was).</summary>
    public string? Error { get; private set; }

    public bool Ok => Error == null;

    /// <summary>The table the hand was replayed on (its state is the hand's end when <see cref="Ok"/>).</summary>
    public BareTable Table { get; }

    private HandReplay(HandRecord record, bool keepFrames)
    {
        _record = record;
        _keepFrames = keepFrames;
        Table = BareTable.Create(WaitPolicy.Instance);
    }

    /// <summary>Replays <paramref name="record"/>; with <paramref name="keepFrames"/>, a copy of the state at every decision.</summary>
    public static HandReplay Run(HandRecord record, bool keepFrames = false)
    {
        var replay = new HandReplay(record, keepFrames);
        try
        {
            replay.Play();
        }
        catch (ReplayMismatch e)
        {
            replay.Error = e.Message;
        }
        catch (Exception e)
        {
            // a record the rules cannot follow (damaged, or from another version) is refused, never a crash
            replay.Error = "the rules stopped on the record: " + e.GetType().Name + ": " + e.Message;
        }
        if (replay.Error != null) Log.Error("replay refused: " + replay.Error);
        return replay;
    }

    private sealed class ReplayMismatch(string message) : Exception(message);

    private int Done => _again.Current?.Decisions.Count ?? _again.Finished?.Decisions.Count ?? 0;

    private void Play()
    {
        var random = GameRandom.FromState(_record.Start.Random) ?? throw new ReplayMismatch("the record's random state is empty");
        for (int i = 0; i < BareTable.StoreKeys.Length; i++) Table.Store[BareTable.StoreKeys[i]] = _record.Start.Stored[i];
        _record.Start.ApplyTo(Table.S);
        var engine = Table.Engine;
        engine.recorder = _again;
        // a hand against the stronger opponent plays its recorded choices again; the rules' own are made again and checked
        if (_record.Start.Stored[Array.IndexOf(BareTable.StoreKeys, Computer.DifficultyOption.Key)] == Computer.DifficultyOption.Strong)
            engine.ComputerSide = new RecordedComputer(this);
        _again.BeforeDecision = Check;
        _again.BeforeStoredCheck = _ => SetStoredChanges(Done);

        var wait = Table.Deal(random);
        if (_again.Current is { } started && !started.Start.SameAs(_record.Start))
            throw new ReplayMismatch("the hand did not start from the recorded values");
        while (wait != BareWait.HandOver)
        {
            if (wait == BareWait.Stuck) throw new ReplayMismatch("the hand stopped after decision " + Done + " with nothing to do");
            if (Done >= _record.Decisions.Count)
                throw new ReplayMismatch("the table asks " + wait + " after the record's last decision (" + Done + ")");
            // stored values that changed while the table waited are set first; the rules note them again with the next decision
            int at = SetStoredChanges(Done);
            if (at >= _record.Decisions.Count)
                throw new ReplayMismatch("the table asks " + wait + " after the record's last decision (" + at + ")");
            wait = Answer(wait, _record.Decisions[at]);
        }
        var end = _again.Finished ?? throw new ReplayMismatch("the hand ended without the rules ending it");
        if (end.Decisions.Count != _record.Decisions.Count)
            throw new ReplayMismatch("the hand ended after " + end.Decisions.Count + " of " + _record.Decisions.Count + " decisions");
        if (end.Winner != _record.Winner || end.Points != _record.Points || end.Multiplier != _record.Multiplier)
            throw new ReplayMismatch($"the hand ended {Outcome(end)}, the record says {Outcome(_record)}");
        if (end.Digest != _record.Digest)
            throw new ReplayMismatch("the hand's end differs from the recorded end (digest " + end.Digest.ToString("x16") + ", recorded " +
                                     _record.Digest.ToString("x16") + ")");
        if (_keepFrames) Frames.Add(new ReplayFrame(Table.S.Clone(), null));
    }

    /// <summary>Sets the recorded changes of stored values from <paramref name="at"/> on; returns the index after them.</summary>
    private int SetStoredChanges(int at)
    {
        while (at < _record.Decisions.Count && _record.Decisions[at].Kind == DecisionKind.Stored)
        {
            var change = _record.Decisions[at++];
            Table.Store[BareTable.StoreKeys[change.Value]] = change.Card;
        }
        return at;
    }

    private static string Outcome(HandRecord h) => h.Drawn ? "drawn" : $"won by {h.Winner} with {h.Points} x {h.Multiplier}";

    private BareWait Answer(BareWait wait, HandDecision d)
    {
        if (!d.Fed) throw new ReplayMismatch($"decision {Done + 1} is the computer's ({d.Kind}), but the table asks the user: {wait}");
        switch (d.Kind)
        {
            case DecisionKind.Item when wait == BareWait.Play:
                var s = Table.S;
                s.itemCoolTime = d.Card;
                s.itemCoolTimeSet = d.Card;
                s.preUseItem = d.Value;
                Table.Engine.itemUseSteal();
                return Table.RunUntilWaiting();
            case DecisionKind.BigChance:
                TakeBigChance(d);
                return Table.RunUntilWaiting();
            case DecisionKind.Play when wait == BareWait.Play:
                return Table.Play(d.Value);
            case DecisionKind.Shake when wait == BareWait.Shake:
                return Table.AnswerShake(d.Value == 1);
            case DecisionKind.TwoCard when wait == BareWait.TwoCard:
                return Table.AnswerTwoCard(d.Value == 1);
            case DecisionKind.GoStop when wait == BareWait.GoStop:
                return Table.AnswerGoStop(d.Value == 1);
            case DecisionKind.Nine when wait == BareWait.Nine:
                return Table.AnswerNine(d.Value == 1);
            case DecisionKind.President when wait == BareWait.President:
                return Table.AnswerPresident(d.Value == 1);
        }
        throw new ReplayMismatch($"decision {Done + 1}: the table asks {wait}, the record has {d.Kind}");
    }

    /// <summary>Answers the computer's questions from the record.</summary>
    private sealed class RecordedComputer(HandReplay replay) : Computer.IComputerSide
    {
        public int? Ask(MatgoGameManager engine, Computer.ComputerQuestion question) => replay.RecordedAnswer(engine, question);
    }

    private int RecordedAnswer(MatgoGameManager engine, Computer.ComputerQuestion question)
    {
        var kind = question switch
        {
            Computer.ComputerQuestion.Play => DecisionKind.Play,
            Computer.ComputerQuestion.TwoCard => DecisionKind.TwoCard,
            Computer.ComputerQuestion.GoStop => DecisionKind.GoStop,
            Computer.ComputerQuestion.Nine => DecisionKind.Nine,
            Computer.ComputerQuestion.PresidentAtStart or Computer.ComputerQuestion.PresidentAfterUser
                or Computer.ComputerQuestion.PresidentAfterExchange => DecisionKind.President,
            _ => (DecisionKind?)null,
        };
        if (kind == null) return engine.RulesAnswer(question);
        int at = NextComputerDecision(Done);
        if (at < 0 || _record.Decisions[at].Kind != kind)
            throw new ReplayMismatch($"decision {Done + 1}: the computer is asked {question}, the record has " +
                                     (at < 0 ? "no more of its decisions" : _record.Decisions[at].ToString()));
        var d = _record.Decisions[at];
        if (kind != DecisionKind.Play) return Computer.ComputerAnswers.Of(d.Value == 1);
        // a shake declined is recorded just after the play
        int next = NextComputerDecision(at + 1);
        bool declined = next >= 0 && _record.Decisions[next] is { Kind: DecisionKind.Shake, Value: 0 };
        return d.Value + (declined ? Computer.ComputerAnswers.NoShake : 0);
    }

    // the computer's next own decision in the record from index at (stored changes and a big chance are passed; a
    // user's decision first means the record and the table have parted)
    private int NextComputerDecision(int at)
    {
        for (; at < _record.Decisions.Count; at++)
        {
            var d = _record.Decisions[at];
            if (d.Kind is DecisionKind.Stored or DecisionKind.BigChance) continue;
            return d.Side == 1 ? at : -1;
        }
        return -1;
    }

    private void TakeBigChance(HandDecision d)
    {
        if (d.Value == 4) Table.Engine.Button_DizzyChange_Four();
        else if (d.Value == 50) Table.Engine.Button_DizzyChange_Dizzy();
        else throw new ReplayMismatch("a big chance of " + d.Value + " is not one the table offers");
    }

    // Every decision the rules take again, the user's fed or the computer's own, must be the recorded one.
    private void Check(MatgoGameManager engine, HandDecision d)
    {
        int i = Done;
        // The big chance is answered in the window while the computer may be about to move; the table here does
        // not wait for it, so it is taken at the point the record has it, before the computer's decision.
        if (i < _record.Decisions.Count && _record.Decisions[i] is { Kind: DecisionKind.BigChance, Fed: true } chance && d != chance)
        {
            TakeBigChance(chance);
            i = Done;
        }
        if (i >= _record.Decisions.Count)
            throw new ReplayMismatch($"the rules take a decision ({d}) past the record's last");
        if (_record.Decisions[i] != d)
            throw new ReplayMismatch($"decision {i + 1}: the rules took {d}, the record has {_record.Decisions[i]}");
        if (_keepFrames) Frames.Add(new ReplayFrame(engine.S.Clone(), d));
    }
}
