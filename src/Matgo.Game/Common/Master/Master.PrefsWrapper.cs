/*
 * Puts the cipher between callers and the preferences: setters encipher before storing, getters
 * decipher and fall back to the caller's default. A missing key gives the default silently, while
 * a value that does not decode also logs an error and stays stored. Nothing is cached, so each
 * read deciphers again.
 */
using System.Globalization;
using Matgo.Engine.Logging;

namespace Matgo.Game.Common.Master;

public partial class Master
{
    /// <summary>Stores every value enciphered under its plain key name.</summary>
    public sealed class PrefsWrapper
    {
        /// <summary>
        /// Preferences are reached through the master on each call, because KeepWritesInMemory
        /// replaces that object; a copy kept here would go on writing to the old one.
        /// </summary>
        public Master master;
        public string password;

        public PrefsWrapper(Master master)
        {
            this.master = master;
            // Creates the cipher if needed, which loads the store password. Strings use this copy
            // and ints use des.password, so both must stay equal for GetInt to read a number
            // stored as text.
            password = master.des.password;
        }

        public void SetInt(string key, int value) => master.preferences.SetString(key, master.des.EncodeInt(value));

        public void SetString(string key, string value) => SetStringSecurity(key, value);

        public int GetInt(string key, int defaultValue)
        {
            if (!master.preferences.HasKey(key)) return defaultValue;
            if (TryGetInt(key, out int value)) return value;
            Log.Error("stored value of \"" + key + "\" does not decode to a number; read as " + defaultValue.ToString(CultureInfo.InvariantCulture));
            return defaultValue;
        }

        public string GetString(string key, string defaultValue) => GetStringSecurity(key, defaultValue);

        public bool HasKey(string key) => master.preferences.HasKey(key);

        /// <summary>
        /// Goes to whichever preferences are current, so once writes are held it no longer reaches
        /// the stored file.
        /// </summary>
        public void Save() => master.preferences.Save();

        /// <summary>True when the key is present and its value decodes to a number.</summary>
        internal bool TryGetInt(string key, out int value)
        {
            value = 0;
            return master.preferences.HasKey(key) && master.des.TryDecodeInt(master.preferences.GetString(key), out value);
        }

        private void SetStringSecurity(string key, string value) =>
            master.preferences.SetString(key, master.des.Encode(password, value));

        private string GetStringSecurity(string key, string defaultValue)
        {
            if (!master.preferences.HasKey(key)) return defaultValue;
            if (master.des.TryDecode(password, master.preferences.GetString(key), out var value)) return value;
            Log.Error("stored value of \"" + key + "\" does not decode; read as the default");
            return defaultValue;
        }
    }
}
