using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Common.Shop;
using Matgo.Game.Menu;
using Matgo.Game.Scenes.Shell;

namespace Matgo.Game.Scenes.Rescue;

/// <summary>
/// The menu's rescue screen "MenuResurrectionScreen", hidden, over its own blocker: the title and the line that
/// names the opponent at the top, the user (stamped bankrupt) on the left across from the opponent on the right,
/// the money a rescue gives back, the two rescue packs (each named with what it credits), the restart, the way back
/// to the menu, and the restart confirmation over its own blocker.
/// </summary>
public static class ResurrectionScreenBuilder
{
    private static readonly Vector2 HolderSize = new(320, 440);
    private const float HolderScale = 0.5f;
    private const float FigureY = 260f;
    private const float FigureX = 330f;
    private static readonly Vector2 PackSize = new(1160, 230);
    private static readonly Color Dim = new(0.05f, 0.02f, 0.02f, 0.6f);

    /// <summary>What each pack's button says under its title.</summary>
    public const string PackDetail = "이 상대를 만날 때 가졌던 돈을 되찾습니다";
    public const string PackWithItemsDetail = "돈을 되찾고 모든 아이템을 10개씩 더 받습니다";

    public const string RestartBody =
        "이야기를 첫 장부터 다시 시작합니다.\n레벨과 돈도 처음으로 돌아갑니다.\n아이템과 갤러리는 그대로 남습니다.";

    public static MenuResurrectionManager Build(SceneObject parent)
    {
        var screen = SceneKit.Fill(parent, MenuResurrectionManager.ObjectName);
        SceneKit.Blocker(screen, color: new Color(0f, 0f, 0f, 1f));
        ShellKit.Background(screen, 0.5f);
        SceneKit.Image(screen, "Dim", anchor: SceneKit.BottomLeft, anchorMax: SceneKit.TopRight, color: Dim);
        var m = screen.AddComponent<MenuResurrectionManager>();

        SceneKit.Text(screen, RescueNames.Title, "파산", 160, position: new Vector2(0, 1080), size: new Vector2(1000, 200),
            color: SceneColors.Gold, bold: true);
        SceneKit.Text(screen, RescueNames.Subtitle, "다시 일어서기", 76, position: new Vector2(0, 930), size: new Vector2(1000, 110),
            color: SceneColors.Cream, bold: true);
        m._bankruptLine = SceneKit.Text(screen, RescueNames.BankruptLine, "", 56, position: new Vector2(0, 800),
            size: new Vector2(1300, 90), color: SceneColors.Cream);

        // the two figures across from each other, names below
        m._playerPasanCharacter = SceneKit.Node(screen, RescueNames.HeroHolder, position: new Vector2(-FigureX, FigureY),
            size: HolderSize, scale: HolderScale);
        m._enemyPasanCharacter = SceneKit.Node(screen, RescueNames.EnemyHolder, position: new Vector2(FigureX, FigureY),
            size: HolderSize, scale: HolderScale);
        SceneKit.Text(screen, "Versus", "VS", 110, position: new Vector2(0, FigureY), size: new Vector2(220, 140),
            color: SceneColors.Gold, bold: true);
        // the stamp over the user's figure, half on the background, so it reads on any clothes
        SceneKit.Image(screen, RescueNames.BankruptMark, ResourcePaths.MarkBankrupt, position: new Vector2(-FigureX - 110, FigureY - 150),
            size: new Vector2(360, 180)).Transform.LocalRotation = 12f;
        m._heroName = NameLabel(screen, RescueNames.HeroName, -FigureX);
        m._enemyName = NameLabel(screen, RescueNames.EnemyName, FigureX);

        m._savedMoney = SceneKit.Text(screen, RescueNames.SavedMoney, "", 60, position: new Vector2(0, -170),
            size: new Vector2(1300, 100), color: SceneColors.Gold, bold: true);

        Pack(screen, RescueNames.Pack, MenuResurrectionManager.RestorePack, PackDetail, m.Button_Resurrection_1,
            ResourcePaths.ButtonGold, -390);
        Pack(screen, RescueNames.PackWithItems, MenuResurrectionManager.RestoreAndItemsPack, PackWithItemsDetail,
            m.Button_Resurrection_2, ResourcePaths.ButtonPrimary, -650);

        SceneKit.Button(screen, RescueNames.Restart, m.Button_Resurrection_0, ResourcePaths.ButtonSecondary,
            position: new Vector2(-300, -900), size: new Vector2(540, 160), sliced: true, label: "처음부터 다시");
        m._buttonBack = SceneKit.Button(screen, RescueNames.Back, m.Button_Back, ResourcePaths.ButtonSecondary,
            position: new Vector2(300, -900), size: new Vector2(540, 160), sliced: true, label: "메뉴로");
        SceneKit.Text(screen, "Hint", "Esc: 메뉴로", 36, position: new Vector2(0, -1180), size: new Vector2(800, 60),
            color: SceneColors.Cream.WithAlpha(0.7f));

        var ask = ShellKit.Popup(screen, RescueNames.RestartAsk, "처음부터 다시 할까요?", RestartBody, out var body, 900);
        body.FontSize = 50f;
        body.MinFontSize = 36f;
        ShellKit.PopupButton(ask, RescueNames.RestartOk, "다시 시작", m.initPopup_Ok, ResourcePaths.ButtonPrimary, -240);
        ShellKit.PopupButton(ask, RescueNames.RestartCancel, "취소", m.initPopup_Cancle, ResourcePaths.ButtonSecondary, 240);
        ask.onConfirm = m.initPopup_Ok;
        ask.onCancel = m.initPopup_Cancle;
        m._gameInitPopup = ask;

        screen.SetActive(false);
        return m;
    }

    private static Text NameLabel(SceneObject screen, string name, float x) =>
        SceneKit.Text(screen, name, "", 60, position: new Vector2(x, FigureY - 330), size: new Vector2(560, 90),
            color: SceneColors.Gold, bold: true);

    // A pack's button: its title as the grant names it, and what it credits below.
    private static void Pack(SceneObject screen, string name, int code, string detail, Action onClick, string sprite, float y)
    {
        var pack = ItemPacks.Find(code) ?? throw new InvalidOperationException("no item pack has the code " + code);
        var button = SceneKit.Button(screen, name, onClick, sprite, position: new Vector2(0, y), size: PackSize, sliced: true);
        SceneKit.Text(button.Owner, "label", pack.Title, 64, position: new Vector2(0, 38), size: new Vector2(PackSize.X - 100, 90),
            color: SceneColors.Cream, bold: true);
        SceneKit.Text(button.Owner, "detail", detail, 44, position: new Vector2(0, -50), size: new Vector2(PackSize.X - 100, 70),
            color: SceneColors.Cream.WithAlpha(0.9f));
    }
}
