using Matgo.Engine.Animation;
using Matgo.Engine.Components;

namespace Matgo.Game.Game.Effects;

/// <summary>A double capture (ttadak): the clip strikes the left hit, then the right one; its end calls turnPlayerChange.</summary>
public sealed class DoubleCardEffectManager : TableOverlay
{
    public const string Clip = "Effect_DoubleCard";
    public const string HitPicture = "Image/Game/Effect/DoubleCard/i_ddadakEffect_3";

    public Image? _hitLeft;
    public Image? _hitRight;
    public Animator? objAnimator;

    public void EffectInit()
    {
        BeginOpening();
        _hitLeft?.Owner.SetActive(false);
        _hitRight?.Owner.SetActive(false);
        SetActive(true);
        objAnimator?.Play(Clip);
    }

    /// <summary>From the clip: 0 strikes the left hit (with its sound), 1 the right one; other values do nothing.</summary>
    public void Effect_Change(int index)
    {
        var hit = index switch
        {
            0 => _hitLeft,
            1 => _hitRight,
            _ => null,
        };
        if (hit == null) return;
        if (index == 0) PlaySound("Sound/sDDadak");
        hit.SpritePath = HitPicture;
        hit.Owner.SetActive(true);
    }

    public void EffectDestroy()
    {
        if (!EndOpening()) return;
        SetActive(false);
        Rules?.turnPlayerChange();
    }
}
