using Matgo.Art.Audio;
using Matgo.Art.Catalogue;

namespace Matgo.Art.Sets.Sounds;

/// <summary>Cards on the blanket: deals, slides, slaps and the flurry of a capture.</summary>
public static class CardSounds
{
    /// <summary>The crack of a thick card hitting the blanket: a noise snap, a body knock and a faint high tick.</summary>
    public static float[] Slap(float weight, float brightness, uint seed)
    {
        var mix = new Mix(0.4);
        mix.Add(Drum.NoiseHit(0.12f, 0.0004f, 0.035f + 0.02f * weight, 1800f + 1800f * brightness, 0.8f, seed), 0, 0.9f);
        mix.Add(Drum.NoiseHit(0.05f, 0.0002f, 0.012f, 6500f, 1.2f, seed + 1), 0, 0.35f * brightness);
        mix.Add(Drum.Thump(260f + 60f * brightness, 150f, 0.01f, 0.05f + 0.08f * weight, 0.3f), 0.001, 0.35f + 0.5f * weight);
        return mix.ToMono();
    }

    /// <summary>A card sliding over felt: band-passed noise swelling and brightening.</summary>
    public static float[] Slide(float seconds, float fromHz, float toHz, uint seed)
    {
        var n = Dsp.Samples(seconds);
        var output = new float[n];
        var noise = new Noise(seed);
        var band = Biquad.BandPass(fromHz, 1.4f);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            if ((i & 15) == 0) band.SetBandPass(Sweep.Exp(fromHz, toHz, seconds, t), 1.4f);
            var u = t / seconds;
            output[i] = band.Process(noise.Next()) * MathF.Sin(MathF.PI * u) * MathF.Sqrt(MathF.Sin(MathF.PI * u));
        }
        return output;
    }

    public static Pcm Deal()
    {
        var mix = new Mix(0.12);
        mix.Add(Slide(0.04f, 2500f, 4000f, 11), 0, 0.25f);
        mix.Add(Slap(0.1f, 0.7f, 12), 0.03, 0.7f);
        mix.PadTo(0.11);
        return Master.OneShot(mix, SoundLevel.Tick, fadeOut: 0.015f);
    }

    public static Pcm CardPush()
    {
        var mix = new Mix(0.3);
        mix.Add(Slide(0.2f, 900f, 2600f, 21), 0, 0.8f);
        mix.Add(Slap(0.05f, 0.3f, 22), 0.17, 0.3f);
        mix.PadTo(0.3);
        return Master.OneShot(mix, SoundLevel.Tick, fadeOut: 0.03f);
    }

    public static Pcm SCardPush()
    {
        var mix = new Mix(0.3);
        mix.Add(Slide(0.08f, 1500f, 5000f, 31), 0, 0.45f);
        mix.Add(Slap(0.5f, 0.6f, 32), 0.07, 1f);
        mix.PadTo(0.3);
        return Master.OneShot(mix, SoundLevel.Tick, fadeOut: 0.04f);
    }

    public static Pcm CardEat0()
    {
        var mix = new Mix(0.3);
        mix.Add(Slap(0.7f, 0.8f, 41), 0, 1f);
        mix.PadTo(0.28);
        return Master.OneShot(mix, SoundLevel.Tick, fadeOut: 0.04f);
    }

    /// <summary>A brighter, doubled knock: the card lands with a wooden edge.</summary>
    public static Pcm CardEat1()
    {
        var mix = new Mix(0.4);
        mix.Add(Slap(0.6f, 1f, 51), 0, 1f);
        mix.Add(Drum.Membrane(520f, 0.2f, 0.09f, 52, pitchDrop: 1.1f, modes: 0.6f, strike: 0.3f), 0.002, 0.45f);
        mix.Add(Slap(0.2f, 0.9f, 53), 0.045, 0.45f);
        mix.PadTo(0.32);
        return Master.OneShot(mix, SoundLevel.Tick, fadeOut: 0.05f);
    }

    /// <summary>The big one: a heavy slap, a low boom and the other cards on the floor rattling.</summary>
    public static Pcm CardEatNice()
    {
        var mix = new Mix(0.7);
        mix.Add(Slap(1f, 1f, 61), 0, 1f);
        mix.Add(Drum.Thump(140f, 55f, 0.04f, 0.35f, 0.6f), 0, 0.9f);
        // The floor cards jump and settle like a bounce: quicker and softer each time.
        var noise = new Noise(62);
        var at = 0.045;
        var gap = 0.06;
        for (var i = 0; i < 9; i++)
        {
            var level = 0.45f * MathF.Pow(0.75f, i);
            mix.Add(Drum.NoiseHit(0.04f, 0.0003f, 0.015f, 2500f + 2500f * noise.Unit(), 1.6f, 63u + (uint)i), at, level, noise.Range(-0.4f, 0.4f));
            mix.Add(Drum.Thump(400f, 250f, 0.005f, 0.03f, 0.05f), at, level * 0.5f);
            at += gap * (0.8 + 0.4 * noise.Unit());
            gap *= 0.78;
        }
        mix.PadTo(0.6);
        return Master.OneShot(mix, SoundLevel.Tick, fadeOut: 0.08f);
    }

    /// <summary>Captured cards flying to the pile: a quick riffle of edges, then the stack settling.</summary>
    public static Pcm CardMoveEat()
    {
        var mix = new Mix(0.5);
        var noise = new Noise(71);
        var t = 0.0;
        for (var i = 0; i < 9; i++)
        {
            mix.Add(Drum.NoiseHit(0.03f, 0.002f, 0.012f, 3000f + 2500f * noise.Unit(), 1.5f, 72u + (uint)i), t, 0.35f + 0.3f * noise.Unit(), noise.Range(-0.5f, 0.5f));
            t += 0.018 + 0.014 * noise.Unit();
        }
        mix.Add(Slide(0.18f, 1400f, 3500f, 81), 0.0, 0.4f);
        mix.Add(Slap(0.35f, 0.4f, 82), t + 0.02, 0.65f);
        mix.PadTo(t + 0.25);
        return Master.OneShot(mix, SoundLevel.Tick, fadeOut: 0.05f);
    }
}
