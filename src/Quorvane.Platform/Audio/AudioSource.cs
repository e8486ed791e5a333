namespace Quorvane.Platform;

/// <summary>
/// Plays clips on its object: one main voice (<see cref="Play"/>, which restarts) and any number
/// of overlapping one-shots. Voices run on real time, scaled by the pitch, so a clip of 0.5 s at
/// pitch 1 stops playing 0.5 s after it started, with or without a sound device. Disabling the
/// source, or deactivating or destroying its object, stops every voice.
/// </summary>
public sealed class AudioSource : Component
{
    public const float MinPitch = 0.01f, MaxPitch = 3f;

    sealed class Voice
    {
        public AudioClip Clip = null!;
        public bool Loop;
        public float Scale;
        public double BasePosition, BaseTime;
        public int Handle;
        public float SentGain, SentPitch;
        public bool SentLoop;
    }

    readonly List<Voice> shots = new();
    readonly Stack<Voice> spare = new();
    Voice? main;
    AudioClip? clip;
    float volume = 1f, pitch = 1f;
    bool loop;

    /// <summary>The clip of <see cref="Play"/>. Changing it stops the main voice; one-shots go on.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value) return;
            EndMain(cut: true);
            clip = value;
        }
    }

    /// <summary>Linear volume, kept within 0..1 (larger values play at 1).</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback speed of every voice, kept within 0.01..3; changes take effect from now on.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            float p = float.IsNaN(value) ? 1f : Math.Clamp(value, MinPitch, MaxPitch);
            if (p == pitch) return;
            double now = Now;
            if (main != null) Rebase(main, now);
            for (int i = 0; i < shots.Count; i++) Rebase(shots[i], now);
            pitch = p;
        }
    }

    /// <summary>The main voice loops its clip; switching it off lets the current round finish.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            if (main == null) return;
            double now = Now;
            if (Ended(main, now)) { EndMain(cut: false); return; }
            Rebase(main, now);
            if (!value) main.BasePosition %= main.Clip.LengthExact;
            main.Loop = value;
        }
    }

    /// <summary>The mixer group this source outputs to; null plays at the group-less level.</summary>
    public AudioMixerGroup? Output { get; set; }

    /// <summary>Length of <see cref="Clip"/> in seconds at pitch 1; 0 without a clip.</summary>
    public float ClipLength => clip?.Length ?? 0f;

    /// <summary>True while the main voice or any one-shot has not yet reached its clip's end.</summary>
    public bool IsPlaying
    {
        get
        {
            double now = Now;
            if (main != null && !Ended(main, now)) return true;
            for (int i = 0; i < shots.Count; i++) if (!Ended(shots[i], now)) return true;
            return false;
        }
    }

    /// <summary>Number of voices still playing, the main voice included.</summary>
    public int PlayingVoices
    {
        get
        {
            double now = Now;
            int n = main != null && !Ended(main, now) ? 1 : 0;
            for (int i = 0; i < shots.Count; i++) if (!Ended(shots[i], now)) n++;
            return n;
        }
    }

    /// <summary>Seconds into the clip of the main voice (within one round when looping); 0 when stopped.</summary>
    public float Time
    {
        get
        {
            if (main == null) return 0f;
            double now = Now, pos = Position(main, now), len = main.Clip.LengthExact;
            if (main.Loop) return (float)(pos % len);
            return (float)Math.Min(pos, len);
        }
    }

    /// <summary>Starts <see cref="Clip"/> from its beginning on the main voice, cutting off a main voice still playing. Nothing happens without a clip or on an inactive source.</summary>
    public void Play()
    {
        if (clip == null || !IsActiveAndEnabled) return;
        EndMain(cut: true);
        main = Start(clip, loop, 1f);
    }

    /// <summary>Plays <paramref name="oneShot"/> once, overlapping whatever this source is playing; <paramref name="volumeScale"/> (0..1) scales the source's volume.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot == null || !IsActiveAndEnabled) return;
        PruneShots(Now);
        shots.Add(Start(oneShot, false, float.IsNaN(volumeScale) ? 0f : Math.Clamp(volumeScale, 0f, 1f)));
    }

    /// <summary>
    /// Makes voices ahead, so that up to <paramref name="voices"/> sounds at once (one-shots and the
    /// main voice) start and end without allocating; more still play, making their voices then.
    /// </summary>
    public void ReserveVoices(int voices)
    {
        if (shots.Capacity < voices) shots.Capacity = voices;
        spare.EnsureCapacity(voices);
        for (int have = spare.Count + shots.Count + (main != null ? 1 : 0); have < voices; have++) spare.Push(new Voice());
    }

    /// <summary>Stops the main voice and every one-shot at once.</summary>
    public void Stop()
    {
        EndMain(cut: true);
        for (int i = 0; i < shots.Count; i++) End(shots[i], cut: true);
        shots.Clear();
    }

    protected override void OnLateFrame()
    {
        if (main == null && shots.Count == 0) return;
        double now = Now;
        if (main != null && Ended(main, now)) EndMain(cut: false);
        PruneShots(now);
        var backend = AudioSystem.Backend;
        if (backend == null) return;
        if (main != null) Send(backend, main);
        for (int i = 0; i < shots.Count; i++) Send(backend, shots[i]);
    }

    protected override void OnDisable() => Stop();
    protected override void OnDestroyed() => Stop();

    static double Now => Clock.UnscaledTimeExact;

    double Position(Voice v, double now) => v.BasePosition + (now - v.BaseTime) * pitch;

    bool Ended(Voice v, double now) => !v.Loop && Position(v, now) >= v.Clip.LengthExact;

    void Rebase(Voice v, double now)
    {
        v.BasePosition = Position(v, now);
        v.BaseTime = now;
    }

    float GainOf(Voice v) => volume * v.Scale * (Output?.Gain ?? 1f);

    Voice Start(AudioClip c, bool looping, float scale)
    {
        var v = spare.Count > 0 ? spare.Pop() : new Voice();
        v.Clip = c;
        v.Loop = looping;
        v.Scale = scale;
        v.BasePosition = 0;
        v.BaseTime = Now;
        v.SentGain = GainOf(v);
        v.SentPitch = pitch;
        v.SentLoop = looping;
        v.Handle = AudioSystem.Backend?.Play(c, looping, v.SentGain, pitch) ?? 0;
        return v;
    }

    void Send(IAudioBackend backend, Voice v)
    {
        if (v.Handle == 0) return;
        float g = GainOf(v);
        if (g == v.SentGain && pitch == v.SentPitch && v.Loop == v.SentLoop) return;
        v.SentGain = g;
        v.SentPitch = pitch;
        v.SentLoop = v.Loop;
        backend.Update(v.Handle, g, pitch, v.Loop);
    }

    void PruneShots(double now)
    {
        int w = 0;
        for (int i = 0; i < shots.Count; i++)
        {
            var v = shots[i];
            if (Ended(v, now)) End(v, cut: false);
            else shots[w++] = v;
        }
        if (w < shots.Count) shots.RemoveRange(w, shots.Count - w);
    }

    void EndMain(bool cut)
    {
        if (main == null) return;
        End(main, cut);
        main = null;
    }

    void End(Voice v, bool cut)
    {
        if (v.Handle != 0 && AudioSystem.Backend is { } backend)
        {
            if (cut) backend.Stop(v.Handle);
            else backend.Release(v.Handle);
        }
        v.Handle = 0;
        v.Clip = null!;
        spare.Push(v);
    }
}
