using Matgo.Art.Catalogue;
using Matgo.Engine.Audio;
using Matgo.Engine.Logging;
using Matgo.Engine.Resources;
using Raylib_cs;

namespace Matgo.Desktop.Audio;

/// <summary>
/// The engine's sound backend on raylib's audio device. PCM comes from our synthesiser and is turned
/// into a raylib sound once per path, on first use; each one-shot voice plays an alias of it so one
/// sound can overlap itself. Looping voices (music) play as raylib music streams over an in-memory
/// WAV, which loop without a gap; <see cref="Update"/>, called by the loop, keeps their buffers full.
/// Without a device every call is silent after one log line.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly Func<string, Pcm?> _synthesise;
    private readonly Dictionary<string, Sound?> _sounds = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly Dictionary<int, MusicVoice> _music = new();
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
        // Music buffers of about 0.4 s each, so a loop resting in 50 ms slices never starves a stream.
        if (Ready) Raylib.SetAudioStreamBufferSizeDefault(MusicBufferFrames);
    }

    private const int MusicBufferFrames = 16384;

    public bool Ready { get; }

    /// <summary>True while music plays: the loop must keep waking to feed its stream.</summary>
    public bool NeedsUpdates => _music.Count > 0;

    public int Play(SoundClip clip, float volume, bool loop)
    {
        var id = _nextVoice++;
        if (!Ready || clip.IsMissing) return id;
        if (loop)
        {
            if (OpenMusic(clip.Path) is { } music)
            {
                Raylib.SetMusicVolume(music.Music, Math.Clamp(volume, 0f, 1f));
                Raylib.PlayMusicStream(music.Music);
                _music[id] = music;
            }
            return id;
        }

        if (Get(clip.Path) is not { } sound) return id;
        var alias = Raylib.LoadSoundAlias(sound);
        Raylib.SetSoundVolume(alias, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(alias);
        _voices[id] = new Voice(alias);
        return id;
    }

    public void Stop(int voice)
    {
        if (_music.Remove(voice, out var m))
        {
            Raylib.StopMusicStream(m.Music);
            m.Dispose();
            return;
        }
        if (!_voices.Remove(voice, out var v)) return;
        Raylib.StopSound(v.Sound);
        Raylib.UnloadSoundAlias(v.Sound);
    }

    public bool IsPlaying(int voice) =>
        _music.ContainsKey(voice) || (_voices.TryGetValue(voice, out var v) && Raylib.IsSoundPlaying(v.Sound));

    public void SetVolume(int voice, float volume)
    {
        if (_music.TryGetValue(voice, out var m)) Raylib.SetMusicVolume(m.Music, Math.Clamp(volume, 0f, 1f));
        else if (_voices.TryGetValue(voice, out var v)) Raylib.SetSoundVolume(v.Sound, Math.Clamp(volume, 0f, 1f));
    }

    /// <summary>Feeds the music streams and lets finished one-shot voices go.</summary>
    public void Update()
    {
        foreach (var m in _music.Values) Raylib.UpdateMusicStream(m.Music);
        if (_voices.Count == 0) return;
        _finished.Clear();
        foreach (var (id, v) in _voices)
            if (!Raylib.IsSoundPlaying(v.Sound)) _finished.Add(id);
        foreach (var id in _finished) Stop(id);
    }

    /// <summary>A looping music stream over the path's PCM as a WAV in unmanaged memory (raylib reads it while playing).</summary>
    private unsafe MusicVoice? OpenMusic(string path)
    {
        Pcm? pcm;
        try
        {
            pcm = _synthesise(path);
        }
        catch (Exception e)
        {
            if (_reported.Add(path)) Log.Error($"audio: {path} could not be made: {e.Message}");
            return null;
        }
        if (pcm == null || pcm.Samples.Length == 0 || pcm.Channels <= 0)
        {
            if (_reported.Add(path)) Log.Error("audio: no sound for " + path);
            return null;
        }

        var wav = pcm.ToWav();
        var data = (byte*)System.Runtime.InteropServices.NativeMemory.Alloc((nuint)wav.Length);
        wav.CopyTo(new Span<byte>(data, wav.Length));
        var type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
        var music = Raylib.LoadMusicStreamFromMemory(type, data, wav.Length);
        if (!Raylib.IsMusicValid(music))
        {
            System.Runtime.InteropServices.NativeMemory.Free(data);
            if (_reported.Add(path)) Log.Error("audio: music stream could not be opened for " + path);
            return null;
        }
        music.Looping = true;
        return new MusicVoice(music, (nint)data);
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
        foreach (var id in _music.Keys.ToArray()) Stop(id);
        foreach (var s in _sounds.Values)
            if (s is { } sound) Raylib.UnloadSound(sound);
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private readonly record struct Voice(Sound Sound);

    private readonly record struct MusicVoice(Music Music, nint Data)
    {
        public unsafe void Dispose()
        {
            Raylib.UnloadMusicStream(Music);
            System.Runtime.InteropServices.NativeMemory.Free((void*)Data);
        }
    }
}
