namespace Matgo.Game.Game.Replay;

/// <summary>
/// The replay screens on <see cref="ReplayNames.Screen"/>: the list of recent hands and the viewer of one hand,
/// shown over whatever screen opens them. <paramref name="onClose"/> runs once when the player closes them.
/// </summary>
public interface IReplayScreens
{
    /// <summary>The recent hands, newest first; a hand opens in the viewer, whose list button comes back here.</summary>
    void OpenReplayList(Action? onClose = null);

    /// <summary>One hand in the viewer, at its deal.</summary>
    void OpenReplay(HandRecord hand, Action? onClose = null);

    bool IsShown { get; }
}
