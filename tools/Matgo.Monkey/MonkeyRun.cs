using System.Diagnostics;
using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Audio;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Platform;
using Matgo.Engine.Prefs;
using Matgo.Engine.Resources;
using Matgo.Engine.Scene;
using Matgo.Engine.Timing;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Common.Shop;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Ads;
using Matgo.Game.Scenes.Options;
using Matgo.Game.Scenes.Shop;

namespace Matgo.Monkey;

/// <summary>
/// The whole app as the window runs it (every real screen, a store in a folder, callback errors caught and logged
/// as the window does), on a headless stage with a manual clock, fed seeded random presses, double presses, drags
/// and keys through the stage's input router, the path the window's input takes. Time passes between inputs as in
/// the window: frames while something animates, a jump to the next due moment while nothing does. It watches for
/// exceptions, unexpected error lines, missing art, and stalls; it closes and restarts the game now and then (and
/// whenever the player quits from it), checking the saved store each time.
/// </summary>
public sealed partial class MonkeyRun
{
    public const float Frame = 1f / 60f;

    private static readonly Key[] Keys =
    [
        Key.Enter, Key.Enter, Key.Escape, Key.Escape, Key.Space, Key.Space, Key.Left, Key.Right, Key.Up, Key.Down,
        Key.F11, Key.Backspace, Key.Tab, Key.Home, Key.End, Key.PageUp, Key.PageDown,
        Key.D0, Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.D8, Key.D9,
        Key.A, Key.G, Key.H, Key.M, Key.N, Key.O, Key.Q, Key.S, Key.Y, Key.Z,
    ];

    private readonly MonkeyOptions _options;
    private readonly Random _rng;
    private readonly string _folder;
    private readonly bool _ownsFolder;
    private readonly Queue<string> _trail = new();
    private readonly Dictionary<string, int> _pressed = new(StringComparer.Ordinal);
    private readonly List<string> _errors = new();

    private Stage _stage = null!;
    private ResourceRegistry _resources = null!;
    private CountingPreferences _store = null!;
    private Controls _controls = null!;
    private ScreenCensus _census = null!;
    private MonkeyReport _report = null!;
    private int _input;
    private double _stageBase;
    private double _lastLive;
    private (GlobalData.GameState, GlobalData.InGameState, long) _lastProgress;
    private int _boots;

    public MonkeyRun(MonkeyOptions options)
    {
        _options = options;
        _rng = new Random(options.Seed);
        _ownsFolder = options.DataFolder == null;
        _folder = options.DataFolder ?? Path.Combine(Path.GetTempPath(), "matgo-monkey-" + Environment.ProcessId + "-" + options.Seed + "-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(_folder);
        _clock = new MonkeyClock(new DateTime(2027, 1, 4, 9, 0, 0).AddHours(Math.Abs(options.Seed % 5000) * 7),
            () => _stageBase + (_stage?.Time ?? 0));
    }

    private readonly MonkeyClock _clock;

    /// <summary>Screen objects deeper than the root's children that count as screens of their own.</summary>
    public static readonly string[] Overlays =
    [
        FlowNames.TalkScene, FlowNames.VsScene, FlowNames.HowToPlay, FlowNames.ResultScreen, FlowNames.GalleryScreen,
        AdsNames.BreakCard, AdsNames.RewardCard, MenuResurrectionManager.ObjectName,
    ];

    /// <summary>Every screen of the game: a run long enough must show each of them.</summary>
    public static readonly string[] Screens =
    [
        FlowNames.InfoScreen, FlowNames.LogoScreen, FlowNames.TitleScreen, FlowNames.MenuScreen, FlowNames.GalleryScreen,
        FlowNames.TalkScene, FlowNames.VsScene, FlowNames.HowToPlay, SceneNames.GameScreen, FlowNames.ResultScreen,
        ShopNames.Screen, OptionNames.Screen, MenuResurrectionManager.ObjectName, ItemBuyCompleteManager.ObjectName,
        AdsNames.BreakCard, AdsNames.RewardCard,
    ];

    public MonkeyReport Run()
    {
        _report = new MonkeyReport { Seed = _options.Seed };
        var wall = Stopwatch.StartNew();
        using var listener = Log.Listen((text, error) =>
        {
            if (error) lock (_errors) _errors.Add(text);
            else if (text.StartsWith("hand settled:", StringComparison.Ordinal)) _report.HandsSettled++;
            else if (text.StartsWith("screen: ", StringComparison.Ordinal) && text.LastIndexOf("-> ", StringComparison.Ordinal) is var at and > 0)
            {
                var state = text[(at + 3)..];
                _report.StateVisits[state] = _report.StateVisits.GetValueOrDefault(state) + 1;
            }
        });
        if (_options.LogFile != null) Log.OpenFile(_options.LogFile);
        try
        {
            if (_options.Chapter is { } chapter)
            {
                MonkeyStatics.Reset();
                PlatformServices.Clock = _clock;
                StoryStart.Write(_folder, chapter);
            }
            Boot();
            for (_input = 0; _input < _options.Inputs; _input++)
            {
                Pass(Wait());
                if (_options.StopAtFailure && _report.Failures.Count > 0) break;
                if (_options.Until >= 0 && _input > _options.Until) break;
                if (GameBoot.QuitRequested)
                {
                    _report.Quits++;
                    Restart("the player quit");
                    continue;
                }
                foreach (var p in _census.Visits) _report.ScreenVisits[p.Key] = p.Value;
                if (WantsBias())
                {
                    Restart("a start towards screens not shown yet");
                    continue;
                }
                if (_options.RestartEvery > 0 && _input > 0 && _rng.Next(_options.RestartEvery) == 0)
                {
                    // Half the time the process dies instead: nothing is saved at the end, the store is as its last save left it.
                    if (_rng.Next(2) == 0) Restart("the window closed");
                    else Restart("the process was killed", save: false);
                    continue;
                }
                MaybeJumpClock();
                Act();
                if (_input % 200 == 0) Recount();
                if (_input % LiveStoreEvery == 0) CheckLiveStore();
            }
            _report.Inputs = _input;
            foreach (var p in _pressed.OrderByDescending(p => p.Value).Take(40)) _report.Pressed[p.Key] = p.Value;
            Pass(2);
            Close();
            CheckStore("after the run");
        }
        finally
        {
            _report.WallSeconds = wall.Elapsed.TotalSeconds;
            _report.StageSeconds = _stageBase + (_stage?.Time ?? 0);
            MonkeyStatics.Reset();
            if (_options.LogFile != null) Log.CloseFile();
            if (_ownsFolder) TryDelete(_folder);
        }
        return _report;
    }

    // ---- the app ----

    private static Matgo.Art.Catalogue.ArtCatalogue? _catalogue;

    // the shipped catalogue (sizes and borders, no pixels), read once per process
    private static Matgo.Art.Catalogue.ArtCatalogue DefaultCatalogue => _catalogue ??= Matgo.Art.Catalogue.ArtCatalogue.CreateDefault();

    private void Boot()
    {
        if (_stage != null) _stageBase += _stage.Time;
        MonkeyStatics.Reset();
        PlatformServices.Clock = _clock;
        PlatformServices.UrlOpener = new NoBrowser();
        _resources = new ResourceRegistry(new Matgo.Art.Catalogue.ArtResourceSource(DefaultCatalogue));
        _stage = new Stage(new ManualClock(), _resources, new SilentAudioOutput()) { CatchCallbackErrors = true };
        _store = new CountingPreferences(new FilePreferences(_folder));
        // The recorded hands live beside the store, as in the window (the previous run's list is not kept).
        Matgo.Game.Game.Replay.HandRecords.Open(_folder);
        _savesBefore = 0;
        GameBoot.Install(_stage, _store, seed: unchecked(_options.Seed * 7919 + _boots++));
        GameBoot.OpenFirstScreen(_stage);
        _options.AfterBoot?.Invoke(_stage);
        _controls = new Controls(_stage);
        var visits = _census?.Visits;
        _census = new ScreenCensus(_stage, Overlays);
        _census.Discover();
        _objectsAtBoot = _census.Objects;
        if (visits != null) foreach (var p in visits) _census.Visits[p.Key] = p.Value;
        _lastLive = _stage.Time;
        Check();
    }

    /// <summary>Closes as the window does (the store saved unless its writes are held), checks the saved store, starts again on it.</summary>
    private void Restart(string why, bool save = true)
    {
        Note("restart: " + why);
        _report.Restarts++;
        Close(save);
        CheckStore("after " + why);
        BiasTowardsUnseen();
        Boot();
    }

    private void Close(bool save = true)
    {
        if (save && GameBoot.SavesAtClose) _store.Save();
        Check();
        foreach (var p in _census.Visits) _report.ScreenVisits[p.Key] = p.Value;
    }

    private void CheckStore(string when)
    {
        _report.StoreSaves++;
        foreach (var problem in StoreAudit.Check(_folder)) Fail("store", when + ": " + problem);
    }

    /// <summary>One in this many inputs the machine's clock jumps: mostly forward (a sleep), sometimes back (set by hand).</summary>
    public const int ClockJumpEvery = 1500;

    private void MaybeJumpClock()
    {
        if (_rng.Next(ClockJumpEvery) != 0) return;
        var by = _rng.Next(4) == 0 ? TimeSpan.FromMinutes(-_rng.Next(1, 48 * 60)) : TimeSpan.FromMinutes(_rng.Next(1, 40 * 60));
        _clock.Jump(by);
        _report.ClockJumps++;
        Note($"the clock jumps {by.TotalHours:+0.0;-0.0} h");
    }

    /// <summary>
    /// Past a quarter of the run, screens that only a player deep in the story or out of money meets and that have
    /// not been shown yet get their chance: the next start is from such a store (once each).
    /// </summary>
    private void BiasTowardsUnseen()
    {
        if (_input < _options.Inputs / 4) return;
        var unseen = _report.NeverShown.ToHashSet(StringComparer.Ordinal);
        bool deep = unseen.Contains(AdsNames.BreakCard) || unseen.Contains(AdsNames.RewardCard);
        bool broke = unseen.Contains(MenuResurrectionManager.ObjectName);
        if (deep && (!broke || _rng.Next(2) == 0))
        {
            // The breaks between hands come once the story is past its second chapter.
            Note("bias: the next start is in the middle of the story");
            StoryStart.Write(_folder, 2 + _rng.Next(11));
        }
        else if (broke)
        {
            Note("bias: the next start is a bankrupt user's");
            StoryStart.WriteBankrupt(_folder, _rng.Next(13));
        }
        else return;
        _report.Biases.Add(_trail.Last());
    }

    /// <summary>How often (in inputs, past a quarter of the run) a screen not shown yet makes the game start again from a store that leads to it.</summary>
    public const int BiasEvery = 2500;

    private bool WantsBias() =>
        _input >= _options.Inputs / 4 && _input % BiasEvery == 0 && _input > 0 &&
        _report.NeverShown.Any(s => s is AdsNames.BreakCard or AdsNames.RewardCard or MenuResurrectionManager.ObjectName);

    private int _objectsAtBoot;

    /// <summary>The scene may grow by popups and cards made on the way, but not without end: past this many times its size after start-up it leaks.</summary>
    public const double MaxGrowth = 2.0;

    private void Recount()
    {
        _census.Discover();
        int now = _census.Objects;
        if (now > _report.PeakObjects) _report.PeakObjects = now;
        _report.ObjectsAtBoot = _objectsAtBoot;
        if (now > _objectsAtBoot * MaxGrowth && !_leakReported)
        {
            _leakReported = true;
            Fail("leak", $"{now} objects in the scene, {_objectsAtBoot} after start-up");
        }
    }

    private bool _leakReported;

    /// <summary>How often (in inputs) the store is checked as the game holds it, between its saves.</summary>
    public const int LiveStoreEvery = 50;

    private void CheckLiveStore()
    {
        foreach (var problem in StoreAudit.Check(_store)) Fail("store", "while playing: " + problem);
    }

    private static void TryDelete(string folder)
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
