namespace Matgo.Art.Catalogue;

/// <summary>Signed 16-bit interleaved PCM.</summary>
public sealed record Pcm(short[] Samples, int SampleRate, int Channels)
{
    public const int StandardRate = 44100;

    public double Seconds => Samples.Length / (double)(SampleRate * Channels);
}
