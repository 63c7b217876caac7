using System.Numerics;
using Matgo.Desktop.Host;
using Matgo.Desktop.Rendering;
using Matgo.Desktop.Window;
using Raylib_cs;
using SkiaSharp;

namespace Matgo.Bench;

/// <summary>
/// CPU time per frame of the window drawing 200 card-sized sprites, beside bare raylib drawing the
/// same 200 sprites from one texture in the same run. Under Xvfb the software rasteriser dominates
/// both, so the ratio is what tells our overhead. Needs a display.
/// </summary>
public static class WindowBench
{
    public const int Sprites = 200;
    private const int WarmupFrames = 60;
    private const int FramesPerBlock = 30;
    private const int Blocks = 8;
    private const int Rounds = 4;

    public static int Run()
    {
        using var window = new GameWindow();
        Raylib.SetTargetFPS(0); // measure work, not waiting for the next frame
        var raster = CardLike();
        var texture = Upload(raster);
        using var atlas = new SpriteAtlas((_, _) => raster);
        atlas.SetWindowDensity(new FrameContext(window.Fit, window.PixelsPerScreenUnit).PixelsPerCanvasUnit);
        var painter = new CanvasPainter(new QuadBatch(), atlas, null);
        WindowBenchScene[] scenes = [new StageBenchScene(), new PainterOnlyScene()];
        foreach (var s in scenes) s.Setup(painter, Placements());

        Console.WriteLine($"window {window.ScreenWidth} x {window.ScreenHeight}, {Sprites} sprites, {Blocks} blocks of {FramesPerBlock} frames each side");
        // Alternate the sides so a slow patch of the machine does not fall on one of them only.
        var bare = new List<CpuFrames>();
        var bareOnPage = new List<CpuFrames>();
        // Asked again each frame: were the atlas rebuilt (a new window density), an old placement would point at a deleted texture.
        Sprite Placed() => atlas.Get("bench/card") ?? throw new InvalidOperationException("the bench card was not placed");
        var generation = atlas.Generation;
        var mine = new Dictionary<string, List<CpuFrames>>();
        for (var round = 0; round < Rounds; round++)
        {
            bare.Add(Measure(window, t => DrawBare(window.Fit, texture, new Rectangle(0, 0, raster.Width, raster.Height), t)));
            bareOnPage.Add(Measure(window, t =>
            {
                var placed = Placed();
                DrawBare(window.Fit, placed.Page.Texture, placed.Source, t);
            }));
            foreach (var s in scenes)
            {
                var scene = s;
                if (!mine.TryGetValue(scene.Name, out var list)) mine[scene.Name] = list = new List<CpuFrames>();
                list.Add(Measure(window, t => scene.Frame(new FrameContext(window.Fit, window.PixelsPerScreenUnit), t)));
            }
        }
        Raylib.UnloadTexture(texture);
        if (atlas.Generation != generation)
            Console.WriteLine($"note: the atlas was rebuilt {atlas.Generation - generation} time(s) during the run (the window's density changed)");

        // Medians over the rounds of each side's per-round medians.
        static double M(IEnumerable<double> v) => CpuFrames.MedianOf(v.ToList());
        var bareCpu = M(bare.Select(b => b.MedianCpuMs));
        var bareSubmit = M(bare.Select(b => b.MedianSubmitMs));
        Console.WriteLine($"bare raylib  : CPU {bareCpu,7:0.000} ms/frame (wall {M(bare.Select(b => b.MedianWallMs)):0.000} ms); CPU-side drawing calls + batch flush {bareSubmit:0.000} ms");
        var page = Placed().Page;
        Console.WriteLine($"bare, on page: CPU {M(bareOnPage.Select(b => b.MedianCpuMs)),7:0.000} ms/frame (raylib drawing from our {page.Width} x {page.Height} atlas page instead of its own small texture)");
        foreach (var (name, runs) in mine)
        {
            var cpu = M(runs.Select(r => r.MedianCpuMs));
            var submit = M(runs.Select(r => r.MedianSubmitMs));
            Console.WriteLine($"{name,-13}: CPU {cpu,7:0.000} ms/frame (wall {M(runs.Select(r => r.MedianWallMs)):0.000} ms); CPU-side {submit:0.000} ms; ratio to bare: CPU {cpu / bareCpu:0.00}, CPU-side {submit / bareSubmit:0.00}");
        }
        Console.WriteLine($"texture switches in our frame: {painter.Batch.TextureSwitches}");
        return 0;
    }

    /// <summary>
    /// Numbers the screenshots across all Measure calls, so a later side does not overwrite an
    /// earlier one's file.
    /// </summary>
    private static int _shots;

    /// <summary>
    /// Runs 60 warm-up frames and then 8 blocks of 30, 300 in all, and returns the timings of the
    /// last 240. Time starts at 0 and advances by 1/60 a frame whatever the real speed, so each
    /// side draws the same sequence of angles.
    /// </summary>
    private static CpuFrames Measure(GameWindow window, Action<float> draw)
    {
        var shotDir = Environment.GetEnvironmentVariable("MATGO_BENCH_SHOTS");
        var frames = new CpuFrames(FramesPerBlock);
        var time = 0f;
        for (var i = 0; i < WarmupFrames + FramesPerBlock * Blocks; i++)
        {
            // CpuFrames reads its start clocks when constructed, so a new one here keeps the
            // warm-up out of the first block.
            if (i == WarmupFrames) frames = new CpuFrames(FramesPerBlock);
            Raylib.PollInputEvents();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(20, 60, 40, 255));
            var drawStart = System.Diagnostics.Stopwatch.GetTimestamp();
            draw(time);
            // Flushes raylib's pending batch inside the timed span; otherwise the bare side's
            // queued quads would be sent only in EndDrawing and its submit time would look too
            // small.
            Rlgl.DrawRenderBatchActive();
            if (i >= WarmupFrames) frames.AddSubmit(System.Diagnostics.Stopwatch.GetElapsedTime(drawStart).TotalMilliseconds);
            // Taken after the submit time is recorded and before EndDrawing swaps the buffers,
            // while the frame just drawn can still be read back.
            if (i == WarmupFrames && shotDir != null) Screenshot.Save(Path.Combine(shotDir, $"bench-{_shots++}.png"));
            Raylib.EndDrawing();
            time += 1 / 60f;
            // Marked after EndDrawing, so CPU and wall time cover the whole frame, unlike the
            // submit time.
            if (i >= WarmupFrames) frames.Mark();
        }
        return frames;
    }

    /// <summary>Where each sprite sits: canvas position, phase of its turn, scale.</summary>
    public static List<(Vector2 Position, float Phase, float Scale)> Placements()
    {
        // The fixed seed makes each call return the same list, which lets the bare side and the
        // scenes hold separate but equal copies. Positions run from 120 to 1319 across and 180 to
        // 2379 up the canvas, and scales from 0.5 to just under 1.
        var random = new Random(11);
        var list = new List<(Vector2, float, float)>();
        for (var i = 0; i < Sprites; i++)
            list.Add((new Vector2(random.Next(120, 1320), random.Next(180, 2380)), random.NextSingle() * 360f, 0.5f + random.NextSingle() * 0.5f));
        return list;
    }

    public const float CardWidth = 220, CardHeight = 350;

    /// <summary>The sprite's turn at time t, in degrees (the same for both sides of the bench).</summary>
    public static float Angle(float phase, float t) => phase + t * 90f;

    private static readonly List<(Vector2 Position, float Phase, float Scale)> Bare = Placements();

    private static void DrawBare(CanvasFit fit, Texture2D texture, Rectangle source, float t)
    {
        foreach (var (p, phase, scale) in Bare)
        {
            // Canvas units to screen pixels: at scale 0.5 and a fit scale of 0.5, the 220-wide
            // card is drawn 55 pixels wide.
            var w = CardWidth * scale * fit.Scale;
            var h = CardHeight * scale * fit.Scale;
            // The card's centre on screen; passing half the size as the origin below makes raylib
            // place and turn the quad about this point.
            var at = fit.CanvasToScreen(p);
            // screen y is down, so a counter-clockwise turn on the canvas is negative here
            Raylib.DrawTexturePro(texture, source, new Rectangle(at.X, at.Y, w, h), new Vector2(w / 2, h / 2), -Angle(phase, t), Color.White);
        }
    }

    /// <summary>
    /// Copies the raster into a raylib image and makes a texture from it; the caller owns the
    /// texture and must unload it.
    /// </summary>
    private static Texture2D Upload(SpriteRaster raster)
    {
        // Generated only to have raylib allocate a 32-bit RGBA buffer of the right size: 440 x 700
        // x 4 = 1,232,000 bytes, matching the raster.
        var image = Raylib.GenImageColor(raster.Width, raster.Height, new Color(0, 0, 0, 0));
        unsafe
        {
            fixed (byte* src = raster.Rgba)
                Buffer.MemoryCopy(src, image.Data, raster.Rgba.Length, raster.Rgba.Length);
        }
        var texture = Raylib.LoadTextureFromImage(image);
        // The pixels are on the GPU by now, so the CPU copy can go.
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>A card-sized picture (440 x 700 pixels) painted here, so the bench needs no game art.</summary>
    private static SpriteRaster CardLike()
    {
        using var bitmap = SkiaPixels.NewCanvasBitmap(440, 700);
        // The inner block disposes the canvas before the bitmap's pixels are read below.
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var face = new SKPaint { IsAntialias = true, Color = new SKColor(0xF4, 0xEC, 0xD8) };
            canvas.DrawRoundRect(new SKRect(2, 2, 438, 698), 28, 28, face);
            using var red = new SKPaint { IsAntialias = true, Color = new SKColor(0xC8, 0x1E, 0x24) };
            canvas.DrawCircle(220, 300, 140, red);
            using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 10, Color = new SKColor(0x20, 0x20, 0x20) };
            canvas.DrawRoundRect(new SKRect(12, 12, 428, 688), 22, 22, rim);
        }
        return new SpriteRaster(440, 700, SkiaPixels.ToStraightRgba(bitmap));
    }
}
