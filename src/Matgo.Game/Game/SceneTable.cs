using System.Numerics;
using Matgo.Engine.Scene;
using EngineLog = Matgo.Engine.Logging.Log;
using Matgo.Engine.Timing;
using Matgo.Game.Common;
using Matgo.Game.Scenes.Table;

namespace Matgo.Game.Game;

/// <summary>
/// The table around the rules in the window: the parent areas card objects live under, the card templates,
/// the rules' timed continuations (owned here and dropped at a new hand or when the table is left), sounds,
/// the store and money, and the decorations (draw pile, marks, shuffle, next card, landing effects, the
/// big-stage gauge). Partial files: the core, the decorations, the gauge.
/// </summary>
public sealed partial class SceneTable : Behaviour, ITableScene
{
    public SceneObject _parents_Floor = null!;
    public SceneObject[] _parents_Eat = new SceneObject[2];
    public SceneObject[] _parents_Hand = new SceneObject[2];
    public SceneObject _parents_Throw = null!;
    /// <summary>The card template and the flip-card template (prefabs).</summary>
    public string _playCardObject = CardTemplates.PlayCardPrefab;
    public string _giriCardObject = CardTemplates.FlipCardPrefab;
    public CardCountManager[] countCard = new CardCountManager[2];
    public GameScreenManager _hub = null!;

    private readonly List<Continuation> _pending = new();
    private bool _soundMissingReported;

    /// <summary>Seconds one card move lasts, by the speed option (an unknown option plays at the slowest speed).</summary>
    public static float CardMoveTime()
    {
        var global = GlobalData.Instance;
        var speed = global.gameOptionSpeed;
        if (speed >= 0 && speed < global.gameSpeed.Length) return global.gameSpeed[speed];
        EngineLog.Error($"speed option {speed} is out of range; cards move at the slowest speed");
        return global.gameSpeed[0];
    }

    public float MoveTime => CardMoveTime();

    public float CanvasHeight => _hub.parentCanvas.Height > 0 ? _hub.parentCanvas.Height : Stage.CanvasSize.Y;

    public Vector2 FloorAreaSize => _parents_Floor.Transform.RectSize;

    /// <summary>The object of a parent area.</summary>
    public SceneObject Area(TableArea area) => area switch
    {
        TableArea.Floor => _parents_Floor,
        TableArea.Throw => _parents_Throw,
        TableArea.HandHero => _parents_Hand[0],
        TableArea.HandEnemy => _parents_Hand[1],
        TableArea.EatHero => _parents_Eat[0],
        TableArea.EatEnemy => _parents_Eat[1],
        _ => throw new ArgumentOutOfRangeException(nameof(area), area, "no such table area"),
    };

    public ICardObject CreateCard(TableArea area, Vector3 localPosition, int cardNum, int index,
        GlobalData.GameCardStatus status, bool flipCard = false)
    {
        var o = Stage.Resources.Instantiate(flipCard ? _giriCardObject : _playCardObject, Area(area));
        o.Transform.LocalPosition = localPosition;
        var card = o.GetComponent<CardManager>()!;
        card.CardInit(cardNum, index, status);
        return card;
    }

    public void ChangeParents(ICardObject card, TableArea area) => ObjectOf(card)?.SetParent(Area(area), keepWorld: true);

    public Vector3 MoveUnder(ICardObject card, TableArea area)
    {
        var o = ObjectOf(card);
        if (o == null) return Vector3.Zero;
        o.SetParent(Area(area), keepWorld: true);
        return o.Transform.LocalPosition;
    }

    /// <summary>A timed continuation of the rules, dropped by <see cref="CancelPending"/>.</summary>
    void ITableScene.After(double seconds, Action action)
    {
        _pending.RemoveAll(static c => !c.IsPending);
        _pending.Add(After(seconds, action));
    }

    public void CancelPending()
    {
        foreach (var c in _pending) c.Cancel();
        _pending.Clear();
    }

    /// <summary>Timed continuations of the rules still waiting.</summary>
    public int PendingCount => _pending.Count(static c => c.IsPending);

    /// <summary>
    /// The user's turn: a log line, and at the first turn of a hand the cards it was dealt and the floor (the
    /// same for the same --seed), so a hand seen in the window can be laid out again.
    /// </summary>
    public void AwaitUserPlay()
    {
        if (GetComponent<IMatgoRules>() is { S: var s } && s.handSerial != _loggedHand)
        {
            _loggedHand = s.handSerial;
            EngineLog.Line("table: new hand; " + DealtLine(s));
        }
        EngineLog.Line("table: the user's turn");
    }

    private int _loggedHand = -1;

    /// <summary>"your cards a b c ...; floor d e f ..." of the state now.</summary>
    public static string DealtLine(MatgoState s)
    {
        var hand = new List<int>();
        for (int slot = 0; slot < 10; slot++)
            if (s.player_Card[0, slot] != MatgoState.Empty) hand.Add(s.player_Card[0, slot]);
        var floor = new List<int>();
        foreach (var card in s.floor_Card)
            if (card != MatgoState.Empty) floor.Add(card);
        floor.Sort();
        return "your cards " + string.Join(' ', hand) + "; floor " + string.Join(' ', floor);
    }

    public void PlaySound(string path)
    {
        if (GlobalData.Instance._soundController is { } sound)
        {
            sound.SoundOneShot(path);
            return;
        }
        if (_soundMissingReported) return;
        _soundMissingReported = true;
        EngineLog.Error("no sound controller on the table; sounds are skipped (first: " + path + ")");
    }

    public void Log(string line) => EngineLog.Line(line);

    public int StoredInt(string key) => Store?.getIntData(key) ?? 0;

    public long MoveMoney(int payer, long amount)
    {
        if (Store is not { } store) return 0;
        var moved = TableMoney.Move(store, payer, amount);
        store.saveData();
        EngineLog.Line("money: the " + (payer == 0 ? "user" : "opponent") + " paid " + moved + " at once");
        return moved;
    }

    public ICardCountDisplay? CountCard(int player) => player is 0 or 1 ? countCard[player] : null;

    private static DataManager? Store
    {
        get
        {
            var store = GlobalData.Instance._dataManager;
            if (store == null) EngineLog.Error("the table has no store to read or move money in");
            return store;
        }
    }

    private static SceneObject? ObjectOf(ICardObject card)
    {
        if (card is CardManager { Owner: var o }) return o;
        EngineLog.Error("a card that is not on the table was asked to change places: " + card);
        return null;
    }

    /// <summary>A new hand plays on the process-wide generator, reseeded (from the run's seed and the hand number under --seed).</summary>
    public Velmor.GameRandom HandRandom()
    {
        Velmor.Utils.RandomInit();
        return Velmor.Utils.Generator;
    }
}
