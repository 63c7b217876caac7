using Matgo.Desktop.Fonts;
using Matgo.Game.Game.Result;

namespace Matgo.Game.Tests.Result;

/// <summary>The push popup's text as the window lays it out: each CR LF pair is one line break, and no CR is drawn.</summary>
public sealed class PushPopupTextTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(16)]
    public void Its_four_lines_stand_one_under_another_with_no_carriage_return_drawn(int push)
    {
        var glyphs = TextLayout.Place(ResultScreenManager.PushPopupText(push), _ => 10f, ascent: 8f, lineHeight: 20f,
            boxWidth: 400f, boxHeight: 200f, wrap: true, HorizontalAlign.Left, VerticalAlign.Top);

        Assert.DoesNotContain(glyphs, g => g.Codepoint == '\r' || g.Codepoint == '\n');
        var lines = glyphs.GroupBy(g => g.Baseline).OrderBy(g => g.Key)
            .Select(g => string.Concat(g.Select(x => char.ConvertFromUtf32(x.Codepoint)))).ToList();
        Assert.Equal(["밀기 처리 중", "다음 판 기본배수는", push + "배 입니다."], lines);
        // the empty line between the first two keeps its height
        var baselines = glyphs.Select(g => g.Baseline).Distinct().OrderBy(b => b).ToList();
        Assert.Equal([8f, 48f, 68f], baselines);
    }
}
