/*
 * Checks that the cards, the counters kept beside them and the card objects all tell the same
 * story, passing each contradiction to Fail. The piles, hands and floor in the state are taken as
 * the base: CheckPartition counts each card's places, CheckPiles and CheckCounters compare the
 * piles with their counts, and CheckObjects compares the places with the objects shown.
 * CheckFloor, CheckHands and CheckScratch describe a table at the start of a turn, before the
 * player to move has played, and would report ordinary mid-turn states. The helpers Month, Kind
 * and InAnyPile ask the engine or search the piles afresh.
 */
namespace Matgo.Game.Game.Bare;

// The invariants of the cards: one place per card, packed piles, counters, the floor, the hands, the turn's
// working records, the missions and the card objects.
public sealed partial class SoakChecker
{
    /// <summary>
    /// Places found for each card id. The array is reused between checks, so CheckPartition must
    /// clear it before counting.
    /// </summary>
    private readonly int[] _seen = new int[MatgoState.CardCount];

    private int Month(int c) => _table.Engine.MonthOf(c);

    private int Kind(int c) => _table.Engine.KindOf(c);

    private void CheckPartition()
    {
        var s = _table.S;
        Array.Clear(_seen);
        // giri_pae_count is the index of the next card to draw; the slots before it are already
        // drawn, and counting them would find those cards twice.
        for (int i = s.giri_pae_count; i < 23; i++) See(s.giri_Card[i], "draw pile");
        for (int p = 0; p < 2; p++)
        {
            for (int i = 0; i < 10; i++)
                if (s.player_Card[p, i] != MatgoState.DummyCard) See(s.player_Card[p, i], "hand");
            for (int i = 0; i < 5; i++) See(s.eat_kwang[p, i], "kwang pile");
            for (int i = 0; i < 9; i++) See(s.eat_ten[p, i], "ten pile");
            for (int i = 0; i < 10; i++) See(s.eat_five[p, i], "five pile");
            for (int i = 0; i < MatgoState.PCount; i++) See(s.eat_blood[p, i], "blood pile");
        }
        for (int r = 0; r < 12; r++)
            for (int q = 0; q < 7; q++)
                if (s.floor_Card[r, q] != MatgoState.DummyCard) See(s.floor_Card[r, q], "floor");
        for (int c = 0; c < MatgoState.CardCount; c++)
            if (_seen[c] != 1) Fail("card " + c + " is in " + _seen[c] + " places");
        for (int i = 0; i < 8; i++)
        {
            int c = s.plus_p_check[i];
            if (c != MatgoState.Empty) Fail("plus_p_check still lists card " + c);
        }
    }

    private void See(int card, string where)
    {
        if (card == MatgoState.Empty) return;
        // An id outside the deck is reported and dropped before it can index _seen.
        if (card is < 0 or >= MatgoState.CardCount)
        {
            Fail("id " + card + " in the " + where);
            return;
        }
        _seen[card]++;
    }

    private void CheckPiles()
    {
        var s = _table.S;
        for (int p = 0; p < 2; p++)
        {
            CheckPile(s.eat_kwang, p, 5, s.getCount[p, 0], "kwang", k => k == 1);
            CheckPile(s.eat_ten, p, 9, s.getCount[p, 1], "ten", k => k == 2);
            CheckPile(s.eat_five, p, 10, s.getCount[p, 2], "five", k => k == 3);
            // Blood has one counter per kind (columns 3, 4 and 5). They count cards, not blood
            // points, so their sum is the number of filled slots.
            int blood = s.getCount[p, 3] + s.getCount[p, 4] + s.getCount[p, 5];
            CheckPile(s.eat_blood, p, MatgoState.PCount, blood, "blood", k => k is >= 4 and <= 6);
            int singles = 0, doubles = 0, triples = 0;
            // The second bound keeps the loop inside the pile even when the counters add up to
            // more than it can hold, a case CheckPile reports.
            for (int i = 0; i < blood && i < MatgoState.PCount; i++)
            {
                int c = s.eat_blood[p, i];
                // Card 32 may lie in blood only after the choice that sets check_9P to 100, and
                // the engine must then give it kind 5, so that it counts as double blood.
                if (c == 32 && (s.check_9P != 100 || Kind(32) != 5)) Fail("card 32 in blood without the nine-card choice");
                switch (Kind(c))
                {
                    case 4: singles++; break;
                    case 5: doubles++; break;
                    case 6: triples++; break;
                }
            }
            if (singles != s.getCount[p, 3] || doubles != s.getCount[p, 4] || triples != s.getCount[p, 5])
                Fail("player " + p + " blood pile kinds differ from getCount");
        }
    }

    private void CheckPile(int[,] pile, int p, int size, int count, string name, Func<int, bool> kindOk)
    {
        // With a count out of range the split into filled and empty slots means nothing, so the
        // slots are not looked at.
        if (count < 0 || count > size)
        {
            Fail(name + " count " + count + " of player " + p);
            return;
        }
        for (int i = 0; i < size; i++)
        {
            int c = pile[p, i];
            // Slots below the count must be filled and the rest empty. With a count of 3, slots 0
            // to 2 hold cards and slot 3 onward is Empty.
            if (i < count)
            {
                // Card 32 is let through whatever its kind, since it can be a ten or blood;
                // CheckPiles tests its place in blood separately.
                if (c == MatgoState.Empty) Fail(name + " pile of player " + p + " has a hole at " + i);
                else if (!kindOk(Kind(c)) && c != 32) Fail("card " + c + " in the " + name + " pile");
            }
            else if (c != MatgoState.Empty) Fail(name + " pile of player " + p + " holds card " + c + " past its count");
        }
    }

    private void CheckCounters(bool atTurnStart)
    {
        var s = _table.S;
        // One set of months for both players: a month counts as captured whoever holds its cards.
        Span<bool> captured = stackalloc bool[12];
        for (int p = 0; p < 2; p++)
        {
            int godori = 0, blue = 0, red = 0, plant = 0;
            for (int i = 0; i < 9; i++)
                if (s.eat_ten[p, i] is 4 or 12 or 29) godori++;
            for (int i = 0; i < 10; i++)
                switch (s.eat_five[p, i])
                {
                    case 21 or 33 or 37: blue++; break;
                    case 1 or 5 or 9: red++; break;
                    case 13 or 17 or 25: plant++; break;
                }
            if (s.getJokbocount[p, 0] != godori || s.getJokbocount[p, 1] != blue || s.getJokbocount[p, 2] != red
                || s.getJokbocount[p, 3] != plant)
                Fail("player " + p + " combination counts differ from the piles");
            MarkMonths(s.eat_kwang, p, captured);
            MarkMonths(s.eat_ten, p, captured);
            MarkMonths(s.eat_five, p, captured);
            MarkMonths(s.eat_blood, p, captured);
        }
        for (int m = 0; m < 12; m++)
        {
            int e = s.eat_check[m];
            // The value 1 must stand exactly for the months with a captured card, so a captured
            // month marked 0 or 2 fails, as does an untouched month marked 1.
            if (captured[m] != (e == 1)) Fail("eat_check of month " + (m + 1) + " is " + e);
            if (e == 2 && atTurnStart && !ThreeInOneRow(m + 1)) Fail("eat_check 2 for month " + (m + 1) + " without three in a row");
        }
    }

    private void MarkMonths(int[,] pile, int p, Span<bool> captured)
    {
        for (int i = 0; i < pile.GetLength(1); i++)
        {
            // Empty slots are passed to Month as well, so MonthOf must give them a value outside 1
            // to 12 for them to mark nothing. The same range test keeps m - 1 inside the span.
            int m = Month(pile[p, i]);
            if (m is >= 1 and <= 12) captured[m - 1] = true;
        }
    }

    private bool ThreeInOneRow(int month)
    {
        var s = _table.S;
        for (int r = 0; r < 12; r++)
        {
            int n = 0;
            for (int q = 0; q < 7; q++)
                if (s.floor_Card[r, q] != MatgoState.Empty && Month(s.floor_Card[r, q]) == month) n++;
            // Exactly three: two or four cards of the month in the row do not count, while cards
            // of another month beside them do no harm.
            if (n == 3) return true;
        }
        return false;
    }

    private void CheckFloor()
    {
        var s = _table.S;
        // Indexed by the month itself, 1 to 12, so entry 0 stays unused.
        Span<bool> monthRow = stackalloc bool[13];
        for (int r = 0; r < 12; r++)
        {
            int bottom = s.floor_Card[r, 0], cards = 0, monthCards = 0, bonus = 0;
            for (int q = 0; q < 7; q++)
            {
                int c = s.floor_Card[r, q];
                if (c == MatgoState.Empty)
                {
                    // The first empty position must end the row. Anything above it is a hole in
                    // the packing, and the break keeps such cards out of the counts below.
                    for (int above = q + 1; above < 7; above++)
                        if (s.floor_Card[r, above] != MatgoState.Empty) Fail("floor row " + r + " is not packed");
                    break;
                }
                cards++;
                if (c == MatgoState.DummyCard) Fail("a dummy card on the floor at a turn start");
                else if (MatgoGameManager.IsBonus(c)) bonus++;
                else if (Month(c) != Month(bottom)) Fail("floor row " + r + " mixes months");
                else monthCards++;
            }
            if (cards == 0) continue;
            // Position 0 gives the row its month, so it must be a month card with an id of 47 or
            // less; bonus cards can only lie above it.
            if (bottom > 47) Fail("floor row " + r + " has card " + bottom + " at position 0");
            int month = Month(bottom);
            if (month is >= 1 and <= 12)
            {
                if (monthRow[month]) Fail("month " + month + " lies in two rows");
                monthRow[month] = true;
            }
            // Bonus cards stay on the floor only on top of three cards of a month. Two month cards
            // with one bonus card fail, three with one pass.
            if (bonus > 0 && monthCards != 3) Fail("bonus cards in floor row " + r + " beside " + monthCards + " cards");
            // Three of a month in a row need a cause: a ppeok recorded for either player, or the
            // mark 2 in eat_check.
            if (monthCards == 3 && !IsPpeokMonth(month) && s.eat_check[month - 1] != 2)
                Fail("three of month " + month + " on the floor without a ppeok");
            if (cards > 6) Fail("floor row " + r + " holds " + cards + " cards");
        }
    }

    private bool IsPpeokMonth(int month)
    {
        var s = _table.S;
        for (int p = 0; p < 2; p++)
            for (int k = 0; k < 3; k++)
                if (s.bbuck_check[p, k] == month) return true;
        return false;
    }

    private void CheckHands()
    {
        var s = _table.S;
        bool starterTurn = s.now_player == s.winner;
        for (int p = 0; p < 2; p++)
        {
            // throw_count counts rounds finished by both players, and winner is the one who
            // starts. With throw_count 3 both hold 7 cards on the starter's turn; on the other's
            // turn the starter has already played and holds 6. Dummy cards fill slots like real
            // ones, so the sum holds after a bomb too.
            int n = 10 - s.throw_count;
            if (!starterTurn && p == s.winner) n--;
            int dummies = 0;
            for (int i = 0; i < 10; i++)
            {
                int c = s.player_Card[p, i];
                if (i < n && c == MatgoState.Empty) Fail("player " + p + " hand slot " + i + " is empty");
                if (i >= n && c != MatgoState.Empty) Fail("player " + p + " hand slot " + i + " holds " + c);
                // Equal neighbours pass, as several dummy cards share one id.
                if (i > 0 && c != MatgoState.Empty && s.player_Card[p, i - 1] > c) Fail("player " + p + " hand not sorted");
                if (c == MatgoState.DummyCard) dummies++;
            }
            // Column 0 adds two dummy cards for each count, column 1 adds one and column 2 takes
            // one away: counts of 1, 1 and 1 leave 2 in the hand.
            int expected = 2 * _bombs[p, 0] + _bombs[p, 1] - _bombs[p, 2];
            if (dummies != expected) Fail("player " + p + " holds " + dummies + " dummy cards, expected " + expected);
        }
    }

    private void CheckScratch()
    {
        var s = _table.S;
        // What one turn leaves in these records would be taken for part of the next, so all of
        // them must be back at their empty values.
        for (int i = 0; i < 3; i++)
            if (s.throwPae[i] != MatgoState.Empty || s.giriPae[i] != MatgoState.Empty)
                Fail("throwPae/giriPae not cleared at a turn start");
        for (int i = 0; i < 11; i++)
            for (int j = 0; j < 4; j++)
                if (s.save_Pae[i, j] != MatgoState.Empty) Fail("capture list not cleared at a turn start");
        if (s.save_Pae_Cnt != 0 || s.plus_p != 0 || s.bombCardInfo != 0 || s._fuckCheck || s.isKiss)
            Fail("turn counters not reset at a turn start");
        if (s.throw_count is < 0 or > 9) Fail("throw_count " + s.throw_count + " at a turn start");
    }

    private void CheckMissions()
    {
        var s = _table.S;
        int a = s.mission_main[0, 0];
        // The four cards must be a whole month, whose ids are consecutive from a multiple of 4: 8,
        // 9, 10 and 11 pass, 9 to 12 do not.
        if (a == MatgoState.Empty || a % 4 != 0) Fail("main mission starts with card " + a);
        for (int r = 0; r < 4; r++)
            if (s.mission_main[r, 0] != a + r) Fail("main mission cards are not one month");
        CheckMissionCredit(s.mission_main, 4, s.m_mission_double, "main");
        CheckMissionCredit(s.mission_sub, 3, s.s_mission_double, "sub");
        for (int p = 0; p < 2; p++)
        {
            // The factors of the two missions add up and are not multiplied: a player who
            // completed both at 3 and 2 gets 5. With none completed the factor is 1, as it goes
            // into the total product.
            int expected = 0;
            if (s.m_mission_double[1] == p) expected += s.m_mission_double[0];
            if (s.s_mission_double[1] == p) expected += s.s_mission_double[0];
            if (expected == 0) expected = 1;
            if (s.double_check[p, 8] != expected) Fail("player " + p + " mission factor " + s.double_check[p, 8]);
        }
    }

    private void CheckMissionCredit(int[,] cards, int rows, int[] factor, string name)
    {
        var s = _table.S;
        bool allSame = true;
        for (int r = 0; r < rows; r++)
        {
            int c = cards[r, 0];
            // The range test comes first so that _dealCaptured is indexed only with a real card
            // id. Cards captured at the deal are excused from having a credit in column 1.
            bool inPile = c is >= 0 and < MatgoState.CardCount && InAnyPile(c);
            if (inPile && !_dealCaptured[c] && cards[r, 1] == MatgoState.Empty)
                Fail(name + " mission card " + c + " captured without credit");
            if (cards[r, 1] != cards[0, 1]) allSame = false;
        }
        int done = factor[1];
        // factor[1] names the player who completed the mission; every row must then be credited to
        // that same player.
        if (done != MatgoState.Empty && (!allSame || cards[0, 1] != done))
            Fail(name + " mission completed by " + done + " without all its cards");
    }

    /// <summary>
    /// Looks through both players' piles slot by slot. It expects a real card id, as Empty would
    /// match any free slot.
    /// </summary>
    private bool InAnyPile(int c)
    {
        var s = _table.S;
        for (int p = 0; p < 2; p++)
        {
            for (int i = 0; i < 5; i++) if (s.eat_kwang[p, i] == c) return true;
            for (int i = 0; i < 9; i++) if (s.eat_ten[p, i] == c) return true;
            for (int i = 0; i < 10; i++) if (s.eat_five[p, i] == c) return true;
            for (int i = 0; i < MatgoState.PCount; i++) if (s.eat_blood[p, i] == c) return true;
        }
        return false;
    }

    private void CheckObjects()
    {
        var e = _table.Engine;
        var s = e.S;
        // Counts the filled places of hands, piles and floor, dummy cards included. Draw pile
        // cards are not counted, since they have no object yet.
        int filled = 0;
        for (int p = 0; p < 2; p++)
        {
            for (int i = 0; i < 10; i++) filled += Mirror(s.player_Card[p, i], e.CardHand[p, i], "hand");
            for (int i = 0; i < 5; i++) filled += Mirror(s.eat_kwang[p, i], e.EatKwang[p, i], "kwang pile");
            for (int i = 0; i < 9; i++) filled += Mirror(s.eat_ten[p, i], e.EatTen[p, i], "ten pile");
            for (int i = 0; i < 10; i++) filled += Mirror(s.eat_five[p, i], e.EatFive[p, i], "five pile");
            for (int i = 0; i < MatgoState.PCount; i++) filled += Mirror(s.eat_blood[p, i], e.EatBlood[p, i], "blood pile");
        }
        for (int r = 0; r < 12; r++)
        {
            for (int q = 0; q < 7; q++) filled += Mirror(s.floor_Card[r, q], e.CardFloor[r, q], "floor");
            // The state has no card for this column, so Mirror cannot cover it; at a wait it must
            // be empty.
            if (e.CardFloor[r, 7] != null) Fail("an object in the spare floor column of row " + r);
        }
        if (e.ThrowHandCard != null || e.GiriThrowCard != null || e.ThrowCard[0] != null)
            Fail("a card is still in flight at a wait");
        // Mirror only sees objects that sit in a place. Comparing totals also finds one that is
        // alive but belongs nowhere, for example 31 objects for 30 cards.
        if (_table.LiveCards != filled) Fail(_table.LiveCards + " card objects alive for " + filled + " cards");
    }

    private int Mirror(int card, ICardObject? obj, string where)
    {
        if (card == MatgoState.Empty)
        {
            if (obj != null) Fail("an object on an empty place of the " + where);
            return 0;
        }
        if (obj == null || obj.IsDestroyed) Fail("card " + card + " in the " + where + " has no object");
        else if (obj.cardIndex != card) Fail("the object of card " + card + " in the " + where + " shows " + obj.cardIndex);
        // A filled place counts as 1 even when its object is missing or wrong, so the sum follows
        // the state and not the objects.
        return 1;
    }
}
