/*
 * Checks which font files FontSearch.Candidates lists, in what order and under which source label.
 * FakeFonts stands in for the machine, so the result depends only on the platform name, files,
 * environment and fontconfig answer a test gives it. Candidates takes that system, the font named
 * by the player or null, and the bundled paths.
 */
using Matgo.Desktop.Fonts;

namespace Matgo.Desktop.Tests;

public class FontSearchTests
{
    /// <summary>
    /// A file exists only if its path was passed in or added to Files, and nothing touches the
    /// disk. Environment variables and the fontconfig answer are absent until a test sets them.
    /// </summary>
    private sealed class FakeFonts(string platform, params string[] files) : IFontSystem
    {
        public HashSet<string> Files { get; } = new(files);
        public Dictionary<string, string> Env { get; } = new();
        public string? Fontconfig { get; set; }
        public bool FileExists(string path) => Files.Contains(path);
        public string? Environment(string name) => Env.GetValueOrDefault(name);
        public string? FontconfigKorean() => Fontconfig;
        public string Platform => platform;
        public string? WindowsFolder => platform == "windows" ? @"C:\Windows" : null;
        public string? Home => "/home/p";
    }

    private const string Bundled = "/game/assets/fonts/NanumGothicBold.ttf";

    [Fact]
    public void Order_is_option_environment_fontconfig_system_bundled()
    {
        // One file is present for each of the five sources, so the list shows their full order;
        // other known system fonts are absent and must not appear.
        var fs = new FakeFonts("linux", "/opt/mine.ttf", "/env.ttf", "/fc/ko.ttf",
            "/usr/share/fonts/truetype/nanum/NanumGothic.ttf", Bundled);
        fs.Env["MATGO_FONT"] = "/env.ttf";
        fs.Fontconfig = "/fc/ko.ttf";
        var list = FontSearch.Candidates(fs, "/opt/mine.ttf", [Bundled]);
        Assert.Equal(["--font", "MATGO_FONT", "fontconfig", "system", "bundled"], list.Select(c => c.Source));
        Assert.Equal("/opt/mine.ttf", list[0].Path);
    }

    [Fact]
    public void Missing_system_fonts_are_skipped_and_the_bundled_font_remains()
    {
        var fs = new FakeFonts("linux", Bundled);
        // With no option, variable or fontconfig answer, only the bundled entry is left. A new
        // candidate is compared with the listed one, so this relies on equality by value.
        var list = FontSearch.Candidates(fs, null, [Bundled]);
        Assert.Equal([new FontCandidate(Bundled, "bundled")], list);
    }

    [Fact]
    public void A_named_font_is_kept_even_when_missing_so_the_loader_can_say_so()
    {
        var fs = new FakeFonts("linux", Bundled);
        var list = FontSearch.Candidates(fs, "/nope.ttf", [Bundled]);
        // /nope.ttf is not among the fake files yet still comes first, unlike a missing system
        // font, which is dropped.
        Assert.Equal("/nope.ttf", list[0].Path);
        Assert.Equal("bundled", list[^1].Source);
    }

    [Fact]
    public void The_same_file_is_listed_once()
    {
        var nanum = "/usr/share/fonts/truetype/nanum/NanumGothic.ttf";
        // The same path is both the fontconfig answer and an existing system font; the earlier
        // source keeps it.
        var fs = new FakeFonts("linux", nanum) { Fontconfig = nanum };
        var list = FontSearch.Candidates(fs, null, []);
        Assert.Single(list);
        Assert.Equal("fontconfig", list[0].Source);
    }

    [Theory]
    [InlineData("windows", @"C:\Windows\Fonts\malgun.ttf")]
    [InlineData("macos", "/System/Library/Fonts/AppleSDGothicNeo.ttc")]
    [InlineData("linux", "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc")]
    public void Each_platform_looks_in_its_own_places(string platform, string file)
    {
        // Path.Combine uses the separator of the machine running the test, so the Windows path is
        // built here instead of taken from the row; elsewhere than on Windows the two differ.
        var path = platform == "windows" ? Path.Combine(@"C:\Windows", "Fonts", "malgun.ttf") : file;
        var fs = new FakeFonts(platform, path);
        var list = FontSearch.Candidates(fs, null, []);
        Assert.Equal(path, Assert.Single(list).Path);
    }
}
