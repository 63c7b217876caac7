using Matgo.Engine;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;
using Matgo.Monkey;

namespace Matgo.Game.Tests.Monkey;

/// <summary>Short seeded monkey runs on the whole app: no fault on the way, the main screens reached, and the same run twice the same.</summary>
public class MonkeyRunTests : GameTest
{
    public const int Inputs = 3000;

    [Theory]
    [InlineData(1, null)]
    [InlineData(2, null)]
    [InlineData(3, 3)]
    [InlineData(4, 12)]
    public void A_run_finds_no_fault_and_reaches_the_table(int seed, int? chapter)
    {
        var report = new MonkeyRun(new MonkeyOptions { Inputs = Inputs, Seed = seed, Chapter = chapter }).Run();

        Assert.True(report.Failures.Count == 0, report.Describe());
        Assert.Equal(Inputs, report.Inputs);
        foreach (var screen in new[] { FlowNames.TitleScreen, FlowNames.MenuScreen, SceneNames.GameScreen, FlowNames.ResultScreen })
            Assert.True(report.ScreenVisits.GetValueOrDefault(screen) > 0, screen + " was never shown:\n" + report.Describe());
        Assert.True(report.HandsSettled > 0, report.Describe());
        Assert.True(report.StoreSaves >= 1, report.Describe());
    }

    [Fact]
    public void A_longer_run_shows_every_screen_of_the_game()
    {
        // From a first run: the story, the shop, the gallery, the options, hands and settlements, and (by the starts
        // the monkey biases towards what it has not seen) the breaks between hands, the reward card and the rescue screen.
        var report = new MonkeyRun(new MonkeyOptions { Inputs = 30_000, Seed = 1302 }).Run();

        Assert.True(report.Failures.Count == 0, report.Describe());
        Assert.True(!report.NeverShown.Any(), report.Describe());
    }

    [Fact]
    public void The_same_seed_plays_the_same_run()
    {
        static string Run() => Comparable(new MonkeyRun(new MonkeyOptions { Inputs = 1500, Seed = 9 }).Run());

        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void Another_seed_plays_another_run() =>
        Assert.NotEqual(Comparable(new MonkeyRun(new MonkeyOptions { Inputs = 1500, Seed = 9 }).Run()),
            Comparable(new MonkeyRun(new MonkeyOptions { Inputs = 1500, Seed = 10 }).Run()));

    private static string Comparable(MonkeyReport r) =>
        string.Join("; ", r.ScreenVisits.Select(p => p.Key + "=" + p.Value)) + " | " + string.Join("; ", r.InputsByState.Select(p => p.Key + "=" + p.Value)) +
        " | " + string.Join("; ", r.Pressed.Select(p => p.Key + "=" + p.Value)) + $" | hands {r.HandsSettled}, restarts {r.Restarts}, stage {r.StageSeconds:0.000}";
}
