using System.Diagnostics;

namespace Matgo.Engine.Tests.Prefs;

/// <summary>
/// A small tmpfs of its own, to run out of space on for real. Needs root and a working mount;
/// elsewhere the tests that use it are skipped with the reason.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly string _filler;

    private SmallDisk(string root)
    {
        Root = root;
        _filler = Path.Combine(root, "filler");
    }

    public string Root { get; }

    public static SmallDisk Mount(int kilobytes)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "a tmpfs is a Linux thing");
        Skip.IfNot(Environment.UserName == "root", "mounting a small tmpfs needs root");
        var root = Path.Combine(Path.GetTempPath(), "matgo-small-disk-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(root);
        var (code, output) = Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", root);
        if (code != 0)
        {
            Directory.Delete(root);
            Skip.If(true, "mount of a tmpfs failed: " + output);
        }
        return new SmallDisk(root);
    }

    /// <summary>Fills the disk until about <paramref name="leaveBytes"/> are left free (all of it for 0).</summary>
    public void Fill(long leaveBytes = 0)
    {
        long take = new DriveInfo(Root).AvailableFreeSpace - leaveBytes;
        using var stream = new FileStream(_filler, FileMode.Append, FileAccess.Write);
        try
        {
            var block = new byte[4096];
            for (long written = 0; leaveBytes == 0 || written + block.Length <= take; written += block.Length)
                stream.Write(block);
            stream.Flush();
        }
        catch (IOException)
        {
            // full
        }
    }

    public void Free() => File.Delete(_filler);

    public void Dispose()
    {
        Run("umount", Root);
        try { Directory.Delete(Root, true); } catch (IOException) { }
    }

    private static (int, string) Run(string file, params string[] args)
    {
        var info = new ProcessStartInfo(file) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info)!;
        var text = p.StandardError.ReadToEnd() + p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return (p.ExitCode, text);
    }
}
