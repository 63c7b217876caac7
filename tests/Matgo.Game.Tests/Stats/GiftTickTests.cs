using Matgo.Engine.Platform;
using Matgo.Game.Game.Stats;
using Matgo.Game.Scenes.Shell;
using Matgo.Game.Tests.Shell;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Stats;

/// <summary>The gift's countdown is one chain of ticks however often the menu is entered, and none once it is left.</summary>
public sealed class GiftTickTests : GameTest
{
    /// <summary>A hand-moved clock that counts how often it is read (each tick of the countdown reads it once).</summary>
    private sealed class CountingClock(DateTime now) : ILocalClock
    {
        private DateTime _now = now;
        public int Reads { get; private set; }
        public DateTime Now
        {
            get
            {
                Reads++;
                return _now;
            }
        }
    }

    private readonly CountingClock _clock = new(new DateTime(2026, 12, 24, 20, 0, 0));

    public GiftTickTests() => PlatformServices.Clock = _clock;

    private ShellApp AtMenuWhileCooling()
    {
        var app = ShellApp.Start(prepare: (_, data) =>
            data.setData(GiftCooldown.GiftTimeKey, GiftCooldown.Format(new DateTime(2026, 12, 24, 19, 50, 0))));
        app.ToMenu();
        Assert.True(app.Shown(GiftBuilder.CoolOverlay));
        return app;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Entering_the_menu_again_and_again_leaves_one_tick_every_half_second(int entries)
    {
        using var app = AtMenuWhileCooling();
        for (int i = 1; i < entries; i++) app.Menu.ScreenInit();
        app.Run(0.01);
        int before = _clock.Reads;

        app.Run(5 * Matgo.Game.Menu.GiftButtonManager.TickSeconds + 0.01);

        Assert.Equal(5, _clock.Reads - before);
        Assert.False(app.Menu._isGiftActive);
    }

    [Fact]
    public void Leaving_the_menu_stops_the_countdown()
    {
        using var app = AtMenuWhileCooling();
        app.Run(0.5);

        app.Click(ShellNames.Gallery);
        app.Run(0.01);
        int before = _clock.Reads;
        app.Run(3);

        Assert.Equal(before, _clock.Reads);
    }
}
