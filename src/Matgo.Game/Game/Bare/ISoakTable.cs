namespace Matgo.Game.Game.Bare;

/// <summary>
/// What a <see cref="SoakChecker"/> reads of the table it watches: the bare table, or a pilot playing the real
/// scene on a headless stage.
/// </summary>
public interface ISoakTable
{
    MatgoGameManager Engine { get; }

    MatgoState S { get; }

    /// <summary>The two accounts (0 the user, 1 the computer).</summary>
    long[] Money { get; }

    /// <summary>Card objects alive on the table now.</summary>
    int LiveCards { get; }

    /// <summary>Times a second chain of the rules was started while one was still pending.</summary>
    int ChainViolations { get; }

    /// <summary>Steps waiting that will call the rules (0 at a wait when the chain is sound).</summary>
    int RulesStepsPending { get; }

    /// <summary>Stop effects opened this hand.</summary>
    int StopEffects { get; }

    /// <summary>Drawn-hand effects opened this hand.</summary>
    int DrawnEffects { get; }

    /// <summary>True when the hand that ended was drawn.</summary>
    bool LastHandDrawn { get; }
}
