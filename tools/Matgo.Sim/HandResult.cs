using Matgo.Game.Game.Bare;

namespace Matgo.Sim;

/// <summary>How one hand ended: the ending, the winner (none for a drawn hand), points and multiplier, Go counts.</summary>
public readonly record struct HandResult(RulesEvent Ending, int Winner, int Points, long Multiplier, int UserGo, int ComputerGo,
    bool Stuck);
