using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Animation;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenario;

namespace Matgo.Game.Scenes.Story;

/// <summary>
/// The versus screen, hidden under the stage root: the opponent's art in the upper right with its name and money
/// on the left, the user's art in the lower left with its name and money on the right, a big V and S crossing in
/// the middle over a burst, and the cancel and start controls along the bottom. Its backdrop takes every press.
/// </summary>
public static class VsSceneBuilder
{
    private static readonly Color Backdrop = new(0.16f, 0.05f, 0.07f);
    private static readonly Vector2 EnemyRow = new(0, 560);
    private static readonly Vector2 HeroRow = new(0, -520);

    public static VsSceneManager Build(Stage stage)
    {
        var root = SceneKit.Fill(stage.Root, FlowNames.VsScene, active: false);
        var m = root.AddComponent<VsSceneManager>();

        SceneKit.Image(root, StoryNames.VsBackground, null, anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight,
            color: Backdrop, raycast: true);
        SceneKit.Image(root, "Stripe", null, size: new Vector2(3200, 520), color: new Color(0f, 0f, 0f, 0.35f))
            .Transform.LocalRotation = 20f;

        m._enemy = SceneKit.Node(root, StoryNames.VsEnemyHolder, position: EnemyRow);
        m._hero = SceneKit.Node(root, StoryNames.VsHeroHolder, position: HeroRow);

        m._enemyNameLabel = Label(root, StoryNames.VsEnemyName, new Vector2(-330, 1010), 84, SceneColors.Gold);
        m._enemyMoneyLabel = Label(root, StoryNames.VsEnemyMoney, new Vector2(-330, 900), 60, SceneColors.Cream);
        m._heroNameLabel = Label(root, StoryNames.VsHeroName, new Vector2(350, -330), 84, SceneColors.Gold);
        m._heroMoneyLabel = Label(root, StoryNames.VsHeroMoney, new Vector2(350, -440), 60, SceneColors.Cream);

        SceneKit.Image(root, StoryNames.VsBurst, ResourcePaths.Sparkle, size: new Vector2(760, 760), color: new Color(1f, 0.8f, 0.35f, 0.85f));
        m._textV = Letter(root, StoryNames.VsLetterV, "V", new Vector2(-120, 90));
        m._textS = Letter(root, StoryNames.VsLetterS, "S", new Vector2(120, -90));

        m._cancelButton = SceneKit.Button(root, StoryNames.VsCancel, m.Button_Cancle, ResourcePaths.ButtonSecondary,
            anchor: SceneKit.Bottom, position: new Vector2(-270, 140), size: new Vector2(480, 150), sliced: true, label: "돌아가기").Owner;
        SceneKit.Button(root, StoryNames.VsStart, m.GameStart, ResourcePaths.ButtonPrimary,
            anchor: SceneKit.Bottom, position: new Vector2(270, 140), size: new Vector2(480, 150), sliced: true, label: "대국 시작");

        // The start animation's flash covers the screen and takes presses while it plays.
        m._flash = SceneKit.Image(root, StoryNames.VsFlash, null, anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight,
            color: new Color(1f, 1f, 1f, 0f), raycast: true, active: false).Owner;

        m._animator = root.AddComponent<Animator>();
        m._animator.AddClip(VsClips.Open());
        m._animator.AddClip(VsClips.Start());
        return m;
    }

    private static Text Label(SceneObject root, string name, Vector2 position, float size, Color colour) =>
        SceneKit.Text(root, name, "", size, position: position, size: new Vector2(640, size + 30), color: colour, bold: true);

    // A letter with its shadow: the shadow is a child, so it scales and fades with the letter.
    private static Text Letter(SceneObject root, string name, string letter, Vector2 position)
    {
        var text = SceneKit.Text(root, name, letter, 240, position: position, size: new Vector2(300, 300), bold: true);
        SceneKit.Text(text.Owner, "shadow", letter, 240, position: new Vector2(10, -10), size: new Vector2(300, 300),
            color: SceneColors.Shadow, bold: true).Owner.SetAsFirstSibling();
        return text;
    }
}
