/*
 * Recomputes a player's base points and the multiplier grid from the state, and hands each
 * mismatch to Fail. CheckScores compares the stored score with PointsFromPiles, which scans the
 * whole capture piles and uses none of the running counters, so a wrong counter cannot hide a
 * wrong score. CheckGrid tests the factor columns of double_check one by one, then their product,
 * then the flags for ppeoks, combinations and the nine card. Kind and InAnyPile, which this relies
 * on, are shared with the card checks of the same class.
 */
namespace Matgo.Game.Game.Bare;

// The scoring invariants: the points recomputed from the piles by the scoring rules, and the multiplier grid.
public sealed partial class SoakChecker
{
    private void CheckScores()
    {
        var s = _table.S;
        for (int p = 0; p < 2; p++)
        {
            int expected = PointsFromPiles(p);
            if (s.score_save[p, 0] != expected)
                Fail("player " + p + " scores " + s.score_save[p, 0] + ", the piles make " + expected);
        }
    }

    /// <summary>The base points of a player, counted from the cards in the piles.</summary>
    private int PointsFromPiles(int p)
    {
        var s = _table.S;
        int points = 0, kwang = 0, tens = 0, fives = 0, blood = 0, godori = 0, blue = 0, red = 0, plant = 0;
        bool rainInFirstThree = false;
        for (int i = 0; i < 5; i++)
        {
            if (s.eat_kwang[p, i] == MatgoState.Empty) continue;
            // The test runs before kwang is raised, so it is true when card 44 is the first,
            // second or third kwang. It matters only at a total of three, worth 2 points with card
            // 44 and 3 without; four or five score the same either way.
            if (s.eat_kwang[p, i] == 44 && kwang < 3) rainInFirstThree = true;
            kwang++;
        }
        for (int i = 0; i < 9; i++)
        {
            int c = s.eat_ten[p, i];
            if (c == MatgoState.Empty) continue;
            tens++;
            if (c is 4 or 12 or 29) godori++;
        }
        for (int i = 0; i < 10; i++)
        {
            int c = s.eat_five[p, i];
            if (c == MatgoState.Empty) continue;
            fives++;
            if (c is 21 or 33 or 37) blue++;
            else if (c is 1 or 5 or 9) red++;
            else if (c is 13 or 17 or 25) plant++;
        }
        for (int i = 0; i < MatgoState.PCount; i++)
        {
            int c = s.eat_blood[p, i];
            // Kinds 4, 5 and 6 are worth 1, 2 and 3 blood, so nine cards of which one is of kind 5
            // make 10 blood and score 1 point.
            if (c != MatgoState.Empty) blood += Kind(c) - 3;
        }
        if (godori == 3) points += 5;
        if (blue == 3) points += 3;
        if (red == 3) points += 3;
        if (plant == 3) points += 3;
        points += kwang switch
        {
            5 => 15,
            4 => 4,
            3 => rainInFirstThree ? 2 : 3,
            _ => 0,
        };
        // The fifth card of the sort gives the first point and each further one adds a point: 7
        // tens give 3.
        if (tens >= 5) points += tens - 4;
        if (fives >= 5) points += fives - 4;
        if (blood >= 10) points += blood - 9;
        return points;
    }

    private void CheckGrid()
    {
        var s = _table.S;
        for (int p = 0; p < 2; p++)
        {
            int o = 1 - p;
            int shake = s.double_check[p, 0];
            // A power of two has a single bit set: 4 & 3 is 0 and passes, 6 & 5 is 4 and fails.
            if (shake < 1 || (shake & (shake - 1)) != 0) Fail("player " + p + " shake factor " + shake);
            for (int c = 1; c <= 4; c++)
                if (s.double_check[p, c] is not (1 or 2)) Fail("player " + p + " grid column " + c + " is " + s.double_check[p, c]);
            if ((s.double_check[p, 4] == 2) != (s.goCount[p] > 0)) Fail("player " + p + " go-bak without a Go, or a Go without it");
            // The factor stays 1 through the second Go and doubles from the third: 3 gives 2, 4
            // gives 4.
            int goFactor = s.goCount[p] <= 2 ? 1 : 1 << (s.goCount[p] - 2);
            if (s.double_check[p, 5] != goFactor) Fail("player " + p + " Go factor " + s.double_check[p, 5]);
            if (s.double_check[p, 6] != s.push) Fail("player " + p + " push column " + s.double_check[p, 6]);
            if (s.double_check[p, 7] != 1) Fail("player " + p + " grid column 7 changed");
            if (s.double_check[p, 9] is not (1 or 4 or 50)) Fail("player " + p + " big-chance factor " + s.double_check[p, 9]);
            if (_turnOverSeen)
            {
                // A player's total takes columns 0 and 5 to 9 from the player's own row but
                // columns 1 to 4 from the opponent's, so swapping p and o there breaks it. The
                // cast makes the whole product a long, so it cannot wrap at int size.
                long total = (long)s.double_check[p, 0] * s.double_check[p, 5] * s.double_check[p, 6]
                             * s.double_check[p, 7] * s.double_check[p, 8] * s.double_check[p, 9]
                             * s.double_check[o, 1] * s.double_check[o, 2] * s.double_check[o, 3] * s.double_check[o, 4]
                             * s.item_double[p] * s.nagari;
                if (s.double_Total[p] != total) Fail("player " + p + " total multiplier " + s.double_Total[p] + ", the grid makes " + total);
            }
            bool gap = false;
            for (int k = 0; k < 3; k++)
            {
                // Here 0 marks a free entry, and a month after a free entry is an error.
                if (s.bbuck_check[p, k] == 0) gap = true;
                else if (gap) Fail("player " + p + " ppeok months not packed");
            }
            if ((s.firstFuckCheck[p, 1] == 1 && s.firstFuckCheck[p, 0] != 1)
                || (s.firstFuckCheck[p, 2] == 1 && s.firstFuckCheck[p, 1] != 1))
                Fail("player " + p + " first-rounds ppeoks are not a run from round 1");
        }
        for (int i = 0; i < 7; i++)
            if (s.jokbo_event_check[i] is not (0 or 1 or 4 or 5)) Fail("combination flag " + i + " is " + s.jokbo_event_check[i]);
        if (s.check_9P is not (99 or 0 or 1 or 100 or 101)) Fail("check_9P " + s.check_9P);
        // The two sides must differ: check_9P is Empty exactly while card 32 lies in no capture
        // pile, so equal values mean a mismatch.
        if ((s.check_9P == MatgoState.Empty) == InAnyPile(32)) Fail("check_9P " + s.check_9P + " while card 32 is " + (InAnyPile(32) ? "captured" : "not captured"));
    }
}
