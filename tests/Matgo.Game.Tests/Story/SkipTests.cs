/*
 * Presses Skip, taps and keys close together and checks that a scene still ends just once. The
 * danger is that a second press falls through to the scene that opens next, so each test looks for
 * what a double ending would leave: a chapter too far, a call to the versus screen, or an ending
 * already passed. Presses names the combinations, Press carries them out on the host, and two
 * seconds then pass so that late effects can show.
 */
using Matgo.Engine.Input;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Story;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Story;

/// <summary>Skip ends one scene, however it is pressed; a tap that ends the talk and a Skip together end it once.</summary>
public class SkipTests : GameTest
{
    public static TheoryData<string> Presses() => ["two skips in one frame", "two skips in two frames", "last tap and skip", "enter and skip", "three skips"];

    private static void Press(StoryHost h, string how)
    {
        // The shown button is preferred, with any button of that name as fallback, since an
        // earlier press may have hidden it. TryClick lets a press that lands on nothing go by
        // without failing the test.
        void Skip(ManualInput i) => i.TryClick(SceneLookup.FindShown(h.Stage.Root, StoryNames.Skip) ?? h.Stage.Find(StoryNames.Skip)!);
        void TapTalk(ManualInput i) => i.TryClick(h.Stage.Find(StoryNames.TalkBackground)!);
        // A name added to Presses needs its own case here, as an unmatched name presses nothing.
        switch (how)
        {
            case "two skips in one frame": h.InOneFrame(Skip, Skip); break;
            case "two skips in two frames": h.InOneFrame(Skip); h.InOneFrame(Skip); break;
            case "last tap and skip": h.InOneFrame(TapTalk, Skip); break;
            case "enter and skip": h.InOneFrame(i => i.Press(Key.Enter), Skip); break;
            case "three skips": h.InOneFrame(Skip, Skip, Skip); break;
        }
    }

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_win_talk_ends_once_and_the_next_chapters_introduction_is_left_to_read(string how)
    {
        var h = StoryHost.Create(StoryFixture.Scripts());
        h.Set(chapter: 3, textState: 2, level: 3, opponent: 7);
        h.OpenTalk();

        Press(h, how);
        h.Run(2);

        Assert.Equal(4, h.Key("scenarioFlowState"));
        Assert.Equal(0, h.Key("scenarioTextState"));
        Assert.Equal(4, h.Key("level"));
        // A second ending would have skipped chapter 4's introduction as well, and so recorded a
        // VsState call and set text state 1.
        Assert.Empty(h.Flow.Calls);
        Assert.True(h.Talk._Synopsis);
        Assert.Equal("synopsis 4", h.Talk._synopsisLabel.Content);
    }

    [Theory]
    [MemberData(nameof(Presses))]
    public void The_last_win_talk_ends_once_and_the_ending_is_left_to_read(string how)
    {
        // Uses the real story, because the small tables set no ending pages.
        var h = StoryHost.Create();
        h.Set(chapter: 30, textState: 2, level: 30, opponent: 11);
        h.OpenTalk();
        // Bring the talk to its last row, so that a tap ends it as a Skip does.
        while (h.Talk._scenarioCount < h.Talk._maxTalkIndex - 1) h.Tap();

        Press(h, how);
        h.Run(2);

        Assert.Equal(30, h.Key("scenarioFlowState"));
        Assert.Equal(3, h.Key("scenarioTextState"));
        Assert.Equal(h.Talk._scripts.Ending[0], h.Talk._synopsisLabel.Content);
    }

    [Fact]
    public void Skip_is_not_taken_before_the_scene_takes_taps()
    {
        var h = StoryHost.Create(StoryFixture.Scripts());
        h.Set(chapter: 3, textState: 2, level: 3);
        // Opens the scene directly instead of through OpenTalk, which would wait until taps are
        // taken; the first Skip must come inside that wait.
        h.Talk.scenarioInit();

        h.Click(StoryNames.Skip);
        Assert.Equal(3, h.Key("scenarioFlowState"));

        h.Run(0.5);
        h.Click(StoryNames.Skip);
        Assert.Equal(4, h.Key("scenarioFlowState"));
    }

    [Fact]
    public void Skipping_the_synopsis_ends_the_whole_introduction_and_opens_the_versus_screen_once()
    {
        var h = StoryHost.Create();
        h.OpenTalk();
        Assert.True(h.Talk._Synopsis);

        // Both presses share a frame on the first synopsis page. One must end the pages and the
        // talk together, still writing the hero and text state, and the other must do nothing.
        h.InOneFrame(i => i.TryClick(h.Stage.Find(StoryNames.Skip)!), i => i.TryClick(h.Stage.Find(StoryNames.Skip)!));
        h.Run(2);

        Assert.Equal(["VsState"], h.Flow.Calls);
        Assert.Equal(1, h.Key("scenarioTextState"));
        Assert.Equal(2, h.Key("myHero"));
        Assert.True(h.VsShown);
        Assert.False(h.TalkShown);
    }
}
