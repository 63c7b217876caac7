namespace Matgo.Desktop.Cli;

/// <summary>What the command line asked for. Absent options are null.</summary>
public sealed record DesktopOptions
{
    /// <summary>Where progress and the log live: <c>--data-dir</c>, else <c>MATGO_DATA_DIR</c>.</summary>
    public string? DataDir { get; init; }

    /// <summary>A reproducible shuffle.</summary>
    public int? Seed { get; init; }

    /// <summary>Save a PNG of the window to this file and exit.</summary>
    public string? ScreenshotFile { get; init; }

    /// <summary>Seconds of play before the screenshot is taken.</summary>
    public double ScreenshotAfter { get; init; } = DefaultScreenshotAfter;

    /// <summary>A font file for the game's text (<c>--font</c>); <c>MATGO_FONT</c> is read by the font search.</summary>
    public string? FontFile { get; init; }

    /// <summary>Start at the table (<c>--table</c>, for developers): no screens before it, the store as it is.</summary>
    public bool Table { get; init; }

    /// <summary>The computer's rules play the user's side at the table (<c>--autoplay</c>).</summary>
    public bool Autoplay { get; init; }

    /// <summary>With <see cref="Autoplay"/>: the settlement is left to the player (<c>--autoplay-hands</c>).</summary>
    public bool AutoplayLeavesSettlement { get; init; }

    /// <summary>A file of recorded hands whose newest hand opens in the replay viewer (<c>--replay</c>).</summary>
    public string? ReplayFile { get; init; }

    public bool ShowHelp { get; init; }

    public const double DefaultScreenshotAfter = 1.0;
}
