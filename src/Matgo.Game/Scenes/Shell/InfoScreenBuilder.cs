/*
 * Builds one static notice screen from the texts held here and returns its manager, leaving the
 * screen inactive for the screen flow to show. Build runs once from AppSceneBuilder, which stores
 * the result in the main manager.
 */
using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Game.Common.Flow;
using Matgo.Game.Menu;

namespace Matgo.Game.Scenes.Shell;

/// <summary>The information screen "000_InfoScreen": a plain notice on the shaded felt.</summary>
public static class InfoScreenBuilder
{
    public const string Title = "이용 안내";

    /// <summary>
    /// The panel has room for three entries; a "\n" splits one entry into two rows inside its
    /// 180-unit box.
    /// </summary>
    public static readonly string[] Lines =
    [
        "이 게임의 돈은 모두 놀이용 돈입니다.",
        "실제 돈으로 사는 것은\n아무것도 없습니다.",
        "어떤 정보도\n이 컴퓨터 밖으로 나가지 않습니다.",
    ];

    public static InfoScreenManager Build(SceneObject parent)
    {
        var screen = SceneKit.Fill(parent, FlowNames.InfoScreen);
        ShellKit.Background(screen, 0.6f);
        var panel = SceneKit.Image(screen, ShellNames.Panel, ResourcePaths.PanelDark, size: new Vector2(1240, 1000), sliced: true).Owner;
        SceneKit.Text(panel, "Title", Title, SceneKit.TitleFont, position: new Vector2(0, 360), size: new Vector2(1000, 120),
            color: SceneColors.Gold, bold: true);
        SceneKit.Image(panel, "Rule", size: new Vector2(900, 6), position: new Vector2(0, 270), color: SceneColors.Gold.WithAlpha(0.6f));
        // Entries sit 200 apart at 130, -70 and -270. A fourth at -470 would reach down to -560,
        // past the panel's lower edge at -500.
        for (int i = 0; i < Lines.Length; i++)
            SceneKit.Text(panel, "Line_" + i, Lines[i], SceneKit.BodyFont, position: new Vector2(0, 130 - i * 200),
                size: new Vector2(1080, 180), color: SceneColors.Cream);
        var m = screen.AddComponent<InfoScreenManager>();
        screen.SetActive(false);
        return m;
    }
}
