using Matgo.Desktop.Window;

namespace Matgo.Desktop.Tests;

public class WindowPlacementTests
{
    private static readonly ScreenArea Primary = new(0, 0, 1920, 1080);
    private static readonly ScreenArea RightOfIt = new(1920, 0, 2560, 1440);

    private static WindowPlacement At(int x, int y, int w = 600, int h = 900, bool fullscreen = false) =>
        new() { X = x, Y = y, Width = w, Height = h, Fullscreen = fullscreen };

    [Theory]
    // on the primary monitor: kept as it was
    [InlineData(100, 50, 600, 900, 100, 50, 600, 900)]
    // on the second monitor, which is still there: kept
    [InlineData(2500, 200, 600, 900, 2500, 200, 600, 900)]
    // mostly off the right edge, but a grabbable part is still on screen: kept
    [InlineData(4400, 100, 600, 900, 4400, 100, 600, 900)]
    // its title bar above the top of the desktop: moved down to the monitor's top edge
    [InlineData(300, -400, 600, 900, 300, 0, 600, 900)]
    // larger than the monitor it is on: shrunk to it
    [InlineData(0, 0, 2400, 1300, 0, 0, 1920, 1080)]
    public void A_window_still_on_a_monitor_opens_where_it_was_left(int x, int y, int w, int h, int ex, int ey, int ew, int eh)
    {
        var placed = At(x, y, w, h).OnMonitors([Primary, RightOfIt]);
        Assert.Equal(At(ex, ey, ew, eh), placed);
    }

    [Theory]
    // on a second monitor that has since been unplugged
    [InlineData(2500, 200, 600, 900)]
    // far off to the left and above
    [InlineData(-5000, -3000, 600, 900)]
    // only a sliver (20 units) left on the primary's right edge: nothing to grab
    [InlineData(1900, 100, 600, 900)]
    public void A_window_off_every_monitor_comes_back_centred_on_the_primary(int x, int y, int w, int h)
    {
        var placed = At(x, y, w, h, fullscreen: true).OnMonitors([Primary]);
        Assert.Equal(At((1920 - 600) / 2, (1080 - 900) / 2, 600, 900, fullscreen: true), placed);
    }

    [Fact]
    public void A_large_window_off_screen_is_shrunk_to_the_primary_and_centred_there()
    {
        var placed = At(3000, 100, 2560, 1440).OnMonitors([Primary, new ScreenArea(-1280, 0, 1280, 1024)]);
        Assert.Equal(At(0, 0, 1920, 1080), placed);
    }

    [Fact]
    public void With_no_monitor_known_there_is_no_placement()
    {
        Assert.Null(At(0, 0).OnMonitors([]));
        Assert.Null(At(0, 0).OnMonitors([new ScreenArea(0, 0, 0, 0)]));
    }

    [Fact]
    public void A_placement_reads_back_as_it_was_written()
    {
        var p = At(-1200, 340, 777, 1234, fullscreen: true);
        var (back, problem) = WindowPlacement.FromJson(p.ToJson());
        Assert.Null(problem);
        Assert.Equal(p, back);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{\"version\": 1, \"x\": 0, \"y\": 0, \"width\": \"wide\", \"height\": 900, \"fullscreen\": false}")]
    [InlineData("{\"version\": 1, \"x\": 0, \"y\": 0, \"width\": 20, \"height\": 900, \"fullscreen\": false}")]
    [InlineData("{\"version\": 1, \"x\": 0, \"y\": 0, \"width\": 600, \"height\": 90000, \"fullscreen\": false}")]
    [InlineData("{\"version\": 1, \"x\": 900000000, \"y\": 0, \"width\": 600, \"height\": 900, \"fullscreen\": false}")]
    [InlineData("{\"version\": 2, \"x\": 0, \"y\": 0, \"width\": 600, \"height\": 900, \"fullscreen\": false}")]
    [InlineData("{\"version\": 1, \"x\": 0, \"y\": 0, \"width\": 600, \"height\": 900, \"fullscreen\": false, \"zoom\": 3}")]
    public void A_damaged_or_foreign_file_is_refused_with_a_reason(string json)
    {
        var (placement, problem) = WindowPlacement.FromJson(json);
        Assert.Null(placement);
        Assert.False(string.IsNullOrWhiteSpace(problem));
    }
}
