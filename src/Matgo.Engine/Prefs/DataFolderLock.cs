using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Matgo.Engine.Prefs;

/// <summary>
/// One running game per data folder: an exclusive advisory lock (flock on Linux and macOS, a
/// no-sharing open on Windows) on "matgo.lock" in the folder, held for the whole run. The system drops
/// it when the process ends however it ends, so a killed game never leaves a stale lock behind.
/// The file itself stays; it holds the holder's process id for a person to read.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "matgo.lock";

    private SafeFileHandle? _handle;

    private DataFolderLock(DataFolderLockState state, string message, SafeFileHandle? handle)
    {
        State = state;
        Message = message;
        _handle = handle;
    }

    public DataFolderLockState State { get; }

    /// <summary>What to tell the player when the lock is not <see cref="DataFolderLockState.Held"/>.</summary>
    public string Message { get; }

    /// <summary>Creates the folder if need be and tries, without waiting, to lock it.</summary>
    public static DataFolderLock Acquire(string folder)
    {
        folder = Path.GetFullPath(folder);
        var path = Path.Combine(folder, FileName);
        SafeFileHandle handle;
        try
        {
            Directory.CreateDirectory(folder);
            // A named pipe would hold the open up or refuse the write; a device would be locked for everyone.
            var kind = FileKindProbe.Of(path);
            if (kind is not (FileKind.Regular or FileKind.Missing))
                return new DataFolderLock(DataFolderLockState.Unavailable,
                    $"the data folder {folder} cannot be used: {path} {FileKindProbe.Describe(kind)}, not a file; move it away", null);
            // On Unix the runtime takes flock(LOCK_EX | LOCK_NB) itself for a no-sharing open.
            handle = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsHeldElsewhere(e))
        {
            return Busy(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new DataFolderLock(DataFolderLockState.Unavailable, $"the data folder {folder} cannot be used: {e.Message.TrimEnd('.', ' ')}", null);
        }

        // The runtime's own locking can be switched off by a setting: lock explicitly as well.
        if (!OperatingSystem.IsWindows() && !LockExclusively(handle, out bool busy) && busy)
        {
            handle.Dispose();
            return Busy(folder);
        }

        WriteProcessId(handle);
        return new DataFolderLock(DataFolderLockState.Held, "", handle);
    }

    private static DataFolderLock Busy(string folder) =>
        new(DataFolderLockState.HeldByAnother,
            $"another Matgo is already running with the data folder {folder}; only one game at a time can keep its progress there", null);

    private static bool IsHeldElsewhere(IOException e)
    {
        if (OperatingSystem.IsWindows())
        {
            int code = e.HResult & 0xFFFF;
            return code is 32 /* sharing violation */ or 33 /* lock violation */;
        }
        return e.HResult == WouldBlock;
    }

    private static int WouldBlock => OperatingSystem.IsLinux() ? 11 : 35; // EWOULDBLOCK

    private static bool LockExclusively(SafeFileHandle handle, out bool busy)
    {
        busy = false;
        try
        {
            if (flock((int)handle.DangerousGetHandle(), LockExclusive | LockNonBlocking) == 0) return true;
            int errno = Marshal.GetLastPInvokeError();
            busy = errno == WouldBlock;
            return false;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static void WriteProcessId(SafeFileHandle handle)
    {
        try
        {
            var text = Encoding.ASCII.GetBytes(Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + "\n");
            RandomAccess.SetLength(handle, 0);
            RandomAccess.Write(handle, text, 0);
        }
        catch (Exception e) when (e is IOException or NotSupportedException)
        {
            // The id is for people; the lock holds without it (a full disk, say).
        }
    }

    /// <summary>
    /// The process id the holder of <paramref name="folder"/>'s lock wrote, or null. Read past the
    /// runtime's own file locking (which would refuse a file another process holds exclusively).
    /// </summary>
    public static int? HolderProcessId(string folder)
    {
        if (OperatingSystem.IsWindows()) return null;
        var path = Path.Combine(Path.GetFullPath(folder), FileName);
        if (FileKindProbe.Of(path) != FileKind.Regular) return null;
        try
        {
            int fd = open(path, 0 /* O_RDONLY */);
            if (fd < 0) return null;
            try
            {
                var buffer = new byte[32];
                long n = read(fd, buffer, buffer.Length);
                if (n <= 0) return null;
                var text = Encoding.ASCII.GetString(buffer, 0, (int)n).Trim();
                return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int pid) && pid > 0 ? pid : null;
            }
            finally
            {
                close(fd);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        _handle?.Dispose();
        _handle = null;
    }

    private const int LockExclusive = 2;
    private const int LockNonBlocking = 4;

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int fd, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern nint read(int fd, byte[] buffer, nint count);

    [DllImport("libc")]
    private static extern int close(int fd);
}
