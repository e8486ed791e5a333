namespace Quorvane.Platform;

/// <summary>
/// A sound device. The engine keeps every voice's bookkeeping itself (position, end, loop), so
/// the backend only makes the sound; all calls come from the main thread.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts <paramref name="clip"/> from its beginning; returns a voice handle above 0, or 0 when it cannot.</summary>
    int Play(AudioClip clip, bool loop, float gain, float pitch);

    /// <summary>Applies a new linear gain (0..1), pitch or loop flag to a playing voice.</summary>
    void Update(int voice, float gain, float pitch, bool loop);

    /// <summary>Cuts a voice off now.</summary>
    void Stop(int voice);

    /// <summary>The engine is done with a voice that played to its end; its resources may be reused.</summary>
    void Release(int voice);

    /// <summary>Once per frame: keeps streamed voices fed.</summary>
    void Tick();

    /// <summary>Silences every voice (a new game starts).</summary>
    void StopAll();
}
