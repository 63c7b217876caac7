using Matgo.Engine;
using Matgo.Engine.Prefs;
using Matgo.Game.Scenes.Prefabs;
using Velmor;

namespace Matgo.Game.Common;

/// <summary>
/// What a host does once before the first screen: hands the game its store and stage, registers the
/// prefabs, creates the "SoundManager" object and starts the store (first-run reset, daily check).
/// </summary>
public static class GameBoot
{
    public static void Install(Stage stage, IPreferences preferences, int? seed = null)
    {
        GlobalData.Preferences = preferences;
        var global = GlobalData.Instance;
        global.Stage = stage;
        if (seed is { } s) Utils.SetSeed(s);

        CharacterPrefabs.Register(stage.Resources);

        if (stage.Find("SoundManager") == null)
            stage.CreateObject("SoundManager").AddComponent<SoundManager>();

        global.DataManagerInit();
        global.ScoundManagerInit();
    }
}
