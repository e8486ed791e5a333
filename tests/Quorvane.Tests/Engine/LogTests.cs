/*
 * Checks that logging to a file that refuses every write never brings the game down, whichever
 * order the calls come in.
 */
using Quorvane.Platform;

namespace Quorvane.Tests.Engine;

public sealed class LogTests : GameTest
{
    public override void Dispose()
    {
        // The log is static, so its file is closed even when a test fails halfway.
        Log.CloseFile();
        base.Dispose();
    }

    [Fact]
    public void A_log_file_on_a_full_disk_never_throws_while_writing_closing_or_reopening()
    {
        // Every write to /dev/full fails as a full disk does.
        if (!File.Exists("/dev/full")) return;
        Log.OpenFile("/dev/full");
        Log.Info("a line the disk has no room for");
        Log.Error("and another");
        Log.OpenFile("/dev/full");
        Log.Warning("after reopening");
        Log.CloseFile();
        // By now no file is open, and closing again must do nothing.
        Log.CloseFile();
    }
}
