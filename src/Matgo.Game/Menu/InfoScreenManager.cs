using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Menu;

/// <summary>
/// The information screen that opens the game: a plain notice about the play money, shown for two waits of
/// 1.5 s; then the advertising service is started (when the build has one) and the logo follows. It asks the
/// user nothing.
/// </summary>
public sealed class InfoScreenManager : Behaviour
{
    public const float WaitSeconds = 1.5f;
    public const string AdsManagerName = "AdsManager";

    public void ScreenInit()
    {
        CancelContinuations();
        SetActive(true);
        TrackingAsk(WaitSeconds);
    }

    /// <summary>Waits, then starts the second wait.</summary>
    public void TrackingAsk(float seconds) => After(seconds, () => Sleep(WaitSeconds));

    /// <summary>Waits, then starts the advertising service and goes on to the logo.</summary>
    public void Sleep(float seconds) => After(seconds, () =>
    {
        if (Find(AdsManagerName)?.GetComponent<IAdsService>() is { } ads) ads.AdsInit();
        else Log.Line("no advertising service in this build; start-up goes on without it");
        SceneLookup.Find<IMainFlow>(Stage, FlowNames.MainGameManager).SetGameState(GameState.State_Logo);
    });

    public void ScreenDestroy()
    {
        CancelContinuations();
        SetActive(false);
    }
}
