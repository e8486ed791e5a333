namespace Quorvane.Game;

/// <summary>
/// Every sound of the game, made by code. <see cref="Load"/> renders the named and effect sounds
/// at once (in parallel, well under a second) and starts the two music tracks in the background
/// (unless <see cref="HoldMusic"/>); asking for a track with <see cref="Get"/> before it is ready
/// waits for it, <see cref="ReadyTrack"/> does not.
/// </summary>
[SharedCache]
public static class GameSounds
{
    public const string Music = "Music", MusicLofi = "MusicLofi";

    static readonly Catalogue Shared = new();

    /// <summary>Names of the sounds addressed by name, the music included.</summary>
    public static IReadOnlyList<string> NamedSoundNames { get; } = NamesOf(SoundRecipes.Named, Music, MusicLofi);

    /// <summary>Names of the overlapping effect clips.</summary>
    public static IReadOnlyList<string> EffectNames { get; } = NamesOf(SoundRecipes.Effects);

    public static IReadOnlyList<string> MusicNames { get; } = new[] { Music, MusicLofi };

    /// <summary>Renders everything not yet rendered; later calls return at once.</summary>
    public static void Load() => Shared.Load(HoldMusic);

    /// <summary>
    /// While true, loading leaves the music's rendering to <see cref="StartMusic"/>: the window
    /// holds it until its first frame is drawn, so the start-up has the cores to itself.
    /// </summary>
    public static bool HoldMusic { get; set; }

    /// <summary>Starts the tracks' background rendering if it has not started; ends the hold.</summary>
    public static void StartMusic()
    {
        HoldMusic = false;
        Shared.StartMusic();
    }

    /// <summary>The clip of a name (loading first if needed); throws for a name the game does not make.</summary>
    public static AudioClip Get(string name) =>
        TryGet(name, out var clip) ? clip : throw new KeyNotFoundException("No generated sound named " + name);

    public static bool TryGet(string name, out AudioClip clip)
    {
        Shared.Load(HoldMusic);
        return Shared.TryGet(name, out clip);
    }

    /// <summary>The track's clip once its background rendering has finished, else null at once (loading first if needed).</summary>
    public static AudioClip? ReadyTrack(string name)
    {
        Shared.Load(HoldMusic);
        return Shared.ReadyTrack(name);
    }

    /// <summary>True once both tracks are rendered (without starting them).</summary>
    public static bool MusicReady => Shared.ReadyTrack(Music) != null && Shared.ReadyTrack(MusicLofi) != null;

    /// <summary>Blocks until both tracks are rendered.</summary>
    public static void WaitForMusic()
    {
        foreach (var name in MusicNames) Get(name);
    }

    /// <summary>Renders one sound afresh, bypassing the catalogue.</summary>
    internal static AudioClip Render(string name)
    {
        if (name == Music) return Songs.Upbeat().Render();
        if (name == MusicLofi) return Songs.Lofi().Render();
        return Find(name)?.Render() ?? throw new KeyNotFoundException("No generated sound named " + name);
    }

    /// <summary>The recipe of a named or effect sound, or null (music has none).</summary>
    internal static SoundRecipe? Find(string name)
    {
        foreach (var r in SoundRecipes.Named) if (r.Name == name) return r;
        foreach (var r in SoundRecipes.Effects) if (r.Name == name) return r;
        return null;
    }

    static string[] NamesOf(SoundRecipe[] recipes, params string[] extra)
    {
        var names = new string[recipes.Length + extra.Length];
        for (int i = 0; i < recipes.Length; i++) names[i] = recipes[i].Name;
        extra.CopyTo(names, recipes.Length);
        return names;
    }

    /// <summary>Rendered clips, shared by every game in the process: they never change.</summary>
    internal sealed class Catalogue
    {
        readonly object gate = new(), musicGate = new();
        Dictionary<string, AudioClip>? clips;
        Task<AudioClip>? music, lofi;

        /// <summary>Renders the effects once; the tracks start rendering too unless <paramref name="holdMusic"/>.</summary>
        public void Load(bool holdMusic)
        {
            if (!holdMusic) StartMusic();
            if (Volatile.Read(ref clips) == null) RenderEffects();
        }

        void RenderEffects()
        {
            lock (gate)
            {
                if (clips != null) return;
                var all = new SoundRecipe[SoundRecipes.Named.Length + SoundRecipes.Effects.Length];
                SoundRecipes.Named.CopyTo(all, 0);
                SoundRecipes.Effects.CopyTo(all, SoundRecipes.Named.Length);
                // Longest first, one at a time per worker, so no thread is left with the slow tail.
                Array.Sort(all, (a, b) => b.Length.CompareTo(a.Length));
                var rendered = new System.Collections.Concurrent.ConcurrentBag<AudioClip>();
                var order = System.Collections.Concurrent.Partitioner.Create(all, System.Collections.Concurrent.EnumerablePartitionerOptions.NoBuffering);
                Parallel.ForEach(order, r => rendered.Add(r.Render()));
                var map = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
                foreach (var c in rendered) map[c.Name] = c;
                Volatile.Write(ref clips, map);
            }
        }

        /// <summary>The tracks render on the low-priority threads: nobody waits for them.</summary>
        public void StartMusic()
        {
            if (Volatile.Read(ref lofi) != null) return;
            lock (musicGate)
            {
                if (lofi != null) return;
                music = BackgroundWork.Run(() => Songs.Upbeat().Render());
                Volatile.Write(ref lofi, BackgroundWork.Run(() => Songs.Lofi().Render()));
            }
        }

        public bool MusicStarted => Volatile.Read(ref lofi) != null;

        public AudioClip? ReadyTrack(string name)
        {
            if (!MusicStarted) return null;
            var task = name == Music ? music : name == MusicLofi ? lofi : null;
            return task != null && task.IsCompletedSuccessfully ? task.Result : null;
        }

        public bool TryGet(string name, out AudioClip clip)
        {
            if (name == Music || name == MusicLofi)
            {
                // Asking for a track by name waits for it, held or not.
                StartMusic();
                clip = (name == Music ? music : lofi)!.Result;
                return true;
            }
            if (Volatile.Read(ref clips) == null) RenderEffects();
            return clips!.TryGetValue(name, out clip!);
        }
    }
}
