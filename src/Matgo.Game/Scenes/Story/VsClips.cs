using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Engine.Scene;
using Matgo.Engine.Tweens;
using Matgo.Game.Scenario;

namespace Matgo.Game.Scenes.Story;

/// <summary>The versus screen's two clips: the letters stamping in when it opens, and the start.</summary>
internal static class VsClips
{
    private static Vector3 S(float s) => new(s, s, 1);

    /// <summary>V and S come down from three times their size and settle with a small bounce.</summary>
    public static AnimationClip Open() =>
        new AnimationClip(VsSceneManager.OpenClip)
            .Scale(StoryNames.VsLetterV, S(VsSceneManager.LetterScale), S(1f), 0f, 0.28f, Ease.OutBack)
            .Scale(StoryNames.VsLetterS, S(VsSceneManager.LetterScale), S(1f), 0.1f, 0.28f, Ease.OutBack)
            .Scale(StoryNames.VsBurst, S(0.2f), S(1f), 0.15f, 0.35f, Ease.OutBack)
            .Rotate(StoryNames.VsBurst, -40f, 0f, 0.15f, 0.5f, Ease.OutCubic);

    /// <summary>The two sides lunge, the letters swell, a white flash fills the screen; its end opens the table.</summary>
    public static AnimationClip Start() =>
        new AnimationClip(VsSceneManager.StartClip)
            .SetActive(StoryNames.VsFlash, 0f, true)
            .Scale(StoryNames.VsHeroHolder, S(1f), S(1.12f), 0f, 0.35f, Ease.OutQuad)
            .Scale(StoryNames.VsEnemyHolder, S(1f), S(1.12f), 0f, 0.35f, Ease.OutQuad)
            .Scale(StoryNames.VsLetterV, S(1f), S(1.6f), 0.05f, 0.3f, Ease.OutBack)
            .Scale(StoryNames.VsLetterS, S(1f), S(1.6f), 0.05f, 0.3f, Ease.OutBack)
            .Color(StoryNames.VsFlash, new Color(1f, 1f, 1f, 0f), new Color(1f, 1f, 1f, 1f), 0.4f, 0.4f, Ease.InQuad)
            .SetActive(StoryNames.VsFlash, 0.9f, false)
            .OnEnd(a => a.Owner.GetComponent<VsSceneManager>()?.GameScreenLoad());
}
