using Matgo.Art.Audio;

namespace Matgo.Art.Sets.Sounds;

/// <summary>The little band behind the music: gayageum, daegeum, janggu strokes and the jing.</summary>
public static class Ensemble
{
    /// <summary>A gayageum note, ornamented by its mark; rings a little past its written length.</summary>
    public static float[] Gayageum(Note note, float seconds, uint seed, float ring = 2f, float brightness = 0.5f)
    {
        var length = MathF.Min(seconds + 0.8f, 3.5f);
        return Pluck.Gayageum(note.Hz, length, note.Velocity, seed ^ (uint)(note.Beat * 997 + note.Midi * 31), ring, Ornament.For(note.Mark, seconds), brightness);
    }

    public static float[] Daegeum(Note note, float seconds, uint seed) =>
        Wind.Flute(note.Hz, seconds * 0.95f, note.Velocity, seed ^ (uint)(note.Beat * 131), bend: Ornament.For(note.Mark, seconds));

    /// <summary>
    /// Janggu strokes by letter: 'd' deong (both sides), 'k' kung (left), 't' deok (right stick),
    /// 'g' a light grace on the right, 'r' the "deo-reo-reo" roll.
    /// </summary>
    public static float[] Janggu(Note note, float stepSeconds, uint seed)
    {
        var s = seed ^ (uint)(note.Beat * 7919);
        var v = note.Velocity;
        switch (note.Mark)
        {
            case 'd': return Drum.Deong(v, s);
            case 'k': return Drum.Kung(v, s);
            case 't': return Drum.Deok(v * 0.8f, s);
            case 'g': return Drum.Deok(v * 0.35f, s);
            case 'r':
            {
                var mix = new Mix(stepSeconds + 0.3);
                for (var i = 0; i < 3; i++) mix.Add(Drum.Deok(v * (0.25f + 0.1f * i), s + (uint)i), i * stepSeconds / 3.0);
                return mix.ToMono();
            }
            default: return [];
        }
    }

    public static float[] Jing(float midi, float seconds, float velocity) =>
        Drum.Scale(Bell.Additive(Dsp.MidiToHz(midi), seconds, Bell.Jing, attack: 0.03f, glide: 0.3f), velocity);
}
