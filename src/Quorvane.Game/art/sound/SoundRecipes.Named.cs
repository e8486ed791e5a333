/*
 * Holds a second table of sound recipes, which mix the shared building blocks with notes set up by
 * hand. A delegate runs only when its recipe renders, and places its layers on one time line in
 * seconds from the start of the buffer. Many starts and lengths are matched so that notes meet,
 * overlap or end with the buffer, so changing one means checking its neighbours and the recipe's
 * length.
 */
namespace Quorvane.Game;

// The sounds addressed by name: interface, session events, field objects and the ending.
static partial class SoundRecipes
{
    /// <summary>
    /// Numbers passed through Hz are note numbers, where 12 make an octave and 69 is 440 Hz; bare
    /// frequencies are in hertz. A note without Decay holds full level until its release, and one
    /// with Decay but no Sustain falls towards silence.
    /// </summary>
    public static readonly SoundRecipe[] Named =
    {
        new("UIClick1", 0.07f, 0.55f, b =>
        {
            Thump(b, 1900f, 900f, 0f, 0.07f, 1f, 0.012f);
            Burst(b, 0f, 0.02f, 0.4f, 0.004f, 9000f, 2500f);
        }),
        new("HoverUI", 0.06f, 0.28f, b =>
            b.Add(new Note(Wave.Sine, 2350f, 0.06f) { To = 2600f, Attack = 0.004f, Decay = 0.015f, Release = 0.02f })),
        new("Error", 0.32f, 0.5f, b =>
        {
            // Hz(57) is 220 Hz; the second note is four semitones lower, about 175 Hz. It starts
            // 20 ms after this one ends and runs to the end of the buffer.
            b.Add(new Note(Wave.Square, Hz(57), 0.13f) { Gain = 0.8f, LowPass = 1400f, Duty = 0.35f, Release = 0.02f });
            b.Add(new Note(Wave.Square, Hz(53), 0.17f) { At = 0.15f, Gain = 0.8f, LowPass = 1200f, Duty = 0.35f, Decay = 0.15f, Sustain = 0.4f, Release = 0.05f });
        }),
        new("Toggle", 0.1f, 0.45f, b =>
        {
            Pluck(b, Wave.Triangle, 1200f, 0f, 0.04f, 1f, 0.015f);
            Pluck(b, Wave.Triangle, 1650f, 0.045f, 0.05f, 1f, 0.015f);
        }),
        new("SkillTreePurchase", 0.5f, 0.6f, b =>
        {
            Arpeggio(b, Wave.Triangle, 0f, 0.055f, 0.2f, 0.8f, 72, 76, 79, 84);
            // 0.22 s is where a fifth arpeggio step would fall (4 * 0.055), so the bell completes
            // the run; it ends with the buffer at 0.5 s.
            Bell(b, Hz(88), 0.22f, 0.28f, 0.4f);
        }),
        new("Transition", 0.75f, 0.5f, b =>
        {
            Whoosh(b, 0f, 0.75f, 1f, 300f, 5000f, 150f);
            b.Add(new Note(Wave.Sine, 180f, 0.75f) { To = 520f, Attack = 0.3f, Release = 0.4f, Gain = 0.35f });
        }),
        new("Wave", 0.9f, 0.65f, b =>
        {
            Whoosh(b, 0f, 0.6f, 0.5f, 500f, 2500f);
            Thump(b, 130f, 55f, 0.08f, 0.5f, 1f, 0.12f);
            // The two saws join at 0.5 s: this one ends as the next, five semitones higher,
            // begins.
            b.Add(new Note(Wave.Saw, Hz(67), 0.2f) { At = 0.3f, Attack = 0.01f, LowPass = 2200f, Gain = 0.45f, Release = 0.05f });
            b.Add(new Note(Wave.Saw, Hz(72), 0.38f) { At = 0.5f, Attack = 0.01f, LowPass = 2200f, Decay = 0.3f, Sustain = 0.5f, Gain = 0.45f, Release = 0.15f });
        }),
        new("StartMining", 1.1f, 0.7f, b =>
        {
            Thump(b, 150f, 50f, 0f, 0.3f, 0.8f, 0.08f);
            Arpeggio(b, Wave.Square, 0f, 0.09f, 0.14f, 0.35f, 72, 76, 79);
            // Takes the fourth step, 3 * 0.09 = 0.27 s, as a held note; the bell below starts with
            // it, an octave higher.
            b.Add(new Note(Wave.Square, Hz(84), 0.8f) { At = 0.27f, Duty = 0.3f, LowPass = 3500f, Gain = 0.35f, Decay = 0.4f, Sustain = 0.5f, Release = 0.3f, Vibrato = 5.5f, VibratoDepth = 0.15f });
            Bell(b, Hz(96), 0.27f, 0.6f, 0.25f);
        }),
        new("OutOfTime", 1.0f, 0.65f, b =>
        {
            int[] fall = { 67, 64, 60 };
            // Steps of 0.22 s leave 20 ms between the 0.2 s notes, and the third is held for 0.5
            // s. The count of 3 has to match both the array and the i == 2 test.
            for (int i = 0; i < 3; i++)
                b.Add(new Note(Wave.Square, Hz(fall[i]), i == 2 ? 0.5f : 0.2f) { At = i * 0.22f, Duty = 0.4f, LowPass = 1800f, Gain = 0.5f, Decay = 0.3f, Sustain = 0.4f, Release = 0.06f });
            Bell(b, Hz(48), 0.44f, 0.55f, 0.6f);
        }),
        new("LevelUp", 0.85f, 0.65f, b =>
        {
            Arpeggio(b, Wave.Triangle, 0f, 0.07f, 0.25f, 0.7f, 72, 76, 79, 84, 88);
            // The same run an octave higher, quieter and 20 ms late, so it brightens each note
            // without covering its start.
            Arpeggio(b, Wave.Sine, 0.02f, 0.07f, 0.25f, 0.3f, 84, 88, 91, 96, 100);
            b.Add(new Note(Wave.Noise, 0f, 0.6f) { At = 0.25f, Attack = 0.1f, Release = 0.4f, HighPass = 7000f, Gain = 0.08f });
        }),
        new("FoundArtifact", 1.4f, 0.6f, b =>
        {
            int[] chord = { 81, 85, 88, 93 };
            // Each bell lasts 1.1 s, so all four overlap, and the last, started at 0.3 s, ends
            // exactly with the 1.4 s buffer.
            for (int i = 0; i < chord.Length; i++) Bell(b, Hz(chord[i]), i * 0.1f, 1.1f, 0.5f);
            b.Add(new Note(Wave.Sine, Hz(57), 1.4f) { Attack = 0.3f, Release = 0.8f, Gain = 0.35f, Vibrato = 4f, VibratoDepth = 0.1f });
            b.Add(new Note(Wave.Noise, 0f, 1.2f) { At = 0.1f, Attack = 0.3f, Release = 0.8f, HighPass = 6000f, Gain = 0.06f });
        }),
        new("ChestCrack", 0.5f, 0.7f, b =>
        {
            Burst(b, 0f, 0.25f, 1f, 0.04f, 6000f, 400f, 900f);
            Thump(b, 320f, 140f, 0f, 0.3f, 0.8f, 0.05f);
            Burst(b, 0.07f, 0.2f, 0.5f, 0.03f, 3000f, 600f);
        }),
        new("Core", 1.3f, 0.6f, b =>
        {
            b.Add(new Note(Wave.Sine, 110f, 1.3f) { Attack = 0.05f, Decay = 0.6f, Sustain = 0.3f, Release = 0.5f, Vibrato = 3f, VibratoDepth = 0.2f });
            b.Add(new Note(Wave.Triangle, 220f, 1.2f) { Attack = 0.05f, Decay = 0.5f, Release = 0.5f, Gain = 0.4f, LowPass = 1500f });
            Bell(b, 880f, 0.05f, 1.1f, 0.45f);
            Bell(b, 1320f, 0.18f, 0.9f, 0.3f);
        }),
        new("Card1", 0.16f, 0.5f, b => Burst(b, 0f, 0.16f, 1f, 0.025f, 9000f, 1800f, 2500f)),
        new("CardMove", 0.3f, 0.4f, b => Whoosh(b, 0f, 0.3f, 1f, 2500f, 4500f, 700f)),
        new("CardPling1", 0.55f, 0.5f, b => Bell(b, Hz(88), 0f, 0.55f)),
        new("CardPling2", 0.55f, 0.5f, b => { Bell(b, Hz(95), 0f, 0.55f); Bell(b, Hz(100), 0.06f, 0.45f, 0.5f); }),
        new("CardShuffle", 0.75f, 0.5f, b =>
        {
            // The jitter stays below the 0.07 s step, so the cards keep their order; the last is
            // over by 0.64 s.
            for (int i = 0; i < 9; i++) Burst(b, i * 0.07f + b.Random(0f, 0.02f), 0.06f, b.Random(0.6f, 1f), 0.012f, 8000f, 2000f);
        }),
        new("WorldSelect", 0.4f, 0.5f, b =>
        {
            Pluck(b, Wave.Sine, Hz(72), 0f, 0.2f, 0.8f, 0.1f);
            Pluck(b, Wave.Sine, Hz(79), 0.09f, 0.3f, 0.8f, 0.12f);
            Pluck(b, Wave.Triangle, Hz(91), 0.09f, 0.2f, 0.15f, 0.05f);
        }),
        new("WorldPurched", 1.2f, 0.65f, b =>
        {
            Thump(b, 160f, 50f, 0f, 0.4f, 0.7f, 0.1f);
            int[] chord = { 60, 64, 67, 72 };
            foreach (int m in chord)
                b.Add(new Note(Wave.Saw, Hz(m), 1.1f) { Attack = 0.02f, Decay = 0.5f, Sustain = 0.2f, LowPass = 3000f, LowPassTo = 900f, Gain = 0.25f, Release = 0.5f });
            // Plays the chord's four notes two octaves higher while the chord still rings.
            Arpeggio(b, Wave.Sine, 0.15f, 0.06f, 0.4f, 0.35f, 84, 88, 91, 96);
        }),
        new("EndingPop", 0.25f, 0.6f, b => Thump(b, 380f, 1300f, 0f, 0.2f, 1f, 0.05f)),
        new("Floating", 6f, 0.45f, b =>
        {
            int[] pad = { 60, 67, 74, 76 };
            // Vibrato rates run 0.3, 0.41, 0.52 and 0.63 per second, so the voices drift apart
            // instead of wavering together.
            for (int i = 0; i < pad.Length; i++)
                b.Add(new Note(Wave.Sine, Hz(pad[i]), 6f) { Attack = 1.5f, Release = 2f, Gain = 0.5f, Vibrato = 0.3f + i * 0.11f, VibratoDepth = 0.08f, Pan = 0f });
            b.Add(new Note(Wave.Triangle, Hz(48), 6f) { Attack = 2f, Release = 2f, Gain = 0.25f, LowPass = 600f });
            // Whoosh scales its envelope with its length: here it swells for 2.7 s and fades over
            // the last 3 s.
            Whoosh(b, 0f, 6f, 0.08f, 700f, 1400f, 300f);
        }),
        new("EquipPickaxe", 0.35f, 0.6f, b =>
        {
            Clank(b, 820f, 0f, 0.35f);
            Burst(b, 0f, 0.05f, 0.5f, 0.01f, 8000f, 2000f);
        }),
        new("PickaxeCrafted", 1.0f, 0.65f, b =>
        {
            Clank(b, 700f, 0f, 0.5f);
            Clank(b, 700f, 0.16f, 0.4f, 0.7f);
            Arpeggio(b, Wave.Triangle, 0.32f, 0.07f, 0.3f, 0.5f, 74, 78, 81, 86);
        }),
        new("ItemClick", 0.09f, 0.5f, b => Thump(b, 760f, 480f, 0f, 0.09f, 1f, 0.018f)),
        new("PurchaseItem", 0.5f, 0.5f, b =>
        {
            b.Add(new Note(Wave.Square, Hz(83), 0.08f) { Duty = 0.5f, LowPass = 5000f, Release = 0.005f });
            b.Add(new Note(Wave.Square, Hz(88), 0.4f) { At = 0.08f, Duty = 0.5f, LowPass = 5000f, Decay = 0.15f, Release = 0.1f });
        }),
        new("BeamOfDestruction", 1.6f, 0.7f, b =>
        {
            b.Add(new Note(Wave.Saw, 220f, 1.6f) { To = 160f, Attack = 0.05f, Release = 0.5f, LowPass = 900f, LowPassTo = 3000f, Vibrato = 12f, VibratoDepth = 0.5f, Gain = 0.6f });
            // Falls by the same ratio as the saw (80 / 110 = 160 / 220), so it stays an octave
            // below it, apart from the saw's vibrato.
            b.Add(new Note(Wave.Square, 110f, 1.6f) { To = 80f, Attack = 0.05f, Release = 0.5f, LowPass = 500f, Gain = 0.5f });
            b.Add(new Note(Wave.Noise, 0f, 1.6f) { Attack = 0.05f, Release = 0.6f, LowPass = 4000f, HighPass = 800f, Gain = 0.25f });
        }),
        new("EyeFadeIn", 1.3f, 0.5f, b =>
        {
            b.Add(new Note(Wave.Sine, 200f, 1.3f) { To = 420f, Attack = 0.7f, Release = 0.4f, Vibrato = 6f, VibratoDepth = 0.3f });
            // Tuned 3 Hz above the first sine at the start and 6 Hz at the end, so the two beat
            // against each other.
            b.Add(new Note(Wave.Sine, 203f, 1.3f) { To = 426f, Attack = 0.7f, Release = 0.4f, Gain = 0.7f });
            // Three times the first sine's frequency at both ends, so it moves as its third
            // harmonic.
            b.Add(new Note(Wave.Triangle, 600f, 1.3f) { To = 1260f, Attack = 0.9f, Release = 0.3f, Gain = 0.15f });
        }),
        new("EyeFadeOut", 1.3f, 0.5f, b =>
        {
            b.Add(new Note(Wave.Sine, 420f, 1.3f) { To = 180f, Attack = 0.05f, Decay = 0.5f, Release = 0.6f, Vibrato = 6f, VibratoDepth = 0.3f });
            b.Add(new Note(Wave.Sine, 426f, 1.3f) { To = 183f, Attack = 0.05f, Decay = 0.5f, Release = 0.6f, Gain = 0.7f });
        }),
        new("Fireworkfuse", 1.3f, 0.4f, b =>
        {
            b.Add(new Note(Wave.Noise, 0f, 1.3f) { Attack = 0.05f, Release = 0.2f, HighPass = 3500f, LowPass = 11000f, Gain = 0.35f, Vibrato = 0f });
            // Clicks start no later than 1.2 s and last 12 ms, so they all fit before the 1.3 s
            // end.
            Crackle(b, 0f, 1.2f, 40, 1f, 2500f);
        }),
        new("GigaExplosion", 2.2f, 0.85f, b =>
        {
            Boom(b, 0f, 2.2f, 1.6f);
            // A weaker blast 0.12 s later; Boom opens with its own sharp click, so the explosion
            // strikes twice.
            Boom(b, 0.12f, 1.8f, 1.2f, 0.6f);
            Crackle(b, 0.2f, 1.4f, 25, 0.4f, 800f);
        }),
        new("HammerWoosh", 0.6f, 0.6f, b =>
        {
            Whoosh(b, 0f, 0.6f, 1f, 400f, 3000f, 150f);
            b.Add(new Note(Wave.Sine, 90f, 0.6f) { To = 140f, Attack = 0.25f, Release = 0.3f, Gain = 0.4f });
        }),
        new("OreBeam", 0.85f, 0.55f, b =>
        {
            b.Add(new Note(Wave.Square, 660f, 0.85f) { To = 990f, Duty = 0.25f, Attack = 0.03f, Release = 0.3f, LowPass = 4000f, Vibrato = 9f, VibratoDepth = 0.4f, Gain = 0.5f });
            // Both tones rise by half, so this one stays an octave above the square, which alone
            // has vibrato.
            b.Add(new Note(Wave.Sine, 1320f, 0.85f) { To = 1980f, Attack = 0.03f, Release = 0.3f, Gain = 0.3f });
        }),
        new("Smash", 0.6f, 0.8f, b =>
        {
            Burst(b, 0f, 0.5f, 1f, 0.08f, 3500f, 60f, 300f);
            // A gain above 1 works here because the finished mix is scaled to the peak afterwards.
            Thump(b, 150f, 40f, 0f, 0.55f, 1.2f, 0.12f);
            Clank(b, 300f, 0f, 0.3f, 0.3f);
        }),
        new("Cactus1", 0.28f, 0.55f, b =>
        {
            b.Add(new Note(Wave.Triangle, 520f, 0.28f) { To = 300f, Attack = 0.002f, Decay = 0.1f, Vibrato = 18f, VibratoDepth = 0.8f, Release = 0.06f });
            Burst(b, 0f, 0.03f, 0.4f, 0.006f, 8000f, 3000f);
        }),
        new("Halo", 1.1f, 0.5f, b =>
        {
            int[] chord = { 84, 88, 91 };
            foreach (int m in chord)
                b.Add(new Note(Wave.Sine, Hz(m), 1.1f) { Attack = 0.25f, Release = 0.6f, Gain = 0.5f, Vibrato = 5f, VibratoDepth = 0.12f });
            b.Add(new Note(Wave.Noise, 0f, 1f) { Attack = 0.3f, Release = 0.6f, HighPass = 8000f, Gain = 0.05f });
        }),
        new("FadeIn", 0.8f, 0.45f, b =>
        {
            Whoosh(b, 0f, 0.8f, 0.7f, 400f, 3000f);
            // Attack and release fill the whole 0.8 s, so the tone peaks at 0.5 s, after the
            // whoosh has begun to fade at 0.4 s.
            b.Add(new Note(Wave.Sine, 300f, 0.8f) { To = 600f, Attack = 0.5f, Release = 0.3f, Gain = 0.5f });
        }),
    };
}
