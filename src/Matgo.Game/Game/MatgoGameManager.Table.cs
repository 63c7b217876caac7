using System.Numerics;
using Matgo.Engine.Logging;
using Matgo.Game.Common;
using Matgo.Game.Game.Bare;
using static Matgo.Game.Common.GlobalData;

namespace Matgo.Game.Game;

// The table: hand start, leaving, the layout tables, the small queries and the helpers every other part uses.
public partial class MatgoGameManager
{
    /// <summary>Floor row places (x, y) in the floor area.</summary>
    public static readonly int[,] _floorCardPosition =
    {
        { -224, 674 }, { 201, 674 }, { -224, 98 }, { 201, 98 }, { -593, 674 }, { 579, 674 },
        { -593, 98 }, { 579, 98 }, { -400, 750 }, { 396, 0 }, { -400, 0 }, { 396, 750 },
    };

    /// <summary>Hand slot places: rows 0 to 9 the user's slots, 10 to 19 the computer's.</summary>
    public static readonly int[,] _heroHandCardPosition =
    {
        { -610, 540 }, { -378, 540 }, { -146, 540 }, { 86, 540 }, { 318, 540 },
        { -610, 180 }, { -378, 180 }, { -146, 180 }, { 86, 180 }, { 318, 180 },
        { -610, -182 }, { -480, -182 }, { -350, -182 }, { -220, -182 }, { -90, -182 },
        { 40, -182 }, { 170, -182 }, { 300, -182 }, { 430, -182 }, { 560, -182 },
    };

    /// <summary>x of the kwang, ten, five and blood columns, then the pile y of the user and of the computer.</summary>
    public static readonly int[] _eatCardPosition = [-655, -423, -110, 230, 75, -90];

    /// <summary>
    /// A deck order the next shuffle takes instead of shuffling (tests lay out a table with it); used once.
    /// </summary>
    public int[]? nextDeck;

    /// <summary>A copy with no scene: no log lines and no analytics events.</summary>
    public bool Quiet;

    /// <summary>Receives the rules' events when set (the simulator, tests).</summary>
    public IRulesProbe? probe;

    /// <summary>Told as each hand starts, before it is recorded (the computer's decider is chosen for the hand here).</summary>
    public Action? HandStarting;

    private static readonly Vector3 FloorScale = new(0.7f, 0.7f, 1f);
    private static readonly Vector3 EatScale = new(0.5f, 0.5f, 1f);

    public partial void MatoGameInit()
    {
        tempPosition = scene.FloorAreaSize;
        S.ingameState = InGameState.InGame_Shuffle;
        S.adsView = false;
        scene.ShowDrawPile();
        _jockerCount = 0;
        _gameObjectInit();
        S.random = scene.HandRandom();
        HandStarting?.Invoke();
        recorder?.HandStarted(this);
        scene.ShowFirstInfo(0, true);
        scene.ShowFirstInfo(1, true);

        _animationCount = 0;
        save_Pae_Cnt = 0;
        bombCardInfo = 0;
        isKiss = false;
        isPresidentStop = false;
        check_9P = MatgoState.Empty;
        S.computerAsk = Computer.ComputerQuestion.None;
        S.computerNoShake = false;
        S.shownCards[0] = S.shownCards[1] = 0;

        Fill(S.mix_Card, 99);
        Fill(S.player_Card, 99);
        Fill(S.floor_Card, 99);
        Fill(S.giri_Card, 99);
        Fill(S.eat_kwang, 99);
        Fill(S.eat_ten, 99);
        Fill(S.eat_five, 99);
        Fill(S.eat_blood, 99);
        Fill(S.eatPossible_check, 99);
        Fill(S.president_check, 99);
        Fill(S.president_select, 99);
        Fill(S.plus_p_check, 99);
        Fill(S.throwPae, 99);
        Fill(S.giriPae, 99);
        Fill(S.mission_main, 99);
        Fill(S.mission_sub, 99);
        Fill(S.save_Pae, 99);
        Fill(S.getCount, 0);
        Fill(S.getJokbocount, 0);
        Fill(S.goCount, 0);
        Fill(S.score_save, 0);
        Fill(S.eat_check, 0);
        Fill(S.jokbo_event_check, 0);
        Fill(S.bbuck_check, 0);
        Fill(S.firstFuckCheck, 0);
        Fill(S.double_check, 1);
        Fill(S.item_double, 1);
        S.double_Total[0] = 1;
        S.double_Total[1] = 1;
        S.arrayCardIndex[32, 1] = 2;

        _fuckCheck = false;
        throw_count = 0;
        giri_pae_count = 0;
        plus_p = 0;
        point5_Go = 0;
        isUsePoint5_Go = 0;
        if (scene.StoredInt("itemCount_7") > 0) point5_Go = 1;
        S.double_check[0, 6] = S.push;
        S.double_check[1, 6] = S.push;
        _animationCount = 0;
        myThrow = 0;
        now_player = winner;
        LogLine("winner = ", winner);

        scene.HideBigChanceMarker();
        scene.ShowFirstInfo(now_player, false);
        cardShuffle();

        PlayerScoreCalculate(0, false);
        PlayerScoreCalculate(1, false);
        for (int p = 0; p < 2; p++)
        {
            var display = scene.CountCard(p);
            if (display == null) continue;
            display.CardCountInfo_Init(p);
            if (S.nagari != 1) display.playInfoNagariUpdate(p, S.nagari);
        }

        scene.HideNextCard();
        scene.HideRandomDouble();
        int gauge = BigStageGaugeStep();
        if (!Quiet) scene.Log("hand start: base multiplier " + S.push + ", big-stage gauge " + gauge + " of " + BigStageFull);
        if (!Quiet) GlobalData.Instance.EventLogReport("Play_" + scene.StoredInt("level"));
        ShuffleAnimationDelay(0.05);
    }

    public partial void _gameObjectInit()
    {
        scene.CancelPending();
        S.handSerial++;
        DestroyAll(CardHand);
        DestroyAll(CardFloor);
        DestroyAll(EatKwang);
        DestroyAll(EatTen);
        DestroyAll(EatFive);
        DestroyAll(EatBlood);
        DestroyAll(CardGiri);
        DestroyAll(ThrowCard);
        GiriThrowCard?.DestroyCard();
        GiriThrowCard = null;
        ThrowHandCard?.DestroyCard();
        ThrowHandCard = null;
        scene.ShowDrawPile();
    }

    public partial void ChangeParents(ICardObject card, GameCardStatus cardStatus)
    {
        switch (cardStatus)
        {
            case GameCardStatus.GameCard_Giri:
            case GameCardStatus.GameCard_Floor:
                scene.ChangeParents(card, TableArea.Floor);
                break;
            case GameCardStatus.GameCard_EatEnemy:
            case GameCardStatus.GameCard_EatHero:
                scene.ChangeParents(card, TableAreas.Eat(now_player));
                break;
            case GameCardStatus.GameCard_HandEnemy:
                scene.ChangeParents(card, TableArea.HandEnemy);
                break;
            case GameCardStatus.GameCard_HandHero:
                scene.ChangeParents(card, TableArea.HandHero);
                break;
        }
    }

    // ---- small queries ----

    /// <summary>The user's character: 0 in mission mode, else the stored "scenarioHero".</summary>
    public int getCharIndex() =>
        GlobalData.Instance.gameMode == GameMode.Mode_Mission ? 0 : scene.StoredInt("scenarioHero");

    /// <summary>A copy of the computer's ten hand slots.</summary>
    public int[] getNpcCard()
    {
        var cards = new int[10];
        for (int i = 0; i < 10; i++) cards[i] = S.player_Card[1, i];
        return cards;
    }

    public int getThrow_count() => throw_count;

    public GameCardStatus getCardStatus(int player) => EatStatus(player);

    public GameCardStatus GetGameCardStatus(int player) => HandStatus(player);

    public int getCardEatPlayer(int player) => player == 1 ? 1 : 0;

    // ---- helpers ----

    /// <summary>The other player (the rules' !p).</summary>
    public static int Other(int p) => p == 0 ? 1 : 0;

    public static GameCardStatus EatStatus(int p) =>
        p == 0 ? GameCardStatus.GameCard_EatHero : GameCardStatus.GameCard_EatEnemy;

    public static GameCardStatus HandStatus(int p) =>
        p == 0 ? GameCardStatus.GameCard_HandHero : GameCardStatus.GameCard_HandEnemy;

    /// <summary>Seconds one card move lasts.</summary>
    private float d => scene.MoveTime;

    /// <summary>Where position <paramref name="pos"/> of floor row <paramref name="row"/> is drawn (floor area).</summary>
    public static Vector3 FloorPlace(int row, int pos) =>
        new(_floorCardPosition[row, 0] + 15 * pos, _floorCardPosition[row, 1] - 15 * pos, 0);

    /// <summary>A hand slot's place in its player's hand area.</summary>
    public static Vector3 HandSlotPlace(int player, int slot)
    {
        int r = player == 0 ? slot : slot + 10;
        return new Vector3(_heroHandCardPosition[r, 0], _heroHandCardPosition[r, 1], 0);
    }

    /// <summary>The place of a capture column (0 kwang, 1 ten, 2 five, 3 blood) of a player, in floor coordinates.</summary>
    public Vector3 EatColumnPlace(int player, int column)
    {
        float h = scene.CanvasHeight;
        return new Vector3(_eatCardPosition[column], player == 1 ? h / 2 - 100 : 825 - h / 2, 0);
    }

    /// <summary>The offset of blood pile index i from its column (wraps every 12, up for the user).</summary>
    public static Vector3 BloodOffset(int player, int i) =>
        new(40 * (i % 12), (player == 0 ? 50 : -50) * (i / 12), 0);

    /// <summary>The lowest position of a row holding 99 (7 when the row is full).</summary>
    public int FirstFree(int row)
    {
        for (int p = 0; p < 7; p++)
            if (S.floor_Card[row, p] == MatgoState.Empty) return p;
        return 7;
    }

    /// <summary>The first row whose position 0 is empty, or 99.</summary>
    public int FirstEmptyRow()
    {
        for (int r = 0; r < 12; r++)
            if (S.floor_Card[r, 0] == MatgoState.Empty) return r;
        return MatgoState.Empty;
    }

    /// <summary>A bonus card (ids 48 to 50).</summary>
    public static bool IsBonus(int card) => card is >= 48 and <= 50;

    /// <summary>Appends (card, row, kind, pos) to the turn's capture list.</summary>
    private void AddSave(int card, int row, int pos)
    {
        if (save_Pae_Cnt >= 11)
        {
            Log.Error("capture list full: card " + card + " not added");
            return;
        }
        for (int i = 0; i < save_Pae_Cnt; i++)
            if (S.save_Pae[i, 0] == card)
            {
                Log.Error("capture list: card " + card + " added twice");
                return;
            }
        int n = save_Pae_Cnt;
        S.save_Pae[n, 0] = card;
        S.save_Pae[n, 1] = row;
        S.save_Pae[n, 2] = KindOf(card);
        S.save_Pae[n, 3] = pos;
        save_Pae_Cnt = n + 1;
    }

    /// <summary>Adds every card of a row (positions 0 to 6) to the capture list.</summary>
    private void AddRow(int row)
    {
        for (int p = 0; p < 7; p++)
        {
            int c = S.floor_Card[row, p];
            if (c != MatgoState.Empty) AddSave(c, row, p);
        }
    }

    /// <summary>Empties the capture list.</summary>
    private void ClearSave()
    {
        Fill(S.save_Pae, 99);
        save_Pae_Cnt = 0;
    }

    /// <summary>A player's blood value: singles + 2 x doubles + 3 x triples.</summary>
    public int BloodValue(int p) => S.getCount[p, 3] + 2 * S.getCount[p, 4] + 3 * S.getCount[p, 5];

    /// <summary>Both players' capture counts to the score displays.</summary>
    private void RefreshCounts()
    {
        for (int p = 0; p < 2; p++)
            scene.CountCard(p)?.cardCountUpdate(S.getCount[p, 0], S.getCount[p, 1], S.getCount[p, 2], BloodValue(p));
    }

    /// <summary>Both players' Go counts, points and multipliers to the score displays.</summary>
    private void ScoreUpdateBoth()
    {
        for (int p = 0; p < 2; p++)
            scene.CountCard(p)?.ScoreUpdate(p, S.goCount[p], S.score_save[p, 0], S.double_Total[p]);
    }

    /// <summary>The stake per point of the stored level (range-checked).</summary>
    private long Stake()
    {
        int level = scene.StoredInt("level");
        var table = GlobalData.Instance.levelMoney;
        if (level < 0 || level >= table.Length)
        {
            Log.Error("stored level out of range: " + level);
            level = level < 0 ? 0 : table.Length - 1;
        }
        return table[level];
    }

    private void Note(RulesEvent e) => probe?.Seen(e);

    private void LogLine(string text, int value)
    {
        if (!Quiet) scene.Log(text + value);
    }

    private static void DestroyAll(ICardObject?[,] objects)
    {
        for (int i = 0; i < objects.GetLength(0); i++)
            for (int j = 0; j < objects.GetLength(1); j++)
            {
                objects[i, j]?.DestroyCard();
                objects[i, j] = null;
            }
    }

    private static void DestroyAll(ICardObject?[] objects)
    {
        for (int i = 0; i < objects.Length; i++)
        {
            objects[i]?.DestroyCard();
            objects[i] = null;
        }
    }

    private static void Fill(int[] a, int v) => Array.Fill(a, v);

    private static void Fill(int[,] a, int v)
    {
        for (int i = 0; i < a.GetLength(0); i++)
            for (int j = 0; j < a.GetLength(1); j++)
                a[i, j] = v;
    }
}
