using System.Globalization;

namespace Quorvane.Game;

/// <summary>
/// Writes and reads the record in the preferences store, one key per field:
/// "SaveData:" + save name + ":" + profile + ":" + field name. A save stages the marker and every
/// key, then flushes once, so it lands whole or not at all.
/// </summary>
public sealed class FileDataHandler
{
    /// <summary>A stored array longer than this is taken as damage, not as data.</summary>
    internal const int MaxStoredArrayLength = 4096;

    public readonly string keyPrefix;

    // The save and load paths skip the runtime's tiered recompiling (they run once every 20 s, so
    // they would stay unoptimised, then be recompiled in the middle of a save); the start-up
    // warm-up compiles them, optimised, off the main thread.

    // Keys are built once per profile and reused by every save and load.
    string? cachedProfile;
    string existsKey = "";
    string[] fieldKeys = Array.Empty<string>();
    string[] lengthKeys = Array.Empty<string>();
    string[][] elementKeys = Array.Empty<string[]>();

    public FileDataHandler(string dataFileName)
    {
        keyPrefix = "SaveData:" + dataFileName + ":";
    }

    public string GetProfilePrefix(string profileId) => keyPrefix + profileId + ":";

    /// <summary>The record stored for the profile, or null when no save exists.</summary>
    public GameData? Load(string profileId) => Load(Preferences.Store, profileId);

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    GameData? Load(IPreferenceStore store, string profileId)
    {
        PrepareKeys(profileId);
        // The marker's presence is what counts, whatever its value: a damaged marker row still marks a save.
        if (!store.HasKey(existsKey) && !(store is StagedPreferenceStore { DamagedKeys: var damaged } && damaged.Contains(existsKey))) return null;
        var data = new GameData();
        var fields = GameData.Fields;
        for (int i = 0; i < fields.Length; i++) LoadField(store, data, fields[i], i);
        return data;
    }

    /// <summary>
    /// Stages the marker and every field, then flushes them as one transaction. The file store
    /// commits on a worker thread (a quit waits for it); other stores commit here and throw on failure.
    /// </summary>
    public void Save(GameData data, string profileId) => Save(Preferences.Store, data, profileId);

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    void Save(IPreferenceStore store, GameData data, string profileId)
    {
        PrepareKeys(profileId);
        store.SetInt(existsKey, 1);
        var fields = GameData.Fields;
        for (int i = 0; i < fields.Length; i++) SaveField(store, data, fields[i], i);
        if (store is StagedPreferenceStore staged) staged.FlushInBackground();
        else store.Flush();
    }

    /// <summary>
    /// Saves and loads a default record through a store of its own, so the code of every field is
    /// compiled before the game's first load and save: run it on a worker while the window opens.
    /// Touches neither the game's store nor its state.
    /// </summary>
    public static void WarmUp()
    {
        var handler = new FileDataHandler("warm-up");
        var store = new MemoryPreferenceStore();
        handler.Save(store, new GameData(), "");
        handler.Load(store, "");
    }

    /// <summary>
    /// Makes at load what the session's first save would otherwise make in the middle of play: the
    /// key of every array element, the text of every double as it stands, and room in the store for
    /// every key of the record, so that save costs what a later one does.
    /// </summary>
    public void Prepare(GameData data, string profileId) => Prepare(Preferences.Store, data, profileId);

    void Prepare(IPreferenceStore store, GameData data, string profileId)
    {
        PrepareKeys(profileId);
        var fields = GameData.Fields;
        // Keys of the record the store does not hold yet: the first save adds them.
        int missing = Missing(store, existsKey);
        for (int i = 0; i < fields.Length; i++)
        {
            var field = fields[i];
            if (!field.IsArray)
            {
                missing += Missing(store, fieldKeys[i]);
                if (field.Kind == RecordFieldKind.Double) SavedText(fieldKeys[i], ((RecordField<double>)field).Get(data));
                continue;
            }
            missing += Missing(store, lengthKeys[i]);
            var doubles = field.Kind == RecordFieldKind.DoubleArray ? ((RecordField<double[]?>)field).Get(data) : null;
            int n = field.Kind switch
            {
                RecordFieldKind.BoolArray => ((RecordField<bool[]?>)field).Get(data)?.Length ?? 0,
                RecordFieldKind.IntArray => ((RecordField<int[]?>)field).Get(data)?.Length ?? 0,
                RecordFieldKind.FloatArray => ((RecordField<float[]?>)field).Get(data)?.Length ?? 0,
                _ => doubles?.Length ?? 0,
            };
            for (int e = 0; e < n; e++)
            {
                string key = ElementKey(i, e);
                missing += Missing(store, key);
                if (doubles != null) SavedText(key, doubles[e]);
            }
        }
        // With room for the settings and other preferences that share the record's flushes.
        if (store is StagedPreferenceStore staged) staged.Reserve(staged.Keys.Count + missing + OtherPreferences);
    }

    const int OtherPreferences = 64;

    static int Missing(IPreferenceStore store, string key) => store.HasKey(key) ? 0 : 1;

    /// <summary>The key of one field (or of the marker, "exists").</summary>
    public string KeyOf(string profileId, string name) => GetProfilePrefix(profileId) + name;

    void PrepareKeys(string profileId)
    {
        // Compared by profile, so a save builds no prefix string.
        if (profileId == cachedProfile) return;
        cachedProfile = profileId;
        string prefix = GetProfilePrefix(profileId);
        existsKey = prefix + "exists";
        var fields = GameData.Fields;
        fieldKeys = new string[fields.Length];
        lengthKeys = new string[fields.Length];
        elementKeys = new string[fields.Length][];
        for (int i = 0; i < fields.Length; i++)
        {
            fieldKeys[i] = prefix + fields[i].Name;
            lengthKeys[i] = fields[i].IsArray ? fieldKeys[i] + ".length" : "";
            elementKeys[i] = Array.Empty<string>();
        }
    }

    string ElementKey(int field, int index)
    {
        var keys = elementKeys[field];
        if (index >= keys.Length)
        {
            var grown = new string[Math.Max(index + 1, keys.Length * 2)];
            Array.Copy(keys, grown, keys.Length);
            for (int i = keys.Length; i < grown.Length; i++) grown[i] = fieldKeys[field] + "." + i.ToString(CultureInfo.InvariantCulture);
            elementKeys[field] = keys = grown;
        }
        return keys[index];
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    void SaveField(IPreferenceStore store, GameData data, RecordField field, int i)
    {
        string key = fieldKeys[i];
        switch (field.Kind)
        {
            case RecordFieldKind.Bool: store.SetInt(key, ((RecordField<bool>)field).Get(data) ? 1 : 0); break;
            case RecordFieldKind.Int: store.SetInt(key, ((RecordField<int>)field).Get(data)); break;
            case RecordFieldKind.Float: store.SetFloat(key, ((RecordField<float>)field).Get(data)); break;
            case RecordFieldKind.Double: store.SetString(key, SavedText(key, ((RecordField<double>)field).Get(data))); break;
            case RecordFieldKind.BoolArray: SaveArray(store, ((RecordField<bool[]?>)field).Get(data), i, static (s, k, v) => s.SetInt(k, v ? 1 : 0)); break;
            case RecordFieldKind.IntArray: SaveArray(store, ((RecordField<int[]?>)field).Get(data), i, static (s, k, v) => s.SetInt(k, v)); break;
            case RecordFieldKind.FloatArray: SaveArray(store, ((RecordField<float[]?>)field).Get(data), i, static (s, k, v) => s.SetFloat(k, v)); break;
            case RecordFieldKind.DoubleArray:
                var doubles = ((RecordField<double[]?>)field).Get(data);
                store.SetInt(lengthKeys[i], doubles?.Length ?? -1);
                if (doubles == null) break;
                for (int e = 0; e < doubles.Length; e++)
                {
                    string elementKey = ElementKey(i, e);
                    store.SetString(elementKey, SavedText(elementKey, doubles[e]));
                }
                break;
        }
    }

    // The length key, -1 for a missing array, then one key per element.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    void SaveArray<T>(IPreferenceStore store, T[]? a, int i, Action<IPreferenceStore, string, T> write)
    {
        store.SetInt(lengthKeys[i], a?.Length ?? -1);
        if (a == null) return;
        for (int e = 0; e < a.Length; e++) write(store, ElementKey(i, e), a[e]);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    void LoadField(IPreferenceStore store, GameData data, RecordField field, int i)
    {
        string key = fieldKeys[i];
        switch (field.Kind)
        {
            case RecordFieldKind.Bool:
            {
                var f = (RecordField<bool>)field;
                f.Set(data, store.GetInt(key, f.Get(data) ? 1 : 0) != 0);
                break;
            }
            case RecordFieldKind.Int:
            {
                var f = (RecordField<int>)field;
                f.Set(data, store.GetInt(key, f.Get(data)));
                break;
            }
            case RecordFieldKind.Float:
            {
                var f = (RecordField<float>)field;
                f.Set(data, ReadFloat(store, key, f.Get(data)));
                break;
            }
            case RecordFieldKind.Double:
            {
                var f = (RecordField<double>)field;
                f.Set(data, ReadDouble(store, key, f.Get(data)));
                break;
            }
            case RecordFieldKind.BoolArray: LoadArray(store, data, (RecordField<bool[]?>)field, i, static (s, k, d) => s.GetInt(k, d ? 1 : 0) != 0); break;
            case RecordFieldKind.IntArray: LoadArray(store, data, (RecordField<int[]?>)field, i, static (s, k, d) => s.GetInt(k, d)); break;
            case RecordFieldKind.FloatArray: LoadArray(store, data, (RecordField<float[]?>)field, i, static (s, k, d) => ReadFloat(s, k, d)); break;
            case RecordFieldKind.DoubleArray: LoadArray(store, data, (RecordField<double[]?>)field, i, static (s, k, d) => ReadDouble(s, k, d)); break;
        }
    }

    // The stored length decides the array's; an element not stored keeps the record's value, or the type's default past its end.
    void LoadArray<T>(IPreferenceStore store, GameData data, RecordField<T[]?> field, int i, Func<IPreferenceStore, string, T, T> read)
    {
        var d = field.Get(data);
        int n = LoadLength(store, i, d?.Length ?? -1);
        if (n < 0) { field.Set(data, null); return; }
        var a = new T[n];
        for (int e = 0; e < n; e++) a[e] = read(store, ElementKey(i, e), d != null && e < d.Length ? d[e] : default!);
        field.Set(data, a);
    }

    /// <summary>The stored length, which wins over the default's; a damaged huge one falls back to the default.</summary>
    int LoadLength(IPreferenceStore store, int i, int defaultLength)
    {
        int n = store.GetInt(lengthKeys[i], defaultLength);
        if (n > MaxStoredArrayLength)
        {
            Log.Warning("Saved length " + n + " of " + lengthKeys[i] + " is not believable; using new-game values");
            return defaultLength;
        }
        return n;
    }

    // The text each double key was last saved as: a figure that has not moved since is not
    // formatted again, so an autosave makes new strings only for what changed.
    readonly Dictionary<string, (long Bits, string Text)> savedTexts = new(StringComparer.Ordinal);

    string SavedText(string key, double value)
    {
        long bits = BitConverter.DoubleToInt64Bits(value);
        if (savedTexts.TryGetValue(key, out var last) && last.Bits == bits) return last.Text;
        string text = DoubleText(value);
        savedTexts[key] = (bits, text);
        return text;
    }

    static string DoubleText(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>Reads a double stored as text; a text that does not parse, or names no finite number, keeps the default, with a warning.</summary>
    static double ReadDouble(IPreferenceStore store, string key, double defaultValue)
    {
        if (!store.HasKey(key)) return defaultValue;
        string text = store.GetString(key, DoubleText(defaultValue));
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double v) && double.IsFinite(v)) return v;
        Log.Warning("Saved value of " + key + " is not a number (\"" + text + "\"); using " + DoubleText(defaultValue));
        return defaultValue;
    }

    // Every float of the record is finite; a NaN or an infinity read back is damage, not progress.
    static float ReadFloat(IPreferenceStore store, string key, float defaultValue)
    {
        float v = store.GetFloat(key, defaultValue);
        if (float.IsFinite(v)) return v;
        Log.Warning("Saved value of " + key + " is not a finite number (" + v.ToString(CultureInfo.InvariantCulture) + "); using " + defaultValue.ToString(CultureInfo.InvariantCulture));
        return defaultValue;
    }
}
