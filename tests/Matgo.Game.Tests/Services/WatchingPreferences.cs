using Matgo.Engine.Prefs;
using Matgo.Game.Common.Services;

namespace Matgo.Game.Tests.Services;

/// <summary>Passes everything to the real store and notes, for each write and save, whether a transaction was open.</summary>
public sealed class WatchingPreferences(IPreferences inner) : IPreferences
{
    public List<(string What, bool Open)> Seen { get; } = new();
    public void SetString(string key, string value)
    {
        Seen.Add(("set " + key, StoreTransaction.IsOpen));
        inner.SetString(key, value);
    }
    public string GetString(string key, string fallback = "") => inner.GetString(key, fallback);
    public bool HasKey(string key) => inner.HasKey(key);
    public void DeleteKey(string key) => inner.DeleteKey(key);
    public void DeleteAll() => inner.DeleteAll();
    public void Save()
    {
        Seen.Add(("save", StoreTransaction.IsOpen));
        inner.Save();
    }
    public IReadOnlyCollection<string> Keys => inner.Keys;
}
