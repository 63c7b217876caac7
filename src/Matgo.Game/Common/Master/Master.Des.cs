/*
 * Turns text and ints into the Base64 strings kept in the preferences, and back. Each public path
 * first asks CipherFor for the key schedule, then works in one buffer that holds input and result
 * in turn, on the stack when small and rented from the pool otherwise. Decoding runs Base64, then
 * DES and its padding check, then a text or number check, and reports failure instead of throwing
 * on bad data. Ints have their own pair of methods that skip the intermediate string but share the
 * same stored format.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Unicode;

namespace Matgo.Game.Common.Master;

public partial class Master
{
    /// <summary>
    /// Enciphers stored values: UTF-8 text, DES-CBC with PKCS#7 (key = IV = the password's 8 ASCII bytes),
    /// standard Base64. Any failure gives the empty string.
    /// </summary>
    public sealed class Des
    {
        /// <summary>
        /// Largest buffer, in bytes, taken from the stack. Encoding 511 bytes of UTF-8 pads to 512
        /// and stays there; 512 bytes pad to 520 and are rented.
        /// </summary>
        private const int StackLimit = 512;

        /// <summary>
        /// Used by the overloads without a password and by the int methods; it may change, since
        /// CipherFor compares it on each call.
        /// </summary>
        public string password;

        private DesCipher? _cipher;
        private string? _cipherPassword;

        public Des(string password)
        {
            this.password = password;
        }

        public string Encode(string text) => Encode(password, text);

        public string Encode(string password, string text)
        {
            var cipher = CipherFor(password);
            if (cipher == null) return "";
            int byteCount = Encoding.UTF8.GetByteCount(text);
            // Padding always adds 1 to 8 bytes, so the buffer is sized for the result, not the
            // text: an empty text gives 8 bytes, or 12 Base64 characters.
            int length = DesCipher.CipherLength(byteCount);
            byte[]? rented = length > StackLimit ? ArrayPool<byte>.Shared.Rent(length) : null;
            Span<byte> buffer = rented ?? stackalloc byte[StackLimit];
            try
            {
                int written = Encoding.UTF8.GetBytes(text, buffer);
                // Enciphers in place; input and output start at the same byte, and each block is
                // read before it is overwritten.
                cipher.EncryptCbc(buffer[..written], buffer);
                return Convert.ToBase64String(buffer[..length]);
            }
            finally
            {
                if (rented != null) ArrayPool<byte>.Shared.Return(rented);
            }
        }

        public string Decode(string text) => Decode(password, text);

        public string Decode(string password, string text) => TryDecode(password, text, out var value) ? value : "";

        /// <summary>Decodes a stored value; false when it is not Base64 of a DES-CBC text under this password.</summary>
        internal bool TryDecode(string password, string text, out string value)
        {
            value = "";
            var cipher = CipherFor(password);
            if (cipher == null) return false;
            // Upper bound of the decoded size: 12 characters give 12, enough for the 8 bytes they
            // hold.
            int max = text.Length / 4 * 3 + 3;
            byte[]? rented = max > StackLimit ? ArrayPool<byte>.Shared.Rent(max) : null;
            Span<byte> buffer = rented ?? stackalloc byte[StackLimit];
            try
            {
                if (!TryDecipher(cipher, text, buffer, out int plainLength)) return false;
                var plain = buffer[..plainLength];
                // A wrong password can pass the padding check by chance; without this test
                // GetString would put replacement characters in place of the bad bytes and the
                // call would succeed.
                if (!Utf8.IsValid(plain)) return false;
                value = Encoding.UTF8.GetString(plain);
                return true;
            }
            finally
            {
                if (rented != null) ArrayPool<byte>.Shared.Return(rented);
            }
        }

        /// <summary>The stored form of an int: exactly <c>Encode(value's decimal text)</c>, without building that text.</summary>
        internal string EncodeInt(int value)
        {
            var cipher = CipherFor(password);
            if (cipher == null) return "";
            // The longest int, -2147483648, has 11 characters and pads to exactly 16 bytes.
            Span<byte> buffer = stackalloc byte[16];
            value.TryFormat(buffer, out int written, default, CultureInfo.InvariantCulture);
            int length = cipher.EncryptCbc(buffer[..written], buffer);
            return Convert.ToBase64String(buffer[..length]);
        }

        /// <summary>Decodes a stored int; false when it does not decode or its text is not a 32-bit decimal.</summary>
        internal bool TryDecodeInt(string text, out int value)
        {
            value = 0;
            var cipher = CipherFor(password);
            if (cipher == null) return false;
            int max = text.Length / 4 * 3 + 3;
            // Reached from 680 characters on; EncodeInt writes only 12 or 24, so this serves other
            // text stored under the key.
            if (max > StackLimit) return TryDecode(password, text, out var s) && int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
            Span<byte> buffer = stackalloc byte[StackLimit];
            if (!TryDecipher(cipher, text, buffer, out int plainLength)) return false;
            // Parses the UTF-8 bytes directly; a sign and surrounding white space are accepted,
            // while overflow or other text gives false and 0.
            return int.TryParse(buffer[..plainLength], NumberStyles.Integer, CultureInfo.InvariantCulture, out value);
        }

        private static bool TryDecipher(DesCipher cipher, string text, Span<byte> buffer, out int plainLength)
        {
            plainLength = 0;
            if (!Convert.TryFromBase64String(text, buffer, out int cipherLength)) return false;
            return cipher.TryDecryptCbc(buffer[..cipherLength], out plainLength);
        }

        /// <summary>The key schedule for this password, built once; null when it is not 8 ASCII characters.</summary>
        private DesCipher? CipherFor(string password)
        {
            // One schedule is kept, for the last password used; alternating between two rebuilds
            // it each time.
            if (_cipher != null && password == _cipherPassword) return _cipher;
            if (password.Length != 8 || !Ascii.IsValid(password)) return null;
            Span<byte> key = stackalloc byte[8];
            Encoding.ASCII.GetBytes(password, key);
            _cipher = new DesCipher(key, key);
            _cipherPassword = password;
            return _cipher;
        }
    }
}
