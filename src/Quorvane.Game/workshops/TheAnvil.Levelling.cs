using System.Collections;

namespace Quorvane.Game;

// Levelling the equipped pickaxe with its gem, the level-up price texts and the pulse after a level-up.
public partial class TheAnvil
{
    // The level-up increments of the equipped pickaxe; never saved.
    public static float pickaxeTimeDecrease, pickaxeDamageIncreaxe, pickaxeCritChanceIncrease, pickaxeCritDamageIncrease, pickaxeCircleSizeIncrease;

    /// <summary>Each level-up price is the last one times this single-precision 1.36, rounded half up.</summary>
    public const float PriceGrowth = 1.36f;

    /// <summary>The level-up pulse's halves.</summary>
    public const float PulseHalfSeconds = 0.12f;

    /// <summary>The level line's jump at a level-up.</summary>
    public const string LevelPopClip = "PickaxeLevelPop";

    /// <summary>The pulse running after the last level-up, or null.</summary>
    Routine? pickaxeFramePulse;

    /// <summary>The gem 1..16 that levels pickaxe 0..21: pickaxes 0–11 pair up on gems 1–6, the rest take one gem each.</summary>
    public static int LevelUpGem(int pickaxe) => pickaxe < 12 ? pickaxe / 2 + 1 : pickaxe - 5;

    /// <summary>The level-up button: pays the equipped pickaxe's price in its gem and raises its stats, or plays "Error" and changes nothing.</summary>
    public void LevelUpPickaxe()
    {
        int e = pickaxeNumberEquipped;
        if (!IsPickaxe(e)) return;
        ref double gems = ref OreGemsAndCoins.GemsOf(LevelUpGem(e));
        ref double price = ref LevelUpPrice(e);
        if (!(gems >= price))
        {
            ErrorSound();
            return;
        }
        gems -= price;
        price = LocalizationScript.RoundHalfUp(price * (double)PriceGrowth);
        overlappingScript?.PlayLevelUpSund();
        for (int g = 1; g <= 16; g++) oreGemsAndCointScript?.SetTotalGemsText(g);
        SetUpgradePriceText(e);
        // With the gem ring a payment may buy a second level for free.
        int levels = Artifacts.gemring_found && Rng.Range(0f, 100f) < LocalizationScript.gemRingChance ? 2 : 1;
        for (int i = 0; i < levels; i++)
        {
            Stats.timesUpgradedPickaxes++;
            pickaxeTime[e] -= pickaxeTimeDecrease;
            pickaxeDamage[e] += pickaxeDamageIncreaxe;
            pickaxeCritChance[e] += pickaxeCritChanceIncrease;
            pickaxeCritDamage[e] += pickaxeCritDamageIncrease;
            pickaxeCircleSize[e] += pickaxeCircleSizeIncrease;
            SetPickaxeStatsText();
            SetLevelUpPickaxeStats();
            pickaxeLevel[e]++;
        }
        pickaxeLevelText?.GetComponent<ClipPlayer>()?.Play(LevelPopClip);
        if (e == pickaxeNumberSelected) SetText(pickaxeLevelText2, LevelCaption(e));
        SetLevelText();
        upgradeParticle?.Play();
        pickaxeFramePulse = RestartRoutine(ref pickaxeFramePulse, PickaxeFrameAnim());
        Achievements.CheckAch();
        int s = IsPickaxe(pickaxeNumberSelected) ? pickaxeNumberSelected : e;
        ComparePickaxeStats(pickaxeTime[s], pickaxeDamage[s], pickaxeCritChance[s], pickaxeCritDamage[s], pickaxeCircleSize[s]);
    }

    /// <summary>The next level's gains for the equipped pickaxe: the mine time shrinks by a share of itself, the rest by the table.</summary>
    public static void SetLevelUpPickaxeStats()
    {
        int e = pickaxeNumberEquipped;
        if (!IsPickaxe(e)) return;
        pickaxeTimeDecrease = pickaxeTime[e] / (105 - e);
        pickaxeDamageIncreaxe = DamageStep[e];
        pickaxeCritChanceIncrease = CritChanceStep[e];
        pickaxeCritDamageIncrease = CritDamageStep[e];
        pickaxeCircleSizeIncrease = CircleSizeStep[e];
    }

    /// <summary>Pickaxe <paramref name="pickaxe"/>'s level-up price text; nothing for numbers outside 0..21.</summary>
    public void SetUpgradePriceText(int pickaxe)
    {
        if (IsPickaxe(pickaxe)) SetText(LevelUpPriceText(pickaxe), FormatNumbers.FormatPoints(LevelUpPrice(pickaxe)));
    }

    /// <summary>The equipped panel's level line.</summary>
    public void SetLevelText()
    {
        if (IsPickaxe(pickaxeNumberEquipped)) SetText(pickaxeLevelText, LevelCaption(pickaxeNumberEquipped));
    }

    /// <summary>The pulse after a level-up: the equipped pickaxe grows and tilts a little, and comes back.</summary>
    IEnumerator PickaxeFrameAnim()
    {
        var t = equippedPickaxesParent?.Transform;
        if (t == null)
        {
            pickaxeFramePulse = null;
            yield break;
        }
        t.LocalScale = Vector3.One;
        t.LocalRotation = Quaternion.Identity;
        float factor = Rng.Range(1.02f, 1.1f);
        float tilt = Rng.Range(0f, 1f) < 0.5f ? Rng.Range(-9f, -3f) : Rng.Range(3f, 9f);
        for (int half = 0; half < 2; half++)
        {
            float elapsed = 0f;
            while (elapsed < PulseHalfSeconds)
            {
                elapsed += Clock.Delta;
                float q = Math.Clamp(elapsed / PulseHalfSeconds, 0f, 1f);
                if (half == 1) q = 1f - q;
                float s = 1f + (factor - 1f) * q;
                t.LocalScale = new Vector3(s, s, s);
                t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, tilt * q * MathF.PI / 180f);
                yield return null;
            }
        }
        t.LocalScale = Vector3.One;
        t.LocalRotation = Quaternion.Identity;
        pickaxeFramePulse = null;
    }
}
