using System.Numerics;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Menu;

/// <summary>
/// The question "a newer version is out; go to its page?": over its own blocker, its panel grows in from nothing.
/// The desktop build has no store, so nothing opens it (a version check is never started) and its yes opens no
/// page: it clicks, closes and says so in the log. Each answer closes it first, so two answers in one moment act
/// once.
/// </summary>
public sealed class PopupUpdateManager : Behaviour
{
    public const float PopTime = 0.5f;

    public SceneObject? _panel;

    public bool IsOpen => Owner.ActiveSelf && !Owner.IsDestroyed;

    /// <summary>Shows the question, its panel scaling from 0 to 1 with a slight overshoot.</summary>
    public void PopupInit()
    {
        Owner.SetAsLastSibling();
        SetActive(true);
        if (_panel == null) return;
        _panel.KillTweens();
        _panel.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        _panel.Transform.ScaleTo(Vector3.One, PopTime).SetEase(Ease.OutBack);
    }

    /// <summary>To the game's page: there is none on the desktop.</summary>
    public void Button_Yes()
    {
        if (!IsOpen) return;
        PopupDestroy();
        Instance._soundController?.SoundOneShot(ResourcePaths.SoundMenu);
        Log.Line("update question: no store page to open on the desktop");
    }

    /// <summary>Not now: the question goes, nothing else.</summary>
    public void Button_No()
    {
        if (IsOpen) PopupDestroy();
    }

    public void PopupDestroy()
    {
        if (_panel != null)
        {
            _panel.KillTweens();
            _panel.Transform.LocalScale = Vector3.One;
        }
        SetActive(false);
    }
}
