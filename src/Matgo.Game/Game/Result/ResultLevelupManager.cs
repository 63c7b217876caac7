using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Common;
using Matgo.Game.Scenes;

namespace Matgo.Game.Game.Result;

/// <summary>
/// The level-up banner over the settlement when the opponent has nothing left: the caption and its glow step
/// through their frames, the lettering stands for a moment with the next level's stake, and the banner goes.
/// A click, Enter or Escape ends it early. The settlement's buttons answer once it has gone.
/// </summary>
public sealed class ResultLevelupManager : Behaviour
{
    public const double FrameSeconds = 0.12;
    public const double HoldSeconds = 1.8;
    public const string Caption = "Image/Game/LevelUP/LevelUP_";
    public const string Focus = "Image/Game/LevelUP/LevelUp_Focus_";
    public const string Lettering = "Image/Game/LevelUP/Text_LevelUP";

    public ResultScreenManager _resultScreenManager = null!;
    public Image _textLevelUp = null!;
    public Image _imageFocus = null!;
    public Text _detail = null!;

    /// <summary>The plate under the line (shown and hidden with it).</summary>
    public SceneObject? _detailPlate;

    public bool IsShown => Owner.ActiveSelf;

    public void ScreenInit()
    {
        CancelContinuations();
        _textLevelUp.SpritePath = Caption + "0";
        _imageFocus.SpritePath = Focus + "0";
        _detail.Content = DetailText();
        Matgo.Engine.Logging.Log.Line("level-up banner: " + _detail.Content);
        DetailShown(false);
        _textLevelUp.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        _textLevelUp.Transform.ScaleTo(1f, (float)(3 * FrameSeconds)).SetEase(Ease.OutBack);
        _imageFocus.Transform.LocalRotation = 0f;
        Owner.SetAsLastSibling();
        SetActive(true);
        GlobalData.Instance._soundController?.SoundOneShot(ResourcePaths.SoundLevelUp);
        After(FrameSeconds, LeveupAnimation_0);
        After(2 * FrameSeconds, LeveupAnimation_1);
        After(3 * FrameSeconds, LeveupAnimation_2);
        After(3 * FrameSeconds + HoldSeconds, End);
    }

    public void LeveupAnimation_0() => Frame(Caption + "1", Focus + "1");

    public void LeveupAnimation_1() => Frame(Caption + "2", Focus + "2");

    public void LeveupAnimation_2()
    {
        Frame(Lettering, Focus + "3");
        DetailShown(true);
        _imageFocus.Transform.RotateTo(20f, (float)HoldSeconds);
    }

    /// <summary>Ends the banner now (a click, Enter or Escape).</summary>
    public void Skip()
    {
        if (IsShown) End();
    }

    public void ScreenDestroy()
    {
        CancelContinuations();
        _textLevelUp.Owner.KillTweens();
        _imageFocus.Owner.KillTweens();
        SetActive(false);
    }

    private void End()
    {
        ScreenDestroy();
        _resultScreenManager.LevelUpDone();
    }

    private void DetailShown(bool shown) => (_detailPlate ?? _detail.Owner).SetActive(shown);

    private void Frame(string caption, string focus)
    {
        _textLevelUp.SpritePath = caption;
        _imageFocus.SpritePath = focus;
    }

    // The stake per point against the next opponent.
    private static string DetailText()
    {
        var global = GlobalData.Instance;
        if (global._dataManager is not { } store) return "";
        int next = Math.Min(Menu.StoryMoney.Level(store) + 1, global.levelMoney.Length - 1);
        return "다음 상대부터 점당 " + store.displayTotalMoney((ulong)global.levelMoney[next]);
    }
}
