using Matgo.Engine;
using Matgo.Engine.Prefs;
using Matgo.Game.Game;
using Matgo.Game.Scenes.Prefabs;
using Matgo.Game.Scenes.Table;
using Velmor;

namespace Matgo.Game.Common;

/// <summary>
/// What a host does once before the first screen: hands the game its store and stage, registers the
/// prefabs, creates the "SoundManager" object and starts the store (first-run reset, daily check); then
/// opens the first screen. It also decides whether the store is written when the game closes.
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

    /// <summary>Builds the first screen and starts it: for now the table, with the first hand dealt.</summary>
    public static GameScreenManager OpenFirstScreen(Stage stage)
    {
        var hub = TableSceneBuilder.Build(stage);
        GlobalData.Instance.gameState = GlobalData.GameState.State_Game;
        hub.ScreenInit();
        return hub;
    }

    /// <summary>False while the stored progress is under another store password: the files are then left as they were.</summary>
    public static bool SavesAtClose => GlobalData.Instance._dataManager?.writesHeld != true;
}
