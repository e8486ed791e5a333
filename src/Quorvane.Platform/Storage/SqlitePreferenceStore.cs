using Microsoft.Data.Sqlite;

namespace Quorvane.Platform;

/// <summary>
/// The preferences store in an SQLite file. Everything is read into memory at open; a flush
/// writes the staged changes in one transaction. A file that cannot be opened or fails its
/// integrity check is moved aside (never overwritten), and a fresh file starts with every row of
/// it that still reads.
/// </summary>
public sealed class SqlitePreferenceStore : StagedPreferenceStore
{
    SqliteConnection connection;

    // Set by a flush on the game's thread when the file was found gone; the commit (on the worker
    // for a background flush) opens a new file and clears it.
    volatile bool reopen;

    /// <summary>Where a damaged file was moved at open, if it was.</summary>
    public string? MovedAsidePath { get; }

    public string FilePath { get; }

    /// <summary>Test hook: called after each written row inside a flush; throwing aborts the flush.</summary>
    internal Action<int>? AfterRowWritten;

    public SqlitePreferenceStore(string path)
    {
        FilePath = path;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        SqliteConnection? conn = null;
        try
        {
            conn = OpenAndCheck(path);
            // A table that passes the check but cannot be read as ours counts as damaged too.
            ReadRows(conn, "", recovering: false);
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException or InvalidOperationException or InvalidCastException)
        {
            conn?.Dispose();
            values.Clear();
            damagedKeys.Clear();
            SqliteConnection.ClearAllPools();
            MovedAsidePath = MoveAside(path);
            int recovered = Recover(MovedAsidePath);
            Log.Error("Preferences file " + path + " is damaged (" + e.Message + "); moved aside to " + MovedAsidePath + ", "
                + (recovered > 0 ? recovered + " values that still read go on in a fresh store" : "starting a fresh store"));
            conn = OpenAndCheck(path);
        }
        connection = conn;
        if (MovedAsidePath != null && values.Count > 0) WriteRecovered();
    }

    // The full check, not the quick one: keys out of order (a page written in the wrong place)
    // pass the quick check, and every later save would go on writing into a broken tree. On a full
    // save it costs a tenth of a millisecond more than the quick one, on the thread that opens the store.
    static SqliteConnection OpenAndCheck(string path)
    {
        var conn = Connection(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            conn.Open();
            Exec(conn, "PRAGMA journal_mode=DELETE; PRAGMA synchronous=FULL;");
            using (var check = conn.CreateCommand())
            {
                check.CommandText = "PRAGMA integrity_check;";
                var result = check.ExecuteScalar() as string;
                if (result != "ok") throw new InvalidDataException("integrity check: " + result);
            }
            Exec(conn, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, ival INTEGER, rval REAL, sval TEXT) WITHOUT ROWID;");
            return conn;
        }
        catch
        {
            conn.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Reads every row of the damaged file that still reads, and gives how many values it holds. A
    /// scan stops at the first broken page, so one that stopped is followed by one from the other
    /// end: a broken page costs its own rows, not those past it.
    /// </summary>
    int Recover(string damaged)
    {
        using var conn = Connection(damaged, SqliteOpenMode.ReadOnly);
        try
        {
            conn.Open();
            if (!ReadRows(conn, "", recovering: true)) ReadRows(conn, " ORDER BY key DESC", recovering: true);
        }
        catch (SqliteException) { }
        SqliteConnection.ClearAllPools();
        return values.Count;
    }

    // Written at once: a fresh file left empty until the first save would start a new game over
    // them if the game ended before it. A failed write leaves them staged for the next flush.
    void WriteRecovered()
    {
        StageEverything();
        try
        {
            Flush();
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Error("The values recovered from the damaged save could not be written yet (" + e.Message + "); the next save writes them");
        }
    }

    static SqliteConnection Connection(string path, SqliteOpenMode mode) =>
        new(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());

    static void Exec(SqliteConnection conn, string sql)
    {
        using var cmd = conn.CreateCommand();
        cmd.CommandText = sql;
        cmd.ExecuteNonQuery();
    }

    /// <summary>A free name beside the file: its name + "." + tag + "-" + the local time, numbered when taken.</summary>
    static string AsideName(string path, string tag)
    {
        string stamp = path + "." + tag + "-" + DateTime.Now.ToString("yyyyMMdd-HHmmss");
        string target = stamp;
        for (int n = 1; File.Exists(target); n++) target = stamp + "-" + n;
        return target;
    }

    /// <summary>
    /// Copies the file, as the last finished commit left it, to a free name of the same family as a
    /// damaged file's ("preferences.db.TAG-time") and returns that name. Throws IOException when it cannot.
    /// </summary>
    public string CopyAside(string tag)
    {
        // A commit still running on the worker would leave a half-written copy.
        WaitForBackgroundCommit();
        string target = AsideName(FilePath, tag);
        File.Copy(FilePath, target);
        return target;
    }

    static string MoveAside(string path)
    {
        string target = AsideName(path, "corrupt");
        File.Move(path, target);
        foreach (var suffix in new[] { "-journal", "-wal", "-shm" })
            if (File.Exists(path + suffix)) File.Move(path + suffix, target + suffix);
        return target;
    }

    /// <summary>
    /// Reads the save table's rows (in <paramref name="order"/>) into the values; a row already read
    /// keeps its first value. At open any damage throws; while recovering, a row whose key is not
    /// text is skipped, and a scan cut short by damage gives false.
    /// </summary>
    bool ReadRows(SqliteConnection conn, string order, bool recovering)
    {
        try
        {
            using var cmd = conn.CreateCommand();
            cmd.CommandText = "SELECT key, kind, ival, rval, sval FROM prefs" + order + ";";
            using var r = cmd.ExecuteReader();
            while (r.Read())
            {
                if (r.IsDBNull(0) || r.GetFieldType(0) != typeof(string))
                {
                    if (recovering) continue;
                    throw new InvalidDataException("a key that is not text");
                }
                string key = r.GetString(0);
                if (values.ContainsKey(key) || damagedKeys.Contains(key)) continue;
                // One bad row costs its own key, never the rest of the save.
                if (ReadRow(r) is PrefValue v) values[key] = v;
                else if (damagedKeys.Add(key)) Log.Warning("Preference " + key + " holds a damaged value (kind " + CellText(r, 1) + ", " + CellText(r, 2) + ", " + CellText(r, 3) + ", " + CellText(r, 4) + "); using the default");
            }
            return true;
        }
        catch (SqliteException) when (recovering)
        {
            return false;
        }
    }

    /// <summary>The row's value, or null when a cell is missing or of the wrong type for its kind.</summary>
    static PrefValue? ReadRow(SqliteDataReader r)
    {
        if (!IsInteger(r, 1)) return null;
        switch (r.GetInt64(1))
        {
            case (long)PrefKind.Int:
                return IsInteger(r, 2) ? new PrefValue(PrefKind.Int, r.GetInt64(2), 0, null) : null;
            case (long)PrefKind.Float:
                // The exact bits live in ival (SQLite folds -0.0 into 0.0 and refuses NaN); rval is for people reading the file.
                if (IsInteger(r, 2))
                {
                    long bits = r.GetInt64(2);
                    return bits is >= int.MinValue and <= int.MaxValue ? new PrefValue(PrefKind.Float, 0, BitConverter.Int32BitsToSingle((int)bits), null) : null;
                }
                if (!r.IsDBNull(2)) return null;
                return !r.IsDBNull(3) && r.GetFieldType(3) != typeof(string) && r.GetFieldType(3) != typeof(byte[]) ? new PrefValue(PrefKind.Float, 0, r.GetDouble(3), null) : null;
            case (long)PrefKind.String:
                return r.IsDBNull(4) || r.GetFieldType(4) == typeof(byte[]) ? null : new PrefValue(PrefKind.String, 0, 0, r.GetString(4));
            default:
                return null;
        }
    }

    static bool IsInteger(SqliteDataReader r, int column) => !r.IsDBNull(column) && r.GetFieldType(column) == typeof(long);

    static string CellText(SqliteDataReader r, int column) => r.IsDBNull(column) ? "NULL" : "'" + r.GetValue(column) + "'";

    // A save file (or its whole folder) deleted while the game runs would take every later save
    // with it: the connection still points at the deleted file. A new file is made in its place and
    // the flush writes every value into it.
    protected override bool StorageLost()
    {
        if (!reopen && File.Exists(FilePath)) return false;
        if (!reopen) Log.Warning("The save file " + FilePath + " is gone; writing the whole save anew");
        reopen = true;
        return true;
    }

    void Reopen()
    {
        connection.Dispose();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
        connection = OpenAndCheck(FilePath);
        reopen = false;
    }

    internal override void Commit(List<KeyValuePair<string, PrefValue>> upserts, IReadOnlyCollection<string> deletions)
    {
        if (reopen) Reopen();
        using var tx = connection.BeginTransaction();
        using (var up = connection.CreateCommand())
        {
            up.Transaction = tx;
            up.CommandText = "INSERT OR REPLACE INTO prefs (key, kind, ival, rval, sval) VALUES ($k, $t, $i, $r, $s);";
            var pk = up.Parameters.Add("$k", SqliteType.Text);
            var pt = up.Parameters.Add("$t", SqliteType.Integer);
            var pi = up.Parameters.Add("$i", SqliteType.Integer);
            var pr = up.Parameters.Add("$r", SqliteType.Real);
            var ps = up.Parameters.Add("$s", SqliteType.Text);
            up.Prepare();
            int row = 0;
            foreach (var kv in upserts)
            {
                var v = kv.Value;
                pk.Value = kv.Key;
                pt.Value = (int)v.Kind;
                pi.Value = v.Kind switch
                {
                    PrefKind.Int => v.Int,
                    PrefKind.Float => BitConverter.SingleToInt32Bits((float)v.Real),
                    _ => DBNull.Value,
                };
                // SQLite refuses NaN; the bits in ival are the value anyway.
                pr.Value = v.Kind == PrefKind.Float && double.IsFinite(v.Real) ? v.Real : DBNull.Value;
                ps.Value = v.Kind == PrefKind.String ? v.Text ?? "" : DBNull.Value;
                up.ExecuteNonQuery();
                AfterRowWritten?.Invoke(++row);
            }
        }
        if (deletions.Count > 0)
        {
            using var del = connection.CreateCommand();
            del.Transaction = tx;
            del.CommandText = "DELETE FROM prefs WHERE key = $k;";
            var pk = del.Parameters.Add("$k", SqliteType.Text);
            foreach (var k in deletions)
            {
                pk.Value = k;
                del.ExecuteNonQuery();
            }
        }
        tx.Commit();
    }

    // Only the commit touches the connection after open, so it may run on a worker thread.
    protected override bool CommitsOffThread => true;

    public override void Dispose()
    {
        WaitForBackgroundCommit();
        connection.Dispose();
    }
}
