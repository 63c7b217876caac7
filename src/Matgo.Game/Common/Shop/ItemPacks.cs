namespace Matgo.Game.Common.Shop;

/// <summary>
/// The numbered item packs, the one place that says what each code grants. Codes 1 to 19 are the shop's,
/// 20 to 22 the push packs, 23 and 24 the rescue packs. Counts 10 and 11 are not used at the table: the menu turns
/// them into that many of each of the items 0 to 9 on its next visit, and the titles say so.
/// </summary>
public static class ItemPacks
{
    /// <summary>Stored item counts "itemCount_0" to "itemCount_12".</summary>
    public const int ItemCount = 13;

    /// <summary>The items the table uses (0 to 9).</summary>
    public const int TableItems = 10;

    public const int PendingA = 10, PendingB = 11, PushItem = 12;

    public const int FirstCode = 1, LastShopCode = 19, LastCode = 24;

    /// <summary>The key of the pack being chosen or granted.</summary>
    public const string CodeKey = "buyItemCode";

    public static string CountKey(int item) => "itemCount_" + item;

    private static readonly ItemPack?[] Table = Build();

    /// <summary>The pack of <paramref name="code"/>, or null when no pack has that code.</summary>
    public static ItemPack? Find(int code) => code >= 0 && code < Table.Length ? Table[code] : null;

    public static bool IsShopCode(int code) => code >= FirstCode && code <= LastShopCode;

    private static ItemPack?[] Build()
    {
        var t = new ItemPack?[LastCode + 1];
        void Add(int code, string title, string credited, int[] adds, bool rescue = false) =>
            t[code] = new ItemPack(code, title, credited, adds, rescue);

        Add(1, "모든 아이템 각 100개", "모든 아이템 각 100개", Each(100));
        Add(2, "모든 아이템 각 25개", "모든 아이템 각 25개", Each(25));
        Add(3, "모든 아이템 각 10개", "모든 아이템 각 10개", Each(10));
        string[] singles = ["광뺏기 아이템", "열뺏기 아이템", "띠뺏기 아이템", "피뺏기 아이템", "아찔한 뺏기", "비아그라 아이템",
            "아찔한 연승", "5점 GO!", "족보 2배", "아찔한 쌍피"];
        for (int i = 0; i < singles.Length; i++)
            Add(4 + i, singles[i] + " 5개", singles[i] + " 5개", One(i, 5));
        Add(14, Later(5), Later(5), One(PendingA, 5));
        Add(15, Later(12), Later(12), One(PendingA, 12));
        Add(16, "모든 아이템 각 10개 + " + Later(50), "모든 아이템 각 10개 + " + Later(50), Plus(One(PendingA, 50), 10));
        Add(17, Later(5), Later(5), One(PendingB, 5));
        Add(18, Later(15), Later(15), One(PendingB, 15));
        Add(19, "모든 아이템 각 10개 + " + Later(20), "모든 아이템 각 10개 + " + Later(20), Plus(One(PendingB, 20), 10));
        Add(20, "밀기 아이템 1개", "밀기 아이템 1개", One(PushItem, 1));
        Add(21, "밀기 아이템 2개", "밀기 아이템 2개", One(PushItem, 2));
        Add(22, "밀기 아이템 5개 + 모든 아이템 각 10개", "밀기 아이템 5개 + 모든 아이템 각 10개", Plus(One(PushItem, 5), 10));
        Add(23, "부활", "부활 (모아 둔 돈 되찾기)", new int[ItemCount], rescue: true);
        Add(24, "부활 + 모든 아이템 각 10개", "부활 (모아 둔 돈 되찾기) + 모든 아이템 각 10개", Each(10), rescue: true);
        return t;
    }

    private static string Later(int n) => "다음 메뉴 방문 시 모든 아이템 +" + n;

    private static int[] Each(int n)
    {
        var a = new int[ItemCount];
        for (int i = 0; i < TableItems; i++) a[i] = n;
        return a;
    }

    private static int[] One(int item, int n)
    {
        var a = new int[ItemCount];
        a[item] = n;
        return a;
    }

    private static int[] Plus(int[] a, int each)
    {
        for (int i = 0; i < TableItems; i++) a[i] += each;
        return a;
    }
}
