/*
 * Forwards its properties to the rules state and stores nothing here, so a read gives the state's
 * current value. Instance properties go through S, while the static ones go to MatgoState.Live
 * whichever manager is in use. Scoring and hand start write through S, so the static totals show
 * their results only when S is the live state.
 */
using System.Numerics;

namespace Matgo.Game.Game;

// The rules state by the names the rest of the game reads it by (the arrays are the state's own, not copies).
public partial class MatgoGameManager
{
    public int[,] arrayCardIndex => S.arrayCardIndex;
    public int[] mix_Card => S.mix_Card;
    public int[] giri_Card => S.giri_Card;
    public int[,] player_Card => S.player_Card;
    public int[,] floor_Card => S.floor_Card;
    public int[,] eat_kwang => S.eat_kwang;
    public int[,] eat_ten => S.eat_ten;
    public int[,] eat_five => S.eat_five;
    /// <summary>
    /// Packed from index 0, with 99 after the last card. The topmost index is the sum of getCount
    /// columns 3 to 5 less one, so pile and counts must change together.
    /// </summary>
    public int[,] eat_blood => S.eat_blood;
    public int[,] getCount => S.getCount;
    public int[,] getJokbocount => S.getJokbocount;
    public int[] eat_check => S.eat_check;
    public int[,] eatPossible_check => S.eatPossible_check;
    /// <summary>
    /// Factors start a hand at 1, which leaves the product alone. A player's total takes columns 1
    /// to 4 from the opponent's row.
    /// </summary>
    public int[,] double_check => S.double_check;
    public int[] item_double => S.item_double;
    public int[,] bbuck_check => S.bbuck_check;
    public int[,] firstFuckCheck => S.firstFuckCheck;
    public int[] plus_p_check => S.plus_p_check;
    /// <summary>
    /// Per combination: 0 at hand start, 1 once a one-short warning was shown, player + 4 once
    /// announced, so GameJokboCheck can run again without repeating itself.
    /// </summary>
    public int[] jokbo_event_check => S.jokbo_event_check;
    public int[,] president_check => S.president_check;
    public int[] president_select => S.president_select;
    public int[,] mission_main => S.mission_main;
    public int[,] mission_sub => S.mission_sub;
    public int[] m_mission_double => S.m_mission_double;
    public int[] s_mission_double => S.s_mission_double;
    public int[] throwPae => S.throwPae;
    public int[] giriPae => S.giriPae;
    public int[,] save_Pae => S.save_Pae;
    public int save_Pae_Cnt { get => S.save_Pae_Cnt; set => S.save_Pae_Cnt = value; }
    /// <summary>
    /// steal_p_Check zeroes this even when it finds no card, so the BloodStealCheck that follows a
    /// steal goes on to the combinations.
    /// </summary>
    public int plus_p { get => S.plus_p; set => S.plus_p = value; }
    public int tempCardIndex { get => S.tempCardIndex; set => S.tempCardIndex = value; }
    public int bombCardInfo { get => S.bombCardInfo; set => S.bombCardInfo = value; }
    public int _cardAction { get => S._cardAction; set => S._cardAction = value; }
    public Vector3 _actionPosition { get => S._actionPosition; set => S._actionPosition = value; }
    public bool isKiss { get => S.isKiss; set => S.isKiss = value; }
    public bool _fuckCheck { get => S._fuckCheck; set => S._fuckCheck = value; }
    public int _jockerCount { get => S._jockerCount; set => S._jockerCount = value; }
    public int _animationCount { get => S._animationCount; set => S._animationCount = value; }
    public int winner { get => S.winner; set => S.winner = value; }
    public int now_player { get => S.now_player; set => S.now_player = value; }
    public int throw_count { get => S.throw_count; set => S.throw_count = value; }
    public int giri_pae_count { get => S.giri_pae_count; set => S.giri_pae_count = value; }
    public int check_9P { get => S.check_9P; set => S.check_9P = value; }
    public int myThrow { get => S.myThrow; set => S.myThrow = value; }
    public int point5_Go { get => S.point5_Go; set => S.point5_Go = value; }
    public int isUsePoint5_Go { get => S.isUsePoint5_Go; set => S.isUsePoint5_Go = value; }
    public bool isPresidentStop { get => S.isPresidentStop; set => S.isPresidentStop = value; }
    public int tempPlayCount { get => S.tempPlayCount; set => S.tempPlayCount = value; }
    public Vector3 tempThrowCardPosition { get => S.tempThrowCardPosition; set => S.tempThrowCardPosition = value; }
    public Vector2 tempPosition { get => S.tempPosition; set => S.tempPosition = value; }
    public long firstFuckMoney { get => S.firstFuckMoney; set => S.firstFuckMoney = value; }

    // Values that outlive a hand: the live table's.
    public static int[] goCount => MatgoState.Live.goCount;
    public static int[,] score_save => MatgoState.Live.score_save;
    public static long[] double_Total => MatgoState.Live.double_Total;

    public static int winningCount
    {
        get => MatgoState.Live.winningCount;
        set => MatgoState.Live.winningCount = value;
    }

    /// <summary>
    /// Multiplies both players' totals whenever PlayerScoreCalculate runs, so 1 is neutral.
    /// </summary>
    public static int nagari
    {
        get => MatgoState.Live.nagari;
        set => MatgoState.Live.nagari = value;
    }

    /// <summary>
    /// MatoGameInit copies S.push into column 6 of double_check for both players; setting it later
    /// in the hand leaves that copy unchanged.
    /// </summary>
    public static int push
    {
        get => MatgoState.Live.push;
        set => MatgoState.Live.push = value;
    }
}
