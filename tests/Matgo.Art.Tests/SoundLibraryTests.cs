using Matgo.Art.Catalogue;
using Matgo.Engine.Logging;

namespace Matgo.Art.Tests;

public class SoundLibraryTests
{
    private static Pcm Tone(short level) => new(Enumerable.Repeat(level, 200).ToArray(), Pcm.StandardRate, 1);

    [Fact]
    public async Task Makes_each_sound_once_and_warming_makes_them_all()
    {
        var calls = 0;
        var catalogue = new ArtCatalogue();
        catalogue.Add(new ArtSound("Sound/a", () => { Interlocked.Increment(ref calls); return Tone(100); }));
        catalogue.Add(new ArtSound("Sound/m", () => { Interlocked.Increment(ref calls); return Tone(200); }, isMusic: true));
        var library = new SoundLibrary(catalogue);

        Assert.False(library.IsMade("Sound/m"));
        await library.WarmInBackground().WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(library.IsMade("Sound/a") && library.IsMade("Sound/m"));
        Assert.Same(library.Get("Sound/m"), library.Get("Sound/m"));
        Assert.Equal(200, library.Get("Sound/m")!.Samples[0]);
        Assert.Equal(2, calls);
        Assert.Null(library.Get("Sound/none"));
    }

    [Fact]
    public void A_synthesiser_that_fails_gives_no_sound_and_an_error_line()
    {
        var errors = new List<string>();
        using var _ = Log.Listen((t, err) => { if (err && t.Contains("Sound/broken")) lock (errors) errors.Add(t); });
        var catalogue = new ArtCatalogue();
        catalogue.Add(new ArtSound("Sound/broken", () => throw new InvalidOperationException("boom")));
        var library = new SoundLibrary(catalogue);

        Assert.Null(library.Get("Sound/broken"));
        Assert.Null(library.Get("Sound/broken"));
        Assert.Single(errors);
    }

    [Fact]
    public void Wav_bytes_carry_the_format_and_the_samples()
    {
        var pcm = new Pcm([1, -2, 32767, -32768], 22050, 2);
        var wav = pcm.ToWav();
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(2, BitConverter.ToInt16(wav, 22));
        Assert.Equal(22050, BitConverter.ToInt32(wav, 24));
        Assert.Equal(8, BitConverter.ToInt32(wav, 40));
        Assert.Equal(wav.Length - 8, BitConverter.ToInt32(wav, 4));
        Assert.Equal(pcm.Samples, Enumerable.Range(0, 4).Select(i => BitConverter.ToInt16(wav, 44 + 2 * i)));
    }
}
