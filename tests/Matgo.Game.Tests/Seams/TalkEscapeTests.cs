using Matgo.Engine.Input;
using Matgo.Game.Tests.Story;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Seams;

/// <summary>Escape on the story scene is its Skip: taken once, only while a tap would be, and never also the versus screen's cancel.</summary>
public sealed class TalkEscapeTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)] // the versus screen has been shown before, so it hears the same key press after the story scene
    public void Escape_skips_the_introduction_to_the_versus_screen_which_stays_open(bool versusSeenBefore)
    {
        var h = StoryHost.Create(StoryFixture.Scripts());
        h.OpenTalk();
        if (versusSeenBefore)
        {
            // Both screens have heard keys before, the story scene first, as in a game past its first chapter.
            h.Vs.VsScreenInit();
            h.Vs.ScreenDestroy();
            h.Run(0.1);
            h.OpenTalk();
        }

        h.Press(Key.Escape);
        h.Run(1);

        Assert.Equal(["VsState"], h.Flow.Calls);
        Assert.Equal(1, h.Key("scenarioTextState"));
        Assert.True(h.VsShown);
        Assert.False(h.TalkShown);
    }

    [Fact]
    public void Escape_ends_a_win_talk_once_and_is_not_taken_before_the_scene_takes_taps()
    {
        var h = StoryHost.Create(StoryFixture.Scripts());
        h.Set(chapter: 3, textState: 2, level: 3, opponent: 7);
        h.Talk.scenarioInit();

        h.Press(Key.Escape);
        Assert.Equal(3, h.Key("scenarioFlowState"));

        h.Run(0.5);
        h.Press(Key.Escape);
        h.Press(Key.Escape);

        Assert.Equal(4, h.Key("scenarioFlowState"));
        Assert.Equal(0, h.Key("scenarioTextState"));
        Assert.True(h.Talk._Synopsis);
    }
}
