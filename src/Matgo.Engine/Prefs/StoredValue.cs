using Matgo.Engine.Logging;

namespace Matgo.Engine.Prefs;

/// <summary>What a store keeps for a value it is given.</summary>
internal static class StoredValue
{
    /// <summary>
    /// A null would be saved as a JSON null, which makes the whole file unreadable at the next start:
    /// it is kept as empty text, with an error line.
    /// </summary>
    public static string NotNull(string key, string? value)
    {
        if (value != null) return value;
        Log.Error("preferences: null value for " + key + " stored as empty text");
        return "";
    }
}
