namespace Matgo.Game.Game.Computer;

/// <summary>The stronger opponent deciding for the computer at once, on the calling thread (a bare table, the simulator).</summary>
public sealed class StrongComputerSide : IComputerSide
{
    public StrongSearch Search { get; }

    /// <summary>Called after each decision with its report (timings for a measurement).</summary>
    public Action<SearchReport>? Decided { get; set; }

    public StrongComputerSide(StrongSearch search) => Search = search;

    public int? Ask(MatgoGameManager engine, ComputerQuestion question)
    {
        int answer = Search.Decide(engine.S, 1, question);
        Decided?.Invoke(Search.Last);
        return answer;
    }
}
