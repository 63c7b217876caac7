/*
 * Assembles the record screen and returns its manager, with the screen hidden. Build makes the
 * backdrop, title, tabs, both pages and the bottom buttons first, then adds the manager and hands
 * it the pages, tabs and back button. Button handlers reach the manager through a captured
 * variable that is set only at the end. The small helpers at the bottom are shared by both page
 * layouts, which keeps fonts, alignment and bars alike.
 */
using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Menu;
using Matgo.Game.Menu.Record;
using Matgo.Game.Scenes.Shell;

namespace Matgo.Game.Scenes.Record;

/// <summary>
/// The record screen "011_RecordScreen" (hidden) on the portrait canvas: over its own blocker the felt, the title
/// with a round back button, two tabs, the two pages (results and money; capture events and penalties) in dark
/// panels, and a wide back button at the bottom. The pages are laid out in the partial files. Every text is at
/// least 40 units high.
/// </summary>
public static partial class RecordSceneBuilder
{
    public const string TitleText = "기록";
    public const string ReplaysText = "다시 보기";
    /// <summary>
    /// Indexed by page number in the tab loop, so it needs an entry for each page up to
    /// RecordSceneManager.PageCount, in page order.
    /// </summary>
    public static readonly string[] TabLabels = ["승패 · 돈", "족보 · 박"];

    private const string IconBack = "Images/UI/Icon_Back";

    private const float LabelFont = 56f;
    private const float ValueFont = 64f;
    private const float SmallFont = 46f;

    /// <summary>
    /// Black at 40 percent, so an empty stretch of a bar still shows against the panel.
    /// </summary>
    private static readonly Color Track = new(0f, 0f, 0f, 0.4f);
    private static readonly Color WinColour = new(0.36f, 0.78f, 0.42f);
    private static readonly Color LossColour = new(0.88f, 0.32f, 0.28f);
    private static readonly Color Faint = SceneColors.Cream.WithAlpha(0.75f);

    public static RecordSceneManager Build(SceneObject parent)
    {
        var screen = SceneKit.Fill(parent, RecordScene.ObjectName);
        SceneKit.Blocker(screen, RecordNames.Blocker, new Color(0f, 0f, 0f, 1f));
        ShellKit.Background(screen, 0.55f);
        // The handlers below capture this variable, not its present value. Until the manager is
        // assigned a press does nothing, thanks to the null check; afterwards the same handlers
        // reach it.
        RecordSceneManager? m = null;

        SceneKit.Text(screen, RecordNames.Title, TitleText, 110, position: new Vector2(0, 1140), size: new Vector2(700, 170),
            color: SceneColors.Gold, bold: true);
        var back = SceneKit.Button(screen, RecordNames.Back, () => m?.Button_Close(), ShellPaths.ButtonRound,
            position: new Vector2(-590, 1140), size: new Vector2(150, 150));
        SceneKit.Image(back.Owner, "Icon", IconBack, size: new Vector2(96, 96));

        var tabs = new Button[RecordSceneManager.PageCount];
        for (int i = 0; i < tabs.Length; i++)
        {
            // Each handler needs its own copy, because the loop variable is shared and would equal
            // the tab count by the time a tab is pressed.
            int page = i;
            // The position tells only the first tab from the rest: index 0 goes to the left and
            // any other to the right, so a third tab would land on the second.
            tabs[i] = SceneKit.Button(screen, RecordNames.Tab(i), () => m?.Button_Page(page), ResourcePaths.ButtonSecondary,
                position: new Vector2(i == 0 ? -330 : 330, 975), size: new Vector2(620, 150), sliced: true,
                label: TabLabels[i], labelFont: 58);
        }

        // The order must match the tabs: entry 0 is the page under the first label and entry 1 the
        // one under the second.
        RecordPage[] pages = [ResultsPage(screen), EventsPage(screen)];

        SceneKit.Button(screen, RecordNames.Replays, () => m?.Button_Replays(), ResourcePaths.ButtonSecondary,
            position: new Vector2(-330, -1040), size: new Vector2(620, 170), sliced: true, label: ReplaysText, labelFont: 64);
        var close = SceneKit.Button(screen, RecordNames.BackBottom, () => m?.Button_Close(), ResourcePaths.ButtonPrimary,
            position: new Vector2(330, -1040), size: new Vector2(620, 170), sliced: true, label: "돌아가기", labelFont: 68);
        SceneKit.Text(screen, "Hint", "Esc: 돌아가기 · ← →: 쪽 넘기기", 40, position: new Vector2(0, -1190), size: new Vector2(1000, 60),
            color: SceneColors.Cream.WithAlpha(0.7f));

        // The manager comes last because it takes the finished pages and buttons; its assignment
        // to m also brings the handlers above to life.
        m = screen.AddComponent<RecordSceneManager>(r =>
        {
            r._pages = pages;
            r._tabs = tabs;
            // This is the wide button at the bottom, not the round one beside the title, though
            // both call Button_Close.
            r._backButton = close;
        });
        // The screen is built while active and hidden only here, after the manager has received
        // its references.
        screen.SetActive(false);
        return m;
    }

    /// <summary>
    /// A page fills the whole screen object, so panel positions on it are measured from the
    /// screen's centre.
    /// </summary>
    private static RecordPage Page(SceneObject screen, string name)
    {
        var page = SceneKit.Fill(screen, name);
        return page.AddComponent<RecordPage>();
    }

    private static SceneObject Panel(SceneObject page, string name, float y, Vector2 size) =>
        SceneKit.Image(page, name, ResourcePaths.PanelDark, position: new Vector2(0, y), size: size, sliced: true).Owner;

    /// <summary>
    /// The position is the centre of the box, not the text's left edge: at = -390 with width 400
    /// starts the text at -590. The height follows the font, so 56 gives 84.
    /// </summary>
    private static Text Left(SceneObject parent, string name, string text, float font, Vector2 at, float width, Color? colour = null) =>
        SceneKit.Text(parent, name, text, font, position: at, size: new Vector2(width, font * 1.5f), color: colour ?? SceneColors.Cream,
            alignment: TextAlignment.MiddleLeft, minFontSize: 40f);

    /// <summary>
    /// Takes no text, since its callers register a function that supplies the figure; the number
    /// ends at the box's right edge, half the width from its centre.
    /// </summary>
    private static Text Right(SceneObject parent, string name, float font, Vector2 at, float width) =>
        SceneKit.Text(parent, name, "", font, position: at, size: new Vector2(width, font * 1.5f), color: SceneColors.Gold,
            alignment: TextAlignment.MiddleRight, bold: true, minFontSize: 40f);

    /// <summary>A bar's empty track and its fill, pinned at the track's left end; the fill is returned.</summary>
    private static Image Bar(SceneObject parent, string name, Vector2 leftEnd, Vector2 size, Color colour)
    {
        // The track keeps the full length, while only the fill goes back to the caller to be
        // registered with the page. Sharing the left pivot keeps their starts together when the
        // fill is shorter.
        SceneKit.Image(parent, name + "_Track", pivot: SceneKit.Left, position: leftEnd, size: size, color: Track);
        return SceneKit.Image(parent, name, pivot: SceneKit.Left, position: leftEnd, size: size, color: colour);
    }
}
