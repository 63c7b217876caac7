using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Menu;
using Matgo.Game.Scenes.Shell;

namespace Matgo.Game.Scenes.Options;

/// <summary>
/// The update question (hidden): a full-screen blocker and a frame with the question and two answers. The desktop
/// build places it nowhere, as it has no store to send the player to.
/// </summary>
public static class UpdateAskBuilder
{
    public const string Title = "새 버전";
    public const string Body = "새 버전이 나왔습니다.\n받으러 갈까요?";

    public static PopupUpdateManager Build(SceneObject parent)
    {
        var root = SceneKit.Fill(parent, OptionNames.UpdateAsk);
        SceneKit.Blocker(root, color: new Color(0f, 0f, 0f, 0.55f));
        var size = new Vector2(1160, 760);
        var frame = SceneKit.Frame(root, OptionNames.UpdatePanel, size, Title);
        SceneKit.Text(frame, ShellNames.PopupBody, Body, 50, position: new Vector2(0, 0), size: new Vector2(size.X - 160, size.Y - 460),
            color: SceneColors.Cream, minFontSize: 36);
        var popup = root.AddComponent<PopupUpdateManager>();
        popup._panel = frame;
        var buttonY = -size.Y / 2 + 150;
        SceneKit.Button(frame, OptionNames.UpdateYes, popup.Button_Yes, ResourcePaths.ButtonPrimary, position: new Vector2(-240, buttonY),
            size: new Vector2(420, 150), sliced: true, label: "받으러 가기");
        SceneKit.Button(frame, OptionNames.UpdateNo, popup.Button_No, ResourcePaths.ButtonSecondary, position: new Vector2(240, buttonY),
            size: new Vector2(420, 150), sliced: true, label: "나중에");
        root.SetActive(false);
        return popup;
    }
}
