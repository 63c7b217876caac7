namespace Matgo.Engine.Platform;

/// <summary>Vibrates the device once.</summary>
public interface IVibrator
{
    void Vibrate();
}
