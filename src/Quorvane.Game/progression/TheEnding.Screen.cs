using System.Collections;

namespace Quorvane.Game;

// The core panel: which nodes show, which are affordable, the stat lines and level, buy-all,
// the toggle with the tree and the core's pop after a purchase.
public partial class TheEnding
{
    /// <summary>The level label's pop after purchases.</summary>
    public const string CoreLevelClip = "CoreLevelPop";

    /// <summary>A buy-all run stops after this many passes, one a frame.</summary>
    public const int BuyAllMaxPasses = 200;

    public const float CoreAnimHalfSeconds = 0.12f;

    static readonly Color4 Affordable = new(0f, 1f, 0f, 1f), TooDear = new(1f, 0f, 0f, 1f);

    Routine? buyAllRun, coreAnim;

    /// <summary>Shows the nodes and lines of the unlocked kinds; node 0 always, its line only with gold's rocks.</summary>
    public void CheckCoreUpgrades()
    {
        for (int i = 0; i < CoreNodeCount; i++)
        {
            coreUpgrades[i]?.SetActive(false);
            coreUpgrades_greenFrame[i]?.SetActive(false);
            coreLines[i]?.SetActive(false);
        }
        coreUpgrades[0]?.SetActive(true);
        for (int i = 0; i < CoreNodeCount; i++)
        {
            if (!CoreNodes[i].IsUnlocked) continue;
            coreUpgrades[i]?.SetActive(true);
            coreLines[i]?.SetActive(true);
        }
    }

    /// <summary>Green price, frame and plus icon on every node whose balance covers its price; the buy-all frame when any does.</summary>
    void ShowAffordable()
    {
        bool icons = SettingsOptions.displaySkillTreeIcons, any = false;
        for (int i = 0; i < CoreNodeCount; i++)
        {
            bool affordable = GetCoreUpgradeResource(i) >= corePrices[i];
            any |= affordable;
            if (coreUpgradePrice_text[i] is { } price)
            {
                var colour = affordable ? Affordable : TooDear;
                if (price.Color != colour) price.Color = colour;
            }
            coreUpgrades_greenFrame[i]?.SetActive(affordable);
            corePlussIcon[i]?.SetActive(affordable && icons);
        }
        greenBuyAllFrame?.SetActive(any);
    }

    /// <summary>Some node's balance covers its price, shown or not.</summary>
    public bool CanAffordAnyCoreUpgrade()
    {
        for (int i = 0; i < CoreNodeCount; i++)
            if (GetCoreUpgradeResource(i) >= corePrices[i]) return true;
        return false;
    }

    /// <summary>The six stat lines (each value now and after the next purchase) and the level, in the current language.</summary>
    public void SetCoreTexts()
    {
        if (!LocalizationScript.dontPlaySound) coreParticle?.Play();
        int language = LocalizationScript.NodeLanguage();
        if (language < 0) return;
        float worth = SkillTree.materialsTotalWorth, xp = SkillTree.xpFromRock, gems = SkillTree.gemsTotalWorth;
        SetText(oreValueText, Word("core.oreValue", language) + P(worth * 100f) + "% -> " + P((worth + core_OreValueIncrease) * 100f) + "%");
        SetText(oreValueMultiplierText, Word("core.oreValueMultiplier", language) + F(core_OreMultiplier, "F2") + "X -> " + F(core_OreMultiplier + core_OreMultiplierIncrease, "F2") + "X");
        SetText(xpFromRocksText, Word("core.xpFromRocks", language) + P(xp * 100f) + " -> " + P((xp + core_xpIncrease) * 100f));
        SetText(xpMultiplierText, Word("core.xpMultiplier", language) + F(core_xpMultiplier, "F2") + " -> " + F(core_xpMultiplier + core_xpMultiplierIncrease, "F2"));
        SetText(gemValueText, Word("core.gemValue", language) + P(gems * 100f) + "X -> " + P((gems + core_GemValueIncrease) * 100f) + "X");
        SetText(gemValueMultiplierText, Word("core.gemMultiplier", language) + F(core_GemValueMultiplier, "F3") + "X -> " + F(core_GemValueMultiplier + core_GemValueMultiplierIncrease, "F3") + "X");
        SetText(theCoreLevelText, Word("core.level", language) + theCoreLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    // The sums are taken in 32-bit floats, then widened.
    static string P(float value) => FormatNumbers.FormatPoints(value);

    static string F(float value, string format) => value.ToString(format);

    static string Word(string key, int language) => LocalizationScript.Row(key)[language];

    /// <summary>Every node's price label.</summary>
    public void SetAllCoreTexts()
    {
        for (int i = 0; i < coreUpgradePrice_text.Length && i < corePrices.Length; i++)
            SetText(coreUpgradePrice_text[i], FormatNumbers.FormatPoints(corePrices[i]));
    }

    /// <summary>The buy-all button: a run of passes over every node, one a frame; ignored while a run goes.</summary>
    public void ButAllButton()
    {
        if (buyAllRun is { IsDone: false }) return;
        if (!CanAffordAnyCoreUpgrade())
        {
            Sound("Error");
            return;
        }
        overlappingScript?.PlayLevelUpSund();
        buyAllRun = StartRoutine(BuyAll());
    }

    // Each pass tries every node once, shown or not, silently; a pass that buys nothing, or the 200th, ends the run.
    IEnumerator BuyAll()
    {
        timesBuyedAll = 0;
        isBuyingAll = true;
        for (int pass = 0; pass < BuyAllMaxPasses; pass++)
        {
            int before = timesBuyedAll;
            for (int i = 0; i < CoreNodeCount; i++) PurchaseCoreUpgrade(i);
            if (timesBuyedAll == before) break;
            yield return null;
        }
        isBuyingAll = false;
        buyAllRun = null;
        if (timesBuyedAll <= 0) Sound("Error");
        else RefreshCoreAfterBuyAll();
    }

    /// <summary>The one refresh after a buy-all run: texts, balances, prices, nodes, the selected node's panel and the effects.</summary>
    public void RefreshCoreAfterBuyAll()
    {
        SetCoreTexts();
        UpdateAllCoreResourceTexts();
        SetAllCoreTexts();
        CheckCoreUpgrades();
        int selected = GetSelectedCoreUpgradeIndex();
        if (IsValidCoreUpgradeIndex(selected)) SelectCoreUpgrade(selected);
        PlayLevelUpEffects();
        RestartCoreAnim();
    }

    /// <summary>The toggle: the core panel in place of the tree, or back.</summary>
    public void SkillTreeToggle()
    {
        CheckCoreUpgrades();
        Sound("Toggle");
        Ads.ShowBlackInterstitial();
        if (skillTree != null && skillTree.ActiveInHierarchy)
        {
            isInTheCoreScreen = true;
            ShowCoreScreen();
        }
        else
        {
            isInTheCoreScreen = false;
            ShowTreeScreen();
        }
        SetAllCoreTexts();
    }

    void RestartCoreAnim() => RestartRoutine(ref coreAnim, CoreAnim());

    /// <summary>The core pops: up to a random size and tilt in 0.12 s, and back in as long.</summary>
    public IEnumerator CoreAnim()
    {
        var icon = coreIcon?.Transform;
        if (icon == null) yield break;
        Pose(icon, 1f, 0f);
        float peak = Rng.Range(1.09f, 1.13f);
        float tilt = Rng.Range(0f, 1f) < 0.5f ? Rng.Range(-9f, -3f) : Rng.Range(3f, 9f);
        for (float elapsed = 0f; elapsed < CoreAnimHalfSeconds;)
        {
            elapsed += Clock.Delta;
            float t = Math.Clamp(elapsed / CoreAnimHalfSeconds, 0f, 1f);
            Pose(icon, 1f + (peak - 1f) * t, tilt * t);
            if (elapsed < CoreAnimHalfSeconds) yield return null;
        }
        for (float elapsed = 0f; elapsed < CoreAnimHalfSeconds;)
        {
            elapsed += Clock.Delta;
            float t = Math.Clamp(elapsed / CoreAnimHalfSeconds, 0f, 1f);
            Pose(icon, peak + (1f - peak) * t, tilt * (1f - t));
            if (elapsed < CoreAnimHalfSeconds) yield return null;
        }
        Pose(icon, 1f, 0f);
    }

    static void Pose(Transform t, float scale, float degrees)
    {
        t.LocalScale = new Vector3(scale, scale, 1f);
        t.LocalRotation = Transform.FromEuler(0f, 0f, degrees);
    }
}
