using Matgo.Engine.Logging;
using Matgo.Engine.Prefs;

namespace Matgo.Game.Common.Services;

/// <summary>
/// Marks the store as half-written while a transaction writes its keys: a crash inside one must not save, so the
/// files keep the last whole state. A transaction that ends without having saved at all (an error thrown between
/// its writes and its save, which the stage catches and logs) has its writes undone, so no later save (the next
/// transaction's, the window's close) keeps half of it. Main thread only (the crash handler only reads it).
/// </summary>
public static class StoreTransaction
{
    private static int _depth;
    private static long _saves;

    // The outermost transaction's view of the store when it began.
    private static IPreferences? _store;
    private static Dictionary<string, string>? _before;
    private static long _savesAtBegin;

    public static bool IsOpen => Volatile.Read(ref _depth) > 0;

    /// <summary>Opens a transaction; dispose the result once its keys are written and saved.</summary>
    public static IDisposable Begin()
    {
        if (Interlocked.Increment(ref _depth) == 1) Remember();
        return new Scope();
    }

    /// <summary>The game's store was saved (every save of the store passes here).</summary>
    public static void NoteSave() => Interlocked.Increment(ref _saves);

    internal static void Reset()
    {
        Volatile.Write(ref _depth, 0);
        _store = null;
        _before = null;
    }

    private static void Remember()
    {
        _store = GlobalData.Instance._dataManager?.preferences;
        _before = _store?.Keys.ToDictionary(k => k, k => _store.GetString(k), StringComparer.Ordinal);
        _savesAtBegin = Interlocked.Read(ref _saves);
    }

    private static void Close()
    {
        var (store, before) = (_store, _before);
        _store = null;
        _before = null;
        if (store == null || before == null || Interlocked.Read(ref _saves) != _savesAtBegin) return;
        int undone = Undo(store, before);
        if (undone > 0)
            Log.Error("store transaction ended before its save: its " + undone + " written key(s) are undone, so no later save keeps half of it");
    }

    private static int Undo(IPreferences store, Dictionary<string, string> before)
    {
        int undone = 0;
        foreach (var key in store.Keys.ToList())
        {
            if (before.ContainsKey(key)) continue;
            store.DeleteKey(key);
            undone++;
        }
        foreach (var (key, value) in before)
        {
            if (store.HasKey(key) && store.GetString(key) == value) continue;
            store.SetString(key, value);
            undone++;
        }
        return undone;
    }

    private sealed class Scope : IDisposable
    {
        private int _closed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _closed, 1) != 0) return;
            if (Interlocked.Decrement(ref _depth) == 0) Close();
        }
    }
}
