using Matgo.Engine;
using Matgo.Engine.Prefs;
using Matgo.Game.Scenes.Prefabs;
using Matgo.Game.Scenes.Shell;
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
        QuitRequested = false;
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

    /// <summary>
    /// Builds every screen; the first frame opens the information screen, or with <paramref name="straightToTable"/>
    /// (a developer's start) the table at once, with the store as it is and no story key written.
    /// </summary>
    public static MainGameManager OpenFirstScreen(Stage stage, bool straightToTable = false)
    {
        var main = AppSceneBuilder.Build(stage);
        if (straightToTable) main.firstState = GlobalData.GameState.State_Game;
        return main;
    }

    /// <summary>Set when the player has confirmed quitting; the host checks it every frame and closes as its close button does.</summary>
    public static bool QuitRequested { get; private set; }

    public static void RequestQuit() => QuitRequested = true;

    /// <summary>False while the stored progress is under another store password: the files are then left as they were.</summary>
    public static bool SavesAtClose => GlobalData.Instance._dataManager?.writesHeld != true;
}
