/*
 * Carries sound samples with their rate and channel count, and turns them into a WAV file in
 * memory: a 44-byte header followed by the samples.
 */
using System.Buffers.Binary;

namespace Matgo.Art.Catalogue;

/// <summary>Signed 16-bit interleaved PCM.</summary>
public sealed record Pcm(short[] Samples, int SampleRate, int Channels)
{
    public const int StandardRate = 44100;

    /// <summary>
    /// Samples counts all channels together, so 88200 samples at 44100 Hz in stereo last 1 second.
    /// </summary>
    public double Seconds => Samples.Length / (double)(SampleRate * Channels);

    /// <summary>The samples as a 16-bit PCM WAV file.</summary>
    public byte[] ToWav()
    {
        var dataBytes = Samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var s = bytes.AsSpan();
        "RIFF"u8.CopyTo(s);
        // The RIFF size leaves out the first 8 bytes, hence 36 rather than 44.
        BinaryPrimitives.WriteInt32LittleEndian(s[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(s[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(s[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(s[22..], (short)Channels);
        BinaryPrimitives.WriteInt32LittleEndian(s[24..], SampleRate);
        // Bytes per second: 44100 Hz stereo gives 176400.
        BinaryPrimitives.WriteInt32LittleEndian(s[28..], SampleRate * Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(s[32..], (short)(Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(s[34..], 16);
        "data"u8.CopyTo(s[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(s[40..], dataBytes);
        // Each sample takes two bytes, so sample 3 starts at byte 50.
        for (var i = 0; i < Samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(s[(44 + 2 * i)..], Samples[i]);
        return bytes;
    }
}
