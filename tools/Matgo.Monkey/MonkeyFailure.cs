namespace Matgo.Monkey;

/// <summary>One fault the monkey saw: what kind, at which input of which seed, and the inputs just before it.</summary>
public sealed record MonkeyFailure(string Kind, int Seed, int Input, double StageTime, string Message, IReadOnlyList<string> LastInputs)
{
    public override string ToString() =>
        $"{Kind} (seed {Seed}, input {Input}, stage {StageTime:0.0} s): {Message}" + Environment.NewLine +
        "  last inputs: " + string.Join(" | ", LastInputs);
}
