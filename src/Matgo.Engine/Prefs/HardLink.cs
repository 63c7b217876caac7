using System.Runtime.InteropServices;

namespace Matgo.Engine.Prefs;

/// <summary>A second name for an existing file, where the system and the file system have them.</summary>
internal static class HardLink
{
    /// <summary>Gives <paramref name="existing"/> the further name <paramref name="newName"/>; false where that cannot be done.</summary>
    public static bool TryCreate(string existing, string newName)
    {
        if (OperatingSystem.IsWindows()) return false;
        try
        {
            return link(existing, newName) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string newName);
}
