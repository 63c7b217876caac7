namespace Matgo.Desktop.Window;

/// <summary>How the main loop spends the time until the next frame.</summary>
public enum PaceMode
{
    /// <summary>Something moves: draw every frame at the display rate.</summary>
    Animate,

    /// <summary>Nothing moves but a timed continuation is due: draw nothing, sleep and poll input until it is near.</summary>
    SleepUntilDue,

    /// <summary>Nothing moves and nothing is due: block until the system reports an event.</summary>
    WaitForEvents,
}

/// <summary>
/// Decides when the table may stop redrawing. A still table with no input costs next to nothing:
/// the loop either blocks on the window's events or sleeps until the next timed continuation.
/// </summary>
public static class FramePacing
{
    /// <summary>A continuation due sooner than this keeps the loop animating.</summary>
    public const double DueSoonSeconds = 0.1;

    /// <summary>Frames to keep drawing after the last change, so the final state surely reaches the screen.</summary>
    public const int SettleFrames = 2;

    /// <param name="busy">tweens, clips or particles are running, or the scene changed this frame</param>
    /// <param name="secondsUntilDue">time to the next timed continuation, or null when none is pending</param>
    /// <param name="framesSinceChange">frames drawn since the last input, change or busy frame</param>
    /// <param name="mayBlock">false when something outside the scene needs the loop awake (a pending screenshot)</param>
    public static PaceMode Decide(bool busy, double? secondsUntilDue, int framesSinceChange, bool mayBlock)
    {
        if (busy || framesSinceChange < SettleFrames) return PaceMode.Animate;
        if (secondsUntilDue is { } due)
        {
            return due <= DueSoonSeconds ? PaceMode.Animate : PaceMode.SleepUntilDue;
        }
        return mayBlock ? PaceMode.WaitForEvents : PaceMode.SleepUntilDue;
    }

    /// <summary>How long one sleep may last while waiting for a continuation: short enough to answer input promptly.</summary>
    public static double SleepSlice(double? secondsUntilDue)
    {
        const double slice = 0.05;
        if (secondsUntilDue is not { } due) return slice;
        return Math.Clamp(due - DueSoonSeconds * 0.5, 0.001, slice);
    }
}
