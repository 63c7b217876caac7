using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Engine.Tweens;
using Matgo.Game.Common;
using Matgo.Game.Game.Effects;

namespace Matgo.Game.Game.Popups;

/// <summary>
/// A combination is one card short: the two cards held of it, on the holder's side, with a punch of its
/// size (0.3 s); when the punch ends it hides and the combination chain goes on.
/// </summary>
public sealed class PopupDangerManager : TableOverlay
{
    public const float PunchTime = 0.3f;
    public static readonly Vector3 Punch = new(1.5f, 1.5f, 1);
    public static readonly Vector2 HeroPosition = new(0, 1020);
    public static readonly Vector2 EnemyPosition = new(0, -300);

    /// <summary>The combination's name, by danger index (godori, blue, red, plant ribbons).</summary>
    public static readonly string[] SetNames = ["고도리", "청단", "홍단", "초단"];

    public Image?[] dangerCard = new Image?[2];
    public Text? dangerText;
    public int[] _cardIndex = new int[3];

    public void EffectInit(int dangerIndex, int who)
    {
        int opening = BeginOpening();
        var anchor = who == 1 ? GlobalData.Instance.enemy : GlobalData.Instance.hero;
        Transform.AnchorMin = anchor;
        Transform.AnchorMax = anchor;
        Transform.AnchoredPosition = who == 1 ? EnemyPosition : HeroPosition;
        Transform.LocalScale = Vector3.One;

        var rules = Rules;
        int[]? cards = rules == null ? null : dangerIndex switch
        {
            0 => rules.Danger_GodoriIndex(who),
            1 => rules.Danger_ChungDanIndex(who),
            2 => rules.Danger_HongDanIndex(who),
            3 => rules.Danger_ChoDanIndex(who),
            _ => null,
        };
        if (cards == null) Log.Error("one-short warning: no combination for danger index " + dangerIndex);
        _cardIndex = cards ?? [MatgoState.Empty, MatgoState.Empty, MatgoState.Empty];
        for (int i = 0; i < dangerCard.Length; i++)
            TableStore.CardFace(dangerCard[i], i < _cardIndex.Length ? _cardIndex[i] : MatgoState.Empty);
        if (dangerText != null)
            dangerText.Content = dangerIndex is >= 0 and < 4 ? SetNames[dangerIndex] + " 한 장 남음!" : "";

        SetActive(true);
        Transform.PunchScale(Punch, PunchTime, vibrato: 2, elasticity: 1).OnComplete(() => EffectDestroy(opening));
        PlaySound("Sound/sDanger");
    }

    /// <summary>The end of the current opening.</summary>
    public void EffectDestroy() => EffectDestroy(Opening);

    private void EffectDestroy(int opening)
    {
        if (opening != Opening || !EndOpening()) return;
        SetActive(false);
        Rules?.GameJokboCheck();
    }
}
