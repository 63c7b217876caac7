/*
 * Starts a real child process that saves a FilePreferences store in a temporary folder, kills it,
 * then opens the same folder from this process and checks what is on disk. Both tests go through
 * RunChildAndKill, which waits for an agreed line on the child's standard output, so the kill
 * comes only after the child has got to the point under test. The random test keeps one folder
 * over its rounds, and each child carries on from the generation the last one left.
 */
using System.Diagnostics;
using Matgo.Engine.Logging;
using Matgo.Engine.Prefs;

namespace Matgo.Engine.Tests.Prefs;

/// <summary>
/// A child process saves the store and is killed (SIGKILL on Unix): at random moments of a save loop,
/// and at each step of a save in turn. Afterwards the file must load whole, with every key from one
/// and the same save, and the next save must go through.
/// </summary>
public sealed class InterruptedSaveTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each step of the theory starts on a
    /// folder of its own with no store in it.
    /// </summary>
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
            // The log is process-wide, so the unique folder name picks out this test's errors.
            if (error && text.Contains(_folder)) lock (errors) errors.Add(text);
        });
        var random = new Random(20261223);
        int lastGeneration = 0;
        for (int round = 0; round < 20; round++)
        {
            // The upper bound is exclusive: 2 to 39 ms.
            RunChildAndKill(TimeSpan.FromMilliseconds(random.Next(2, 40)));

            var store = new FilePreferences(_folder);
            Assert.Empty(errors);
            int generation = int.Parse(store.GetString("generation"));
            // The child starts one above the stored generation and reports ready only after a
            // whole save. After generation 12 the file must therefore hold 13 or more; a child
            // that had lost the store would begin again at 1 and fail here.
            Assert.True(generation > lastGeneration, $"round {round}: generation {generation} after {lastGeneration}");
            for (int k = 0; k < SaveLoopChild.KeyCount; k++)
                Assert.Equal(generation + new string('x', 64) + "맞고", store.GetString("key_" + k));
            lastGeneration = generation;
        }
    }

    public static TheoryData<string> Steps => new(Enum.GetNames<SaveStep>());

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_save_killed_at_each_step_leaves_the_last_or_the_new_generation_whole(string stepName)
    {
        var errors = new List<string>();
        using var listen = Log.Listen((text, error) =>
        {
            if (error && text.Contains(_folder)) lock (errors) errors.Add(text);
        });
        var step = Enum.Parse<SaveStep>(stepName);

        // No running time is needed: the child sleeps inside the step callback. If the step never
        // comes, it prints another line and the comparison with readyLine fails.
        RunChildAndKill(TimeSpan.Zero, StopAtStepChild.AtLine(step), StopAtStepChild.Mode, _folder, stepName);

        var store = new FilePreferences(_folder);
        Assert.Empty(errors);
        int generation = int.Parse(store.GetString("generation"));
        // Until the new file is renamed into place the old one stands; after, the new one.
        Assert.Equal(step == SaveStep.FileReplaced ? 3 : 2, generation);
        for (int k = 0; k < StopAtStepChild.KeyCount; k++)
            Assert.Equal(StopAtStepChild.ValueOf(generation, k), store.GetString("key_" + k));
        // The backup is checked against the generation it names itself, with no number fixed for
        // each step.
        var backup = FilePreferences.Parse(File.ReadAllBytes(store.BackupPath));
        Assert.NotNull(backup);
        Assert.Equal(StopAtStepChild.ValueOf(int.Parse(backup["generation"]), 0), backup["key_0"]);

        store.SetString("generation", "4");
        store.Save();
        Assert.True(store.LastSaveSucceeded);
        Assert.Equal("4", new FilePreferences(_folder).GetString("generation"));
        // The file that stood before this save becomes the backup. The list of files below then
        // shows that nothing temporary is left over from the killed save.
        Assert.Equal(generation.ToString(), FilePreferences.Parse(File.ReadAllBytes(store.BackupPath))!["generation"]);
        Assert.Equal([FilePreferences.DefaultFileName, FilePreferences.DefaultFileName + ".bak"],
            Directory.GetFiles(_folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    private void RunChildAndKill(TimeSpan runFor) =>
        RunChildAndKill(runFor, SaveLoopChild.ReadyLine, SaveLoopChild.Mode, _folder);

    private static void RunChildAndKill(TimeSpan runFor, string readyLine, params string[] args)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.ArgumentList.Add("exec");
        // The test assembly is itself the program to run; the first argument after it selects the
        // child mode.
        start.ArgumentList.Add(typeof(SaveLoopChild).Assembly.Location);
        foreach (var a in args) start.ArgumentList.Add(a);
        using var child = Process.Start(start)!;
        try
        {
            var ready = child.StandardOutput.ReadLineAsync();
            // A child that ends without output gives a null line, which also differs from
            // readyLine.
            if (!ready.Wait(TimeSpan.FromSeconds(30)) || ready.Result != readyLine)
                Assert.Fail($"the saving child did not get to '{readyLine}': {(ready.IsCompleted ? ready.Result : "")} {child.StandardError.ReadToEnd()}");
            Thread.Sleep(runFor);
            // Both children run until killed, so an exit here means a crash, and the test would
            // not be looking at a kill.
            Assert.False(child.HasExited, "the saving child stopped by itself");
        }
        finally
        {
            child.Kill(entireProcessTree: true); // SIGKILL on Unix
            // The caller opens the files next, so the child must be gone first.
            child.WaitForExit();
        }
    }

    private static string DotnetHost()
    {
        var self = Environment.ProcessPath;
        // Under the dotnet host the child gets the same executable. Otherwise the environment
        // variable decides, and last the search path.
        if (self != null && Path.GetFileNameWithoutExtension(self) == "dotnet") return self;
        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    }
}
