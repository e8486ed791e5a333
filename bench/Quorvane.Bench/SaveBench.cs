using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>
/// One full save (every key, one flush) and one full load of the record through the SQLite store;
/// and the first load and save of a fresh process, with and without the start-up warm-up.
/// </summary>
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
            store.Dispose();
            string file = Path.Combine(dir, Preferences.FileName);
            // What the open's full check costs against the quick one, on the thread that opens the store.
            foreach (var check in new[] { "quick_check", "integrity_check" })
                Measure.Frames($"PRAGMA {check} of the full save", 5, 60, () => RunCheck(file, check));
            Measure.Frames("store open of the full save (integrity check, every row read)", 5, 60, () => new SqlitePreferenceStore(file).Dispose());
            FirstUseInFreshProcesses(file);
        }
        finally
        {
            Log.EchoToConsole = echo;
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }

    static void RunCheck(string file, string check)
    {
        using var c = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + file + ";Mode=ReadOnly;Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = "PRAGMA " + check + ";";
        cmd.ExecuteScalar();
    }

    const int FreshRuns = 5;

    // Each figure needs a process whose code has never run: the benchmark starts itself again.
    static void FirstUseInFreshProcesses(string file)
    {
        var figures = new Dictionary<string, List<(double Load, double Save)>> { ["cold"] = new(), ["warm"] = new() };
        for (int i = 0; i < FreshRuns; i++)
            foreach (var mode in figures.Keys)
            {
                var info = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
                info.ArgumentList.Add(typeof(SaveBench).Assembly.Location);
                info.ArgumentList.Add("--first-use");
                info.ArgumentList.Add(file);
                info.ArgumentList.Add(mode);
                using var child = System.Diagnostics.Process.Start(info)!;
                string output = child.StandardOutput.ReadToEnd();
                child.WaitForExit();
                var parts = output.Trim().Split(' ');
                if (parts.Length == 2 && double.TryParse(parts[0], System.Globalization.CultureInfo.InvariantCulture, out double load) && double.TryParse(parts[1], System.Globalization.CultureInfo.InvariantCulture, out double save))
                    figures[mode].Add((load, save));
            }
        foreach (var (mode, list) in figures)
        {
            if (list.Count == 0) { Console.WriteLine($"first load and save in a fresh process ({mode}): the child process failed"); continue; }
            var loads = list.Select(f => f.Load).Order().ToArray();
            var saves = list.Select(f => f.Save).Order().ToArray();
            string how = mode == "warm" ? "after the start-up warm-up beside the store's opening" : "no warm-up";
            Console.WriteLine($"first load in a fresh process, file open ({how}): median {loads[loads.Length / 2]:0.0} ms (worst {loads[^1]:0.0}); first save on the main thread: median {saves[saves.Length / 2]:0.0} ms (worst {saves[^1]:0.0})");
        }
    }

    /// <summary>The child's side: opens the save (warming up beside it when asked), then times the first load and the first save.</summary>
    public static int FirstUse(string file, bool warm)
    {
        Log.EchoToConsole = false;
        var warming = warm ? Task.Run(FileDataHandler.WarmUp) : Task.CompletedTask;
        using var store = new SqlitePreferenceStore(file);
        warming.Wait();
        Preferences.Store = store;
        var handler = new FileDataHandler("quorvane");
        var sw = System.Diagnostics.Stopwatch.StartNew();
        var data = handler.Load("") ?? new GameData();
        double load = sw.Elapsed.TotalMilliseconds;
        data.level++;
        sw.Restart();
        handler.Save(data, "");
        double save = sw.Elapsed.TotalMilliseconds;
        store.WaitForBackgroundCommit();
        Console.WriteLine(FormattableString.Invariant($"{load:0.000} {save:0.000}"));
        return 0;
    }
}
