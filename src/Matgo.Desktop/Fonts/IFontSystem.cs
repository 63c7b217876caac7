namespace Matgo.Desktop.Fonts;

/// <summary>What the font search needs from the machine, so tests can fake it.</summary>
public interface IFontSystem
{
    bool FileExists(string path);

    string? Environment(string name);

    /// <summary>fontconfig's best file for Korean, or null when fontconfig is absent or answers nothing.</summary>
    string? FontconfigKorean();

    /// <summary>"linux", "windows" or "macos".</summary>
    string Platform { get; }

    /// <summary>The Windows folder (for its Fonts directory); null elsewhere.</summary>
    string? WindowsFolder { get; }

    /// <summary>The user's home folder, for per-user font folders.</summary>
    string? Home { get; }
}
