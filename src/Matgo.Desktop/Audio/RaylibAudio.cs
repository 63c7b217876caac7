using Matgo.Art.Catalogue;
using Matgo.Engine.Logging;
using Raylib_cs;

namespace Matgo.Desktop.Audio;

/// <summary>
/// Sound through raylib's audio device. PCM comes from our synthesiser; each path is turned into a
/// raylib sound once, on first use. Without a device everything is silent after one log line.
/// Music loops by starting again when it ends; the main loop calls <see cref="Update"/> for that.
/// </summary>
public sealed class RaylibAudio : IDisposable
{
    private readonly Func<string, Pcm?> _synthesise;
    private readonly Dictionary<string, Sound?> _sounds = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private Sound? _music;
    private string? _musicPath;
    private float _musicVolume = 1f;
    private float _effectVolume = 1f;

    /// <param name="synthesise">PCM for a sound path, or null when the path has no sound</param>
    public RaylibAudio(Func<string, Pcm?> synthesise)
    {
        _synthesise = synthesise;
        // raylib's own warning would be a second line; ours says it once.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        AlsaQuiet.Begin();
        try
        {
            Raylib.InitAudioDevice();
            Ready = Raylib.IsAudioDeviceReady();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Ready = false;
        }
        finally
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            if (Ready) AlsaQuiet.End();
        }

        Log.Line(Ready ? "audio: device ready" : "audio: no audio device; the game is silent");
    }

    public bool Ready { get; }

    /// <summary>True while music plays: the loop must wake to restart it when it ends.</summary>
    public bool NeedsUpdates => Ready && _music != null;

    public string? MusicPath => _musicPath;

    public void PlayEffect(string path)
    {
        if (!Ready) return;
        if (Get(path) is { } sound)
        {
            Raylib.SetSoundVolume(sound, _effectVolume);
            Raylib.PlaySound(sound);
        }
    }

    public void PlayMusic(string path)
    {
        if (_musicPath == path) return;
        StopMusic();
        _musicPath = path;
        if (!Ready) return;
        _music = Get(path);
        if (_music is { } music)
        {
            Raylib.SetSoundVolume(music, _musicVolume);
            Raylib.PlaySound(music);
        }
    }

    public void StopMusic()
    {
        if (_music is { } music && Ready) Raylib.StopSound(music);
        _music = null;
        _musicPath = null;
    }

    public void SetVolumes(float music, float effects)
    {
        _musicVolume = Math.Clamp(music, 0f, 1f);
        _effectVolume = Math.Clamp(effects, 0f, 1f);
        if (_music is { } m && Ready) Raylib.SetSoundVolume(m, _musicVolume);
    }

    /// <summary>Restarts music that reached its end.</summary>
    public void Update()
    {
        if (_music is { } music && Ready && !Raylib.IsSoundPlaying(music)) Raylib.PlaySound(music);
    }

    private Sound? Get(string path)
    {
        if (_sounds.TryGetValue(path, out var cached)) return cached;
        Sound? sound = null;
        try
        {
            var pcm = _synthesise(path);
            if (pcm == null)
            {
                if (_reported.Add(path)) Log.Error("audio: no sound for " + path);
            }
            else
            {
                sound = Load(pcm);
            }
        }
        catch (Exception e)
        {
            if (_reported.Add(path)) Log.Error($"audio: {path} could not be made: {e.Message}");
        }
        _sounds[path] = sound;
        return sound;
    }

    private static unsafe Sound? Load(Pcm pcm)
    {
        if (pcm.Samples.Length == 0 || pcm.Channels <= 0) return null;
        fixed (short* data = pcm.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)(pcm.Samples.Length / pcm.Channels), // frames
                SampleRate = (uint)pcm.SampleRate,
                SampleSize = 16,
                Channels = (uint)pcm.Channels,
                Data = data,
            };
            // LoadSoundFromWave copies the samples into the device's format.
            var sound = Raylib.LoadSoundFromWave(wave);
            return Raylib.IsSoundValid(sound) ? sound : null;
        }
    }

    public void Dispose()
    {
        if (!Ready) return;
        foreach (var s in _sounds.Values)
            if (s is { } sound) Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }
}
