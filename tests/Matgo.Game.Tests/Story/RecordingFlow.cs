using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;

namespace Matgo.Game.Tests.Story;

/// <summary>The screen flow as the story screens see it: every call recorded; VsState opens the versus screen as the game's flow does.</summary>
public sealed class RecordingFlow : Behaviour, IMainFlow
{
    public List<string> Calls { get; } = new();

    public void SetGameState(GlobalData.GameState state) => Calls.Add(state.ToString());

    public void GameStart() => Calls.Add(nameof(GameStart));

    public void ScenarioState() => Calls.Add(nameof(ScenarioState));

    public void VsState()
    {
        Calls.Add(nameof(VsState));
        Stage.Find(FlowNames.VsScene)?.GetComponent<IVsScene>()?.VsScreenInit();
    }

    public void GamePlay() => Calls.Add(nameof(GamePlay));
}
