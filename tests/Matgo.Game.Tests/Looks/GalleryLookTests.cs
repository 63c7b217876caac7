/*
 * Checks what the gallery draws for characters met and not met, and how its portraits change size
 * when the centre moves. Tests start the app at the gallery with a chosen set of met slots, let it
 * settle, and read the colours, texts and scales from the live scene. The easing test steps frame
 * by frame instead of settling, because only the frames in between tell an ease from a jump.
 */
using Matgo.Engine.Scene;
using Matgo.Game.Menu.Gallery;
using Matgo.Game.Scenes.Gallery;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Tests.Gallery.GalleryApp;

namespace Matgo.Game.Tests.Looks;

/// <summary>How the gallery shows who was met: the small portraits, the line under the name and the easing portraits.</summary>
public sealed class GalleryLookTests : GameTest
{
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 1, 6 })]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7 })]
    public void The_small_portraits_are_in_colour_for_those_met_and_silhouettes_for_the_others(int[] met)
    {
        using var app = AtTheGallery(met);

        for (int n = 0; n < GallerySceneManager.Slots; n++)
        {
            var thumb = Screen(app)._thumbChars[n]!;
            Assert.Equal(met.Contains(n) ? Color.White : Color.Black, thumb._body!.Image!.Color);
            // The colour check would also pass for a portrait attached to the wrong thumbnail, so
            // its place in the scene tree is checked too.
            Assert.True(Below(thumb.Owner, Part(app, GallerySceneBuilder.Thumb(n))), "slot " + n + "'s portrait is not on its thumbnail");
        }
    }

    private static bool Below(SceneObject o, SceneObject ancestor)
    {
        // Starts at the parent, so an object does not count as below itself, and ends with false
        // once the root has been passed.
        for (var p = o.Parent; p != null; p = p.Parent)
            if (p == ancestor) return true;
        return false;
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(5, false)]
    public void The_line_under_the_name_tells_about_her_once_met_and_only_that_she_is_not_met_before(int slot, bool met)
    {
        using var app = met ? AtTheGallery(slot) : AtTheGallery();
        Settle(app);
        app.Click(GallerySceneBuilder.Thumb(slot));
        Settle(app);

        var line = Screen(app)._lineLabel!.Content;
        Assert.Equal(GallerySceneManager.SlotName(slot), Screen(app)._nameLabel!.Content);
        if (met)
        {
            Assert.NotEqual(GalleryProfiles.NotMet, line);
            // Comparing with the next slot's line catches a lookup that is off by one.
            Assert.NotEqual(GalleryProfiles.Line(slot + 1, true), line);
            Assert.False(string.IsNullOrWhiteSpace(line));
        }
        else Assert.Equal(GalleryProfiles.NotMet, line);
    }

    [Fact]
    public void Every_woman_has_her_own_line()
    {
        var lines = Enumerable.Range(0, GallerySceneManager.Slots).Select(n => GalleryProfiles.Line(n, true)).ToArray();
        Assert.All(lines, l => Assert.False(string.IsNullOrWhiteSpace(l)));
        Assert.Equal(lines.Length, lines.Distinct().Count());
        // One past the last slot and one before the first both give an empty line, whether met or
        // not.
        Assert.Equal("", GalleryProfiles.Line(GallerySceneManager.Slots, true));
        Assert.Equal("", GalleryProfiles.Line(-1, false));
    }

    /// <summary>The size a cell's portrait is drawn at: the cell's scale times the portrait's own.</summary>
    private static float Drawn(Tests.Shell.ShellApp app, int slot)
    {
        var cell = Part(app, GallerySceneBuilder.Cell(slot));
        // The portrait sits inside the cell, so the two scales multiply; reading only one could
        // miss part of the easing.
        return cell.Transform.LocalScale.X * cell.FindInChildren(GallerySceneBuilder.PortraitName)!.Transform.LocalScale.X;
    }

    [Fact]
    public void A_new_centre_grows_and_the_old_one_shrinks_over_a_few_frames_instead_of_jumping()
    {
        using var app = AtTheGallery();
        Settle(app);
        var scroller = Scroller(app);
        // At rest the centred cell has exactly the centre scale and a cell three places away
        // exactly the other.
        Assert.Equal((scroller.CenterScale, scroller.UnCenterScale), (Drawn(app, 0), Drawn(app, 3)));

        app.Click(GallerySceneBuilder.Thumb(3));
        // The first sample is taken straight after the click, before the test steps a frame
        // itself. With the six steps below that makes seven samples for each portrait.
        var grow = new List<float> { Drawn(app, 3) };
        var shrink = new List<float> { Drawn(app, 0) };
        for (int i = 0; i < 6; i++)
        {
            app.Step();
            grow.Add(Drawn(app, 3));
            shrink.Add(Drawn(app, 0));
        }
        // the frame of the click has moved only a part of the way; each frame after moves on, never past the end
        float half = (scroller.CenterScale - scroller.UnCenterScale) / 2;
        // The first frame may cover at most half the distance between the two scales, so a jump to
        // the end fails here.
        Assert.InRange(grow[0], scroller.UnCenterScale, scroller.UnCenterScale + half);
        Assert.InRange(shrink[0], scroller.CenterScale - half, scroller.CenterScale);
        for (int i = 1; i < grow.Count; i++)
        {
            // Strict growth in every frame also means that the ease may not finish within these
            // samples.
            Assert.True(grow[i] > grow[i - 1] && grow[i] <= scroller.CenterScale, "growing: " + string.Join(", ", grow));
            Assert.True(shrink[i] < shrink[i - 1] && shrink[i] >= scroller.UnCenterScale, "shrinking: " + string.Join(", ", shrink));
        }

        Settle(app);
        Assert.Equal((scroller.CenterScale, scroller.UnCenterScale), (Drawn(app, 3), Drawn(app, 0)));
    }
}
