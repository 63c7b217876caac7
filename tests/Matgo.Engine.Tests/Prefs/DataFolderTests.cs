/*
 * Checks the order in which DataFolder.Resolve picks the data folder: the option, then
 * MATGO_DATA_DIR, then the platform's own folder. The environment is passed in as a function built
 * by Env, so the tests neither read nor change the real one.
 */
using Matgo.Engine.Prefs;

namespace Matgo.Engine.Tests.Prefs;

public sealed class DataFolderTests
{
    /// <summary>
    /// A name that isn't listed yields the default tuple, whose Value is null, just as an unset
    /// variable would.
    /// </summary>
    private static Func<string, string?> Env(params (string Name, string Value)[] vars) =>
        name => vars.FirstOrDefault(v => v.Name == name).Value;

    [Fact]
    public void The_command_line_option_wins_over_the_environment()
    {
        var env = Env(("MATGO_DATA_DIR", "/tmp/from-env"), ("HOME", "/home/p"));
        Assert.Equal(Path.GetFullPath("/tmp/from-option"), DataFolder.Resolve("/tmp/from-option", env));
    }

    [Fact]
    public void The_environment_wins_over_the_platform_folder()
    {
        var env = Env(("MATGO_DATA_DIR", "/tmp/from-env"), ("HOME", "/home/p"), ("XDG_DATA_HOME", "/x"));
        Assert.Equal(Path.GetFullPath("/tmp/from-env"), DataFolder.Resolve(null, env));
        // An option of blanks counts as not given.
        Assert.Equal(Path.GetFullPath("/tmp/from-env"), DataFolder.Resolve("  ", env));
    }

    [Theory]
    [InlineData("/data/xdg", "/data/xdg/matgo")]
    [InlineData(null, "/home/p/.local/share/matgo")]
    [InlineData("", "/home/p/.local/share/matgo")]
    [InlineData("relative/dir", "/home/p/.local/share/matgo")]
    public void On_Linux_the_XDG_data_folder_is_used(string? xdg, string expected)
    {
        if (!OperatingSystem.IsLinux()) return;
        // A null case leaves the variable out altogether, which is different from setting it to
        // empty text. Both, like a relative path, fall back to the folder under HOME.
        var env = xdg == null ? Env(("HOME", "/home/p")) : Env(("HOME", "/home/p"), ("XDG_DATA_HOME", xdg));
        Assert.Equal(expected, DataFolder.Resolve(null, env));
    }
}
