/*
 * Runs the game as a child dotnet process and gathers its standard output and error into one text
 * that tests can search. Start builds the command line and environment, and the private
 * constructor hooks up the readers, whose callbacks append to the shared buffer under its lock
 * while the test thread polls it. A caller then waits for a text or for the exit, and disposes the
 * object at the end, which kills a game still running.
 */
using System.Diagnostics;
using System.Text;

namespace Matgo.Desktop.Tests;

/// <summary>Starts the built game executable (the same build as these tests) and collects its output.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();

    private GameProcess(Process process)
    {
        _process = process;
        // Both streams raise their events on background threads, so the buffer itself serves as
        // the lock. Null data marks the end of a stream and adds no line.
        process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (_output) _output.AppendLine(e.Data); };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (_output) _output.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public static string GameDll
    {
        get
        {
            var dll = Path.Combine(AppContext.BaseDirectory, "Matgo.dll");
            if (!File.Exists(dll)) throw new FileNotFoundException("the game was not built next to the tests", dll);
            return dll;
        }
    }

    public static GameProcess Start(IEnumerable<string> args, IDictionary<string, string?>? environment = null)
    {
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add(GameDll);
        foreach (var a in args) info.ArgumentList.Add(a);
        if (environment != null)
            foreach (var (k, v) in environment)
            {
                // A null value takes the variable out of the environment the child inherits;
                // another value sets or replaces it.
                if (v == null) info.Environment.Remove(k);
                else info.Environment[k] = v;
            }
        return new GameProcess(Process.Start(info) ?? throw new InvalidOperationException("dotnet did not start"));
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public string Output
    {
        get { lock (_output) return _output.ToString(); }
    }

    /// <summary>Waits for the game to exit and returns its exit code; fails the test on a hang.</summary>
    public int WaitForExit(TimeSpan limit)
    {
        if (!_process.WaitForExit(limit))
        {
            _process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not exit within {limit.TotalSeconds} s; output:\n{Output}");
        }
        _process.WaitForExit(); // drains the output readers
        return _process.ExitCode;
    }

    /// <summary>Waits until the output holds <paramref name="text"/>; false when the game exits or the limit passes first.</summary>
    public bool WaitForOutput(string text, TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        while (DateTime.UtcNow < until)
        {
            if (Output.Contains(text, StringComparison.Ordinal)) return true;
            // Looks once more after the exit, because the text may have arrived since the check
            // above.
            if (_process.HasExited) return Output.Contains(text, StringComparison.Ordinal);
            Thread.Sleep(50);
        }
        return false;
    }

    public void Dispose()
    {
        // Disposing a Process releases its handle but leaves the program running, hence the kill
        // first.
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }
}
