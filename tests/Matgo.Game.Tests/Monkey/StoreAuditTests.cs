/*
 * Audits preference stores written to a real temporary folder. Audit resets a DataManager over
 * that folder, lets the test plant one fault, saves, and returns the problems StoreAudit.Check
 * finds when given only the folder path. Faults go in either through the store's own setData or
 * straight into FilePreferences beneath it. Normal_form tries the account rule alone, without
 * touching the disk.
 */
using Matgo.Engine.Prefs;
using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;
using Matgo.Monkey;

namespace Matgo.Game.Tests.Monkey;

/// <summary>The store check after a run: accounts in normal form, no number below zero, every value decoding.</summary>
public class StoreAuditTests : GameTest
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "matgo-audit-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// An account passes with thirteen groups, the first twelve at most 9999 and the last at most
    /// 2000000000, none below zero. So 9999 in group 0 passes and 10000 fails, and three groups
    /// fail on length alone.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, true)]
    [InlineData(new[] { 9999, 9999, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2000000000 }, true)]
    [InlineData(new[] { 10000, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, false)]
    [InlineData(new[] { 0, -1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, false)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, -5 }, false)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2000000001 }, false)]
    [InlineData(new[] { 0, 0, 0 }, false)]
    public void Normal_form(int[] groups, bool normal) => Assert.Equal(normal, StoreAudit.NormalForm(groups));

    private List<string> Audit(Action<DataManager> change) => Audit((store, _) => change(store));

    private List<string> Audit(Action<DataManager, FilePreferences> change)
    {
        Directory.CreateDirectory(_folder);
        var preferences = new FilePreferences(_folder);
        var store = new DataManager(preferences);
        store.DataReset();
        // The fault goes in after the reset, which would otherwise overwrite it, and before the
        // save, so that the check meets it on disk.
        change(store, preferences);
        store.saveData();
        return StoreAudit.Check(_folder);
    }

    [Fact]
    public void A_first_run_store_is_sound() => Assert.Empty(Audit(_ => { }));

    /// <summary>
    /// Plain numbers are reported by their full key, money groups by the account's prefix: 12000 in
    /// myMoney_4 is over 9999, so the whole account is named.
    /// </summary>
    [Theory]
    [InlineData("itemCount_3", -1, "\"itemCount_3\" is -1")]
    [InlineData("playCount", -20, "\"playCount\" is -20")]
    [InlineData("myMoney_4", 12000, "account \"myMoney_\" is not in normal form")]
    [InlineData("saveMoney_0", -3, "account \"saveMoney_\" is not in normal form")]
    public void A_number_out_of_range_is_reported(string key, int value, string expected)
    {
        var problem = Assert.Single(Audit(store => store.setData(key, value)));
        Assert.Contains(expected, problem);
    }

    /// <summary>
    /// SetString goes past DataManager, so the text reaches the file just as written here.
    /// </summary>
    [Fact]
    public void A_value_that_does_not_decode_is_reported() =>
        Assert.Contains("\"level\" does not decode", Assert.Single(Audit((_, preferences) => preferences.SetString("level", "not enciphered"))));

    [Fact]
    public void An_account_missing_a_group_is_reported()
    {
        var problem = Assert.Single(Audit((_, preferences) => preferences.DeleteKey("enemyMoney_7")));
        Assert.Contains("lacks group 7", problem);
    }

    public override void Dispose()
    {
        // Normal_form never creates the folder, and deleting a missing one would throw.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
        base.Dispose();
    }
}
