using Matgo.Engine.Logging;
using Matgo.Engine.Platform;
using Matgo.Game.Common;

namespace Matgo.Monkey;

/// <summary>Puts the game's process-wide state back to a fresh start, so runs in one process do not see each other.</summary>
public static class MonkeyStatics
{
    public static void Reset()
    {
        Log.ToConsole = false;
        GlobalData.ResetInstance();
        GameSettings.Reset();
        PlatformServices.Reset();
        Velmor.Utils.ClearSeed();
        Matgo.Game.Ads.AdsManager._isInitialized = false;
        Matgo.Game.Common.Services.ProcessDeepLinkMngr.ResetInstance();
        Matgo.Game.Common.Services.StoreTransaction.Reset();
        Matgo.Game.Common.Services.CrashReport.HooksProcess = false;
        Matgo.Game.Common.Services.WebViewManager.VersionCheckHost = "";
        Matgo.Game.Game.Replay.HandRecords.Reset();
        // the stronger opponent answers at once with a fixed search, so a seed plays the same run on any machine
        Matgo.Game.Game.Computer.StrongOpponent.InlineForRuns = true;
    }
}
