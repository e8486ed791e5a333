/*
 * Exercises the save system from end to end: what reaches the store, when it is written, and what
 * a load makes of missing, damaged or interrupted data. Some tests read the base class's Store,
 * while those that need a real file open a SQLite database in a directory of their own. The damage
 * tests share one path: SaveMutatedRecord writes a known record, Sql or SaveFiles harms the closed
 * file, and PlayASessionAndQuit loads it, lets a callback inspect the managers, plays and saves
 * again. Store handles and connection pools must be released before a file is edited, compared or
 * deleted.
 */
using Microsoft.Data.Sqlite;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Record;

public sealed class PersistenceTests : GameTest
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the Guid gives each case its own
    /// directory.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "quorvane-save-" + Guid.NewGuid().ToString("N"));
    string DbPath => Path.Combine(dir, "preferences.db");

    public override void Dispose()
    {
        // Pooled connections keep the database file open, which would make the delete fail on
        // Windows. Tests that never create the directory end in DirectoryNotFoundException, which
        // is an IOException and is swallowed too.
        SqliteConnection.ClearAllPools();
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        base.Dispose();
    }

    DataPersistenceManager Manager => DataPersistenceManager.instance!;

    /// <summary>
    /// Starts a new host over the file at DbPath. The test has to dispose the store itself,
    /// directly or through Preferences.Store, before it reopens or reads the file.
    /// </summary>
    SqlitePreferenceStore OpenSqlite()
    {
        var store = new SqlitePreferenceStore(DbPath);
        NewHost(store);
        return store;
    }

    [Fact]
    public void A_first_start_plays_20_seconds_and_leaves_every_key_of_the_layout()
    {
        StartScene(GameScene.Build);
        Assert.Contains("No data was found. Initialzing data to defaults", Logged(LogLevel.Info));
        // Stops half a second short of the autosave: starting up must not write the marker by
        // itself. The next step ends at 20.5 seconds, just past it.
        Host.Advance(19.5f);
        Assert.False(Store.Durable.ContainsKey(RecordFixtures.Key("exists")));
        Host.Advance(1f);

        var d = Store.Durable;
        // One marker, 1064 plain fields, and 20 arrays with a length key each and 504 elements: 1
        // + 1064 + 20 + 504 = 1589. Adding a field or lengthening an array changes this number.
        Assert.Equal(1589, d.Keys.Count(k => k.StartsWith(RecordFixtures.Key(""), StringComparison.Ordinal)));
        Assert.Equal(1, d[RecordFixtures.Key("exists")].Int);
        // The stored form follows the type: doubles are text, floats are reals, bools are 0 or 1
        // in the integer cell, and arrays have one key per element beside their length.
        Assert.Equal("0", d[RecordFixtures.Key("totalGoldBars")].Text);
        Assert.Equal(1, d[RecordFixtures.Key("isGoldRocksSpawning")].Int);
        Assert.Equal(0, d[RecordFixtures.Key("isSilverRocksSpawning")].Int);
        Assert.Equal(0.01f, (float)d[RecordFixtures.Key("xpFromRock")].Real);
        Assert.Equal(15, d[RecordFixtures.Key("miningTimer")].Int);
        Assert.Equal(22, d[RecordFixtures.Key("cardLevel.length")].Int);
        Assert.Equal(1, d[RecordFixtures.Key("cardLevel.5")].Int);
        Assert.False(d.ContainsKey(RecordFixtures.Key("cardLevel.22")));
        Assert.Equal("68000000000", d[RecordFixtures.Key("corePrices.0")].Text);
        Assert.Equal(0.62f, (float)d[RecordFixtures.Key("pickaxeTime.0")].Real);
        Assert.Equal(0, d[RecordFixtures.Key("spawnBigBomg")].Int);
        Assert.Equal(1, Store.FlushCount);
    }

    [Fact]
    public void Every_field_survives_a_round_trip_through_the_sqlite_store()
    {
        var saved = RecordFixtures.Mutated();
        // These doubles break a lossy format: 1e300 and -2.5e-300 do not fit a float, and 0.1 +
        // 0.2 is 0.30000000000000004, which needs 17 significant digits.
        saved.corePrices![3] = 1e300;
        saved.totalRuby = -2.5e-300;
        saved.totalGoldBars = 0.1 + 0.2;
        // Neither array has the 22 cells of a new game: this one is longer and the next is missing
        // altogether.
        saved.cardLevel = new int[25];
        saved.talentCardUpgraded = null;
        using (var store = new SqlitePreferenceStore(DbPath))
        {
            Preferences.Store = store;
            new FileDataHandler("quorvane").Save(saved, "");
        }
        // With the pools cleared and a second store opened, the values compared below have to come
        // from the file and not from the first store's memory.
        SqliteConnection.ClearAllPools();
        using (var store = new SqlitePreferenceStore(DbPath))
        {
            Preferences.Store = store;
            var loaded = new FileDataHandler("quorvane").Load("");
            Assert.NotNull(loaded);
            Assert.Empty(RecordFixtures.Differences(saved, loaded!));
        }
    }

    [Fact]
    public void Restarting_the_game_loads_what_the_managers_held_at_quit()
    {
        var held = RecordFixtures.Mutated();
        OpenSqlite();
        StartScene(PersistenceScene.Build);
        // After the managers' start-up routines, which act on what was loaded (the market's
        // automation buys and uses), so that they do not change what is held.
        Host.Advance(0.15f);
        RecordFixtures.Spread(held);
        // Under a second: the play-time clock would add its first second to what is held.
        Host.Advance(0.75f);
        // Only 0.9 seconds have passed, so no autosave has run and the quit alone puts the held
        // values in the file.
        Host.Quit();
        Preferences.Store.Dispose();
        SqliteConnection.ClearAllPools();

        // Stands for the end of the process. Without it the statics would still hold the values
        // and the comparison would pass with no load at all; the log is cleared because the first
        // run did report a new game.
        StaticState.Restore();
        LogLines.Clear();
        OpenSqlite();
        StartScene(PersistenceScene.Build);
        Assert.DoesNotContain("No data was found. Initialzing data to defaults", Logged(LogLevel.Info));
        var now = RecordFixtures.Collect();
        // Fields in Unowned are copied by no manager, so they cannot come back through one.
        Assert.Empty(RecordFixtures.Differences(held, now, n => !RecordFixtures.Unowned.Contains(n)));
        Preferences.Store.Dispose();
    }

    [Fact]
    public void Autosave_runs_every_20_seconds_and_skips_while_cards_are_chosen()
    {
        StartScene(PersistenceScene.Build);
        Worlds.isInChooseCards = true;
        LevelMechanics.level = 4;
        // Covers the autosaves due at 20 and 40 seconds. The direct call and the quit after it
        // must hold back as well, so all three ways to save are tried.
        Host.Advance(41f);
        Manager.SaveTheGameData();
        Host.Quit();
        Assert.Equal(0, Store.FlushCount);
        Assert.Empty(Store.Durable);

        // A fresh run: the choice ends and the next autosave catches up.
        StaticState.Restore();
        NewHost(Store);
        StartScene(PersistenceScene.Build);
        LevelMechanics.level = 4;
        Worlds.isInChooseCards = true;
        Host.Advance(20.5f);
        Worlds.isInChooseCards = false;
        Assert.Equal(0, Store.FlushCount);
        // The clock goes from 20.5 to 40.5. A flush count of 1 shows that the skipped save was not
        // made up separately before the regular one at 40.
        Host.Advance(20f);
        Assert.Equal(1, Store.FlushCount);
        Assert.Equal(4, Store.Durable[RecordFixtures.Key("level")].Int);
        Host.Advance(20f);
        Assert.Equal(2, Store.FlushCount);
    }

    [Fact]
    public void An_interrupted_save_leaves_the_previous_save_whole()
    {
        var store = OpenSqlite();
        StartScene(PersistenceScene.Build);
        LevelMechanics.level = 3;
        OreGemsAndCoins.totalGoldBars = 10;
        Manager.SaveTheGameData();
        // The commit runs in the background. Without this wait the failure set up below could hit
        // the first save instead of the second.
        store.WaitForBackgroundCommit();

        LevelMechanics.level = 9;
        OreGemsAndCoins.totalGoldBars = 99;
        Stats.totalRocksMined = 5;
        // A save writes only the keys that changed (three here): the disk goes after the first.
        store.AfterRowWritten = row => { if (row == 1) throw new IOException("disk pulled"); };
        Manager.SaveTheGameData();
        store.WaitForBackgroundCommit();
        Assert.Contains(Logged(LogLevel.Error), m => m.Contains("disk pulled"));
        // A separate store sees only committed rows, so it shows that the row written before the
        // failure was rolled back with the rest: level is still 3, not 9.
        using (var other = new SqlitePreferenceStore(DbPath))
        {
            Assert.Equal(3, other.GetInt(RecordFixtures.Key("level")));
            Assert.Equal("10", other.GetString(RecordFixtures.Key("totalGoldBars")));
            Assert.Equal(0, other.GetInt(RecordFixtures.Key("totalRocksMined")));
        }

        // The failed keys stay staged: the next flush (the one at quit) lands the whole save.
        store.AfterRowWritten = null;
        Host.Quit();
        store.Dispose();
        SqliteConnection.ClearAllPools();
        // Opened after the first store is gone, so both values must have been committed by the
        // quit.
        using var reopened = new SqlitePreferenceStore(DbPath);
        Assert.Equal(9, reopened.GetInt(RecordFixtures.Key("level")));
        Assert.Equal(5, reopened.GetInt(RecordFixtures.Key("totalRocksMined")));
    }

    [Fact]
    public void A_store_that_cannot_be_read_is_kept_aside_and_never_overwritten()
    {
        // The file is written here before any store is opened, so the directory has to exist
        // first. The fixed seed gives the same bytes on each run.
        Directory.CreateDirectory(dir);
        var garbage = new byte[8192];
        new Random(7).NextBytes(garbage);
        File.WriteAllBytes(DbPath, garbage);

        var store = OpenSqlite();
        Assert.NotNull(store.MovedAsidePath);
        StartScene(PersistenceScene.Build);
        // Runs past the autosave at 20 seconds, so a new save is written at DbPath while the
        // unreadable bytes must stay untouched under the other name.
        Host.Advance(25f);

        Assert.Equal(garbage, File.ReadAllBytes(store.MovedAsidePath!));
        Assert.Contains(Logged(LogLevel.Error), m => m.Contains(store.MovedAsidePath!) && m.Contains("new game"));
        // The loss is reported as an error that names the kept file, and must not pass for an
        // ordinary first start.
        Assert.DoesNotContain("No data was found. Initialzing data to defaults", Logged(LogLevel.Info));
        Assert.Equal(1, store.GetInt(RecordFixtures.Key("exists")));
        store.Dispose();
    }

    /// <summary>
    /// Fails only when loading. Its SaveData leaves the record as it is, so the later autosave can
    /// still go through.
    /// </summary>
    sealed class BrokenManager : Behaviour, IDataPersistence
    {
        public void LoadData(GameData data) => throw new InvalidOperationException("broken block");
        public void SaveData(ref GameData data) { }
    }

    [Fact]
    public void A_failing_manager_load_is_logged_the_others_still_load_and_the_save_is_copied_first()
    {
        var store = OpenSqlite();
        Preferences.SetInt(RecordFixtures.Key("exists"), 1);
        Preferences.SetInt(RecordFixtures.Key("level"), 7);
        Preferences.SetString(RecordFixtures.Key("totalRuby"), "12.5");
        Preferences.Flush();

        StartScene(scene =>
        {
            new SceneObject("Broken", scene, null, true).AddComponent<BrokenManager>();
            PersistenceScene.Build(scene);
        });
        Assert.Contains(Logged(LogLevel.Error), m => m.Contains("BrokenManager") && m.Contains("broken block"));
        Assert.Equal(7, LevelMechanics.level);
        Assert.Equal(12.5, OreGemsAndCoins.totalRuby);

        // The copy has to predate the first save after the failed load: the live store moves on to
        // level 8 below while the copy still holds 7.
        string copy = Manager.KeptCopyPath!;
        Assert.True(File.Exists(copy));
        LevelMechanics.level = 8;
        Host.Advance(20.5f);
        Assert.Equal(8, store.GetInt(RecordFixtures.Key("level")));
        store.Dispose();
        SqliteConnection.ClearAllPools();
        using var kept = new SqlitePreferenceStore(copy);
        Assert.Equal(7, kept.GetInt(RecordFixtures.Key("level")));
    }

    /// <summary>
    /// Element i is stored as 47 + i, so index 3 loads as 50 and index 21 as 68. With length 3 only
    /// indexes 0 to 2 are stored, and index 3 keeps its new-game 1.
    /// </summary>
    public static TheoryData<int?, int, int> ArrayShapes => new()
    {
        // stored length (null: no keys at all), expected cardLevel[3], expected cardLevel[21]
        { null, 1, 1 },
        { -1, 1, 1 },
        { 3, 1, 1 },
        { 22, 50, 68 },
        { 25, 50, 68 },
        { int.MaxValue, 50, 68 }, // a damaged length keeps the new-game length
    };

    [Theory]
    [MemberData(nameof(ArrayShapes))]
    public void Saved_arrays_of_any_length_or_none_load_without_throwing(int? length, int at3, int at21)
    {
        Preferences.SetInt(RecordFixtures.Key("exists"), 1);
        if (length is int n)
        {
            Preferences.SetInt(RecordFixtures.Key("cardLevel.length"), n);
            // The cap of 30 keeps the int.MaxValue row from looping over two billion keys and
            // still covers the 22 cells in use; a length of -1 writes no element.
            for (int i = 0; i < Math.Min(n, 30); i++) Preferences.SetInt(RecordFixtures.Key("cardLevel." + i), 47 + i);
            // This array gets a length but no elements, so its load has to cope with keys that are
            // announced and absent.
            Preferences.SetInt(RecordFixtures.Key("pickaxeTime.length"), n);
        }
        StartScene(PersistenceScene.Build);

        Assert.Equal(22, Worlds.cardLevel.Length);
        Assert.Equal(at3, Worlds.cardLevel[3]);
        Assert.Equal(at21, Worlds.cardLevel[21]);
        Assert.Equal(22, TheAnvil.pickaxeTime.Length);
        if (length is not null and not 22)
            Assert.Contains(Logged(LogLevel.Warning), m => m.Contains("cardLevel"));
        Host.Advance(20.5f);
        // The autosave at 20 seconds replaces the odd stored length with the real one.
        Assert.Equal(22, Preferences.GetInt(RecordFixtures.Key("cardLevel.length")));
    }

    /// <summary>
    /// The new-game price is 300. Spaces around the text and an exponent are accepted, so -2.5E+3
    /// loads as -2500, and 1E+308 still lies below the largest double.
    /// </summary>
    [Theory]
    [InlineData("not a number", 300.0)]
    [InlineData("", 300.0)]
    [InlineData("  -2.5E+3 ", -2500.0)]
    [InlineData("1E+308", 1e308)]
    public void A_double_that_does_not_parse_keeps_its_default_with_a_warning(string text, double expected)
    {
        Preferences.SetInt(RecordFixtures.Key("exists"), 1);
        Preferences.SetString(RecordFixtures.Key("barMine_speedUpgradePrice"), text);
        // A stored bool is not limited to 0 and 1: 7 loads as true.
        Preferences.SetInt(RecordFixtures.Key("isBarMinePurchased"), 7);
        StartScene(PersistenceScene.Build);
        Assert.Equal(expected, TheMines.barMine_speedUpgradePrice);
        Assert.True(TheMines.isBarMinePurchased);
        bool warned = Logged(LogLevel.Warning).Any(m => m.Contains(RecordFixtures.Key("barMine_speedUpgradePrice")));
        // Here 300 also means that the text was rejected. A new row whose valid text parses to 300
        // would wrongly expect a warning.
        Assert.Equal(expected == 300.0, warned);
    }

    /// <summary>
    /// Asks for a save while the scene is still being built, before the record has been loaded.
    /// </summary>
    sealed class EarlySaver : Behaviour
    {
        protected override void OnCreate() => DataPersistenceManager.instance?.SaveTheGameData();
    }

    [Fact]
    public void Saving_before_the_first_load_writes_nothing_and_quitting_saves()
    {
        StartScene(scene =>
        {
            PersistenceScene.Build(scene);
            // Added after the persistence scene: with no instance set, the null-conditional call
            // would do nothing and the test would pass without attempting a save.
            new SceneObject("Early", scene, null, true).AddComponent<EarlySaver>();
        });
        Assert.Equal(0, Store.FlushCount);
        Stats.totalRocksMined = 12;
        // Far short of the 20 seconds of an autosave, so the 12 found in the store comes from the
        // quit.
        Host.Advance(2f);
        Host.Quit();
        Assert.Equal(12, Store.Durable[RecordFixtures.Key("totalRocksMined")].Int);
    }

    [Fact]
    public void A_second_manager_is_reported_and_both_keep_saving()
    {
        StartScene(scene =>
        {
            PersistenceScene.Build(scene);
            // The file name is part of each key, which keeps the two managers' saves apart in one
            // store. It is set after AddComponent returns, so the manager must read it later than
            // its creation.
            new SceneObject("SecondPersistence", scene, null, true).AddComponent<DataPersistenceManager>().fileName = "other";
        });
        Assert.Contains("Found more than one Data Persistance Manager in the scene", Logged(LogLevel.Error));
        Host.Advance(20.5f);
        Assert.True(Store.Durable.ContainsKey(RecordFixtures.Key("exists")));
        Assert.True(Store.Durable.ContainsKey("SaveData:other::exists"));
    }

    /// <summary>
    /// Edits the database behind the store's back, so callers close their store first. Pooling is
    /// off so that the file handle is released when the connection is disposed.
    /// </summary>
    void Sql(string sql)
    {
        using var c = new SqliteConnection("Data Source=" + DbPath + ";Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>Plays a world-1 session over the file store and quits, as a player's run would.</summary>
    SqlitePreferenceStore PlayASessionAndQuit(Action? afterLoad = null)
    {
        var store = OpenSqlite();
        StartScene(GameScene.Build);
        // Runs before any play, so a callback that collects the managers' values sees what was
        // loaded and not what the session changed.
        afterLoad?.Invoke();
        PlayFromMainMenu();
        // Takes the run past an autosave; the quit then adds a save of its own.
        Host.Advance(21f);
        Host.Quit();
        store.Dispose();
        SqliteConnection.ClearAllPools();
        // Already disposed: callers use it only to read MovedAsidePath.
        return store;
    }

    /// <summary>
    /// Writes the record through the handler without a host, under the name the scene loads. The
    /// pools are cleared so that the file can be edited next, and the returned record is what the
    /// load is compared with.
    /// </summary>
    GameData SaveMutatedRecord()
    {
        var held = RecordFixtures.Mutated();
        using (var store = new SqlitePreferenceStore(DbPath))
        {
            Preferences.Store = store;
            new FileDataHandler(PersistenceScene.SaveName).Save(held, "");
        }
        SqliteConnection.ClearAllPools();
        return held;
    }

    /// <summary>
    /// The cells text is a raw SET list over the columns kind, ival, rval and sval, so one helper
    /// can damage any part of a row.
    /// </summary>
    static string Set(string field, string cells) => "UPDATE prefs SET " + cells + " WHERE key = '" + RecordFixtures.Key(field) + "'";

    /// <summary>
    /// Field and key differ only for pickaxeTime.3, where one element of an array is harmed. Other
    /// rows store text that is no finite double, an integer beyond the int limit of 2147483647, a
    /// word or NULL in the integer cell, and an altered kind.
    /// </summary>
    public static TheoryData<string, string, string> HostileValues => new()
    {
        // record field, its damaged key, the edit
        { "xpFromRock", "xpFromRock", Set("xpFromRock", "ival = 2143289344, rval = NULL") },
        { "xpFromRock", "xpFromRock", Set("xpFromRock", "ival = 2139095040, rval = NULL") },
        { "xpFromRock", "xpFromRock", Set("xpFromRock", "ival = -8388608, rval = NULL") },
        { "pickaxeTime", "pickaxeTime.3", Set("pickaxeTime.3", "ival = 2143289344, rval = NULL") },
        { "totalRuby", "totalRuby", Set("totalRuby", "sval = 'NaN'") },
        { "totalRuby", "totalRuby", Set("totalRuby", "sval = 'Infinity'") },
        { "totalRuby", "totalRuby", Set("totalRuby", "sval = '-Infinity'") },
        { "totalRuby", "totalRuby", Set("totalRuby", "sval = '1E+400'") },
        { "level", "level", Set("level", "ival = 1000000000000000") },
        { "totalRocksMined", "totalRocksMined", Set("totalRocksMined", "ival = 'lots'") },
        { "totalRocksMined", "totalRocksMined", Set("totalRocksMined", "ival = NULL") },
        { "totalRocksMined", "totalRocksMined", Set("totalRocksMined", "kind = 9") },
    };

    [Theory]
    [MemberData(nameof(HostileValues))]
    public void A_hostile_stored_value_costs_only_its_key_and_every_later_save_lands(string field, string key, string edit)
    {
        var held = SaveMutatedRecord();
        Sql(edit);
        var fresh = new GameData();
        List<string>? differences = null;
        object? loadedValue = null;
        var store = PlayASessionAndQuit(() =>
        {
            var now = RecordFixtures.Collect();
            differences = RecordFixtures.Differences(held, now, n => !RecordFixtures.Unowned.Contains(n));
            loadedValue = GameData.FieldTable.First(f => f.Name == field).GetBoxed(now);
        });

        // Each field of the mutated record differs from a new game, so the one field that fell
        // back is the only difference; a second name would mean that the damage had spread.
        Assert.Equal(new[] { field }, differences);
        var expected = GameData.FieldTable.First(f => f.Name == field).GetBoxed(fresh);
        // A plain field must equal its new-game value. For the array only element 3 is compared,
        // since the others keep their saved values.
        if (key == field) Assert.Equal(expected, loadedValue);
        else Assert.Equal(((float[])expected!)[3], ((float[])loadedValue!)[3]);
        Assert.Contains(Logged(LogLevel.Warning), m => m.Contains(RecordFixtures.Key(key)));
        Assert.DoesNotContain(Logged(LogLevel.Error), m => m.Contains("save", StringComparison.OrdinalIgnoreCase) || m.Contains("Preferences"));
        Assert.Null(store.MovedAsidePath);

        // The quit save landed whole, and the key it wrote reads back clean.
        LogLines.Clear();
        using var reopened = new SqlitePreferenceStore(DbPath);
        Preferences.Store = reopened;
        // A save writes only changed keys, so a load without warnings shows that the damaged row
        // was counted as changed and replaced.
        Assert.NotNull(new FileDataHandler(PersistenceScene.SaveName).Load(""));
        Assert.Empty(Logged(LogLevel.Warning));
    }

    [Fact]
    public void A_save_without_its_marker_is_copied_aside_before_a_new_game_writes_over_it()
    {
        var held = SaveMutatedRecord();
        // Only the marker goes; the other rows stay, which tells this file from a store with no
        // save in it.
        Sql("DELETE FROM prefs WHERE key = '" + RecordFixtures.Key("exists") + "'");
        // Taken after the edit and before the game opens the file, so the copy has to match it
        // byte for byte.
        var original = File.ReadAllBytes(DbPath);
        string? copy = null;
        PlayASessionAndQuit(() =>
        {
            copy = Manager.KeptCopyPath;
            // The level row is still in the file, but without the marker the game starts at the
            // new-game level 1.
            Assert.Equal(1, LevelMechanics.level);
        });

        Assert.NotNull(copy);
        Assert.StartsWith(DbPath + ".nomarker-", copy);
        Assert.Equal(original, File.ReadAllBytes(copy!));
        Assert.Contains(Logged(LogLevel.Warning), m => m.Contains(copy!) && m.Contains("marker"));
        Assert.DoesNotContain("No data was found. Initialzing data to defaults", Logged(LogLevel.Info));
        using var kept = new SqlitePreferenceStore(copy!);
        Assert.Equal(held.level, kept.GetInt(RecordFixtures.Key("level")));
        using var now = new SqlitePreferenceStore(DbPath);
        Assert.Equal(1, now.GetInt(RecordFixtures.Key("exists")));
    }

    [Fact]
    public void A_save_whose_keys_are_out_of_order_is_kept_aside_and_loads_whole()
    {
        var held = SaveMutatedRecord();
        var damaged = SaveFiles.SwapTwoLeaves(DbPath);
        List<string>? differences = null;
        var store = PlayASessionAndQuit(() => differences = RecordFixtures.Differences(held, RecordFixtures.Collect(), n => !RecordFixtures.Unowned.Contains(n)));
        // Unlike the store of random bytes, this one can still be read: the damaged file is moved
        // aside, yet the managers hold each saved value.
        Assert.Empty(differences!);
        Assert.True(Manager.LoadedSavedGame);
        Assert.Equal(damaged, File.ReadAllBytes(store.MovedAsidePath!));
        // The database now at DbPath has to pass SQLite's own integrity check, so the disorder was
        // not carried over.
        Assert.Equal("ok", SaveFiles.Check(DbPath, "integrity_check"));
    }

    [Fact]
    public void A_damaged_marker_row_still_marks_the_save_and_the_rest_loads()
    {
        var held = SaveMutatedRecord();
        // The row stays but its kind is altered: its presence marks the save, and the next save
        // sets it back to 1.
        Sql(Set("exists", "kind = 9"));
        List<string>? differences = null;
        PlayASessionAndQuit(() => differences = RecordFixtures.Differences(held, RecordFixtures.Collect(), n => !RecordFixtures.Unowned.Contains(n)));
        Assert.Empty(differences!);
        Assert.Null(Manager.KeptCopyPath);
        using var now = new SqlitePreferenceStore(DbPath);
        Assert.Equal(1, now.GetInt(RecordFixtures.Key("exists")));
    }

    [Fact]
    public void A_store_without_any_save_keys_is_a_new_game_with_nothing_kept_aside()
    {
        // Creates a valid database whose one key lies outside the save's layout.
        using (var s = new SqlitePreferenceStore(DbPath))
        {
            s.SetFloat("saveMusic", 0.5f);
            s.Flush();
        }
        SqliteConnection.ClearAllPools();
        PlayASessionAndQuit();
        Assert.Contains("No data was found. Initialzing data to defaults", Logged(LogLevel.Info));
        // A single file means no copy was made and no SQLite side file was left after the quit.
        Assert.Equal(new[] { "preferences.db" }, Directory.GetFiles(dir).Select(Path.GetFileName));
    }

    /// <summary>
    /// A rejected count falls back to the new-game value of its own field, so -1 becomes 0 for
    /// itemUsedTimes and 1 for onTheHouseItemCount, while a stored 0 is kept.
    /// </summary>
    [Theory]
    // key, stored, loaded
    [InlineData("itemUsedTimes.3", int.MaxValue, 0)] // a time potion count that would make a session never end
    [InlineData("itemUsedTimes.3", -1, 0)] // a negative count would take seconds off every session
    [InlineData("itemUsedTimes.3", int.MinValue, 0)]
    [InlineData("itemUsedTimes.3", 0, 0)]
    [InlineData("itemUsedTimes.3", 4, 4)]
    [InlineData("rockDoubleSizeIncrease", int.MaxValue, 4)]
    [InlineData("rockDoubleSizeIncrease", -3, 4)]
    [InlineData("rockDoubleSizeIncrease", 4, 4)]
    [InlineData("onTheHouseItemCount", int.MaxValue, 1)]
    [InlineData("onTheHouseItemCount", -1, 1)]
    [InlineData("onTheHouseItemCount", 0, 0)]
    [InlineData("onTheHouseItemCount", 40, 40)]
    public void A_count_below_0_or_beyond_any_session_is_damage_and_a_reachable_one_stays(string key, int stored, int loaded)
    {
        Preferences.SetInt(RecordFixtures.Key("exists"), 1);
        // Gives the array its normal length so that index 3 counts as a stored element.
        Preferences.SetInt(RecordFixtures.Key("itemUsedTimes.length"), 27);
        Preferences.SetInt(RecordFixtures.Key(key), stored);
        StartScene(PersistenceScene.Build);
        int now = key switch
        {
            "itemUsedTimes.3" => TheMarket.itemUsedTimes[3],
            "rockDoubleSizeIncrease" => Worlds.rockDoubleSizeIncrease,
            _ => Worlds.onTheHouseItemCount,
        };
        Assert.Equal(loaded, now);
        // The warning names the field without the index, so itemUsedTimes.3 is looked up as
        // itemUsedTimes.
        Assert.Equal(stored != loaded, Logged(LogLevel.Warning).Any(m => m.Contains("Saved " + key.Split('.')[0])));
        // Whatever was stored, the resulting session must have a usable length in seconds.
        Assert.InRange(SetMiningSceen.SessionLength(), 1f, 10000f);
    }
}
