namespace Matgo.Game.Game.Bare;

/// <summary>Answers every question with the computer's own rules, played for the user (player 0).</summary>
public sealed class RulesPolicy : IBarePolicy
{
    public static readonly RulesPolicy Instance = new();

    public int? PlayCard(MatgoGameManager engine) => engine.ai_ThrowPae(0);

    // the computer always shakes
    public bool? Shake(MatgoGameManager engine, int index) => true;

    public bool? TakeRight(MatgoGameManager engine, int row) => engine.ai_SamePae(row, 0);

    public bool? Go(MatgoGameManager engine) => engine.ai_GoStop(0);

    public bool? NineAsBlood(MatgoGameManager engine) => engine.ai_9p(0);

    public bool? PlayOnWithPresident(MatgoGameManager engine) => engine.ai_President(0);
}
