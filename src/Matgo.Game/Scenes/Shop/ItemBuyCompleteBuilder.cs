/*
 * Builds the grant panel on ShellKit's popup and gives the manager the popup's body text, empty at
 * first, as its name label.
 */
using Matgo.Engine.Scene;
using Matgo.Game.Common.Shop;
using Matgo.Game.Scenes.Shell;

namespace Matgo.Game.Scenes.Shop;

/// <summary>The grant panel "ItemBuyCompleteScreen" (hidden), over its own blocker, with one button.</summary>
public static class ItemBuyCompleteBuilder
{
    public static ItemBuyCompleteManager Build(SceneObject parent)
    {
        var popup = ShellKit.Popup(parent, ItemBuyCompleteManager.ObjectName, "지급 완료", "", out var body, height: 820f);
        var m = popup.Owner.AddComponent<ItemBuyCompleteManager>();
        m._popup = popup;
        m._label_Name = body;
        // Confirm, cancel and the button share one handler, so the panel closes the same way
        // whichever is used.
        popup.onConfirm = m.Button_Close;
        popup.onCancel = m.Button_Close;
        ShellKit.PopupButton(popup, ShopNames.CompleteOk, "확인", m.Button_Close, ResourcePaths.ButtonPrimary);
        return m;
    }
}
