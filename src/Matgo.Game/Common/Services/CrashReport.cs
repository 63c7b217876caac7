using Matgo.Engine.Logging;
using Matgo.Engine.Scene;

namespace Matgo.Game.Common.Services;

/// <summary>
/// The local crash log. On start it logs the (empty) advertising identifier and hooks the process's unhandled
/// and unobserved-task exceptions: each writes one error line with its stack to the log. Nothing is uploaded and
/// no identifier is made.
/// </summary>
public sealed class CrashReport : Behaviour
{
    private static int _hooked;

    /// <summary>Whether starting hooks the process's exception events (tests leave the process alone).</summary>
    public static bool HooksProcess { get; set; } = true;

    /// <summary>Always empty: the desktop makes no advertising identifier.</summary>
    public string adId = "";

    protected override void Start()
    {
        adId = "";
        Log.Line("adID = " + adId);
        if (!HooksProcess || Interlocked.Exchange(ref _hooked, 1) == 1) return;
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception ex) Unhandled(ex, e.IsTerminating);
            else Log.Error("crash: unhandled " + e.ExceptionObject);
        };
        TaskScheduler.UnobservedTaskException += (_, e) =>
        {
            UnobservedTask(e.Exception);
            e.SetObserved();
        };
    }

    /// <summary>
    /// An exception nothing caught. When the process is ending, the store is saved first, unless a transaction
    /// is half-written or the session's writes are held back; then the error line with the stack.
    /// </summary>
    public static void Unhandled(Exception e, bool terminating)
    {
        var saved = terminating && SaveIfWhole();
        Log.Error("crash: unhandled exception" + (terminating ? " (the game stops)" : "") +
                  (saved ? ", store saved" : "") + ": " + e);
    }

    /// <summary>
    /// A failed task nobody waited for: the game carries on, so its own saves follow; only the error line is written.
    /// </summary>
    public static void UnobservedTask(Exception e) => Log.Error("crash: unobserved task exception: " + e);

    private static bool SaveIfWhole()
    {
        var data = GlobalData.Instance._dataManager;
        if (data == null || data.writesHeld) return false;
        if (StoreTransaction.IsOpen)
        {
            Log.Line("store not saved at the crash: a transaction was half-written");
            return false;
        }
        try
        {
            data.saveData();
            return true;
        }
        catch (Exception e)
        {
            Log.Error("store not saved at the crash: " + e.Message);
            return false;
        }
    }
}
