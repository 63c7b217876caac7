using Matgo.Art.Audio;
using Matgo.Art.Catalogue;

namespace Matgo.Art.Sets.Sounds;

/// <summary>
/// Title loop: a lively gayageum tune on the sol-la-do-re-mi scale over a janggu cycle
/// in twelve (three beats to each of four pulses), four bars, seamless at the seam.
/// </summary>
public static class TitleMusic
{
    private const double EighthsPerMinute = 228;
    private const int Bars = 4;
    private const int StepsPerBar = 12;

    public static Pcm Render()
    {
        var mix = new Mix(14);
        var melody = new Sequencer(EighthsPerMinute);
        var at = melody.Melody(0, "D5/3 E5/1 D5/2 C5/3 A4/3", 0.85f);
        at = melody.Melody(at, "C5/2 D5/1 A4/3 G4~/6", 0.8f);
        at = melody.Melody(at, "G5/3 E5/1 D5/2 E5/3 G5/1 A5^/2", 0.9f);
        melody.Melody(at, "G5/2 E5/1 D5/3 C5/1 D5/2 G4~/3", 0.8f);
        melody.Render(mix, (n, s) => Ensemble.Gayageum(n, s, 3001, ring: 1.8f, brightness: 0.6f), 0.7f, 0.15f);

        // Low strings answer on the pulses.
        var bass = new Sequencer(EighthsPerMinute);
        bass.Melody(0, "G3/6 D3/3 G3/3 G3/6 D3/6 C4/6 G3/3 A3/3 D3/6 G3/6", 0.7f);
        bass.Render(mix, (n, s) => Ensemble.Gayageum(n, s, 3101, ring: 2.5f, brightness: 0.3f), 0.45f, -0.25f);

        // A second string answers over the long notes that end bars 2 and 4, the last one leading back to the top.
        var echo = new Sequencer(EighthsPerMinute);
        echo.Melody(20, "E5/1@0.5 D5/1@0.45 C5/1@0.5 A4/1@0.45", 0.5f);
        echo.Melody(45, "A4/1@0.45 C5/1@0.5 E5/1@0.55", 0.5f);
        echo.Render(mix, (n, s) => Ensemble.Gayageum(n, s, 3201, ring: 1.2f, brightness: 0.4f), 0.45f, -0.5f);

        var drums = new Sequencer(EighthsPerMinute);
        drums.Steps(0, 1, "D..gT.K.r.t. K..gT.K.r.t. D..gT.K.r.t. K..gT.KtK.T.");
        var step = (float)drums.Seconds(1);
        drums.Render(mix, (n, _) => Ensemble.Janggu(n, step, 3301), 0.3f, 0.05f);
        var bar = melody.Seconds(StepsPerBar);
        mix.Add(Ensemble.Jing(43, 3f, 0.25f), 0, 1f, -0.1f);
        mix.Add(Ensemble.Jing(43, 3f, 0.2f), bar * 2, 1f, -0.1f);

        return Master.Loop(mix, bar * Bars);
    }
}
