namespace Matgo.Game.Game.Computer;

/// <summary>How answers to a <see cref="ComputerQuestion"/> are written.</summary>
public static class ComputerAnswers
{
    /// <summary>Added to a slot: play the card without shaking its month.</summary>
    public const int NoShake = 100;

    public static int Of(bool yes) => yes ? 1 : 0;

    public static int Slot(int answer) => answer >= NoShake ? answer - NoShake : answer;

    public static bool Shakes(int answer) => answer < NoShake;

    /// <summary>True for the questions that are answered yes or no.</summary>
    public static bool IsYesNo(ComputerQuestion q) => q is not (ComputerQuestion.Play or ComputerQuestion.None);
}
