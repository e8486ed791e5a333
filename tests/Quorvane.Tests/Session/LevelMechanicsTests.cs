/*
 * Checks how large an experience grant is and what it does to the level, the bar, the points and
 * the level-up display. Start builds a scene with just the level component and the sounds for
 * tests that call GiveXP. Tests of the size alone call the static PortionOfXP, where false is a
 * rock's grant and true the experience mine's. The bonuses are static fields, set before the call
 * that reads them, and one table of them feeds both the single and the summed checks.
 */
using Quorvane.Platform;
using Quorvane.Game;

namespace Quorvane.Tests.Session;

/// <summary>Experience grants, the one-level-per-grant rule, points and the XP text.</summary>
public class LevelMechanicsTests : GameTest
{
    LevelMechanics Start()
    {
        LevelMechanics? level = null;
        StartScene(_ =>
        {
            var o = new SceneObject("LevelMechanics");
            level = o.AddComponent<LevelMechanics>();
            o.AddComponent<AudioManager>();
        });
        // Lets the component finish its start-up before a test grants anything or reads its text.
        Host.Step(10);
        return level!;
    }

    [Fact]
    public void Grants_fill_the_bar_and_a_full_bar_gives_one_level()
    {
        SkillTree.xpFromRock = 0.1f;
        // With no world bonus each grant is exactly 0.1. The first level needs 0.25, shown as 25,
        // so two grants leave 0.2 and the third goes over.
        Worlds.currentXpMultiplier = 0f;
        var level = Start();
        level.GiveXP(false);
        level.GiveXP(false);
        Assert.Equal(1, LevelMechanics.level);
        Assert.Equal(0.2f, LevelMechanics.currentXP, 4);
        Assert.Equal("20/25XP", level.XpTextShown);
        level.GiveXP(false);
        Assert.Equal(2, LevelMechanics.level);
        // The third grant reaches 0.3, and the 0.05 above the need is dropped, not carried over.
        // The session's own total below still keeps the full 0.3.
        Assert.Equal(0f, LevelMechanics.currentXP);
        Assert.Equal(0f, level.BarValue);
        Assert.Equal(0.55f, LevelMechanics.xpNeedForNextLvl, 4);
        Assert.Equal(1, LevelMechanics.totalTalentPoints);
        Assert.Equal(1, LevelMechanics.didLevelUpTotalTalentPoints);
        Assert.Equal(0.3f, LevelMechanics.xpThisRound, 4);
    }

    [Fact]
    public void A_grant_larger_than_the_need_gains_exactly_one_level()
    {
        // Far more than several levels need, yet one grant may raise the level only once.
        SkillTree.xpFromRock = 100f;
        var level = Start();
        level.GiveXP(false);
        Assert.Equal(2, LevelMechanics.level);
        Assert.Equal(0f, LevelMechanics.currentXP);
    }

    [Fact]
    public void Every_fifth_level_gives_a_mastery_point()
    {
        SkillTree.xpFromRock = 1000f;
        var level = Start();
        // Nine grants lead from level 1 to 10, one talent point each. Levels 5 and 10 give the two
        // mastery points.
        for (int i = 0; i < 9; i++) level.GiveXP(false);
        Assert.Equal(10, LevelMechanics.level);
        Assert.Equal(9, LevelMechanics.totalTalentPoints);
        Assert.Equal(2, LevelMechanics.totalMasteryPoints);
        Assert.True(LevelMechanics.didUnlockMasteryPoints);
        Assert.Contains("<color=red>", level.LevelUpTextShown);
    }

    [Fact]
    public void The_session_double_reward_doubles_rock_grants_only_while_the_clock_runs()
    {
        SkillTree.xpFromRock = 0.01f;
        SetMiningSceen.isSessionDoubleRewardActive = true;
        // The reward is active but no session runs yet, so the grant is still single. Later, with
        // the clock running, the mine's grant stays single too.
        Assert.Equal(0.01f, LevelMechanics.PortionOfXP(false), 5);
        SetMiningSceen.isInMiningSession = true;
        Assert.Equal(0.02f, LevelMechanics.PortionOfXP(false), 5);
        Assert.Equal(0.01f, LevelMechanics.PortionOfXP(true), 5);
    }

    [Fact]
    public void Golden_hour_and_a_double_add_their_factors()
    {
        SkillTree.xpFromRock = 0.01f;
        // A chance above 100 makes the double certain, which keeps the result fixed. The expected
        // 0.07 is seven times the base, the golden hour and the double taken together.
        SkillTree.doubleOreGemXpChance = 101f;
        SetMiningSceen.isGoldenHourActive = true;
        Assert.Equal(0.07f, LevelMechanics.PortionOfXP(false), 5);
    }

    [Fact]
    public void With_350_ores_flying_the_text_waits_but_the_level_still_rises()
    {
        SkillTree.xpFromRock = 0.1f;
        var level = Start();
        string before = level.XpTextShown;
        // Set after the start, so the text has already been written once and must now stay as it
        // was while the bar moves on.
        SetMiningSceen.totalOresOnScreen = 350;
        level.GiveXP(false);
        Assert.Equal(before, level.XpTextShown);
        Assert.Equal(0.1f, level.BarValue, 4);
    }

    [Fact]
    public void A_level_up_pops_its_display_in_and_hides_it_after_its_clip()
    {
        SkillTree.xpFromRock = 100f;
        var level = Start();
        GameClips.RegisterAll();
        var display = new SceneObject("LevelUpAnim");
        var clips = display.AddComponent<ClipPlayer>();
        // Starts hidden, so that its being active later can only come from the level-up.
        display.SetActive(false);
        level.levelUpAnim = display;

        level.GiveXP(false);

        Assert.True(display.ActiveSelf);
        Assert.Equal(GameClips.LevelUpClip, clips.Current?.Name);
        Assert.Equal(2.08f, clips.Length, 3);
        Assert.Equal(0f, display.Transform.LocalScale.X);
        // The pop grows from 0: at 0.15 s it is on its way and may overshoot to 1.2, and at 1 s it
        // stands at full size. At 2.2 s the clip of 2.08 s is over and the display must be gone.
        Host.Advance(0.15f);
        Assert.InRange(display.Transform.LocalScale.Y, 0.3f, 1.2f);
        Host.Advance(0.85f);
        // Z is compared with itself, so only X and Y have to be 1.
        Assert.Equal(Vector3.One with { Z = display.Transform.LocalScale.Z }, display.Transform.LocalScale);
        Host.Advance(1.2f);
        Assert.False(display.ActiveSelf);
    }

    [Theory]
    // level before, talent icon, mastery icon shown, its place
    [InlineData(1, 41f, -20f, false, 0f, 0f)]
    [InlineData(4, -16.9f, -17f, true, 89.4f, -17f)]
    public void The_level_up_icons_are_the_point_stars_and_keep_their_places_beside_the_numbers_through_the_layout(
        int before, float talentX, float talentY, bool mastery, float masteryX, float masteryY)
    {
        SkillTree.xpFromRock = 100f;
        LevelMechanics.level = before;
        GameArt.Load();
        SessionScene.Built built = null!;
        StartScene(scene => built = SessionScene.Build(scene));
        Host.Step(10);
        var level = built.Level;

        level.GiveXP(false);
        Host.Step(3);

        var talent = level.levelupAnim_talentBook!.Transform.LocalPosition;
        Assert.Equal((talentX, talentY), (talent.X, talent.Y));
        // Pictures of their own, not bare tinted squares.
        var star = GameArt.Icon("star");
        Assert.Same(star, level.levelupAnim_talentBook.GetComponent<UiImage>()!.Sprite);
        Assert.Same(star, level.levelUpAnim_masteryBook!.GetComponent<UiImage>()!.Sprite);
        Assert.Equal(ArtPalette.TalentPoint, level.levelupAnim_talentBook.GetComponent<UiImage>()!.Color);
        Assert.Equal(mastery, level.levelUpAnim_masteryBook!.ActiveSelf);
        if (mastery)
        {
            var book = level.levelUpAnim_masteryBook.Transform.LocalPosition;
            Assert.Equal((masteryX, masteryY), (book.X, book.Y));
        }
    }

    // Each experience bonus of a grant, set to the value the table gives it.
    static void SetXpBonus(string bonus, float value)
    {
        // Each case also sets the condition its bonus depends on, such as the found flag, the
        // equipped pickaxe or the potions used; the value alone would not count.
        switch (bonus)
        {
            case "world": Worlds.currentXpMultiplier = value; break;
            case "cookie": Artifacts.cookie_found = true; LocalizationScript.cookieMultiplierXP = value; break;
            case "wand": Artifacts.magicwand_found = true; LocalizationScript.wandMultiplier = value; break;
            case "core": TheEnding.core_xpMultiplier = value; break;
            case "timed": SkillTree.xpMultiplier10SecTotal = value; break;
            case "mushroom": TheMarket.totalXpMushroom = value; break;
            case "refraction": TheAnvil.pickaxe22OreMultiplierMAX = value; break;
            case "titansteel":
                TheAnvil.pickaxeNumberEquipped = 7;
                TheAnvil.pickaxe8ThresholdReached = true;
                TheAnvil.pickaxe8Multiplier = value;
                break;
            case "potions":
                // The potion bonus is the strength times the number used, so half the value used
                // twice gives the value in the table.
                TheMarket.xpPotionMultiplier = value / 2f;
                TheMarket.itemUsedTimes[2] = 2;
                break;
        }
    }

    /// <summary>
    /// The values all differ, so one bonus read in place of another changes the result. Together
    /// they make 33.45.
    /// </summary>
    static readonly (string Bonus, float Value)[] XpBonuses =
    {
        ("world", 26f), ("cookie", 4f), ("wand", 0.07f), ("core", 0.03f), ("timed", 0.25f),
        ("mushroom", 0.5f), ("refraction", 1.4f), ("titansteel", 1f), ("potions", 0.2f),
    };

    public static TheoryData<string, float> EachXpBonus()
    {
        var data = new TheoryData<string, float>();
        foreach (var (bonus, value) in XpBonuses) data.Add(bonus, value);
        return data;
    }

    [Theory]
    [MemberData(nameof(EachXpBonus))]
    public void Each_experience_bonus_adds_to_the_multiplier_of_a_rock_grant(string bonus, float value)
    {
        SkillTree.xpFromRock = 2f;
        SetMiningSceen.isInMiningSession = true;
        SetXpBonus(bonus, value);
        // Each bonus is added to a base of 1: the cookie's 4 turns a grant of 2 into 2 x (1 + 4) =
        // 10.
        Assert.Equal(2f * (1f + value), LevelMechanics.PortionOfXP(false), 4);
    }

    [Fact]
    public void The_experience_bonuses_add_up_and_none_multiplies_another()
    {
        SkillTree.xpFromRock = 2f;
        SetMiningSceen.isInMiningSession = true;
        // The sum starts at the base of 1 and ends at 34.45, so the grant is 68.9. Multiplying any
        // two of the bonuses would miss that figure.
        float sum = 1f;
        foreach (var (bonus, value) in XpBonuses)
        {
            SetXpBonus(bonus, value);
            sum += value;
        }
        Assert.Equal(2f * sum, LevelMechanics.PortionOfXP(false), 3);
        // Outside a session the potions no longer count.
        SetMiningSceen.isInMiningSession = false;
        // The 0.2 taken off is the potions' value from the table, so the grant falls to 68.5 and
        // the other eight bonuses still count.
        Assert.Equal(2f * (sum - 0.2f), LevelMechanics.PortionOfXP(false), 3);
    }

    [Fact]
    public void The_experience_mine_takes_the_highest_bought_worlds_multiplier_not_the_selected_ones()
    {
        SkillTree.xpFromRock = 1f;
        Worlds.currentXpMultiplier = 0.4f;
        OreGemsAndCoins.latestXPMultiplier = 40f;
        // The mine uses 1 + 40 from the latest multiplier, while a rock uses 1 + 0.4 from the
        // current world. The two values lie far apart, so a mix-up shows at once.
        Assert.Equal(41f, LevelMechanics.PortionOfXP(true), 4);
        Assert.Equal(1.4f, LevelMechanics.PortionOfXP(false), 4);
    }
}
