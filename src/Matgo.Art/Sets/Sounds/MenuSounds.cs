using Matgo.Art.Audio;
using Matgo.Art.Catalogue;

namespace Matgo.Art.Sets.Sounds;

/// <summary>Button clicks: forward, back and close.</summary>
public static class MenuSounds
{
    /// <summary>A button press: a crisp wooden tick with a bright pitched top.</summary>
    public static Pcm Menu() => Click(firstHz: 1320f, secondHz: 1760f, seed: 2001);

    /// <summary>Going back: the same tick falling instead of rising.</summary>
    public static Pcm MenuBack() => Click(firstHz: 1175f, secondHz: 880f, seed: 2101);

    /// <summary>Closing a popup: a soft low "thup".</summary>
    public static Pcm Back()
    {
        var mix = new Mix(0.2);
        mix.Add(Drum.Membrane(420f, 0.12f, 0.06f, 2201, pitchDrop: 1.3f, dropTime: 0.01f, modes: 0.3f, strike: 0.25f, strikeHz: 1800f), 0, 1f);
        mix.Add(Drum.Thump(300f, 180f, 0.02f, 0.06f, 0.1f), 0, 0.4f);
        mix.PadTo(0.14);
        return Master.OneShot(mix, SoundLevel.Tick, fadeOut: 0.03f);
    }

    private static Pcm Click(float firstHz, float secondHz, uint seed)
    {
        var mix = new Mix(0.2);
        mix.Add(Drum.NoiseHit(0.02f, 0.0002f, 0.006f, 4000f, 1.5f, seed), 0, 0.5f);
        mix.Add(Blip(firstHz, 0.05f), 0.0, 0.6f);
        mix.Add(Blip(secondHz, 0.07f), 0.035, 0.5f);
        mix.PadTo(0.13);
        return Master.OneShot(mix, SoundLevel.Tick, fadeOut: 0.03f);
    }

    private static float[] Blip(float hz, float seconds)
    {
        var n = Dsp.Samples(seconds);
        var output = new float[n];
        var osc = new Oscillator();
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            var s = osc.Sine(hz);
            output[i] = (s + 0.2f * s * s * s) * Envelope.Perc(t, 0.001f, seconds);
        }
        return output;
    }
}
