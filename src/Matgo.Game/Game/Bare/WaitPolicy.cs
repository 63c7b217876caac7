/*
 * Returns null, meaning no answer, from each decision without looking at the engine; null stays
 * distinct from false, which is a real "no". Having no state, one shared Instance is enough.
 */
namespace Matgo.Game.Game.Bare;

/// <summary>Waits at every question, so the caller answers each one.</summary>
public sealed class WaitPolicy : IBarePolicy
{
    public static readonly WaitPolicy Instance = new();

    public int? PlayCard(MatgoGameManager engine) => null;

    public bool? Shake(MatgoGameManager engine, int index) => null;

    public bool? TakeRight(MatgoGameManager engine, int row) => null;

    public bool? Go(MatgoGameManager engine) => null;

    public bool? NineAsBlood(MatgoGameManager engine) => null;

    public bool? PlayOnWithPresident(MatgoGameManager engine) => null;
}
