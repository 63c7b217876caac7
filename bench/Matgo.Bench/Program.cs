using Matgo.Bench;

var what = args.Length > 0 ? args[0] : "";
switch (what)
{
    case "engine":
        EngineStepBench.Run();
        InstantiateBench.Run();
        return 0;
    case "window":
        return WindowBench.Run();
    case "startup":
        return StartupBench.Run(args[1..]);
    case "atlas":
        return AtlasBench.Run();
    case "glyphs":
        return GlyphBench.Run();
    default:
        Console.Error.WriteLine("usage: Matgo.Bench engine | window | startup [--runs N] [--after SECONDS] [--game EXECUTABLE] | atlas | glyphs");
        return 2;
}
