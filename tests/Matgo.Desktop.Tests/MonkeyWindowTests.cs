/*
 * Plays the real game with random input for a fixed time and judges it by its logs and its data
 * folder. ButtonCentres first builds the scene inside the test process to learn where buttons lie.
 * Each pass of the outer loop then runs one game process, and each pass of the inner loop reads
 * that game's log for the screen and window mode before Act sends one input. The logs are
 * collected as the games end, and the checks on errors, input count and store come after the last
 * one has closed.
 */
using System.Diagnostics;
using System.Numerics;
using System.Text.RegularExpressions;
using Matgo.Desktop.Window;
using Matgo.Engine;
using Matgo.Engine.Components;
using Matgo.Engine.Prefs;
using Matgo.Engine.Resources;
using Matgo.Engine.Scene;
using Matgo.Game.Common.Flow;
using Matgo.Game.Common.Shop;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Ads;
using Matgo.Game.Scenes.Options;
using Matgo.Game.Scenes.Prefabs;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Scenes.Shop;
using Matgo.Monkey;
using Xunit.Abstractions;

namespace Matgo.Desktop.Tests;

/// <summary>
/// About a minute of seeded random clicks, double clicks, drags and keys on the real game in its window, through
/// the X server. The clicks go mostly where the game puts a button on some screen (read from the app built as the
/// game builds it), the rest anywhere. When a confirmed Escape quits the game, it is started again on the same
/// data folder. Afterwards no error line was logged and the store reads back sound.
/// </summary>
[Collection(GameWindowsCollection.Name)]
public class MonkeyWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// Checked only between inputs, and the time spent starting the game counts too, so the last
    /// input may end a little later.
    /// </summary>
    private static readonly TimeSpan Playing = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Return is listed twice to double its chance, 2 in 13.
    /// </summary>
    private static readonly string[] Keys = ["Return", "Return", "Escape", "space", "Left", "Right", "Up", "Down", "Tab", "BackSpace", "a", "g", "F11"];

    [SkippableFact]
    public void A_minute_of_random_input_leaves_no_error_line_and_a_sound_store()
    {
        Display.Require();
        Skip.IfNot(X11Pointer.Available || Environment.GetEnvironmentVariable("MATGO_REQUIRE_DISPLAY") == "1",
            "xdotool is not installed (apt install xdotool)");
        using var temp = new TempFolder();
        var data = temp.File("data");
        // The seed fixes the numbers drawn but not the whole run: what a draw hits depends on the
        // screen the game has reached by then.
        var rng = new Random(163);
        var buttons = ButtonCentres();
        // Written once, before the first start, so that a restarted game goes on from what the
        // previous one saved.
        StoryStart.Write(data, chapter: 1);
        var logs = new List<string>();
        int inputs = 0, starts = 0, quits = 0;
        var clock = Stopwatch.StartNew();

        while (clock.Elapsed < Playing)
        {
            starts++;
            // The count is already raised, so the first game gets seed 14, the second 15.
            using var game = WindowSession.Start("--data-dir", data, "--seed", (13 + starts).ToString());
            var windowed = game.Fit;
            while (clock.Elapsed < Playing && !game.Game.HasExited)
            {
                // The later of the two log lines tells the present mode. If neither was logged,
                // both searches give -1 and the windowed fit is used. The fullscreen fit holds for
                // a display of 1920 by 1080.
                var fit = game.Output.LastIndexOf("window: fullscreen", StringComparison.Ordinal) >
                          game.Output.LastIndexOf("window: windowed", StringComparison.Ordinal)
                    ? CanvasFit.Compute(1920, 1080)
                    : windowed;
                try
                {
                    // The filter below waits for the game to exit; if it stays alive, the
                    // exception passes on and fails the test.
                    Act(game, fit, rng, buttons, ShownScreens(game.Output));
                }
                catch (InvalidOperationException) when (ExitsSoon(game.Game))
                {
                    // the game quit under the input (a confirmed Escape): the loop starts it again
                }
                inputs++;
            }
            // A game that ended by itself must have exited with 0 and logged the player's quit, so
            // a crash fails here. Otherwise the time ran out and the test closes the window.
            if (game.Game.HasExited)
            {
                Assert.Equal(0, game.Game.WaitForExit(WindowSession.Limit));
                Assert.Contains("the player quit the game", game.Output);
                quits++;
            }
            else Assert.Equal(0, game.Close());
            Assert.Contains("preferences saved", game.Output);
            logs.Add(game.Output);
            // Kept outside the test's own folder and written before the error lines are counted,
            // so it can still be read when that check fails.
            File.WriteAllText(Path.Combine(Path.GetTempPath(), $"matgo-monkey-window-{starts}.log"), game.Output);
        }

        var errors = logs.SelectMany(l => l.Split('\n')).Where(l => l.StartsWith("ERROR ", StringComparison.Ordinal)).ToList();
        var screens = logs.SelectMany(l => Regex.Matches(l, @"screen: \w+ -> (\w+)").Select(m => m.Groups[1].Value))
            .GroupBy(s => s).OrderBy(g => g.Key).Select(g => g.Key + " " + g.Count());
        output.WriteLine($"{inputs} inputs in {clock.Elapsed.TotalSeconds:0} s over {starts} starts ({quits} quits); screens entered: {string.Join(", ", screens)}");
        Assert.True(errors.Count == 0, "error lines:\n" + string.Join("\n", errors));
        // Guards against a run that passes only because hardly any input was sent.
        Assert.True(inputs >= 40, $"only {inputs} inputs in a minute");
        Assert.Empty(StoreAudit.Check(data));
    }

    /// <summary>The screens whose buttons the window may show in the state the log last entered.</summary>
    private static string[] ShownScreens(string log)
    {
        // Only the last transition counts: "screen: State_Title -> State_Menu" gives State_Menu.
        // Before the first one the name is empty, and the empty list makes Act choose among all
        // buttons or any point.
        var last = Regex.Matches(log, @"screen: \w+ -> (\w+)").LastOrDefault()?.Groups[1].Value ?? "";
        return last switch
        {
            "State_Title" => [FlowNames.TitleScreen],
            "State_Menu" => [FlowNames.MenuScreen, FlowNames.TalkScene, FlowNames.VsScene, FlowNames.HowToPlay, MenuResurrectionManager.ObjectName],
            "State_Gallery" => [FlowNames.GalleryScreen],
            "State_MenuShop" => [ShopNames.Screen, ItemBuyCompleteManager.ObjectName],
            "State_MenuOption" => [OptionNames.Screen],
            "State_Vs" => [FlowNames.VsScene, FlowNames.TalkScene],
            "State_Game" => [SceneNames.GameScreen, AdsNames.Root],
            _ => [],
        };
    }

    private static void Act(WindowSession game, CanvasFit fit, Random rng, IReadOnlyDictionary<string, List<Vector2>> buttons, string[] shown)
    {
        // A screen without a recorded button has no key in the dictionary, so it is filtered out
        // before the lookup.
        var here = shown.Where(buttons.ContainsKey).SelectMany(s => buttons[s]).ToList();
        var all = buttons.Values.SelectMany(b => b).ToList();
        Vector2 Target()
        {
            // With buttons known for this screen, 6 draws in 10 take one of them, 2 any button and
            // 2 any point. Without them, a draw of 3 falls through to the next line, so 8 in 10
            // take any button.
            int r = rng.Next(10);
            if (r < 6 && here.Count > 0) return here[rng.Next(here.Count)];
            return r < 8 ? all[rng.Next(all.Count)] : Anywhere(rng);
        }
        (int X, int Y) Screen(Vector2 canvas)
        {
            var p = fit.CanvasToScreen(canvas);
            return ((int)p.X, (int)p.Y);
        }

        // Out of 100 draws, 60 click, 8 double-click, 8 drag and 24 press a key.
        int r = rng.Next(100);
        if (r < 60)
        {
            var (x, y) = Screen(Target());
            X11Pointer.Click(game.Window, x, y);
        }
        else if (r < 68)
        {
            var (x, y) = Screen(Target());
            X11Pointer.DoubleClick(game.Window, x, y);
        }
        else if (r < 76)
        {
            var from = Screen(Target());
            var to = Screen(Anywhere(rng));
            Drag(game.Window, from, to);
        }
        else X11Keyboard.Tap(game.Window, Keys[rng.Next(Keys.Length)]);
        // About one input in four is followed by a pause of 0.2 to 1.5 s; the others follow one
        // another directly, whatever the game is showing.
        if (rng.Next(4) == 0) Thread.Sleep(rng.Next(200, 1500));
    }

    // An input to a window that is closing fails: that is fine when the game is on its way out.
    private static bool ExitsSoon(GameProcess game)
    {
        // Polls for up to ten seconds, since the input can fail before the process has ended.
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(10);
        while (!game.HasExited && DateTime.UtcNow < until) Thread.Sleep(50);
        return game.HasExited;
    }

    /// <summary>
    /// A point in canvas coordinates, which the caller still has to convert to the window's.
    /// </summary>
    private static Vector2 Anywhere(Random rng) =>
        new((float)(rng.NextDouble() * Stage.DefaultWidth), (float)(rng.NextDouble() * Stage.DefaultHeight));

    private static void Drag(ulong window, (int X, int Y) from, (int X, int Y) to)
    {
        // The pointer must be in place first, because the press and release name no window and act
        // where the pointer is.
        Xdotool("mousemove", "--window", window.ToString(), from.X.ToString(), from.Y.ToString());
        Thread.Sleep(80);
        Xdotool("mousedown", "1");
        for (int i = 1; i <= 4; i++)
        {
            Thread.Sleep(40);
            // Multiplying before dividing keeps the quarters close and the last step exact: from
            // 100 to 201 gives 125, 150, 175, 201.
            Xdotool("mousemove", "--window", window.ToString(), (from.X + (to.X - from.X) * i / 4).ToString(), (from.Y + (to.Y - from.Y) * i / 4).ToString());
        }
        Thread.Sleep(80);
        Xdotool("mouseup", "1");
    }

    private static void Xdotool(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var p = Process.Start(info) ?? throw new InvalidOperationException("xdotool did not start");
        // A timeout or a non-zero exit code throws the exception type that the playing loop
        // accepts when the game is quitting.
        if (!p.WaitForExit(10_000) || p.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed");
    }

    /// <summary>
    /// The centre of every button, as the game builds them (hidden ones too), in canvas coordinates, by the screen
    /// holding it (a child of the root, or one of the screens inside another).
    /// </summary>
    private static Dictionary<string, List<Vector2>> ButtonCentres()
    {
        var stage = new Stage(resources: new ResourceRegistry(new ListResourceSource { AnySound = true, AnySprite = (220, 350) }));
        // This is static and stays set in the test process; in-memory preferences keep this build
        // away from the folder the game plays on.
        Matgo.Game.Common.GlobalData.Preferences = new MemoryPreferences();
        CharacterPrefabs.Register(stage.Resources);
        AppSceneBuilder.Build(stage);
        var screens = new HashSet<string>(MonkeyRun.Screens);
        var centres = new Dictionary<string, List<Vector2>>();
        void Walk(SceneObject o, string screen)
        {
            // The name is handed down to the children until a nested screen replaces it, so a
            // button is filed under the innermost screen holding it.
            if (screens.Contains(o.Name) || o.Parent == stage.Root) screen = o.Name;
            var c = o.Transform.WorldCenter;
            // Buttons centred outside the canvas are left out, as no click inside it could hit
            // that point.
            if (o.GetComponent<Button>() != null && c.X is >= 0 and <= Stage.DefaultWidth && c.Y is >= 0 and <= Stage.DefaultHeight)
            {
                if (!centres.TryGetValue(screen, out var list)) centres[screen] = list = new List<Vector2>();
                list.Add(c);
            }
            for (int i = 0; i < o.ChildCount; i++) Walk(o.GetChild(i), screen);
        }
        Walk(stage.Root, "");
        return centres;
    }
}
