/*
 * Builds the whole options screen under a parent, wires it to one OptionSceneManager and returns
 * that manager with the screen hidden. Build adds the manager first, then calls a row helper per
 * option; each helper makes a plate, puts its controls on it and binds them to the manager's
 * methods. The marks, sliders and value texts that change later are stored in the manager's
 * fields, either by the helper or from the tuple it returns. The two popups come last, as children
 * of the screen, and report back to the same manager.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Menu;
using Matgo.Game.Scenes.Shell;

namespace Matgo.Game.Scenes.Options;

/// <summary>
/// The options screen (hidden), over its own blocker: the title, then one plate per option (card speed as five
/// segments, sound, music and effects volumes as sliders, vibration, the between-hands cards), the record and
/// restart entries side by side, the way back to the menu, and the two popups over their own blockers.
/// A switch is a pair of buttons whose chosen one is lit gold.
/// </summary>
public static class OptionSceneBuilder
{
    public const string Title = "옵션";
    public const string SpeedLabel = "카드 속도";
    public const string SoundLabel = "소리";
    public const string MusicLabel = "배경 음악";
    public const string EffectLabel = "효과음";
    public const string VibratorLabel = "진동 (화면 깜빡임)";
    public const string CardsLabel = "쉬어가기·후원 카드";
    public const string DifficultyLabel = "상대 수준";
    public const string OnWord = "켜짐";
    public const string OffWord = "꺼짐";
    public const string RecordLabel = "기록";
    public const string ResetLabel = "이야기 처음부터";
    public const string RecordNoticeBody = "기록 화면은 아직 준비 중입니다.";
    public const string ResetTitle = "이야기를 처음부터 할까요?";
    public const string ResetBody =
        "이야기를 첫 장부터 다시 시작합니다.\n레벨과 돈도 처음으로 돌아갑니다.\n아이템, 갤러리와 기록은 그대로 남습니다.";

    /// <summary>
    /// Build places the rows 210 apart, from 820 down to -440, so a plate height of 190 leaves 20
    /// between neighbours. A taller plate needs new row positions.
    /// </summary>
    private static readonly Vector2 PlateSize = new(1280, 190);
    /// <summary>
    /// Measured from the plate's centre: the left edge is at -640, so the label starts 30 inside
    /// it.
    /// </summary>
    private const float LabelX = -610f;
    /// <summary>
    /// Centre of the first switch button. With a width of 260 it covers 70 to 330; the second,
    /// centred at 200 + 260 + 20 = 480, covers 350 to 610 and ends 30 inside the plate's right
    /// edge.
    /// </summary>
    private const float ControlX = 200f;
    private static readonly Vector2 SwitchButton = new(260, 130);
    private static readonly Vector2 SegmentSize = new(130, 80);
    /// <summary>
    /// Ten more than a segment's width, which is the visible gap between two segments.
    /// </summary>
    private const float SegmentStep = 140f;
    private static readonly Vector2 TrackSize = new(520, 90);
    private static readonly Color SlotColour = new(0.05f, 0.08f, 0.06f, 0.8f);

    public static OptionSceneManager Build(SceneObject parent)
    {
        var screen = SceneKit.Fill(parent, OptionNames.Screen);
        // This blocker is a child of the screen, so it appears and disappears with it. It is fully
        // opaque and lies before the background among the children.
        SceneKit.Blocker(screen, color: new Color(0f, 0f, 0f, 1f));
        ShellKit.Background(screen, 0.55f);
        // Added before the rows because they bind their clicks to its methods and store objects in
        // its fields.
        var m = screen.AddComponent<OptionSceneManager>();

        SceneKit.Text(screen, OptionNames.Title, Title, 130, position: new Vector2(0, 1070), size: new Vector2(1000, 180),
            color: SceneColors.Gold, bold: true);

        SpeedRow(screen, m, 820);
        (m._optionSound_On, m._optionSound_Off) = SwitchRow(screen, "Sound", SoundLabel, 610, OptionNames.SoundOn, OptionNames.SoundOff,
            OptionNames.SoundOnMark, OptionNames.SoundOffMark, m.Button_Sound_ON, m.Button_Sound_OFF);
        (m._musicSlider, m._musicValue) = SliderRow(screen, "Music", MusicLabel, 400, OptionNames.MusicSlider, OptionNames.MusicValue,
            m.MusicVolumeChanged);
        (m._effectSlider, m._effectValue) = SliderRow(screen, "Effect", EffectLabel, 190, OptionNames.EffectSlider, OptionNames.EffectValue,
            m.EffectVolumeChanged);
        // The change listener runs while the value moves; this one adds a call when the press or
        // drag ends. It has to follow the row above, which sets _effectSlider, and it sits on the
        // track because that object receives the pointer.
        m._effectSlider.Owner.AddComponent<SliderRelease>().onRelease = m.EffectVolumeReleased;
        (m._optionVibrator_On, m._optionVibrator_Off) = SwitchRow(screen, "Vibrator", VibratorLabel, -20, OptionNames.VibratorOn,
            OptionNames.VibratorOff, OptionNames.VibratorOnMark, OptionNames.VibratorOffMark, m.Button_Vibrator_ON, m.Button_Vibrator_OFF);
        (m._optionCards_On, m._optionCards_Off) = SwitchRow(screen, "Cards", CardsLabel, -230, OptionNames.CardsOn, OptionNames.CardsOff,
            OptionNames.CardsOnMark, OptionNames.CardsOffMark, m.Button_Cards_ON, m.Button_Cards_OFF);
        DifficultyRow(screen, m, -440);

        // Centres at -330 and 330 with a width of 600 leave 60 between the two buttons and keep
        // both within the width of the plates.
        SceneKit.Button(screen, OptionNames.Record, m.Button_Record, ResourcePaths.ButtonSecondary, position: new Vector2(-330, -660),
            size: new Vector2(600, 170), sliced: true, label: RecordLabel);
        SceneKit.Button(screen, OptionNames.Reset, m.Button_Reset, ResourcePaths.ButtonSecondary, position: new Vector2(330, -660),
            size: new Vector2(600, 170), sliced: true, label: ResetLabel);
        m._buttonClose = SceneKit.Button(screen, OptionNames.Close, m.Button_Close, ResourcePaths.ButtonPrimary,
            position: new Vector2(0, -910), size: new Vector2(760, 190), sliced: true, label: "메뉴로", labelFont: 72);
        SceneKit.Text(screen, "Hint", "Esc: 메뉴로", 36, position: new Vector2(0, -1180), size: new Vector2(800, 60),
            color: SceneColors.Cream.WithAlpha(0.7f));

        var notice = ShellKit.Popup(screen, OptionNames.RecordNotice, "준비 중", RecordNoticeBody, out _, 640);
        ShellKit.PopupButton(notice, OptionNames.RecordNoticeOk, "확인", m.Button_RecordNotice_OK, ResourcePaths.ButtonPrimary);
        // The OK button, confirm and cancel all lead to the same handler, so each way of answering
        // the notice ends alike.
        notice.onConfirm = notice.onCancel = m.Button_RecordNotice_OK;
        notice.closeAfter = 1.5f;
        m._recordNotice = notice;
        m._resetAsk = ResetPopup(screen, m);

        // Done last, when every row and popup is in place; the caller shows the screen by
        // activating the manager's object.
        screen.SetActive(false);
        return m;
    }

    /// <summary>
    /// Returns the plate's object as the parent for a row's controls. Their positions then count
    /// from the plate's centre, which is why the rows use 0 for y and only the plate gets the row's
    /// height.
    /// </summary>
    private static SceneObject Plate(SceneObject screen, string name, string label, float y)
    {
        var plate = SceneKit.Image(screen, name, ResourcePaths.PanelDark, position: new Vector2(0, y), size: PlateSize, sliced: true).Owner;
        SceneKit.Text(plate, "Label", label, 60, pivot: SceneKit.Left, position: new Vector2(LabelX, 0), size: new Vector2(560, 120),
            color: SceneColors.Cream, alignment: TextAlignment.MiddleLeft, bold: true);
        return plate;
    }

    // Five slots with a lit segment in each (lit up to the speed), a clear button over each, and the speed's word.
    private static void SpeedRow(SceneObject screen, OptionSceneManager m, float y)
    {
        var plate = Plate(screen, "SpeedRow", SpeedLabel, y);
        for (int i = 0; i < OptionSceneManager.SpeedSteps; i++)
        {
            // With a step of 140 the centres run -230, -90, 50, 190, 330.
            var at = new Vector2(-230 + i * SegmentStep, 0);
            SceneKit.Image(plate, "Slot_" + i, position: at, size: SegmentSize, color: SlotColour);
            // Written by index, so the manager's collection must already have room for SpeedSteps
            // entries.
            m._optionSpped[i] = SceneKit.Image(plate, OptionNames.SpeedSegment(i), OptionPaths.SpeedSegment, position: at,
                size: SegmentSize).Owner;
            // A copy for each pass: the lambda captures the variable, and a for loop has a single
            // i, so without it each button would send SpeedSteps, the value i has after the loop.
            int speed = i;
            // As wide as the step, so neighbouring buttons touch and a press between two segments
            // still counts. It is also taller than the segment, 150 against 80.
            SceneKit.Button(plate, OptionNames.Speed(i), () => m.SetSpeed(speed), position: at, size: new Vector2(SegmentStep, 150));
        }
        m._speedValue = SceneKit.Text(plate, OptionNames.SpeedValue, "", 54, position: new Vector2(530, 0), size: new Vector2(180, 100),
            color: SceneColors.Gold, bold: true);
    }

    // The computer's difficulty: its own rules or the stronger opponent, the chosen one lit.
    private static void DifficultyRow(SceneObject screen, OptionSceneManager m, float y)
    {
        var plate = Plate(screen, "DifficultyRow", DifficultyLabel, y);
        // Needs at least two words, in this order: the first for the rules, the second for the
        // stronger opponent.
        var words = Game.Computer.DifficultyOption.Words;
        m._optionRules_On = SwitchButtonOf(plate, OptionNames.DifficultyRules, OptionNames.DifficultyRulesMark, words[0],
            m.Button_Difficulty_Rules, ControlX);
        m._optionStrong_On = SwitchButtonOf(plate, OptionNames.DifficultyStrong, OptionNames.DifficultyStrongMark, words[1],
            m.Button_Difficulty_Strong, ControlX + SwitchButton.X + 20);
    }

    // Two buttons, on and off; the chosen one is lit by its gold mark under the label.
    private static (SceneObject on, SceneObject off) SwitchRow(SceneObject screen, string row, string label, float y, string onName,
        string offName, string onMark, string offMark, Action onClick, Action offClick)
    {
        // The row word only names the plate: "Sound" gives "SoundRow".
        var plate = Plate(screen, row + "Row", label, y);
        var on = SwitchButtonOf(plate, onName, onMark, OnWord, onClick, ControlX);
        var off = SwitchButtonOf(plate, offName, offMark, OffWord, offClick, ControlX + SwitchButton.X + 20);
        return (on, off);
    }

    /// <summary>
    /// Stacks three siblings of the same size and place: a plain base, the gold mark and a button
    /// without a picture that carries the word. Only the mark is returned, as hiding it uncovers
    /// the base and leaves the button working.
    /// </summary>
    private static SceneObject SwitchButtonOf(SceneObject plate, string name, string mark, string word, Action onClick, float x)
    {
        var at = new Vector2(x, 0);
        SceneKit.Image(plate, name + "_Base", ResourcePaths.ButtonSecondary, position: at, size: SwitchButton, sliced: true,
            sliceScale: 0.6f);
        var lit = SceneKit.Image(plate, mark, ResourcePaths.ButtonGold, position: at, size: SwitchButton, sliced: true, sliceScale: 0.6f).Owner;
        // Made after the mark so that the word lies over the gold.
        SceneKit.Button(plate, name, onClick, position: at, size: SwitchButton, label: word, labelFont: 54);
        return lit;
    }

    // A track, its fill up to the value and a round handle at the value; the value's number on the right.
    private static (Slider slider, Text value) SliderRow(SceneObject screen, string row, string label, float y, string name,
        string valueName, Action<float> changed)
    {
        var plate = Plate(screen, row + "Row", label, y);
        // The track must take raycasts, since the Slider is attached to this object.
        var track = SceneKit.Image(plate, name, ResourcePaths.GaugeFrame, position: new Vector2(ControlX - 20, 0), size: TrackSize,
            sliced: true, raycast: true, sliceScale: 0.8f).Owner;
        var area = SceneKit.Fill(track, "FillArea", inset: 0f);
        // On a stretched area this is a difference from the parent's size: 520 - 36 = 484 wide, or
        // 18 free at each end.
        area.Transform.SizeDelta = new Vector2(-36, 0);
        // The anchors span the area from left to right and the width adds 0 to that, so the fill's
        // length comes from its anchors alone; 44 is its height.
        var fill = SceneKit.Image(area, OptionNames.SliderFill, ResourcePaths.GaugeFill, anchor: SceneKit.Left,
            anchorMax: new Vector2(1f, 0.5f), size: new Vector2(0, 44)).Owner;
        var handle = SceneKit.Image(track, OptionNames.SliderHandle, ShellPaths.ButtonRound, anchor: SceneKit.Right,
            size: new Vector2(110, 110)).Owner;
        var slider = track.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.HandleRect = handle;
        slider.MinValue = 0;
        slider.MaxValue = Common.SoundVolumes.Full;
        slider.WholeNumbers = true;
        // Set after the range and before the listener, and without notifying. Building therefore
        // never calls the manager, whose slider and value fields are still unset until this method
        // returns.
        slider.SetValueWithoutNotify(Common.SoundVolumes.Full);
        slider.AddListener(changed);
        var value = SceneKit.Text(plate, valueName, "", 54, position: new Vector2(560, 0), size: new Vector2(130, 100),
            color: SceneColors.Gold, bold: true);
        return (slider, value);
    }

    /// <summary>
    /// Here the blocker is inside the popup's root, so one SetActive switches both. The buttons
    /// call the popup's own methods, and the manager's handlers are handed over as onYes and onNo.
    /// </summary>
    private static PopupResetManager ResetPopup(SceneObject screen, OptionSceneManager m)
    {
        var root = SceneKit.Fill(screen, OptionNames.ResetAsk);
        SceneKit.Blocker(root, color: new Color(0f, 0f, 0f, 0.55f));
        var size = new Vector2(1160, 900);
        var frame = SceneKit.Frame(root, OptionNames.ResetPanel, size, ResetTitle);
        // The body box is 1000 by 400 and reaches down to -210, just above the buttons, whose top
        // is at -225. A longer text can shrink to size 36.
        SceneKit.Text(frame, ShellNames.PopupBody, ResetBody, 50, position: new Vector2(0, -10),
            size: new Vector2(size.X - 160, size.Y - 500), color: SceneColors.Cream, minFontSize: 36);
        var popup = root.AddComponent<PopupResetManager>();
        popup._panel = frame;
        popup.onYes = m.ResetConfirmed;
        popup.onNo = m.ResetDeclined;
        // Measured up from the frame's bottom edge: -450 + 150 = -300.
        var buttonY = -size.Y / 2 + 150;
        SceneKit.Button(frame, OptionNames.ResetYes, popup.Button_Yes, ResourcePaths.ButtonPrimary, position: new Vector2(-240, buttonY),
            size: new Vector2(420, 150), sliced: true, label: "처음부터");
        SceneKit.Button(frame, OptionNames.ResetNo, popup.Button_No, ResourcePaths.ButtonSecondary, position: new Vector2(240, buttonY),
            size: new Vector2(420, 150), sliced: true, label: "취소");
        // Hidden separately, so that activating the screen does not bring up the question.
        root.SetActive(false);
        return popup;
    }
}
