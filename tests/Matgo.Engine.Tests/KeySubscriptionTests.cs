/*
 * Presses keys through ManualInput, steps the stage and compares the whole log, so a missing,
 * extra or misplaced call fails the test. Handlers write to the log themselves; Listener adds an
 * "update" line only where a test hands it the log, which shows the order of input and Update
 * within a step.
 */
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using static Matgo.Engine.Tests.TestStage;

namespace Matgo.Engine.Tests;

/// <summary>Key handlers a behaviour subscribes belong to it: they answer only while it is shown and enabled, and die with its object.</summary>
public class KeySubscriptionTests
{
    private readonly Stage _stage = Create();
    private readonly ManualInput _input;
    private readonly List<string> _log = new();

    public KeySubscriptionTests() => _input = new ManualInput(_stage);

    [Theory]
    [InlineData("shown", true)]
    [InlineData("object hidden", false)]
    [InlineData("parent hidden", false)]
    [InlineData("behaviour disabled", false)]
    [InlineData("object destroyed", false)]
    [InlineData("parent destroyed", false)]
    [InlineData("cancelled", false)]
    [InlineData("another key", false)]
    public void An_owned_key_handler_answers_only_while_its_behaviour_is_shown_and_enabled(string state, bool fires)
    {
        var popup = _stage.CreateObject("GoStopPopup");
        var o = popup.CreateChild("Button_Go");
        var b = o.AddComponent<Listener>();
        // Subscribed while everything is still shown and enabled, so each case tests what a later
        // change does to an existing handler.
        var sub = b.OnKey(Key.Enter, () => _log.Add("enter"));
        switch (state)
        {
            case "object hidden": o.SetActive(false); break;
            case "parent hidden": popup.SetActive(false); break;
            case "behaviour disabled": b.Enabled = false; break;
            case "object destroyed": o.Destroy(); break;
            case "parent destroyed": popup.Destroy(); break;
            case "cancelled": sub.Cancel(); break;
        }
        // "shown" and "another key" match no case in the switch; the latter differs only in the
        // key pressed here.
        _input.Press(state == "another key" ? Key.Escape : Key.Enter);
        _stage.Step(Frame);
        Assert.Equal(fires ? new[] { "enter" } : Array.Empty<string>(), _log);
        // Being silent is not being dead. A hidden or disabled owner leaves the subscription
        // alive, while destroying the object or its parent, or cancelling, ends it.
        Assert.Equal(!state.Contains("destroyed") && state != "cancelled", sub.IsAlive);
    }

    [Fact]
    public void A_hidden_behaviour_answers_again_once_shown_and_any_key_handlers_hear_which_key()
    {
        var o = _stage.CreateObject("hand");
        var b = o.AddComponent<Listener>();
        b.OnAnyKey(k => _log.Add(k.ToString()));
        o.SetActive(false);
        _input.Press(Key.Left);
        // This step uses up Left while the object is hidden. The log later holds just "Right", so
        // a key missed while hidden is not delivered afterwards.
        _stage.Step(Frame);
        o.SetActive(true);
        _input.Press(Key.Right);
        _stage.Step(Frame);
        Assert.Equal(new[] { "Right" }, _log);
    }

    [Fact]
    public void Handlers_run_in_the_input_phase_in_subscription_order_and_one_made_while_handling_hears_the_next_key()
    {
        var b = _stage.CreateObject("table").AddComponent<Listener>();
        b.Log = _log;
        b.OnKey(Key.Enter, () =>
        {
            _log.Add("first");
            // Each Enter adds one more handler. The second press hears the one made in the first,
            // and the one it makes itself would wait for a third, so the line appears once below.
            b.OnKey(Key.Enter, () => _log.Add("made while handling"));
        });
        b.OnKey(Key.Enter, () => _log.Add("second"));
        _input.Press(Key.Enter);
        _stage.Step(Frame);
        Assert.Equal(new[] { "first", "second", "update" }, _log);
        _log.Clear();
        _input.Press(Key.Enter);
        _stage.Step(Frame);
        Assert.Equal(new[] { "first", "second", "made while handling", "update" }, _log);
    }

    private sealed class Listener : Behaviour
    {
        public List<string>? Log;

        protected internal override void Update(float dt) => Log?.Add("update");
    }
}
