using Matgo.Engine;
using Matgo.Engine.Scene;
using Matgo.Game.Scenes;

namespace Matgo.Monkey;

/// <summary>
/// Counts the visits of every screen: a visit is a screen object (a child of the stage's root, or a named overlay
/// deeper down) going from hidden to shown. Also gives a fingerprint of what is shown, to tell progress from a stall.
/// </summary>
internal sealed class ScreenCensus
{
    private readonly Stage _stage;
    private readonly string[] _overlays;
    private readonly Dictionary<string, bool> _shown = new();
    private readonly List<(SceneObject Object, string Label)> _tracked = new();
    private readonly Dictionary<SceneObject, string> _popups = new();

    public ScreenCensus(Stage stage, IEnumerable<string> overlays)
    {
        _stage = stage;
        _overlays = overlays.ToArray();
    }

    /// <summary>Objects on the root that are no screens (the flow, the sound, the outward services).</summary>
    private static readonly HashSet<string> Helpers = ["MainGameManager", "SoundManager", "ServiceHooks"];

    public SortedDictionary<string, int> Visits { get; } = new(StringComparer.Ordinal);

    /// <summary>How many times a screen was shown or hidden so far.</summary>
    public long Changes { get; private set; }

    public void Observe()
    {
        _tracked.Clear();
        var root = _stage.Root;
        for (int i = 0; i < root.ChildCount; i++)
            if (!Helpers.Contains(root.GetChild(i).Name)) _tracked.Add((root.GetChild(i), root.GetChild(i).Name));
        foreach (var name in _overlays)
            if (_stage.Find(name) is { } o && o.Parent != root) _tracked.Add((o, name));
        foreach (var p in _popups)
            if (!p.Key.IsDestroyed) _tracked.Add((p.Key, p.Value));
        foreach (var (o, label) in _tracked)
        {
            bool shown = o.ActiveInHierarchy && !o.IsDestroyed;
            _shown.TryGetValue(label, out bool was);
            if (shown == was) continue;
            _shown[label] = shown;
            Changes++;
            if (shown) Visits[label] = Visits.GetValueOrDefault(label) + 1;
        }
    }

    /// <summary>
    /// Finds the popups now in the scene: the objects holding a full-screen blocker (built hidden ones too). Popups
    /// made later from prefabs are found by the next call.
    /// </summary>
    public void Discover()
    {
        Objects = 0;
        Discover(_stage.Root);
    }

    /// <summary>Objects in the scene at the last <see cref="Discover"/>.</summary>
    public int Objects { get; private set; }

    /// <summary>The full-screen blockers found so far (each under a popup or a screen of its own).</summary>
    public HashSet<SceneObject> Blockers { get; } = new();

    private void Discover(SceneObject o)
    {
        if (o.IsDestroyed) return;
        Objects++;
        if (o.Image?.SpritePath == ResourcePaths.Blocker) Blockers.Add(o);
        if (o.Image?.SpritePath == ResourcePaths.Blocker && o.Parent is { IsRoot: false } holder && !_popups.ContainsKey(holder)
            && holder.Parent is { } above && !above.IsRoot && !_overlays.Contains(holder.Name))
            _popups[holder] = above.Name + "/" + holder.Name;
        for (int i = 0; i < o.ChildCount; i++) Discover(o.GetChild(i));
    }

    /// <summary>Whether <paramref name="o"/> lies in a popup that is shown now.</summary>
    public bool InShownPopup(SceneObject o)
    {
        foreach (var p in _popups.Keys)
            if (!p.IsDestroyed && p.ActiveInHierarchy && p.Contains(o)) return true;
        return false;
    }

    public IEnumerable<string> ShownNow => _shown.Where(p => p.Value).Select(p => p.Key).Order(StringComparer.Ordinal);
}
