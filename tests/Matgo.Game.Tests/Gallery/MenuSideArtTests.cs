/*
 * Looks for missing art in two ways. The first test reads the path constants by reflection and
 * looks them up in the catalogue; the second plays through the gallery, the gift and its popups
 * and checks what the stage's resources recorded as requested and missing, which also covers paths
 * put together at run time.
 */
using System.Reflection;
using Matgo.Engine.Platform;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Gallery;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Tests.Gallery.GalleryApp;

namespace Matgo.Game.Tests.Gallery;

/// <summary>Every picture and sound the gift, its popups and the gallery ask for is in the game's art.</summary>
public sealed class MenuSideArtTests : GameTest
{
    [Fact]
    public void Every_named_path_of_the_screens_around_the_menu_is_in_the_catalogue()
    {
        var missing = typeof(ShellPaths).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .Select(f => (string)f.GetRawConstantValue()!)
            .Where(p => !CatalogueResources.Default.Images.ContainsKey(p) && !CatalogueResources.Default.Sounds.ContainsKey(p))
            .ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void The_gift_its_popups_and_every_gallery_slot_ask_only_for_art_that_exists()
    {
        PlatformServices.Clock = new ManualLocalClock(new DateTime(2026, 12, 24, 20, 0, 0));
        // Slots 0, 3 and 6 are met, so the tour shows both coloured and silhouetted characters.
        using var app = AtTheGallery(0, 3, 6);
        Settle(app);
        // The gallery opens on slot 0, so going down from 7 makes every click a real change.
        for (int slot = 7; slot >= 0; slot--)
        {
            app.Click(GallerySceneBuilder.Thumb(slot));
            Settle(app);
        }
        DragBy(app, -2.4f * Step);
        Settle(app);
        app.Click(GallerySceneBuilder.CloseName);
        app.RunUntil(() => app.Menu._isTouch, "an armed menu");

        app.Click(ShellNames.Gift);
        app.Run(0.3);
        app.Click(GiftBuilder.RewardHelp);
        app.Click(GiftBuilder.RewardHelpClose);
        app.Click(GiftBuilder.RewardYes);
        app.Run(0.3);
        app.Click(ShellNames.AdsSuccessOk);
        app.Menu.ShowRewardFail();
        app.Run(0.3);

        var asked = app.Stage.Resources.RequestedPaths;
        // These paths prove that the tour reached the gift and both sounds; without them an empty
        // missing list could mean that little was requested.
        Assert.Contains(ShellPaths.IconGift, asked);
        Assert.Contains(ResourcePaths.SoundMenu, asked);
        Assert.Contains(ResourcePaths.SoundBack, asked);
        Assert.Empty(app.Stage.Resources.MissingPaths);
    }
}
