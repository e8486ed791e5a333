namespace Quorvane.Platform;

/// <summary>
/// Typed key-value store of the game's preferences and save. Sets are staged; <see cref="Flush"/>
/// makes every staged change durable at once, or none of them. Reading a key stored with another
/// type gives the default and logs a warning.
/// </summary>
public interface IPreferenceStore : IDisposable
{
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);

    /// <summary>Writes all staged changes in one transaction.</summary>
    void Flush();

    /// <summary>Every key currently held (for diagnostics and tests).</summary>
    IReadOnlyCollection<string> Keys { get; }
}

/// <summary>A stored value with its type.</summary>
internal readonly record struct PrefValue(PrefKind Kind, long Int, double Real, string? Text);

internal enum PrefKind : byte { Int = 1, Float = 2, String = 3 }
