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
    case "glyphs":
        return GlyphBench.Run();
    default:
        Console.Error.WriteLine("usage: Matgo.Bench engine | window | glyphs");
        return 2;
}
