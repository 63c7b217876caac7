using System.Buffers.Binary;

namespace Matgo.Game.Common.Master;

/// <summary>
/// Single DES (FIPS 46-3) in CBC mode with PKCS#7 padding, in managed code so that stored values
/// read the same on every machine, whatever its crypto library offers. The key schedule is built
/// once per key; the block functions allocate nothing.
/// </summary>
internal sealed class DesCipher
{
    // Sixteen round keys, each as eight 6-bit chunks (one per S-box).
    private readonly byte[] _roundKeys = new byte[16 * 8];
    private readonly ulong _iv;

    public DesCipher(ReadOnlySpan<byte> key, ReadOnlySpan<byte> iv)
    {
        if (key.Length != 8 || iv.Length != 8) throw new ArgumentException("DES needs an 8-byte key and IV");
        _iv = BinaryPrimitives.ReadUInt64BigEndian(iv);
        BuildRoundKeys(BinaryPrimitives.ReadUInt64BigEndian(key));
    }

    public static int CipherLength(int plainLength) => (plainLength / 8 + 1) * 8;

    /// <summary>Enciphers <paramref name="plain"/> into <paramref name="output"/> (at least <see cref="CipherLength"/> bytes); returns the length written.</summary>
    public int EncryptCbc(ReadOnlySpan<byte> plain, Span<byte> output)
    {
        int length = CipherLength(plain.Length);
        if (output.Length < length) throw new ArgumentException("output too short");
        plain.CopyTo(output);
        byte pad = (byte)(length - plain.Length);
        output.Slice(plain.Length, pad).Fill(pad);
        ulong chain = _iv;
        for (int at = 0; at < length; at += 8)
        {
            var block = output.Slice(at, 8);
            chain = EncryptBlock(BinaryPrimitives.ReadUInt64BigEndian(block) ^ chain);
            BinaryPrimitives.WriteUInt64BigEndian(block, chain);
        }
        return length;
    }

    /// <summary>Deciphers in place; false when the length or the padding is wrong.</summary>
    public bool TryDecryptCbc(Span<byte> data, out int plainLength)
    {
        plainLength = 0;
        if (data.Length == 0 || data.Length % 8 != 0) return false;
        ulong chain = _iv;
        for (int at = 0; at < data.Length; at += 8)
        {
            var block = data.Slice(at, 8);
            ulong cipher = BinaryPrimitives.ReadUInt64BigEndian(block);
            BinaryPrimitives.WriteUInt64BigEndian(block, DecryptBlock(cipher) ^ chain);
            chain = cipher;
        }
        int pad = data[^1];
        if (pad < 1 || pad > 8) return false;
        for (int i = data.Length - pad; i < data.Length; i++)
            if (data[i] != pad) return false;
        plainLength = data.Length - pad;
        return true;
    }

    public ulong EncryptBlock(ulong block) => Crypt(block, decrypt: false);

    public ulong DecryptBlock(ulong block) => Crypt(block, decrypt: true);

    private ulong Crypt(ulong block, bool decrypt)
    {
        ulong permuted = DesTables.Permute64(block, DesTables.InitialTable);
        uint left = (uint)(permuted >> 32);
        uint right = (uint)permuted;
        for (int round = 0; round < 16; round++)
        {
            int keyAt = 8 * (decrypt ? 15 - round : round);
            uint next = left ^ Feistel(right, keyAt);
            left = right;
            right = next;
        }
        // The halves are swapped once more before the final permutation.
        return DesTables.Permute64(((ulong)right << 32) | left, DesTables.FinalTable);
    }

    private uint Feistel(uint right, int keyAt)
    {
        // Expansion E: box i reads bits 4i .. 4i+5 (1-based, wrapping), here from a 34-bit ring.
        ulong ring = ((ulong)(right & 1) << 33) | ((ulong)right << 1) | (right >> 31);
        var keys = _roundKeys;
        var sp = DesTables.SpBoxes;
        uint result = 0;
        for (int box = 0; box < 8; box++)
        {
            int chunk = (int)((ring >> (28 - 4 * box)) & 0x3F) ^ keys[keyAt + box];
            result |= sp[box * 64 + chunk];
        }
        return result;
    }

    private void BuildRoundKeys(ulong key)
    {
        ulong cd = DesTables.Permute(key, 64, DesTables.PC1);
        uint c = (uint)(cd >> 28) & 0x0FFFFFFF;
        uint d = (uint)cd & 0x0FFFFFFF;
        for (int round = 0; round < 16; round++)
        {
            int shift = DesTables.Shifts[round];
            c = ((c << shift) | (c >> (28 - shift))) & 0x0FFFFFFF;
            d = ((d << shift) | (d >> (28 - shift))) & 0x0FFFFFFF;
            ulong roundKey = DesTables.Permute(((ulong)c << 28) | d, 56, DesTables.PC2);
            for (int box = 0; box < 8; box++)
                _roundKeys[round * 8 + box] = (byte)((roundKey >> (42 - 6 * box)) & 0x3F);
        }
    }
}
