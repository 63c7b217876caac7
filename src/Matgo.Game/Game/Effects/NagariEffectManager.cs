/*
 * Animates the drawn-hand word and then opens the notice popup. EffectInit takes an opening number
 * from BeginOpening, and both the tween and the timed wait carry it to the private EffectDestroy,
 * which hides the overlay before calling PopupInit.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Tweens;
using Matgo.Game.Game.Popups;

namespace Matgo.Game.Game.Effects;

/// <summary>A drawn hand: the word drops in (0.5 s, flash ease), then the drawn-hand notice takes over.</summary>
public sealed class NagariEffectManager : TableOverlay
{
    public const float Duration = 0.5f;
    public static readonly Vector3 From = new(-346, 1600, 0);
    public static readonly Vector3 To = new(-346, 359, 0);

    public Popup_NagariInfo_Manager? nagariInfoPopup;
    public Image? _textImage;

    public void EffectInit()
    {
        int opening = BeginOpening();
        PlaySound("Sound/lotto_lose");
        if (_textImage == null)
        {
            // Without a word image there is no tween to finish, so a wait of the same length leads
            // to the same end.
            SetActive(true);
            After(Duration, () => EffectDestroy(opening));
            return;
        }
        _textImage.Transform.LocalPosition = From;
        SetActive(true);
        _textImage.Transform.MoveLocalTo(To, Duration).SetEase(Ease.Flash).OnComplete(() => EffectDestroy(opening));
    }

    /// <summary>The end of the current opening.</summary>
    public void EffectDestroy() => EffectDestroy(Opening);

    private void EffectDestroy(int opening)
    {
        // If opening 2 has begun, a late callback holding 1 stops here before EndOpening can close
        // the newer one.
        if (opening != Opening || !EndOpening()) return;
        SetActive(false);
        nagariInfoPopup?.PopupInit();
    }
}
