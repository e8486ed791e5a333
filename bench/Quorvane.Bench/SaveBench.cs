using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>One full save (every key, one flush) and one full load of the record through the SQLite store.</summary>
public sealed class SaveBench : IBenchmark
{
    public string Name => "save";

    public void Run()
    {
        string dir = Path.Combine(Path.GetTempPath(), "quorvane-savebench-" + Guid.NewGuid().ToString("N"));
        bool echo = Log.EchoToConsole;
        Log.EchoToConsole = false;
        try
        {
            using var store = new SqlitePreferenceStore(Path.Combine(dir, Preferences.FileName));
            var previous = Preferences.Store;
            Preferences.Store = store;
            var handler = new FileDataHandler("quorvane");
            var data = new GameData();
            int n = 0;
            // Values change every save, as in play, so every key is written.
            void Change()
            {
                data.totalGoldBars = ++n;
                data.level = n;
            }
            // Autosaves are 20 s apart: the previous commit has long finished when the next save starts.
            var mainThread = new double[60];
            var sw = new System.Diagnostics.Stopwatch();
            for (int i = -5; i < mainThread.Length; i++)
            {
                store.WaitForBackgroundCommit();
                Change();
                sw.Restart();
                handler.Save(data, "");
                if (i >= 0) mainThread[i] = sw.Elapsed.TotalMilliseconds;
            }
            store.WaitForBackgroundCommit();
            Array.Sort(mainThread);
            Console.WriteLine($"full save on the main thread (1589 keys staged, commit handed to the worker): median {mainThread[30]:0.000} ms, worst {mainThread[^1]:0.000} ms");
            Measure.Frames("full save committed in place (stage + one transaction)", 5, 60, () =>
            {
                Change();
                handler.Save(data, "");
                store.WaitForBackgroundCommit();
            });
            Measure.Frames("full load (1589 keys)", 5, 60, () => handler.Load(""));
            Preferences.Store = previous;
        }
        finally
        {
            Log.EchoToConsole = echo;
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }
}
