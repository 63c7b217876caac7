/*
 * Lays out the events page and ties its figures to the record data. The name lists in
 * RecordFigures decide how many rows and columns there are, and each gets a text whose content
 * comes from a function registered on the page. Nothing is read from a record during the build;
 * the functions take a RecordFigures when they are called.
 */
using System.Numerics;
using Matgo.Engine.Scene;
using Matgo.Game.Menu.Record;

namespace Matgo.Game.Scenes.Record;

// The second page: each capture event the user made, a row with its count and a bar against the most made one;
// below, each penalty suffered in a lost hand.
public static partial class RecordSceneBuilder
{
    private const float EventRowStep = 76f;
    private const float EventBarLength = 760f;

    private static RecordPage EventsPage(SceneObject screen)
    {
        var page = Page(screen, RecordNames.EventsPage);
        var o = page.Owner;

        var events = Panel(o, "Panel_Events", 190, new Vector2(PanelWidth, 1380));
        SceneKit.Text(events, "Head", "내가 만든 족보와 수", 52, position: new Vector2(0, 622), size: new Vector2(1100, 80),
            color: SceneColors.Gold, bold: true);
        // The names set the row count, so the Effects array must hold at least as many entries, in
        // the same order.
        int count = RecordFigures.EffectNames.Length;
        for (int i = 0; i < count; i++)
        {
            // The functions below run after the loop has moved on, so each needs its own copy of
            // the index; sharing i would leave them all past the end.
            int index = i;
            // Rows go down from 530 in steps of 76: row 3 sits at 530 - 228 = 302.
            float y = 530 - EventRowStep * i;
            Left(events, "Label_" + RecordNames.Event(i), RecordFigures.EffectNames[i], SmallFont, new Vector2(-460, y), 260);
            var bar = Bar(events, RecordNames.EventBar(i), new Vector2(-330, y), new Vector2(EventBarLength, 36), SceneColors.Gold);
            page.Bar(bar, EventBarLength, f => Share(f.Effects, index));
            page.Label(Right(events, RecordNames.Event(i), 50, new Vector2(530, y), 160), f => N(f.Effects[index]));
        }

        var penalties = Panel(o, "Panel_Penalties", -720, new Vector2(PanelWidth, 330));
        SceneKit.Text(penalties, "Head", "진 판에서 당한 박", 52, position: new Vector2(0, 100), size: new Vector2(1100, 80),
            color: SceneColors.Gold, bold: true);
        for (int i = 0; i < RecordFigures.PenaltyNames.Length; i++)
        {
            int index = i;
            // Columns are 320 apart, so the first four stand at -480, -160, 160 and 480, centred
            // on the panel.
            float x = -480 + 320 * i;
            SceneKit.Text(penalties, "Label_" + RecordNames.Penalty(i), RecordFigures.PenaltyNames[i], SmallFont,
                position: new Vector2(x, 10), size: new Vector2(280, 70), color: SceneColors.Cream);
            page.Label(SceneKit.Text(penalties, RecordNames.Penalty(i), "", 72, position: new Vector2(x, -75), size: new Vector2(280, 100),
                color: LossColour, bold: true), f => N(f.Penalties[index]));
        }
        return page;
    }

    /// <summary>An event's count against the most made event's (0 while none was made).</summary>
    private static float Share(int[] counts, int index)
    {
        // Max throws on an empty array, so counts needs at least one entry.
        int most = counts.Max();
        // The cast comes before the division, which would otherwise drop the fraction: 2 against a
        // most of 8 gives 0.25, not 0.
        return most <= 0 ? 0f : (float)counts[index] / most;
    }
}
