/*
 * Checks where the store password comes from: a valid environment value wins, then the settings
 * file, then the built-in default. Bad input must log one error that does not reveal a password.
 */
using Matgo.Game.Common;
using Matgo.Game.Tests.TestSupport;

namespace Matgo.Game.Tests.Common;

public sealed class GameSettingsTests : GameTest
{
    /// <summary>
    /// Replaces the environment with a lookup that knows one variable, so the tests neither read
    /// nor change the real process environment. A null password means the variable is not set.
    /// </summary>
    private static Func<string, string?> Env(string? password) =>
        name => name == GameSettings.StorePasswordVariable ? password : null;

    [Fact]
    public void The_shipped_settings_file_holds_the_password_every_build_has_used()
    {
        Assert.Equal(GameSettings.DefaultStorePassword, GameSettings.LoadStorePassword(Env(null), GameAssembly.DataFolder));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_environment_overrides_the_settings_file()
    {
        Assert.Equal("11223344", GameSettings.LoadStorePassword(Env("11223344"), GameAssembly.DataFolder));
    }

    [Theory]
    [InlineData("1234567")]
    [InlineData("123456789")]
    [InlineData("abcdefgh")]
    [InlineData("1234 678")]
    public void A_bad_override_is_refused_without_showing_it(string bad)
    {
        // The rows break the rule in different ways: seven digits, nine digits, eight letters, and
        // eight characters with a space among them.
        ExpectError("MATGO_STORE_PASSWORD is not 8 decimal digits");
        Assert.Equal(GameSettings.DefaultStorePassword, GameSettings.LoadStorePassword(Env(bad), GameAssembly.DataFolder));
        Assert.Single(Errors);
        Assert.DoesNotContain(bad, Errors[0]);
    }

    [Fact]
    public void A_missing_settings_file_falls_back_to_the_shipped_password()
    {
        // The new Guid names a folder that does not exist, so reading the file fails.
        var empty = Path.Combine(Path.GetTempPath(), "matgo-no-settings-" + Guid.NewGuid().ToString("N"));
        ExpectError("settings file could not be read");
        Assert.Equal(GameSettings.DefaultStorePassword, GameSettings.LoadStorePassword(Env(null), empty));
        Assert.Single(Errors);
        Assert.DoesNotContain(GameSettings.DefaultStorePassword, Errors[0]);
    }
}
