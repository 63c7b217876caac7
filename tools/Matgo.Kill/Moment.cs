namespace Matgo.Kill;

/// <summary>Where in the game a kill is aimed.</summary>
public enum Moment
{
    /// <summary>While the first frames are drawn and the first hand is dealt.</summary>
    StartUp,
    /// <summary>Shortly after a hand's cards are laid out.</summary>
    Deal,
    /// <summary>In the middle of a hand, some turns in.</summary>
    Turn,
    /// <summary>After a turn that ended with points, the kill landing before, in or after the settlement's save.</summary>
    NearSettlement,
    /// <summary>While the settlement's panel comes in, its save done.</summary>
    Settlement,
    /// <summary>After the settlement's buttons answer: Next, the break, the next deal and its purse refill.</summary>
    NextHand,
    /// <summary>The story after a won chapter: its win talk, the talk's skip (the chapter's save) or the next synopsis.</summary>
    Story,
}
