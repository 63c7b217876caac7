using Matgo.Engine.Animation;
using Matgo.Engine.Scene;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Menu;

/// <summary>The logo: shown with its animation, whose end hands over to the title and hides the logo.</summary>
public sealed class LogoScreenManager : Behaviour
{
    public const string Clip = "Logo_Play";

    public Animator? _animator;

    public void LogoScreenInit()
    {
        SetActive(true);
        _animator?.Play(Clip);
    }

    /// <summary>The animation's end (once per showing: a hidden logo does nothing).</summary>
    public void LogoScreenDestroy()
    {
        if (!Owner.ActiveSelf) return;
        SceneLookup.Find<IMainFlow>(Stage, FlowNames.MainGameManager).SetGameState(GameState.State_Title);
        SetActive(false);
    }
}
