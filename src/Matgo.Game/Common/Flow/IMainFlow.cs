namespace Matgo.Game.Common.Flow;

/// <summary>
/// The screen flow of the whole game, carried by the scene object "MainGameManager": the only way the screen
/// state changes, and the entries into a match. Screens find it by that object's name.
/// </summary>
public interface IMainFlow
{
    /// <summary>Closes the screen of the current state, stores the new state and opens its screen.</summary>
    void SetGameState(GlobalData.GameState state);

    /// <summary>The menu's start, a bankrupted opponent, a story reset: what follows is chosen from the story keys.</summary>
    void GameStart();

    /// <summary>Rescue screen, versus screen or story scene, by the stored story keys.</summary>
    void ScenarioState();

    /// <summary>Opens the versus screen directly (a pre-match talk has ended).</summary>
    void VsState();

    /// <summary>Stops the music and goes to the versus screen (the settlement's next level).</summary>
    void GamePlay();
}
