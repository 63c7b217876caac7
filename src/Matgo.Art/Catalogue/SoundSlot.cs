namespace Matgo.Art.Catalogue;

/// <summary>
/// One sound of the library and how far it has got: idle, being made by the one thread that
/// claimed it, or made (its PCM, or null when it could not be made).
/// </summary>
internal sealed class SoundSlot(ArtSound sound)
{
    private const int Idle = 0;
    private const int Making = 1;
    private readonly TaskCompletionSource<Pcm?> _made = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _state = Idle;

    public ArtSound Sound { get; } = sound;

    public bool IsMade => _made.Task.IsCompleted;

    /// <summary>The PCM once made; null before, or when it could not be made.</summary>
    public Pcm? Pcm => _made.Task.IsCompleted ? _made.Task.Result : null;

    /// <summary>True for exactly one caller: the one that must make the sound.</summary>
    public bool TryClaim() => Interlocked.CompareExchange(ref _state, Making, Idle) == Idle;

    public void Finish(Pcm? pcm) => _made.SetResult(pcm);

    /// <summary>Blocks until whoever claimed the sound has made it.</summary>
    public Pcm? Wait() => _made.Task.GetAwaiter().GetResult();
}
