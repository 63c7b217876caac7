using System.Numerics;
using Matgo.Engine.Components;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Menu.Gallery;
using Matgo.Game.Scenes.Gallery;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.Shell;

namespace Matgo.Game.Tests.Gallery;

/// <summary>The whole app (story stand-ins) at the gallery, opened by the menu's gallery button.</summary>
internal static class GalleryApp
{
    /// <summary>Opens the gallery with the slots in <paramref name="met"/> marked as met in the store.</summary>
    public static ShellApp AtTheGallery(params int[] met)
    {
        var app = ShellApp.Start((_, data) =>
        {
            foreach (var n in met) data.setData("charClearState_" + n, 1);
            data.saveData();
        });
        app.ToMenu();
        app.Click(ShellNames.Gallery);
        return app;
    }

    public static GallerySceneManager Screen(ShellApp app) => (GallerySceneManager)app.Main._gallerySceneManager!;

    public static CenterOnChild Scroller(ShellApp app) => Screen(app)._centerOnChild;

    public static SceneObject Part(ShellApp app, string name) =>
        Screen(app).Owner.FindInChildren(name) ?? throw new ArgumentException("no " + name + " in the gallery");

    public static float ContentX(ShellApp app) => Part(app, GallerySceneBuilder.ContentName).Transform.AnchoredPosition.X;

    public static Vector2 Focus(ShellApp app) => Screen(app)._focus!.Transform.AnchoredPosition;

    public static float CellScale(ShellApp app, int slot) => Part(app, GallerySceneBuilder.Cell(slot)).Transform.LocalScale.X;

    public static Color BodyColour(ShellApp app, int slot) => Screen(app)._chars[slot]!._body!.Image!.Color;

    public static void Settle(ShellApp app) => app.Run(2);

    /// <summary>Drags across the middle of the scroller by <paramref name="dx"/> canvas units and lets go.</summary>
    public static void DragBy(ShellApp app, float dx)
    {
        var centre = Part(app, GallerySceneBuilder.ScrollName).Transform.WorldCenter;
        app.Input.Drag(centre, centre + new Vector2(dx, 0));
    }

    /// <summary>The distance between two neighbouring characters' centring positions.</summary>
    public static float Step => GallerySceneBuilder.CellSize.X + GallerySceneBuilder.CellSpacing;
}
