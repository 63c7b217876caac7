using System.Diagnostics;
using Raylib_cs;

// The yardstick for the game's start-up: a bare raylib window opened the way the game opens its own
// (the same flags and size, settled before the first frame), one clear colour a frame, nothing else.
// Takes the game's --screenshot FILE --after SECONDS and prints the game's "start-up" line.
var started = Stopwatch.StartNew();
string? shotFile = null;
var after = 0.0;
for (var i = 0; i + 1 < args.Length; i += 2)
{
    if (args[i] == "--screenshot") shotFile = args[i + 1];
    else if (args[i] == "--after") after = double.Parse(args[i + 1], System.Globalization.CultureInfo.InvariantCulture);
}

Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
Raylib.InitWindow(540, 960, "bare raylib window");
if (!Raylib.IsWindowReady()) return 1;
Raylib.SetTargetFPS(60);

var monitor = Raylib.GetCurrentMonitor();
var h = (int)MathF.Round(Raylib.GetMonitorHeight(monitor) * 0.85f);
var w = (int)MathF.Round(h * 9f / 16f);
if (w > 0 && h > 0 && (w != Raylib.GetScreenWidth() || h != Raylib.GetScreenHeight()))
{
    var before = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    Raylib.SetWindowSize(w, h);
    var waited = Stopwatch.StartNew();
    while (waited.ElapsedMilliseconds < 300 && (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) == before)
    {
        Thread.Sleep(2);
        Raylib.PollInputEvents();
    }
}

var frames = 0;
var shotDue = double.MaxValue;
while (!Raylib.WindowShouldClose())
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(31, 92, 61, 255));
    frames++;
    if (frames == 1)
    {
        Console.WriteLine($"start-up: first frame after {started.Elapsed.TotalMilliseconds:0} ms");
        shotDue = started.Elapsed.TotalSeconds + after;
        if (shotFile == null) shotDue = double.MaxValue;
    }
    if (started.Elapsed.TotalSeconds >= shotDue)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, shotFile!);
        Raylib.UnloadImage(image);
        Raylib.EndDrawing();
        break;
    }
    Raylib.EndDrawing();
}
Raylib.CloseWindow();
return 0;
