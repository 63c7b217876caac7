using Matgo.Engine.Logging;
using Matgo.Engine;

namespace Matgo.Game.Game.Replay;

/// <summary>Opens a file of recorded hands straight in the viewer (the newest hand in it), over the first screen.</summary>
public static class ReplayLaunch
{
    /// <summary>False, with an error line, when the file cannot be read, holds no hand, or no replay screen is built.</summary>
    public static bool OpenFile(Stage stage, string path)
    {
        var hands = HandRecords.ReadFile(path, out var error);
        if (hands == null) return false;
        if (hands.Count == 0)
        {
            Log.Error("replay: " + path + (File.Exists(path) ? " holds no hand" : " does not exist"));
            return false;
        }
        var screens = stage.Find(ReplayNames.Screen)?.GetComponent<IReplayScreens>();
        if (screens == null)
        {
            Log.Error("replay: no replay screen on \"" + ReplayNames.Screen + "\"");
            return false;
        }
        Log.Line("replay: opening the newest of " + hands.Count + " hands in " + path);
        screens.OpenReplay(hands[^1]);
        return true;
    }
}
