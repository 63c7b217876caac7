namespace Matgo.Art.Text;

/// <summary>
/// The fonts shipped with the game (Nanum, SIL Open Font License) so that lettering looks the
/// same on every machine. Paths resolve next to the running assembly.
/// </summary>
public static class ArtFonts
{
    public const string RoundBold = "NanumSquareRoundB.ttf";
    public const string RoundRegular = "NanumSquareRoundR.ttf";
    /// <summary>Broad coverage including Hanja (光).</summary>
    public const string GothicBold = "NanumGothicBold.ttf";

    public static string FontsFolder => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    public static string PathOf(string fileName) => Path.Combine(FontsFolder, fileName);
}
