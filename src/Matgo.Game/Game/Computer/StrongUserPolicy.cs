/*
 * Answers for player 0 by running a StrongSearch on the engine's current state at each decision.
 * The search picks a card and its shake together: PlayCard returns the slot and keeps the other
 * half in _shake, which Shake hands back without searching, so PlayCard has to come first.
 */
using Matgo.Game.Game.Bare;

namespace Matgo.Game.Game.Computer;

/// <summary>The stronger opponent's search playing the user's side of a bare table (the simulator, a hint).</summary>
public sealed class StrongUserPolicy : IBarePolicy
{
    private bool _shake = true;

    public StrongSearch Search { get; }

    /// <summary>Called after each decision with its report.</summary>
    public Action<SearchReport>? Decided { get; set; }

    public StrongUserPolicy(StrongSearch search) => Search = search;

    private int Decide(MatgoGameManager engine, ComputerQuestion question)
    {
        int answer = Search.Decide(engine.S, 0, question);
        Decided?.Invoke(Search.Last);
        return answer;
    }

    public int? PlayCard(MatgoGameManager engine)
    {
        int answer = Decide(engine, ComputerQuestion.Play);
        _shake = ComputerAnswers.Shakes(answer);
        return ComputerAnswers.Slot(answer);
    }

    public bool? Shake(MatgoGameManager engine, int index) => _shake;

    /// <summary>
    /// Yes-or-no questions are searched as candidates 1 then 0 and a tie keeps the first, so equal
    /// results answer yes.
    /// </summary>
    public bool? TakeRight(MatgoGameManager engine, int row) => Decide(engine, ComputerQuestion.TwoCard) != 0;

    public bool? Go(MatgoGameManager engine) => Decide(engine, ComputerQuestion.GoStop) != 0;

    public bool? NineAsBlood(MatgoGameManager engine) => Decide(engine, ComputerQuestion.Nine) != 0;

    public bool? PlayOnWithPresident(MatgoGameManager engine) => Decide(engine, ComputerQuestion.PresidentAtStart) != 0;
}
