using Matgo.Art.Audio;
using Matgo.Art.Catalogue;

namespace Matgo.Art.Sets.Sounds;

/// <summary>The calls: "고!" for the player and the computer, and the thud that lands a Stop.</summary>
public static class CallSounds
{
    /// <summary>The player's "고!": a bright, lifted shout over a short brass stab.</summary>
    public static Pcm Go() => GoCall(pitch: 250f, tract: 1.06f, stabMidi: [67, 74, 79], brightness: 0.8f, seed: 1101);

    /// <summary>The computer's "고!": lower, larger and darker.</summary>
    public static Pcm EnemyGo() => GoCall(pitch: 120f, tract: 0.8f, stabMidi: [43, 50, 55], brightness: 0.35f, seed: 1201);

    private static Pcm GoCall(float pitch, float tract, float[] stabMidi, float brightness, uint seed)
    {
        var mix = new Mix(1.0);
        // "g" closure and burst, then a round "o" that lifts and falls.
        VocalFrame[] frames =
        [
            new(0.000f, pitch * 0.9f, 300f, 900f, 2300f, 0f, 0f),
            new(0.015f, pitch * 0.9f, 300f, 1400f, 2300f, 0.05f, 0.9f),
            new(0.030f, pitch * 0.95f, 380f, 950f, 2400f, 0.6f, 0.15f),
            new(0.080f, pitch * 1.15f, 480f, 820f, 2500f, 1f, 0.05f),
            new(0.260f, pitch * 1.1f, 470f, 800f, 2500f, 0.95f, 0.04f),
            new(0.420f, pitch * 0.82f, 430f, 760f, 2450f, 0.55f, 0.05f),
            new(0.520f, pitch * 0.75f, 400f, 740f, 2400f, 0f, 0f),
        ];
        mix.Add(Vocal.Render(frames, seed, tract), 0, 1f);
        foreach (var m in stabMidi)
            mix.Add(Wind.Brass(Dsp.MidiToHz(m), 0.18f, 0.9f, brightness), 0.02, 0.16f, (m - stabMidi[1]) / 12f);
        // The player's call rides on a bright two-sided janggu stroke, the computer's on the low side only.
        mix.Add(brightness > 0.5f ? Drum.Deong(0.7f, seed + 5) : Drum.Kung(0.8f, seed + 5), 0.01, 0.5f);
        mix.PadTo(0.7);
        return Master.OneShot(mix, SoundLevel.Event, fadeOut: 0.1f);
    }

    /// <summary>The break of the Stop: a deep drum thud, a low brass hit and a short "스톱!".</summary>
    public static Pcm DeepThud()
    {
        var mix = new Mix(1.6);
        mix.Add(Drum.Buk(1f, 1301), 0, 1f);
        mix.Add(Drum.Thump(110f, 42f, 0.05f, 0.9f, 1.2f), 0, 0.9f);
        mix.Add(CardSounds.Slap(1f, 0.4f, 1302), 0, 0.35f);
        foreach (var m in new float[] { 43, 50, 55 })
            mix.Add(Wind.Brass(Dsp.MidiToHz(m), 0.35f, 0.9f, brightness: 0.5f, release: 0.3f), 0.0, 0.22f);
        // "스" is mostly hiss with a short dull vowel, "톱" a held "o" cut off by closed lips.
        const float p = 165f;
        VocalFrame[] frames =
        [
            new(0.00f, p, 350f, 1500f, 2500f, 0f, 0f, 0f),
            new(0.03f, p, 350f, 1500f, 2500f, 0f, 0.05f, 0.45f),
            new(0.10f, p, 360f, 1450f, 2500f, 0f, 0.03f, 0.5f),
            new(0.12f, p * 1.05f, 380f, 1400f, 2500f, 0.5f, 0.05f, 0.2f),
            new(0.16f, p * 1.05f, 380f, 1400f, 2500f, 0.4f, 0f, 0f),
            new(0.19f, p, 380f, 1400f, 2500f, 0f, 0f, 0f),
            new(0.20f, p * 1.2f, 500f, 1600f, 3000f, 0f, 0.6f, 0.15f),
            new(0.22f, p * 1.2f, 500f, 900f, 2600f, 0.9f, 0.2f, 0f),
            new(0.40f, p * 1.05f, 480f, 820f, 2500f, 1f, 0.05f, 0f),
            new(0.48f, p * 0.95f, 380f, 700f, 2400f, 0.6f, 0f, 0f),
            new(0.50f, p * 0.9f, 300f, 650f, 2300f, 0f, 0f, 0f),
        ];
        mix.Add(Vocal.Render(frames, 1303, tract: 0.95f), 0.05, 0.8f);
        mix.PadTo(1.3);
        return Master.OneShot(mix, SoundLevel.Event, fadeOut: 0.25f);
    }
}
