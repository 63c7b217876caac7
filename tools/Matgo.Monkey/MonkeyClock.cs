using Matgo.Engine.Platform;

namespace Matgo.Monkey;

/// <summary>
/// The calendar the game reads during a run: it starts at a date fixed by the seed and moves with stage time
/// (so a run does not depend on when it runs), plus the jumps a player's machine makes: a sleep of hours, a clock
/// set back.
/// </summary>
internal sealed class MonkeyClock(DateTime start, Func<double> stageSeconds) : ILocalClock
{
    private TimeSpan _jumps;

    public DateTime Now => start + _jumps + TimeSpan.FromSeconds(stageSeconds());

    public void Jump(TimeSpan by) => _jumps += by;
}

/// <summary>The monkey never opens a browser: an address is only written to the log.</summary>
internal sealed class NoBrowser : IUrlOpener
{
    public bool Open(string url)
    {
        Matgo.Engine.Logging.Log.Line("monkey: not opening " + url);
        return false;
    }
}
