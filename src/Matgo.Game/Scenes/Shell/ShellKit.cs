using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Menu;

namespace Matgo.Game.Scenes.Shell;

/// <summary>Pieces the shell's screens share: the felt background with a shade, and a popup over its own blocker.</summary>
internal static class ShellKit
{
    public static readonly Color ShadeColour = new(0.02f, 0.06f, 0.04f, 0.45f);

    /// <summary>The felt filling the screen, darkened by <paramref name="shade"/> (0: as it is).</summary>
    public static void Background(SceneObject screen, float shade = 0.45f)
    {
        SceneKit.Image(screen, ShellNames.Background, ResourcePaths.Felt, anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight);
        if (shade > 0)
            SceneKit.Image(screen, ShellNames.Shade, anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight, color: ShadeColour.WithAlpha(shade));
    }

    /// <summary>
    /// A popup (hidden): a full-screen blocker, then a frame with a title and a body text; the caller adds the
    /// buttons to <see cref="ShellPopup._panel"/>.
    /// </summary>
    public static ShellPopup Popup(SceneObject parent, string name, string title, string body, out Text bodyText, float height = 760f)
    {
        var root = SceneKit.Fill(parent, name);
        SceneKit.Blocker(root, color: new Color(0f, 0f, 0f, 0.55f));
        var size = new Vector2(1160, height);
        var frame = SceneKit.Frame(root, ShellNames.Panel, size, title);
        bodyText = SceneKit.Text(frame, ShellNames.PopupBody, body, SceneKit.BodyFont, position: new Vector2(0, -20),
            size: new Vector2(size.X - 200, size.Y - 520), color: SceneColors.Cream);
        var popup = root.AddComponent<ShellPopup>();
        popup._panel = frame;
        root.SetActive(false);
        return popup;
    }

    /// <summary>A popup's button at the bottom of its frame; <paramref name="x"/> places it left or right of the middle.</summary>
    public static Button PopupButton(ShellPopup popup, string name, string label, Action onClick, string sprite, float x = 0f)
    {
        var frame = popup._panel!;
        var y = -frame.Transform.RectSize.Y / 2 + 150;
        return SceneKit.Button(frame, name, onClick, sprite, position: new Vector2(x, y), size: new Vector2(420, 150), sliced: true, label: label);
    }
}
