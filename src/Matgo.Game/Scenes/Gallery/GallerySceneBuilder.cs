using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Common.Flow;
using Matgo.Game.Menu.Gallery;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Shell;

namespace Matgo.Game.Scenes.Gallery;

/// <summary>
/// The gallery screen "0004_GalleryScreen" (hidden), over its own blocker: the title, the centred character's
/// name, a clipped horizontal scroller with the eight characters in a row (one cell each), a row of eight
/// numbered thumbnails with a gold focus behind the chosen one, and the way back to the menu.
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

    public static readonly Vector2 ViewSize = new(1440, 1400);
    public static readonly Vector2 CellSize = new(760, 1320);
    public const float CellSpacing = 40f;

    public static GallerySceneManager Build(SceneObject parent)
    {
        var screen = SceneKit.Fill(parent, FlowNames.GalleryScreen, active: false);
        SceneKit.Blocker(screen, color: new Color(0f, 0f, 0f, 1f));
        ShellKit.Background(screen, 0.55f);
        var m = screen.AddComponent<GallerySceneManager>();

        SceneKit.Text(screen, "Title", Title, 130, position: new Vector2(0, 1120), size: new Vector2(1000, 180),
            color: SceneColors.Gold, bold: true);
        m._nameLabel = SceneKit.Text(screen, NameLabel, "", 90, position: new Vector2(0, 950), size: new Vector2(1000, 140),
            color: SceneColors.Cream, bold: true);

        var view = SceneKit.Image(screen, ScrollName, position: new Vector2(0, 160), size: ViewSize, color: Color.Clear, raycast: true);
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
            var art = CharacterLoader.Load(cell, GallerySceneManager.FirstCharacter + n);
            var size = art.Transform.RectSize;
            art.Transform.Set(SceneKit.Centre, SceneKit.Centre, SceneKit.Centre, Vector2.Zero, size);
            float fit = Math.Min(CellSize.X / Math.Max(1f, size.X), CellSize.Y / Math.Max(1f, size.Y));
            art.Transform.LocalScale = new Vector3(fit, fit, 1f);
            m._chars[n] = art.GetComponent<CharacterManager>();
        }

        var row = SceneKit.Node(screen, "Thumbs", position: new Vector2(0, -760), size: new Vector2(1450, 180));
        m._focus = SceneKit.Image(row, FocusName, position: new Vector2(GallerySceneManager.FocusStart, 0),
            size: new Vector2(170, 170), color: SceneColors.Gold).Owner;
        for (int n = 0; n < GallerySceneManager.Slots; n++)
        {
            int slot = n;
            SceneKit.Button(row, Thumb(n), () => m.moveSum(slot), ResourcePaths.ButtonSecondary,
                position: new Vector2(GallerySceneManager.FocusStep * n + GallerySceneManager.FocusStart, 0),
                size: new Vector2(150, 150), sliced: true, label: (n + 1).ToString(), labelFont: 56);
        }

        m._buttonClose = SceneKit.Button(screen, CloseName, m.GalleryClose, ResourcePaths.ButtonPrimary,
            position: new Vector2(0, -1000), size: new Vector2(760, 190), sliced: true, label: "메뉴로", labelFont: 72);
        SceneKit.Text(screen, "Hint", "Esc: 메뉴로 · 끌어서 넘기기", 36, position: new Vector2(0, -1180), size: new Vector2(900, 60),
            color: SceneColors.Cream.WithAlpha(0.7f));
        return m;
    }
}
