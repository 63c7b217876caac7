namespace Matgo.Game.Game.Replay;

/// <summary>
/// A 64-bit digest (FNV-1a) of what a hand's end is made of: every card array and counter, the scores, Go
/// counts and factors, the values carried to the next hand and the generator's state (not the money the table moved, which depends on the accounts). Two ends with the same
/// digest hold the same arrays.
/// </summary>
public static class EndDigest
{
    private const ulong Offset = 14695981039346656037UL, Prime = 1099511628211UL;

    public static ulong Of(MatgoState s)
    {
        ulong h = Offset;
        foreach (var a in new int[][] { s.mix_Card, s.giri_Card, s.eat_check, s.item_double, s.plus_p_check, s.jokbo_event_check,
                     s.president_select, s.goCount, s.throwPae, s.giriPae })
            Add(ref h, a);
        foreach (var a in new int[][,] { s.player_Card, s.floor_Card, s.eat_kwang, s.eat_ten, s.eat_five, s.eat_blood, s.getCount,
                     s.getJokbocount, s.double_check, s.bbuck_check, s.firstFuckCheck, s.president_check, s.mission_main,
                     s.mission_sub, s.score_save, s.arrayCardIndex })
            foreach (int v in a) Add(ref h, v);
        foreach (long v in s.double_Total) Add(ref h, v);
        foreach (int v in s.m_mission_double) Add(ref h, v);
        foreach (int v in s.s_mission_double) Add(ref h, v);
        Add(ref h, s.winner);
        Add(ref h, s.now_player);
        Add(ref h, s.throw_count);
        Add(ref h, s.giri_pae_count);
        Add(ref h, s.check_9P);
        Add(ref h, s.nagari);
        Add(ref h, s.push);
        Add(ref h, s.itemCoolTime);
        Add(ref h, s.preUseItem);
        Add(ref h, s.tempPlayCount);
        Add(ref h, s.isPresidentStop ? 1 : 0);
        Add(ref h, s.random.GetState());
        return h;
    }

    private static void Add(ref ulong h, int[] values)
    {
        foreach (int v in values) Add(ref h, v);
    }

    private static void Add(ref ulong h, uint[] values)
    {
        foreach (uint v in values) Add(ref h, v);
    }

    private static void Add(ref ulong h, long v)
    {
        for (int i = 0; i < 8; i++)
        {
            h ^= (byte)(v >> (8 * i));
            h *= Prime;
        }
    }
}
