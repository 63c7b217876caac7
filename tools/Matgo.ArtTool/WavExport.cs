using System.Text;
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
            var file = Path.Combine(folder, sound.Path.Replace('/', '_') + ".wav");
            using var stream = File.Create(file);
            Write(stream, pcm);
            Console.WriteLine($"{file}  {pcm.Seconds:0.000} s{(sound.IsMusic ? "  (music)" : "")}");
        }

        Console.WriteLine($"{catalogue.Sounds.Count} sounds");
    }

    public static void Write(Stream stream, Pcm pcm)
    {
        using var w = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true);
        var data = pcm.Samples.Length * 2;
        w.Write("RIFF"u8);
        w.Write(36 + data);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)pcm.Channels);
        w.Write(pcm.SampleRate);
        w.Write(pcm.SampleRate * pcm.Channels * 2);
        w.Write((short)(pcm.Channels * 2));
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(data);
        foreach (var s in pcm.Samples) w.Write(s);
    }
}
