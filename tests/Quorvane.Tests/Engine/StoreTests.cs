/*
 * Checks the preference stores and the lock that guards their folder, using real files. A typical
 * test fills a store, flushes and disposes it, sometimes damages the file, then opens a second
 * store on the same path to see what reached the disk. Values are staged by the setters and
 * written by Flush or FlushInBackground. A file that fails its checks on opening is moved aside
 * and a fresh one takes its place. The last tests cover who may hold the folder and when saves
 * must wait.
 */
using Quorvane.Platform;

namespace Quorvane.Tests.Engine;

public sealed class StoreTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so a new name here keeps the cases from
    /// sharing files.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "quorvane-store-" + Guid.NewGuid().ToString("N"));
    string DbPath => Path.Combine(dir, "preferences.db");

    public override void Dispose()
    {
        // Pooled connections can keep the file open after a store is disposed, and on Windows an
        // open file would block the delete.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        // Also covers a folder that was never made, as in a case using only the memory store:
        // DirectoryNotFoundException is an IOException.
        try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        base.Dispose();
    }

    /// <summary>
    /// Factories instead of stores, so that each store is opened inside its test with that test's
    /// path. The memory store ignores the path.
    /// </summary>
    public static TheoryData<Func<string, IPreferenceStore>> Stores => new()
    {
        path => new SqlitePreferenceStore(path),
        _ => new MemoryPreferenceStore(),
    };

    [Theory]
    [MemberData(nameof(Stores))]
    public void Typed_values_keys_with_colons_and_dots_and_mismatched_reads(Func<string, IPreferenceStore> make)
    {
        using var s = make(DbPath);
        s.SetInt("SaveData:quorvane::cardLevel.5", 7);
        s.SetFloat("saveMusic", 0.1f);
        // Looks like a number but was set as text, so it must come back character for character.
        s.SetString("SaveData:quorvane::totalGoldBars", "1E+300");
        Assert.Equal(7, s.GetInt("SaveData:quorvane::cardLevel.5"));
        Assert.Equal(0.1f, s.GetFloat("saveMusic"));
        Assert.Equal("1E+300", s.GetString("SaveData:quorvane::totalGoldBars"));
        // Reading a float key as an integer gives the caller's default, not a converted 0, and the
        // warning names the key.
        Assert.Equal(-3, s.GetInt("saveMusic", -3));
        Assert.Contains(LogLines, l => l.Level == LogLevel.Warning && l.Message.Contains("saveMusic"));
        s.DeleteKey("saveMusic");
        Assert.False(s.HasKey("saveMusic"));
        Assert.Equal(0.5f, s.GetFloat("saveMusic", 0.5f));
    }

    [Fact]
    public void Flushed_values_survive_a_reopen_exactly()
    {
        // The edges of the format: 1e-38 is below the smallest normal float, 3.4028235e38 is the
        // largest finite one, and a third has no exact decimal form.
        float[] floats = { 0.1f, 1e-38f, 3.4028235e38f, -0f, 1f / 3f };
        using (var s = new SqlitePreferenceStore(DbPath))
        {
            for (int i = 0; i < floats.Length; i++) s.SetFloat("f" + i, floats[i]);
            s.SetInt("i", int.MinValue);
            s.SetString("s", "ünïcødé 中文");
            s.SetInt("gone", 1);
            s.Flush();
            // The key is already on disk by now, so the second flush has to remove a row, not just
            // forget a staged value.
            s.DeleteKey("gone");
            s.Flush();
        }
        using var again = new SqlitePreferenceStore(DbPath);
        // Compared as bits because == takes minus zero and zero for equal.
        for (int i = 0; i < floats.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(again.GetFloat("f" + i)));
        Assert.Equal(int.MinValue, again.GetInt("i"));
        Assert.Equal("ünïcødé 中文", again.GetString("s"));
        Assert.False(again.HasKey("gone"));
    }

    [Fact]
    public void Unflushed_sets_are_not_on_disk()
    {
        using (var s = new SqlitePreferenceStore(DbPath))
        {
            s.SetInt("a", 1);
            s.Flush();
            // Disposing the store does not flush, so this 2 is lost and the flushed 1 remains.
            s.SetInt("a", 2);
        }
        using var again = new SqlitePreferenceStore(DbPath);
        Assert.Equal(1, again.GetInt("a"));
    }

    [Fact]
    public void A_flush_cut_off_halfway_leaves_the_previous_save_whole()
    {
        using (var s = new SqlitePreferenceStore(DbPath))
        {
            for (int i = 0; i < 100; i++) s.SetInt("k" + i, 1);
            s.Flush();
            for (int i = 0; i < 100; i++) s.SetInt("k" + i, 2);
            // Fails partway through a flush of 100 changed rows. If rows were committed one by
            // one, the reopened store would show a mix of 1 and 2.
            s.AfterRowWritten = row => { if (row == 50) throw new IOException("power cut"); };
            Assert.Throws<IOException>(() => s.Flush());
        }
        using var again = new SqlitePreferenceStore(DbPath);
        Assert.All(Enumerable.Range(0, 100), i => Assert.Equal(1, again.GetInt("k" + i)));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_save_file_deleted_while_the_game_runs_is_written_again_whole(bool wholeFolder, bool inBackground)
    {
        using (var s = new SqlitePreferenceStore(DbPath))
        {
            for (int i = 0; i < 50; i++) s.SetInt("k" + i, i);
            s.SetString("text", "中文");
            // Leaves 49 numbers and one text, which is the count of 50 expected after the reopen.
            s.DeleteKey("k3");
            s.Flush();
            if (wholeFolder) Directory.Delete(dir, recursive: true);
            else File.Delete(DbPath);
            // Only one value changes after the deletion; the rest must come back too.
            s.SetInt("k7", 700);
            if (inBackground) s.FlushInBackground();
            else s.Flush();
            // Lets the worker finish, so that CommitsFailing below reflects the commit just asked
            // for.
            s.WaitForBackgroundCommit();
            Assert.False(s.CommitsFailing);
            // A second save after the loss must reach the new file as well, not a connection to
            // the deleted one.
            s.SetInt("k8", 800);
            s.Flush();
        }
        Assert.True(File.Exists(DbPath));
        using var again = new SqlitePreferenceStore(DbPath);
        // The rewritten file passes the checks on opening, so nothing was moved aside.
        Assert.Null(again.MovedAsidePath);
        Assert.Equal(50, again.Keys.Count);
        Assert.Equal(700, again.GetInt("k7"));
        Assert.Equal(800, again.GetInt("k8"));
        Assert.Equal(49, again.GetInt("k49"));
        Assert.Equal("中文", again.GetString("text"));
        Assert.False(again.HasKey("k3"));
    }

    [Fact]
    public void A_failed_flush_keeps_its_changes_staged_for_the_next_one()
    {
        using (var s = new SqlitePreferenceStore(DbPath))
        {
            s.SetInt("a", 5);
            s.AfterRowWritten = _ => throw new IOException("disk full");
            Assert.Throws<IOException>(() => s.Flush());
            s.AfterRowWritten = null;
            // No value is set after the failure, so 5 can reach the disk only if the failed flush
            // kept it staged.
            s.Flush();
        }
        using var again = new SqlitePreferenceStore(DbPath);
        Assert.Equal(5, again.GetInt("a"));
    }

    [Fact]
    public void A_value_set_again_unchanged_is_not_written_again_yet_one_in_a_failed_commit_still_lands()
    {
        using (var s = new SqlitePreferenceStore(DbPath))
        {
            s.SetInt("a", 1);
            s.SetFloat("f", 0f);
            s.SetString("t", "x");
            s.Flush();
            s.SetInt("a", 1);
            s.SetFloat("f", 0f);
            s.SetString("t", "x");
            // Setting the values already saved stages nothing.
            Assert.Equal(0, s.PendingChanges);
            // Bit for bit: minus zero is a change, and so is a new kind under the same key.
            s.SetFloat("f", -0f);
            s.SetFloat("a", 1f);
            // One change is the sign of f, the other is a, which goes from an integer to a float.
            Assert.Equal(2, s.PendingChanges);
            s.Flush();

            // The same value set while its commit is failing on the worker is staged again by the failure.
            s.AfterRowWritten = _ => throw new IOException("disk full");
            s.SetInt("a", 3);
            s.FlushInBackground();
            // The worker may or may not have failed by now. Either way one change must be left:
            // skipping this set as unchanged is right only because the failure stages the 3 again.
            s.SetInt("a", 3);
            // Without the wait the count could be read while the commit is still running.
            s.WaitForBackgroundCommit();
            Assert.Equal(1, s.PendingChanges);
            s.AfterRowWritten = null;
            s.Flush();
        }
        using var again = new SqlitePreferenceStore(DbPath);
        Assert.Equal(3, again.GetInt("a"));
        // Tests the sign, since minus zero would pass a comparison with 0.
        Assert.True(float.IsNegative(again.GetFloat("f")));
        Assert.Equal("x", again.GetString("t"));
    }

    [Fact]
    public void A_process_killed_during_flushes_leaves_one_whole_save()
    {
        // A child process rewrites 2,000 keys with one value per flush, in a loop; we kill it mid-write.
        var child = StoreTortureChild.Start(DbPath);
        // A loaded machine may take seconds to start the child: wait for its first whole save,
        // then kill it somewhere in a later one.
        bool flushed = StoreTortureChild.FirstFlushed(child, TimeSpan.FromSeconds(60));
        // Gives the child time to get into later saves, so the kill can land inside one.
        if (flushed) Thread.Sleep(300);
        child.Kill(entireProcessTree: true);
        // The file is opened only after the child is gone and its hold on the file with it.
        child.WaitForExit();
        // Asserted after the kill, so that a failure here leaves no child running.
        Assert.True(flushed, "the child never flushed");
        using var s = new SqlitePreferenceStore(DbPath);
        Assert.True(s.HasKey("k0"), "the child never flushed");
        // Any value will do, since which flush was last is up to timing. Each flush gives all keys
        // one value, so a key that differs from k0 would mean a save torn in two.
        int first = s.GetInt("k0");
        Assert.All(Enumerable.Range(0, StoreTortureChild.Keys), i => Assert.Equal(first, s.GetInt("k" + i)));
        Assert.Null(s.MovedAsidePath);
    }

    [Fact]
    public void A_corrupt_file_is_moved_aside_logged_and_never_overwritten()
    {
        Directory.CreateDirectory(dir);
        var junk = new byte[8192];
        // The fixed seed gives the same junk in each run.
        new Random(3).NextBytes(junk);
        File.WriteAllBytes(DbPath, junk);
        using var s = new SqlitePreferenceStore(DbPath);
        Assert.NotNull(s.MovedAsidePath);
        Assert.Equal(junk, File.ReadAllBytes(s.MovedAsidePath!));
        Assert.Contains(LogLines, l => l.Level == LogLevel.Error && l.Message.Contains("moved aside"));
        Assert.False(s.HasKey("anything"));
        s.SetInt("fresh", 1);
        s.Flush();
        // Checked again after a save, because the new value must go to the fresh file and leave
        // the moved one alone.
        Assert.Equal(junk, File.ReadAllBytes(s.MovedAsidePath!));
    }

    [Fact]
    public void A_damaged_page_inside_a_valid_file_fails_the_check_and_is_moved_aside()
    {
        using (var s = new SqlitePreferenceStore(DbPath))
        {
            // Enough rows to spread over many pages, so the damage below falls inside the file.
            for (int i = 0; i < 3000; i++) s.SetString("key-" + i, new string('x', 40));
            s.Flush();
        }
        // Closes the pooled connections before the file is changed underneath them.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        var bytes = File.ReadAllBytes(DbPath);
        // Overwrites bytes 12288 to 14335, half of the fourth block of 4096, and leaves the file
        // header intact, so the file still looks like a database.
        for (int i = 4096 * 3; i < 4096 * 3 + 2048; i++) bytes[i] = 0xEE;
        File.WriteAllBytes(DbPath, bytes);
        using var again = new SqlitePreferenceStore(DbPath);
        Assert.NotNull(again.MovedAsidePath);
        Assert.True(File.Exists(again.MovedAsidePath));
    }

    [Theory]
    // damage, whether every key comes back
    [InlineData("two leaves swapped", true)] // keys out of order, which only the full check sees
    [InlineData("one leaf overwritten", false)]
    public void A_damaged_file_is_moved_aside_and_every_row_that_reads_goes_on_in_a_fresh_one(string damage, bool everyKey)
    {
        const int keys = 1600;
        using (var s = new SqlitePreferenceStore(DbPath))
        {
            // Four digits make text order match number order (k0002 before k0010), so neighbouring
            // numbers are neighbouring keys.
            for (int i = 0; i < keys; i++) s.SetInt("SaveData:quorvane::k" + i.ToString("D4"), i);
            s.Flush();
        }
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        byte[] bytes;
        if (damage == "two leaves swapped") bytes = SaveFiles.SwapTwoLeaves(DbPath);
        else
        {
            bytes = File.ReadAllBytes(DbPath);
            // Starts 8 bytes into the page, past the header of a SQLite leaf, and stops at byte
            // 4008 of 4096, so the page still claims to be a leaf while its contents are ruined.
            bytes.AsSpan(SaveFiles.LeafPages(bytes)[3] * 4096 + 8, 4000).Fill(0xEE);
            File.WriteAllBytes(DbPath, bytes);
        }

        using (var again = new SqlitePreferenceStore(DbPath))
        {
            Assert.NotNull(again.MovedAsidePath);
            // The moved file must hold the damaged bytes exactly; recovery only reads from it.
            Assert.Equal(bytes, File.ReadAllBytes(again.MovedAsidePath!));
            Assert.Contains(LogLines, l => l.Level == LogLevel.Error && l.Message.Contains(again.MovedAsidePath!));
            // The default of -1 matches no i, so a key that is lost or has a wrong value is not
            // counted.
            int kept = Enumerable.Range(0, keys).Count(i => again.GetInt("SaveData:quorvane::k" + i.ToString("D4"), -1) == i);
            // An overwritten leaf costs its own keys (a few dozen), never the rows on either side.
            Assert.InRange(kept, everyKey ? keys : keys - 200, keys);
            // Equal counts mean that recovery brought back no key beyond those with their right
            // value.
            Assert.Equal(kept, again.Keys.Count);
        }
        // What was recovered is in the fresh file at once, sound, before any save of the game.
        Assert.Equal("ok", SaveFiles.Check(DbPath, "integrity_check"));
        using var reopened = new SqlitePreferenceStore(DbPath);
        Assert.Null(reopened.MovedAsidePath);
        // Demands all 1600 keys after the swap. For the overwritten leaf the count is compared
        // with itself, and the range below does the checking.
        Assert.Equal(everyKey ? keys : reopened.Keys.Count, reopened.Keys.Count);
        Assert.InRange(reopened.Keys.Count, keys - 200, keys);
    }

    // Files that pass the integrity check but whose save table cannot be read as ours.
    [Theory]
    [InlineData("CREATE TABLE prefs (name TEXT, value TEXT); INSERT INTO prefs VALUES ('a', 'b');")]
    public void An_unreadable_save_table_is_moved_aside_instead_of_failing_the_start(string sql)
    {
        // SQLite creates a missing file but not a missing folder.
        Directory.CreateDirectory(dir);
        // Without pooling, disposing the connection closes the file, so its bytes can be read and
        // the store can move it.
        using (var c = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + DbPath + ";Pooling=False"))
        {
            c.Open();
            using var cmd = c.CreateCommand();
            cmd.CommandText = sql;
            cmd.ExecuteNonQuery();
        }
        var original = File.ReadAllBytes(DbPath);
        using var s = new SqlitePreferenceStore(DbPath);
        Assert.NotNull(s.MovedAsidePath);
        Assert.Equal(original, File.ReadAllBytes(s.MovedAsidePath!));
        // Rows of the foreign table are not taken over, not even as text.
        Assert.Empty(s.Keys);
        s.SetInt("fresh", 1);
        s.Flush();
        Assert.Equal(original, File.ReadAllBytes(s.MovedAsidePath!));
    }

    /// <summary>
    /// Changes the save file directly, past the store. Callers dispose their store first and open a
    /// new one afterwards, since the tests look at what loading makes of the edit.
    /// </summary>
    void Sql(string sql)
    {
        using var c = new Microsoft.Data.Sqlite.SqliteConnection("Data Source=" + DbPath + ";Pooling=False");
        c.Open();
        using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    [Fact]
    public void Non_finite_floats_are_written_and_read_back_bit_for_bit()
    {
        // The last value is a NaN with its sign bit and an extra low bit set, which shows whether
        // the exact bits are kept. The constant is above int.MaxValue, so the cast needs
        // unchecked.
        float[] hostile = { float.NaN, float.PositiveInfinity, float.NegativeInfinity, BitConverter.Int32BitsToSingle(unchecked((int)0xFFC00001)) };
        using (var s = new SqlitePreferenceStore(DbPath))
        {
            for (int i = 0; i < hostile.Length; i++) s.SetFloat("f" + i, hostile[i]);
            // Saved along with the odd floats to show that they do not spoil the rest of the
            // flush.
            s.SetInt("after", 3);
            s.Flush();
        }
        using var again = new SqlitePreferenceStore(DbPath);
        // NaN is not equal to itself under ==, so the bits are compared.
        for (int i = 0; i < hostile.Length; i++)
            Assert.Equal(BitConverter.SingleToInt32Bits(hostile[i]), BitConverter.SingleToInt32Bits(again.GetFloat("f" + i)));
        Assert.Equal(3, again.GetInt("after"));
    }

    // A row edited into something no save writes costs only its own key.
    [Theory]
    [InlineData("UPDATE prefs SET ival = NULL WHERE key = 'bad'")]
    [InlineData("UPDATE prefs SET ival = 'lots' WHERE key = 'bad'")]
    [InlineData("UPDATE prefs SET ival = 2.5 WHERE key = 'bad'")]
    [InlineData("UPDATE prefs SET kind = 9 WHERE key = 'bad'")]
    [InlineData("UPDATE prefs SET kind = 'int' WHERE key = 'bad'")]
    [InlineData("UPDATE prefs SET kind = 2, ival = NULL, rval = NULL WHERE key = 'bad'")]
    [InlineData("UPDATE prefs SET kind = 2, ival = 99999999999 WHERE key = 'bad'")]
    [InlineData("UPDATE prefs SET kind = 2, ival = NULL, rval = 'x' WHERE key = 'bad'")]
    [InlineData("UPDATE prefs SET kind = 3, ival = NULL, sval = NULL WHERE key = 'bad'")]
    public void A_damaged_row_is_one_default_with_a_warning_and_the_rest_loads(string edit)
    {
        using (var s = new SqlitePreferenceStore(DbPath))
        {
            for (int i = 0; i < 50; i++) s.SetInt("k" + i, i);
            s.SetInt("bad", 5);
            s.SetFloat("f", 0.25f);
            s.Flush();
        }
        Sql(edit);
        using var again = new SqlitePreferenceStore(DbPath);
        // One bad row does not condemn the file: it stays in place and the other 51 keys load from
        // it.
        Assert.Null(again.MovedAsidePath);
        // The damaged key counts as absent, so reads of it fall back to the caller's default.
        Assert.False(again.HasKey("bad"));
        Assert.Equal(-1, again.GetInt("bad", -1));
        Assert.Contains(LogLines, l => l.Level == LogLevel.Warning && l.Message.Contains("bad") && l.Message.Contains("damaged"));
        Assert.All(Enumerable.Range(0, 50), i => Assert.Equal(i, again.GetInt("k" + i)));
        Assert.Equal(0.25f, again.GetFloat("f"));
        // The key must take a new value and flush without throwing, although its old row is
        // damaged.
        again.SetInt("bad", 6);
        again.Flush();
    }

    /// <summary>
    /// The last two rows are one step outside the range of int at each end. A plain unchecked cast
    /// would turn 2147483648 into -2147483648.
    /// </summary>
    [Theory]
    [InlineData(1_000_000_000_000_000L)]
    [InlineData(2_147_483_648L)]
    [InlineData(-2_147_483_649L)]
    public void An_integer_cell_beyond_the_int_range_reads_as_the_default_instead_of_wrapping(long stored)
    {
        using (var s = new SqlitePreferenceStore(DbPath))
        {
            s.SetInt("n", 4);
            s.Flush();
        }
        Sql("UPDATE prefs SET ival = " + stored + " WHERE key = 'n'");
        using var again = new SqlitePreferenceStore(DbPath);
        // The default differs from both the 4 first saved and any wrapped number, so it can only
        // come from the fallback.
        Assert.Equal(-7, again.GetInt("n", -7));
        Assert.Contains(LogLines, l => l.Level == LogLevel.Warning && l.Message.Contains("outside the integer range"));
    }

    [Fact]
    public void A_second_hold_on_a_held_data_folder_is_refused_until_the_first_lets_go()
    {
        Directory.CreateDirectory(dir);
        var first = DataFolderLock.TryAcquire(dir);
        Assert.NotNull(first);
        // The second attempt comes from the same process and is refused too, with null instead of
        // an exception.
        Assert.Null(DataFolderLock.TryAcquire(dir));
        first!.Dispose();
        using var again = DataFolderLock.TryAcquire(dir);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_data_folder_deleted_under_its_lock_stays_held_and_saves_wait_while_another_holds_the_new_lock_file()
    {
        Directory.CreateDirectory(dir);
        string lockFile = Path.Combine(dir, DataFolderLock.FileName);
        using var held = DataFolderLock.TryAcquire(dir)!;
        // The store asks the lock through this delegate before it writes, which lets a lost lock
        // hold back a save.
        using var s = new SqlitePreferenceStore(DbPath) { MayWrite = held.Keep };
        s.SetInt("a", 1);
        s.Flush();
        Directory.Delete(dir, recursive: true);
        // Refused although the folder and its lock file are gone, so the hold cannot rest on that
        // file alone.
        Assert.Null(DataFolderLock.TryAcquire(dir));

        // A game that reached the folder another way took the new lock file first.
        Directory.CreateDirectory(dir);
        // CreateNew fails if the file exists, so the refused attempt above must not have left a
        // lock file behind.
        using (new FileStream(lockFile, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None))
        {
            s.SetInt("a", 2);
            // This flush does not throw as one with a failing row does; it writes nothing and
            // reports through CommitsFailing and the log.
            s.Flush();
            Assert.True(s.CommitsFailing);
            Assert.False(File.Exists(DbPath));
            Assert.Contains(LogLines, l => l.Level == LogLevel.Error && l.Message.Contains("Another game now holds"));
        }

        // Once it lets go, the lock file is taken again and the whole save written.
        s.Flush();
        Assert.False(s.CommitsFailing);
        // The folder is held once more by the first lock, not merely free for writing.
        Assert.Null(DataFolderLock.TryAcquire(dir));
        // The store goes before the lock it asks for leave to write. Both are disposed again at
        // the end of the method, so a second Dispose must do no harm.
        s.Dispose();
        held.Dispose();
        // The lock file outlives the lock and holds the id of the process that took it. It is read
        // after the release because an exclusive hold could block the read.
        Assert.Equal(Environment.ProcessId.ToString(), File.ReadAllText(lockFile).Trim());
        using var again = new SqlitePreferenceStore(DbPath);
        Assert.Equal(2, again.GetInt("a"));
    }

    [Theory]
    // whether the folder's name can be held beside the file (off where the system has no such names)
    [InlineData(true)]
    [InlineData(false)]
    public void A_lock_file_that_cannot_be_made_refuses_a_start_unless_the_folder_is_held_by_its_name(bool names)
    {
        // A folder where the lock file should be: it can never be opened as one, even by root.
        Directory.CreateDirectory(Path.Combine(dir, DataFolderLock.FileName));
        // The switch is static, so the value found here is put back in the finally block, or later
        // tests would run with this one's setting.
        bool before = DataFolderLock.NamesFolders;
        DataFolderLock.NamesFolders = names;
        try
        {
            using var first = DataFolderLock.Take(dir, out string? refusal);
            if (names)
            {
                Assert.Null(refusal);
                // The start goes ahead on the name alone, and the lock keeps a note of what was
                // wrong with the file.
                Assert.NotNull(first!.FileProblem);
                // The second start is refused by the held name, since no lock file exists to stop
                // it.
                Assert.Null(DataFolderLock.Take(dir, out string? second));
                Assert.Contains("already running", second);
            }
            else
            {
                // With neither a file nor a name to hold, another running game cannot be ruled
                // out, so the start is refused and the message says so.
                Assert.Null(first);
                Assert.Contains("already running", refusal);
                Assert.Contains("cannot tell", refusal);
            }
        }
        finally { DataFolderLock.NamesFolders = before; }
    }
}
