using Matgo.Engine;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Scene;

namespace Matgo.Monkey;

/// <summary>
/// The controls a player could press now: shown objects with an enabled click, pointer or drag handler (a button
/// only while interactable) where a press at the centre lands on them. The cheap part (the walk) finds the
/// candidates; the costly part (a hit test per candidate) runs only on the few the monkey picks.
/// </summary>
internal sealed class Controls
{
    private readonly Stage _stage;
    private readonly ManualInput _probe;
    private readonly List<SceneObject> _candidates = new();

    public Controls(Stage stage)
    {
        _stage = stage;
        _probe = new ManualInput(stage);
    }

    public IReadOnlyList<SceneObject> Candidates => _candidates;

    /// <summary>Collects the shown objects that take presses (not yet checked for landing).</summary>
    public void Collect()
    {
        _candidates.Clear();
        Walk(_stage.Root);
    }

    private void Walk(SceneObject o)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (o.Group is { Enabled: true, BlocksRaycasts: false }) return;
        if (TakesPresses(o)) _candidates.Add(o);
        for (int i = 0; i < o.ChildCount; i++) Walk(o.GetChild(i));
    }

    private static bool TakesPresses(SceneObject o)
    {
        for (int i = 0; i < o.ComponentCount; i++)
        {
            var c = o.GetComponentAt(i);
            if (!c.IsActiveAndEnabled) continue;
            if (c is Button b) return b.IsInteractable;
            if (c is IClickHandler or IPointerHandler or IDragHandler) return true;
        }
        return false;
    }

    public bool Lands(SceneObject o) => _probe.Lands(o);

    /// <summary>
    /// A landing control picked by weight (<paramref name="weight"/> of each candidate), trying up to
    /// <paramref name="tries"/> picks; null when none of them lands.
    /// </summary>
    public SceneObject? Pick(Random rng, Func<SceneObject, double> weight, int tries)
    {
        if (_candidates.Count == 0) return null;
        var weights = new double[_candidates.Count];
        double total = 0;
        for (int i = 0; i < weights.Length; i++) total += weights[i] = Math.Max(1e-6, weight(_candidates[i]));
        for (int t = 0; t < tries; t++)
        {
            double r = rng.NextDouble() * total;
            int k = 0;
            while (k < weights.Length - 1 && r >= weights[k]) r -= weights[k++];
            if (Lands(_candidates[k])) return _candidates[k];
        }
        return null;
    }

    /// <summary>Whether any candidate lands (every candidate is tried: only for the rare case that the picks all failed).</summary>
    public bool AnyLands()
    {
        foreach (var o in _candidates)
            if (Lands(o)) return true;
        return false;
    }
}
