/*
 * Composes the game's two looping tracks as lists of notes; sound is only made later, when the
 * caller renders the returned Song. Each track method first walks the bars to lay drums, bass and
 * chords from step patterns, then walks four-bar phrases to add the tune. Melody picks the tune's
 * pitches and rhythm and hands every note to a callback, where the track chooses its instrument
 * and echo. Nothing is shared between calls: each builds a new Song, and the random choices come
 * from fixed seeds, so a track comes out the same every time.
 */
namespace Quorvane.Game;

/// <summary>The game's two music loops: an upbeat track and a calm lo-fi one, written by a seeded composer.</summary>
static class Songs
{
    static float Hz(float midi) => SoundBuffer.Hz(midi);

    /// <summary>A chord: its bass note and the notes of the voicing.</summary>
    readonly record struct Chord(int Bass, int[] Voicing);

    /// <summary>"Music": 120 bpm in C, 32 bars (64 s): verse, verse, bridge, verse.</summary>
    public static Song Upbeat()
    {
        var song = new Song(GameSounds.Music, 120f, 32);
        Chord C = new(36, new[] { 60, 64, 67 }), G = new(43, new[] { 59, 62, 67 }), Am = new(45, new[] { 60, 64, 69 }), F = new(41, new[] { 60, 65, 69 });
        Chord[] verse = { C, G, Am, F }, bridge = { Am, F, C, G };
        int[] scale = { 60, 62, 64, 67, 69, 72, 74, 76, 79, 81, 84 };
        string[] rhythms = { "x..x..x.x...x...", "x.x.x...x..xx...", "..x.x.x.x...x.x.", "x...x.x.x.x.x...", "x..x..x...x.x.x." };
        // One seed per four-bar phrase. Phrases 0 and 2 share seed 11 and the verse chords, so
        // bars 0 to 3 and 8 to 11 carry the same tune.
        int[] phraseSeeds = { 11, 12, 11, 13, 21, 22, 23, 14 };

        for (int bar = 0; bar < song.Bars; bar++)
        {
            // Bars 16 to 23 are phrases 4 and 5, and the phrase loop below tests for those same
            // two; move both together or the tune will follow other chords than the backing.
            bool inBridge = bar >= 16 && bar < 24;
            var chord = (inBridge ? bridge : verse)[bar % 4];

            Song.Each(inBridge ? "x...x...x...x.x." : "x...x...x...x...", s => song.Add(bar, s, Kick(0.9f)));
            Song.Each("....x.......x...", s => song.Add(bar, s, Snare(0.55f)));
            // Outside the bridge every hit falls on a step with s % 4 == 2, so the quieter,
            // shorter hat is heard only in the bridge, on steps 0, 4, 8 and 12.
            Song.Each(inBridge ? "x.x.x.x.x.x.x.x." : "..x...x...x...x.", s => song.Add(bar, s, Hat(s % 4 == 2 ? 0.22f : 0.12f, s % 4 == 2 ? 0.09f : 0.04f, 0.2f)));

            Song.Each("x..x..x.x.x..x..", s =>
            {
                // Over the C chord the bass plays 36, jumps an octave to 48 at step 10 and a fifth
                // to 43 at step 13.
                int m = chord.Bass + (s == 10 ? 12 : 0) + (s == 13 ? 7 : 0);
                song.Add(bar, s, new Note(Wave.Saw, Hz(m), 0.35f) { Attack = 0.004f, Decay = 0.12f, Sustain = 0.3f, LowPass = 700f, Gain = 0.55f, Release = 0.05f });
            });

            Song.Each("..x...x...x...x.", s =>
            {
                // The pan assumes three-note voicings, giving -0.5, 0 and 0.5; the bridge arpeggio
                // below relies on three notes as well.
                for (int v = 0; v < chord.Voicing.Length; v++)
                    song.Add(bar, s, new Note(Wave.Square, Hz(chord.Voicing[v]), 0.22f) { Duty = 0.3f, Attack = 0.004f, Decay = 0.08f, Sustain = 0.2f, LowPass = 2600f, Gain = 0.13f, Pan = (v - 1) * 0.5f, Release = 0.05f });
            });

            if (inBridge)
                for (int s = 0; s < 16; s++)
                    song.Add(bar, s, new Note(Wave.Sine, Hz(chord.Voicing[s % 3] + 24), 0.15f) { Decay = 0.04f, Gain = 0.08f, Pan = s % 2 == 0 ? -0.6f : 0.6f, Release = 0.04f });
        }

        for (int phrase = 0; phrase < 8; phrase++)
        {
            var prog = phrase >= 4 && phrase < 6 ? bridge : verse;
            Melody(song, phrase * 4, prog, scale, rhythms, "x...x...x.......", phraseSeeds[phrase], (m, bar, step, steps) =>
            {
                // Sounding for nine tenths of the steps leaves a small gap before the next note:
                // six steps of 0.125 s give 0.675 s.
                float len = steps * song.StepSeconds * 0.9f;
                song.Add(bar, step, new Note(Wave.Triangle, Hz(m), len) { Attack = 0.006f, Decay = 0.25f, Sustain = 0.6f, Gain = 0.33f, Vibrato = 5.5f, VibratoDepth = 0.1f, Release = 0.04f });
                song.Add(bar, step, new Note(Wave.Square, Hz(m), len) { Duty = 0.25f, Attack = 0.006f, Decay = 0.2f, Sustain = 0.4f, LowPass = 3000f, Gain = 0.1f, Release = 0.04f });
                // A quiet echo three steps later, off to one side.
                song.Add(bar, step + 3, new Note(Wave.Triangle, Hz(m), len) { Attack = 0.006f, Decay = 0.2f, Sustain = 0.4f, Gain = 0.1f, Pan = 0.5f, Release = 0.04f });
            });
        }
        return song;
    }

    /// <summary>"MusicLofi": 80 bpm, swung, soft keys over a lazy beat, 24 bars (72 s).</summary>
    public static Song Lofi()
    {
        // A step lasts 0.1875 s, so the swing delays odd steps by 0.03 s. Only step 7 is odd here,
        // in the second chord and in the kick of odd bars; the other patterns stay on even steps.
        var song = new Song(GameSounds.MusicLofi, 80f, 24, swing: 0.16f) { BusLowPass = 4200f, Peak = 0.75f };
        Chord Dm9 = new(38, new[] { 53, 57, 60, 64 }), G13 = new(43, new[] { 53, 57, 59, 64 }), Cmaj9 = new(36, new[] { 52, 55, 59, 62 }), Am7 = new(45, new[] { 55, 57, 60, 64 });
        Chord[] prog = { Dm9, G13, Cmaj9, Am7 };
        int[] scale = { 62, 65, 67, 69, 72, 74, 77, 79, 81 };
        string[] rhythms = { "x.....x...x.....", "..x...x.x.......", "x...x.......x...", "......x.x.x.....", "x.x.........x..." };
        int[] phraseSeeds = { 31, 32, 33, 32, 34, 31 };

        for (int bar = 0; bar < song.Bars; bar++)
        {
            var chord = prog[bar % 4];
            Song.Each(bar % 2 == 0 ? "x.........x....." : "x......x..x.....", s => song.Add(bar, s, Kick(0.7f, soft: true)));
            Song.Each("....x.......x...", s => song.Add(bar, s, Snare(0.3f, soft: true)));
            Song.Each("x.x.x.x.x.x.x.x.", s => song.Add(bar, s, Hat(s % 4 == 0 ? 0.09f : 0.06f, 0.05f, s % 8 == 0 ? -0.3f : 0.3f)));

            song.Add(bar, 0, new Note(Wave.Triangle, Hz(chord.Bass), 1.6f) { Attack = 0.01f, Decay = 0.6f, Sustain = 0.5f, LowPass = 420f, Gain = 0.7f, Release = 0.2f });
            song.Add(bar, 10, new Note(Wave.Triangle, Hz(chord.Bass + 7), 0.8f) { Attack = 0.01f, Decay = 0.4f, Sustain = 0.4f, LowPass = 420f, Gain = 0.55f, Release = 0.2f });

            foreach (int at in new[] { 0, 7 })
                for (int v = 0; v < chord.Voicing.Length; v++)
                {
                    // The notes of a chord enter 0.06 of a step apart, the fourth about 0.034 s
                    // after the first. The offset must stay below one step, because the swing is
                    // decided by the whole part of the step.
                    float strum = v * 0.06f;
                    song.Add(bar, at + strum, Keys(chord.Voicing[v], at == 0 ? 1.9f : 1.3f, at == 0 ? 0.16f : 0.11f, (v - 1.5f) * 0.35f));
                }

            // Tape hiss, one bar at a time with overlapping fades.
            song.Add(bar, 0, new Note(Wave.Noise, 0f, song.StepSeconds * 16 + 0.4f) { Attack = 0.4f, Release = 0.4f, HighPass = 1500f, LowPass = 6000f, Gain = 0.018f });
        }

        for (int phrase = 0; phrase < 6; phrase++)
        {
            if (phrase == 0) continue; // the first phrase lets the keys breathe
            Melody(song, phrase * 4, prog, scale, rhythms, "x.......x.......", phraseSeeds[phrase], (m, bar, step, steps) =>
            {
                float len = MathF.Min(steps * song.StepSeconds, 1.2f);
                song.Add(bar, step, new Note(Wave.Sine, Hz(m), len) { Attack = 0.01f, Decay = 0.5f, Sustain = 0.5f, Gain = 0.3f, Vibrato = 4.5f, VibratoDepth = 0.12f, Release = 0.15f });
                // An even offset keeps the echo on the same side of the swing as its note. It may
                // run past step 15: step 12 echoes at 18, which lands on step 2 of the next bar.
                song.Add(bar, step + 6, new Note(Wave.Sine, Hz(m), len) { Attack = 0.01f, Decay = 0.4f, Sustain = 0.3f, Gain = 0.1f, Pan = -0.5f, Release = 0.15f });
            });
        }
        return song;
    }

    /// <summary>
    /// Writes four bars of tune: a rhythm per bar, a random walk on the scale, and chord notes on
    /// the strong beats. <paramref name="play"/> gets each note with its bar, step and length in steps.
    /// </summary>
    static void Melody(Song song, int firstBar, Chord[] prog, int[] scale, string[] rhythms, string ending, int seed, Action<int, int, int, int> play)
    {
        // The multiplication wraps and spreads small seeds over all 32 bits, so neighbouring seeds
        // start the dice far apart.
        var dice = new Dice((uint)seed * 2654435761u);
        int[] moves = { -2, -1, -1, 0, 1, 1, 2 };
        // The walk starts mid-scale and carries its position from bar to bar within the phrase.
        int idx = scale.Length / 2;
        for (int b = 0; b < 4 && firstBar + b < song.Bars; b++)
        {
            int bar = firstBar + b;
            var chord = prog[bar % prog.Length];
            // The last bar takes the fixed ending without a throw of the dice. Patterns need
            // sixteen characters, as each step is indexed.
            string rhythm = b == 3 ? ending : dice.Pick(rhythms);
            for (int s = 0; s < 16; s++)
            {
                if (rhythm[s] != 'x') continue;
                int next = s + 1;
                while (next < 16 && rhythm[next] != 'x') next++;
                // A note lasts until the next hit or the bar's end, at most six steps: hits at 0
                // and 8 are eight apart but give 6.
                int steps = Math.Min(next - s, 6);
                idx = Math.Clamp(idx + dice.Pick(moves), 0, scale.Length - 1);
                // Steps 0 and 8 snap to the chord, and the walk goes on from the snapped note.
                if (s % 8 == 0) idx = NearestChordTone(scale, idx, chord);
                play(scale[idx], bar, s, steps);
            }
        }
    }

    /// <summary>
    /// Searches outwards by scale position, trying the lower side first, so ties go down: from 62
    /// over the C chord it picks 60, not 64. Without any chord note in the scale the index comes
    /// back unchanged.
    /// </summary>
    static int NearestChordTone(int[] scale, int idx, Chord chord)
    {
        for (int d = 0; d < scale.Length; d++)
        {
            if (idx - d >= 0 && InChord(scale[idx - d], chord)) return idx - d;
            if (idx + d < scale.Length && InChord(scale[idx + d], chord)) return idx + d;
        }
        return idx;
    }

    /// <summary>
    /// Compares notes regardless of octave. A note below the chord's gives a negative difference,
    /// but whole octaves still leave remainder 0.
    /// </summary>
    static bool InChord(int midi, Chord chord)
    {
        if ((midi - chord.Bass) % 12 == 0) return true;
        foreach (int v in chord.Voicing) if ((midi - v) % 12 == 0) return true;
        return false;
    }

    static Note Kick(float gain, bool soft = false) =>
        new(Wave.Sine, soft ? 120f : 160f, 0.35f) { To = 45f, SweepTime = 0.07f, Attack = 0.001f, Decay = soft ? 0.1f : 0.13f, Gain = gain, Release = 0.05f };

    static Note Snare(float gain, bool soft = false) =>
        new(Wave.Noise, 0f, 0.25f) { Attack = 0.001f, Decay = soft ? 0.05f : 0.07f, HighPass = soft ? 900f : 1300f, LowPass = soft ? 4500f : 9000f, Gain = gain, Release = 0.05f };

    /// <summary>
    /// Decay and release scale with the length, so short and long hats keep the same shape.
    /// </summary>
    static Note Hat(float gain, float length, float pan) =>
        new(Wave.Noise, 0f, length) { Attack = 0.001f, Decay = length * 0.35f, HighPass = 7000f, Gain = gain, Pan = pan, Release = length * 0.4f };

    /// <summary>A soft electric-piano note: a sine with a faint octave, dying slowly.</summary>
    static Note Keys(int midi, float length, float gain, float pan) =>
        new(Wave.Triangle, Hz(midi), length) { Attack = 0.008f, Decay = 0.7f, Sustain = 0.25f, LowPass = 1800f, Gain = gain, Pan = pan, Vibrato = 4f, VibratoDepth = 0.06f, Release = 0.3f };
}
