using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Game;
using Matgo.Game.Game.Items;
using Matgo.Game.Game.Popups;

namespace Matgo.Game.Scenes.Items;

/// <summary>
/// The table's items: the item button left of the floor's middle band, and over the table the item popup (ten
/// item buttons in two rows, each with its count badge and, for the active ones, a cool-time shade; the info
/// box under the focused row with its pointer; the close control) and the refusal notice. Both overlays start
/// hidden and carry a full-screen blocker.
/// </summary>
public static class ItemPopupBuilder
{
    public const string PopupName = "ItemPopupManager";
    public const string NoticeName = "ItemErrorPopupManager";
    public const string ItemButton = "Button_UseItem";
    public const string CloseButton = "Button_ItemPopupClose";
    public const string InfoBox = "_infoBox";
    public const string Arrow = "_arrow";

    public const string ItemSlot = "Images/UI/Item_Slot";
    public const string CoolOverlay = "Images/UI/Item_CoolOverlay";

    /// <summary>The item button, canvas coordinates: above the gauge, at the left end of the middle band.</summary>
    public static readonly Vector2 ItemButtonPlace = new(150, 1748);
    public static readonly Vector2 ItemButtonSize = new(200, 110);

    /// <summary>The rows' centres in the popup's item coordinates (the info box's y values are in the same).</summary>
    public const float FirstRowY = 1175, SecondRowY = 790;

    // the frame's centre and size in item coordinates
    private const float FrameCentreY = 880;
    private static readonly Vector2 FrameSize = new(1240, 1090);
    private static readonly Vector2 IconSize = new(180, 180);

    private static readonly Color Shade = new(0f, 0f, 0f, 0.45f);

    public static void Build(SceneObject gameScreen, SceneObject tableRoot, GameScreenManager hub)
    {
        var button = SceneKit.Button(tableRoot, ItemButton, hub.Button_UseItem, ResourcePaths.PanelDark, anchor: SceneKit.BottomLeft,
            position: ItemButtonPlace, size: ItemButtonSize, color: Shade, sliced: true, sliceScale: 0.5f);
        SceneKit.Text(button.Owner, "label", "아이템", 44, size: ItemButtonSize - new Vector2(24, 30),
            color: SceneColors.Cream, bold: true);

        hub._ItemPopupManager = BuildPopup(gameScreen);
        hub._itemErrorPopupManager = BuildNotice(gameScreen);
    }

    private static ItemPopupManager BuildPopup(SceneObject gameScreen)
    {
        var root = SceneKit.Fill(gameScreen, PopupName, active: false);
        ItemPopupManager? popup = null;
        var block = SceneKit.Blocker(root);
        var frame = SceneKit.Frame(root, "_itemPopup", FrameSize);
        // item coordinates: the frame's centre lies at FrameCentreY
        var items = SceneKit.Node(frame, "items", position: new Vector2(0, -FrameCentreY));
        SceneKit.Text(items, "title", "아이템", 70, position: new Vector2(0, FrameCentreY + FrameSize.Y / 2 - 90),
            size: new Vector2(700, 110), color: SceneColors.Gold, bold: true);
        SceneKit.Button(items, CloseButton, () => popup?.ItemPopupClose(), ResourcePaths.ButtonClose,
            position: new Vector2(FrameSize.X / 2 - 90, FrameCentreY + FrameSize.Y / 2 - 90), size: new Vector2(110, 110));

        // the focused item's frame, under the items
        var focus = SceneKit.Image(items, "_focusFrame", ResourcePaths.FocusFrame, position: new Vector2(ItemPopupManager.Positions[4],
            FirstRowY), size: IconSize + new Vector2(40, 40), sliced: true, sliceScale: 0.5f);
        var icons = new Image[ItemCatalogue.Count];
        var counts = new Text[ItemCatalogue.Count];
        var shades = new Image[ItemCatalogue.FirstPassive];
        for (int i = 0; i < ItemCatalogue.Count; i++)
        {
            int item = i;
            var at = new Vector2(ItemPopupManager.Positions[i], i < 5 ? FirstRowY : SecondRowY);
            SceneKit.Image(items, "slot_" + i, ItemSlot, position: at, size: IconSize + new Vector2(16, 16));
            var button = SceneKit.Button(items, ItemCatalogue.ButtonNames[i], () => popup?.Tap(item),
                ItemCatalogue.IconOf(i, true), position: at, size: IconSize);
            icons[i] = button.Owner.Image!;
            if (i < ItemCatalogue.FirstPassive)
            {
                var shade = SceneKit.Image(button.Owner, "coolTime", CoolOverlay, size: IconSize);
                shade.FillMethod = FillMethod.Vertical;
                shade.FillAmount = 0;
                shades[i] = shade;
            }
            var badge = SceneKit.Image(button.Owner, "countBadge", ResourcePaths.BadgeTagRed, position: new Vector2(62, 72),
                size: new Vector2(96, 58), sliced: true, sliceScale: 0.5f);
            counts[i] = SceneKit.Text(badge.Owner, "count", "0", 40, size: new Vector2(86, 52), color: SceneColors.Cream, bold: true);
        }

        // the info box: a node at the row's info y; its panel hangs under the pointer, whose tip is at that y
        var info = SceneKit.Node(items, InfoBox, position: new Vector2(0, ItemPopupManager.Positions[10]));
        var panel = SceneKit.Image(info, "panel", ResourcePaths.PanelLight, pivot: SceneKit.Top, position: new Vector2(0, -58),
            size: new Vector2(1160, 122), sliced: true, sliceScale: 0.5f);
        var text = SceneKit.Text(panel.Owner, "_infoText", "", 40, size: new Vector2(1100, 112), color: SceneColors.Ink, bold: true,
            overflow: TextOverflow.ShrinkToFit, minFontSize: 30);
        var arrow = SceneKit.Image(items, Arrow, ResourcePaths.PointerArrow, position: new Vector2(ItemPopupManager.Positions[4],
            ItemPopupManager.Positions[10] + ItemPopupManager.ArrowY), size: new Vector2(96, 60));

        SceneKit.Button(items, "Button_ItemPopupBack", () => popup?.ItemPopupClose(), ResourcePaths.ButtonSecondary,
            position: new Vector2(0, FrameCentreY - FrameSize.Y / 2 + 95), size: new Vector2(360, 110), sliced: true, label: "닫기",
            labelFont: 48);

        popup = root.AddComponent<ItemPopupManager>(m =>
        {
            m._popupBlock = block;
            m._popupPanel = frame;
            m._infoBox = info;
            m._infoText = text;
            m._arrow = arrow.Owner;
            m._focusFrame = focus.Owner;
            m._rowY[0] = FirstRowY;
            m._rowY[1] = SecondRowY;
            for (int i = 0; i < ItemCatalogue.Count; i++)
            {
                m._icons[i] = icons[i];
                m._countLabels[i] = counts[i];
            }
            for (int i = 0; i < shades.Length; i++) m._coolOverlays[i] = shades[i];
        });
        return popup;
    }

    private static ItemErrorPopupManager BuildNotice(SceneObject gameScreen)
    {
        var root = SceneKit.Fill(gameScreen, NoticeName, active: false);
        var block = SceneKit.Blocker(root);
        var frame = SceneKit.Frame(root, "_errorPopup", new Vector2(1100, 560));
        var text = SceneKit.Text(frame, "_errorText", "", 54, size: new Vector2(960, 400), color: SceneColors.Cream, bold: true);
        return root.AddComponent<ItemErrorPopupManager>(m =>
        {
            m._popupBlock = block;
            m._popupPanel = frame;
            m._errorText = text;
        });
    }
}
