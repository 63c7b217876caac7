using Matgo.Art.Audio;
using Matgo.Art.Catalogue;

namespace Matgo.Art.Sets.Sounds;

/// <summary>Signals of the table: missions, items, the danger warning, the turn start and the versus sting.</summary>
public static class SignalSounds
{
    /// <summary>Mission view: a two-bell "here is your task" over a soft janggu stroke.</summary>
    public static Pcm Mission()
    {
        var mix = new Mix(1.2);
        mix.Add(Drum.Kung(0.7f, 1401), 0, 0.6f);
        mix.Add(Bell.Fm(Dsp.MidiToHz(76), 0.9f, ratio: 2f, index: 1.6f, decay: 0.8f), 0.0, 0.5f, -0.2f);
        mix.Add(Bell.Fm(Dsp.MidiToHz(83), 0.9f, ratio: 2f, index: 1.6f, decay: 0.9f), 0.14, 0.5f, 0.2f);
        mix.Add(Bell.Additive(Dsp.MidiToHz(88), 0.8f, Bell.Chime), 0.14, 0.25f, 0.2f);
        mix.PadTo(1.0);
        return Master.OneShot(mix, SoundLevel.Event, fadeOut: 0.2f);
    }

    /// <summary>Mission met: a quick rising fanfare of plucks and bells ending on a bright chord.</summary>
    public static Pcm MissionSucces()
    {
        var mix = new Mix(1.8);
        float[] run = [67, 69, 72, 74, 76, 79];
        for (var i = 0; i < run.Length; i++)
            mix.Add(Pluck.Gayageum(Dsp.MidiToHz(run[i]), 0.6f, 0.9f, 1500u + (uint)i, ring: 1f, brightness: 0.8f), i * 0.06, 0.5f, -0.4f + 0.16f * i);
        var chordAt = run.Length * 0.06 + 0.02;
        foreach (var m in new float[] { 79, 84, 88, 91 })
            mix.Add(Bell.Additive(Dsp.MidiToHz(m), 1.2f, Bell.Chime), chordAt, 0.28f, (m - 85f) / 10f);
        mix.Add(Drum.Deong(1f, 1510), chordAt, 0.5f);
        mix.Add(Drum.Deok(0.7f, 1511), chordAt - 0.12, 0.35f);
        mix.PadTo(1.6);
        return Master.OneShot(mix, SoundLevel.Event, fadeOut: 0.25f);
    }

    /// <summary>An item used: a shimmering upward sweep ending with a sparkle.</summary>
    public static Pcm ItemUse()
    {
        var mix = new Mix(1.1);
        mix.Add(CardSounds.Slide(0.4f, 800f, 7000f, 1601), 0, 0.35f);
        for (var i = 0; i < 8; i++)
            mix.Add(Bell.Fm(Dsp.MidiToHz(72 + i * 3), 0.35f, ratio: 1.5f, index: 1.2f, decay: 0.3f), i * 0.04, 0.22f, -0.6f + i * 0.17f);
        mix.Add(Bell.Additive(Dsp.MidiToHz(98), 0.6f, Bell.Chime), 0.34, 0.3f);
        mix.Add(Bell.Additive(Dsp.MidiToHz(103), 0.5f, Bell.Chime), 0.4, 0.2f, 0.3f);
        mix.PadTo(0.95);
        return Master.OneShot(mix, SoundLevel.Event, fadeOut: 0.15f);
    }

    /// <summary>One card short of a set: a tense two-tone pulse, twice, with a low drum under it.</summary>
    public static Pcm Danger()
    {
        var mix = new Mix(1.1);
        for (var k = 0; k < 2; k++)
        {
            var at = k * 0.42;
            mix.Add(Tone(Dsp.MidiToHz(81), 0.16f), at, 0.45f);
            mix.Add(Tone(Dsp.MidiToHz(75), 0.18f), at + 0.18, 0.45f);
            mix.Add(Drum.Kung(0.8f, 1700u + (uint)k), at, 0.55f);
        }
        mix.PadTo(0.95);
        return Master.OneShot(mix, SoundLevel.Event, fadeOut: 0.1f);
    }

    /// <summary>The start of the player's turn: a light wooden tick and a small bell.</summary>
    public static Pcm Slot()
    {
        var mix = new Mix(0.5);
        mix.Add(Drum.Membrane(900f, 0.1f, 0.05f, 1801, pitchDrop: 1.05f, modes: 0.3f, strike: 0.2f, strikeHz: 3000f), 0, 0.6f);
        mix.Add(Bell.Fm(Dsp.MidiToHz(86), 0.4f, ratio: 2f, index: 0.8f, decay: 0.35f), 0.035, 0.35f);
        mix.PadTo(0.4);
        return Master.OneShot(mix, SoundLevel.Tick, fadeOut: 0.1f);
    }

    /// <summary>The versus screen: a janggu roll into a buk and jing hit with a low brass chord.</summary>
    public static Pcm Vs()
    {
        var mix = new Mix(2.2);
        var roll = new Sequencer(120);
        roll.Steps(0, 0.125, "ddddddddD");
        roll.Render(mix, (n, _) => n.Velocity > 0.9f ? Drum.Deong(1f, 1901) : Drum.Deok(0.35f + 0.06f * (float)(n.Beat * 8), 1902u + (uint)(n.Beat * 8)), 0.6f);
        var hit = roll.Seconds(1);
        mix.Add(Drum.Buk(1f, 1910), hit, 1f);
        mix.Add(Bell.Additive(Dsp.MidiToHz(45), 1.4f, Bell.Jing, attack: 0.01f, glide: 0.3f), hit, 0.55f);
        mix.Add(Bell.Additive(1150f, 0.8f, Bell.Kkwaenggwari, attack: 0.0008f), hit, 0.22f, 0.3f);
        mix.Add(Bell.Additive(1150f, 0.5f, Bell.Kkwaenggwari, attack: 0.0008f), hit + roll.Seconds(0.5), 0.12f, 0.3f);
        foreach (var m in new float[] { 45, 52, 57, 62 })
            mix.Add(Wind.Brass(Dsp.MidiToHz(m), 0.5f, 1f, brightness: 0.9f, release: 0.4f), hit, 0.18f, (m - 54f) / 12f);
        mix.PadTo(hit + 1.4);
        return Master.OneShot(mix, SoundLevel.Event, fadeOut: 0.4f);
    }

    private static float[] Tone(float hz, float seconds)
    {
        var n = Dsp.Samples(seconds);
        var output = new float[n];
        var osc = new Oscillator();
        var lp = new OnePole(2500f);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            output[i] = lp.LowPass(osc.Square(hz, 0.35f)) * Envelope.Adsr(t, 0.008f, 0.05f, 0.7f, 0.04f, seconds - 0.04f);
        }
        return output;
    }
}
