using Matgo.Game.Common;

namespace Matgo.Game.Ads;

/// <summary>
/// The player's switch for the game's own cards: the "쉬어가기" break between hands and the "후원 카드" offered for
/// a reward. Stored under <see cref="Key"/>: 0 (or never stored) means on, 1 means off. With the cards off no break
/// is shown and every reward is handed out at once.
/// </summary>
public static class SponsorCardOption
{
    public const string Key = "gameOptionSponsorCardsOff";

    /// <summary>True unless the player turned the cards off (on without a store).</summary>
    public static bool IsOn(DataManager? store) => store == null || store.getIntData(Key) == 0;

    /// <summary>Turns the cards on or off; the caller saves.</summary>
    public static void Write(DataManager store, bool on) => store.setData(Key, on ? 0 : 1);

    /// <summary>Turns the cards on or off and saves at once.</summary>
    public static void Set(DataManager store, bool on)
    {
        store.setData(Key, on ? 0 : 1);
        store.saveData();
    }
}
