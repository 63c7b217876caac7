/*
 * Builds the page that explains the mouse and keyboard controls, one row per control with a key
 * cap on the left and its effect on the right. The rows hold display text only, so a changed key
 * binding has to be carried over here by hand.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;

namespace Matgo.Game.Scenes.HowTo;

// Playing with the mouse and the keys on the desktop.
public static partial class HowToPlayBuilder
{
    private static SceneObject ControlsPage(SceneObject panel, int index)
    {
        var page = Page(panel, index, "PC에서 하는 법");
        (string Key, string Text)[] rows =
        [
            ("클릭", "손패를 눌러 내요."),
            ("1 ~ 0", "숫자 키로도 내요. 윗줄 왼쪽부터 1~5, 아랫줄 6~0."),
            ("마우스", "손패에 올려 두면 그 패로 먹을 바닥 패가 빛나요."),
            ("←  →", "둘 중 하나를 고를 때 왼쪽, 오른쪽 답이에요."),
            ("Enter", "고"),
            ("Esc", "스톱. 열어 본 창은 닫아요."),
            ("F11", "전체 화면을 켜고 꺼요."),
        ];
        // Row i is centred at 780 - 210 * i, so the seven rows end at -480 with 20 between their
        // 190-high backings. The closing line at -740 is placed separately and does not move when
        // rows are added.
        const float top = 780f, rowStep = 210f;
        for (int i = 0; i < rows.Length; i++)
        {
            var (key, text) = rows[i];
            var row = SceneKit.Node(page, "control_" + i, position: new Vector2(0, top - i * rowStep), size: new Vector2(BodyWidth, 190));
            Backing(row, "back", Vector2.Zero, new Vector2(BodyWidth, 190));
            SceneKit.Image(row, "keyCap", ResourcePaths.CountBack, position: new Vector2(-440, 0), size: new Vector2(300, 120), sliced: true);
            Label(row, "key", key, 52f, new Vector2(-440, 0), new Vector2(260, 90), SceneColors.Ink, bold: true);
            Body(row, "text", text, new Vector2(175, 0), new Vector2(860, 160), TextFont);
        }
        Label(page, "here", "이 화면은 ← → 로 넘기고 Esc 로 닫아요.", TextFont, new Vector2(0, -740), new Vector2(BodyWidth, 90),
            SceneColors.Gold, bold: true);
        return page;
    }
}
