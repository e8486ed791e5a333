/*
 * Checks how TheAnvil turns the equipped pickaxe's base stats and the bonuses of items, cards and
 * artifacts into the values a session uses. Start supplies a bare scene with one object as the
 * mining circle; a test then sets static inputs, calls SetCircleSize or SetPickaxeDamage and reads
 * the results. Circle size is read from the object's scale, the other stats from static fields of
 * TheAnvil. The circle must be assigned before SetCircleSize, which scales it.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Workshops;

/// <summary>The equipped pickaxe's stats as a session reads them, with the items, cards and artifacts of the moment.</summary>
public sealed class SessionStatsTests : GameTest
{
    Transform circle = null!;

    void Start()
    {
        StartScene(_ => circle = new SceneObject("HandCollider").Transform);
        TheAnvil.miningCircle = circle;
    }

    /// <summary>
    /// Set-up and reading are delegates so that they run inside the test, after Start, and not when
    /// the table is built. Bonuses add up before they multiply the base: two potions at 0.15 each
    /// make 10 × 1.3 = 13, and the knife's 0.1 with two chickens at 0.2 gives 1.5 × 1.05. Coffee
    /// divides instead, 0.12 per cup, so three make 0.62 / 1.36. Cakes stop counting at two, which
    /// keeps the factor at 1.1.
    /// </summary>
    public static readonly TheoryData<string, Action, Func<float>, float> Cases = new()
    {
        { "two damage potions on damage 10", () => { TheAnvil.pickaxeDamage[0] = 10f; TheMarket.itemUsedTimes[0] = 2; }, () => TheAnvil.currentPickaxeDamage, 13f },
        { "rising power and the glove", () => { Worlds.risingPowerIncreaseTotal = 0.5f; Artifacts.boxingglove_found = true; LocalizationScript.boxingGloveMultiplier = 0.04f; }, () => TheAnvil.currentPickaxeDamage, 0.75f * 1.54f },
        { "the glove not found", () => LocalizationScript.boxingGloveMultiplier = 0.04f, () => TheAnvil.currentPickaxeDamage, 0.75f },
        { "the damage mushroom, without a use", () => TheMarket.totalDamageMushroom = 0.2f, () => TheAnvil.currentPickaxeDamage, 0.75f * 1.2f },
        { "the knife and two chickens", () => { Artifacts.knife_found = true; LocalizationScript.knifeMultiplier = 0.1f; TheMarket.itemUsedTimes[4] = 2; }, () => TheAnvil.currentCritChance, (0.1f + 1f + 0.4f) * 1.05f },
        { "the knife not found", () => LocalizationScript.knifeMultiplier = 0.1f, () => TheAnvil.currentCritChance, 1.05f },
        { "the sword and a fish", () => { Artifacts.sword_found = true; LocalizationScript.swordMultiplier = 0.1f; TheMarket.itemUsedTimes[5] = 1; }, () => TheAnvil.currentCritDamage, (0.1f + 1f + 0.2f) * 1.25f },
        { "the sword not found", () => LocalizationScript.swordMultiplier = 0.1f, () => TheAnvil.currentCritDamage, 1.25f },
        { "no coffee", () => { }, () => TheAnvil.currentPickaxeTime, 0.62f },
        { "three coffees", () => TheMarket.itemUsedTimes[10] = 3, () => TheAnvil.currentPickaxeTime, 0.62f / (1f + 0.36f) },
        { "three cakes count two", () => TheMarket.itemUsedTimes[8] = 3, () => TheAnvil.miningCircle!.LocalScale.X, 0.44f * 1.1f },
        { "the expansion card and the circle timer", () => { Worlds.expansionIncreaseTotal = 0.2f; SkillTree.circleSize10SecTotal = 0.1f; }, () => TheAnvil.miningCircle!.LocalScale.X, 0.44f * 1.3f },
        { "the equipped pickaxe's own size", () => TheAnvil.pickaxeNumberEquipped = 21, () => TheAnvil.miningCircle!.LocalScale.X, 2.34f },
    };

    /// <summary>
    /// The first argument only names the case in the test list. Both setters run for each case, so
    /// a row can read a stat without knowing which of the two computes it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_session_stats_add_each_bonus_that_applies(string _, Action setUp, Func<float> read, float expected)
    {
        Start();
        setUp();
        TheAnvil.SetCircleSize();
        TheAnvil.SetPickaxeDamage();
        Assert.Equal(expected, read(), 5);
    }

    /// <summary>
    /// The time is compared without a tolerance, so no rounding may creep in when there is no
    /// coffee. Three damage potions are in use, yet the damage copy stays at pickaxe 7's plain
    /// 13.7, which shows that the copies leave items out.
    /// </summary>
    [Fact]
    public void With_no_coffee_the_mine_time_is_the_base_time_exactly_and_the_copies_are_the_plain_stats()
    {
        Start();
        TheAnvil.pickaxeNumberEquipped = 7;
        TheMarket.itemUsedTimes[0] = 3;
        TheAnvil.SetPickaxeDamage();
        Assert.Equal(TheAnvil.pickaxeTime[7], TheAnvil.currentPickaxeTime);
        Assert.Equal((0.48f, 13.7f, 3.15f, 1.67f, 0.87f),
            (TheAnvil.currentPickaxeTime2, TheAnvil.currentPickaxeDamage2, TheAnvil.currentCritChance2, TheAnvil.currentCritDamage2, TheAnvil.currectCircleSize2));
    }

    /// <summary>
    /// The allowed range is 0.418 to 0.484 around the base of 0.44, with a hair's breadth for float
    /// rounding. More than 100 different sizes in 200 calls rule out a single stored draw, and the
    /// last check wants sizes on both sides of the base.
    /// </summary>
    [Fact]
    public void One_crayon_keeps_the_circle_within_5_percent_smaller_and_10_percent_larger_drawing_afresh_each_time()
    {
        Start();
        TheMarket.itemUsedTimes[9] = 1;
        var seen = new HashSet<float>();
        for (int i = 0; i < 200; i++)
        {
            TheAnvil.SetCircleSize();
            float s = circle.LocalScale.X;
            Assert.InRange(s, 0.44f * 0.95f - 1e-6f, 0.44f * 1.1f + 1e-6f);
            seen.Add(s);
        }
        Assert.True(seen.Count > 100);
        Assert.True(seen.Min() < 0.44f && seen.Max() > 0.44f);
    }
}
