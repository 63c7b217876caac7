using System.Numerics;
using System.Text.RegularExpressions;
using Matgo.Game.Common.Flow;
using Matgo.Game.Menu.Gallery;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Gallery;
using Matgo.Game.Scenes.Shell;
using Xunit.Abstractions;

namespace Matgo.Desktop.Tests;

/// <summary>The gallery opened from the menu in the real window: a real drag on the scroller and the snap that follows.</summary>
[Collection(GameWindowsCollection.Name)]
public class GalleryWindowTests(ITestOutputHelper output)
{
    private const string Focus = @"gallery: focus (\d+) (\S+)";

    private static readonly string Captures = Path.Combine(Path.GetTempPath(), "matgo-gallery-captures");

    private static void RequireWindow()
    {
        Display.Require();
        Skip.IfNot(X11Pointer.Available || Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1",
            "xdotool is not installed (apt install xdotool)");
    }

    internal static void Save(ITestOutputHelper output, X11Capture shot, string folder, string name)
    {
        Directory.CreateDirectory(folder);
        using var bitmap = new SkiaSharp.SKBitmap(shot.Width, shot.Height);
        for (int y = 0; y < shot.Height; y++)
            for (int x = 0; x < shot.Width; x++)
            {
                var (r, g, b) = shot.At(x, y);
                bitmap.SetPixel(x, y, new SkiaSharp.SKColor((byte)r, (byte)g, (byte)b));
            }
        using var file = File.Create(Path.Combine(folder, name + ".png"));
        bitmap.Encode(file, SkiaSharp.SKEncodedImageFormat.Png, 100);
        output.WriteLine("kept " + Path.Combine(folder, name + ".png"));
    }

    /// <summary>Share of the pixels in a rectangle of the window that differ between two captures.</summary>
    internal static double ShareIn(X11Capture before, X11Capture after, int x0, int y0, int w, int h)
    {
        int changed = 0, all = 0;
        for (int y = Math.Max(0, y0); y < Math.Min(after.Height, y0 + h); y++)
            for (int x = Math.Max(0, x0); x < Math.Min(after.Width, x0 + w); x++)
            {
                all++;
                var (r0, g0, b0) = before.At(x, y);
                var (r1, g1, b1) = after.At(x, y);
                if (Math.Abs(r0 - r1) > 8 || Math.Abs(g0 - g1) > 8 || Math.Abs(b0 - b1) > 8) changed++;
            }
        return all == 0 ? 0 : changed / (double)all;
    }

    private static bool Logged(WindowSession game, string text, int times, TimeSpan limit)
    {
        var until = DateTime.UtcNow + limit;
        while (game.Count(text) < times && DateTime.UtcNow < until) Thread.Sleep(50);
        return game.Count(text) >= times;
    }

    /// <summary>The <paramref name="n"/>th focus line: its slot and name.</summary>
    private static (int Slot, string Name) WaitFocus(WindowSession game, int n)
    {
        game.WaitFor("gallery: focus ", n);
        var all = Regex.Matches(game.Output, Focus);
        Assert.True(all.Count >= n, "the focus line does not read as expected:\n" + game.Output);
        return (int.Parse(all[n - 1].Groups[1].Value), all[n - 1].Groups[2].Value);
    }

    /// <summary>Drags across the scroller by <paramref name="cells"/> cells (negative: to the left) and waits for the <paramref name="n"/>th rest.</summary>
    private (int Slot, string Name) DragCells(WindowSession game, float cells, int n)
    {
        float step = GallerySceneBuilder.CellSize.X + GallerySceneBuilder.CellSpacing;
        // from near one side of the window, so a drag of up to 1.7 cells stays inside it
        float x0 = cells < 0 ? 680 : -680;
        var from = game.Fit.CanvasToScreen(Scroller + new Vector2(x0, 0));
        var to = game.Fit.CanvasToScreen(Scroller + new Vector2(x0 + cells * step, 0));
        X11Drag.Drag(game.Window, (int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
        // a released drag comes to rest within a second; on a loaded machine a whole drag can go unseen (no line at
        // all, not a rest in the wrong place), and then it is dragged once more, as a player would
        if (!Logged(game, "gallery: focus ", n, TimeSpan.FromSeconds(10)))
        {
            output.WriteLine($"the drag of {cells} cells was not seen; dragging again");
            X11Drag.Drag(game.Window, (int)from.X, (int)from.Y, (int)to.X, (int)to.Y);
        }
        var settled = WaitFocus(game, n);
        output.WriteLine($"a drag of {cells} cells came to rest on slot {settled.Slot} ({settled.Name})");
        return settled;
    }

    private static Vector2 MenuGallery => AppLayout.Centre(FlowNames.MenuScreen, ShellNames.Gallery);

    private static Vector2 Scroller => AppLayout.Centre(FlowNames.GalleryScreen, GallerySceneBuilder.ScrollName);

    private static Vector2 NameLabel => AppLayout.Centre(FlowNames.GalleryScreen, GallerySceneBuilder.NameLabel);

    [SkippableFact]
    public void A_drag_on_the_gallery_scroller_snaps_to_a_character_whose_name_then_shows()
    {
        RequireWindow();
        using var temp = new TempFolder();
        var data = temp.File("data");
        // the first three met: colour for them, silhouettes for the rest
        StoredProgress.Write(data, store =>
        {
            for (int n = 0; n < 3; n++) store.setData(StoryKeys.MetPrefix + n, 1);
        });
        using var game = WindowSession.Start("--data-dir", data);
        game.ToMenu();
        game.Click(MenuGallery);
        game.WaitFor("screen: State_Menu -> State_Gallery");
        var opened = WaitFocus(game, 1);
        Assert.Equal((0, GallerySceneManager.SlotName(0)), opened);
        Thread.Sleep(300);
        var first = game.Capture();
        Save(output, first, Captures, "gallery-opened");

        // a drag of 1.7 cells to the left: the scroller follows and, released, glides onto the nearest character
        var settled = DragCells(game, -1.7f, 2);
        Assert.Equal((2, GallerySceneManager.SlotName(2)), settled);
        Thread.Sleep(300);
        var after = game.Capture();
        Save(output, after, Captures, "gallery-after-drag");

        // the name over the plate changed with the focus
        var label = game.Fit.CanvasToScreen(NameLabel);
        int w = (int)(500 * game.Fit.Scale), h = (int)(80 * game.Fit.Scale);
        var area = ShareIn(first, after, (int)label.X - w / 2, (int)label.Y - h / 2, w, h);
        output.WriteLine($"the name's area changed in {area:P1}");
        Assert.True(area > 0.05, $"the name's area changed only in {area:P1}");

        // on to one not met yet (a silhouette), then back by a short drag that stays with her
        var unmet = DragCells(game, -1.7f, 3);
        Assert.Equal((4, GallerySceneManager.SlotName(4)), unmet);
        Thread.Sleep(300);
        Save(output, game.Capture(), Captures, "gallery-silhouette");
        var kept = DragCells(game, 0.3f, 4);
        Assert.Equal((4, GallerySceneManager.SlotName(4)), kept);

        // the same screen in a large and a small window, kept to look at
        game.Tap("F11");
        game.WaitFor("window: fullscreen");
        Thread.Sleep(1200);
        Save(output, game.Capture(), Captures, "gallery-large");
        game.Tap("F11");
        game.WaitFor("window: windowed");
        Thread.Sleep(800);
        X11Drag.Resize(game.Window, 360, 640);
        Thread.Sleep(1500);
        Save(output, game.Capture(), Captures, "gallery-small");
        Assert.Equal(0, game.Close());
    }
}
