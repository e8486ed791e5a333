using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// The player's level: experience from broken rocks and the experience mine fills the bar; a full
/// bar gives one level, a talent point and on every fifth level a mastery point.
/// </summary>
public partial class LevelMechanics
{
    /// <summary>The scene's one level manager.</summary>
    public static LevelMechanics? instance;

    // References set by the scene.
    public AudioManager? audioManager;
    public OverlappingSounds? overlappingScript;
    public Slider? xpSlider;
    public Label? levelText, needToReachText, worldsScreen_talentPoints, worldsScreen_masteryPoints;
    public SceneObject? levelupAnim_talentBook, levelUpAnim_masteryBook;
    public SceneObject? exclamationMark_mastery1, exclamationMark_mastery2, exclamationMark_worlsUnlocked;
    public SceneObject? levelUpAnim;
    public Label? levelUpAnimText;

    /// <summary>Since the last screen change: a level was gained, a mastery point was gained, levels gained, experience granted.</summary>
    public static bool didLevelUp, didLevelUpMasery;
    public static int didLevelUpTotalTalentPoints;
    public static float xpThisRound;

    // The bar keeps its value within 0..max; the level test reads the bar.
    float barValue, barMax = 0.25f;
    int shownTalent = -1, shownMastery = -1;
    static readonly WaitSeconds LoadedWait = new(0.1f), DisplayShown = new(2.08f);

    public float BarValue => barValue;
    public float BarMax => barMax;

    /// <summary>The XP text last written ("25/55XP").</summary>
    public string XpTextShown => xpText ??= new string(xpChars, 0, xpLength);

    // Every rock's experience rewrites the XP text: it is written as characters into the label, and
    // made a string only when read.
    readonly char[] xpChars = new char[2 * 32 + 3];
    int xpLength;
    string? xpText = "";

    /// <summary>The level text last written.</summary>
    public string LevelTextShown { get; private set; } = "";

    /// <summary>The level-up display's text last written.</summary>
    public string LevelUpTextShown { get; private set; } = "";

    protected override void OnCreate()
    {
        instance = this;
        StartRoutine(AfterLoad());
    }

    IEnumerator AfterLoad()
    {
        yield return LoadedWait;
        SetBar(currentXP, xpNeedForNextLvl);
        WriteXpText();
        WriteLevelText();
    }

    protected override void OnFrame()
    {
        if (shownTalent != totalTalentPoints)
        {
            shownTalent = totalTalentPoints;
            if (worldsScreen_talentPoints != null) worldsScreen_talentPoints.Text = shownTalent.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (shownMastery != totalMasteryPoints)
        {
            shownMastery = totalMasteryPoints;
            if (worldsScreen_masteryPoints != null) worldsScreen_masteryPoints.Text = shownMastery.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The factor count of one grant: golden hour, last seconds, a double roll (clover) and pickaxe 21's threshold.</summary>
    static int FactorCount()
    {
        bool lastSeconds = SetMiningSceen.isLessThan3 && SkillTree.STU_LessThan3Sec_IsPurchased;
        int a = SetMiningSceen.isGoldenHourActive ? (lastSeconds ? 8 : 5) : (lastSeconds ? 3 : 0);
        float chance = FieldKinds.PickaxeActive(2) ? TheAnvil.pickaxe2DoubleChance : 0f;
        int muffins = FieldKinds.Uses(7);
        if (muffins > 0) chance += TheMarket.muffinDoubleDropChanceBonus * muffins;
        chance += SkillTree.doubleOreGemXpChance;
        float r = Rng.Range(0f, 100f);
        if (r < chance)
        {
            if (Worlds.isGoldenCloverChosen)
            {
                float r2 = Rng.Range(0f, 100f);
                if (r2 < Worlds.goldenClover5XChance) { a += 5; Stats.goldenClover5XTriggers++; }
                else if (r2 > 100f - Worlds.goldenClover10XChance) { a += 10; Stats.goldenClover10XTriggers++; }
                else { a += 2; Stats.timedReceivedDoubleXP++; }
            }
            else { a += 2; Stats.timedReceivedDoubleXP++; }
        }
        if (TheAnvil.pickaxe20ThresholdReached) { a += 2; Stats.timedReceivedDoubleXP++; }
        return a;
    }

    /// <summary>The multiplier of one grant, its terms summed in their fixed order.</summary>
    static float Multiplier(bool isTheMineXP)
    {
        float m = 1f + SkillTree.xpMultiplier10SecTotal;
        if (Artifacts.cookie_found) m += LocalizationScript.cookieMultiplierXP;
        int potions = FieldKinds.Uses(2);
        if (SetMiningSceen.isInMiningSession && potions > 0) m += TheMarket.xpPotionMultiplier * potions;
        m += TheMarket.totalXpMushroom;
        m += isTheMineXP ? OreGemsAndCoins.latestXPMultiplier : Worlds.currentXpMultiplier;
        m += TheEnding.core_xpMultiplier;
        if (FieldKinds.PickaxeActive(8) && TheAnvil.pickaxe8ThresholdReached) m += TheAnvil.pickaxe8Multiplier;
        m += TheAnvil.pickaxe22OreMultiplierMAX;
        if (Artifacts.magicwand_found) m += LocalizationScript.wandMultiplier;
        return m;
    }

    /// <summary>The experience of one grant before booking.</summary>
    public static float PortionOfXP(bool isTheMineXP)
    {
        int a = FactorCount();
        float g = SkillTree.xpFromRock * Multiplier(isTheMineXP);
        if (a != 0) g *= a;
        if (SetMiningSceen.isSessionDoubleRewardActive && !isTheMineXP && SetMiningSceen.isInMiningSession) g *= 2f;
        return g;
    }

    /// <summary>Grants one portion of experience; a full bar gives exactly one level, the surplus is lost.</summary>
    public void GiveXP(bool isTheMineXP)
    {
        float g = PortionOfXP(isTheMineXP);
        SetBar(barValue + g, barMax);
        xpThisRound += g;
        currentXP += g;
        if (isTheMineXP) Stats.totalXPFromXPMine += g;
        else Stats.totalXPReceived += g;
        if (barValue >= xpNeedForNextLvl) LevelUp();
        RefreshXpTextByLoad();
    }

    void LevelUp()
    {
        if (SetMiningSceen.isInMiningSession || TabScenes.isInMines) (audioManager ?? AudioManager.Instance)?.Play("LevelUp");
        currentXP = 0f;
        SetBar(0f, barMax);
        level++;
        Stats.totalTalentPointsReceived++;
        WriteLevelText();
        if (level == 2) exclamationMark_worlsUnlocked?.SetActive(true);
        if (level == 5) didUnlockMasteryPoints = true;
        TabScenes.CheckTabsUnlocked();
        bool mastery = level % 5 == 0;
        if (mastery)
        {
            didLevelUpMasery = true;
            totalMasteryPoints++;
            Stats.totalMasteryPointsReceived++;
            if (!TabScenes.isInWorlds) exclamationMark_mastery1?.SetActive(true);
            exclamationMark_mastery2?.SetActive(true);
        }
        xpNeedForNextLvl *= NeedGrowthFactor(level);
        SetBar(barValue, xpNeedForNextLvl);
        totalTalentPoints++;
        didLevelUp = true;
        didLevelUpTotalTalentPoints++;
        ShowLevelUpDisplay(mastery);
        Achievements.CheckAch();
    }

    void ShowLevelUpDisplay(bool mastery)
    {
        string text;
        if (mastery)
        {
            levelUpAnim_masteryBook?.SetActive(true);
            text = "      " + LocalizationScript.levelUp + "\n<color=purple>+" + 1 + "     <color=red>      +" + 1;
            PlaceAt(levelupAnim_talentBook, -16.9f, -17f);
            PlaceAt(levelUpAnim_masteryBook, 89.4f, -17f);
        }
        else
        {
            PlaceAt(levelUpAnim, -15f, 65f);
            levelUpAnim_masteryBook?.SetActive(false);
            text = "      " + LocalizationScript.levelUp + "\n<color=purple>+" + 1;
            PlaceAt(levelupAnim_talentBook, 41f, -20f);
        }
        LevelUpTextShown = text;
        if (levelUpAnimText != null) levelUpAnimText.Text = text;
        levelUpAnim?.SetActive(true);
        levelUpAnim?.GetComponent<ClipPlayer>()?.Play(GameClips.LevelUpClip);
        StartRoutine(HideLevelUpDisplay());
    }

    // Through the anchored place as well, so the interface's next layout keeps the icons beside their numbers.
    static void PlaceAt(SceneObject? o, float x, float y)
    {
        if (o != null) ResultsFrameLayout.PlaceAt(o, x, y);
    }

    IEnumerator HideLevelUpDisplay()
    {
        yield return DisplayShown;
        levelUpAnim?.SetActive(false);
    }

    // Formatting two numbers per grant is costly when hundreds of ores fly: refresh less the busier the field.
    void RefreshXpTextByLoad()
    {
        int n = SetMiningSceen.totalOresOnScreen;
        if (n <= 50) WriteXpText();
        else if (n < 150) { if (Rng.Range(0, 100) < 45) WriteXpText(); }
        else if (n < 350) { if (Rng.Range(0, 100) < 12) WriteXpText(); }
    }

    /// <summary>The XP text of a bar at <paramref name="value"/> of <paramref name="max"/>, shown × 100.</summary>
    public static string XpText(float value, float max) =>
        FormatNumbers.FormatPoints(value * 100f) + "/" + FormatNumbers.FormatPoints(max * 100f) + "XP";

    void WriteXpText() => ShowXpText(barValue, barMax);

    void ShowXpText(float value, float max)
    {
        if (TryXpText(value, max, xpChars, out xpLength))
        {
            xpText = null;
            needToReachText?.SetText(xpChars.AsSpan(0, xpLength));
            return;
        }
        xpText = XpText(value, max);
        if (needToReachText != null) needToReachText.Text = xpText;
    }

    // XpText's characters without a string; false when they do not fit.
    static bool TryXpText(float value, float max, Span<char> into, out int written)
    {
        written = 0;
        if (!FormatNumbers.TryFormatPoints(value * 100f, into, out int n) || n + 1 > into.Length) return false;
        into[n++] = '/';
        if (!FormatNumbers.TryFormatPoints(max * 100f, into[n..], out int m) || n + m + 2 > into.Length) return false;
        n += m;
        into[n++] = 'X';
        into[n++] = 'P';
        written = n;
        return true;
    }

    void WriteLevelText()
    {
        LevelTextShown = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (levelText != null) levelText.Text = LevelTextShown;
    }

    void SetBar(float value, float max)
    {
        barMax = max;
        barValue = Math.Clamp(value, 0f, MathF.Max(0f, max));
        if (xpSlider == null) return;
        xpSlider.MinValue = 0f;
        xpSlider.MaxValue = barMax;
        xpSlider.Value = barValue;
    }

    /// <summary>The in-session rewarded level completion.</summary>
    public void RewardLevelUp() => Ads.ShowRewarded(ApplyRewardLevelUp);

    /// <summary>Fills the bar and grants one ordinary portion, which completes the level.</summary>
    public void ApplyRewardLevelUp()
    {
        SetBar(xpNeedForNextLvl, barMax);
        currentXP = xpNeedForNextLvl;
        GiveXP(false);
    }

    /// <summary>At every screen change: the per-screen level-up notes start again.</summary>
    public static void ResetBetweenTransitions()
    {
        didLevelUpTotalTalentPoints = 0;
        xpThisRound = 0f;
        didLevelUp = false;
        didLevelUpMasery = false;
    }

    /// <summary>After the full reset: the texts and the bar follow the restored record.</summary>
    public void ResetLevel()
    {
        WriteLevelText();
        SetBar(0f, xpNeedForNextLvl);
        ShowXpText(currentXP, xpNeedForNextLvl);
    }

    public void PlayBoof() => overlappingScript?.PlaySmokeSound();
}
