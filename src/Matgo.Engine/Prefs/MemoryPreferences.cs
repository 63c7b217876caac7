namespace Matgo.Engine.Prefs;

/// <summary>A store that lives only in memory; tests use it, and so does any run without a data folder.</summary>
public sealed class MemoryPreferences : IPreferences
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);

    /// <summary>How many times <see cref="Save"/> was called.</summary>
    public int SaveCount { get; private set; }

    public MemoryPreferences()
    {
    }

    public MemoryPreferences(IEnumerable<KeyValuePair<string, string>> values)
    {
        foreach (var pair in values) _values[pair.Key] = pair.Value;
    }

    public void SetString(string key, string value) => _values[key] = StoredValue.NotNull(key, value);

    public string GetString(string key, string fallback = "") =>
        _values.TryGetValue(key, out var value) ? value : fallback;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public void DeleteKey(string key) => _values.Remove(key);

    public void DeleteAll() => _values.Clear();

    public void Save() => SaveCount++;

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>A copy of every key and value, for comparing a store before and after.</summary>
    public Dictionary<string, string> Snapshot() => new(_values, StringComparer.Ordinal);
}
