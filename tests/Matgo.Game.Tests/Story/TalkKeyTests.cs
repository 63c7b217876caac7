/*
 * Checks that Space and Enter act as a tap on the story scene, under the same limits: one step a
 * frame, and nothing while the scene is covered.
 */
using Matgo.Engine.Input;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Story;

/// <summary>Space and Enter on the story scene: a tap, taken once a frame and only where a click would land.</summary>
public class TalkKeyTests : GameTest
{
    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void A_key_turns_the_page_as_a_tap_does_and_two_in_one_frame_turn_one(Key key)
    {
        var h = StoryHost.Create();
        h.OpenTalk();

        h.Press(key);
        h.Run(0.5);
        Assert.Equal(1, h.Talk._scenarioCount);
        Assert.Equal(h.Talk._scripts.Synopsis[0][1], h.Talk._synopsisLabel.Content);

        // Three inputs in one frame, two keys and a click, must move the page from 1 to 2 and no
        // further.
        h.InOneFrame(i => i.Press(key), i => i.Press(key), i => i.Click(h.Talk._synopsisScene));
        h.Run(0.5);
        Assert.Equal(2, h.Talk._scenarioCount);
    }

    [Fact]
    public void A_key_does_nothing_while_something_covers_the_scene()
    {
        var h = StoryHost.Create(StoryFixture.Scripts());
        // This win talk has a single row, so a key that got through the cover would end it and
        // move the chapter from 2 to 3.
        h.Set(chapter: 2, textState: 2, level: 2);
        h.OpenTalk();
        SceneKit.Blocker(h.Stage.Root, "cover");

        h.Press(Key.Enter);
        h.Run(0.5);

        Assert.Equal(2, h.Key("scenarioFlowState"));
        Assert.Equal(0, h.Talk._scenarioCount);
    }
}
