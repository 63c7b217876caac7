using Matgo.Art.Characters;
using Matgo.Art.Text;
using Matgo.Game.Scenario;

namespace Matgo.Game.Tests.StoryText;

public class StoryFaceTests
{
    // The faces a character's art can show: the body's neutral face and one layer per other face.
    private static IEnumerable<int> FacesOf(int character) =>
        Cast.All.Single(c => c.Index == character).LayerExpressions.Select(e => (int)e).Prepend((int)Expression.Neutral);

    // The characters a row can be shown as: a drawn-opponent row as anyone who can be drawn.
    private static IEnumerable<int> ShownAs(StoryRow row) =>
        row.Speaker == StoryFileReader.DrawnOpponent ? Enumerable.Range(4, 8) : [row.Speaker];

    [Fact]
    public void Every_row_asks_for_a_face_its_speakers_art_has()
    {
        var faults = StoryRows.All
            .Where(r => r.Speaker != 0)
            .SelectMany(r => ShownAs(r).Where(c => !FacesOf(c).Contains(r.Expression)).Select(c => $"{r}: face {r.Expression}, which the art of {c} lacks"))
            .ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void The_heros_art_has_no_shy_face_so_no_hero_row_asks_for_one()
    {
        Assert.DoesNotContain((int)Expression.Shy, FacesOf(2));
        Assert.Contains(StoryRows.All, r => r.Speaker == 2 && r.Expression == (int)Expression.Angry);
    }

    [Fact]
    public void Every_row_including_the_lines_for_one_opponent_has_its_glyphs_in_the_font_atlas()
    {
        var faults = StoryRows.All
            .SelectMany(r => r.Text.EnumerateRunes().Where(c => c.Value != '\n' && !FontCharset.Contains(c.Value)).Select(c => $"{r}: '{c}' (U+{c.Value:X4})"))
            .ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
