namespace Matgo.Desktop.Fonts;

/// <summary>
/// The order in which the game looks for a Korean font: the <c>--font</c> option, <c>MATGO_FONT</c>,
/// fontconfig's match for Korean, the usual system paths of Linux, Windows and macOS, and last the
/// Nanum fonts the game carries with it. Only files that exist are returned, each once.
/// </summary>
public static class FontSearch
{
    private static readonly string[] LinuxPaths =
    [
        "/usr/share/fonts/truetype/nanum/NanumGothic.ttf",
        "/usr/share/fonts/truetype/nanum/NanumBarunGothic.ttf",
        "/usr/share/fonts/nanum/NanumGothic.ttf",
        "/usr/share/fonts/naver-nanum/NanumGothic.ttf",
        "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/google-noto-cjk/NotoSansCJK-Regular.ttc",
        "/usr/share/fonts/opentype/noto/NotoSansKR-Regular.otf",
        "/usr/share/fonts/truetype/unfonts-core/UnDotum.ttf",
        "/usr/share/fonts/truetype/baekmuk/dotum.ttf",
    ];

    private static readonly string[] MacPaths =
    [
        "/System/Library/Fonts/AppleSDGothicNeo.ttc",
        "/System/Library/Fonts/Supplemental/AppleGothic.ttf",
        "/Library/Fonts/AppleGothic.ttf",
        "/Library/Fonts/NanumGothic.ttf",
    ];

    private static readonly string[] WindowsFiles = ["malgun.ttf", "malgunbd.ttf", "gulim.ttc", "batang.ttc"];

    public static IReadOnlyList<FontCandidate> Candidates(IFontSystem system, string? optionFont, IEnumerable<string> bundled)
    {
        var list = new List<FontCandidate>();
        var seen = new HashSet<string>(StringComparer.Ordinal);

        void Add(string? path, string source, bool mustExist = true)
        {
            if (string.IsNullOrWhiteSpace(path)) return;
            if (mustExist && !system.FileExists(path)) return;
            if (seen.Add(path)) list.Add(new FontCandidate(path, source));
        }

        // Fonts the player named are kept even when missing, so the loader can say so.
        Add(optionFont, "--font", mustExist: false);
        Add(system.Environment("MATGO_FONT"), "MATGO_FONT", mustExist: false);
        Add(system.FontconfigKorean(), "fontconfig");

        switch (system.Platform)
        {
            case "windows":
                var windows = system.WindowsFolder ?? @"C:\Windows";
                foreach (var f in WindowsFiles) Add(System.IO.Path.Combine(windows, "Fonts", f), "system");
                break;
            case "macos":
                foreach (var p in MacPaths) Add(p, "system");
                if (system.Home != null) Add(System.IO.Path.Combine(system.Home, "Library", "Fonts", "NanumGothic.ttf"), "system");
                break;
            default:
                foreach (var p in LinuxPaths) Add(p, "system");
                if (system.Home != null)
                {
                    Add(System.IO.Path.Combine(system.Home, ".local", "share", "fonts", "NanumGothic.ttf"), "system");
                    Add(System.IO.Path.Combine(system.Home, ".fonts", "NanumGothic.ttf"), "system");
                }
                break;
        }

        foreach (var b in bundled) Add(b, "bundled");
        return list;
    }
}
