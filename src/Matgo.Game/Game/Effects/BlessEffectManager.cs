/*
 * Announces a set of brights beside the scorer, then returns control to the rules. EffectInit
 * opens the overlay, anchors it by side and starts the clip; EffectDestroy closes that opening
 * once and asks GameJokboCheck to continue.
 */
using Matgo.Engine.Animation;
using Matgo.Engine.Components;
using Matgo.Game.Common;

namespace Matgo.Game.Game.Effects;

/// <summary>Three, four or five brights: the caption on the scorer's side; its clip's end carries the combination chain on.</summary>
public sealed class BlessEffectManager : TableOverlay
{
    public const string ThreeClip = "Effect_Bless_Animation";
    public const string FiveClip = "Effect_5Bless_Animation";
    public const string Caption = "Images/03_GameUI/eff_gwang_0";
    public const string FourCaption = "Images/03_GameUI/eff_gwang_1";

    public Image? blessText;
    public Animator? objAnimator;

    public void EffectInit(GlobalData.InGameEffectState effectState, int who)
    {
        BeginOpening();
        EffectSide.Place(Transform, who);
        // Caption and clip are chosen separately: FourBless changes only the picture and still
        // plays ThreeClip, while FiveBless changes only the clip and keeps Caption.
        if (blessText != null)
            blessText.SpritePath = effectState == GlobalData.InGameEffectState.InGame_Effect_FourBless ? FourCaption : Caption;
        SetActive(true);
        objAnimator?.Play(effectState == GlobalData.InGameEffectState.InGame_Effect_FiveBless ? FiveClip : ThreeClip);
        PlaySound("Sound/sGwang");
    }

    /// <summary>The clip's end.</summary>
    public void EffectDestroy()
    {
        if (!EndOpening()) return;
        // Hidden before the rules run, so an opening they start on this object is not hidden
        // again.
        SetActive(false);
        Rules?.GameJokboCheck();
    }
}
