namespace Matgo.Engine.Platform;

/// <summary>The device's local date and time (calendar time, not the frame clock).</summary>
public interface ILocalClock
{
    DateTime Now { get; }
}
