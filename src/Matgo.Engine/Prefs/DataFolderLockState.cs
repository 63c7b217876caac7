namespace Matgo.Engine.Prefs;

public enum DataFolderLockState
{
    /// <summary>This process has the folder to itself until the lock is disposed.</summary>
    Held,

    /// <summary>Another running game holds the folder.</summary>
    HeldByAnother,

    /// <summary>The folder cannot be made or written (a file in its place, read-only, no space for the lock file).</summary>
    Unavailable,
}
