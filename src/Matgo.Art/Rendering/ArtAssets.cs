namespace Matgo.Art.Rendering;

/// <summary>The art source files shipped beside the assembly (SVG files and fonts under "assets").</summary>
public static class ArtAssets
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Full path of a file given relative to the assets folder ("cards/pine.svg").</summary>
    public static string PathOf(string relative) => Path.Combine(Folder, relative.Replace('/', Path.DirectorySeparatorChar));
}
