namespace Matgo.Game.Game.Computer;

/// <summary>
/// A decision of the computer's side (player 1) put to an <see cref="IComputerSide"/>. Answers: the hand slot
/// for <see cref="Play"/> (plus <see cref="ComputerAnswers.NoShake"/> to play a shakable card without shaking);
/// 1 for yes and 0 for no otherwise (take the right card, Go, the September ten as double blood, play on with
/// four of a month).
/// </summary>
public enum ComputerQuestion : byte
{
    None,
    Play,
    TwoCard,
    GoStop,
    Nine,

    /// <summary>Four of a month at the deal, the computer asked first.</summary>
    PresidentAtStart,

    /// <summary>Four of a month in both hands, the user has chosen to play on.</summary>
    PresidentAfterUser,

    /// <summary>Four of a month made by a bonus-card exchange in mid-hand.</summary>
    PresidentAfterExchange,
}
