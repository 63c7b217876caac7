/*
 * Opens fonts through FontFace.Open with candidates that cannot be used, and checks both which
 * font comes back and what is logged. Each test makes its bad files in a temporary folder, listens
 * to the log only while opening, then examines the collected lines. Only error lines starting with
 * "font:" are kept, so other logging does not disturb the result.
 */
using Matgo.Art.Text;
using Matgo.Desktop.Fonts;
using Matgo.Engine.Logging;

namespace Matgo.Desktop.Tests;

/// <summary>A font the player names that cannot be used: one line saying why, and the next font is taken.</summary>
public class FontFaceTests
{
    [Theory]
    [InlineData("missing.ttf", "which does not exist")]
    [InlineData("folder.ttf", "is a folder, not a font file")]
    [InlineData("notes.ttf", "is not a font file this game can read")]
    public void A_named_font_that_cannot_be_used_gets_one_clear_line_and_the_next_font_is_used(string name, string reason)
    {
        // Missing.ttf is deliberately not created; the other two names exist as a folder and as a
        // text file, so each row reaches a different reason.
        using var temp = new TempFolder();
        Directory.CreateDirectory(temp.File("folder.ttf"));
        File.WriteAllText(temp.File("notes.ttf"), "not a font at all");
        var bundled = ArtFonts.PathOf(ArtFonts.GothicBold);

        var errors = new List<string>();
        FontFace? face;
        // The lock keeps the list intact should lines be logged from more than one thread.
        using (Log.Listen((text, error) => { if (error && text.StartsWith("font:", StringComparison.Ordinal)) lock (errors) errors.Add(text); }))
            face = FontFace.Open([new FontCandidate(temp.File(name), "--font"), new FontCandidate(bundled, "bundled")]);

        using (face)
        {
            Assert.NotNull(face);
            Assert.Equal(bundled, face.From.Path);
        }
        // Exactly one line also means that the bundled font, which does open, adds no error.
        var line = Assert.Single(errors);
        Assert.Contains(temp.File(name), line);
        Assert.Contains(reason, line);
    }

    [SkippableFact]
    public void A_font_file_that_may_not_be_read_is_said_to_be_unreadable_not_broken()
    {
        Skip.If(OperatingSystem.IsWindows(), "file modes are a Unix matter");
        using var temp = new TempFolder();
        var locked = temp.File("locked.ttf");
        File.Copy(ArtFonts.PathOf(ArtFonts.GothicBold), locked);
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(locked, UnixFileMode.None);
        // Removing the file mode does not stop root from reading, so the test tries a read first
        // and skips when it succeeds.
        var readable = true;
        try { File.ReadAllBytes(locked); } catch (UnauthorizedAccessException) { readable = false; }
        Skip.If(readable, "this user may read any file (root), so a locked font cannot be made");

        var errors = new List<string>();
        // The locked file is the only candidate, so there may be no face to dispose.
        using (Log.Listen((text, error) => { if (error && text.StartsWith("font:", StringComparison.Ordinal)) lock (errors) errors.Add(text); }))
            FontFace.Open([new FontCandidate(locked, "--font")])?.Dispose();

        Assert.Contains(errors, e => e.Contains(locked) && e.Contains("could not be read (no permission)"));
    }
}
