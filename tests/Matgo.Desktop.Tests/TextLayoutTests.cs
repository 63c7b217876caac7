/*
 * Checks where TextLayout puts each glyph, and how it measures text, using made-up character
 * widths instead of a font. Place gets the text, the width function, the distance from line top to
 * baseline (8), the line height (12), the box width and height, whether to wrap, and both
 * alignments. Baselines therefore fall at 8, 20 and 32 for text at the top.
 */
using Matgo.Desktop.Fonts;

namespace Matgo.Desktop.Tests;

public class TextLayoutTests
{
    // Every character 10 px wide, Hangul syllables 20.
    private static float Advance(int c) => c >= 0xAC00 ? 20 : 10;

    /// <summary>
    /// Rebuilds one line from its glyphs. The exact float comparison works because the baselines
    /// used are small whole numbers.
    /// </summary>
    private static string LineOf(List<PlacedGlyph> glyphs, float baseline) =>
        string.Concat(glyphs.Where(g => g.Baseline == baseline).Select(g => char.ConvertFromUtf32(g.Codepoint)));

    [Theory]
    [InlineData(HorizontalAlign.Left, 0f)]
    [InlineData(HorizontalAlign.Center, 30f)]
    [InlineData(HorizontalAlign.Right, 60f)]
    public void Aligns_a_line_across_the_box(HorizontalAlign align, float firstX)
    {
        // The line is 20 + 20 + 10 + 10 = 60 wide in a box of 120, leaving 60 to share. The space
        // has a glyph of its own, hence four positions.
        var glyphs = TextLayout.Place("맞고 1", Advance, 8, 12, 120, 12, false, align, VerticalAlign.Top);
        Assert.Equal(firstX, glyphs[0].X);
        Assert.Equal(new[] { 0f, 20f, 40f, 50f }.Select(x => x + firstX), glyphs.Select(g => g.X));
    }

    [Theory]
    [InlineData(VerticalAlign.Top, 8f)]
    [InlineData(VerticalAlign.Middle, 8f + (100 - 24) / 2f)]
    [InlineData(VerticalAlign.Bottom, 8f + 100 - 24)]
    public void Aligns_lines_down_the_box(VerticalAlign align, float firstBaseline)
    {
        var glyphs = TextLayout.Place("ab\ncd", Advance, 8, 12, 100, 100, false, HorizontalAlign.Left, align);
        Assert.Equal(firstBaseline, glyphs[0].Baseline);
        // Index 2 is the c: the line break itself produces no glyph. Two lines take 24 of the 100,
        // leaving 76, or 38 above when centred.
        Assert.Equal(firstBaseline + 12, glyphs[2].Baseline);
    }

    [Fact]
    public void Wraps_at_spaces_and_drops_the_space()
    {
        // "aaa bbb" is 70 wide and fits in 75; adding " ccc" would make 110. The space at the
        // break belongs to neither line, so the next one starts at X 0.
        var glyphs = TextLayout.Place("aaa bbb ccc", Advance, 8, 12, 75, 100, true, HorizontalAlign.Left, VerticalAlign.Top);
        Assert.Equal("aaa bbb", LineOf(glyphs, 8));
        Assert.Equal("ccc", LineOf(glyphs, 20));
        Assert.Equal(0f, glyphs.First(g => g.Baseline == 20).X);
    }

    [Fact]
    public void A_word_wider_than_the_box_breaks_between_characters()
    {
        // Two syllables take 40 of the 45 and a third would need 60, so the word breaks after
        // every second one.
        var glyphs = TextLayout.Place("가나다라마", Advance, 8, 12, 45, 100, true, HorizontalAlign.Left, VerticalAlign.Top);
        Assert.Equal("가나", LineOf(glyphs, 8));
        Assert.Equal("다라", LineOf(glyphs, 20));
        Assert.Equal("마", LineOf(glyphs, 32));
    }

    [Fact]
    public void Measures_the_widest_line()
    {
        Assert.Equal((60f, 2), TextLayout.Measure("1234\n가나다", Advance));
        // Empty text has no width but still counts as one line.
        Assert.Equal((0f, 1), TextLayout.Measure("", Advance));
    }
}
