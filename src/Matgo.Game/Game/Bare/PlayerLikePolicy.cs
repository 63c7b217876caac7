namespace Matgo.Game.Game.Bare;

/// <summary>
/// Answers as <paramref name="inner"/> does, but leaves the table's random numbers as they were, as a player's
/// answer does (the computer's rules played for the user draw from them for their coin tosses). A hand answered
/// so is one a player could have played: its record replays with the player's answers alone.
/// </summary>
public sealed class PlayerLikePolicy(IBarePolicy inner) : IBarePolicy
{
    private T Keep<T>(MatgoGameManager e, Func<T> answer)
    {
        var saved = e.S.random.Clone();
        var a = answer();
        e.S.random.CopyFrom(saved);
        return a;
    }

    public int? PlayCard(MatgoGameManager engine) => Keep(engine, () => inner.PlayCard(engine));

    public bool? Shake(MatgoGameManager engine, int index) => Keep(engine, () => inner.Shake(engine, index));

    public bool? TakeRight(MatgoGameManager engine, int row) => Keep(engine, () => inner.TakeRight(engine, row));

    public bool? Go(MatgoGameManager engine) => Keep(engine, () => inner.Go(engine));

    public bool? NineAsBlood(MatgoGameManager engine) => Keep(engine, () => inner.NineAsBlood(engine));

    public bool? PlayOnWithPresident(MatgoGameManager engine) => Keep(engine, () => inner.PlayOnWithPresident(engine));
}
