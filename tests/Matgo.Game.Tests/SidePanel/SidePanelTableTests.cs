/*
 * Checks a side panel built onto the stage of a dealt test table. Open deals the table, stores two
 * character numbers and builds the panel; a test then gives the panel a width with SetRoom and
 * lets the table run before it looks. Two helpers turn scene objects into corner points, so that
 * position and visibility can be compared as plain values. The longer tests also listen to the
 * log, and compare what the panel shows with the rules state in t.S and with the lines written to
 * the log.
 */
using System.Numerics;
using Matgo.Engine.Logging;
using Matgo.Engine.Scene;
using Matgo.Game.Common;
using Matgo.Game.Game.Panel;
using Matgo.Game.Scenes;
using Matgo.Game.Scenes.SidePanel;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.SidePanel;

// The side panel on the real table: shown only with room beside the canvas, outside the canvas, following the hand.
public class SidePanelTableTests : GameTest
{
    /// <summary>
    /// Well above MinRoom, so tests that need the panel visible are not near the limit where it
    /// hides.
    /// </summary>
    private const float WideRoom = 1500f;

    /// <summary>
    /// Build needs the stage of a dealt table, so the deal comes first. Character 2 goes to player
    /// 0 and 3 to player 1, which is why the tests expect 맞동이 in _names[0] and 백회장 in _names[1].
    /// </summary>
    private static (TestTable Table, SidePanelManager Panel) Open(int seed = TestTable.DefaultSeed)
    {
        var t = TestTable.Deal(seed);
        GlobalData.Instance._dataManager!.setData("myHero", 2);
        GlobalData.Instance._dataManager!.setData("vsEnemy", 3);
        return (t, SidePanelBuilder.Build(t.Stage));
    }

    /// <summary>
    /// Walks the tree depth first, parent before children, and adds to one shared list, so two
    /// calls give equal lists only if names, order, corners and visibility all match. The "
    /// (hidden)" suffix makes a mere change of visibility fail the comparison too.
    /// </summary>
    private static List<(string Name, Vector2 A, Vector2 B)> TableRects(SceneObject o, List<(string, Vector2, Vector2)>? into = null)
    {
        into ??= [];
        Span<Vector2> c = stackalloc Vector2[4];
        o.Transform.GetWorldCorners(c);
        into.Add((o.Name + (o.ActiveInHierarchy ? "" : " (hidden)"), c[0], c[2]));
        for (int i = 0; i < o.ChildCount; i++) TableRects(o.GetChild(i), into);
        return into;
    }

    /// <summary>
    /// Corners 0 and 2 are diagonal, so taking the smaller and larger of each coordinate gives the
    /// box whichever of them is the lower left.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Bounds(SceneObject column)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        column.Transform.GetWorldCorners(c);
        return (Vector2.Min(c[0], c[2]), Vector2.Max(c[0], c[2]));
    }

    /// <summary>
    /// The limit itself counts as enough room: MinRoom - 1 must hide the panel and MinRoom must
    /// show it.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(SidePanelManager.MinRoom - 1, false)]
    [InlineData(SidePanelManager.MinRoom, true)]
    [InlineData(WideRoom, true)]
    public void It_shows_only_with_room_beside_the_canvas_and_lies_wholly_outside_it(float room, bool shown)
    {
        var (t, panel) = Open();
        t.RunUntilWaiting();
        panel.SetRoom(room);
        t.Run(0.1);

        Assert.Equal(shown, panel.Shown);
        var scores = t.Stage.Find(SidePanelNames.Scores)!;
        var log = t.Stage.Find(SidePanelNames.Log)!;
        Assert.Equal(shown, scores.ActiveInHierarchy);
        Assert.Equal(shown, log.ActiveInHierarchy);
        // A hidden panel has no position worth checking, so the false rows end here.
        if (!shown) return;
        var canvas = t.Stage.CanvasSize;
        var (lmin, lmax) = Bounds(scores);
        var (rmin, rmax) = Bounds(log);
        // The canvas covers x from 0 to canvas.X. With a room of 1500 the scores must lie within
        // -1500..0 and the log within canvas.X..canvas.X + 1500; touching the canvas edge is
        // allowed.
        Assert.True(lmax.X <= 0 && lmin.X >= -room, $"the scores lie at x {lmin.X}..{lmax.X}, not in the {room} units left of the canvas");
        Assert.True(rmin.X >= canvas.X && rmax.X <= canvas.X + room, $"the log lies at x {rmin.X}..{rmax.X}");
        Assert.True(lmin.Y >= 0 && lmax.Y <= canvas.Y && rmin.Y >= 0 && rmax.Y <= canvas.Y, "a column is taller than the canvas");
    }

    [Fact]
    public void Showing_and_hiding_it_moves_nothing_of_the_table()
    {
        var (t, panel) = Open();
        t.RunUntilWaiting();
        // Taken before the panel gets any room and compared exactly, without a tolerance. Columns
        // placed below t.Screen would change the list themselves, so the test also requires them
        // to hang elsewhere on the stage.
        var before = TableRects(t.Screen);

        panel.SetRoom(WideRoom);
        t.Run(0.2);
        Assert.True(panel.Shown);
        Assert.Equal(before, TableRects(t.Screen));

        panel.SetRoom(100);
        t.Run(0.2);
        Assert.False(panel.Shown);
        Assert.Equal(before, TableRects(t.Screen));
    }

    [Fact]
    public void Away_from_the_table_it_hides_even_in_a_wide_window()
    {
        var (t, panel) = Open();
        t.RunUntilWaiting();
        panel.SetRoom(WideRoom);
        t.Run(0.1);
        Assert.True(panel.Shown);

        // The room stays at WideRoom, so only the inactive screen can be the reason for hiding,
        // and a single frame must be enough.
        t.Screen.SetActive(false);
        t.Stage.Step(1f / 60f);

        Assert.False(panel.Shown);
        Assert.False(t.Stage.Find(SidePanelNames.Log)!.ActiveInHierarchy);
    }

    /// <summary>
    /// Joins speaker and text of one row; an empty row therefore reads "|".
    /// </summary>
    private static string Shown(SidePanelManager panel, int row) => panel._logWho[row]!.Content + "|" + panel._logWhat[row]!.Content;

    [Theory]
    [InlineData(7)]
    [InlineData(11)]
    [InlineData(23)]
    public void Through_a_whole_hand_it_shows_the_characters_their_scores_and_the_events_as_they_come(int seed)
    {
        var lines = new List<string>();
        // Listening starts before the table is opened, so the line that reports the panel as shown
        // is caught as well.
        using var listen = Log.Listen((text, error) => { if (text.StartsWith("side panel: ")) lines.Add(text); });
        var (t, panel) = Open(seed);
        panel.SetRoom(WideRoom);
        var grew = 0;
        var last = 0;
        t.PlayToTheEnd(() =>
        {
            // Counts the user's turns that found more events than the turn before. As last starts
            // at 0, events already there at the first call count as growth.
            if (panel._events!.Lines.Count > last) grew++;
            last = panel._events.Lines.Count;
            // what the panel shows at the user's turn is the rules' state of that moment
            for (int p = 0; p < 2; p++)
                Assert.StartsWith(ScoreBreakdown.Of(t.S, p).Points + "점", panel._totals[p]!.Content);
        });
        t.Run(0.5);

        Assert.Equal("백회장", panel._names[1]!.Content);
        Assert.Equal("맞동이", panel._names[0]!.Content);
        var events = panel._events!.Lines;
        Assert.NotEmpty(events);
        // One event can join several words with ", ", and only its last part has to name how the
        // hand ended: a text "A, 스톱" is checked as "스톱".
        Assert.Contains(events[^1].What.Split(", ")[^1], new[] { "스톱", "나가리", "총통", "삼연뻑" });
        // the rows show the log's lines, each with its speaker's name
        for (int i = 0; i < Math.Min(events.Count, SidePanelManager.LogRows); i++)
        {
            // TheWinner is resolved from the final state, after the hand is over; a line that
            // belongs to no player has an empty speaker.
            var who = events[i].Player switch { 0 => "맞동이", 1 => "백회장", HandEventLine.TheWinner => t.S.winner == 0 ? "맞동이" : "백회장", _ => "" };
            Assert.Equal(who + "|" + events[i].What, Shown(panel, i));
        }
        for (int i = events.Count; i < SidePanelManager.LogRows; i++) Assert.Equal("|", Shown(panel, i));
        // the settlement pays the winner what the panel shows
        if (!t.S.isPresidentStop && events[^1].What != "나가리")
        {
            int w = t.S.winner;
            Assert.Equal($"{t.S.score_save[w, 0] + t.S.goCount[w]}점 × {t.S.double_Total[w]:#,0}배", panel._totals[w]!.Content);
        }
        // and the log file follows it: the last line of the hand was written as it is shown
        Assert.Contains(lines, l => l.StartsWith("side panel: shown beside the table"));
        // The last filled row: with 5 events that is row 4. Its text is split again because the
        // log writes "speaker: text", or the text alone when there is no speaker.
        var bottom = Shown(panel, Math.Min(events.Count, SidePanelManager.LogRows) - 1).Split('|');
        Assert.Equal(events[^1].What, bottom[1]);
        Assert.Contains("side panel: " + (bottom[0].Length > 0 ? bottom[0] + ": " + bottom[1] : bottom[1]), lines);
        // A hand with a single event may end before the user's turn ever sees the list grow, so
        // that case is let through.
        Assert.True(grew > 0 || events.Count == 1, "the log never grew between the user's turns");
    }

    [Fact]
    public void A_stored_character_that_is_none_falls_back_and_says_so_once()
    {
        ExpectError("side panel: stored \"vsEnemy\" 40 is no character");
        var errors = 0;
        using var listen = Log.Listen((text, error) => { if (error && text.Contains("is no character")) errors++; });
        var (t, panel) = Open();
        // The bad number is stored after the panel was built, so the error appears only if the
        // panel reads the store again later. The half second covers many frames, and the count of
        // 1 shows that the complaint is not repeated in each of them.
        GlobalData.Instance._dataManager!.setData("vsEnemy", 40);
        panel.SetRoom(WideRoom);
        t.Run(0.5);

        Assert.Equal(GlobalData.Instance.CharName[3], panel._names[1]!.Content);
        Assert.Equal(1, errors);
    }
}
