using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Matgo.Art.Rendering;

/// <summary>How cached pixels are stored on disk.</summary>
public enum RasterCodec : byte
{
    /// <summary>The RGBA bytes as they are: largest files, nothing to decode.</summary>
    Raw = 0,

    /// <summary>Deflate at its fastest level: flat art shrinks a lot and still decodes quickly.</summary>
    Deflate = 1,
}

/// <summary>
/// The cache's file format: a 28-byte header ("MGAR", format version, codec, width, height,
/// payload length, a 64-bit hash of the pixels) followed by the payload. Anything that does not
/// check out reads as missing.
/// </summary>
internal static class RasterFile
{
    private const int HeaderSize = 28;
    private const byte FormatVersion = 1;
    private static ReadOnlySpan<byte> Magic => "MGAR"u8;

    public static void Write(Stream stream, ArtRaster raster, RasterCodec codec)
    {
        byte[] payload;
        if (codec == RasterCodec.Deflate)
        {
            using var packed = new MemoryStream(raster.Rgba.Length / 4);
            using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true))
                deflate.Write(raster.Rgba);
            payload = packed.ToArray();
        }
        else
        {
            payload = raster.Rgba;
        }

        Span<byte> header = stackalloc byte[HeaderSize];
        Magic.CopyTo(header);
        header[4] = FormatVersion;
        header[5] = (byte)codec;
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], raster.Width);
        BinaryPrimitives.WriteInt32LittleEndian(header[12..], raster.Height);
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], payload.Length);
        BinaryPrimitives.WriteUInt64LittleEndian(header[20..], Hash(raster.Rgba));
        stream.Write(header);
        stream.Write(payload);
    }

    /// <summary>The raster in <paramref name="bytes"/>, or null when the file is damaged or of another size.</summary>
    public static ArtRaster? Read(byte[] bytes, int expectWidth, int expectHeight)
    {
        if (bytes.Length < HeaderSize || !bytes.AsSpan(0, 4).SequenceEqual(Magic) || bytes[4] != FormatVersion) return null;
        var codec = (RasterCodec)bytes[5];
        var width = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8));
        var height = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(12));
        var length = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(16));
        var hash = BinaryPrimitives.ReadUInt64LittleEndian(bytes.AsSpan(20));
        if (width != expectWidth || height != expectHeight || length != bytes.Length - HeaderSize) return null;

        var size = width * height * 4;
        byte[] rgba;
        switch (codec)
        {
            case RasterCodec.Raw:
                if (length != size) return null;
                rgba = bytes.AsSpan(HeaderSize).ToArray();
                break;
            case RasterCodec.Deflate:
                rgba = new byte[size];
                try
                {
                    using var deflate = new DeflateStream(new MemoryStream(bytes, HeaderSize, length), CompressionMode.Decompress);
                    deflate.ReadExactly(rgba);
                    if (deflate.ReadByte() != -1) return null;
                }
                catch (Exception e) when (e is InvalidDataException or EndOfStreamException)
                {
                    return null;
                }

                break;
            default:
                return null;
        }

        return Hash(rgba) == hash ? new ArtRaster(width, height, rgba) : null;
    }

    /// <summary>A fast 64-bit mix over the pixels; enough to tell a damaged file from a good one.</summary>
    internal static ulong Hash(ReadOnlySpan<byte> data)
    {
        const ulong prime = 0x9E3779B97F4A7C15UL;
        ulong h = (ulong)data.Length * prime;
        var words = MemoryMarshal.Cast<byte, ulong>(data);
        foreach (var w in words) h = (h ^ (w * prime)) * 0xBF58476D1CE4E5B9UL + (h >> 29);
        for (var i = words.Length * 8; i < data.Length; i++) h = (h ^ data[i]) * prime;
        return h ^ (h >> 31);
    }
}
