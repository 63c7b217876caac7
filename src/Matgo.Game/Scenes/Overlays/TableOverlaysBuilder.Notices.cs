/*
 * Builds the notices that appear over the table, the mission view, and the prefab for the item
 * banner. The Build methods create their objects straight away under the game screen and return
 * the manager that drives them, wired to its texts, cards and panels. RegisterItemBanner differs:
 * it only stores a factory in the resource registry, and the objects are made when that factory is
 * called with a parent. The draw notice from BuildNagariInfo can be passed to BuildNagari, so it
 * has to be built first when the two are to be linked.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Resources;
using Matgo.Engine.Scene;
using Matgo.Game.Game.Effects;
using Matgo.Game.Game.Popups;

namespace Matgo.Game.Scenes.Overlays;

// The notices that close by themselves, the mission view and the item banner.
public static partial class TableOverlaysBuilder
{
    private static PopupDangerManager BuildDanger(SceneObject gameScreen)
    {
        // Small at rest: its punch swells it to two and a half times its size.
        var root = Root(gameScreen, "PopupDangerManager", new Vector2(560, 340));
        SceneKit.Image(root, "panel", ResourcePaths.PanelDark, size: new Vector2(560, 340), sliced: true);
        // Starts empty; the manager holds the text through dangerText and the wording has to come
        // from there.
        var text = SceneKit.Text(root, "dangerText", "", 48f, position: new Vector2(0, 120), size: new Vector2(520, 80),
            color: SceneColors.Gold, bold: true);
        var cards = new Image?[2];
        // Two cards placed evenly about the centre: x is -80 for the first and 80 for the second.
        for (int i = 0; i < 2; i++) cards[i] = SceneKit.Card(root, "dangerCard_" + i, new Vector2(-80 + 160 * i, -40), 0.55f);
        return root.AddComponent<PopupDangerManager>(m =>
        {
            m.dangerCard = cards;
            m.dangerText = text;
        });
    }

    /// <summary>
    /// The notice may be null. It is stored as given, so the manager's nagariInfoPopup is then null
    /// too.
    /// </summary>
    private static NagariEffectManager BuildNagari(SceneObject gameScreen, Popup_NagariInfo_Manager? notice)
    {
        var root = Root(gameScreen, "NagariEffectManager");
        // The word's left edge is its origin: it drops in at x -346, centred on the screen.
        var word = SceneKit.Image(root, "_textImage", ResourcePaths.Banner("Nagari"), size: new Vector2(692, 246));
        word.Transform.Pivot = new Vector2(0f, 0.5f);
        // Start position read from the manager's own From value, so the builder and the drop begin
        // at the same point. It is measured from the left edge because of the pivot set just
        // before; with a centred pivot the word would sit half its width, 346, too far left.
        word.Transform.LocalPosition = NagariEffectManager.From;
        return root.AddComponent<NagariEffectManager>(m =>
        {
            m._textImage = word;
            m.nagariInfoPopup = notice;
        });
    }

    private static Popup_NagariInfo_Manager BuildNagariInfo(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "Popup_NagariInfo_Manager");
        var block = SceneKit.Blocker(root);
        var frame = SceneKit.Frame(root, "panel", new Vector2(1000, 640), "나가리", new Vector2(0, -120));
        var text = SceneKit.Text(frame, "_moneyText", "", SceneKit.TitleFont, position: new Vector2(0, -60), size: new Vector2(860,
            300), color: SceneColors.Cream, bold: true);
        // Extra line spacing matters only when the money text runs over more than one line; the
        // 300-high box leaves room for that.
        text.LineSpacing = 1.15f;
        return root.AddComponent<Popup_NagariInfo_Manager>(m =>
        {
            m._popupBlock = block;
            m._popupPanel = frame;
            m._moneyText = text;
        });
    }

    private static Popup_Fuck_Manager BuildFirstPpeok(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "Popup_Fuck_Manager");
        var block = SceneKit.Blocker(root);
        var frame = SceneKit.Frame(root, "panel", new Vector2(1000, 680), "");
        var banner = SceneKit.Image(frame, "_tile_Image", ResourcePaths.FirstPpeok, position: new Vector2(0, 130),
            size: new Vector2(560, 240));
        // Left blank here and handed to the manager with the banner image, so both can be changed
        // when the notice is shown.
        var money = SceneKit.Text(frame, "_moneyText", "", SceneKit.TitleFont, position: new Vector2(0, -150), size: new Vector2(860,
            140), color: SceneColors.Gold, bold: true);
        return root.AddComponent<Popup_Fuck_Manager>(m =>
        {
            m._popupBlock = block;
            m._popupPanel = frame;
            m._tile_Image = banner;
            m._moneyText = money;
        });
    }

    private static NpcPresidentManager BuildNpcPresident(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "NpcPresidentManager");
        var block = SceneKit.Blocker(root);
        var frame = SceneKit.Frame(root, "panel", new Vector2(1200, 1000), "상대의 총통!");
        var cards = new Image?[4];
        // A symmetric row in steps of 250: x is -375, -125, 125 and 375. The manager's CardImage
        // array keeps this left-to-right order.
        for (int k = 0; k < 4; k++) cards[k] = SceneKit.Card(frame, "CardImage_" + k, new Vector2(-375 + 250 * k, 60));
        // A second copy of the money text, 5 to the right of and 5 below the real one, which makes
        // a drop shadow. Both are separate texts, so any new amount must be written to both or the
        // shadow shows a different string.
        var shadow = SceneKit.Text(frame, "_moneyText_Shadow", "", SceneKit.TitleFont, position: new Vector2(5, -305),
            size: new Vector2(1040, 140), color: SceneColors.Shadow, bold: true);
        var money = SceneKit.Text(frame, "_moneyText", "", SceneKit.TitleFont, position: new Vector2(0, -300), size: new Vector2(1040,
            140), color: new Color(1f, 0.45f, 0.4f), bold: true);
        return root.AddComponent<NpcPresidentManager>(m =>
        {
            m._popupBlock = block;
            m._popupPanel = frame;
            m.CardImage = cards;
            m._moneyText = money;
            m._moneyText_Shadow = shadow;
        });
    }

    private static MissionEffectManager BuildMissionView(SceneObject gameScreen)
    {
        var root = Root(gameScreen, "MissionEffectManager");
        // Declared before the button because the tap handler captures the variable, not its value
        // at that moment. It is null until the manager is added at the end; a tap before then does
        // nothing because of the null check.
        MissionEffectManager? view = null;
        var block = SceneKit.Blocker(root);
        // A tap anywhere on the view (panel or frame) is its close control.
        root.AddComponent<Button>().AddListener(() => view?.Button_Close());
        var frame = SceneKit.Frame(root, "frame", new Vector2(1300, 1280), "이번 판 미션");
        SceneKit.Text(frame, "mainTitle", "메인 미션", SceneKit.BodyFont, position: new Vector2(-330, 300), size: new Vector2(500, 100),
            color: SceneColors.Cream, bold: true);
        SceneKit.Text(frame, "subTitle", "서브 미션", SceneKit.BodyFont, position: new Vector2(-330, -140), size: new Vector2(500, 100),
            color: SceneColors.Cream, bold: true);
        var main = new Image?[4];
        // Four main cards in steps of 210: x is -420, -210, 0 and 210, which leaves the space from
        // x 400 on for the factor. The three sub cards below use the same first three columns.
        for (int i = 0; i < 4; i++) main[i] = SceneKit.Card(frame, "mCard_" + i, new Vector2(-420 + 210 * i, 110), 0.85f);
        var sub = new Image?[3];
        for (int i = 0; i < 3; i++) sub[i] = SceneKit.Card(frame, "sCard_" + i, new Vector2(-420 + 210 * i, -330), 0.85f);
        var factors = new Image?[2];
        // Heights of the two card rows: index 0 is the main row, index 1 the sub row. They repeat
        // the y values used for the cards above, so moving a row means changing both places.
        float[] rowY = [110, -330];
        for (int i = 0; i < 2; i++)
        {
            // The digit starts as 1 and is handed over through doubleInfo, where the index again
            // means main, then sub. The word beside it is fixed and needs no reference.
            factors[i] = SceneKit.Image(frame, "doubleInfo_" + i, ResourcePaths.GoNumber(1), position: new Vector2(400, rowY[i]),
                size: new Vector2(110, 140));
            SceneKit.Text(frame, "times_" + i, "배", SceneKit.TitleFont, position: new Vector2(500, rowY[i]), size: new Vector2(120,
                140), color: SceneColors.Gold, bold: true);
        }
        SceneKit.Text(frame, "hint", "누르면 닫힙니다", 48f, position: new Vector2(0, -570), size: new Vector2(900, 80),
            color: SceneColors.Cream, bold: false);
        var animator = root.AddComponent<Matgo.Engine.Animation.Animator>();
        animator.AddClip(OverlayClips.Mission());
        // The assignment is what brings the root's tap handler to life, since it reads this same
        // variable.
        view = root.AddComponent<MissionEffectManager>(m =>
        {
            m._popupBlock = block;
            m.mCard = main;
            m.sCard = sub;
            m.doubleInfo = factors;
            m.objAnimator = animator;
        });
        return view;
    }

    /// <summary>"Prefabs/UseItemEffect": the item banner over a blocking panel, made hidden.</summary>
    private static void RegisterItemBanner(ResourceRegistry resources)
    {
        // Makes repeated calls harmless: once the path is registered, the first factory stays and
        // nothing is replaced.
        if (resources.HasPrefab(ItemUseManager.PrefabPath)) return;
        // Nothing is built at this point. The lambda makes a complete new tree under whatever
        // parent it receives, so separate calls share no objects.
        resources.RegisterPrefab(ItemUseManager.PrefabPath, parent =>
        {
            var root = Root(parent, "UseItemEffect");
            var block = SceneKit.Blocker(root, "_blockPopup");
            var banner = SceneKit.Image(root, "banner", ResourcePaths.ItemUseBanner, position: new Vector2(0, 200),
                size: new Vector2(900, 260));
            // A child of the banner, so its position is relative to it: (-300, 0) there is (-300,
            // 200) under the root, and the icon follows when the banner moves.
            var icon = SceneKit.Image(banner.Owner, "itemIcon", ResourcePaths.ItemIcon, position: new Vector2(-300, 0),
                size: new Vector2(180, 180));
            var animator = root.AddComponent<Matgo.Engine.Animation.Animator>();
            animator.AddClip(OverlayClips.ItemUse());
            root.AddComponent<ItemUseManager>(m =>
            {
                m._blockPopup = block;
                m.itemIcon = icon;
                m.objAnimator = animator;
            });
            return root;
        });
    }
}
