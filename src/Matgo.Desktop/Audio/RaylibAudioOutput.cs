using Matgo.Art.Catalogue;
using Matgo.Engine.Audio;
using Matgo.Engine.Logging;
using Matgo.Engine.Resources;
using Raylib_cs;

namespace Matgo.Desktop.Audio;

/// <summary>
/// The engine's sound backend on raylib's audio device. PCM comes from our synthesiser and is turned
/// into a raylib sound once per path, on first use; each voice plays an alias of it so one sound can
/// overlap itself. Looping voices start again when they end (<see cref="Update"/>, called by the loop).
/// Without a device every call is silent after one log line.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly Func<string, Pcm?> _synthesise;
    private readonly Dictionary<string, Sound?> _sounds = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<int> _finished = new();
    private int _nextVoice = 1;

    /// <param name="synthesise">PCM for a sound path, or null when the path has no sound</param>
    public RaylibAudioOutput(Func<string, Pcm?> synthesise)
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

    /// <summary>True while a looping voice plays: the loop must wake to restart it when it ends.</summary>
    public bool NeedsUpdates
    {
        get
        {
            foreach (var v in _voices.Values)
                if (v.Loop) return true;
            return false;
        }
    }

    public int Play(SoundClip clip, float volume, bool loop)
    {
        var id = _nextVoice++;
        if (!Ready || clip.IsMissing || Get(clip.Path) is not { } sound) return id;
        var alias = Raylib.LoadSoundAlias(sound);
        Raylib.SetSoundVolume(alias, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(alias);
        _voices[id] = new Voice(alias, loop);
        return id;
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.Sound);
        Raylib.UnloadSoundAlias(v.Sound);
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && (v.Loop || Raylib.IsSoundPlaying(v.Sound));

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v)) Raylib.SetSoundVolume(v.Sound, Math.Clamp(volume, 0f, 1f));
    }

    /// <summary>Restarts looping voices that reached their end and lets finished ones go.</summary>
    public void Update()
    {
        if (_voices.Count == 0) return;
        _finished.Clear();
        foreach (var (id, v) in _voices)
        {
            if (Raylib.IsSoundPlaying(v.Sound)) continue;
            if (v.Loop) Raylib.PlaySound(v.Sound);
            else _finished.Add(id);
        }
        foreach (var id in _finished) Stop(id);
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
        foreach (var id in _voices.Keys.ToArray()) Stop(id);
        foreach (var s in _sounds.Values)
            if (s is { } sound) Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private readonly record struct Voice(Sound Sound, bool Loop);
}
