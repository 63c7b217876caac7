/*
 * Builds the item shop's object tree and wires it to an ItemShopManager, which receives the views,
 * labels, focus frames and question popup through its fields. Build adds the manager first,
 * because the controls bind its methods and the pack titles are read from it, then adds the
 * header, the tabs, both views and the question. The two views occupy the same place and only the
 * set view starts active, so switching tabs means showing one and hiding the other. The finished
 * screen is returned hidden.
 */
using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Game.Common.Shop;
using Matgo.Game.Scenes.Shell;

namespace Matgo.Game.Scenes.Shop;

/// <summary>
/// The item shop (hidden): a header saying everything is free, the close button, two tabs (set packs, single
/// packs) and their views, and the question naming a pack over its own blocker. Every pack is labelled "무료".
/// </summary>
public static class ItemShopBuilder
{
    /// <summary>
    /// A dark red for the price on the light info panel; the tags on the dark packs use cream
    /// instead.
    /// </summary>
    private static readonly Color FreeOnLight = new(0.7f, 0.12f, 0.1f);

    /// <summary>
    /// Also sets the size of the focus frame around a set pack, which is 40 units larger each way.
    /// </summary>
    private static readonly Vector2 PackSize = new(1200, 240);
    private static readonly Vector2 SingleSize = new(640, 150);

    public static ItemShopManager Build(SceneObject parent)
    {
        var screen = SceneKit.Fill(parent, ShopNames.Screen);
        SceneKit.Blocker(screen); // over the table or the settlement, nothing under the shop takes a press
        ShellKit.Background(screen, 0.55f);
        var m = screen.AddComponent<ItemShopManager>();

        SceneKit.Text(screen, "Header", "아이템 상점", SceneKit.TitleFont + 20, position: new Vector2(0, 1120), size: new Vector2(1000, 160),
            color: SceneColors.Gold, bold: true);
        SceneKit.Text(screen, "SubHeader", "모든 아이템을 무료로 드려요", SceneKit.BodyFont, position: new Vector2(0, 990),
            size: new Vector2(1100, 100), color: SceneColors.Cream);
        SceneKit.Button(screen, ShopNames.Close, m.Button_Close, ResourcePaths.ButtonClose, position: new Vector2(600, 1140), size: new Vector2(150, 150));

        SceneKit.Button(screen, ShopNames.SetTab, m.Button_SetTab, ResourcePaths.ButtonSecondary, position: new Vector2(-300, 840),
            size: new Vector2(560, 150), sliced: true, label: "세트 아이템");
        // This tab's handler carries on the numbering of the three set pack handlers, and its
        // focus frame goes into the same _focus array as theirs. ItemShopManager.SingleTab must
        // therefore stay clear of slots 0 to 2.
        var single = SceneKit.Button(screen, ShopNames.SingleTab, m.Button_SetItem_3, ResourcePaths.ButtonSecondary, position: new Vector2(300, 840),
            size: new Vector2(560, 150), sliced: true, label: "낱개 아이템");
        m._focus[ItemShopManager.SingleTab] = Focus(single.Owner, ItemShopManager.SingleTab, new Vector2(600, 190));

        BuildSetView(screen, m);
        BuildSingleView(screen, m);
        BuildAsk(screen, m);
        screen.SetActive(false);
        return m;
    }

    private static void BuildSetView(SceneObject screen, ItemShopManager m)
    {
        var view = SceneKit.Node(screen, ShopNames.SetView, position: new Vector2(0, -200), size: new Vector2(1300, 1800));
        m._setItemScene = view;
        // The position in this array is the pack index, which picks the handler, the object name
        // and the focus slot. A fourth entry would sit at y = 720 - 870 = -150 and overlap the
        // info panel, whose top edge is at -120.
        Action[] presses = [m.Button_SetItem_0, m.Button_SetItem_1, m.Button_SetItem_2];
        for (int i = 0; i < presses.Length; i++)
        {
            // Pack codes start at 1 while indexes start at 0, so index 2 shows itemTitle[3].
            var code = i + 1;
            var pack = SceneKit.Button(view, ShopNames.SetPack(i), presses[i], ResourcePaths.PanelDark, position: new Vector2(0, 720 - i * 290),
                size: PackSize, sliced: true).Owner;
            SceneKit.Image(pack, "Icon", ResourcePaths.ItemIcon, position: new Vector2(-480, 0), size: new Vector2(160, 160));
            SceneKit.Text(pack, "Title", m.itemTitle[code], SceneKit.BodyFont, position: new Vector2(-20, 0), size: new Vector2(700, 140),
                color: SceneColors.Cream, bold: true);
            FreeTag(pack, new Vector2(460, 0));
            // The frame is 1240 by 280 and the rows are 290 apart, so frames of neighbouring packs
            // would clear each other by 10 units.
            m._focus[i] = Focus(pack, i, PackSize + new Vector2(40, 40));
        }

        // Dark text on the light panel.
        var info = SceneKit.Image(view, "Info", ResourcePaths.PanelLight, position: new Vector2(0, -330), size: new Vector2(1200, 420), sliced: true).Owner;
        // The count and percent labels start empty and are reached through the manager's fields;
        // the money label already reads as free.
        m._label_Count = SceneKit.Text(info, ShopNames.Count, "", SceneKit.BodyFont + 8, position: new Vector2(0, 120), size: new Vector2(1080, 110),
            color: SceneColors.Ink, bold: true);
        m._label_Percent = SceneKit.Text(info, ShopNames.Percent, "", 52, position: new Vector2(0, 0), size: new Vector2(1080, 100),
            color: SceneColors.Ink);
        m._label_Money = SceneKit.Text(info, ShopNames.Money, "무료", 56, position: new Vector2(0, -120), size: new Vector2(600, 100),
            color: FreeOnLight, bold: true);

        SceneKit.Button(view, ShopNames.SetBuy, m.Button_SetItem_Buy, ResourcePaths.ButtonPrimary, position: new Vector2(0, -700),
            size: new Vector2(700, 180), sliced: true, label: "무료로 받기");
    }

    private static void BuildSingleView(SceneObject screen, ItemShopManager m)
    {
        var view = SceneKit.Node(screen, ShopNames.SingleView, position: new Vector2(0, -200), size: new Vector2(1360, 1800), active: false);
        m._singleItemScene = view;
        // Both ends are included. Codes fill two columns row by row: with a first code of 4, code
        // 7 gives n = 3, column 1, row 1, at (340, 580), and code 19 ends row 7 at y = -500.
        for (int code = ItemShopManager.FirstSingleCode; code <= ItemPacks.LastShopCode; code++)
        {
            int n = code - ItemShopManager.FirstSingleCode, column = n % 2, row = n / 2;
            // SinglePackButton is called here with the current code, so each button gets its own
            // handler; a lambda capturing the loop variable would see its final value instead.
            var pack = SceneKit.Button(view, ShopNames.SinglePack(code), m.SinglePackButton(code), ResourcePaths.PanelDark,
                position: new Vector2(column == 0 ? -340 : 340, 760 - row * 180), size: SingleSize, sliced: true).Owner;
            SceneKit.Text(pack, "Title", m.itemTitle[code], 42, position: new Vector2(-70, 0), size: new Vector2(460, 120),
                color: SceneColors.Cream, minFontSize: 30);
            FreeTag(pack, new Vector2(230, 0));
        }
    }

    /// <summary>
    /// The popup's own confirm and cancel callbacks get the same handlers as the two visible
    /// buttons, so both routes give the same result. The body text starts empty and is kept in
    /// _askText for the pack's question.
    /// </summary>
    private static void BuildAsk(SceneObject screen, ItemShopManager m)
    {
        var ask = ShellKit.Popup(screen, ShopNames.AskPopup, "아이템 받기", "", out var body);
        m._askPopup = ask;
        m._askText = body;
        ask.onConfirm = m.Button_Pop_BuyAsk_Ok;
        ask.onCancel = m.Button_Pop_BuyAsk_Cancel;
        ShellKit.PopupButton(ask, ShopNames.AskOk, "받기", m.Button_Pop_BuyAsk_Ok, ResourcePaths.ButtonPrimary, -240);
        ShellKit.PopupButton(ask, ShopNames.AskCancel, "취소", m.Button_Pop_BuyAsk_Cancel, ResourcePaths.ButtonSecondary, 240);
    }

    /// <summary>
    /// Every tag has the same object name, so a search for one has to start from its pack.
    /// </summary>
    private static void FreeTag(SceneObject pack, Vector2 at)
    {
        var tag = SceneKit.Image(pack, ShopNames.Free, ResourcePaths.BadgeTag, position: at, size: new Vector2(170, 90), sliced: true).Owner;
        SceneKit.Text(tag, "label", "무료", 44, size: new Vector2(150, 80), color: SceneColors.Cream, bold: true);
    }

    /// <summary>
    /// The frame is a child of the object it marks, so it moves and hides with it. It starts
    /// inactive, and the returned object is what the manager switches on.
    /// </summary>
    private static SceneObject Focus(SceneObject on, int index, Vector2 size) =>
        SceneKit.Image(on, ShopNames.Focus(index), ResourcePaths.FocusFrame, size: size, sliced: true, active: false).Owner;
}
