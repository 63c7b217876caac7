using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Matgo.Kill;

/// <summary>One start of the game: its output lines as they come, waits on them, and the kill.</summary>
public sealed class GameRun : IDisposable
{
    private readonly Process _process;
    private readonly List<string> _lines = new();
    private DateTime _lastLine = DateTime.UtcNow;

    public GameRun(GameLaunch launch, IEnumerable<string> args)
    {
        _process = Process.Start(launch.StartInfo(args)) ?? throw new InvalidOperationException("the game did not start");
        _process.OutputDataReceived += (_, e) => Add(e.Data);
        _process.ErrorDataReceived += (_, e) => Add(e.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    public bool Exited => _process.HasExited;

    private void Add(string? line)
    {
        if (line == null) return;
        lock (_lines)
        {
            _lines.Add(line);
            _lastLine = DateTime.UtcNow;
        }
    }

    public IReadOnlyList<string> Lines
    {
        get { lock (_lines) return _lines.ToArray(); }
    }

    public int Count(Func<string, bool> match)
    {
        lock (_lines) return _lines.Count(match);
    }

    /// <summary>
    /// Waits until <paramref name="times"/> lines match; false when the game exits, falls silent for
    /// <paramref name="silence"/>, or <paramref name="limit"/> passes first.
    /// </summary>
    public bool WaitFor(Func<string, bool> match, int times, TimeSpan limit, TimeSpan silence)
    {
        var until = DateTime.UtcNow + limit;
        while (true)
        {
            if (Count(match) >= times) return true;
            if (_process.HasExited || DateTime.UtcNow > until) return Count(match) >= times;
            DateTime last;
            lock (_lines) last = _lastLine;
            if (DateTime.UtcNow - last > silence) return false;
            Thread.Sleep(20);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int signal);

    /// <summary>SIGKILL: the game gets no chance to save or close anything.</summary>
    public void KillHard()
    {
        if (!_process.HasExited && kill(_process.Id, 9) != 0)
            throw new InvalidOperationException("kill failed: " + Marshal.GetLastWin32Error());
        if (!_process.WaitForExit(30_000)) throw new TimeoutException("the killed game did not go");
        _process.WaitForExit(); // the output readers drain
    }

    public void Dispose()
    {
        if (!_process.HasExited) KillHard();
        _process.Dispose();
    }
}
