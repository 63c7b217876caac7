/*
 * Builds the compact option popup in one call and returns its manager, with the status texts,
 * record sentence, badge and blocker already stored in the manager's fields. Each button calls a
 * method of that manager, so the component is added before the first button is made. The blocker
 * is a sibling of the popup, not its child, so showing or hiding the popup means switching both
 * objects.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Menu;

namespace Matgo.Game.Scenes.Options;

/// <summary>
/// The compact option popup (hidden) and, before it under the same parent, its full-screen blocker: a frame with
/// one line per entry (a label on the left, a button showing the value on the right), the record sentence with
/// the two record entries, the game's own "이용 안내" badge and the close.
/// </summary>
public static class CompactOptionPopupBuilder
{
    public const string Title = "옵션";
    public const string PlainWord = "기본";

    private static readonly Vector2 FrameSize = new(1160, 1640);
    private static readonly Vector2 ValueButton = new(420, 140);

    public static PopupOptionManager Build(SceneObject parent)
    {
        // Starts inactive by itself, because the SetActive(false) on root at the end does not
        // reach a sibling.
        var block = SceneKit.Blocker(parent, color: new Color(0f, 0f, 0f, 0.55f), active: false);
        var root = SceneKit.Fill(parent, OptionNames.CompactPopup);
        var frame = SceneKit.Frame(root, "Panel", FrameSize, Title);
        var m = root.AddComponent<PopupOptionManager>();
        m._popupBlock = block;

        // Rows sit 170 apart (480, 310, 140, -30) and their buttons are 140 high, which leaves 30
        // between them.
        m._soundStatus = Entry(frame, "소리", 480, OptionNames.CompactSound, OptionNames.CompactSoundStatus, m.Button_Sound);
        m._speedStatus = Entry(frame, "카드 속도", 310, OptionNames.CompactSpeed, OptionNames.CompactSpeedStatus, m.Change_Speed);
        m._voiceStatus = Entry(frame, "목소리", 140, OptionNames.CompactVoice, OptionNames.CompactVoiceStatus, m.Change_Voice);
        m._colorStatus = Entry(frame, "색", -30, OptionNames.CompactColor, OptionNames.CompactColorStatus, m.Change_Color);
        // Voice and colour start with a fixed word, while the sound and speed texts stay empty
        // until something sets their Content.
        m._voiceStatus.Content = PlainWord;
        m._colorStatus.Content = PlainWord;

        m._recordInfo = SceneKit.Text(frame, OptionNames.CompactRecordInfo, "", 44, position: new Vector2(0, -200),
            size: new Vector2(FrameSize.X - 200, 120), color: SceneColors.Cream);
        SceneKit.Button(frame, OptionNames.CompactRank, m.Button_Rank, ResourcePaths.ButtonSecondary, position: new Vector2(-230, -350),
            size: new Vector2(420, 140), sliced: true, label: "순위", labelFont: 54);
        SceneKit.Button(frame, OptionNames.CompactAchievement, m.Button_Achievement, ResourcePaths.ButtonSecondary,
            position: new Vector2(230, -350), size: new Vector2(420, 140), sliced: true, label: "업적", labelFont: 54);
        m._iarcInfo = SceneKit.Image(frame, OptionNames.CompactAgeBadge, OptionPaths.AgeBadge, position: new Vector2(-400, -620),
            size: new Vector2(150, 150));
        SceneKit.Button(frame, OptionNames.CompactClose, m.Button_Close, ResourcePaths.ButtonPrimary, position: new Vector2(90, -620),
            size: new Vector2(520, 150), sliced: true, label: "닫기");

        root.SetActive(false);
        return m;
    }

    /// <summary>
    /// Makes the label and the button of one line and returns the value text, the part that changes
    /// later. The label object is named after the button plus "_Label".
    /// </summary>
    private static Text Entry(SceneObject frame, string label, float y, string button, string status, Action onClick)
    {
        SceneKit.Text(frame, button + "_Label", label, 58, pivot: SceneKit.Left, position: new Vector2(-460, y), size: new Vector2(420, 110),
            color: SceneColors.Cream, alignment: TextAlignment.MiddleLeft, bold: true);
        var b = SceneKit.Button(frame, button, onClick, ResourcePaths.ButtonSecondary, position: new Vector2(220, y), size: ValueButton,
            sliced: true);
        // A child of the button, so it moves and hides with it. Taking 80 and 30 off the button's
        // size gives a box of 340 by 110.
        return SceneKit.Text(b.Owner, status, "", 54, size: ValueButton - new Vector2(80, 30), color: SceneColors.Gold, bold: true);
    }
}
