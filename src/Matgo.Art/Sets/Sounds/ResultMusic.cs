/*
 * Composes the two settlement pieces from text scores. Each part has its own Sequencer, and parts
 * of one piece use the same tempo so that their beats line up. Rendering passes each note to an
 * Ensemble instrument, whose buffer lands in the shared Mix, and Master.OneShot finishes the
 * result at music level.
 */
using Matgo.Art.Audio;
using Matgo.Art.Catalogue;

namespace Matgo.Art.Sets.Sounds;

/// <summary>Settlement music, played once: a festive flourish for a win and a sighing phrase for a loss.</summary>
public static class ResultMusic
{
    public static Pcm Win()
    {
        var mix = new Mix(7);
        var drums = new Sequencer(240);
        // Steps are half a beat, so the accents at steps 8 and 24 fall on beats 4 and 12, where
        // the main phrase and its last note begin.
        drums.Steps(0, 0.5, "ggggttttD...t.t.D.t.t.K.D.......");
        var step = (float)drums.Seconds(0.5);
        drums.Render(mix, (n, _) => Ensemble.Janggu(n, step, 5001), 0.5f);

        var tune = new Sequencer(240);
        var at = tune.Melody(0, "G4/0.5 A4/0.5 C5/0.5 D5/0.5 E5/0.5 G5/0.5 A5/0.5 C6/0.5", 0.8f);
        // The run fills 4 beats and this phrase 14, leaving at = 18. The closing chord is placed
        // at at - 6, so that 6 must match the last note's length.
        at = tune.Melody(at, "D6/2 C6/1 A5/1 G5/2 A5/1 C6/1 D6~/6", 0.9f);
        tune.Render(mix, (n, s) => Ensemble.Gayageum(n, s, 5101, ring: 2f, brightness: 0.7f), 0.55f, 0.15f);

        var low = new Sequencer(240);
        // Starting at beat 4 skips the opening run, and the third bass note then arrives on beat
        // 12 with the final melody note.
        low.Melody(4, "G3/4 D3/4 G3/8", 0.8f);
        low.Render(mix, (n, s) => Ensemble.Gayageum(n, s, 5201, ring: 2.5f, brightness: 0.3f), 0.5f, -0.3f);

        // The last note lands on a strummed chord, a ring of bells and the jing.
        var end = tune.Seconds(at - 6);
        float[] strum = [55, 62, 67, 69, 74, 79];
        // Strings start 25 ms apart and spread from pan -0.5 to 0.5, so the chord sounds swept,
        // not struck at once.
        for (var i = 0; i < strum.Length; i++)
            mix.Add(Pluck.Gayageum(Dsp.MidiToHz(strum[i]), 2.2f, 0.8f, 5300u + (uint)i, ring: 2.5f, brightness: 0.5f), end + i * 0.025, 0.4f, -0.5f + 0.2f * i);
        foreach (var m in new float[] { 79, 86, 91, 93 })
            mix.Add(Bell.Fm(Dsp.MidiToHz(m), 2.6f, ratio: 2f, index: 1.2f, decay: 2.4f), end + 0.05, 0.2f, (m - 88f) / 10f);
        mix.Add(Ensemble.Jing(43, 3.5f, 0.4f), end, 1f);
        mix.PadTo(5.2);
        return Master.OneShot(mix, SoundLevel.Music, fadeIn: 0.005f, fadeOut: 1.2f);
    }

    public static Pcm Lose()
    {
        var mix = new Mix(7);
        var tune = new Sequencer(72);
        tune.Melody(0, "B4/1 A4/0.5 G4/0.5 E4v/2 D4/0.5 E4/0.5 G4/1 E4~/3", 0.7f);
        tune.Render(mix, (n, s) => Ensemble.Daegeum(n, s, 6001), 0.5f, 0.2f);

        var harp = new Sequencer(72);
        harp.Melody(0, "E3/2 B2/2 A2/2 E2~/3", 0.6f);
        harp.Render(mix, (n, s) => Ensemble.Gayageum(n, s, 6101, ring: 3f, brightness: 0.3f), 0.55f, -0.3f);

        var drums = new Sequencer(72);
        // Nine one-beat steps match the nine beats of both the tune and the harp, so a length
        // change must be made in all three.
        drums.Steps(0, 1, "k.k.kk..k");
        var step = (float)drums.Seconds(1);
        drums.Render(mix, (n, _) => Ensemble.Janggu(n, step, 6201), 0.3f);
        mix.PadTo(7.2);
        return Master.OneShot(mix, SoundLevel.Music, fadeIn: 0.005f, fadeOut: 1.5f);
    }
}
