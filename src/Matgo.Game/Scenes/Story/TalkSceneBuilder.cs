using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenario;

namespace Matgo.Game.Scenes.Story;

/// <summary>
/// The story scene, hidden under the stage root: a dark full-screen backdrop that takes taps, the user's art on
/// the left and the opponent's on the right, the talk box along the bottom with a name tab above each side, the
/// synopsis page over all of it, and Skip in the top right corner above everything.
/// </summary>
public static class TalkSceneBuilder
{
    private static readonly Color Backdrop = new(0.09f, 0.07f, 0.12f);
    private static readonly Color Page = new(0.03f, 0.02f, 0.05f);
    private static readonly Vector2 ArtRow = new(0, 1130);
    private static readonly Vector2 BoxSize = new(1360, 640);

    public static TalkSceneManager Build(Stage stage) => Build(stage, ScenarioScripts.Load());

    public static TalkSceneManager Build(Stage stage, ScenarioScripts scripts)
    {
        var root = SceneKit.Fill(stage.Root, FlowNames.TalkScene, active: false);
        var m = root.AddComponent<TalkSceneManager>(t => t._scripts = scripts);

        m._talkTapTarget = SceneKit.Button(root, StoryNames.TalkBackground, m.Button_TalkBox, null,
            anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight, color: Backdrop).Owner;

        // The art holders are points: the user's art stands 432 to the right of its holder, the opponent's on it.
        m._charHero = SceneKit.Node(root, StoryNames.HeroHolder, anchor: SceneKit.BottomLeft, position: ArtRow, active: false);
        m._charEnemy = SceneKit.Node(root, StoryNames.EnemyHolder, anchor: SceneKit.BottomRight,
            position: new Vector2(-TalkSceneManager.HeroArtPosition.X, ArtRow.Y), active: false);

        var box = SceneKit.Image(root, StoryNames.TalkBox, StoryPaths.TalkBox, anchor: SceneKit.Bottom, pivot: SceneKit.Bottom,
            position: new Vector2(0, 50), size: BoxSize, sliced: true).Owner;
        // The story rows are written to fit this text area at this size (a test lays every row out in it).
        m._scenarioLabel = SceneKit.Text(box, StoryNames.TalkLabel, "", TalkBox.FontSize, position: new Vector2(0, -10),
            size: new Vector2(TalkBox.TextWidth, TalkBox.TextHeight), color: SceneColors.Ink, alignment: TextAlignment.UpperLeft);

        (m._heroNameBox, m._nameLabelHero) = NameTab(root, StoryNames.HeroNameBox, -400);
        (m._enemyNameBox, m._nameLabelEnemy) = NameTab(root, StoryNames.EnemyNameBox, 400);

        var page = SceneKit.Button(root, StoryNames.Synopsis, m.Button_TalkBox, null,
            anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight, color: Page).Owner;
        page.SetActive(false);
        m._synopsisScene = page;
        m._synopsisTapTarget = page;
        m._synopsisLabel = SceneKit.Text(page, StoryNames.SynopsisLabel, "", SceneKit.BodyFont, position: new Vector2(0, 80),
            size: new Vector2(1200, 1700), color: SceneColors.Cream);
        SceneKit.Text(page, "Hint", "누르면 계속", 40, anchor: SceneKit.Bottom, position: new Vector2(0, 200), size: new Vector2(600, 60),
            color: SceneColors.Cream.WithAlpha(0.6f));

        m._skipTarget = SceneKit.Button(root, StoryNames.Skip, m.Button_Skip, ResourcePaths.ButtonSecondary, anchor: SceneKit.TopRight,
            pivot: SceneKit.TopRight, position: new Vector2(-50, -60), size: new Vector2(400, 140), sliced: true, label: "건너뛰기",
            labelFont: 54).Owner;
        return m;
    }

    private static (SceneObject Box, Text Label) NameTab(SceneObject root, string name, float x)
    {
        var tab = SceneKit.Image(root, name, StoryPaths.NameTab, anchor: SceneKit.Bottom, position: new Vector2(x, 50 + BoxSize.Y + 30),
            size: new Vector2(460, 120), sliced: true, active: false).Owner;
        var label = SceneKit.Text(tab, StoryNames.NameLabel, "", 56, size: new Vector2(380, 90), color: SceneColors.Gold, bold: true);
        return (tab, label);
    }
}
