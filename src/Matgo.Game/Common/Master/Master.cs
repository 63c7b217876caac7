using Matgo.Engine.Prefs;

namespace Matgo.Game.Common.Master;

/// <summary>Base of the store object: the cipher and the enciphering wrapper over the preferences.</summary>
public partial class Master
{
    public string masterName = "";

    protected Des? _des;
    protected PrefsWrapper? _playerPrefs;

    /// <summary>The preferences the wrapper writes to.</summary>
    internal IPreferences preferences;

    /// <summary>True once writes stay in memory and never reach the stored file (see <see cref="KeepWritesInMemory"/>).</summary>
    public bool writesHeld { get; private set; }

    public Master(IPreferences preferences)
    {
        this.preferences = preferences;
    }

    public Des des => _des ??= new Des(GameSettings.StorePassword);

    public PrefsWrapper playerPrefs => _playerPrefs ??= new PrefsWrapper(this);

    /// <summary>
    /// From now on every value is written to a copy in memory: the session plays on, and the stored
    /// file keeps exactly what it held.
    /// </summary>
    internal void KeepWritesInMemory()
    {
        if (writesHeld) return;
        preferences = new MemoryPreferences(preferences.Keys.Select(k => new KeyValuePair<string, string>(k, preferences.GetString(k))));
        writesHeld = true;
    }

    /// <summary>
    /// Whether the stored values were written under another password: fewer than half of the keys
    /// other than <paramref name="except"/> decode. False when there is nothing else to protect.
    /// </summary>
    internal bool StoreIsUnreadable(string except)
    {
        int others = 0, readable = 0;
        foreach (var key in preferences.Keys)
        {
            if (key == except) continue;
            others++;
            if (des.TryDecode(des.password, preferences.GetString(key), out _)) readable++;
        }
        return others > 0 && readable * 2 < others;
    }
}
