namespace Matgo.Game.Game.Bare;

/// <summary>
/// Answers as another policy does, after the checker has looked at the table at that question (the table is
/// quiet there: the question is the only thing pending).
/// </summary>
public sealed class CheckingPolicy : IBarePolicy
{
    private readonly IBarePolicy _inner;

    public CheckingPolicy(IBarePolicy inner) => _inner = inner;

    public SoakChecker? Checker { get; set; }

    private void At(BareWait wait) => Checker?.AtWait(wait);

    public int? PlayCard(MatgoGameManager engine)
    {
        At(BareWait.Play);
        return _inner.PlayCard(engine);
    }

    public bool? Shake(MatgoGameManager engine, int index)
    {
        At(BareWait.Shake);
        return _inner.Shake(engine, index);
    }

    public bool? TakeRight(MatgoGameManager engine, int row)
    {
        At(BareWait.TwoCard);
        return _inner.TakeRight(engine, row);
    }

    public bool? Go(MatgoGameManager engine)
    {
        At(BareWait.GoStop);
        return _inner.Go(engine);
    }

    public bool? NineAsBlood(MatgoGameManager engine)
    {
        At(BareWait.Nine);
        return _inner.NineAsBlood(engine);
    }

    public bool? PlayOnWithPresident(MatgoGameManager engine)
    {
        At(BareWait.President);
        return _inner.PlayOnWithPresident(engine);
    }
}
