namespace Matgo.Game.Tests.TestSupport;

public sealed partial class TestTable
{
    private int _zeroSteps;

    /// <summary>
    /// Step from event to event (the next continuation, tween end or clip end) instead of frame by frame: the
    /// same chain in the same order, in far fewer steps. Off, every step is a 60 Hz frame as in the window.
    /// </summary>
    public bool StepByEvents { get; set; }

    /// <summary>The table with the game's rules, not yet dealt (call <c>Hub.ScreenInit()</c> to start the first hand).</summary>
    public static TestTable Undealt(int seed = DefaultSeed) => Create(seed, null);

    private float NextStep()
    {
        const float frame = 1f / 60f;
        if (!StepByEvents) return frame;
        if (Stage.NextEventIn is not { } dt) return frame;
        // Something due now (input, a start, a destruction): a zero step handles it; never many in a row.
        if (dt <= 0) return ++_zeroSteps < 50 ? 0f : frame;
        _zeroSteps = 0;
        return (float)Math.Min(dt, 0.5);
    }
}
