using System.Diagnostics;
using Matgo.Art.Text;
using Matgo.Desktop.Fonts;
using Raylib_cs;

namespace Matgo.Bench;

/// <summary>
/// How long a text atlas of the whole game charset takes to build: our Skia glyph atlas against
/// raylib's LoadFontEx with the same codepoints, at a few pixel sizes. Needs a display.
/// </summary>
public static class GlyphBench
{
    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(320, 320, "glyph bench");
        if (!Raylib.IsWindowReady()) { Console.Error.WriteLine("no window"); return 1; }
        var candidates = FontSearch.Candidates(new MachineFontSystem(), null, [ArtFonts.PathOf(ArtFonts.GothicBold)]);
        using var face = FontFace.Open(candidates) ?? throw new InvalidOperationException("no font");
        var codepoints = FontCharset.All.ToArray();
        Console.WriteLine($"charset: {codepoints.Length} codepoints; font {face.From.Path}");
        foreach (var px in new[] { 24, 36, 48 })
        {
            using var atlas = new GlyphAtlas(face);
            var sw = Stopwatch.StartNew();
            foreach (var c in codepoints) atlas.Get(c, px);
            var ours = sw.Elapsed.TotalMilliseconds;
            sw.Restart();
            foreach (var c in "맞고 1234억5678만냥".EnumerateRunes()) atlas.Get(c.Value, px + 1);
            var line = sw.Elapsed.TotalMilliseconds;

            double raylibMs = double.NaN;
            if (!face.From.Path.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase))
            {
                sw.Restart();
                var font = Raylib.LoadFontEx(face.From.Path, px, codepoints, codepoints.Length);
                raylibMs = sw.Elapsed.TotalMilliseconds;
                Raylib.UnloadFont(font);
            }

            Console.WriteLine($"{px,3} px: skia atlas, all glyphs {ours,7:0.0} ms on {atlas.Pages.Count} page(s) ({string.Join(", ", atlas.Pages.Select(p => $"{p.Width} x {p.Height}"))}); one demo line {line,5:0.0} ms; raylib LoadFontEx all glyphs {raylibMs,7:0.0} ms");
        }
        Raylib.CloseWindow();
        return 0;
    }
}
