/*
 * Checks that the gallery logs its focus line when the scroller comes to rest, and at no other
 * time. Opening the gallery already logs one rest on slot 0, so the tests count from that line,
 * then drag or glide and count again.
 */
using System.Numerics;
using Matgo.Game.Menu.Gallery;
using Matgo.Game.Scenes.Gallery;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Tests.Gallery.GalleryApp;

namespace Matgo.Game.Tests.Looks;

/// <summary>The line the gallery logs when its scroller comes to rest: once per rest, never while a drag is held.</summary>
public sealed class GalleryRestLineTests : GameTest
{
    private static string[] Rests(ShellApp app)
    {
        // The lines are filtered and copied while the lock is held, so the result stays fixed if
        // more are logged later.
        lock (app.Lines) return app.Lines.Where(l => l.StartsWith("gallery: focus ", StringComparison.Ordinal)).ToArray();
    }

    /// <summary>
    /// Dragging left moves on to later slots: 1.7 cells end at slot 2, 0.3 falls back to 0, and 30
    /// cells overshoot and stop at 7.
    /// </summary>
    [Theory]
    [InlineData(-1.7f, 2)]
    [InlineData(-0.3f, 0)]
    [InlineData(-30f, 7)]
    public void A_released_drag_logs_one_rest_on_the_character_it_glides_to(float cells, int slot)
    {
        using var app = AtTheGallery();
        Settle(app);
        Assert.Equal(["gallery: focus 0 " + GallerySceneManager.SlotName(0)], Rests(app));

        var centre = Part(app, GallerySceneBuilder.ScrollName).Transform.WorldCenter;
        app.Stage.Input.PointerDown(centre);
        app.Stage.Input.PointerMove(centre - new Vector2(20, 0));
        app.Stage.Input.PointerMove(centre + new Vector2(cells * Step, 0));
        app.Run(1);
        Assert.Single(Rests(app)); // held: the scroller does not rest
        app.Stage.Input.PointerUp(centre + new Vector2(cells * Step, 0));
        Settle(app);

        var rests = Rests(app);
        Assert.Equal(2, rests.Length);
        Assert.Equal("gallery: focus " + slot + " " + GallerySceneManager.SlotName(slot), rests[1]);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_glide_logs_no_rest()
    {
        using var app = AtTheGallery();
        Settle(app);
        app.Click(GallerySceneBuilder.Thumb(6));
        app.Press(Matgo.Engine.Input.Key.Escape);
        Settle(app);
        // The one line is from the rest on arrival; the glide towards slot 6 adds none.
        Assert.Single(Rests(app));
    }
}
