using System.Text;
using Matgo.Art.Text;
using SkiaSharp;

namespace Matgo.Game.Tests.HowTo;

/// <summary>
/// Measures a text as the window lays it out: lines broken at '\n', then wrapped greedily at the box's width
/// (at the last space, or between characters when a word is wider than the box), each line as tall as the font's
/// ascent, descent and leading. Advances come from the bold Nanum Gothic the game ships (its fallback font and the
/// widest face of the family it looks for first), as one unit per canvas unit of font size.
/// </summary>
public static class TextFit
{
    private static readonly Lazy<SKTypeface> Face = new(() =>
        SKTypeface.FromFile(ArtFonts.PathOf(ArtFonts.GothicBold)) ?? throw new InvalidOperationException("no bundled font"));

    public static (float Width, float Height, int Lines) Measure(string text, float size, float wrapWidth)
    {
        using var font = new SKFont(Face.Value, size);
        float lineHeight = font.Spacing;
        var cache = new Dictionary<int, float>();
        float Advance(int rune)
        {
            if (!cache.TryGetValue(rune, out var a)) cache[rune] = a = font.MeasureText(char.ConvertFromUtf32(rune));
            return a;
        }

        float widest = 0;
        int lines = 0;
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            var runes = paragraph.EnumerateRunes().Select(r => r.Value).ToList();
            int start = 0;
            if (runes.Count == 0) lines++;
            while (start < runes.Count)
            {
                float width = 0;
                int end = start, lastSpace = -1;
                while (end < runes.Count)
                {
                    var w = Advance(runes[end]);
                    if (width + w > wrapWidth && end > start) break;
                    if (runes[end] == ' ') lastSpace = end;
                    width += w;
                    end++;
                }
                if (end < runes.Count && runes[end] != ' ' && lastSpace > start) end = lastSpace;
                int lineEnd = end;
                while (lineEnd > start && runes[lineEnd - 1] == ' ') lineEnd--;
                widest = Math.Max(widest, runes.Skip(start).Take(lineEnd - start).Sum(Advance));
                lines++;
                start = end;
                while (start < runes.Count && runes[start] == ' ') start++;
            }
        }
        return (widest, lines * lineHeight, lines);
    }
}
