using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Game.Effects;
using static Matgo.Game.Scenes.Overlays.OverlayKit;

namespace Matgo.Game.Scenes.Overlays;

// The effects of a hand (one object each).
public static partial class TableOverlaysBuilder
{
    private static readonly Vector2 SideSize = new(1100, 420);
    private static readonly Vector2 BannerSize = new(900, 320);
    private static readonly Color SparkGold = new(1f, 0.86f, 0.3f);
    private static readonly Color SparkFade = new(1f, 0.6f, 0.2f, 0f);

    private static Animator Clips(SceneObject o, params AnimationClip[] clips)
    {
        var animator = o.AddComponent<Animator>();
        foreach (var clip in clips) animator.AddClip(clip);
        return animator;
    }

    private static BlessEffectManager BuildBless(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "BlessEffectManager", SideSize);
        var text = Picture(root, "blessText", OverlayArt.GwangCaption, new Vector2(720, 300));
        var five = Picture(root, "fiveText", OverlayArt.Banner + "Ogwang", BannerSize * 0.85f, new Vector2(0, -40));
        five.Owner.SetActive(false);
        Burst(root, "sparkles", OverlayArt.Sparkle, 28, SparkGold, SparkFade, seed: 11);
        var animator = Clips(root, OverlayClips.Bless(), OverlayClips.FiveBless());
        return root.AddComponent<BlessEffectManager>(m =>
        {
            m.blessText = text;
            m.objAnimator = animator;
        });
    }

    private static DanEffectManager BuildDan(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "DanEffectManager", SideSize);
        Picture(root, "danText", OverlayArt.Banner + "HongDan", BannerSize);
        Burst(root, "sparkles", OverlayArt.Sparkle, 22, new Color(1f, 0.95f, 0.7f), SparkFade, seed: 12);
        var red = OverlayClips.Dan("Effect_Dan_Red", OverlayArt.Banner + "HongDan");
        var animator = Clips(root, OverlayClips.Dan(DanEffectManager.GreenClip, OverlayArt.Banner + "ChoDan"),
            OverlayClips.Dan(DanEffectManager.BlueClip, OverlayArt.Banner + "ChungDan"), red);
        animator.DefaultClip = red.Name;
        return root.AddComponent<DanEffectManager>(m => m.objAnimator = animator);
    }

    private static GodoriEffectManager BuildGodori(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "GodoriEffectManager", SideSize);
        Picture(root, "godoriText", OverlayArt.Banner + "Godori", BannerSize);
        Burst(root, "sparkles", OverlayArt.Sparkle, 26, SparkGold, SparkFade, seed: 13);
        var clip = OverlayClips.Godori();
        var animator = Clips(root, clip);
        animator.DefaultClip = clip.Name;
        return root.AddComponent<GodoriEffectManager>(m => m.objAnimator = animator);
    }

    private static KissEffectManager BuildKiss(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "KissEffectManager", new Vector2(600, 240));
        Picture(root, "kissText", OverlayArt.Banner + "Kiss", new Vector2(560, 200), new Vector2(0, 150));
        var hearts = Burst(root, "_kissParticle", OverlayArt.Heart, 18, new Color(1f, 0.55f, 0.7f), new Color(1f, 0.3f, 0.5f, 0f), seed: 14);
        hearts.Gravity = new Vector2(0, 300f);
        hearts.Owner.SetActive(false);
        var clip = OverlayClips.Stamp("Effect_Kiss", "kissText", KissEffectManager.Wait);
        Clips(root, clip).DefaultClip = clip.Name;
        return root.AddComponent<KissEffectManager>(m => m._kissParticle = hearts.Owner);
    }

    private static BombEffectManager BuildBomb(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "BombEffectManager", new Vector2(600, 240));
        Picture(root, "bombText", OverlayArt.Banner + "Bomb", new Vector2(560, 200), new Vector2(0, 150));
        var fire = Node(root, "_BombParticle", new Vector2(10, 10));
        Burst(fire, "embers", OverlayArt.Ember, 30, new Color(1f, 0.75f, 0.3f), new Color(0.9f, 0.2f, 0.05f, 0f), seed: 15);
        Burst(fire, "smoke", OverlayArt.Smoke, 8, new Color(0.5f, 0.45f, 0.4f, 0.8f), new Color(0.3f, 0.3f, 0.3f, 0f), seed: 16).SpeedMax = 300f;
        fire.SetActive(false);
        var clip = OverlayClips.Stamp("Effect_Bomb", "bombText", BombEffectManager.Wait);
        Clips(root, clip).DefaultClip = clip.Name;
        return root.AddComponent<BombEffectManager>(m => m._BombParticle = fire);
    }

    private static ClearEffectManager BuildClear(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "ClearEffectManager");
        Picture(root, "clearText", OverlayArt.Banner + "Clear", BannerSize * 1.15f, new Vector2(0, 150));
        Burst(root, "sparkles", OverlayArt.Sparkle, 36, SparkGold, SparkFade, new Vector2(0, 150), seed: 17);
        var animator = Clips(root, OverlayClips.Clear());
        return root.AddComponent<ClearEffectManager>(m => m.objAnimator = animator);
    }

    private static FuckEffectManager BuildFuck(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "FuckEffectManager");
        Picture(root, "fuckText", OverlayArt.Banner + "Ppeok", BannerSize, new Vector2(0, 150));
        var smoke = Burst(root, "smoke", OverlayArt.Smoke, 12, new Color(0.75f, 0.7f, 0.85f, 0.85f), new Color(0.4f, 0.35f, 0.5f, 0f), new Vector2(0, 60), seed: 18);
        smoke.SpeedMin = 120f;
        smoke.SpeedMax = 380f;
        smoke.Gravity = new Vector2(0, 120f);
        var animator = Clips(root, OverlayClips.Fuck());
        return root.AddComponent<FuckEffectManager>(m => m.objAnimator = animator);
    }

    private static DoubleCardEffectManager BuildDoubleCard(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "DoubleCardEffectManager");
        Picture(root, "ddadakText", OverlayArt.Banner + "DDadak", BannerSize, new Vector2(0, 280));
        var left = Picture(root, "_hitLeft", OverlayArt.DoubleCardHit, new Vector2(320, 320), new Vector2(-230, -20));
        var right = Picture(root, "_hitRight", OverlayArt.DoubleCardHit, new Vector2(320, 320), new Vector2(230, -20));
        left.Owner.SetActive(false);
        right.Owner.SetActive(false);
        var animator = Clips(root, OverlayClips.DoubleCard());
        return root.AddComponent<DoubleCardEffectManager>(m =>
        {
            m._hitLeft = left;
            m._hitRight = right;
            m.objAnimator = animator;
        });
    }

    private static ShakeEffectManager BuildShake(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "ShakeEffectManager");
        Picture(root, "shakeText", OverlayArt.Banner + "Shake", BannerSize, new Vector2(0, 420));
        var cards = Node(root, "cards", new Vector2(900, 400), new Vector2(0, -20));
        var faces = new Image?[3];
        for (int i = 0; i < 3; i++) faces[i] = Card(cards, "_shakeCard_" + i, Vector2.Zero, 1.1f);
        var animator = Clips(root, OverlayClips.Shake());
        return root.AddComponent<ShakeEffectManager>(m =>
        {
            m._shakeCard = faces;
            m.objAnimator = animator;
        });
    }

    private static MissionSucManager BuildMissionSuccess(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "MissionSucManager", new Vector2(1200, 760), new Vector2(0, 120));
        Picture(root, "frame", OverlayArt.PanelDark, new Vector2(1200, 760), sliced: true);
        Picture(root, "title", OverlayArt.Banner + "MissionSuccess", BannerSize * 0.9f, new Vector2(0, 280));
        var main = Node(root, "mainPanel", new Vector2(1100, 420), new Vector2(0, -60));
        var sub = Node(root, "subPanel", new Vector2(1100, 420), new Vector2(0, -60));
        var mainCards = new Image?[4];
        for (int i = 0; i < 4; i++) mainCards[i] = Card(main, "mainCard_" + i, new Vector2(-390 + 200 * i, 0), 0.8f);
        var subCards = new Image?[3];
        for (int i = 0; i < 3; i++) subCards[i] = Card(sub, "subCard_" + i, new Vector2(-290 + 200 * i, 0), 0.8f);
        var factor = Node(root, "factor", new Vector2(300, 200), new Vector2(440, -60));
        var num = Picture(factor, "numImg", OverlayArt.Digit1, new Vector2(110, 140), new Vector2(-40, 0));
        Label(factor, "times", "배", new Vector2(120, 140), new Vector2(60, 0), TitleFont, Gold);
        sub.SetActive(false);
        Burst(root, "sparkles", OverlayArt.Sparkle, 30, SparkGold, SparkFade, new Vector2(0, 280), seed: 19);
        return root.AddComponent<MissionSucManager>(m =>
        {
            m.missionPannel = [main, sub];
            m.mainCardImg = mainCards;
            m.subCardImg = subCards;
            m.numImg = num;
        });
    }

    private static GoEffectManager BuildGo(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "GoEffectManager");
        var holder = Node(root, "_imgChar", new Vector2(10, 10), new Vector2(0, -420));
        var num = Picture(root, "_numText", OverlayArt.GoNumber, new Vector2(200, 180), new Vector2(-250, 560));
        var word = Picture(root, "_goText", OverlayArt.GoWord, new Vector2(200, 180), new Vector2(250, 560));
        Burst(root, "sparkles", OverlayArt.Sparkle, 30, SparkGold, SparkFade, new Vector2(0, 560), seed: 20);
        return root.AddComponent<GoEffectManager>(m =>
        {
            m._imgChar = holder;
            m._numText = num;
            m._goText = word;
        });
    }

    private static StopEffectManager BuildStop(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "StopEffectManager");
        var holder = Node(root, "_Char", new Vector2(10, 10), new Vector2(0, -420));
        var stop = Picture(root, "_imageStop", OverlayArt.Banner + "Stop", new Vector2(640, 240), new Vector2(0, 560));
        var sparks = Burst(root, "_particleObject", OverlayArt.Sparkle, 40, SparkGold, SparkFade, new Vector2(0, 560), seed: 21);
        sparks.Owner.SetActive(false);
        return root.AddComponent<StopEffectManager>(m =>
        {
            m._Char = holder;
            m._imageStop = stop;
            m._particleObject = sparks.Owner;
        });
    }
}
