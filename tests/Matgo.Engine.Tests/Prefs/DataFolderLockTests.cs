/*
 * Takes DataFolderLock on temporary folders and checks the three outcomes: held, held by another,
 * and unavailable. A refusal comes back as an object with a State and a Message rather than as an
 * exception, so the tests dispose refused locks like held ones. Each test has its own root folder,
 * removed afterwards.
 */
using Matgo.Engine.Prefs;

namespace Matgo.Engine.Tests.Prefs;

/// <summary>
/// One game at a time on a data folder. The lock is an advisory lock on an open file, so a second
/// open in this same process meets it just as a second game process would.
/// </summary>
public sealed class DataFolderLockTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "matgo-lock-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        try { Directory.Delete(_root, true); } catch (IOException) { }
    }

    [Fact]
    public void A_second_lock_on_the_same_folder_is_refused_until_the_first_is_released()
    {
        // Neither this folder nor its parent exists yet, so Acquire has to create the path, here
        // with a space and non-ASCII letters in it.
        var folder = Path.Combine(_root, "맞고 data");
        using (var first = DataFolderLock.Acquire(folder))
        {
            Assert.Equal(DataFolderLockState.Held, first.State);
            Assert.True(File.Exists(Path.Combine(folder, DataFolderLock.FileName)));
            // The holder's process id must be readable while the lock is held.
            Assert.Equal(Environment.ProcessId, DataFolderLock.HolderProcessId(folder));

            using var second = DataFolderLock.Acquire(folder);
            Assert.Equal(DataFolderLockState.HeldByAnother, second.State);
            Assert.Contains(folder, second.Message);

            using var elsewhere = DataFolderLock.Acquire(Path.Combine(_root, "other"));
            Assert.Equal(DataFolderLockState.Held, elsewhere.State);
        }

        // The block above has disposed the first lock, so the same folder can be taken again.
        using var again = DataFolderLock.Acquire(folder);
        Assert.Equal(DataFolderLockState.Held, again.State);
    }

    [Fact]
    public void A_data_folder_that_is_a_file_cannot_be_locked_and_says_why()
    {
        Directory.CreateDirectory(_root);
        var notAFolder = Path.Combine(_root, "file");
        File.WriteAllText(notAFolder, "x");

        using var attempt = DataFolderLock.Acquire(notAFolder);

        Assert.Equal(DataFolderLockState.Unavailable, attempt.State);
        Assert.Contains(notAFolder, attempt.Message);
        // The failed attempt must leave the file that stands in the way untouched.
        Assert.Equal("x", File.ReadAllText(notAFolder));
    }

    public static TheoryData<string> OddKinds => new(OddEntries.All);

    // A named pipe there would block the lock's open or break its write; the game must not start on it.
    [SkippableTheory]
    [MemberData(nameof(OddKinds))]
    public void Something_other_than_a_file_under_the_lock_name_is_never_opened_and_says_why(string kind)
    {
        Skip.IfNot(kind == OddEntries.Directory || OperatingSystem.IsLinux(), "named pipes, sockets and links to them are made here on Linux");
        var lockFile = Path.Combine(_root, DataFolderLock.FileName);
        OddEntries.Make(kind, lockFile);

        // Opening a named pipe can block for good, so the call runs under a time limit. The
        // ".target" name is passed too, because for a link the pipe itself lies there.
        var attempt = OddEntries.WithoutHanging(() => DataFolderLock.Acquire(_root), lockFile, lockFile + ".target");
        using (attempt)
        {
            Assert.Equal(DataFolderLockState.Unavailable, attempt.State);
            Assert.Contains(lockFile + " " + OddEntries.Said(kind) + ", not a file", attempt.Message);
            Assert.Null(OddEntries.WithoutHanging(() => DataFolderLock.HolderProcessId(_root), lockFile, lockFile + ".target"));
        }

        // With the odd entry gone, a new Acquire must succeed: the refusal leaves nothing behind.
        OddEntries.Remove(lockFile);
        using var again = DataFolderLock.Acquire(_root);
        Assert.Equal(DataFolderLockState.Held, again.State);
    }
}
