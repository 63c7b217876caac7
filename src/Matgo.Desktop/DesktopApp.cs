using System.Diagnostics;
using System.Numerics;
using Matgo.Art.Text;
using Matgo.Desktop.Cli;
using Matgo.Desktop.Fonts;
using Matgo.Desktop.Rendering;
using Matgo.Desktop.Window;
using Matgo.Engine.Logging;
using Raylib_cs;

namespace Matgo.Desktop;

/// <summary>Puts the window, renderer, input, audio and the game's stage together and runs the loop.</summary>
public static class DesktopApp
{
    public static int Run(DesktopOptions options)
    {
        var started = Stopwatch.StartNew();
        GameWindow window;
        try
        {
            window = new GameWindow();
        }
        catch (Exception e)
        {
            Log.Error("window: " + e.Message);
            return 1;
        }

        using var _ = window;
        var candidates = FontSearch.Candidates(new MachineFontSystem(), options.FontFile,
            [ArtFonts.PathOf(ArtFonts.GothicBold), ArtFonts.PathOf(ArtFonts.RoundBold)]);
        using var face = FontFace.Open(candidates);
        using var glyphs = face != null ? new GlyphAtlas(face) : null;
        var batch = new QuadBatch();
        var firstFrame = true;
        double shownAt = 0;
        while (!window.CloseRequested)
        {
            if (Raylib.IsKeyPressed(KeyboardKey.F11)) window.ToggleFullscreen();
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(20, 60, 40, 255));
            batch.BeginFrame();
            var fit = window.Fit;
            if (glyphs != null)
            {
                var px = (int)MathF.Round(80 * fit.Scale * window.PixelsPerScreenUnit);
                var pen = fit.CanvasToScreen(new Vector2(100, 1400));
                foreach (var rune in "맞고 1234억5678만냥".EnumerateRunes())
                {
                    var g = glyphs.Get(rune.Value, px);
                    if (g.HasInk)
                    {
                        var page = glyphs.Pages[g.PageIndex];
                        var k = 1f / window.PixelsPerScreenUnit;
                        var x = pen.X + g.OffsetX * k;
                        var y = pen.Y + g.OffsetY * k;
                        var w = g.Source.Width * k;
                        var h = g.Source.Height * k;
                        var s = page.Size;
                        var uv0 = new Vector2(g.Source.X / s, g.Source.Y / s);
                        var uv1 = new Vector2((g.Source.X + g.Source.Width) / s, (g.Source.Y + g.Source.Height) / s);
                        batch.Quad(page.Texture, new(x, y), new(x, y + h), new(x + w, y + h), new(x + w, y),
                            uv0, new(uv0.X, uv1.Y), uv1, new(uv1.X, uv0.Y), Color.White);
                    }
                    pen.X += g.Advance / window.PixelsPerScreenUnit;
                }
                glyphs.Upload();
            }

            if (firstFrame)
            {
                firstFrame = false;
                shownAt = started.Elapsed.TotalSeconds;
                Log.Line($"start-up: first frame after {shownAt * 1000:0} ms (glyphs {glyphs?.BuildTime.TotalMilliseconds:0} ms)");
            }

            if (options.ScreenshotFile != null && started.Elapsed.TotalSeconds - shownAt >= options.ScreenshotAfter)
            {
                var ok = Screenshot.Save(options.ScreenshotFile);
                Raylib.EndDrawing();
                return ok ? 0 : 1;
            }
            Raylib.EndDrawing();
        }
        return 0;
    }
}
