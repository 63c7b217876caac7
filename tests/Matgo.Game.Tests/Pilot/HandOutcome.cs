using Matgo.Game.Game;
using Matgo.Game.Game.Bare;

namespace Matgo.Game.Tests.Pilot;

/// <summary>How a hand ended: its ending, the winner (-1 drawn), points, multiplier and both Go counts.</summary>
public readonly record struct HandOutcome(RulesEvent Ending, int Winner, int Points, long Multiplier, int UserGo, int ComputerGo)
{
    private static readonly RulesEvent[] Endings =
        [RulesEvent.EndStop, RulesEvent.EndForcedStop, RulesEvent.EndPresident, RulesEvent.EndThreePpeoks, RulesEvent.EndDrawn];

    /// <summary>The hand that just ended, as the checker counted it and the rules hold it.</summary>
    public static HandOutcome Of(SoakChecker checker, MatgoGameManager engine)
    {
        var ending = RulesEvent.EndDrawn;
        foreach (var end in Endings)
            if (checker.CountThisHand(end) > 0) ending = end;
        var s = engine.S;
        bool drawn = ending == RulesEvent.EndDrawn;
        return new HandOutcome(ending, drawn ? -1 : s.winner, drawn ? 0 : engine.getJumsu(), drawn ? 0 : engine.getDouble(),
            s.goCount[0], s.goCount[1]);
    }
}
