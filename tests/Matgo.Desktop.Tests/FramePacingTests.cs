/*
 * Checks the two pure decisions behind the frame loop's waiting: which PaceMode applies, and how
 * many seconds one sleep may last.
 */
using Matgo.Desktop.Window;

namespace Matgo.Desktop.Tests;

public class FramePacingTests
{
    /// <summary>
    /// Being busy wins over the rest. Blocking for events needs nothing due, enough frames since
    /// the last change and permission to block; otherwise an idle loop sleeps in slices.
    /// </summary>
    [Theory]
    [InlineData(true, null, 10, true, PaceMode.Animate)]
    [InlineData(false, null, 0, true, PaceMode.Animate)] // just changed: draw the settled frame first
    [InlineData(false, null, 10, true, PaceMode.WaitForEvents)]
    [InlineData(false, null, 10, false, PaceMode.SleepUntilDue)] // a screenshot is pending
    [InlineData(false, 0.05, 10, true, PaceMode.Animate)] // a continuation is due very soon
    [InlineData(false, 3.0, 10, true, PaceMode.SleepUntilDue)]
    public void Decides_how_to_wait(bool busy, double? due, int framesSinceChange, bool mayBlock, PaceMode expected)
    {
        Assert.Equal(expected, FramePacing.Decide(busy, due, framesSinceChange, mayBlock));
    }

    /// <summary>
    /// A slice is at most 0.05 s and ends 0.05 s ahead of the due time, so 0.08 leaves 0.03.
    /// </summary>
    [Theory]
    [InlineData(null, 0.05)]
    [InlineData(10.0, 0.05)]
    [InlineData(0.08, 0.03)]
    public void Sleeps_in_short_slices_and_wakes_before_the_due_time(double? due, double expected)
    {
        Assert.Equal(expected, FramePacing.SleepSlice(due), 6);
    }
}
