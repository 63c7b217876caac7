/*
 * Runs each row of the theory as a miniature game test. A nested probe is built, one thing is done
 * that a real test might do, and the probe's Dispose is called by hand to see whether it throws.
 * The probe must be built before the action, because its constructor resets the statics and starts
 * listening for error lines. A second test checks that the sprites of a headless stage carry the
 * catalogue's measurements.
 */
using Matgo.Engine.Logging;
using Xunit.Sdk;

namespace Matgo.Game.Tests.TestSupport;

/// <summary>
/// The end-of-test checks of <see cref="GameTest"/>: a probe test is run by hand (this class is no GameTest,
/// so the probe's error lines are its own) and its Dispose must fail exactly when something went unannounced.
/// </summary>
public sealed class GameTestCheckTests
{
    [Theory]
    [InlineData("nothing", null)]
    [InlineData("an error line", "unexpected error line: the deal went wrong")]
    [InlineData("an expected error line", null)]
    [InlineData("an expected error that never came", "expected an error line containing \"the deal went wrong\", none came")]
    [InlineData("a real picture", null)]
    [InlineData("an unknown picture", "unknown resource path: Atlas/Card/99")]
    [InlineData("an unknown sound", "unknown resource path: Sound/sNope")]
    [InlineData("an expected unknown picture", null)]
    [InlineData("a made-up picture on a stage with any art", null)]
    [InlineData("a network call", "the game reached for the network: http get https://x.invalid/v")]
    [InlineData("an address opened", "the game reached for the network: open https://x.invalid/page")]
    [InlineData("a getter of the test's own", null)]
    public void A_game_test_fails_at_its_end_on_what_it_did_not_expect(string what, string? failure)
    {
        var probe = new Probe();
        // The row "nothing" has no branch here, and a label that matches none behaves the same
        // way, so a new row needs its text repeated exactly as a case.
        switch (what)
        {
            case "an error line": Log.Error("the deal went wrong"); break;
            case "an expected error line": probe.Expect("went wrong"); Log.Error("the deal went wrong"); break;
            case "an expected error that never came": probe.Expect("the deal went wrong"); break;
            case "a real picture": HeadlessStage.Create(out _).Resources.GetSprite("Atlas/Card/0"); break;
            case "an unknown picture": HeadlessStage.Create(out _).Resources.GetSprite("Atlas/Card/99"); break;
            case "an unknown sound": HeadlessStage.Create(out _).Resources.GetSound("Sound/sNope"); break;
            // Passing takes two matches in Dispose: the missing path must fit the announced text,
            // and a logged error line must contain it too.
            case "an expected unknown picture": probe.Expect("Atlas/Card/99"); HeadlessStage.Create(out _).Resources.GetSprite("Atlas/Card/99"); break;
            // This stage is not put on the list that Dispose checks, and its source has a picture
            // for every path.
            case "a made-up picture on a stage with any art": HeadlessStage.CreateWithAnyArt(out _).Resources.GetSprite("test/whatever"); break;
            // The guard notes the call before it returns its failed task, so the task can be
            // dropped without awaiting it.
            case "a network call": _ = Matgo.Engine.Platform.PlatformServices.Http.GetStringAsync("https://x.invalid/v"); break;
            case "an address opened": Matgo.Engine.Platform.PlatformServices.UrlOpener.Open("https://x.invalid/page"); break;
            case "a getter of the test's own":
                Matgo.Engine.Platform.PlatformServices.Http = new Matgo.Game.Tests.Services.FakeGetter();
                _ = Matgo.Engine.Platform.PlatformServices.Http.GetStringAsync("https://x.invalid/v");
                break;
        }
        if (failure == null)
        {
            probe.Dispose();
            return;
        }
        // Dispose throws only after its cleanup, so a failing probe leaves no listener or missing
        // path behind for the next row.
        var e = Assert.Throws<XunitException>(probe.Dispose);
        // One action can cause several problems, joined into one message, hence a search for the
        // text instead of equality.
        Assert.Contains(failure, e.Message);
    }

    [Fact]
    public void A_headless_stage_answers_sizes_and_nine_slice_borders_from_the_art_catalogue()
    {
        var probe = new Probe();
        var stage = HeadlessStage.Create(out _);
        var sliced = CatalogueResources.Default.Images.Values.First(i => i.SliceBorder > 0);
        var sprite = stage.Resources.GetSprite(sliced.Path);
        Assert.Equal((sliced.Width, sliced.Height, (float)sliced.SliceBorder), (sprite.Width, sprite.Height, sprite.SliceBorder));
        Assert.False(sprite.IsMissing);
        probe.Dispose();
    }

    private sealed class Probe : GameTest
    {
        public void Expect(string substring) => ExpectError(substring);
    }
}
