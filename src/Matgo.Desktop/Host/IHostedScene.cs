using Matgo.Desktop.Input;

namespace Matgo.Desktop.Host;

/// <summary>What the main loop runs: input in, a time step, a picture out, and whether it may rest.</summary>
public interface IHostedScene
{
    /// <summary>Input read from the window since the last step, pointer positions in canvas units.</summary>
    void Feed(IReadOnlyList<RawInput> input);

    /// <summary>Advances the scene to the clock's present.</summary>
    void Step();

    /// <summary>Something moves (tweens, clips, particles): the loop keeps drawing every frame.</summary>
    bool Busy { get; }

    /// <summary>Seconds to the next timed continuation, or null when none is waiting.</summary>
    double? SecondsUntilDue { get; }

    void Draw(FrameContext frame);
}
