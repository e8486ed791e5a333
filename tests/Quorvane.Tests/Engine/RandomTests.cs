/*
 * Checks the bounds of Rng draws, the repeatability of a seed and the smoothness of Perlin noise.
 * The range tests put a stub with a fixed unit value into Rng.Source, so each expected result can
 * be worked out by hand. The seed test calls Rng.Seed instead and compares two streams.
 */
using Quorvane.Platform;

namespace Quorvane.Tests.Engine;

public class RandomTests : GameTest
{
    sealed class Fixed : IRandomSource
    {
        public float Unit;
        public float NextUnit() => Unit;
        /// <summary>
        /// A unit of 1 would give max itself, so it is capped: 0 and 3 give 2, while a unit of 0.5
        /// gives 0 + (int)1.5 = 1.
        /// </summary>
        public int NextInt(int min, int max) => Unit >= 1 ? max - 1 : min + (int)(Unit * (max - min));
    }

    /// <summary>
    /// Halfway from 5 to 1 is 5 + 0.5 * (1 - 5) = 3.
    /// </summary>
    [Theory]
    [InlineData(0f, 2f, 5f, 2f)]
    [InlineData(1f, 2f, 5f, 5f)]
    [InlineData(0.5f, 5f, 1f, 3f)]
    [InlineData(1f, -3f, 0f, 0f)]
    public void Real_draws_reach_both_ends_in_either_order(float unit, float a, float b, float expected)
    {
        Rng.Source = new Fixed { Unit = unit };
        Assert.Equal(expected, Rng.Range(a, b), 5);
    }

    /// <summary>
    /// With the ends reversed the first is still included and the second left out: 5 and 2 give 3
    /// to 5. Equal ends give that value.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 3, 0)]
    [InlineData(1f, 0, 3, 2)]
    [InlineData(0f, 5, 5, 5)]
    [InlineData(0f, 5, 2, 3)]
    [InlineData(1f, 5, 2, 5)]
    public void Integer_draws_exclude_the_upper_bound(float unit, int a, int b, int expected)
    {
        Rng.Source = new Fixed { Unit = unit };
        Assert.Equal(expected, Rng.Range(a, b));
    }

    [Fact]
    public void A_seed_repeats_its_stream_and_stays_in_range()
    {
        Rng.Seed(7);
        var first = Enumerable.Range(0, 200).Select(_ => Rng.Range(0, 10)).ToArray();
        Rng.Seed(7);
        var second = Enumerable.Range(0, 200).Select(_ => Rng.Range(0, 10)).ToArray();
        Assert.Equal(first, second);
        Assert.All(first, v => Assert.InRange(v, 0, 9));
        Assert.Equal(10, first.Distinct().Count());
    }

    [Fact]
    public void Perlin_noise_is_smooth_and_in_unit_range()
    {
        float prev = Rng.PerlinNoise(0.3f, 4.1f);
        for (int i = 1; i < 500; i++)
        {
            float v = Rng.PerlinNoise(0.3f + i * 0.01f, 4.1f);
            Assert.InRange(v, 0f, 1f);
            Assert.True(MathF.Abs(v - prev) < 0.05f);
            prev = v;
        }
        Assert.Equal(Rng.PerlinNoise(12.5f, 3.25f), Rng.PerlinNoise(12.5f, 3.25f));
    }
}
