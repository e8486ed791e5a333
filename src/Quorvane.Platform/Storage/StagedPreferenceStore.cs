namespace Quorvane.Platform;

/// <summary>
/// Shared logic of the stores: values are read from memory, sets are staged until a flush
/// hands the changed keys to <see cref="Commit"/>.
/// </summary>
public abstract class StagedPreferenceStore : IPreferenceStore
{
    internal readonly Dictionary<string, PrefValue> values = new(StringComparer.Ordinal);
    readonly HashSet<string> changed = new(StringComparer.Ordinal);
    readonly HashSet<string> deleted = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Keys whose stored value was damaged and was dropped at open: such a key reads as absent.</summary>
    public IReadOnlySet<string> DamagedKeys => damagedKeys;

    internal readonly HashSet<string> damagedKeys = new(StringComparer.Ordinal);

    /// <summary>Number of changes waiting for the next flush.</summary>
    public int PendingChanges => changed.Count + deleted.Count;

    public int GetInt(string key, int defaultValue = 0)
    {
        if (!TryGet(key, PrefKind.Int, out var v)) return defaultValue;
        if (v.Int is >= int.MinValue and <= int.MaxValue) return (int)v.Int;
        // A 64-bit cell edited by hand would wrap into a wrong value instead.
        Log.Warning("Preference " + key + " holds " + v.Int + ", outside the integer range; using the default");
        return defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PrefKind.Float, out var v) ? (float)v.Real : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PrefKind.String, out var v) ? v.Text ?? "" : defaultValue;

    bool TryGet(string key, PrefKind kind, out PrefValue value)
    {
        if (!values.TryGetValue(key, out value)) return false;
        if (value.Kind == kind) return true;
        Log.Warning("Preference " + key + " holds a " + value.Kind + ", read as " + kind + "; using the default");
        return false;
    }

    public void SetInt(string key, int value) => Stage(key, new PrefValue(PrefKind.Int, value, 0, null));
    public void SetFloat(string key, float value) => Stage(key, new PrefValue(PrefKind.Float, 0, value, null));
    public void SetString(string key, string value) => Stage(key, new PrefValue(PrefKind.String, 0, 0, value ?? ""));

    // Optimised from the first call, like the record's save path that calls it thousands of times a save.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    void Stage(string key, PrefValue v)
    {
        ArgumentNullException.ThrowIfNull(key);
        // The record sets every key on every save: a value that is already there (durable, staged or
        // in flight) is not staged again, so a save writes only what changed and its batch stays small.
        if (values.TryGetValue(key, out var old) && Same(old, v)) return;
        values[key] = v;
        changed.Add(key);
        deleted.Remove(key);
    }

    static bool Same(in PrefValue a, in PrefValue b) =>
        a.Kind == b.Kind && a.Int == b.Int && BitConverter.DoubleToInt64Bits(a.Real) == BitConverter.DoubleToInt64Bits(b.Real)
        && string.Equals(a.Text, b.Text, StringComparison.Ordinal);

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>Makes room for this many keys in all, every one of them changed at once, so staging and flushing them grows nothing.</summary>
    public virtual void Reserve(int keys)
    {
        values.EnsureCapacity(keys);
        changed.EnsureCapacity(keys);
        upsertBatch.EnsureCapacity(keys);
    }

    public void DeleteKey(string key)
    {
        if (!values.Remove(key)) return;
        changed.Remove(key);
        deleted.Add(key);
    }

    /// <summary>
    /// Asked on the calling thread before every flush hands its changes over. False keeps them
    /// staged and counts as a failed commit (another game holds the folder now, say).
    /// </summary>
    public Func<bool>? MayWrite { get; set; }

    bool WriteAllowed()
    {
        if (MayWrite == null || MayWrite()) return true;
        commitsFailing = true;
        return false;
    }

    public void Flush()
    {
        WaitForBackgroundCommit();
        if (!WriteAllowed()) return;
        StageAllIfStorageLost();
        if (changed.Count == 0 && deleted.Count == 0) return;
        // The batch is reused: any commit that held it has finished by now.
        var batch = upsertBatch;
        batch.Clear();
        foreach (var k in changed) batch.Add(new(k, values[k]));
        CommitAndNote(batch, deleted);
        batch.Clear();
        // Only a commit that went through clears the staging; a failed one is retried next flush.
        changed.Clear();
        deleted.Clear();
    }

    Task? inFlight;
    List<KeyValuePair<string, PrefValue>>? inFlightUpserts;
    List<string>? inFlightDeletions;

    /// <summary>Whether <see cref="FlushInBackground"/> may commit on a worker thread.</summary>
    protected virtual bool CommitsOffThread => false;

    /// <summary>
    /// Like <see cref="Flush"/>, but the transaction may run on a worker thread: the staged changes
    /// are handed over at once and land together or not at all. One commit runs at a time; a
    /// failed one is logged and its keys are staged again. <see cref="Flush"/> and disposing wait
    /// for it, so a quit never loses it.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public void FlushInBackground()
    {
        if (!CommitsOffThread)
        {
            Flush();
            return;
        }
        WaitForBackgroundCommit();
        if (!WriteAllowed()) return;
        StageAllIfStorageLost();
        if (changed.Count == 0 && deleted.Count == 0) return;
        // Both batches are reused: the commit that last held them has finished.
        var upserts = upsertBatch;
        var deletions = deletionBatch;
        upserts.Clear();
        deletions.Clear();
        foreach (var k in changed) upserts.Add(new(k, values[k]));
        deletions.AddRange(deleted);
        changed.Clear();
        deleted.Clear();
        inFlightUpserts = upserts;
        inFlightDeletions = deletions;
        inFlight = Task.Run(backgroundCommit ??= CommitInFlight);
    }

    /// <summary>
    /// True when what the store wrote so far is gone (its file was deleted while the game ran), so
    /// the next commit must write every value, not only the changed ones. Asked on the calling
    /// thread before a flush hands its batch over.
    /// </summary>
    protected virtual bool StorageLost() => false;

    void StageAllIfStorageLost()
    {
        if (values.Count == 0 || !StorageLost()) return;
        StageEverything();
    }

    /// <summary>Marks every value changed, so the next flush writes the whole store.</summary>
    protected void StageEverything()
    {
        foreach (var k in values.Keys) changed.Add(k);
    }

    readonly List<KeyValuePair<string, PrefValue>> upsertBatch = new();
    readonly List<string> deletionBatch = new();
    Action? backgroundCommit;

    void CommitInFlight()
    {
        try
        {
            CommitAndNote(inFlightUpserts!, inFlightDeletions!);
        }
        catch (Exception e)
        {
            // Said when it happens, not at the next flush, which may never come.
            Log.Error("Preferences could not be written (" + e.Message + "); they stay staged for the next flush");
            throw;
        }
    }

    /// <summary>Blocks until a background commit has finished; a failed one goes back to staging.</summary>
    public void WaitForBackgroundCommit()
    {
        var task = inFlight;
        if (task == null) return;
        try
        {
            task.Wait();
        }
        catch (AggregateException)
        {
            foreach (var kv in inFlightUpserts!)
                if (values.ContainsKey(kv.Key) && !deleted.Contains(kv.Key)) changed.Add(kv.Key);
            foreach (var k in inFlightDeletions!)
                if (!values.ContainsKey(k)) deleted.Add(k);
        }
        finally
        {
            inFlight = null;
            inFlightUpserts = null;
            inFlightDeletions = null;
        }
    }

    volatile bool commitsFailing;

    /// <summary>
    /// True from a commit that failed (a full disk, a read-only folder) until one succeeds; set on
    /// the thread that ran the commit, so a frame may poll it.
    /// </summary>
    public bool CommitsFailing => commitsFailing;

    void CommitAndNote(List<KeyValuePair<string, PrefValue>> upserts, IReadOnlyCollection<string> deletions)
    {
        try
        {
            Commit(upserts, deletions);
        }
        catch
        {
            commitsFailing = true;
            throw;
        }
        commitsFailing = false;
    }

    /// <summary>Makes the upserts and deletions durable together, or throws with nothing changed.</summary>
    internal abstract void Commit(List<KeyValuePair<string, PrefValue>> upserts, IReadOnlyCollection<string> deletions);

    public virtual void Dispose() { }
}

/// <summary>A store that keeps everything in memory; the same contract as the file store.</summary>
public sealed class MemoryPreferenceStore : StagedPreferenceStore
{
    /// <summary>Set when this store stands in for a save file that could not be used: nothing of the run is kept.</summary>
    public bool StandsInForFile { get; init; }

    /// <summary>What the last successful flushes made durable.</summary>
    internal readonly Dictionary<string, PrefValue> Durable = new(StringComparer.Ordinal);

    public int FlushCount { get; private set; }

    public override void Reserve(int keys)
    {
        base.Reserve(keys);
        Durable.EnsureCapacity(keys);
    }

    internal override void Commit(List<KeyValuePair<string, PrefValue>> upserts, IReadOnlyCollection<string> deletions)
    {
        foreach (var kv in upserts) Durable[kv.Key] = kv.Value;
        // Enumerating the interface would box its enumerator at every flush.
        if (deletions.Count > 0) foreach (var k in deletions) Durable.Remove(k);
        FlushCount++;
    }
}
