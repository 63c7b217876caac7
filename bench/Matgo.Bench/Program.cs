using Matgo.Bench;

var what = args.Length > 0 ? args[0] : "";
switch (what)
{
    case "engine":
        // Written with the engine; found by name so this file builds before it lands.
        var engine = Type.GetType("Matgo.Bench.EngineStepBench")?.GetMethod("Run", Type.EmptyTypes);
        if (engine == null)
        {
            Console.Error.WriteLine("the engine benchmark is not built into this version");
            return 1;
        }
        return engine.Invoke(null, null) is int code ? code : 0;
    case "window":
        return WindowBench.Run();
    case "glyphs":
        return GlyphBench.Run();
    default:
        Console.Error.WriteLine("usage: Matgo.Bench engine | window | glyphs");
        return 2;
}
