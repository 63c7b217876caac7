using System.Text.RegularExpressions;
using Matgo.Game.Ads;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.Ads;
using Matgo.Game.Scenes.Table;

namespace Matgo.Game.Tests.Ads;

// The big chance reached by play: whole hands played by the autoplayer fill the gauge a step per hand start;
// at the fifth hand its marker offers the chance, the sponsor card gives the factor fifty, and the hand is
// settled with it.
public sealed class FullGaugeCardTests : TestSupport.GameTest
{
    private static string Take => AdsNames.RewardCard + "/" + AdsNames.RewardButton;

    [Fact]
    public void Four_played_hands_fill_the_gauge_and_the_fifth_hands_marker_and_card_give_it_the_factor_fifty()
    {
        using var h = new CardsHost(deal: true);
        Assert.True(TableAutoplay.Attach(h.Stage));
        var marker = h.Stage.Find(SceneNames.BigChanceMarker)!;
        for (int i = 0; i < 900 && !(h.Count("big-stage gauge 4 of 4") > 0 && marker.ActiveInHierarchy); i++) h.Run(1);
        // the first hand (step 0) was dealt before the log was listened to
        var steps = h.Lines.Select(l => Regex.Match(l, @"^hand start: .*big-stage gauge (\d) of 4$")).Where(m => m.Success)
            .Select(m => int.Parse(m.Groups[1].Value));
        Assert.Equal([1, 2, 3, 4], steps);
        Assert.True(marker.ActiveInHierarchy, "the full gauge shows no marker");

        h.Table.Click(SceneNames.BigChanceMarker);
        Assert.Equal(1, h.Count("big stage: the chance is offered"));
        h.Run(1);
        h.Table.Click("Button_Ads");
        Assert.Equal(AdsManager.CardKind.Reward, h.Ads.OpenCard);
        h.Run(2);
        Assert.Equal(0, h.Count("big chance: this hand's factor"));
        h.Click(Take);
        h.Run(1);
        Assert.Equal(1, h.Count("big chance: this hand's factor is 50"));
        Assert.False(marker.ActiveInHierarchy);

        int started = h.Lines.FindLastIndex(l => l.StartsWith("hand start: ", StringComparison.Ordinal));
        string? fifth = null;
        for (int i = 0; i < 300 && fifth == null; i++)
        {
            h.Run(1);
            fifth = h.Lines.Skip(started).FirstOrDefault(l => l.StartsWith("hand settled: ", StringComparison.Ordinal));
        }
        Assert.NotNull(fifth);
        var times = int.Parse(Regex.Match(fifth, @"points x (\d+)").Groups[1].Value);
        Assert.Equal(0, times % 50);
        Assert.Empty(Errors);
    }
}
