using Matgo.Game.Common;
using Matgo.Game.Game.Bare;

namespace Matgo.Game.Game.Stats;

/// <summary>
/// Counts the table effects the user makes (brights, godori, ribbons, kiss, sweep, double capture, bomb,
/// shake, ppeok, ppeok captures) into the statistics as the rules report them, and a drawn hand into today's hands, and passes every event on to
/// the probe that was there before. Counts are written, not saved: the settlement's save keeps them.
/// </summary>
public sealed class StatisticsProbe : IRulesProbe
{
    private readonly Func<DataManager?> _store;
    private readonly MatgoGameManager _engine;

    public IRulesProbe? Next { get; }

    private StatisticsProbe(Func<DataManager?> store, MatgoGameManager engine, IRulesProbe? next)
    {
        _store = store;
        _engine = engine;
        Next = next;
    }

    /// <summary>Puts the counter in front of the engine's probe (once: a second call finds it there).</summary>
    public static StatisticsProbe Attach(DataManager store, MatgoGameManager engine) => Attach(() => store, engine);

    /// <summary>The game's table: counts into the store that is open when the event comes (none open, none counted).</summary>
    public static StatisticsProbe AttachToGame(MatgoGameManager engine) => Attach(() => GlobalData.Instance._dataManager, engine);

    private static StatisticsProbe Attach(Func<DataManager?> store, MatgoGameManager engine)
    {
        if (engine.probe is StatisticsProbe already) return already;
        var probe = new StatisticsProbe(store, engine, engine.probe);
        engine.probe = probe;
        return probe;
    }

    /// <summary>The counter an event adds to, or -1. A captured ppeok counts as eaten; one of the user's own also as such.</summary>
    public static int IndexOf(RulesEvent e) => e switch
    {
        RulesEvent.FiveKwang => 8,
        RulesEvent.FourKwang => 9,
        RulesEvent.ThreeKwang => 10,
        RulesEvent.RainKwang => 11,
        RulesEvent.Godori => 12,
        RulesEvent.BlueRibbons => 13,
        RulesEvent.RedRibbons => 14,
        RulesEvent.PlantRibbons => 15,
        RulesEvent.Kiss or RulesEvent.KissLastRound => 16,
        RulesEvent.Sweep => 17,
        RulesEvent.DoubleCapture or RulesEvent.DoubleCaptureLastRound => 18,
        RulesEvent.Bomb => 19,
        RulesEvent.Shake => 20,
        RulesEvent.Ppeok => 21,
        RulesEvent.PpeokCaptureByPlay or RulesEvent.PpeokCaptureByFlip => 22,
        RulesEvent.OwnPpeokCapture => 23,
        _ => -1,
    };

    public void Seen(RulesEvent e)
    {
        int index = IndexOf(e);
        if (index >= 0 && _engine.S.now_player == 0 && _store() is { } store) HistoryDataManager.EffectCountPlus(store, index);
        // A drawn hand is played but never settled: only today's hands count it.
        if (e == RulesEvent.EndDrawn && _store() is { } day) HistoryDataManager.EffectCountPlus(day, HistoryDataManager.TodayPlayCount);
        Next?.Seen(e);
    }
}
