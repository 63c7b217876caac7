using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Input;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Scenes;

namespace Matgo.Monkey;

public sealed partial class MonkeyRun
{
    /// <summary>
    /// Stage time before the next input: now and then none (two inputs in one frame), mostly a player's quick
    /// taps, sometimes a pause, now and then a long look away.
    /// </summary>
    private double Wait()
    {
        double r = _rng.NextDouble();
        if (r < 0.08) return 0;
        if (r < 0.70) return 0.05 + _rng.NextDouble() * 0.55;
        if (r < 0.96) return 0.6 + _rng.NextDouble() * 2.4;
        return 3 + _rng.NextDouble() * 12;
    }

    /// <summary>Lets stage time pass as the window would: frames while anything animates, one jump to the next due moment while nothing does.</summary>
    private void Pass(double seconds)
    {
        double end = _stage.Time + seconds;
        // Mostly a steady 60 frames a second; sometimes a fast screen's frames, sometimes a loaded machine's, stuttering up to the longest step the stage takes.
        double r = _rng.NextDouble();
        double frame = r < 0.8 ? Frame : r < 0.9 ? 1.0 / 144 : 1.0 / 60 + _rng.NextDouble() * (Stage.MaxAnimatedStep - 1.0 / 60);
        while (_stage.Time < end - 1e-9)
        {
            double left = end - _stage.Time;
            double dt = frame;
            if (!_stage.IsAnimating && _stage.NextEventIn is var next && next != 0)
                dt = Math.Max(frame, Math.Min(left, next ?? left));
            Step(Math.Min(dt, left));
            if (GameBoot.QuitRequested) return;
        }
    }

    private int _savesBefore;

    private void Step(double dt)
    {
        try
        {
            _stage.Step((float)dt);
        }
        catch (Exception e)
        {
            Fail("exception", "a frame threw: " + e);
        }
        _census.Observe();
        Check();
    }

    private void Act()
    {
        if (_acted >= 0)
        {
            int saves = _store.Saves - _savesBefore;
            _report.SavesPerInput[saves] = _report.SavesPerInput.GetValueOrDefault(saves) + 1;
            if (saves > _report.MostSaves)
            {
                _report.MostSaves = saves;
                _report.MostSavesAfter = _trail.Last();
            }
        }
        _savesBefore = _store.Saves;
        _acted = _input;
        var state = GlobalData.Instance.gameState.ToString();
        _report.InputsByState[state] = _report.InputsByState.GetValueOrDefault(state) + 1;
        _controls.Collect();
        var control = _controls.Pick(_rng, Weight, 6);
        Progress(control != null || _controls.AnyLands());
        if (control != null) CheckOverBlockers(control);
        var input = _stage.Input;
        double r = _rng.NextDouble();
        if (control != null && r < 0.55)
        {
            Count(control);
            Note("click " + control.Path);
            Press(control.Transform.WorldCenter);
        }
        else if (control != null && r < 0.62)
        {
            Count(control);
            Note("double click " + control.Path);
            Press(control.Transform.WorldCenter);
            Press(control.Transform.WorldCenter);
        }
        else if (control != null && r < 0.645)
        {
            // Two different controls in one frame (a key's button and a click's, two fingers): each acts on its own, or one closes the other's way.
            var other = _controls.Pick(_rng, Weight, 6);
            if (other == null || other == control) other = control;
            Count(control);
            Note("two clicks in one frame: " + control.Path + " and " + other.Path);
            Press(control.Transform.WorldCenter);
            Press(other.Transform.WorldCenter);
        }
        else if (control != null && r < 0.67)
        {
            // A press held over several frames (what opens or closes meanwhile is under the finger), released where it began.
            var at = control.Transform.WorldCenter;
            Count(control);
            int frames = 2 + _rng.Next(40);
            Note($"hold on {control.Path} for {frames} frames");
            input.PointerDown(at);
            for (int i = 0; i < frames; i++) Step(Frame);
            input.PointerUp(at);
        }
        else if (r < 0.70)
        {
            var from = control != null && _rng.Next(2) == 0 ? control.Transform.WorldCenter : Anywhere();
            var to = _rng.Next(3) == 0 ? from + new Vector2(_rng.Next(-300, 301), _rng.Next(-300, 301)) : Anywhere();
            int moves = 1 + _rng.Next(12);
            Note($"drag ({from.X:0}, {from.Y:0}) -> ({to.X:0}, {to.Y:0}) in {moves}" + (control != null ? " from near " + control.Name : ""));
            input.PointerDown(from);
            for (int i = 1; i <= moves; i++) input.PointerMove(Vector2.Lerp(from, to, i / (float)moves));
            input.PointerUp(to);
        }
        else if (r < 0.74)
        {
            // The pointer moved over a control or anywhere without a press (a hover).
            var to = control != null && _rng.Next(2) == 0 ? control.Transform.WorldCenter : Anywhere();
            Note($"hover ({to.X:0}, {to.Y:0})" + (control != null ? " near " + control.Name : ""));
            input.PointerMove(to);
        }
        else if (r < 0.80)
        {
            var at = Anywhere();
            Note($"click anywhere ({at.X:0}, {at.Y:0})");
            Press(at);
        }
        else
        {
            var key = Keys[_rng.Next(Keys.Length)];
            bool withClick = control != null && _rng.Next(8) == 0;
            Key? second = _rng.Next(6) == 0 ? Keys[_rng.Next(Keys.Length)] : null;
            Note("key " + key + (second != null ? " and key " + second : "") + (withClick ? " and a click on " + control!.Path : ""));
            input.KeyDown(key);
            if (second is { } k2) input.KeyDown(k2);
            input.KeyUp(key);
            if (second is { } k3) input.KeyUp(k3);
            if (withClick) Press(control!.Transform.WorldCenter);
        }
    }

    private void Press(Vector2 at)
    {
        _stage.Input.PointerDown(at);
        _stage.Input.PointerUp(at);
    }

    private Vector2 Anywhere() =>
        new((float)(_rng.NextDouble() * _stage.CanvasSize.X), (float)(_rng.NextDouble() * _stage.CanvasSize.Y));

    /// <summary>
    /// Controls pressed often weigh less, so a screen's rarer buttons (and the screens behind them) get their turn;
    /// the user's own hand cards weigh more, so hands get played through to their settlements rather than only opened.
    /// </summary>
    private double Weight(SceneObject o)
    {
        double w = 1 / Math.Sqrt(1 + _pressed.GetValueOrDefault(o.Name));
        return o.Name.StartsWith(UserHandCard, StringComparison.Ordinal) ? w * HandCardWeight : w;
    }

    private static readonly string UserHandCard = SceneNames.HandCard(0, 0)[..^1];

    private const double HandCardWeight = 8;

    private void Count(SceneObject o) => _pressed[o.Name] = _pressed.GetValueOrDefault(o.Name) + 1;

    private void Note(string what)
    {
        var line = $"#{_input} t={_stage?.Time ?? 0:0.00} {what}";
        _trail.Enqueue(line);
        while (_trail.Count > 12) _trail.Dequeue();
        if (_options.TraceFrom >= 0 && _input >= _options.TraceFrom) Console.Error.WriteLine(line);
    }
}
