using System.Diagnostics;

namespace Matgo.Engine.Timing;

/// <summary>Wall-clock time from a monotonic stopwatch (the window).</summary>
public sealed class RealClock : IClock
{
    private readonly long _start = Stopwatch.GetTimestamp();

    public double Seconds => (Stopwatch.GetTimestamp() - _start) / (double)Stopwatch.Frequency;
}
