/*
 * Times the making of the game's sounds, then their playback. The first load has to stay at the
 * top, because its figure is meant to include JIT and whatever else only a first use pays. The
 * later timings call Render by name, all over the same list of non-music clips, and then once for
 * each music track. The last part steps a headless scene that plays one of the loaded clips.
 */
using System.Diagnostics;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>
/// Start-up time of the generated sound: the first load as a player gets it (effects at once,
/// music in the background), then fresh renders of the effect set and of each music track, and
/// the frame cost of sixty sources with overlapping one-shots.
/// </summary>
public sealed class AudioBench : IBenchmark
{
    public string Name => "audio";

    public void Run()
    {
        Log.EchoToConsole = false;
        var sw = Stopwatch.StartNew();
        GameSounds.Load();
        double effects = sw.Elapsed.TotalMilliseconds;
        GameSounds.Get(GameSounds.Music);
        GameSounds.Get(GameSounds.MusicLofi);
        // The stopwatch was not restarted, so this total contains the effects' time as well.
        double all = sw.Elapsed.TotalMilliseconds;
        // Music names are among the named sounds and are taken off again: 30 named with 2 tracks,
        // plus 10 effects, would give 38.
        int count = GameSounds.NamedSoundNames.Count + GameSounds.EffectNames.Count - GameSounds.MusicNames.Count;
        Console.WriteLine($"first load: {count} sounds ready after {effects:0.0} ms, both music tracks after {all:0.0} ms (cold, JIT included)");

        var names = new List<string>();
        foreach (var n in GameSounds.NamedSoundNames) if (!GameSounds.MusicNames.Contains(n)) names.Add(n);
        names.AddRange(GameSounds.EffectNames);
        double seconds = 0;
        foreach (var n in names) seconds += GameSounds.Get(n).Length;
        Console.WriteLine($"sound set: {names.Count} clips, {seconds:0.0} s of audio");
        var slow = new List<(double Ms, string Name)>();
        foreach (var n in names) { var t = Stopwatch.StartNew(); GameSounds.Render(n); slow.Add((t.Elapsed.TotalMilliseconds, n)); }
        slow.Sort((a, b) => b.Ms.CompareTo(a.Ms));
        Console.WriteLine("slowest: " + string.Join(", ", slow.Take(4).Select(s => $"{s.Name} {s.Ms:0.0} ms")));
        // Render is called from several threads at once here, so it must not come to depend on
        // unguarded shared state.
        Measure.Frames("render every sound (parallel)", 1, 10, () => Parallel.ForEach(names, n => GameSounds.Render(n)));
        Measure.Frames("render every sound (one thread)", 1, 5, () => { foreach (var n in names) GameSounds.Render(n); });
        Measure.Frames("render Music (64 s)", 1, 5, () => GameSounds.Render(GameSounds.Music));
        Measure.Frames("render MusicLofi (72 s)", 1, 5, () => GameSounds.Render(GameSounds.MusicLofi));

        var host = new HeadlessHost();
        var sources = new List<AudioSource>();
        var clip = GameSounds.Get("pickaxeHitSound1");
        var mixer = new GameMixer();
        host.Start(scene =>
        {
            for (int i = 0; i < 60; i++)
            {
                var s = new SceneObject("Source " + i, scene, null, true).AddComponent<AudioSource>();
                s.Output = mixer.SoundEffects;
                sources.Add(s);
            }
        });
        int frame = 0;
        Measure.Frames("60 sources, 20 one-shots a frame", 60, 600, () =>
        {
            // The group of 20 moves on by one source a frame and wraps: frame 0 plays sources 0 to
            // 19, frame 50 plays 50 to 59 and 0 to 9. A source is thus triggered on 20 frames
            // running, which makes its one-shots overlap.
            for (int i = 0; i < 20; i++) sources[(frame + i) % sources.Count].PlayOneShot(clip);
            frame++;
            host.Step();
        });
    }
}
