/*
 * Checks the visible course of a deal by running it to the end and reading what the table
 * recorded. Table.Trace holds the views, sounds, waits and log lines in the order they occurred,
 * and Table.Lives holds one record for each card object created, with its start, target, delay and
 * callback tag. Most expectations are exact sequences, so a step added, dropped or moved in the
 * deal shows up here. The log has to be switched on before dealing, which the constructor does.
 */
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

    /// <summary>
    /// xUnit builds a new instance for each test case, so these settings are in force before the
    /// test deals; without them the log lines that the sequences below expect could be missing.
    /// </summary>
    public DealMotionTests()
    {
        Table.KeepLog = true;
        Engine.Quiet = false;
    }

    /// <summary>
    /// Gives the lines before the first match. If the line never occurs the whole trace comes back,
    /// so a missing marker fails as a list that is too long.
    /// </summary>
    private List<string> TraceUntil(string line) => Table.Trace.TakeWhile(l => l != line).ToList();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_hand_start_shows_the_pile_and_the_marks_hides_the_views_and_starts_the_shuffle_picture(int starter)
    {
        Deal(UserHand, ComputerHand, Floor, [], starter);

        // the gauge's step is the big stage's business; here only its place in the order counts
        var start = TraceUntil("shuffle Image/002_Title/Card")
            .Select(l => l.StartsWith("gauge ") ? "gauge" : l.StartsWith("log hand start: ") ? "log hand start" : l);
        // The starter appears twice, in the winner line and in the first info that is hidden
        // again. The closing wait of 0.05 s already belongs to the shuffle picture.
        Assert.Equal(
        [
            "show draw pile", "show draw pile", "first info 0 shown", "first info 1 shown", "log winner = " + starter,
            "hide big chance", $"first info {starter} hidden", "hide next card", "hide random double", "gauge",
            "log hand start", "after 0.05",
        ], start);
    }

    [Fact]
    public void The_shuffle_picture_steps_every_0_05_s_through_its_four_sprites_then_the_deal_begins()
    {
        Deal(UserHand, ComputerHand, Floor, []);

        var picture = Table.Trace.SkipWhile(l => l != "after 0.05").TakeWhile(l => !l.StartsWith("after 0.15"))
            .ToList();
        const string card = "shuffle Image/002_Title/Card";
        // The first sprite shows for one step and the other three for two each; with the wait
        // before the first that makes eight waits, 8 x 0.05 = 0.4 s, until the picture is hidden.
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

        // The batches add up to 4 + 5 + 5 + 4 + 5 + 5 = 28 cards, and their objects are the first
        // ones created; any refill of the floor comes after them.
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
                // The opening floor batch starts its cards at 0.1, 0.2, 0.3 and 0.4 s, while a
                // later batch of five runs from 0 to 0.4 s.
                Assert.Equal(firstDelay + 0.1f * k, life.MoveDelay, 4);
                Assert.Equal(Table.MoveTime, life.MoveTime, 4);
                // The last card has the longest delay and the same move time as the others, so it
                // lands last and its callback can lead on to the next batch. A tag on an earlier
                // card would lead on while cards are still moving.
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
                    // The user's cards are created with their faces, the computer's with the card
                    // back.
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

    /// <summary>
    /// The bare digits are values of _animationCount, the stage being run. Stage 1, the refill,
    /// appears when a bonus card was taken off the floor, and leads back to stage 0 because the
    /// refill may be a bonus card itself. Stage 6 appears when stage 5 found four of a month.
    /// </summary>
    public static TheoryData<int[], int[], string[]> Arrangements => new()
    {
        // nothing to take off the floor: bonus check, merge, the two hand sorts 0.2 s apart, missions, analysis
        { Floor, [], ["0", "2", "3", "after 0.2", "4", "after 0.2", "5", "mission view", "7"] },
        // a bonus card in row 2: taken with its sound, 0.5 s, the refill with its sound, 0.5 s, the check again
        {
            [0, 4, 48, 12, 16, 20, 24, 28], [34],
            ["0", "sound Sound/cardmove_eat", "after 0.5", "1", "sound Sound/cardpush", "after 0.5", "0", "2", "3",
                "after 0.2", "4", "after 0.2", "5", "mission view", "7"]
        },
        // four of a month dealt to the floor: stage 5 takes them with the capture sound, stage 6 follows 0.5 s later
        {
            [40, 4, 8, 41, 16, 42, 24, 43], [],
            ["0", "2", "3", "after 0.2", "4", "after 0.2", "5", "sound Sound/cardmove_eat", "after 0.5", "6",
                "mission view", "7"]
        },
    };

    [Theory]
    [MemberData(nameof(Arrangements))]
    public void The_arrangement_logs_every_stage_and_waits_between_them(int[] floor, int[] pile, string[] expected)
    {
        Deal(UserHand, ComputerHand, floor, pile);

        const string log = "log _animationCount = ";
        // Starting at the first stage 0 drops the waits of the shuffle and the deal; what remains
        // is cut to stages, waits, sounds and the mission view, with the log prefix removed.
        var arrangement = Table.Trace.SkipWhile(l => l != log + "0")
            .Where(l => l.StartsWith(log) || l.StartsWith("after ") || l.StartsWith("sound ") || l == "mission view")
            .Select(l => l.StartsWith(log) ? l[log.Length..] : l)
            .ToList();
        Assert.Equal(expected, arrangement);
    }

    [Fact]
    public void A_refill_comes_face_up_from_the_middle_of_the_floor_after_0_2_s_with_a_random_turn()
    {
        Deal(UserHand, ComputerHand, [0, 48, 8, 12, 16, 50, 24, 28], [34, 38]);

        // The starting point tells refills apart: dealt floor cards begin at height 370, these at
        // 205. Rows 1 and 5 lose 48 and 50 and get 34 and 38 in that order.
        var refills = Table.Lives.Where(l => l.CreatedAt == new Vector3(0, 205, 0)).ToList();
        Assert.Equal([34, 38], refills.Select(l => l.Card));
        Assert.Equal([MatgoGameManager.FloorPlace(1, 0), MatgoGameManager.FloorPlace(5, 0)], refills.Select(l => l.MoveTo));
        Assert.All(refills, l =>
        {
            Assert.Equal(TableArea.Floor, l.Area);
            Assert.Equal(GlobalData.GameCardStatus.GameCard_Floor, l.Status);
            Assert.Equal(0.2f, l.MoveDelay, 4);
            Assert.Equal(GlobalData.EventCallBack.CallBack_None, l.MoveTag);
            Assert.Equal(1, l.Turns);
            Assert.InRange(l.Turned, -15f, 8f);
        });
        // Each refill has its own push sound, while the two bonus cards leave together under a
        // single capture sound.
        Assert.Equal(2, Table.Trace.Count(l => l == "sound Sound/cardpush"));
        Assert.Equal(1, Table.Trace.Count(l => l == "sound Sound/cardmove_eat"));
    }

    [Fact]
    public void After_the_sort_every_hand_lies_in_ascending_order_with_an_object_showing_each_real_card()
    {
        Deal([36, 5, 48, 13, 1, 21, 25, 29, 32, 9], [37, 6, 10, 14, 18, 49, 26, 30, 33, 2], Floor, []);

        for (int p = 0; p < 2; p++)
        {
            var hand = Enumerable.Range(0, 10).Select(s => S.player_Card[p, s]).ToArray();
            Assert.Equal(hand.OrderBy(c => c), hand);
            for (int s = 0; s < 10; s++)
            {
                var obj = Engine.CardHand[p, s]!;
                // The computer's objects were created showing the card back, so this also checks
                // that they carry their real card after the sort, bonus card 49 included.
                Assert.Equal(hand[s], obj.cardIndex);
                Assert.Equal(s, obj.index);
                Assert.Equal(p == 0 ? GlobalData.GameCardStatus.GameCard_HandHero : GlobalData.GameCardStatus.GameCard_HandEnemy,
                    obj.gameCardStatus);
            }
        }
    }

    [Fact]
    public void When_the_user_starts_the_hand_cards_are_marked_before_the_first_play()
    {
        Deal(UserHand, ComputerHand, Floor, [], starter: 0);

        for (int s = 0; s < 10; s++) Assert.NotEqual(0, ((BareCard)Engine.CardHand[0, s]!).FirstMark);
    }

    [Fact]
    public void The_shuffle_draws_two_positions_below_51_for_each_of_its_153_swaps()
    {
        S.random = new Velmor.GameRandom(99);
        var same = S.random.Clone();

        Engine.cardShuffle();

        Assert.Equal(Enumerable.Range(0, 51), S.mix_Card.OrderBy(c => c));
        // The copy was taken before the shuffle and makes the 2 x 153 = 306 draws itself. If the
        // next number then agrees on both sides, the shuffle has moved the generator on by just as
        // much; a change in its number of draws would shift every later random result of a seed.
        for (int k = 0; k < 2 * 153; k++) same.getRandomInt(0, 51);
        Assert.Equal(same.NextUInt(), S.random.NextUInt());
    }
}
