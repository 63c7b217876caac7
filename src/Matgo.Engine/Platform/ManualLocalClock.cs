namespace Matgo.Engine.Platform;

/// <summary>A local clock that shows whatever it was set to; tests move it by hand.</summary>
public sealed class ManualLocalClock(DateTime now) : ILocalClock
{
    public DateTime Now { get; set; } = now;

    public void Advance(TimeSpan by) => Now += by;
}
