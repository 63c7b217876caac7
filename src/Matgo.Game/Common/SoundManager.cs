using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Engine.Platform;
using Matgo.Engine.Scene;

namespace Matgo.Game.Common;

/// <summary>
/// The single player of effects, music and vibration. Effects take the channels strictly in turn,
/// so the eleventh effect in quick succession cuts off the first; nothing looks for a free channel.
/// Effects play at the effects volume and music at the music volume (<see cref="SoundVolumes"/>). The looping
/// music a screen asked for is remembered while sound is off, so switching sound on starts it; switching sound
/// off stops whatever music plays.
/// </summary>
public sealed class SoundManager : Behaviour
{
    public AudioSource[] _effSound = [];
    public AudioSource? soundSource;
    public int _audioIndex;
    public int _maxAudio = 10;

    /// <summary>The looping music of the current screen (null when none, or when its music was stopped).</summary>
    public string? _currentLoop;

    protected override void Awake()
    {
        _audioIndex = 0;
        soundSource = Owner.AddComponent<AudioSource>();
        _effSound = new AudioSource[_maxAudio];
        for (int i = 0; i < _maxAudio; i++) _effSound[i] = Owner.AddComponent<AudioSource>();
    }

    private static float EffectFactor => SoundVolumes.Factor(GlobalData.Instance.optionEffectVolume);

    private static float MusicFactor => SoundVolumes.Factor(GlobalData.Instance.optionMusicVolume);

    /// <summary>Plays an effect on the next channel; nothing while sound is off.</summary>
    public void SoundOneShot(string name)
    {
        if (GlobalData.Instance.gameOptionSound == 0) return;
        if (_effSound.Length == 0)
        {
            Log.Error("sound controller not set up; effect skipped: " + name);
            return;
        }
        var channel = _effSound[_audioIndex];
        channel.Loop = false;
        channel.Volume = EffectFactor;
        channel.Clip = name;
        channel.Play();
        _audioIndex++;
        if (_audioIndex >= _maxAudio) _audioIndex = 0;
    }

    /// <summary>
    /// Starts music on the music channel, replacing what played; nothing is heard while sound is off, but a
    /// looping piece is kept as the current screen's music for when sound comes back on.
    /// </summary>
    public void SoundBGM(string name, bool loop)
    {
        _currentLoop = loop ? name : null;
        if (GlobalData.Instance.gameOptionSound == 0 || soundSource == null) return;
        soundSource.Loop = loop;
        soundSource.Volume = MusicFactor;
        soundSource.Clip = name;
        soundSource.Play();
    }

    /// <summary>Stops the music, whatever the sound option; the screen has no music from now on.</summary>
    public void SoundStop()
    {
        _currentLoop = null;
        soundSource?.Stop();
    }

    /// <summary>
    /// The sound switch: 1 on, 0 off (the mirror <see cref="GlobalData.gameOptionSound"/> is set here). Off stops
    /// every sound playing; on starts the current screen's looping music again, if it has one.
    /// </summary>
    public void SetSound(int on)
    {
        var global = GlobalData.Instance;
        global.gameOptionSound = on != 0 ? 1 : 0;
        if (global.gameOptionSound == 0)
        {
            soundSource?.Stop();
            foreach (var channel in _effSound) channel.Stop();
            return;
        }
        if (_currentLoop != null && soundSource is { IsPlaying: false }) SoundBGM(_currentLoop, true);
    }

    /// <summary>Sets the music volume (clamped to 0..100) and applies it to the music playing.</summary>
    public void SetMusicVolume(int volume)
    {
        GlobalData.Instance.optionMusicVolume = SoundVolumes.Clamp(volume);
        ApplyVolumes();
    }

    /// <summary>Sets the effects volume (clamped to 0..100) and applies it to the effects playing.</summary>
    public void SetEffectVolume(int volume)
    {
        GlobalData.Instance.optionEffectVolume = SoundVolumes.Clamp(volume);
        ApplyVolumes();
    }

    /// <summary>Applies the volume mirrors of <see cref="GlobalData"/> to every channel.</summary>
    public void ApplyVolumes()
    {
        if (soundSource != null) soundSource.Volume = MusicFactor;
        foreach (var channel in _effSound) channel.Volume = EffectFactor;
    }

    public void VibratorPlay()
    {
        if (GlobalData.Instance.gameOptionVibrator != 0) PlatformServices.Vibrator.Vibrate();
    }
}
