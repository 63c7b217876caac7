using Matgo.Engine.Tests.Prefs;

namespace Matgo.Engine.Tests;

/// <summary>
/// Entry point of the test assembly when it is started as a program: tests spawn it as a child
/// process to do things that need a real process to kill. The test runner never calls it.
/// </summary>
public static class TestProgram
{
    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == SaveLoopChild.Mode) return SaveLoopChild.Run(args[1]);
        if (args.Length == 3 && args[0] == StopAtStepChild.Mode && Enum.TryParse<Matgo.Engine.Prefs.SaveStep>(args[2], out var step))
            return StopAtStepChild.Run(args[1], step);
        Console.Error.WriteLine("unknown helper mode");
        return 2;
    }
}
