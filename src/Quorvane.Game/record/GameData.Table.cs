// Generated with the record's field table (GameData.Table.cs); keep the two in step.
namespace Quorvane.Game;

public sealed partial class GameData
{
    /// <summary>
    /// A field normally takes three matching edits: the declaration, a new-game assignment in one
    /// of the reset methods below, and an entry in the Fields table. FileDataHandler walks that
    /// table and nothing else, so a field without an entry lives in memory but is neither saved nor
    /// loaded. The stored key ends with the name string in the entry, not with the C# name:
    /// renaming the member keeps old saves readable, while changing the string leaves their value
    /// unread.
    /// </summary>
    public int totalArtifactsFound;
    /// <summary>
    /// This is screen state rather than progress, yet it has a table entry, so a save made while it
    /// is true loads as true again. Code that acts on it at start has to cope with a session that
    /// ended inside the gallery.
    /// </summary>
    public bool isInGallery;
    /// <summary>
    /// The four counts by rarity are stored beside totalArtifactsFound and the found flags, and the
    /// loader reads them from separate keys without adding anything up. Code that marks an artifact
    /// as found has to move the flag, the total and one of these together, or the disagreement is
    /// saved and comes back on the next load.
    /// </summary>
    public int totalCommonArtifacts;
    public int totalRareArtifacts;
    public int totalEpicArtifacts;
    public int totalLegendaryArtifacts;
    /// <summary>
    /// The 36 found flags run from here to cookie_found. A flag is stored as the integer 1 or 0 and
    /// read back as "not zero", so a stored 2 also counts as found. When the key is absent, the
    /// flag keeps what a new record holds, which lets a save from before the flag existed load
    /// without special handling.
    /// </summary>
    public bool brick_found;
    public bool coolrock_found;
    public bool acorn_found;
    public bool wood_found;
    public bool satchel_found;
    public bool crystal_found;
    public bool stonerune_found;
    public bool hourglass_found;
    public bool compass_found;
    public bool boxingglove_found;
    public bool magnet_found;
    public bool magicwand_found;
    public bool sonicring_found;
    public bool knife_found;
    public bool sword_found;
    public bool axe_found;
    public bool fistsculpture_found;
    public bool goldrune_found;
    public bool envelope_found;
    public bool goldring_found;
    public bool arrows_found;
    public bool creeperhead_found;
    public bool detonator_found;
    public bool fallingstar_found;
    public bool diamondrune_found;
    /// <summary>
    /// Worlds.SetMaxRockCoount tests the flag of this name on Artifacts, not this one, so loading
    /// the record alone changes no rock count. The Artifacts flag has to be set before that method
    /// runs. It starts from the world table on each call, so calling it twice adds the bonus once.
    /// </summary>
    public bool mappiece1_found;
    /// <summary>
    /// Worlds.SetOreAndXPMultiplier reads the Artifacts flag of this name and multiplies the
    /// table's figures by 1 without the piece, or by 1 plus the bonus with it. It does not multiply
    /// the previous result, so running it again after a load does not compound the bonus.
    /// </summary>
    public bool mappiece2_found;
    public bool necklace_found;
    public bool estusflask_found;
    public bool bluering_found;
    public bool chesspiece_found;
    public bool mushroom_found;
    public bool goldendice_found;
    public bool gemring_found;
    public bool crown_found;
    public bool cookie_found;
    /// <summary>
    /// Arrays take one ".length" key plus one key per element, so the 36 new-game entries make 37
    /// keys. A null array is stored as length -1 and comes back as null, which is why the type is
    /// nullable and readers need a check. An array of length 0 is a different case and comes back
    /// empty.
    /// </summary>
    public float[]? artifactChances;
    /// <summary>
    /// This total is kept separately from the purchase counts of the single nodes further down.
    /// Loading does not recompute it from them, so a purchase has to raise both the node's count
    /// and this number.
    /// </summary>
    public int totalSkillTreeUpgradesPurchased;
    /// <summary>
    /// The two worth figures start at 1, unlike the core multipliers near the end of the record,
    /// which start at 0. A calculation that mixes both kinds has to treat the neutral value of each
    /// one differently.
    /// </summary>
    public float materialsTotalWorth;
    public float gemsTotalWorth;
    /// <summary>
    /// Being an int, the timer can hold whole units alone. A fractional bonus such as
    /// timePotionBonusSeconds, 1.5 in a new game, would lose its half if it were added into this
    /// field, so such bonuses have to be combined in a float elsewhere.
    /// </summary>
    public int miningTimer;
    public int totalRocksToSpawn;
    /// <summary>
    /// The next three values are stored results, not formulas. The loader restores the saved number
    /// as it stands, so changing the new-game value in SkillTreeSaves affects new games and saves
    /// that lack the key, and leaves the stored number of existing saves as it is.
    /// </summary>
    public float rockSpawnWhenMinedChance;
    public float rockSpawnEveryXSecond;
    public float xpFromRock;
    public float doubleOreGemXpChance;
    /// <summary>
    /// The chunk and full yields are separate stored numbers. Their new-game values are 3 and 6,
    /// but nothing in the record keeps the second at twice the first, so an upgrade to one does not
    /// carry over to the other.
    /// </summary>
    public int materialsFromChunkRocks;
    public int materialsFromFullRocks;
    /// <summary>
    /// The two totals go with the spawning and purchased flags further down. In a new game the ore
    /// total is 1 with the gold flag set, and the gem total is 0 with no gem flag set. Code that
    /// switches a kind on has to change the flag and the total together to keep that match.
    /// </summary>
    public int totalMaterialRocksSpawning;
    public int totalGemsSpawning;
    /// <summary>
    /// Ordinary float fields such as this one are read through ReadFloat. A stored NaN or infinity
    /// is logged and replaced by the new record's value, so one damaged key costs that one setting
    /// and not the whole save.
    /// </summary>
    public float destroyRandomRockTime;
    public float instaMineChance;
    public float minesSpeed;
    public float mines2XChance;
    /// <summary>
    /// The flag is stored apart from totalGemsSpawning and the purchased flags, so the loader does
    /// not derive it from them. All of them start out saying "no gem yet", and the code that
    /// unlocks the first gem has to change them in one step.
    /// </summary>
    public bool isFirstGemUnlocked;
    /// <summary>
    /// The count stands beside the four STU_KeyPiece flags and their purchase counts. They are
    /// saved under separate keys and are not compared on load, so the code that buys a piece is
    /// what keeps them in agreement.
    /// </summary>
    public int keyPiecesPurchased;
    public float smallCircleChance;
    public int smallCircleCount;
    /// <summary>
    /// From here two chances are stored per ore, first for its chunk rock and then for its full
    /// rock, for sixteen ores from gold to prismite. These are the current values with upgrades
    /// already worked in. The loader therefore does not reapply node purchases to them, and code
    /// doing so after a load would count the upgrades twice.
    /// </summary>
    public float goldChunkChance;
    public float fullGoldRockChance;
    public float silverChunkChance;
    public float fullSilverRockChance;
    public float copperChunkChance;
    public float fullCopperRockChance;
    public float sulfurChunkChance;
    public float fullSulfurRockChance;
    public float obsidianChunkChance;
    public float fullObsidianRockChance;
    public float titaniumChunkChance;
    public float fullTitaniumRockChance;
    public float realgarChunkChance;
    public float fullRealgarRockChance;
    public float rhodoniteChunkChance;
    public float fullRhodoniteRockChance;
    public float meteoriteChunkChance;
    public float fullMeteoriteRockChance;
    public float amberiteChunkChance;
    public float fullAmberiteRockChance;
    public float viridiumChunkChance;
    public float fullViridiumRockChance;
    public float mythrilChunkChance;
    public float fullMythrilRockChance;
    public float digititeChunkChance;
    public float fullDigititeRockChance;
    public float magisiteChunkChance;
    public float fullMagisiteRockChance;
    public float edeniteChunkChance;
    public float fullEdeniteRockChance;
    public float prismiteChunkChance;
    public float fullPrismiteRockChance;
    /// <summary>
    /// Sixteen gem chances follow, one per gem, as gems have no chunk and full forms. They are
    /// greater than zero in a new game although no gem is unlocked, so a positive chance does not
    /// mean that the gem may appear. That is recorded in the purchased flags below.
    /// </summary>
    public float rubySpawnChance;
    public float quartzSpawnChance;
    public float amethystSpawnChance;
    public float peridotSpawnChance;
    public float spheneSpawnChance;
    public float emeraldSpawnChance;
    public float fireOpalSpawnChance;
    public float diamondSpawnChance;
    public float spinelSpawnChance;
    public float slimestoneSpawnChance;
    public float tanzaniteSpawnChance;
    public float ammoliteSpawnChance;
    public float redOpalSpawnChance;
    public float alexandriteSpawnChance;
    public float moonstoneSpawnChance;
    public float solariteSpawnChance;
    /// <summary>
    /// Whether an ore may appear is kept apart from how likely it is. In a new game
    /// silverChunkChance is 2.46 while isSilverRocksSpawning is false, so a reader that tested the
    /// chance against zero would let locked ores in. The flag has to be tested first.
    /// </summary>
    public bool isGoldRocksSpawning;
    public bool isSilverRocksSpawning;
    public bool isCopperRocksSpawning;
    public bool isSulfurRocksSpawning;
    public bool isObsidianRocksSpawning;
    public bool isTitaniumRocksSpawning;
    public bool isRealgarRocksSpawning;
    public bool isRhodoniteRocksSpawning;
    public bool isMeteoriteRocksSpawning;
    public bool isAmberiteRocksSpawning;
    public bool isViridiumRocksSpawning;
    public bool isMythrilRocksSpawning;
    public bool isDigititeRocksSpawning;
    public bool isMagisiteRocksSpawning;
    public bool isEdeniteRocksSpawning;
    public bool isPrismiteRocksSpawning;
    /// <summary>
    /// The gem flags cover sixteen gems, including amethyst, fire opal and moonstone, for which the
    /// skill tree block has no spawn node of its own. These flags therefore cannot be rebuilt from
    /// the STU_Spawn nodes alone, which is a reason to store them as well.
    /// </summary>
    public bool spawnRuby_purchased;
    public bool spawnQuartz_purchased;
    public bool spawnAmethyst_purchased;
    public bool spawnPeridot_purchased;
    public bool spawnSphene_purchased;
    public bool spawnEmerald_purchased;
    public bool spawnFireOpal_purchased;
    public bool spawnDiamond_purchased;
    public bool spawnSpinel_purchased;
    public bool spawnSlimestone_purchased;
    public bool spawnTanzanite_purchased;
    public bool spawnAmmolite_purchased;
    public bool spawnRedOpal_purchased;
    public bool spawnAlexandrite_purchased;
    public bool spawnMoonstone_purchased;
    public bool spawnSolarite_purchased;
    /// <summary>
    /// These three flags are saved and loaded through the table like their neighbours, but
    /// SkillTreeSaves does not assign them. On a record already in use, calling that method leaves
    /// them at their last value. Where old values must not survive, a new GameData object, as
    /// NewGame makes, is the way to start again.
    /// </summary>
    public bool spawnMolotoves;
    public bool spawnDynamites;
    public bool spawnBigBomg;
    /// <summary>
    /// Spawn chance, duration, size and damage are stored as separate numbers for the molotov, the
    /// big bomb and the dynamite. The sets differ: the dynamite has no size of its own and the big
    /// bomb no timer, so code that handles the three alike cannot count on the same fields for
    /// each.
    /// </summary>
    public float molotoveSpawnChance;
    public float molotoveFireTimer;
    public float molotoveFireSize;
    public float molotoveFireDamage;
    public float molotoveExplosionSize;
    public float molotoveExplosionDamage;
    public float bigBombSpawnChance;
    public float bigBombDamage;
    public float bigBombExplosionSize;
    public float dynamiteSpawnChance;
    public float dynamiteDamage;
    /// <summary>
    /// The spawning flags of the four anomalies and the bullet stand before their figures. As with
    /// ores, the flag and the chance are independent keys, so switching an effect on may need both
    /// a true flag and a chance above the new-game 0.
    /// </summary>
    public bool isSnakeEyeSpawning;
    public bool isFlameAnomalySpawning;
    public bool isElectricityAnomalySpawning;
    public bool isExplosionAnomalySpawning;
    public bool isBulletSpawning;
    public float electricityAnomalyChance;
    public float electricityAnomalySize;
    public float flameAnomalyChance;
    public float flameAnomalySize;
    public float flameAnomalyDamage;
    public float flameAnomalyTimer;
    public float explosionAnomalyChance;
    public float explosionAnomalySize;
    public float snakeEyeSpawnChance;
    public float snakeEyeTimer;
    /// <summary>
    /// This is an int between floats. An upgrade that multiplies it has to round or cast before
    /// storing, and repeated small percentages can vanish: 10 raised by 5 percent and truncated is
    /// still 10.
    /// </summary>
    public int snakeEyeOresPerSecond;
    public float bulletChance;
    public float bulletSize;
    /// <summary>
    /// From here to STU_AllExplosionCritChance_PurchaseCount the record holds 243 skill tree nodes,
    /// each as a purchased flag and a purchase count, which makes 486 keys. A family lists its
    /// flags first and then its counts in the same node order. The loader does not check that a
    /// flag and its count agree, so a purchase has to change both.
    /// </summary>
    public bool STU_MoreRock1_IsPurchased;
    public bool STU_MoreRock2_IsPurchased;
    public bool STU_MoreRock3_IsPurchased;
    public bool STU_MoreRock4_IsPurchased;
    public bool STU_MoreRock5_IsPurchased;
    public bool STU_MoreRock6_IsPurchased;
    public bool STU_MoreRock7_IsPurchased;
    public bool STU_MoreRock8_IsPurchased;
    public bool STU_MoreRock9_IsPurchased;
    public bool STU_MoreRock10_IsPurchased;
    public bool STU_MoreRock11_IsPurchased;
    public bool STU_MoreRock12_IsPurchased;
    public bool STU_MoreRock13_IsPurchased;
    public bool STU_MoreRock14_IsPurchased;
    public bool STU_MoreRock15_IsPurchased;
    public bool STU_MoreRock16_IsPurchased;
    public bool STU_MoreRock17_IsPurchased;
    public bool STU_MoreRock18_IsPurchased;
    public bool STU_MoreRock19_IsPurchased;
    public bool STU_MoreRock20_IsPurchased;
    /// <summary>
    /// The counts are separate from the flags because a node may be bought more than once and a
    /// bool cannot say how often. Neither holds the node's effect, which is stored among the
    /// figures above. Lowering a count by hand therefore does not take the effect away.
    /// </summary>
    public int STU_MoreRock1_PurchaseCount;
    public int STU_MoreRock2_PurchaseCount;
    public int STU_MoreRock3_PurchaseCount;
    public int STU_MoreRock4_PurchaseCount;
    public int STU_MoreRock5_PurchaseCount;
    public int STU_MoreRock6_PurchaseCount;
    public int STU_MoreRock7_PurchaseCount;
    public int STU_MoreRock8_PurchaseCount;
    public int STU_MoreRock9_PurchaseCount;
    public int STU_MoreRock10_PurchaseCount;
    public int STU_MoreRock11_PurchaseCount;
    public int STU_MoreRock12_PurchaseCount;
    public int STU_MoreRock13_PurchaseCount;
    public int STU_MoreRock14_PurchaseCount;
    public int STU_MoreRock15_PurchaseCount;
    public int STU_MoreRock16_PurchaseCount;
    public int STU_MoreRock17_PurchaseCount;
    public int STU_MoreRock18_PurchaseCount;
    public int STU_MoreRock19_PurchaseCount;
    public int STU_MoreRock20_PurchaseCount;
    /// <summary>
    /// Node numbers are part of the member names and of the stored keys. Inserting a node in the
    /// middle by renumbering the later ones would make an old save's purchases turn up on different
    /// nodes. Adding a new number at the end leaves the existing keys alone.
    /// </summary>
    public bool STU_MineRockSpawnRock1_IsPurchased;
    public bool STU_MineRockSpawnRock2_IsPurchased;
    public bool STU_MineRockSpawnRock3_IsPurchased;
    public bool STU_MineRockSpawnRock4_IsPurchased;
    public bool STU_MineRockSpawnRock5_IsPurchased;
    public bool STU_MineRockSpawnRock6_IsPurchased;
    public bool STU_MineRockSpawnRock7_IsPurchased;
    public bool STU_MineRockSpawnRock8_IsPurchased;
    public bool STU_MineRockSpawnRock9_IsPurchased;
    public bool STU_MineRockSpawnRock10_IsPurchased;
    public int STU_MineRockSpawnRock1_PurchaseCount;
    public int STU_MineRockSpawnRock2_PurchaseCount;
    public int STU_MineRockSpawnRock3_PurchaseCount;
    public int STU_MineRockSpawnRock4_PurchaseCount;
    public int STU_MineRockSpawnRock5_PurchaseCount;
    public int STU_MineRockSpawnRock6_PurchaseCount;
    public int STU_MineRockSpawnRock7_PurchaseCount;
    public int STU_MineRockSpawnRock8_PurchaseCount;
    public int STU_MineRockSpawnRock9_PurchaseCount;
    public int STU_MineRockSpawnRock10_PurchaseCount;
    /// <summary>
    /// The eight nodes have sixteen keys, and the table position matters for none of them. The
    /// handler builds its keys from the names, and the index serves just to find the key again
    /// during the same run. Reordering declarations or entries therefore does not disturb a save.
    /// </summary>
    public bool STU_SpawnRockSecond1_IsPurchased;
    public bool STU_SpawnRockSecond2_IsPurchased;
    public bool STU_SpawnRockSecond3_IsPurchased;
    public bool STU_SpawnRockSecond4_IsPurchased;
    public bool STU_SpawnRockSecond5_IsPurchased;
    public bool STU_SpawnRockSecond6_IsPurchased;
    public bool STU_SpawnRockSecond7_IsPurchased;
    public bool STU_SpawnRockSecond8_IsPurchased;
    public int STU_SpawnRockSecond1_PurchaseCount;
    public int STU_SpawnRockSecond2_PurchaseCount;
    public int STU_SpawnRockSecond3_PurchaseCount;
    public int STU_SpawnRockSecond4_PurchaseCount;
    public int STU_SpawnRockSecond5_PurchaseCount;
    public int STU_SpawnRockSecond6_PurchaseCount;
    public int STU_SpawnRockSecond7_PurchaseCount;
    public int STU_SpawnRockSecond8_PurchaseCount;
    /// <summary>
    /// Flags like these are written as integers with SetInt and counts likewise, so nothing in the
    /// store tells a flag from a count except the name. Changing a field's kind in the table
    /// changes which store call reads it. Between bool and int an old value still arrives, while
    /// other changes need a check of how the store converts.
    /// </summary>
    public bool STU_OreValue1_IsPurchased;
    public bool STU_OreValue2_IsPurchased;
    public bool STU_OreValue3_IsPurchased;
    public bool STU_OreValue4_IsPurchased;
    public bool STU_OreValue5_IsPurchased;
    public bool STU_OreValue6_IsPurchased;
    public bool STU_OreValue7_IsPurchased;
    public bool STU_OreValue8_IsPurchased;
    public bool STU_OreValue9_IsPurchased;
    public bool STU_OreValue10_IsPurchased;
    public bool STU_OreValue11_IsPurchased;
    public bool STU_OreValue12_IsPurchased;
    public bool STU_OreValue13_IsPurchased;
    public bool STU_OreValue14_IsPurchased;
    public int STU_OreValue1_PurchaseCount;
    public int STU_OreValue2_PurchaseCount;
    public int STU_OreValue3_PurchaseCount;
    public int STU_OreValue4_PurchaseCount;
    public int STU_OreValue5_PurchaseCount;
    public int STU_OreValue6_PurchaseCount;
    public int STU_OreValue7_PurchaseCount;
    public int STU_OreValue8_PurchaseCount;
    public int STU_OreValue9_PurchaseCount;
    public int STU_OreValue10_PurchaseCount;
    public int STU_OreValue11_PurchaseCount;
    public int STU_OreValue12_PurchaseCount;
    public int STU_OreValue13_PurchaseCount;
    public int STU_OreValue14_PurchaseCount;
    public bool STU_GemValue1_IsPurchased;
    public bool STU_GemValue2_IsPurchased;
    public bool STU_GemValue3_IsPurchased;
    public bool STU_GemValue4_IsPurchased;
    public bool STU_GemValue5_IsPurchased;
    public bool STU_GemValue6_IsPurchased;
    public bool STU_GemValue7_IsPurchased;
    public int STU_GemValue1_PurchaseCount;
    public int STU_GemValue2_PurchaseCount;
    public int STU_GemValue3_PurchaseCount;
    public int STU_GemValue4_PurchaseCount;
    public int STU_GemValue5_PurchaseCount;
    public int STU_GemValue6_PurchaseCount;
    public int STU_GemValue7_PurchaseCount;
    /// <summary>
    /// The mastery nodes are saved apart from totalMasteryPoints and totalMasteryPointsReceived.
    /// Buying one touches a balance and a node, and a save collects whatever the managers hold at
    /// that moment. Both changes therefore have to be finished before control returns to the frame
    /// loop, where an autosave may run.
    /// </summary>
    public bool STU_MasteryPoint1_IsPurchased;
    public bool STU_MasteryPoint2_IsPurchased;
    public bool STU_MasteryPoint3_IsPurchased;
    public int STU_MasteryPoint1_PurchaseCount;
    public int STU_MasteryPoint2_PurchaseCount;
    public int STU_MasteryPoint3_PurchaseCount;
    public bool STU_MoreXp1_IsPurchased;
    public bool STU_MoreXp2_IsPurchased;
    public bool STU_MoreXp3_IsPurchased;
    public bool STU_MoreXp4_IsPurchased;
    public bool STU_MoreXp5_IsPurchased;
    public bool STU_MoreXp6_IsPurchased;
    public bool STU_MoreXp7_IsPurchased;
    public bool STU_MoreXp8_IsPurchased;
    public bool STU_MoreXp9_IsPurchased;
    public bool STU_MoreXp10_IsPurchased;
    public bool STU_MoreXp11_IsPurchased;
    public bool STU_MoreXp12_IsPurchased;
    public int STU_MoreXp1_PurchaseCount;
    public int STU_MoreXp2_PurchaseCount;
    public int STU_MoreXp3_PurchaseCount;
    public int STU_MoreXp4_PurchaseCount;
    public int STU_MoreXp5_PurchaseCount;
    public int STU_MoreXp6_PurchaseCount;
    public int STU_MoreXp7_PurchaseCount;
    public int STU_MoreXp8_PurchaseCount;
    public int STU_MoreXp9_PurchaseCount;
    public int STU_MoreXp10_PurchaseCount;
    public int STU_MoreXp11_PurchaseCount;
    public int STU_MoreXp12_PurchaseCount;
    /// <summary>
    /// These nodes and miningTimer are independent keys. A damaged or missing count falls back to 0
    /// on load while the timer keeps its stored, upgraded value, so the two can differ after a
    /// partly damaged save without anything being reported by the loader.
    /// </summary>
    public bool STU_MoreTime1_IsPurchased;
    public bool STU_MoreTime2_IsPurchased;
    public bool STU_MoreTime3_IsPurchased;
    public bool STU_MoreTime4_IsPurchased;
    public bool STU_MoreTime5_IsPurchased;
    public bool STU_MoreTime6_IsPurchased;
    public bool STU_MoreTime7_IsPurchased;
    public int STU_MoreTime1_PurchaseCount;
    public int STU_MoreTime2_PurchaseCount;
    public int STU_MoreTime3_PurchaseCount;
    public int STU_MoreTime4_PurchaseCount;
    public int STU_MoreTime5_PurchaseCount;
    public int STU_MoreTime6_PurchaseCount;
    public int STU_MoreTime7_PurchaseCount;
    public bool STU_DoubleValueChance1_IsPurchased;
    public bool STU_DoubleValueChance2_IsPurchased;
    public bool STU_DoubleValueChance3_IsPurchased;
    public bool STU_DoubleValueChance4_IsPurchased;
    public bool STU_DoubleValueChance5_IsPurchased;
    public bool STU_DoubleValueChance6_IsPurchased;
    public bool STU_DoubleValueChance7_IsPurchased;
    public int STU_DoubleValueChance1_PurchaseCount;
    public int STU_DoubleValueChance2_PurchaseCount;
    public int STU_DoubleValueChance3_PurchaseCount;
    public int STU_DoubleValueChance4_PurchaseCount;
    public int STU_DoubleValueChance5_PurchaseCount;
    public int STU_DoubleValueChance6_PurchaseCount;
    public int STU_DoubleValueChance7_PurchaseCount;
    public bool STU_ChunkOreDrop1_IsPurchased;
    public bool STU_ChunkOreDrop2_IsPurchased;
    public bool STU_ChunkOreDrop3_IsPurchased;
    public int STU_ChunkOreDrop1_PurchaseCount;
    public int STU_ChunkOreDrop2_PurchaseCount;
    public int STU_ChunkOreDrop3_PurchaseCount;
    public bool STU_FullOreDrop1_IsPurchased;
    public bool STU_FullOreDrop2_IsPurchased;
    public bool STU_FullOreDrop3_IsPurchased;
    public bool STU_FullOreDrop4_IsPurchased;
    public int STU_FullOreDrop1_PurchaseCount;
    public int STU_FullOreDrop2_PurchaseCount;
    public int STU_FullOreDrop3_PurchaseCount;
    public int STU_FullOreDrop4_PurchaseCount;
    /// <summary>
    /// The four nodes have their result in destroyRandomRockTime, whose new-game value is 5 and not
    /// 0. That value alone therefore does not show whether a node was bought, and the flags are
    /// what answer the question.
    /// </summary>
    public bool STU_DestroyRandomRock1_IsPurchased;
    public bool STU_DestroyRandomRock2_IsPurchased;
    public bool STU_DestroyRandomRock3_IsPurchased;
    public bool STU_DestroyRandomRock4_IsPurchased;
    public int STU_DestroyRandomRock1_PurchaseCount;
    public int STU_DestroyRandomRock2_PurchaseCount;
    public int STU_DestroyRandomRock3_PurchaseCount;
    public int STU_DestroyRandomRock4_PurchaseCount;
    public bool STU_InstaMineRock1_IsPurchased;
    public bool STU_InstaMineRock2_IsPurchased;
    public bool STU_InstaMineRock3_IsPurchased;
    public int STU_InstaMineRock1_PurchaseCount;
    public int STU_InstaMineRock2_PurchaseCount;
    public int STU_InstaMineRock3_PurchaseCount;
    public bool STU_SmallCircle1_IsPurchased;
    public bool STU_SmallCircle2_IsPurchased;
    public bool STU_SmallCircle3_IsPurchased;
    public bool STU_SmallCircle4_IsPurchased;
    public int STU_SmallCircle1_PurchaseCount;
    public int STU_SmallCircle2_PurchaseCount;
    public int STU_SmallCircle3_PurchaseCount;
    public int STU_SmallCircle4_PurchaseCount;
    /// <summary>
    /// Three nodes deal with artifact chance, while the chances themselves are the 36 elements of
    /// artifactChances, each saved under its own key. If an upgrade rewrites the array, the result
    /// is stored along with the node and must not be applied again after loading.
    /// </summary>
    public bool STU_ArtifactSpawnChance1_IsPurchased;
    public bool STU_ArtifactSpawnChance2_IsPurchased;
    public bool STU_ArtifactSpawnChance3_IsPurchased;
    public int STU_ArtifactSpawnChance1_PurchaseCount;
    public int STU_ArtifactSpawnChance2_PurchaseCount;
    public int STU_ArtifactSpawnChance3_PurchaseCount;
    public bool STU_MineSpeed1_IsPurchased;
    public bool STU_MineSpeed2_IsPurchased;
    public int STU_MineSpeed1_PurchaseCount;
    public int STU_MineSpeed2_PurchaseCount;
    public bool STU_Mine2XChance1_IsPurchased;
    public bool STU_Mine2XChance2_IsPurchased;
    public int STU_Mine2XChance1_PurchaseCount;
    public int STU_Mine2XChance2_PurchaseCount;
    /// <summary>
    /// Thirteen gems have a spawn node in this family. Amethyst, fire opal and moonstone have none,
    /// although they have a spawn chance and a purchased flag above, so a loop over all sixteen
    /// gems cannot find a node for each. The spelling STU_SpawnSlimesstone differs from slimestone
    /// elsewhere and is part of the stored key.
    /// </summary>
    public bool STU_SpawnRuby_IsPurchased;
    public bool STU_SpawnQuartz_IsPurchased;
    public bool STU_SpawnPeridot_IsPurchased;
    public bool STU_SpawnSphene_IsPurchased;
    public bool STU_SpawnEmerald_IsPurchased;
    public bool STU_SpawnDiamond_IsPurchased;
    public bool STU_SpawnSpinel_IsPurchased;
    public bool STU_SpawnSlimesstone_IsPurchased;
    public bool STU_SpawnTanzanite_IsPurchased;
    public bool STU_SpawnAmmolite_IsPurchased;
    public bool STU_SpawnRedOpal_IsPurchased;
    public bool STU_SpawnAlexandrite_IsPurchased;
    public bool STU_SpawnSolarite_IsPurchased;
    public int STU_SpawnRuby_PurchaseCount;
    public int STU_SpawnQuartz_PurchaseCount;
    public int STU_SpawnPeridot_PurchaseCount;
    public int STU_SpawnSphene_PurchaseCount;
    public int STU_SpawnEmerald_PurchaseCount;
    public int STU_SpawnDiamond_PurchaseCount;
    public int STU_SpawnSpinel_PurchaseCount;
    public int STU_SpawnSlimesstone_PurchaseCount;
    public int STU_SpawnTanzanite_PurchaseCount;
    public int STU_SpawnAmmolite_PurchaseCount;
    public int STU_SpawnRedOpal_PurchaseCount;
    public int STU_SpawnAlexandrite_PurchaseCount;
    public int STU_SpawnSolarite_PurchaseCount;
    /// <summary>
    /// The number in these names is even and runs from 2 to 16, giving eight nodes. It is part of
    /// the name and not an index, so code that builds a name or an array position from it has to
    /// divide by two: 2gems is the first node and 16gems the eighth.
    /// </summary>
    public bool STU_GemsSpawnChance2gems_IsPurchased;
    public bool STU_GemsSpawnChance4gems_IsPurchased;
    public bool STU_GemsSpawnChance6gems_IsPurchased;
    public bool STU_GemsSpawnChance8gems_IsPurchased;
    public bool STU_GemsSpawnChance10gems_IsPurchased;
    public bool STU_GemsSpawnChance12gems_IsPurchased;
    public bool STU_GemsSpawnChance14gems_IsPurchased;
    public bool STU_GemsSpawnChance16gems_IsPurchased;
    public int STU_GemsSpawnChance2gems_PurchaseCount;
    public int STU_GemsSpawnChance4gems_PurchaseCount;
    public int STU_GemsSpawnChance6gems_PurchaseCount;
    public int STU_GemsSpawnChance8gems_PurchaseCount;
    public int STU_GemsSpawnChance10gems_PurchaseCount;
    public int STU_GemsSpawnChance12gems_PurchaseCount;
    public int STU_GemsSpawnChance14gems_PurchaseCount;
    public int STU_GemsSpawnChance16gems_PurchaseCount;
    /// <summary>
    /// The ore nodes number 44: a chunk and a full node for each of the sixteen ores, and an unlock
    /// node for twelve of them. Gold needs none because it spawns from the start, and titanium,
    /// meteorite and digitite have none in this list. Word order varies between names, as in
    /// STU_UnlockSilver, STU_SulfurSpawn and STU_SpawnObsidian, so the names cannot be generated
    /// from the ore.
    /// </summary>
    public bool STU_FullGold_IsPurchased;
    public bool STU_GoldChunk_IsPurchased;
    public bool STU_UnlockSilver_IsPurchased;
    public bool STU_FullSilver_IsPurchased;
    public bool STU_SilverChunk_IsPurchased;
    public bool STU_UnlockCopper_IsPurchased;
    public bool STU_CopperChunk_IsPurchased;
    public bool STU_FullCopper_IsPurchased;
    public bool STU_SulfurSpawn_IsPurchased;
    public bool STU_SulfurChunk_IsPurchased;
    public bool STU_SulfurFull_IsPurchased;
    public bool STU_SpawnObsidian_IsPurchased;
    public bool STU_ObsidianChunk_IsPurchased;
    public bool STU_ObsidianFull_IsPurchased;
    public bool STU_TitaniumChunk_IsPurchased;
    public bool STU_TitaniumFull_IsPurchased;
    public bool STU_SpawnRealgar_IsPurchased;
    public bool STU_RealgarChunk_IsPurchased;
    public bool STU_RealgarFull_IsPurchased;
    public bool STU_SpawnRhodonite_IsPurchased;
    public bool STU_RhodoniteFull_IsPurchased;
    public bool STU_RhodoniteChunk_IsPurchased;
    public bool STU_MeteoriteChunk_IsPurchased;
    public bool STU_MeteoriteFull_IsPurchased;
    public bool STU_AmberiteSpawn_IsPurchased;
    public bool STU_AmberiteFull_IsPurchased;
    public bool STU_AmberiteChunk_IsPurchased;
    public bool STU_ViridiumSpawn_IsPurchased;
    public bool STU_ViridiumFull_IsPurchased;
    public bool STU_ViridiumChunk_IsPurchased;
    public bool STU_MythrilSpawn_IsPurchased;
    public bool STU_MythrilFull_IsPurchased;
    public bool STU_MythrilChunk_IsPurchased;
    public bool STU_DigititeChunk_IsPurchased;
    public bool STU_DigititeFull_IsPurchased;
    public bool STU_MagisiteSpawn_IsPurchased;
    public bool STU_MagisiteFull_IsPurchased;
    public bool STU_MagisiteChunk_IsPurchased;
    public bool STU_EdeniteSpawn_IsPurchased;
    public bool STU_EdeniteFull_IsPurchased;
    public bool STU_EdeniteChunk_IsPurchased;
    public bool STU_PrismiteSpawn_IsPurchased;
    public bool STU_PrismiteFull_IsPurchased;
    public bool STU_PrismiteChunk_IsPurchased;
    /// <summary>
    /// The 44 counts repeat the order of the flags above, including places where full comes before
    /// chunk, as for gold, silver and rhodonite. Code that pairs them by position has to keep both
    /// runs in the same order, while the save itself pairs them by name.
    /// </summary>
    public int STU_FullGold_PurchaseCount;
    public int STU_GoldChunk_PurchaseCount;
    public int STU_UnlockSilver_PurchaseCount;
    public int STU_FullSilver_PurchaseCount;
    public int STU_SilverChunk_PurchaseCount;
    public int STU_UnlockCopper_PurchaseCount;
    public int STU_CopperChunk_PurchaseCount;
    public int STU_FullCopper_PurchaseCount;
    public int STU_SulfurSpawn_PurchaseCount;
    public int STU_SulfurChunk_PurchaseCount;
    public int STU_SulfurFull_PurchaseCount;
    public int STU_SpawnObsidian_PurchaseCount;
    public int STU_ObsidianChunk_PurchaseCount;
    public int STU_ObsidianFull_PurchaseCount;
    public int STU_TitaniumChunk_PurchaseCount;
    public int STU_TitaniumFull_PurchaseCount;
    public int STU_SpawnRealgar_PurchaseCount;
    public int STU_RealgarChunk_PurchaseCount;
    public int STU_RealgarFull_PurchaseCount;
    public int STU_SpawnRhodonite_PurchaseCount;
    public int STU_RhodoniteFull_PurchaseCount;
    public int STU_RhodoniteChunk_PurchaseCount;
    public int STU_MeteoriteChunk_PurchaseCount;
    public int STU_MeteoriteFull_PurchaseCount;
    public int STU_AmberiteSpawn_PurchaseCount;
    public int STU_AmberiteFull_PurchaseCount;
    public int STU_AmberiteChunk_PurchaseCount;
    public int STU_ViridiumSpawn_PurchaseCount;
    public int STU_ViridiumFull_PurchaseCount;
    public int STU_ViridiumChunk_PurchaseCount;
    public int STU_MythrilSpawn_PurchaseCount;
    public int STU_MythrilFull_PurchaseCount;
    public int STU_MythrilChunk_PurchaseCount;
    public int STU_DigititeChunk_PurchaseCount;
    public int STU_DigititeFull_PurchaseCount;
    public int STU_MagisiteSpawn_PurchaseCount;
    public int STU_MagisiteFull_PurchaseCount;
    public int STU_MagisiteChunk_PurchaseCount;
    public int STU_EdeniteSpawn_PurchaseCount;
    public int STU_EdeniteFull_PurchaseCount;
    public int STU_EdeniteChunk_PurchaseCount;
    public int STU_PrismiteSpawn_PurchaseCount;
    public int STU_PrismiteFull_PurchaseCount;
    public int STU_PrismiteChunk_PurchaseCount;
    /// <summary>
    /// Eight nodes for rocks follow the same 2 to 16 numbering as the gem nodes, with "Rocks" in
    /// place of "gems" and a capital letter. The store's keys are compared exactly in this code, as
    /// HoldsSaveKeys does with ordinal comparison, so the difference in case has to be kept.
    /// </summary>
    public bool STU_SpawnChance2Rocks_IsPurchased;
    public bool STU_SpawnChance4Rocks_IsPurchased;
    public bool STU_SpawnChance6Rocks_IsPurchased;
    public bool STU_SpawnChance8Rocks_IsPurchased;
    public bool STU_SpawnChance10Rocks_IsPurchased;
    public bool STU_SpawnChance12Rocks_IsPurchased;
    public bool STU_SpawnChance14Rocks_IsPurchased;
    public bool STU_SpawnChance16Rocks_IsPurchased;
    public int STU_SpawnChance2Rocks_PurchaseCount;
    public int STU_SpawnChance4Rocks_PurchaseCount;
    public int STU_SpawnChance6Rocks_PurchaseCount;
    public int STU_SpawnChance8Rocks_PurchaseCount;
    public int STU_SpawnChance10Rocks_PurchaseCount;
    public int STU_SpawnChance12Rocks_PurchaseCount;
    public int STU_SpawnChance14Rocks_PurchaseCount;
    public int STU_SpawnChance16Rocks_PurchaseCount;
    /// <summary>
    /// The molotov has seven nodes, two numbered ones and five for single properties. Their results
    /// are kept in the fields spelled "molotove", so a search for one spelling finds half of the
    /// feature. Both spellings are parts of stored keys.
    /// </summary>
    public bool STU_Molotov1_IsPurchased;
    public bool STU_Molotov2_IsPurchased;
    public bool STU_MolotovFireTime_IsPurchased;
    public bool STU_MolotovFireSize_IsPurchased;
    public bool STU_MolotovFireDamage_IsPurchased;
    public bool STU_MolotovExplosionSize_IsPurchased;
    public bool STU_MolotovExplosionDamage_IsPurchased;
    public int STU_Molotov1_PurchaseCount;
    public int STU_Molotov2_PurchaseCount;
    public int STU_MolotovFireTime_PurchaseCount;
    public int STU_MolotovFireSize_PurchaseCount;
    public int STU_MolotovFireDamage_PurchaseCount;
    public int STU_MolotovExplosionSize_PurchaseCount;
    public int STU_MolotovExplosionDamage_PurchaseCount;
    /// <summary>
    /// STU_DoubleExplosionSizeChance stands in the big bomb's group, but its name carries no bomb.
    /// It has a flag and a count, and no field among the figures above bears its name, so its
    /// effect cannot be read from a stored chance the way the bomb's damage can.
    /// </summary>
    public bool STU_BigBomb_IsPurchased;
    public bool STU_BigBombDamage_IsPurchased;
    public bool STU_BigBombExplosionSize_IsPurchased;
    public bool STU_DoubleExplosionSizeChance_IsPurchased;
    public int STU_BigBomb_PurchaseCount;
    public int STU_BigBombDamage_PurchaseCount;
    public int STU_BigBombExplosionSize_PurchaseCount;
    public int STU_DoubleExplosionSizeChance_PurchaseCount;
    public bool STU_Dynamite1_IsPurchased;
    public bool STU_Dynamite2_IsPurchased;
    public bool STU_DynamiteDamage_IsPurchased;
    public int STU_Dynamite1_PurchaseCount;
    public int STU_Dynamite2_PurchaseCount;
    public int STU_DynamiteDamage_PurchaseCount;
    /// <summary>
    /// The three electricity nodes stand against two stored figures, electricityAnomalyChance and
    /// electricityAnomalySize, and one flag. STU_Anomaly_ElectricitySpawnTwo therefore has no
    /// figure named after it, and losing its flag would lose the purchase, since nothing else in
    /// the record says it was made.
    /// </summary>
    public bool STU_Anomaly_ElectricitySpawn_IsPurchased;
    public bool STU_Anomaly_ElectricitySpawnTwo_IsPurchased;
    public bool STU_Anomaly_ElectricitySize_IsPurchased;
    public int STU_Anomaly_ElectricitySpawn_PurchaseCount;
    public int STU_Anomaly_ElectricitySpawnTwo_PurchaseCount;
    public int STU_Anomaly_ElectricitySize_PurchaseCount;
    public bool STU_Anomaly_FlamePuddle_IsPurchased;
    public bool STU_Anomaly_FlamePuddleSize_IsPurchased;
    public bool STU_Anomaly_FlamePuddleDamage_IsPurchased;
    public bool STU_Anomaly_FlamePuddleDuration_IsPurchased;
    public int STU_Anomaly_FlamePuddle_PurchaseCount;
    public int STU_Anomaly_FlamePuddleSize_PurchaseCount;
    public int STU_Anomaly_FlamePuddleDamage_PurchaseCount;
    public int STU_Anomaly_FlamePuddleDuration_PurchaseCount;
    /// <summary>
    /// The nodes named Spawn2Chance and Spawn3Chance are two separate purchases with separate
    /// counts. The record holds a single explosionAnomalyChance, so whether two or three explosions
    /// are possible has to be read from the node flags.
    /// </summary>
    public bool STU_Anomaly_Explosion_IsPurchased;
    public bool STU_Anomaly_ExplosionSize_IsPurchased;
    public bool STU_Anomaly_ExplosionSpawn2Chance_IsPurchased;
    public bool STU_Anomaly_ExplosionSpawn3Chance_IsPurchased;
    public int STU_Anomaly_Explosion_PurchaseCount;
    public int STU_Anomaly_ExplosionSize_PurchaseCount;
    public int STU_Anomaly_ExplosionSpawn2Chance_PurchaseCount;
    public int STU_Anomaly_ExplosionSpawn3Chance_PurchaseCount;
    /// <summary>
    /// The six eye nodes belong with the snakeEye fields above, under a shorter name. Two of them,
    /// EyeMoreOres1 and EyeMoreOres2, stand against the one integer snakeEyeOresPerSecond, so the
    /// stored total does not tell which of the two was bought.
    /// </summary>
    public bool STU_Anomaly_Eye1_IsPurchased;
    public bool STU_Anomaly_Eye2_IsPurchased;
    public bool STU_Anomaly_EyeTime_IsPurchased;
    public bool STU_Anomaly_EyeGems_IsPurchased;
    public bool STU_Anomaly_EyeMoreOres1_IsPurchased;
    public bool STU_Anomaly_EyeMoreOres2_IsPurchased;
    public int STU_Anomaly_Eye1_PurchaseCount;
    public int STU_Anomaly_Eye2_PurchaseCount;
    public int STU_Anomaly_EyeTime_PurchaseCount;
    public int STU_Anomaly_EyeGems_PurchaseCount;
    public int STU_Anomaly_EyeMoreOres1_PurchaseCount;
    public int STU_Anomaly_EyeMoreOres2_PurchaseCount;
    public bool STU_ProjectileShot_IsPurchased;
    public bool STU_ProjectileShotChance_IsPurchased;
    public bool STU_ProjectileShotSpawn3_IsPurchased;
    public bool STU_ProjectileShotSize_IsPurchased;
    public int STU_ProjectileShot_PurchaseCount;
    public int STU_ProjectileShotChance_PurchaseCount;
    public int STU_ProjectileShotSpawn3_PurchaseCount;
    public int STU_ProjectileShotSize_PurchaseCount;
    /// <summary>
    /// The four unlock nodes stand beside the tab flags isTheMineUnlocked, isTheAnvilUnlocked and
    /// isTheMarketUnlocked further down. Those are separate keys, and the town node has no tab flag
    /// of its own name. Loading sets node and tab independently, so the purchase has to set both.
    /// </summary>
    public bool STU_UnlockTheMines_IsPurchased;
    public bool STU_UnlockTheAnvil_IsPurchased;
    public bool STU_UnlockTheMarket_IsPurchased;
    public bool STU_UnlockTheTown_IsPurchased;
    /// <summary>
    /// Four single flags say which key pieces were bought, and keyPiecesPurchased says how many. In
    /// a consistent record the number of true flags equals that count: with pieces 1 and 3 bought,
    /// two flags are true and the count is 2.
    /// </summary>
    public bool STU_KeyPiece1_IsPurchased;
    public bool STU_KeyPiece2_IsPurchased;
    public bool STU_KeyPiece3_IsPurchased;
    public bool STU_KeyPiece4_IsPurchased;
    public int STU_UnlockTheMines_PurchaseCount;
    public int STU_UnlockTheAnvil_PurchaseCount;
    public int STU_UnlockTheMarket_PurchaseCount;
    public int STU_UnlockTheTown_PurchaseCount;
    public int STU_KeyPiece1_PurchaseCount;
    public int STU_KeyPiece2_PurchaseCount;
    public int STU_KeyPiece3_PurchaseCount;
    public int STU_KeyPiece4_PurchaseCount;
    /// <summary>
    /// The last fourteen nodes stand alone instead of in a numbered series, and the digits in their
    /// names belong to the effect. The 2-ore node comes before the 1-ore node, so the digit here is
    /// not a position in a sequence.
    /// </summary>
    public bool STU_2OresToCraftBar_IsPurchased;
    public bool STU_1OresToCraftBar_IsPurchased;
    public bool STU_OreMultiplierPer10Seconds_IsPurchased;
    public bool STU_OreMultiplierPer15Seconds_IsPurchased;
    public bool STU_XPMultiplierPer10Seconds_IsPurchased;
    public bool STU_CircleSizeMultiplierPer10Seconds_IsPurchased;
    public bool STU_GemRocksGiveMoreXP_IsPurchased;
    /// <summary>
    /// EverySecondAddSecond1 and 2 are again two separate nodes. Unlike the nodes whose result is a
    /// stored figure, they have no field of matching name among the values above, so their flags
    /// are the record of the effect and have to survive a load.
    /// </summary>
    public bool STU_EverySecondAddSecond1_IsPurchased;
    public bool STU_EverySecondAddSecond2_IsPurchased;
    public bool STU_LessThan3Sec_IsPurchased;
    public bool STU_ItemEqualsAddSecond_IsPurchased;
    public bool STU_AllAnomalySpawnChance_IsPurchased;
    public bool STU_AllProjectileCritChance_IsPurchased;
    public bool STU_AllExplosionCritChance_IsPurchased;
    public int STU_2OresToCraftBar_PurchaseCount;
    public int STU_1OresToCraftBar_PurchaseCount;
    public int STU_OreMultiplierPer10Seconds_PurchaseCount;
    public int STU_OreMultiplierPer15Seconds_PurchaseCount;
    public int STU_XPMultiplierPer10Seconds_PurchaseCount;
    public int STU_CircleSizeMultiplierPer10Seconds_PurchaseCount;
    public int STU_GemRocksGiveMoreXP_PurchaseCount;
    public int STU_EverySecondAddSecond1_PurchaseCount;
    public int STU_EverySecondAddSecond2_PurchaseCount;
    public int STU_LessThan3Sec_PurchaseCount;
    public int STU_ItemEqualsAddSecond_PurchaseCount;
    public int STU_AllAnomalySpawnChance_PurchaseCount;
    public int STU_AllProjectileCritChance_PurchaseCount;
    public int STU_AllExplosionCritChance_PurchaseCount;
    /// <summary>
    /// World numbers start at 1 and not at 0, and a new game holds 1. Worlds reads its table with
    /// Rows[w - 1], so the same shift is needed when this number is used as an index: world 12 is
    /// row 11.
    /// </summary>
    public int levelSelected;
    /// <summary>
    /// The unlock flags begin at world 2, because world 1 needs no unlocking and has no flag. This
    /// matches Worlds.WriteRockHPAndPrices, which writes prices for worlds 2 to 12. A loop over
    /// worlds that looks for a flag has to treat world 1 as open.
    /// </summary>
    public bool isWorld2Unlocked;
    public bool isWorld3Unlocked;
    public bool isWorld4Unlocked;
    public bool isWorld5Unlocked;
    public bool isWorld6Unlocked;
    public bool isWorld7Unlocked;
    public bool isWorld8Unlocked;
    public bool isWorld9Unlocked;
    public bool isWorld10Unlocked;
    public bool isWorld11Unlocked;
    public bool isWorld12Unlocked;
    /// <summary>
    /// The secret world has a flag of its own outside the numbered run, so code that counts
    /// unlocked worlds by looping over 2 to 12 misses it.
    /// </summary>
    public bool isSecretWorldUnlocked;
    /// <summary>
    /// Twenty-two named flags, one per talent card, run from here to isSwiftPickaxesChosen. The
    /// array cardsChosen holds 22 bools as well. The loader fills both from separate keys and does
    /// not compare them, so a choice has to be written to both forms.
    /// </summary>
    public bool isOreBeamChosen;
    public bool isOnTheHouseChosen;
    public bool isExplorerChosen;
    public bool isBeamOfDesctructionChosen;
    public bool isThorsHammerChosen;
    public bool isExansionChosen;
    public bool isMoreSkillMoreGainsChosen;
    public bool isExcavatorChosen;
    public bool isRisingPowerChosen;
    public bool isForgerChosen;
    public bool isRainbowRocksChosen;
    public bool isCollectorChosen;
    public bool isGoldenHourChosen;
    public bool isGigaExplosionChosen;
    public bool isHaloChosen;
    public bool isSharedBuffsChosen;
    public bool isCritHitEffectChosen;
    public bool isSteadyGainsChosen;
    public bool isBigRocksChosen;
    public bool isEnvironmentalBuffChosen;
    public bool isGoldenCloverChosen;
    public bool isSwiftPickaxesChosen;
    /// <summary>
    /// The total includes world 1, as its new-game value is 1 while every numbered unlock flag is
    /// false. With worlds 2 and 3 open the matching total would be 3, not 2.
    /// </summary>
    public int totalWorldsUnlocked;
    public int totalTalentCardsChosen;
    /// <summary>
    /// The talent strengths are saved as current values and not worked out from cardLevel on load.
    /// After a change of a starting strength, an existing save keeps its stored one, so rebalancing
    /// cards for players with a save needs a deliberate step after loading.
    /// </summary>
    public float explorerMultiplier;
    public float collectorMultiplier;
    public float moreSkillsMultiplier;
    public float excavatorMultiplier;
    public float forgerMultiplier;
    public float steadyGainsMultiplier;
    public float expansionIncrease;
    public float risingPowerIncrease;
    public float goldenHourChance;
    /// <summary>
    /// This timer is an int, while the chance before it is a float. An upgrade that adds a fraction
    /// has to change the field's type in the declaration, the table entry and the way old values
    /// are read, or the fraction is lost.
    /// </summary>
    public int goldenHourTimer;
    public float haloChance;
    public float haloMultiplier;
    /// <summary>
    /// The two beam chances are ints, unlike the other chances of the talent cards. Assigning a
    /// fractional upgrade needs a cast that drops the decimals, so 6 plus 0.5 would be stored as 6.
    /// </summary>
    public int oreBeamChance;
    public int beamOfDescrutionChance;
    public float rainbowRockSpawnChance;
    /// <summary>
    /// The 5X and 10X chances are two separate figures, and two triggered counters in the
    /// statistics go with them. The record says nothing about which is tried first, so their
    /// relation has to be taken from the code that rolls them.
    /// </summary>
    public float goldenClover5XChance;
    public float goldenClover10XChance;
    public int onTheHouseItemCount;
    /// <summary>
    /// This is the number of shared buffs belonging to the talent. It is easy to confuse with
    /// totalSharedBuffsToSelect in the statistics block, which starts at 0 while this one starts at
    /// 2, and with the array sharedBuffsEquipped, which marks the ones in use.
    /// </summary>
    public int totalSharedBuffs;
    public float environmentalBuffPercent;
    public float swiftPickaxeChance;
    public int rockDoubleSizeIncrease;
    public float rockDoubleSizeChance;
    public float critHitEffectChance;
    public float gigaExplosionChance;
    public float thorsHammerChance;
    /// <summary>
    /// The stored length decides how long a loaded array is. If the new-game array grew from 22 to
    /// 23 entries, an older save would still load 22, and an index of 22 would throw. Adding a card
    /// therefore needs the loaded array to be extended, not just a longer literal in WorldsSaves.
    /// </summary>
    public bool[]? cardsChosen;
    /// <summary>
    /// Card levels line up with cardsChosen by index, but lengths are stored per array. A damaged
    /// length above 4096 is replaced by the new record's length for that array alone, while the
    /// elements are still read from their own keys.
    /// </summary>
    public int[]? cardLevel;
    public bool isTalentCollectionRevealed;
    /// <summary>
    /// Three views of card upgrades are stored: the number of upgrades made, the number of
    /// different cards upgraded, and a flag per card. Upgrading one card twice should leave them at
    /// 2, 1 and a single true entry. The loader does not derive one from another.
    /// </summary>
    public int totalTimesUpgradedTalentCard;
    public int totalUniqueTalentCardsUpgraded;
    public bool[]? talentCardUpgraded;
    /// <summary>
    /// Twelve counters for the numbered worlds and one for the secret world are kept as single
    /// fields and not as an array. A new world therefore needs a new field, a reset and a table
    /// entry. In return, old saves load without any question of array length.
    /// </summary>
    public int timesPlayedWorld1;
    public int timesPlayedWorld2;
    public int timesPlayedWorld3;
    public int timesPlayedWorld4;
    public int timesPlayedWorld5;
    public int timesPlayedWorld6;
    public int timesPlayedWorld7;
    public int timesPlayedWorld8;
    public int timesPlayedWorld9;
    public int timesPlayedWorld10;
    public int timesPlayedWorld11;
    public int timesPlayedWorld12;
    /// <summary>
    /// The spelling of the member matches the string in its table entry, which is what the stored
    /// key is made of. Correcting the string would make the count of existing saves start again at
    /// 0, while correcting the member name alone would be harmless.
    /// </summary>
    public int timesPlayedSecretWord;
    /// <summary>
    /// The level, the experience towards the next one and the amount needed are three stored
    /// numbers. The requirement is not recalculated from the level by the loader, so code that
    /// raises the level has to write the new requirement before the next save.
    /// </summary>
    public int level;
    /// <summary>
    /// Talent and mastery points here are separate from the totals received in the statistics
    /// block. Both pairs start at 0 together, and spending points is what makes them differ, so one
    /// pair cannot stand in for the other.
    /// </summary>
    public int totalTalentPoints;
    public int totalMasteryPoints;
    public float xpNeedForNextLvl;
    public float currentXP;
    public bool didUnlockMasteryPoints;
    /// <summary>
    /// The tab flags are saved on their own, apart from the skill tree's unlock nodes. If just one
    /// of the two survives a damaged save, the tab and the node disagree, and nothing in the loader
    /// repairs that.
    /// </summary>
    public bool isWorldsUnlocked;
    public bool isTheMarketUnlocked;
    public bool isArtifactsUnlocked;
    public bool isTheMineUnlocked;
    public bool isTheAnvilUnlocked;
    public int topTabRewardAdsWatched;
    /// <summary>
    /// This count starts at 1 because the first pickaxe is already crafted in a new game. The
    /// statistics block has pickaxesCrafted, which starts at 0, so the two differ by one from the
    /// outset and must not replace each other.
    /// </summary>
    public int totalPickaxesCrafted;
    /// <summary>
    /// Equipped and selected are indexes into the pickaxe arrays below and start at 0, the one
    /// element that is crafted in a new game. The loader does not check them against the array
    /// lengths, so code using a stored index has to be sure it is in range.
    /// </summary>
    public int pickaxeNumberEquipped;
    public int pickaxeNumberSelected;
    /// <summary>
    /// The pickaxe properties are parallel arrays: element 0 of each describes the first pickaxe,
    /// element 1 the second, and so on. A pickaxe added to one has to be added to all. Since the
    /// lengths are loaded one by one, equal lengths are a convention of the writers and not
    /// something the record enforces.
    /// </summary>
    public bool[]? pickaxeCrafted;
    /// <summary>
    /// A float array is read element by element. An element that is missing or not finite takes the
    /// value at the same index of the new record, and an index beyond the end of that array takes
    /// 0. A loaded pickaxe time of 0 therefore points to a stored length greater than the new-game
    /// one.
    /// </summary>
    public float[]? pickaxeTime;
    public float[]? pickaxeDamage;
    public float[]? pickaxeCritChance;
    public float[]? pickaxeCritDamage;
    public float[]? pickaxeCircleSize;
    public int[]? pickaxeLevel;
    /// <summary>
    /// This array is about shared buffs but is saved and reset with the anvil, next to the
    /// pickaxes, and has 22 entries like them. The talent flag isSharedBuffsChosen and the allowed
    /// number totalSharedBuffs are in the worlds block, so a reset of one block does not clear the
    /// other.
    /// </summary>
    public bool[]? sharedBuffsEquipped;
    /// <summary>
    /// The names of the price fields count pickaxes from 1, while the arrays above count from 0, so
    /// pickaxe1Price_ruby goes with index 0. The gem in the name is part of the stored key.
    /// Changing what a pickaxe costs to another gem means a new field and a new key.
    /// </summary>
    public double pickaxe1Price_ruby;
    public double pickaxe2Price_ruby;
    public double pickaxe3Price_quartz;
    public double pickaxe4Price_quartz;
    public double pickaxe5Price_amethyst;
    public double pickaxe6Price_amethyst;
    public double pickaxe7Price_peridot;
    public double pickaxe8Price_peridot;
    public double pickaxe9Price_sphene;
    public double pickaxe10Price_sphene;
    public double pickaxe11Price_emerald;
    public double pickaxe12Price_emerald;
    /// <summary>
    /// From here on there is one price per gem, whereas the six gems before it have two each: six
    /// pairs and ten singles make the 22 prices. A loop that assumes two pickaxes per gem goes
    /// wrong at this point.
    /// </summary>
    public double pickaxe13Price_fireOpal;
    public double pickaxe14Price_diamond;
    public double pickaxe15Price_spinel;
    public double pickaxe16Price_slimestone;
    public double pickaxe17Price_tanzanite;
    public double pickaxe18Price_ammolite;
    public double pickaxe19Price_redOpal;
    public double pickaxe20Price_alexandrite;
    public double pickaxe21Price_moonstone;
    public double pickaxe22Price_solarite;
    /// <summary>
    /// The balances are doubles, so they can pass the int limit of 2,147,483,647 and stay exact for
    /// whole numbers up to 2 to the power 53. They are stored as text in round-trip form and not as
    /// a store number. This keeps the full double, which a float entry could not.
    /// </summary>
    public double totalRuby;
    public double totalQuartz;
    public double totalAmethyst;
    public double totalPeridot;
    public double totalSphene;
    public double totalEmerald;
    public double totalFireOpal;
    public double totalDiamond;
    public double totalSpinel;
    public double totalSlimestone;
    public double totalTanzanite;
    public double totalAmmolite;
    public double totalRedOpal;
    public double totalAlexandrite;
    public double totalMoonstone;
    public double totalSolarite;
    /// <summary>
    /// Gems, bars and coins are three runs of sixteen balances. The bars and coins follow the order
    /// of the ores, from gold to prismite. The gem run has an order of its own, so position 3 means
    /// peridot in one run and sulfur in the other two.
    /// </summary>
    public double totalGoldBars;
    public double totalSilverBars;
    public double totalCopperBars;
    public double totalSulfurBars;
    public double totalObsidianBars;
    public double totalTitaniumBars;
    public double totalRealgarBars;
    public double totalRhodoniteBars;
    public double totalMeteoriteBars;
    public double totalAmberiteBars;
    public double totalViridiumBars;
    public double totalMythrilBars;
    public double totalDigititeBars;
    public double totalMagisiteBars;
    public double totalEdeniteBars;
    public double totalPrismiteBars;
    /// <summary>
    /// A balance that cannot be read as a finite number falls back on its own with a warning, while
    /// the others keep their stored values. Balances whose bits have not changed since the last
    /// save reuse their earlier text, so an autosave formats just the ones that moved.
    /// </summary>
    public double totalGoldCoins;
    public double totalSilverCoins;
    public double totalCopperCoins;
    public double totalSulfurCoins;
    public double totalObsidianCoins;
    public double totalTitaniumCoins;
    public double totalRealgarCoins;
    public double totalRhodoniteCoins;
    public double totalMeteoriteCoins;
    public double totalAmberiteCoins;
    public double totalViridiumCoins;
    public double totalMythrilCoins;
    public double totalDigititeCoins;
    public double totalMagisiteCoins;
    public double totalEdeniteCoins;
    public double totalPrismiteCoins;
    /// <summary>
    /// The number of unlocked items goes with the true entries of isItemUnlocked below: a new game
    /// has 2 and two true entries. The loader does not count them, so unlocking an item has to
    /// change the array and this number.
    /// </summary>
    public int totalItemsUnlocked;
    /// <summary>
    /// The spelling is part of the stored key. The value is an int, so steps smaller than 1 cannot
    /// be stored.
    /// </summary>
    public int coinsCraftingPecentage;
    /// <summary>
    /// The item arrays are parallel: unlocked, level, inventory, shop price, upgrade price and
    /// times used share one index per item. Their new-game literals lie apart from each other in
    /// TheMarketSaves, so an item added to one list has to be added at the same index in the
    /// others.
    /// </summary>
    public bool[]? isItemUnlocked;
    public int[]? itemLevel;
    /// <summary>
    /// Four flags deal with automatic use and buying, besides the two that say these were
    /// purchased. isAutoUseOn and isAutoUseItems are separate keys, as are isAutoBuyOn and
    /// isAutoBuyingItems, so writing one does not change the other.
    /// </summary>
    public bool isAutoUseOn;
    public bool isAutoBuyOn;
    public int[]? inventoryItemCount;
    /// <summary>
    /// Prices are stored and not computed, so a price raised by purchases survives a reload. The
    /// element type is double because new-game prices already reach 20,000,000 and growth by
    /// repeated factors could leave the range of an int.
    /// </summary>
    public double[]? shopItemPrice;
    public double[]? itemUpgradePrice;
    /// <summary>
    /// From here to mushroomGemMultiplierPerRock the record holds the strengths of the market items
    /// as named single values. They are not indexed like the item arrays, and some items have two
    /// or four values while others have one, so itemLevel and these figures are tied together by
    /// code and not by position.
    /// </summary>
    public float damagePotionMultiplier;
    public float orePotionValueMultiplier;
    public float xpPotionMultiplier;
    public float timePotionBonusSeconds;
    public float chickenCritChanceMultiplier;
    public float fishCritDamageMultiplier;
    public float beefInstaMineChance;
    public float muffinDoubleDropChanceBonus;
    public float cakeCircleSizeMultiplier;
    public float crayonsCircleSizeMaxPercent;
    public float coffeePickaxeSpeedMultiplier;
    public float hotChiliDoubleSpeedChance;
    public float artifactRuneSpawnChanceMultiplier;
    public float lavaBeerRockHpMultiplier;
    public float gunpowderMultiplier;
    public float anomalyDrinkSizeIncreasePerAnomaly;
    public float lightningCrystalBeamIntervalSeconds;
    public float bucketOfOilMineSpeedMultiplier;
    public float rockSaladDoubleOreDropChance;
    public float oreSaladRandomOreInsteadOfGoldChance;
    public float rainbowPotionOreValueMultiplier;
    public float rainbowPotionGemValueMultiplier;
    public float brokenCoinOresDoubleChance;
    public float brokenCoinGemsDoubleChance;
    /// <summary>
    /// The mushroom has four figures, for ore, damage, experience and gems. They are tiny because
    /// they are per rock: at 0.0015 per rock, 100 rocks make 0.15. Rounding them for display or
    /// storage would soon wipe them out.
    /// </summary>
    public float mushroomOreMultiplierPerRock;
    public float mushroomDamageMultiplierPerRock;
    public float mushroomXpMultiplierPerRock;
    public float mushroomGemMultiplierPerRock;
    /// <summary>
    /// Uses are counted per item in this array, while itemsUsed in the statistics is one sum. Both
    /// start at zero, and one use has to raise both for them to stay in agreement.
    /// </summary>
    public int[]? itemUsedTimes;
    /// <summary>
    /// The odd capitals here and the spelling on the next line are repeated in the table's name
    /// strings and so in the stored keys. A tidied string would make an old save look as though the
    /// purchase had not been made, because the missing key reads as the new record's false.
    /// </summary>
    public bool isAutoUSePurchased;
    public bool isAutoPurchasePurcased;
    public bool isAutoBuyingItems;
    public bool isAutoUseItems;
    /// <summary>
    /// This is the state of a running session and is saved like progress. The quit handler also
    /// saves, so a game closed in mid-session can store true, and the code that starts a session
    /// has to handle a flag that is already set.
    /// </summary>
    public bool isInMiningSessionWithItems;
    /// <summary>
    /// Purchase flag, time, yield and two prices are stored for each of four idle mines: bars,
    /// gems, coins and experience. The times and yields are above zero before the purchase, so the
    /// flag is what tells whether a mine works.
    /// </summary>
    public bool isBarMinePurchased;
    public bool isGemMinePurchased;
    public bool isCoinMinePurchased;
    public bool isXpMinePurchased;
    public float barMineTime;
    public float gemMineTime;
    public float coinMineTime;
    public float xpMineTime;
    /// <summary>
    /// These four counts are the yields of the mines and not totals of what was mined, in spite of
    /// their names: they start at 2, 1, 1 and 2. The running totals are totalBarsFromBarMine and
    /// its neighbours in the statistics.
    /// </summary>
    public int barsMinedCount;
    public int gemsMinedCount;
    public int coinsMinedCount;
    public int xpMinedCount;
    /// <summary>
    /// Prices here carry the mine's name before the underscore and the upgraded property after it,
    /// two per mine. As with the other prices, the stored figure is the current one, so a changed
    /// start price reaches new games and not saves that already hold the key.
    /// </summary>
    public double barMine_speedUpgradePrice;
    public double barMine_barsMinedUpgradePrice;
    public double gemMine_speedUpgradePrice;
    public double gemMine_gemsMinedUpgradePrice;
    public double coinMine_speedUpgradePrice;
    public double coinMine_coinsMinedUpgradePrice;
    public double xpMine_speedUpgradePrice;
    public double xpMine_xpMinedUpgradePrice;
    /// <summary>
    /// The statistics run from here to totalOresMined. They are written and loaded like the rest of
    /// the record but reset by StatsSaves alone, so clearing them leaves balances and purchases
    /// untouched.
    /// </summary>
    public float totalTimePlayed;
    public float longestMiningSession;
    /// <summary>
    /// The three kinds of "most" use different types: rocks are an int, and ores, gems and
    /// experience are doubles. The comparison with a session's result has to be made in the wider
    /// type, since casting a large double to int gives no usable number.
    /// </summary>
    public int mostRocksMined;
    public double mostOresGathered;
    public double mostGemsGathered;
    public double mostXPReceived;
    /// <summary>
    /// The value and multiplier figures are floats and are statistics, apart from
    /// materialsTotalWorth and gemsTotalWorth, which belong to the skill tree block. Those start at
    /// 1 and these at 0, so copying one into the other would change the meaning of an untouched
    /// game.
    /// </summary>
    public float totalOreValue;
    public float totalOreValueMultiplier;
    public float totalGemValue;
    public float totalGemValueMultiplier;
    public float totalXPFromMinedRocks;
    public float totalXPMultiplier;
    public int miningSessions;
    public float timeSpentInMiningSession;
    public int totalRocksSpawned;
    public int totalRocksMined;
    /// <summary>
    /// Crafted and received totals are lifetime sums in doubles. They differ from the balances
    /// above, which fall when something is spent, so a balance can be below its total but the two
    /// are not interchangeable.
    /// </summary>
    public double totalBarsCrafted;
    public double totalCoinsCrafted;
    public double totalGemsReceived;
    public double totalXPReceived;
    /// <summary>
    /// Four totals say what came from the idle mines. They are parts of broader totals in name, but
    /// the record stores them independently, so a mine's payout has to be booked in each place
    /// where it counts.
    /// </summary>
    public double totalBarsFromBarMine;
    public double totalGemsFromGemMine;
    public double totalXPFromXPMine;
    public double totalCoinsFromCoinMine;
    public int totalPickaxesSpawned;
    public int totalPickaxeHits;
    public int totalPickaxeCrits;
    public int totalPickaxeInstaMineHits;
    /// <summary>
    /// Three counters for doubled rewards go with the single chance doubleOreGemXpChance. One
    /// chance and three counts means that they can differ from each other, and no check in the
    /// record expects them to be equal.
    /// </summary>
    public int timedReceivedDoubleOres;
    public int timedReceivedDoubleGems;
    public int timedReceivedDoubleXP;
    public int totalEnvironmentalSpawns;
    /// <summary>
    /// This count of crafted pickaxes begins at 0 and so leaves out the starting pickaxe, unlike
    /// totalPickaxesCrafted in the anvil block, which begins at 1. After three are crafted the
    /// figures would read 3 here and 4 there.
    /// </summary>
    public int pickaxesCrafted;
    public int timesUpgradedPickaxes;
    public int itemsPurchased;
    public int itemsUsed;
    public int timesUpgradedItems;
    /// <summary>
    /// The spawn counters of the bombs and anomalies are ints for occurrences. They are separate
    /// from the spawn chances in the skill tree block, so a reset of the statistics does not change
    /// how often these things appear.
    /// </summary>
    public int totalMolotovsSpawned;
    public int totalBigBombSpawned;
    public int totalDynamiteSpawned;
    public int totalElectricityAnomalySpawned;
    public int totalFlamePuddleAnomalySpawned;
    public int totalExplosionAnomalySpawned;
    public int totalEyeAnomalySpawned;
    public int talentCardsCollected;
    public int talentCardsUpgraded;
    public int totalTalentPointsReceived;
    public int totalMasteryPointsReceived;
    /// <summary>
    /// The counters for the talent cards follow, under names that differ from the cards' own
    /// fields. onTheHouseItems counts events, while onTheHouseItemCount in the worlds block is the
    /// card's strength and starts at 1.
    /// </summary>
    public int oreBeamsSpawned;
    public int onTheHouseItems;
    public int beamOfDestructionsSpawned;
    /// <summary>
    /// The counter's name does not match that of the card's fields, isThorsHammerChosen and
    /// thorsHammerChance, so a search for the card's name does not find it.
    /// </summary>
    public int mjolnirSpawned;
    /// <summary>
    /// The five multipliers here are statistics that start at 0. The strengths of the same cards,
    /// such as explorerMultiplier at 0.192, are in the worlds block. Confusing the two would either
    /// show a bonus that has not been earned or remove the card's effect.
    /// </summary>
    public float explorerOreValueMultiplier;
    public float collectorOreValueMultiplier;
    public float moreSkillsMoreGainsOreValueMultiplier;
    public float excavatorOreValueMultiplier;
    public float forgerOreValueMultiplier;
    public int goldenHourTriggers;
    public int gigaExplosions;
    public float totalExpansionCircleSizeIncrease;
    public float totalRisingPowerDamageIncrease;
    public float totalSteadyGainsOreValueMultiplier;
    /// <summary>
    /// Haloes are counted twice, when spawned and when fully charged, and rainbow and big rocks
    /// when spawned and when mined. The second number of such a pair would not normally exceed the
    /// first, but the loader takes both as stored.
    /// </summary>
    public int haloSpawned;
    public int haloFullyCharged;
    public int rainbowRocksSpawned;
    public int rainbowRocksMined;
    public int criticalStrikesTriggers;
    public int goldenClover5XTriggers;
    public int goldenClover10XTriggers;
    public int bigRocksSpawned;
    public int bigRocksMined;
    public int swiftPickaxeSpawns;
    public int environmentalBuffStats;
    public int totalSharedBuffsToSelect;
    /// <summary>
    /// The total over all gems is a double, while the sixteen counts below are ints. A sum of
    /// sixteen ints can pass the int range, so a check of the total against the parts has to add
    /// them up in double or long.
    /// </summary>
    public double totalGemsMined;
    public int rubyMined;
    public int quartzMined;
    public int amethystMined;
    public int peridotMined;
    public int spheneMined;
    public int emeraldMined;
    public int fireOpalMined;
    public int diamondMined;
    public int spinelMined;
    public int slimestoneMined;
    public int tanzaniteMined;
    public int ammoliteMined;
    public int redOpalMined;
    public int alexandriteMined;
    public int moonstoneMined;
    public int solariteMined;
    /// <summary>
    /// Ore rocks are counted in pairs, chunk and then full, for the same sixteen ores in the same
    /// order as the chances in the skill tree block. These count rocks and not ores: one chunk rock
    /// yields 3 materials in a new game, so totalOresMined grows faster than the sum of these.
    /// </summary>
    public int goldChunkMined;
    public int goldFullMined;
    public int silverChunkMined;
    public int silverFullMined;
    public int copperChunkMined;
    public int copperFullMined;
    public int sulfurChunkMined;
    public int sulfurFullMined;
    public int obsidianChunkMined;
    public int obsidianFullMined;
    public int titaniumChunkMined;
    public int titaniumFullMined;
    public int realgarChunkMined;
    public int realgarFullMined;
    public int rhodoniteChunkMined;
    public int rhodoniteFullMined;
    public int meteoriteChunkMined;
    public int meteoriteFullMined;
    public int amberiteChunkMined;
    public int amberiteFullMined;
    public int viridiumChunkMined;
    public int viridiumFullMined;
    public int mythrilChunkMined;
    public int mythrilFullMined;
    public int digititeChunkMined;
    public int digititeFullMined;
    public int magisiteChunkMined;
    public int magisiteFullMined;
    public int edeniteChunkMined;
    public int edeniteFullMined;
    public int prismiteChunkMined;
    public int prismiteFullMined;
    public int bulletsShot;
    public double totalOresMined;
    /// <summary>
    /// This is the one tutorial flag that starts as true. The ones after it record steps already
    /// shown and start as false, so a reset cannot treat the block uniformly. The spelling is part
    /// of the stored key.
    /// </summary>
    public bool shouldTutotialBlocksAppear;
    /// <summary>
    /// A step is remembered in the save and not per installation, so a new game shows the tutorial
    /// again, and a copied save keeps the steps that were seen. A flag whose key is missing reads
    /// as false, and the step would be shown once more.
    /// </summary>
    public bool tutPlayed_firstTimelaying;
    public bool tutPlayed_worlds;
    public bool tutPlayed_masteryPoints;
    public bool tutPlayed_afterFirstSession;
    public bool tutPlayed_pickaxes;
    public bool tutPlayed_theMarket;
    public bool tutPlayed_theMines;
    public bool tutPlayed_artifacts;
    /// <summary>
    /// The highscores list the sixteen ores first and then the sixteen gems, the reverse of the
    /// balances, where the gems come first. Code that walks both blocks by position has to shift by
    /// sixteen.
    /// </summary>
    public double goldCurrentHighscore;
    public double silverCurrentHighscore;
    public double copperCurrentHighscore;
    public double sulfurCurrentHighscore;
    public double obsidianCurrentHighscore;
    public double titaniumCurrentHighscore;
    public double realgarCurrentHighscore;
    public double rhodoniteCurrentHighscore;
    public double meteoriteCurrentHighscore;
    public double amberiteCurrentHighscore;
    public double viridiumCurrentHighscore;
    public double mythrilCurrentHighscore;
    public double digititeCurrentHighscore;
    public double magisiteCurrentHighscore;
    public double edeniteCurrentHighscore;
    public double prismiteCurrentHighscore;
    public double rubyCurrentHighscore;
    public double quartzCurrentHighscore;
    public double amethystCurrentHighscore;
    public double peridotCurrentHighscore;
    public double spheneCurrentHighscore;
    public double emeraldCurrentHighscore;
    public double fireOpalCurrentHighscore;
    public double diamondCurrentHighscore;
    public double spinelCurrentHighscore;
    public double slimestoneCurrentHighscore;
    public double tanzaniteCurrentHighscore;
    public double ammoliteCurrentHighscore;
    public double redOpalCurrentHighscore;
    public double alexandriteCurrentHighscore;
    public double moonstoneCurrentHighscore;
    public double solariteCurrentHighscore;
    /// <summary>
    /// The last two highscores have other types than the 32 before them: rocks are an int and
    /// experience a float. They are read by GetInt and ReadFloat, while the others are parsed from
    /// text, so they cannot simply join a loop over doubles.
    /// </summary>
    public int rocksMinedCurrentHighscore;
    public float xpGainedCurrentHighscore;
    /// <summary>
    /// The level starts at 1, while the three multipliers below start at 0. They are stored
    /// results, so the loader does not work them out from the level or from coreUpgradePurchased.
    /// </summary>
    public int theCoreLevel;
    /// <summary>
    /// The new-game value is 0, and a plain product with it would be 0. A reader therefore has to
    /// take it as an addition to a base, or skip it while nothing has been bought, in contrast to
    /// the worth figures of the skill tree block, which start at 1.
    /// </summary>
    public float core_OreMultiplier;
    public float core_xpMultiplier;
    public float core_GemValueMultiplier;
    /// <summary>
    /// Prices and purchases of the core are two arrays that share an index, with 32 prices in a new
    /// game. The purchases are ints, so they can hold a number of purchases as well as a yes or no.
    /// </summary>
    public double[]? corePrices;
    public int[]? coreUpgradePurchased;
    public bool isEndingCompleted;
    /// <summary>
    /// ZoomAndDragForTheCore tests the flag of this name on TheEnding and ignores the wheel and
    /// pinch while it is false. This copy just carries the state across sessions, and changing it
    /// alone does not open the core for input.
    /// </summary>
    public bool isInTheCoreScreen;
    /// <summary>
    /// The display choices are part of the save record, so a new game starts with fresh ones, and a
    /// save loaded on another machine brings its own along.
    /// </summary>
    public bool viewGemsInSkillTree;
    public bool playTooltipAnim;
    /// <summary>
    /// Three switches say what is displayed, and displayGemS has a capital at its end that also
    /// stands in the stored key. They start as false, so a damaged or missing key hides a display
    /// instead of showing one that was not asked for.
    /// </summary>
    public bool displayOres;
    public bool displayGemS;
    public bool displayXP;
    public bool isLofiOn;
    /// <summary>
    /// The spelling is again that of the stored key. The flag starts as true, so a save that lacks
    /// it turns the highlight on, while a stored 0 keeps it off.
    /// </summary>
    public bool highlightCurrenct;
    public bool displaySkillTreeIcons;

    /// <summary>Rewrites the artifact block with new-game values, in fresh arrays.</summary>
    public void ArtifactSaves()
    {
        // Resetting changes this record and nothing else. The managers keep their own state, and
        // SaveGame collects from them before it writes, so a block that is reset without handing
        // the record to the managers again can be overwritten by the next save.
        totalArtifactsFound = 0;
        // The screen flag is cleared with the artifacts, so a reset record does not start inside
        // the gallery.
        isInGallery = false;
        // The counts by rarity go back to 0 together with the total and the flags below. Clearing
        // just a part of them would leave a record whose sum no longer matches the artifacts
        // marked as found.
        totalCommonArtifacts = 0;
        totalRareArtifacts = 0;
        totalEpicArtifacts = 0;
        totalLegendaryArtifacts = 0;
        // The flags are cleared one by one because they are separate members and not an array. A
        // new artifact needs its own line here, or a record that is reset rather than newly
        // created would keep it as found.
        brick_found = false;
        coolrock_found = false;
        acorn_found = false;
        wood_found = false;
        satchel_found = false;
        crystal_found = false;
        stonerune_found = false;
        hourglass_found = false;
        compass_found = false;
        boxingglove_found = false;
        magnet_found = false;
        magicwand_found = false;
        sonicring_found = false;
        knife_found = false;
        sword_found = false;
        axe_found = false;
        fistsculpture_found = false;
        goldrune_found = false;
        envelope_found = false;
        goldring_found = false;
        arrows_found = false;
        creeperhead_found = false;
        detonator_found = false;
        fallingstar_found = false;
        diamondrune_found = false;
        // Clearing the two map pieces here does not lower the world values at once. Worlds
        // computed them from the flags on Artifacts, so its two set methods have to run again
        // after those flags have changed.
        mappiece1_found = false;
        mappiece2_found = false;
        necklace_found = false;
        estusflask_found = false;
        bluering_found = false;
        chesspiece_found = false;
        mushroom_found = false;
        goldendice_found = false;
        gemring_found = false;
        crown_found = false;
        cookie_found = false;
        // The literal creates a new array on each call, so two records do not share elements, and
        // a manager still holding the old array does not see the reset. The 36 values match the
        // number of found flags and fall into four bands: twelve from 0.0006 to 0.0013, ten from
        // 0.00001 to 0.000092, eight from 0.0000027 to 0.0000061 and six from 0.000001 to
        // 0.0000015. They are not sorted within the first three bands.
        artifactChances = new float[] { 0.001f, 0.0011f, 0.001f, 0.0007f, 0.0006f, 0.0006f, 0.0013f, 0.0011f, 0.001f, 0.0007f, 0.0007f, 0.0006f, 0.000045f, 0.000051f, 0.000042f, 0.00005f, 0.000024f, 0.000092f, 0.00001f, 0.000013f, 0.000041f, 0.000035f, 0.000006f, 0.0000061f, 0.0000039f, 0.0000039f, 0.0000055f, 0.0000041f, 0.0000027f, 0.0000044f, 0.0000015f, 0.0000014f, 0.0000013f, 0.0000012f, 0.0000011f, 0.000001f };
    }

    /// <summary>Rewrites the skill-tree block (the three bomb flags no manager copies stay as they are) with new-game values, in fresh arrays.</summary>
    public void SkillTreeSaves()
    {
        // The total is cleared in the same method as the 243 nodes and the figures they changed.
        // These three kinds of data have to go back together: cleared nodes with the old figures
        // would leave effects that nobody has bought.
        totalSkillTreeUpgradesPurchased = 0;
        // Both worth figures go back to 1 and not to 0, as 1 leaves a product unchanged. A reset
        // to 0, as in the other lines around, would make anything multiplied by them worthless.
        materialsTotalWorth = 1f;
        gemsTotalWorth = 1f;
        // The session starts with 15 and the field holds 10 rocks next to it. Both are bases that
        // upgrades add to, so a new value here reaches new games and saves without the key, while
        // a save that already has the key keeps its own.
        miningTimer = 15;
        totalRocksToSpawn = 10;
        rockSpawnWhenMinedChance = 0f;
        // The interval is 3 and must not be cleared to 0 like the chance above it. As a period, 3
        // fits five times into the 15 of miningTimer, while 0 would leave no time between two
        // spawns.
        rockSpawnEveryXSecond = 3f;
        // With 0.01 per rock and the 0.25 that LevelSaves asks for the next level, the first level
        // takes 25 rocks before any multiplier. The two values sit in different blocks, so
        // changing one alone shifts the pace of the opening.
        xpFromRock = 0.01f;
        doubleOreGemXpChance = 0f;
        // A full rock yields twice a chunk rock at the start, 6 against 3. Since chunk rocks are
        // also the more likely form for every ore below, gold gives 7.5 times 3, or 22.5, against
        // 3.5 times 6, or 21, so both forms contribute about equally.
        materialsFromChunkRocks = 3;
        materialsFromFullRocks = 6;
        // One ore kind is active in a new game, which matches isGoldRocksSpawning as the single
        // true flag further down. If another ore were to start unlocked, this number and that flag
        // would both have to change.
        totalMaterialRocksSpawning = 1;
        // The 0 agrees with the sixteen purchased flags below, all false, and with
        // isFirstGemUnlocked.
        totalGemsSpawning = 0;
        // The time keeps its base of 5 although no node that uses it has been bought. A reader has
        // to look at the node flags to know whether the effect is active, since a 5 here is no
        // sign of a purchase.
        destroyRandomRockTime = 5f;
        instaMineChance = 0f;
        // The speed and double chance of the mines start at 0 while the mines' own times are 20
        // and more in TheMinesSave. This figure can therefore be a bonus on those times but not
        // the time itself.
        minesSpeed = 0f;
        mines2XChance = 0f;
        isFirstGemUnlocked = false;
        keyPiecesPurchased = 0;
        // Chance and count of the small circle are both 0, so either of them suffices to keep it
        // away in a new game. A purchase that raised just one of the two would have no visible
        // effect if the reader needs both.
        smallCircleChance = 0f;
        smallCircleCount = 0;
        // Gold has by far the highest chances, 7.5 and 3.5, where silver follows with 2.46 and
        // 1.4. Through the list both the chunk and the full values fall from ore to ore, and for
        // each ore the chunk value is the larger one.
        goldChunkChance = 7.5f;
        fullGoldRockChance = 3.5f;
        // Silver's chances are set although its spawning flag is cleared further down. Unlocking
        // it later can therefore be a matter of setting the flag, and the chance is already in
        // place. Setting 0 here would make the unlock show nothing.
        silverChunkChance = 2.46f;
        fullSilverRockChance = 1.4f;
        copperChunkChance = 2.05f;
        fullCopperRockChance = 1.23f;
        sulfurChunkChance = 1.88f;
        fullSulfurRockChance = 1.07f;
        obsidianChunkChance = 1.72f;
        fullObsidianRockChance = 0.95f;
        titaniumChunkChance = 1.56f;
        fullTitaniumRockChance = 0.91f;
        realgarChunkChance = 1.39f;
        fullRealgarRockChance = 0.82f;
        rhodoniteChunkChance = 1.27f;
        fullRhodoniteRockChance = 0.75f;
        // This value has three decimals where the others have at most two. It still fits the
        // falling order, between 1.27 for rhodonite and 1.07 for amberite.
        meteoriteChunkChance = 1.198f;
        fullMeteoriteRockChance = 0.7f;
        amberiteChunkChance = 1.07f;
        fullAmberiteRockChance = 0.62f;
        viridiumChunkChance = 0.95f;
        fullViridiumRockChance = 0.57f;
        mythrilChunkChance = 0.91f;
        fullMythrilRockChance = 0.5f;
        digititeChunkChance = 0.83f;
        fullDigititeRockChance = 0.41f;
        magisiteChunkChance = 0.67f;
        fullMagisiteRockChance = 0.36f;
        edeniteChunkChance = 0.55f;
        fullEdeniteRockChance = 0.29f;
        // The prismite pair ends the list. Over the sixteen ores the chunk values add up to 26.418
        // and the full values to 14.29, about 40.7 together. They are therefore not shares that
        // make up 1 or 100, and changing one does not call for adjusting the others to keep a sum.
        prismiteChunkChance = 0.41f;
        fullPrismiteRockChance = 0.21f;
        // The gem chances fall in the order of the list, from 3.3 for ruby to 0.3 for solarite,
        // and add up to 23.58. Ruby is thus eleven times as likely as solarite if both are active.
        rubySpawnChance = 3.3f;
        quartzSpawnChance = 2.8f;
        amethystSpawnChance = 2.6f;
        peridotSpawnChance = 2.25f;
        spheneSpawnChance = 2.1f;
        emeraldSpawnChance = 1.89f;
        fireOpalSpawnChance = 1.67f;
        diamondSpawnChance = 1.35f;
        spinelSpawnChance = 1.17f;
        slimestoneSpawnChance = 1.02f;
        tanzaniteSpawnChance = 0.91f;
        ammoliteSpawnChance = 0.78f;
        redOpalSpawnChance = 0.65f;
        alexandriteSpawnChance = 0.45f;
        moonstoneSpawnChance = 0.34f;
        solariteSpawnChance = 0.3f;
        // Gold is the one ore that spawns from the start, which is why the skill tree has no
        // unlock node for it. Without this true value a new game would have no ore kind active,
        // although totalMaterialRocksSpawning says 1.
        isGoldRocksSpawning = true;
        // The other fifteen ores start switched off. Titanium, meteorite and digitite have no
        // unlock node of their own, so clearing the nodes does not by itself imply these flags,
        // and they are reset explicitly.
        isSilverRocksSpawning = false;
        isCopperRocksSpawning = false;
        isSulfurRocksSpawning = false;
        isObsidianRocksSpawning = false;
        isTitaniumRocksSpawning = false;
        isRealgarRocksSpawning = false;
        isRhodoniteRocksSpawning = false;
        isMeteoriteRocksSpawning = false;
        isAmberiteRocksSpawning = false;
        isViridiumRocksSpawning = false;
        isMythrilRocksSpawning = false;
        isDigititeRocksSpawning = false;
        isMagisiteRocksSpawning = false;
        isEdeniteRocksSpawning = false;
        isPrismiteRocksSpawning = false;
        // The sixteen gem flags are cleared here, and the thirteen gem nodes far below. Amethyst,
        // fire opal and moonstone are covered by this list alone, so leaving it to the nodes would
        // keep those three unlocked after a reset.
        spawnRuby_purchased = false;
        spawnQuartz_purchased = false;
        spawnAmethyst_purchased = false;
        spawnPeridot_purchased = false;
        spawnSphene_purchased = false;
        spawnEmerald_purchased = false;
        spawnFireOpal_purchased = false;
        spawnDiamond_purchased = false;
        spawnSpinel_purchased = false;
        spawnSlimestone_purchased = false;
        spawnTanzanite_purchased = false;
        spawnAmmolite_purchased = false;
        spawnRedOpal_purchased = false;
        spawnAlexandrite_purchased = false;
        spawnMoonstone_purchased = false;
        spawnSolarite_purchased = false;
        // The flags spawnMolotoves, spawnDynamites and spawnBigBomg are not assigned before this
        // block, so the zero chance is what this method itself does to stop the bombs. The figures
        // after it go to 0 as well, except for the fire's duration.
        molotoveSpawnChance = 0f;
        // The duration starts at 3 while size and damage are 0. It is a base that exists before
        // the purchase, so the fire has a length as soon as an upgrade gives it a size.
        molotoveFireTimer = 3f;
        molotoveFireSize = 0f;
        molotoveFireDamage = 0f;
        molotoveExplosionSize = 0f;
        molotoveExplosionDamage = 0f;
        // All three figures of the big bomb are 0, with no base value as the molotov's fire has.
        // The purchase therefore has to set size and damage too, as raising the chance alone would
        // give a bomb without effect.
        bigBombSpawnChance = 0f;
        bigBombDamage = 0f;
        bigBombExplosionSize = 0f;
        // The dynamite has just a chance and a damage in this block. There is no size to clear, so
        // the size of its explosion is not something that a reset of the record could change.
        dynamiteSpawnChance = 0f;
        dynamiteDamage = 0f;
        // The five spawning flags are cleared together with the chances below. A flag left true
        // with a chance of 0, or the reverse, could look like a purchased effect that does not
        // occur.
        isSnakeEyeSpawning = false;
        isFlameAnomalySpawning = false;
        isElectricityAnomalySpawning = false;
        isExplosionAnomalySpawning = false;
        isBulletSpawning = false;
        electricityAnomalyChance = 0f;
        electricityAnomalySize = 0f;
        flameAnomalyChance = 0f;
        flameAnomalySize = 0f;
        flameAnomalyDamage = 0f;
        // Flame puddles begin with a duration of 3, the same as the molotov's fire, but in a field
        // of their own. Upgrading the time of one does not lengthen the other.
        flameAnomalyTimer = 3f;
        explosionAnomalyChance = 0f;
        explosionAnomalySize = 0f;
        snakeEyeSpawnChance = 0f;
        // The eye has two base values, 5 for its time and 10 ores per second, so an eye without
        // upgrades amounts to 50 ores over its life. They stand even while its spawn chance is 0.
        snakeEyeTimer = 5f;
        snakeEyeOresPerSecond = 10;
        // The bullet has a chance and a size but no damage of its own in the record. Both are 0
        // until the projectile nodes are bought, and a size of 0 would be as good as no bullet, so
        // a purchase has to provide both.
        bulletChance = 0f;
        bulletSize = 0f;
        // From here to the end of the method the nodes are cleared, family by family, flags first
        // and counts after. The lines are independent, so their order does not matter, but a
        // missing line would leave a node bought without its effect.
        STU_MoreRock1_IsPurchased = false;
        STU_MoreRock2_IsPurchased = false;
        STU_MoreRock3_IsPurchased = false;
        STU_MoreRock4_IsPurchased = false;
        STU_MoreRock5_IsPurchased = false;
        STU_MoreRock6_IsPurchased = false;
        STU_MoreRock7_IsPurchased = false;
        STU_MoreRock8_IsPurchased = false;
        STU_MoreRock9_IsPurchased = false;
        STU_MoreRock10_IsPurchased = false;
        STU_MoreRock11_IsPurchased = false;
        STU_MoreRock12_IsPurchased = false;
        STU_MoreRock13_IsPurchased = false;
        STU_MoreRock14_IsPurchased = false;
        STU_MoreRock15_IsPurchased = false;
        STU_MoreRock16_IsPurchased = false;
        STU_MoreRock17_IsPurchased = false;
        STU_MoreRock18_IsPurchased = false;
        STU_MoreRock19_IsPurchased = false;
        STU_MoreRock20_IsPurchased = false;
        // The counts have to go to 0 along with the flags. Code that works out a price or a limit
        // from the count would otherwise treat the node as partly bought although the flag says it
        // is not.
        STU_MoreRock1_PurchaseCount = 0;
        STU_MoreRock2_PurchaseCount = 0;
        STU_MoreRock3_PurchaseCount = 0;
        STU_MoreRock4_PurchaseCount = 0;
        STU_MoreRock5_PurchaseCount = 0;
        STU_MoreRock6_PurchaseCount = 0;
        STU_MoreRock7_PurchaseCount = 0;
        STU_MoreRock8_PurchaseCount = 0;
        STU_MoreRock9_PurchaseCount = 0;
        STU_MoreRock10_PurchaseCount = 0;
        STU_MoreRock11_PurchaseCount = 0;
        STU_MoreRock12_PurchaseCount = 0;
        STU_MoreRock13_PurchaseCount = 0;
        STU_MoreRock14_PurchaseCount = 0;
        STU_MoreRock15_PurchaseCount = 0;
        STU_MoreRock16_PurchaseCount = 0;
        STU_MoreRock17_PurchaseCount = 0;
        STU_MoreRock18_PurchaseCount = 0;
        STU_MoreRock19_PurchaseCount = 0;
        STU_MoreRock20_PurchaseCount = 0;
        // Ten nodes are cleared whose result, rockSpawnWhenMinedChance, goes back to 0 at the top
        // of this method. With the chance at 0 and the flags false, the record again says the same
        // thing in both places.
        STU_MineRockSpawnRock1_IsPurchased = false;
        STU_MineRockSpawnRock2_IsPurchased = false;
        STU_MineRockSpawnRock3_IsPurchased = false;
        STU_MineRockSpawnRock4_IsPurchased = false;
        STU_MineRockSpawnRock5_IsPurchased = false;
        STU_MineRockSpawnRock6_IsPurchased = false;
        STU_MineRockSpawnRock7_IsPurchased = false;
        STU_MineRockSpawnRock8_IsPurchased = false;
        STU_MineRockSpawnRock9_IsPurchased = false;
        STU_MineRockSpawnRock10_IsPurchased = false;
        STU_MineRockSpawnRock1_PurchaseCount = 0;
        STU_MineRockSpawnRock2_PurchaseCount = 0;
        STU_MineRockSpawnRock3_PurchaseCount = 0;
        STU_MineRockSpawnRock4_PurchaseCount = 0;
        STU_MineRockSpawnRock5_PurchaseCount = 0;
        STU_MineRockSpawnRock6_PurchaseCount = 0;
        STU_MineRockSpawnRock7_PurchaseCount = 0;
        STU_MineRockSpawnRock8_PurchaseCount = 0;
        STU_MineRockSpawnRock9_PurchaseCount = 0;
        STU_MineRockSpawnRock10_PurchaseCount = 0;
        // The eight nodes go with rockSpawnEveryXSecond, which returns to 3. This figure gets
        // better as it gets smaller, so an upgrade lowers it, and a reset raises it again.
        STU_SpawnRockSecond1_IsPurchased = false;
        STU_SpawnRockSecond2_IsPurchased = false;
        STU_SpawnRockSecond3_IsPurchased = false;
        STU_SpawnRockSecond4_IsPurchased = false;
        STU_SpawnRockSecond5_IsPurchased = false;
        STU_SpawnRockSecond6_IsPurchased = false;
        STU_SpawnRockSecond7_IsPurchased = false;
        STU_SpawnRockSecond8_IsPurchased = false;
        STU_SpawnRockSecond1_PurchaseCount = 0;
        STU_SpawnRockSecond2_PurchaseCount = 0;
        STU_SpawnRockSecond3_PurchaseCount = 0;
        STU_SpawnRockSecond4_PurchaseCount = 0;
        STU_SpawnRockSecond5_PurchaseCount = 0;
        STU_SpawnRockSecond6_PurchaseCount = 0;
        STU_SpawnRockSecond7_PurchaseCount = 0;
        STU_SpawnRockSecond8_PurchaseCount = 0;
        // The fourteen ore value nodes are cleared while materialsTotalWorth goes back to 1. A
        // node cleared without that figure would leave a value above the base that could be bought
        // a second time.
        STU_OreValue1_IsPurchased = false;
        STU_OreValue2_IsPurchased = false;
        STU_OreValue3_IsPurchased = false;
        STU_OreValue4_IsPurchased = false;
        STU_OreValue5_IsPurchased = false;
        STU_OreValue6_IsPurchased = false;
        STU_OreValue7_IsPurchased = false;
        STU_OreValue8_IsPurchased = false;
        STU_OreValue9_IsPurchased = false;
        STU_OreValue10_IsPurchased = false;
        STU_OreValue11_IsPurchased = false;
        STU_OreValue12_IsPurchased = false;
        STU_OreValue13_IsPurchased = false;
        STU_OreValue14_IsPurchased = false;
        STU_OreValue1_PurchaseCount = 0;
        STU_OreValue2_PurchaseCount = 0;
        STU_OreValue3_PurchaseCount = 0;
        STU_OreValue4_PurchaseCount = 0;
        STU_OreValue5_PurchaseCount = 0;
        STU_OreValue6_PurchaseCount = 0;
        STU_OreValue7_PurchaseCount = 0;
        STU_OreValue8_PurchaseCount = 0;
        STU_OreValue9_PurchaseCount = 0;
        STU_OreValue10_PurchaseCount = 0;
        STU_OreValue11_PurchaseCount = 0;
        STU_OreValue12_PurchaseCount = 0;
        STU_OreValue13_PurchaseCount = 0;
        STU_OreValue14_PurchaseCount = 0;
        // Seven nodes cover the gems' value, half as many as for ore, and their figure is
        // gemsTotalWorth. Ore and gems are reset separately, so a change to the number of nodes in
        // one family needs no change in the other.
        STU_GemValue1_IsPurchased = false;
        STU_GemValue2_IsPurchased = false;
        STU_GemValue3_IsPurchased = false;
        STU_GemValue4_IsPurchased = false;
        STU_GemValue5_IsPurchased = false;
        STU_GemValue6_IsPurchased = false;
        STU_GemValue7_IsPurchased = false;
        STU_GemValue1_PurchaseCount = 0;
        STU_GemValue2_PurchaseCount = 0;
        STU_GemValue3_PurchaseCount = 0;
        STU_GemValue4_PurchaseCount = 0;
        STU_GemValue5_PurchaseCount = 0;
        STU_GemValue6_PurchaseCount = 0;
        STU_GemValue7_PurchaseCount = 0;
        // Clearing the mastery nodes does not give points back. The balance totalMasteryPoints is
        // reset by LevelSaves and the lifetime sum by StatsSaves, so a refund of bought nodes
        // would have to be worked out from the counts before this method runs.
        STU_MasteryPoint1_IsPurchased = false;
        STU_MasteryPoint2_IsPurchased = false;
        STU_MasteryPoint3_IsPurchased = false;
        STU_MasteryPoint1_PurchaseCount = 0;
        STU_MasteryPoint2_PurchaseCount = 0;
        STU_MasteryPoint3_PurchaseCount = 0;
        // Twelve experience nodes are cleared, and xpFromRock returns to 0.01. The level and the
        // experience already gained are in another block and stay as they are, unless LevelSaves
        // is called too.
        STU_MoreXp1_IsPurchased = false;
        STU_MoreXp2_IsPurchased = false;
        STU_MoreXp3_IsPurchased = false;
        STU_MoreXp4_IsPurchased = false;
        STU_MoreXp5_IsPurchased = false;
        STU_MoreXp6_IsPurchased = false;
        STU_MoreXp7_IsPurchased = false;
        STU_MoreXp8_IsPurchased = false;
        STU_MoreXp9_IsPurchased = false;
        STU_MoreXp10_IsPurchased = false;
        STU_MoreXp11_IsPurchased = false;
        STU_MoreXp12_IsPurchased = false;
        STU_MoreXp1_PurchaseCount = 0;
        STU_MoreXp2_PurchaseCount = 0;
        STU_MoreXp3_PurchaseCount = 0;
        STU_MoreXp4_PurchaseCount = 0;
        STU_MoreXp5_PurchaseCount = 0;
        STU_MoreXp6_PurchaseCount = 0;
        STU_MoreXp7_PurchaseCount = 0;
        STU_MoreXp8_PurchaseCount = 0;
        STU_MoreXp9_PurchaseCount = 0;
        STU_MoreXp10_PurchaseCount = 0;
        STU_MoreXp11_PurchaseCount = 0;
        STU_MoreXp12_PurchaseCount = 0;
        // The seven time nodes go back together with miningTimer's 15. If the timer were left at a
        // longer value, buying the nodes again would add to it once more.
        STU_MoreTime1_IsPurchased = false;
        STU_MoreTime2_IsPurchased = false;
        STU_MoreTime3_IsPurchased = false;
        STU_MoreTime4_IsPurchased = false;
        STU_MoreTime5_IsPurchased = false;
        STU_MoreTime6_IsPurchased = false;
        STU_MoreTime7_IsPurchased = false;
        STU_MoreTime1_PurchaseCount = 0;
        STU_MoreTime2_PurchaseCount = 0;
        STU_MoreTime3_PurchaseCount = 0;
        STU_MoreTime4_PurchaseCount = 0;
        STU_MoreTime5_PurchaseCount = 0;
        STU_MoreTime6_PurchaseCount = 0;
        STU_MoreTime7_PurchaseCount = 0;
        // The chance of a double reward is one figure for ore, gems and experience, and these
        // seven nodes lead to it. Its zero stands at the top of the method.
        STU_DoubleValueChance1_IsPurchased = false;
        STU_DoubleValueChance2_IsPurchased = false;
        STU_DoubleValueChance3_IsPurchased = false;
        STU_DoubleValueChance4_IsPurchased = false;
        STU_DoubleValueChance5_IsPurchased = false;
        STU_DoubleValueChance6_IsPurchased = false;
        STU_DoubleValueChance7_IsPurchased = false;
        STU_DoubleValueChance1_PurchaseCount = 0;
        STU_DoubleValueChance2_PurchaseCount = 0;
        STU_DoubleValueChance3_PurchaseCount = 0;
        STU_DoubleValueChance4_PurchaseCount = 0;
        STU_DoubleValueChance5_PurchaseCount = 0;
        STU_DoubleValueChance6_PurchaseCount = 0;
        STU_DoubleValueChance7_PurchaseCount = 0;
        // Chunk nodes and full nodes are two families, three and four in number, because their
        // yields are two separate figures, 3 and 6. They can therefore be upgraded at different
        // rates, and the ratio of two to one holds just for the start.
        STU_ChunkOreDrop1_IsPurchased = false;
        STU_ChunkOreDrop2_IsPurchased = false;
        STU_ChunkOreDrop3_IsPurchased = false;
        STU_ChunkOreDrop1_PurchaseCount = 0;
        STU_ChunkOreDrop2_PurchaseCount = 0;
        STU_ChunkOreDrop3_PurchaseCount = 0;
        STU_FullOreDrop1_IsPurchased = false;
        STU_FullOreDrop2_IsPurchased = false;
        STU_FullOreDrop3_IsPurchased = false;
        STU_FullOreDrop4_IsPurchased = false;
        STU_FullOreDrop1_PurchaseCount = 0;
        STU_FullOreDrop2_PurchaseCount = 0;
        STU_FullOreDrop3_PurchaseCount = 0;
        STU_FullOreDrop4_PurchaseCount = 0;
        // These four nodes are cleared while their time stays at a base of 5. Here the flags are
        // what switches the effect off, unlike the families whose figure goes back to 0.
        STU_DestroyRandomRock1_IsPurchased = false;
        STU_DestroyRandomRock2_IsPurchased = false;
        STU_DestroyRandomRock3_IsPurchased = false;
        STU_DestroyRandomRock4_IsPurchased = false;
        STU_DestroyRandomRock1_PurchaseCount = 0;
        STU_DestroyRandomRock2_PurchaseCount = 0;
        STU_DestroyRandomRock3_PurchaseCount = 0;
        STU_DestroyRandomRock4_PurchaseCount = 0;
        // The instant mining chance returns to 0 with these nodes. The market's beef has its own
        // figure, beefInstaMineChance, which is 1 from the start and is reset elsewhere, so this
        // reset does not remove the item's effect.
        STU_InstaMineRock1_IsPurchased = false;
        STU_InstaMineRock2_IsPurchased = false;
        STU_InstaMineRock3_IsPurchased = false;
        STU_InstaMineRock1_PurchaseCount = 0;
        STU_InstaMineRock2_PurchaseCount = 0;
        STU_InstaMineRock3_PurchaseCount = 0;
        STU_SmallCircle1_IsPurchased = false;
        STU_SmallCircle2_IsPurchased = false;
        STU_SmallCircle3_IsPurchased = false;
        STU_SmallCircle4_IsPurchased = false;
        STU_SmallCircle1_PurchaseCount = 0;
        STU_SmallCircle2_PurchaseCount = 0;
        STU_SmallCircle3_PurchaseCount = 0;
        STU_SmallCircle4_PurchaseCount = 0;
        // The artifact chances these nodes go with are rewritten by ArtifactSaves and not by this
        // method. Resetting the tree alone therefore clears the nodes but leaves the array as it
        // was, and the two methods have to be called together for a consistent record.
        STU_ArtifactSpawnChance1_IsPurchased = false;
        STU_ArtifactSpawnChance2_IsPurchased = false;
        STU_ArtifactSpawnChance3_IsPurchased = false;
        STU_ArtifactSpawnChance1_PurchaseCount = 0;
        STU_ArtifactSpawnChance2_PurchaseCount = 0;
        STU_ArtifactSpawnChance3_PurchaseCount = 0;
        // The mine nodes are cleared here along with minesSpeed and mines2XChance, whereas the
        // mines' purchases, times and prices are in TheMinesSave. A reset of the tree leaves a
        // bought mine running at its own time.
        STU_MineSpeed1_IsPurchased = false;
        STU_MineSpeed2_IsPurchased = false;
        STU_MineSpeed1_PurchaseCount = 0;
        STU_MineSpeed2_PurchaseCount = 0;
        STU_Mine2XChance1_IsPurchased = false;
        STU_Mine2XChance2_IsPurchased = false;
        STU_Mine2XChance1_PurchaseCount = 0;
        STU_Mine2XChance2_PurchaseCount = 0;
        // The spawn nodes of thirteen gems are cleared. The flags that say whether a gem may spawn
        // were cleared above in this method, so neither list relies on the other during a reset.
        STU_SpawnRuby_IsPurchased = false;
        STU_SpawnQuartz_IsPurchased = false;
        STU_SpawnPeridot_IsPurchased = false;
        STU_SpawnSphene_IsPurchased = false;
        STU_SpawnEmerald_IsPurchased = false;
        STU_SpawnDiamond_IsPurchased = false;
        STU_SpawnSpinel_IsPurchased = false;
        STU_SpawnSlimesstone_IsPurchased = false;
        STU_SpawnTanzanite_IsPurchased = false;
        STU_SpawnAmmolite_IsPurchased = false;
        STU_SpawnRedOpal_IsPurchased = false;
        STU_SpawnAlexandrite_IsPurchased = false;
        STU_SpawnSolarite_IsPurchased = false;
        STU_SpawnRuby_PurchaseCount = 0;
        STU_SpawnQuartz_PurchaseCount = 0;
        STU_SpawnPeridot_PurchaseCount = 0;
        STU_SpawnSphene_PurchaseCount = 0;
        STU_SpawnEmerald_PurchaseCount = 0;
        STU_SpawnDiamond_PurchaseCount = 0;
        STU_SpawnSpinel_PurchaseCount = 0;
        STU_SpawnSlimesstone_PurchaseCount = 0;
        STU_SpawnTanzanite_PurchaseCount = 0;
        STU_SpawnAmmolite_PurchaseCount = 0;
        STU_SpawnRedOpal_PurchaseCount = 0;
        STU_SpawnAlexandrite_PurchaseCount = 0;
        STU_SpawnSolarite_PurchaseCount = 0;
        // These eight nodes raise chances that were set back to their starting values above and
        // not to 0. After the reset the gems are rarer but still have a chance, and the purchased
        // flags are what keeps them out.
        STU_GemsSpawnChance2gems_IsPurchased = false;
        STU_GemsSpawnChance4gems_IsPurchased = false;
        STU_GemsSpawnChance6gems_IsPurchased = false;
        STU_GemsSpawnChance8gems_IsPurchased = false;
        STU_GemsSpawnChance10gems_IsPurchased = false;
        STU_GemsSpawnChance12gems_IsPurchased = false;
        STU_GemsSpawnChance14gems_IsPurchased = false;
        STU_GemsSpawnChance16gems_IsPurchased = false;
        STU_GemsSpawnChance2gems_PurchaseCount = 0;
        STU_GemsSpawnChance4gems_PurchaseCount = 0;
        STU_GemsSpawnChance6gems_PurchaseCount = 0;
        STU_GemsSpawnChance8gems_PurchaseCount = 0;
        STU_GemsSpawnChance10gems_PurchaseCount = 0;
        STU_GemsSpawnChance12gems_PurchaseCount = 0;
        STU_GemsSpawnChance14gems_PurchaseCount = 0;
        STU_GemsSpawnChance16gems_PurchaseCount = 0;
        // FullGold and GoldChunk are cleared like the others although gold itself stays active.
        // They raise gold's chances, while whether gold appears depends on isGoldRocksSpawning,
        // which this method sets to true.
        STU_FullGold_IsPurchased = false;
        STU_GoldChunk_IsPurchased = false;
        // The unlock nodes for silver and the later ores have to agree with the spawning flags set
        // above. Both say locked after this method, so a later purchase starts from a state in
        // which neither is set.
        STU_UnlockSilver_IsPurchased = false;
        STU_FullSilver_IsPurchased = false;
        STU_SilverChunk_IsPurchased = false;
        STU_UnlockCopper_IsPurchased = false;
        STU_CopperChunk_IsPurchased = false;
        STU_FullCopper_IsPurchased = false;
        STU_SulfurSpawn_IsPurchased = false;
        STU_SulfurChunk_IsPurchased = false;
        STU_SulfurFull_IsPurchased = false;
        STU_SpawnObsidian_IsPurchased = false;
        STU_ObsidianChunk_IsPurchased = false;
        STU_ObsidianFull_IsPurchased = false;
        STU_TitaniumChunk_IsPurchased = false;
        STU_TitaniumFull_IsPurchased = false;
        STU_SpawnRealgar_IsPurchased = false;
        STU_RealgarChunk_IsPurchased = false;
        STU_RealgarFull_IsPurchased = false;
        STU_SpawnRhodonite_IsPurchased = false;
        STU_RhodoniteFull_IsPurchased = false;
        STU_RhodoniteChunk_IsPurchased = false;
        STU_MeteoriteChunk_IsPurchased = false;
        STU_MeteoriteFull_IsPurchased = false;
        STU_AmberiteSpawn_IsPurchased = false;
        STU_AmberiteFull_IsPurchased = false;
        STU_AmberiteChunk_IsPurchased = false;
        STU_ViridiumSpawn_IsPurchased = false;
        STU_ViridiumFull_IsPurchased = false;
        STU_ViridiumChunk_IsPurchased = false;
        STU_MythrilSpawn_IsPurchased = false;
        STU_MythrilFull_IsPurchased = false;
        STU_MythrilChunk_IsPurchased = false;
        STU_DigititeChunk_IsPurchased = false;
        STU_DigititeFull_IsPurchased = false;
        STU_MagisiteSpawn_IsPurchased = false;
        STU_MagisiteFull_IsPurchased = false;
        STU_MagisiteChunk_IsPurchased = false;
        STU_EdeniteSpawn_IsPurchased = false;
        STU_EdeniteFull_IsPurchased = false;
        STU_EdeniteChunk_IsPurchased = false;
        STU_PrismiteSpawn_IsPurchased = false;
        STU_PrismiteFull_IsPurchased = false;
        STU_PrismiteChunk_IsPurchased = false;
        // The 44 counts go back in the same order as the flags. A new ore needs lines in both
        // runs, as well as its two chances, its spawning flag, its balances, its statistics and
        // its highscore in the other blocks.
        STU_FullGold_PurchaseCount = 0;
        STU_GoldChunk_PurchaseCount = 0;
        STU_UnlockSilver_PurchaseCount = 0;
        STU_FullSilver_PurchaseCount = 0;
        STU_SilverChunk_PurchaseCount = 0;
        STU_UnlockCopper_PurchaseCount = 0;
        STU_CopperChunk_PurchaseCount = 0;
        STU_FullCopper_PurchaseCount = 0;
        STU_SulfurSpawn_PurchaseCount = 0;
        STU_SulfurChunk_PurchaseCount = 0;
        STU_SulfurFull_PurchaseCount = 0;
        STU_SpawnObsidian_PurchaseCount = 0;
        STU_ObsidianChunk_PurchaseCount = 0;
        STU_ObsidianFull_PurchaseCount = 0;
        STU_TitaniumChunk_PurchaseCount = 0;
        STU_TitaniumFull_PurchaseCount = 0;
        STU_SpawnRealgar_PurchaseCount = 0;
        STU_RealgarChunk_PurchaseCount = 0;
        STU_RealgarFull_PurchaseCount = 0;
        STU_SpawnRhodonite_PurchaseCount = 0;
        STU_RhodoniteFull_PurchaseCount = 0;
        STU_RhodoniteChunk_PurchaseCount = 0;
        STU_MeteoriteChunk_PurchaseCount = 0;
        STU_MeteoriteFull_PurchaseCount = 0;
        STU_AmberiteSpawn_PurchaseCount = 0;
        STU_AmberiteFull_PurchaseCount = 0;
        STU_AmberiteChunk_PurchaseCount = 0;
        STU_ViridiumSpawn_PurchaseCount = 0;
        STU_ViridiumFull_PurchaseCount = 0;
        STU_ViridiumChunk_PurchaseCount = 0;
        STU_MythrilSpawn_PurchaseCount = 0;
        STU_MythrilFull_PurchaseCount = 0;
        STU_MythrilChunk_PurchaseCount = 0;
        STU_DigititeChunk_PurchaseCount = 0;
        STU_DigititeFull_PurchaseCount = 0;
        STU_MagisiteSpawn_PurchaseCount = 0;
        STU_MagisiteFull_PurchaseCount = 0;
        STU_MagisiteChunk_PurchaseCount = 0;
        STU_EdeniteSpawn_PurchaseCount = 0;
        STU_EdeniteFull_PurchaseCount = 0;
        STU_EdeniteChunk_PurchaseCount = 0;
        STU_PrismiteSpawn_PurchaseCount = 0;
        STU_PrismiteFull_PurchaseCount = 0;
        STU_PrismiteChunk_PurchaseCount = 0;
        // The eight rock nodes concern the ore chances as a whole, which return to the list of
        // starting values above. Since those are positive, a reset cannot be recognised by a
        // chance of 0, but by the flags being false.
        STU_SpawnChance2Rocks_IsPurchased = false;
        STU_SpawnChance4Rocks_IsPurchased = false;
        STU_SpawnChance6Rocks_IsPurchased = false;
        STU_SpawnChance8Rocks_IsPurchased = false;
        STU_SpawnChance10Rocks_IsPurchased = false;
        STU_SpawnChance12Rocks_IsPurchased = false;
        STU_SpawnChance14Rocks_IsPurchased = false;
        STU_SpawnChance16Rocks_IsPurchased = false;
        STU_SpawnChance2Rocks_PurchaseCount = 0;
        STU_SpawnChance4Rocks_PurchaseCount = 0;
        STU_SpawnChance6Rocks_PurchaseCount = 0;
        STU_SpawnChance8Rocks_PurchaseCount = 0;
        STU_SpawnChance10Rocks_PurchaseCount = 0;
        STU_SpawnChance12Rocks_PurchaseCount = 0;
        STU_SpawnChance14Rocks_PurchaseCount = 0;
        STU_SpawnChance16Rocks_PurchaseCount = 0;
        // The molotov's nodes go back together with the figures spelled "molotove". The flag
        // spawnMolotoves is the exception and keeps its value, as it has no assignment in this
        // method.
        STU_Molotov1_IsPurchased = false;
        STU_Molotov2_IsPurchased = false;
        STU_MolotovFireTime_IsPurchased = false;
        STU_MolotovFireSize_IsPurchased = false;
        STU_MolotovFireDamage_IsPurchased = false;
        STU_MolotovExplosionSize_IsPurchased = false;
        STU_MolotovExplosionDamage_IsPurchased = false;
        STU_Molotov1_PurchaseCount = 0;
        STU_Molotov2_PurchaseCount = 0;
        STU_MolotovFireTime_PurchaseCount = 0;
        STU_MolotovFireSize_PurchaseCount = 0;
        STU_MolotovFireDamage_PurchaseCount = 0;
        STU_MolotovExplosionSize_PurchaseCount = 0;
        STU_MolotovExplosionDamage_PurchaseCount = 0;
        // The big bomb's chance, damage and size are 0 again by now, and these flags say so for
        // the nodes. The double size chance has no stored figure of its own, so clearing its flag
        // and count is the whole of its reset.
        STU_BigBomb_IsPurchased = false;
        STU_BigBombDamage_IsPurchased = false;
        STU_BigBombExplosionSize_IsPurchased = false;
        STU_DoubleExplosionSizeChance_IsPurchased = false;
        STU_BigBomb_PurchaseCount = 0;
        STU_BigBombDamage_PurchaseCount = 0;
        STU_BigBombExplosionSize_PurchaseCount = 0;
        STU_DoubleExplosionSizeChance_PurchaseCount = 0;
        STU_Dynamite1_IsPurchased = false;
        STU_Dynamite2_IsPurchased = false;
        STU_DynamiteDamage_IsPurchased = false;
        STU_Dynamite1_PurchaseCount = 0;
        STU_Dynamite2_PurchaseCount = 0;
        STU_DynamiteDamage_PurchaseCount = 0;
        // The second electricity node is cleared as a node of its own. Its effect has no separate
        // figure, so a line missing here would keep the effect after a reset, with nothing else in
        // the block to give it away.
        STU_Anomaly_ElectricitySpawn_IsPurchased = false;
        STU_Anomaly_ElectricitySpawnTwo_IsPurchased = false;
        STU_Anomaly_ElectricitySize_IsPurchased = false;
        STU_Anomaly_ElectricitySpawn_PurchaseCount = 0;
        STU_Anomaly_ElectricitySpawnTwo_PurchaseCount = 0;
        STU_Anomaly_ElectricitySize_PurchaseCount = 0;
        STU_Anomaly_FlamePuddle_IsPurchased = false;
        STU_Anomaly_FlamePuddleSize_IsPurchased = false;
        STU_Anomaly_FlamePuddleDamage_IsPurchased = false;
        STU_Anomaly_FlamePuddleDuration_IsPurchased = false;
        STU_Anomaly_FlamePuddle_PurchaseCount = 0;
        STU_Anomaly_FlamePuddleSize_PurchaseCount = 0;
        STU_Anomaly_FlamePuddleDamage_PurchaseCount = 0;
        STU_Anomaly_FlamePuddleDuration_PurchaseCount = 0;
        // The four explosion nodes are cleared one by one, as the second and third explosion are
        // separate purchases. Nothing in the record makes the third depend on the second, so an
        // order of purchase has to be enforced where they are sold.
        STU_Anomaly_Explosion_IsPurchased = false;
        STU_Anomaly_ExplosionSize_IsPurchased = false;
        STU_Anomaly_ExplosionSpawn2Chance_IsPurchased = false;
        STU_Anomaly_ExplosionSpawn3Chance_IsPurchased = false;
        STU_Anomaly_Explosion_PurchaseCount = 0;
        STU_Anomaly_ExplosionSize_PurchaseCount = 0;
        STU_Anomaly_ExplosionSpawn2Chance_PurchaseCount = 0;
        STU_Anomaly_ExplosionSpawn3Chance_PurchaseCount = 0;
        // The eye nodes go back while the eye's time of 5 and its 10 ores per second stay as
        // bases. These numbers would be too high after a partial reset that cleared the nodes but
        // not the figures.
        STU_Anomaly_Eye1_IsPurchased = false;
        STU_Anomaly_Eye2_IsPurchased = false;
        STU_Anomaly_EyeTime_IsPurchased = false;
        STU_Anomaly_EyeGems_IsPurchased = false;
        STU_Anomaly_EyeMoreOres1_IsPurchased = false;
        STU_Anomaly_EyeMoreOres2_IsPurchased = false;
        STU_Anomaly_Eye1_PurchaseCount = 0;
        STU_Anomaly_Eye2_PurchaseCount = 0;
        STU_Anomaly_EyeTime_PurchaseCount = 0;
        STU_Anomaly_EyeGems_PurchaseCount = 0;
        STU_Anomaly_EyeMoreOres1_PurchaseCount = 0;
        STU_Anomaly_EyeMoreOres2_PurchaseCount = 0;
        STU_ProjectileShot_IsPurchased = false;
        STU_ProjectileShotChance_IsPurchased = false;
        STU_ProjectileShotSpawn3_IsPurchased = false;
        STU_ProjectileShotSize_IsPurchased = false;
        STU_ProjectileShot_PurchaseCount = 0;
        STU_ProjectileShotChance_PurchaseCount = 0;
        STU_ProjectileShotSpawn3_PurchaseCount = 0;
        STU_ProjectileShotSize_PurchaseCount = 0;
        // The unlock nodes are cleared here, but the tabs they open are reset in TabScenesSaves.
        // Calling just this method would leave open tabs whose nodes count as not bought.
        STU_UnlockTheMines_IsPurchased = false;
        STU_UnlockTheAnvil_IsPurchased = false;
        STU_UnlockTheMarket_IsPurchased = false;
        STU_UnlockTheTown_IsPurchased = false;
        // The four key pieces are cleared together with keyPiecesPurchased, which is set to 0 near
        // the top of the method. The two places have to change together, since the loader does not
        // compare them.
        STU_KeyPiece1_IsPurchased = false;
        STU_KeyPiece2_IsPurchased = false;
        STU_KeyPiece3_IsPurchased = false;
        STU_KeyPiece4_IsPurchased = false;
        STU_UnlockTheMines_PurchaseCount = 0;
        STU_UnlockTheAnvil_PurchaseCount = 0;
        STU_UnlockTheMarket_PurchaseCount = 0;
        STU_UnlockTheTown_PurchaseCount = 0;
        STU_KeyPiece1_PurchaseCount = 0;
        STU_KeyPiece2_PurchaseCount = 0;
        STU_KeyPiece3_PurchaseCount = 0;
        STU_KeyPiece4_PurchaseCount = 0;
        // The single nodes are cleared without any matching figure, because most of their effects
        // have none among the stored values. Their flags carry the effect, so a missing line here
        // would show as an effect that survives a reset.
        STU_2OresToCraftBar_IsPurchased = false;
        STU_1OresToCraftBar_IsPurchased = false;
        STU_OreMultiplierPer10Seconds_IsPurchased = false;
        STU_OreMultiplierPer15Seconds_IsPurchased = false;
        STU_XPMultiplierPer10Seconds_IsPurchased = false;
        STU_CircleSizeMultiplierPer10Seconds_IsPurchased = false;
        STU_GemRocksGiveMoreXP_IsPurchased = false;
        STU_EverySecondAddSecond1_IsPurchased = false;
        STU_EverySecondAddSecond2_IsPurchased = false;
        STU_LessThan3Sec_IsPurchased = false;
        STU_ItemEqualsAddSecond_IsPurchased = false;
        STU_AllAnomalySpawnChance_IsPurchased = false;
        STU_AllProjectileCritChance_IsPurchased = false;
        STU_AllExplosionCritChance_IsPurchased = false;
        // The counts of the fourteen single nodes close the block. Even where a node can sensibly
        // be bought just once, its count is stored and has to be cleared, as the purchase code may
        // look at either.
        STU_2OresToCraftBar_PurchaseCount = 0;
        STU_1OresToCraftBar_PurchaseCount = 0;
        STU_OreMultiplierPer10Seconds_PurchaseCount = 0;
        STU_OreMultiplierPer15Seconds_PurchaseCount = 0;
        STU_XPMultiplierPer10Seconds_PurchaseCount = 0;
        STU_CircleSizeMultiplierPer10Seconds_PurchaseCount = 0;
        STU_GemRocksGiveMoreXP_PurchaseCount = 0;
        STU_EverySecondAddSecond1_PurchaseCount = 0;
        STU_EverySecondAddSecond2_PurchaseCount = 0;
        STU_LessThan3Sec_PurchaseCount = 0;
        STU_ItemEqualsAddSecond_PurchaseCount = 0;
        STU_AllAnomalySpawnChance_PurchaseCount = 0;
        STU_AllProjectileCritChance_PurchaseCount = 0;
        STU_AllExplosionCritChance_PurchaseCount = 0;
    }

    /// <summary>Rewrites the worlds and talent-card block, and the play counters with new-game values, in fresh arrays.</summary>
    public void WorldsSaves()
    {
        // World 1 is selected, the one world that needs no unlocking. A 0 here would lead to row
        // -1 when the world table is read with the number minus one.
        levelSelected = 1;
        // The eleven flags for worlds 2 to 12 and the secret world's flag are cleared. The
        // selected world is set to 1 in the same step, so the record cannot point at a world that
        // has just been locked.
        isWorld2Unlocked = false;
        isWorld3Unlocked = false;
        isWorld4Unlocked = false;
        isWorld5Unlocked = false;
        isWorld6Unlocked = false;
        isWorld7Unlocked = false;
        isWorld8Unlocked = false;
        isWorld9Unlocked = false;
        isWorld10Unlocked = false;
        isWorld11Unlocked = false;
        isWorld12Unlocked = false;
        isSecretWorldUnlocked = false;
        // The 22 named card flags are cleared here, and the array cardsChosen further down. Both
        // forms have to be reset, because the loader and the save treat them as unrelated fields.
        isOreBeamChosen = false;
        isOnTheHouseChosen = false;
        isExplorerChosen = false;
        isBeamOfDesctructionChosen = false;
        isThorsHammerChosen = false;
        isExansionChosen = false;
        isMoreSkillMoreGainsChosen = false;
        isExcavatorChosen = false;
        isRisingPowerChosen = false;
        isForgerChosen = false;
        isRainbowRocksChosen = false;
        isCollectorChosen = false;
        isGoldenHourChosen = false;
        isGigaExplosionChosen = false;
        isHaloChosen = false;
        isSharedBuffsChosen = false;
        isCritHitEffectChosen = false;
        isSteadyGainsChosen = false;
        isBigRocksChosen = false;
        isEnvironmentalBuffChosen = false;
        isGoldenCloverChosen = false;
        isSwiftPickaxesChosen = false;
        // The total is 1 because world 1 counts as unlocked. A reset to 0 would make every later
        // figure one too low, since no flag exists for world 1 that could be counted in its place.
        totalWorldsUnlocked = 1;
        totalTalentCardsChosen = 0;
        // The card strengths are small fractions, between 0.004 and 0.25 for those called
        // multipliers. They fit a bonus added to 1: 0.192 would then raise a value of 100 to
        // 119.2. Used as a bare factor, the same number would cut it to 19.2.
        explorerMultiplier = 0.192f;
        collectorMultiplier = 0.078f;
        moreSkillsMultiplier = 0.004f;
        excavatorMultiplier = 0.069f;
        forgerMultiplier = 0.113f;
        steadyGainsMultiplier = 0.024f;
        // The increases of expansion and rising power are 0.0044 and 0.005. They are smaller than
        // the multipliers above by a factor of ten and more, which fits effects that build up step
        // by step: ten steps of 0.005 make 0.05.
        expansionIncrease = 0.0044f;
        risingPowerIncrease = 0.005f;
        // The strength stays above 0 although the card has not been chosen. The card's flag is
        // what decides whether it works, so these figures must not be used as a test for it.
        goldenHourChance = 4f;
        goldenHourTimer = 2;
        haloChance = 6f;
        haloMultiplier = 0.25f;
        // The values are written without a decimal point because the two fields are ints. Writing
        // 6.5 here would not compile, which shows that finer steps need a change of type in the
        // declaration and in the table as well.
        oreBeamChance = 6;
        beamOfDescrutionChance = 4;
        rainbowRockSpawnChance = 0.7f;
        // The tenfold reward has half the chance of the fivefold one, 2 against 4. Taken by
        // themselves they contribute in equal measure: 4 times 5 and 2 times 10 are both 20.
        goldenClover5XChance = 4f;
        goldenClover10XChance = 2f;
        // This is the card's strength and starts at 1, while the counter onTheHouseItems in the
        // statistics starts at 0. A 0 here would make the card give nothing when it is chosen.
        onTheHouseItemCount = 1;
        // Two shared buffs are allowed from the start, while sharedBuffsEquipped in the anvil
        // block has no true entry. The allowance is thus unused at first. Whoever equips a buff
        // has to compare the number of true entries with this value.
        totalSharedBuffs = 2;
        environmentalBuffPercent = 0.2f;
        swiftPickaxeChance = 3f;
        // The increase is 4 and an int, whatever the word "double" in the name suggests. Anyone
        // adjusting the size of big rocks has to go by this number and not by the name.
        rockDoubleSizeIncrease = 4;
        rockDoubleSizeChance = 1.5f;
        critHitEffectChance = 5f;
        gigaExplosionChance = 4f;
        thorsHammerChance = 4f;
        // Twenty-two entries, as many as there are named card flags above. The array is created
        // anew on each call, so the reset does not reach an array that a manager still holds, and
        // that manager has to be given the record again.
        cardsChosen = new bool[] { false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false };
        // Levels start at 1 also for cards that have not been chosen, so a level does not show
        // whether the card is owned. A level of 0 is no new-game state and could upset a price or
        // strength calculated from it.
        cardLevel = new int[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 };
        // The flag starts as true, unlike the other flags of this block. A save without the key
        // also gets the new record's value, so the collection shows as revealed there and not as
        // hidden.
        isTalentCollectionRevealed = true;
        // The two sums and the array of upgraded cards are cleared together. The cards' levels
        // return to 1 a few lines above, so no card looks upgraded in one place and untouched in
        // another.
        totalTimesUpgradedTalentCard = 0;
        totalUniqueTalentCardsUpgraded = 0;
        talentCardUpgraded = new bool[] { false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false };
        // The play counters are part of this block and not of the statistics, so StatsSaves does
        // not clear them. Resetting just the statistics leaves the number of visits to each world
        // in place.
        timesPlayedWorld1 = 0;
        timesPlayedWorld2 = 0;
        timesPlayedWorld3 = 0;
        timesPlayedWorld4 = 0;
        timesPlayedWorld5 = 0;
        timesPlayedWorld6 = 0;
        timesPlayedWorld7 = 0;
        timesPlayedWorld8 = 0;
        timesPlayedWorld9 = 0;
        timesPlayedWorld10 = 0;
        timesPlayedWorld11 = 0;
        timesPlayedWorld12 = 0;
        timesPlayedSecretWord = 0;
    }

    /// <summary>Rewrites the level block with new-game values, in fresh arrays.</summary>
    public void LevelSaves()
    {
        // The level starts at 1, and the amount needed next belongs to that level. The two have to
        // be set as a pair: with level 1 and a requirement left from a high level, a new game
        // would take far too long to advance.
        level = 1;
        // Points are cleared here, but cards and nodes bought with them are in other blocks. After
        // calling this method alone a player would keep the purchases and have no points.
        totalTalentPoints = 0;
        totalMasteryPoints = 0;
        // A quarter of a point is enough for the first step, which at 0.01 per rock is 25 rocks.
        // The value 0.25 is exact in binary, but sums of 0.01 are not, so a comparison has to use
        // "at least" and not equality.
        xpNeedForNextLvl = 0.25f;
        currentXP = 0f;
        // The flag that mastery points were unlocked goes back with the points themselves. The
        // tutorial's own flag for mastery points is in another block and stays set unless
        // TutorialSaves is called.
        didUnlockMasteryPoints = false;
    }

    /// <summary>Rewrites the tab unlocks with new-game values, in fresh arrays.</summary>
    public void TabScenesSaves()
    {
        // The tabs start locked. The nodes that open mines, anvil and market are cleared by
        // SkillTreeSaves, so the two methods belong together when progress is reset.
        isWorldsUnlocked = false;
        isTheMarketUnlocked = false;
        isArtifactsUnlocked = false;
        isTheMineUnlocked = false;
        isTheAnvilUnlocked = false;
        // The counter is stored with the tabs and not with the statistics, so clearing the
        // statistics does not affect it.
        topTabRewardAdsWatched = 0;
    }

    /// <summary>Rewrites the anvil block with new-game values, in fresh arrays.</summary>
    public void TheAnvilSaves()
    {
        // The 1 stands for the pickaxe that is crafted from the start, the first entry of
        // pickaxeCrafted below. The number has to equal the count of true entries in that array.
        totalPickaxesCrafted = 1;
        // Index 0 is the starting pickaxe, the one entry that is crafted. Equipping and selecting
        // it here keeps a reset record from pointing at a pickaxe that the array below marks as
        // not crafted.
        pickaxeNumberEquipped = 0;
        pickaxeNumberSelected = 0;
        // The first entry is true and the other 21 are false. Without that true entry a new game
        // would have an equipped pickaxe that it does not own.
        pickaxeCrafted = new bool[] { true, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false };
        // The times fall in steps of 0.02 from 0.62 to 0.20 over the 22 pickaxes, so the last
        // needs about a third of the time of the first. The values are written out and not
        // computed, which avoids the small errors that repeated subtraction in single precision
        // would add up.
        pickaxeTime = new float[] { 0.62f, 0.60f, 0.58f, 0.56f, 0.54f, 0.52f, 0.50f, 0.48f, 0.46f, 0.44f, 0.42f, 0.40f, 0.38f, 0.36f, 0.34f, 0.32f, 0.30f, 0.28f, 0.26f, 0.24f, 0.22f, 0.20f };
        // The damage grows by steps that themselves grow by 0.4: from 0.75 to 1.4 is 0.65, to 2.45
        // is 1.05, to 3.9 is 1.45. The rule holds up to 89.75, which comes 8.25 after 81.5. The
        // last pickaxe leaves it with a jump of 20.25 to 110, so the array cannot be replaced by
        // the formula without a special case.
        pickaxeDamage = new float[] { 0.75f, 1.4f, 2.45f, 3.9f, 5.75f, 8f, 10.65f, 13.7f, 17.15f, 21f, 25.25f, 29.9f, 34.95f, 40.4f, 46.25f, 52.5f, 59.15f, 66.2f, 73.65f, 81.5f, 89.75f, 110f };
        // The chance rises evenly by 0.3 from 1.05 to 7.35. The last value is seven times the
        // first, while the damage above grows far more, so most of a pickaxe's gain comes from
        // damage and speed.
        pickaxeCritChance = new float[] { 1.05f, 1.35f, 1.65f, 1.95f, 2.25f, 2.55f, 2.85f, 3.15f, 3.45f, 3.75f, 4.05f, 4.35f, 4.65f, 4.95f, 5.25f, 5.55f, 5.85f, 6.15f, 6.45f, 6.75f, 7.05f, 7.35f };
        // Critical damage rises by 0.06 per pickaxe, except between the eleventh and twelfth, 1.85
        // and 1.9, where the step is 0.05. That is why the list ends at 2.5 and not at 2.51, and
        // why a formula would not give the same figures.
        pickaxeCritDamage = new float[] { 1.25f, 1.31f, 1.37f, 1.43f, 1.49f, 1.55f, 1.61f, 1.67f, 1.73f, 1.79f, 1.85f, 1.9f, 1.96f, 2.02f, 2.08f, 2.14f, 2.2f, 2.26f, 2.32f, 2.38f, 2.44f, 2.5f };
        // The circle sizes grow by uneven steps, from 0.05 at the beginning to 0.15 at the end. If
        // the size is used as a radius, the area grows with its square: 2.34 against 0.44 is about
        // 5.3 times the size and 28 times the area.
        pickaxeCircleSize = new float[] { 0.44f, 0.49f, 0.54f, 0.6f, 0.66f, 0.72f, 0.8f, 0.87f, 0.94f, 1.02f, 1.11f, 1.2f, 1.29f, 1.39f, 1.49f, 1.6f, 1.7f, 1.81f, 1.92f, 2.06f, 2.19f, 2.34f };
        // Levels are 1 for all pickaxes, crafted or not. The arrays above hold the values at this
        // level, so a reset of the levels without them would leave improved figures on a pickaxe
        // that counts as new.
        pickaxeLevel = new int[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 };
        // No buff is equipped, although totalSharedBuffs in the worlds block allows two. The array
        // is reset here with the pickaxes, so resetting the worlds block alone keeps the equipped
        // buffs while the talent that allows them is gone.
        sharedBuffsEquipped = new bool[] { false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false };
        // The integer literals are converted to double on assignment, since the fields are
        // doubles. The prices rise through the whole list, from 2 to 2000, although they are paid
        // in different gems, so the numbers alone do not compare the real cost.
        pickaxe1Price_ruby = 2;
        pickaxe2Price_ruby = 3;
        pickaxe3Price_quartz = 5;
        pickaxe4Price_quartz = 6;
        pickaxe5Price_amethyst = 7;
        pickaxe6Price_amethyst = 12;
        pickaxe7Price_peridot = 13;
        // The price jumps from 13 to 60 here although both pickaxes cost peridot. It is the
        // steepest step in the list, more than four times, and marks the point up to which
        // pickaxes cost just a handful of gems.
        pickaxe8Price_peridot = 60;
        pickaxe9Price_sphene = 85;
        pickaxe10Price_sphene = 130;
        pickaxe11Price_emerald = 200;
        pickaxe12Price_emerald = 365;
        // From this line each price is in a gem of its own. 400 fire opals and 410 diamonds look
        // alike as numbers, but the diamond's spawn chance is 1.35 against 1.67, so the second
        // takes more rocks than the numbers suggest.
        pickaxe13Price_fireOpal = 400;
        pickaxe14Price_diamond = 410;
        pickaxe15Price_spinel = 500;
        pickaxe16Price_slimestone = 700;
        pickaxe17Price_tanzanite = 800;
        pickaxe18Price_ammolite = 1000;
        pickaxe19Price_redOpal = 1150;
        pickaxe20Price_alexandrite = 1250;
        pickaxe21Price_moonstone = 1500;
        pickaxe22Price_solarite = 2000;
    }

    /// <summary>Rewrites the balances with new-game values, in fresh arrays.</summary>
    public void OresGemsCoinsSaves()
    {
        // The balances are set to 0 and the lifetime totals in the statistics are not, so after
        // this method alone the totals still show what was once earned. A full new game needs
        // StatsSaves as well.
        totalRuby = 0;
        totalQuartz = 0;
        totalAmethyst = 0;
        totalPeridot = 0;
        totalSphene = 0;
        totalEmerald = 0;
        totalFireOpal = 0;
        totalDiamond = 0;
        totalSpinel = 0;
        totalSlimestone = 0;
        totalTanzanite = 0;
        totalAmmolite = 0;
        totalRedOpal = 0;
        totalAlexandrite = 0;
        totalMoonstone = 0;
        totalSolarite = 0;
        // The names speak of bars although the method's name speaks of ores. The record has no
        // balances for raw ore: what it stores per ore is bars and coins.
        totalGoldBars = 0;
        totalSilverBars = 0;
        totalCopperBars = 0;
        totalSulfurBars = 0;
        totalObsidianBars = 0;
        totalTitaniumBars = 0;
        totalRealgarBars = 0;
        totalRhodoniteBars = 0;
        totalMeteoriteBars = 0;
        totalAmberiteBars = 0;
        totalViridiumBars = 0;
        totalMythrilBars = 0;
        totalDigititeBars = 0;
        totalMagisiteBars = 0;
        totalEdeniteBars = 0;
        totalPrismiteBars = 0;
        // Coins are a second balance per ore and are cleared like the bars. The share used in
        // turning bars into coins, coinsCraftingPecentage, is in the market block and is not reset
        // here.
        totalGoldCoins = 0;
        totalSilverCoins = 0;
        totalCopperCoins = 0;
        totalSulfurCoins = 0;
        totalObsidianCoins = 0;
        totalTitaniumCoins = 0;
        totalRealgarCoins = 0;
        totalRhodoniteCoins = 0;
        totalMeteoriteCoins = 0;
        totalAmberiteCoins = 0;
        totalViridiumCoins = 0;
        totalMythrilCoins = 0;
        totalDigititeCoins = 0;
        totalMagisiteCoins = 0;
        totalEdeniteCoins = 0;
        totalPrismiteCoins = 0;
    }

    /// <summary>Rewrites the market block with new-game values, in fresh arrays.</summary>
    public void TheMarketSaves()
    {
        // Two items are unlocked at the start, the first two entries of the array below. The
        // number and the array have to be changed together when an item is to be free from the
        // start.
        totalItemsUnlocked = 2;
        // The whole number 3 is a starting value and not a 0 to be filled in later, so coin making
        // has a rate from the beginning of the game.
        coinsCraftingPecentage = 3;
        // The array begins with two true entries, which matches totalItemsUnlocked. The same index
        // is used in the price lists below, so the two open items are the ones priced at 4.
        isItemUnlocked = new bool[] { true, true, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false };
        // Items start at level 1 whether unlocked or not. The strengths further down are the
        // values for that level, so both have to be reset together, as this method does.
        itemLevel = new int[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 };
        // These two switches and isAutoBuyingItems and isAutoUseItems near the end of the method
        // are cleared separately. Since the automatic functions also count as not purchased after
        // this method, no switch may stay on.
        isAutoUseOn = false;
        isAutoBuyOn = false;
        // The inventory is emptied but the uses counted per item are in another array below. Both
        // are 0 after the reset, and neither can be worked out from the other.
        inventoryItemCount = new int[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 };
        // There are 27 prices, mostly in pairs at the start, and they do not fall anywhere in the
        // list: 4, 4, 8, 8, up to four items at 20,000,000. From 11,000,000 on they pass the limit
        // of one million in FormatPoints, which writes that price as "11m", while 250000 is still
        // written in full.
        shopItemPrice = new double[] { 4, 4, 8, 8, 25, 25, 50, 50, 2100, 2100, 2600, 2600, 3500, 10000, 65000, 65000, 70000, 100000, 110000, 120000, 250000, 11000000, 13000000, 20000000, 20000000, 20000000, 20000000 };
        // The upgrade prices are 27 as well and repeat the pattern of the shop prices: equal shop
        // prices have equal upgrade prices. They stay below the shop price throughout, from 3
        // against 4 to 23,000 against 20,000,000, so the gap widens down the list.
        itemUpgradePrice = new double[] { 3, 3, 5, 5, 7, 7, 12, 12, 70, 70, 100, 100, 120, 200, 500, 500, 650, 800, 850, 1000, 1300, 5000, 6000, 23000, 23000, 23000, 23000 };
        // The strengths use different scales. This group holds fractions such as 0.15, while
        // chances further down are 5, 12, 25 or 50. A common routine for applying item effects
        // cannot treat all of them alike.
        damagePotionMultiplier = 0.15f;
        orePotionValueMultiplier = 0.2f;
        xpPotionMultiplier = 0.1f;
        // The potion adds 1.5, a fraction that does not fit into the int miningTimer. The bonus
        // therefore has to stay a separate value during the session, and the timer itself must not
        // be overwritten with the sum.
        timePotionBonusSeconds = 1.5f;
        chickenCritChanceMultiplier = 0.2f;
        fishCritDamageMultiplier = 0.2f;
        // The beef's chance is 1 while the skill tree's instaMineChance is 0 in a new game. The
        // item has an effect without any node, so the two have to be added and not multiplied.
        beefInstaMineChance = 1f;
        muffinDoubleDropChanceBonus = 5f;
        cakeCircleSizeMultiplier = 0.05f;
        crayonsCircleSizeMaxPercent = 0.1f;
        coffeePickaxeSpeedMultiplier = 0.12f;
        hotChiliDoubleSpeedChance = 12f;
        // The three multipliers from here on have very different sizes: 0.65 for the rune, 0.03
        // for the beer and 0.0005 for the gunpowder. The smallest ones need many repetitions to
        // count: 0.0005 reaches 0.05 after a hundred steps.
        artifactRuneSpawnChanceMultiplier = 0.65f;
        lavaBeerRockHpMultiplier = 0.03f;
        gunpowderMultiplier = 0.0005f;
        anomalyDrinkSizeIncreasePerAnomaly = 0.003f;
        // This is an interval and gets stronger as it gets smaller. With the starting miningTimer
        // of 15, an interval of 25 would not run out once in a session without extra time, so the
        // item depends on a longer session.
        lightningCrystalBeamIntervalSeconds = 25f;
        bucketOfOilMineSpeedMultiplier = 0.7f;
        // Both salads start at 50, the highest chances in the block. An upgrade that adds to them
        // reaches 100 sooner than for the other items, and code that raises them may need a limit.
        rockSaladDoubleOreDropChance = 50f;
        oreSaladRandomOreInsteadOfGoldChance = 50f;
        // The ore value of the rainbow potion is ten times its gem value, 10 against 1. They are
        // two separate figures, so a level of the potion has to raise both if the proportion is to
        // stay.
        rainbowPotionOreValueMultiplier = 10f;
        rainbowPotionGemValueMultiplier = 1f;
        brokenCoinOresDoubleChance = 25f;
        brokenCoinGemsDoubleChance = 25f;
        // The mushroom's values differ for ore, damage, experience and gems, down to 0.00005.
        // After 200 rocks they come to 0.3, 0.26, 0.1 and 0.01 in that order if they are added up
        // per rock.
        mushroomOreMultiplierPerRock = 0.0015f;
        mushroomDamageMultiplierPerRock = 0.0013f;
        mushroomXpMultiplierPerRock = 0.0005f;
        mushroomGemMultiplierPerRock = 0.00005f;
        // A fresh array of zeros replaces the uses per item. The sum itemsUsed belongs to the
        // statistics and is not cleared here, so the two differ after this method alone.
        itemUsedTimes = new int[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 };
        // The purchases of the automatic functions are reset with the market. Since the switches
        // are cleared too, the order of these lines does not matter, but leaving out a purchase
        // line would give the function away for free.
        isAutoUSePurchased = false;
        isAutoPurchasePurcased = false;
        isAutoBuyingItems = false;
        isAutoUseItems = false;
        // A reset also ends the state of a session with items. If it stayed true, the record would
        // describe a running session whose items have just been removed from the inventory.
        isInMiningSessionWithItems = false;
    }

    /// <summary>Rewrites the idle-mine block with new-game values, in fresh arrays.</summary>
    public void TheMinesSave()
    {
        // The four mines count as not purchased while their times and yields below are already
        // filled in. Buying a mine then needs little more than the flag, as its starting values
        // are in place.
        isBarMinePurchased = false;
        isGemMinePurchased = false;
        isCoinMinePurchased = false;
        isXpMinePurchased = false;
        // Times and yields form pairs. Bars and experience give 2 per 20, which is one per 10,
        // gems 1 per 35 and coins 1 per 36. Changing a time without its yield shifts this balance
        // between the mines.
        barMineTime = 20f;
        gemMineTime = 35f;
        coinMineTime = 36f;
        xpMineTime = 20f;
        // The yields must not be reset to 0 like the statistics with similar names. A 0 would let
        // a purchased mine run through its time and hand out nothing.
        barsMinedCount = 2;
        gemsMinedCount = 1;
        coinsMinedCount = 1;
        xpMinedCount = 2;
        // The price of speed is lower than that of yield for all four mines: 300 and 500, 4 and
        // 10, 115 and 250, 100 and 200. The record does not store which currency is meant, so the
        // small numbers of the gem mine do not make it cheaper by themselves.
        barMine_speedUpgradePrice = 300;
        barMine_barsMinedUpgradePrice = 500;
        gemMine_speedUpgradePrice = 4;
        gemMine_gemsMinedUpgradePrice = 10;
        coinMine_speedUpgradePrice = 115;
        coinMine_coinsMinedUpgradePrice = 250;
        xpMine_speedUpgradePrice = 100;
        xpMine_xpMinedUpgradePrice = 200;
    }

    /// <summary>Rewrites the statistics with new-game values, in fresh arrays.</summary>
    public void StatsSaves()
    {
        // The statistics go back to 0 throughout, with no base values as in the blocks for skills,
        // market and mines. A statistic added later that has to start at another number would be
        // the first exception.
        totalTimePlayed = 0f;
        longestMiningSession = 0f;
        // The records of a single session are cleared with the sums. The highscores per ore and
        // gem are in HighScoresSaves and stay, so a reset of the statistics does not make old
        // highscores easy to beat.
        mostRocksMined = 0;
        mostOresGathered = 0;
        mostGemsGathered = 0;
        mostXPReceived = 0;
        totalOreValue = 0f;
        // The multipliers shown in the statistics are 0 here, while the figures used for play are
        // untouched. The display stays at 0 until the code that fills it writes the current values
        // again.
        totalOreValueMultiplier = 0f;
        totalGemValue = 0f;
        totalGemValueMultiplier = 0f;
        totalXPFromMinedRocks = 0f;
        totalXPMultiplier = 0f;
        miningSessions = 0;
        timeSpentInMiningSession = 0f;
        totalRocksSpawned = 0;
        totalRocksMined = 0;
        // Integer zeros are assigned to double fields here and converted without loss. The 0f in
        // other lines marks the float fields, so the literals show at a glance which type a line
        // deals with.
        totalBarsCrafted = 0;
        totalCoinsCrafted = 0;
        totalGemsReceived = 0;
        totalXPReceived = 0;
        totalBarsFromBarMine = 0;
        totalGemsFromGemMine = 0;
        totalXPFromXPMine = 0;
        totalCoinsFromCoinMine = 0;
        totalPickaxesSpawned = 0;
        totalPickaxeHits = 0;
        totalPickaxeCrits = 0;
        totalPickaxeInstaMineHits = 0;
        // The three counters for doubled rewards are cleared separately. The chance behind them is
        // in the skill tree block and stays, so they begin to rise again at the same rate.
        timedReceivedDoubleOres = 0;
        timedReceivedDoubleGems = 0;
        timedReceivedDoubleXP = 0;
        totalEnvironmentalSpawns = 0;
        // Zero is right here although a pickaxe is owned from the start: this counter is for
        // pickaxes crafted by the player. totalPickaxesCrafted, which includes the first one, is
        // set to 1 by TheAnvilSaves.
        pickaxesCrafted = 0;
        timesUpgradedPickaxes = 0;
        itemsPurchased = 0;
        itemsUsed = 0;
        timesUpgradedItems = 0;
        // The bomb and anomaly counters go back to 0 without touching the flags and chances that
        // make them appear. After a reset of the statistics the effects go on and are counted
        // afresh.
        totalMolotovsSpawned = 0;
        totalBigBombSpawned = 0;
        totalDynamiteSpawned = 0;
        totalElectricityAnomalySpawned = 0;
        totalFlamePuddleAnomalySpawned = 0;
        totalExplosionAnomalySpawned = 0;
        totalEyeAnomalySpawned = 0;
        // The cards counted here and totalTalentCardsChosen in the worlds block are cleared by
        // different methods. Calling one alone leaves a record in which the number of cards owned
        // and the number collected differ.
        talentCardsCollected = 0;
        talentCardsUpgraded = 0;
        totalTalentPointsReceived = 0;
        totalMasteryPointsReceived = 0;
        oreBeamsSpawned = 0;
        onTheHouseItems = 0;
        beamOfDestructionsSpawned = 0;
        mjolnirSpawned = 0;
        // These zeros are displayed totals and not the strengths of the cards. The strengths,
        // 0.192 for the explorer and so on, are set by WorldsSaves and must not be cleared with
        // the statistics, or the chosen cards would stop working.
        explorerOreValueMultiplier = 0f;
        collectorOreValueMultiplier = 0f;
        moreSkillsMoreGainsOreValueMultiplier = 0f;
        excavatorOreValueMultiplier = 0f;
        forgerOreValueMultiplier = 0f;
        goldenHourTriggers = 0;
        gigaExplosions = 0;
        totalExpansionCircleSizeIncrease = 0f;
        totalRisingPowerDamageIncrease = 0f;
        totalSteadyGainsOreValueMultiplier = 0f;
        haloSpawned = 0;
        haloFullyCharged = 0;
        rainbowRocksSpawned = 0;
        rainbowRocksMined = 0;
        criticalStrikesTriggers = 0;
        goldenClover5XTriggers = 0;
        goldenClover10XTriggers = 0;
        bigRocksSpawned = 0;
        bigRocksMined = 0;
        swiftPickaxeSpawns = 0;
        environmentalBuffStats = 0;
        // This value is 0 while the similar totalSharedBuffs starts at 2. The zero is the
        // statistic's, and the allowance of the talent is not affected by it.
        totalSharedBuffsToSelect = 0;
        // The total is cleared together with its sixteen parts, and the same holds for the ore
        // rocks below. If a part were left out, the total could later be smaller than the sum of
        // the single counts.
        totalGemsMined = 0;
        rubyMined = 0;
        quartzMined = 0;
        amethystMined = 0;
        peridotMined = 0;
        spheneMined = 0;
        emeraldMined = 0;
        fireOpalMined = 0;
        diamondMined = 0;
        spinelMined = 0;
        slimestoneMined = 0;
        tanzaniteMined = 0;
        ammoliteMined = 0;
        redOpalMined = 0;
        alexandriteMined = 0;
        moonstoneMined = 0;
        solariteMined = 0;
        // Chunk and full rocks are cleared in pairs for the sixteen ores. A new ore needs two
        // lines here, two declarations and two table entries, or its counts would outlast a reset.
        goldChunkMined = 0;
        goldFullMined = 0;
        silverChunkMined = 0;
        silverFullMined = 0;
        copperChunkMined = 0;
        copperFullMined = 0;
        sulfurChunkMined = 0;
        sulfurFullMined = 0;
        obsidianChunkMined = 0;
        obsidianFullMined = 0;
        titaniumChunkMined = 0;
        titaniumFullMined = 0;
        realgarChunkMined = 0;
        realgarFullMined = 0;
        rhodoniteChunkMined = 0;
        rhodoniteFullMined = 0;
        meteoriteChunkMined = 0;
        meteoriteFullMined = 0;
        amberiteChunkMined = 0;
        amberiteFullMined = 0;
        viridiumChunkMined = 0;
        viridiumFullMined = 0;
        mythrilChunkMined = 0;
        mythrilFullMined = 0;
        digititeChunkMined = 0;
        digititeFullMined = 0;
        magisiteChunkMined = 0;
        magisiteFullMined = 0;
        edeniteChunkMined = 0;
        edeniteFullMined = 0;
        prismiteChunkMined = 0;
        prismiteFullMined = 0;
        bulletsShot = 0;
        // The sum of ores mined is a double and ends the block. It counts ores and not rocks, so
        // it is reset with the rock counters but cannot be worked out from them, as the yield per
        // rock changes with upgrades.
        totalOresMined = 0;
    }

    /// <summary>Rewrites the tutorial flags with new-game values, in fresh arrays.</summary>
    public void TutorialSaves()
    {
        // This flag goes back to true, the steps below to false. With a false here the blocks of
        // the tutorial would not appear in a new game, even though no step has been seen.
        shouldTutotialBlocksAppear = true;
        // The steps can be cleared on their own, without touching progress, because they are a
        // block of their own. The steps for worlds, mines or market may then come up for a player
        // who unlocked these things long ago.
        tutPlayed_firstTimelaying = false;
        tutPlayed_worlds = false;
        tutPlayed_masteryPoints = false;
        tutPlayed_afterFirstSession = false;
        tutPlayed_pickaxes = false;
        tutPlayed_theMarket = false;
        tutPlayed_theMines = false;
        tutPlayed_artifacts = false;
    }

    /// <summary>Rewrites the highscores with new-game values, in fresh arrays.</summary>
    public void HighScoresSaves()
    {
        // The ores' highscores are cleared first and the gems' after them, in the order of the
        // declarations. With 0 as the mark to beat, the first session that brings in any amount of
        // a kind sets a new one.
        goldCurrentHighscore = 0;
        silverCurrentHighscore = 0;
        copperCurrentHighscore = 0;
        sulfurCurrentHighscore = 0;
        obsidianCurrentHighscore = 0;
        titaniumCurrentHighscore = 0;
        realgarCurrentHighscore = 0;
        rhodoniteCurrentHighscore = 0;
        meteoriteCurrentHighscore = 0;
        amberiteCurrentHighscore = 0;
        viridiumCurrentHighscore = 0;
        mythrilCurrentHighscore = 0;
        digititeCurrentHighscore = 0;
        magisiteCurrentHighscore = 0;
        edeniteCurrentHighscore = 0;
        prismiteCurrentHighscore = 0;
        rubyCurrentHighscore = 0;
        quartzCurrentHighscore = 0;
        amethystCurrentHighscore = 0;
        peridotCurrentHighscore = 0;
        spheneCurrentHighscore = 0;
        emeraldCurrentHighscore = 0;
        fireOpalCurrentHighscore = 0;
        diamondCurrentHighscore = 0;
        spinelCurrentHighscore = 0;
        slimestoneCurrentHighscore = 0;
        tanzaniteCurrentHighscore = 0;
        ammoliteCurrentHighscore = 0;
        redOpalCurrentHighscore = 0;
        alexandriteCurrentHighscore = 0;
        moonstoneCurrentHighscore = 0;
        solariteCurrentHighscore = 0;
        // Rocks and experience are cleared with an int and a float literal, matching their types.
        // The statistics have their own bests, mostRocksMined and mostXPReceived, which this
        // method leaves alone.
        rocksMinedCurrentHighscore = 0;
        xpGainedCurrentHighscore = 0f;
    }

    /// <summary>Rewrites the ending and world-core block with new-game values, in fresh arrays.</summary>
    public void EndingSaves()
    {
        // The level starts at 1 and the multipliers below at 0, so the first level brings no bonus
        // of its own. Both have to go back together with the purchases, as the multipliers are
        // stored sums and not recalculated on load.
        theCoreLevel = 1;
        core_OreMultiplier = 0f;
        core_xpMultiplier = 0f;
        core_GemValueMultiplier = 0f;
        // The 32 prices fall in two runs of sixteen, from 6.8e10 to 3.7e9 and then from 210000 to
        // 12000, so the list is not sorted as a whole and the cheapest entry is the last.
        // FormatPoints writes the first as "68b" and 210000 in full, as it is below one million.
        corePrices = new double[] { 6.8e10, 5.7e10, 4.6e10, 3.6e10, 3.0e10, 2.7e10, 2.3e10, 1.9e10, 1.77e10, 1.46e10, 1.25e10, 1.1e10, 8.9e9, 7.2e9, 5.4e9, 3.7e9, 210000, 175000, 160000, 145000, 130000, 110000, 89000, 72000, 56000, 36000, 22000, 20000, 18000, 16000, 14000, 12000 };
        // The purchases are ints that start at 0, one for each price above by index. A length that
        // differed from that of the prices would make a loop over one array run past the end of
        // the other.
        coreUpgradePurchased = new int[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 };
        isEndingCompleted = false;
        // The record is set to be outside the core. ZoomAndDragForTheCore looks at the flag on
        // TheEnding, so that one has to be cleared as well before the core stops taking wheel and
        // pinch.
        isInTheCoreScreen = false;
    }

    /// <summary>Rewrites the display settings with new-game values, in fresh arrays.</summary>
    public void SettingsSaves()
    {
        // The display settings have a reset of their own, so they can be restored without touching
        // progress. Two of them start as true, so the block cannot be reset by clearing
        // everything.
        viewGemsInSkillTree = false;
        // The animation is on in a new game. If the key is missing, the new record's value
        // applies, whereas a stored 0 is respected, so a player's choice to turn it off lasts
        // across sessions.
        playTooltipAnim = true;
        displayOres = false;
        displayGemS = false;
        displayXP = false;
        isLofiOn = false;
        // The highlight is on by default, the icons in the line below are off. Changing either
        // default reaches new games and saves that lack the key, and a save that holds the key
        // keeps its own value.
        highlightCurrenct = true;
        displaySkillTreeIcons = false;
    }

    /// <summary>Every field of the record in its stored order, with typed accessors.</summary>
    internal static readonly RecordField[] Fields =
    {
        RecordField.Int("totalArtifactsFound", d => d.totalArtifactsFound, (d, v) => d.totalArtifactsFound = v),
        RecordField.Bool("isInGallery", d => d.isInGallery, (d, v) => d.isInGallery = v),
        RecordField.Int("totalCommonArtifacts", d => d.totalCommonArtifacts, (d, v) => d.totalCommonArtifacts = v),
        RecordField.Int("totalRareArtifacts", d => d.totalRareArtifacts, (d, v) => d.totalRareArtifacts = v),
        RecordField.Int("totalEpicArtifacts", d => d.totalEpicArtifacts, (d, v) => d.totalEpicArtifacts = v),
        RecordField.Int("totalLegendaryArtifacts", d => d.totalLegendaryArtifacts, (d, v) => d.totalLegendaryArtifacts = v),
        RecordField.Bool("brick_found", d => d.brick_found, (d, v) => d.brick_found = v),
        RecordField.Bool("coolrock_found", d => d.coolrock_found, (d, v) => d.coolrock_found = v),
        RecordField.Bool("acorn_found", d => d.acorn_found, (d, v) => d.acorn_found = v),
        RecordField.Bool("wood_found", d => d.wood_found, (d, v) => d.wood_found = v),
        RecordField.Bool("satchel_found", d => d.satchel_found, (d, v) => d.satchel_found = v),
        RecordField.Bool("crystal_found", d => d.crystal_found, (d, v) => d.crystal_found = v),
        RecordField.Bool("stonerune_found", d => d.stonerune_found, (d, v) => d.stonerune_found = v),
        RecordField.Bool("hourglass_found", d => d.hourglass_found, (d, v) => d.hourglass_found = v),
        RecordField.Bool("compass_found", d => d.compass_found, (d, v) => d.compass_found = v),
        RecordField.Bool("boxingglove_found", d => d.boxingglove_found, (d, v) => d.boxingglove_found = v),
        RecordField.Bool("magnet_found", d => d.magnet_found, (d, v) => d.magnet_found = v),
        RecordField.Bool("magicwand_found", d => d.magicwand_found, (d, v) => d.magicwand_found = v),
        RecordField.Bool("sonicring_found", d => d.sonicring_found, (d, v) => d.sonicring_found = v),
        RecordField.Bool("knife_found", d => d.knife_found, (d, v) => d.knife_found = v),
        RecordField.Bool("sword_found", d => d.sword_found, (d, v) => d.sword_found = v),
        RecordField.Bool("axe_found", d => d.axe_found, (d, v) => d.axe_found = v),
        RecordField.Bool("fistsculpture_found", d => d.fistsculpture_found, (d, v) => d.fistsculpture_found = v),
        RecordField.Bool("goldrune_found", d => d.goldrune_found, (d, v) => d.goldrune_found = v),
        RecordField.Bool("envelope_found", d => d.envelope_found, (d, v) => d.envelope_found = v),
        RecordField.Bool("goldring_found", d => d.goldring_found, (d, v) => d.goldring_found = v),
        RecordField.Bool("arrows_found", d => d.arrows_found, (d, v) => d.arrows_found = v),
        RecordField.Bool("creeperhead_found", d => d.creeperhead_found, (d, v) => d.creeperhead_found = v),
        RecordField.Bool("detonator_found", d => d.detonator_found, (d, v) => d.detonator_found = v),
        RecordField.Bool("fallingstar_found", d => d.fallingstar_found, (d, v) => d.fallingstar_found = v),
        RecordField.Bool("diamondrune_found", d => d.diamondrune_found, (d, v) => d.diamondrune_found = v),
        RecordField.Bool("mappiece1_found", d => d.mappiece1_found, (d, v) => d.mappiece1_found = v),
        RecordField.Bool("mappiece2_found", d => d.mappiece2_found, (d, v) => d.mappiece2_found = v),
        RecordField.Bool("necklace_found", d => d.necklace_found, (d, v) => d.necklace_found = v),
        RecordField.Bool("estusflask_found", d => d.estusflask_found, (d, v) => d.estusflask_found = v),
        RecordField.Bool("bluering_found", d => d.bluering_found, (d, v) => d.bluering_found = v),
        RecordField.Bool("chesspiece_found", d => d.chesspiece_found, (d, v) => d.chesspiece_found = v),
        RecordField.Bool("mushroom_found", d => d.mushroom_found, (d, v) => d.mushroom_found = v),
        RecordField.Bool("goldendice_found", d => d.goldendice_found, (d, v) => d.goldendice_found = v),
        RecordField.Bool("gemring_found", d => d.gemring_found, (d, v) => d.gemring_found = v),
        RecordField.Bool("crown_found", d => d.crown_found, (d, v) => d.crown_found = v),
        RecordField.Bool("cookie_found", d => d.cookie_found, (d, v) => d.cookie_found = v),
        RecordField.FloatArray("artifactChances", d => d.artifactChances, (d, v) => d.artifactChances = v),
        RecordField.Int("totalSkillTreeUpgradesPurchased", d => d.totalSkillTreeUpgradesPurchased, (d, v) => d.totalSkillTreeUpgradesPurchased = v),
        RecordField.Float("materialsTotalWorth", d => d.materialsTotalWorth, (d, v) => d.materialsTotalWorth = v),
        RecordField.Float("gemsTotalWorth", d => d.gemsTotalWorth, (d, v) => d.gemsTotalWorth = v),
        RecordField.Int("miningTimer", d => d.miningTimer, (d, v) => d.miningTimer = v),
        RecordField.Int("totalRocksToSpawn", d => d.totalRocksToSpawn, (d, v) => d.totalRocksToSpawn = v),
        RecordField.Float("rockSpawnWhenMinedChance", d => d.rockSpawnWhenMinedChance, (d, v) => d.rockSpawnWhenMinedChance = v),
        RecordField.Float("rockSpawnEveryXSecond", d => d.rockSpawnEveryXSecond, (d, v) => d.rockSpawnEveryXSecond = v),
        RecordField.Float("xpFromRock", d => d.xpFromRock, (d, v) => d.xpFromRock = v),
        RecordField.Float("doubleOreGemXpChance", d => d.doubleOreGemXpChance, (d, v) => d.doubleOreGemXpChance = v),
        RecordField.Int("materialsFromChunkRocks", d => d.materialsFromChunkRocks, (d, v) => d.materialsFromChunkRocks = v),
        RecordField.Int("materialsFromFullRocks", d => d.materialsFromFullRocks, (d, v) => d.materialsFromFullRocks = v),
        RecordField.Int("totalMaterialRocksSpawning", d => d.totalMaterialRocksSpawning, (d, v) => d.totalMaterialRocksSpawning = v),
        RecordField.Int("totalGemsSpawning", d => d.totalGemsSpawning, (d, v) => d.totalGemsSpawning = v),
        RecordField.Float("destroyRandomRockTime", d => d.destroyRandomRockTime, (d, v) => d.destroyRandomRockTime = v),
        RecordField.Float("instaMineChance", d => d.instaMineChance, (d, v) => d.instaMineChance = v),
        RecordField.Float("minesSpeed", d => d.minesSpeed, (d, v) => d.minesSpeed = v),
        RecordField.Float("mines2XChance", d => d.mines2XChance, (d, v) => d.mines2XChance = v),
        RecordField.Bool("isFirstGemUnlocked", d => d.isFirstGemUnlocked, (d, v) => d.isFirstGemUnlocked = v),
        RecordField.Int("keyPiecesPurchased", d => d.keyPiecesPurchased, (d, v) => d.keyPiecesPurchased = v),
        RecordField.Float("smallCircleChance", d => d.smallCircleChance, (d, v) => d.smallCircleChance = v),
        RecordField.Int("smallCircleCount", d => d.smallCircleCount, (d, v) => d.smallCircleCount = v),
        RecordField.Float("goldChunkChance", d => d.goldChunkChance, (d, v) => d.goldChunkChance = v),
        RecordField.Float("fullGoldRockChance", d => d.fullGoldRockChance, (d, v) => d.fullGoldRockChance = v),
        RecordField.Float("silverChunkChance", d => d.silverChunkChance, (d, v) => d.silverChunkChance = v),
        RecordField.Float("fullSilverRockChance", d => d.fullSilverRockChance, (d, v) => d.fullSilverRockChance = v),
        RecordField.Float("copperChunkChance", d => d.copperChunkChance, (d, v) => d.copperChunkChance = v),
        RecordField.Float("fullCopperRockChance", d => d.fullCopperRockChance, (d, v) => d.fullCopperRockChance = v),
        RecordField.Float("sulfurChunkChance", d => d.sulfurChunkChance, (d, v) => d.sulfurChunkChance = v),
        RecordField.Float("fullSulfurRockChance", d => d.fullSulfurRockChance, (d, v) => d.fullSulfurRockChance = v),
        RecordField.Float("obsidianChunkChance", d => d.obsidianChunkChance, (d, v) => d.obsidianChunkChance = v),
        RecordField.Float("fullObsidianRockChance", d => d.fullObsidianRockChance, (d, v) => d.fullObsidianRockChance = v),
        RecordField.Float("titaniumChunkChance", d => d.titaniumChunkChance, (d, v) => d.titaniumChunkChance = v),
        RecordField.Float("fullTitaniumRockChance", d => d.fullTitaniumRockChance, (d, v) => d.fullTitaniumRockChance = v),
        RecordField.Float("realgarChunkChance", d => d.realgarChunkChance, (d, v) => d.realgarChunkChance = v),
        RecordField.Float("fullRealgarRockChance", d => d.fullRealgarRockChance, (d, v) => d.fullRealgarRockChance = v),
        RecordField.Float("rhodoniteChunkChance", d => d.rhodoniteChunkChance, (d, v) => d.rhodoniteChunkChance = v),
        RecordField.Float("fullRhodoniteRockChance", d => d.fullRhodoniteRockChance, (d, v) => d.fullRhodoniteRockChance = v),
        RecordField.Float("meteoriteChunkChance", d => d.meteoriteChunkChance, (d, v) => d.meteoriteChunkChance = v),
        RecordField.Float("fullMeteoriteRockChance", d => d.fullMeteoriteRockChance, (d, v) => d.fullMeteoriteRockChance = v),
        RecordField.Float("amberiteChunkChance", d => d.amberiteChunkChance, (d, v) => d.amberiteChunkChance = v),
        RecordField.Float("fullAmberiteRockChance", d => d.fullAmberiteRockChance, (d, v) => d.fullAmberiteRockChance = v),
        RecordField.Float("viridiumChunkChance", d => d.viridiumChunkChance, (d, v) => d.viridiumChunkChance = v),
        RecordField.Float("fullViridiumRockChance", d => d.fullViridiumRockChance, (d, v) => d.fullViridiumRockChance = v),
        RecordField.Float("mythrilChunkChance", d => d.mythrilChunkChance, (d, v) => d.mythrilChunkChance = v),
        RecordField.Float("fullMythrilRockChance", d => d.fullMythrilRockChance, (d, v) => d.fullMythrilRockChance = v),
        RecordField.Float("digititeChunkChance", d => d.digititeChunkChance, (d, v) => d.digititeChunkChance = v),
        RecordField.Float("fullDigititeRockChance", d => d.fullDigititeRockChance, (d, v) => d.fullDigititeRockChance = v),
        RecordField.Float("magisiteChunkChance", d => d.magisiteChunkChance, (d, v) => d.magisiteChunkChance = v),
        RecordField.Float("fullMagisiteRockChance", d => d.fullMagisiteRockChance, (d, v) => d.fullMagisiteRockChance = v),
        RecordField.Float("edeniteChunkChance", d => d.edeniteChunkChance, (d, v) => d.edeniteChunkChance = v),
        RecordField.Float("fullEdeniteRockChance", d => d.fullEdeniteRockChance, (d, v) => d.fullEdeniteRockChance = v),
        RecordField.Float("prismiteChunkChance", d => d.prismiteChunkChance, (d, v) => d.prismiteChunkChance = v),
        RecordField.Float("fullPrismiteRockChance", d => d.fullPrismiteRockChance, (d, v) => d.fullPrismiteRockChance = v),
        RecordField.Float("rubySpawnChance", d => d.rubySpawnChance, (d, v) => d.rubySpawnChance = v),
        RecordField.Float("quartzSpawnChance", d => d.quartzSpawnChance, (d, v) => d.quartzSpawnChance = v),
        RecordField.Float("amethystSpawnChance", d => d.amethystSpawnChance, (d, v) => d.amethystSpawnChance = v),
        RecordField.Float("peridotSpawnChance", d => d.peridotSpawnChance, (d, v) => d.peridotSpawnChance = v),
        RecordField.Float("spheneSpawnChance", d => d.spheneSpawnChance, (d, v) => d.spheneSpawnChance = v),
        RecordField.Float("emeraldSpawnChance", d => d.emeraldSpawnChance, (d, v) => d.emeraldSpawnChance = v),
        RecordField.Float("fireOpalSpawnChance", d => d.fireOpalSpawnChance, (d, v) => d.fireOpalSpawnChance = v),
        RecordField.Float("diamondSpawnChance", d => d.diamondSpawnChance, (d, v) => d.diamondSpawnChance = v),
        RecordField.Float("spinelSpawnChance", d => d.spinelSpawnChance, (d, v) => d.spinelSpawnChance = v),
        RecordField.Float("slimestoneSpawnChance", d => d.slimestoneSpawnChance, (d, v) => d.slimestoneSpawnChance = v),
        RecordField.Float("tanzaniteSpawnChance", d => d.tanzaniteSpawnChance, (d, v) => d.tanzaniteSpawnChance = v),
        RecordField.Float("ammoliteSpawnChance", d => d.ammoliteSpawnChance, (d, v) => d.ammoliteSpawnChance = v),
        RecordField.Float("redOpalSpawnChance", d => d.redOpalSpawnChance, (d, v) => d.redOpalSpawnChance = v),
        RecordField.Float("alexandriteSpawnChance", d => d.alexandriteSpawnChance, (d, v) => d.alexandriteSpawnChance = v),
        RecordField.Float("moonstoneSpawnChance", d => d.moonstoneSpawnChance, (d, v) => d.moonstoneSpawnChance = v),
        RecordField.Float("solariteSpawnChance", d => d.solariteSpawnChance, (d, v) => d.solariteSpawnChance = v),
        RecordField.Bool("isGoldRocksSpawning", d => d.isGoldRocksSpawning, (d, v) => d.isGoldRocksSpawning = v),
        RecordField.Bool("isSilverRocksSpawning", d => d.isSilverRocksSpawning, (d, v) => d.isSilverRocksSpawning = v),
        RecordField.Bool("isCopperRocksSpawning", d => d.isCopperRocksSpawning, (d, v) => d.isCopperRocksSpawning = v),
        RecordField.Bool("isSulfurRocksSpawning", d => d.isSulfurRocksSpawning, (d, v) => d.isSulfurRocksSpawning = v),
        RecordField.Bool("isObsidianRocksSpawning", d => d.isObsidianRocksSpawning, (d, v) => d.isObsidianRocksSpawning = v),
        RecordField.Bool("isTitaniumRocksSpawning", d => d.isTitaniumRocksSpawning, (d, v) => d.isTitaniumRocksSpawning = v),
        RecordField.Bool("isRealgarRocksSpawning", d => d.isRealgarRocksSpawning, (d, v) => d.isRealgarRocksSpawning = v),
        RecordField.Bool("isRhodoniteRocksSpawning", d => d.isRhodoniteRocksSpawning, (d, v) => d.isRhodoniteRocksSpawning = v),
        RecordField.Bool("isMeteoriteRocksSpawning", d => d.isMeteoriteRocksSpawning, (d, v) => d.isMeteoriteRocksSpawning = v),
        RecordField.Bool("isAmberiteRocksSpawning", d => d.isAmberiteRocksSpawning, (d, v) => d.isAmberiteRocksSpawning = v),
        RecordField.Bool("isViridiumRocksSpawning", d => d.isViridiumRocksSpawning, (d, v) => d.isViridiumRocksSpawning = v),
        RecordField.Bool("isMythrilRocksSpawning", d => d.isMythrilRocksSpawning, (d, v) => d.isMythrilRocksSpawning = v),
        RecordField.Bool("isDigititeRocksSpawning", d => d.isDigititeRocksSpawning, (d, v) => d.isDigititeRocksSpawning = v),
        RecordField.Bool("isMagisiteRocksSpawning", d => d.isMagisiteRocksSpawning, (d, v) => d.isMagisiteRocksSpawning = v),
        RecordField.Bool("isEdeniteRocksSpawning", d => d.isEdeniteRocksSpawning, (d, v) => d.isEdeniteRocksSpawning = v),
        RecordField.Bool("isPrismiteRocksSpawning", d => d.isPrismiteRocksSpawning, (d, v) => d.isPrismiteRocksSpawning = v),
        RecordField.Bool("spawnRuby_purchased", d => d.spawnRuby_purchased, (d, v) => d.spawnRuby_purchased = v),
        RecordField.Bool("spawnQuartz_purchased", d => d.spawnQuartz_purchased, (d, v) => d.spawnQuartz_purchased = v),
        RecordField.Bool("spawnAmethyst_purchased", d => d.spawnAmethyst_purchased, (d, v) => d.spawnAmethyst_purchased = v),
        RecordField.Bool("spawnPeridot_purchased", d => d.spawnPeridot_purchased, (d, v) => d.spawnPeridot_purchased = v),
        RecordField.Bool("spawnSphene_purchased", d => d.spawnSphene_purchased, (d, v) => d.spawnSphene_purchased = v),
        RecordField.Bool("spawnEmerald_purchased", d => d.spawnEmerald_purchased, (d, v) => d.spawnEmerald_purchased = v),
        RecordField.Bool("spawnFireOpal_purchased", d => d.spawnFireOpal_purchased, (d, v) => d.spawnFireOpal_purchased = v),
        RecordField.Bool("spawnDiamond_purchased", d => d.spawnDiamond_purchased, (d, v) => d.spawnDiamond_purchased = v),
        RecordField.Bool("spawnSpinel_purchased", d => d.spawnSpinel_purchased, (d, v) => d.spawnSpinel_purchased = v),
        RecordField.Bool("spawnSlimestone_purchased", d => d.spawnSlimestone_purchased, (d, v) => d.spawnSlimestone_purchased = v),
        RecordField.Bool("spawnTanzanite_purchased", d => d.spawnTanzanite_purchased, (d, v) => d.spawnTanzanite_purchased = v),
        RecordField.Bool("spawnAmmolite_purchased", d => d.spawnAmmolite_purchased, (d, v) => d.spawnAmmolite_purchased = v),
        RecordField.Bool("spawnRedOpal_purchased", d => d.spawnRedOpal_purchased, (d, v) => d.spawnRedOpal_purchased = v),
        RecordField.Bool("spawnAlexandrite_purchased", d => d.spawnAlexandrite_purchased, (d, v) => d.spawnAlexandrite_purchased = v),
        RecordField.Bool("spawnMoonstone_purchased", d => d.spawnMoonstone_purchased, (d, v) => d.spawnMoonstone_purchased = v),
        RecordField.Bool("spawnSolarite_purchased", d => d.spawnSolarite_purchased, (d, v) => d.spawnSolarite_purchased = v),
        RecordField.Bool("spawnMolotoves", d => d.spawnMolotoves, (d, v) => d.spawnMolotoves = v),
        RecordField.Bool("spawnDynamites", d => d.spawnDynamites, (d, v) => d.spawnDynamites = v),
        RecordField.Bool("spawnBigBomg", d => d.spawnBigBomg, (d, v) => d.spawnBigBomg = v),
        RecordField.Float("molotoveSpawnChance", d => d.molotoveSpawnChance, (d, v) => d.molotoveSpawnChance = v),
        RecordField.Float("molotoveFireTimer", d => d.molotoveFireTimer, (d, v) => d.molotoveFireTimer = v),
        RecordField.Float("molotoveFireSize", d => d.molotoveFireSize, (d, v) => d.molotoveFireSize = v),
        RecordField.Float("molotoveFireDamage", d => d.molotoveFireDamage, (d, v) => d.molotoveFireDamage = v),
        RecordField.Float("molotoveExplosionSize", d => d.molotoveExplosionSize, (d, v) => d.molotoveExplosionSize = v),
        RecordField.Float("molotoveExplosionDamage", d => d.molotoveExplosionDamage, (d, v) => d.molotoveExplosionDamage = v),
        RecordField.Float("bigBombSpawnChance", d => d.bigBombSpawnChance, (d, v) => d.bigBombSpawnChance = v),
        RecordField.Float("bigBombDamage", d => d.bigBombDamage, (d, v) => d.bigBombDamage = v),
        RecordField.Float("bigBombExplosionSize", d => d.bigBombExplosionSize, (d, v) => d.bigBombExplosionSize = v),
        RecordField.Float("dynamiteSpawnChance", d => d.dynamiteSpawnChance, (d, v) => d.dynamiteSpawnChance = v),
        RecordField.Float("dynamiteDamage", d => d.dynamiteDamage, (d, v) => d.dynamiteDamage = v),
        RecordField.Bool("isSnakeEyeSpawning", d => d.isSnakeEyeSpawning, (d, v) => d.isSnakeEyeSpawning = v),
        RecordField.Bool("isFlameAnomalySpawning", d => d.isFlameAnomalySpawning, (d, v) => d.isFlameAnomalySpawning = v),
        RecordField.Bool("isElectricityAnomalySpawning", d => d.isElectricityAnomalySpawning, (d, v) => d.isElectricityAnomalySpawning = v),
        RecordField.Bool("isExplosionAnomalySpawning", d => d.isExplosionAnomalySpawning, (d, v) => d.isExplosionAnomalySpawning = v),
        RecordField.Bool("isBulletSpawning", d => d.isBulletSpawning, (d, v) => d.isBulletSpawning = v),
        RecordField.Float("electricityAnomalyChance", d => d.electricityAnomalyChance, (d, v) => d.electricityAnomalyChance = v),
        RecordField.Float("electricityAnomalySize", d => d.electricityAnomalySize, (d, v) => d.electricityAnomalySize = v),
        RecordField.Float("flameAnomalyChance", d => d.flameAnomalyChance, (d, v) => d.flameAnomalyChance = v),
        RecordField.Float("flameAnomalySize", d => d.flameAnomalySize, (d, v) => d.flameAnomalySize = v),
        RecordField.Float("flameAnomalyDamage", d => d.flameAnomalyDamage, (d, v) => d.flameAnomalyDamage = v),
        RecordField.Float("flameAnomalyTimer", d => d.flameAnomalyTimer, (d, v) => d.flameAnomalyTimer = v),
        RecordField.Float("explosionAnomalyChance", d => d.explosionAnomalyChance, (d, v) => d.explosionAnomalyChance = v),
        RecordField.Float("explosionAnomalySize", d => d.explosionAnomalySize, (d, v) => d.explosionAnomalySize = v),
        RecordField.Float("snakeEyeSpawnChance", d => d.snakeEyeSpawnChance, (d, v) => d.snakeEyeSpawnChance = v),
        RecordField.Float("snakeEyeTimer", d => d.snakeEyeTimer, (d, v) => d.snakeEyeTimer = v),
        RecordField.Int("snakeEyeOresPerSecond", d => d.snakeEyeOresPerSecond, (d, v) => d.snakeEyeOresPerSecond = v),
        RecordField.Float("bulletChance", d => d.bulletChance, (d, v) => d.bulletChance = v),
        RecordField.Float("bulletSize", d => d.bulletSize, (d, v) => d.bulletSize = v),
        RecordField.Bool("STU_MoreRock1_IsPurchased", d => d.STU_MoreRock1_IsPurchased, (d, v) => d.STU_MoreRock1_IsPurchased = v),
        RecordField.Bool("STU_MoreRock2_IsPurchased", d => d.STU_MoreRock2_IsPurchased, (d, v) => d.STU_MoreRock2_IsPurchased = v),
        RecordField.Bool("STU_MoreRock3_IsPurchased", d => d.STU_MoreRock3_IsPurchased, (d, v) => d.STU_MoreRock3_IsPurchased = v),
        RecordField.Bool("STU_MoreRock4_IsPurchased", d => d.STU_MoreRock4_IsPurchased, (d, v) => d.STU_MoreRock4_IsPurchased = v),
        RecordField.Bool("STU_MoreRock5_IsPurchased", d => d.STU_MoreRock5_IsPurchased, (d, v) => d.STU_MoreRock5_IsPurchased = v),
        RecordField.Bool("STU_MoreRock6_IsPurchased", d => d.STU_MoreRock6_IsPurchased, (d, v) => d.STU_MoreRock6_IsPurchased = v),
        RecordField.Bool("STU_MoreRock7_IsPurchased", d => d.STU_MoreRock7_IsPurchased, (d, v) => d.STU_MoreRock7_IsPurchased = v),
        RecordField.Bool("STU_MoreRock8_IsPurchased", d => d.STU_MoreRock8_IsPurchased, (d, v) => d.STU_MoreRock8_IsPurchased = v),
        RecordField.Bool("STU_MoreRock9_IsPurchased", d => d.STU_MoreRock9_IsPurchased, (d, v) => d.STU_MoreRock9_IsPurchased = v),
        RecordField.Bool("STU_MoreRock10_IsPurchased", d => d.STU_MoreRock10_IsPurchased, (d, v) => d.STU_MoreRock10_IsPurchased = v),
        RecordField.Bool("STU_MoreRock11_IsPurchased", d => d.STU_MoreRock11_IsPurchased, (d, v) => d.STU_MoreRock11_IsPurchased = v),
        RecordField.Bool("STU_MoreRock12_IsPurchased", d => d.STU_MoreRock12_IsPurchased, (d, v) => d.STU_MoreRock12_IsPurchased = v),
        RecordField.Bool("STU_MoreRock13_IsPurchased", d => d.STU_MoreRock13_IsPurchased, (d, v) => d.STU_MoreRock13_IsPurchased = v),
        RecordField.Bool("STU_MoreRock14_IsPurchased", d => d.STU_MoreRock14_IsPurchased, (d, v) => d.STU_MoreRock14_IsPurchased = v),
        RecordField.Bool("STU_MoreRock15_IsPurchased", d => d.STU_MoreRock15_IsPurchased, (d, v) => d.STU_MoreRock15_IsPurchased = v),
        RecordField.Bool("STU_MoreRock16_IsPurchased", d => d.STU_MoreRock16_IsPurchased, (d, v) => d.STU_MoreRock16_IsPurchased = v),
        RecordField.Bool("STU_MoreRock17_IsPurchased", d => d.STU_MoreRock17_IsPurchased, (d, v) => d.STU_MoreRock17_IsPurchased = v),
        RecordField.Bool("STU_MoreRock18_IsPurchased", d => d.STU_MoreRock18_IsPurchased, (d, v) => d.STU_MoreRock18_IsPurchased = v),
        RecordField.Bool("STU_MoreRock19_IsPurchased", d => d.STU_MoreRock19_IsPurchased, (d, v) => d.STU_MoreRock19_IsPurchased = v),
        RecordField.Bool("STU_MoreRock20_IsPurchased", d => d.STU_MoreRock20_IsPurchased, (d, v) => d.STU_MoreRock20_IsPurchased = v),
        RecordField.Int("STU_MoreRock1_PurchaseCount", d => d.STU_MoreRock1_PurchaseCount, (d, v) => d.STU_MoreRock1_PurchaseCount = v),
        RecordField.Int("STU_MoreRock2_PurchaseCount", d => d.STU_MoreRock2_PurchaseCount, (d, v) => d.STU_MoreRock2_PurchaseCount = v),
        RecordField.Int("STU_MoreRock3_PurchaseCount", d => d.STU_MoreRock3_PurchaseCount, (d, v) => d.STU_MoreRock3_PurchaseCount = v),
        RecordField.Int("STU_MoreRock4_PurchaseCount", d => d.STU_MoreRock4_PurchaseCount, (d, v) => d.STU_MoreRock4_PurchaseCount = v),
        RecordField.Int("STU_MoreRock5_PurchaseCount", d => d.STU_MoreRock5_PurchaseCount, (d, v) => d.STU_MoreRock5_PurchaseCount = v),
        RecordField.Int("STU_MoreRock6_PurchaseCount", d => d.STU_MoreRock6_PurchaseCount, (d, v) => d.STU_MoreRock6_PurchaseCount = v),
        RecordField.Int("STU_MoreRock7_PurchaseCount", d => d.STU_MoreRock7_PurchaseCount, (d, v) => d.STU_MoreRock7_PurchaseCount = v),
        RecordField.Int("STU_MoreRock8_PurchaseCount", d => d.STU_MoreRock8_PurchaseCount, (d, v) => d.STU_MoreRock8_PurchaseCount = v),
        RecordField.Int("STU_MoreRock9_PurchaseCount", d => d.STU_MoreRock9_PurchaseCount, (d, v) => d.STU_MoreRock9_PurchaseCount = v),
        RecordField.Int("STU_MoreRock10_PurchaseCount", d => d.STU_MoreRock10_PurchaseCount, (d, v) => d.STU_MoreRock10_PurchaseCount = v),
        RecordField.Int("STU_MoreRock11_PurchaseCount", d => d.STU_MoreRock11_PurchaseCount, (d, v) => d.STU_MoreRock11_PurchaseCount = v),
        RecordField.Int("STU_MoreRock12_PurchaseCount", d => d.STU_MoreRock12_PurchaseCount, (d, v) => d.STU_MoreRock12_PurchaseCount = v),
        RecordField.Int("STU_MoreRock13_PurchaseCount", d => d.STU_MoreRock13_PurchaseCount, (d, v) => d.STU_MoreRock13_PurchaseCount = v),
        RecordField.Int("STU_MoreRock14_PurchaseCount", d => d.STU_MoreRock14_PurchaseCount, (d, v) => d.STU_MoreRock14_PurchaseCount = v),
        RecordField.Int("STU_MoreRock15_PurchaseCount", d => d.STU_MoreRock15_PurchaseCount, (d, v) => d.STU_MoreRock15_PurchaseCount = v),
        RecordField.Int("STU_MoreRock16_PurchaseCount", d => d.STU_MoreRock16_PurchaseCount, (d, v) => d.STU_MoreRock16_PurchaseCount = v),
        RecordField.Int("STU_MoreRock17_PurchaseCount", d => d.STU_MoreRock17_PurchaseCount, (d, v) => d.STU_MoreRock17_PurchaseCount = v),
        RecordField.Int("STU_MoreRock18_PurchaseCount", d => d.STU_MoreRock18_PurchaseCount, (d, v) => d.STU_MoreRock18_PurchaseCount = v),
        RecordField.Int("STU_MoreRock19_PurchaseCount", d => d.STU_MoreRock19_PurchaseCount, (d, v) => d.STU_MoreRock19_PurchaseCount = v),
        RecordField.Int("STU_MoreRock20_PurchaseCount", d => d.STU_MoreRock20_PurchaseCount, (d, v) => d.STU_MoreRock20_PurchaseCount = v),
        RecordField.Bool("STU_MineRockSpawnRock1_IsPurchased", d => d.STU_MineRockSpawnRock1_IsPurchased, (d, v) => d.STU_MineRockSpawnRock1_IsPurchased = v),
        RecordField.Bool("STU_MineRockSpawnRock2_IsPurchased", d => d.STU_MineRockSpawnRock2_IsPurchased, (d, v) => d.STU_MineRockSpawnRock2_IsPurchased = v),
        RecordField.Bool("STU_MineRockSpawnRock3_IsPurchased", d => d.STU_MineRockSpawnRock3_IsPurchased, (d, v) => d.STU_MineRockSpawnRock3_IsPurchased = v),
        RecordField.Bool("STU_MineRockSpawnRock4_IsPurchased", d => d.STU_MineRockSpawnRock4_IsPurchased, (d, v) => d.STU_MineRockSpawnRock4_IsPurchased = v),
        RecordField.Bool("STU_MineRockSpawnRock5_IsPurchased", d => d.STU_MineRockSpawnRock5_IsPurchased, (d, v) => d.STU_MineRockSpawnRock5_IsPurchased = v),
        RecordField.Bool("STU_MineRockSpawnRock6_IsPurchased", d => d.STU_MineRockSpawnRock6_IsPurchased, (d, v) => d.STU_MineRockSpawnRock6_IsPurchased = v),
        RecordField.Bool("STU_MineRockSpawnRock7_IsPurchased", d => d.STU_MineRockSpawnRock7_IsPurchased, (d, v) => d.STU_MineRockSpawnRock7_IsPurchased = v),
        RecordField.Bool("STU_MineRockSpawnRock8_IsPurchased", d => d.STU_MineRockSpawnRock8_IsPurchased, (d, v) => d.STU_MineRockSpawnRock8_IsPurchased = v),
        RecordField.Bool("STU_MineRockSpawnRock9_IsPurchased", d => d.STU_MineRockSpawnRock9_IsPurchased, (d, v) => d.STU_MineRockSpawnRock9_IsPurchased = v),
        RecordField.Bool("STU_MineRockSpawnRock10_IsPurchased", d => d.STU_MineRockSpawnRock10_IsPurchased, (d, v) => d.STU_MineRockSpawnRock10_IsPurchased = v),
        RecordField.Int("STU_MineRockSpawnRock1_PurchaseCount", d => d.STU_MineRockSpawnRock1_PurchaseCount, (d, v) => d.STU_MineRockSpawnRock1_PurchaseCount = v),
        RecordField.Int("STU_MineRockSpawnRock2_PurchaseCount", d => d.STU_MineRockSpawnRock2_PurchaseCount, (d, v) => d.STU_MineRockSpawnRock2_PurchaseCount = v),
        RecordField.Int("STU_MineRockSpawnRock3_PurchaseCount", d => d.STU_MineRockSpawnRock3_PurchaseCount, (d, v) => d.STU_MineRockSpawnRock3_PurchaseCount = v),
        RecordField.Int("STU_MineRockSpawnRock4_PurchaseCount", d => d.STU_MineRockSpawnRock4_PurchaseCount, (d, v) => d.STU_MineRockSpawnRock4_PurchaseCount = v),
        RecordField.Int("STU_MineRockSpawnRock5_PurchaseCount", d => d.STU_MineRockSpawnRock5_PurchaseCount, (d, v) => d.STU_MineRockSpawnRock5_PurchaseCount = v),
        RecordField.Int("STU_MineRockSpawnRock6_PurchaseCount", d => d.STU_MineRockSpawnRock6_PurchaseCount, (d, v) => d.STU_MineRockSpawnRock6_PurchaseCount = v),
        RecordField.Int("STU_MineRockSpawnRock7_PurchaseCount", d => d.STU_MineRockSpawnRock7_PurchaseCount, (d, v) => d.STU_MineRockSpawnRock7_PurchaseCount = v),
        RecordField.Int("STU_MineRockSpawnRock8_PurchaseCount", d => d.STU_MineRockSpawnRock8_PurchaseCount, (d, v) => d.STU_MineRockSpawnRock8_PurchaseCount = v),
        RecordField.Int("STU_MineRockSpawnRock9_PurchaseCount", d => d.STU_MineRockSpawnRock9_PurchaseCount, (d, v) => d.STU_MineRockSpawnRock9_PurchaseCount = v),
        RecordField.Int("STU_MineRockSpawnRock10_PurchaseCount", d => d.STU_MineRockSpawnRock10_PurchaseCount, (d, v) => d.STU_MineRockSpawnRock10_PurchaseCount = v),
        RecordField.Bool("STU_SpawnRockSecond1_IsPurchased", d => d.STU_SpawnRockSecond1_IsPurchased, (d, v) => d.STU_SpawnRockSecond1_IsPurchased = v),
        RecordField.Bool("STU_SpawnRockSecond2_IsPurchased", d => d.STU_SpawnRockSecond2_IsPurchased, (d, v) => d.STU_SpawnRockSecond2_IsPurchased = v),
        RecordField.Bool("STU_SpawnRockSecond3_IsPurchased", d => d.STU_SpawnRockSecond3_IsPurchased, (d, v) => d.STU_SpawnRockSecond3_IsPurchased = v),
        RecordField.Bool("STU_SpawnRockSecond4_IsPurchased", d => d.STU_SpawnRockSecond4_IsPurchased, (d, v) => d.STU_SpawnRockSecond4_IsPurchased = v),
        RecordField.Bool("STU_SpawnRockSecond5_IsPurchased", d => d.STU_SpawnRockSecond5_IsPurchased, (d, v) => d.STU_SpawnRockSecond5_IsPurchased = v),
        RecordField.Bool("STU_SpawnRockSecond6_IsPurchased", d => d.STU_SpawnRockSecond6_IsPurchased, (d, v) => d.STU_SpawnRockSecond6_IsPurchased = v),
        RecordField.Bool("STU_SpawnRockSecond7_IsPurchased", d => d.STU_SpawnRockSecond7_IsPurchased, (d, v) => d.STU_SpawnRockSecond7_IsPurchased = v),
        RecordField.Bool("STU_SpawnRockSecond8_IsPurchased", d => d.STU_SpawnRockSecond8_IsPurchased, (d, v) => d.STU_SpawnRockSecond8_IsPurchased = v),
        RecordField.Int("STU_SpawnRockSecond1_PurchaseCount", d => d.STU_SpawnRockSecond1_PurchaseCount, (d, v) => d.STU_SpawnRockSecond1_PurchaseCount = v),
        RecordField.Int("STU_SpawnRockSecond2_PurchaseCount", d => d.STU_SpawnRockSecond2_PurchaseCount, (d, v) => d.STU_SpawnRockSecond2_PurchaseCount = v),
        RecordField.Int("STU_SpawnRockSecond3_PurchaseCount", d => d.STU_SpawnRockSecond3_PurchaseCount, (d, v) => d.STU_SpawnRockSecond3_PurchaseCount = v),
        RecordField.Int("STU_SpawnRockSecond4_PurchaseCount", d => d.STU_SpawnRockSecond4_PurchaseCount, (d, v) => d.STU_SpawnRockSecond4_PurchaseCount = v),
        RecordField.Int("STU_SpawnRockSecond5_PurchaseCount", d => d.STU_SpawnRockSecond5_PurchaseCount, (d, v) => d.STU_SpawnRockSecond5_PurchaseCount = v),
        RecordField.Int("STU_SpawnRockSecond6_PurchaseCount", d => d.STU_SpawnRockSecond6_PurchaseCount, (d, v) => d.STU_SpawnRockSecond6_PurchaseCount = v),
        RecordField.Int("STU_SpawnRockSecond7_PurchaseCount", d => d.STU_SpawnRockSecond7_PurchaseCount, (d, v) => d.STU_SpawnRockSecond7_PurchaseCount = v),
        RecordField.Int("STU_SpawnRockSecond8_PurchaseCount", d => d.STU_SpawnRockSecond8_PurchaseCount, (d, v) => d.STU_SpawnRockSecond8_PurchaseCount = v),
        RecordField.Bool("STU_OreValue1_IsPurchased", d => d.STU_OreValue1_IsPurchased, (d, v) => d.STU_OreValue1_IsPurchased = v),
        RecordField.Bool("STU_OreValue2_IsPurchased", d => d.STU_OreValue2_IsPurchased, (d, v) => d.STU_OreValue2_IsPurchased = v),
        RecordField.Bool("STU_OreValue3_IsPurchased", d => d.STU_OreValue3_IsPurchased, (d, v) => d.STU_OreValue3_IsPurchased = v),
        RecordField.Bool("STU_OreValue4_IsPurchased", d => d.STU_OreValue4_IsPurchased, (d, v) => d.STU_OreValue4_IsPurchased = v),
        RecordField.Bool("STU_OreValue5_IsPurchased", d => d.STU_OreValue5_IsPurchased, (d, v) => d.STU_OreValue5_IsPurchased = v),
        RecordField.Bool("STU_OreValue6_IsPurchased", d => d.STU_OreValue6_IsPurchased, (d, v) => d.STU_OreValue6_IsPurchased = v),
        RecordField.Bool("STU_OreValue7_IsPurchased", d => d.STU_OreValue7_IsPurchased, (d, v) => d.STU_OreValue7_IsPurchased = v),
        RecordField.Bool("STU_OreValue8_IsPurchased", d => d.STU_OreValue8_IsPurchased, (d, v) => d.STU_OreValue8_IsPurchased = v),
        RecordField.Bool("STU_OreValue9_IsPurchased", d => d.STU_OreValue9_IsPurchased, (d, v) => d.STU_OreValue9_IsPurchased = v),
        RecordField.Bool("STU_OreValue10_IsPurchased", d => d.STU_OreValue10_IsPurchased, (d, v) => d.STU_OreValue10_IsPurchased = v),
        RecordField.Bool("STU_OreValue11_IsPurchased", d => d.STU_OreValue11_IsPurchased, (d, v) => d.STU_OreValue11_IsPurchased = v),
        RecordField.Bool("STU_OreValue12_IsPurchased", d => d.STU_OreValue12_IsPurchased, (d, v) => d.STU_OreValue12_IsPurchased = v),
        RecordField.Bool("STU_OreValue13_IsPurchased", d => d.STU_OreValue13_IsPurchased, (d, v) => d.STU_OreValue13_IsPurchased = v),
        RecordField.Bool("STU_OreValue14_IsPurchased", d => d.STU_OreValue14_IsPurchased, (d, v) => d.STU_OreValue14_IsPurchased = v),
        RecordField.Int("STU_OreValue1_PurchaseCount", d => d.STU_OreValue1_PurchaseCount, (d, v) => d.STU_OreValue1_PurchaseCount = v),
        RecordField.Int("STU_OreValue2_PurchaseCount", d => d.STU_OreValue2_PurchaseCount, (d, v) => d.STU_OreValue2_PurchaseCount = v),
        RecordField.Int("STU_OreValue3_PurchaseCount", d => d.STU_OreValue3_PurchaseCount, (d, v) => d.STU_OreValue3_PurchaseCount = v),
        RecordField.Int("STU_OreValue4_PurchaseCount", d => d.STU_OreValue4_PurchaseCount, (d, v) => d.STU_OreValue4_PurchaseCount = v),
        RecordField.Int("STU_OreValue5_PurchaseCount", d => d.STU_OreValue5_PurchaseCount, (d, v) => d.STU_OreValue5_PurchaseCount = v),
        RecordField.Int("STU_OreValue6_PurchaseCount", d => d.STU_OreValue6_PurchaseCount, (d, v) => d.STU_OreValue6_PurchaseCount = v),
        RecordField.Int("STU_OreValue7_PurchaseCount", d => d.STU_OreValue7_PurchaseCount, (d, v) => d.STU_OreValue7_PurchaseCount = v),
        RecordField.Int("STU_OreValue8_PurchaseCount", d => d.STU_OreValue8_PurchaseCount, (d, v) => d.STU_OreValue8_PurchaseCount = v),
        RecordField.Int("STU_OreValue9_PurchaseCount", d => d.STU_OreValue9_PurchaseCount, (d, v) => d.STU_OreValue9_PurchaseCount = v),
        RecordField.Int("STU_OreValue10_PurchaseCount", d => d.STU_OreValue10_PurchaseCount, (d, v) => d.STU_OreValue10_PurchaseCount = v),
        RecordField.Int("STU_OreValue11_PurchaseCount", d => d.STU_OreValue11_PurchaseCount, (d, v) => d.STU_OreValue11_PurchaseCount = v),
        RecordField.Int("STU_OreValue12_PurchaseCount", d => d.STU_OreValue12_PurchaseCount, (d, v) => d.STU_OreValue12_PurchaseCount = v),
        RecordField.Int("STU_OreValue13_PurchaseCount", d => d.STU_OreValue13_PurchaseCount, (d, v) => d.STU_OreValue13_PurchaseCount = v),
        RecordField.Int("STU_OreValue14_PurchaseCount", d => d.STU_OreValue14_PurchaseCount, (d, v) => d.STU_OreValue14_PurchaseCount = v),
        RecordField.Bool("STU_GemValue1_IsPurchased", d => d.STU_GemValue1_IsPurchased, (d, v) => d.STU_GemValue1_IsPurchased = v),
        RecordField.Bool("STU_GemValue2_IsPurchased", d => d.STU_GemValue2_IsPurchased, (d, v) => d.STU_GemValue2_IsPurchased = v),
        RecordField.Bool("STU_GemValue3_IsPurchased", d => d.STU_GemValue3_IsPurchased, (d, v) => d.STU_GemValue3_IsPurchased = v),
        RecordField.Bool("STU_GemValue4_IsPurchased", d => d.STU_GemValue4_IsPurchased, (d, v) => d.STU_GemValue4_IsPurchased = v),
        RecordField.Bool("STU_GemValue5_IsPurchased", d => d.STU_GemValue5_IsPurchased, (d, v) => d.STU_GemValue5_IsPurchased = v),
        RecordField.Bool("STU_GemValue6_IsPurchased", d => d.STU_GemValue6_IsPurchased, (d, v) => d.STU_GemValue6_IsPurchased = v),
        RecordField.Bool("STU_GemValue7_IsPurchased", d => d.STU_GemValue7_IsPurchased, (d, v) => d.STU_GemValue7_IsPurchased = v),
        RecordField.Int("STU_GemValue1_PurchaseCount", d => d.STU_GemValue1_PurchaseCount, (d, v) => d.STU_GemValue1_PurchaseCount = v),
        RecordField.Int("STU_GemValue2_PurchaseCount", d => d.STU_GemValue2_PurchaseCount, (d, v) => d.STU_GemValue2_PurchaseCount = v),
        RecordField.Int("STU_GemValue3_PurchaseCount", d => d.STU_GemValue3_PurchaseCount, (d, v) => d.STU_GemValue3_PurchaseCount = v),
        RecordField.Int("STU_GemValue4_PurchaseCount", d => d.STU_GemValue4_PurchaseCount, (d, v) => d.STU_GemValue4_PurchaseCount = v),
        RecordField.Int("STU_GemValue5_PurchaseCount", d => d.STU_GemValue5_PurchaseCount, (d, v) => d.STU_GemValue5_PurchaseCount = v),
        RecordField.Int("STU_GemValue6_PurchaseCount", d => d.STU_GemValue6_PurchaseCount, (d, v) => d.STU_GemValue6_PurchaseCount = v),
        RecordField.Int("STU_GemValue7_PurchaseCount", d => d.STU_GemValue7_PurchaseCount, (d, v) => d.STU_GemValue7_PurchaseCount = v),
        RecordField.Bool("STU_MasteryPoint1_IsPurchased", d => d.STU_MasteryPoint1_IsPurchased, (d, v) => d.STU_MasteryPoint1_IsPurchased = v),
        RecordField.Bool("STU_MasteryPoint2_IsPurchased", d => d.STU_MasteryPoint2_IsPurchased, (d, v) => d.STU_MasteryPoint2_IsPurchased = v),
        RecordField.Bool("STU_MasteryPoint3_IsPurchased", d => d.STU_MasteryPoint3_IsPurchased, (d, v) => d.STU_MasteryPoint3_IsPurchased = v),
        RecordField.Int("STU_MasteryPoint1_PurchaseCount", d => d.STU_MasteryPoint1_PurchaseCount, (d, v) => d.STU_MasteryPoint1_PurchaseCount = v),
        RecordField.Int("STU_MasteryPoint2_PurchaseCount", d => d.STU_MasteryPoint2_PurchaseCount, (d, v) => d.STU_MasteryPoint2_PurchaseCount = v),
        RecordField.Int("STU_MasteryPoint3_PurchaseCount", d => d.STU_MasteryPoint3_PurchaseCount, (d, v) => d.STU_MasteryPoint3_PurchaseCount = v),
        RecordField.Bool("STU_MoreXp1_IsPurchased", d => d.STU_MoreXp1_IsPurchased, (d, v) => d.STU_MoreXp1_IsPurchased = v),
        RecordField.Bool("STU_MoreXp2_IsPurchased", d => d.STU_MoreXp2_IsPurchased, (d, v) => d.STU_MoreXp2_IsPurchased = v),
        RecordField.Bool("STU_MoreXp3_IsPurchased", d => d.STU_MoreXp3_IsPurchased, (d, v) => d.STU_MoreXp3_IsPurchased = v),
        RecordField.Bool("STU_MoreXp4_IsPurchased", d => d.STU_MoreXp4_IsPurchased, (d, v) => d.STU_MoreXp4_IsPurchased = v),
        RecordField.Bool("STU_MoreXp5_IsPurchased", d => d.STU_MoreXp5_IsPurchased, (d, v) => d.STU_MoreXp5_IsPurchased = v),
        RecordField.Bool("STU_MoreXp6_IsPurchased", d => d.STU_MoreXp6_IsPurchased, (d, v) => d.STU_MoreXp6_IsPurchased = v),
        RecordField.Bool("STU_MoreXp7_IsPurchased", d => d.STU_MoreXp7_IsPurchased, (d, v) => d.STU_MoreXp7_IsPurchased = v),
        RecordField.Bool("STU_MoreXp8_IsPurchased", d => d.STU_MoreXp8_IsPurchased, (d, v) => d.STU_MoreXp8_IsPurchased = v),
        RecordField.Bool("STU_MoreXp9_IsPurchased", d => d.STU_MoreXp9_IsPurchased, (d, v) => d.STU_MoreXp9_IsPurchased = v),
        RecordField.Bool("STU_MoreXp10_IsPurchased", d => d.STU_MoreXp10_IsPurchased, (d, v) => d.STU_MoreXp10_IsPurchased = v),
        RecordField.Bool("STU_MoreXp11_IsPurchased", d => d.STU_MoreXp11_IsPurchased, (d, v) => d.STU_MoreXp11_IsPurchased = v),
        RecordField.Bool("STU_MoreXp12_IsPurchased", d => d.STU_MoreXp12_IsPurchased, (d, v) => d.STU_MoreXp12_IsPurchased = v),
        RecordField.Int("STU_MoreXp1_PurchaseCount", d => d.STU_MoreXp1_PurchaseCount, (d, v) => d.STU_MoreXp1_PurchaseCount = v),
        RecordField.Int("STU_MoreXp2_PurchaseCount", d => d.STU_MoreXp2_PurchaseCount, (d, v) => d.STU_MoreXp2_PurchaseCount = v),
        RecordField.Int("STU_MoreXp3_PurchaseCount", d => d.STU_MoreXp3_PurchaseCount, (d, v) => d.STU_MoreXp3_PurchaseCount = v),
        RecordField.Int("STU_MoreXp4_PurchaseCount", d => d.STU_MoreXp4_PurchaseCount, (d, v) => d.STU_MoreXp4_PurchaseCount = v),
        RecordField.Int("STU_MoreXp5_PurchaseCount", d => d.STU_MoreXp5_PurchaseCount, (d, v) => d.STU_MoreXp5_PurchaseCount = v),
        RecordField.Int("STU_MoreXp6_PurchaseCount", d => d.STU_MoreXp6_PurchaseCount, (d, v) => d.STU_MoreXp6_PurchaseCount = v),
        RecordField.Int("STU_MoreXp7_PurchaseCount", d => d.STU_MoreXp7_PurchaseCount, (d, v) => d.STU_MoreXp7_PurchaseCount = v),
        RecordField.Int("STU_MoreXp8_PurchaseCount", d => d.STU_MoreXp8_PurchaseCount, (d, v) => d.STU_MoreXp8_PurchaseCount = v),
        RecordField.Int("STU_MoreXp9_PurchaseCount", d => d.STU_MoreXp9_PurchaseCount, (d, v) => d.STU_MoreXp9_PurchaseCount = v),
        RecordField.Int("STU_MoreXp10_PurchaseCount", d => d.STU_MoreXp10_PurchaseCount, (d, v) => d.STU_MoreXp10_PurchaseCount = v),
        RecordField.Int("STU_MoreXp11_PurchaseCount", d => d.STU_MoreXp11_PurchaseCount, (d, v) => d.STU_MoreXp11_PurchaseCount = v),
        RecordField.Int("STU_MoreXp12_PurchaseCount", d => d.STU_MoreXp12_PurchaseCount, (d, v) => d.STU_MoreXp12_PurchaseCount = v),
        RecordField.Bool("STU_MoreTime1_IsPurchased", d => d.STU_MoreTime1_IsPurchased, (d, v) => d.STU_MoreTime1_IsPurchased = v),
        RecordField.Bool("STU_MoreTime2_IsPurchased", d => d.STU_MoreTime2_IsPurchased, (d, v) => d.STU_MoreTime2_IsPurchased = v),
        RecordField.Bool("STU_MoreTime3_IsPurchased", d => d.STU_MoreTime3_IsPurchased, (d, v) => d.STU_MoreTime3_IsPurchased = v),
        RecordField.Bool("STU_MoreTime4_IsPurchased", d => d.STU_MoreTime4_IsPurchased, (d, v) => d.STU_MoreTime4_IsPurchased = v),
        RecordField.Bool("STU_MoreTime5_IsPurchased", d => d.STU_MoreTime5_IsPurchased, (d, v) => d.STU_MoreTime5_IsPurchased = v),
        RecordField.Bool("STU_MoreTime6_IsPurchased", d => d.STU_MoreTime6_IsPurchased, (d, v) => d.STU_MoreTime6_IsPurchased = v),
        RecordField.Bool("STU_MoreTime7_IsPurchased", d => d.STU_MoreTime7_IsPurchased, (d, v) => d.STU_MoreTime7_IsPurchased = v),
        RecordField.Int("STU_MoreTime1_PurchaseCount", d => d.STU_MoreTime1_PurchaseCount, (d, v) => d.STU_MoreTime1_PurchaseCount = v),
        RecordField.Int("STU_MoreTime2_PurchaseCount", d => d.STU_MoreTime2_PurchaseCount, (d, v) => d.STU_MoreTime2_PurchaseCount = v),
        RecordField.Int("STU_MoreTime3_PurchaseCount", d => d.STU_MoreTime3_PurchaseCount, (d, v) => d.STU_MoreTime3_PurchaseCount = v),
        RecordField.Int("STU_MoreTime4_PurchaseCount", d => d.STU_MoreTime4_PurchaseCount, (d, v) => d.STU_MoreTime4_PurchaseCount = v),
        RecordField.Int("STU_MoreTime5_PurchaseCount", d => d.STU_MoreTime5_PurchaseCount, (d, v) => d.STU_MoreTime5_PurchaseCount = v),
        RecordField.Int("STU_MoreTime6_PurchaseCount", d => d.STU_MoreTime6_PurchaseCount, (d, v) => d.STU_MoreTime6_PurchaseCount = v),
        RecordField.Int("STU_MoreTime7_PurchaseCount", d => d.STU_MoreTime7_PurchaseCount, (d, v) => d.STU_MoreTime7_PurchaseCount = v),
        RecordField.Bool("STU_DoubleValueChance1_IsPurchased", d => d.STU_DoubleValueChance1_IsPurchased, (d, v) => d.STU_DoubleValueChance1_IsPurchased = v),
        RecordField.Bool("STU_DoubleValueChance2_IsPurchased", d => d.STU_DoubleValueChance2_IsPurchased, (d, v) => d.STU_DoubleValueChance2_IsPurchased = v),
        RecordField.Bool("STU_DoubleValueChance3_IsPurchased", d => d.STU_DoubleValueChance3_IsPurchased, (d, v) => d.STU_DoubleValueChance3_IsPurchased = v),
        RecordField.Bool("STU_DoubleValueChance4_IsPurchased", d => d.STU_DoubleValueChance4_IsPurchased, (d, v) => d.STU_DoubleValueChance4_IsPurchased = v),
        RecordField.Bool("STU_DoubleValueChance5_IsPurchased", d => d.STU_DoubleValueChance5_IsPurchased, (d, v) => d.STU_DoubleValueChance5_IsPurchased = v),
        RecordField.Bool("STU_DoubleValueChance6_IsPurchased", d => d.STU_DoubleValueChance6_IsPurchased, (d, v) => d.STU_DoubleValueChance6_IsPurchased = v),
        RecordField.Bool("STU_DoubleValueChance7_IsPurchased", d => d.STU_DoubleValueChance7_IsPurchased, (d, v) => d.STU_DoubleValueChance7_IsPurchased = v),
        RecordField.Int("STU_DoubleValueChance1_PurchaseCount", d => d.STU_DoubleValueChance1_PurchaseCount, (d, v) => d.STU_DoubleValueChance1_PurchaseCount = v),
        RecordField.Int("STU_DoubleValueChance2_PurchaseCount", d => d.STU_DoubleValueChance2_PurchaseCount, (d, v) => d.STU_DoubleValueChance2_PurchaseCount = v),
        RecordField.Int("STU_DoubleValueChance3_PurchaseCount", d => d.STU_DoubleValueChance3_PurchaseCount, (d, v) => d.STU_DoubleValueChance3_PurchaseCount = v),
        RecordField.Int("STU_DoubleValueChance4_PurchaseCount", d => d.STU_DoubleValueChance4_PurchaseCount, (d, v) => d.STU_DoubleValueChance4_PurchaseCount = v),
        RecordField.Int("STU_DoubleValueChance5_PurchaseCount", d => d.STU_DoubleValueChance5_PurchaseCount, (d, v) => d.STU_DoubleValueChance5_PurchaseCount = v),
        RecordField.Int("STU_DoubleValueChance6_PurchaseCount", d => d.STU_DoubleValueChance6_PurchaseCount, (d, v) => d.STU_DoubleValueChance6_PurchaseCount = v),
        RecordField.Int("STU_DoubleValueChance7_PurchaseCount", d => d.STU_DoubleValueChance7_PurchaseCount, (d, v) => d.STU_DoubleValueChance7_PurchaseCount = v),
        RecordField.Bool("STU_ChunkOreDrop1_IsPurchased", d => d.STU_ChunkOreDrop1_IsPurchased, (d, v) => d.STU_ChunkOreDrop1_IsPurchased = v),
        RecordField.Bool("STU_ChunkOreDrop2_IsPurchased", d => d.STU_ChunkOreDrop2_IsPurchased, (d, v) => d.STU_ChunkOreDrop2_IsPurchased = v),
        RecordField.Bool("STU_ChunkOreDrop3_IsPurchased", d => d.STU_ChunkOreDrop3_IsPurchased, (d, v) => d.STU_ChunkOreDrop3_IsPurchased = v),
        RecordField.Int("STU_ChunkOreDrop1_PurchaseCount", d => d.STU_ChunkOreDrop1_PurchaseCount, (d, v) => d.STU_ChunkOreDrop1_PurchaseCount = v),
        RecordField.Int("STU_ChunkOreDrop2_PurchaseCount", d => d.STU_ChunkOreDrop2_PurchaseCount, (d, v) => d.STU_ChunkOreDrop2_PurchaseCount = v),
        RecordField.Int("STU_ChunkOreDrop3_PurchaseCount", d => d.STU_ChunkOreDrop3_PurchaseCount, (d, v) => d.STU_ChunkOreDrop3_PurchaseCount = v),
        RecordField.Bool("STU_FullOreDrop1_IsPurchased", d => d.STU_FullOreDrop1_IsPurchased, (d, v) => d.STU_FullOreDrop1_IsPurchased = v),
        RecordField.Bool("STU_FullOreDrop2_IsPurchased", d => d.STU_FullOreDrop2_IsPurchased, (d, v) => d.STU_FullOreDrop2_IsPurchased = v),
        RecordField.Bool("STU_FullOreDrop3_IsPurchased", d => d.STU_FullOreDrop3_IsPurchased, (d, v) => d.STU_FullOreDrop3_IsPurchased = v),
        RecordField.Bool("STU_FullOreDrop4_IsPurchased", d => d.STU_FullOreDrop4_IsPurchased, (d, v) => d.STU_FullOreDrop4_IsPurchased = v),
        RecordField.Int("STU_FullOreDrop1_PurchaseCount", d => d.STU_FullOreDrop1_PurchaseCount, (d, v) => d.STU_FullOreDrop1_PurchaseCount = v),
        RecordField.Int("STU_FullOreDrop2_PurchaseCount", d => d.STU_FullOreDrop2_PurchaseCount, (d, v) => d.STU_FullOreDrop2_PurchaseCount = v),
        RecordField.Int("STU_FullOreDrop3_PurchaseCount", d => d.STU_FullOreDrop3_PurchaseCount, (d, v) => d.STU_FullOreDrop3_PurchaseCount = v),
        RecordField.Int("STU_FullOreDrop4_PurchaseCount", d => d.STU_FullOreDrop4_PurchaseCount, (d, v) => d.STU_FullOreDrop4_PurchaseCount = v),
        RecordField.Bool("STU_DestroyRandomRock1_IsPurchased", d => d.STU_DestroyRandomRock1_IsPurchased, (d, v) => d.STU_DestroyRandomRock1_IsPurchased = v),
        RecordField.Bool("STU_DestroyRandomRock2_IsPurchased", d => d.STU_DestroyRandomRock2_IsPurchased, (d, v) => d.STU_DestroyRandomRock2_IsPurchased = v),
        RecordField.Bool("STU_DestroyRandomRock3_IsPurchased", d => d.STU_DestroyRandomRock3_IsPurchased, (d, v) => d.STU_DestroyRandomRock3_IsPurchased = v),
        RecordField.Bool("STU_DestroyRandomRock4_IsPurchased", d => d.STU_DestroyRandomRock4_IsPurchased, (d, v) => d.STU_DestroyRandomRock4_IsPurchased = v),
        RecordField.Int("STU_DestroyRandomRock1_PurchaseCount", d => d.STU_DestroyRandomRock1_PurchaseCount, (d, v) => d.STU_DestroyRandomRock1_PurchaseCount = v),
        RecordField.Int("STU_DestroyRandomRock2_PurchaseCount", d => d.STU_DestroyRandomRock2_PurchaseCount, (d, v) => d.STU_DestroyRandomRock2_PurchaseCount = v),
        RecordField.Int("STU_DestroyRandomRock3_PurchaseCount", d => d.STU_DestroyRandomRock3_PurchaseCount, (d, v) => d.STU_DestroyRandomRock3_PurchaseCount = v),
        RecordField.Int("STU_DestroyRandomRock4_PurchaseCount", d => d.STU_DestroyRandomRock4_PurchaseCount, (d, v) => d.STU_DestroyRandomRock4_PurchaseCount = v),
        RecordField.Bool("STU_InstaMineRock1_IsPurchased", d => d.STU_InstaMineRock1_IsPurchased, (d, v) => d.STU_InstaMineRock1_IsPurchased = v),
        RecordField.Bool("STU_InstaMineRock2_IsPurchased", d => d.STU_InstaMineRock2_IsPurchased, (d, v) => d.STU_InstaMineRock2_IsPurchased = v),
        RecordField.Bool("STU_InstaMineRock3_IsPurchased", d => d.STU_InstaMineRock3_IsPurchased, (d, v) => d.STU_InstaMineRock3_IsPurchased = v),
        RecordField.Int("STU_InstaMineRock1_PurchaseCount", d => d.STU_InstaMineRock1_PurchaseCount, (d, v) => d.STU_InstaMineRock1_PurchaseCount = v),
        RecordField.Int("STU_InstaMineRock2_PurchaseCount", d => d.STU_InstaMineRock2_PurchaseCount, (d, v) => d.STU_InstaMineRock2_PurchaseCount = v),
        RecordField.Int("STU_InstaMineRock3_PurchaseCount", d => d.STU_InstaMineRock3_PurchaseCount, (d, v) => d.STU_InstaMineRock3_PurchaseCount = v),
        RecordField.Bool("STU_SmallCircle1_IsPurchased", d => d.STU_SmallCircle1_IsPurchased, (d, v) => d.STU_SmallCircle1_IsPurchased = v),
        RecordField.Bool("STU_SmallCircle2_IsPurchased", d => d.STU_SmallCircle2_IsPurchased, (d, v) => d.STU_SmallCircle2_IsPurchased = v),
        RecordField.Bool("STU_SmallCircle3_IsPurchased", d => d.STU_SmallCircle3_IsPurchased, (d, v) => d.STU_SmallCircle3_IsPurchased = v),
        RecordField.Bool("STU_SmallCircle4_IsPurchased", d => d.STU_SmallCircle4_IsPurchased, (d, v) => d.STU_SmallCircle4_IsPurchased = v),
        RecordField.Int("STU_SmallCircle1_PurchaseCount", d => d.STU_SmallCircle1_PurchaseCount, (d, v) => d.STU_SmallCircle1_PurchaseCount = v),
        RecordField.Int("STU_SmallCircle2_PurchaseCount", d => d.STU_SmallCircle2_PurchaseCount, (d, v) => d.STU_SmallCircle2_PurchaseCount = v),
        RecordField.Int("STU_SmallCircle3_PurchaseCount", d => d.STU_SmallCircle3_PurchaseCount, (d, v) => d.STU_SmallCircle3_PurchaseCount = v),
        RecordField.Int("STU_SmallCircle4_PurchaseCount", d => d.STU_SmallCircle4_PurchaseCount, (d, v) => d.STU_SmallCircle4_PurchaseCount = v),
        RecordField.Bool("STU_ArtifactSpawnChance1_IsPurchased", d => d.STU_ArtifactSpawnChance1_IsPurchased, (d, v) => d.STU_ArtifactSpawnChance1_IsPurchased = v),
        RecordField.Bool("STU_ArtifactSpawnChance2_IsPurchased", d => d.STU_ArtifactSpawnChance2_IsPurchased, (d, v) => d.STU_ArtifactSpawnChance2_IsPurchased = v),
        RecordField.Bool("STU_ArtifactSpawnChance3_IsPurchased", d => d.STU_ArtifactSpawnChance3_IsPurchased, (d, v) => d.STU_ArtifactSpawnChance3_IsPurchased = v),
        RecordField.Int("STU_ArtifactSpawnChance1_PurchaseCount", d => d.STU_ArtifactSpawnChance1_PurchaseCount, (d, v) => d.STU_ArtifactSpawnChance1_PurchaseCount = v),
        RecordField.Int("STU_ArtifactSpawnChance2_PurchaseCount", d => d.STU_ArtifactSpawnChance2_PurchaseCount, (d, v) => d.STU_ArtifactSpawnChance2_PurchaseCount = v),
        RecordField.Int("STU_ArtifactSpawnChance3_PurchaseCount", d => d.STU_ArtifactSpawnChance3_PurchaseCount, (d, v) => d.STU_ArtifactSpawnChance3_PurchaseCount = v),
        RecordField.Bool("STU_MineSpeed1_IsPurchased", d => d.STU_MineSpeed1_IsPurchased, (d, v) => d.STU_MineSpeed1_IsPurchased = v),
        RecordField.Bool("STU_MineSpeed2_IsPurchased", d => d.STU_MineSpeed2_IsPurchased, (d, v) => d.STU_MineSpeed2_IsPurchased = v),
        RecordField.Int("STU_MineSpeed1_PurchaseCount", d => d.STU_MineSpeed1_PurchaseCount, (d, v) => d.STU_MineSpeed1_PurchaseCount = v),
        RecordField.Int("STU_MineSpeed2_PurchaseCount", d => d.STU_MineSpeed2_PurchaseCount, (d, v) => d.STU_MineSpeed2_PurchaseCount = v),
        RecordField.Bool("STU_Mine2XChance1_IsPurchased", d => d.STU_Mine2XChance1_IsPurchased, (d, v) => d.STU_Mine2XChance1_IsPurchased = v),
        RecordField.Bool("STU_Mine2XChance2_IsPurchased", d => d.STU_Mine2XChance2_IsPurchased, (d, v) => d.STU_Mine2XChance2_IsPurchased = v),
        RecordField.Int("STU_Mine2XChance1_PurchaseCount", d => d.STU_Mine2XChance1_PurchaseCount, (d, v) => d.STU_Mine2XChance1_PurchaseCount = v),
        RecordField.Int("STU_Mine2XChance2_PurchaseCount", d => d.STU_Mine2XChance2_PurchaseCount, (d, v) => d.STU_Mine2XChance2_PurchaseCount = v),
        RecordField.Bool("STU_SpawnRuby_IsPurchased", d => d.STU_SpawnRuby_IsPurchased, (d, v) => d.STU_SpawnRuby_IsPurchased = v),
        RecordField.Bool("STU_SpawnQuartz_IsPurchased", d => d.STU_SpawnQuartz_IsPurchased, (d, v) => d.STU_SpawnQuartz_IsPurchased = v),
        RecordField.Bool("STU_SpawnPeridot_IsPurchased", d => d.STU_SpawnPeridot_IsPurchased, (d, v) => d.STU_SpawnPeridot_IsPurchased = v),
        RecordField.Bool("STU_SpawnSphene_IsPurchased", d => d.STU_SpawnSphene_IsPurchased, (d, v) => d.STU_SpawnSphene_IsPurchased = v),
        RecordField.Bool("STU_SpawnEmerald_IsPurchased", d => d.STU_SpawnEmerald_IsPurchased, (d, v) => d.STU_SpawnEmerald_IsPurchased = v),
        RecordField.Bool("STU_SpawnDiamond_IsPurchased", d => d.STU_SpawnDiamond_IsPurchased, (d, v) => d.STU_SpawnDiamond_IsPurchased = v),
        RecordField.Bool("STU_SpawnSpinel_IsPurchased", d => d.STU_SpawnSpinel_IsPurchased, (d, v) => d.STU_SpawnSpinel_IsPurchased = v),
        RecordField.Bool("STU_SpawnSlimesstone_IsPurchased", d => d.STU_SpawnSlimesstone_IsPurchased, (d, v) => d.STU_SpawnSlimesstone_IsPurchased = v),
        RecordField.Bool("STU_SpawnTanzanite_IsPurchased", d => d.STU_SpawnTanzanite_IsPurchased, (d, v) => d.STU_SpawnTanzanite_IsPurchased = v),
        RecordField.Bool("STU_SpawnAmmolite_IsPurchased", d => d.STU_SpawnAmmolite_IsPurchased, (d, v) => d.STU_SpawnAmmolite_IsPurchased = v),
        RecordField.Bool("STU_SpawnRedOpal_IsPurchased", d => d.STU_SpawnRedOpal_IsPurchased, (d, v) => d.STU_SpawnRedOpal_IsPurchased = v),
        RecordField.Bool("STU_SpawnAlexandrite_IsPurchased", d => d.STU_SpawnAlexandrite_IsPurchased, (d, v) => d.STU_SpawnAlexandrite_IsPurchased = v),
        RecordField.Bool("STU_SpawnSolarite_IsPurchased", d => d.STU_SpawnSolarite_IsPurchased, (d, v) => d.STU_SpawnSolarite_IsPurchased = v),
        RecordField.Int("STU_SpawnRuby_PurchaseCount", d => d.STU_SpawnRuby_PurchaseCount, (d, v) => d.STU_SpawnRuby_PurchaseCount = v),
        RecordField.Int("STU_SpawnQuartz_PurchaseCount", d => d.STU_SpawnQuartz_PurchaseCount, (d, v) => d.STU_SpawnQuartz_PurchaseCount = v),
        RecordField.Int("STU_SpawnPeridot_PurchaseCount", d => d.STU_SpawnPeridot_PurchaseCount, (d, v) => d.STU_SpawnPeridot_PurchaseCount = v),
        RecordField.Int("STU_SpawnSphene_PurchaseCount", d => d.STU_SpawnSphene_PurchaseCount, (d, v) => d.STU_SpawnSphene_PurchaseCount = v),
        RecordField.Int("STU_SpawnEmerald_PurchaseCount", d => d.STU_SpawnEmerald_PurchaseCount, (d, v) => d.STU_SpawnEmerald_PurchaseCount = v),
        RecordField.Int("STU_SpawnDiamond_PurchaseCount", d => d.STU_SpawnDiamond_PurchaseCount, (d, v) => d.STU_SpawnDiamond_PurchaseCount = v),
        RecordField.Int("STU_SpawnSpinel_PurchaseCount", d => d.STU_SpawnSpinel_PurchaseCount, (d, v) => d.STU_SpawnSpinel_PurchaseCount = v),
        RecordField.Int("STU_SpawnSlimesstone_PurchaseCount", d => d.STU_SpawnSlimesstone_PurchaseCount, (d, v) => d.STU_SpawnSlimesstone_PurchaseCount = v),
        RecordField.Int("STU_SpawnTanzanite_PurchaseCount", d => d.STU_SpawnTanzanite_PurchaseCount, (d, v) => d.STU_SpawnTanzanite_PurchaseCount = v),
        RecordField.Int("STU_SpawnAmmolite_PurchaseCount", d => d.STU_SpawnAmmolite_PurchaseCount, (d, v) => d.STU_SpawnAmmolite_PurchaseCount = v),
        RecordField.Int("STU_SpawnRedOpal_PurchaseCount", d => d.STU_SpawnRedOpal_PurchaseCount, (d, v) => d.STU_SpawnRedOpal_PurchaseCount = v),
        RecordField.Int("STU_SpawnAlexandrite_PurchaseCount", d => d.STU_SpawnAlexandrite_PurchaseCount, (d, v) => d.STU_SpawnAlexandrite_PurchaseCount = v),
        RecordField.Int("STU_SpawnSolarite_PurchaseCount", d => d.STU_SpawnSolarite_PurchaseCount, (d, v) => d.STU_SpawnSolarite_PurchaseCount = v),
        RecordField.Bool("STU_GemsSpawnChance2gems_IsPurchased", d => d.STU_GemsSpawnChance2gems_IsPurchased, (d, v) => d.STU_GemsSpawnChance2gems_IsPurchased = v),
        RecordField.Bool("STU_GemsSpawnChance4gems_IsPurchased", d => d.STU_GemsSpawnChance4gems_IsPurchased, (d, v) => d.STU_GemsSpawnChance4gems_IsPurchased = v),
        RecordField.Bool("STU_GemsSpawnChance6gems_IsPurchased", d => d.STU_GemsSpawnChance6gems_IsPurchased, (d, v) => d.STU_GemsSpawnChance6gems_IsPurchased = v),
        RecordField.Bool("STU_GemsSpawnChance8gems_IsPurchased", d => d.STU_GemsSpawnChance8gems_IsPurchased, (d, v) => d.STU_GemsSpawnChance8gems_IsPurchased = v),
        RecordField.Bool("STU_GemsSpawnChance10gems_IsPurchased", d => d.STU_GemsSpawnChance10gems_IsPurchased, (d, v) => d.STU_GemsSpawnChance10gems_IsPurchased = v),
        RecordField.Bool("STU_GemsSpawnChance12gems_IsPurchased", d => d.STU_GemsSpawnChance12gems_IsPurchased, (d, v) => d.STU_GemsSpawnChance12gems_IsPurchased = v),
        RecordField.Bool("STU_GemsSpawnChance14gems_IsPurchased", d => d.STU_GemsSpawnChance14gems_IsPurchased, (d, v) => d.STU_GemsSpawnChance14gems_IsPurchased = v),
        RecordField.Bool("STU_GemsSpawnChance16gems_IsPurchased", d => d.STU_GemsSpawnChance16gems_IsPurchased, (d, v) => d.STU_GemsSpawnChance16gems_IsPurchased = v),
        RecordField.Int("STU_GemsSpawnChance2gems_PurchaseCount", d => d.STU_GemsSpawnChance2gems_PurchaseCount, (d, v) => d.STU_GemsSpawnChance2gems_PurchaseCount = v),
        RecordField.Int("STU_GemsSpawnChance4gems_PurchaseCount", d => d.STU_GemsSpawnChance4gems_PurchaseCount, (d, v) => d.STU_GemsSpawnChance4gems_PurchaseCount = v),
        RecordField.Int("STU_GemsSpawnChance6gems_PurchaseCount", d => d.STU_GemsSpawnChance6gems_PurchaseCount, (d, v) => d.STU_GemsSpawnChance6gems_PurchaseCount = v),
        RecordField.Int("STU_GemsSpawnChance8gems_PurchaseCount", d => d.STU_GemsSpawnChance8gems_PurchaseCount, (d, v) => d.STU_GemsSpawnChance8gems_PurchaseCount = v),
        RecordField.Int("STU_GemsSpawnChance10gems_PurchaseCount", d => d.STU_GemsSpawnChance10gems_PurchaseCount, (d, v) => d.STU_GemsSpawnChance10gems_PurchaseCount = v),
        RecordField.Int("STU_GemsSpawnChance12gems_PurchaseCount", d => d.STU_GemsSpawnChance12gems_PurchaseCount, (d, v) => d.STU_GemsSpawnChance12gems_PurchaseCount = v),
        RecordField.Int("STU_GemsSpawnChance14gems_PurchaseCount", d => d.STU_GemsSpawnChance14gems_PurchaseCount, (d, v) => d.STU_GemsSpawnChance14gems_PurchaseCount = v),
        RecordField.Int("STU_GemsSpawnChance16gems_PurchaseCount", d => d.STU_GemsSpawnChance16gems_PurchaseCount, (d, v) => d.STU_GemsSpawnChance16gems_PurchaseCount = v),
        RecordField.Bool("STU_FullGold_IsPurchased", d => d.STU_FullGold_IsPurchased, (d, v) => d.STU_FullGold_IsPurchased = v),
        RecordField.Bool("STU_GoldChunk_IsPurchased", d => d.STU_GoldChunk_IsPurchased, (d, v) => d.STU_GoldChunk_IsPurchased = v),
        RecordField.Bool("STU_UnlockSilver_IsPurchased", d => d.STU_UnlockSilver_IsPurchased, (d, v) => d.STU_UnlockSilver_IsPurchased = v),
        RecordField.Bool("STU_FullSilver_IsPurchased", d => d.STU_FullSilver_IsPurchased, (d, v) => d.STU_FullSilver_IsPurchased = v),
        RecordField.Bool("STU_SilverChunk_IsPurchased", d => d.STU_SilverChunk_IsPurchased, (d, v) => d.STU_SilverChunk_IsPurchased = v),
        RecordField.Bool("STU_UnlockCopper_IsPurchased", d => d.STU_UnlockCopper_IsPurchased, (d, v) => d.STU_UnlockCopper_IsPurchased = v),
        RecordField.Bool("STU_CopperChunk_IsPurchased", d => d.STU_CopperChunk_IsPurchased, (d, v) => d.STU_CopperChunk_IsPurchased = v),
        RecordField.Bool("STU_FullCopper_IsPurchased", d => d.STU_FullCopper_IsPurchased, (d, v) => d.STU_FullCopper_IsPurchased = v),
        RecordField.Bool("STU_SulfurSpawn_IsPurchased", d => d.STU_SulfurSpawn_IsPurchased, (d, v) => d.STU_SulfurSpawn_IsPurchased = v),
        RecordField.Bool("STU_SulfurChunk_IsPurchased", d => d.STU_SulfurChunk_IsPurchased, (d, v) => d.STU_SulfurChunk_IsPurchased = v),
        RecordField.Bool("STU_SulfurFull_IsPurchased", d => d.STU_SulfurFull_IsPurchased, (d, v) => d.STU_SulfurFull_IsPurchased = v),
        RecordField.Bool("STU_SpawnObsidian_IsPurchased", d => d.STU_SpawnObsidian_IsPurchased, (d, v) => d.STU_SpawnObsidian_IsPurchased = v),
        RecordField.Bool("STU_ObsidianChunk_IsPurchased", d => d.STU_ObsidianChunk_IsPurchased, (d, v) => d.STU_ObsidianChunk_IsPurchased = v),
        RecordField.Bool("STU_ObsidianFull_IsPurchased", d => d.STU_ObsidianFull_IsPurchased, (d, v) => d.STU_ObsidianFull_IsPurchased = v),
        RecordField.Bool("STU_TitaniumChunk_IsPurchased", d => d.STU_TitaniumChunk_IsPurchased, (d, v) => d.STU_TitaniumChunk_IsPurchased = v),
        RecordField.Bool("STU_TitaniumFull_IsPurchased", d => d.STU_TitaniumFull_IsPurchased, (d, v) => d.STU_TitaniumFull_IsPurchased = v),
        RecordField.Bool("STU_SpawnRealgar_IsPurchased", d => d.STU_SpawnRealgar_IsPurchased, (d, v) => d.STU_SpawnRealgar_IsPurchased = v),
        RecordField.Bool("STU_RealgarChunk_IsPurchased", d => d.STU_RealgarChunk_IsPurchased, (d, v) => d.STU_RealgarChunk_IsPurchased = v),
        RecordField.Bool("STU_RealgarFull_IsPurchased", d => d.STU_RealgarFull_IsPurchased, (d, v) => d.STU_RealgarFull_IsPurchased = v),
        RecordField.Bool("STU_SpawnRhodonite_IsPurchased", d => d.STU_SpawnRhodonite_IsPurchased, (d, v) => d.STU_SpawnRhodonite_IsPurchased = v),
        RecordField.Bool("STU_RhodoniteFull_IsPurchased", d => d.STU_RhodoniteFull_IsPurchased, (d, v) => d.STU_RhodoniteFull_IsPurchased = v),
        RecordField.Bool("STU_RhodoniteChunk_IsPurchased", d => d.STU_RhodoniteChunk_IsPurchased, (d, v) => d.STU_RhodoniteChunk_IsPurchased = v),
        RecordField.Bool("STU_MeteoriteChunk_IsPurchased", d => d.STU_MeteoriteChunk_IsPurchased, (d, v) => d.STU_MeteoriteChunk_IsPurchased = v),
        RecordField.Bool("STU_MeteoriteFull_IsPurchased", d => d.STU_MeteoriteFull_IsPurchased, (d, v) => d.STU_MeteoriteFull_IsPurchased = v),
        RecordField.Bool("STU_AmberiteSpawn_IsPurchased", d => d.STU_AmberiteSpawn_IsPurchased, (d, v) => d.STU_AmberiteSpawn_IsPurchased = v),
        RecordField.Bool("STU_AmberiteFull_IsPurchased", d => d.STU_AmberiteFull_IsPurchased, (d, v) => d.STU_AmberiteFull_IsPurchased = v),
        RecordField.Bool("STU_AmberiteChunk_IsPurchased", d => d.STU_AmberiteChunk_IsPurchased, (d, v) => d.STU_AmberiteChunk_IsPurchased = v),
        RecordField.Bool("STU_ViridiumSpawn_IsPurchased", d => d.STU_ViridiumSpawn_IsPurchased, (d, v) => d.STU_ViridiumSpawn_IsPurchased = v),
        RecordField.Bool("STU_ViridiumFull_IsPurchased", d => d.STU_ViridiumFull_IsPurchased, (d, v) => d.STU_ViridiumFull_IsPurchased = v),
        RecordField.Bool("STU_ViridiumChunk_IsPurchased", d => d.STU_ViridiumChunk_IsPurchased, (d, v) => d.STU_ViridiumChunk_IsPurchased = v),
        RecordField.Bool("STU_MythrilSpawn_IsPurchased", d => d.STU_MythrilSpawn_IsPurchased, (d, v) => d.STU_MythrilSpawn_IsPurchased = v),
        RecordField.Bool("STU_MythrilFull_IsPurchased", d => d.STU_MythrilFull_IsPurchased, (d, v) => d.STU_MythrilFull_IsPurchased = v),
        RecordField.Bool("STU_MythrilChunk_IsPurchased", d => d.STU_MythrilChunk_IsPurchased, (d, v) => d.STU_MythrilChunk_IsPurchased = v),
        RecordField.Bool("STU_DigititeChunk_IsPurchased", d => d.STU_DigititeChunk_IsPurchased, (d, v) => d.STU_DigititeChunk_IsPurchased = v),
        RecordField.Bool("STU_DigititeFull_IsPurchased", d => d.STU_DigititeFull_IsPurchased, (d, v) => d.STU_DigititeFull_IsPurchased = v),
        RecordField.Bool("STU_MagisiteSpawn_IsPurchased", d => d.STU_MagisiteSpawn_IsPurchased, (d, v) => d.STU_MagisiteSpawn_IsPurchased = v),
        RecordField.Bool("STU_MagisiteFull_IsPurchased", d => d.STU_MagisiteFull_IsPurchased, (d, v) => d.STU_MagisiteFull_IsPurchased = v),
        RecordField.Bool("STU_MagisiteChunk_IsPurchased", d => d.STU_MagisiteChunk_IsPurchased, (d, v) => d.STU_MagisiteChunk_IsPurchased = v),
        RecordField.Bool("STU_EdeniteSpawn_IsPurchased", d => d.STU_EdeniteSpawn_IsPurchased, (d, v) => d.STU_EdeniteSpawn_IsPurchased = v),
        RecordField.Bool("STU_EdeniteFull_IsPurchased", d => d.STU_EdeniteFull_IsPurchased, (d, v) => d.STU_EdeniteFull_IsPurchased = v),
        RecordField.Bool("STU_EdeniteChunk_IsPurchased", d => d.STU_EdeniteChunk_IsPurchased, (d, v) => d.STU_EdeniteChunk_IsPurchased = v),
        RecordField.Bool("STU_PrismiteSpawn_IsPurchased", d => d.STU_PrismiteSpawn_IsPurchased, (d, v) => d.STU_PrismiteSpawn_IsPurchased = v),
        RecordField.Bool("STU_PrismiteFull_IsPurchased", d => d.STU_PrismiteFull_IsPurchased, (d, v) => d.STU_PrismiteFull_IsPurchased = v),
        RecordField.Bool("STU_PrismiteChunk_IsPurchased", d => d.STU_PrismiteChunk_IsPurchased, (d, v) => d.STU_PrismiteChunk_IsPurchased = v),
        RecordField.Int("STU_FullGold_PurchaseCount", d => d.STU_FullGold_PurchaseCount, (d, v) => d.STU_FullGold_PurchaseCount = v),
        RecordField.Int("STU_GoldChunk_PurchaseCount", d => d.STU_GoldChunk_PurchaseCount, (d, v) => d.STU_GoldChunk_PurchaseCount = v),
        RecordField.Int("STU_UnlockSilver_PurchaseCount", d => d.STU_UnlockSilver_PurchaseCount, (d, v) => d.STU_UnlockSilver_PurchaseCount = v),
        RecordField.Int("STU_FullSilver_PurchaseCount", d => d.STU_FullSilver_PurchaseCount, (d, v) => d.STU_FullSilver_PurchaseCount = v),
        RecordField.Int("STU_SilverChunk_PurchaseCount", d => d.STU_SilverChunk_PurchaseCount, (d, v) => d.STU_SilverChunk_PurchaseCount = v),
        RecordField.Int("STU_UnlockCopper_PurchaseCount", d => d.STU_UnlockCopper_PurchaseCount, (d, v) => d.STU_UnlockCopper_PurchaseCount = v),
        RecordField.Int("STU_CopperChunk_PurchaseCount", d => d.STU_CopperChunk_PurchaseCount, (d, v) => d.STU_CopperChunk_PurchaseCount = v),
        RecordField.Int("STU_FullCopper_PurchaseCount", d => d.STU_FullCopper_PurchaseCount, (d, v) => d.STU_FullCopper_PurchaseCount = v),
        RecordField.Int("STU_SulfurSpawn_PurchaseCount", d => d.STU_SulfurSpawn_PurchaseCount, (d, v) => d.STU_SulfurSpawn_PurchaseCount = v),
        RecordField.Int("STU_SulfurChunk_PurchaseCount", d => d.STU_SulfurChunk_PurchaseCount, (d, v) => d.STU_SulfurChunk_PurchaseCount = v),
        RecordField.Int("STU_SulfurFull_PurchaseCount", d => d.STU_SulfurFull_PurchaseCount, (d, v) => d.STU_SulfurFull_PurchaseCount = v),
        RecordField.Int("STU_SpawnObsidian_PurchaseCount", d => d.STU_SpawnObsidian_PurchaseCount, (d, v) => d.STU_SpawnObsidian_PurchaseCount = v),
        RecordField.Int("STU_ObsidianChunk_PurchaseCount", d => d.STU_ObsidianChunk_PurchaseCount, (d, v) => d.STU_ObsidianChunk_PurchaseCount = v),
        RecordField.Int("STU_ObsidianFull_PurchaseCount", d => d.STU_ObsidianFull_PurchaseCount, (d, v) => d.STU_ObsidianFull_PurchaseCount = v),
        RecordField.Int("STU_TitaniumChunk_PurchaseCount", d => d.STU_TitaniumChunk_PurchaseCount, (d, v) => d.STU_TitaniumChunk_PurchaseCount = v),
        RecordField.Int("STU_TitaniumFull_PurchaseCount", d => d.STU_TitaniumFull_PurchaseCount, (d, v) => d.STU_TitaniumFull_PurchaseCount = v),
        RecordField.Int("STU_SpawnRealgar_PurchaseCount", d => d.STU_SpawnRealgar_PurchaseCount, (d, v) => d.STU_SpawnRealgar_PurchaseCount = v),
        RecordField.Int("STU_RealgarChunk_PurchaseCount", d => d.STU_RealgarChunk_PurchaseCount, (d, v) => d.STU_RealgarChunk_PurchaseCount = v),
        RecordField.Int("STU_RealgarFull_PurchaseCount", d => d.STU_RealgarFull_PurchaseCount, (d, v) => d.STU_RealgarFull_PurchaseCount = v),
        RecordField.Int("STU_SpawnRhodonite_PurchaseCount", d => d.STU_SpawnRhodonite_PurchaseCount, (d, v) => d.STU_SpawnRhodonite_PurchaseCount = v),
        RecordField.Int("STU_RhodoniteFull_PurchaseCount", d => d.STU_RhodoniteFull_PurchaseCount, (d, v) => d.STU_RhodoniteFull_PurchaseCount = v),
        RecordField.Int("STU_RhodoniteChunk_PurchaseCount", d => d.STU_RhodoniteChunk_PurchaseCount, (d, v) => d.STU_RhodoniteChunk_PurchaseCount = v),
        RecordField.Int("STU_MeteoriteChunk_PurchaseCount", d => d.STU_MeteoriteChunk_PurchaseCount, (d, v) => d.STU_MeteoriteChunk_PurchaseCount = v),
        RecordField.Int("STU_MeteoriteFull_PurchaseCount", d => d.STU_MeteoriteFull_PurchaseCount, (d, v) => d.STU_MeteoriteFull_PurchaseCount = v),
        RecordField.Int("STU_AmberiteSpawn_PurchaseCount", d => d.STU_AmberiteSpawn_PurchaseCount, (d, v) => d.STU_AmberiteSpawn_PurchaseCount = v),
        RecordField.Int("STU_AmberiteFull_PurchaseCount", d => d.STU_AmberiteFull_PurchaseCount, (d, v) => d.STU_AmberiteFull_PurchaseCount = v),
        RecordField.Int("STU_AmberiteChunk_PurchaseCount", d => d.STU_AmberiteChunk_PurchaseCount, (d, v) => d.STU_AmberiteChunk_PurchaseCount = v),
        RecordField.Int("STU_ViridiumSpawn_PurchaseCount", d => d.STU_ViridiumSpawn_PurchaseCount, (d, v) => d.STU_ViridiumSpawn_PurchaseCount = v),
        RecordField.Int("STU_ViridiumFull_PurchaseCount", d => d.STU_ViridiumFull_PurchaseCount, (d, v) => d.STU_ViridiumFull_PurchaseCount = v),
        RecordField.Int("STU_ViridiumChunk_PurchaseCount", d => d.STU_ViridiumChunk_PurchaseCount, (d, v) => d.STU_ViridiumChunk_PurchaseCount = v),
        RecordField.Int("STU_MythrilSpawn_PurchaseCount", d => d.STU_MythrilSpawn_PurchaseCount, (d, v) => d.STU_MythrilSpawn_PurchaseCount = v),
        RecordField.Int("STU_MythrilFull_PurchaseCount", d => d.STU_MythrilFull_PurchaseCount, (d, v) => d.STU_MythrilFull_PurchaseCount = v),
        RecordField.Int("STU_MythrilChunk_PurchaseCount", d => d.STU_MythrilChunk_PurchaseCount, (d, v) => d.STU_MythrilChunk_PurchaseCount = v),
        RecordField.Int("STU_DigititeChunk_PurchaseCount", d => d.STU_DigititeChunk_PurchaseCount, (d, v) => d.STU_DigititeChunk_PurchaseCount = v),
        RecordField.Int("STU_DigititeFull_PurchaseCount", d => d.STU_DigititeFull_PurchaseCount, (d, v) => d.STU_DigititeFull_PurchaseCount = v),
        RecordField.Int("STU_MagisiteSpawn_PurchaseCount", d => d.STU_MagisiteSpawn_PurchaseCount, (d, v) => d.STU_MagisiteSpawn_PurchaseCount = v),
        RecordField.Int("STU_MagisiteFull_PurchaseCount", d => d.STU_MagisiteFull_PurchaseCount, (d, v) => d.STU_MagisiteFull_PurchaseCount = v),
        RecordField.Int("STU_MagisiteChunk_PurchaseCount", d => d.STU_MagisiteChunk_PurchaseCount, (d, v) => d.STU_MagisiteChunk_PurchaseCount = v),
        RecordField.Int("STU_EdeniteSpawn_PurchaseCount", d => d.STU_EdeniteSpawn_PurchaseCount, (d, v) => d.STU_EdeniteSpawn_PurchaseCount = v),
        RecordField.Int("STU_EdeniteFull_PurchaseCount", d => d.STU_EdeniteFull_PurchaseCount, (d, v) => d.STU_EdeniteFull_PurchaseCount = v),
        RecordField.Int("STU_EdeniteChunk_PurchaseCount", d => d.STU_EdeniteChunk_PurchaseCount, (d, v) => d.STU_EdeniteChunk_PurchaseCount = v),
        RecordField.Int("STU_PrismiteSpawn_PurchaseCount", d => d.STU_PrismiteSpawn_PurchaseCount, (d, v) => d.STU_PrismiteSpawn_PurchaseCount = v),
        RecordField.Int("STU_PrismiteFull_PurchaseCount", d => d.STU_PrismiteFull_PurchaseCount, (d, v) => d.STU_PrismiteFull_PurchaseCount = v),
        RecordField.Int("STU_PrismiteChunk_PurchaseCount", d => d.STU_PrismiteChunk_PurchaseCount, (d, v) => d.STU_PrismiteChunk_PurchaseCount = v),
        RecordField.Bool("STU_SpawnChance2Rocks_IsPurchased", d => d.STU_SpawnChance2Rocks_IsPurchased, (d, v) => d.STU_SpawnChance2Rocks_IsPurchased = v),
        RecordField.Bool("STU_SpawnChance4Rocks_IsPurchased", d => d.STU_SpawnChance4Rocks_IsPurchased, (d, v) => d.STU_SpawnChance4Rocks_IsPurchased = v),
        RecordField.Bool("STU_SpawnChance6Rocks_IsPurchased", d => d.STU_SpawnChance6Rocks_IsPurchased, (d, v) => d.STU_SpawnChance6Rocks_IsPurchased = v),
        RecordField.Bool("STU_SpawnChance8Rocks_IsPurchased", d => d.STU_SpawnChance8Rocks_IsPurchased, (d, v) => d.STU_SpawnChance8Rocks_IsPurchased = v),
        RecordField.Bool("STU_SpawnChance10Rocks_IsPurchased", d => d.STU_SpawnChance10Rocks_IsPurchased, (d, v) => d.STU_SpawnChance10Rocks_IsPurchased = v),
        RecordField.Bool("STU_SpawnChance12Rocks_IsPurchased", d => d.STU_SpawnChance12Rocks_IsPurchased, (d, v) => d.STU_SpawnChance12Rocks_IsPurchased = v),
        RecordField.Bool("STU_SpawnChance14Rocks_IsPurchased", d => d.STU_SpawnChance14Rocks_IsPurchased, (d, v) => d.STU_SpawnChance14Rocks_IsPurchased = v),
        RecordField.Bool("STU_SpawnChance16Rocks_IsPurchased", d => d.STU_SpawnChance16Rocks_IsPurchased, (d, v) => d.STU_SpawnChance16Rocks_IsPurchased = v),
        RecordField.Int("STU_SpawnChance2Rocks_PurchaseCount", d => d.STU_SpawnChance2Rocks_PurchaseCount, (d, v) => d.STU_SpawnChance2Rocks_PurchaseCount = v),
        RecordField.Int("STU_SpawnChance4Rocks_PurchaseCount", d => d.STU_SpawnChance4Rocks_PurchaseCount, (d, v) => d.STU_SpawnChance4Rocks_PurchaseCount = v),
        RecordField.Int("STU_SpawnChance6Rocks_PurchaseCount", d => d.STU_SpawnChance6Rocks_PurchaseCount, (d, v) => d.STU_SpawnChance6Rocks_PurchaseCount = v),
        RecordField.Int("STU_SpawnChance8Rocks_PurchaseCount", d => d.STU_SpawnChance8Rocks_PurchaseCount, (d, v) => d.STU_SpawnChance8Rocks_PurchaseCount = v),
        RecordField.Int("STU_SpawnChance10Rocks_PurchaseCount", d => d.STU_SpawnChance10Rocks_PurchaseCount, (d, v) => d.STU_SpawnChance10Rocks_PurchaseCount = v),
        RecordField.Int("STU_SpawnChance12Rocks_PurchaseCount", d => d.STU_SpawnChance12Rocks_PurchaseCount, (d, v) => d.STU_SpawnChance12Rocks_PurchaseCount = v),
        RecordField.Int("STU_SpawnChance14Rocks_PurchaseCount", d => d.STU_SpawnChance14Rocks_PurchaseCount, (d, v) => d.STU_SpawnChance14Rocks_PurchaseCount = v),
        RecordField.Int("STU_SpawnChance16Rocks_PurchaseCount", d => d.STU_SpawnChance16Rocks_PurchaseCount, (d, v) => d.STU_SpawnChance16Rocks_PurchaseCount = v),
        RecordField.Bool("STU_Molotov1_IsPurchased", d => d.STU_Molotov1_IsPurchased, (d, v) => d.STU_Molotov1_IsPurchased = v),
        RecordField.Bool("STU_Molotov2_IsPurchased", d => d.STU_Molotov2_IsPurchased, (d, v) => d.STU_Molotov2_IsPurchased = v),
        RecordField.Bool("STU_MolotovFireTime_IsPurchased", d => d.STU_MolotovFireTime_IsPurchased, (d, v) => d.STU_MolotovFireTime_IsPurchased = v),
        RecordField.Bool("STU_MolotovFireSize_IsPurchased", d => d.STU_MolotovFireSize_IsPurchased, (d, v) => d.STU_MolotovFireSize_IsPurchased = v),
        RecordField.Bool("STU_MolotovFireDamage_IsPurchased", d => d.STU_MolotovFireDamage_IsPurchased, (d, v) => d.STU_MolotovFireDamage_IsPurchased = v),
        RecordField.Bool("STU_MolotovExplosionSize_IsPurchased", d => d.STU_MolotovExplosionSize_IsPurchased, (d, v) => d.STU_MolotovExplosionSize_IsPurchased = v),
        RecordField.Bool("STU_MolotovExplosionDamage_IsPurchased", d => d.STU_MolotovExplosionDamage_IsPurchased, (d, v) => d.STU_MolotovExplosionDamage_IsPurchased = v),
        RecordField.Int("STU_Molotov1_PurchaseCount", d => d.STU_Molotov1_PurchaseCount, (d, v) => d.STU_Molotov1_PurchaseCount = v),
        RecordField.Int("STU_Molotov2_PurchaseCount", d => d.STU_Molotov2_PurchaseCount, (d, v) => d.STU_Molotov2_PurchaseCount = v),
        RecordField.Int("STU_MolotovFireTime_PurchaseCount", d => d.STU_MolotovFireTime_PurchaseCount, (d, v) => d.STU_MolotovFireTime_PurchaseCount = v),
        RecordField.Int("STU_MolotovFireSize_PurchaseCount", d => d.STU_MolotovFireSize_PurchaseCount, (d, v) => d.STU_MolotovFireSize_PurchaseCount = v),
        RecordField.Int("STU_MolotovFireDamage_PurchaseCount", d => d.STU_MolotovFireDamage_PurchaseCount, (d, v) => d.STU_MolotovFireDamage_PurchaseCount = v),
        RecordField.Int("STU_MolotovExplosionSize_PurchaseCount", d => d.STU_MolotovExplosionSize_PurchaseCount, (d, v) => d.STU_MolotovExplosionSize_PurchaseCount = v),
        RecordField.Int("STU_MolotovExplosionDamage_PurchaseCount", d => d.STU_MolotovExplosionDamage_PurchaseCount, (d, v) => d.STU_MolotovExplosionDamage_PurchaseCount = v),
        RecordField.Bool("STU_BigBomb_IsPurchased", d => d.STU_BigBomb_IsPurchased, (d, v) => d.STU_BigBomb_IsPurchased = v),
        RecordField.Bool("STU_BigBombDamage_IsPurchased", d => d.STU_BigBombDamage_IsPurchased, (d, v) => d.STU_BigBombDamage_IsPurchased = v),
        RecordField.Bool("STU_BigBombExplosionSize_IsPurchased", d => d.STU_BigBombExplosionSize_IsPurchased, (d, v) => d.STU_BigBombExplosionSize_IsPurchased = v),
        RecordField.Bool("STU_DoubleExplosionSizeChance_IsPurchased", d => d.STU_DoubleExplosionSizeChance_IsPurchased, (d, v) => d.STU_DoubleExplosionSizeChance_IsPurchased = v),
        RecordField.Int("STU_BigBomb_PurchaseCount", d => d.STU_BigBomb_PurchaseCount, (d, v) => d.STU_BigBomb_PurchaseCount = v),
        RecordField.Int("STU_BigBombDamage_PurchaseCount", d => d.STU_BigBombDamage_PurchaseCount, (d, v) => d.STU_BigBombDamage_PurchaseCount = v),
        RecordField.Int("STU_BigBombExplosionSize_PurchaseCount", d => d.STU_BigBombExplosionSize_PurchaseCount, (d, v) => d.STU_BigBombExplosionSize_PurchaseCount = v),
        RecordField.Int("STU_DoubleExplosionSizeChance_PurchaseCount", d => d.STU_DoubleExplosionSizeChance_PurchaseCount, (d, v) => d.STU_DoubleExplosionSizeChance_PurchaseCount = v),
        RecordField.Bool("STU_Dynamite1_IsPurchased", d => d.STU_Dynamite1_IsPurchased, (d, v) => d.STU_Dynamite1_IsPurchased = v),
        RecordField.Bool("STU_Dynamite2_IsPurchased", d => d.STU_Dynamite2_IsPurchased, (d, v) => d.STU_Dynamite2_IsPurchased = v),
        RecordField.Bool("STU_DynamiteDamage_IsPurchased", d => d.STU_DynamiteDamage_IsPurchased, (d, v) => d.STU_DynamiteDamage_IsPurchased = v),
        RecordField.Int("STU_Dynamite1_PurchaseCount", d => d.STU_Dynamite1_PurchaseCount, (d, v) => d.STU_Dynamite1_PurchaseCount = v),
        RecordField.Int("STU_Dynamite2_PurchaseCount", d => d.STU_Dynamite2_PurchaseCount, (d, v) => d.STU_Dynamite2_PurchaseCount = v),
        RecordField.Int("STU_DynamiteDamage_PurchaseCount", d => d.STU_DynamiteDamage_PurchaseCount, (d, v) => d.STU_DynamiteDamage_PurchaseCount = v),
        RecordField.Bool("STU_Anomaly_ElectricitySpawn_IsPurchased", d => d.STU_Anomaly_ElectricitySpawn_IsPurchased, (d, v) => d.STU_Anomaly_ElectricitySpawn_IsPurchased = v),
        RecordField.Bool("STU_Anomaly_ElectricitySpawnTwo_IsPurchased", d => d.STU_Anomaly_ElectricitySpawnTwo_IsPurchased, (d, v) => d.STU_Anomaly_ElectricitySpawnTwo_IsPurchased = v),
        RecordField.Bool("STU_Anomaly_ElectricitySize_IsPurchased", d => d.STU_Anomaly_ElectricitySize_IsPurchased, (d, v) => d.STU_Anomaly_ElectricitySize_IsPurchased = v),
        RecordField.Int("STU_Anomaly_ElectricitySpawn_PurchaseCount", d => d.STU_Anomaly_ElectricitySpawn_PurchaseCount, (d, v) => d.STU_Anomaly_ElectricitySpawn_PurchaseCount = v),
        RecordField.Int("STU_Anomaly_ElectricitySpawnTwo_PurchaseCount", d => d.STU_Anomaly_ElectricitySpawnTwo_PurchaseCount, (d, v) => d.STU_Anomaly_ElectricitySpawnTwo_PurchaseCount = v),
        RecordField.Int("STU_Anomaly_ElectricitySize_PurchaseCount", d => d.STU_Anomaly_ElectricitySize_PurchaseCount, (d, v) => d.STU_Anomaly_ElectricitySize_PurchaseCount = v),
        RecordField.Bool("STU_Anomaly_FlamePuddle_IsPurchased", d => d.STU_Anomaly_FlamePuddle_IsPurchased, (d, v) => d.STU_Anomaly_FlamePuddle_IsPurchased = v),
        RecordField.Bool("STU_Anomaly_FlamePuddleSize_IsPurchased", d => d.STU_Anomaly_FlamePuddleSize_IsPurchased, (d, v) => d.STU_Anomaly_FlamePuddleSize_IsPurchased = v),
        RecordField.Bool("STU_Anomaly_FlamePuddleDamage_IsPurchased", d => d.STU_Anomaly_FlamePuddleDamage_IsPurchased, (d, v) => d.STU_Anomaly_FlamePuddleDamage_IsPurchased = v),
        RecordField.Bool("STU_Anomaly_FlamePuddleDuration_IsPurchased", d => d.STU_Anomaly_FlamePuddleDuration_IsPurchased, (d, v) => d.STU_Anomaly_FlamePuddleDuration_IsPurchased = v),
        RecordField.Int("STU_Anomaly_FlamePuddle_PurchaseCount", d => d.STU_Anomaly_FlamePuddle_PurchaseCount, (d, v) => d.STU_Anomaly_FlamePuddle_PurchaseCount = v),
        RecordField.Int("STU_Anomaly_FlamePuddleSize_PurchaseCount", d => d.STU_Anomaly_FlamePuddleSize_PurchaseCount, (d, v) => d.STU_Anomaly_FlamePuddleSize_PurchaseCount = v),
        RecordField.Int("STU_Anomaly_FlamePuddleDamage_PurchaseCount", d => d.STU_Anomaly_FlamePuddleDamage_PurchaseCount, (d, v) => d.STU_Anomaly_FlamePuddleDamage_PurchaseCount = v),
        RecordField.Int("STU_Anomaly_FlamePuddleDuration_PurchaseCount", d => d.STU_Anomaly_FlamePuddleDuration_PurchaseCount, (d, v) => d.STU_Anomaly_FlamePuddleDuration_PurchaseCount = v),
        RecordField.Bool("STU_Anomaly_Explosion_IsPurchased", d => d.STU_Anomaly_Explosion_IsPurchased, (d, v) => d.STU_Anomaly_Explosion_IsPurchased = v),
        RecordField.Bool("STU_Anomaly_ExplosionSize_IsPurchased", d => d.STU_Anomaly_ExplosionSize_IsPurchased, (d, v) => d.STU_Anomaly_ExplosionSize_IsPurchased = v),
        RecordField.Bool("STU_Anomaly_ExplosionSpawn2Chance_IsPurchased", d => d.STU_Anomaly_ExplosionSpawn2Chance_IsPurchased, (d, v) => d.STU_Anomaly_ExplosionSpawn2Chance_IsPurchased = v),
        RecordField.Bool("STU_Anomaly_ExplosionSpawn3Chance_IsPurchased", d => d.STU_Anomaly_ExplosionSpawn3Chance_IsPurchased, (d, v) => d.STU_Anomaly_ExplosionSpawn3Chance_IsPurchased = v),
        RecordField.Int("STU_Anomaly_Explosion_PurchaseCount", d => d.STU_Anomaly_Explosion_PurchaseCount, (d, v) => d.STU_Anomaly_Explosion_PurchaseCount = v),
        RecordField.Int("STU_Anomaly_ExplosionSize_PurchaseCount", d => d.STU_Anomaly_ExplosionSize_PurchaseCount, (d, v) => d.STU_Anomaly_ExplosionSize_PurchaseCount = v),
        RecordField.Int("STU_Anomaly_ExplosionSpawn2Chance_PurchaseCount", d => d.STU_Anomaly_ExplosionSpawn2Chance_PurchaseCount, (d, v) => d.STU_Anomaly_ExplosionSpawn2Chance_PurchaseCount = v),
        RecordField.Int("STU_Anomaly_ExplosionSpawn3Chance_PurchaseCount", d => d.STU_Anomaly_ExplosionSpawn3Chance_PurchaseCount, (d, v) => d.STU_Anomaly_ExplosionSpawn3Chance_PurchaseCount = v),
        RecordField.Bool("STU_Anomaly_Eye1_IsPurchased", d => d.STU_Anomaly_Eye1_IsPurchased, (d, v) => d.STU_Anomaly_Eye1_IsPurchased = v),
        RecordField.Bool("STU_Anomaly_Eye2_IsPurchased", d => d.STU_Anomaly_Eye2_IsPurchased, (d, v) => d.STU_Anomaly_Eye2_IsPurchased = v),
        RecordField.Bool("STU_Anomaly_EyeTime_IsPurchased", d => d.STU_Anomaly_EyeTime_IsPurchased, (d, v) => d.STU_Anomaly_EyeTime_IsPurchased = v),
        RecordField.Bool("STU_Anomaly_EyeGems_IsPurchased", d => d.STU_Anomaly_EyeGems_IsPurchased, (d, v) => d.STU_Anomaly_EyeGems_IsPurchased = v),
        RecordField.Bool("STU_Anomaly_EyeMoreOres1_IsPurchased", d => d.STU_Anomaly_EyeMoreOres1_IsPurchased, (d, v) => d.STU_Anomaly_EyeMoreOres1_IsPurchased = v),
        RecordField.Bool("STU_Anomaly_EyeMoreOres2_IsPurchased", d => d.STU_Anomaly_EyeMoreOres2_IsPurchased, (d, v) => d.STU_Anomaly_EyeMoreOres2_IsPurchased = v),
        RecordField.Int("STU_Anomaly_Eye1_PurchaseCount", d => d.STU_Anomaly_Eye1_PurchaseCount, (d, v) => d.STU_Anomaly_Eye1_PurchaseCount = v),
        RecordField.Int("STU_Anomaly_Eye2_PurchaseCount", d => d.STU_Anomaly_Eye2_PurchaseCount, (d, v) => d.STU_Anomaly_Eye2_PurchaseCount = v),
        RecordField.Int("STU_Anomaly_EyeTime_PurchaseCount", d => d.STU_Anomaly_EyeTime_PurchaseCount, (d, v) => d.STU_Anomaly_EyeTime_PurchaseCount = v),
        RecordField.Int("STU_Anomaly_EyeGems_PurchaseCount", d => d.STU_Anomaly_EyeGems_PurchaseCount, (d, v) => d.STU_Anomaly_EyeGems_PurchaseCount = v),
        RecordField.Int("STU_Anomaly_EyeMoreOres1_PurchaseCount", d => d.STU_Anomaly_EyeMoreOres1_PurchaseCount, (d, v) => d.STU_Anomaly_EyeMoreOres1_PurchaseCount = v),
        RecordField.Int("STU_Anomaly_EyeMoreOres2_PurchaseCount", d => d.STU_Anomaly_EyeMoreOres2_PurchaseCount, (d, v) => d.STU_Anomaly_EyeMoreOres2_PurchaseCount = v),
        RecordField.Bool("STU_ProjectileShot_IsPurchased", d => d.STU_ProjectileShot_IsPurchased, (d, v) => d.STU_ProjectileShot_IsPurchased = v),
        RecordField.Bool("STU_ProjectileShotChance_IsPurchased", d => d.STU_ProjectileShotChance_IsPurchased, (d, v) => d.STU_ProjectileShotChance_IsPurchased = v),
        RecordField.Bool("STU_ProjectileShotSpawn3_IsPurchased", d => d.STU_ProjectileShotSpawn3_IsPurchased, (d, v) => d.STU_ProjectileShotSpawn3_IsPurchased = v),
        RecordField.Bool("STU_ProjectileShotSize_IsPurchased", d => d.STU_ProjectileShotSize_IsPurchased, (d, v) => d.STU_ProjectileShotSize_IsPurchased = v),
        RecordField.Int("STU_ProjectileShot_PurchaseCount", d => d.STU_ProjectileShot_PurchaseCount, (d, v) => d.STU_ProjectileShot_PurchaseCount = v),
        RecordField.Int("STU_ProjectileShotChance_PurchaseCount", d => d.STU_ProjectileShotChance_PurchaseCount, (d, v) => d.STU_ProjectileShotChance_PurchaseCount = v),
        RecordField.Int("STU_ProjectileShotSpawn3_PurchaseCount", d => d.STU_ProjectileShotSpawn3_PurchaseCount, (d, v) => d.STU_ProjectileShotSpawn3_PurchaseCount = v),
        RecordField.Int("STU_ProjectileShotSize_PurchaseCount", d => d.STU_ProjectileShotSize_PurchaseCount, (d, v) => d.STU_ProjectileShotSize_PurchaseCount = v),
        RecordField.Bool("STU_UnlockTheMines_IsPurchased", d => d.STU_UnlockTheMines_IsPurchased, (d, v) => d.STU_UnlockTheMines_IsPurchased = v),
        RecordField.Bool("STU_UnlockTheAnvil_IsPurchased", d => d.STU_UnlockTheAnvil_IsPurchased, (d, v) => d.STU_UnlockTheAnvil_IsPurchased = v),
        RecordField.Bool("STU_UnlockTheMarket_IsPurchased", d => d.STU_UnlockTheMarket_IsPurchased, (d, v) => d.STU_UnlockTheMarket_IsPurchased = v),
        RecordField.Bool("STU_UnlockTheTown_IsPurchased", d => d.STU_UnlockTheTown_IsPurchased, (d, v) => d.STU_UnlockTheTown_IsPurchased = v),
        RecordField.Bool("STU_KeyPiece1_IsPurchased", d => d.STU_KeyPiece1_IsPurchased, (d, v) => d.STU_KeyPiece1_IsPurchased = v),
        RecordField.Bool("STU_KeyPiece2_IsPurchased", d => d.STU_KeyPiece2_IsPurchased, (d, v) => d.STU_KeyPiece2_IsPurchased = v),
        RecordField.Bool("STU_KeyPiece3_IsPurchased", d => d.STU_KeyPiece3_IsPurchased, (d, v) => d.STU_KeyPiece3_IsPurchased = v),
        RecordField.Bool("STU_KeyPiece4_IsPurchased", d => d.STU_KeyPiece4_IsPurchased, (d, v) => d.STU_KeyPiece4_IsPurchased = v),
        RecordField.Int("STU_UnlockTheMines_PurchaseCount", d => d.STU_UnlockTheMines_PurchaseCount, (d, v) => d.STU_UnlockTheMines_PurchaseCount = v),
        RecordField.Int("STU_UnlockTheAnvil_PurchaseCount", d => d.STU_UnlockTheAnvil_PurchaseCount, (d, v) => d.STU_UnlockTheAnvil_PurchaseCount = v),
        RecordField.Int("STU_UnlockTheMarket_PurchaseCount", d => d.STU_UnlockTheMarket_PurchaseCount, (d, v) => d.STU_UnlockTheMarket_PurchaseCount = v),
        RecordField.Int("STU_UnlockTheTown_PurchaseCount", d => d.STU_UnlockTheTown_PurchaseCount, (d, v) => d.STU_UnlockTheTown_PurchaseCount = v),
        RecordField.Int("STU_KeyPiece1_PurchaseCount", d => d.STU_KeyPiece1_PurchaseCount, (d, v) => d.STU_KeyPiece1_PurchaseCount = v),
        RecordField.Int("STU_KeyPiece2_PurchaseCount", d => d.STU_KeyPiece2_PurchaseCount, (d, v) => d.STU_KeyPiece2_PurchaseCount = v),
        RecordField.Int("STU_KeyPiece3_PurchaseCount", d => d.STU_KeyPiece3_PurchaseCount, (d, v) => d.STU_KeyPiece3_PurchaseCount = v),
        RecordField.Int("STU_KeyPiece4_PurchaseCount", d => d.STU_KeyPiece4_PurchaseCount, (d, v) => d.STU_KeyPiece4_PurchaseCount = v),
        RecordField.Bool("STU_2OresToCraftBar_IsPurchased", d => d.STU_2OresToCraftBar_IsPurchased, (d, v) => d.STU_2OresToCraftBar_IsPurchased = v),
        RecordField.Bool("STU_1OresToCraftBar_IsPurchased", d => d.STU_1OresToCraftBar_IsPurchased, (d, v) => d.STU_1OresToCraftBar_IsPurchased = v),
        RecordField.Bool("STU_OreMultiplierPer10Seconds_IsPurchased", d => d.STU_OreMultiplierPer10Seconds_IsPurchased, (d, v) => d.STU_OreMultiplierPer10Seconds_IsPurchased = v),
        RecordField.Bool("STU_OreMultiplierPer15Seconds_IsPurchased", d => d.STU_OreMultiplierPer15Seconds_IsPurchased, (d, v) => d.STU_OreMultiplierPer15Seconds_IsPurchased = v),
        RecordField.Bool("STU_XPMultiplierPer10Seconds_IsPurchased", d => d.STU_XPMultiplierPer10Seconds_IsPurchased, (d, v) => d.STU_XPMultiplierPer10Seconds_IsPurchased = v),
        RecordField.Bool("STU_CircleSizeMultiplierPer10Seconds_IsPurchased", d => d.STU_CircleSizeMultiplierPer10Seconds_IsPurchased, (d, v) => d.STU_CircleSizeMultiplierPer10Seconds_IsPurchased = v),
        RecordField.Bool("STU_GemRocksGiveMoreXP_IsPurchased", d => d.STU_GemRocksGiveMoreXP_IsPurchased, (d, v) => d.STU_GemRocksGiveMoreXP_IsPurchased = v),
        RecordField.Bool("STU_EverySecondAddSecond1_IsPurchased", d => d.STU_EverySecondAddSecond1_IsPurchased, (d, v) => d.STU_EverySecondAddSecond1_IsPurchased = v),
        RecordField.Bool("STU_EverySecondAddSecond2_IsPurchased", d => d.STU_EverySecondAddSecond2_IsPurchased, (d, v) => d.STU_EverySecondAddSecond2_IsPurchased = v),
        RecordField.Bool("STU_LessThan3Sec_IsPurchased", d => d.STU_LessThan3Sec_IsPurchased, (d, v) => d.STU_LessThan3Sec_IsPurchased = v),
        RecordField.Bool("STU_ItemEqualsAddSecond_IsPurchased", d => d.STU_ItemEqualsAddSecond_IsPurchased, (d, v) => d.STU_ItemEqualsAddSecond_IsPurchased = v),
        RecordField.Bool("STU_AllAnomalySpawnChance_IsPurchased", d => d.STU_AllAnomalySpawnChance_IsPurchased, (d, v) => d.STU_AllAnomalySpawnChance_IsPurchased = v),
        RecordField.Bool("STU_AllProjectileCritChance_IsPurchased", d => d.STU_AllProjectileCritChance_IsPurchased, (d, v) => d.STU_AllProjectileCritChance_IsPurchased = v),
        RecordField.Bool("STU_AllExplosionCritChance_IsPurchased", d => d.STU_AllExplosionCritChance_IsPurchased, (d, v) => d.STU_AllExplosionCritChance_IsPurchased = v),
        RecordField.Int("STU_2OresToCraftBar_PurchaseCount", d => d.STU_2OresToCraftBar_PurchaseCount, (d, v) => d.STU_2OresToCraftBar_PurchaseCount = v),
        RecordField.Int("STU_1OresToCraftBar_PurchaseCount", d => d.STU_1OresToCraftBar_PurchaseCount, (d, v) => d.STU_1OresToCraftBar_PurchaseCount = v),
        RecordField.Int("STU_OreMultiplierPer10Seconds_PurchaseCount", d => d.STU_OreMultiplierPer10Seconds_PurchaseCount, (d, v) => d.STU_OreMultiplierPer10Seconds_PurchaseCount = v),
        RecordField.Int("STU_OreMultiplierPer15Seconds_PurchaseCount", d => d.STU_OreMultiplierPer15Seconds_PurchaseCount, (d, v) => d.STU_OreMultiplierPer15Seconds_PurchaseCount = v),
        RecordField.Int("STU_XPMultiplierPer10Seconds_PurchaseCount", d => d.STU_XPMultiplierPer10Seconds_PurchaseCount, (d, v) => d.STU_XPMultiplierPer10Seconds_PurchaseCount = v),
        RecordField.Int("STU_CircleSizeMultiplierPer10Seconds_PurchaseCount", d => d.STU_CircleSizeMultiplierPer10Seconds_PurchaseCount, (d, v) => d.STU_CircleSizeMultiplierPer10Seconds_PurchaseCount = v),
        RecordField.Int("STU_GemRocksGiveMoreXP_PurchaseCount", d => d.STU_GemRocksGiveMoreXP_PurchaseCount, (d, v) => d.STU_GemRocksGiveMoreXP_PurchaseCount = v),
        RecordField.Int("STU_EverySecondAddSecond1_PurchaseCount", d => d.STU_EverySecondAddSecond1_PurchaseCount, (d, v) => d.STU_EverySecondAddSecond1_PurchaseCount = v),
        RecordField.Int("STU_EverySecondAddSecond2_PurchaseCount", d => d.STU_EverySecondAddSecond2_PurchaseCount, (d, v) => d.STU_EverySecondAddSecond2_PurchaseCount = v),
        RecordField.Int("STU_LessThan3Sec_PurchaseCount", d => d.STU_LessThan3Sec_PurchaseCount, (d, v) => d.STU_LessThan3Sec_PurchaseCount = v),
        RecordField.Int("STU_ItemEqualsAddSecond_PurchaseCount", d => d.STU_ItemEqualsAddSecond_PurchaseCount, (d, v) => d.STU_ItemEqualsAddSecond_PurchaseCount = v),
        RecordField.Int("STU_AllAnomalySpawnChance_PurchaseCount", d => d.STU_AllAnomalySpawnChance_PurchaseCount, (d, v) => d.STU_AllAnomalySpawnChance_PurchaseCount = v),
        RecordField.Int("STU_AllProjectileCritChance_PurchaseCount", d => d.STU_AllProjectileCritChance_PurchaseCount, (d, v) => d.STU_AllProjectileCritChance_PurchaseCount = v),
        RecordField.Int("STU_AllExplosionCritChance_PurchaseCount", d => d.STU_AllExplosionCritChance_PurchaseCount, (d, v) => d.STU_AllExplosionCritChance_PurchaseCount = v),
        RecordField.Int("levelSelected", d => d.levelSelected, (d, v) => d.levelSelected = v),
        RecordField.Bool("isWorld2Unlocked", d => d.isWorld2Unlocked, (d, v) => d.isWorld2Unlocked = v),
        RecordField.Bool("isWorld3Unlocked", d => d.isWorld3Unlocked, (d, v) => d.isWorld3Unlocked = v),
        RecordField.Bool("isWorld4Unlocked", d => d.isWorld4Unlocked, (d, v) => d.isWorld4Unlocked = v),
        RecordField.Bool("isWorld5Unlocked", d => d.isWorld5Unlocked, (d, v) => d.isWorld5Unlocked = v),
        RecordField.Bool("isWorld6Unlocked", d => d.isWorld6Unlocked, (d, v) => d.isWorld6Unlocked = v),
        RecordField.Bool("isWorld7Unlocked", d => d.isWorld7Unlocked, (d, v) => d.isWorld7Unlocked = v),
        RecordField.Bool("isWorld8Unlocked", d => d.isWorld8Unlocked, (d, v) => d.isWorld8Unlocked = v),
        RecordField.Bool("isWorld9Unlocked", d => d.isWorld9Unlocked, (d, v) => d.isWorld9Unlocked = v),
        RecordField.Bool("isWorld10Unlocked", d => d.isWorld10Unlocked, (d, v) => d.isWorld10Unlocked = v),
        RecordField.Bool("isWorld11Unlocked", d => d.isWorld11Unlocked, (d, v) => d.isWorld11Unlocked = v),
        RecordField.Bool("isWorld12Unlocked", d => d.isWorld12Unlocked, (d, v) => d.isWorld12Unlocked = v),
        RecordField.Bool("isSecretWorldUnlocked", d => d.isSecretWorldUnlocked, (d, v) => d.isSecretWorldUnlocked = v),
        RecordField.Bool("isOreBeamChosen", d => d.isOreBeamChosen, (d, v) => d.isOreBeamChosen = v),
        RecordField.Bool("isOnTheHouseChosen", d => d.isOnTheHouseChosen, (d, v) => d.isOnTheHouseChosen = v),
        RecordField.Bool("isExplorerChosen", d => d.isExplorerChosen, (d, v) => d.isExplorerChosen = v),
        RecordField.Bool("isBeamOfDesctructionChosen", d => d.isBeamOfDesctructionChosen, (d, v) => d.isBeamOfDesctructionChosen = v),
        RecordField.Bool("isThorsHammerChosen", d => d.isThorsHammerChosen, (d, v) => d.isThorsHammerChosen = v),
        RecordField.Bool("isExansionChosen", d => d.isExansionChosen, (d, v) => d.isExansionChosen = v),
        RecordField.Bool("isMoreSkillMoreGainsChosen", d => d.isMoreSkillMoreGainsChosen, (d, v) => d.isMoreSkillMoreGainsChosen = v),
        RecordField.Bool("isExcavatorChosen", d => d.isExcavatorChosen, (d, v) => d.isExcavatorChosen = v),
        RecordField.Bool("isRisingPowerChosen", d => d.isRisingPowerChosen, (d, v) => d.isRisingPowerChosen = v),
        RecordField.Bool("isForgerChosen", d => d.isForgerChosen, (d, v) => d.isForgerChosen = v),
        RecordField.Bool("isRainbowRocksChosen", d => d.isRainbowRocksChosen, (d, v) => d.isRainbowRocksChosen = v),
        RecordField.Bool("isCollectorChosen", d => d.isCollectorChosen, (d, v) => d.isCollectorChosen = v),
        RecordField.Bool("isGoldenHourChosen", d => d.isGoldenHourChosen, (d, v) => d.isGoldenHourChosen = v),
        RecordField.Bool("isGigaExplosionChosen", d => d.isGigaExplosionChosen, (d, v) => d.isGigaExplosionChosen = v),
        RecordField.Bool("isHaloChosen", d => d.isHaloChosen, (d, v) => d.isHaloChosen = v),
        RecordField.Bool("isSharedBuffsChosen", d => d.isSharedBuffsChosen, (d, v) => d.isSharedBuffsChosen = v),
        RecordField.Bool("isCritHitEffectChosen", d => d.isCritHitEffectChosen, (d, v) => d.isCritHitEffectChosen = v),
        RecordField.Bool("isSteadyGainsChosen", d => d.isSteadyGainsChosen, (d, v) => d.isSteadyGainsChosen = v),
        RecordField.Bool("isBigRocksChosen", d => d.isBigRocksChosen, (d, v) => d.isBigRocksChosen = v),
        RecordField.Bool("isEnvironmentalBuffChosen", d => d.isEnvironmentalBuffChosen, (d, v) => d.isEnvironmentalBuffChosen = v),
        RecordField.Bool("isGoldenCloverChosen", d => d.isGoldenCloverChosen, (d, v) => d.isGoldenCloverChosen = v),
        RecordField.Bool("isSwiftPickaxesChosen", d => d.isSwiftPickaxesChosen, (d, v) => d.isSwiftPickaxesChosen = v),
        RecordField.Int("totalWorldsUnlocked", d => d.totalWorldsUnlocked, (d, v) => d.totalWorldsUnlocked = v),
        RecordField.Int("totalTalentCardsChosen", d => d.totalTalentCardsChosen, (d, v) => d.totalTalentCardsChosen = v),
        RecordField.Float("explorerMultiplier", d => d.explorerMultiplier, (d, v) => d.explorerMultiplier = v),
        RecordField.Float("collectorMultiplier", d => d.collectorMultiplier, (d, v) => d.collectorMultiplier = v),
        RecordField.Float("moreSkillsMultiplier", d => d.moreSkillsMultiplier, (d, v) => d.moreSkillsMultiplier = v),
        RecordField.Float("excavatorMultiplier", d => d.excavatorMultiplier, (d, v) => d.excavatorMultiplier = v),
        RecordField.Float("forgerMultiplier", d => d.forgerMultiplier, (d, v) => d.forgerMultiplier = v),
        RecordField.Float("steadyGainsMultiplier", d => d.steadyGainsMultiplier, (d, v) => d.steadyGainsMultiplier = v),
        RecordField.Float("expansionIncrease", d => d.expansionIncrease, (d, v) => d.expansionIncrease = v),
        RecordField.Float("risingPowerIncrease", d => d.risingPowerIncrease, (d, v) => d.risingPowerIncrease = v),
        RecordField.Float("goldenHourChance", d => d.goldenHourChance, (d, v) => d.goldenHourChance = v),
        RecordField.Int("goldenHourTimer", d => d.goldenHourTimer, (d, v) => d.goldenHourTimer = v),
        RecordField.Float("haloChance", d => d.haloChance, (d, v) => d.haloChance = v),
        RecordField.Float("haloMultiplier", d => d.haloMultiplier, (d, v) => d.haloMultiplier = v),
        RecordField.Int("oreBeamChance", d => d.oreBeamChance, (d, v) => d.oreBeamChance = v),
        RecordField.Int("beamOfDescrutionChance", d => d.beamOfDescrutionChance, (d, v) => d.beamOfDescrutionChance = v),
        RecordField.Float("rainbowRockSpawnChance", d => d.rainbowRockSpawnChance, (d, v) => d.rainbowRockSpawnChance = v),
        RecordField.Float("goldenClover5XChance", d => d.goldenClover5XChance, (d, v) => d.goldenClover5XChance = v),
        RecordField.Float("goldenClover10XChance", d => d.goldenClover10XChance, (d, v) => d.goldenClover10XChance = v),
        RecordField.Int("onTheHouseItemCount", d => d.onTheHouseItemCount, (d, v) => d.onTheHouseItemCount = v),
        RecordField.Int("totalSharedBuffs", d => d.totalSharedBuffs, (d, v) => d.totalSharedBuffs = v),
        RecordField.Float("environmentalBuffPercent", d => d.environmentalBuffPercent, (d, v) => d.environmentalBuffPercent = v),
        RecordField.Float("swiftPickaxeChance", d => d.swiftPickaxeChance, (d, v) => d.swiftPickaxeChance = v),
        RecordField.Int("rockDoubleSizeIncrease", d => d.rockDoubleSizeIncrease, (d, v) => d.rockDoubleSizeIncrease = v),
        RecordField.Float("rockDoubleSizeChance", d => d.rockDoubleSizeChance, (d, v) => d.rockDoubleSizeChance = v),
        RecordField.Float("critHitEffectChance", d => d.critHitEffectChance, (d, v) => d.critHitEffectChance = v),
        RecordField.Float("gigaExplosionChance", d => d.gigaExplosionChance, (d, v) => d.gigaExplosionChance = v),
        RecordField.Float("thorsHammerChance", d => d.thorsHammerChance, (d, v) => d.thorsHammerChance = v),
        RecordField.BoolArray("cardsChosen", d => d.cardsChosen, (d, v) => d.cardsChosen = v),
        RecordField.IntArray("cardLevel", d => d.cardLevel, (d, v) => d.cardLevel = v),
        RecordField.Bool("isTalentCollectionRevealed", d => d.isTalentCollectionRevealed, (d, v) => d.isTalentCollectionRevealed = v),
        RecordField.Int("totalTimesUpgradedTalentCard", d => d.totalTimesUpgradedTalentCard, (d, v) => d.totalTimesUpgradedTalentCard = v),
        RecordField.Int("totalUniqueTalentCardsUpgraded", d => d.totalUniqueTalentCardsUpgraded, (d, v) => d.totalUniqueTalentCardsUpgraded = v),
        RecordField.BoolArray("talentCardUpgraded", d => d.talentCardUpgraded, (d, v) => d.talentCardUpgraded = v),
        RecordField.Int("timesPlayedWorld1", d => d.timesPlayedWorld1, (d, v) => d.timesPlayedWorld1 = v),
        RecordField.Int("timesPlayedWorld2", d => d.timesPlayedWorld2, (d, v) => d.timesPlayedWorld2 = v),
        RecordField.Int("timesPlayedWorld3", d => d.timesPlayedWorld3, (d, v) => d.timesPlayedWorld3 = v),
        RecordField.Int("timesPlayedWorld4", d => d.timesPlayedWorld4, (d, v) => d.timesPlayedWorld4 = v),
        RecordField.Int("timesPlayedWorld5", d => d.timesPlayedWorld5, (d, v) => d.timesPlayedWorld5 = v),
        RecordField.Int("timesPlayedWorld6", d => d.timesPlayedWorld6, (d, v) => d.timesPlayedWorld6 = v),
        RecordField.Int("timesPlayedWorld7", d => d.timesPlayedWorld7, (d, v) => d.timesPlayedWorld7 = v),
        RecordField.Int("timesPlayedWorld8", d => d.timesPlayedWorld8, (d, v) => d.timesPlayedWorld8 = v),
        RecordField.Int("timesPlayedWorld9", d => d.timesPlayedWorld9, (d, v) => d.timesPlayedWorld9 = v),
        RecordField.Int("timesPlayedWorld10", d => d.timesPlayedWorld10, (d, v) => d.timesPlayedWorld10 = v),
        RecordField.Int("timesPlayedWorld11", d => d.timesPlayedWorld11, (d, v) => d.timesPlayedWorld11 = v),
        RecordField.Int("timesPlayedWorld12", d => d.timesPlayedWorld12, (d, v) => d.timesPlayedWorld12 = v),
        RecordField.Int("timesPlayedSecretWord", d => d.timesPlayedSecretWord, (d, v) => d.timesPlayedSecretWord = v),
        RecordField.Int("level", d => d.level, (d, v) => d.level = v),
        RecordField.Int("totalTalentPoints", d => d.totalTalentPoints, (d, v) => d.totalTalentPoints = v),
        RecordField.Int("totalMasteryPoints", d => d.totalMasteryPoints, (d, v) => d.totalMasteryPoints = v),
        RecordField.Float("xpNeedForNextLvl", d => d.xpNeedForNextLvl, (d, v) => d.xpNeedForNextLvl = v),
        RecordField.Float("currentXP", d => d.currentXP, (d, v) => d.currentXP = v),
        RecordField.Bool("didUnlockMasteryPoints", d => d.didUnlockMasteryPoints, (d, v) => d.didUnlockMasteryPoints = v),
        RecordField.Bool("isWorldsUnlocked", d => d.isWorldsUnlocked, (d, v) => d.isWorldsUnlocked = v),
        RecordField.Bool("isTheMarketUnlocked", d => d.isTheMarketUnlocked, (d, v) => d.isTheMarketUnlocked = v),
        RecordField.Bool("isArtifactsUnlocked", d => d.isArtifactsUnlocked, (d, v) => d.isArtifactsUnlocked = v),
        RecordField.Bool("isTheMineUnlocked", d => d.isTheMineUnlocked, (d, v) => d.isTheMineUnlocked = v),
        RecordField.Bool("isTheAnvilUnlocked", d => d.isTheAnvilUnlocked, (d, v) => d.isTheAnvilUnlocked = v),
        RecordField.Int("topTabRewardAdsWatched", d => d.topTabRewardAdsWatched, (d, v) => d.topTabRewardAdsWatched = v),
        RecordField.Int("totalPickaxesCrafted", d => d.totalPickaxesCrafted, (d, v) => d.totalPickaxesCrafted = v),
        RecordField.Int("pickaxeNumberEquipped", d => d.pickaxeNumberEquipped, (d, v) => d.pickaxeNumberEquipped = v),
        RecordField.Int("pickaxeNumberSelected", d => d.pickaxeNumberSelected, (d, v) => d.pickaxeNumberSelected = v),
        RecordField.BoolArray("pickaxeCrafted", d => d.pickaxeCrafted, (d, v) => d.pickaxeCrafted = v),
        RecordField.FloatArray("pickaxeTime", d => d.pickaxeTime, (d, v) => d.pickaxeTime = v),
        RecordField.FloatArray("pickaxeDamage", d => d.pickaxeDamage, (d, v) => d.pickaxeDamage = v),
        RecordField.FloatArray("pickaxeCritChance", d => d.pickaxeCritChance, (d, v) => d.pickaxeCritChance = v),
        RecordField.FloatArray("pickaxeCritDamage", d => d.pickaxeCritDamage, (d, v) => d.pickaxeCritDamage = v),
        RecordField.FloatArray("pickaxeCircleSize", d => d.pickaxeCircleSize, (d, v) => d.pickaxeCircleSize = v),
        RecordField.IntArray("pickaxeLevel", d => d.pickaxeLevel, (d, v) => d.pickaxeLevel = v),
        RecordField.BoolArray("sharedBuffsEquipped", d => d.sharedBuffsEquipped, (d, v) => d.sharedBuffsEquipped = v),
        RecordField.Double("pickaxe1Price_ruby", d => d.pickaxe1Price_ruby, (d, v) => d.pickaxe1Price_ruby = v),
        RecordField.Double("pickaxe2Price_ruby", d => d.pickaxe2Price_ruby, (d, v) => d.pickaxe2Price_ruby = v),
        RecordField.Double("pickaxe3Price_quartz", d => d.pickaxe3Price_quartz, (d, v) => d.pickaxe3Price_quartz = v),
        RecordField.Double("pickaxe4Price_quartz", d => d.pickaxe4Price_quartz, (d, v) => d.pickaxe4Price_quartz = v),
        RecordField.Double("pickaxe5Price_amethyst", d => d.pickaxe5Price_amethyst, (d, v) => d.pickaxe5Price_amethyst = v),
        RecordField.Double("pickaxe6Price_amethyst", d => d.pickaxe6Price_amethyst, (d, v) => d.pickaxe6Price_amethyst = v),
        RecordField.Double("pickaxe7Price_peridot", d => d.pickaxe7Price_peridot, (d, v) => d.pickaxe7Price_peridot = v),
        RecordField.Double("pickaxe8Price_peridot", d => d.pickaxe8Price_peridot, (d, v) => d.pickaxe8Price_peridot = v),
        RecordField.Double("pickaxe9Price_sphene", d => d.pickaxe9Price_sphene, (d, v) => d.pickaxe9Price_sphene = v),
        RecordField.Double("pickaxe10Price_sphene", d => d.pickaxe10Price_sphene, (d, v) => d.pickaxe10Price_sphene = v),
        RecordField.Double("pickaxe11Price_emerald", d => d.pickaxe11Price_emerald, (d, v) => d.pickaxe11Price_emerald = v),
        RecordField.Double("pickaxe12Price_emerald", d => d.pickaxe12Price_emerald, (d, v) => d.pickaxe12Price_emerald = v),
        RecordField.Double("pickaxe13Price_fireOpal", d => d.pickaxe13Price_fireOpal, (d, v) => d.pickaxe13Price_fireOpal = v),
        RecordField.Double("pickaxe14Price_diamond", d => d.pickaxe14Price_diamond, (d, v) => d.pickaxe14Price_diamond = v),
        RecordField.Double("pickaxe15Price_spinel", d => d.pickaxe15Price_spinel, (d, v) => d.pickaxe15Price_spinel = v),
        RecordField.Double("pickaxe16Price_slimestone", d => d.pickaxe16Price_slimestone, (d, v) => d.pickaxe16Price_slimestone = v),
        RecordField.Double("pickaxe17Price_tanzanite", d => d.pickaxe17Price_tanzanite, (d, v) => d.pickaxe17Price_tanzanite = v),
        RecordField.Double("pickaxe18Price_ammolite", d => d.pickaxe18Price_ammolite, (d, v) => d.pickaxe18Price_ammolite = v),
        RecordField.Double("pickaxe19Price_redOpal", d => d.pickaxe19Price_redOpal, (d, v) => d.pickaxe19Price_redOpal = v),
        RecordField.Double("pickaxe20Price_alexandrite", d => d.pickaxe20Price_alexandrite, (d, v) => d.pickaxe20Price_alexandrite = v),
        RecordField.Double("pickaxe21Price_moonstone", d => d.pickaxe21Price_moonstone, (d, v) => d.pickaxe21Price_moonstone = v),
        RecordField.Double("pickaxe22Price_solarite", d => d.pickaxe22Price_solarite, (d, v) => d.pickaxe22Price_solarite = v),
        RecordField.Double("totalRuby", d => d.totalRuby, (d, v) => d.totalRuby = v),
        RecordField.Double("totalQuartz", d => d.totalQuartz, (d, v) => d.totalQuartz = v),
        RecordField.Double("totalAmethyst", d => d.totalAmethyst, (d, v) => d.totalAmethyst = v),
        RecordField.Double("totalPeridot", d => d.totalPeridot, (d, v) => d.totalPeridot = v),
        RecordField.Double("totalSphene", d => d.totalSphene, (d, v) => d.totalSphene = v),
        RecordField.Double("totalEmerald", d => d.totalEmerald, (d, v) => d.totalEmerald = v),
        RecordField.Double("totalFireOpal", d => d.totalFireOpal, (d, v) => d.totalFireOpal = v),
        RecordField.Double("totalDiamond", d => d.totalDiamond, (d, v) => d.totalDiamond = v),
        RecordField.Double("totalSpinel", d => d.totalSpinel, (d, v) => d.totalSpinel = v),
        RecordField.Double("totalSlimestone", d => d.totalSlimestone, (d, v) => d.totalSlimestone = v),
        RecordField.Double("totalTanzanite", d => d.totalTanzanite, (d, v) => d.totalTanzanite = v),
        RecordField.Double("totalAmmolite", d => d.totalAmmolite, (d, v) => d.totalAmmolite = v),
        RecordField.Double("totalRedOpal", d => d.totalRedOpal, (d, v) => d.totalRedOpal = v),
        RecordField.Double("totalAlexandrite", d => d.totalAlexandrite, (d, v) => d.totalAlexandrite = v),
        RecordField.Double("totalMoonstone", d => d.totalMoonstone, (d, v) => d.totalMoonstone = v),
        RecordField.Double("totalSolarite", d => d.totalSolarite, (d, v) => d.totalSolarite = v),
        RecordField.Double("totalGoldBars", d => d.totalGoldBars, (d, v) => d.totalGoldBars = v),
        RecordField.Double("totalSilverBars", d => d.totalSilverBars, (d, v) => d.totalSilverBars = v),
        RecordField.Double("totalCopperBars", d => d.totalCopperBars, (d, v) => d.totalCopperBars = v),
        RecordField.Double("totalSulfurBars", d => d.totalSulfurBars, (d, v) => d.totalSulfurBars = v),
        RecordField.Double("totalObsidianBars", d => d.totalObsidianBars, (d, v) => d.totalObsidianBars = v),
        RecordField.Double("totalTitaniumBars", d => d.totalTitaniumBars, (d, v) => d.totalTitaniumBars = v),
        RecordField.Double("totalRealgarBars", d => d.totalRealgarBars, (d, v) => d.totalRealgarBars = v),
        RecordField.Double("totalRhodoniteBars", d => d.totalRhodoniteBars, (d, v) => d.totalRhodoniteBars = v),
        RecordField.Double("totalMeteoriteBars", d => d.totalMeteoriteBars, (d, v) => d.totalMeteoriteBars = v),
        RecordField.Double("totalAmberiteBars", d => d.totalAmberiteBars, (d, v) => d.totalAmberiteBars = v),
        RecordField.Double("totalViridiumBars", d => d.totalViridiumBars, (d, v) => d.totalViridiumBars = v),
        RecordField.Double("totalMythrilBars", d => d.totalMythrilBars, (d, v) => d.totalMythrilBars = v),
        RecordField.Double("totalDigititeBars", d => d.totalDigititeBars, (d, v) => d.totalDigititeBars = v),
        RecordField.Double("totalMagisiteBars", d => d.totalMagisiteBars, (d, v) => d.totalMagisiteBars = v),
        RecordField.Double("totalEdeniteBars", d => d.totalEdeniteBars, (d, v) => d.totalEdeniteBars = v),
        RecordField.Double("totalPrismiteBars", d => d.totalPrismiteBars, (d, v) => d.totalPrismiteBars = v),
        RecordField.Double("totalGoldCoins", d => d.totalGoldCoins, (d, v) => d.totalGoldCoins = v),
        RecordField.Double("totalSilverCoins", d => d.totalSilverCoins, (d, v) => d.totalSilverCoins = v),
        RecordField.Double("totalCopperCoins", d => d.totalCopperCoins, (d, v) => d.totalCopperCoins = v),
        RecordField.Double("totalSulfurCoins", d => d.totalSulfurCoins, (d, v) => d.totalSulfurCoins = v),
        RecordField.Double("totalObsidianCoins", d => d.totalObsidianCoins, (d, v) => d.totalObsidianCoins = v),
        RecordField.Double("totalTitaniumCoins", d => d.totalTitaniumCoins, (d, v) => d.totalTitaniumCoins = v),
        RecordField.Double("totalRealgarCoins", d => d.totalRealgarCoins, (d, v) => d.totalRealgarCoins = v),
        RecordField.Double("totalRhodoniteCoins", d => d.totalRhodoniteCoins, (d, v) => d.totalRhodoniteCoins = v),
        RecordField.Double("totalMeteoriteCoins", d => d.totalMeteoriteCoins, (d, v) => d.totalMeteoriteCoins = v),
        RecordField.Double("totalAmberiteCoins", d => d.totalAmberiteCoins, (d, v) => d.totalAmberiteCoins = v),
        RecordField.Double("totalViridiumCoins", d => d.totalViridiumCoins, (d, v) => d.totalViridiumCoins = v),
        RecordField.Double("totalMythrilCoins", d => d.totalMythrilCoins, (d, v) => d.totalMythrilCoins = v),
        RecordField.Double("totalDigititeCoins", d => d.totalDigititeCoins, (d, v) => d.totalDigititeCoins = v),
        RecordField.Double("totalMagisiteCoins", d => d.totalMagisiteCoins, (d, v) => d.totalMagisiteCoins = v),
        RecordField.Double("totalEdeniteCoins", d => d.totalEdeniteCoins, (d, v) => d.totalEdeniteCoins = v),
        RecordField.Double("totalPrismiteCoins", d => d.totalPrismiteCoins, (d, v) => d.totalPrismiteCoins = v),
        RecordField.Int("totalItemsUnlocked", d => d.totalItemsUnlocked, (d, v) => d.totalItemsUnlocked = v),
        RecordField.Int("coinsCraftingPecentage", d => d.coinsCraftingPecentage, (d, v) => d.coinsCraftingPecentage = v),
        RecordField.BoolArray("isItemUnlocked", d => d.isItemUnlocked, (d, v) => d.isItemUnlocked = v),
        RecordField.IntArray("itemLevel", d => d.itemLevel, (d, v) => d.itemLevel = v),
        RecordField.Bool("isAutoUseOn", d => d.isAutoUseOn, (d, v) => d.isAutoUseOn = v),
        RecordField.Bool("isAutoBuyOn", d => d.isAutoBuyOn, (d, v) => d.isAutoBuyOn = v),
        RecordField.IntArray("inventoryItemCount", d => d.inventoryItemCount, (d, v) => d.inventoryItemCount = v),
        RecordField.DoubleArray("shopItemPrice", d => d.shopItemPrice, (d, v) => d.shopItemPrice = v),
        RecordField.DoubleArray("itemUpgradePrice", d => d.itemUpgradePrice, (d, v) => d.itemUpgradePrice = v),
        RecordField.Float("damagePotionMultiplier", d => d.damagePotionMultiplier, (d, v) => d.damagePotionMultiplier = v),
        RecordField.Float("orePotionValueMultiplier", d => d.orePotionValueMultiplier, (d, v) => d.orePotionValueMultiplier = v),
        RecordField.Float("xpPotionMultiplier", d => d.xpPotionMultiplier, (d, v) => d.xpPotionMultiplier = v),
        RecordField.Float("timePotionBonusSeconds", d => d.timePotionBonusSeconds, (d, v) => d.timePotionBonusSeconds = v),
        RecordField.Float("chickenCritChanceMultiplier", d => d.chickenCritChanceMultiplier, (d, v) => d.chickenCritChanceMultiplier = v),
        RecordField.Float("fishCritDamageMultiplier", d => d.fishCritDamageMultiplier, (d, v) => d.fishCritDamageMultiplier = v),
        RecordField.Float("beefInstaMineChance", d => d.beefInstaMineChance, (d, v) => d.beefInstaMineChance = v),
        RecordField.Float("muffinDoubleDropChanceBonus", d => d.muffinDoubleDropChanceBonus, (d, v) => d.muffinDoubleDropChanceBonus = v),
        RecordField.Float("cakeCircleSizeMultiplier", d => d.cakeCircleSizeMultiplier, (d, v) => d.cakeCircleSizeMultiplier = v),
        RecordField.Float("crayonsCircleSizeMaxPercent", d => d.crayonsCircleSizeMaxPercent, (d, v) => d.crayonsCircleSizeMaxPercent = v),
        RecordField.Float("coffeePickaxeSpeedMultiplier", d => d.coffeePickaxeSpeedMultiplier, (d, v) => d.coffeePickaxeSpeedMultiplier = v),
        RecordField.Float("hotChiliDoubleSpeedChance", d => d.hotChiliDoubleSpeedChance, (d, v) => d.hotChiliDoubleSpeedChance = v),
        RecordField.Float("artifactRuneSpawnChanceMultiplier", d => d.artifactRuneSpawnChanceMultiplier, (d, v) => d.artifactRuneSpawnChanceMultiplier = v),
        RecordField.Float("lavaBeerRockHpMultiplier", d => d.lavaBeerRockHpMultiplier, (d, v) => d.lavaBeerRockHpMultiplier = v),
        RecordField.Float("gunpowderMultiplier", d => d.gunpowderMultiplier, (d, v) => d.gunpowderMultiplier = v),
        RecordField.Float("anomalyDrinkSizeIncreasePerAnomaly", d => d.anomalyDrinkSizeIncreasePerAnomaly, (d, v) => d.anomalyDrinkSizeIncreasePerAnomaly = v),
        RecordField.Float("lightningCrystalBeamIntervalSeconds", d => d.lightningCrystalBeamIntervalSeconds, (d, v) => d.lightningCrystalBeamIntervalSeconds = v),
        RecordField.Float("bucketOfOilMineSpeedMultiplier", d => d.bucketOfOilMineSpeedMultiplier, (d, v) => d.bucketOfOilMineSpeedMultiplier = v),
        RecordField.Float("rockSaladDoubleOreDropChance", d => d.rockSaladDoubleOreDropChance, (d, v) => d.rockSaladDoubleOreDropChance = v),
        RecordField.Float("oreSaladRandomOreInsteadOfGoldChance", d => d.oreSaladRandomOreInsteadOfGoldChance, (d, v) => d.oreSaladRandomOreInsteadOfGoldChance = v),
        RecordField.Float("rainbowPotionOreValueMultiplier", d => d.rainbowPotionOreValueMultiplier, (d, v) => d.rainbowPotionOreValueMultiplier = v),
        RecordField.Float("rainbowPotionGemValueMultiplier", d => d.rainbowPotionGemValueMultiplier, (d, v) => d.rainbowPotionGemValueMultiplier = v),
        RecordField.Float("brokenCoinOresDoubleChance", d => d.brokenCoinOresDoubleChance, (d, v) => d.brokenCoinOresDoubleChance = v),
        RecordField.Float("brokenCoinGemsDoubleChance", d => d.brokenCoinGemsDoubleChance, (d, v) => d.brokenCoinGemsDoubleChance = v),
        RecordField.Float("mushroomOreMultiplierPerRock", d => d.mushroomOreMultiplierPerRock, (d, v) => d.mushroomOreMultiplierPerRock = v),
        RecordField.Float("mushroomDamageMultiplierPerRock", d => d.mushroomDamageMultiplierPerRock, (d, v) => d.mushroomDamageMultiplierPerRock = v),
        RecordField.Float("mushroomXpMultiplierPerRock", d => d.mushroomXpMultiplierPerRock, (d, v) => d.mushroomXpMultiplierPerRock = v),
        RecordField.Float("mushroomGemMultiplierPerRock", d => d.mushroomGemMultiplierPerRock, (d, v) => d.mushroomGemMultiplierPerRock = v),
        RecordField.IntArray("itemUsedTimes", d => d.itemUsedTimes, (d, v) => d.itemUsedTimes = v),
        RecordField.Bool("isAutoUSePurchased", d => d.isAutoUSePurchased, (d, v) => d.isAutoUSePurchased = v),
        RecordField.Bool("isAutoPurchasePurcased", d => d.isAutoPurchasePurcased, (d, v) => d.isAutoPurchasePurcased = v),
        RecordField.Bool("isAutoBuyingItems", d => d.isAutoBuyingItems, (d, v) => d.isAutoBuyingItems = v),
        RecordField.Bool("isAutoUseItems", d => d.isAutoUseItems, (d, v) => d.isAutoUseItems = v),
        RecordField.Bool("isInMiningSessionWithItems", d => d.isInMiningSessionWithItems, (d, v) => d.isInMiningSessionWithItems = v),
        RecordField.Bool("isBarMinePurchased", d => d.isBarMinePurchased, (d, v) => d.isBarMinePurchased = v),
        RecordField.Bool("isGemMinePurchased", d => d.isGemMinePurchased, (d, v) => d.isGemMinePurchased = v),
        RecordField.Bool("isCoinMinePurchased", d => d.isCoinMinePurchased, (d, v) => d.isCoinMinePurchased = v),
        RecordField.Bool("isXpMinePurchased", d => d.isXpMinePurchased, (d, v) => d.isXpMinePurchased = v),
        RecordField.Float("barMineTime", d => d.barMineTime, (d, v) => d.barMineTime = v),
        RecordField.Float("gemMineTime", d => d.gemMineTime, (d, v) => d.gemMineTime = v),
        RecordField.Float("coinMineTime", d => d.coinMineTime, (d, v) => d.coinMineTime = v),
        RecordField.Float("xpMineTime", d => d.xpMineTime, (d, v) => d.xpMineTime = v),
        RecordField.Int("barsMinedCount", d => d.barsMinedCount, (d, v) => d.barsMinedCount = v),
        RecordField.Int("gemsMinedCount", d => d.gemsMinedCount, (d, v) => d.gemsMinedCount = v),
        RecordField.Int("coinsMinedCount", d => d.coinsMinedCount, (d, v) => d.coinsMinedCount = v),
        RecordField.Int("xpMinedCount", d => d.xpMinedCount, (d, v) => d.xpMinedCount = v),
        RecordField.Double("barMine_speedUpgradePrice", d => d.barMine_speedUpgradePrice, (d, v) => d.barMine_speedUpgradePrice = v),
        RecordField.Double("barMine_barsMinedUpgradePrice", d => d.barMine_barsMinedUpgradePrice, (d, v) => d.barMine_barsMinedUpgradePrice = v),
        RecordField.Double("gemMine_speedUpgradePrice", d => d.gemMine_speedUpgradePrice, (d, v) => d.gemMine_speedUpgradePrice = v),
        RecordField.Double("gemMine_gemsMinedUpgradePrice", d => d.gemMine_gemsMinedUpgradePrice, (d, v) => d.gemMine_gemsMinedUpgradePrice = v),
        RecordField.Double("coinMine_speedUpgradePrice", d => d.coinMine_speedUpgradePrice, (d, v) => d.coinMine_speedUpgradePrice = v),
        RecordField.Double("coinMine_coinsMinedUpgradePrice", d => d.coinMine_coinsMinedUpgradePrice, (d, v) => d.coinMine_coinsMinedUpgradePrice = v),
        RecordField.Double("xpMine_speedUpgradePrice", d => d.xpMine_speedUpgradePrice, (d, v) => d.xpMine_speedUpgradePrice = v),
        RecordField.Double("xpMine_xpMinedUpgradePrice", d => d.xpMine_xpMinedUpgradePrice, (d, v) => d.xpMine_xpMinedUpgradePrice = v),
        RecordField.Float("totalTimePlayed", d => d.totalTimePlayed, (d, v) => d.totalTimePlayed = v),
        RecordField.Float("longestMiningSession", d => d.longestMiningSession, (d, v) => d.longestMiningSession = v),
        RecordField.Int("mostRocksMined", d => d.mostRocksMined, (d, v) => d.mostRocksMined = v),
        RecordField.Double("mostOresGathered", d => d.mostOresGathered, (d, v) => d.mostOresGathered = v),
        RecordField.Double("mostGemsGathered", d => d.mostGemsGathered, (d, v) => d.mostGemsGathered = v),
        RecordField.Double("mostXPReceived", d => d.mostXPReceived, (d, v) => d.mostXPReceived = v),
        RecordField.Float("totalOreValue", d => d.totalOreValue, (d, v) => d.totalOreValue = v),
        RecordField.Float("totalOreValueMultiplier", d => d.totalOreValueMultiplier, (d, v) => d.totalOreValueMultiplier = v),
        RecordField.Float("totalGemValue", d => d.totalGemValue, (d, v) => d.totalGemValue = v),
        RecordField.Float("totalGemValueMultiplier", d => d.totalGemValueMultiplier, (d, v) => d.totalGemValueMultiplier = v),
        RecordField.Float("totalXPFromMinedRocks", d => d.totalXPFromMinedRocks, (d, v) => d.totalXPFromMinedRocks = v),
        RecordField.Float("totalXPMultiplier", d => d.totalXPMultiplier, (d, v) => d.totalXPMultiplier = v),
        RecordField.Int("miningSessions", d => d.miningSessions, (d, v) => d.miningSessions = v),
        RecordField.Float("timeSpentInMiningSession", d => d.timeSpentInMiningSession, (d, v) => d.timeSpentInMiningSession = v),
        RecordField.Int("totalRocksSpawned", d => d.totalRocksSpawned, (d, v) => d.totalRocksSpawned = v),
        RecordField.Int("totalRocksMined", d => d.totalRocksMined, (d, v) => d.totalRocksMined = v),
        RecordField.Double("totalBarsCrafted", d => d.totalBarsCrafted, (d, v) => d.totalBarsCrafted = v),
        RecordField.Double("totalCoinsCrafted", d => d.totalCoinsCrafted, (d, v) => d.totalCoinsCrafted = v),
        RecordField.Double("totalGemsReceived", d => d.totalGemsReceived, (d, v) => d.totalGemsReceived = v),
        RecordField.Double("totalXPReceived", d => d.totalXPReceived, (d, v) => d.totalXPReceived = v),
        RecordField.Double("totalBarsFromBarMine", d => d.totalBarsFromBarMine, (d, v) => d.totalBarsFromBarMine = v),
        RecordField.Double("totalGemsFromGemMine", d => d.totalGemsFromGemMine, (d, v) => d.totalGemsFromGemMine = v),
        RecordField.Double("totalXPFromXPMine", d => d.totalXPFromXPMine, (d, v) => d.totalXPFromXPMine = v),
        RecordField.Double("totalCoinsFromCoinMine", d => d.totalCoinsFromCoinMine, (d, v) => d.totalCoinsFromCoinMine = v),
        RecordField.Int("totalPickaxesSpawned", d => d.totalPickaxesSpawned, (d, v) => d.totalPickaxesSpawned = v),
        RecordField.Int("totalPickaxeHits", d => d.totalPickaxeHits, (d, v) => d.totalPickaxeHits = v),
        RecordField.Int("totalPickaxeCrits", d => d.totalPickaxeCrits, (d, v) => d.totalPickaxeCrits = v),
        RecordField.Int("totalPickaxeInstaMineHits", d => d.totalPickaxeInstaMineHits, (d, v) => d.totalPickaxeInstaMineHits = v),
        RecordField.Int("timedReceivedDoubleOres", d => d.timedReceivedDoubleOres, (d, v) => d.timedReceivedDoubleOres = v),
        RecordField.Int("timedReceivedDoubleGems", d => d.timedReceivedDoubleGems, (d, v) => d.timedReceivedDoubleGems = v),
        RecordField.Int("timedReceivedDoubleXP", d => d.timedReceivedDoubleXP, (d, v) => d.timedReceivedDoubleXP = v),
        RecordField.Int("totalEnvironmentalSpawns", d => d.totalEnvironmentalSpawns, (d, v) => d.totalEnvironmentalSpawns = v),
        RecordField.Int("pickaxesCrafted", d => d.pickaxesCrafted, (d, v) => d.pickaxesCrafted = v),
        RecordField.Int("timesUpgradedPickaxes", d => d.timesUpgradedPickaxes, (d, v) => d.timesUpgradedPickaxes = v),
        RecordField.Int("itemsPurchased", d => d.itemsPurchased, (d, v) => d.itemsPurchased = v),
        RecordField.Int("itemsUsed", d => d.itemsUsed, (d, v) => d.itemsUsed = v),
        RecordField.Int("timesUpgradedItems", d => d.timesUpgradedItems, (d, v) => d.timesUpgradedItems = v),
        RecordField.Int("totalMolotovsSpawned", d => d.totalMolotovsSpawned, (d, v) => d.totalMolotovsSpawned = v),
        RecordField.Int("totalBigBombSpawned", d => d.totalBigBombSpawned, (d, v) => d.totalBigBombSpawned = v),
        RecordField.Int("totalDynamiteSpawned", d => d.totalDynamiteSpawned, (d, v) => d.totalDynamiteSpawned = v),
        RecordField.Int("totalElectricityAnomalySpawned", d => d.totalElectricityAnomalySpawned, (d, v) => d.totalElectricityAnomalySpawned = v),
        RecordField.Int("totalFlamePuddleAnomalySpawned", d => d.totalFlamePuddleAnomalySpawned, (d, v) => d.totalFlamePuddleAnomalySpawned = v),
        RecordField.Int("totalExplosionAnomalySpawned", d => d.totalExplosionAnomalySpawned, (d, v) => d.totalExplosionAnomalySpawned = v),
        RecordField.Int("totalEyeAnomalySpawned", d => d.totalEyeAnomalySpawned, (d, v) => d.totalEyeAnomalySpawned = v),
        RecordField.Int("talentCardsCollected", d => d.talentCardsCollected, (d, v) => d.talentCardsCollected = v),
        RecordField.Int("talentCardsUpgraded", d => d.talentCardsUpgraded, (d, v) => d.talentCardsUpgraded = v),
        RecordField.Int("totalTalentPointsReceived", d => d.totalTalentPointsReceived, (d, v) => d.totalTalentPointsReceived = v),
        RecordField.Int("totalMasteryPointsReceived", d => d.totalMasteryPointsReceived, (d, v) => d.totalMasteryPointsReceived = v),
        RecordField.Int("oreBeamsSpawned", d => d.oreBeamsSpawned, (d, v) => d.oreBeamsSpawned = v),
        RecordField.Int("onTheHouseItems", d => d.onTheHouseItems, (d, v) => d.onTheHouseItems = v),
        RecordField.Int("beamOfDestructionsSpawned", d => d.beamOfDestructionsSpawned, (d, v) => d.beamOfDestructionsSpawned = v),
        RecordField.Int("mjolnirSpawned", d => d.mjolnirSpawned, (d, v) => d.mjolnirSpawned = v),
        RecordField.Float("explorerOreValueMultiplier", d => d.explorerOreValueMultiplier, (d, v) => d.explorerOreValueMultiplier = v),
        RecordField.Float("collectorOreValueMultiplier", d => d.collectorOreValueMultiplier, (d, v) => d.collectorOreValueMultiplier = v),
        RecordField.Float("moreSkillsMoreGainsOreValueMultiplier", d => d.moreSkillsMoreGainsOreValueMultiplier, (d, v) => d.moreSkillsMoreGainsOreValueMultiplier = v),
        RecordField.Float("excavatorOreValueMultiplier", d => d.excavatorOreValueMultiplier, (d, v) => d.excavatorOreValueMultiplier = v),
        RecordField.Float("forgerOreValueMultiplier", d => d.forgerOreValueMultiplier, (d, v) => d.forgerOreValueMultiplier = v),
        RecordField.Int("goldenHourTriggers", d => d.goldenHourTriggers, (d, v) => d.goldenHourTriggers = v),
        RecordField.Int("gigaExplosions", d => d.gigaExplosions, (d, v) => d.gigaExplosions = v),
        RecordField.Float("totalExpansionCircleSizeIncrease", d => d.totalExpansionCircleSizeIncrease, (d, v) => d.totalExpansionCircleSizeIncrease = v),
        RecordField.Float("totalRisingPowerDamageIncrease", d => d.totalRisingPowerDamageIncrease, (d, v) => d.totalRisingPowerDamageIncrease = v),
        RecordField.Float("totalSteadyGainsOreValueMultiplier", d => d.totalSteadyGainsOreValueMultiplier, (d, v) => d.totalSteadyGainsOreValueMultiplier = v),
        RecordField.Int("haloSpawned", d => d.haloSpawned, (d, v) => d.haloSpawned = v),
        RecordField.Int("haloFullyCharged", d => d.haloFullyCharged, (d, v) => d.haloFullyCharged = v),
        RecordField.Int("rainbowRocksSpawned", d => d.rainbowRocksSpawned, (d, v) => d.rainbowRocksSpawned = v),
        RecordField.Int("rainbowRocksMined", d => d.rainbowRocksMined, (d, v) => d.rainbowRocksMined = v),
        RecordField.Int("criticalStrikesTriggers", d => d.criticalStrikesTriggers, (d, v) => d.criticalStrikesTriggers = v),
        RecordField.Int("goldenClover5XTriggers", d => d.goldenClover5XTriggers, (d, v) => d.goldenClover5XTriggers = v),
        RecordField.Int("goldenClover10XTriggers", d => d.goldenClover10XTriggers, (d, v) => d.goldenClover10XTriggers = v),
        RecordField.Int("bigRocksSpawned", d => d.bigRocksSpawned, (d, v) => d.bigRocksSpawned = v),
        RecordField.Int("bigRocksMined", d => d.bigRocksMined, (d, v) => d.bigRocksMined = v),
        RecordField.Int("swiftPickaxeSpawns", d => d.swiftPickaxeSpawns, (d, v) => d.swiftPickaxeSpawns = v),
        RecordField.Int("environmentalBuffStats", d => d.environmentalBuffStats, (d, v) => d.environmentalBuffStats = v),
        RecordField.Int("totalSharedBuffsToSelect", d => d.totalSharedBuffsToSelect, (d, v) => d.totalSharedBuffsToSelect = v),
        RecordField.Double("totalGemsMined", d => d.totalGemsMined, (d, v) => d.totalGemsMined = v),
        RecordField.Int("rubyMined", d => d.rubyMined, (d, v) => d.rubyMined = v),
        RecordField.Int("quartzMined", d => d.quartzMined, (d, v) => d.quartzMined = v),
        RecordField.Int("amethystMined", d => d.amethystMined, (d, v) => d.amethystMined = v),
        RecordField.Int("peridotMined", d => d.peridotMined, (d, v) => d.peridotMined = v),
        RecordField.Int("spheneMined", d => d.spheneMined, (d, v) => d.spheneMined = v),
        RecordField.Int("emeraldMined", d => d.emeraldMined, (d, v) => d.emeraldMined = v),
        RecordField.Int("fireOpalMined", d => d.fireOpalMined, (d, v) => d.fireOpalMined = v),
        RecordField.Int("diamondMined", d => d.diamondMined, (d, v) => d.diamondMined = v),
        RecordField.Int("spinelMined", d => d.spinelMined, (d, v) => d.spinelMined = v),
        RecordField.Int("slimestoneMined", d => d.slimestoneMined, (d, v) => d.slimestoneMined = v),
        RecordField.Int("tanzaniteMined", d => d.tanzaniteMined, (d, v) => d.tanzaniteMined = v),
        RecordField.Int("ammoliteMined", d => d.ammoliteMined, (d, v) => d.ammoliteMined = v),
        RecordField.Int("redOpalMined", d => d.redOpalMined, (d, v) => d.redOpalMined = v),
        RecordField.Int("alexandriteMined", d => d.alexandriteMined, (d, v) => d.alexandriteMined = v),
        RecordField.Int("moonstoneMined", d => d.moonstoneMined, (d, v) => d.moonstoneMined = v),
        RecordField.Int("solariteMined", d => d.solariteMined, (d, v) => d.solariteMined = v),
        RecordField.Int("goldChunkMined", d => d.goldChunkMined, (d, v) => d.goldChunkMined = v),
        RecordField.Int("goldFullMined", d => d.goldFullMined, (d, v) => d.goldFullMined = v),
        RecordField.Int("silverChunkMined", d => d.silverChunkMined, (d, v) => d.silverChunkMined = v),
        RecordField.Int("silverFullMined", d => d.silverFullMined, (d, v) => d.silverFullMined = v),
        RecordField.Int("copperChunkMined", d => d.copperChunkMined, (d, v) => d.copperChunkMined = v),
        RecordField.Int("copperFullMined", d => d.copperFullMined, (d, v) => d.copperFullMined = v),
        RecordField.Int("sulfurChunkMined", d => d.sulfurChunkMined, (d, v) => d.sulfurChunkMined = v),
        RecordField.Int("sulfurFullMined", d => d.sulfurFullMined, (d, v) => d.sulfurFullMined = v),
        RecordField.Int("obsidianChunkMined", d => d.obsidianChunkMined, (d, v) => d.obsidianChunkMined = v),
        RecordField.Int("obsidianFullMined", d => d.obsidianFullMined, (d, v) => d.obsidianFullMined = v),
        RecordField.Int("titaniumChunkMined", d => d.titaniumChunkMined, (d, v) => d.titaniumChunkMined = v),
        RecordField.Int("titaniumFullMined", d => d.titaniumFullMined, (d, v) => d.titaniumFullMined = v),
        RecordField.Int("realgarChunkMined", d => d.realgarChunkMined, (d, v) => d.realgarChunkMined = v),
        RecordField.Int("realgarFullMined", d => d.realgarFullMined, (d, v) => d.realgarFullMined = v),
        RecordField.Int("rhodoniteChunkMined", d => d.rhodoniteChunkMined, (d, v) => d.rhodoniteChunkMined = v),
        RecordField.Int("rhodoniteFullMined", d => d.rhodoniteFullMined, (d, v) => d.rhodoniteFullMined = v),
        RecordField.Int("meteoriteChunkMined", d => d.meteoriteChunkMined, (d, v) => d.meteoriteChunkMined = v),
        RecordField.Int("meteoriteFullMined", d => d.meteoriteFullMined, (d, v) => d.meteoriteFullMined = v),
        RecordField.Int("amberiteChunkMined", d => d.amberiteChunkMined, (d, v) => d.amberiteChunkMined = v),
        RecordField.Int("amberiteFullMined", d => d.amberiteFullMined, (d, v) => d.amberiteFullMined = v),
        RecordField.Int("viridiumChunkMined", d => d.viridiumChunkMined, (d, v) => d.viridiumChunkMined = v),
        RecordField.Int("viridiumFullMined", d => d.viridiumFullMined, (d, v) => d.viridiumFullMined = v),
        RecordField.Int("mythrilChunkMined", d => d.mythrilChunkMined, (d, v) => d.mythrilChunkMined = v),
        RecordField.Int("mythrilFullMined", d => d.mythrilFullMined, (d, v) => d.mythrilFullMined = v),
        RecordField.Int("digititeChunkMined", d => d.digititeChunkMined, (d, v) => d.digititeChunkMined = v),
        RecordField.Int("digititeFullMined", d => d.digititeFullMined, (d, v) => d.digititeFullMined = v),
        RecordField.Int("magisiteChunkMined", d => d.magisiteChunkMined, (d, v) => d.magisiteChunkMined = v),
        RecordField.Int("magisiteFullMined", d => d.magisiteFullMined, (d, v) => d.magisiteFullMined = v),
        RecordField.Int("edeniteChunkMined", d => d.edeniteChunkMined, (d, v) => d.edeniteChunkMined = v),
        RecordField.Int("edeniteFullMined", d => d.edeniteFullMined, (d, v) => d.edeniteFullMined = v),
        RecordField.Int("prismiteChunkMined", d => d.prismiteChunkMined, (d, v) => d.prismiteChunkMined = v),
        RecordField.Int("prismiteFullMined", d => d.prismiteFullMined, (d, v) => d.prismiteFullMined = v),
        RecordField.Int("bulletsShot", d => d.bulletsShot, (d, v) => d.bulletsShot = v),
        RecordField.Double("totalOresMined", d => d.totalOresMined, (d, v) => d.totalOresMined = v),
        RecordField.Bool("shouldTutotialBlocksAppear", d => d.shouldTutotialBlocksAppear, (d, v) => d.shouldTutotialBlocksAppear = v),
        RecordField.Bool("tutPlayed_firstTimelaying", d => d.tutPlayed_firstTimelaying, (d, v) => d.tutPlayed_firstTimelaying = v),
        RecordField.Bool("tutPlayed_worlds", d => d.tutPlayed_worlds, (d, v) => d.tutPlayed_worlds = v),
        RecordField.Bool("tutPlayed_masteryPoints", d => d.tutPlayed_masteryPoints, (d, v) => d.tutPlayed_masteryPoints = v),
        RecordField.Bool("tutPlayed_afterFirstSession", d => d.tutPlayed_afterFirstSession, (d, v) => d.tutPlayed_afterFirstSession = v),
        RecordField.Bool("tutPlayed_pickaxes", d => d.tutPlayed_pickaxes, (d, v) => d.tutPlayed_pickaxes = v),
        RecordField.Bool("tutPlayed_theMarket", d => d.tutPlayed_theMarket, (d, v) => d.tutPlayed_theMarket = v),
        RecordField.Bool("tutPlayed_theMines", d => d.tutPlayed_theMines, (d, v) => d.tutPlayed_theMines = v),
        RecordField.Bool("tutPlayed_artifacts", d => d.tutPlayed_artifacts, (d, v) => d.tutPlayed_artifacts = v),
        RecordField.Double("goldCurrentHighscore", d => d.goldCurrentHighscore, (d, v) => d.goldCurrentHighscore = v),
        RecordField.Double("silverCurrentHighscore", d => d.silverCurrentHighscore, (d, v) => d.silverCurrentHighscore = v),
        RecordField.Double("copperCurrentHighscore", d => d.copperCurrentHighscore, (d, v) => d.copperCurrentHighscore = v),
        RecordField.Double("sulfurCurrentHighscore", d => d.sulfurCurrentHighscore, (d, v) => d.sulfurCurrentHighscore = v),
        RecordField.Double("obsidianCurrentHighscore", d => d.obsidianCurrentHighscore, (d, v) => d.obsidianCurrentHighscore = v),
        RecordField.Double("titaniumCurrentHighscore", d => d.titaniumCurrentHighscore, (d, v) => d.titaniumCurrentHighscore = v),
        RecordField.Double("realgarCurrentHighscore", d => d.realgarCurrentHighscore, (d, v) => d.realgarCurrentHighscore = v),
        RecordField.Double("rhodoniteCurrentHighscore", d => d.rhodoniteCurrentHighscore, (d, v) => d.rhodoniteCurrentHighscore = v),
        RecordField.Double("meteoriteCurrentHighscore", d => d.meteoriteCurrentHighscore, (d, v) => d.meteoriteCurrentHighscore = v),
        RecordField.Double("amberiteCurrentHighscore", d => d.amberiteCurrentHighscore, (d, v) => d.amberiteCurrentHighscore = v),
        RecordField.Double("viridiumCurrentHighscore", d => d.viridiumCurrentHighscore, (d, v) => d.viridiumCurrentHighscore = v),
        RecordField.Double("mythrilCurrentHighscore", d => d.mythrilCurrentHighscore, (d, v) => d.mythrilCurrentHighscore = v),
        RecordField.Double("digititeCurrentHighscore", d => d.digititeCurrentHighscore, (d, v) => d.digititeCurrentHighscore = v),
        RecordField.Double("magisiteCurrentHighscore", d => d.magisiteCurrentHighscore, (d, v) => d.magisiteCurrentHighscore = v),
        RecordField.Double("edeniteCurrentHighscore", d => d.edeniteCurrentHighscore, (d, v) => d.edeniteCurrentHighscore = v),
        RecordField.Double("prismiteCurrentHighscore", d => d.prismiteCurrentHighscore, (d, v) => d.prismiteCurrentHighscore = v),
        RecordField.Double("rubyCurrentHighscore", d => d.rubyCurrentHighscore, (d, v) => d.rubyCurrentHighscore = v),
        RecordField.Double("quartzCurrentHighscore", d => d.quartzCurrentHighscore, (d, v) => d.quartzCurrentHighscore = v),
        RecordField.Double("amethystCurrentHighscore", d => d.amethystCurrentHighscore, (d, v) => d.amethystCurrentHighscore = v),
        RecordField.Double("peridotCurrentHighscore", d => d.peridotCurrentHighscore, (d, v) => d.peridotCurrentHighscore = v),
        RecordField.Double("spheneCurrentHighscore", d => d.spheneCurrentHighscore, (d, v) => d.spheneCurrentHighscore = v),
        RecordField.Double("emeraldCurrentHighscore", d => d.emeraldCurrentHighscore, (d, v) => d.emeraldCurrentHighscore = v),
        RecordField.Double("fireOpalCurrentHighscore", d => d.fireOpalCurrentHighscore, (d, v) => d.fireOpalCurrentHighscore = v),
        RecordField.Double("diamondCurrentHighscore", d => d.diamondCurrentHighscore, (d, v) => d.diamondCurrentHighscore = v),
        RecordField.Double("spinelCurrentHighscore", d => d.spinelCurrentHighscore, (d, v) => d.spinelCurrentHighscore = v),
        RecordField.Double("slimestoneCurrentHighscore", d => d.slimestoneCurrentHighscore, (d, v) => d.slimestoneCurrentHighscore = v),
        RecordField.Double("tanzaniteCurrentHighscore", d => d.tanzaniteCurrentHighscore, (d, v) => d.tanzaniteCurrentHighscore = v),
        RecordField.Double("ammoliteCurrentHighscore", d => d.ammoliteCurrentHighscore, (d, v) => d.ammoliteCurrentHighscore = v),
        RecordField.Double("redOpalCurrentHighscore", d => d.redOpalCurrentHighscore, (d, v) => d.redOpalCurrentHighscore = v),
        RecordField.Double("alexandriteCurrentHighscore", d => d.alexandriteCurrentHighscore, (d, v) => d.alexandriteCurrentHighscore = v),
        RecordField.Double("moonstoneCurrentHighscore", d => d.moonstoneCurrentHighscore, (d, v) => d.moonstoneCurrentHighscore = v),
        RecordField.Double("solariteCurrentHighscore", d => d.solariteCurrentHighscore, (d, v) => d.solariteCurrentHighscore = v),
        RecordField.Int("rocksMinedCurrentHighscore", d => d.rocksMinedCurrentHighscore, (d, v) => d.rocksMinedCurrentHighscore = v),
        RecordField.Float("xpGainedCurrentHighscore", d => d.xpGainedCurrentHighscore, (d, v) => d.xpGainedCurrentHighscore = v),
        RecordField.Int("theCoreLevel", d => d.theCoreLevel, (d, v) => d.theCoreLevel = v),
        RecordField.Float("core_OreMultiplier", d => d.core_OreMultiplier, (d, v) => d.core_OreMultiplier = v),
        RecordField.Float("core_xpMultiplier", d => d.core_xpMultiplier, (d, v) => d.core_xpMultiplier = v),
        RecordField.Float("core_GemValueMultiplier", d => d.core_GemValueMultiplier, (d, v) => d.core_GemValueMultiplier = v),
        RecordField.DoubleArray("corePrices", d => d.corePrices, (d, v) => d.corePrices = v),
        RecordField.IntArray("coreUpgradePurchased", d => d.coreUpgradePurchased, (d, v) => d.coreUpgradePurchased = v),
        RecordField.Bool("isEndingCompleted", d => d.isEndingCompleted, (d, v) => d.isEndingCompleted = v),
        RecordField.Bool("isInTheCoreScreen", d => d.isInTheCoreScreen, (d, v) => d.isInTheCoreScreen = v),
        RecordField.Bool("viewGemsInSkillTree", d => d.viewGemsInSkillTree, (d, v) => d.viewGemsInSkillTree = v),
        RecordField.Bool("playTooltipAnim", d => d.playTooltipAnim, (d, v) => d.playTooltipAnim = v),
        RecordField.Bool("displayOres", d => d.displayOres, (d, v) => d.displayOres = v),
        RecordField.Bool("displayGemS", d => d.displayGemS, (d, v) => d.displayGemS = v),
        RecordField.Bool("displayXP", d => d.displayXP, (d, v) => d.displayXP = v),
        RecordField.Bool("isLofiOn", d => d.isLofiOn, (d, v) => d.isLofiOn = v),
        RecordField.Bool("highlightCurrenct", d => d.highlightCurrenct, (d, v) => d.highlightCurrenct = v),
        RecordField.Bool("displaySkillTreeIcons", d => d.displaySkillTreeIcons, (d, v) => d.displaySkillTreeIcons = v),
    };
}
