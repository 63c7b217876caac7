/*
 * Answers the few things scoring asks of the table from plain collections and throws for
 * everything else. ScoringTable binds one scene to its rules; a test fills Store before scoring
 * and can read Sounds, Lines and Displays afterwards. The exception is an
 * InvalidOperationException, which ScoringTable.Step does not catch, so an unexpected request
 * surfaces as a test failure.
 */
using System.Numerics;
using Matgo.Game.Common;
using Matgo.Game.Game;

namespace Matgo.Game.Tests.Scoring;

/// <summary>
/// The table around the rules for scoring tests: a store of integers a test sets, the two score displays, and
/// records of sounds and log lines. Card objects, timers and money are not part of scoring; asking for them fails
/// the test.
/// </summary>
public sealed class RecordingTableScene : ITableScene
{
    public Dictionary<string, int> Store { get; } = new();
    public List<string> Sounds { get; } = new();
    public List<string> Lines { get; } = new();
    /// <summary>
    /// Indexed by player, one display each, so pushes for the user and the computer stay apart.
    /// </summary>
    public RecordingCountDisplay[] Displays { get; } = [new(), new()];

    public float MoveTime => 0.1f;
    public float CanvasHeight => 2560;
    public Vector2 FloorAreaSize => new(1440, 900);

    /// <summary>
    /// A key the test never set reads as 0, which means an item not held or no winning streak.
    /// Tests therefore set only the keys they are about.
    /// </summary>
    public int StoredInt(string key) => Store.TryGetValue(key, out int v) ? v : 0;
    public void PlaySound(string path) => Sounds.Add(path);
    public void Log(string line) => Lines.Add(line);
    /// <summary>
    /// Any index other than 0 or 1 gives null instead of an out-of-range exception.
    /// </summary>
    public ICardCountDisplay? CountCard(int player) => player is 0 or 1 ? Displays[player] : null;
    /// <summary>
    /// Each call builds a new generator from the same seed, so every caller gets the same sequence
    /// from its start. It is separate from the generator held in the state.
    /// </summary>
    public Velmor.GameRandom HandRandom() => new(7);

    /// <summary>
    /// Returns the exception instead of throwing it, so that each member can use a throw expression
    /// as its whole body, whatever its return type.
    /// </summary>
    private static Exception NotScoring(string what) => new InvalidOperationException(what + " is not part of scoring");

    public ICardObject CreateCard(TableArea area, Vector3 localPosition, int cardNum, int index,
        GlobalData.GameCardStatus status, bool flipCard = false) => throw NotScoring(nameof(CreateCard));
    public void ChangeParents(ICardObject card, TableArea area) => throw NotScoring(nameof(ChangeParents));
    public Vector3 MoveUnder(ICardObject card, TableArea area) => throw NotScoring(nameof(MoveUnder));
    public void After(double seconds, Action action) => throw NotScoring(nameof(After));
    public void CancelPending() => throw NotScoring(nameof(CancelPending));
    public void AwaitUserPlay() => throw NotScoring(nameof(AwaitUserPlay));
    public long MoveMoney(int payer, long amount) => throw NotScoring(nameof(MoveMoney));
    public void ShowDrawPile() => throw NotScoring(nameof(ShowDrawPile));
    public void HideDrawPileImage(int image) => throw NotScoring(nameof(HideDrawPileImage));
    public void ShowFirstInfo(int player, bool shown) => throw NotScoring(nameof(ShowFirstInfo));
    public void ShowShuffle(string sprite) => throw NotScoring(nameof(ShowShuffle));
    public void HideShuffle() => throw NotScoring(nameof(HideShuffle));
    public void ShowNextCard(int cardId) => throw NotScoring(nameof(ShowNextCard));
    public void HideNextCard() => throw NotScoring(nameof(HideNextCard));
    public void HideRandomDouble() => throw NotScoring(nameof(HideRandomDouble));
    public void LandingEffect(int cardAction, Vector3 position) => throw NotScoring(nameof(LandingEffect));
    public void BigStageGauge(int step) => throw NotScoring(nameof(BigStageGauge));
    public void HideBigChanceMarker() => throw NotScoring(nameof(HideBigChanceMarker));
    public void ShowBigChance(int factor) => throw NotScoring(nameof(ShowBigChance));
}
