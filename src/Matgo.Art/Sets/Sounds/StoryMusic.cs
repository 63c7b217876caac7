/*
 * Renders a plucked part, a flute line and a drum pattern into one shared mix, then has it looped.
 * Each part gets its own sequencer at the same tempo and is written out to 48 eighths, so the
 * three line up and end together.
 */
using Matgo.Art.Audio;
using Matgo.Art.Catalogue;

namespace Matgo.Art.Sets.Sounds;

/// <summary>
/// Story scenes: a gentle, unhurried loop to sit under the talk: gayageum arpeggios
/// in six, a daegeum line with a growing vibrato, a soft kung on each bar.
/// </summary>
public static class StoryMusic
{
    private const double EighthsPerMinute = 168;
    private const int Bars = 8;

    public static Pcm Render()
    {
        var mix = new Mix(19);
        var harp = new Sequencer(EighthsPerMinute);
        string[] figures =
        [
            "D3/1 A3/1 D4/1 E4/1 D4/1 A3/1",
            "D3/1 A3/1 D4/1 E4/1 G4/1 E4/1",
            "G2/1 D3/1 G3/1 A3/1 G3/1 D3/1",
            "A2/1 E3/1 A3/1 B3/1 A3/1 E3/1",
            "D3/1 A3/1 D4/1 E4/1 D4/1 A3/1",
            "B2/1 E3/1 B3/1 D4/1 B3/1 E3/1",
            "G2/1 D3/1 G3/1 A3/1 B3/1 A3/1",
            "A2/1 E3/1 A3/1 E3/1 A2/1 E3/1",
        ];
        var at = 0.0;
        // Each figure adds up to six eighths, so the returned position steps 0, 6, 12 and reaches
        // 48 after the eighth.
        foreach (var f in figures) at = harp.Melody(at, f, 0.5f);
        harp.Render(mix, (n, s) => Ensemble.Gayageum(n, s * 2.5f, 4001, ring: 2.4f, brightness: 0.35f), 0.5f, -0.3f);

        var flute = new Sequencer(EighthsPerMinute);
        flute.Melody(0, "A4/4 B4/2 A4~/4 G4/2 E4/3 G4/3 A4~/6 D5/4 B4/2 A4/3 B4/1 A4/2 G4/4 E4/2 D4~/5 r/1", 0.55f);
        flute.Render(mix, (n, s) => Ensemble.Daegeum(n, s, 4101), 0.5f, 0.3f);

        var drums = new Sequencer(EighthsPerMinute);
        drums.Steps(0, 1, "K...g. k..... K...g. k..t.g K...g. k..... K...g. k.gt..");
        var step = (float)drums.Seconds(1);
        drums.Render(mix, (n, _) => Ensemble.Janggu(n, step, 4201), 0.25f, 0f);

        // 6 * 8 = 48 eighths at 168 a minute is about 17.1 s; a change to Bars needs all three
        // parts rewritten to match.
        return Master.Loop(mix, harp.Seconds(6 * Bars));
    }
}
