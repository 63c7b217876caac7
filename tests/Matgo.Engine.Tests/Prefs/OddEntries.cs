using System.Runtime.InteropServices;

namespace Matgo.Engine.Tests.Prefs;

/// <summary>Things other than a file under a name the store uses: what a broken disk or a careless user leaves.</summary>
internal static class OddEntries
{
    public const string Directory = "a directory";
    public const string Fifo = "a FIFO";
    public const string Socket = "a socket";
    public const string LinkToFifo = "a link to a FIFO";
    public const string LinkToDevice = "a link to a device";

    public static readonly string[] All = [Directory, Fifo, Socket, LinkToFifo, LinkToDevice];

    /// <summary>The words the store's line uses for that kind of entry.</summary>
    public static string Said(string kind) => kind switch
    {
        Directory => "is a directory",
        Fifo or LinkToFifo => "is a named pipe (FIFO)",
        Socket => "is a socket",
        LinkToDevice => "is a device",
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    public static void Make(string kind, string path)
    {
        System.IO.Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case Directory:
                System.IO.Directory.CreateDirectory(path);
                break;
            case Fifo:
                MakeFifo(path);
                break;
            case Socket:
                // The name a bound socket leaves (the runtime's own sockets remove theirs when closed).
                if (mknod(path, 0xC000 | 0b110_100_100, 0) != 0) throw new IOException("mknod failed: " + Marshal.GetLastPInvokeError());
                break;
            case LinkToFifo:
                MakeFifo(path + ".target");
                File.CreateSymbolicLink(path, path + ".target");
                break;
            case LinkToDevice:
                File.CreateSymbolicLink(path, "/dev/null");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }

    public static void MakeFifo(string path)
    {
        if (mkfifo(path, 0b110_100_100) != 0) throw new IOException("mkfifo failed: " + Marshal.GetLastPInvokeError());
    }

    /// <summary>Takes the odd entry away again, as the player would (a link's target too).</summary>
    public static void Remove(string path)
    {
        if (System.IO.Directory.Exists(path) && new FileInfo(path).LinkTarget == null) System.IO.Directory.Delete(path, true);
        else File.Delete(path);
        File.Delete(path + ".target");
    }

    /// <summary>
    /// Runs <paramref name="work"/>; when it is still blocked on one of <paramref name="fifos"/> after a
    /// generous while, opens each both ways (a blocked open then returns) and fails the test.
    /// </summary>
    public static T WithoutHanging<T>(Func<T> work, params string[] fifos)
    {
        var task = Task.Run(work);
        if (task.Wait(TimeSpan.FromSeconds(20))) return task.Result;
        // A blocked copy may open the pipe again once let go: keep letting it go for a while.
        for (int round = 0; round < 200 && !task.IsCompleted; round++)
        {
            foreach (var fifo in fifos)
            {
                int reader = open(fifo, ReadOnly | NonBlocking);
                int writer = open(fifo, WriteOnly | NonBlocking);
                if (writer >= 0) close(writer);
                if (reader >= 0) close(reader);
            }
            Thread.Sleep(100);
        }
        Assert.Fail("the store blocked on a named pipe: " + string.Join(", ", fifos));
        return default!;
    }

    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int NonBlocking = 0x800;

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int mknod([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode, ulong device);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc")]
    private static extern int close(int fd);
}
