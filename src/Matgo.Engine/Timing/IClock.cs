namespace Matgo.Engine.Timing;

/// <summary>A source of elapsed seconds; the stage takes one and never reads a global clock.</summary>
public interface IClock
{
    /// <summary>Seconds since an arbitrary start; never decreases.</summary>
    double Seconds { get; }
}
