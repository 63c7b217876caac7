using System.Globalization;
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;

namespace Matgo.Game.Game.Effects;

/// <summary>
/// A mission met: the main panel (four cards) or the sub panel (three cards) with its factor pops in
/// (0.3 s, out-back), holds (0.5 s), then asks the combination chain for the next effect and hides.
/// </summary>
public sealed class MissionSucManager : TableOverlay
{
    public const float PopIn = 0.3f;
    public const float Hold = 0.5f;
    public const string Digits = "Images/03_GameUI/goNumber_";

    public SceneObject?[] missionPannel = new SceneObject?[2];
    public Image?[] mainCardImg = new Image?[4];
    public Image?[] subCardImg = new Image?[3];
    public Image? numImg;
    public int[,] mCardArray = new int[4, 2];
    public int[,] sCardArray = new int[3, 2];
    public int[] missionDouble = new int[2];

    /// <summary>The main mission when <paramref name="isMain"/> is false (panel 0), the sub-mission when true (panel 1).</summary>
    public void EffectInit(bool isMain)
    {
        int opening = BeginOpening();
        int panel = isMain ? 1 : 0;
        SetActive(true);
        if (Rules is { } rules)
        {
            mCardArray = rules.getMainMissionInfo();
            sCardArray = rules.getSubMissionInfo();
            missionDouble[0] = rules.getMainMissionDouble();
            missionDouble[1] = rules.getSubMissionDouble();
        }
        for (int i = 0; i < missionPannel.Length; i++) missionPannel[i]?.SetActive(i == panel);
        var images = panel == 0 ? mainCardImg : subCardImg;
        var cards = panel == 0 ? mCardArray : sCardArray;
        for (int r = 0; r < images.Length; r++) TableStore.CardFace(images[r], r < cards.GetLength(0) ? cards[r, 0] : -1);
        if (numImg != null) numImg.SpritePath = Digits + missionDouble[panel].ToString(CultureInfo.InvariantCulture);
        PlaySound("Sound/sMissionSucces");
        Transform.LocalScale = new Vector3(0, 0, 1);
        Transform.ScaleTo(Vector3.One, PopIn).SetEase(Ease.OutBack).OnComplete(() =>
        {
            if (opening != Opening || !IsOpen) return;
            Transform.ScaleTo(Vector3.One, Hold).SetEase(Ease.OutBack).OnComplete(() => EffectDestroy(opening));
        });
    }

    /// <summary>The end of the current opening.</summary>
    public void EffectDestroy() => EffectDestroy(Opening);

    private void EffectDestroy(int opening)
    {
        if (opening != Opening || !EndOpening()) return;
        Rules?.GameJokboCheck();
        HideIfIdle();
    }
}
