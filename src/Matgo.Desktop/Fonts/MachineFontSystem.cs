/*
 * Answers the font search's questions from the running machine: file checks, environment
 * variables, the platform name and standard folders, each read anew on every call. The fontconfig
 * answer comes from a child process, where a failed start, a timeout or a bad exit code ends as
 * null.
 */
using System.Diagnostics;

namespace Matgo.Desktop.Fonts;

/// <summary>The real machine: files, environment and fontconfig's <c>fc-match</c>.</summary>
public sealed class MachineFontSystem : IFontSystem
{
    public bool FileExists(string path) => File.Exists(path);

    public string? Environment(string name) => System.Environment.GetEnvironmentVariable(name);

    /// <summary>
    /// Any system that is neither Windows nor macOS reports "linux", so callers get one of three
    /// names.
    /// </summary>
    public string Platform => OperatingSystem.IsWindows() ? "windows" : OperatingSystem.IsMacOS() ? "macos" : "linux";

    public string? WindowsFolder => OperatingSystem.IsWindows()
        ? System.Environment.GetFolderPath(System.Environment.SpecialFolder.Windows)
        : null;

    public string? Home
    {
        get
        {
            var home = System.Environment.GetFolderPath(System.Environment.SpecialFolder.UserProfile);
            // GetFolderPath gives an empty string for a folder it cannot find; null lets callers
            // make a single test.
            return string.IsNullOrEmpty(home) ? null : home;
        }
    }

    public string? FontconfigKorean()
    {
        if (OperatingSystem.IsWindows()) return null;
        try
        {
            var info = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
                CreateNoWindow = true,
            };
            info.ArgumentList.Add("-f");
            info.ArgumentList.Add("%{file}");
            info.ArgumentList.Add(":lang=ko");
            using var process = Process.Start(info);
            if (process == null) return null;
            // The read starts before the wait, because a child that fills the output pipe would
            // otherwise stall and never exit. Result is taken only after the exit.
            var output = process.StandardOutput.ReadToEndAsync();
            if (!process.WaitForExit(3000))
            {
                try { process.Kill(); } catch (InvalidOperationException) { }
                return null;
            }
            var file = output.Result.Trim();
            return process.ExitCode == 0 && file.Length > 0 ? file : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null; // no fontconfig on this machine
        }
    }
}
