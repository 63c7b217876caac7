using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Matgo.Art.Rendering;

namespace Matgo.Art.Catalogue;

/// <summary>
/// The sound cache's file format: a 48-byte header ("MGSN", format version, sample rate, channels,
/// sample count, the 20-byte key of the sound it holds, a 64-bit checksum of header and samples)
/// followed by the samples as little-endian 16-bit integers.
/// </summary>
internal static class PcmFile
{
    public const int HeaderSize = 48;
    public const int KeySize = 20;
    private const byte FormatVersion = 1;
    private const int ChecksumAt = 40;
    private static ReadOnlySpan<byte> Magic => "MGSN"u8;

    public static void Write(Stream stream, Pcm pcm, ReadOnlySpan<byte> key)
    {
        var bytes = new byte[HeaderSize + pcm.Samples.Length * 2];
        var header = bytes.AsSpan(0, HeaderSize);
        Magic.CopyTo(header);
        header[4] = FormatVersion;
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], pcm.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[12..], pcm.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], pcm.Samples.Length);
        key[..KeySize].CopyTo(header[20..]);

        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderSize));
        pcm.Samples.CopyTo(samples);
        if (!BitConverter.IsLittleEndian) BinaryPrimitives.ReverseEndianness(samples, samples);
        BinaryPrimitives.WriteUInt64LittleEndian(header[ChecksumAt..], Checksum(bytes));
        stream.Write(bytes);
    }

    /// <summary>The PCM in <paramref name="bytes"/>, or null with the reason when the file is damaged or holds another sound.</summary>
    public static Pcm? Read(byte[] bytes, ReadOnlySpan<byte> key, out string? problem)
    {
        problem = null;
        if (bytes.Length < HeaderSize || !bytes.AsSpan(0, 4).SequenceEqual(Magic) || bytes[4] != FormatVersion)
        {
            problem = "not a sound file of this format";
            return null;
        }

        var rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8));
        var channels = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(12));
        var count = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(16));
        if (!bytes.AsSpan(20, KeySize).SequenceEqual(key[..KeySize]))
        {
            problem = "the file holds another sound";
            return null;
        }

        if (rate <= 0 || channels <= 0 || count < 0 || count % channels != 0 || (long)count * 2 != bytes.Length - HeaderSize)
        {
            problem = "the file is truncated or its header is damaged";
            return null;
        }

        if (BinaryPrimitives.ReadUInt64LittleEndian(bytes.AsSpan(ChecksumAt)) != Checksum(bytes))
        {
            problem = "the checksum does not match";
            return null;
        }

        var samples = new short[count];
        MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderSize)).CopyTo(samples);
        if (!BitConverter.IsLittleEndian) BinaryPrimitives.ReverseEndianness(samples, samples);
        return new Pcm(samples, rate, channels);
    }

    /// <summary>Over the header before the checksum and every sample byte.</summary>
    private static ulong Checksum(byte[] bytes) =>
        RasterFile.Hash(bytes.AsSpan(0, ChecksumAt)) * 0x9E3779B97F4A7C15UL ^ RasterFile.Hash(bytes.AsSpan(HeaderSize));
}
