namespace Matgo.Monkey;

/// <summary>How long and from which seed a monkey run goes.</summary>
public sealed record MonkeyOptions
{
    /// <summary>Random inputs to feed (a click, a double click, a drag or a key each).</summary>
    public int Inputs { get; init; } = 10_000;

    /// <summary>Seeds the inputs, their timing, and the game's own shuffles.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>
    /// The longest the game may go, in stage time, with no press landing anywhere and no screen or turn change:
    /// longer than anything the game plays by itself between two moments the player can act.
    /// </summary>
    public double StuckSeconds { get; init; } = 30;

    /// <summary>One in this many inputs the window is closed (the store saved) and the game started again on that store; 0 never.</summary>
    public int RestartEvery { get; init; } = 4000;

    /// <summary>Where the store lives (a fresh temporary folder when null; deleted afterwards then).</summary>
    public string? DataFolder { get; init; }

    /// <summary>Writes every input from this index on (reproducing a failure); -1 none.</summary>
    public int TraceFrom { get; init; } = -1;

    /// <summary>Starts from a store in the middle of this chapter's matches instead of a first run (see <see cref="StoryStart"/>).</summary>
    public int? Chapter { get; init; }

    /// <summary>Writes the game's log there as well (appending).</summary>
    public string? LogFile { get; init; }

    /// <summary>Runs on every new stage once the game is built on it (a test's fixture).</summary>
    public Action<Matgo.Engine.Stage>? AfterBoot { get; init; }

    /// <summary>Ends the run after this input (-1: at <see cref="Inputs"/>), the run otherwise the same: to replay up to a failure.</summary>
    public int Until { get; init; } = -1;

    /// <summary>Stops at the first failure.</summary>
    public bool StopAtFailure { get; init; }
}
