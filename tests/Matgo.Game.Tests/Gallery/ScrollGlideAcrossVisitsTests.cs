/*
 * Opens the gallery, then either clicks a thumbnail or closes the gallery and enters it again from
 * the menu. Once things settle, the ScrollRect's Inertia is off while the scroller's _inertia is
 * still true. A drag must then switch Inertia on, and it must go off again after the release.
 */
using Matgo.Engine.Components;
using Matgo.Game.Scenes.Gallery;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Tests.Gallery.GalleryApp;

namespace Matgo.Game.Tests.Gallery;

/// <summary>The scroll view's own glide setting is the one it was built with, however often the positions are worked out again.</summary>
public sealed class ScrollGlideAcrossVisitsTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_after_a_thumbnail_or_a_second_visit_turns_the_glide_back_on(bool secondVisit)
    {
        using var app = AtTheGallery();
        Settle(app);
        if (secondVisit)
        {
            app.Click(GallerySceneBuilder.CloseName);
            app.RunUntil(() => app.Menu._isTouch, "an armed menu");
            app.Click(ShellNames.Gallery);
        }
        else app.Click(GallerySceneBuilder.Thumb(3));
        Settle(app);
        var scroll = Part(app, GallerySceneBuilder.ScrollName).GetComponent<ScrollRect>()!;
        Assert.False(scroll.Inertia);
        Assert.True(Scroller(app)._inertia);
        var centre = scroll.Owner.Transform.WorldCenter;

        app.Stage.Input.PointerDown(centre);
        app.Stage.Input.PointerMove(centre - new System.Numerics.Vector2(300, 0));
        // The step runs while the pointer is still down, 300 units left of the centre, so the next
        // assert sees the setting during the drag.
        app.Step();

        Assert.True(scroll.Inertia);
        app.Stage.Input.PointerUp(centre - new System.Numerics.Vector2(300, 0));
        Settle(app);
        Assert.False(scroll.Inertia);
    }
}
