/*
 * Checks LevelMechanics.NeedGrowthFactor by itself, with no scene or host: one test chains its
 * factors into experience needs, the other pins single levels.
 */
using Quorvane.Game;

namespace Quorvane.Tests.Session;

/// <summary>The experience needed for each level from a new game.</summary>
public class LevelNeedTests
{
    [Fact]
    public void The_need_grows_by_a_shrinking_factor()
    {
        // Each entry is the one before it times the factor of its level: 0.25 * 2.2 = 0.55 at
        // level 2, then 0.55 * 2.2 = 1.21 at level 3.
        float[] expected = { 0.55f, 1.21f, 2.0933f, 3.4958f, 5.7856f, 9.4883f, 15.4185f };
        float need = 0.25f;
        for (int level = 2; level <= 8; level++)
        {
            need *= LevelMechanics.NeedGrowthFactor(level);
            Assert.InRange(need, expected[level - 2] * 0.9999f, expected[level - 2] * 1.0001f);
        }
    }

    [Theory]
    [InlineData(2, 2.2f)]
    [InlineData(3, 2.2f)]
    [InlineData(4, 1.73f)]
    [InlineData(5, 1.67f)]
    [InlineData(41, 1.13f)]
    [InlineData(42, 1.12f)]
    [InlineData(300, 1.12f)]
    [InlineData(int.MaxValue, 1.12f)] // a damaged level must not spin for seconds
    public void The_growth_factor_reaches_its_floor_at_level_42(int level, float factor)
    {
        Assert.Equal(factor, LevelMechanics.NeedGrowthFactor(level), 4);
    }
}
