/*
 * Synthesizes the table-incident sounds from code alone. Each public method layers drum hits, card
 * slaps, bells or hand-built tones into a Mix by start time in seconds, gain and optional pan,
 * then pads it and finishes it through Master.OneShot at event level. Where a ready-made voice
 * does not fit, a loop fills a sample buffer itself. Oscillators, filters and noise are local to a
 * call and seeds are constants, so the methods share no state here.
 */
using Matgo.Art.Audio;
using Matgo.Art.Catalogue;

namespace Matgo.Art.Sets.Sounds;

/// <summary>Table incidents: ppeok, ttadak, kiss, bomb, shake and the drawn hand.</summary>
public static class HitSounds
{
    /// <summary>Ppeok, a capture gone wrong: a dull thud and a comic spring boing that sags.</summary>
    public static Pcm Fuck()
    {
        var mix = new Mix(1.0);
        mix.Add(Drum.Thump(180f, 70f, 0.03f, 0.25f, 0.4f), 0, 0.9f);
        // Brightness 0.2 keeps the slap dull: its high tick gets a gain of only 0.35 * 0.2 = 0.07.
        mix.Add(CardSounds.Slap(0.8f, 0.2f, 601), 0, 0.5f);
        // The spring: a twangy tone whose pitch wobbles widely, then less, while it sags.
        var n = Dsp.Samples(0.75);
        var boing = new float[n];
        var osc = new Oscillator();
        var wobble = new Oscillator();
        var twang = new Biquad();
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            // The wobble starts at 28% of the pitch and decays to about 3% by 0.75 s, since 0.28 *
            // exp(-2.25) is roughly 0.03.
            var depth = 0.28f * MathF.Exp(-t * 3f);
            var f = Sweep.Exp(330f, 150f, 0.75f, t) * (1f + depth * wobble.Sine(Sweep.Exp(11f, 6f, 0.75f, t)));
            // The cutoff tracks the wobbling pitch but is recomputed only every 16th sample to
            // save work. Index 0 passes the test, so the blank filter is set before its first
            // sample.
            if ((i & 15) == 0) twang.SetLowPass(f * 3.5f, 4f);
            boing[i] = twang.Process(osc.Saw(f)) * Envelope.Perc(t, 0.004f, 0.85f);
        }
        // Starting at 0.04 s, the 0.75 s spring ends at 0.79 s, just inside the padded 0.8 s.
        mix.Add(boing, 0.04, 0.55f);
        mix.PadTo(0.8);
        return Master.OneShot(mix, SoundLevel.Event, fadeOut: 0.12f);
    }

    /// <summary>Ttadak, the double capture: two hard slaps close together, then a bright ping.</summary>
    public static Pcm DDadak()
    {
        var mix = new Mix(0.8);
        mix.Add(CardSounds.Slap(0.8f, 1f, 701), 0, 1f, -0.25f);
        // The second slap comes 110 ms after the first on the opposite side, and the stick stroke
        // below shares its start time to harden it.
        mix.Add(CardSounds.Slap(0.9f, 1f, 702), 0.11, 1f, 0.25f);
        mix.Add(Drum.Deok(1f, 703), 0.11, 0.5f);
        mix.Add(Bell.Fm(Dsp.MidiToHz(93), 0.5f, ratio: 3.01f, index: 1.5f, decay: 0.45f), 0.14, 0.25f);
        mix.Add(Bell.Fm(Dsp.MidiToHz(88), 0.5f, ratio: 3.01f, index: 1.5f, decay: 0.45f), 0.14, 0.2f);
        mix.PadTo(0.6);
        return Master.OneShot(mix, SoundLevel.Event, fadeOut: 0.1f);
    }

    /// <summary>Jjok, the kiss: a lip-smack pop and a small sparkle.</summary>
    public static Pcm Kiss()
    {
        var mix = new Mix(0.7);
        var n = Dsp.Samples(0.09);
        var pop = new float[n];
        var noise = new Noise(801);
        var band = Biquad.BandPass(900f, 3f);
        var osc = new Oscillator();
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            // Updates come every 8 samples here, finer than in the other loops, because the whole
            // sweep takes just 50 ms.
            if ((i & 7) == 0) band.SetBandPass(Sweep.Exp(700f, 2400f, 0.05f, t), 4f);
            var env = Envelope.Perc(t, 0.003f, 0.06f);
            pop[i] = (band.Process(noise.Next()) * 1.4f + 0.6f * osc.Sine(Sweep.Exp(500f, 1500f, 0.04f, t))) * env;
        }
        mix.Add(pop, 0, 1f);
        mix.Add(Drum.NoiseHit(0.04f, 0.0003f, 0.01f, 2800f, 2f, 802), 0.0, 0.6f);
        mix.Add(Bell.Additive(Dsp.MidiToHz(96), 0.5f, Bell.Chime), 0.09, 0.18f, 0.4f);
        mix.Add(Bell.Additive(Dsp.MidiToHz(100), 0.45f, Bell.Chime), 0.15, 0.14f, -0.3f);
        mix.PadTo(0.55);
        return Master.OneShot(mix, SoundLevel.Event, fadeOut: 0.1f);
    }

    /// <summary>Bomb: a low boom falling away, a burst of rumbling noise and crackle.</summary>
    public static Pcm Bomb()
    {
        var mix = new Mix(1.5);
        mix.Add(Drum.Thump(150f, 38f, 0.06f, 0.9f, 1.2f), 0, 1f);
        var n = Dsp.Samples(1.3);
        var rumble = new float[n];
        // One generator feeds the rumble and then the crackle, so changing the rumble's length
        // also changes the pitch, time, level and pan of the crackles.
        var noise = new Noise(901);
        var lp = Biquad.LowPass(1200f, 0.7f);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            if ((i & 15) == 0) lp.SetLowPass(Sweep.Exp(3500f, 180f, 0.9f, t), 0.8f);
            rumble[i] = lp.Process(noise.Next()) * Envelope.Perc(t, 0.004f, 1.1f);
        }
        mix.Add(rumble, 0, 1.2f);
        mix.Add(CardSounds.Slap(1f, 1f, 902), 0, 0.6f);
        // Multiplying two random draws crowds the crackles towards the start: two draws of 0.5
        // give 0.08 + 0.55 * 0.25, about 0.22 s.
        for (var i = 0; i < 14; i++)
            mix.Add(Drum.NoiseHit(0.03f, 0.0003f, 0.008f, 2500f + 3000f * noise.Unit(), 1.5f, 910u + (uint)i), 0.08 + 0.55 * noise.Unit() * noise.Unit(), 0.25f * noise.Unit(), noise.Range(-0.8f, 0.8f));
        mix.PadTo(1.25);
        return Master.OneShot(mix, SoundLevel.Event, fadeOut: 0.25f);
    }

    /// <summary>Shake: a rattle of cards shaken in the hand, swelling and stopping.</summary>
    public static Pcm Shake()
    {
        var mix = new Mix(1.0);
        var noise = new Noise(1001);
        var at = 0.0;
        for (var i = 0; i < 10; i++)
        {
            // The half-step offset keeps the outer hits audible: swell is about 0.16 at both ends
            // and 0.99 in the middle.
            var swell = MathF.Sin(MathF.PI * (i + 0.5f) / 10f);
            mix.Add(Drum.NoiseHit(0.06f, 0.006f, 0.035f + 0.02f * noise.Unit(), 2600f + 1800f * noise.Unit(), 2f, 1002u + (uint)i), at, 0.4f + 0.6f * swell, i % 2 == 0 ? -0.35f : 0.35f);
            mix.Add(CardSounds.Slap(0.05f, 0.3f, 1020u + (uint)i), at + 0.012, 0.25f * swell);
            // Hits fall 64 to 80 ms apart, so the tenth starts between about 0.58 and 0.72 s,
            // close to the fixed bell at 0.7 s.
            at += 0.064 + 0.016 * noise.Unit();
        }
        mix.Add(Bell.Fm(Dsp.MidiToHz(81), 0.6f, ratio: 2f, index: 1f, decay: 0.5f), 0.7, 0.35f);
        mix.Add(Bell.Fm(Dsp.MidiToHz(88), 0.6f, ratio: 2f, index: 1f, decay: 0.5f), 0.76, 0.3f);
        mix.PadTo(1.0);
        return Master.OneShot(mix, SoundLevel.Event, fadeOut: 0.15f);
    }

    /// <summary>Nagari, the drawn hand: a muted brass "wah wah wah waah" sinking down.</summary>
    public static Pcm LottoLose()
    {
        var mix = new Mix(2.2);
        float[] notes = [62, 61, 60, 59];
        float[] lengths = [0.28f, 0.28f, 0.28f, 0.9f];
        var t = 0.0;
        for (var i = 0; i < notes.Length; i++)
        {
            // Notes sound an octave below the list, so 62 is played as 50. Each buffer outlasts
            // its note by an 0.08 s release while the gap is 0.04 s, so neighbours overlap
            // slightly.
            mix.Add(MutedTrombone(Dsp.MidiToHz(notes[i] - 12), lengths[i], i == notes.Length - 1), t, 0.8f);
            t += lengths[i] + 0.04;
        }
        mix.PadTo(t + 0.1);
        return Master.OneShot(mix, SoundLevel.Event, fadeOut: 0.15f);
    }

    /// <summary>
    /// Filters a sawtooth through a moving low-pass to make the "wah". The last note gets its own
    /// pulsing, vibrato and sag.
    /// </summary>
    private static float[] MutedTrombone(float hz, float seconds, bool last)
    {
        var release = 0.08f;
        var n = Dsp.Samples(seconds + release);
        var output = new float[n];
        var osc = new Oscillator();
        var lfo = new Oscillator();
        var wah = new Biquad();
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            // Short notes open and close once, and the clamp holds the filter closed during the
            // release. The last note pulses at 2.2 Hz, and the -1.5 phase starts it almost closed.
            var open = last ? 0.5f + 0.5f * MathF.Sin(Dsp.TwoPi * 2.2f * t - 1.5f) : MathF.Sin(MathF.PI * MathF.Min(1f, t / seconds));
            if ((i & 15) == 0) wah.SetLowPass(300f + 1100f * open, 2.5f);
            // Vibrato fades in over 0.3 s. The sag begins at 60% of the note, so at 0.9 s it has
            // lowered the pitch by about 1%.
            var f = hz * (last ? 1f + 0.015f * lfo.Sine(5f) * MathF.Min(1f, t / 0.3f) - 0.03f * MathF.Max(0f, t - seconds * 0.6f) : 1f);
            output[i] = wah.Process(osc.Saw(f)) * Envelope.Adsr(t, 0.03f, 0.1f, 0.8f, release, seconds) * 0.5f;
        }
        return output;
    }
}
