using System.Numerics;
using Matgo.Engine;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Common.Flow;

namespace Matgo.Game.Scenes.HowTo;

/// <summary>
/// The how-to-play screen on the reference canvas: a full-screen blocker, one tall frame with the screen's title
/// and a close button at the top, the pages in the middle (one shown at a time) and the page arrows with a dot
/// per page at the bottom. Page contents are laid out in the partial files by topic. Every text is at least
/// <see cref="MinText"/> units high, so it stays legible in a 400 px wide window.
/// </summary>
public static partial class HowToPlayBuilder
{
    public static readonly Vector2 PanelSize = new(1380, 2440);

    /// <summary>The width the page contents keep inside the frame's border.</summary>
    public const float BodyWidth = 1240f;

    public const float HeadFont = 64f;
    public const float TextFont = 52f;
    public const float SmallFont = 46f;

    /// <summary>The least any text of the screen shrinks to.</summary>
    public const float MinText = 40f;

    // Interface pieces of the art catalogue that the table does not use.
    private const string ButtonRound = "Images/UI/Button_Round";
    private const string IconBack = "Images/UI/Icon_Back";

    private const float PageTitleY = 960f;
    private const float NavY = -1090f;
    private static readonly Vector2 ArrowSize = new(150, 150);

    public static HowToPlayManager Build(Stage stage)
    {
        var root = SceneKit.Fill(stage.Root, FlowNames.HowToPlay);
        HowToPlayManager? m = null;
        var block = SceneKit.Blocker(root, HowToNames.Blocker, new Color(0.02f, 0.05f, 0.04f, 0.82f));
        var panel = SceneKit.Frame(root, HowToNames.Panel, PanelSize);
        Label(panel, "title", "게임 방법", 84f, new Vector2(0, 1090), new Vector2(800, 130), SceneColors.Gold, bold: true);
        var close = SceneKit.Button(panel, HowToNames.Close, () => m?.Button_Close(), ResourcePaths.ButtonClose,
            position: new Vector2(560, 1090), size: new Vector2(140, 140));

        SceneObject[] pages =
        [
            MonthsPage(panel, 0),
            KindsPage(panel, 1),
            CapturePage(panel, 2),
            SpecialsPage(panel, 3),
            PointsPage(panel, 4),
            GoStopPage(panel, 5),
            ControlsPage(panel, 6),
        ];

        var prev = Arrow(panel, HowToNames.Prev, () => m?.Button_Prev(), -1);
        var next = Arrow(panel, HowToNames.Next, () => m?.Button_Next(), 1);
        var dots = new Image[pages.Length];
        const float dotGap = 64f;
        for (int i = 0; i < pages.Length; i++)
            dots[i] = SceneKit.Image(panel, HowToNames.Dot(i), ResourcePaths.CountBack,
                position: new Vector2((i - (pages.Length - 1) / 2f) * dotGap, NavY + 22), size: new Vector2(30, 30),
                sliced: true, sliceScale: 0.5f);
        var number = Label(panel, HowToNames.PageNumber, "", SmallFont, new Vector2(0, NavY - 52), new Vector2(300, 60),
            SceneColors.Cream.WithAlpha(0.8f));

        m = root.AddComponent<HowToPlayManager>(h =>
        {
            h._popupBlock = block;
            h._pages = pages;
            h._dots = dots;
            h._prevButton = prev;
            h._nextButton = next;
            h._closeButton = close;
            h._pageNumber = number;
        });
        root.SetActive(false);
        return m;
    }

    /// <summary>A round arrow button: the back icon, turned round for the next page.</summary>
    private static Button Arrow(SceneObject panel, string name, Action onClick, int side)
    {
        var button = SceneKit.Button(panel, name, onClick, ButtonRound,
            position: new Vector2(side * 545, NavY), size: ArrowSize);
        var icon = SceneKit.Image(button.Owner, "icon", IconBack, size: new Vector2(96, 96), color: SceneColors.Cream);
        if (side > 0) icon.Transform.LocalRotation = 180f;
        return button;
    }

    /// <summary>A page: it fills the frame; its title sits on a ribbon under the screen's title.</summary>
    private static SceneObject Page(SceneObject panel, int index, string title)
    {
        var page = SceneKit.Fill(panel, HowToNames.Page(index), active: index == 0);
        SceneKit.Image(page, "ribbon", ResourcePaths.PopupHeader, position: new Vector2(0, PageTitleY), size: new Vector2(1020, 150));
        Label(page, "pageTitle", title, 66f, new Vector2(0, PageTitleY + 4), new Vector2(860, 100), SceneColors.Cream, bold: true);
        return page;
    }

    private static Text Label(SceneObject parent, string name, string content, float font, Vector2 position, Vector2 size,
        Color? color = null, TextAlignment alignment = TextAlignment.MiddleCenter, bool bold = false) =>
        SceneKit.Text(parent, name, content, font, position: position, size: size, color: color ?? SceneColors.Cream,
            alignment: alignment, bold: bold, minFontSize: Math.Max(MinText, 0.8f * font));

    /// <summary>A paragraph of the page, left aligned.</summary>
    private static Text Body(SceneObject parent, string name, string content, Vector2 position, Vector2 size,
        float font = TextFont, Color? color = null) =>
        Label(parent, name, content, font, position, size, color, TextAlignment.MiddleLeft);

    /// <summary>A card's face, named by its id.</summary>
    private static Image CardFace(SceneObject parent, int id, Vector2 position, float scale)
    {
        var card = SceneKit.Card(parent, HowToNames.Card(id), position, scale);
        card.SpritePath = ResourcePaths.Card(id);
        return card;
    }

    /// <summary>A row of card faces centred on <paramref name="centre"/>, <paramref name="step"/> apart.</summary>
    private static void CardRow(SceneObject parent, IReadOnlyList<int> ids, Vector2 centre, float scale, float step)
    {
        for (int i = 0; i < ids.Count; i++)
            CardFace(parent, ids[i], centre + new Vector2((i - (ids.Count - 1) / 2f) * step, 0), scale);
    }

    /// <summary>A dark rounded panel behind a group of the page.</summary>
    private static void Backing(SceneObject parent, string name, Vector2 position, Vector2 size) =>
        SceneKit.Image(parent, name, ResourcePaths.PanelDark, position: position, size: size, sliced: true, sliceScale: 0.6f,
            color: new Color(1f, 1f, 1f, 0.85f));
}
