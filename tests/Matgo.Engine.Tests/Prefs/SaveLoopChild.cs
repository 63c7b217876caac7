using Matgo.Engine.Logging;
using Matgo.Engine.Prefs;

namespace Matgo.Engine.Tests.Prefs;

/// <summary>
/// Child-process side of the kill test: saves the store in a tight loop until killed. Every save
/// writes the same generation number into every key, so a reader can tell a whole file from a mix.
/// </summary>
public static class SaveLoopChild
{
    public const string Mode = "prefs-save-loop";
    public const int KeyCount = 200;
    public const string ReadyLine = "saving";

    public static int Run(string folder)
    {
        Log.ToConsole = false;
        var store = new FilePreferences(folder);
        int generation = int.Parse(store.GetString("generation", "0")) + 1;
        bool announced = false;
        while (true)
        {
            var text = generation.ToString();
            store.SetString("generation", text);
            for (int k = 0; k < KeyCount; k++)
                store.SetString("key_" + k, text + new string('x', 64) + "맞고");
            store.Save();
            if (!announced)
            {
                Console.Out.WriteLine(ReadyLine);
                Console.Out.Flush();
                announced = true;
            }
            generation++;
        }
    }
}
