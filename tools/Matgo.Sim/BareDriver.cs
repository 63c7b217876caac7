/*
 * Plays hands one at a time on a single table kept for the driver's life, then reads the ending
 * from the events its checker counted and the score from the table.
 */
using Matgo.Game.Game.Bare;

namespace Matgo.Sim;

/// <summary>Plays hands on a bare table, both sides by the computer's rules, checking as asked.</summary>
public sealed class BareDriver : ISimDriver
{
    private static readonly RulesEvent[] Endings =
        [RulesEvent.EndStop, RulesEvent.EndForcedStop, RulesEvent.EndPresident, RulesEvent.EndThreePpeoks, RulesEvent.EndDrawn];

    private readonly BareTable _table;
    private readonly SoakChecker _checker;
    private bool _dealt;

    public BareDriver(bool check, int level, IBarePolicy user)
    {
        var policy = new CheckingPolicy(user);
        _table = BareTable.Create(policy);
        _table.Store["level"] = level;
        _checker = new SoakChecker(_table) { Checking = check };
        // The checker needs the table and the table needs the policy, so the policy gets its
        // checker last.
        if (check) policy.Checker = _checker;
    }

    public string Name => "bare table";

    public string DumpTable() => TableDump.Describe(_table.S);

    public long[] Money => _table.Money;

    public long[] EventCounts => _checker.Counts;

    public string? Failure => _checker.Failure;

    public HandResult PlayHand(int hand, ulong seed)
    {
        _checker.Hand = hand;
        _checker.BeginHand();
        var wait = _dealt ? _table.NextHand(seed) : _table.Deal(seed);
        _dealt = true;
        _checker.AtWait(wait);
        var e = _table.Engine;
        var s = _table.S;
        // Stays when no ending was counted; with several, the later entry in Endings wins.
        var ending = RulesEvent.EndDrawn;
        foreach (var end in Endings)
            if (_checker.CountThisHand(end) > 0) ending = end;
        bool drawn = ending == RulesEvent.EndDrawn;
        // A wait other than HandOver marks the hand stuck; with no ending event it also reads as
        // drawn: winner -1, points and multiplier 0.
        return new HandResult(ending, drawn ? -1 : s.winner, drawn ? 0 : e.getJumsu(), drawn ? 0 : e.getDouble(),
            s.goCount[0], s.goCount[1], wait != BareWait.HandOver);
    }
}
