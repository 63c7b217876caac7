using Matgo.Engine.Scene;
using Matgo.Game.Common;

namespace Matgo.Monkey;

public sealed partial class MonkeyRun
{
    public const int MaxFailures = 50;

    private int _errorsSeen;

    // The last input fed: what a frame finds was caused by it (or by the inputs before it), not by the one to come.
    private int _acted = -1;
    private int _missingSeen;

    /// <summary>
    /// Error lines the game writes on purpose while it keeps working soundly, each with why a monkey run may see it.
    /// Anything else is a fault.
    /// </summary>
    public static readonly (string Contains, string Why)[] AllowedErrors =
    [
    ];

    /// <summary>New error lines and missing art since the last look.</summary>
    private void Check()
    {
        string[] fresh;
        lock (_errors)
        {
            fresh = _errors.Skip(_errorsSeen).ToArray();
            _errorsSeen = _errors.Count;
        }
        foreach (var line in fresh)
        {
            if (line.StartsWith("resource not found", StringComparison.Ordinal)) continue; // reported below, as missing art
            var allowed = AllowedErrors.FirstOrDefault(a => line.Contains(a.Contains, StringComparison.Ordinal));
            if (allowed.Contains != null) _report.AllowedErrors[allowed.Contains] = _report.AllowedErrors.GetValueOrDefault(allowed.Contains) + 1;
            else Fail(line.StartsWith("callback failed", StringComparison.Ordinal) ? "exception" : "error line", line);
        }
        var missing = _resources.MissingPaths;
        if (missing.Count > _missingSeen)
        {
            foreach (var path in missing.Skip(_missingSeen)) Fail("missing art", path);
            _missingSeen = missing.Count;
        }
    }

    /// <summary>
    /// Progress is a press that would land somewhere, or a change of screen, game state or turn step; without any for
    /// longer than <see cref="MonkeyOptions.StuckSeconds"/> of stage time the game is stuck.
    /// </summary>
    private void Progress(bool controlLands)
    {
        var global = GlobalData.Instance;
        var now = (global.gameState, global.ingameState, _census.Changes);
        if (controlLands || now != _lastProgress)
        {
            _lastProgress = now;
            _lastLive = _stage.Time;
            return;
        }
        double gap = _stage.Time - _lastLive;
        if (gap > _report.LongestWithoutControl)
        {
            _report.LongestWithoutControl = gap;
            _report.LongestWithoutControlWhere = global.gameState + "/" + global.ingameState + " with " + string.Join(", ", _census.ShownNow);
        }
        if (gap > _options.StuckSeconds)
        {
            Fail("stuck", $"{gap:0.0} s with no landing press and no change, showing {string.Join(", ", _census.ShownNow)} in {global.gameState}/{global.ingameState}; " +
                          "pending: " + _stage.DescribePending());
            _lastLive = _stage.Time;
        }
    }

    /// <summary>
    /// A control that takes a press while a blocker is shown must be drawn over it: inside the blocker's popup or
    /// in a screen or popup of its own above it. One of the same screen outside the popup is a way around the popup.
    /// </summary>
    private void CheckOverBlockers(SceneObject control)
    {
        _census.Blockers.RemoveWhere(static b => b.IsDestroyed);
        foreach (var blocker in _census.Blockers)
        {
            if (!blocker.ActiveInHierarchy || blocker.Image is not { Enabled: true, RaycastTarget: true }) continue;
            var popup = blocker.Parent!;
            if (popup.Contains(control)) continue;
            var screen = TopScreen(popup);
            if (TopScreen(control) != screen) continue;
            if (_census.InShownPopup(control)) continue;
            string key = popup.Path + " | " + control.Path;
            if (_aroundPopups.Add(key)) Fail("around a popup", $"'{control.Path}' takes a press while '{popup.Path}' is shown over its screen");
        }
    }

    private readonly HashSet<string> _aroundPopups = new(StringComparer.Ordinal);

    private static SceneObject TopScreen(SceneObject o)
    {
        while (o.Parent is { IsRoot: false } p) o = p;
        return o;
    }

    private void Fail(string kind, string message)
    {
        if (_report.Failures.Count >= MaxFailures) return;
        _report.Failures.Add(new MonkeyFailure(kind, _options.Seed, _acted, _stage?.Time ?? 0, message, _trail.ToArray()));
    }
}
