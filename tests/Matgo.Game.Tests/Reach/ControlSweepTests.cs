using Matgo.Engine.Components;
using Matgo.Engine.Input;
using Matgo.Game.Common;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Reach;

/// <summary>
/// Every control a player can press on each screen, pressed one at a time from a fresh start: each answers (what
/// is shown, where it is, a sound, the stored keys or the screen state changes), none writes an error line, and
/// none opens what is left out of play on purpose: the table's in-hand menu and its compact options, the update
/// question, and (from the settlement) the versus screen that only Next's chapter close may lead to.
/// </summary>
public sealed class ControlSweepTests : GameTest
{
    private static readonly string[] NeverShown = ["GameMenuPopup", "PopupOption"];

    // Controls whose press leaves everything as it is, on purpose.
    private static readonly Dictionary<string, string> Quiet = new()
    {
        // the set-pack tab while the set packs are already the view shown
        ["010_ItemShopScreen/Button_SetTab"] = "the tab of the view already shown",
    };

    [Fact]
    public void What_is_left_out_of_play_is_built_hidden_and_the_update_question_is_not_built_at_all()
    {
        using var app = ShellApp.Whole();
        PlayerWalk.Walk(app, "table");

        foreach (var name in NeverShown)
        {
            Assert.NotNull(app.Stage.Find(name));
            Assert.False(ScreenLook.AnyShown(app, name), name + " is up");
        }
        Assert.Null(app.Stage.Find("PopupUpdate"));
    }

    [Theory]
    [InlineData("menu", null)]
    [InlineData("menu click:Button_Option", null)]
    [InlineData("menu click:Button_ItemShop", null)]
    [InlineData("menu click:Button_ItemShop click:Button_SetItem_3", null)]
    [InlineData("menu click:Button_HowToPlay", null)]
    [InlineData("menu click:Button_Gift", null)]
    [InlineData("story", null)]
    [InlineData("table", null)]
    [InlineData("table click:Button_GameMenu", null)]
    [InlineData("table click:Button_GameMenu click:Button_Menu", null)]
    [InlineData("table click:Button_UseItem", null)]
    [InlineData("table click:Button_ViewCardDetail_0", null)]
    [InlineData("table settle", GlobalData.GameState.State_Vs)]
    [InlineData("table settle key:Escape", GlobalData.GameState.State_Vs)]
    public void Each_control_answers_without_an_error_and_opens_nothing_left_out_of_play(string walk, GlobalData.GameState? never)
    {
        List<string> controls;
        using (var first = ShellApp.Whole())
        {
            PlayerWalk.Walk(first, walk);
            first.Run(1);
            controls = first.Stage.Root.GetComponentsInChildren<Button>()
                .Where(b => first.Input.Lands(b.Owner)).Select(b => b.Owner.Path).ToList();
        }
        Assert.NotEmpty(controls);

        var silent = new List<string>();
        foreach (var path in controls)
        {
            GameStatics.Reset();
            using var app = ShellApp.Whole();
            PlayerWalk.Walk(app, walk);
            app.Run(1);
            var control = app.Stage.Root.GetComponentsInChildren<Button>().Single(b => b.Owner.Path == path).Owner;
            var (look, sounds, keys, state) = (ScreenLook.Take(app), app.Audio.Events.Count, app.Store.Snapshot(), app.State);

            app.Input.Click(control);
            var states = new List<GlobalData.GameState>();
            for (int i = 0; i < 90; i++)
            {
                app.Step();
                states.Add(app.State);
                foreach (var name in NeverShown) Assert.False(ScreenLook.AnyShown(app, name), path + " opened " + name);
            }

            if (never is { } forbidden) Assert.DoesNotContain(forbidden, states);
            bool answered = !ScreenLook.Same(look, ScreenLook.Take(app)) || app.Audio.Events.Count != sounds
                || !keys.SequenceEqual(app.Store.Snapshot()) || app.State != state;
            if (!answered && !Quiet.ContainsKey(path)) silent.Add(path);
            Assert.True(Errors.Count == 0, path + ": " + string.Join(" | ", Errors));
        }
        Assert.Empty(silent);
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("menu click:Button_Option")]
    [InlineData("menu click:Button_ItemShop")]
    [InlineData("menu click:Button_HowToPlay")]
    [InlineData("menu click:Button_Gallery")]
    [InlineData("menu click:Button_Gift")]
    [InlineData("menu click:Button_GameStart")]
    [InlineData("story")]
    [InlineData("table")]
    [InlineData("table click:Button_GameMenu")]
    [InlineData("table click:Button_UseItem")]
    [InlineData("table settle")]
    public void No_key_opens_what_is_left_out_of_play_or_writes_an_error(string walk)
    {
        foreach (var key in new[] { Key.Escape, Key.Enter, Key.Space, Key.Left, Key.Right, Key.Up, Key.Down, Key.Tab, Key.Backspace, Key.H, Key.M, Key.F1, Key.D1 })
        {
            GameStatics.Reset();
            using var app = ShellApp.Whole();
            PlayerWalk.Walk(app, walk);
            app.Run(1);
            app.Press(key);
            for (int i = 0; i < 90; i++)
            {
                app.Step();
                foreach (var name in NeverShown) Assert.False(ScreenLook.AnyShown(app, name), key + " opened " + name);
            }
            Assert.True(Errors.Count == 0, key + ": " + string.Join(" | ", Errors));
        }
    }
}
