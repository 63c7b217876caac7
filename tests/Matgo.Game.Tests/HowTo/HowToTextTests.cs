/*
 * Checks the how-to-play screen's layout: each text fits its box, stays large enough to read and
 * uses characters the font atlas has, and each drawn part lies inside the panel. AllTexts opens
 * the screen and collects its texts for the first two tests, with TextFit doing the measuring. The
 * last test walks the pages itself and compares corners.
 */
using Matgo.Art.Text;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Scenes.HowTo;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.HowTo;

public sealed class HowToTextTests : GameTest
{
    /// <summary>A 400 px wide window shows the 1440-unit canvas at 0.28 px a unit: 40 units are 11 px letters.</summary>
    private const float LeastReadable = 40f;

    /// <summary>Room left for the window's own font (hinting, emboldening) beside the measured width.</summary>
    private const float WidthHeadroom = 0.96f;

    /// <summary>
    /// Goes through children whether or not they are active, so texts on pages that are not showing
    /// are included.
    /// </summary>
    private static IEnumerable<Text> Texts(SceneObject o)
    {
        if (o.Text is { } t) yield return t;
        for (int i = 0; i < o.ChildCount; i++)
            foreach (var c in Texts(o.GetChild(i))) yield return c;
    }

    private static List<Text> AllTexts(HowToHost h)
    {
        // the texts filled in when the screen opens are measured with their longest content
        h.Screen.Open(null);
        for (int i = 1; i < h.Screen.PageCount; i++) h.Screen.Button_Next();
        return Texts(h.Root).ToList();
    }

    [Fact]
    public void Every_text_fits_its_box_at_its_full_size()
    {
        var texts = AllTexts(new HowToHost());
        // Guards against a walk that finds next to nothing, which would let the loop pass without
        // checking much.
        Assert.True(texts.Count > 100);
        var faults = new List<string>();
        foreach (var t in texts)
        {
            if (t.Content.Length == 0) continue;
            var box = t.Transform.RectSize;
            // A box 500 wide is measured at 480. Measure wraps at that same limit, so a text that
            // is too long usually shows up as extra lines and fails on height; the width check
            // catches a single character wider than the limit.
            var (width, height, lines) = TextFit.Measure(t.Content, t.FontSize, box.X * WidthHeadroom);
            if (width > box.X * WidthHeadroom || height > box.Y)
                faults.Add($"{t.Owner.Path}: {width:0} x {height:0} ({lines} lines at {t.FontSize}) in {box.X:0} x {box.Y:0}: {t.Content}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Every_text_stays_readable_in_a_small_window_and_inside_the_font_atlas()
    {
        foreach (var t in AllTexts(new HowToHost()))
        {
            Assert.True(t.MinFontSize >= LeastReadable, $"{t.Owner.Path} may shrink to {t.MinFontSize}");
            Assert.True(t.FontSize >= LeastReadable, $"{t.Owner.Path} is {t.FontSize} high");
            foreach (var rune in t.Content.EnumerateRunes())
                Assert.True(rune.Value == '\n' || FontCharset.Contains(rune.Value),
                    $"{t.Owner.Path}: '{rune}' (U+{rune.Value:X4}) has no glyph in the font atlas");
        }
    }

    [Fact]
    public void Every_part_of_every_page_lies_inside_the_frame()
    {
        var h = new HowToHost();
        h.Screen.Open(null);
        h.Frame();
        var frame = h.Panel.Transform;
        // One buffer is refilled for each object, so its corners must be checked before the next
        // one is read.
        var corners = new System.Numerics.Vector2[4];
        for (int p = 0; p < h.Screen.PageCount; p++)
        {
            var page = h.Page(p);
            page.SetActive(true);
            foreach (var o in Descendants(page))
            {
                // Objects with neither an image nor a text are skipped, though their children are
                // still visited.
                if (o.Image == null && o.Text == null) continue;
                o.Transform.GetWorldCorners(corners);
                foreach (var c in corners)
                    Assert.True(frame.ContainsWorldPoint(c), $"{o.Path} reaches ({c.X:0}, {c.Y:0}), outside the frame");
            }
        }
    }


    private static IEnumerable<SceneObject> Descendants(SceneObject o)
    {
        for (int i = 0; i < o.ChildCount; i++)
        {
            yield return o.GetChild(i);
            foreach (var d in Descendants(o.GetChild(i))) yield return d;
        }
    }
}
