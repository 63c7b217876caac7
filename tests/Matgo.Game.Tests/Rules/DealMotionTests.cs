using System.Numerics;
using Matgo.Game.Common;
using Matgo.Game.Game;
using Matgo.Game.Game.Bare;
using Matgo.Game.Tests.Rules.Support;

namespace Matgo.Game.Tests.Rules;

// How a hand starts on the table: the reset's decorations, the shuffle picture, the deal's moves and the stages
// of the arrangement with their waits and sounds.
public class DealMotionTests : RulesTest
{
    private static readonly int[] UserHand = [1, 5, 9, 13, 17, 21, 25, 29, 32, 36];
    private static readonly int[] ComputerHand = [2, 6, 10, 14, 18, 22, 26, 30, 33, 37];
    private static readonly int[] Floor = [0, 4, 8, 12, 16, 20, 24, 28];

    public DealMotionTests()
    {
        Table.KeepLog = true;
        Engine.Quiet = false;
    }

    private List<string> TraceUntil(string line) => Table.Trace.TakeWhile(l => l != line).ToList();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_hand_start_shows_the_pile_and_the_marks_hides_the_views_and_starts_the_shuffle_picture(int starter)
    {
        Deal(UserHand, ComputerHand, Floor, [], starter);

        // the gauge's step is the big stage's business; here only its place in the order counts
        var start = TraceUntil("shuffle Image/002_Title/Card").Select(l => l.StartsWith("gauge ") ? "gauge" : l);
        Assert.Equal(
        [
            "show draw pile", "show draw pile", "first info 0 shown", "first info 1 shown", "log winner = " + starter,
            "hide big chance", $"first info {starter} hidden", "hide next card", "hide random double", "gauge",
            "after 0.05",
        ], start);
    }

    [Fact]
    public void The_shuffle_picture_steps_every_0_05_s_through_its_four_sprites_then_the_deal_begins()
    {
        Deal(UserHand, ComputerHand, Floor, []);

        var picture = Table.Trace.SkipWhile(l => l != "after 0.05").TakeWhile(l => !l.StartsWith("after 0.15"))
            .ToList();
        const string card = "shuffle Image/002_Title/Card";
        Assert.Equal(
        [
            "after 0.05", card, "after 0.05", card + "_1", "after 0.05", card + "_1", "after 0.05", card + "_2",
            "after 0.05", card + "_2", "after 0.05", card + "_3", "after 0.05", card + "_3", "after 0.05",
            "hide shuffle",
        ], picture);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_deal_moves_each_batch_with_rising_delays_and_only_its_last_card_goes_on(int starter)
    {
        Deal(UserHand, ComputerHand, Floor, [], starter);

        var deal = Table.Lives.Take(28).ToList();
        int second = 1 - starter;
        // (first life, cards, area of the receiver, first delay)
        var batches = new (int from, int count, int who, float firstDelay)[]
        {
            (0, 4, -1, 0.1f), (4, 5, second, 0f), (9, 5, starter, 0f), (14, 4, -1, 0f), (18, 5, second, 0f),
            (23, 5, starter, 0f),
        };
        const float h = 2560f;
        foreach (var (from, count, who, firstDelay) in batches)
            for (int k = 0; k < count; k++)
            {
                var life = deal[from + k];
                Assert.Equal(firstDelay + 0.1f * k, life.MoveDelay, 4);
                Assert.Equal(Table.MoveTime, life.MoveTime, 4);
                Assert.Equal(k == count - 1 ? GlobalData.EventCallBack.CallBack_Shuffle : GlobalData.EventCallBack.CallBack_None,
                    life.MoveTag);
                if (who < 0)
                {
                    Assert.Equal(TableArea.Floor, life.Area);
                    Assert.Equal(new Vector3(0, 370, 0), life.CreatedAt);
                    Assert.Equal(GlobalData.GameCardStatus.GameCard_Floor, life.Status);
                    Assert.Equal(1, life.Turns);
                    Assert.InRange(life.Turned, -15f, 8f);
                }
                else if (who == 0)
                {
                    Assert.Equal(TableArea.HandHero, life.Area);
                    Assert.Equal(new Vector3(0, h / 2 + 370, 0), life.CreatedAt);
                    Assert.Equal(GlobalData.GameCardStatus.GameCard_HandHero, life.Status);
                    Assert.NotEqual(MatgoState.CardBack, life.Card);
                    Assert.Equal(0, life.Turns);
                }
                else
                {
                    Assert.Equal(TableArea.HandEnemy, life.Area);
                    Assert.Equal(new Vector3(0, 30 - h / 2, 0), life.CreatedAt);
                    Assert.Equal(GlobalData.GameCardStatus.GameCard_HandEnemy, life.Status);
                    Assert.Equal(MatgoState.CardBack, life.Card);
                }
            }
        // each batch's last landing waits 0.15 s before the next batch (the sixth leads to the arrangement)
        Assert.Equal(6, Table.Trace.Count(l => l == "after 0.15"));
        // the floor's random turns are drawn in [-15, 8] and differ from card to card
        Assert.True(deal.Where(l => l.Area == TableArea.Floor).Select(l => l.Turned).Distinct().Count() > 1);
    }
}
