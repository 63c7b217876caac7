namespace Matgo.Game.Game.Bare;

/// <summary>
/// The user's side of a table with no scene: each question the table would put to the user. A null answer
/// means "wait": the bare table stops at that question until the caller answers it (a test, a searching player).
/// </summary>
public interface IBarePolicy
{
    /// <summary>The hand slot to play on the user's turn.</summary>
    int? PlayCard(MatgoGameManager engine);

    /// <summary>Shake the month of the card in <paramref name="index"/>?</summary>
    bool? Shake(MatgoGameManager engine, int index);

    /// <summary>Of the two floor cards of <paramref name="row"/>, take the one at position 1 (the right one)?</summary>
    bool? TakeRight(MatgoGameManager engine, int row);

    /// <summary>Go (true) or Stop (false)?</summary>
    bool? Go(MatgoGameManager engine);

    /// <summary>Count the September ten as double blood?</summary>
    bool? NineAsBlood(MatgoGameManager engine);

    /// <summary>Play on with four of a month (true) or win by it (false)?</summary>
    bool? PlayOnWithPresident(MatgoGameManager engine);
}
