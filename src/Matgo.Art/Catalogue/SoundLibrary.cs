using Matgo.Engine.Logging;

namespace Matgo.Art.Catalogue;

/// <summary>
/// The synthesised PCM of every sound, made once per path. <see cref="WarmInBackground"/> makes them all
/// on a worker thread at start-up (short effects first, music last) so the first click or the title
/// music never waits for the synthesiser; a path asked for before its turn is made at once.
/// </summary>
public sealed class SoundLibrary
{
    private readonly Dictionary<string, Lazy<Pcm?>> _pcm = new(StringComparer.Ordinal);
    private readonly ArtSound[] _order;

    public SoundLibrary(ArtCatalogue catalogue)
    {
        foreach (var sound in catalogue.Sounds.Values)
            _pcm[sound.Path] = new Lazy<Pcm?>(() => Make(sound), LazyThreadSafetyMode.ExecutionAndPublication);
        _order = catalogue.Sounds.Values.OrderBy(s => s.IsMusic).ThenBy(s => s.Path, StringComparer.Ordinal).ToArray();
    }

    /// <summary>The PCM of <paramref name="path"/>, or null when no sound has that path or it could not be made.</summary>
    public Pcm? Get(string path) => _pcm.TryGetValue(path, out var pcm) ? pcm.Value : null;

    public bool IsMade(string path) => _pcm.TryGetValue(path, out var pcm) && pcm.IsValueCreated;

    public Task WarmInBackground() => Task.Factory.StartNew(() =>
    {
        foreach (var sound in _order) _ = _pcm[sound.Path].Value;
    }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static Pcm? Make(ArtSound sound)
    {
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
