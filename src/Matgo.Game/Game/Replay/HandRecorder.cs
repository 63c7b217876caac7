using Matgo.Engine.Platform;

namespace Matgo.Game.Game.Replay;

/// <summary>
/// Builds the record of the hand being played from what the rules tell it. A finished hand waits for its
/// <see cref="Commit"/> (the settlement's save for a won hand); a drawn hand is committed at once when
/// <see cref="CommitsDrawnHands"/> is set, as its notice opens. A hand left before its end, or ended and never
/// committed when the next one starts, is not recorded.
/// </summary>
public sealed class HandRecorder : IHandRecorder
{
    private readonly Action<HandRecord>? _sink;
    private HandRecord? _current;

    /// <param name="sink">Where committed hands go (none: they are only kept in <see cref="Finished"/>).</param>
    public HandRecorder(Action<HandRecord>? sink = null) => _sink = sink;

    public bool CommitsDrawnHands { get; set; } = true;

    /// <summary>The hand that ended and was not committed yet.</summary>
    public HandRecord? Finished { get; private set; }

    /// <summary>The hand being played, if one is.</summary>
    public HandRecord? Current => _current;

    /// <summary>Told before each decision is recorded, with the rules state as it stands when the decision is taken.</summary>
    public Action<MatgoGameManager, HandDecision>? BeforeDecision { get; set; }

    /// <summary>Told at each decision before the stored values are compared (a replay sets the recorded changes there).</summary>
    public Action<MatgoGameManager>? BeforeStoredCheck { get; set; }

    private int[] _stored = [];

    public void HandStarted(MatgoGameManager engine)
    {
        Finished = null;
        _current = new HandRecord { Start = HandStart.Of(engine.S, key => engine.scene?.StoredInt(key) ?? 0) };
        _stored = (int[])_current.Start.Stored.Clone();
    }

    public void Decided(MatgoGameManager engine, HandDecision decision)
    {
        if (_current == null) return;
        BeforeStoredCheck?.Invoke(engine);
        // a stored value the rules read that changed since the last decision (an item bought in the shop, or spent)
        var keys = Bare.BareTable.StoreKeys;
        for (int i = 0; i < keys.Length; i++)
        {
            int now = engine.scene?.StoredInt(keys[i]) ?? 0;
            if (now == _stored[i]) continue;
            _stored[i] = now;
            Add(engine, new HandDecision(DecisionKind.Stored, 0, i, now));
        }
        Add(engine, decision);
    }

    private void Add(MatgoGameManager engine, HandDecision decision)
    {
        BeforeDecision?.Invoke(engine, decision);
        _current!.Decisions.Add(decision);
    }

    public void HandEnded(MatgoGameManager engine, bool drawn)
    {
        var h = _current;
        if (h == null) return;
        _current = null;
        var s = engine.S;
        h.PlayedAt = (long)(PlatformServices.Clock.Now - DateTime.UnixEpoch).TotalSeconds;
        if (drawn) h.Winner = -1;
        else
        {
            h.Winner = s.winner == 1 ? 1 : 0;
            h.Points = s.score_save[h.Winner, 0] + s.goCount[h.Winner];
            h.Multiplier = Math.Max(1, s.double_Total[h.Winner]);
        }
        h.Digest = EndDigest.Of(s);
        Finished = h;
        if (drawn && CommitsDrawnHands) Commit();
    }

    /// <summary>Hands the finished hand to the sink (once); false when no hand is waiting.</summary>
    public bool Commit()
    {
        var h = Finished;
        if (h == null) return false;
        Finished = null;
        _sink?.Invoke(h);
        return true;
    }
}
