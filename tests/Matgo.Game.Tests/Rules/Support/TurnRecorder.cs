using Matgo.Game.Game;
using Matgo.Game.Game.Bare;

namespace Matgo.Game.Tests.Rules.Support;

/// <summary>Counts the rules' events and keeps a copy of the state at every turn start.</summary>
public sealed class TurnRecorder : IRulesProbe
{
    private readonly MatgoGameManager _engine;

    public TurnRecorder(MatgoGameManager engine)
    {
        _engine = engine;
        engine.probe = this;
    }

    public Dictionary<RulesEvent, int> Counts { get; } = new();

    /// <summary>The state at each turn start, in order.</summary>
    public List<MatgoState> TurnStarts { get; } = new();

    public int this[RulesEvent e] => Counts.TryGetValue(e, out int n) ? n : 0;

    /// <summary>Every event in order, with the round and the player at that moment (for failure messages).</summary>
    public List<string> Log { get; } = new();

    public void Seen(RulesEvent e)
    {
        Counts[e] = this[e] + 1;
        Log.Add(e + " round " + _engine.S.throw_count + " player " + _engine.S.now_player);
        if (e == RulesEvent.TurnStart) TurnStarts.Add(_engine.S.Clone());
    }
}
