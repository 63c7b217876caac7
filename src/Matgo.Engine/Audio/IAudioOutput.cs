using Matgo.Engine.Resources;

namespace Matgo.Engine.Audio;

/// <summary>The sound backend behind <see cref="Components.AudioSource"/>: raylib audio on the desktop, a recorder in tests.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip and returns a voice id (never 0). A missing clip or no device plays silence.</summary>
    int Play(SoundClip clip, float volume, bool loop);

    void Stop(int voice);

    bool IsPlaying(int voice);

    void SetVolume(int voice, float volume);
}
