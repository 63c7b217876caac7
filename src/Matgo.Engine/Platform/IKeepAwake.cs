namespace Matgo.Engine.Platform;

/// <summary>Keeps the display from dimming or sleeping while the game runs.</summary>
public interface IKeepAwake
{
    bool IsKeptAwake { get; }

    void SetKeepAwake(bool keepAwake);
}
