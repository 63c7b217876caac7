using Matgo.Engine.Input;
using Matgo.Game.Game.Replay;
using Matgo.Game.Scenes.Record;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Tests.Record.RecordApp;

namespace Matgo.Game.Tests.Record;

/// <summary>The recent hands opened from the record: the record waits under them and answers again after them.</summary>
public sealed class RecordReplaysTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_recent_hands_open_over_the_record_and_closing_them_leaves_the_record_open_and_armed(bool byKey)
    {
        using var app = Opened();
        var replays = app.Stage.Find(ReplayNames.Screen)!.GetComponent<IReplayScreens>()!;

        app.Click(RecordNames.Replays);
        Assert.True(replays.IsShown);
        // the record's own keys wait while the list is up
        app.Press(Key.Right);
        Assert.Equal(0, Screen(app).Page);

        if (byKey) app.Press(Key.Escape);
        else app.Click(ReplayNames.ListClose);
        app.Step();

        Assert.False(replays.IsShown);
        Assert.True(Screen(app).IsOpen);
        Assert.True(app.Shown(Matgo.Game.Menu.RecordScene.ObjectName));
        app.Press(Key.Escape);
        app.Step();
        Assert.False(Screen(app).IsOpen);
    }
}
