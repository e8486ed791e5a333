namespace Quorvane.Platform;

/// <summary>A stream of uniform draws. The default is seeded; tests may script one.</summary>
public interface IRandomSource
{
    /// <summary>A real in [0, 1], both ends possible.</summary>
    float NextUnit();

    /// <summary>An integer in [min, max), min &lt; max.</summary>
    int NextInt(int minInclusive, int maxExclusive);
}

/// <summary>xoshiro128** stream: small, fast and the same on every machine for a seed.</summary>
public sealed class SeededRandom : IRandomSource
{
    uint s0, s1, s2, s3;

    public SeededRandom(int seed) => Reseed(seed);

    public void Reseed(int seed)
    {
        ulong x = (ulong)(uint)seed + 0x9E3779B97F4A7C15UL;
        s0 = (uint)SplitMix(ref x); s1 = (uint)SplitMix(ref x); s2 = (uint)SplitMix(ref x); s3 = (uint)SplitMix(ref x);
        if ((s0 | s1 | s2 | s3) == 0) s0 = 1;
    }

    static ulong SplitMix(ref ulong x)
    {
        ulong z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    uint NextUInt()
    {
        uint result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
        uint t = s1 << 9;
        s2 ^= s0; s3 ^= s1; s1 ^= s2; s0 ^= s3; s2 ^= t;
        s3 = BitOperations.RotateLeft(s3, 11);
        return result;
    }

    // 24 random bits over 2^24 - 1, so both 0 and 1 can come out.
    public float NextUnit() => (NextUInt() >> 8) / 16777215f;

    public int NextInt(int minInclusive, int maxExclusive)
    {
        uint span = (uint)(maxExclusive - minInclusive);
        return minInclusive + (int)(((ulong)NextUInt() * span) >> 32);
    }
}

/// <summary>
/// The game's one random stream, in the shapes the game uses. Reals include both ends;
/// integers include the smaller bound and exclude the larger.
/// </summary>
public static class Rng
{
    static readonly SeededRandom Default = new(Environment.TickCount);

    /// <summary>The source every draw comes from. Tests replace it.</summary>
    public static IRandomSource Source { get; set; } = Default;

    /// <summary>Reseeds and restores the default stream.</summary>
    public static void Seed(int seed)
    {
        Default.Reseed(seed);
        Source = Default;
    }

    /// <summary>A real between a and b, either end possible; works for a &gt; b too.</summary>
    public static float Range(float a, float b) => a + (b - a) * Source.NextUnit();

    /// <summary>An integer from a (included) to b (excluded). With b &lt; a: from b + 1 to a, both included. Equal bounds give a.</summary>
    public static int Range(int a, int b)
    {
        if (a == b) return a;
        if (a < b) return Source.NextInt(a, b);
        return Source.NextInt(b + 1, a + 1);
    }

    /// <summary>A real in [0, 1].</summary>
    public static float Value => Source.NextUnit();

    /// <summary>Smooth 2D gradient noise in 0..1, the same for the same point.</summary>
    public static float PerlinNoise(float x, float y) => Perlin.Noise01(x, y);
}
