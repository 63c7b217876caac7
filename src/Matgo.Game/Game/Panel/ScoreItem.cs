namespace Matgo.Game.Game.Panel;

/// <summary>One row of a player's points: what scores ("열끗"), how many of it are held ("6장"), and the points it gives.</summary>
public readonly record struct ScoreItem(string Label, string Held, int Points);
