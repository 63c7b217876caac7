namespace Matgo.Game.Services;

/// <summary>
/// The full-screen break shown between hands (after a settled hand, on the way to the next hand or the menu).
/// A service that shows one is found on the scene object <see cref="ObjectName"/>; without one nothing is shown.
/// </summary>
public interface IBetweenHandsAds
{
    /// <summary>The scene object the advertising controller lives on.</summary>
    public const string ObjectName = "AdsManager";

    /// <summary>Shows the break, then calls <paramref name="closed"/> exactly once when it is over.</summary>
    void ShowBetweenHands(Action closed);
}

/// <summary>No break: the game goes on at once.</summary>
public sealed class NoBetweenHandsAds : IBetweenHandsAds
{
    public static readonly NoBetweenHandsAds Instance = new();

    public void ShowBetweenHands(Action closed) => closed();
}
