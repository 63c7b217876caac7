/*
 * Checks that DataFolderCheck.Problem returns null for a folder that can be used and a readable
 * reason for one that cannot, on real temporary folders.
 */
using Matgo.Desktop.Host;

namespace Matgo.Desktop.Tests;

public class DataFolderCheckTests
{
    [Theory]
    [InlineData("taken", "{0}/taken is a file, not a folder")]
    [InlineData("taken/deeper/data", "{0}/taken/deeper/data cannot be made: {0}/taken is a file, not a folder")]
    public void A_file_where_the_folder_should_be_is_named_plainly(string given, string expected)
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("taken"), "not a folder");
        // In the nested case the message has to name the file in the way, not just the path asked
        // for.
        var problem = DataFolderCheck.Problem(temp.File(given));
        Assert.Equal(string.Format(expected, temp.Path), problem);
    }

    [Theory]
    [InlineData("")]
    [InlineData("new/nested/data")]
    public void A_usable_folder_has_no_problem_and_is_left_as_it_was(string given)
    {
        using var temp = new TempFolder();
        // An empty string stands for the temp folder itself, which exists already.
        var folder = given.Length == 0 ? temp.Path : temp.File(given);
        Assert.Null(DataFolderCheck.Problem(folder));
        // The check makes a missing folder, parents included, and must leave nothing of its own
        // inside.
        Assert.True(Directory.Exists(folder));
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder));
    }
}
