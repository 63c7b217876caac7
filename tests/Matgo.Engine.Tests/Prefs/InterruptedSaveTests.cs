using System.Diagnostics;
using Matgo.Engine.Logging;
using Matgo.Engine.Prefs;

namespace Matgo.Engine.Tests.Prefs;

/// <summary>
/// A child process saves the store in a loop and is killed (SIGKILL on Unix) at a random moment;
/// afterwards the file must load whole, with every key from one and the same save.
/// </summary>
public sealed class InterruptedSaveTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "matgo-kill-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    [Fact]
    public void A_save_killed_midway_leaves_a_whole_file()
    {
        var errors = new List<string>();
        using var listen = Log.Listen((text, error) =>
        {
            if (error && text.Contains(_folder)) lock (errors) errors.Add(text);
        });
        var random = new Random(20261223);
        int lastGeneration = 0;
        for (int round = 0; round < 6; round++)
        {
            RunChildAndKill(TimeSpan.FromMilliseconds(random.Next(5, 60)));

            var store = new FilePreferences(_folder);
            Assert.Empty(errors);
            int generation = int.Parse(store.GetString("generation"));
            Assert.True(generation > lastGeneration, $"round {round}: generation {generation} after {lastGeneration}");
            for (int k = 0; k < SaveLoopChild.KeyCount; k++)
                Assert.Equal(generation + new string('x', 64) + "맞고", store.GetString("key_" + k));
            lastGeneration = generation;
        }
    }

    private void RunChildAndKill(TimeSpan runFor)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(SaveLoopChild).Assembly.Location);
        start.ArgumentList.Add(SaveLoopChild.Mode);
        start.ArgumentList.Add(_folder);
        using var child = Process.Start(start)!;
        try
        {
            var ready = child.StandardOutput.ReadLineAsync();
            if (!ready.Wait(TimeSpan.FromSeconds(30)) || ready.Result != SaveLoopChild.ReadyLine)
                Assert.Fail("the saving child did not start: " + child.StandardError.ReadToEnd());
            Thread.Sleep(runFor);
            Assert.False(child.HasExited, "the saving child stopped by itself");
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
    }

    private static string DotnetHost()
    {
        var self = Environment.ProcessPath;
        if (self != null && Path.GetFileNameWithoutExtension(self) == "dotnet") return self;
        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    }
}
