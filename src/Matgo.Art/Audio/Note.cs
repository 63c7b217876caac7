namespace Matgo.Art.Audio;

/// <summary>
/// One event of a <see cref="Sequencer"/>: start and length in beats, pitch as a MIDI number,
/// velocity 0..1 and an ornament or drum-stroke mark ("~" shake, "^" scoop up, "v" fall, or a stroke letter).
/// </summary>
public readonly record struct Note(double Beat, double Beats, float Midi, float Velocity, char Mark = ' ')
{
    public float Hz => Dsp.MidiToHz(Midi);
}
