/*
 * Builds the hidden-or-waiting scene objects that celebrate events of a hand: banners, card faces,
 * particle bursts and their animation clips. Every Build method follows one path: make a root
 * under the game screen, hang the pictures and bursts on it, add an animator where clips are used,
 * and add the manager component last. The manager comes last because its setup callback stores
 * references to children that must already exist. The methods share only the read-only sizes and
 * colours and the Clips helper, so they do not depend on one another's order. Child names are also
 * passed to some clips, so a rename must be made on both sides.
 */
using System.Numerics;
using Matgo.Engine.Animation;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Game.Effects;

namespace Matgo.Game.Scenes.Overlays;

// The effects of a hand (one object each).
public static partial class TableOverlaysBuilder
{
    private static readonly Vector2 SideSize = new(1100, 420);
    private static readonly Vector2 BannerSize = new(900, 320);
    private static readonly Color SparkGold = new(1f, 0.86f, 0.3f);
    /// <summary>
    /// Alpha is 0, so a burst running from SparkGold to this colour thins out to nothing instead of
    /// vanishing at full strength.
    /// </summary>
    private static readonly Color SparkFade = new(1f, 0.6f, 0.2f, 0f);

    /// <summary>
    /// Adds one new Animator to the object and registers the clips in the order given. It sets no
    /// DefaultClip; it returns the animator so that callers who want one can set it, or hand the
    /// animator to their manager. A second call on the same object would add another Animator
    /// rather than extend the first.
    /// </summary>
    private static Animator Clips(SceneObject o, params AnimationClip[] clips)
    {
        var animator = o.AddComponent<Animator>();
        foreach (var clip in clips) animator.AddClip(clip);
        return animator;
    }

    private static BlessEffectManager BuildBless(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "BlessEffectManager", SideSize);
        var text = SceneKit.Image(root, "blessText", ResourcePaths.GwangCaption, size: new Vector2(720, 300));
        // Scaling by 0.85 gives 765 x 272. This second caption overlaps the first, so it starts
        // inactive; the manager receives no reference to it, only blessText and the animator
        // holding both clips.
        var five = SceneKit.Image(root, "fiveText", ResourcePaths.Banner("Ogwang"), position: new Vector2(0, -40),
            size: BannerSize * 0.85f);
        five.Owner.SetActive(false);
        SceneKit.Burst(root, "sparkles", ResourcePaths.Sparkle, 28, SparkGold, SparkFade, seed: 11);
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
        SceneKit.Image(root, "danText", ResourcePaths.Banner("HongDan"), size: BannerSize);
        SceneKit.Burst(root, "sparkles", ResourcePaths.Sparkle, 22, new Color(1f, 0.95f, 0.7f), SparkFade, seed: 12);
        // Kept in a variable because its name is needed again for DefaultClip. The green and blue
        // clips take their names from constants on the manager, so those two stay in step with it;
        // the red name is a literal here.
        var red = OverlayClips.Dan("Effect_Dan_Red", ResourcePaths.Banner("HongDan"));
        var animator = Clips(root, OverlayClips.Dan(DanEffectManager.GreenClip, ResourcePaths.Banner("ChoDan")),
            OverlayClips.Dan(DanEffectManager.BlueClip, ResourcePaths.Banner("ChungDan")), red);
        // Red is the default to agree with the HongDan picture danText was created with. Changing
        // one without the other would pair a banner with another clip's default.
        animator.DefaultClip = red.Name;
        return root.AddComponent<DanEffectManager>(m => m.objAnimator = animator);
    }

    private static GodoriEffectManager BuildGodori(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "GodoriEffectManager", SideSize);
        SceneKit.Image(root, "godoriText", ResourcePaths.Banner("Godori"), size: BannerSize);
        SceneKit.Burst(root, "sparkles", ResourcePaths.Sparkle, 26, SparkGold, SparkFade, seed: 13);
        var clip = OverlayClips.Godori();
        var animator = Clips(root, clip);
        // Read from the clip itself rather than typed again, so the default still points at a
        // registered clip if OverlayClips renames it.
        animator.DefaultClip = clip.Name;
        return root.AddComponent<GodoriEffectManager>(m => m.objAnimator = animator);
    }

    private static KissEffectManager BuildKiss(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "KissEffectManager", new Vector2(600, 240));
        SceneKit.Image(root, "kissText", ResourcePaths.Banner("Kiss"), position: new Vector2(0, 150), size: new Vector2(560, 200));
        var hearts = SceneKit.Burst(root, "_kissParticle", ResourcePaths.ParticleHeart, 18, new Color(1f, 0.55f, 0.7f), new Color(1f,
            0.3f, 0.5f, 0f), seed: 14);
        // Y grows upwards in this layout, so a positive value pulls the hearts up instead of
        // letting them fall.
        hearts.Gravity = new Vector2(0, 300f);
        // Only the particle object is switched off, not the root. The manager gets this same
        // object as _kissParticle and so holds what it needs to switch it on.
        hearts.Owner.SetActive(false);
        // The clip is told the child's name, "kissText", which must match the image made above.
        // Its timing argument is the manager's own Wait, so changing that constant changes the
        // clip as well.
        var clip = OverlayClips.Stamp("Effect_Kiss", "kissText", KissEffectManager.Wait);
        Clips(root, clip).DefaultClip = clip.Name;
        return root.AddComponent<KissEffectManager>(m => m._kissParticle = hearts.Owner);
    }

    private static BombEffectManager BuildBomb(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "BombEffectManager", new Vector2(600, 240));
        SceneKit.Image(root, "bombText", ResourcePaths.Banner("Bomb"), position: new Vector2(0, 150), size: new Vector2(560, 200));
        // A small parent for two bursts: embers and smoke hang under it, so one SetActive call
        // governs both and the manager needs a single reference, _BombParticle.
        var fire = SceneKit.Node(root, "_BombParticle", size: new Vector2(10, 10));
        SceneKit.Burst(fire, "embers", ResourcePaths.ParticleEmber, 30, new Color(1f, 0.75f, 0.3f), new Color(0.9f, 0.2f, 0.05f, 0f),
            seed: 15);
        // SpeedMax is set on the burst that the call returns, so the cap of 300 applies to the
        // smoke and leaves the embers as they were created.
        SceneKit.Burst(fire, "smoke", ResourcePaths.ParticleSmoke, 8, new Color(0.5f, 0.45f, 0.4f, 0.8f), new Color(0.3f, 0.3f, 0.3f,
            0f), seed: 16).SpeedMax = 300f;
        // Done after both bursts are attached; from here the whole group stays inactive until
        // something activates this parent.
        fire.SetActive(false);
        var clip = OverlayClips.Stamp("Effect_Bomb", "bombText", BombEffectManager.Wait);
        Clips(root, clip).DefaultClip = clip.Name;
        return root.AddComponent<BombEffectManager>(m => m._BombParticle = fire);
    }

    private static ClearEffectManager BuildClear(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "ClearEffectManager");
        // 1.15 times BannerSize is 1035 x 368. The sparkle burst below uses the same centre, (0,
        // 150), so the two must be moved together.
        SceneKit.Image(root, "clearText", ResourcePaths.Banner("Clear"), position: new Vector2(0, 150), size: BannerSize * 1.15f);
        SceneKit.Burst(root, "sparkles", ResourcePaths.Sparkle, 36, SparkGold, SparkFade, new Vector2(0, 150), seed: 17);
        var animator = Clips(root, OverlayClips.Clear());
        return root.AddComponent<ClearEffectManager>(m => m.objAnimator = animator);
    }

    private static FuckEffectManager BuildFuck(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "FuckEffectManager");
        SceneKit.Image(root, "fuckText", ResourcePaths.Banner("Ppeok"), position: new Vector2(0, 150), size: BannerSize);
        var smoke = SceneKit.Burst(root, "smoke", ResourcePaths.ParticleSmoke, 12, new Color(0.75f, 0.7f, 0.85f, 0.85f),
            new Color(0.4f, 0.35f, 0.5f, 0f), new Vector2(0, 60), seed: 18);
        // These three settings replace what the burst was created with: speeds between 120 and
        // 380, and a mild upward pull of 120, weaker than the 300 used for the kiss hearts.
        smoke.SpeedMin = 120f;
        smoke.SpeedMax = 380f;
        smoke.Gravity = new Vector2(0, 120f);
        var animator = Clips(root, OverlayClips.Fuck());
        return root.AddComponent<FuckEffectManager>(m => m.objAnimator = animator);
    }

    private static DoubleCardEffectManager BuildDoubleCard(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "DoubleCardEffectManager");
        SceneKit.Image(root, "ddadakText", ResourcePaths.Banner("DDadak"), position: new Vector2(0, 280), size: BannerSize);
        // The two hit marks mirror each other at x -230 and 230. Being 320 wide, they leave a gap
        // of 140 between them: the left one ends at -70 and the right one starts at 70.
        var left = SceneKit.Image(root, "_hitLeft", ResourcePaths.DoubleCardHit, position: new Vector2(-230, -20),
            size: new Vector2(320, 320));
        var right = SceneKit.Image(root, "_hitRight", ResourcePaths.DoubleCardHit, position: new Vector2(230, -20),
            size: new Vector2(320, 320));
        // Both marks start inactive while the banner does not. The manager receives the two
        // images, so it can reach their owners to show them.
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
        SceneKit.Image(root, "shakeText", ResourcePaths.Banner("Shake"), position: new Vector2(0, 420), size: BannerSize);
        var cards = SceneKit.Node(root, "cards", position: new Vector2(0, -20), size: new Vector2(900, 400));
        var faces = new Image?[3];
        // The three faces are stacked on the same spot, the centre of the "cards" node; nothing
        // here spreads them. The array index matches the number in the child's name, so faces[2]
        // is "_shakeCard_2".
        for (int i = 0; i < 3; i++) faces[i] = SceneKit.Card(cards, "_shakeCard_" + i, Vector2.Zero, 1.1f);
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
        SceneKit.Image(root, "frame", ResourcePaths.PanelDark, size: new Vector2(1200, 760), sliced: true);
        SceneKit.Image(root, "title", ResourcePaths.Banner("MissionSuccess"), position: new Vector2(0, 280), size: BannerSize * 0.9f);
        // The main and sub panels have the same place and size, so only one should be active at a
        // time. Main starts visible and sub is switched off further down.
        var main = SceneKit.Node(root, "mainPanel", position: new Vector2(0, -60), size: new Vector2(1100, 420));
        var sub = SceneKit.Node(root, "subPanel", position: new Vector2(0, -60), size: new Vector2(1100, 420));
        var mainCards = new Image?[4];
        // Cards step by 200 from the left: x is -390, -190, 10 and 210. That leaves the right side
        // of the panel free for the factor, whose node is centred on x 440.
        for (int i = 0; i < 4; i++) mainCards[i] = SceneKit.Card(main, "mainCard_" + i, new Vector2(-390 + 200 * i, 0), 0.8f);
        var subCards = new Image?[3];
        // One card fewer, so the row starts further right: -290, -90 and 110.
        for (int i = 0; i < 3; i++) subCards[i] = SceneKit.Card(sub, "subCard_" + i, new Vector2(-290 + 200 * i, 0), 0.8f);
        var factor = SceneKit.Node(root, "factor", position: new Vector2(440, -60), size: new Vector2(300, 200));
        // Positions under "factor" are relative to it: the digit at -40 lands on x 400 of the root
        // and the word at 60 lands on 500. The digit starts as 1, and the manager gets the image
        // so it can be replaced.
        var num = SceneKit.Image(factor, "numImg", ResourcePaths.GoNumber(1), position: new Vector2(-40, 0), size: new Vector2(110, 140));
        SceneKit.Text(factor, "times", "배", SceneKit.TitleFont, position: new Vector2(60, 0), size: new Vector2(120, 140),
            color: SceneColors.Gold, bold: true);
        sub.SetActive(false);
        SceneKit.Burst(root, "sparkles", ResourcePaths.Sparkle, 30, SparkGold, SparkFade, new Vector2(0, 280), seed: 19);
        return root.AddComponent<MissionSucManager>(m =>
        {
            // Order matters: index 0 is the main panel and index 1 the sub panel.
            m.missionPannel = [main, sub];
            m.mainCardImg = mainCards;
            m.subCardImg = subCards;
            m.numImg = num;
        });
    }

    private static GoEffectManager BuildGo(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "GoEffectManager");
        // An empty anchor, not a picture: nothing is put in it here, and the manager receives the
        // object itself.
        var holder = SceneKit.Node(root, "_imgChar", position: new Vector2(0, -420), size: new Vector2(10, 10));
        // Number and word stand 250 to either side of the centre at height 560, and the sparkles
        // burst from the point midway between them.
        var num = SceneKit.Image(root, "_numText", ResourcePaths.GoCountWord, position: new Vector2(-250, 560), size: new Vector2(200,
            180));
        var word = SceneKit.Image(root, "_goText", ResourcePaths.GoWord, position: new Vector2(250, 560), size: new Vector2(200, 180));
        SceneKit.Burst(root, "sparkles", ResourcePaths.Sparkle, 30, SparkGold, SparkFade, new Vector2(0, 560), seed: 20);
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
        var holder = SceneKit.Node(root, "_Char", position: new Vector2(0, -420), size: new Vector2(10, 10));
        var stop = SceneKit.Image(root, "_imageStop", ResourcePaths.Banner("Stop"), position: new Vector2(0, 560),
            size: new Vector2(640, 240));
        var sparks = SceneKit.Burst(root, "_particleObject", ResourcePaths.Sparkle, 40, SparkGold, SparkFade, new Vector2(0, 560),
            seed: 21);
        // The burst starts inactive and the manager is given its owner object, so switching that
        // object on is what lets the sparks be seen.
        sparks.Owner.SetActive(false);
        return root.AddComponent<StopEffectManager>(m =>
        {
            m._Char = holder;
            m._imageStop = stop;
            m._particleObject = sparks.Owner;
        });
    }
}
