using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>
/// Hidden mode for the store's crash test: rewrites every key with one new value per flush,
/// forever, until the test kills the process.
/// </summary>
static class StoreTorture
{
    public static int Run(string path, int keys)
    {
        Log.EchoToConsole = false;
        using var store = new SqlitePreferenceStore(path);
        for (int round = 1; ; round++)
        {
            for (int i = 0; i < keys; i++) store.SetInt("k" + i, round);
            store.Flush();
            // The test waits for this before it kills us, so it never kills a process still starting.
            if (round == 1) Console.WriteLine("flushed");
        }
    }
}
