/*
 * Samples the scale or position of an overlay while the stage runs in small steps. Tests with
 * known key moments go to them with RunTo, while tests of an overshoot keep the largest scale
 * seen, because the moment of the peak is not fixed. Tolerances are wide while something moves and
 * narrow where it must rest.
 */
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Overlays;

/// <summary>The shape of the effects' motions, sampled in stage time: flashes, punches, pop-ins and the Stop's landing.</summary>
public sealed class EffectMotionTests : GameTest
{
    private readonly OverlayTable _table;

    public EffectMotionTests() => _table = new OverlayTable();

    /// <summary>
    /// The target is counted from start, not from the current time: RunTo(0.2) after RunTo(0.1)
    /// runs only the remaining 0.1 s. Calls must therefore go forward in time.
    /// </summary>
    private void RunTo(double seconds, double start) => _table.Stage.RunFor(start + seconds - _table.Stage.Time, step: 0.005f);

    [Fact]
    public void The_go_number_flashes_between_its_two_sizes_and_rests_at_the_larger()
    {
        _table.Hub.Effect_Go_Active(0, 0, 3);
        var word = _table.Hub._goEffectManager!._goText!.Transform;
        double start = _table.Stage.Time;

        // Each leg of the flash takes 0.1 s, so the samples fall on its turning points: 2.5 at 0.1
        // s, back to 2.0 at 0.2 s. The sample at 0.6 s comes after the flashing and allows almost
        // no deviation.
        RunTo(0.1, start);
        Assert.Equal(2.5f, word.LocalScale.X, 0.05f);
        RunTo(0.2, start);
        Assert.Equal(2.0f, word.LocalScale.X, 0.05f);
        RunTo(0.6, start);
        Assert.Equal(2.5f, word.LocalScale.X, 0.001f);
    }

    [Fact]
    public void The_drawn_hand_word_flashes_between_the_top_and_its_place_and_rests_at_its_place()
    {
        _table.Hub.Effect_Nagari_Active();
        var word = _table.Hub._nagariEffectManager!._textImage!.Transform;
        Assert.Equal(1600f, word.LocalPosition.Y);
        double start = _table.Stage.Time;

        // The word travels 1600 - 359 = 1241 units in 0.1 s, about 62 in an average step of 0.005
        // s. The tolerance of 70 thus allows for being one step off the turning point.
        RunTo(0.1, start);
        Assert.Equal(359f, word.LocalPosition.Y, 70f);
        RunTo(0.2, start);
        Assert.Equal(1600f, word.LocalPosition.Y, 70f);
        RunTo(0.52, start);
        Assert.Equal(359f, word.LocalPosition.Y, 0.5f);
        Assert.Equal(-346f, word.LocalPosition.X);
    }

    [Fact]
    public void The_one_short_warning_swells_by_its_punch_and_comes_back_to_full_size()
    {
        _table.Hub.Popup_Effect_Danger(0, 0);
        var warning = _table.Hub._dangerEffectManager!.Transform;
        float peak = 0;
        // Sixty steps of 0.005 s make 0.3 s, the whole length of the warning, so the loop sees
        // both the peak and the return to full size.
        for (int i = 0; i < 60; i++)
        {
            _table.Stage.Step(0.005f);
            peak = MathF.Max(peak, warning.LocalScale.X);
        }
        Assert.Equal(2.5f, peak, 0.1f);
        Assert.Equal(1f, warning.LocalScale.X, 0.001f);
        Assert.Equal(1f, warning.LocalScale.Y, 0.001f);
    }

    [Fact]
    public void The_mission_success_pops_in_past_full_size_and_holds_there()
    {
        _table.Hub.effectMissionSuccesActive(false);
        var success = _table.Hub._missionSucEffectManager!.Transform;
        Assert.Equal(0f, success.LocalScale.X);
        double start = _table.Stage.Time;
        float peak = 0;
        // Only the peak is kept: anything above 1.02 proves the overshoot, whenever it happens.
        while (_table.Stage.Time - start < 0.3) { _table.Stage.Step(0.005f); peak = MathF.Max(peak, success.LocalScale.X); }
        Assert.True(peak > 1.02f, "the pop-in overshoots: peak " + peak);

        RunTo(0.5, start);
        Assert.Equal(1f, success.LocalScale.X, 0.001f);
        // At 0.5 s the motion is over but the effect is not, since its length is 0.8 s; it must
        // hold at full size until then.
        Assert.True(_table.Hub._missionSucEffectManager.IsOpen);
    }

    [Fact]
    public void The_stop_word_waits_then_lands_at_full_size_then_swells_by_half_and_holds()
    {
        _table.Hub.Effect_Stop(0);
        var word = _table.Hub._stopEffectManager!._imageStop!.Transform;
        double start = _table.Stage.Time;

        // The samples follow the phases: still 5 just before 0.1 s, landed at 1 by 0.41 s, swollen
        // to 1.5 by 0.62 s. The last one, at 1.3 s, lies shortly before the result opens at 1.4 s
        // and shows that the size holds.
        RunTo(0.09, start);
        Assert.Equal(5f, word.LocalScale.X, 0.001f);
        RunTo(0.41, start);
        Assert.Equal(1f, word.LocalScale.X, 0.05f);
        RunTo(0.62, start);
        Assert.Equal(1.5f, word.LocalScale.X, 0.05f);
        RunTo(1.3, start);
        Assert.Equal(1.5f, word.LocalScale.X, 0.001f);
    }

    [Theory]
    [InlineData("nine")]
    [InlineData("president")]
    [InlineData("first ppeok")]
    [InlineData("drawn hand")]
    public void A_popup_opens_from_nothing_past_full_size_in_0_05_s_and_is_armed_at_full_size(string popup)
    {
        var hub = _table.Hub;
        Matgo.Game.Game.Popups.TablePopup opened;
        switch (popup)
        {
            case "nine": hub.popupSelectNineActive(); opened = hub._popup_Select_Nine!; break;
            case "president": hub.Popup_Select_President(0); opened = hub._popup_Select_President!; break;
            case "first ppeok": hub.popupFirstFuckActive(0, 0); opened = hub._popup_Fuck_Manager!; break;
            // The notice is opened directly, without the drawn hand's word before it, so that only
            // its own opening is timed.
            default: hub._popup_NagariInfo_Manager!.PopupInit(); opened = hub._popup_NagariInfo_Manager; break;
        }
        var panel = opened._popupPanel!.Transform;
        Assert.Equal(0f, panel.LocalScale.X);
        Assert.False(opened._isTouch);
        double start = _table.Stage.Time;
        float peak = 0;
        // The step is half that of the other tests, which gives about twenty samples in an opening
        // of 0.05 s. The limit of 1 s ends the loop if the popup is never armed, and the range
        // check below then fails.
        while (!opened._isTouch && _table.Stage.Time - start < 1)
        {
            _table.Stage.Step(0.0025f);
            peak = MathF.Max(peak, panel.LocalScale.X);
        }

        Assert.InRange(_table.Stage.Time - start, 0.045, 0.06);
        Assert.True(peak > 1.02f, "the opening overshoots: peak " + peak);
        Assert.Equal(1f, panel.LocalScale.X, 0.001f);
    }
}
