using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Engine.Platform;
using Matgo.Engine.Scene;

namespace Matgo.Game.Common;

/// <summary>
/// The single player of effects, music and vibration. Effects take the channels strictly in turn,
/// so the eleventh effect in quick succession cuts off the first; nothing looks for a free channel.
/// </summary>
public sealed class SoundManager : Behaviour
{
    public AudioSource[] _effSound = [];
    public AudioSource? soundSource;
    public int _audioIndex;
    public int _maxAudio = 10;

    protected override void Awake()
    {
        _audioIndex = 0;
        soundSource = Owner.AddComponent<AudioSource>();
        _effSound = new AudioSource[_maxAudio];
        for (int i = 0; i < _maxAudio; i++) _effSound[i] = Owner.AddComponent<AudioSource>();
    }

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
        channel.Volume = 1f;
        channel.Clip = name;
        channel.Play();
        _audioIndex++;
        if (_audioIndex >= _maxAudio) _audioIndex = 0;
    }

    /// <summary>Starts music on the music channel, replacing what played; nothing while sound is off.</summary>
    public void SoundBGM(string name, bool loop)
    {
        if (GlobalData.Instance.gameOptionSound == 0 || soundSource == null) return;
        soundSource.Loop = loop;
        soundSource.Volume = 1f;
        soundSource.Clip = name;
        soundSource.Play();
    }

    /// <summary>Stops the music, whatever the sound option.</summary>
    public void SoundStop() => soundSource?.Stop();

    public void VibratorPlay()
    {
        if (GlobalData.Instance.gameOptionVibrator != 0) PlatformServices.Vibrator.Vibrate();
    }
}
