using System.Numerics;
using System.Text.RegularExpressions;
using Matgo.Desktop.Window;

namespace Matgo.Desktop.Tests;

/// <summary>
/// One run of the real game in its window, driven as a player does: real clicks at canvas points, real key taps,
/// captures of what the window shows, and waits for the lines the game logs.
/// </summary>
internal sealed class WindowSession : IDisposable
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private WindowSession(GameProcess game, ulong window, CanvasFit fit)
    {
        Game = game;
        Window = window;
        Fit = fit;
    }

    public GameProcess Game { get; }

    public ulong Window { get; }

    public CanvasFit Fit { get; }

    public string Output => Game.Output;

    public int Id => Game.Id;

    /// <summary>Starts the game and waits for its first frame and its window.</summary>
    public static WindowSession Start(params string[] args)
    {
        var game = GameProcess.Start(args);
        try
        {
            Assert.True(game.WaitForOutput("start-up: first frame", Limit), "no first frame; output:\n" + game.Output);
            var window = Assert.Single(X11Windows.WindowsOfProcess(game.Id));
            var size = Regex.Match(game.Output, @"window: (\d+) x (\d+)");
            Assert.True(size.Success, "no window size in the output:\n" + game.Output);
            return new WindowSession(game, window, CanvasFit.Compute(int.Parse(size.Groups[1].Value), int.Parse(size.Groups[2].Value)));
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public void Click(Vector2 canvas)
    {
        var p = Fit.CanvasToScreen(canvas);
        X11Pointer.Click(Window, (int)p.X, (int)p.Y);
    }

    public void DoubleClick(Vector2 canvas)
    {
        var p = Fit.CanvasToScreen(canvas);
        X11Pointer.DoubleClick(Window, (int)p.X, (int)p.Y);
    }

    public void Tap(string key) => X11Keyboard.Tap(Window, key);

    public X11Capture Capture() => X11Capture.Of(Window);

    public int Count(string text) => Regex.Matches(Output, Regex.Escape(text)).Count;

    /// <summary>Waits until the output holds <paramref name="text"/> at least <paramref name="times"/> times.</summary>
    public void WaitFor(string text, int times = 1, TimeSpan? limit = null)
    {
        var until = DateTime.UtcNow + (limit ?? Limit);
        while (Count(text) < times && DateTime.UtcNow < until) Thread.Sleep(50);
        Assert.True(Count(text) >= times, $"\"{text}\" was not logged {times} time(s); output:\n{Output}");
    }

    /// <summary>Waits for a line matching <paramref name="pattern"/> and returns its match.</summary>
    public Match WaitForMatch(string pattern, TimeSpan? limit = null)
    {
        var until = DateTime.UtcNow + (limit ?? Limit);
        Match m;
        while (!(m = Regex.Match(Output, pattern)).Success && DateTime.UtcNow < until) Thread.Sleep(50);
        Assert.True(m.Success, $"no line like \"{pattern}\"; output:\n{Output}");
        return m;
    }

    /// <summary>
    /// From the information screen through the logo to the title, then taps on the title (low on the window, where
    /// the menu has no button) until the menu opens, and waits for the menu's opening animation to arm it.
    /// </summary>
    public void ToMenu()
    {
        WaitFor("screen: State_Logo -> State_Title");
        var low = new Vector2(120, 100);
        var until = DateTime.UtcNow + Limit;
        while (!Output.Contains("screen: State_Title -> State_Menu") && DateTime.UtcNow < until)
        {
            Click(low);
            Thread.Sleep(300);
        }
        WaitFor("screen: State_Title -> State_Menu");
        Thread.Sleep(1000);
    }

    /// <summary>Asks the window to close as its close button does; returns the exit code.</summary>
    public int Close()
    {
        Assert.True(X11Windows.RequestClose(Window), "the window could not be asked to close");
        return Game.WaitForExit(Limit);
    }

    public void Dispose() => Game.Dispose();
}
