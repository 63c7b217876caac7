namespace Matgo.Engine.Prefs;

/// <summary>A flat key to string store: the only place the player's progress lives.</summary>
public interface IPreferences
{
    void SetString(string key, string value);

    /// <summary>The stored text, or <paramref name="fallback"/> when the key is absent.</summary>
    string GetString(string key, string fallback = "");

    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes the store to its backing medium (a no-op for memory stores).</summary>
    void Save();

    IReadOnlyCollection<string> Keys { get; }
}
