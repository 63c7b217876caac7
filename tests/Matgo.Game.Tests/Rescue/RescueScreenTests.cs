/*
 * Drives the whole app headlessly to the rescue screen and checks what it shows and how it is
 * left. The tests begin with AtTheRescue, take the screen object from Screen(app), and then either
 * click by name or call the button methods directly. Input is queued first and takes effect at the
 * next app.Step, so two presses before one step fall in the same frame. "Nothing changed" is
 * judged by comparing Snapshot(app) before and after.
 */
using System.Numerics;
using Matgo.Engine.Input;
using Matgo.Game.Common;
using Matgo.Game.Menu;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Rescue;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;
using static Matgo.Game.Tests.Rescue.RescueApp;

namespace Matgo.Game.Tests.Rescue;

/// <summary>The rescue screen a bankrupt user meets at the menu's start: what it shows, and the way back to the menu.</summary>
public sealed class RescueScreenTests : GameTest
{
    [Fact]
    public void It_opens_instead_of_the_versus_screen_with_the_angry_user_across_from_the_smiling_opponent()
    {
        using var app = AtTheRescue();
        var m = Screen(app);

        Assert.True(Shown(app));
        Assert.False(VersusShown(app));
        Assert.False(TalkShown(app));
        Assert.True(m._isTouch);

        // Assert.Single checks that the holder has exactly one live figure and also hands it back
        // for the checks below.
        var hero = Assert.Single(Alive(m._playerPasanCharacter));
        var enemy = Assert.Single(Alive(m._enemyPasanCharacter));
        Assert.Equal(CharacterLoader.PathOf(Hero), hero.Name);
        Assert.Equal(CharacterLoader.PathOf(Opponent), enemy.Name);
        // The two figures carry different manager components, and their expression fields differ
        // in case: _exp_Angry on the hero, _exp_angry on the opponent.
        Assert.True(hero.GetComponent<MCharacterManager>()!._exp_Angry!.ActiveSelf);
        Assert.True(enemy.GetComponent<CharacterManager>()!._exp_smile!.ActiveSelf);
        Assert.False(enemy.GetComponent<CharacterManager>()!._exp_angry!.ActiveSelf);
        Assert.Equal(new Vector3(2.5f, 2.5f, 1f), hero.Transform.LocalScale);
        Assert.Equal(new Vector3(2.5f, 2.5f, 1.1f), enemy.Transform.LocalScale);

        // the opponent is named, and the money a rescue gives back is shown
        var opponentName = Instance.CharName[Opponent - 1];
        // Character numbers start at 1 while CharName starts at 0, hence the minus one here and
        // for the hero.
        Assert.Contains(opponentName, m._bankruptLine.Content);
        Assert.Equal(opponentName, m._enemyName.Content);
        Assert.Equal(Instance.CharName[Hero - 1], m._heroName.Content);
        Assert.EndsWith(app.Data.displayGameMoney("saveMoney_"), m._savedMoney.Content);
    }

    /// <summary>
    /// Figures are created on opening and removed on hiding. The menu must be armed before
    /// GameStart is clicked, or the second opening would not happen.
    /// </summary>
    [Fact]
    public void Opened_again_it_shows_one_figure_per_holder_and_hidden_it_keeps_none()
    {
        using var app = AtTheRescue();
        var m = Screen(app);

        app.Click(RescueNames.Back);
        Assert.Empty(Alive(m._playerPasanCharacter));
        Assert.Empty(Alive(m._enemyPasanCharacter));

        app.RunUntil(() => app.Menu._isTouch, "an armed menu");
        app.Click(ShellNames.GameStart);
        // This direct call repeats the opening while the screen is already up. The figures from
        // the click must be replaced, otherwise each holder would end with two.
        m.ResurrectionSceneActive(); // opened a second time without hiding in between
        app.Step();

        Assert.True(Shown(app));
        Assert.Single(Alive(m._playerPasanCharacter));
        Assert.Single(Alive(m._enemyPasanCharacter));
    }

    /// <summary>
    /// "button" only clicks, "key" only presses Escape, and the third case queues both before the
    /// single step, where one leave must absorb the other.
    /// </summary>
    [Theory]
    [InlineData("button")]
    [InlineData("key")]
    [InlineData("both in one frame")]
    public void Escape_and_the_back_button_go_to_the_menu_once_with_nothing_changed(string how)
    {
        using var app = AtTheRescue();
        app.Step();
        var before = Snapshot(app);
        var saves = app.Store.SaveCount;
        // The rescue screen runs under State_Menu, so going back is logged as a change from
        // State_Menu to itself. Counting that line is what tells one return from two, since the
        // state alone looks the same.
        var entries = app.Count("screen: State_Menu -> State_Menu");
        var backs = BackSounds(app);

        if (how != "button") app.Input.Press(Key.Escape);
        if (how != "key") app.Input.Click(RescueNames.Back);
        app.Step();

        Assert.False(Shown(app));
        Assert.True(app.Shown(Matgo.Game.Common.Flow.FlowNames.MenuScreen));
        Assert.Equal(GameState.State_Menu, app.State);
        Assert.Equal(entries + 1, app.Count("screen: State_Menu -> State_Menu"));
        Assert.Equal(before, Snapshot(app));
        Assert.Equal(saves, app.Store.SaveCount);
        Assert.Equal(backs + 1, BackSounds(app));
    }

    /// <summary>
    /// The methods are called directly, twice with no step between, so the second call meets
    /// whatever state the first one left behind.
    /// </summary>
    [Fact]
    public void The_back_button_and_the_restart_pressed_twice_act_once()
    {
        using var app = AtTheRescue();
        var m = Screen(app);
        var entries = app.Count("screen: State_Menu -> State_Menu");

        m.Button_Back();
        m.Button_Back();
        app.Step();
        Assert.Equal(entries + 1, app.Count("screen: State_Menu -> State_Menu"));

        app.RunUntil(() => app.Menu._isTouch, "an armed menu");
        app.Click(ShellNames.GameStart);
        // Counted after the GameStart click, so the difference below holds only the sound of the
        // restart button.
        var menuSounds = app.Audio.PlayedPaths.Count(p => p == Scenes.ResourcePaths.SoundMenu);
        m.Button_Resurrection_0();
        m.Button_Resurrection_0();
        app.Step();
        Assert.True(m._gameInitPopup.IsOpen);
        Assert.Equal(menuSounds + 1, app.Audio.PlayedPaths.Count(p => p == Scenes.ResourcePaths.SoundMenu));
    }

    /// <summary>
    /// Resurrection_Complete is called after Back has hidden the screen. It must log the expected
    /// error and leave both the data and the other screens alone.
    /// </summary>
    [Fact]
    public void A_completed_rescue_while_the_screen_is_hidden_opens_nothing_and_says_so()
    {
        ExpectError("rescue screen: a rescue was completed while the screen was not shown");
        using var app = AtTheRescue();
        var m = Screen(app);
        app.Click(RescueNames.Back);
        var before = Snapshot(app);

        m.Resurrection_Complete();
        app.Step();

        Assert.False(Shown(app));
        Assert.False(VersusShown(app));
        Assert.False(TalkShown(app));
        Assert.Equal(before, Snapshot(app));
    }

    private static int BackSounds(Shell.ShellApp app) => app.Audio.PlayedPaths.Count(p => p == Scenes.ResourcePaths.SoundBack);

    /// <summary>
    /// Character numbers start at 1, so 0 lies just below the range and 40 above it. Each bad value
    /// gives its own error line and its own fallback: the story hero for the user, and the current
    /// chapter's opponent from VsEnemyNumber across from him.
    /// </summary>
    [Fact]
    public void A_stored_character_out_of_range_shows_the_fallback_figure_with_an_error_line()
    {
        ExpectError("stored \"myHero\" 0 is not a character index");
        ExpectError("stored \"vsEnemy\" 40 is not a character index");
        using var app = AtTheRescue(data =>
        {
            Money(data, Scenes.Table.TableMoney.OpponentAccount, 800_000);
            data.setData(StoryKeys.Hero, 0);
            data.setData(StoryKeys.Opponent, 40);
        });
        var m = Screen(app);

        Assert.True(Shown(app));
        Assert.Equal(CharacterLoader.PathOf(StoryKeys.StoryHero), Assert.Single(Alive(m._playerPasanCharacter)).Name);
        Assert.Equal(CharacterLoader.PathOf(ScenarioScripts.VsEnemyNumber[Chapter]), Assert.Single(Alive(m._enemyPasanCharacter)).Name);
    }
}
