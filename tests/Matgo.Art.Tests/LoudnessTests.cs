/*
 * Checks the loudness meter, its ear filter and the true-peak finder against signals whose answers
 * can be worked out by hand. Sine makes a tone of known peak level and Join strings tones
 * together, so a test can state the expected reading directly. Loudness.Measure takes the two
 * channels, the number of samples to use and a rate that can be left out; another overload takes a
 * Pcm. Levels of -200 dB stand for silence in these signals.
 */
using Matgo.Art.Audio;
using Matgo.Art.Catalogue;

namespace Matgo.Art.Tests;

public class LoudnessTests
{
    /// <summary>A 1 kHz sine at <paramref name="dbfs"/> peak on the chosen channels.</summary>
    private static (float[] Left, float[] Right) Sine(double seconds, double dbfs, bool left = true, bool right = true, double hz = 1000, int rate = Dsp.Rate)
    {
        var n = (int)Math.Round(seconds * rate);
        // Decibels to amplitude: -20 gives 0.1 and -200 gives 1e-10. A channel that is switched
        // off stays at zero but keeps the full length.
        var a = Math.Pow(10, dbfs / 20);
        var l = new float[n];
        var r = new float[n];
        for (var i = 0; i < n; i++)
        {
            var v = (float)(a * Math.Sin(2 * Math.PI * hz * i / rate));
            if (left) l[i] = v;
            if (right) r[i] = v;
        }
        return (l, r);
    }

    private static (float[] Left, float[] Right) Join(params (float[] Left, float[] Right)[] parts)
        => (parts.SelectMany(p => p.Left).ToArray(), parts.SelectMany(p => p.Right).ToArray());

    [Theory]
    [InlineData(-23.0, Dsp.Rate)]
    [InlineData(-33.0, Dsp.Rate)]
    [InlineData(-23.0, 48000)]
    [InlineData(-6.0, Dsp.Rate)]
    public void A_1khz_sine_on_both_channels_reads_its_level_in_lufs(double dbfs, int rate)
    {
        var (l, r) = Sine(5, dbfs, rate: rate);
        // A sine's mean power lies 3 dB below its peak and the second equal channel adds 3 dB
        // back, so the reading equals the peak level. It is compared to one decimal.
        Assert.Equal(dbfs, Loudness.Measure(l, r, l.Length, rate), 1);
    }

    [Fact]
    public void One_channel_alone_reads_three_db_less_than_both()
    {
        var (l, r) = Sine(5, -20, right: false);
        // Half the power is 3.01 dB less, so the reading should be -23.01, with 0.1 allowed either
        // way.
        Assert.InRange(Loudness.Measure(l, r, l.Length), -23.11, -22.91);
    }

    [Fact]
    public void Silence_around_a_sound_is_gated_out()
    {
        // However much silence surrounds it, a sound reads the same; only the blocks straddling its edges pull it down a little.
        var tone = Sine(3, -23);
        var (l, r) = Join(Sine(1, -200), tone, Sine(1, -200));
        var (ls, rs) = Join(Sine(10, -200), tone, Sine(20, -200));
        var shortSilence = Loudness.Measure(l, r, l.Length);
        Assert.InRange(shortSilence, -23.5, -22.9);
        Assert.Equal(shortSilence, Loudness.Measure(ls, rs, ls.Length), 2);
    }

    [Fact]
    public void A_quiet_tail_more_than_ten_lu_down_is_gated_out_but_a_loud_part_is_not()
    {
        var (l, r) = Join(Sine(10, -36), Sine(30, -23), Sine(10, -36));
        // The ends lie 13 dB below the middle. If they were counted, the mean would come to about
        // -25.1 and miss this range.
        Assert.InRange(Loudness.Measure(l, r, l.Length), -23.1, -22.9);

        // Six dB down is inside the gate and pulls the mean.
        (l, r) = Join(Sine(10, -29), Sine(10, -23));
        // Powers are averaged, not decibels: equal lengths at -29 and -23 give about -25.0,
        // whereas averaging the decibels would give -26.
        Assert.InRange(Loudness.Measure(l, r, l.Length), -25.5, -24.5);
    }

    [Fact]
    public void Silence_has_no_loudness()
    {
        var (l, r) = Sine(1, -200);
        Assert.Equal(double.NegativeInfinity, Loudness.Measure(l, r, l.Length));
        // A sample count of zero must give the same answer even though the arrays hold data.
        Assert.Equal(double.NegativeInfinity, Loudness.Measure(l, r, 0));
    }

    [Fact]
    public void A_sound_shorter_than_one_block_is_measured_over_its_length()
    {
        var (l, r) = Sine(0.1, -20);
        Assert.InRange(Loudness.Measure(l, r, l.Length), -20.2, -19.8);
    }

    [Fact]
    public void Deep_bass_counts_for_less_than_the_midrange()
    {
        var (l, r) = Sine(5, -20, hz: 30);
        // Without the ear filter this tone would read -20, so the filter has to take off more than
        // 2 dB at 30 Hz.
        Assert.True(Loudness.Measure(l, r, l.Length) < -22.0);
    }

    [Fact]
    public void The_ear_filter_at_48_khz_has_the_published_coefficients()
    {
        var k = new KWeighting(48000);
        // Both arrays list three feed-forward coefficients and then two feedback ones, an order
        // that KWeighting must keep. The rate is 48 kHz because the published values apply to that
        // rate only.
        double[] shelf = [1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585];
        double[] highPass = [1.0, -2.0, 1.0, -1.99004745483398, 0.99007225036621];
        for (var i = 0; i < 5; i++)
        {
            Assert.Equal(shelf[i], k.Shelf[i], 6);
            Assert.Equal(highPass[i], k.HighPass[i], 6);
        }
    }

    [Fact]
    public void A_pcm_sound_reads_the_same_as_its_float_source()
    {
        var (l, r) = Sine(2, -18);
        var samples = new short[l.Length * 2];
        for (var i = 0; i < l.Length; i++)
        {
            // Samples are interleaved, left then right. Scaling by 32767 keeps a full-scale value
            // of 1.0 within the range of a short.
            samples[2 * i] = (short)Math.Round(l[i] * 32767);
            samples[2 * i + 1] = (short)Math.Round(r[i] * 32767);
        }
        Assert.Equal(-18.0, Loudness.Measure(new Pcm(samples, Dsp.Rate, 2)), 1);
    }

    [Fact]
    public void The_true_peak_finds_the_crest_between_samples()
    {
        // A quarter of the rate, 45 degrees off: every sample sits at 0.707 of the crest.
        var n = 4000;
        var x = new float[n];
        for (var i = 0; i < n; i++) x[i] = 0.5f * MathF.Sin(MathF.PI / 2 * i + MathF.PI / 4);
        Assert.InRange(x.Max(MathF.Abs), 0.353f, 0.354f);
        // The 4000 samples hold exactly 1000 cycles of four, so the circular reading wraps round
        // without a jump at the seam.
        Assert.InRange(TruePeak.Of(x, n, circular: true), 0.49f, 0.51f);
        Assert.InRange(TruePeak.Of(x, x, n), 0.49f, 0.51f);
    }

    [Fact]
    public void A_single_spike_reads_its_own_height()
    {
        var x = new float[200];
        x[100] = -0.8f;
        // The spike is negative, so this also checks that the size counts and not the sign. The
        // lower limit is the sample itself: the estimate may not fall below it.
        Assert.InRange(TruePeak.Of(x, x.Length), 0.8f, 0.8001f);
    }
}
