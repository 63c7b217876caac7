/*
 * Drives the versus screen through a StoryHost and checks what it draws, which sounds it plays and
 * which flow state it asks for. Tests open the screen with Opened, which fills the store before
 * VsScreenInit, then press buttons or Escape, run the host on and read Flow.Calls, Sounds and
 * VsShown. Flow.Calls keeps its entries over the host's life, so a test that opens the screen
 * twice sees both exits in order. The figures under _hero and _enemy are counted as well, since
 * leaving must clear them and reopening must not stack them.
 */
using System.Numerics;
using Matgo.Engine.Input;
using Matgo.Game.Common;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Story;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Story;

/// <summary>The versus screen: what it shows, and its start and cancel acting once whatever is pressed.</summary>
public class VsSceneTests : GameTest
{
    /// <summary>
    /// Store values must be in place before VsScreenInit, as the figures, names and money come from
    /// them. The two sums differ so that a label showing the wrong side's money is caught. The
    /// short run lets the screen settle before a test presses anything.
    /// </summary>
    private static StoryHost Opened(int hero = 2, int opponent = 7)
    {
        var h = StoryHost.Create(StoryFixture.Scripts());
        h.Set(chapter: 3, textState: 1, level: 3, opponent: opponent);
        h.Store.setData(StoryKeys.Hero, hero);
        h.Store.initMoney("myMoney_", 0);
        h.Store.calculatePlus("myMoney_", 98_765L);
        h.Store.initMoney("enemyMoney_", 0);
        h.Store.calculatePlus("enemyMoney_", 800_000L);
        h.Vs.VsScreenInit();
        h.Run(0.5);
        return h;
    }

    [Fact]
    public void It_shows_both_sides_smiling_with_their_names_and_money()
    {
        var h = Opened();
        var hero = Assert.Single(StoryHost.ArtUnder(h.Vs._hero));
        var enemy = Assert.Single(StoryHost.ArtUnder(h.Vs._enemy));

        Assert.Equal("GamePrefab/Man_1", hero.Name);
        Assert.Equal("GamePrefab/Woman_3", enemy.Name);
        Assert.True(hero.FindChild("_exp_Smile")!.ActiveSelf);
        Assert.True(enemy.FindChild("_exp_smile")!.ActiveSelf);
        Assert.Equal(new Vector3(2.2f, 2.2f, 1), hero.Transform.LocalScale);
        // Stored character numbers count from 1 and the position and name tables from 0, so hero 2
        // reads index 1 and opponent 7 reads index 6.
        Assert.Equal(new Vector2(h.Vs.heroX[1], 0), hero.Transform.AnchoredPosition);
        Assert.Equal(new Vector2(h.Vs.enemyX[6], 0), enemy.Transform.AnchoredPosition);
        Assert.Equal(GlobalData.Instance.CharName[1], h.Vs._heroNameLabel.Content);
        Assert.Equal(GlobalData.Instance.CharName[6], h.Vs._enemyNameLabel.Content);
        Assert.Equal(h.Store.displayGameMoney("myMoney_"), h.Vs._heroMoneyLabel.Content);
        Assert.Equal(h.Store.displayGameMoney("enemyMoney_"), h.Vs._enemyMoneyLabel.Content);
        Assert.NotEqual(h.Vs._heroMoneyLabel.Content, h.Vs._enemyMoneyLabel.Content);
        Assert.Contains(VsSceneManager.VsSound, h.Sounds);
        Assert.True(h.VsShown);
    }

    /// <summary>
    /// The first press alone decides the expected state, with Escape counting as cancel: start then
    /// escape still gives State_Game, and escape then cancel gives State_Menu once.
    /// </summary>
    public static TheoryData<string[], string> Sequences() => new()
    {
        { ["start"], "State_Game" },
        { ["start", "start"], "State_Game" },
        { ["start", "cancel"], "State_Game" },
        { ["cancel"], "State_Menu" },
        { ["cancel", "cancel"], "State_Menu" },
        { ["cancel", "start"], "State_Menu" },
        { ["escape", "cancel"], "State_Menu" },
        { ["start", "escape"], "State_Game" },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Start_and_cancel_act_once_whatever_is_pressed_in_one_frame(string[] presses, string expected)
    {
        var h = Opened();
        // Each word becomes one input action, and all of them run within a single frame. Words
        // other than start and cancel fall to the default arm and press Escape, so a misspelt word
        // would silently test Escape.
        h.InOneFrame(presses.Select<string, Action<ManualInput>>(p => p switch
        {
            "start" => i => i.TryClick(h.Stage.Find(StoryNames.VsStart)!),
            "cancel" => i => i.TryClick(h.Stage.Find(StoryNames.VsCancel)!),
            _ => i => i.Press(Key.Escape),
        }).ToArray());
        // The start route reaches the flow only after its animation, so the run has to outlast the
        // clip before the calls are compared.
        h.Run(3);

        Assert.Equal([expected], h.Flow.Calls);
        Assert.False(h.VsShown);
        Assert.Empty(StoryHost.ArtUnder(h.Vs._hero));
        Assert.Empty(StoryHost.ArtUnder(h.Vs._enemy));
        // One sound count must be 1 and the other 0, which shows that a losing press is silent
        // too: start then cancel gives one StartSound and no BackSound.
        Assert.Equal(expected == "State_Game" ? 1 : 0, h.Sounds.Count(s => s == VsSceneManager.StartSound));
        Assert.Equal(expected == "State_Menu" ? 1 : 0, h.Sounds.Count(s => s == VsSceneManager.BackSound));
    }

    [Fact]
    public void The_table_opens_only_when_the_start_animation_ends_and_a_press_meanwhile_does_nothing()
    {
        var h = Opened();
        h.Click(StoryNames.VsStart);
        Assert.Equal(VsSceneManager.StartClip, h.Vs._animator.CurrentClip);
        // No flow call yet and the screen still shown: the click has only started the clip, and
        // the table waits for its end.
        Assert.Empty(h.Flow.Calls);
        Assert.True(h.VsShown);

        // Both ways of cancelling are tried while the clip runs; neither may add State_Menu or
        // stop the pending State_Game.
        h.InOneFrame(i => i.TryClick(h.Stage.Find(StoryNames.VsCancel)!), i => i.Press(Key.Escape));
        h.Run(3);
        Assert.Equal(["State_Game"], h.Flow.Calls);
    }

    [Fact]
    public void Opening_it_again_shows_one_figure_per_side_and_arms_it_again()
    {
        var h = Opened();
        h.Click(StoryNames.VsCancel);
        // Two openings in a row, with no leaving between them, must replace the figures of the
        // first. The later start then proves that the earlier cancel did not leave the buttons
        // spent.
        h.Vs.VsScreenInit();
        h.Vs.VsScreenInit();
        h.Run(0.5);
        Assert.Single(StoryHost.ArtUnder(h.Vs._hero));
        Assert.Single(StoryHost.ArtUnder(h.Vs._enemy));

        h.Click(StoryNames.VsStart);
        h.Run(3);
        Assert.Equal(["State_Menu", "State_Game"], h.Flow.Calls);
    }

    [Fact]
    public void Damaged_character_keys_fall_back_to_the_story_hero_and_the_chapters_opponent()
    {
        // The errors are logged while the screen opens, so they have to be announced before Opened
        // runs.
        ExpectError("stored \"myHero\" 0");
        ExpectError("stored \"vsEnemy\" 40");
        var h = Opened(hero: 0, opponent: 40);
        // The fallback figures are the same two that hero 2 and opponent 7 give, here reached from
        // the unusable values 0 and 40 in chapter 3.
        Assert.Equal("GamePrefab/Man_1", Assert.Single(StoryHost.ArtUnder(h.Vs._hero)).Name);
        Assert.Equal("GamePrefab/Woman_3", Assert.Single(StoryHost.ArtUnder(h.Vs._enemy)).Name);
    }

    [Fact]
    public void Leaving_during_the_start_animation_never_opens_the_table()
    {
        var h = Opened();
        h.Click(StoryNames.VsStart);
        // Destroys the screen while the clip is still playing, then runs as long as the other
        // tests need for State_Game to arrive, so a callback left behind would show up in
        // Flow.Calls.
        h.Vs.ScreenDestroy();
        h.Run(3);

        Assert.Empty(h.Flow.Calls);
        Assert.False(h.VsShown);
        Assert.Empty(StoryHost.ArtUnder(h.Vs._hero));
    }
}
