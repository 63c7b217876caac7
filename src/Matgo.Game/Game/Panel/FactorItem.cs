namespace Matgo.Game.Game.Panel;

/// <summary>One multiplier of a player's money: its reason ("피박") and its factor.</summary>
public readonly record struct FactorItem(string Reason, long Factor);
