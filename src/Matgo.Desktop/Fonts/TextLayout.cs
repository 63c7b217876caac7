namespace Matgo.Desktop.Fonts;

/// <summary>
/// Lines text up inside a box: explicit line breaks, optional wrapping at spaces (or between any two
/// characters when a word is wider than the box), and alignment on both axes. Works in pixels with
/// the advances the caller gives, so it is the same for measuring and drawing.
/// </summary>
public static class TextLayout
{
    public static List<PlacedGlyph> Place(string text, Func<int, float> advance, float ascent, float lineHeight,
        float boxWidth, float boxHeight, bool wrap, HorizontalAlign h, VerticalAlign v)
    {
        var lines = Lines(text, advance, wrap ? boxWidth : float.PositiveInfinity);
        var placed = new List<PlacedGlyph>();
        var total = lines.Count * lineHeight;
        var top = v switch
        {
            VerticalAlign.Middle => (boxHeight - total) / 2f,
            VerticalAlign.Bottom => boxHeight - total,
            _ => 0f,
        };

        for (var i = 0; i < lines.Count; i++)
        {
            var (runes, width) = lines[i];
            var x = h switch
            {
                HorizontalAlign.Center => (boxWidth - width) / 2f,
                HorizontalAlign.Right => boxWidth - width,
                _ => 0f,
            };
            var baseline = top + i * lineHeight + ascent;
            foreach (var c in runes)
            {
                placed.Add(new PlacedGlyph(c, x, baseline));
                x += advance(c);
            }
        }

        return placed;
    }

    /// <summary>Width of the widest line and the number of lines.</summary>
    public static (float Width, int Lines) Measure(string text, Func<int, float> advance, float wrapWidth = float.PositiveInfinity)
    {
        var lines = Lines(text, advance, wrapWidth);
        return (lines.Count == 0 ? 0 : lines.Max(l => l.Width), lines.Count);
    }

    private static List<(List<int> Runes, float Width)> Lines(string text, Func<int, float> advance, float wrapWidth)
    {
        var result = new List<(List<int>, float)>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            var runes = new List<int>();
            foreach (var r in paragraph.EnumerateRunes()) runes.Add(r.Value);
            if (float.IsInfinity(wrapWidth) || wrapWidth <= 0)
            {
                result.Add((runes, Width(runes, 0, runes.Count, advance)));
                continue;
            }

            var start = 0;
            while (start < runes.Count)
            {
                var width = 0f;
                var end = start;
                var lastSpace = -1;
                while (end < runes.Count)
                {
                    var w = advance(runes[end]);
                    if (width + w > wrapWidth && end > start) break;
                    if (runes[end] == ' ') lastSpace = end;
                    width += w;
                    end++;
                }

                if (end < runes.Count && runes[end] != ' ' && lastSpace > start) end = lastSpace; // break at the last space
                var lineEnd = end;
                while (lineEnd > start && runes[lineEnd - 1] == ' ') lineEnd--; // no trailing spaces
                var line = runes.GetRange(start, lineEnd - start);
                result.Add((line, Width(line, 0, line.Count, advance)));
                start = end;
                while (start < runes.Count && runes[start] == ' ') start++;
            }

            if (runes.Count == 0) result.Add((runes, 0));
        }
        return result;
    }

    private static float Width(List<int> runes, int from, int to, Func<int, float> advance)
    {
        var w = 0f;
        for (var i = from; i < to; i++) w += advance(runes[i]);
        return w;
    }
}
