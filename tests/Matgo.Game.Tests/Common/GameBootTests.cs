/*
 * Checks that one call to GameBoot.Install leaves the game ready to play, with the stage, store,
 * sound controller, prefabs and random seed in place.
 */
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;
using Velmor;

namespace Matgo.Game.Tests.Common;

public sealed class GameBootTests : GameTest
{
    [Fact]
    public void Install_wires_store_sound_prefabs_and_seed()
    {
        var stage = HeadlessStage.Create(out _);
        var prefs = new MemoryPreferences();

        GameBoot.Install(stage, prefs, seed: 42);

        Assert.Same(stage, GlobalData.Instance.Stage);
        Assert.True(prefs.HasKey("_firstPlay"), "the store was not started over the given preferences");
        Assert.NotNull(GlobalData.Instance._soundController);
        Assert.NotNull(stage.Resources.Instantiate("GamePrefab/Woman_2", stage.Root));
        Assert.Empty(stage.Resources.MissingPaths);

        // Seeding again with 42 repeats this number only if Install used the seed and nothing had
        // drawn from the generator since.
        var first = Utils.getRandomInt(0, 1_000_000);
        Utils.SetSeed(42);
        Assert.Equal(first, Utils.getRandomInt(0, 1_000_000));
        Assert.Empty(Errors);
    }
}
