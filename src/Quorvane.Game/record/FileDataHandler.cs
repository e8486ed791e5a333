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

    // Keys are built once per profile and reused by every save and load.
    string? cachedPrefix;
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
    public GameData? Load(string profileId)
    {
        PrepareKeys(profileId);
        var store = Preferences.Store;
        if (!store.HasKey(existsKey)) return null;
        var data = new GameData();
        var fields = GameData.Fields;
        for (int i = 0; i < fields.Length; i++) LoadField(store, data, fields[i], i);
        return data;
    }

    /// <summary>
    /// Stages the marker and every field, then flushes them as one transaction. The file store
    /// commits on a worker thread (a quit waits for it); other stores commit here and throw on failure.
    /// </summary>
    public void Save(GameData data, string profileId)
    {
        PrepareKeys(profileId);
        var store = Preferences.Store;
        store.SetInt(existsKey, 1);
        var fields = GameData.Fields;
        for (int i = 0; i < fields.Length; i++) SaveField(store, data, fields[i], i);
        if (store is StagedPreferenceStore staged) staged.FlushInBackground();
        else store.Flush();
    }

    /// <summary>The key of one field (or of the marker, "exists").</summary>
    public string KeyOf(string profileId, string name) => GetProfilePrefix(profileId) + name;

    void PrepareKeys(string profileId)
    {
        string prefix = GetProfilePrefix(profileId);
        if (prefix == cachedPrefix) return;
        cachedPrefix = prefix;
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

    void SaveField(IPreferenceStore store, GameData data, RecordField field, int i)
    {
        string key = fieldKeys[i];
        switch (field.Kind)
        {
            case RecordFieldKind.Bool: store.SetInt(key, ((RecordField<bool>)field).Get(data) ? 1 : 0); break;
            case RecordFieldKind.Int: store.SetInt(key, ((RecordField<int>)field).Get(data)); break;
            case RecordFieldKind.Float: store.SetFloat(key, ((RecordField<float>)field).Get(data)); break;
            case RecordFieldKind.Double: store.SetString(key, DoubleText(((RecordField<double>)field).Get(data))); break;
            case RecordFieldKind.BoolArray:
            {
                var a = ((RecordField<bool[]?>)field).Get(data);
                if (!SaveLength(store, i, a?.Length ?? -1)) break;
                for (int e = 0; e < a!.Length; e++) store.SetInt(ElementKey(i, e), a[e] ? 1 : 0);
                break;
            }
            case RecordFieldKind.IntArray:
            {
                var a = ((RecordField<int[]?>)field).Get(data);
                if (!SaveLength(store, i, a?.Length ?? -1)) break;
                for (int e = 0; e < a!.Length; e++) store.SetInt(ElementKey(i, e), a[e]);
                break;
            }
            case RecordFieldKind.FloatArray:
            {
                var a = ((RecordField<float[]?>)field).Get(data);
                if (!SaveLength(store, i, a?.Length ?? -1)) break;
                for (int e = 0; e < a!.Length; e++) store.SetFloat(ElementKey(i, e), a[e]);
                break;
            }
            case RecordFieldKind.DoubleArray:
            {
                var a = ((RecordField<double[]?>)field).Get(data);
                if (!SaveLength(store, i, a?.Length ?? -1)) break;
                for (int e = 0; e < a!.Length; e++) store.SetString(ElementKey(i, e), DoubleText(a[e]));
                break;
            }
        }
    }

    bool SaveLength(IPreferenceStore store, int i, int length)
    {
        store.SetInt(lengthKeys[i], length);
        return length >= 0;
    }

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
                f.Set(data, store.GetFloat(key, f.Get(data)));
                break;
            }
            case RecordFieldKind.Double:
            {
                var f = (RecordField<double>)field;
                f.Set(data, ReadDouble(store, key, f.Get(data)));
                break;
            }
            case RecordFieldKind.BoolArray:
            {
                var f = (RecordField<bool[]?>)field;
                var d = f.Get(data);
                int n = LoadLength(store, i, d?.Length ?? -1);
                if (n < 0) { f.Set(data, null); break; }
                var a = new bool[n];
                for (int e = 0; e < n; e++) a[e] = store.GetInt(ElementKey(i, e), d != null && e < d.Length && d[e] ? 1 : 0) != 0;
                f.Set(data, a);
                break;
            }
            case RecordFieldKind.IntArray:
            {
                var f = (RecordField<int[]?>)field;
                var d = f.Get(data);
                int n = LoadLength(store, i, d?.Length ?? -1);
                if (n < 0) { f.Set(data, null); break; }
                var a = new int[n];
                for (int e = 0; e < n; e++) a[e] = store.GetInt(ElementKey(i, e), d != null && e < d.Length ? d[e] : 0);
                f.Set(data, a);
                break;
            }
            case RecordFieldKind.FloatArray:
            {
                var f = (RecordField<float[]?>)field;
                var d = f.Get(data);
                int n = LoadLength(store, i, d?.Length ?? -1);
                if (n < 0) { f.Set(data, null); break; }
                var a = new float[n];
                for (int e = 0; e < n; e++) a[e] = store.GetFloat(ElementKey(i, e), d != null && e < d.Length ? d[e] : 0f);
                f.Set(data, a);
                break;
            }
            case RecordFieldKind.DoubleArray:
            {
                var f = (RecordField<double[]?>)field;
                var d = f.Get(data);
                int n = LoadLength(store, i, d?.Length ?? -1);
                if (n < 0) { f.Set(data, null); break; }
                var a = new double[n];
                for (int e = 0; e < n; e++) a[e] = ReadDouble(store, ElementKey(i, e), d != null && e < d.Length ? d[e] : 0.0);
                f.Set(data, a);
                break;
            }
        }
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

    static string DoubleText(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>Reads a double stored as text; a text that does not parse keeps the default, with a warning.</summary>
    static double ReadDouble(IPreferenceStore store, string key, double defaultValue)
    {
        if (!store.HasKey(key)) return defaultValue;
        string text = store.GetString(key, DoubleText(defaultValue));
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double v)) return v;
        Log.Warning("Saved value of " + key + " is not a number (\"" + text + "\"); using " + DoubleText(defaultValue));
        return defaultValue;
    }
}
