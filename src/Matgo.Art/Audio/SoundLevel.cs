namespace Matgo.Art.Audio;

/// <summary>How loud a finished sound is made, by what it is for.</summary>
public enum SoundLevel
{
    /// <summary>Music loops and the result tunes: one bed level for all of them.</summary>
    Music,

    /// <summary>Event stings and calls (combos, go/stop, bombs, missions): a little above the music so they carry over it.</summary>
    Event,

    /// <summary>Short ticks of the interface and the cards: a little under the music, heard often.</summary>
    Tick,
}
