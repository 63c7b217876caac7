/*
 * Caches one shared typeface per file name, with lookup and load under one lock so that two
 * threads cannot load a file twice.
 */
using Matgo.Art.Text;
using SkiaSharp;

namespace Matgo.Art.Effects;

/// <summary>Typefaces of the bundled fonts, loaded once.</summary>
internal static class LetterFonts
{
    private static readonly Dictionary<string, SKTypeface> Loaded = new(StringComparer.Ordinal);
    private static readonly Lock Gate = new();

    public static SKTypeface Get(string fileName)
    {
        lock (Gate)
        {
            if (Loaded.TryGetValue(fileName, out var face)) return face;
            // A failed load is cached as the empty face and not retried.
            face = SKTypeface.FromFile(ArtFonts.PathOf(fileName)) ?? SKTypeface.Empty;
            Loaded[fileName] = face;
            return face;
        }
    }
}
