using Matgo.Engine.Prefs;

namespace Matgo.Game.Common.Master;

/// <summary>Base of the store object: the cipher and the enciphering wrapper over the preferences.</summary>
public partial class Master
{
    public string masterName = "";

    protected Des? _des;
    protected PrefsWrapper? _playerPrefs;

    /// <summary>The preferences the wrapper writes to.</summary>
    internal readonly IPreferences preferences;

    public Master(IPreferences preferences)
    {
        this.preferences = preferences;
    }

    public Des des => _des ??= new Des(GameSettings.StorePassword);

    public PrefsWrapper playerPrefs => _playerPrefs ??= new PrefsWrapper(this);
}
