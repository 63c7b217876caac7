/*
 * Checks DesCipher at three levels: raw 64-bit blocks, CBC chaining with an IV, and the padding
 * around whole messages. Published answers come first, because a round trip alone would also pass
 * for a cipher that is wrong in the same way in both directions. The platform's own DES serves as
 * a second reference where it can be used. Callers size the output with CipherLength, encrypt into
 * it with EncryptCbc and decrypt the same buffer in place with TryDecryptCbc.
 */
using System.Security.Cryptography;
using Matgo.Game.Common.Master;

namespace Matgo.Game.Tests.Common.Master;

public sealed class DesCipherTests
{
    // Published single-block answers: FIPS 81 (ECB "Now is t"), the textbook worked example,
    // and entries of NIST SP 800-17 (variable plaintext, variable key, S-box tests).
    [Theory]
    [InlineData("0123456789ABCDEF", "4E6F772069732074", "3FA40E8A984D4815")]
    [InlineData("133457799BBCDFF1", "0123456789ABCDEF", "85E813540F0AB405")]
    [InlineData("0101010101010101", "8000000000000000", "95F8A5E5DD31D900")]
    [InlineData("0101010101010101", "0000000000000001", "166B40B44ABA4BD6")]
    [InlineData("8001010101010101", "0000000000000000", "95A8D72813DAA94D")]
    [InlineData("7CA110454A1A6E57", "01A1D6D039776742", "690F5B0D9A26939B")]
    [InlineData("0131D9619DC1376E", "5CD54CA83DEF57DA", "7A389D10354BD271")]
    [InlineData("0000000000000000", "0000000000000000", "8CA64DE9C1B123A7")]
    [InlineData("FFFFFFFFFFFFFFFF", "FFFFFFFFFFFFFFFF", "7359B2163E4EDC58")]
    public void Single_blocks_match_the_published_answers(string key, string plain, string cipher)
    {
        var des = new DesCipher(Convert.FromHexString(key), new byte[8]);
        // Parsing the hex as one number puts the first byte in the highest bits, the order in
        // which the block methods take their input.
        ulong p = Convert.ToUInt64(plain, 16);
        ulong c = Convert.ToUInt64(cipher, 16);
        Assert.Equal(c.ToString("X16"), des.EncryptBlock(p).ToString("X16"));
        Assert.Equal(p.ToString("X16"), des.DecryptBlock(c).ToString("X16"));
    }

    [Fact]
    public void Cbc_matches_the_published_three_block_example()
    {
        // FIPS 81 CBC example: "Now is the time for all " under key 0123456789abcdef, IV 1234567890abcdef.
        var des = new DesCipher(Convert.FromHexString("0123456789ABCDEF"), Convert.FromHexString("1234567890ABCDEF"));
        var plain = "Now is the time for all "u8;
        // 24 bytes already fill three blocks, yet padding adds a whole block, so the output has 32
        // bytes. The published example has no padding, which is why just the first 24 are
        // compared.
        var output = new byte[DesCipher.CipherLength(plain.Length)];
        des.EncryptCbc(plain, output);
        Assert.Equal("E5C7CDDE872BF27C43E934008C389C0F683788499A7C05F6", Convert.ToHexString(output, 0, 24));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(100)]
    public void Padding_round_trips_every_length(int length)
    {
        var des = new DesCipher("12345678"u8, "12345678"u8);
        var plain = new byte[length];
        // Seeding with the length gives the same bytes on each run, so a failing length can be
        // reproduced.
        new Random(length).NextBytes(plain);
        var buffer = new byte[DesCipher.CipherLength(length)];
        Assert.Equal(buffer.Length, des.EncryptCbc(plain, buffer));
        // At least one padding byte is added: length 7 gives 8, while 0 gives 8 and 8 gives 16.
        Assert.Equal(length + (8 - length % 8), buffer.Length);
        // Decryption overwrites the buffer, and plainLength tells where the message ends; the
        // bytes after it are not part of the text.
        Assert.True(des.TryDecryptCbc(buffer, out int plainLength));
        Assert.Equal(plain, buffer.AsSpan(0, plainLength).ToArray());
    }

    [Fact]
    public void A_wrong_length_or_bad_padding_is_refused()
    {
        var des = new DesCipher("12345678"u8, "12345678"u8);
        // Seven bytes are not a whole block, and an empty input has no last byte from which to
        // read the padding length.
        Assert.False(des.TryDecryptCbc(new byte[7], out _));
        Assert.False(des.TryDecryptCbc(Array.Empty<byte>(), out _));
        // A block whose clear text ends in 0x00 is not PKCS#7.
        var buffer = new byte[8];
        // A PKCS#7 message in 8-byte blocks ends in a byte from 1 to 8. EncryptCbc would append
        // valid padding, so the helper encrypts this block without it.
        BitConverterBlock(des, buffer, 0x4142434445464700UL);
        Assert.False(des.TryDecryptCbc(buffer, out _));
    }

    [SkippableTheory]
    [InlineData("")]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("2000000000")]
    [InlineData("맞고여제 백여우")]
    [InlineData("a longer text that spans several blocks of the cipher 1234567890")]
    public void Cbc_output_equals_the_platform_des(string text)
    {
        var key = "82460137"u8.ToArray();
        byte[] expected;
        try
        {
            using var platform = DES.Create();
            platform.Key = key;
            expected = platform.EncryptCbc(System.Text.Encoding.UTF8.GetBytes(text), key, PaddingMode.PKCS7);
        }
        catch (Exception e) when (e is CryptographicException or PlatformNotSupportedException)
        {
            Skip.If(true, "the platform's DES is not usable here (" + e.Message + "); the published answers still check ours");
            // Skip.If throws, but C# does not know that; without this return, expected would count
            // as unassigned where it is used below.
            return;
        }
        var ours = new DesCipher(key, key);
        var plain = System.Text.Encoding.UTF8.GetBytes(text);
        var output = new byte[DesCipher.CipherLength(plain.Length)];
        ours.EncryptCbc(plain, output);
        Assert.Equal(Convert.ToHexString(expected), Convert.ToHexString(output));
    }

    /// <summary>Writes the CBC encryption of one raw block (no padding added) into buffer.</summary>
    private static void BitConverterBlock(DesCipher des, byte[] buffer, ulong clear)
    {
        // Must equal the IV given to des by the calling test. CBC decryption XORs the first block
        // with the IV, so XORing it in here makes the decrypted block come out as clear.
        ulong iv = System.Buffers.Binary.BinaryPrimitives.ReadUInt64BigEndian("12345678"u8);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt64BigEndian(buffer, des.EncryptBlock(clear ^ iv));
    }
}
