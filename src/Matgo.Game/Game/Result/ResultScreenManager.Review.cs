using Matgo.Engine.Components;
using Matgo.Engine.Logging;
using Matgo.Game.Game.Replay;

namespace Matgo.Game.Game.Result;

// "다시 보기": the hand just settled, in the replay viewer over the settlement; the settlement answers again when it closes.
public partial class ResultScreenManager
{
    public const string ReviewName = "Button_ResultReview";

    public Button? _buttonReview;

    public void Button_Review()
    {
        if (!_isTouch) return;
        var screens = Stage.Find(ReplayNames.Screen)?.GetComponent<IReplayScreens>();
        var hand = HandRecords.SettledHand;
        if (screens == null || hand == null)
        {
            Log.Error("settlement: " + (screens == null ? "no replay screen on \"" + ReplayNames.Screen + "\"" : "no recorded hand") +
                      "; nothing to replay");
            ShowNotice(screens == null ? "다시 보기는 준비 중입니다" : "이 판은 기록되지 않았습니다");
            return;
        }
        _isTouch = false;
        PlaySound(Scenes.ResourcePaths.SoundMenu);
        screens.OpenReplay(hand, _pushStateChange);
    }
}
