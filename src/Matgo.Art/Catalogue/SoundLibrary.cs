using Matgo.Engine.Logging;

namespace Matgo.Art.Catalogue;

/// <summary>
/// The synthesised PCM of every sound, made exactly once per path: read from the disk cache when a
/// good file is there, else synthesised and stored. <see cref="WarmInBackground"/> makes them all
/// on a few worker threads at start-up, the sounds the first screen needs first (title music, menu
/// ticks), then the other effects, then the other music. <see cref="Get"/> waits for a sound (making
/// it at once when no one has started it); <see cref="TryGet"/> never waits. Thread-safe.
/// </summary>
public sealed class SoundLibrary
{
    /// <summary>What the title screen plays first: its music and the menu's button sounds.</summary>
    public static readonly IReadOnlyList<string> StartUpSounds = ["Sound/sTitle", "Sound/menu", "Sound/menu_back", "Sound/sBack"];

    private readonly Dictionary<string, SoundSlot> _slots = new(StringComparer.Ordinal);
    private readonly SoundSlot[] _order;
    private readonly SoundCache? _cache;
    private int _next;
    private int _made;
    private int _fromCache;
    private int _synthesised;

    /// <param name="cache">Where made sounds are kept between starts; null to synthesise every time.</param>
    /// <param name="first">Paths to warm before the rest, in this order; null for <see cref="StartUpSounds"/>.</param>
    public SoundLibrary(ArtCatalogue catalogue, SoundCache? cache = null, IEnumerable<string>? first = null)
    {
        _cache = cache;
        foreach (var sound in catalogue.Sounds.Values) _slots[sound.Path] = new SoundSlot(sound);
        var early = (first ?? StartUpSounds).Where(_slots.ContainsKey).Distinct(StringComparer.Ordinal).ToList();
        var rank = early.Select((path, i) => (path, i)).ToDictionary(p => p.path, p => p.i, StringComparer.Ordinal);
        _order = _slots.Values
            .OrderBy(s => rank.GetValueOrDefault(s.Sound.Path, int.MaxValue))
            .ThenBy(s => s.Sound.IsMusic)
            .ThenBy(s => s.Sound.Path, StringComparer.Ordinal)
            .ToArray();
    }

    /// <summary>How many sounds the library holds.</summary>
    public int Count => _slots.Count;

    /// <summary>Sounds made so far (from the cache or synthesised, including those that failed).</summary>
    public int MadeCount => Volatile.Read(ref _made);

    /// <summary>Sounds read from the disk cache.</summary>
    public int FromCache => Volatile.Read(ref _fromCache);

    /// <summary>Sounds that had to be synthesised.</summary>
    public int Synthesised => Volatile.Read(ref _synthesised);

    /// <summary>The order the warm-up makes them in.</summary>
    public IReadOnlyList<string> WarmOrder => _order.Select(s => s.Sound.Path).ToArray();

    /// <summary>The PCM of <paramref name="path"/>, or null when no sound has that path or it could not be made. May wait.</summary>
    public Pcm? Get(string path)
    {
        if (!_slots.TryGetValue(path, out var slot)) return null;
        if (slot.IsMade) return slot.Pcm;
        if (slot.TryClaim()) Make(slot);
        return slot.Wait();
    }

    /// <summary>
    /// Never waits. True with the PCM when <see cref="Get"/> would answer at once (null: no such sound,
    /// or it could not be made); false while the sound is being made. A sound no one has started is
    /// started in the background, so a later call finds it.
    /// </summary>
    public bool TryGet(string path, out Pcm? pcm)
    {
        pcm = null;
        if (!_slots.TryGetValue(path, out var slot)) return true;
        if (slot.IsMade)
        {
            pcm = slot.Pcm;
            return true;
        }

        if (slot.TryClaim()) Task.Run(() => Make(slot));
        return false;
    }

    public bool IsMade(string path) => _slots.TryGetValue(path, out var slot) && slot.IsMade;

    /// <summary>True when <paramref name="path"/> is one of the music loops (long to make), not an effect.</summary>
    public bool IsMusic(string path) => _slots.TryGetValue(path, out var slot) && slot.Sound.IsMusic;

    /// <summary>
    /// Makes every sound on <paramref name="workers"/> threads (0: a few, by the machine's cores), in
    /// <see cref="WarmOrder"/>; sounds already taken by <see cref="Get"/> or <see cref="TryGet"/> are
    /// skipped. When all are made, cache files of sounds no longer in the library are deleted.
    /// </summary>
    public Task WarmInBackground(int workers = 0)
    {
        var count = workers > 0 ? workers : Math.Clamp(Environment.ProcessorCount - 1, 1, 4);
        var threads = Enumerable.Range(0, count).Select(_ => Task.Factory.StartNew(WarmWorker, CancellationToken.None,
            TaskCreationOptions.LongRunning, TaskScheduler.Default)).ToArray();
        return Task.WhenAll(threads).ContinueWith(_ =>
        {
            foreach (var slot in _order) slot.Wait();
            _cache?.Prune(_order.Select(s => s.Sound));
        }, TaskScheduler.Default);
    }

    private void WarmWorker()
    {
        while (true)
        {
            var i = Interlocked.Increment(ref _next) - 1;
            if (i >= _order.Length) return;
            var slot = _order[i];
            if (slot.TryClaim()) Make(slot);
        }
    }

    /// <summary>Run by the one thread that claimed the slot.</summary>
    private void Make(SoundSlot slot)
    {
        Pcm? pcm = null;
        try
        {
            pcm = ReadCached(slot.Sound);
            if (pcm is not null)
            {
                Interlocked.Increment(ref _fromCache);
            }
            else
            {
                pcm = Synthesise(slot.Sound);
                if (pcm is not null) WriteCached(slot.Sound, pcm);
            }
        }
        finally
        {
            Interlocked.Increment(ref _made);
            slot.Finish(pcm);
        }
    }

    // The cache handles the file errors it expects; anything else costs the cache, never the sound.
    private Pcm? ReadCached(ArtSound sound)
    {
        try
        {
            return _cache?.TryRead(sound);
        }
        catch (Exception e)
        {
            Log.Error($"sound cache: cannot read {sound.Path}: {e.Message}");
            return null;
        }
    }

    private void WriteCached(ArtSound sound, Pcm pcm)
    {
        try
        {
            _cache?.Write(sound, pcm);
        }
        catch (Exception e)
        {
            Log.Error($"sound cache: cannot store {sound.Path}: {e.Message}");
        }
    }

    private Pcm? Synthesise(ArtSound sound)
    {
        Interlocked.Increment(ref _synthesised);
        try
        {
            return sound.Synthesize();
        }
        catch (Exception e)
        {
            Log.Error($"sound {sound.Path} could not be made: {e.Message}");
            return null;
        }
    }
}
