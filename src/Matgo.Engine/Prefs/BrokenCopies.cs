using Matgo.Engine.Logging;

namespace Matgo.Engine.Prefs;

/// <summary>
/// Broken store files set aside, so that nothing is lost for good when the next save replaces them:
/// the newest under the given name, the older ones numbered on from it (NAME.1, NAME.2 ...), at most
/// <see cref="FilePreferences.BrokenCopiesKept"/> in all.
/// </summary>
internal static class BrokenCopies
{
    public static string NameOf(string first, int age) => age == 0 ? first : first + "." + age;

    /// <summary>Keeps <paramref name="content"/> as the newest copy under <paramref name="first"/>.</summary>
    public static void Keep(byte[] content, string first)
    {
        try
        {
            // A game that stops before its first save finds the same broken file at its next start.
            if (FileKindProbe.Of(first) == FileKind.Regular && File.ReadAllBytes(first).AsSpan().SequenceEqual(content))
            {
                Log.Line("broken preferences file already kept as " + first);
                return;
            }

            var oldest = NameOf(first, FilePreferences.BrokenCopiesKept - 1);
            if (Exists(oldest))
            {
                File.Delete(oldest);
                Log.Line($"oldest broken preferences copy dropped ({FilePreferences.BrokenCopiesKept} are kept): {oldest}");
            }
            for (int age = FilePreferences.BrokenCopiesKept - 2; age >= 0; age--)
            {
                var name = NameOf(first, age);
                if (Exists(name)) File.Move(name, NameOf(first, age + 1));
            }
            NewFile.WriteDurably(first, content);
            Log.Line("broken preferences file kept as " + first);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("broken preferences file could not be kept as " + first + ": " + e.Message);
        }
    }

    // Anything under the name, a link to nothing included.
    private static bool Exists(string path) => File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget != null;
}
