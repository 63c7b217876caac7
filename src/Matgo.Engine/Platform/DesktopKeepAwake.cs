namespace Matgo.Engine.Platform;

/// <summary>On a desktop the window does not hold the screen awake; the request is only remembered.</summary>
public sealed class DesktopKeepAwake : IKeepAwake
{
    public bool IsKeptAwake { get; private set; }

    public void SetKeepAwake(bool keepAwake) => IsKeptAwake = keepAwake;
}
