namespace Matgo.Game.Game.Replay;

/// <summary>What a player decided at one moment of a hand.</summary>
public enum DecisionKind : byte
{
    /// <summary>A hand card played: <see cref="HandDecision.Value"/> is the slot, <see cref="HandDecision.Card"/> the card.</summary>
    Play = 1,
    /// <summary>Shake the month (1) or play the card plainly (0).</summary>
    Shake = 2,
    /// <summary>Of two floor cards, the right one (1) or the left one (0).</summary>
    TwoCard = 3,
    /// <summary>Go (1) or Stop (0).</summary>
    GoStop = 4,
    /// <summary>The September ten counted as double blood (1) or kept as a ten (0).</summary>
    Nine = 5,
    /// <summary>Play on with four of a month (1) or win by it (0).</summary>
    President = 6,
    /// <summary>An item used on the user's turn: <see cref="HandDecision.Value"/> the item, <see cref="HandDecision.Card"/> its cool time.</summary>
    Item = 7,
    /// <summary>The big chance taken at the hand's start: <see cref="HandDecision.Value"/> the factor.</summary>
    BigChance = 8,
    /// <summary>
    /// A stored integer the rules read changed during the hand (an item bought or spent): <see cref="HandDecision.Value"/>
    /// its index in the table's store keys, <see cref="HandDecision.Card"/> its new value. Noted before the next decision.
    /// </summary>
    Stored = 9,
}

/// <summary>One decision of a hand: who (0 the user, 1 the computer), what, and the answer.</summary>
public readonly record struct HandDecision(DecisionKind Kind, int Side, int Value, int Card = MatgoState.Empty)
{
    /// <summary>Decisions the replay feeds to the table; the computer's own rules make the others again, and they are checked.</summary>
    public bool Fed => Side == 0 || Kind is DecisionKind.BigChance or DecisionKind.Stored;
}
