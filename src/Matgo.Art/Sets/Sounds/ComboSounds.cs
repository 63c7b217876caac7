using Matgo.Art.Audio;
using Matgo.Art.Catalogue;

namespace Matgo.Art.Sets.Sounds;

/// <summary>Scoring moments: ribbons, godori, brights and the sweep of the floor.</summary>
public static class ComboSounds
{
    /// <summary>Ribbon set: a quick rising run of small bells on the pentatonic, ending in a ringing pair.</summary>
    public static Pcm DanSucces()
    {
        var mix = new Mix(1.6);
        float[] run = [79, 81, 84, 86, 88, 91];
        for (var i = 0; i < run.Length; i++)
            mix.Add(Bell.Additive(Dsp.MidiToHz(run[i]), 0.9f, Bell.Chime), i * 0.055, 0.5f, -0.5f + i * 0.2f);
        mix.Add(Bell.Additive(Dsp.MidiToHz(96), 1.2f, Bell.Chime), 0.34, 0.45f, 0.2f);
        mix.Add(Bell.Fm(Dsp.MidiToHz(84), 1.2f, ratio: 2f, index: 1.2f, decay: 1.1f), 0.34, 0.35f, -0.2f);
        mix.Add(Bell.Fm(Dsp.MidiToHz(91), 1.2f, ratio: 2f, index: 1.0f, decay: 1.0f), 0.34, 0.3f, 0.3f);
        mix.PadTo(1.5);
        return Master.OneShot(mix, SoundLevel.Event, fadeOut: 0.2f);
    }

    /// <summary>Godori, the five birds: chirps and trills from both sides over a soft chime.</summary>
    public static Pcm DanGodori()
    {
        var mix = new Mix(1.8);
        var noise = new Noise(301);
        mix.Add(Bell.Additive(Dsp.MidiToHz(84), 1.4f, Bell.Chime), 0, 0.25f, 0f);
        mix.Add(Bell.Additive(Dsp.MidiToHz(91), 1.3f, Bell.Chime), 0.12, 0.2f, 0f);
        // A warbler's two-note call, a cuckoo-like pair and quick trills, each bird in its own place.
        mix.Add(Chirp(2600f, 3900f, 0.09f), 0.05, 0.5f, -0.6f);
        mix.Add(Chirp(3900f, 2900f, 0.12f), 0.16, 0.5f, -0.6f);
        mix.Add(Chirp(1900f, 1500f, 0.15f), 0.32, 0.45f, 0.5f);
        mix.Add(Chirp(1650f, 1250f, 0.2f), 0.5, 0.45f, 0.5f);
        for (var i = 0; i < 7; i++)
            mix.Add(Chirp(4200f + 400f * noise.Unit(), 3300f, 0.035f), 0.72 + i * 0.045, 0.35f, 0.2f);
        for (var i = 0; i < 3; i++)
            mix.Add(Chirp(3000f, 4600f + 300f * i, 0.07f), 1.08 + i * 0.1, 0.35f, -0.3f);
        mix.PadTo(1.6);
        return Master.OneShot(mix, SoundLevel.Event, fadeOut: 0.15f);
    }

    /// <summary>Bright cards: a struck jing with a deep drum under it and a bell chord on top.</summary>
    public static Pcm Gwang()
    {
        var mix = new Mix(2.2);
        mix.Add(Drum.Buk(1f, 401), 0, 0.8f);
        mix.Add(Bell.Additive(Dsp.MidiToHz(50), 1.9f, Bell.Jing, attack: 0.006f, glide: 0.35f), 0.0, 0.7f);
        mix.Add(Bell.Fm(Dsp.MidiToHz(74), 1.8f, ratio: 1.41f, index: 3f, decay: 1.6f), 0.02, 0.18f, -0.3f);
        mix.Add(Bell.Fm(Dsp.MidiToHz(81), 1.8f, ratio: 1.41f, index: 3f, decay: 1.5f), 0.03, 0.16f, 0.3f);
        mix.Add(Bell.Additive(Dsp.MidiToHz(86), 1.6f, Bell.Chime), 0.04, 0.2f, 0f);
        mix.PadTo(1.9);
        return Master.OneShot(mix, SoundLevel.Event, fadeOut: 0.35f);
    }

    /// <summary>Sweep of the floor: a whoosh across, then a short brass fanfare over a janggu roll.</summary>
    public static Pcm Clear()
    {
        var mix = new Mix(2.0);
        mix.Add(CardSounds.Slide(0.35f, 600f, 6000f, 501), 0, 0.5f);
        var fanfare = new Sequencer(150);
        var end = fanfare.Melody(0, "G4/0.33 A4/0.33 C5/0.34 D5/0.5 G5/2", 0.9f);
        var start = 0.3;
        fanfare.Render(mix, (n, s) => Wind.Brass(n.Hz, s * 0.9f, n.Velocity), 0.5f, 0f, start);
        foreach (var p in new[] { 67f, 74f, 79f })
            mix.Add(Wind.Brass(Dsp.MidiToHz(p - 12), (float)fanfare.Seconds(2) * 0.9f, 0.7f), start + fanfare.Seconds(end - 2), 0.28f, (p - 74f) / 10f);
        var drums = new Sequencer(150);
        drums.Steps(0, 0.165, "ddddddddddD");
        drums.Render(mix, (n, _) => n.Mark == 'd' && n.Velocity > 0.9f ? Drum.Deong(1f, 511) : Drum.Deok(n.Velocity * 0.6f, 512 + (uint)(n.Beat * 10)), 0.55f, 0f, start);
        mix.Add(Bell.Additive(Dsp.MidiToHz(91), 1.1f, Bell.Chime), start + fanfare.Seconds(end - 2), 0.3f, 0.3f);
        mix.PadTo(1.9);
        return Master.OneShot(mix, SoundLevel.Event, fadeOut: 0.3f);
    }

    /// <summary>A bird's chirp: a sine gliding between two pitches with a quick swell.</summary>
    public static float[] Chirp(float fromHz, float toHz, float seconds)
    {
        var n = Dsp.Samples(seconds);
        var output = new float[n];
        var osc = new Oscillator();
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            var u = t / seconds;
            var f = Sweep.Exp(fromHz, toHz, seconds, t) * (1f + 0.04f * MathF.Sin(Dsp.TwoPi * 38f * t));
            output[i] = osc.Sine(f) * MathF.Pow(MathF.Sin(MathF.PI * u), 1.5f);
        }
        return output;
    }
}
