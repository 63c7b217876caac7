namespace Matgo.Engine.Prefs;

/// <summary>Where the game keeps the player's store and its log.</summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "MATGO_DATA_DIR";
    public const string AppFolderName = "matgo";

    /// <summary>
    /// The data folder: the command-line option when given, else MATGO_DATA_DIR, else the platform's
    /// per-user data folder (XDG data dir on Linux, AppData on Windows, Application Support on macOS).
    /// The folder is not created here.
    /// </summary>
    public static string Resolve(string? cliOption) =>
        Resolve(cliOption, Environment.GetEnvironmentVariable);

    /// <summary>As <see cref="Resolve(string?)"/>, reading the environment through <paramref name="env"/>.</summary>
    public static string Resolve(string? cliOption, Func<string, string?> env)
    {
        if (!string.IsNullOrWhiteSpace(cliOption)) return Path.GetFullPath(cliOption);
        var fromEnv = env(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv)) return Path.GetFullPath(fromEnv);
        return Path.Combine(PlatformRoot(env), AppFolderName);
    }

    private static string PlatformRoot(Func<string, string?> env)
    {
        var home = env("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support");
        var xdg = env("XDG_DATA_HOME");
        // XDG says a relative value is to be ignored.
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return xdg;
        return Path.Combine(home, ".local", "share");
    }
}
