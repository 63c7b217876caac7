/*
 * Tests the update popup alone, without the app around it. The constructor makes a headless stage
 * with recorded audio, hands GlobalData the in-memory store and the stage, runs its two init
 * methods and then builds the popup under the stage's root. PopupInit opens the popup, and time
 * passes only when a test steps the stage. The answers are judged by the sounds, the log lines and
 * the store before and after.
 */
using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Audio;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Game.Common;
using Matgo.Game.Menu;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Options;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Options;

/// <summary>The update question on its own stage with the store and the sound controller.</summary>
public sealed class UpdateAskTests : GameTest
{
    private readonly Stage _stage;
    private readonly RecordingAudioOutput _audio;
    private readonly ManualInput _input;
    private readonly PopupUpdateManager _popup;
    private readonly Engine.Prefs.MemoryPreferences _store = new();
    private readonly List<string> _lines = new();

    public UpdateAskTests()
    {
        _stage = HeadlessStage.Create(out _audio);
        _input = new ManualInput(_stage);
        _stage.CreateObject("SoundManager").AddComponent<SoundManager>();
        GlobalData.Preferences = _store;
        var global = Instance;
        global.Stage = _stage;
        global.DataManagerInit();
        global.ScoundManagerInit();
        _popup = UpdateAskBuilder.Build(_stage.Root);
        _stage.Step(1f / 60f);
    }

    /// <summary>
    /// Gives the click to a button found by name under the popup, then steps one frame so that it
    /// is handled before the method returns.
    /// </summary>
    private void Click(string name)
    {
        _input.Click(_popup.Owner.FindInChildren(name)!);
        _stage.Step(1f / 60f);
    }

    private List<string> PlaysSince(int from) =>
        _audio.Events.Skip(from).Where(e => e.Action == "play").Select(e => e.Path).ToList();

    [Fact]
    public void It_grows_from_nothing_past_its_size_and_settles_at_it()
    {
        var panel = _popup._panel!.Transform;
        _popup.PopupInit();
        // Read before any frame has passed, so this is the scale at which the growth starts,
        // expected to be 0.
        var first = panel.LocalScale.X;
        var largest = first;
        // Forty frames are about 0.67 seconds. The largest scale is tracked frame by frame because
        // the overshoot is gone by the end.
        for (int i = 0; i < 40; i++)
        {
            _stage.Step(1f / 60f);
            largest = MathF.Max(largest, panel.LocalScale.X);
        }

        Assert.True(_popup.IsOpen);
        Assert.Equal(0f, first);
        Assert.True(largest > 1.01f, "the panel did not overshoot: " + largest);
        Assert.Equal(Vector3.One, panel.LocalScale);
    }

    [Fact]
    public void Yes_clicks_once_closes_and_opens_no_page_and_changes_nothing_stored()
    {
        // The lock keeps the list whole if lines are logged from more than one thread; disposing
        // the listener ends the listening with the test.
        using var log = Log.Listen((text, _) => { lock (_lines) _lines.Add(text); });
        _popup.PopupInit();
        _stage.Step(0.6f);
        var before = _store.Snapshot();
        var saves = _store.SaveCount;
        var from = _audio.Events.Count;

        Click(OptionNames.UpdateYes);
        // Answers a second time after the popup has closed. It must add neither a sound nor a log
        // line, which the single-entry checks below would reveal.
        _popup.Button_Yes();

        Assert.False(_popup.IsOpen);
        Assert.Equal(new[] { ResourcePaths.SoundMenu }, PlaysSince(from));
        Assert.Single(_lines, l => l.Contains("no store page"));
        Assert.Equal(before, _store.Snapshot());
        // Counted as well as the contents, since a save that wrote the same values would leave the
        // snapshot equal.
        Assert.Equal(saves, _store.SaveCount);
    }

    [Fact]
    public void No_closes_silently_and_changes_nothing_stored()
    {
        _popup.PopupInit();
        _stage.Step(0.6f);
        var before = _store.Snapshot();
        var from = _audio.Events.Count;

        Click(OptionNames.UpdateNo);

        Assert.False(_popup.IsOpen);
        Assert.Empty(PlaysSince(from));
        Assert.Equal(before, _store.Snapshot());
    }
}
