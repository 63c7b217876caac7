/*
 * Returns the game's shared static state to known values, so that a test does not depend on what
 * ran before it.
 */
using Matgo.Engine.Logging;
using Matgo.Engine.Platform;
using Matgo.Game.Common;
using Velmor;

namespace Matgo.Game.Tests.TestSupport;

/// <summary>Puts every process-wide static of the game back to its start-of-run state.</summary>
public static class GameStatics
{
    /// <summary>
    /// A new process-wide static that tests can change needs a line here, or the value one test
    /// leaves behind reaches the next.
    /// </summary>
    public static void Reset()
    {
        Log.ToConsole = false;
        GlobalData.ResetInstance();
        GameSettings.Reset();
        PlatformServices.Reset();
        NetworkGuard.Install();
        Utils.ClearSeed();
        Matgo.Game.Ads.AdsManager._isInitialized = false;
        Matgo.Game.Common.Services.ProcessDeepLinkMngr.ResetInstance();
        Matgo.Game.Common.Services.StoreTransaction.Reset();
        Matgo.Game.Common.Services.CrashReport.HooksProcess = false;
        Matgo.Game.Common.Services.WebViewManager.VersionCheckHost = "";
        Matgo.Game.Game.Replay.HandRecords.Reset();
        Matgo.Game.Game.Computer.StrongOpponent.InlineForRuns = false;
    }
}
