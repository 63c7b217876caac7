using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Common.Flow;
using Matgo.Game.Menu.Gallery;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Shell;

namespace Matgo.Game.Scenes.Gallery;

/// <summary>
/// The gallery screen "0004_GalleryScreen" (hidden), over its own blocker: the title, a clipped horizontal
/// scroller with the eight characters in a row (one cell each), a plate with the centred one's name and a line
/// about her, a row of eight round thumbnails with her small portrait and a gold ring behind the chosen one, and
/// the way back to the menu.
/// </summary>
public static class GallerySceneBuilder
{
    public const string Title = "갤러리";
    public const string ScrollName = "Scroll";
    public const string ContentName = "Content";
    public const string NameLabel = "Name";
    public const string FocusName = "Focus";
    public const string CloseName = "Button_GalleryClose";
    public static string Thumb(int slot) => "Thumb_" + slot;
    public static string Cell(int slot) => "Cell_" + slot;

    public const string PortraitName = "Portrait";
    public const string InfoName = "Info";
    public const string LineLabel = "Line";

    // A thumbnail's portrait is drawn this much larger than its window and lowered so the head shows.
    private const float ThumbZoom = 1.9f;
    private const float ThumbHeadDrop = 0.2f;

    public static readonly Vector2 ViewSize = new(1440, 1400);
    public static readonly Vector2 CellSize = new(760, 1320);
    public const float CellSpacing = 40f;

    /// <summary>Centres an art in its holder, scaled to fit <paramref name="box"/>.</summary>
    private static void Fit(SceneObject art, Vector2 box)
    {
        var size = art.Transform.RectSize;
        art.Transform.Set(SceneKit.Centre, SceneKit.Centre, SceneKit.Centre, Vector2.Zero, size);
        float fit = Math.Min(box.X / Math.Max(1f, size.X), box.Y / Math.Max(1f, size.Y));
        art.Transform.LocalScale = new Vector3(fit, fit, 1f);
    }

    public static GallerySceneManager Build(SceneObject parent)
    {
        var screen = SceneKit.Fill(parent, FlowNames.GalleryScreen, active: false);
        SceneKit.Blocker(screen, color: new Color(0f, 0f, 0f, 1f));
        ShellKit.Background(screen, 0.55f);
        var m = screen.AddComponent<GallerySceneManager>();

        SceneKit.Text(screen, "Title", Title, 120, position: new Vector2(0, 1160), size: new Vector2(1000, 160),
            color: SceneColors.Gold, bold: true);

        var view = SceneKit.Image(screen, ScrollName, position: new Vector2(0, 270), size: ViewSize, color: Color.Clear, raycast: true);
        view.Owner.AddComponent<RectMask>();
        var content = SceneKit.Node(view.Owner, ContentName, anchor: SceneKit.TopLeft, pivot: SceneKit.TopLeft,
            size: new Vector2(0, ViewSize.Y));
        content.AddComponent<ListLayout>(l =>
        {
            l.Spacing = CellSpacing;
            l.Padding = new Vector4(0, 0, (ViewSize.Y - CellSize.Y) / 2, 0);
            l.FitContent = true;
        });
        var scroll = view.Owner.AddComponent<ScrollRect>(s =>
        {
            s.Content = content;
            s.Horizontal = true;
            s.Vertical = false;
            s.Movement = ScrollMovement.Unrestricted;
        });
        m._centerOnChild = view.Owner.AddComponent<CenterOnChild>(c =>
        {
            c.Dir = ScrollDir.Horizontal;
            c._scrollView = scroll;
        });

        for (int n = 0; n < GallerySceneManager.Slots; n++)
        {
            var cell = SceneKit.Node(content, Cell(n), size: CellSize);
            // a soft floor light under her, then the portrait, which eases between the scroller's two sizes
            SceneKit.Image(cell, "Light", ShellPaths.ButtonRound, position: new Vector2(0, -CellSize.Y / 2 + 150),
                size: new Vector2(640, 150), color: new Color(0f, 0f, 0f, 0.35f));
            var portrait = SceneKit.Node(cell, PortraitName, size: CellSize);
            var art = CharacterLoader.Load(portrait, GallerySceneManager.FirstCharacter + n);
            Fit(art, CellSize);
            m._chars[n] = art.GetComponent<CharacterManager>();
            cell.AddComponent<GalleryCellEase>(e => e._portrait = portrait);
        }

        var plate = SceneKit.Image(screen, InfoName, ResourcePaths.PanelDark, position: new Vector2(0, -600),
            size: new Vector2(1300, 300), sliced: true).Owner;
        m._nameLabel = SceneKit.Text(plate, NameLabel, "", 88, position: new Vector2(0, 55), size: new Vector2(1200, 120),
            color: SceneColors.Gold, bold: true);
        m._lineLabel = SceneKit.Text(plate, LineLabel, "", 46, position: new Vector2(0, -65), size: new Vector2(1200, 120),
            color: SceneColors.Cream);

        var row = SceneKit.Node(screen, "Thumbs", position: new Vector2(0, -880), size: new Vector2(1450, 180));
        m._focus = SceneKit.Image(row, FocusName, ShellPaths.ButtonRound, position: new Vector2(GallerySceneManager.FocusStart, 0),
            size: new Vector2(176, 176), color: SceneColors.Gold).Owner;
        for (int n = 0; n < GallerySceneManager.Slots; n++)
        {
            int slot = n;
            var thumb = SceneKit.Button(row, Thumb(n), () => m.moveSum(slot), ShellPaths.ButtonRound,
                position: new Vector2(GallerySceneManager.FocusStep * n + GallerySceneManager.FocusStart, 0),
                size: new Vector2(150, 150));
            var window = SceneKit.Node(thumb.Owner, "Face", size: new Vector2(124, 124));
            window.AddComponent<RectMask>();
            var face = CharacterLoader.Load(window, GallerySceneManager.FirstCharacter + n);
            Fit(face, new Vector2(124, 124) * ThumbZoom);
            // the head, not the middle of the bust, sits in the round window
            face.Transform.AnchoredPosition = new Vector2(0, -face.Transform.RectSize.Y * face.Transform.LocalScale.Y * ThumbHeadDrop);
            m._thumbChars[n] = face.GetComponent<CharacterManager>();
        }

        m._buttonClose = SceneKit.Button(screen, CloseName, m.GalleryClose, ResourcePaths.ButtonPrimary,
            position: new Vector2(0, -1080), size: new Vector2(700, 170), sliced: true, label: "메뉴로", labelFont: 72);
        SceneKit.Text(screen, "Hint", "Esc: 메뉴로 · 끌어서 넘기기", 36, position: new Vector2(0, -1215), size: new Vector2(900, 60),
            color: SceneColors.Cream.WithAlpha(0.7f));
        return m;
    }
}
