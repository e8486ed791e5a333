/*
 * Holds a table of short sound effects, each with a delegate that draws it. Nothing is synthesised
 * when the table is built: a recipe's Render makes a mono buffer, hands it to the delegate, fades
 * the edges and scales the result to the peak. The delegates layer building blocks such as Thump,
 * Burst and Clank, and the helpers below the table serve groups of similar sounds. Because scaling
 * comes last, gains inside a recipe mostly set the balance between its layers, not the final
 * loudness.
 */
namespace Quorvane.Game;

// The rapid field effects that overlap on their own sources.
static partial class SoundRecipes
{
    /// <summary>
    /// The name seeds the buffer's random stream, so renaming an entry changes its noise. Noise
    /// notes and b.Random calls draw from that one stream, so reordering layers changes what later
    /// ones get. Notes running past the entry's length are cut off.
    /// </summary>
    public static readonly SoundRecipe[] Effects =
    {
        new("pickaxeHitSound1", 0.18f, 0.6f, b => StoneHit(b, 620f, 2600f)),
        new("pickaxeHitSound2", 0.18f, 0.6f, b => StoneHit(b, 720f, 3200f)),
        new("pickaxeHitSound3", 0.2f, 0.6f, b => StoneHit(b, 540f, 2200f)),
        new("rockBreakSound1", 0.42f, 0.7f, b =>
        {
            Thump(b, 140f, 55f, 0f, 0.35f, 0.9f, 0.07f);
            // Six chips start 28 ms apart; the jitter of up to 10 ms is shorter than that step, so
            // they keep their order. The low-pass drops by 400 Hz each time, from 4000 to 2000 Hz,
            // so later chips sound duller.
            for (int i = 0; i < 6; i++) Burst(b, i * 0.028f + b.Random(0f, 0.01f), 0.12f, b.Random(0.5f, 1f), 0.025f, 4000f - i * 400f, 250f);
        }),
        new("popSound1", 0.12f, 0.5f, b => Thump(b, 620f, 1500f, 0f, 0.12f, 1f, 0.03f)),
        new("timesUpPopSound", 0.22f, 0.6f, b =>
        {
            // The target lies above the start, so this Thump rises: 300 to 950 Hz within 0.1 s,
            // twice its decay.
            Thump(b, 300f, 950f, 0f, 0.2f, 1f, 0.05f);
            Burst(b, 0f, 0.02f, 0.3f, 0.004f, 9000f, 3000f);
        }),
        new("electricitySound1", 0.5f, 0.5f, b => Zap(b, 0f, 0.5f, 3200f, 95f)),
        new("electricitySound2", 0.6f, 0.5f, b => Zap(b, 0f, 0.6f, 1800f, 70f)),
        new("flamePuddleSound", 0.75f, 0.55f, b =>
        {
            Whoosh(b, 0f, 0.5f, 1f, 600f, 1800f, 100f);
            b.Add(new Note(Wave.Noise, 0f, 0.7f) { At = 0.05f, Attack = 0.1f, Release = 0.4f, LowPass = 900f, Gain = 0.6f });
            Crackle(b, 0.1f, 0.55f, 14, 0.7f);
        }),
        new("dynamiteSound", 0.9f, 0.8f, b => Boom(b, 0f, 0.9f, 1f)),
        new("molotveExplosion", 0.85f, 0.75f, b =>
        {
            for (int i = 0; i < 4; i++) Clank(b, b.Random(2400f, 4200f), b.Random(0f, 0.04f), 0.25f, 0.3f);
            Burst(b, 0f, 0.1f, 0.7f, 0.02f, 12000f, 3000f);
            Whoosh(b, 0.02f, 0.8f, 0.9f, 700f, 2500f, 80f);
        }),
        new("bigBombSound", 1.4f, 0.85f, b =>
        {
            // Size 1.3 stretches the decays, not the level: the roar's is 1.4 * 0.25 * 1.3 = 0.455
            // s.
            Boom(b, 0f, 1.4f, 1.3f);
            Crackle(b, 0.1f, 0.8f, 12, 0.3f, 600f);
        }),
        new("iceBreakSound", 0.42f, 0.55f, b =>
        {
            for (int i = 0; i < 5; i++) Clank(b, b.Random(2200f, 5200f), i * 0.025f + b.Random(0f, 0.01f), 0.3f, 0.45f);
            Burst(b, 0f, 0.2f, 0.6f, 0.03f, 12000f, 4000f);
        }),
        new("meteorHitSound", 1.0f, 0.8f, b =>
        {
            // The hiss begins its 0.03 s release at 0.12 s, the moment the Boom below strikes, so
            // approach and impact join without a gap.
            b.Add(new Note(Wave.Noise, 0f, 0.15f) { Attack = 0.1f, Release = 0.03f, HighPass = 1200f, LowPass = 6000f, Gain = 0.4f });
            Boom(b, 0.12f, 0.88f, 0.9f);
            for (int i = 0; i < 5; i++) Burst(b, 0.2f + b.Random(0f, 0.4f), 0.08f, 0.3f, 0.02f, 3000f, 300f);
        }),
        new("swoosh1", 0.35f, 0.5f, b => Whoosh(b, 0f, 0.35f, 1f, 800f, 4500f, 300f)),
        new("swoosh2", 0.4f, 0.5f, b => Whoosh(b, 0f, 0.4f, 1f, 4000f, 900f, 300f)),
        new("swoosh3", 0.3f, 0.5f, b => Whoosh(b, 0f, 0.3f, 1f, 1500f, 7000f, 900f)),
        new("lightningBeamSound", 0.5f, 0.55f, b =>
        {
            Zap(b, 0f, 0.5f, 6000f, 140f);
            Burst(b, 0f, 0.06f, 0.8f, 0.012f, 12000f, 2000f);
        }),
        new("levelUpSound1", 0.5f, 0.55f, b => Arpeggio(b, Wave.Triangle, 0f, 0.05f, 0.22f, 0.8f, 72, 76, 79, 84)),
        new("levelUpSound2", 0.5f, 0.55f, b => Arpeggio(b, Wave.Triangle, 0f, 0.05f, 0.22f, 0.8f, 74, 78, 81, 86)),
        new("levelUpSound3", 0.5f, 0.55f, b => Arpeggio(b, Wave.Triangle, 0f, 0.05f, 0.22f, 0.8f, 76, 79, 83, 88)),
        new("smokeSound", 0.8f, 0.45f, b =>
        {
            b.Add(new Note(Wave.Noise, 0f, 0.8f) { Attack = 0.08f, Decay = 0.25f, Release = 0.4f, LowPass = 900f, LowPassTo = 400f, HighPass = 80f });
        }),
        new("gassSound", 0.5f, 0.4f, b =>
            b.Add(new Note(Wave.Noise, 0f, 0.5f) { Attack = 0.06f, Release = 0.3f, HighPass = 2200f, LowPass = 7000f, LowPassTo = 4000f })),
        new("barrelSound", 0.35f, 0.65f, b =>
        {
            Thump(b, 190f, 120f, 0f, 0.35f, 1f, 0.07f);
            Pluck(b, Wave.Triangle, 370f, 0f, 0.2f, 0.35f, 0.04f, 1500f);
            Burst(b, 0f, 0.05f, 0.4f, 0.01f, 2500f, 300f);
        }),
        new("firework1", 1.0f, 0.6f, b => Firework(b, 1f)),
        new("firework2", 1.0f, 0.6f, b => Firework(b, 0.85f)),
        new("firework3", 1.1f, 0.6f, b => Firework(b, 1.2f)),
        new("firework4", 0.9f, 0.6f, b => Firework(b, 0.7f)),
        new("starSound", 0.65f, 0.5f, b =>
        {
            int[] fall = { 96, 91, 88, 84 };
            for (int i = 0; i < fall.Length; i++) Bell(b, Hz(fall[i]), i * 0.06f, 0.45f, 0.6f);
        }),
        new("swiftSound", 0.2f, 0.45f, b => Whoosh(b, 0f, 0.2f, 1f, 2000f, 8000f, 1200f)),
        new("explosionAnomalySound", 0.8f, 0.75f, b =>
        {
            Boom(b, 0f, 0.8f, 0.8f);
            // No SweepTime is given, so the fall from 300 to 90 Hz takes the note's whole 0.7 s.
            b.Add(new Note(Wave.Sine, 300f, 0.7f) { To = 90f, Attack = 0.005f, Decay = 0.25f, Vibrato = 14f, VibratoDepth = 1.5f, Gain = 0.5f, Release = 0.2f });
        }),
        new("criticalCritsSound", 0.35f, 0.65f, b =>
        {
            Clank(b, 1250f, 0f, 0.35f, 0.8f);
            Burst(b, 0f, 0.06f, 0.9f, 0.012f, 10000f, 1500f);
            Thump(b, 220f, 90f, 0f, 0.2f, 0.7f, 0.04f);
        }),
        new("chessMoveSounr", 0.2f, 0.6f, b => WoodClack(b, 900f)),
        new("chessMoveSound2", 0.2f, 0.6f, b => WoodClack(b, 780f)),
        new("chessMoveSound3", 0.2f, 0.6f, b => WoodClack(b, 1040f)),
        new("glitchyExplosionSound", 0.6f, 0.7f, b =>
        {
            Boom(b, 0f, 0.6f, 0.7f);
            // Crush rewrites what is already mixed, so a layer added after it would stay clean.
            // With 6 levels, 0.4 becomes 2 / 6 = 0.33 and anything below 1/12 becomes silence. It
            // runs before the peak scaling, so here the gains do alter the tone.
            b.Crush(6, 9);
        }),
        new("glitchyBigExplosionSound", 1.0f, 0.75f, b =>
        {
            Boom(b, 0f, 1f, 1.1f);
            b.Add(new Note(Wave.Square, 900f, 0.5f) { To = 120f, Duty = 0.3f, Gain = 0.3f, Decay = 0.2f, LowPass = 5000f, Release = 0.1f });
            // Coarser than the smaller explosion: 5 levels, each value held for 14 frames, so the
            // tail drops to silence once it is below 0.1.
            b.Crush(5, 14);
        }),
        new("glitchySlashSound", 0.35f, 0.55f, b =>
        {
            b.Add(new Note(Wave.Square, 2200f, 0.35f) { To = 220f, Duty = 0.25f, Decay = 0.1f, LowPass = 7000f, Release = 0.08f });
            Whoosh(b, 0f, 0.3f, 0.8f, 3000f, 9000f, 1500f);
            b.Crush(8, 6);
        }),
        new("chestHitSound", 0.25f, 0.65f, b =>
        {
            Thump(b, 260f, 150f, 0f, 0.25f, 1f, 0.05f);
            Clank(b, 1400f, 0f, 0.2f, 0.25f);
            Burst(b, 0f, 0.04f, 0.5f, 0.008f, 5000f, 600f);
        }),
        new("bagExplosionSound", 0.65f, 0.6f, b =>
        {
            // The last two arguments are the high-pass and then the final low-pass: the band
            // closes from 2500 to 600 Hz above a fixed 150 Hz floor.
            Burst(b, 0f, 0.3f, 1f, 0.06f, 2500f, 150f, 600f);
            Thump(b, 200f, 70f, 0f, 0.25f, 0.7f, 0.05f);
            for (int i = 0; i < 6; i++) Bell(b, b.Random(2600f, 4200f), 0.06f + i * 0.07f, 0.2f, 0.25f);
        }),
    };

    /// <summary>A pick on stone: a short knock, a grain of grit and a bright metal tick.</summary>
    static void StoneHit(SoundBuffer b, float body, float tick)
    {
        Thump(b, body, body * 0.55f, 0f, 0.15f, 1f, 0.025f);
        Burst(b, 0f, 0.1f, 0.8f, 0.02f, 3000f, 350f);
        Clank(b, tick, 0f, 0.12f, 0.25f);
    }

    /// <summary>A wooden piece set down on a board.</summary>
    static void WoodClack(SoundBuffer b, float freq)
    {
        Pluck(b, Wave.Triangle, freq, 0f, 0.12f, 0.9f, 0.018f, 4000f);
        Thump(b, freq * 0.4f, freq * 0.3f, 0f, 0.15f, 0.6f, 0.03f);
        Burst(b, 0f, 0.03f, 0.4f, 0.005f, 7000f, 1500f);
    }

    /// <summary>A rocket bursting into sparks: a pop, a soft boom and falling crackles.</summary>
    static void Firework(SoundBuffer b, float pitch)
    {
        // Pitch scales frequencies only, not timings: 0.7 gives a thump from 294 to 84 Hz of the
        // same length.
        Thump(b, 420f * pitch, 120f * pitch, 0f, 0.3f, 0.8f, 0.05f);
        Burst(b, 0f, 0.5f, 0.6f, 0.12f, 2500f * pitch, 60f, 500f);
        // Clicks start from 0.12 s up to 0.08 s before the end, which leaves room for each 12 ms
        // grain. The buffer must be longer than 0.2 s, or the span turns negative. The count stays
        // 30, so a longer firework crackles more sparsely.
        Crackle(b, 0.12f, b.Seconds - 0.2f, 30, 0.55f, 2000f * pitch);
    }
}
