namespace Matgo.Game.Game.Computer;

/// <summary>One decision of the search: the candidates tried, their mean results, the guesses made and the time taken.</summary>
public sealed record SearchReport(ComputerQuestion Question, int[] Candidates, double[] Means, int Samples, TimeSpan Elapsed)
{
    /// <summary>Look-aheads that stopped before the end of the hand (counted as even); none when the rules run sound.</summary>
    public int Unfinished { get; init; }

    /// <summary>Work done in the look-aheads: rules steps, and a set-up cost for each (see <see cref="StrongSearch.StepBudget"/>).</summary>
    public long Steps { get; init; }

    public static readonly SearchReport Empty = new(ComputerQuestion.None, [], [], 0, TimeSpan.Zero);
}
