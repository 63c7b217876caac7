/*
 * Seeds the data store with a difficulty, opens the options screen in a test app and compares its
 * two lights with the stored value. The second test then clicks a difficulty button and the close
 * button, and re-reads the store through a new DataManager after each, so it sees what was written
 * and not what the screen remembers.
 */
using Matgo.Game.Common;
using Matgo.Game.Game.Computer;
using Matgo.Game.Scenes.Options;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Tests.Options.OptionsApp;

namespace Matgo.Game.Tests.Strong;

/// <summary>The difficulty on the options screen: shown as stored, chosen by its two buttons, kept in the store.</summary>
public sealed class DifficultyOptionTests : GameTest
{
    /// <summary>
    /// Just a stored 1 counts as strong: with nothing stored, 0 or an unknown value such as 7, the
    /// rules light is on instead.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(7, false)]
    public void The_screen_lights_the_stored_difficulty(int? stored, bool strong)
    {
        using var app = AtTheOptions(data =>
        {
            if (stored is int v) data.setData(DifficultyOption.Key, v);
        });
        var m = Screen(app);
        Assert.Equal(strong, m._optionStrong_On!.ActiveSelf);
        Assert.Equal(!strong, m._optionRules_On!.ActiveSelf);
    }

    [Theory]
    [InlineData(OptionNames.DifficultyStrong, 1)]
    [InlineData(OptionNames.DifficultyRules, 0)]
    public void A_difficulty_button_writes_it_at_once_and_leaving_saves_it(string button, int expected)
    {
        // The store starts with the opposite value (0 when 1 is expected), so the checks below can
        // pass only if the click changed it.
        using var app = AtTheOptions(data => data.setData(DifficultyOption.Key, 1 - expected));
        var m = Screen(app);
        app.Click(button);
        Assert.Equal(expected == 1, m._optionStrong_On!.ActiveSelf);
        Assert.Equal(expected, new DataManager(app.Store).getIntData(DifficultyOption.Key));
        // Counted after the click, so the one extra save belongs to closing the screen.
        var saves = app.Store.SaveCount;
        app.Click(OptionNames.Close);
        Assert.Equal(saves + 1, app.Store.SaveCount);
        Assert.Equal(expected, new DataManager(app.Store).getIntData(DifficultyOption.Key));
        Assert.Equal(expected == 1, DifficultyOption.IsStrong(app.Data));
    }
}
