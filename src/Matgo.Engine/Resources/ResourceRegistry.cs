using Matgo.Engine.Logging;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Resources;

/// <summary>
/// Resource path to sprite, sound or prefab. An unknown path logs one error line (once per path) and
/// yields a visible fallback (a sprite flagged <see cref="Sprite.IsMissing"/>, a silent clip, an empty
/// placeholder object); nothing here throws for a bad path. Every path asked for is remembered.
/// </summary>
public sealed class ResourceRegistry
{
    public const int FallbackSize = 100;

    private readonly IResourceSource _source;
    private readonly Dictionary<string, Sprite> _sprites = new();
    private readonly Dictionary<string, SoundClip> _sounds = new();
    private readonly Dictionary<string, Func<SceneObject, SceneObject>> _prefabs = new();
    private readonly List<string> _requested = new();
    private readonly HashSet<string> _requestedSet = new();
    private readonly HashSet<string> _missing = new();

    public ResourceRegistry(IResourceSource? source = null) => _source = source ?? new ListResourceSource();

    /// <summary>Every path asked for (sprites, sounds, prefabs), in first-request order.</summary>
    public IReadOnlyList<string> RequestedPaths => _requested;

    /// <summary>Paths asked for that were not found.</summary>
    public IReadOnlyCollection<string> MissingPaths => _missing;

    public Sprite GetSprite(string path)
    {
        path ??= "";
        Note(path);
        if (_sprites.TryGetValue(path, out var s)) return s;
        if (_source.TryGetSpriteSize(path, out int w, out int h))
            s = new Sprite(path, w, h, false, _source.GetSliceBorder(path));
        else
        {
            Missing(path, "sprite");
            s = new Sprite(path, FallbackSize, FallbackSize, true);
        }
        _sprites[path] = s;
        return s;
    }

    public bool HasSprite(string path) => _source.TryGetSpriteSize(path, out _, out _);

    public SoundClip GetSound(string path)
    {
        path ??= "";
        Note(path);
        if (_sounds.TryGetValue(path, out var c)) return c;
        bool ok = _source.HasSound(path);
        if (!ok) Missing(path, "sound");
        c = new SoundClip(path, !ok);
        _sounds[path] = c;
        return c;
    }

    /// <summary>Registers a prefab: a builder that creates its subtree under the given parent and returns the subtree's root.</summary>
    public void RegisterPrefab(string path, Func<SceneObject, SceneObject> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        _prefabs[path] = build;
    }

    public bool HasPrefab(string path) => _prefabs.ContainsKey(path);

    /// <summary>Builds the prefab under <paramref name="parent"/>. An unknown path gives an empty object named by the path, showing the missing-art placeholder.</summary>
    public SceneObject Instantiate(string path, SceneObject parent)
    {
        Note(path);
        if (_prefabs.TryGetValue(path, out var build)) return build(parent);
        Missing(path, "prefab");
        var o = parent.CreateChild(path);
        o.AddComponent<Components.Image>().Sprite = GetSprite(path);
        return o;
    }

    private void Note(string path)
    {
        if (_requestedSet.Add(path)) _requested.Add(path);
    }

    private void Missing(string path, string kind)
    {
        if (_missing.Add(path)) Log.Error($"resource not found ({kind}): {path}");
    }
}
