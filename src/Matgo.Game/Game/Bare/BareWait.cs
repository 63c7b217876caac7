namespace Matgo.Game.Game.Bare;

/// <summary>Where a bare table stopped: a question for the user's side, the end of the hand, or nowhere to go.</summary>
public enum BareWait
{
    /// <summary>The user's turn: a hand card to play (<c>Play</c>).</summary>
    Play,
    Shake,
    TwoCard,
    GoStop,
    Nine,
    President,
    /// <summary>The hand is over (a Stop of any kind, or a drawn hand); <c>NextHand</c> deals the next one.</summary>
    HandOver,
    /// <summary>Nothing is pending and nothing is asked: the chain broke off.</summary>
    Stuck,
}
