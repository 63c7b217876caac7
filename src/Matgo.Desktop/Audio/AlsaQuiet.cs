using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Matgo.Desktop.Audio;

/// <summary>
/// Keeps ALSA's own complaints off stderr while the audio device is probed: on a machine without a
/// sound card it prints dozens of lines, and the game says the same in one.
/// </summary>
internal static unsafe class AlsaQuiet
{
    private const string LibAsound = "libasound.so.2";

    public static void Begin() => Set(&Ignore);

    /// <summary>Puts ALSA's default error printing back.</summary>
    public static void End() => Set(null);

    private static void Set(delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void> handler)
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            snd_lib_error_set_handler(handler);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // no ALSA on this machine: nothing to quieten
        }
    }

    // ALSA calls this with printf-style arguments after these; they are not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(IntPtr file, int line, IntPtr function, int error, IntPtr format)
    {
    }

    [DllImport(LibAsound)]
    private static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<IntPtr, int, IntPtr, int, IntPtr, void> handler);
}
