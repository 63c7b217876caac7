/*
 * Assembles the title screen as a hidden object and returns its manager, which holds the hint text
 * and the animator. Build puts the pictures at their rest positions, and Clip moves the same
 * children, addressed by name, towards those positions. The clip ends by calling the manager's
 * AnimationStop, so a renamed child or method has to change in both places.
 */
using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Common.Flow;
using Matgo.Game.Menu;

namespace Matgo.Game.Scenes.Shell;

/// <summary>
/// The title "002_TitleScreen": a full-screen touch button under the pictures (which take no presses), the
/// game's logo dropping in between two fans of cards, and the blinking hint shown once the title is armed.
/// </summary>
public static class TitleScreenBuilder
{
    public const string Hint = "화면을 누르세요";
    /// <summary>
    /// Seconds the clip lasts. Its last tracks, the right fan's, end at 0.45 + 0.6 = 1.05, so the
    /// picture rests for a quarter second before the end callback.
    /// </summary>
    public const float Length = 1.3f;

    private static readonly Vector2 LogoAt = new(0, 620);
    private static readonly Vector2 LeftAt = new(-360, -180);
    private static readonly Vector2 RightAt = new(360, -200);

    public static TitleScreenManager Build(SceneObject parent)
    {
        var screen = SceneKit.Fill(parent, FlowNames.TitleScreen);
        ShellKit.Background(screen, 0f);
        var m = screen.AddComponent<TitleScreenManager>();
        SceneKit.Button(screen, ShellNames.TouchScreen, m.Button_TouchScreen, anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight);
        SceneKit.Image(screen, "LeftCards", ShellPaths.TitleCardsLeft, position: LeftAt, scale: 1.3f);
        SceneKit.Image(screen, "RightCards", ShellPaths.TitleCardsRight, position: RightAt, scale: 1.3f);
        SceneKit.Image(screen, ShellNames.TitleLogo, ShellPaths.TitleLogo, position: LogoAt, scale: 1.15f);
        m._touchHint = SceneKit.Text(screen, ShellNames.TouchHint, Hint, SceneKit.TitleFont, position: new Vector2(0, -860),
            size: new Vector2(1000, 130), color: SceneColors.Cream, bold: true, active: false);

        var animator = screen.AddComponent<Animator>();
        animator.AddClip(Clip());
        m._animator = animator;
        screen.SetActive(false);
        return m;
    }

    /// <summary>
    /// A rest point with an offset at z = 0: LogoAt with dy 700 gives (0, 1320, 0), where the logo
    /// starts its drop.
    /// </summary>
    private static Vector3 V(Vector2 p, float dx = 0, float dy = 0) => new(p.X + dx, p.Y + dy, 0);

    /// <summary>
    /// The fans' first tracks run from a value to the same value. They hold each fan transparent
    /// and 900 units out to its side until its entrance at 0.3 or 0.45; without them it could show
    /// at its rest position first.
    /// </summary>
    private static AnimationClip Clip() =>
        new AnimationClip(TitleScreenManager.Clip, Length)
            .Fade(ShellNames.TitleLogo, 0f, 1f, 0f, 0.25f)
            .Move(ShellNames.TitleLogo, V(LogoAt, dy: 700), V(LogoAt), 0f, 0.7f, Ease.OutBounce)
            .Fade("LeftCards", 0f, 0f, 0f, 0.3f)
            .Move("LeftCards", V(LeftAt, dx: -900), V(LeftAt, dx: -900), 0f, 0.3f)
            .Fade("RightCards", 0f, 0f, 0f, 0.45f)
            .Move("RightCards", V(RightAt, dx: 900), V(RightAt, dx: 900), 0f, 0.45f)
            .Fade("LeftCards", 0f, 1f, 0.3f, 0.3f)
            .Move("LeftCards", V(LeftAt, dx: -900), V(LeftAt), 0.3f, 0.6f, Ease.OutCubic)
            .Rotate("LeftCards", 30f, -10f, 0.3f, 0.6f, Ease.OutCubic)
            .Fade("RightCards", 0f, 1f, 0.45f, 0.3f)
            .Move("RightCards", V(RightAt, dx: 900), V(RightAt), 0.45f, 0.6f, Ease.OutCubic)
            .Rotate("RightCards", -30f, 9f, 0.45f, 0.6f, Ease.OutCubic)
            .OnEnd(nameof(TitleScreenManager.AnimationStop));
}
