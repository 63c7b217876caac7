/*
 * Builds the logo screen and the one animation clip that drives it. Build creates the named
 * objects, adds an Animator holding the clip and a LogoScreenManager that refers to it, and
 * returns the manager with the screen inactive. The clip finds its targets by object name, and its
 * end calls the manager by method name.
 */
using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Common.Flow;
using Matgo.Game.Menu;

namespace Matgo.Game.Scenes.Shell;

/// <summary>The logo "001_LogoScreen": a fan of cards and the game's name come up, hold, and fade; the end goes on to the title.</summary>
public static class LogoScreenBuilder
{
    /// <summary>
    /// In seconds; the closing fades start at Length - 0.4, so a shorter value eats into the hold,
    /// now 0.9 to 1.6.
    /// </summary>
    public const float Length = 2.0f;

    private static readonly Color Night = new(0.05f, 0.13f, 0.09f, 1f);

    public static LogoScreenManager Build(SceneObject parent)
    {
        var screen = SceneKit.Fill(parent, FlowNames.LogoScreen);
        SceneKit.Image(screen, ShellNames.Background, anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight, color: Night);
        // "Cards", "Name" and "Caption" are repeated in Clip; rename them in both places.
        SceneKit.Image(screen, "Cards", ShellPaths.LogoCards, position: new Vector2(0, 160));
        SceneKit.Text(screen, "Name", "M A T G O", 110, position: new Vector2(0, -190), size: new Vector2(1100, 150),
            color: SceneColors.Gold, bold: true);
        SceneKit.Text(screen, "Caption", "화투 한판 승부", SceneKit.BodyFont, position: new Vector2(0, -320), size: new Vector2(900, 100),
            color: SceneColors.Cream);

        var animator = screen.AddComponent<Animator>();
        animator.AddClip(Clip());
        var m = screen.AddComponent<LogoScreenManager>();
        m._animator = animator;
        screen.SetActive(false);
        return m;
    }

    /// <summary>
    /// Scales x and y alike and leaves z at 1.
    /// </summary>
    private static Vector3 S(float s) => new(s, s, 1);

    /// <summary>
    /// The fades from 0 to 0 keep the name and caption invisible until their turn, at 0.35 and
    /// 0.55; without them they would show at full strength from the first frame.
    /// </summary>
    private static AnimationClip Clip() =>
        new AnimationClip(LogoScreenManager.Clip, Length)
            .Fade("Cards", 0f, 1f, 0f, 0.3f)
            .Scale("Cards", S(0.4f), S(1f), 0f, 0.5f, Ease.OutBack)
            .Fade("Name", 0f, 0f, 0f, 0.35f)
            .Fade("Name", 0f, 1f, 0.35f, 0.35f)
            .Fade("Caption", 0f, 0f, 0f, 0.55f)
            .Fade("Caption", 0f, 1f, 0.55f, 0.35f)
            .Fade("Cards", 1f, 0f, Length - 0.4f, 0.4f)
            .Fade("Name", 1f, 0f, Length - 0.4f, 0.4f)
            .Fade("Caption", 1f, 0f, Length - 0.4f, 0.4f)
            .OnEnd(nameof(LogoScreenManager.LogoScreenDestroy));
}
