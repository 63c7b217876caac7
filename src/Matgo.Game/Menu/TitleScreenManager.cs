using Matgo.Engine.Animation;
using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Common;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenes;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Menu;

/// <summary>
/// The title: its music and opening animation; once the animation has ended, a tap anywhere (or Space or
/// Enter) stops the music, marks the first play done and opens the menu. Taps before that do nothing.
/// </summary>
public sealed class TitleScreenManager : Behaviour
{
    public const string Clip = "Title_Open";
    public const string Music = Scenes.Shell.ShellPaths.TitleMusic;

    public Animator? _animator;

    /// <summary>The "touch the screen" hint, blinking once the title is armed.</summary>
    public Text? _touchHint;

    /// <summary>True once the title animation has finished: taps are then taken.</summary>
    public bool _skip;

    private Tween? _blink;

    protected override void Awake()
    {
        OnKey(Key.Space, Button_TouchScreen);
        OnKey(Key.Enter, Button_TouchScreen);
    }

    public void TitleScreenInit()
    {
        _skip = false;
        SetActive(true);
        Log.Line("OptionSound = " + Instance.gameOptionSound);
        Instance._soundController?.SoundBGM(Music, true);
        StopBlink();
        if (_touchHint != null) _touchHint.Owner.SetActive(false);
        if (_animator != null) _animator.Play(Clip);
        else AnimationStop();
    }

    /// <summary>The title animation's end: taps are taken from now on.</summary>
    public void AnimationStop()
    {
        if (!Owner.ActiveSelf) return;
        _skip = true;
        if (_touchHint == null) return;
        _touchHint.Owner.SetActive(true);
        _touchHint.Color = _touchHint.Color.WithAlpha(1f);
        StopBlink();
        _blink = _touchHint.FadeTo(0.25f, 0.8f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo).SetAmbient();
    }

    public void Button_TouchScreen()
    {
        if (!_skip) return;
        _skip = false;
        StopBlink();
        Instance._soundController?.SoundStop();
        if (Instance._dataManager is { } store && store._firstPlay <= 1)
        {
            store.setData(DataManager.FirstPlayKey, 2);
            store._firstPlay = 2;
            store.saveData();
        }
        SceneLookup.Find<IMainFlow>(Stage, FlowNames.MainGameManager).SetGameState(GameState.State_Menu);
        SetActive(false);
    }

    private void StopBlink()
    {
        _blink?.Kill();
        _blink = null;
    }
}
