using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Matgo.Bench;

/// <summary>
/// One start of a program that prints "start-up: first frame after X ms": the time from launch until
/// that line is read, the figure the program gives itself, and the peak resident memory (VmHWM, read
/// from /proc while the program runs, last just before it exits).
/// </summary>
public sealed record StartupRun(double LaunchToFirstFrameMs, double ReportedMs, double PeakResidentMb, int ExitCode)
{
    private static readonly Regex FirstFrame = new(@"start-up: first frame after (\d+) ms", RegexOptions.Compiled);

    public static StartupRun Measure(string executable, IEnumerable<string> args, IDictionary<string, string> environment, TimeSpan limit)
    {
        var info = new ProcessStartInfo(executable)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in args) info.ArgumentList.Add(a);
        foreach (var (k, v) in environment) info.Environment[k] = v;

        var firstFrameMs = double.NaN;
        var reportedMs = double.NaN;
        var launched = Stopwatch.StartNew();
        using var process = Process.Start(info) ?? throw new InvalidOperationException(executable + " did not start");
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == null || !double.IsNaN(firstFrameMs)) return;
            var m = FirstFrame.Match(e.Data);
            if (!m.Success) return;
            firstFrameMs = launched.Elapsed.TotalMilliseconds;
            reportedMs = double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture);
        };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        long peakKb = 0;
        var status = $"/proc/{process.Id}/status";
        while (!process.HasExited)
        {
            if (launched.Elapsed > limit)
            {
                process.Kill(entireProcessTree: true);
                throw new TimeoutException($"{executable} did not exit within {limit.TotalSeconds} s");
            }
            peakKb = Math.Max(peakKb, ReadPeakKb(status));
            Thread.Sleep(5);
        }
        process.WaitForExit();
        return new StartupRun(firstFrameMs, reportedMs, peakKb / 1024.0, process.ExitCode);
    }

    // VmHWM is the process's resident high-water mark, so a late read still sees an early peak.
    private static long ReadPeakKb(string statusFile)
    {
        try
        {
            foreach (var line in File.ReadLines(statusFile))
            {
                if (!line.StartsWith("VmHWM:", StringComparison.Ordinal)) continue;
                var digits = new string(line.Where(char.IsDigit).ToArray());
                return long.Parse(digits, CultureInfo.InvariantCulture);
            }
        }
        catch (IOException)
        {
            // gone between the check and the read
        }
        return 0;
    }
}
