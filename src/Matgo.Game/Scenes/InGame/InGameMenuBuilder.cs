/*
 * Builds the table's menu button and its popups, and hands their managers to the game screen's
 * hub. Build puts the button under the table root and the popups under the screen, then stores
 * each manager in a field of the hub, which is how the hub reaches them later. Within a popup the
 * manager component is created before the controls, because their callbacks are methods of that
 * very instance. The private helpers only lay out controls and return the objects that a manager
 * has to switch on and off.
 */
using Matgo.Game.Common;
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Game;
using Matgo.Game.Game.InGame;
using Matgo.Game.Scenes.Options;

namespace Matgo.Game.Scenes.InGame;

/// <summary>
/// The table's menu button and the popups it leads to, each over its own full-screen blocker: the option popup
/// (speed bar, sound and vibration switches, music and effects volumes, the shop, the way out, close), the leave
/// question, and the menu popup with the compact option popup and its own leave question (built hidden; nothing opens it).
/// </summary>
public static class InGameMenuBuilder
{
    /// <summary>The menu button's place: beside the item button, over the gauge, clear of the floor's rows.</summary>
    public static readonly Vector2 MenuButtonPosition = new(390, 1748);

    /// <summary>
    /// The item button shares this button's y of 1748 and height of 110 and is 200 wide at x 150,
    /// so widening or moving either one eats into the gap between them.
    /// </summary>
    public static readonly Vector2 MenuButtonSize = new(180, 110);

    private static readonly Color Shade = new(0f, 0f, 0f, 0.45f);
    /// <summary>
    /// Shared by the blockers of the option popup, the leave question and the menu popup, so a
    /// change here darkens or lightens all three.
    /// </summary>
    private static readonly Color BlockerShade = new(0f, 0f, 0f, 0.55f);

    /// <summary>
    /// Expects a hub whose button handlers can already be bound; its popup fields are filled here,
    /// so nothing may open a popup through them before this returns. The rules object goes only to
    /// the exit manager.
    /// </summary>
    public static void Build(SceneObject screen, SceneObject tableRoot, GameScreenManager hub, IMatgoRules rules)
    {
        SceneKit.Button(tableRoot, InGameNames.MenuButton, hub.Button_GameMenu, ResourcePaths.PanelDark, anchor: SceneKit.BottomLeft,
            position: MenuButtonPosition, size: MenuButtonSize, color: Shade, sliced: true, sliceScale: 0.5f, label: "메뉴", labelFont: 44);

        var options = BuildOptionPopup(screen, InGameNames.OptionPopup, hub);
        // The manager sits on the popup's root, so switching its owner off hides the blocker and
        // the frame together.
        options.Owner.SetActive(false);
        hub._popupOptionManager = options;

        var exit = SceneKit.Fill(screen, InGameNames.ExitPopup);
        var exitManager = exit.AddComponent<ExitManager>();
        exitManager._hub = hub;
        exitManager.matgoGameManager = rules;
        BuildQuestion(exit, exitManager.Button_Yes, exitManager.Button_No);
        exit.SetActive(false);
        hub._exitManager = exitManager;

        hub._gameMenuPopup = BuildMenuPopup(screen, hub);
    }

    // ---- the option popup ----

    private static GameOptionManager BuildOptionPopup(SceneObject parent, string name, GameScreenManager hub)
    {
        var root = SceneKit.Fill(parent, name);
        SceneKit.Blocker(root, color: BlockerShade);
        // Added before any control, since the buttons and sliders below bind to its methods and
        // its fields are filled as the pieces are made.
        var popup = root.AddComponent<GameOptionManager>();
        popup._hub = hub;
        var frame = SceneKit.Frame(root, "Panel", new Vector2(1260, 1760), "옵션");

        RowTitle(frame, "게임 속도", 560);
        for (int i = 0; i < GameOptionManager.SpeedSteps; i++)
        {
            // The lambda needs its own copy: a for loop has one variable shared by all its
            // closures, so capturing i would make every segment report the final count.
            var speed = i;
            var segment = SceneKit.Button(frame, InGameNames.Speed(i), () => SpeedPressed(popup, speed), ResourcePaths.PanelDark,
                position: new Vector2(-440 + 220 * i, 440), size: new Vector2(200, 110), color: new Color(0f, 0f, 0f, 0.6f),
                sliced: true, sliceScale: 0.5f);
            // The lit picture is stored at the same index as its segment, so the manager's array
            // must already hold SpeedSteps places. Positions run from -440 in steps of 220, which
            // puts segment 4 at 440, in line with the caption for fast.
            popup._optionSpped[i] = SceneKit.Image(segment.Owner, InGameNames.SpeedLit(i), ResourcePaths.GaugeFill,
                anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight, active: false).Owner;
        }
        SceneKit.Text(frame, "SlowCaption", "느리게", 36, position: new Vector2(-440, 350), size: new Vector2(220, 60), color: SceneColors.Cream);
        SceneKit.Text(frame, "FastCaption", "빠르게", 36, position: new Vector2(440, 350), size: new Vector2(220, 60), color: SceneColors.Cream);

        RowTitle(frame, "소리", 230);
        // Switch returns the lit picture and not the button, so these fields hold what is shown or
        // hidden to mark the current position.
        popup._optionSound_On = Switch(frame, InGameNames.SoundOn, InGameNames.SoundOnLit, "켜짐", popup.Button_Sound_ON, 90, 230);
        popup._optionSound_Off = Switch(frame, InGameNames.SoundOff, InGameNames.SoundOffLit, "꺼짐", popup.Button_Sound_OFF, 390, 230);

        RowTitle(frame, "진동 (화면 깜빡임)", 80);
        popup._optionVibrator_On = Switch(frame, InGameNames.VibratorOn, InGameNames.VibratorOnLit, "켜짐", popup.Button_Vibrator_ON, 90, 80);
        popup._optionVibrator_Off = Switch(frame, InGameNames.VibratorOff, InGameNames.VibratorOffLit, "꺼짐", popup.Button_Vibrator_OFF, 390, 80);

        RowTitle(frame, "배경음 크기", -80);
        popup._musicVolume = Volume(frame, InGameNames.MusicVolume, -80, popup.MusicVolumeChanged, out popup._musicVolumeLabel);
        RowTitle(frame, "효과음 크기", -230);
        popup._effectVolume = Volume(frame, InGameNames.EffectVolume, -230, popup.EffectVolumeChanged, out popup._effectVolumeLabel);
        SceneKit.Text(frame, "SoundNote", "소리를 끄면 배경음과 효과음이 모두 꺼져요", 34, position: new Vector2(0, -330),
            size: new Vector2(1000, 60), color: SceneColors.Cream);

        const float y = -620;
        SceneKit.Button(frame, InGameNames.OptionShop, popup.Button_ItemShop, ResourcePaths.ButtonSecondary,
            position: new Vector2(-390, y), size: new Vector2(360, 150), sliced: true, label: "아이템 상점", labelFont: 50);
        SceneKit.Button(frame, InGameNames.OptionLeave, popup.Button_Menu, ResourcePaths.ButtonSecondary,
            position: new Vector2(0, y), size: new Vector2(360, 150), sliced: true, label: "나가기", labelFont: 50);
        SceneKit.Button(frame, InGameNames.OptionClose, popup.Button_Close, ResourcePaths.ButtonPrimary,
            position: new Vector2(390, y), size: new Vector2(360, 150), sliced: true, label: "닫기", labelFont: 50);
        return popup;
    }

    // The speed bar's segments answer only while the popup is up (the popup checks).
    private static void SpeedPressed(GameOptionManager popup, int speed)
    {
        // The default branch takes 4 and anything else, so a further speed step would act as speed
        // 4 until it gets its own case.
        switch (speed)
        {
            case 0: popup.Button_Speed_0(); break;
            case 1: popup.Button_Speed_1(); break;
            case 2: popup.Button_Speed_2(); break;
            case 3: popup.Button_Speed_3(); break;
            default: popup.Button_Speed_4(); break;
        }
    }

    /// <summary>
    /// The pivot is at the left, so x is the title's left edge and titles of different lengths line
    /// up. The title is also part of the object's name, so two rows with one title would share a
    /// name.
    /// </summary>
    private static void RowTitle(SceneObject frame, string title, float y) =>
        SceneKit.Text(frame, "Row_" + title, title, 48, anchor: SceneKit.Centre, pivot: SceneKit.Left, position: new Vector2(-560, y),
            size: new Vector2(520, 110), color: SceneColors.Gold, alignment: TextAlignment.MiddleLeft, bold: true);

    // A switch's button: its lit picture (shown while the switch is in this position) under its label.
    private static SceneObject Switch(SceneObject frame, string name, string litName, string label, Action onClick, float x, float y)
    {
        var button = SceneKit.Button(frame, name, onClick, ResourcePaths.PanelDark, position: new Vector2(x, y), size: new Vector2(260, 110),
            color: new Color(0f, 0f, 0f, 0.6f), sliced: true, sliceScale: 0.5f);
        // Stretched over the whole button and created inactive; the label is added after it so
        // that the text is not covered when it lights up.
        var lit = SceneKit.Image(button.Owner, litName, ResourcePaths.ButtonGold, anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight,
            sliced: true, sliceScale: 0.5f, active: false).Owner;
        SceneKit.Text(button.Owner, "label", label, 46, size: new Vector2(220, 90), color: SceneColors.Cream, bold: true);
        return lit;
    }

    private static Slider Volume(SceneObject frame, string name, float y, Action<float> changed, out Text valueLabel)
    {
        // The track carries the slider and is the part that takes the pointer, hence raycast is on
        // here and is not requested for the fill or the handle.
        var track = SceneKit.Image(frame, name, ResourcePaths.GaugeFrame, position: new Vector2(170, y), size: new Vector2(500, 80),
            raycast: true, sliced: true);
        // The anchors stretch the fill over the track, so its size is a difference from the
        // track's: -30 makes it 50 high inside the 80 high track.
        var fill = SceneKit.Image(track.Owner, "Fill", ResourcePaths.GaugeFill, anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight,
            size: new Vector2(0, -30));
        var handle = SceneKit.Image(track.Owner, "Handle", ResourcePaths.GaugeNeedle, anchor: SceneKit.Left, pivot: SceneKit.Centre);
        var slider = track.Owner.AddComponent<Slider>();
        slider.MinValue = 0;
        slider.MaxValue = SoundVolumes.Full;
        slider.WholeNumbers = true;
        slider.FillRect = fill.Owner;
        slider.HandleRect = handle.Owner;
        // The range is set first, then the value without a notification, and the listener last, so
        // building the popup does not report a volume change.
        slider.SetValueWithoutNotify(SoundVolumes.Full);
        slider.AddListener(changed);
        // Nothing here links the label to the slider; it starts with a fixed text and is handed
        // out for the caller to keep up to date.
        valueLabel = SceneKit.Text(frame, name + "_Value", "100", 44, position: new Vector2(500, y), size: new Vector2(110, 80),
            color: SceneColors.Cream, bold: true);
        return slider;
    }

    // ---- the leave question ----

    private static void BuildQuestion(SceneObject root, Action yes, Action no, string yesName = InGameNames.ExitYes, string noName = InGameNames.ExitNo)
    {
        // Serves both leave questions, which differ in their callbacks only. Both callers keep the
        // default button names, so a search by name has to start from the right popup's root.
        SceneKit.Blocker(root, color: BlockerShade);
        var frame = SceneKit.Frame(root, "Panel", new Vector2(1200, 1000), "나가기");
        SceneKit.Text(frame, "Question", ExitManager.Question, SceneKit.BodyFont * 0.8f, position: new Vector2(0, 30),
            size: new Vector2(1000, 480), color: SceneColors.Cream, overflow: TextOverflow.Wrap);
        SceneKit.Button(frame, yesName, yes, ResourcePaths.ButtonPrimary, position: new Vector2(-250, -330), size: new Vector2(420, 150),
            sliced: true, label: "나가기");
        SceneKit.Button(frame, noName, no, ResourcePaths.ButtonSecondary, position: new Vector2(250, -330), size: new Vector2(420, 150),
            sliced: true, label: "계속하기");
    }

    // ---- the menu popup (built, opened by nothing) ----

    private static GameMenuPopupManager BuildMenuPopup(SceneObject screen, GameScreenManager hub)
    {
        var root = SceneKit.Fill(screen, InGameNames.MenuPopup);
        var menu = root.AddComponent<GameMenuPopupManager>();
        menu._hub = hub;
        // The blocker and the panel are switched off separately from the root, so activating the
        // root alone shows neither.
        menu._popupBlock = SceneKit.Blocker(root, color: BlockerShade, active: false);
        var panel = SceneKit.Frame(root, InGameNames.MenuPanel, new Vector2(1000, 1200), "메뉴");
        menu._popup = panel;
        // The three arrays are matched by index and must keep the same length and order. Button i
        // sits at 230 - 200 * i, giving 230, 30, -170 and -370, and only the first gets the
        // primary look.
        string[] labels = ["계속하기", "옵션", "나가기", "도움말"];
        string[] names = [InGameNames.MenuContinue, InGameNames.MenuOption, InGameNames.MenuExit, InGameNames.MenuHelp];
        Action[] actions = [menu.Button_Continue, menu.Button_Option, menu.Button_Exit, menu.Button_Help];
        for (int i = 0; i < labels.Length; i++)
            SceneKit.Button(panel, names[i], actions[i], i == 0 ? ResourcePaths.ButtonPrimary : ResourcePaths.ButtonSecondary,
                position: new Vector2(0, 230 - 200 * i), size: new Vector2(600, 160), sliced: true, label: labels[i]);
        panel.SetActive(false);

        // It carries the compact option popup; that popup's close closes the whole menu.
        var options = CompactOptionPopupBuilder.Build(root);
        // Single throws unless exactly one button has this name, so renaming or doubling the
        // compact popup's close button fails while building. Inactive objects are searched too, so
        // the popup's own state does not matter.
        var close = options.Owner.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Owner.Name == OptionNames.CompactClose);
        // The old listeners go first; otherwise one press would run the compact popup's own close
        // as well as the menu's.
        close.RemoveAllListeners();
        close.AddListener(menu.Button_Option_Close);
        menu._optionPopup = options.Owner;

        var exit = SceneKit.Fill(root, InGameNames.MenuExitPopup);
        BuildQuestion(exit, menu.Button_Exit_Yes, menu.Button_Exit_No);
        menu._exitPopup = exit;
        exit.SetActive(false);

        var help = SceneKit.Fill(root, InGameNames.MenuHelpPopup, active: false);
        menu._helpPopup = help;
        root.SetActive(false);
        return menu;
    }
}
