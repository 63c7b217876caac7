namespace Matgo.Game.Game.Bare;

/// <summary>
/// Moments of a hand the rules report to a probe (the simulator's counts and checks, tests): the turn's
/// boundaries, every capture event and every ending.
/// </summary>
public enum RulesEvent
{
    /// <summary>A player's turn begins (not the replay after a bonus exchange).</summary>
    TurnStart,
    /// <summary>TurnOver is entered (each entry, also after an effect or a question).</summary>
    TurnOverEntered,

    /// <summary>A turn's capture list moved into the piles (at most once a turn).</summary>
    CaptureTaken,

    Ppeok,
    PpeokLastRoundRelocated,
    PpeokCaptureByPlay,
    PpeokCaptureByFlip,
    OwnPpeokCapture,
    FirstPpeokMoney,
    Kiss,
    KissLastRound,
    DoubleCapture,
    DoubleCaptureLastRound,
    Bomb,
    SmallBomb,
    Shake,
    Sweep,
    TwoCardChoice,
    Steal,
    BonusFromHand,
    BonusFlipped,
    BonusAtDeal,
    FourOfAMonthAtDeal,
    DummyPlayed,
    NineCardChoice,
    Go,
    OneShortWarning,
    Godori,
    BlueRibbons,
    RedRibbons,
    PlantRibbons,
    ThreeKwang,
    RainKwang,
    FourKwang,
    FiveKwang,
    MainMission,
    SubMission,
    Rows11AtTurnStart,
    Rows12AtTurnStart,

    EndStop,
    EndForcedStop,
    EndPresident,
    EndThreePpeoks,
    EndDrawn,
}
