using Matgo.Engine.Logging;

namespace Matgo.Engine.Platform;

/// <summary>A desktop cannot vibrate: it writes a log line and tells the window, which may flash.</summary>
public sealed class DesktopVibrator : IVibrator
{
    /// <summary>Raised on every vibration; the window hooks a short flash here.</summary>
    public event Action? Vibrated;

    public int Count { get; private set; }

    public void Vibrate()
    {
        Count++;
        Log.Line("vibrate");
        Vibrated?.Invoke();
    }
}
