/*
 * Drives the menu's gift through a whole started app: the question popup, the six item counts, the
 * success or failure popup and the cooldown overlay. Time comes from one hand-moved clock,
 * installed in the constructor before a test starts its app, so the countdown can be checked to
 * the second. A test opens the menu, clicks, then reads back popups, stored counts and label text.
 */
using Matgo.Engine.Platform;
using Matgo.Game.Common;
using Matgo.Game.Game.Stats;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Stats;

/// <summary>The gift on the menu: its question, the grant once, the countdown on the button and across a menu visit.</summary>
public sealed class MenuGiftTests : GameTest
{
    private readonly ManualLocalClock _clock = new(new DateTime(2026, 12, 24, 20, 0, 0));

    public MenuGiftTests() => PlatformServices.Clock = _clock;

    private static int[] Items(ShellApp app) => Enumerable.Range(0, 6).Select(i => app.Data.getIntData("itemCount_" + i)).ToArray();

    private static string CoolText(ShellApp app) =>
        app.Stage.Find(GiftBuilder.CoolTime)!.GetComponent<Matgo.Engine.Components.Text>()!.Content;

    [Fact]
    public void Taking_the_gift_grants_once_shows_the_success_and_starts_the_countdown()
    {
        using var app = ShellApp.Start();
        app.ToMenu();
        Assert.False(app.Shown(GiftBuilder.CoolOverlay));

        app.Click(ShellNames.Gift);
        Assert.True(app.Shown(GiftBuilder.RewardPopup));
        app.Input.Click(GiftBuilder.RewardYes);
        // The second press comes before the next frame, so it catches a grant that stays open
        // after the first. TryClick is used because the popup may already be gone; the counts
        // below must be 1, not 2.
        app.Input.TryClick(GiftBuilder.RewardYes);
        app.Step();

        Assert.Equal(new[] { 1, 1, 1, 1, 1, 1 }, Items(app));
        Assert.True(app.Shown(ShellNames.AdsSuccess));
        Assert.False(app.Shown(GiftBuilder.RewardPopup));
        Assert.True(app.Shown(GiftBuilder.CoolOverlay));
        Assert.Equal("30:00", CoolText(app));
        Assert.False(app.Menu._isGiftActive);

        app.Click(ShellNames.AdsSuccessOk);
        app.Click(ShellNames.Gift);
        Assert.False(app.Shown(GiftBuilder.RewardPopup));
        Assert.Equal(new[] { 1, 1, 1, 1, 1, 1 }, Items(app));
    }

    [Fact]
    public void The_countdown_ticks_with_the_clock_and_opens_the_gift_at_the_end()
    {
        // The store says the gift was taken at 20:00. Ten minutes later the menu opens with 30:00
        // less 10:00, so 20:00 is left.
        using var app = ShellApp.Start(prepare: (_, data) => data.setData(GiftCooldown.GiftTimeKey, GiftCooldown.Format(_clock.Now)));
        _clock.Advance(TimeSpan.FromMinutes(10));
        app.ToMenu();
        Assert.Equal("20:00", CoolText(app));
        Assert.False(app.Menu._isGiftActive);
        app.Menu.ScreenInit(); // another entry step: the cooling gift stays closed
        Assert.False(app.Menu._isGiftActive);

        _clock.Advance(TimeSpan.FromSeconds(65));
        // Stage time passes here so that the label refreshes, while the clock moves by Advance:
        // 20:00 less 65 s is 18:55.
        app.Run(0.6);
        Assert.Equal("18:55", CoolText(app));

        // 18:55 is 1135 s and 19 minutes are 1140 s, so the wait is over by 5 s.
        _clock.Advance(TimeSpan.FromMinutes(19));
        app.Run(0.6);
        Assert.False(app.Shown(GiftBuilder.CoolOverlay));
        Assert.True(app.Menu._isGiftActive);
    }

    [Fact]
    public void A_grant_whose_save_cannot_reach_the_file_says_so()
    {
        using var app = ShellApp.Start();
        app.ToMenu();
        // Called once the menu is open, so it is the grant's own save that stays in memory and
        // must be reported as a failure.
        app.Data.KeepWritesInMemory();

        app.Click(ShellNames.Gift);
        app.Click(GiftBuilder.RewardYes);

        Assert.True(app.Shown(ShellNames.RewardFail));
        Assert.False(app.Shown(ShellNames.AdsSuccess));
    }

    [Fact]
    public void The_help_page_opens_and_closes_inside_the_question_and_no_grants_nothing()
    {
        using var app = ShellApp.Start();
        app.ToMenu();
        app.Click(ShellNames.Gift);
        app.Click(GiftBuilder.RewardHelp);
        Assert.True(app.Shown(GiftBuilder.RewardHelpPage));
        app.Click(GiftBuilder.RewardHelpClose);
        Assert.False(app.Shown(GiftBuilder.RewardHelpPage));
        app.Click(GiftBuilder.RewardNo);

        Assert.False(app.Shown(GiftBuilder.RewardPopup));
        Assert.Equal(new int[6], Items(app));
        Assert.Equal("", app.Data.getStringData(GiftCooldown.GiftTimeKey));
    }
}
