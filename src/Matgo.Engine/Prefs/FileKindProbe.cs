using System.Runtime.InteropServices;

namespace Matgo.Engine.Prefs;

/// <summary>
/// Looks at what a name is without opening it: opening a named pipe for reading waits for a writer
/// that never comes, and a device may never end. Linux asks the system for the type; elsewhere
/// only a directory is told from a file.
/// </summary>
internal static class FileKindProbe
{
    public static FileKind Of(string path)
    {
        if (OperatingSystem.IsLinux() && TryStatx(path, out var kind)) return kind;
        if (Directory.Exists(path)) return FileKind.Directory;
        return File.Exists(path) ? FileKind.Regular : FileKind.Missing;
    }

    /// <summary>"is a directory", "is a named pipe" ...: what the player is told the name holds.</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Missing => "is missing",
        FileKind.Regular => "is a file",
        FileKind.Directory => "is a directory",
        FileKind.NamedPipe => "is a named pipe (FIFO)",
        FileKind.Socket => "is a socket",
        FileKind.Device => "is a device",
        _ => "is of an unknown kind",
    };

    // statx has one layout on every Linux architecture (stat does not): stx_mode is the u16 at byte 28.
    private static bool TryStatx(string path, out FileKind kind)
    {
        kind = FileKind.Missing;
        var buffer = new byte[256];
        try
        {
            if (statx(AtCurrentDirectory, path, 0 /* follow links */, StatxType, buffer) != 0)
            {
                int errno = Marshal.GetLastPInvokeError();
                // ENOENT, ENOTDIR: nothing there (a link to nothing counts as nothing, as it does for File.Exists).
                return errno is 2 or 20;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
        int mode = BitConverter.ToUInt16(buffer, 28) & 0xF000;
        kind = mode switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Directory,
            0x1000 => FileKind.NamedPipe,
            0xC000 => FileKind.Socket,
            0x2000 or 0x6000 => FileKind.Device,
            _ => FileKind.Other,
        };
        return true;
    }

    private const int AtCurrentDirectory = -100;
    private const uint StatxType = 1;

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);
}
