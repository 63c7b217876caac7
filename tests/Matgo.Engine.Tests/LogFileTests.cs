/*
 * Checks that Log.OpenFile moves an oversized log to the ".1" name and starts anew, and appends to
 * a smaller one. Each case prepares both files in its own temporary folder, then opens, writes and
 * closes the log before reading the results. The log is static and shared with other tests, so the
 * checks allow for foreign lines.
 */
using Matgo.Engine.Logging;

namespace Matgo.Engine.Tests;

public class LogFileTests
{
    [Theory]
    [InlineData(1000, false)]
    [InlineData(Log.RotateAtBytes + 10, true)]
    public void A_log_grown_past_its_limit_is_set_aside_when_opened_again(long existingBytes, bool rotated)
    {
        var folder = Path.Combine(Path.GetTempPath(), "matgo-log-" + Guid.NewGuid().ToString("N"));
        var path = Path.Combine(folder, "matgo.log");
        Directory.CreateDirectory(folder);
        try
        {
            // The newline is one of the bytes, hence the minus one: the file is exactly
            // existingBytes long.
            File.WriteAllText(path, new string('x', (int)existingBytes - 1) + "\n");
            // An older set-aside file is already there, so rotation has to replace it and a plain
            // reopening has to leave it alone.
            File.WriteAllText(path + ".1", "older\n");

            Log.OpenFile(path);
            Log.Line("a line after opening");
            Log.CloseFile();

            var text = File.ReadAllText(path);
            Assert.Contains("a line after opening", text);
            if (rotated)
            {
                // Other tests may log into the open file meanwhile; the old content must be gone.
                Assert.DoesNotContain("xxxx", text);
                Assert.True(text.Length < Log.RotateAtBytes / 2, $"the new log still holds {text.Length} characters");
                // The length equals that of the old log, so it was moved whole and took the place
                // of "older".
                Assert.Equal(existingBytes, new FileInfo(path + ".1").Length);
            }
            else
            {
                Assert.StartsWith("xxxx", text);
                Assert.Equal("older\n", File.ReadAllText(path + ".1"));
            }
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }
}
