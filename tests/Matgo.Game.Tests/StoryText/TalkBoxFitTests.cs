/*
 * Measures every row in StoryRows.All against the talk box for each font, screen scale and weight,
 * and reports the rows that would wrap or overflow. FontsAndScales supplies the combinations, and
 * each case builds one TalkBoxMeasure, which holds the pixel sizes and glyph advances. Before
 * looking at rows, a case checks that measure against the glyph atlas and that a full box of lines
 * fits in height.
 */
using Matgo.Game.Scenes.Story;
using Xunit.Abstractions;

namespace Matgo.Game.Tests.StoryText;

/// <summary>Every talk row, as broken in the story files, fits the talk box at its font size in every font the game may use.</summary>
public class TalkBoxFitTests(ITestOutputHelper output)
{
    /// <summary>
    /// Fonts are passed as indexes into TalkBoxMeasure.Fonts, whose length depends on the machine.
    /// Each font gives ten cases, five scales by two weights.
    /// </summary>
    public static TheoryData<int, float, bool> FontsAndScales()
    {
        var data = new TheoryData<int, float, bool>();
        for (var f = 0; f < TalkBoxMeasure.Fonts.Count; f++)
        foreach (var scale in new[] { 0.5f, 0.75f, 1f, 1.5f, 2f })
        foreach (var bold in new[] { false, true })
            data.Add(f, scale, bold);
        return data;
    }

    [Fact]
    public void The_fonts_include_the_ones_the_game_carries()
    {
        Assert.Contains(TalkBoxMeasure.Fonts, f => f.From.Path.EndsWith(Matgo.Art.Text.ArtFonts.GothicBold));
        Assert.Contains(TalkBoxMeasure.Fonts, f => f.From.Path.EndsWith(Matgo.Art.Text.ArtFonts.RoundBold));
    }

    [Theory]
    [MemberData(nameof(FontsAndScales))]
    public void Every_row_fits_the_talk_box_without_wrapping(int font, float pixelsPerCanvasUnit, bool bold)
    {
        using var box = new TalkBoxMeasure(TalkBoxMeasure.Fonts[font], pixelsPerCanvasUnit, bold);
        // The space is the one glyph compared with the atlas itself; if the two disagree, the
        // widths below mean nothing.
        Assert.Equal(box.AtlasSpaceAdvance(), box.Advance(' '));
        Assert.True(TalkBox.MaxLines * box.LineHeight <= box.BoxHeight,
            $"{TalkBox.MaxLines} lines of {box.LineHeight} px do not fit the box's {box.BoxHeight} px");

        var faults = new List<string>();
        var widest = (Width: 0f, Row: (StoryRow?)null);
        foreach (var row in StoryRows.All)
        {
            var written = row.Text.Split('\n').Length;
            var (width, lines) = box.Measure(row.Text);
            var wide = box.WidestWrittenLine(row.Text);
            if (wide > widest.Width) widest = (wide, row);
            // Wrapping is tested first because it also raises the line count: two written lines
            // measured as three are a width fault, not a row with too many lines. Each row reports
            // one fault at most, and all rows are gathered before the assert.
            if (lines != written) faults.Add($"{row}: a line wraps ({wide:0} px wide, the box {box.BoxWidth:0} px)");
            else if (lines > TalkBox.MaxLines) faults.Add($"{row}: {lines} lines, the box holds {TalkBox.MaxLines}");
            else if (width > box.BoxWidth || lines * box.LineHeight > box.BoxHeight) faults.Add($"{row}: {width:0} x {lines * box.LineHeight:0} px");
        }

        output.WriteLine($"{box.Face.From.Path} ({box.Face.Typeface.FamilyName}), {box.PixelSize} px{(bold ? " bold" : "")}: " +
                         $"box {box.BoxWidth:0.#} x {box.BoxHeight:0.#} px, line {box.LineHeight:0.#} px, " +
                         $"widest row {widest.Width:0.#} px ({widest.Width / box.BoxWidth:P1}): {widest.Row}");
        Assert.True(faults.Count == 0, $"{faults.Count} rows do not fit ({box.Face.From.Path}, {box.PixelSize} px{(bold ? " bold" : "")}):\n" + string.Join("\n", faults));
    }
}
