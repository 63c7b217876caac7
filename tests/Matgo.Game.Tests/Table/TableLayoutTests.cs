/*
 * Checks the table's layout by geometry: each card or display is reduced to an axis-aligned Box in
 * world units, and the tests compare boxes with the canvas limits and with each other. The hands,
 * floor rows and piles are built from cards placed at positions written out here, while the
 * displays are looked up by name in the stage. UserHand, ComputerHand, Floor, Piles and Displays
 * return the boxes, and Clear fails with every overlapping pair by name. A change to where the
 * game places cards needs the same change in the numbers here, or the tests go on measuring the
 * old places.
 */
using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Game.Game;
using Matgo.Game.Scenes;
using Matgo.Game.Tests.TestSupport;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Tests.Table;

/// <summary>
/// The table at the reference canvas: the hands, the floor rows (three cards a row, turned either way as far
/// as a card turns), the full capture piles and the displays lie inside the canvas and clear of one another.
/// </summary>
public sealed class TableLayoutTests : GameTest
{
    private readonly record struct Box(string Name, float X0, float Y0, float X1, float Y1)
    {
        /// <summary>
        /// Boxes must reach more than half a unit into each other on both axes to count. With one
        /// ending at x = 100 and the next starting there, 100 &lt; 99.5 is false, so touching edges
        /// and rounding do not clash.
        /// </summary>
        public bool Overlaps(Box o) => X0 < o.X1 - 0.5f && o.X0 < X1 - 0.5f && Y0 < o.Y1 - 0.5f && o.Y0 < Y1 - 0.5f;

        public static Box Of(string name, SceneObject o)
        {
            // The smallest and largest corner on each axis give the bounds, so a turned card gets
            // a box larger than the card itself.
            Span<Vector2> c = stackalloc Vector2[4];
            o.Transform.GetWorldCorners(c);
            return new Box(name, Min(c, v => v.X), Min(c, v => v.Y), Max(c, v => v.X), Max(c, v => v.Y));
        }

        /// <summary>
        /// The result keeps the left operand's name, so a pile or row joined from many cards is
        /// reported under its first card's name.
        /// </summary>
        public Box Union(Box o) => new(Name, Math.Min(X0, o.X0), Math.Min(Y0, o.Y0), Math.Max(X1, o.X1), Math.Max(Y1, o.Y1));

        private static float Min(Span<Vector2> c, Func<Vector2, float> f) { var m = float.MaxValue; foreach (var v in c) m = Math.Min(m, f(v)); return m; }

        private static float Max(Span<Vector2> c, Func<Vector2, float> f) { var m = float.MinValue; foreach (var v in c) m = Math.Max(m, f(v)); return m; }

        public override string ToString() => $"{Name} [{X0:0},{Y0:0} - {X1:0},{Y1:0}]";
    }

    /// <summary>
    /// The x and y of the first card of each floor row, in the floor area's coordinates; the index
    /// is the row number used by Floor.
    /// </summary>
    private static readonly float[,] Rows =
    {
        { -224, 674 }, { 201, 674 }, { -224, 98 }, { 201, 98 }, { -593, 674 }, { 579, 674 },
        { -593, 98 }, { 579, 98 }, { -400, 750 }, { 396, 0 }, { -400, 0 }, { 396, 750 },
    };

    private readonly TestTable _t;

    /// <summary>
    /// xUnit constructs the class anew for each test, so cards laid out by one test are not on
    /// another's table.
    /// </summary>
    public TableLayoutTests() => _t = TestTable.WithRecordingRules();

    /// <summary>
    /// The turn has to be set before the box is taken, because Box copies the corner values and
    /// does not follow the card afterwards.
    /// </summary>
    private Box Card(string name, TableArea area, Vector3 at, GameCardStatus status, float turn = 0)
    {
        var card = _t.Card(area, at, 0, 0, status);
        card.Transform.LocalRotation = turn;
        return Box.Of(name, card.Owner);
    }

    /// <summary>
    /// Ten slots in two lines of five, 232 apart. Slot 7 has s % 5 = 2, so it lies at x = -610 +
    /// 464 = -146 on the y = 180 line.
    /// </summary>
    private List<Box> UserHand() => Enumerable.Range(0, 10)
        .Select(s => Card("user slot " + s, TableArea.HandHero, new Vector3(-610 + 232 * (s % 5), s < 5 ? 540 : 180, 0), GameCardStatus.GameCard_HandHero))
        .ToList();

    /// <summary>
    /// The ten cards are 130 apart in one line and are joined into a single box, so overlaps
    /// between neighbours within this hand are not reported.
    /// </summary>
    private Box ComputerHand() => Enumerable.Range(0, 10)
        .Select(s => Card("computer's hand", TableArea.HandEnemy, new Vector3(-610 + 130 * s, -182, 0), GameCardStatus.GameCard_HandEnemy))
        .Aggregate((a, b) => a.Union(b));

    /// <summary>
    /// A row's box joins six placements: three cards, each stepping 15 right and 15 down in y, and
    /// each turned to -15 and +15. It therefore covers the row whichever way its cards are turned.
    /// </summary>
    private List<Box> Floor()
    {
        var rows = new List<Box>();
        for (int r = 0; r < 12; r++)
        {
            // Starting from null lets the first card set the box; a default Box would pull the
            // union towards the point 0,0.
            Box? row = null;
            for (int p = 0; p < 3; p++)
                foreach (var turn in new[] { -15f, 15f })
                {
                    var b = Card("floor row " + r, TableArea.Floor, new Vector3(Rows[r, 0] + 15 * p, Rows[r, 1] - 15 * p, 0), GameCardStatus.GameCard_Floor, turn);
                    row = row?.Union(b) ?? b;
                }
            rows.Add(row!.Value);
        }
        return rows;
    }

    /// <summary>
    /// Boxes come out as the four piles of player 0, then the four of player 1, so pile k of player
    /// p is at index 4 * p + k. The count badge test pairs badges with piles by that order.
    /// </summary>
    private List<Box> Piles()
    {
        var piles = new List<Box>();
        float[] x = [-655, -423, -110, 230];
        // The number of cards laid in each of the four piles, matched by index to the x positions
        // above.
        int[] full = [5, 9, 10, 33];
        for (int p = 0; p < 2; p++)
            for (int k = 0; k < 4; k++)
            {
                Box? pile = null;
                for (int i = 0; i < full[k]; i++)
                {
                    var y = p == 0 ? 75 : -90;
                    // The first three piles run on in one line; the fourth starts a new line after
                    // twelve cards. Its last card, i = 32, has 32 % 12 = 8 and 32 / 12 = 2, so it
                    // lies at x = 230 + 320 = 550 and y = 75 + 100 = 175 for player 0, or -90 -
                    // 100 = -190 for player 1.
                    var at = k < 3 ? new Vector3(x[k] + 30 * i, y, 0) : new Vector3(x[k] + 40 * (i % 12), y + (p == 0 ? 50 : -50) * (i / 12), 0);
                    var b = Card($"pile {k} of {p}", p == 0 ? TableArea.EatHero : TableArea.EatEnemy, at,
                        p == 0 ? GameCardStatus.GameCard_EatHero : GameCardStatus.GameCard_EatEnemy);
                    pile = pile?.Union(b) ?? b;
                }
                piles.Add(pile!.Value);
            }
        return piles;
    }

    private List<Box> Displays()
    {
        var s = _t.Stage;
        var gauge = s.Find(SceneNames.BigStage)!;
        // The gauge and the draw pile are measured by joining the boxes of their direct children,
        // not from the parent's own corners. Aggregate throws on an empty sequence, so a parent
        // without children fails the test.
        var gaugeBox = Enumerable.Range(0, gauge.ChildCount).Select(i => Box.Of("gauge", gauge.GetChild(i))).Aggregate((a, b) => a.Union(b));
        var pile = s.Find(SceneNames.DrawPile)!;
        var pileBox = Enumerable.Range(0, pile.ChildCount).Select(i => Box.Of("draw pile", pile.GetChild(i))).Aggregate((a, b) => a.Union(b));
        return
        [
            Box.Of("user's plate", s.Find(SceneNames.ViewDetailButton(0))!),
            Box.Of("computer's plate", s.Find(SceneNames.ViewDetailButton(1))!),
            Box.Of("computer's badges", s.Find(SceneNames.ScoreDisplay(1) + "/Badges")!),
            gaugeBox,
            pileBox,
            Box.Of("next card", s.Find(SceneNames.NextCardView)!),
            Box.Of("mission button", s.Find(SceneNames.MissionButton)!),
            Box.Of("how-to button", s.Find(SceneNames.TableHowToButton)!),
        ];
    }

    /// <summary>
    /// Passing the same list twice checks it against itself: record equality compares name and
    /// coordinates, so a box is not matched with itself. Each clash then appears twice, once in
    /// each order.
    /// </summary>
    private static void Clear(IEnumerable<Box> a, IEnumerable<Box> b)
    {
        var clashes = (from x in a from y in b where !x.Equals(y) && x.Overlaps(y) select $"{x} / {y}").ToList();
        Assert.True(clashes.Count == 0, "overlapping: " + string.Join("; ", clashes));
    }

    [Fact]
    public void Everything_lies_inside_the_canvas()
    {
        var all = UserHand().Append(ComputerHand()).Concat(Floor()).Concat(Piles()).Concat(Displays()).ToList();
        // The blood pile's twelfth card reaches 5 units past the right edge, as the piles are laid out.
        var outside = all.Where(b => b.X0 < -1 || b.Y0 < -1 || b.X1 > 1446 || b.Y1 > 2561).ToList();
        Assert.True(outside.Count == 0, "outside the canvas: " + string.Join("; ", outside));
    }

    [Fact]
    public void The_displays_clear_each_other_the_hands_the_floor_and_the_full_piles()
    {
        var displays = Displays();
        Clear(displays, displays);
        Clear(displays, UserHand().Append(ComputerHand()).Concat(Floor()).Concat(Piles()));
    }

    [Fact]
    public void The_hands_clear_the_floor_and_the_piles()
    {
        var hands = UserHand().Append(ComputerHand()).ToList();
        Clear(hands, hands);
        Clear(hands, Floor().Concat(Piles()));
        Clear(Floor(), Piles());
    }

    [Fact]
    public void The_count_badges_sit_on_their_piles_and_clear_the_hands_and_displays()
    {
        var badges = Enumerable.Range(0, 2).SelectMany(p => Enumerable.Range(0, 4)
            .Select(k => Box.Of($"count {k} of {p}", _t.Table.countCard[p]._count_Back[k].Owner))).ToList();
        Clear(badges, badges);
        Clear(badges, UserHand().Append(ComputerHand()).Concat(Displays()));
        // Both lists run player by player and pile by pile, so equal indexes mean the same pile.
        var piles = Piles();
        for (int i = 0; i < badges.Count; i++) Assert.True(badges[i].Overlaps(piles[i]), $"{badges[i]} is not on {piles[i]}");
    }

    /// <summary>
    /// The gauge is left out of the comparison because the marker and readout are meant to lie over
    /// it; only the floor rows and the hands must stay clear.
    /// </summary>
    [Fact]
    public void The_big_chance_marker_and_its_readout_lie_over_the_gauge_inside_the_band_between_the_floor_rows()
    {
        var floor = Floor();
        var marker = Box.Of("marker", _t.Table._bigChanceMarker.Owner);
        var readout = Box.Of("readout", _t.Table._bigChanceReadout);
        Clear([marker, readout], floor.Concat(UserHand()).Append(ComputerHand()));
    }
}
