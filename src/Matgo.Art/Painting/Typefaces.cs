using Matgo.Art.Text;
using Matgo.Engine.Logging;
using SkiaSharp;

namespace Matgo.Art.Painting;

/// <summary>The bundled fonts as Skia typefaces, each loaded once. Thread-safe.</summary>
public static class Typefaces
{
    private static readonly Dictionary<string, SKTypeface> Loaded = new(StringComparer.Ordinal);
    private static readonly Lock Gate = new();

    /// <summary>The typeface of a bundled font file, e.g. <see cref="ArtFonts.GothicBold"/>; a missing file logs an error and yields the empty typeface.</summary>
    public static SKTypeface Get(string fontFile)
    {
        lock (Gate)
        {
            if (Loaded.TryGetValue(fontFile, out var face)) return face;
            var path = ArtFonts.PathOf(fontFile);
            face = File.Exists(path) ? SKTypeface.FromFile(path) : null;
            if (face is null) Log.Error("art font missing or unreadable: " + path);
            face ??= SKTypeface.Empty;
            Loaded[fontFile] = face;
            return face;
        }
    }

    public static SKTypeface RoundBold => Get(ArtFonts.RoundBold);

    public static SKTypeface RoundRegular => Get(ArtFonts.RoundRegular);

    /// <summary>Has Hanja (光) as well as Hangul.</summary>
    public static SKTypeface GothicBold => Get(ArtFonts.GothicBold);
}
