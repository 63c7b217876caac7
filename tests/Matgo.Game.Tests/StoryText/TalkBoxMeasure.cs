using Matgo.Art.Text;
using Matgo.Desktop.Fonts;
using Matgo.Engine.Logging;
using Matgo.Game.Scenes.Story;
using SkiaSharp;

namespace Matgo.Game.Tests.StoryText;

/// <summary>
/// A row's text laid out in the talk box as the game draws it: the desktop text layout with the advances and
/// line height of the game's font at the pixel size the box's font size comes to on screen. The font is opened
/// by the game's own font loader; the line height is the glyph atlas's; the advances come from the same Skia
/// font settings the atlas rasterises with (the atlas itself needs a window for any glyph with ink).
/// </summary>
public sealed class TalkBoxMeasure : IDisposable
{
    private readonly GlyphAtlas _atlas;
    private readonly SKFont _font;
    private readonly Dictionary<int, float> _advances = new();

    public TalkBoxMeasure(FontFace face, float pixelsPerCanvasUnit, bool bold)
    {
        Face = face;
        Bold = bold;
        PixelSize = Math.Max(1, (int)MathF.Round(TalkBox.FontSize * pixelsPerCanvasUnit));
        _atlas = new GlyphAtlas(face);
        _font = new SKFont(face.Typeface, PixelSize)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.Slight,
            Subpixel = true,
            Embolden = bold,
        };
        LineHeight = _atlas.Metrics(PixelSize).LineHeight * TalkBox.LineSpacing;
        BoxWidth = TalkBox.TextWidth * PixelSize / TalkBox.FontSize;
        BoxHeight = TalkBox.TextHeight * PixelSize / TalkBox.FontSize;
    }

    public FontFace Face { get; }

    public bool Bold { get; }

    public int PixelSize { get; }

    /// <summary>Pixels, at <see cref="PixelSize"/>.</summary>
    public float LineHeight { get; }

    public float BoxWidth { get; }

    public float BoxHeight { get; }

    /// <summary>The widest line and the line count as the box would show the text (wrapping at its width).</summary>
    public (float Width, int Lines) Measure(string text) => TextLayout.Measure(text, Advance, BoxWidth);

    /// <summary>The widest line as written, with no wrapping.</summary>
    public float WidestWrittenLine(string text) => TextLayout.Measure(text, Advance).Width;

    /// <summary>The advance of a glyph as the atlas rasterises it (a missing glyph is drawn as '?').</summary>
    public float Advance(int codepoint)
    {
        if (_advances.TryGetValue(codepoint, out var a)) return a;
        var id = _font.GetGlyph(codepoint);
        if (id == 0 && codepoint != ' ') id = _font.GetGlyph('?');
        var widths = new float[1];
        _font.GetGlyphWidths([id], widths, null);
        return _advances[codepoint] = widths[0];
    }

    /// <summary>The space's advance from the atlas itself (a glyph without ink needs no window).</summary>
    public float AtlasSpaceAdvance() => _atlas.Get(' ', PixelSize, Bold).Advance;

    public void Dispose()
    {
        _font.Dispose();
        _atlas.Dispose();
    }

    /// <summary>
    /// The fonts the talk text can be drawn with: the one the game picks on this machine, the Nanum Gothic of
    /// the system when there is one, and the two fonts the game carries as its last resort.
    /// </summary>
    public static IReadOnlyList<FontFace> Fonts { get; } = OpenFonts();

    private static List<FontFace> OpenFonts()
    {
        string[] bundled = [ArtFonts.PathOf(ArtFonts.GothicBold), ArtFonts.PathOf(ArtFonts.RoundBold)];
        var paths = new List<string>();
        var console = Log.ToConsole;
        Log.ToConsole = false;
        try
        {
            using (var picked = FontFace.Open(FontSearch.Candidates(new MachineFontSystem(), null, bundled)))
                if (picked != null) paths.Add(picked.From.Path);
        }
        finally
        {
            Log.ToConsole = console;
        }
        const string systemNanum = "/usr/share/fonts/truetype/nanum/NanumGothic.ttf";
        if (File.Exists(systemNanum)) paths.Add(systemNanum);
        paths.AddRange(bundled);

        var faces = new List<FontFace>();
        foreach (var path in paths.Distinct())
        {
            Log.ToConsole = false;
            try
            {
                var face = FontFace.Open([new FontCandidate(path, "test")]);
                if (face != null) faces.Add(face);
            }
            finally
            {
                Log.ToConsole = console;
            }
        }
        return faces;
    }
}
