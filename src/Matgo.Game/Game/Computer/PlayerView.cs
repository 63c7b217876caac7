using Velmor;

namespace Matgo.Game.Game.Computer;

/// <summary>
/// What one player may know of a table: a copy of its state with everything hidden from that player put in a
/// fixed order that says nothing (the other hand's unshown cards and the draw pile sorted by card id, the deal's
/// shuffle and the table's random numbers gone). A search that starts from a view cannot read hidden cards;
/// <see cref="Sample"/> deals the unseen cards anew, consistent with what the player knows.
/// </summary>
public sealed class PlayerView
{
    /// <summary>The known state; its hidden places hold the unseen cards in id order.</summary>
    public MatgoState State { get; }

    /// <summary>The player whose view this is.</summary>
    public int Me { get; }

    /// <summary>The unseen cards, in id order.</summary>
    public int[] Unseen { get; }

    // the hidden places: slots of the other hand (>= 0) and draw pile positions (-1 - position)
    private readonly int[] _places;

    private PlayerView(MatgoState state, int me, int[] unseen, int[] places)
    {
        State = state;
        Me = me;
        Unseen = unseen;
        _places = places;
    }

    public static PlayerView Of(MatgoState table, int me)
    {
        var s = table.Clone();
        int opp = 1 - me;
        var places = new List<int>();
        var unseen = new List<int>();
        long shown = s.shownCards[opp];
        for (int slot = 0; slot < 10; slot++)
        {
            int c = s.player_Card[opp, slot];
            if (c is < 0 or >= MatgoState.DummyCard) continue;
            if (c < 64 && (shown & (1L << c)) != 0) continue;
            places.Add(slot);
            unseen.Add(c);
        }
        for (int i = Math.Max(0, s.giri_pae_count); i < s.giri_Card.Length; i++)
        {
            int c = s.giri_Card[i];
            if (c is < 0 or >= MatgoState.DummyCard) continue;
            places.Add(-1 - i);
            unseen.Add(c);
        }
        unseen.Sort();
        var view = new PlayerView(s, me, unseen.ToArray(), places.ToArray());
        view.Lay(s, view.Unseen);
        // the deal's order told every card; the numbers still to be drawn are the table's secret too
        Array.Fill(s.mix_Card, MatgoState.Empty);
        for (int i = 0; i < 4; i++) s.president_check[opp, i] = MatgoState.Empty;
        s.random = new GameRandom(0x5EED);
        return view;
    }

    /// <summary>A full state for one guess at the hidden cards, drawn from <paramref name="random"/>.</summary>
    public MatgoState Sample(GameRandom random, int[] scratch)
    {
        var s = State.Clone();
        Array.Copy(Unseen, scratch, Unseen.Length);
        for (int i = Unseen.Length - 1; i > 0; i--)
        {
            int j = random.getRandomInt(0, i + 1);
            (scratch[i], scratch[j]) = (scratch[j], scratch[i]);
        }
        Lay(s, scratch);
        s.random = new GameRandom(((ulong)random.NextUInt() << 32) | random.NextUInt());
        return s;
    }

    private void Lay(MatgoState s, int[] cards)
    {
        int opp = 1 - Me;
        for (int k = 0; k < _places.Length; k++)
        {
            int place = _places[k];
            if (place >= 0) s.player_Card[opp, place] = cards[k];
            else s.giri_Card[-1 - place] = cards[k];
        }
    }
}
