using System.Globalization;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Scenes;
using EngineLog = Matgo.Engine.Logging.Log;

namespace Matgo.Game.Game;

// The big-stage gauge: it fills a step per hand; when full, the big-chance marker pulses until the user
// picks a chance, whose factor the readout then shows.
public sealed partial class SceneTable
{
    public Image _bigStageFill = null!;
    public Image _bigStageNeedle = null!;
    public Image _bigChanceMarker = null!;
    public SceneObject _bigChanceReadout = null!;
    public Image[] _bigChanceDigits = new Image[2];

    /// <summary>Width of the gauge's fill at 1.</summary>
    public float _bigStageWidth;

    /// <summary>Seconds of half a needle blink (to red or back) by gauge step.</summary>
    public static readonly float[] NeedleHalfCycle = [6f, 5f, 4f, 3f, 1f];

    public const int FullStep = 4;

    private static readonly Color NeedleRed = new(1f, 0.22f, 0.18f);

    public void BigStageGauge(int step)
    {
        if (step < 0 || step > FullStep)
        {
            EngineLog.Error($"big-stage gauge step {step} is out of range; shown as {Math.Clamp(step, 0, FullStep)}");
            step = Math.Clamp(step, 0, FullStep);
        }
        _bigChanceReadout.SetActive(false);
        HideBigChanceMarker();

        var fill = 0.2f * (step + 1);
        _bigStageFill.FillAmount = fill;
        var needle = _bigStageNeedle.Transform;
        needle.AnchoredPosition = new System.Numerics.Vector2(_bigStageWidth * (fill - 0.5f), needle.AnchoredPosition.Y);
        _bigStageNeedle.Owner.KillTweens();
        _bigStageNeedle.Color = Color.White;
        // A slow blink: the window redraws for it a few times a second, not every frame.
        _bigStageNeedle.ColorTo(NeedleRed, NeedleHalfCycle[step]).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo)
            .SetAmbient(BlinkRedraws(NeedleHalfCycle[step]));

        if (step != FullStep) return;
        var marker = _bigChanceMarker.Owner;
        marker.SetActive(true);
        _bigChanceMarker.Color = Color.White;
        _bigChanceMarker.FadeTo(0.35f, 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetAmbient(BlinkRedraws(0.5f));
    }

    /// <summary>Redraws a second that keep a blink of this half cycle smooth: about 24 per half cycle, 4 to 30.</summary>
    public static float BlinkRedraws(float halfCycle) => Math.Clamp(24f / halfCycle, 4f, 30f);

    public void HideBigChanceMarker()
    {
        var marker = _bigChanceMarker.Owner;
        marker.KillTweens();
        marker.SetActive(false);
    }

    public void ShowBigChance(int factor)
    {
        HideBigChanceMarker();
        var digits = Math.Max(0, factor).ToString(CultureInfo.InvariantCulture);
        if (digits.Length > _bigChanceDigits.Length)
        {
            EngineLog.Error($"big-chance factor {factor} has more digits than the readout shows");
            digits = digits[.._bigChanceDigits.Length];
        }
        for (var i = 0; i < _bigChanceDigits.Length; i++)
        {
            var shown = i < digits.Length;
            _bigChanceDigits[i].Owner.SetActive(shown);
            if (shown) _bigChanceDigits[i].SpritePath = ResourcePaths.GoNumber(digits[i] - '0');
        }
        _bigChanceReadout.SetActive(true);
    }
}
