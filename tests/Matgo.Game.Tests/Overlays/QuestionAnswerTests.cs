/*
 * Puts the six questions through opening, answering, hiding and returning, and counts what reaches
 * the recording rules. Open and Answer turn the short names in the test data into hub calls and
 * button handlers, so one test body serves several popups. Tests run the stage until idle before
 * answering when the popup has to finish its opening animation first; those that skip this check
 * the time before it is armed, or the return from the table view. The later tests cover the hub's
 * return button, which depends on both the stored game state and whether a popup was hidden
 * before.
 */
using Matgo.Game.Game.Popups;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Overlays;

/// <summary>Every question takes exactly one answer per opening, acts only once armed, and stops taps from reaching the table.</summary>
public sealed class QuestionAnswerTests : GameTest
{
    private readonly OverlayTable _table;

    public QuestionAnswerTests() => _table = new OverlayTable();

    /// <summary>Opens a question as the rules do; returns it and the path of the answer's button.</summary>
    private TablePopup Open(string question)
    {
        var hub = _table.Hub;
        // The hub keeps one popup per question, so a later opening gives back the same object and
        // callers may go on using the first reference. The arguments matter to the expected calls:
        // the shake's slot 4 returns in ShakeEffectActive(4), and president player 0 in
        // Select_President_Stop(0).
        switch (question)
        {
            case "gostop": hub.Popup_Select_GoStop(8, 2, 100); return hub._popup_Select_Go!;
            case "nine": hub.popupSelectNineActive(); return hub._popup_Select_Nine!;
            case "two cards": hub.popupSelectCardActive(12, 14); return hub._popup_Select_Card!;
            case "president": hub.Popup_Select_President(0); return hub._popup_Select_President!;
            case "shake": hub.popupSelectShake(4, 20, 21, 22); return hub._popup_Select_Shake!;
            case "big stage": hub.popupBigStageActive(); return hub._popup_BigStage!;
            default: throw new ArgumentException(question);
        }
    }

    /// <summary>The same answer as a keyboard shortcut would give it: the handler itself.</summary>
    private static void Answer(TablePopup popup, string button)
    {
        // The popup's type and the button name must match together. An unknown pair throws, so a
        // misspelt data row fails instead of passing as an answer that did nothing.
        switch (popup, button)
        {
            case (Popup_Select_Go p, "Button_Go"): p.Button_Go(); break;
            case (Popup_Select_Go p, "Button_Stop"): p.Button_Stop(); break;
            case (Popup_Select_Nine p, "Button_Ten"): p.Button_Ten(); break;
            case (Popup_Select_Nine p, "Button_Blood"): p.Button_Blood(); break;
            case (Popup_Select_Card p, "Button_Left"): p.Button_Left(); break;
            case (Popup_Select_Card p, "Button_Right"): p.Button_Right(); break;
            case (Popup_Select_President p, "Button_Left"): p.Button_Left(); break;
            case (Popup_Select_President p, "Button_Right"): p.Button_Right(); break;
            case (Popup_Select_Shake p, "Button_Shake"): p.Button_Shake(); break;
            case (Popup_Select_Shake p, "Button_No"): p.Button_No(); break;
            case (Popup_BigStage p, "Button_Four"): p.Button_Four(); break;
            case (Popup_BigStage p, "Button_Ads"): p.Button_Ads(); break;
            default: throw new ArgumentException(button);
        }
    }

    private string ButtonPath(TablePopup popup, string button)
    {
        // Builds the full path a click needs from the button's bare name, for example
        // Popup_Select_Go/_selectPopup/Button_Go, so the test data need not know how each popup is
        // nested.
        var found = popup.Owner.FindInChildren(button) ?? throw new InvalidOperationException(button);
        return popup.Owner.Name + "/" + PathBelow(popup.Owner, found);
    }

    /// <summary>
    /// Climbs from the object to the root and joins the names on the way back. The root must be an
    /// ancestor, or the climb runs out of parents and fails.
    /// </summary>
    private static string PathBelow(Matgo.Engine.Scene.SceneObject root, Matgo.Engine.Scene.SceneObject o) =>
        o.Parent == root ? o.Name : PathBelow(root, o.Parent!) + "/" + o.Name;

    /// <summary>
    /// Each row gives the question, its button and the exact call the rules must record, arguments
    /// included.
    /// </summary>
    [Theory]
    [InlineData("gostop", "Button_Go", "ButtonSelect_GO")]
    [InlineData("gostop", "Button_Stop", "ButtonSelect_STOP")]
    [InlineData("nine", "Button_Ten", "Button_Nine_Select_Ten")]
    [InlineData("nine", "Button_Blood", "Button_Nine_Select_Blood")]
    [InlineData("two cards", "Button_Left", "Select_TwoCard_Left")]
    [InlineData("two cards", "Button_Right", "Select_TwoCard_Right")]
    [InlineData("president", "Button_Left", "StartTheMatgoGamePlay")]
    [InlineData("president", "Button_Right", "Select_President_Stop(0)")]
    [InlineData("shake", "Button_Shake", "ShakeEffectActive(4)")]
    [InlineData("shake", "Button_No", "noShakeThrow(4)")]
    [InlineData("big stage", "Button_Four", "Button_DizzyChange_Four")]
    [InlineData("big stage", "Button_Ads", "Button_BigStage_ShowAds")]
    public void Two_answers_in_one_frame_do_one_thing_and_the_next_opening_takes_a_new_answer(string question, string button, string call)
    {
        var popup = Open(question);
        // The opening animation has to end first, because some questions ignore answers until
        // then.
        _table.RunUntilIdle();
        var path = ButtonPath(popup, button);

        // A click and a key in the same frame, then a late second click.
        _table.Click(path);
        // Clicks are only dispatched by a step, so the first answer takes effect here and the
        // direct call after it is the second.
        _table.Step();
        Answer(popup, button);
        // The answered question no longer accepts a click on its button, even before its closing
        // has run out.
        Assert.False(_table.Input.TryClick(_table.Object(path)));
        _table.RunUntilIdle();

        Assert.Equal(1, _table.Count(call));
        Assert.Single(_table.Rules.Calls, c => c == call);
        Assert.False(popup.IsOpen);
        Assert.False(popup.Owner.ActiveSelf);
        Assert.False(popup._popupBlock!.ActiveInHierarchy);

        // Opening again must clear the record of the earlier answer. The two answers that follow
        // add one call, taking the total from 1 to 2.
        Open(question);
        _table.RunUntilIdle();
        Answer(popup, button);
        Answer(popup, button);
        Assert.Equal(2, _table.Count(call));
    }

    /// <summary>
    /// A null sound means that the answer must leave the sound list empty, as the shake does.
    /// </summary>
    [Theory]
    [InlineData("gostop", "Button_Go", "Sound/menu")]
    [InlineData("nine", "Button_Blood", "Sound/menu")]
    [InlineData("two cards", "Button_Right", "Sound/menu")]
    [InlineData("president", "Button_Left", "Sound/menu")]
    [InlineData("shake", "Button_Shake", null)]
    public void An_answer_plays_the_click_sound_except_the_shakes(string question, string button, string? sound)
    {
        var popup = Open(question);
        _table.RunUntilIdle();
        // Opening is silent, so whatever is heard afterwards comes from the answer.
        Assert.Empty(_table.Sounds);

        Answer(popup, button);

        Assert.Equal(sound == null ? [] : new[] { sound }, _table.Sounds);
    }

    [Theory]
    [InlineData("nine", "Button_Ten", "Button_Nine_Select_Ten")]
    [InlineData("president", "Button_Right", "Select_President_Stop(0)")]
    [InlineData("big stage", "Button_Four", "Button_DizzyChange_Four")]
    public void Answers_during_the_opening_animation_do_nothing(string question, string button, string call)
    {
        // Answers are tried both before the first step and one step into the animation. Neither
        // may close the popup, make a sound or use up the one answer, which still works once the
        // stage is idle.
        var popup = Open(question);

        Answer(popup, button);
        _table.Step();
        Answer(popup, button);

        Assert.Equal(0, _table.Count(call));
        Assert.Empty(_table.Sounds);
        Assert.True(popup.IsOpen);

        _table.RunUntilIdle();
        Answer(popup, button);
        Assert.Equal(1, _table.Count(call));
    }

    /// <summary>
    /// The first four questions move the game into a state of their own. The shake and big stage
    /// questions leave the state as it was, which is InGame_User here.
    /// </summary>
    [Theory]
    [InlineData("gostop", InGameState.InGame_Select_GOSTOP)]
    [InlineData("nine", InGameState.InGame_Select_Nine)]
    [InlineData("two cards", InGameState.InGame_Select_Card)]
    [InlineData("president", InGameState.InGame_Select_Presidents)]
    [InlineData("shake", InGameState.InGame_User)]
    [InlineData("big stage", InGameState.InGame_User)]
    public void A_question_sets_the_state_it_waits_in_and_blocks_the_table(string question, InGameState state)
    {
        var underneath = 0;
        // A button stretched over the whole screen stands in for the table. As first sibling it
        // lies beneath the overlays, so its counter rises only if a tap gets through them.
        var table = _table.GameScreen.CreateChild("table");
        table.SetAsFirstSibling();
        table.Transform.Stretch();
        table.AddComponent<Matgo.Engine.Components.Image>().SpritePath = "Images/UI/Blocker";
        table.AddComponent<Matgo.Engine.Components.Button>().AddListener(() => underneath++);
        // Set before opening, so that a question which leaves the state alone can be told from one
        // that changes it.
        _table.State = InGameState.InGame_User;

        Open(question);
        _table.RunUntilIdle();
        _table.ClickAt(40, 40);
        _table.ClickAt(1400, 2500);
        // Both taps are queued, and this step delivers them.
        _table.Step();

        Assert.Equal(state, _table.State);
        Assert.Equal(0, underneath);
        Assert.True(_table.Hub.OverlayOpen);
    }

    [Fact]
    public void The_shake_question_shows_the_three_cards_and_keeps_the_played_slot()
    {
        var popup = (Popup_Select_Shake)Open("shake");

        // The slot has to survive until the answer, since both shake answers pass it back to the
        // rules.
        Assert.Equal(4, popup.throwIndex);
        Assert.Equal(["Atlas/Card/20", "Atlas/Card/21", "Atlas/Card/22"], new[] { popup.card_0, popup.card_1, popup.card_2 }.Select(i => i!.SpritePath));
    }

    [Fact]
    public void The_two_card_question_shows_the_left_and_right_floor_cards_and_not_the_table_view()
    {
        var popup = (Popup_Select_Card)Open("two cards");

        Assert.Equal("Atlas/Card/12", popup._lCard!.SpritePath);
        Assert.Equal("Atlas/Card/14", popup._RCard!.SpritePath);
        // The question itself shows first; the table view starts hidden and is reached by its
        // button.
        Assert.True(popup._selectPopup!.ActiveSelf);
        Assert.False(popup._floorView!.ActiveSelf);
        Assert.True(popup._isTouch);
    }

    [Fact]
    public void The_president_question_shows_the_four_cards_of_the_month_and_stops_for_the_user()
    {
        _table.Rules.Answers["getPresidentCard"] = 7;
        var popup = (Popup_Select_President)Open("president");

        // The index is the month less one, so month 7 gives 6, and its four cards start at 6 x 4 =
        // 24.
        Assert.Equal(6, popup._cardrIndex);
        Assert.Equal(["Atlas/Card/24", "Atlas/Card/25", "Atlas/Card/26", "Atlas/Card/27"], popup.CardImage.Select(i => i!.SpritePath));
        Assert.Contains("getPresidentCard(0)", _table.Rules.Calls);
        Assert.Equal(0, popup.player);
    }

    [Fact]
    public void The_table_view_hides_the_question_and_coming_back_answers_at_once()
    {
        // No run until idle here: single steps show that leaving for the table view and returning
        // replay no animation that would hold back the answer.
        var popup = (Popup_Select_Go)Open("gostop");

        _table.Click("Popup_Select_Go/_selectPopup/Button_FloorView");
        _table.Step();
        Assert.False(popup._selectPopup!.ActiveSelf);
        Assert.False(popup._popupBlock!.ActiveSelf);
        Assert.True(popup._floorView!.ActiveSelf);
        // The answer button is off through its parent, so it cannot be pressed while the table is
        // in view.
        Assert.False(_table.Object("Popup_Select_Go/_selectPopup/Button_Go").ActiveInHierarchy);

        _table.Click("Popup_Select_Go/_floorView");
        _table.Step();
        Assert.True(popup._selectPopup.ActiveSelf);
        Assert.True(popup._popupBlock.ActiveSelf);
        Assert.False(popup._floorView.ActiveSelf);

        _table.Click("Popup_Select_Go/_selectPopup/Button_Go");
        _table.Step();
        Assert.Equal(1, _table.Count("ButtonSelect_GO"));
        // Going to the table view and coming back each play menu_back, and the answer plays menu.
        Assert.Equal(["Sound/menu_back", "Sound/menu_back", "Sound/menu"], _table.Sounds);
    }

    [Fact]
    public void The_nine_card_popup_shrinks_away_to_the_hubs_return_button_and_grows_back_armed()
    {
        var popup = (Popup_Select_Nine)Open("nine");
        _table.RunUntilIdle();
        Assert.Equal("Atlas/Card/32", popup._carImg!.SpritePath);

        // Unlike the questions with a table view of their own, this popup shrinks to scale 0 and
        // leaves the way back to the hub's button.
        _table.Click("Popup_Select_Nine/panel/Button_FloorView");
        _table.RunUntilIdle();
        Assert.False(popup._popupBlock!.ActiveSelf);
        Assert.True(_table.Hub._isHide);
        Assert.True(_table.Hub.buttonShowPopup!.ActiveSelf);
        Assert.Equal(0f, popup._popupPanel!.Transform.LocalScale.X);

        _table.Click("buttonShowPopup");
        _table.Step();
        Assert.False(_table.Hub.buttonShowPopup.ActiveSelf);
        Assert.True(popup._popupBlock.ActiveSelf);
        // One step after the return the panel is still growing. The blocker is already up, but the
        // answer must not count until the animation ends.
        popup.Button_Blood();
        Assert.Equal(0, _table.Count("Button_Nine_Select_Blood"));

        _table.RunUntilIdle();
        Assert.Equal(1f, popup._popupPanel.Transform.LocalScale.X);
        popup.Button_Blood();
        Assert.Equal(1, _table.Count("Button_Nine_Select_Blood"));
    }

    [Theory]
    [InlineData("two cards")]
    [InlineData("president")]
    public void Once_a_popup_was_hidden_the_return_button_brings_back_the_question_of_the_state_from_its_table_view(string question)
    {
        // The hub's return button does nothing until a popup has been hidden once, and this call
        // sets that flag.
        _table.Hub.HidePopup();
        var popup = (TableViewPopup)Open(question);
        _table.RunUntilIdle();
        // Goes to the popup's own table view, which switches off the question panel; the hub then
        // finds the popup to restore by the state it waits in.
        popup.Button_FloorView();
        Assert.False(popup._selectPopup!.ActiveSelf);

        _table.Hub.Button_ShowPopup();

        Assert.True(popup._selectPopup.ActiveSelf);
        Assert.True(popup._popupBlock!.ActiveSelf);
        Assert.False(popup._floorView!.ActiveSelf);
        Assert.False(_table.Hub.buttonShowPopup!.ActiveSelf);
        // The flag is not cleared by the return, so the button keeps working for later questions.
        Assert.True(_table.Hub._isHide);
    }

    [Fact]
    public void The_return_button_does_nothing_before_any_popup_was_hidden()
    {
        // Shown by hand so that doing nothing can be seen: a working return would switch the
        // button off.
        _table.Hub.buttonShowPopup!.SetActive(true);

        _table.Hub.Button_ShowPopup();

        Assert.True(_table.Hub.buttonShowPopup.ActiveSelf);
    }

    [Fact]
    public void The_return_button_in_another_state_only_hides_itself()
    {
        var popup = (Popup_Select_Nine)Open("nine");
        _table.RunUntilIdle();
        popup.Button_FloorView();
        _table.RunUntilIdle();
        // The state no longer names a question, so the hub has nothing to bring back. The
        // nine-card popup must stay at scale 0 with its blocker off, or it would cover the
        // opponent's turn.
        _table.State = InGameState.InGame_NPC;

        _table.Hub.Button_ShowPopup();
        _table.RunUntilIdle();

        Assert.False(_table.Hub.buttonShowPopup!.ActiveSelf);
        Assert.False(popup._popupBlock!.ActiveSelf);
        Assert.Equal(0f, popup._popupPanel!.Transform.LocalScale.X);
    }
}
