namespace Matgo.Game.Tests.Rules.Support;

/// <summary>
/// Turns "user hand, computer hand, floor rows 0 to 7, draw pile in draw order" into the deck order the deal
/// plan reads: pile from index 0, floor rows 0, 2, 4, 6, the second player's slots 0-4, the starter's 0-4, floor
/// rows 1, 3, 5, 7, the second player's 5-9, the starter's 5-9. Places left unnamed take the remaining cards in
/// ascending order (hands and floor first, then the pile).
/// </summary>
public static class DeckLayout
{
    public static int[] Build(int[] user, int[] computer, int[] floor, int[] pile, int starter)
    {
        var used = new bool[51];
        foreach (var group in new[] { user, computer, floor, pile })
            foreach (int card in group)
            {
                if (card is < 0 or > 50 || used[card]) throw new ArgumentException("card " + card + " named twice or out of range");
                used[card] = true;
            }
        int next = 0;
        int Fill()
        {
            while (used[next]) next++;
            used[next] = true;
            return next;
        }
        int[] Pad(int[] given, int size)
        {
            if (given.Length > size) throw new ArgumentException("more than " + size + " cards given");
            var full = new int[size];
            for (int i = 0; i < size; i++) full[i] = i < given.Length ? given[i] : -1;
            return full;
        }
        var u = Pad(user, 10);
        var c = Pad(computer, 10);
        var f = Pad(floor, 8);
        var p = Pad(pile, 23);
        foreach (var group in new[] { u, c, f, p })
            for (int i = 0; i < group.Length; i++)
                if (group[i] < 0) group[i] = Fill();

        var first = starter == 0 ? u : c;
        var second = starter == 0 ? c : u;
        var deck = new int[51];
        for (int i = 0; i < 23; i++) deck[i] = p[i];
        for (int k = 0; k < 4; k++) deck[23 + k] = f[2 * k];
        for (int k = 0; k < 5; k++) deck[27 + k] = second[k];
        for (int k = 0; k < 5; k++) deck[32 + k] = first[k];
        for (int k = 0; k < 4; k++) deck[37 + k] = f[2 * k + 1];
        for (int k = 0; k < 5; k++) deck[41 + k] = second[5 + k];
        for (int k = 0; k < 5; k++) deck[46 + k] = first[5 + k];
        return deck;
    }
}
