namespace Matgo.Game.Game.Replay;

/// <summary>
/// What a hand starts from besides its random numbers: the starting player, the values the rules carry from hand
/// to hand in the process (drawn-hand and push factors, the item cool time, the big-stage gauge, the win streak)
/// and the stored integers the rules read. A replay sets these on a fresh table; nothing is written back.
/// </summary>
public sealed class HandStart
{
    public int Starter;
    public int Nagari = 1;
    public int Push = 1;
    public int ItemCoolTime;
    public int PreUseItem;
    public int ItemCoolTimeSet;
    public int WinningCount = 1;
    public int Gauge;

    /// <summary>The generator's state when the hand drew its first number.</summary>
    public uint[] Random = new uint[4];

    /// <summary>The stored integers of <see cref="Bare.BareTable.StoreKeys"/>, in that order.</summary>
    public int[] Stored = new int[Bare.BareTable.StoreKeys.Length];

    /// <summary>The starting values of <paramref name="s"/> as they stand (its generator already the hand's).</summary>
    public static HandStart Of(MatgoState s, Func<string, int> stored)
    {
        var h = new HandStart
        {
            Starter = s.winner,
            Nagari = s.nagari,
            Push = s.push,
            ItemCoolTime = s.itemCoolTime,
            PreUseItem = s.preUseItem,
            ItemCoolTimeSet = s.itemCoolTimeSet,
            WinningCount = s.winningCount,
            Gauge = s.tempPlayCount,
            Random = s.random.GetState(),
        };
        for (int i = 0; i < h.Stored.Length; i++) h.Stored[i] = stored(Bare.BareTable.StoreKeys[i]);
        return h;
    }

    /// <summary>Puts these values on <paramref name="s"/> (not the generator: the deal takes it).</summary>
    public void ApplyTo(MatgoState s)
    {
        s.winner = Starter;
        s.nagari = Nagari;
        s.push = Push;
        s.itemCoolTime = ItemCoolTime;
        s.preUseItem = PreUseItem;
        s.itemCoolTimeSet = ItemCoolTimeSet;
        s.winningCount = WinningCount;
        s.tempPlayCount = Gauge;
    }

    public bool SameAs(HandStart o) =>
        Starter == o.Starter && Nagari == o.Nagari && Push == o.Push && ItemCoolTime == o.ItemCoolTime
        && PreUseItem == o.PreUseItem && ItemCoolTimeSet == o.ItemCoolTimeSet && WinningCount == o.WinningCount
        && Gauge == o.Gauge && Random.AsSpan().SequenceEqual(o.Random) && Stored.AsSpan().SequenceEqual(o.Stored);
}
