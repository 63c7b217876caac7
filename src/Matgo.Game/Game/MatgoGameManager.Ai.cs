using Matgo.Engine.Logging;

namespace Matgo.Game.Game;

// The computer's choice of the card to play: a fixed rule list over the play codes of its hand, no look-ahead.
// Written for any player (own = who, opp = the other), so a copy of the table can let it play for the user too.
// Scans never go past the hand in play and never look up the month of an empty slot.
public partial class MatgoGameManager
{
    // The four sets in getJokbocount column order: godori, blue, red, plant ribbons.
    private static readonly int[][] AiSetCards = [[4, 12, 29], [21, 33, 37], [1, 5, 9], [13, 17, 25]];
    private static readonly int[][] AiSetMonths = [[2, 4, 8], [6, 9, 10], [1, 2, 3], [4, 5, 7]];
    private static readonly int[] AiKwangMonths = [1, 3, 8, 11, 12];

    private const int AiNineCard = 32;
    private const int AiKindKwang = 1, AiKindTen = 2, AiKindFive = 3, AiKindBlood = 4, AiKindDoubleBlood = 5, AiKindTripleBlood = 6;
    private const int AiMonthBonus = 13, AiMonthDummy = 14;

    /// <summary>The hand slots still in play: 10 - throw_count, kept within the hand.</summary>
    private int AiSlotsInPlay() => Math.Clamp(10 - S.throw_count, 0, 10);

    /// <summary>The card in a hand slot, or 99 for an empty slot or one past the hand.</summary>
    private int AiHandCard(int who, int slot)
    {
        if (slot < 0 || slot >= AiSlotsInPlay()) return MatgoState.Empty;
        int card = S.player_Card[who, slot];
        return card is >= 0 and < MatgoState.totalCardCount ? card : MatgoState.Empty;
    }

    /// <summary>A set stands at 2-0: one player holds two of its cards and the other none.</summary>
    private bool AiSetAtTwoNil(int set) =>
        (S.getJokbocount[0, set] == 2 && S.getJokbocount[1, set] == 0)
        || (S.getJokbocount[1, set] == 2 && S.getJokbocount[0, set] == 0);

    /// <summary>The kwang rule is live when either player holds 3 or more kwang.</summary>
    private bool AiKwangRuleLive() => S.getCount[0, 0] >= 3 || S.getCount[1, 0] >= 3;

    private bool AiCardOfSetAtTwoNil(int card)
    {
        for (int j = 0; j < 4; j++)
            if (AiSetAtTwoNil(j) && Array.IndexOf(AiSetCards[j], card) >= 0) return true;
        return false;
    }

    private bool AiMonthOfSetAtTwoNil(int month)
    {
        for (int j = 0; j < 4; j++)
            if (AiSetAtTwoNil(j) && Array.IndexOf(AiSetMonths[j], month) >= 0) return true;
        return false;
    }

    private bool AiCardOfSetOppLacks(int card, int opp)
    {
        for (int j = 0; j < 4; j++)
            if (S.getJokbocount[opp, j] == 0 && Array.IndexOf(AiSetCards[j], card) >= 0) return true;
        return false;
    }

    private static bool AiIsKwangMonth(int month) => Array.IndexOf(AiKwangMonths, month) >= 0;

    /// <summary>eat_check of a month 1 to 12; -1 for anything else (bonus, dummy, empty).</summary>
    private int AiEatCheck(int month) => month is >= 1 and <= 12 ? S.eat_check[month - 1] : -1;

    public partial int ai_ThrowPae(int who)
    {
        if (!IsPlayerIndex(who, nameof(ai_ThrowPae))) return 0;
        int opp = OtherPlayerOf(who);
        possible_eat_pae(who);

        int n = AiSlotsInPlay();
        int matches = 0, bonus = 0, firstBonus = MatgoState.Empty;
        for (int i = 0; i < n; i++)
        {
            int code = S.eatPossible_check[0, i];
            if (code is 0 or 2 or 3) matches++;
            else if (code == 1)
            {
                bonus++;
                if (firstBonus == MatgoState.Empty) firstBonus = i;
            }
        }

        // A bonus card now, when it makes the opponent's blood just enough for a double or triple to be taken.
        if (bonus is >= 1 and <= 3 && S.getCount[opp, 3] == bonus - 1 && S.getCount[opp, 4] + S.getCount[opp, 5] >= 1)
            return firstBonus;

        if (matches > 0)
            for (int level = 0; level <= 9; level++)
            {
                int slot = ai_EatPossible(who, level, 0);
                if (slot != MatgoState.Empty) return slot;
            }

        for (int level = 0; level <= 8; level++)
        {
            int slot = ai_EatImpossible(who, level);
            if (slot != MatgoState.Empty) return slot;
        }
        return 0;
    }

    /// <summary>
    /// The first hand slot whose capture satisfies capturing rule <paramref name="kind1"/> (level 0 to 9), or 99.
    /// <paramref name="kind2"/> is always 0 in the game and selects nothing.
    /// </summary>
    public int ai_EatPossible(int who, int kind1, int kind2)
    {
        if (!IsPlayerIndex(who, nameof(ai_EatPossible))) return MatgoState.Empty;
        int opp = OtherPlayerOf(who);
        int n = AiSlotsInPlay();
        for (int i = 0; i < n; i++)
        {
            int c = AiHandCard(who, i);
            if (c == MatgoState.Empty) continue;
            int code = S.eatPossible_check[0, i];
            bool chosen = code switch
            {
                0 => AiCaptureRule(kind1, c, AiFloorBottom(S.eatPossible_check[1, i]), opp),
                2 or 3 => kind1 switch
                {
                    0 => AiEatCheck(MonthOf(c)) == 2,
                    1 => code == 3,
                    3 => true,
                    _ => false,
                },
                _ => false,
            };
            if (chosen) return i;
        }
        return MatgoState.Empty;
    }

    /// <summary>The bottom card of a floor row, or 99.</summary>
    private int AiFloorBottom(int row) => row is >= 0 and < 12 ? S.floor_Card[row, 0] : MatgoState.Empty;

    /// <summary>Capturing rule of one level for a hand card <paramref name="c"/> that takes floor card <paramref name="f"/>.</summary>
    private bool AiCaptureRule(int level, int c, int f, int opp)
    {
        bool live = AiKwangRuleLive();
        switch (level)
        {
            case 0: return (KindOf(f) == AiKindKwang && live) || AiCardOfSetAtTwoNil(f);
            case 1: return f == AiNineCard || KindOf(f) == AiKindDoubleBlood;
            case 2: return (KindOf(c) == AiKindKwang && live) || AiCardOfSetAtTwoNil(c);
            case 3: return (AiIsKwangMonth(MonthOf(f)) && live) || AiMonthOfSetAtTwoNil(MonthOf(f));
            case 4: return (AiIsKwangMonth(MonthOf(c)) && live) || AiMonthOfSetAtTwoNil(MonthOf(c));
            case 5: return c == AiNineCard || KindOf(c) == AiKindDoubleBlood;
            case 6: return KindOf(f) == AiKindKwang || AiCardOfSetOppLacks(f, opp);
            case 7: return KindOf(c) == AiKindKwang || AiCardOfSetOppLacks(c, opp);
            case 8: return KindOf(c) == AiKindBlood && KindOf(f) == AiKindBlood;
            case 9: return true;
            default: return false;
        }
    }

    /// <summary>The first hand slot that non-capturing rule <paramref name="kind"/> (level 0 to 8) plays, or 99.</summary>
    public int ai_EatImpossible(int who, int kind)
    {
        if (!IsPlayerIndex(who, nameof(ai_EatImpossible))) return MatgoState.Empty;
        int opp = OtherPlayerOf(who);
        int n = AiSlotsInPlay();
        for (int i = 0; i < n; i++)
        {
            int c = AiHandCard(who, i);
            if (c == MatgoState.Empty) continue;
            int m = MonthOf(c);
            switch (kind)
            {
                case 0:
                    if (m == AiMonthBonus) return i;
                    break;
                case 1:
                    if (m == AiMonthDummy) return i;
                    break;
                case 2:
                    {
                        // A pair of a touched month: play the first of the two.
                        int next = AiHandCard(who, i + 1);
                        if (next != MatgoState.Empty && MonthOf(next) == m && AiEatCheck(m) == 1) return i;
                        break;
                    }
                case 3:
                    {
                        int b = AiHandCard(who, i + 1), d = AiHandCard(who, i + 2);
                        if (b != MatgoState.Empty && d != MatgoState.Empty && MonthOf(b) == m && MonthOf(d) == m) return i + 2;
                        break;
                    }
                case 4:
                    if (AiEatCheck(m) == 0 && AiDeadSet(who, opp, m, out int named4, out _) && c == named4) return i;
                    break;
                case 5:
                    if (AiEatCheck(m) == 0 && AiDeadSet(who, opp, m, out _, out bool exceptKwang)
                        && !(exceptKwang && KindOf(c) == AiKindKwang)) return i;
                    break;
                case 6:
                    if (AiEatCheck(m) == 1 && AiDeadSet(who, opp, m, out int named6, out _) && c == named6) return i;
                    break;
                case 7:
                    for (int j = 0; j < 4; j++)
                        if (Array.IndexOf(AiSetMonths[j], m) >= 0 && S.getJokbocount[who, j] < 2 && S.getJokbocount[opp, j] < 2)
                            return i;
                    break;
                case 8:
                    if (S.getCount[who, 0] < 2 && S.getCount[opp, 0] < 2 && AiIsKwangMonth(m)) return i;
                    break;
            }
        }
        return MatgoState.Empty;
    }

    /// <summary>
    /// A set both players already hold a card of, so that throwing its card of month <paramref name="m"/> gives
    /// nothing away: <paramref name="named"/> is the set's own card of that month; <paramref name="exceptKwang"/>
    /// keeps the month's kwang out of the cards the looser level may throw.
    /// </summary>
    private bool AiDeadSet(int own, int opp, int m, out int named, out bool exceptKwang)
    {
        bool Both(int set) => S.getJokbocount[own, set] >= 1 && S.getJokbocount[opp, set] >= 1;
        bool fewKwang = S.getCount[own, 0] <= 1 && S.getCount[opp, 0] <= 1;
        named = MatgoState.Empty;
        exceptKwang = false;

        if (Both(0))
        {
            if (m == 2 && Both(2)) { named = 4; return true; }
            if (m == 4 && Both(3)) { named = 12; return true; }
            if (m == 8 && fewKwang) { named = 29; exceptKwang = true; return true; }
        }
        if (Both(2) && m is 1 or 3 && fewKwang)
        {
            named = m == 1 ? 1 : 9;
            exceptKwang = true;
            return true;
        }
        if (Both(1) && m is 6 or 9 or 10 && S.check_9P != MatgoState.Empty)
        {
            named = m == 6 ? 21 : m == 9 ? 33 : 37;
            return true;
        }
        return false;
    }

    public partial bool ai_SamePae(int bottom, int who)
    {
        if (!IsPlayerIndex(who, nameof(ai_SamePae))) return false;
        if (bottom is < 0 or >= 12)
        {
            Log.Error(nameof(ai_SamePae) + ": no floor row " + bottom);
            return false;
        }
        int first = AiTakeValue(S.floor_Card[bottom, 0], who);
        int second = AiTakeValue(S.floor_Card[bottom, 1], who);
        if (first != second) return second > first;
        return S.random.getRandomInt(0, 2) == 1;
    }

    /// <summary>What taking <paramref name="card"/> from the floor is worth to <paramref name="own"/>.</summary>
    private int AiTakeValue(int card, int own)
    {
        int opp = OtherPlayerOf(own);
        int kind = KindOf(card);
        bool sixTens = S.getCount[own, 1] == 6;
        switch (kind)
        {
            case AiKindKwang:
                {
                    int most = Math.Max(S.getCount[own, 0], S.getCount[opp, 0]);
                    if (most >= 4) return 15;
                    if (most == 3) return 5;
                    if (most == 2) return 4;
                    int inHand = 0;
                    for (int i = 0; i < AiSlotsInPlay(); i++)
                        if (KindOf(AiHandCard(own, i)) == AiKindKwang) inHand++;
                    return inHand >= 2 ? 3 : 2;
                }
            case AiKindTen:
                if (Array.IndexOf(AiSetCards[0], card) >= 0)
                {
                    int value = AiSetAtTwoNil(0) ? 6 : AiSetAtOneNil(0) ? 2 : 0;
                    return sixTens ? value + 4 : value;
                }
                if (card == AiNineCard) return sixTens ? 7 : 3;
                return sixTens ? 4 : 0;
            case AiKindFive:
                for (int j = 1; j < 4; j++)
                    if (Array.IndexOf(AiSetCards[j], card) >= 0) return AiSetAtTwoNil(j) ? 4 : AiSetAtOneNil(j) ? 2 : 0;
                return 0;
            case AiKindBlood:
                return 1;
            case AiKindDoubleBlood:
                return 3;
            default:
                return 0;
        }
    }

    /// <summary>A set stands at 1-0 or 0-1: one player holds one of its cards and the other none.</summary>
    private bool AiSetAtOneNil(int set) =>
        (S.getJokbocount[0, set] == 1 && S.getJokbocount[1, set] == 0)
        || (S.getJokbocount[1, set] == 1 && S.getJokbocount[0, set] == 0);

    /// <summary>Go unless the opponent's point total makes a Stop wise; only the opponent's threat counts.</summary>
    public partial bool ai_GoStop(int who)
    {
        if (!IsPlayerIndex(who, nameof(ai_GoStop))) return false;
        int opp = OtherPlayerOf(who);
        int v = S.score_save[opp, 0] + S.goCount[opp];
        if (v <= 3) return true;
        if (v == 4) return S.random.getRandomInt(0, 2) == 0;
        if (v == 5) return S.random.getRandomInt(0, 4) == 0;
        return S.random.getRandomInt(0, 10) == 0;
    }

    /// <summary>True to count the September ten as double blood.</summary>
    public partial bool ai_9p(int who)
    {
        if (!IsPlayerIndex(who, nameof(ai_9p))) return false;
        int opp = OtherPlayerOf(who);
        int t = S.getCount[who, 1];
        if (t >= 7) return false;
        int tensInHand = 0;
        for (int i = 0; i < AiSlotsInPlay(); i++)
            if (KindOf(AiHandCard(who, i)) == AiKindTen) tensInHand++;
        if (t + tensInHand >= 6) return S.getCount[opp, 1] > 1;
        return true;
    }

    /// <summary>True to play on with four of a month in hand instead of winning by it.</summary>
    public partial bool ai_President(int who)
    {
        if (!IsPlayerIndex(who, nameof(ai_President))) return false;
        int kwang = 0, doubles = 0;
        var sets = new int[4];
        for (int i = 0; i < AiSlotsInPlay(); i++)
        {
            int c = AiHandCard(who, i);
            if (c == MatgoState.Empty) continue;
            int kind = KindOf(c);
            if (kind == AiKindKwang) kwang++;
            if (kind is AiKindDoubleBlood or AiKindTripleBlood) doubles++;
            for (int j = 0; j < 4; j++)
                if (Array.IndexOf(AiSetCards[j], c) >= 0) sets[j]++;
        }
        return kwang >= 3 || doubles >= 3 || sets[0] >= 2 || sets[1] == 3 || sets[2] == 3 || sets[3] == 3;
    }
}
