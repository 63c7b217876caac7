using Matgo.Engine.Prefs;

namespace Matgo.Monkey;

/// <summary>The game's file store, counting its saves (which input's work wrote it, and how often).</summary>
internal sealed class CountingPreferences(FilePreferences inner) : IPreferences
{
    public FilePreferences Inner => inner;

    public int Saves { get; private set; }

    public void SetString(string key, string value) => inner.SetString(key, value);

    public string GetString(string key, string fallback = "") => inner.GetString(key, fallback);

    public bool HasKey(string key) => inner.HasKey(key);

    public void DeleteKey(string key) => inner.DeleteKey(key);

    public void DeleteAll() => inner.DeleteAll();

    public void Save()
    {
        Saves++;
        inner.Save();
    }

    public IReadOnlyCollection<string> Keys => inner.Keys;
}
