using System.Globalization;
using Matgo.Engine.Animation;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Common;

namespace Matgo.Game.Game.Effects;

/// <summary>
/// The hand's two missions: four main cards, three sub cards and both factors, over a blocking panel. It
/// ends by itself when its clip ends, or earlier by a tap once armed; the end goes on with the deal only
/// while the deal is still running (InGame_Sort), otherwise it only hides.
/// </summary>
public sealed class MissionEffectManager : TableOverlay
{
    public const string Clip = "Effect_Mission";
    public const float ArmDelay = 0.2f;
    public const string Digits = "Images/03_GameUI/goNumber_";

    public Image?[] mCard = new Image?[4];
    public Image?[] sCard = new Image?[3];
    public Image?[] doubleInfo = new Image?[2];
    public int[,] mCardArray = new int[4, 2];
    public int[,] sCardArray = new int[3, 2];
    public int[] missionDouble = new int[2];
    public SceneObject? _popupBlock;
    public Animator? objAnimator;
    public bool _isTouch;

    public void EffectInit()
    {
        BeginOpening();
        _isTouch = false;
        _popupBlock?.SetActive(true);
        SetActive(true);
        if (Rules is { } rules)
        {
            mCardArray = rules.getMainMissionInfo();
            sCardArray = rules.getSubMissionInfo();
            missionDouble[0] = rules.getMainMissionDouble();
            missionDouble[1] = rules.getSubMissionDouble();
        }
        for (int i = 0; i < doubleInfo.Length; i++)
            if (doubleInfo[i] != null) doubleInfo[i]!.SpritePath = Digits + missionDouble[i].ToString(CultureInfo.InvariantCulture);
        for (int r = 0; r < mCard.Length; r++) TableStore.CardFace(mCard[r], r < mCardArray.GetLength(0) ? mCardArray[r, 0] : -1);
        for (int r = 0; r < sCard.Length; r++) TableStore.CardFace(sCard[r], r < sCardArray.GetLength(0) ? sCardArray[r, 0] : -1);
        objAnimator?.Play(Clip);
        PlaySound("Sound/sMission");
        After(ArmDelay, () => _isTouch = true);
    }

    /// <summary>The close control: a tap anywhere on the view, once armed.</summary>
    public void Button_Close()
    {
        if (!_isTouch) return;
        EffectDestroy();
    }

    /// <summary>The clip's end or the close control, whichever comes first.</summary>
    public void EffectDestroy()
    {
        if (!EndOpening()) return;
        _isTouch = false;
        StopPending();
        _popupBlock?.SetActive(false);
        SetActive(false);
        if (GlobalData.Instance.ingameState == GlobalData.InGameState.InGame_Sort) Rules?.CardSort();
    }
}
