using System.Numerics;
using Matgo.Game.Common;
using Velmor;

namespace Matgo.Game.Game.Bare;

/// <summary>
/// A table with no scene: the table ports and the hub for one rules engine, whose waits all run at once from a
/// first-in first-out queue (no time passes), with the user's questions answered by a policy or left waiting for
/// the caller. Tests read like table tests (Deal, RunUntilWaiting, Play, Answer..., assert); the simulator and a
/// searching player run thousands of hands on it. It never touches the live table's state.
/// </summary>
public sealed partial class BareTable : ITableScene, ISoakTable
{
    private enum JobKind : byte
    {
        Action,
        MoveEnd,
        Grown,
        FlipHalfway,
        FlipEnd,
        Sleep,
        Ask,
    }

    private struct Job
    {
        public JobKind Kind;
        public BareWait Question;
        public GlobalData.EventCallBack Tag;
        public int Generation;
        public BareCard? Card;
        public Action? Action;
        public bool CallsRules;
    }

    private Job[] _jobs = new Job[64];
    private int _head, _count, _rulesPending;

    /// <summary>The engine this table serves.</summary>
    public MatgoGameManager Engine { get; }

    /// <summary>Answers the user's questions (null answers wait).</summary>
    public IBarePolicy Policy { get; set; }

    /// <summary>The question the table stopped at, if any.</summary>
    public BareWait? Waiting { get; private set; }

    /// <summary>How the last hand ended (null while it runs).</summary>
    public BareWait? Ended => _handOver ? BareWait.HandOver : null;

    private bool _handOver;

    /// <summary>True when the hand that ended was drawn (no settlement; the drawn-hand factor carries on).</summary>
    public bool LastHandDrawn { get; private set; }

    /// <summary>The accounts the rules move money between (0 the user, 1 the computer).</summary>
    public long[] Money { get; } = [long.MaxValue / 4, long.MaxValue / 4];

    /// <summary>The store's integers the rules read ("level", item counts, "winningCount").</summary>
    public Dictionary<string, int> Store { get; } = new();

    /// <summary>Card objects alive on the table now.</summary>
    public int LiveCards { get; private set; }

    /// <summary>Times a second chain of the rules was started while one was still pending (never, when sound).</summary>
    public int ChainViolations { get; private set; }

    /// <summary>Steps run since the last hand start.</summary>
    public int StepsThisHand { get; private set; }

    /// <summary>Log lines of the rules, kept only when <see cref="KeepLog"/> is set.</summary>
    public List<string> LogLines { get; } = new();

    public bool KeepLog { get; set; }

    /// <summary>
    /// Kept only when <see cref="KeepLog"/> is set, in order: sounds ("sound ..."), timed waits ("after ..."),
    /// decorations, landing effects and the hub's effects and questions, as short lines.
    /// </summary>
    public List<string> Trace { get; } = new();

    /// <summary>Every card object created while <see cref="KeepLog"/> is set, in order.</summary>
    public List<BareCardLife> Lives { get; } = new();

    internal void Tr(string line)
    {
        if (KeepLog) Trace.Add(line);
    }

    private ulong? _nextSeed;

    public BareTable(MatgoGameManager engine, IBarePolicy policy)
    {
        Engine = engine;
        Policy = policy;
        CacheHubSteps();
    }

    /// <summary>A new engine on its own new state at this table.</summary>
    public static BareTable Create(IBarePolicy policy, MatgoState? state = null)
    {
        var engine = new MatgoGameManager { Quiet = true };
        var table = new BareTable(engine, policy);
        state ??= new MatgoState();
        if (ReferenceEquals(state.random, Utils.Generator)) state.random = new GameRandom(0x5EED);
        engine.Bind(state, table, table);
        return table;
    }

    /// <summary>The rules state being played.</summary>
    public MatgoState S => Engine.S;

    // ---- dealing ----

    /// <summary>Deals a new hand whose random numbers come from <paramref name="seed"/>; runs to the first wait.</summary>
    public BareWait Deal(ulong seed)
    {
        _nextSeed = seed;
        return StartHand();
    }

    /// <summary>Deals a given deck order (see the deal plan) with <paramref name="starter"/> to play first.</summary>
    public BareWait Deal(int[] deck, int starter, ulong seed = 1)
    {
        S.winner = starter;
        Engine.nextDeck = deck;
        _nextSeed = seed;
        return StartHand();
    }

    /// <summary>
    /// The next hand, as the game deals it: after a won hand the settlement's Next resets the drawn-hand and push
    /// factors; after a drawn hand the factor carries into the next hand.
    /// </summary>
    public BareWait NextHand(ulong seed)
    {
        if (_handOver && !LastHandDrawn)
        {
            Engine.setNagari();
            Engine.pushCountInit();
        }
        _nextSeed = seed;
        return StartHand();
    }

    private BareWait StartHand()
    {
        _handOver = false;
        LastHandDrawn = false;
        Waiting = null;
        StepsThisHand = 0;
        StopEffects = 0;
        DrawnEffects = 0;
        ChainViolations = 0;
        Engine.MatoGameInit();
        return RunUntilWaiting();
    }

    // ---- running ----

    /// <summary>Runs queued steps until a question waits, the hand is over, or nothing is left (stuck).</summary>
    public BareWait RunUntilWaiting(int maxSteps = 200_000)
    {
        int steps = 0;
        while (_count > 0)
        {
            if (++steps > maxSteps)
                throw new InvalidOperationException("the bare table ran " + maxSteps + " steps without waiting");
            var job = _jobs[_head];
            _jobs[_head] = default;
            _head = (_head + 1) & (_jobs.Length - 1);
            _count--;
            if (job.CallsRules) _rulesPending--;
            StepsThisHand++;
            Run(in job);
        }
        if (Waiting is BareWait w) return w;
        return _handOver ? BareWait.HandOver : BareWait.Stuck;
    }

    private void Run(in Job job)
    {
        var card = job.Card;
        if (card != null && card.Generation != job.Generation) return;
        switch (job.Kind)
        {
            case JobKind.Action:
                job.Action!();
                break;
            case JobKind.MoveEnd:
                if (card!.IsDestroyed) return;
                CardContinuations.MoveEnded(Engine, card, job.Tag);
                break;
            case JobKind.Grown:
                if (card!.IsDestroyed) return;
                Engine.CardThrowToFloor(card.index);
                break;
            case JobKind.FlipHalfway:
                if (card!.IsDestroyed) return;
                card.Face = Engine.Change_GiriCard();
                Queue(new Job { Kind = JobKind.FlipEnd, Card = card, Generation = card.Generation, CallsRules = true });
                break;
            case JobKind.FlipEnd:
                if (card!.IsDestroyed) return;
                Engine.GiriCardThrow();
                // the flip card destroys itself after laying its card (the rules may have done so already)
                if (card.Generation == job.Generation) card.DestroyCard();
                break;
            case JobKind.Sleep:
                if (card!.IsDestroyed) return;
                Engine.turnPlayerChange();
                break;
            case JobKind.Ask:
                Ask(job.Question);
                break;
        }
    }

    private void Queue(in Job job)
    {
        if (job.CallsRules)
        {
            if (_rulesPending > 0) ChainViolations++;
            _rulesPending++;
        }
        if (_count == _jobs.Length) Grow();
        _jobs[(_head + _count) & (_jobs.Length - 1)] = job;
        _count++;
    }

    private void Grow()
    {
        var bigger = new Job[_jobs.Length * 2];
        for (int i = 0; i < _count; i++) bigger[i] = _jobs[(_head + i) & (_jobs.Length - 1)];
        _jobs = bigger;
        _head = 0;
    }

    private void QueueAction(Action action) => Queue(new Job { Kind = JobKind.Action, Action = action, CallsRules = true });

    private void QueueAsk(BareWait question) => Queue(new Job { Kind = JobKind.Ask, Question = question, CallsRules = true });

    internal void QueueMoveEnd(BareCard card, GlobalData.EventCallBack tag) =>
        Queue(new Job
        {
            Kind = JobKind.MoveEnd, Card = card, Generation = card.Generation, Tag = tag,
            CallsRules = CardContinuations.CallsRules(tag),
        });

    internal void QueueGrown(BareCard card) =>
        Queue(new Job { Kind = JobKind.Grown, Card = card, Generation = card.Generation, CallsRules = true });

    internal void QueueFlipHalfway(BareCard card) =>
        Queue(new Job { Kind = JobKind.FlipHalfway, Card = card, Generation = card.Generation, CallsRules = true });

    internal void QueueSleep(BareCard card) =>
        Queue(new Job { Kind = JobKind.Sleep, Card = card, Generation = card.Generation, CallsRules = true });

    private readonly Stack<BareCard> _freeCards = new();

    internal void Released(BareCard card)
    {
        LiveCards--;
        _freeCards.Push(card);
    }

    /// <summary>Steps waiting that will call the rules (0 at a wait when the chain is sound).</summary>
    public int RulesStepsPending => _rulesPending;

    // ---- ITableScene ----

    public float MoveTime => 0.02f;

    public float CanvasHeight => 2560f;

    public Vector2 FloorAreaSize => new(1440f, 1700f);

    public ICardObject CreateCard(TableArea area, Vector3 localPosition, int cardNum, int index,
        GlobalData.GameCardStatus status, bool flipCard = false)
    {
        // destroyed stand-ins are reused; a queued step of an earlier life knows it by the generation
        var card = _freeCards.Count > 0 ? _freeCards.Pop() : new BareCard(this);
        card.Reset(area, localPosition, flipCard);
        if (KeepLog)
        {
            card.Life = new BareCardLife { Area = area, CreatedAt = localPosition, FlipCard = flipCard };
            Lives.Add(card.Life);
        }
        LiveCards++;
        card.CardInit(cardNum, index, status);
        return card;
    }

    public void ChangeParents(ICardObject card, TableArea area)
    {
        if (card is not BareCard bare) return;
        bare.Position += AreaOrigin(bare.Area) - AreaOrigin(area);
        bare.Area = area;
    }

    public Vector3 MoveUnder(ICardObject card, TableArea area)
    {
        ChangeParents(card, area);
        return card is BareCard bare ? bare.Position : Vector3.Zero;
    }

    /// <summary>Where each area's origin lies in floor coordinates (a plausible table layout).</summary>
    private static Vector3 AreaOrigin(TableArea area) => area switch
    {
        TableArea.HandHero => new Vector3(0, -1300, 0),
        TableArea.HandEnemy => new Vector3(0, 1250, 0),
        TableArea.EatHero => new Vector3(0, -560, 0),
        TableArea.EatEnemy => new Vector3(0, 1090, 0),
        _ => Vector3.Zero,
    };

    public void After(double seconds, Action action)
    {
        if (KeepLog) Tr("after " + seconds.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture));
        QueueAction(action);
    }

    public void CancelPending()
    {
        while (_count > 0)
        {
            _jobs[_head] = default;
            _head = (_head + 1) & (_jobs.Length - 1);
            _count--;
        }
        _rulesPending = 0;
        Waiting = null;
    }

    public void AwaitUserPlay() => QueueAsk(BareWait.Play);

    public void PlaySound(string path)
    {
        if (KeepLog) Tr("sound " + path);
    }

    public void Log(string line)
    {
        if (!KeepLog) return;
        LogLines.Add(line);
        Tr("log " + line);
    }

    public int StoredInt(string key) => Store.TryGetValue(key, out int v) ? v : 0;

    public long MoveMoney(int payer, long amount)
    {
        if (payer is < 0 or > 1 || amount <= 0) return 0;
        long moved = Math.Min(amount, Math.Max(0, Money[payer]));
        Money[payer] -= moved;
        Money[1 - payer] += moved;
        return moved;
    }

    public ICardCountDisplay? CountCard(int player) => null;

    public GameRandom HandRandom()
    {
        if (_nextRandom is { } given)
        {
            _nextRandom = null;
            return given;
        }
        if (_nextSeed is ulong seed)
        {
            _nextSeed = null;
            return new GameRandom(seed);
        }
        var r = Engine.Random;
        return new GameRandom(((ulong)r.NextUInt() << 32) | r.NextUInt());
    }

    public void ShowDrawPile()
    {
        HiddenPileImages = 0;
        Tr("show draw pile");
    }

    /// <summary>The draw-pile images hidden since the hand started (bit i for image i).</summary>
    public int HiddenPileImages { get; private set; }

    public void HideDrawPileImage(int image) => HiddenPileImages |= 1 << image;

    public void ShowFirstInfo(int player, bool shown)
    {
        if (KeepLog) Tr("first info " + player + (shown ? " shown" : " hidden"));
    }

    public void ShowShuffle(string sprite)
    {
        if (KeepLog) Tr("shuffle " + sprite);
    }

    public void HideShuffle() => Tr("hide shuffle");

    public void ShowNextCard(int cardId)
    {
        if (KeepLog) Tr("next card " + cardId);
    }

    public void HideNextCard() => Tr("hide next card");

    public void HideRandomDouble() => Tr("hide random double");

    public void LandingEffect(int cardAction, Vector3 position)
    {
        if (KeepLog) Tr("landing " + cardAction);
    }

    public void BigStageGauge(int step)
    {
        if (KeepLog) Tr("gauge " + step);
    }

    public void HideBigChanceMarker() => Tr("hide big chance");

    public void ShowBigChance(int factor)
    {
    }
}
