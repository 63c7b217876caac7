namespace Matgo.Game.Common.Services;

/// <summary>
/// Marks the store as half-written while a transaction writes its keys: a crash inside one must not save, so the
/// files keep the last whole state. Main thread only (the crash handler only reads it).
/// </summary>
public static class StoreTransaction
{
    private static int _depth;

    public static bool IsOpen => Volatile.Read(ref _depth) > 0;

    /// <summary>Opens a transaction; dispose the result once its keys are written and saved.</summary>
    public static IDisposable Begin()
    {
        Interlocked.Increment(ref _depth);
        return new Scope();
    }

    internal static void Reset() => Volatile.Write(ref _depth, 0);

    private sealed class Scope : IDisposable
    {
        private int _closed;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref _closed, 1) == 0) Interlocked.Decrement(ref _depth);
        }
    }
}
