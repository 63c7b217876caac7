using Matgo.Engine.Logging;
using SkiaSharp;

namespace Matgo.Desktop.Fonts;

/// <summary>The typeface the game's text is drawn with, chosen once from the search order.</summary>
public sealed class FontFace : IDisposable
{
    private FontFace(SKTypeface typeface, FontCandidate from)
    {
        Typeface = typeface;
        From = from;
    }

    public SKTypeface Typeface { get; }

    public FontCandidate From { get; }

    /// <summary>
    /// Tries each candidate in turn and keeps the first that opens and carries Hangul; says once in
    /// the log which font is used, or that none was found (then the result is null and text is not drawn).
    /// </summary>
    public static FontFace? Open(IReadOnlyList<FontCandidate> candidates)
    {
        foreach (var candidate in candidates)
        {
            var typeface = TryLoad(candidate);
            if (typeface == null) continue;
            Log.Line($"font: {candidate.Path} ({candidate.Source}, {typeface.FamilyName})");
            return new FontFace(typeface, candidate);
        }

        Log.Error("font: no Korean font found (tried --font, MATGO_FONT, fontconfig, system paths and the bundled fonts); text will not be drawn");
        return null;
    }

    private static SKTypeface? TryLoad(FontCandidate candidate)
    {
        if (Directory.Exists(candidate.Path))
        {
            Log.Error($"font: {candidate.Source} names {candidate.Path}, which is a folder, not a font file");
            return null;
        }

        if (!File.Exists(candidate.Path))
        {
            Log.Error($"font: {candidate.Source} names {candidate.Path}, which does not exist");
            return null;
        }

        SKTypeface? typeface;
        try
        {
            // Skia answers null for a file it may not open as for one that is no font: open it first to tell them apart.
            using (File.OpenRead(candidate.Path)) { }
            typeface = SKTypeface.FromFile(candidate.Path);
        }
        catch (UnauthorizedAccessException)
        {
            Log.Error($"font: {candidate.Path} could not be read (no permission)");
            return null;
        }
        catch (Exception e)
        {
            Log.Error($"font: {candidate.Path} could not be read: {e.Message}");
            return null;
        }

        if (typeface == null)
        {
            Log.Error($"font: {candidate.Path} is not a font file this game can read");
            return null;
        }

        bool hangul;
        using (var probe = new SKFont(typeface, 16))
            hangul = probe.ContainsGlyph('맞') && probe.ContainsGlyph('냥') && probe.ContainsGlyph('A');
        if (!hangul)
        {
            if (candidate.Source != "fontconfig")
                Log.Error($"font: {candidate.Path} has no Hangul; looking further");
            typeface.Dispose();
            return null;
        }

        return typeface;
    }

    public void Dispose() => Typeface.Dispose();
}
