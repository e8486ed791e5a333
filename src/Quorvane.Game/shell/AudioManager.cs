using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// Music and every interface or event sound, addressed by clip name. Each record of the table
/// plays on its own source, so playing a name again restarts it rather than overlapping.
/// </summary>
public partial class AudioManager : Behaviour
{
    const string NotFound = "Sound clip not found: ";

    /// <summary>The manager of the scene, set at creation.</summary>
    public static AudioManager? Instance;

    /// <summary>The mixer groups the music and the effect records play through; null plays at the group-less level.</summary>
    public AudioMixerGroup? musicEffectGroup, soundEffectsGroup;

    /// <summary>The sound table; the first record with a name wins. Left unset, the game's own table is used.</summary>
    public Sounds[]? sounds;

    /// <summary>Names started, in order (what a player heard).</summary>
    public readonly List<string> Played = new();

    static readonly WaitSeconds MusicDelay = new(0.2f);

    /// <summary>Where a music record without a clip gets it: the clip once rendered, else null. The game's tracks by default.</summary>
    public Func<string, AudioClip?> TrackWhenReady { get; set; } = GameSounds.ReadyTrack;

    protected override void OnCreate()
    {
        Instance = this;
        StartRoutine(StartMusic());
        sounds ??= GameTable();
        foreach (var s in sounds)
        {
            var source = Object.AddComponent<AudioSource>();
            source.Clip = s.audioClip;
            source.Volume = s.volume;
            source.Pitch = s.pitch;
            source.Loop = s.Loop;
            source.Output = s.audioType == Sounds.AudioTypes.music ? musicEffectGroup : soundEffectsGroup;
            s.source = source;
        }
    }

    // The records own volume and pitch; the sources follow them every step.
    protected override void OnFrame()
    {
        var table = sounds!;
        for (int i = 0; i < table.Length; i++)
        {
            var s = table[i];
            if (s.source == null) continue;
            s.source.Volume = s.volume;
            s.source.Pitch = s.pitch;
        }
    }

    /// <summary>Starts the named sound from its beginning; some names get a fresh random pitch first. A missing name is logged and plays nothing.</summary>
    public void Play(string name)
    {
        var s = Find(name);
        if (s == null) return;
        switch (name)
        {
            case "HoverUI" or "SkillTreePurchase" or "UIClick1": s.pitch = Rng.Range(0.9f, 1.1f); break;
            case "Card1": s.pitch = Rng.Range(1f, 1.25f); break;
            case "FadeIn": s.pitch = Rng.Range(0.87f, 1.12f); break;
            case "Cactus1" or "Halo": s.pitch = Rng.Range(1f, 1.2f); break;
        }
        s.source?.Play();
        if (Played.Count > 4096) Played.RemoveRange(0, 2048);
        Played.Add(name);
    }

    /// <summary>Stops the named sound if it is playing.</summary>
    public void Stop(string name)
    {
        var s = Find(name);
        if (s?.source != null && s.source.IsPlaying) s.source.Stop();
    }

    /// <summary>Sets the named sound's volume, held within 0..1, on its record and its source at once.</summary>
    public void ChangeVolume(string name, float newVolume)
    {
        var s = Find(name);
        if (s == null) return;
        s.volume = Math.Clamp(newVolume, 0f, 1f);
        if (s.source != null) s.source.Volume = s.volume;
    }

    /// <summary>The volume the named record holds, 1 for a name without a record.</summary>
    public float VolumeOf(string name) => RecordOf(name)?.volume ?? 1f;

    /// <summary>The record of a name, or null; for checking what the table holds.</summary>
    public Sounds? RecordOf(string name)
    {
        var table = sounds;
        if (table != null)
            foreach (var s in table) if (s.clipName == name) return s;
        return null;
    }

    /// <summary>Writes both mixer levels in decibels from the two slider volumes.</summary>
    public void UpdateMixerVolume()
    {
        musicEffectGroup?.Mixer.SetFloat(GameMixer.MusicVolume, 20f * MathF.Log10(AudioOptionsManager.musicVolume));
        soundEffectsGroup?.Mixer.SetFloat(GameMixer.AudioVolume, 20f * MathF.Log10(AudioOptionsManager.soundEffectolume));
    }

    /// <summary>Starts both music tracks; the lo-fi option decides which one is heard.</summary>
    public void PlaySong()
    {
        Play(GameSounds.Music);
        Play(GameSounds.MusicLofi);
    }

    Sounds? Find(string name)
    {
        var s = RecordOf(name);
        if (s == null) Log.Warning(NotFound + name);
        return s;
    }

    // The tracks render in the background: nothing waits for them, and they start 0.2 s after they are ready.
    IEnumerator StartMusic()
    {
        while (!MusicReady()) yield return null;
        yield return MusicDelay;
        PlaySong();
    }

    bool MusicReady()
    {
        var table = sounds;
        if (table == null) return false;
        bool ready = true;
        foreach (var s in table)
        {
            if (s.audioType != Sounds.AudioTypes.music || s.audioClip != null) continue;
            s.audioClip = TrackWhenReady(s.clipName);
            if (s.audioClip == null) { ready = false; continue; }
            if (s.source != null) s.source.Clip = s.audioClip;
        }
        return ready;
    }
}
