using Raylib_cs;
using Quorvane.Platform;

namespace Quorvane.Desktop;

/// <summary>
/// The sound device through raylib. Short clips are uploaded once and played on sound aliases,
/// so one-shots of a clip overlap; looping and long clips stream from their samples in chunks,
/// wrapping round exactly at the loop point. Without a device it is never opened and the game
/// plays silently.
/// </summary>
sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    const int Chunk = 8192;
    const float StreamAbove = 5f;
    const int MaxVoices = 96;

    sealed class Uploaded
    {
        public Sound Sound;
        public readonly Stack<Sound> SpareAliases = new();
        public readonly List<Sound> AllAliases = new();
    }

    sealed class Voice
    {
        public AudioClip Clip = null!;
        public bool Streamed, Loop;
        public Sound Alias;
        public AudioStream Stream;
        public int ReadFrame;
    }

    readonly Dictionary<int, Voice> voices = new();
    // Voices are used again once they end, so a sound played makes no garbage.
    readonly Stack<Voice> spareVoices = new();
    readonly List<Uploaded> uploads = new();
    readonly short[] chunk = new short[Chunk * 2];
    int nextId;
    bool closed;

    RaylibAudio() { }

    const string NoDevice = "no audio device; playing without sound";

    /// <summary>Opens the default device; null (logged once) when there is none.</summary>
    public static RaylibAudio? TryOpen()
    {
        try
        {
            Raylib.SetAudioStreamBufferSizeDefault(Chunk);
            NativeLogs.QuietAlsa();
            Raylib.InitAudioDevice();
            if (Raylib.IsAudioDeviceReady()) return new RaylibAudio();
            Log.Warning(NoDevice);
        }
        catch (Exception e)
        {
            Log.Warning(NoDevice + " (" + e.Message + ")");
        }
        return null;
    }

    public int Play(AudioClip clip, bool loop, float gain, float pitch)
    {
        if (closed || voices.Count >= MaxVoices) return 0;
        var v = spareVoices.Count > 0 ? spareVoices.Pop() : new Voice();
        v.Clip = clip;
        v.Loop = loop;
        v.Streamed = loop || clip.Length > StreamAbove;
        v.Stream = default;
        v.Alias = default;
        v.ReadFrame = 0;
        if (v.Streamed)
        {
            v.Stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 16, (uint)clip.Channels);
            Raylib.SetAudioStreamVolume(v.Stream, gain);
            Raylib.SetAudioStreamPitch(v.Stream, pitch);
            Feed(v);
            Raylib.PlayAudioStream(v.Stream);
        }
        else
        {
            var up = Upload(clip);
            v.Alias = up.SpareAliases.Count > 0 ? up.SpareAliases.Pop() : NewAlias(up);
            Raylib.SetSoundVolume(v.Alias, gain);
            Raylib.SetSoundPitch(v.Alias, pitch);
            Raylib.PlaySound(v.Alias);
        }
        voices[++nextId] = v;
        return nextId;
    }

    public void Update(int voice, float gain, float pitch, bool loop)
    {
        if (!voices.TryGetValue(voice, out var v)) return;
        v.Loop = loop;
        if (v.Streamed)
        {
            Raylib.SetAudioStreamVolume(v.Stream, gain);
            Raylib.SetAudioStreamPitch(v.Stream, pitch);
        }
        else
        {
            Raylib.SetSoundVolume(v.Alias, gain);
            Raylib.SetSoundPitch(v.Alias, pitch);
        }
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice, out var v)) Cut(v);
    }

    // The tail of a clip may still be sounding for a few milliseconds: let it, and reuse the alias later.
    public void Release(int voice)
    {
        if (voices.Remove(voice, out var v)) Free(v);
    }

    public void Tick()
    {
        if (closed) return;
        foreach (var v in voices.Values)
        {
            if (!v.Streamed) continue;
            // Both halves of the stream may be waiting after a long frame.
            for (int i = 0; i < 2 && Raylib.IsAudioStreamProcessed(v.Stream); i++) Feed(v);
        }
    }

    public void StopAll()
    {
        foreach (var v in voices.Values) Cut(v);
        voices.Clear();
    }

    public void Dispose()
    {
        if (closed) return;
        StopAll();
        foreach (var up in uploads)
        {
            foreach (var a in up.AllAliases) Raylib.UnloadSoundAlias(a);
            Raylib.UnloadSound(up.Sound);
        }
        uploads.Clear();
        closed = true;
        Raylib.CloseAudioDevice();
    }

    Uploaded Upload(AudioClip clip)
    {
        if (clip.BackendData is Uploaded done) return done;
        var up = new Uploaded();
        fixed (short* data = clip.Pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.Frames,
                SampleRate = AudioClip.SampleRate,
                SampleSize = 16,
                Channels = (uint)clip.Channels,
                Data = data,
            };
            up.Sound = Raylib.LoadSoundFromWave(wave);
        }
        clip.BackendData = up;
        uploads.Add(up);
        return up;
    }

    static Sound NewAlias(Uploaded up)
    {
        var alias = Raylib.LoadSoundAlias(up.Sound);
        up.AllAliases.Add(alias);
        return alias;
    }

    void Cut(Voice v)
    {
        if (v.Streamed) Raylib.StopAudioStream(v.Stream);
        else Raylib.StopSound(v.Alias);
        Free(v);
    }

    void Free(Voice v)
    {
        if (v.Streamed) Raylib.UnloadAudioStream(v.Stream);
        else if (v.Clip.BackendData is Uploaded up) up.SpareAliases.Push(v.Alias);
        v.Clip = null!;
        spareVoices.Push(v);
    }

    // Copies the next chunk of the clip into the stream, wrapping at the end when looping and padding with silence otherwise.
    void Feed(Voice v)
    {
        var src = v.Clip.Pcm;
        int ch = v.Clip.Channels, frames = v.Clip.Frames, filled = 0;
        while (filled < Chunk)
        {
            if (v.ReadFrame >= frames)
            {
                if (!v.Loop || frames == 0) break;
                v.ReadFrame = 0;
            }
            int n = Math.Min(Chunk - filled, frames - v.ReadFrame);
            src.Slice(v.ReadFrame * ch, n * ch).CopyTo(chunk.AsSpan(filled * ch));
            filled += n;
            v.ReadFrame += n;
        }
        if (filled < Chunk) Array.Clear(chunk, filled * ch, (Chunk - filled) * ch);
        fixed (short* p = chunk) Raylib.UpdateAudioStream(v.Stream, p, Chunk);
    }
}
