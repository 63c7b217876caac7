using Matgo.Engine.Logging;
using Matgo.Engine.Scene;

namespace Matgo.Engine.Components;

/// <summary>
/// One sound channel: a clip by resource path, looping and volume, played through the stage's audio output.
/// Hiding the object, disabling the source or destroying the object stops what it plays; a hidden,
/// disabled or destroyed source does not start.
/// </summary>
public sealed class AudioSource : Component
{
    private int _voice;
    private float _volume = 1f;

    /// <summary>Resource path of the clip ("Sound/menu").</summary>
    public string? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_voice != 0) Stage.Audio.SetVolume(_voice, _volume);
        }
    }

    public bool IsPlaying => _voice != 0 && Stage.Audio.IsPlaying(_voice);

    /// <summary>Starts the clip from the beginning, cutting off what this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (string.IsNullOrEmpty(Clip)) return;
        if (!IsActiveAndEnabled)
        {
            Log.Line($"sound {Clip} not played: its source on {Owner.Name} is hidden, disabled or destroyed");
            return;
        }
        _voice = Stage.Audio.Play(Stage.Resources.GetSound(Clip), _volume, Loop);
    }

    public void Stop()
    {
        if (_voice == 0) return;
        Stage.Audio.Stop(_voice);
        _voice = 0;
    }

    private protected override void OnDisabled() => Stop();

    internal override void OnRemoved() => Stop();

    private protected override void ResetAfterClone() => _voice = 0;
}
