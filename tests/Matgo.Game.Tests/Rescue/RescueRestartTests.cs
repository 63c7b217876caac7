/*
 * Checks the restart button of the rescue screen and the question it asks first. Each test opens
 * the rescue screen through AtTheRescue and presses Restart, then confirms, declines or tries the
 * screen's other buttons. Confirming must reset the story's progress with one save and lead to the
 * talk scene, while declining must leave the stored data untouched and the screen usable.
 * Snapshots of the store and the save count show what was written.
 */
using Matgo.Engine.Input;
using Matgo.Game.Common.Flow;
using Matgo.Game.Scenario;
using Matgo.Game.Scenes.Rescue;
using Matgo.Game.Scenes.Story;
using Matgo.Game.Scenes.Table;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;
using static Matgo.Game.Tests.Rescue.RescueApp;

namespace Matgo.Game.Tests.Rescue;

/// <summary>The rescue screen's restart: asked first; confirmed, the story starts again and keeps the gallery and the characters.</summary>
public sealed class RescueRestartTests : GameTest
{
    [Fact]
    public void Confirmed_the_story_starts_from_its_first_chapter_and_the_gallery_and_characters_are_kept()
    {
        using var app = AtTheRescue();
        var m = Screen(app);
        var saves = app.Store.SaveCount;

        app.Click(RescueNames.Restart);
        Assert.True(m._gameInitPopup.IsOpen);
        // Asking the question must not save anything; the one save counted below belongs to the
        // confirmation.
        Assert.Equal(saves, app.Store.SaveCount);
        app.Click(RescueNames.RestartOk);

        // Chapter and text state go from 3 and 1 to 0, while the marks, characters and items
        // checked below keep the values from the setup.
        Assert.Equal(0, app.Data.getIntData(StoryKeys.Chapter));
        Assert.Equal(0, app.Data.getIntData(StoryKeys.TextState));
        Assert.Equal(saves + 1, app.Store.SaveCount);
        Assert.Equal(1, app.Data.getIntData(StoryKeys.MetPrefix + "0"));
        Assert.Equal(1, app.Data.getIntData(StoryKeys.MetPrefix + "1"));
        Assert.Equal(Hero, app.Data.getIntData(StoryKeys.Hero));
        Assert.Equal(Opponent, app.Data.getIntData(StoryKeys.Opponent));
        for (int i = 0; i <= 9; i++) Assert.Equal(ItemsHeld, app.Data.getIntData("itemCount_" + i));
        Assert.False(Shown(app));
        Assert.False(m._gameInitPopup.IsOpen);
        Assert.Empty(Alive(m._playerPasanCharacter));
        Assert.True(TalkShown(app));
        // The talk scene has to open with its synopsis flag set, and the versus screen must wait
        // until after it.
        Assert.True(app.Stage.Find(FlowNames.TalkScene)!.GetComponent<TalkSceneManager>()!._Synopsis);
        Assert.False(VersusShown(app));
    }

    [Fact]
    public void After_the_restart_the_first_chapters_introduction_gives_the_first_purses_at_level_0()
    {
        using var app = AtTheRescue();
        app.Click(RescueNames.Restart);
        app.Click(RescueNames.RestartOk);

        // Skips through the introduction until the versus screen opens. TryClick allows for
        // moments without a skip button, and ten rounds bound the wait so that a stuck story fails
        // with the message below.
        for (int i = 0; i < 10 && !VersusShown(app); i++)
        {
            app.Run(1);
            app.Input.TryClick(StoryNames.Skip);
            app.Step();
        }

        Assert.True(VersusShown(app), "the first chapter's versus screen never opened");
        // The setup stored level 3, so 0 shows that the introduction has set the level back.
        Assert.Equal(0, app.Data.getIntData(StoryKeys.Level));
        Assert.Equal(1, app.Data.getIntData(StoryKeys.TextState));
        // Both accounts must hold exactly the first purse. The opponent had 800,000 before, so its
        // money is replaced, not added to.
        var purse = Instance.enemyMoneyArray[0];
        Assert.Equal(purse, Held(app, TableMoney.UserAccount));
        Assert.Equal(purse, Held(app, TableMoney.OpponentAccount));
        Assert.Equal(1, app.Data.getIntData(StoryKeys.MetPrefix + "1")); // an earlier mark is still there
    }

    [Theory]
    [InlineData("button")]
    [InlineData("key")]
    public void Declined_nothing_changes_and_the_screen_answers_again(string how)
    {
        using var app = AtTheRescue();
        var m = Screen(app);
        app.Click(RescueNames.Restart);
        app.Step();
        // Taken while the question is already up, so the comparison covers only what declining
        // does.
        var before = Snapshot(app);
        var saves = app.Store.SaveCount;

        if (how == "key") app.Press(Key.Escape);
        else app.Click(RescueNames.RestartCancel);

        Assert.False(m._gameInitPopup.IsOpen);
        Assert.True(Shown(app));
        Assert.True(m._isTouch);
        Assert.Equal(before, Snapshot(app));
        Assert.Equal(saves, app.Store.SaveCount);
        Assert.Equal(GameState.State_Menu, app.State);
        Assert.False(app.Shown(FlowNames.MenuScreen)); // Escape answered the question; it did not leave the screen

        // Using a pack afterwards proves that the screen really answers again, beyond its touch
        // flag.
        app.Click(RescueNames.Pack);
        Assert.Equal(Saved, Held(app, TableMoney.UserAccount));
        Assert.True(VersusShown(app));
    }

    [Fact]
    public void While_the_question_is_up_the_screens_own_buttons_do_nothing()
    {
        using var app = AtTheRescue();
        var m = Screen(app);
        app.Click(RescueNames.Restart);
        var before = Snapshot(app);

        // Handlers are called directly because a click would be stopped by the blocker; each has
        // to refuse by itself while the question is open.
        m.Button_Resurrection_1();
        m.Button_Resurrection_2();
        m.Button_Back();
        app.Step();

        Assert.Equal(before, Snapshot(app));
        Assert.True(Shown(app));
        Assert.True(m._gameInitPopup.IsOpen);
        Assert.False(app.Input.Lands(RescueNames.Pack)); // the question's blocker covers the screen
    }

    [Fact]
    public void Enter_confirms_the_question_once()
    {
        using var app = AtTheRescue();
        var m = Screen(app);
        app.Click(RescueNames.Restart);
        app.Step();
        var saves = app.Store.SaveCount;

        // The key press and the direct call both come before the next step, so two confirmations
        // compete and only one may restart and save.
        app.Input.Press(Key.Enter);
        m.initPopup_Ok();
        app.Step();

        Assert.Equal(0, app.Data.getIntData(StoryKeys.Chapter));
        Assert.Equal(saves + 1, app.Store.SaveCount);
        Assert.True(TalkShown(app));
    }
}
