using Matgo.Game.Tests.Story;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Seams;

/// <summary>A story table left empty (its file could not be read) ends as its last row would, at the first tap.</summary>
public sealed class EmptyStoryTableTests : GameTest
{
    [Theory]
    // which table is empty, text state -> taps until the scene has ended, what follows
    [InlineData("vs", 0, 2, "VsState")] // the title page, then the empty talk
    [InlineData("synopsis", 0, 2, "VsState")] // the empty page, then the talk's one row
    [InlineData("synopsis and vs", 0, 2, "VsState")]
    [InlineData("win", 2, 1, "next chapter")]
    public void An_empty_table_shows_nothing_and_the_first_tap_moves_on(string empty, int textState, int taps, string then)
    {
        var scripts = StoryFixture.Scripts();
        if (empty.Contains("synopsis")) scripts.Synopsis[3] = [];
        if (empty.Contains("vs")) scripts.VS[3] = [];
        if (empty == "win") scripts.Win[3] = [];
        var h = StoryHost.Create(scripts);
        h.Set(chapter: 3, textState: textState, level: 3, opponent: 7);
        h.OpenTalk();

        for (int i = 0; i < taps; i++) h.Tap();
        h.Run(1);

        if (then == "VsState")
        {
            Assert.Equal(["VsState"], h.Flow.Calls);
            Assert.Equal(1, h.Key("scenarioTextState"));
        }
        else
        {
            Assert.Equal(4, h.Key("scenarioFlowState"));
            Assert.Equal(0, h.Key("scenarioTextState"));
        }
    }
}
