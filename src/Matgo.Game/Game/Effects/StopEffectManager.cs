using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Common;

namespace Matgo.Game.Game.Effects;

/// <summary>
/// A Stop: the word lands from five times its size (0.1 s wait, 0.3 s), swells with sparks (0.2 s), breaks
/// with a thud that turns the opponent's hand face up, holds (0.8 s), and opens the settlement if the hand
/// is still showing its result. 1.4 s in all.
/// </summary>
public sealed class StopEffectManager : TableOverlay
{
    public const float Delay = 0.1f;
    public const float Land = 0.3f;
    public const float Swell = 0.2f;
    public const float Hold = 0.8f;
    public static readonly Vector3 StartScale = new(5, 5, 1);
    public static readonly Vector3 LandScale = new(1, 1, 1);
    public static readonly Vector3 SwellScale = new(1.5f, 1.5f, 1);

    public Image? _imageStop;
    public SceneObject? _particleObject;
    public SceneObject? _Char;
    public SceneObject? _stopChar;
    public int player;

    public void EffectInit(int who)
    {
        int opening = BeginOpening();
        player = who;
        EffectCharacter.Drop(ref _stopChar);
        _stopChar = EffectCharacter.Load(_Char, TableStore.CharacterOf(who != 0 ? 1 : 0));
        _particleObject?.SetActive(false);
        SetActive(true);
        if (_imageStop == null)
        {
            // No word to animate: the same chain on timed waits.
            After(Delay + Land + Swell, () => Breaking(opening));
            return;
        }
        var stop = _imageStop.Transform;
        stop.LocalScale = StartScale;
        stop.ScaleTo(LandScale, Land).SetDelay(Delay).SetEase(Ease.InElastic).OnComplete(() =>
        {
            if (opening != Opening || !IsOpen) return;
            _particleObject?.SetActive(true);
            stop.ScaleTo(SwellScale, Swell).SetEase(Ease.InElastic).OnComplete(() => Breaking(opening));
        });
    }

    private void Breaking(int opening)
    {
        if (opening != Opening || !IsOpen) return;
        _particleObject?.SetActive(false);
        PlaySound("Sound/deepthud");
        Rules?.ShowTheEndNpcCard();
        if (opening != Opening || !IsOpen) return;
        if (_imageStop == null) After(Hold, () => EffectDestroy(opening));
        else _imageStop.Transform.ScaleTo(SwellScale, Hold).SetEase(Ease.InElastic).OnComplete(() => EffectDestroy(opening));
    }

    /// <summary>The end of the current opening.</summary>
    public void EffectDestroy() => EffectDestroy(Opening);

    private void EffectDestroy(int opening)
    {
        if (opening != Opening || !EndOpening()) return;
        var art = _stopChar;
        if (GlobalData.Instance.ingameState == GlobalData.InGameState.InGame_View_Result) Rules?.ResultScreenActive(player);
        if (ReferenceEquals(_stopChar, art)) EffectCharacter.Drop(ref _stopChar);
        HideIfIdle();
    }

    public override void CloseOverlay()
    {
        base.CloseOverlay();
        EffectCharacter.Drop(ref _stopChar);
    }
}
