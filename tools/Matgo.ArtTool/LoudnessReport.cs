/*
 * Synthesises each sound afresh and prints one table row for it, effects before music because
 * false sorts before true.
 */
using System.Globalization;
using Matgo.Art.Audio;
using Matgo.Art.Catalogue;

namespace Matgo.ArtTool;

/// <summary>Prints the loudness, true peak, sample peak and plain RMS of every sound.</summary>
internal static class LoudnessReport
{
    public static void Print()
    {
        var catalogue = ArtCatalogue.CreateDefault();
        Console.WriteLine($"{"sound",-26} {"kind",-6} {"sec",6} {"LUFS",7} {"dBTP",6} {"peak",6} {"RMS",6}");
        foreach (var sound in catalogue.Sounds.Values.OrderBy(s => s.IsMusic).ThenBy(s => s.Path, StringComparer.Ordinal))
        {
            var pcm = sound.Synthesize();
            // Widening to int first keeps Math.Abs from overflowing on a 16-bit sample of -32768.
            var peak = pcm.Samples.Max(s => Math.Abs((int)s)) / 32767.0;
            var rms = Math.Sqrt(pcm.Samples.Average(s => (double)s * s)) / 32767.0;
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,-26} {1,-6} {2,6:0.00} {3,7:0.0} {4,6:0.0} {5,6:0.0} {6,6:0.0}",
                sound.Path, sound.IsMusic ? "music" : "effect", pcm.Seconds, Loudness.Measure(pcm), Loudness.TruePeakDb(pcm), Db(peak), Db(rms)));
        }
    }

    /// <summary>
    /// Full scale is 0 dB and half of it about -6; the floor turns silence into -240 instead of
    /// minus infinity.
    /// </summary>
    private static double Db(double gain) => 20 * Math.Log10(Math.Max(gain, 1e-12));
}
