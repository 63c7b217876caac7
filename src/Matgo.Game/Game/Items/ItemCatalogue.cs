using System.Globalization;

namespace Matgo.Game.Game.Items;

/// <summary>
/// The ten items the user carries to the table, by index: 0 to 5 are used from the item popup (four steals of
/// one kind, the steal of all four kinds, and the cool-time reset), 6 to 9 work by themselves (the win-streak,
/// five-point Go, combination and double-blood factors). Stored counts, popup texts, icons and cool times.
/// </summary>
public static class ItemCatalogue
{
    public const int Count = 10;
    public const int FirstPassive = 6;

    public const int Gwang = 0, Ten = 1, Five = 2, Blood = 3, All = 4, Reset = 5;
    public const int WinStreak = 6, FivePointGo = 7, JokboDouble = 8, DoubleBlood = 9;

    /// <summary>The focus of a popup opened with no cool time running (the all-kinds steal).</summary>
    public const int DefaultFocus = All;

    public const string ActiveIcon = "Images/04_ItemShop/item_Active_";
    public const string PassiveIcon = "Images/04_ItemShop/item_Passive_";
    public const string GreyActiveIcon = "Images/04_ItemShop/gitem_Active_";
    public const string GreyPassiveIcon = "Images/04_ItemShop/gitem_Passive_";

    /// <summary>The popup's buttons, by item.</summary>
    public static readonly string[] ButtonNames =
    [
        "Button_Active_Gwang", "Button_Active_Ten", "Button_Active_Five", "Button_Active_Blood", "Button_Active_All",
        "Button_Active_Biagra", "Button_Passive_Win", "Button_Passive_FiveGo", "Button_Passive_JokboDouble",
        "Button_Passive_DoubleBlood",
    ];

    /// <summary>What the popup says of each item when it is focused.</summary>
    public static readonly string[] InfoTexts =
    [
        "상대방이 획득한 광을 1장 빼앗아 온다.",
        "상대방이 획득한 열을 1장 빼앗아 온다.",
        "상대방이 획득한 띠를 1장 빼앗아 온다.",
        "상대방이 획득한 피를 1장 빼앗아 온다.",
        "상대방이 획득한 광, 열, 띠, 피를\n각각 1장씩 빼앗아 온다.",
        "아이템을 바로 사용할 수 있게 해준다.",
        "[게임 승리 시 자동 사용]\n게임 승리 시 연승 +1배 만큼 배수 증가",
        "[5/6점 획득 시 자동 사용]\n5점 또는 6점 시 고/스톱 선택 가능",
        "[족보 완성 후 승리 시 자동 사용]\n청,홍,초단 또는 고도리 완성 시 2배 증가",
        "[게임 승리 시 자동 사용]\n쌍피를 획득하고 승리 시 2배 증가",
    ];

    /// <summary>Refusals: nothing of that kind to take, a cool time running, a reset with nothing to reset.</summary>
    public const string NothingToTake = "빼앗아 올 수 있는 카드가 없어\n아이템을 사용 할 수 없습니다.";
    public const string CoolingDown = "아이템을 사용 할 수 없습니다.\n[비아그라] 아이템 사용 시\n아이템을 바로 사용 할 수 있습니다.";
    public const string NothingToReset = "사용된 아이템이 없어\n비아그라 아이템을\n사용 할 수 없습니다.";

    /// <summary>The user turns an active item blocks the next one for (the reset clears the wait).</summary>
    public static int CoolTimeOf(int item) => item switch
    {
        All => 3,
        Reset => 0,
        >= Gwang and < All => 1,
        _ => 0,
    };

    public static bool IsActive(int item) => item is >= 0 and < FirstPassive;

    public static bool IsSteal(int item) => item is >= 0 and <= All;

    public static string CountKey(int item) => "itemCount_" + item.ToString(CultureInfo.InvariantCulture);

    /// <summary>The item's picture in the popup: coloured while the user holds some, grey at none.</summary>
    public static string IconOf(int item, bool held)
    {
        bool active = item < FirstPassive;
        int n = active ? item : item - FirstPassive;
        var prefix = active ? (held ? ActiveIcon : GreyActiveIcon) : (held ? PassiveIcon : GreyPassiveIcon);
        return prefix + n.ToString(CultureInfo.InvariantCulture);
    }
}
