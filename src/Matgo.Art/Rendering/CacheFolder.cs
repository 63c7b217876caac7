namespace Matgo.Art.Rendering;

/// <summary>Where the game keeps what it can make again: $XDG_CACHE_HOME/matgo/NAME, else ~/.cache/matgo/NAME.</summary>
public static class CacheFolder
{
    public static string Of(string name)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        var root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(root, "matgo", name);
    }
}
