using Matgo.Art.Catalogue;
using Matgo.Engine.Audio;
using Matgo.Engine.Logging;
using Matgo.Engine.Resources;
using Raylib_cs;

namespace Matgo.Desktop.Audio;

/// <summary>
/// The engine's sound backend on raylib's audio device. PCM comes from the sound library and is turned
/// into a raylib sound once per path, on first use; each one-shot voice plays an alias of it so one
/// sound can overlap itself. Looping voices (music) play as raylib music streams over an in-memory
/// WAV, which loop without a gap; <see cref="Update"/>, called by the loop, keeps their buffers full.
/// Music whose PCM is still being made never holds up the loop: its voice waits as pending (playing,
/// as far as callers can tell) and <see cref="Update"/> starts it once the PCM is there. Effects are
/// short and warmed first, so one not made yet is made at once. Without a device every call is silent
/// after one log line.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly SoundLibrary _library;
    private readonly PendingVoices _pending = new();
    private readonly Dictionary<string, Sound?> _sounds = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> _voices = new();
    private readonly Dictionary<int, MusicVoice> _music = new();
    private readonly List<int> _finished = new();
    private int _nextVoice = 1;

    public RaylibAudioOutput(SoundLibrary library)
    {
        _library = library;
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

    /// <summary>True while music plays or waits for its PCM: the loop must keep waking to feed or start it.</summary>
    public bool NeedsUpdates => _music.Count > 0 || _pending.Count > 0;

    /// <summary>Voices waiting for their sound to be made.</summary>
    internal int PendingCount => _pending.Count;

    public int Play(SoundClip clip, float volume, bool loop)
    {
        var id = _nextVoice++;
        if (!Ready || clip.IsMissing) return id;
        if (!_library.TryGet(clip.Path, out var pcm) && (loop || _library.IsMusic(clip.Path)))
        {
            _pending.Add(id, clip.Path, volume, loop);
            return id;
        }

        Start(id, clip.Path, pcm ?? _library.Get(clip.Path), volume, loop);
        return id;
    }

    private void Start(int id, string path, Pcm? pcm, float volume, bool loop)
    {
        if (loop)
        {
            if (OpenMusic(path, pcm) is { } music)
            {
                Raylib.SetMusicVolume(music.Music, Math.Clamp(volume, 0f, 1f));
                Raylib.PlayMusicStream(music.Music);
                _music[id] = music;
            }
            return;
        }

        if (LoadedSound(path, pcm) is not { } sound) return;
        var alias = Raylib.LoadSoundAlias(sound);
        Raylib.SetSoundVolume(alias, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(alias);
        _voices[id] = new Voice(alias);
    }

    public void Stop(int voice)
    {
        if (_pending.Remove(voice)) return;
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
        _music.ContainsKey(voice) || _pending.Contains(voice) || (_voices.TryGetValue(voice, out var v) && Raylib.IsSoundPlaying(v.Sound));

    public void SetVolume(int voice, float volume)
    {
        if (_pending.SetVolume(voice, volume)) return;
        if (_music.TryGetValue(voice, out var m)) Raylib.SetMusicVolume(m.Music, Math.Clamp(volume, 0f, 1f));
        else if (_voices.TryGetValue(voice, out var v)) Raylib.SetSoundVolume(v.Sound, Math.Clamp(volume, 0f, 1f));
    }

    /// <summary>Starts pending voices whose PCM is ready, feeds the music streams and lets finished one-shot voices go.</summary>
    public void Update()
    {
        _pending.StartReady(_library, (v, pcm) => Start(v.Voice, v.Path, pcm, v.Volume, v.Loop));
        foreach (var m in _music.Values) Raylib.UpdateMusicStream(m.Music);
        if (_voices.Count == 0) return;
        _finished.Clear();
        foreach (var (id, v) in _voices)
            if (!Raylib.IsSoundPlaying(v.Sound)) _finished.Add(id);
        foreach (var id in _finished) Stop(id);
    }

    /// <summary>A looping music stream over the path's PCM as a WAV in unmanaged memory (raylib reads it while playing).</summary>
    private unsafe MusicVoice? OpenMusic(string path, Pcm? pcm)
    {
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

    private Sound? LoadedSound(string path, Pcm? pcm)
    {
        if (_sounds.TryGetValue(path, out var cached)) return cached;
        Sound? sound = null;
        if (pcm == null)
        {
            if (_reported.Add(path)) Log.Error("audio: no sound for " + path);
        }
        else
        {
            sound = Load(pcm);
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
        _pending.Clear();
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
