/*
 * Keeps one static bool per achievement beside a fixed list of the string identifiers, the form of
 * name that TriggerACH and AchClear take. Both sets count 64, but position does not pair them: the
 * flags run by theme, while the identifiers are sorted as text. UnlockLevel2 is the first flag,
 * yet "ach_level2" stands at index 33, so a shared index would join unrelated achievements.
 */
namespace Quorvane.Game;

// The achievement flags and the names the achievement service knows them by.
public partial class Achievements
{
    /// <summary>
    /// Static fields start false and belong to the class, not to a component: creating the
    /// component again leaves them as they were, since OnCreate resets none.
    /// </summary>
    public static bool UnlockLevel2, UnlockLevel3, UnlockLevel4, UnlockLevel5, UnlockLevel6, UnlockLevel7;
    public static bool UnlockLevel8, UnlockLevel9, UnlockLevel10, UnlockLevel11, UnlockLevel12, PlaySecretLevel;
    public static bool LevelUpTalentCard, LevelUp10TalentCards, LevelUpTalent15Times, UnlockAllMines, CraftPickaxe, Craft10Pickaxes;
    public static bool CraftAllPickaxes, PickaxeLevel10, ItemLevel20, LevelUpOnce, ReachLevel25, ReachLevel50;
    public static bool ReachLevel100, PurchaseItem, Purchase1000Items, Use100Items, Use1000Items, FindArtifact;
    public static bool FindAllCommonArtifacts, FindAllRareArtifacts, FindAllEpicArtifacts, FindAllLegendaryArtifacts, FindLegendaryArtifact, Gather1000Ores;
    /// <summary>
    /// Amounts such as 10 trillion and 1 trillion exceed an int's limit of 2,147,483,647, so a
    /// counter compared with them needs a wider type.
    /// </summary>
    public static bool Gather10TrillionOres, Craft100Bars, Craft10MillionBars, Craft1TrillionBars, Craft100Coins, Craft10kCoins;
    public static bool Craft100kCoins, Purchase50SkillUpgrades, Purchase200SkillUpgrades, PurchaseAllSkillUpgrades, UnlockRubys, Unlock8Gems;
    public static bool UnlockAllGems, UnlockSilver, Unlock8Ores, UnlockAllOres, BeatGame, CoreLevel100;
    public static bool Mine1000Rocks, Mine100MillionRocks, UnlockMolotovs, UnlockBigBombs, UnlockDynamite, UnlockBullets;
    /// <summary>
    /// Ten rows of six and these four make 64, the length of achievementIDs; adding an achievement
    /// means extending both.
    /// </summary>
    public static bool UnlockElectricityAnomaly, UnlockFlamePuddleAnomaly, UnlockExplosionAnomaly, UnlockEyeAnomaly;

    /// <summary>The identifiers of the 64 achievements.</summary>
    public static readonly string[] achievementIDs =
    {
        "ach_16Ores", "ach_3mines", "ach_8Ores", "ach_8gems", "ach_PurchaseItem2", "ach_allGems",
        "ach_allLegenadyArtifacts", "ach_allPickaxes", "ach_artifact1", "ach_artifactCommon", "ach_artifactEpic", "ach_artifactRare",
        "ach_bars1", "ach_bars2", "ach_bars3", "ach_beatGame", "ach_bigBoms", "ach_bullets",
        "ach_coins1", "ach_coins2", "ach_coins3", "ach_dynamite", "ach_electricityAnomaly", "ach_explosionAnomaly",
        "ach_eyeAnomaly", "ach_flameAnomaly", "ach_itemLevel", "ach_legendary", "ach_level10", "ach_level100",
        "ach_level10Unique", "ach_level11", "ach_level12", "ach_level2", "ach_level25", "ach_level3",
        "ach_level4", "ach_level5", "ach_level50", "ach_level6", "ach_level7", "ach_level8",
        "ach_level9", "ach_levelUp", "ach_levelUp15Times", "ach_levelUpCard", "ach_mineRocks1", "ach_mineRocks2",
        "ach_molotoves", "ach_ores1", "ach_ores2", "ach_pickaxe", "ach_pickaxe10", "ach_pickaxeLevel",
        "ach_purchaseItem", "ach_ruby", "ach_secretWorld", "ach_silver", "ach_skilltreeupgrade1", "ach_skilltreeupgrade2",
        "ach_skilltreeupgrade3", "ach_useItem1", "ach_useItem2", "ach_wordCore",
    };
}
