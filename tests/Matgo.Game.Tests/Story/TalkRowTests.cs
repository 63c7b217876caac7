/*
 * Watches what talk rows put on screen: name boxes, character art, faces and the timing of an
 * entrance. WinTalk builds a scene from given rows, whose four fields are speaker, side (1 for the
 * opponent, 0 for the user), face and text. Click lets a single frame pass and so shows the state
 * right after a tap, while Tap also waits until the next tap is taken. Live art is counted under
 * the two holders, leaving out destroyed objects.
 */
using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Story;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Story;

/// <summary>Rows on screen: names, art entrances by steps of 0.1 s, expressions, and art that never outlives its scene.</summary>
public class TalkRowTests : GameTest
{
    // A win talk has no synopsis, so its first row shows as the scene opens.
    private static StoryHost WinTalk(int chapter = 5, int opponent = 5, params string[] rows)
    {
        var scripts = StoryFixture.Scripts();
        // The rows must go where the scene will look: a bonus chapter such as 31 reads slot 32,
        // not slot 31.
        var k = chapter <= 30 ? chapter : TalkSceneManager.BonusSet(chapter);
        scripts.Win[k] = rows;
        var h = StoryHost.Create(scripts);
        h.Set(chapter, textState: 2, level: 5, opponent: opponent);
        h.OpenTalk();
        return h;
    }

    private static SceneObject Only(SceneObject holder) => Assert.Single(StoryHost.ArtUnder(holder));

    /// <summary>
    /// Speaker numbers start at 1 and the array at 0, so speaker 5 is CharName[4].
    /// </summary>
    private static string Name(int index) => GlobalData.Instance.CharName[index - 1];

    [Fact]
    public void A_new_opponent_hides_the_old_art_at_once_and_enters_a_tenth_of_a_second_later()
    {
        var h = WinTalk(rows: ["5|1|0|first", "6|1|0|second", "6|1|0|third"]);
        var first = Only(h.Talk._charEnemy);
        Assert.Equal("GamePrefab/Woman_1", first.Name);
        Assert.Equal(Name(5), h.Talk._nameLabelEnemy.Content);

        // Click and not Tap, because Tap's wait would run past the moment when the old art is
        // hidden and the new not yet in.
        h.Click(StoryNames.TalkBackground);
        Assert.False(first.ActiveSelf);
        Assert.Equal(moveState.comein, h.Talk.moveWhat);
        Assert.Equal(Name(6), h.Talk._nameLabelEnemy.Content);

        h.Run(0.1);
        var second = Only(h.Talk._charEnemy);
        Assert.Equal("GamePrefab/Woman_2", second.Name);
        Assert.True(second.ActiveSelf);
        Assert.Equal(Vector3.Zero, second.Transform.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 1), second.Transform.LocalScale);
        h.Run(0.4);
        Assert.Equal(moveState.none, h.Talk.moveWhat);

        h.Tap();
        // The third row has the same speaker, so the art must be the very same object and not a
        // new copy.
        Assert.Same(second, Only(h.Talk._charEnemy));
    }

    [Fact]
    public void Narration_hides_both_sides_and_the_same_speaker_returning_is_a_close_up_with_the_rows_face()
    {
        var h = WinTalk(rows: ["5|1|0|hello", "0|0|0|the wind blows", "5|1|3|again"]);
        var art = Only(h.Talk._charEnemy);
        h.Tap();

        Assert.False(h.Talk._charEnemy.ActiveSelf);
        Assert.False(h.Talk._enemyNameBox.ActiveSelf);
        Assert.False(h.Talk._heroNameBox.ActiveSelf);
        Assert.Equal("the wind blows", h.Talk._scenarioLabel.Content);

        h.Click(StoryNames.TalkBackground);
        Assert.True(h.Talk._charEnemy.ActiveSelf);
        // Narration hides the holder and keeps the art in it, so the returning speaker needs no
        // new entrance and takes face 3, angry, at once.
        Assert.Same(art, Only(h.Talk._charEnemy));
        Assert.True(art.FindChild("_exp_angry")!.ActiveSelf);
    }

    [Fact]
    public void An_entering_opponent_shows_a_neutral_face_while_the_users_art_takes_the_rows_face_at_once()
    {
        var h = WinTalk(rows: ["5|1|3|grr", "2|0|1|smiling"]);
        var enemy = Only(h.Talk._charEnemy);
        // The row asks for face 3, but art that has just entered does not take it.
        Assert.False(enemy.FindChild("_exp_angry")!.ActiveSelf);

        h.Click(StoryNames.TalkBackground);
        var hero = Only(h.Talk._charHero);
        Assert.Equal("GamePrefab/Man_1", hero.Name);
        Assert.True(hero.FindChild("_exp_Smile")!.ActiveSelf);
        Assert.Equal(TalkSceneManager.HeroArtPosition, hero.Transform.LocalPosition);
        Assert.True(h.Talk._heroNameBox.ActiveSelf);
        Assert.False(h.Talk._enemyNameBox.ActiveSelf);
        // While the user speaks, the opponent's name box goes but the art stays.
        Assert.True(h.Talk._charEnemy.ActiveSelf);
    }

    [Fact]
    public void In_a_bonus_chapter_the_opponent_speaks_under_the_drawn_opponents_name_and_art()
    {
        // The row names speaker 1, yet the drawn opponent, 7, supplies both name and art.
        var h = WinTalk(chapter: 31, opponent: 7, rows: ["1|1|0|who are you", "2|0|0|me"]);
        Assert.Equal(Name(7), h.Talk._nameLabelEnemy.Content);
        Assert.Equal("GamePrefab/Woman_3", Only(h.Talk._charEnemy).Name);
    }

    [Theory]
    [InlineData("skip")]
    [InlineData("restart")]
    [InlineData("leave")]
    public void An_entrance_pending_when_the_scene_ends_never_brings_its_art_into_the_next_scene(string leave)
    {
        var h = WinTalk(rows: ["5|1|0|first", "6|1|0|second"]);
        h.Click(StoryNames.TalkBackground);
        // Makes sure that the entrance really is waiting; otherwise the three ways of leaving
        // would have nothing to cancel.
        Assert.Equal(moveState.comein, h.Talk.moveWhat);

        if (leave == "skip")
        {
            // A skip taken while the entrance waits for its step.
            h.Talk._nextTalk = true;
            h.Talk.Button_Skip();
            Assert.True(h.Talk._Synopsis);
        }
        else if (leave == "leave")
        {
            h.Talk.ScreenDestroy();
            Assert.False(h.TalkShown);
        }
        else
        {
            // The flow opens the scene again, now with the matches on (no row to show).
            h.Store.setData(StoryKeys.TextState, 1);
            h.Talk.scenarioInit();
        }
        // Far longer than the 0.1 s step, so an entrance that was not cancelled would have brought
        // in its art by now.
        h.Run(1);

        Assert.Empty(StoryHost.ArtUnder(h.Talk._charEnemy));
        Assert.Empty(StoryHost.ArtUnder(h.Talk._charHero));
        Assert.Equal(TalkSceneManager.Empty, h.Talk._nowEnemy);
    }

    [Fact]
    public void Opening_the_scene_again_and_again_keeps_one_art_per_side()
    {
        var h = WinTalk(rows: ["5|1|0|one", "2|0|0|two"]);
        for (int i = 0; i < 3; i++)
        {
            // Moves to the second row without ending the talk, so each reopening meets art on both
            // sides and starts again from row one.
            h.Tap();
            h.OpenTalk();
        }
        h.Tap();
        Assert.Single(StoryHost.ArtUnder(h.Talk._charEnemy));
        Assert.Single(StoryHost.ArtUnder(h.Talk._charHero));
    }
}
