using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Engine.Tweens;
using Matgo.Game.Game.Effects;

namespace Matgo.Game.Scenes.Overlays;

/// <summary>
/// The clips of the effects that end with their animation: short and lively (about a second), each
/// ending in the controller's end method. Every clip first puts its pictures back to their start pose.
/// </summary>
internal static class OverlayClips
{
    public const string End = "EffectDestroy";
    public const float Length = 1.0f;

    private static Vector3 S(float s) => new(s, s, 1);

    /// <summary>A word that pops in with a small overshoot, holds, and fades away at the end.</summary>
    public static AnimationClip Pop(AnimationClip clip, string path, float length, float from = 0.2f, float tilt = 0f)
    {
        clip.Fade(path, 0f, 1f, 0f, 0.06f)
            .Scale(path, S(from), S(1.12f), 0f, 0.18f, Ease.OutBack)
            .Scale(path, S(1.12f), S(1f), 0.18f, 0.12f, Ease.OutQuad)
            .Fade(path, 1f, 0f, length - 0.2f, 0.2f, Ease.InQuad);
        if (tilt != 0f) clip.Rotate(path, tilt, 0f, 0f, 0.3f, Ease.OutBack);
        return clip;
    }

    public static AnimationClip Bless() =>
        Pop(new AnimationClip(BlessEffectManager.ThreeClip), "blessText", Length, tilt: -8f)
            .SetActive("fiveText", 0f, false)
            .OnEnd(End);

    /// <summary>Five brights: the caption, then the word 오광 stamped on it.</summary>
    public static AnimationClip FiveBless() =>
        Pop(new AnimationClip(BlessEffectManager.FiveClip), "blessText", 1.2f, tilt: -8f)
            .SetActive("fiveText", 0f, false)
            .SetActive("fiveText", 0.3f, true)
            .Fade("fiveText", 1f, 1f, 0.3f, 0.01f)
            .Scale("fiveText", S(2.2f), S(0.9f), 0.3f, 0.16f, Ease.InQuad)
            .Rotate("fiveText", 6f, 0f, 0.3f, 0.16f)
            .Fade("fiveText", 1f, 0f, 1.0f, 0.2f, Ease.InQuad)
            .OnEnd(End);

    /// <summary>A ribbon set: the clip sets the banner of its colour.</summary>
    public static AnimationClip Dan(string name, string banner) =>
        Pop(new AnimationClip(name), "danText", Length, tilt: 6f)
            .Sprite("danText", 0f, banner)
            .OnEnd(End);

    public static AnimationClip Godori() =>
        Pop(new AnimationClip("Effect_Godori"), "godoriText", Length, tilt: -6f).OnEnd(End);

    /// <summary>The sweep: the word sweeps in from the left and out to the right.</summary>
    public static AnimationClip Clear() =>
        new AnimationClip(ClearEffectManager.Clip)
            .Fade("clearText", 1f, 1f, 0f, 0.01f)
            .Scale("clearText", S(1f), S(1f), 0f, 0.01f)
            .Move("clearText", new Vector3(-1300, 0, 0), Vector3.Zero, 0f, 0.25f, Ease.OutCubic)
            .Scale("clearText", S(1f), S(1.1f), 0.25f, 0.3f, Ease.OutQuad)
            .Move("clearText", Vector3.Zero, new Vector3(1300, 0, 0), 0.8f, 0.2f, Ease.InCubic)
            .OnEnd(End);

    /// <summary>A ppeok: the word drops in and wobbles.</summary>
    public static AnimationClip Fuck() =>
        Pop(new AnimationClip(FuckEffectManager.Clip), "fuckText", Length, from: 1.8f)
            .Rotate("fuckText", -10f, 8f, 0.15f, 0.15f, Ease.InOutQuad)
            .Rotate("fuckText", 8f, 0f, 0.3f, 0.25f, Ease.OutBack)
            .OnEnd(End);

    /// <summary>A double capture: the word, then a strike on the left and one on the right.</summary>
    public static AnimationClip DoubleCard() =>
        Pop(new AnimationClip(DoubleCardEffectManager.Clip), "ddadakText", Length)
            .Fade("_hitLeft", 1f, 1f, 0f, 0.01f)
            .Fade("_hitRight", 1f, 1f, 0f, 0.01f)
            .Event(0.15f, a => a.Owner.GetComponent<DoubleCardEffectManager>()?.Effect_Change(0))
            .Scale("_hitLeft", S(1.7f), S(1f), 0.15f, 0.15f, Ease.OutQuad)
            .Event(0.4f, a => a.Owner.GetComponent<DoubleCardEffectManager>()?.Effect_Change(1))
            .Scale("_hitRight", S(1.7f), S(1f), 0.4f, 0.15f, Ease.OutQuad)
            .Fade("_hitLeft", 1f, 0f, 0.8f, 0.2f)
            .Fade("_hitRight", 1f, 0f, 0.8f, 0.2f)
            .OnEnd(End);

    /// <summary>A shake: the three cards fan out and rock, under the word.</summary>
    public static AnimationClip Shake()
    {
        var clip = Pop(new AnimationClip(ShakeEffectManager.Clip), "shakeText", Length);
        float[] x = [-250f, 0f, 250f];
        for (int i = 0; i < 3; i++)
        {
            var path = "cards/_shakeCard_" + i;
            clip.Move(path, Vector3.Zero, new Vector3(x[i], 0, 0), 0f, 0.2f, Ease.OutBack)
                .Rotate(path, 0f, 10f, 0.2f, 0.12f, Ease.InOutQuad)
                .Rotate(path, 10f, -10f, 0.32f, 0.16f, Ease.InOutQuad)
                .Rotate(path, -10f, 0f, 0.48f, 0.14f, Ease.OutQuad)
                .Fade(path, 1f, 1f, 0f, 0.01f)
                .Fade(path, 1f, 0f, 0.8f, 0.2f);
        }
        return clip.OnEnd(End);
    }

    /// <summary>The mission view: grows in, then waits (a tap ends it earlier).</summary>
    public static AnimationClip Mission() =>
        new AnimationClip(MissionEffectManager.Clip, 1.2f)
            .Scale("frame", S(0.3f), S(1.04f), 0f, 0.15f, Ease.OutBack)
            .Scale("frame", S(1.04f), S(1f), 0.15f, 0.1f)
            .OnEnd(End);

    /// <summary>The item banner: slides in, the icon pops, slides out.</summary>
    public static AnimationClip ItemUse() =>
        new AnimationClip(ItemUseManager.Clip, Length)
            .Move("banner", new Vector3(1300, 0, 0), Vector3.Zero, 0f, 0.22f, Ease.OutBack)
            .Scale("banner/itemIcon", S(0.2f), S(1.15f), 0.15f, 0.15f, Ease.OutBack)
            .Scale("banner/itemIcon", S(1.15f), S(1f), 0.3f, 0.1f)
            .Move("banner", Vector3.Zero, new Vector3(-1300, 0, 0), 0.82f, 0.18f, Ease.InCubic)
            .OnEnd("ItemUseEffectDestroy");

    /// <summary>A looks-only pop for the kiss and bomb, which end by their fixed waits.</summary>
    public static AnimationClip Stamp(string name, string path, float length) =>
        new AnimationClip(name)
            .Fade(path, 0f, 1f, 0f, 0.05f)
            .Scale(path, S(1.9f), S(0.95f), 0f, 0.14f, Ease.InQuad)
            .Scale(path, S(0.95f), S(1f), 0.14f, 0.1f)
            .Fade(path, 1f, 0f, length - 0.15f, 0.15f);
}
