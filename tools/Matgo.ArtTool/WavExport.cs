/*
 * Synthesises the catalogue's sounds in path order and writes each to the folder, replacing a file
 * of the same name.
 */
using Matgo.Art.Catalogue;

namespace Matgo.ArtTool;

/// <summary>Writes every sound of the catalogue as a 16-bit PCM WAV file.</summary>
internal static class WavExport
{
    public static void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        var catalogue = ArtCatalogue.CreateDefault();
        foreach (var sound in catalogue.Sounds.Values.OrderBy(s => s.Path, StringComparer.Ordinal))
        {
            var pcm = sound.Synthesize();
            // Replacing the slashes keeps all files in one flat folder: "a/b" becomes "a_b.wav".
            var file = Path.Combine(folder, sound.Path.Replace('/', '_') + ".wav");
            File.WriteAllBytes(file, pcm.ToWav());
            Console.WriteLine($"{file}  {pcm.Seconds:0.000} s{(sound.IsMusic ? "  (music)" : "")}");
        }

        Console.WriteLine($"{catalogue.Sounds.Count} sounds");
    }
}
