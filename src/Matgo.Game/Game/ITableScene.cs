using System.Numerics;

namespace Matgo.Game.Game;

/// <summary>
/// Everything around the rules that is not an effect or a question: card objects and their parent areas, timed
/// continuations, sounds, the table's decorations, the store the rules read and the money they move. The window's
/// table implements it with scene objects; a copy of the rules with no scene with stand-ins that only continue.
/// </summary>
public interface ITableScene
{
    /// <summary>Seconds one card move lasts (the speed option).</summary>
    float MoveTime { get; }

    /// <summary>Height of the canvas that encloses the table (H of the layout rules).</summary>
    float CanvasHeight { get; }

    /// <summary>Width and height of the floor area.</summary>
    Vector2 FloorAreaSize { get; }

    /// <summary>
    /// Creates a card object under <paramref name="area"/> at <paramref name="localPosition"/> and sets it up
    /// (<see cref="ICardObject.CardInit"/>); <paramref name="flipCard"/> takes the flip-card template, whose
    /// turn-over asks <c>Change_GiriCard</c> halfway and calls <c>GiriCardThrow</c> 0.05 s after its end.
    /// </summary>
    ICardObject CreateCard(TableArea area, Vector3 localPosition, int cardNum, int index,
        Common.GlobalData.GameCardStatus status, bool flipCard = false);

    /// <summary>Moves a card object under another area, keeping where it is on screen.</summary>
    void ChangeParents(ICardObject card, TableArea area);

    /// <summary>Moves a card object under <paramref name="area"/> and returns its local position there.</summary>
    Vector3 MoveUnder(ICardObject card, TableArea area);

    /// <summary>A timed continuation of the rules; every one still waiting dies at <see cref="CancelPending"/>.</summary>
    void After(double seconds, Action action);

    /// <summary>Drops every timed continuation of the rules (a new hand, leaving the table).</summary>
    void CancelPending();

    /// <summary>
    /// The user's turn has begun: the table waits for a tap on a hand card (a copy of the rules lets its
    /// decision policy play at once).
    /// </summary>
    void AwaitUserPlay();

    void PlaySound(string path);

    void Log(string line);

    /// <summary>An integer of the store (item counts, "winningCount", "level").</summary>
    int StoredInt(string key);

    /// <summary>
    /// Moves up to <paramref name="amount"/> from <paramref name="payer"/>'s account to the other player's,
    /// never more than the payer holds; returns what moved.
    /// </summary>
    long MoveMoney(int payer, long amount);

    /// <summary>The score display of a player, or null when there is none.</summary>
    ICardCountDisplay? CountCard(int player);

    // ---- decorations ----
    void ShowDrawPile();
    void HideDrawPileImage(int image);
    void ShowFirstInfo(int player, bool shown);
    void ShowShuffle(string sprite);
    void HideShuffle();
    void ShowNextCard(int cardId);
    void HideNextCard();
    void HideRandomDouble();

    /// <summary>The landing particle of a laid card (index = _cardAction) at floor coordinates.</summary>
    void LandingEffect(int cardAction, Vector3 position);

    /// <summary>
    /// The random numbers of a new hand. The window's table reseeds the process-wide generator (a fixed seed
    /// mixed with the hand number under --seed) and plays on it; a table with no scene supplies its own.
    /// </summary>
    Velmor.GameRandom HandRandom();

    /// <summary>The big-stage gauge at a hand start: fill, needle blink and marker for step 0 to 4.</summary>
    void BigStageGauge(int step);

    void HideBigChanceMarker();

    /// <summary>Shows the chosen big-chance factor (4 or 50) and closes the big-stage popup.</summary>
    void ShowBigChance(int factor);
}
