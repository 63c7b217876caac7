using System.Globalization;
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;

namespace Matgo.Game.Game.Effects;

/// <summary>
/// A Go: the declaring side's character and the Go number flash from 2 to 2.5 times their size over
/// 0.5 s; when the word's tween ends the turn goes on (TurnOver), then the art goes and the effect hides.
/// </summary>
public sealed class GoEffectManager : TableOverlay
{
    public const float Duration = 0.5f;
    public const string Pictures = "Images/03_GameUI/eff_go_text_";
    public const string SevenPictures = "Images/03_GameUI/eff_7go_text_";
    public static readonly Vector3 StartScale = new(2, 2, 1);
    public static readonly Vector3 EndScale = new(2.5f, 2.5f, 1);

    public Image? _numText;
    public Image? _goText;
    public SceneObject? _imgChar;
    public SceneObject? _goChar;
    public int dir;
    public int who;
    public int tempGo;

    /// <summary>The number picture of a Go count: the seven-and-more set from 7 on.</summary>
    public static string NumberPicture(int count) =>
        (count < 7 ? Pictures : SevenPictures) + count.ToString(CultureInfo.InvariantCulture);

    /// <summary>The word picture that goes with a Go count.</summary>
    public static string WordPicture(int count) => (count < 7 ? Pictures : SevenPictures) + "0";

    public void EffectInit(int dir, int who, int count)
    {
        int opening = BeginOpening();
        tempGo = count;
        this.dir = dir;
        int side = dir == 0 ? 0 : 1;
        this.who = TableStore.CharacterOf(side);
        PlaySound(side == 0 ? "Sound/sGo" : "Sound/sEnemyGo");
        EffectCharacter.Drop(ref _goChar);
        _goChar = EffectCharacter.Load(_imgChar, this.who);

        if (_numText != null)
        {
            _numText.SpritePath = NumberPicture(count);
            _numText.Transform.LocalScale = StartScale;
        }
        if (_goText != null)
        {
            _goText.SpritePath = WordPicture(count);
            _goText.Transform.LocalScale = StartScale;
        }
        SetActive(true);
        _numText?.Transform.ScaleTo(EndScale, Duration).SetEase(Ease.Flash);
        if (_goText != null) _goText.Transform.ScaleTo(EndScale, Duration).SetEase(Ease.Flash).OnComplete(() => EffectDestroy(opening));
        else After(Duration, () => EffectDestroy(opening));
    }

    /// <summary>The end of the current opening (the word's tween).</summary>
    public void EffectDestroy() => EffectDestroy(Opening);

    private void EffectDestroy(int opening)
    {
        if (opening != Opening || !EndOpening()) return;
        var art = _goChar;
        Rules?.TurnOver();
        // TurnOver may have opened another Go, which already replaced this one's art.
        if (ReferenceEquals(_goChar, art)) EffectCharacter.Drop(ref _goChar);
        HideIfIdle();
    }

    public override void CloseOverlay()
    {
        base.CloseOverlay();
        EffectCharacter.Drop(ref _goChar);
    }
}
