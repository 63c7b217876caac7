namespace Matgo.Game.Common.Shop;

/// <summary>
/// One numbered item pack: its title, the name the completion panel gives what was credited, how much it adds
/// to each stored item count (index = item, 0 to 12), and whether it first restores the user's saved money.
/// </summary>
public sealed class ItemPack
{
    public ItemPack(int code, string title, string creditedName, int[] adds, bool resurrection = false)
    {
        if (adds.Length != ItemPacks.ItemCount) throw new ArgumentException("a pack names every item count", nameof(adds));
        Code = code;
        Title = title;
        CreditedName = creditedName;
        _adds = (int[])adds.Clone();
        Resurrection = resurrection;
    }

    private readonly int[] _adds;

    public int Code { get; }

    /// <summary>The shop's text for the pack.</summary>
    public string Title { get; }

    /// <summary>What the completion panel says was credited.</summary>
    public string CreditedName { get; }

    public bool Resurrection { get; }

    /// <summary>How much the pack adds to item <paramref name="item"/>'s stored count.</summary>
    public int Adds(int item) => item >= 0 && item < _adds.Length ? _adds[item] : 0;
}
