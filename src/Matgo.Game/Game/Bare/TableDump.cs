/*
 * Turns a table's state into lines of text, which SoakChecker appends to the message of its first
 * failed check. Describe reads the state from turn fields through hands, floor and draw pile to
 * each player's captures, and changes nothing. Numbers go out raw, so a broken value shows as it
 * stands. Empty slots print as dots through Card, but end the list in Pile.
 */
using System.Text;

namespace Matgo.Game.Game.Bare;

/// <summary>A plain-text picture of a table's state, for failure reports.</summary>
public static class TableDump
{
    public static string Describe(MatgoState s)
    {
        var b = new StringBuilder();
        b.Append("state ").Append(s.ingameState).Append(", now_player ").Append(s.now_player)
            .Append(", winner ").Append(s.winner).Append(", throw_count ").Append(s.throw_count)
            .Append(", giri_pae_count ").Append(s.giri_pae_count).Append(", plus_p ").Append(s.plus_p)
            .Append(", check_9P ").Append(s.check_9P).AppendLine();
        for (int p = 0; p < 2; p++)
        {
            b.Append(p == 0 ? "user hand:" : "computer hand:");
            // All ten slots are printed, so a card's place in the line is its slot number even
            // when earlier slots are empty.
            for (int i = 0; i < 10; i++) b.Append(' ').Append(Card(s.player_Card[p, i]));
            b.AppendLine();
        }
        for (int r = 0; r < 12; r++)
        {
            // Slots 0 and 1 alone decide whether a row is left out.
            if (s.floor_Card[r, 0] == MatgoState.Empty && s.floor_Card[r, 1] == MatgoState.Empty) continue;
            b.Append("floor row ").Append(r).Append(':');
            for (int p = 0; p < 7; p++) b.Append(' ').Append(Card(s.floor_Card[r, p]));
            b.AppendLine();
        }
        b.Append("draw pile from ").Append(s.giri_pae_count).Append(':');
        // The count is also the index of the first card listed: at 20 the line holds slots 20 to
        // 22, at 23 none.
        for (int i = s.giri_pae_count; i < 23; i++) b.Append(' ').Append(Card(s.giri_Card[i]));
        b.AppendLine();
        for (int p = 0; p < 2; p++)
        {
            b.Append(p == 0 ? "user piles:" : "computer piles:");
            Pile(b, " kwang", s.eat_kwang, p);
            Pile(b, " ten", s.eat_ten, p);
            Pile(b, " five", s.eat_five, p);
            Pile(b, " blood", s.eat_blood, p);
            b.Append(" | getCount");
            for (int k = 0; k < 6; k++) b.Append(' ').Append(s.getCount[p, k]);
            b.Append(" | ppeoks ").Append(s.bbuck_check[p, 0]).Append(',').Append(s.bbuck_check[p, 1]).Append(',')
                .Append(s.bbuck_check[p, 2]);
            b.Append(" | score ").Append(s.score_save[p, 0]).Append('/').Append(s.score_save[p, 1])
                .Append(" go ").Append(s.goCount[p]).Append(" x").Append(s.double_Total[p]);
            b.AppendLine();
        }
        b.Append("capture list (").Append(s.save_Pae_Cnt).Append("):");
        // The heading gives the raw count while the entries stop at 11, so a count of 12 prints as
        // 12 followed by entries 0 to 10.
        for (int i = 0; i < s.save_Pae_Cnt && i < 11; i++)
            b.Append(" (").Append(s.save_Pae[i, 0]).Append(' ').Append(s.save_Pae[i, 1]).Append(' ')
                .Append(s.save_Pae[i, 3]).Append(')');
        b.Append(" | throwPae ").Append(s.throwPae[0]).Append(',').Append(s.throwPae[1]).Append(',').Append(s.throwPae[2]);
        b.Append(" | giriPae ").Append(s.giriPae[0]).Append(',').Append(s.giriPae[1]).Append(',').Append(s.giriPae[2]);
        b.AppendLine();
        return b.ToString();
    }

    private static void Pile(StringBuilder b, string name, int[,] pile, int p)
    {
        b.Append(name).Append(" [");
        // Relies on piles being filled from slot 0 without gaps; the array's width ends a full
        // one.
        for (int i = 0; i < pile.GetLength(1) && pile[p, i] != MatgoState.Empty; i++)
        {
            if (i > 0) b.Append(' ');
            b.Append(pile[p, i]);
        }
        b.Append(']');
    }

    private static string Card(int c) => c == MatgoState.Empty ? "." : c.ToString();
}
