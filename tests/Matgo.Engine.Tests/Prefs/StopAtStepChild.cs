using Matgo.Engine.Logging;
using Matgo.Engine.Prefs;

namespace Matgo.Engine.Tests.Prefs;

/// <summary>
/// Child-process side of the step kill test: saves generation 1 and 2 of the store whole, then
/// generation 3, and waits to be killed at the named step of that save.
/// </summary>
public static class StopAtStepChild
{
    public const string Mode = "prefs-stop-at-step";
    public const int KeyCount = 50;

    internal static string AtLine(SaveStep step) => "at " + step;

    public static string ValueOf(int generation, int key) => generation + "-" + key + new string('패', 20);

    internal static int Run(string folder, SaveStep stopAt)
    {
        Log.ToConsole = false;
        var store = new FilePreferences(folder);
        for (int generation = 1; generation <= 3; generation++)
        {
            store.SetString("generation", generation.ToString());
            for (int k = 0; k < KeyCount; k++) store.SetString("key_" + k, ValueOf(generation, k));
            if (generation == 3)
                FilePreferences.SaveStepReached = step =>
                {
                    if (step != stopAt) return;
                    Console.Out.WriteLine(AtLine(step));
                    Console.Out.Flush();
                    Thread.Sleep(Timeout.Infinite);
                };
            store.Save();
        }
        Console.Out.WriteLine("step never reached");
        return 1;
    }
}
