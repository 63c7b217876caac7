using System.Numerics;
using System.Reflection;
using Matgo.Game.Common;
using Velmor;

namespace Matgo.Game.Game;

/// <summary>
/// Everything the rules of one table read and write, as plain data: the card arrays and counters of the hand,
/// the values that outlive a hand (Go counts, scores, the drawn-hand and push factors, the item cool time, the
/// big-stage gauge), the turn and effect states and the table's random numbers. The table plays on
/// <see cref="Live"/>; <see cref="Clone"/> gives a copy that shares nothing with it, so the rules can play a
/// hand on from any moment with no scene (the simulator, a searching opponent on another thread).
/// </summary>
public sealed class MatgoState
{
    public const int Empty = 99;
    public const int totalCardCount = 52;
    public const int CardCount = 51;
    public const int PCount = 33;
    public const int DummyCard = 51;
    public const int CardBack = 53;

    private static MatgoState? _live;

    /// <summary>The state of the table in the window (created on first use, lives for the run).</summary>
    public static MatgoState Live
    {
        get => _live ??= new MatgoState();
        internal set => _live = value;
    }

    /// <summary>Forgets the live state (tests only).</summary>
    internal static void ResetLive() => _live = null;

    // ---- the card table: [id, 0] month, [id, 1] kind (card 32's kind changes within a hand) ----
    public int[,] arrayCardIndex = NewCardTable();

    // ---- card arrays (99 = empty) ----
    public int[] mix_Card = new int[CardCount];
    public int[] giri_Card = new int[23];
    public int[,] player_Card = new int[2, 10];
    public int[,] floor_Card = new int[12, 7];
    public int[,] eat_kwang = new int[2, 5];
    public int[,] eat_ten = new int[2, 9];
    public int[,] eat_five = new int[2, 10];
    public int[,] eat_blood = new int[2, PCount];

    // ---- counters ----
    public int[,] getCount = new int[2, 6];
    public int[,] getJokbocount = new int[2, 4];
    public int[] eat_check = new int[12];
    public int[,] eatPossible_check = new int[2, 10];
    public int[,] double_check = new int[2, 10];
    public int[] item_double = new int[2];
    public int[,] bbuck_check = new int[2, 3];
    public int[,] firstFuckCheck = new int[2, 3];
    public int[] plus_p_check = new int[8];
    public int[] jokbo_event_check = new int[7];
    public int[,] president_check = new int[2, 4];
    public int[] president_select = new int[2];
    public int[,] mission_main = new int[4, 2];
    public int[,] mission_sub = new int[3, 2];
    public int[] m_mission_double = new int[2];
    public int[] s_mission_double = new int[2];

    // ---- the turn's working records ----
    public int[] throwPae = new int[3];
    public int[] giriPae = new int[3];
    public int[,] save_Pae = new int[11, 4];
    public int save_Pae_Cnt;
    public int plus_p;
    public int tempCardIndex;
    public int bombCardInfo;
    public int _cardAction;
    public Vector3 _actionPosition;
    public bool isKiss;
    public bool _fuckCheck;
    public int _jockerCount;
    public int _animationCount;

    // ---- hand-level scalars ----
    public int winner = 1;
    public int now_player;
    public int throw_count;
    public int giri_pae_count;
    public int check_9P = Empty;
    public int myThrow;
    public int point5_Go;
    public int isUsePoint5_Go;
    public bool isPresidentStop;
    public int tempPlayCount;

    /// <summary>The computer's question waiting for its answer (asked of an outside decider), or none.</summary>
    public Computer.ComputerQuestion computerAsk;

    /// <summary>The computer's next play of a shakable card goes without the shake.</summary>
    public bool computerNoShake;

    /// <summary>Cards each player has shown from the hand this hand (a shake shows three of a month), a bit per card id.</summary>
    public long[] shownCards = new long[2];

    /// <summary>Where the played card set off from (floor-area coordinates) and the floor area's size at hand start.</summary>
    public Vector3 tempThrowCardPosition;
    public Vector2 tempPosition;

    /// <summary>What the first-rounds ppeok bonus actually moved (never more than the payer held).</summary>
    public long firstFuckMoney;

    // ---- values that outlive a hand ----
    public int[] goCount = new int[2];
    public int[,] score_save = new int[2, 2];
    public int winningCount = 1;
    public int nagari = 1;
    public int push = 1;
    public long[] double_Total = [1, 1];
    public int itemCoolTime;
    public int preUseItem;

    /// <summary>The cool time the last active item set (what the popup's overlay counts down from).</summary>
    public int itemCoolTimeSet;

    // ---- turn and effect states ----
    public GlobalData.InGameState ingameState = GlobalData.InGameState.InGame_Shuffle;
    public GlobalData.InGameEffectState inGameEffect = GlobalData.InGameEffectState.InGame_Effect_None;
    public bool adsView;

    /// <summary>The table's random numbers; the live table's is the process-wide generator of <see cref="Utils"/>.</summary>
    public GameRandom random = Utils.Generator;

    /// <summary>Counts hand starts; a timed continuation of an earlier hand knows it is stale.</summary>
    public int handSerial;

    public MatgoState()
    {
    }

    /// <summary>A copy sharing nothing with this state: every array is copied, the random numbers too.</summary>
    public MatgoState Clone()
    {
        var copy = (MatgoState)MemberwiseClone();
        foreach (var f in ArrayFields) f.SetValue(copy, ((Array)f.GetValue(this)!).Clone());
        copy.random = random.Clone();
        return copy;
    }

    private static readonly FieldInfo[] ArrayFields = typeof(MatgoState)
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(f => f.FieldType.IsArray)
        .ToArray();

    /// <summary>The 52 rows of (month, kind) in id order: months 1 to 12 four cards each, 13 the bonus cards, 14 the dummy.</summary>
    public static int[,] NewCardTable()
    {
        int[][] kinds =
        [
            [1, 3, 4, 4], [2, 3, 4, 4], [1, 3, 4, 4], [2, 3, 4, 4], [2, 3, 4, 4], [2, 3, 4, 4],
            [2, 3, 4, 4], [1, 2, 4, 4], [2, 3, 4, 4], [2, 3, 4, 4], [1, 5, 4, 4], [1, 2, 3, 5],
        ];
        var table = new int[totalCardCount, 2];
        for (int m = 0; m < 12; m++)
            for (int k = 0; k < 4; k++)
            {
                table[m * 4 + k, 0] = m + 1;
                table[m * 4 + k, 1] = kinds[m][k];
            }
        table[48, 0] = 13; table[48, 1] = 5;
        table[49, 0] = 13; table[49, 1] = 5;
        table[50, 0] = 13; table[50, 1] = 6;
        table[51, 0] = 14; table[51, 1] = 7;
        return table;
    }
}
