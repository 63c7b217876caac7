/*
 * Checks money arithmetic on accounts too large for a 64-bit number. An account is 13 stored ints
 * in base 10,000, lowest group first, whose top group may grow to two billion. Tests write an
 * account with Start, change it through one of the calculatePlus or calculateMinus overloads, and
 * read it back with Stored; Groups and Value convert between groups and ordinary numbers. The
 * remaining tests cover display text, bankruptcy checks, raw carrying and borrowing, and the value
 * of a hand.
 */
using System.Numerics;
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Common;

public sealed class MoneyTests : GameTest
{
    private const string Account = "myMoney_";
    /// <summary>
    /// The debt form: -1 in the top group and zeros below. It marks that more was taken than the
    /// account held, not how much.
    /// </summary>
    private static readonly int[] Debt = [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, -1];

    private readonly MemoryPreferences _prefs = new();
    private readonly DataManager _data;

    public MoneyTests()
    {
        _data = new DataManager(_prefs);
    }

    /// <summary>A decimal number, optionally as mantissa "e" power of ten ("3e44").</summary>
    private static BigInteger Number(string value)
    {
        var parts = value.Split('e');
        var n = BigInteger.Parse(parts[0]);
        return parts.Length == 2 ? n * BigInteger.Pow(10, int.Parse(parts[1])) : n;
    }

    /// <summary>Money groups of a decimal number (base 10,000, group 0 lowest).</summary>
    private static int[] Groups(string value)
    {
        // For 123456780001 the loop yields 1, 5678 and 1234, then zeros. The cast of the top group
        // throws if the rest does not fit an int; 2e57 leaves 2,000,000,000 there and just fits.
        var n = Number(value);
        var groups = new int[13];
        for (int i = 0; i < 12; i++)
        {
            groups[i] = (int)(n % 10000);
            n /= 10000;
        }
        groups[12] = (int)n; // the top group holds the rest
        return groups;
    }

    private static BigInteger Value(int[] groups)
    {
        BigInteger n = 0;
        // Runs from the top group down, multiplying by 10,000 before each addition, which undoes
        // Groups.
        for (int i = 12; i >= 0; i--) n = n * 10000 + groups[i];
        return n;
    }

    private void Start(int[] groups) => _data.setMoney(Account, groups);

    /// <summary>
    /// Each access reads and decodes the account again, so it also shows whether the stored groups
    /// read without errors.
    /// </summary>
    private int[] Stored => _data.getMoney(Account);

    /// <summary>
    /// Selects the overload under test: group array, long or int. They agree on ordinary amounts
    /// but differ when the account is too small or the int amount exceeds one group.
    /// </summary>
    public enum Form { Groups, Long, Int }

    private void Plus(Form form, long amount)
    {
        switch (form)
        {
            case Form.Groups: _data.calculatePlus(Account, Groups(amount.ToString())); break;
            case Form.Long: _data.calculatePlus(Account, amount); break;
            // The cast would wrap silently beyond the int range, so rows with Form.Int must keep
            // their amount within it.
            case Form.Int: _data.calculatePlus(Account, (int)amount); break;
        }
    }

    private void Minus(Form form, long amount)
    {
        switch (form)
        {
            case Form.Groups: _data.calculateMinus(Account, Groups(amount.ToString())); break;
            case Form.Long: _data.calculateMinus(Account, amount); break;
            case Form.Int: _data.calculateMinus(Account, (int)amount); break;
        }
    }

    [Theory]
    [InlineData(Form.Groups, "9999", 1, "10000", "1만냥")]
    [InlineData(Form.Long, "9999", 1, "10000", "1만냥")]
    [InlineData(Form.Int, "9999", 1, "10000", "1만냥")]
    [InlineData(Form.Int, "99999999", 1, "100000000", "1억냥")]
    [InlineData(Form.Long, "0", 50300, "50300", "5만300냥")]
    [InlineData(Form.Long, "1", 123456780000, "123456780001", "1234억5678만냥")]
    [InlineData(Form.Groups, "99999999", 99999999, "199999998", "1억9999만냥")]
    [InlineData(Form.Long, "0", long.MaxValue, "9223372036854775807", "922경3372조냥")]
    [InlineData(Form.Int, "5", 2_000_000_000, "2000000005", "20억냥")]
    public void Addition_carries_in_every_form(Form form, string start, long amount, string expected, string shown)
    {
        // With 99999999 plus 1 the carry passes through two full groups: 9999 and 9999 become 0
        // and 0, and group 2 becomes 1.
        Start(Groups(start));
        Plus(form, amount);
        Assert.Equal(Groups(expected), Stored);
        Assert.Equal(shown, _data.displayMoney(Account));
        // Arithmetic writes the groups but does not save the store; that is left to the caller.
        Assert.Equal(0, _prefs.SaveCount);
    }

    [Fact]
    public void Group_wise_addition_ignores_zero_and_negative_elements()
    {
        Start(Groups("100"));
        var amount = new int[13];
        amount[0] = -50;
        amount[1] = 3;
        amount[5] = -7;
        // Only the 3 in group 1 counts, adding 30000 to the 100; the -50 and the -7 are skipped,
        // not subtracted.
        _data.calculatePlus(Account, amount);
        Assert.Equal(Groups("30100"), Stored);
    }

    [Theory]
    [InlineData(Form.Groups)]
    [InlineData(Form.Long)]
    [InlineData(Form.Int)]
    public void Adding_to_an_account_in_debt_jumps_to_the_clamp(Form form)
    {
        Start(Debt);
        Plus(form, 7);
        var stored = Stored;
        Assert.Equal(2_000_000_000, stored[12]);
        Assert.Equal(7, stored[0]);
    }

    [Theory]
    [InlineData(1_999_999_999, 5, 2_000_000_000)]
    [InlineData(2_000_000_000, 2_000_000_000, 2_000_000_000)]
    [InlineData(10, 20, 30)]
    public void The_top_group_never_passes_two_billion(int top, int added, int expected)
    {
        // In the second row the plain sum would be four billion, beyond int.MaxValue, so the cap
        // must hold even where an int addition would wrap.
        var start = new int[13];
        start[12] = top;
        Start(start);
        var amount = new int[13];
        amount[12] = added;
        _data.calculatePlus(Account, amount);
        Assert.Equal(expected, Stored[12]);
    }

    [Theory]
    [InlineData(Form.Groups)]
    [InlineData(Form.Long)]
    [InlineData(Form.Int)]
    public void Subtracting_5000_from_10000_leaves_5000(Form form)
    {
        // 10000 is stored as 0 in group 0 and 1 in group 1, so taking 5000 has to borrow: -5000
        // plus 10000 leaves 5000 and empties group 1.
        Start(Groups("10000"));
        Minus(form, 5000);
        Assert.Equal(Groups("5000"), Stored);
        Assert.Equal("5000냥", _data.displayMoney(Account));
        Assert.False(_data.bankruptcyCheck(Account));
    }

    [Theory]
    [InlineData(Form.Groups)]
    [InlineData(Form.Int)]
    public void Taking_more_than_the_account_leaves_the_debt_form(Form form)
    {
        // Form.Long is left out on purpose: the 64-bit overload stops at zero instead of going
        // into debt, as the next test shows.
        Start(Groups("5000"));
        Minus(form, 8000);
        Assert.Equal(Debt, Stored);
        Assert.Equal("0냥", _data.displayMoney(Account));
        Assert.True(_data.bankruptcyCheck(Account));
    }

    [Fact]
    public void A_64_bit_amount_larger_than_the_account_floors_at_zero()
    {
        // The amount is larger than the account by exactly 1, the smallest case that must stop at
        // zero.
        Start(Groups("123456789"));
        _data.calculateMinus(Account, 123_456_790L);
        Assert.Equal(new int[13], Stored);
    }

    [Fact]
    public void A_64_bit_subtraction_leaves_an_account_in_debt_as_it_is()
    {
        Start(Debt);
        _data.calculateMinus(Account, 1L);
        Assert.Equal(Debt, Stored);
    }

    [Theory]
    [InlineData(Form.Groups, "100000000", 1, "99999999")]
    [InlineData(Form.Long, "100000000", 1, "99999999")]
    [InlineData(Form.Int, "100000000", 1, "99999999")]
    [InlineData(Form.Long, "123456780000", 123456780000, "0")]
    [InlineData(Form.Long, "9000000000000000000", 8999999999999999999, "1")]
    // One borrow per group: an element below -10,000 after subtraction loses the rest.
    [InlineData(Form.Int, "300000005", 20000, "299990000")]
    public void Subtraction_borrows_from_the_groups_above(Form form, string start, long amount, string expected)
    {
        // In the last row the int form takes 20000 from group 0 alone: 5 - 20000 = -19995. One
        // borrow lifts it to -9995, which is stored as 0. Group 1 falls to -1 and borrows in turn,
        // becoming 9999, and group 2 drops from 3 to 2, giving 299990000.
        Start(Groups(start));
        Minus(form, amount);
        Assert.Equal(Groups(expected), Stored);
    }

    // Every operation writes the whole account back: a group that was absent or did not decode
    // is stored again, so it reads cleanly afterwards.
    [Theory]
    [InlineData(Form.Groups, true, "10005")]
    [InlineData(Form.Long, true, "10005")]
    [InlineData(Form.Int, true, "10005")]
    [InlineData(Form.Groups, false, "9995")]
    [InlineData(Form.Long, false, "9995")]
    [InlineData(Form.Int, false, "9995")]
    public void An_operation_stores_every_group_again(Form form, bool add, string expected)
    {
        Start(Groups("10000"));
        // The garbled group 7 and the missing group 9 both read as 0, so the account still counts
        // as 10000, but only the garbled one logs an error.
        _prefs.SetString(Account + 7, "garbled==");
        _prefs.DeleteKey(Account + 9);
        ExpectError($"\"{Account}7\" does not decode");

        if (add) Plus(form, 5);
        else Minus(form, 5);

        Assert.Single(Errors);
        Assert.True(_prefs.HasKey(Account + 9));
        Assert.Equal(Groups(expected), Stored);
        // Counted again after Stored has read the account: group 7 was rewritten, so the second
        // read adds no error.
        Assert.Single(Errors);
    }

    [Theory]
    [InlineData(new int[0], 12, true)]
    [InlineData(new[] { 0 }, -1, true)]
    [InlineData(new[] { 1 }, 0, false)]
    [InlineData(new int[0], 1, false)]
    public void Bankruptcy_is_an_empty_account_or_one_in_debt(int[] low, int top, bool bankrupt)
    {
        var groups = new int[13];
        low.CopyTo(groups, 0);
        // A top of 12 is a marker in the test data for "leave the top group alone"; other values
        // are written to it.
        if (top != 12) groups[12] = top;
        Start(groups);
        Assert.Equal(bankrupt, _data.bankruptcyCheck(Account));
    }

    [Theory]
    [InlineData("50300", "50300", true)]
    [InlineData("50300", "50301", true)]
    [InlineData("50300", "50299", false)]
    [InlineData("100000000", "99999999", false)]
    [InlineData("99999999", "100000000", true)]
    [InlineData("0", "0", true)]
    public void The_amount_covers_the_money_when_it_is_at_least_as_large(string money, string amount, bool covers)
    {
        Start(Groups(money));
        // The result is true when the amount is equal or larger. For 99999999 against 100000000
        // the lower groups of the money are larger, so the highest differing group has to decide.
        Assert.Equal(covers, _data.bankruptcyCheck(Account, Groups(amount)));
    }

    [Theory]
    [InlineData("0", "0냥")]
    [InlineData("300", "300냥")]
    [InlineData("9999", "9999냥")]
    [InlineData("10000", "1만냥")]
    [InlineData("10001", "1만1냥")]
    [InlineData("50000", "5만냥")]
    [InlineData("50300", "5만300냥")]
    [InlineData("123456780000", "1234억5678만냥")]
    [InlineData("100000001", "1억냥")]
    [InlineData("100010000", "1억1만냥")]
    [InlineData("1000000000000", "1조냥")]
    [InlineData("50000000000000000", "5경냥")]
    [InlineData("2e57", "2000000000극냥")]
    [InlineData("10005e44", "1극5재냥")]
    [InlineData("3e44", "3재냥")]
    public void Money_is_shown_as_its_two_highest_groups(string value, string shown)
    {
        // Only the highest group and the one right below it are shown, and a zero there is left
        // out: 100000001 has groups 1, 0 and 1 and reads 1억냥, without the final 1.
        Assert.Equal(shown, _data.displayTotalMoney(Groups(value)));
        // Rows beyond the unsigned 64-bit range, such as 3e44, can be tested only in group form.
        if (Number(value) <= ulong.MaxValue)
            Assert.Equal(shown, _data.displayTotalMoney((ulong)Number(value)));
    }

    [Fact]
    public void The_64_bit_display_covers_the_whole_unsigned_range()
    {
        // 18446744073709551615 splits from the top into 1844, 6744, 737, 955 and 1615, and the
        // first two are shown.
        Assert.Equal("1844경6744조냥", _data.displayTotalMoney(ulong.MaxValue));
        Assert.Equal("1억냥", _data.displayTotalMoney(100_000_001UL));
        // The scratch array is cleared for every call.
        Assert.Equal("300냥", _data.displayTotalMoney(300UL));
    }

    [Fact]
    public void Set_and_init_write_the_groups_as_they_are()
    {
        var raw = new int[13];
        // 12345 and -2 lie outside the normal range of 0 to 9999; setMoney must store them without
        // carrying or borrowing.
        raw[0] = 12345;
        raw[3] = -2;
        _data.setMoney("saveMoney_", raw);
        Assert.Equal(raw, _data.getMoney("saveMoney_"));

        _data.initMoney("saveMoney_", 7);
        Assert.All(_data.getMoney("saveMoney_"), g => Assert.Equal(7, g));
        // Both calls wrote the same 13 keys, one per group, and no other.
        Assert.Equal(13, _prefs.Keys.Count);
    }

    [Fact]
    public void The_normalisations_of_a_stored_account_carry_and_borrow()
    {
        var raw = new int[13];
        // 25000 leaves 5000 and carries 2 into group 1, where -3 + 2 = -1 ends as 0, so the
        // account reads 5000.
        raw[0] = 25000;
        raw[1] = -3;
        _data.setMoney(Account, raw);
        _data.moneyPlusOrdering(Account);
        Assert.Equal(Groups("5000"), Stored);

        raw = new int[13];
        // The borrow has to travel through an empty group: group 0 becomes 9999, group 1 falls to
        // -1 and also becomes 9999, and group 2 pays with its 1.
        raw[0] = -1;
        raw[2] = 1;
        _data.setMoney(Account, raw);
        _data.moneyMinusOrdering(Account);
        Assert.Equal(Groups("99999999"), Stored);
    }

    [Theory]
    [InlineData(10, 5000, 3L, "150000")]
    [InlineData(1, 1, 123456789L, "123456789")]
    [InlineData(1, 100_000_000, 1L, "100000000")]
    [InlineData(2, 3500, 1L, "6000")]
    [InlineData(7, 100, 1L, "700")]
    [InlineData(21, 800_000, 12345L, "207396000000")]
    [InlineData(50, 100_000_000, 90_000_000_000_000_000L, "450000000000000000000000000")]
    [InlineData(0, 5000, 99L, "0")]
    public void Hand_value_is_score_times_stake_times_multiplier(int jumsu, int pandon, long baesu, string expected)
    {
        // The stake counts as its first digit followed by zeros, so 2 times 3500 gives 6000;
        // ladder stakes have that shape already. The row with 50 points comes to 4.5e26, beyond 64
        // bits, so the product must be built in groups.
        var money = _data.cal_Money(1, jumsu, pandon, baesu);
        Assert.Equal(13, money.Length);
        Assert.Equal(BigInteger.Parse(expected), Value(money));
        // The result must be fully carried; the top group is exempt because nothing lies above it.
        for (int i = 0; i < 12; i++) Assert.InRange(money[i], 0, 9999);
    }

    [Fact]
    public void Hand_value_groups_of_a_large_multiplier()
    {
        var money = _data.cal_Money(0, 1, 1, 123_456_789L);
        Assert.Equal(new[] { 6789, 2345, 1 }, money[..3]);

        money = _data.cal_Money(0, 1, 100_000_000, 1L);
        // 100,000,000 is 10,000 squared, so it is exactly 1 in group 2 with nothing below.
        Assert.Equal(1, money[2]);
        Assert.Equal(0, money[0] + money[1]);
    }

    [Fact]
    public void The_carry_of_an_array_never_carries_out_of_the_last_group()
    {
        var values = new int[13];
        values[0] = 123_456_789;
        values[12] = 50_000;
        // Despite its name this method does not reorder values: it carries in place and returns
        // the same array. 123456789 keeps 6789 and passes on 12345, which keeps 2345 and passes on
        // 1. The 50000 in the last group stays, having no group to carry into.
        var sorted = _data.arrayValueSort(values);
        Assert.Same(values, sorted);
        Assert.Equal(new[] { 6789, 2345, 1 }, values[..3]);
        Assert.Equal(50_000, values[12]);
    }
}
