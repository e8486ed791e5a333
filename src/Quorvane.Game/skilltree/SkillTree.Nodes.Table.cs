// Generated from the game's balance sheet and map layout; edit the sheet, not this file.
namespace Quorvane.Game;

/// <summary>The 31 node families of the skill tree, in declaration order.</summary>
public enum SkillTreeFamily
{
    /// <summary>
    /// Members number themselves from position, so MoreRocks is 0 and TabsAndKeys is 30; a member
    /// inserted in the middle shifts the value of those after it. This family fills nodes 0 to 19,
    /// shares type code 1, and holds the node at map place (0, 0) from which the rest of the tree
    /// is reached.
    /// </summary>
    MoreRocks,
    /// <summary>
    /// Fills nodes 20 to 29 with type code 2. Member n sits at index 19 + n, so MineRockSpawnRock4
    /// is node 23.
    /// </summary>
    MineRockSpawnRock,
    /// <summary>
    /// Fills nodes 30 to 37 with type code 3. The first string of these rows reads
    /// SpawnRockEverySecond1 and so on, while the field stem is SpawnRockSecond1, so neither can be
    /// built from the other.
    /// </summary>
    SpawnRockSecond,
    /// <summary>
    /// Fills nodes 38 to 51 but carries type code 9, because codes 4 to 8 belong to TabsAndKeys at
    /// the far end of the table. Codes therefore do not rise with the node index.
    /// </summary>
    OreValue,
    /// <summary>
    /// Fills nodes 52 to 58 with type code 10.
    /// </summary>
    GemValue,
    /// <summary>
    /// Fills nodes 59 to 61 with type code 12, one above the family that follows it (MoreXp has
    /// 11). UnlockGraph also lists these three rows after the MoreXp rows, so index order, code
    /// order and evaluation order all differ here.
    /// </summary>
    MasteryPoint,
    /// <summary>
    /// Fills nodes 62 to 73 with type code 11. The first string spells XP in capitals (MoreXP1)
    /// while the field stem is MoreXp1, which matters to a case-sensitive lookup.
    /// </summary>
    MoreXp,
    /// <summary>
    /// Fills nodes 74 to 80 with type code 13. MoreTime n is node 73 + n.
    /// </summary>
    MoreTime,
    /// <summary>
    /// Fills nodes 81 to 87 with type code 14. DoubleValueChance n is node 80 + n.
    /// </summary>
    DoubleValueChance,
    /// <summary>
    /// Fills nodes 88 to 90 with type code 15. It is not tied to one metal; the per-metal chunk
    /// nodes such as GoldChunk belong to Metals and have codes of their own.
    /// </summary>
    ChunkOreDrop,
    /// <summary>
    /// Fills nodes 91 to 94 with type code 16. The per-metal nodes such as FullGold are in Metals
    /// instead.
    /// </summary>
    FullOreDrop,
    /// <summary>
    /// Fills nodes 95 to 98 with type code 17.
    /// </summary>
    DestroyRandomRock,
    /// <summary>
    /// Fills nodes 99 to 101 with type code 18.
    /// </summary>
    InstaMineRock,
    /// <summary>
    /// Fills nodes 102 to 105 with type code 19. These are the only rows of UnlockGraph with a
    /// non-zero small circle column: 1, 2, 4 and 8 for the four nodes in order.
    /// </summary>
    SmallCircle,
    /// <summary>
    /// Fills nodes 106 to 108 with type code 20.
    /// </summary>
    ArtifactSpawnChance,
    /// <summary>
    /// Fills nodes 109 and 110 with type code 21. The first string has an extra letter
    /// (Mines2XChance1) compared with the field stem Mine2XChance1.
    /// </summary>
    Mine2XChance,
    /// <summary>
    /// Fills nodes 111 and 112 with type code 22. As with the family before it, the first string
    /// differs from the stem: MinesSpeed1 against MineSpeed1.
    /// </summary>
    MineSpeed,
    /// <summary>
    /// Fills nodes 113 to 125, and each node has its own type code, 23 to 35 in the same order. A
    /// code here can be turned into an index by adding 90: SpawnDiamond has code 28 and is node
    /// 118.
    /// </summary>
    GemUnlocks,
    /// <summary>
    /// Fills nodes 126 to 133, which share type code 36. The names count in twos from 2gems to
    /// 16gems, so the node index is 125 plus half the number in the name: 10gems is 125 + 5 = 130.
    /// </summary>
    GemsSpawnChance,
    /// <summary>
    /// Fills nodes 134 to 177, the largest family with 44 members and codes 37 to 80. Index minus
    /// 97 gives the code except for the realgar pair, where the chunk node 151 has code 55 and the
    /// full node 152 has code 54.
    /// </summary>
    Metals,
    /// <summary>
    /// Fills nodes 178 to 185 with the shared type code 81. As in GemsSpawnChance the names go up
    /// in twos, so 6Rocks is the third member, node 180.
    /// </summary>
    SpawnChanceRocks,
    /// <summary>
    /// Fills nodes 186 to 192. Molotov1 and Molotov2 share type code 82 as two nodes of one kind;
    /// the five that follow have codes 83 to 87.
    /// </summary>
    Molotov,
    /// <summary>
    /// Fills nodes 193 to 196 with codes 88 to 91. DoubleExplosionSizeChance belongs here although
    /// its name lacks the family's name, so a name prefix cannot replace this value.
    /// </summary>
    BigBomb,
    /// <summary>
    /// Fills nodes 197 to 199. The first two share code 92 and DynamiteDamage has 93.
    /// </summary>
    Dynamite,
    /// <summary>
    /// Fills nodes 200 to 202 with codes 94 to 96.
    /// </summary>
    ElectricityAnomaly,
    /// <summary>
    /// Fills nodes 203 to 206 with codes starting at 97. The last node's first string is
    /// Anomaly_FlamePuddleTime while its fields are named with Duration.
    /// </summary>
    FlameAnomaly,
    /// <summary>
    /// Fills nodes 207 to 210 with codes 100 to 103.
    /// </summary>
    ExplosionAnomaly,
    /// <summary>
    /// Fills nodes 211 to 216. Six nodes use four codes: 104 for both Eye nodes, 105 for EyeTime,
    /// 106 for EyeGems and 107 for both EyeMoreOres nodes. The first string of the second node is
    /// spelled Anomely_Eye2 and has to be matched as it stands.
    /// </summary>
    EyeAnomaly,
    /// <summary>
    /// Fills nodes 217 to 220 with codes 108 to 111.
    /// </summary>
    ProjectileShot,
    /// <summary>
    /// Fills nodes 221 to 234 with codes 112 to 124. Fourteen nodes use thirteen codes because the
    /// two EverySecondAddSecond nodes share 119. The names have no common prefix, so the family
    /// value is what groups them.
    /// </summary>
    Special,
    /// <summary>
    /// Fills nodes 235 to 242, last in the index, yet has the low codes 4 to 7 for the four
    /// UnlockThe nodes and 8 for the four key pieces. UnlockGraph evaluates this family early,
    /// straight after SpawnRockSecond.
    /// </summary>
    TabsAndKeys,
}

public partial class SkillTree
{
    /// <summary>
    /// Bounds the loops over nodes, such as those in SetAllUpgradesOff and ResetSkillTree. It must
    /// equal the length of Nodes and the number of cases in each of the seven accessors below: if
    /// it were larger, the first loop would hit an accessor's default branch and throw; if smaller,
    /// the last nodes would be skipped silently. The 31 family sizes, from 20 for MoreRocks to 8
    /// for TabsAndKeys, add up to 243.
    /// </summary>
    public const int NodeCount = 243;

    // MoreRocks
    public static double STU_MoreRocks1_Price;
    /// <summary>
    /// Prices are static, so they are shared by every SkillTree instance and read 0 until
    /// SkillTreeUpgradePrices has run. They are doubles because several exceed the int range:
    /// MoreRocks13 is 5,000,000,000 while an int ends at 2,147,483,647.
    /// </summary>
    public static double STU_MoreRocks2_Price;
    public static double STU_MoreRocks3_Price;
    public static double STU_MoreRocks4_Price;
    public static double STU_MoreRocks5_Price;
    public static double STU_MoreRocks6_Price;
    public static double STU_MoreRocks7_Price;
    public static double STU_MoreRocks8_Price;
    public static double STU_MoreRocks9_Price;
    public static double STU_MoreRocks10_Price;
    public static double STU_MoreRocks11_Price;
    public static double STU_MoreRocks12_Price;
    public static double STU_MoreRocks13_Price;
    public static double STU_MoreRocks14_Price;
    public static double STU_MoreRocks15_Price;
    public static double STU_MoreRocks16_Price;
    public static double STU_MoreRocks17_Price;
    public static double STU_MoreRocks18_Price;
    public static double STU_MoreRocks19_Price;
    public static double STU_MoreRocks20_Price;
    /// <summary>
    /// The maximum, like the _IsPurchased and _PurchaseCount fields, uses the singular stem
    /// MoreRock, while price and scene fields use MoreRocks. That is why a Nodes row has separate
    /// second and third strings; this is the only family where the two differ. The value is 0 until
    /// SetMAXPurchaseCount has run.
    /// </summary>
    public static int STU_MoreRock1_MAX;
    public static int STU_MoreRock2_MAX;
    public static int STU_MoreRock3_MAX;
    public static int STU_MoreRock4_MAX;
    public static int STU_MoreRock5_MAX;
    public static int STU_MoreRock6_MAX;
    public static int STU_MoreRock7_MAX;
    public static int STU_MoreRock8_MAX;
    public static int STU_MoreRock9_MAX;
    public static int STU_MoreRock10_MAX;
    public static int STU_MoreRock11_MAX;
    public static int STU_MoreRock12_MAX;
    public static int STU_MoreRock13_MAX;
    public static int STU_MoreRock14_MAX;
    public static int STU_MoreRock15_MAX;
    public static int STU_MoreRock16_MAX;
    public static int STU_MoreRock17_MAX;
    public static int STU_MoreRock18_MAX;
    public static int STU_MoreRock19_MAX;
    public static int STU_MoreRock20_MAX;
    /// <summary>
    /// Scene fields are per instance, unlike the static prices and maxima, and may be null, so
    /// callers reach them with a null-conditional call. Node 0 has no parent. The primary lines
    /// into the other nineteen start at nodes 20, 73, 235, 21, 116, 228, 60, 35, 162, 164, 28, 86,
    /// 112, 129, 215, 37, 182, 91 and 88, in order.
    /// </summary>
    public SceneObject? STU_MoreRocks1_Upgrade;
    public SceneObject? STU_MoreRocks2_Upgrade;
    public SceneObject? STU_MoreRocks3_Upgrade;
    public SceneObject? STU_MoreRocks4_Upgrade;
    public SceneObject? STU_MoreRocks5_Upgrade;
    public SceneObject? STU_MoreRocks6_Upgrade;
    public SceneObject? STU_MoreRocks7_Upgrade;
    public SceneObject? STU_MoreRocks8_Upgrade;
    public SceneObject? STU_MoreRocks9_Upgrade;
    public SceneObject? STU_MoreRocks10_Upgrade;
    public SceneObject? STU_MoreRocks11_Upgrade;
    public SceneObject? STU_MoreRocks12_Upgrade;
    public SceneObject? STU_MoreRocks13_Upgrade;
    public SceneObject? STU_MoreRocks14_Upgrade;
    public SceneObject? STU_MoreRocks15_Upgrade;
    public SceneObject? STU_MoreRocks16_Upgrade;
    public SceneObject? STU_MoreRocks17_Upgrade;
    public SceneObject? STU_MoreRocks18_Upgrade;
    public SceneObject? STU_MoreRocks19_Upgrade;
    public SceneObject? STU_MoreRocks20_Upgrade;
    /// <summary>
    /// The green frame is a separate object from the yellow one and from the node itself, so
    /// switching one on or off in code does not set the others; GreenFrameOf is the indexed way to
    /// reach it.
    /// </summary>
    public SceneObject? STU_MoreRocks1_GreenFrame;
    public SceneObject? STU_MoreRocks2_GreenFrame;
    public SceneObject? STU_MoreRocks3_GreenFrame;
    public SceneObject? STU_MoreRocks4_GreenFrame;
    public SceneObject? STU_MoreRocks5_GreenFrame;
    public SceneObject? STU_MoreRocks6_GreenFrame;
    public SceneObject? STU_MoreRocks7_GreenFrame;
    public SceneObject? STU_MoreRocks8_GreenFrame;
    public SceneObject? STU_MoreRocks9_GreenFrame;
    public SceneObject? STU_MoreRocks10_GreenFrame;
    public SceneObject? STU_MoreRocks11_GreenFrame;
    public SceneObject? STU_MoreRocks12_GreenFrame;
    public SceneObject? STU_MoreRocks13_GreenFrame;
    public SceneObject? STU_MoreRocks14_GreenFrame;
    public SceneObject? STU_MoreRocks15_GreenFrame;
    public SceneObject? STU_MoreRocks16_GreenFrame;
    public SceneObject? STU_MoreRocks17_GreenFrame;
    public SceneObject? STU_MoreRocks18_GreenFrame;
    public SceneObject? STU_MoreRocks19_GreenFrame;
    public SceneObject? STU_MoreRocks20_GreenFrame;
    /// <summary>
    /// ResetSkillTree walks the yellow frames through YellowFrameOf and switches each one off,
    /// skipping those that are null.
    /// </summary>
    public SceneObject? STU_MoreRocks1_YellowFrame;
    public SceneObject? STU_MoreRocks2_YellowFrame;
    public SceneObject? STU_MoreRocks3_YellowFrame;
    public SceneObject? STU_MoreRocks4_YellowFrame;
    public SceneObject? STU_MoreRocks5_YellowFrame;
    public SceneObject? STU_MoreRocks6_YellowFrame;
    public SceneObject? STU_MoreRocks7_YellowFrame;
    public SceneObject? STU_MoreRocks8_YellowFrame;
    public SceneObject? STU_MoreRocks9_YellowFrame;
    public SceneObject? STU_MoreRocks10_YellowFrame;
    public SceneObject? STU_MoreRocks11_YellowFrame;
    public SceneObject? STU_MoreRocks12_YellowFrame;
    public SceneObject? STU_MoreRocks13_YellowFrame;
    public SceneObject? STU_MoreRocks14_YellowFrame;
    public SceneObject? STU_MoreRocks15_YellowFrame;
    public SceneObject? STU_MoreRocks16_YellowFrame;
    public SceneObject? STU_MoreRocks17_YellowFrame;
    public SceneObject? STU_MoreRocks18_YellowFrame;
    public SceneObject? STU_MoreRocks19_YellowFrame;
    public SceneObject? STU_MoreRocks20_YellowFrame;
    // MineRockSpawnRock
    public static double STU_MineRockSpawnRock1_Price;
    /// <summary>
    /// This node is charged in metal 2 and the next in metal 3, while the first is in metal 1. The
    /// family uses six different metals, so its prices cannot be compared as plain numbers without
    /// the metal in Nodes.
    /// </summary>
    public static double STU_MineRockSpawnRock2_Price;
    public static double STU_MineRockSpawnRock3_Price;
    public static double STU_MineRockSpawnRock4_Price;
    public static double STU_MineRockSpawnRock5_Price;
    public static double STU_MineRockSpawnRock6_Price;
    public static double STU_MineRockSpawnRock7_Price;
    public static double STU_MineRockSpawnRock8_Price;
    public static double STU_MineRockSpawnRock9_Price;
    public static double STU_MineRockSpawnRock10_Price;
    /// <summary>
    /// The stem is the same for maximum, price and scene fields from this family on, so the second
    /// and third strings of each Nodes row are equal.
    /// </summary>
    public static int STU_MineRockSpawnRock1_MAX;
    public static int STU_MineRockSpawnRock2_MAX;
    public static int STU_MineRockSpawnRock3_MAX;
    public static int STU_MineRockSpawnRock4_MAX;
    public static int STU_MineRockSpawnRock5_MAX;
    public static int STU_MineRockSpawnRock6_MAX;
    public static int STU_MineRockSpawnRock7_MAX;
    public static int STU_MineRockSpawnRock8_MAX;
    public static int STU_MineRockSpawnRock9_MAX;
    public static int STU_MineRockSpawnRock10_MAX;
    /// <summary>
    /// The primary lines into the ten nodes come from 0, 138, 140, 89, 84, 181, 85, 69, 234 and 93.
    /// None comes from another member of the family: the numbers in the names give the order in the
    /// table, not a chain of purchases.
    /// </summary>
    public SceneObject? STU_MineRockSpawnRock1_Upgrade;
    public SceneObject? STU_MineRockSpawnRock2_Upgrade;
    public SceneObject? STU_MineRockSpawnRock3_Upgrade;
    public SceneObject? STU_MineRockSpawnRock4_Upgrade;
    public SceneObject? STU_MineRockSpawnRock5_Upgrade;
    public SceneObject? STU_MineRockSpawnRock6_Upgrade;
    public SceneObject? STU_MineRockSpawnRock7_Upgrade;
    public SceneObject? STU_MineRockSpawnRock8_Upgrade;
    public SceneObject? STU_MineRockSpawnRock9_Upgrade;
    public SceneObject? STU_MineRockSpawnRock10_Upgrade;
    public SceneObject? STU_MineRockSpawnRock1_GreenFrame;
    public SceneObject? STU_MineRockSpawnRock2_GreenFrame;
    public SceneObject? STU_MineRockSpawnRock3_GreenFrame;
    public SceneObject? STU_MineRockSpawnRock4_GreenFrame;
    public SceneObject? STU_MineRockSpawnRock5_GreenFrame;
    public SceneObject? STU_MineRockSpawnRock6_GreenFrame;
    public SceneObject? STU_MineRockSpawnRock7_GreenFrame;
    public SceneObject? STU_MineRockSpawnRock8_GreenFrame;
    public SceneObject? STU_MineRockSpawnRock9_GreenFrame;
    public SceneObject? STU_MineRockSpawnRock10_GreenFrame;
    public SceneObject? STU_MineRockSpawnRock1_YellowFrame;
    public SceneObject? STU_MineRockSpawnRock2_YellowFrame;
    public SceneObject? STU_MineRockSpawnRock3_YellowFrame;
    public SceneObject? STU_MineRockSpawnRock4_YellowFrame;
    public SceneObject? STU_MineRockSpawnRock5_YellowFrame;
    public SceneObject? STU_MineRockSpawnRock6_YellowFrame;
    public SceneObject? STU_MineRockSpawnRock7_YellowFrame;
    public SceneObject? STU_MineRockSpawnRock8_YellowFrame;
    public SceneObject? STU_MineRockSpawnRock9_YellowFrame;
    public SceneObject? STU_MineRockSpawnRock10_YellowFrame;
    // SpawnRockSecond
    public static double STU_SpawnRockSecond1_Price;
    /// <summary>
    /// Paid in metal 1 like the first. The later six are charged in metals 3, 5, 7, 8, 12 and 2, so
    /// the last node goes back to an early metal although its price is among the highest in the
    /// family.
    /// </summary>
    public static double STU_SpawnRockSecond2_Price;
    public static double STU_SpawnRockSecond3_Price;
    public static double STU_SpawnRockSecond4_Price;
    public static double STU_SpawnRockSecond5_Price;
    public static double STU_SpawnRockSecond6_Price;
    public static double STU_SpawnRockSecond7_Price;
    public static double STU_SpawnRockSecond8_Price;
    public static int STU_SpawnRockSecond1_MAX;
    public static int STU_SpawnRockSecond2_MAX;
    public static int STU_SpawnRockSecond3_MAX;
    public static int STU_SpawnRockSecond4_MAX;
    public static int STU_SpawnRockSecond5_MAX;
    public static int STU_SpawnRockSecond6_MAX;
    public static int STU_SpawnRockSecond7_MAX;
    public static int STU_SpawnRockSecond8_MAX;
    /// <summary>
    /// The primary lines into the eight nodes come from 62, 106, 22, 127, 84, 67, 122 and 70.
    /// </summary>
    public SceneObject? STU_SpawnRockSecond1_Upgrade;
    public SceneObject? STU_SpawnRockSecond2_Upgrade;
    public SceneObject? STU_SpawnRockSecond3_Upgrade;
    public SceneObject? STU_SpawnRockSecond4_Upgrade;
    public SceneObject? STU_SpawnRockSecond5_Upgrade;
    public SceneObject? STU_SpawnRockSecond6_Upgrade;
    public SceneObject? STU_SpawnRockSecond7_Upgrade;
    public SceneObject? STU_SpawnRockSecond8_Upgrade;
    public SceneObject? STU_SpawnRockSecond1_GreenFrame;
    public SceneObject? STU_SpawnRockSecond2_GreenFrame;
    public SceneObject? STU_SpawnRockSecond3_GreenFrame;
    public SceneObject? STU_SpawnRockSecond4_GreenFrame;
    public SceneObject? STU_SpawnRockSecond5_GreenFrame;
    public SceneObject? STU_SpawnRockSecond6_GreenFrame;
    public SceneObject? STU_SpawnRockSecond7_GreenFrame;
    public SceneObject? STU_SpawnRockSecond8_GreenFrame;
    public SceneObject? STU_SpawnRockSecond1_YellowFrame;
    public SceneObject? STU_SpawnRockSecond2_YellowFrame;
    public SceneObject? STU_SpawnRockSecond3_YellowFrame;
    public SceneObject? STU_SpawnRockSecond4_YellowFrame;
    public SceneObject? STU_SpawnRockSecond5_YellowFrame;
    public SceneObject? STU_SpawnRockSecond6_YellowFrame;
    public SceneObject? STU_SpawnRockSecond7_YellowFrame;
    public SceneObject? STU_SpawnRockSecond8_YellowFrame;
    // OreValue
    public static double STU_OreValue1_Price;
    /// <summary>
    /// The first four are paid in metal 1; after that the family moves through metals 2, 10, 11, 3,
    /// 15 and 14, with metal 1 again for numbers 9, 11 and 14.
    /// </summary>
    public static double STU_OreValue2_Price;
    public static double STU_OreValue3_Price;
    public static double STU_OreValue4_Price;
    public static double STU_OreValue5_Price;
    public static double STU_OreValue6_Price;
    public static double STU_OreValue7_Price;
    public static double STU_OreValue8_Price;
    public static double STU_OreValue9_Price;
    public static double STU_OreValue10_Price;
    public static double STU_OreValue11_Price;
    public static double STU_OreValue12_Price;
    public static double STU_OreValue13_Price;
    public static double STU_OreValue14_Price;
    public static int STU_OreValue1_MAX;
    public static int STU_OreValue2_MAX;
    public static int STU_OreValue3_MAX;
    public static int STU_OreValue4_MAX;
    public static int STU_OreValue5_MAX;
    public static int STU_OreValue6_MAX;
    public static int STU_OreValue7_MAX;
    public static int STU_OreValue8_MAX;
    public static int STU_OreValue9_MAX;
    public static int STU_OreValue10_MAX;
    public static int STU_OreValue11_MAX;
    public static int STU_OreValue12_MAX;
    public static int STU_OreValue13_MAX;
    public static int STU_OreValue14_MAX;
    /// <summary>
    /// The primary lines into the fourteen nodes come from 74, 30, 200, 106, 65, 6, 160, 211, 58,
    /// 126, 97, 172, 169 and 112. OreValue14 matters beyond its own effect, as it leads on to a key
    /// piece.
    /// </summary>
    public SceneObject? STU_OreValue1_Upgrade;
    public SceneObject? STU_OreValue2_Upgrade;
    public SceneObject? STU_OreValue3_Upgrade;
    public SceneObject? STU_OreValue4_Upgrade;
    public SceneObject? STU_OreValue5_Upgrade;
    public SceneObject? STU_OreValue6_Upgrade;
    public SceneObject? STU_OreValue7_Upgrade;
    public SceneObject? STU_OreValue8_Upgrade;
    public SceneObject? STU_OreValue9_Upgrade;
    public SceneObject? STU_OreValue10_Upgrade;
    public SceneObject? STU_OreValue11_Upgrade;
    public SceneObject? STU_OreValue12_Upgrade;
    public SceneObject? STU_OreValue13_Upgrade;
    public SceneObject? STU_OreValue14_Upgrade;
    public SceneObject? STU_OreValue1_GreenFrame;
    public SceneObject? STU_OreValue2_GreenFrame;
    public SceneObject? STU_OreValue3_GreenFrame;
    public SceneObject? STU_OreValue4_GreenFrame;
    public SceneObject? STU_OreValue5_GreenFrame;
    public SceneObject? STU_OreValue6_GreenFrame;
    public SceneObject? STU_OreValue7_GreenFrame;
    public SceneObject? STU_OreValue8_GreenFrame;
    public SceneObject? STU_OreValue9_GreenFrame;
    public SceneObject? STU_OreValue10_GreenFrame;
    public SceneObject? STU_OreValue11_GreenFrame;
    public SceneObject? STU_OreValue12_GreenFrame;
    public SceneObject? STU_OreValue13_GreenFrame;
    public SceneObject? STU_OreValue14_GreenFrame;
    public SceneObject? STU_OreValue1_YellowFrame;
    public SceneObject? STU_OreValue2_YellowFrame;
    public SceneObject? STU_OreValue3_YellowFrame;
    public SceneObject? STU_OreValue4_YellowFrame;
    public SceneObject? STU_OreValue5_YellowFrame;
    public SceneObject? STU_OreValue6_YellowFrame;
    public SceneObject? STU_OreValue7_YellowFrame;
    public SceneObject? STU_OreValue8_YellowFrame;
    public SceneObject? STU_OreValue9_YellowFrame;
    public SceneObject? STU_OreValue10_YellowFrame;
    public SceneObject? STU_OreValue11_YellowFrame;
    public SceneObject? STU_OreValue12_YellowFrame;
    public SceneObject? STU_OreValue13_YellowFrame;
    public SceneObject? STU_OreValue14_YellowFrame;
    // GemValue
    public static double STU_GemValue1_Price;
    /// <summary>
    /// Paid in metal 1, whereas GemValue1 is in metal 2. The family uses just metals 1, 2 and 8.
    /// </summary>
    public static double STU_GemValue2_Price;
    public static double STU_GemValue3_Price;
    public static double STU_GemValue4_Price;
    public static double STU_GemValue5_Price;
    public static double STU_GemValue6_Price;
    public static double STU_GemValue7_Price;
    public static int STU_GemValue1_MAX;
    public static int STU_GemValue2_MAX;
    public static int STU_GemValue3_MAX;
    public static int STU_GemValue4_MAX;
    public static int STU_GemValue5_MAX;
    public static int STU_GemValue6_MAX;
    public static int STU_GemValue7_MAX;
    /// <summary>
    /// The primary lines into the seven nodes come from 115, 117, 118, 181, 27, 80 and 18. The
    /// first four open nothing further, so they are ends of branches; numbers 5, 6 and 7 are
    /// passages to other nodes.
    /// </summary>
    public SceneObject? STU_GemValue1_Upgrade;
    public SceneObject? STU_GemValue2_Upgrade;
    public SceneObject? STU_GemValue3_Upgrade;
    public SceneObject? STU_GemValue4_Upgrade;
    public SceneObject? STU_GemValue5_Upgrade;
    public SceneObject? STU_GemValue6_Upgrade;
    public SceneObject? STU_GemValue7_Upgrade;
    public SceneObject? STU_GemValue1_GreenFrame;
    public SceneObject? STU_GemValue2_GreenFrame;
    public SceneObject? STU_GemValue3_GreenFrame;
    public SceneObject? STU_GemValue4_GreenFrame;
    public SceneObject? STU_GemValue5_GreenFrame;
    public SceneObject? STU_GemValue6_GreenFrame;
    public SceneObject? STU_GemValue7_GreenFrame;
    public SceneObject? STU_GemValue1_YellowFrame;
    public SceneObject? STU_GemValue2_YellowFrame;
    public SceneObject? STU_GemValue3_YellowFrame;
    public SceneObject? STU_GemValue4_YellowFrame;
    public SceneObject? STU_GemValue5_YellowFrame;
    public SceneObject? STU_GemValue6_YellowFrame;
    public SceneObject? STU_GemValue7_YellowFrame;
    // MasteryPoint
    public static double STU_MasteryPoint1_Price;
    /// <summary>
    /// The only one of the three charged in metal 8; the first and third use metal 1.
    /// </summary>
    public static double STU_MasteryPoint2_Price;
    public static double STU_MasteryPoint3_Price;
    public static int STU_MasteryPoint1_MAX;
    public static int STU_MasteryPoint2_MAX;
    public static int STU_MasteryPoint3_MAX;
    /// <summary>
    /// Opened through primary lines from SmallCircle1 (102), RhodoniteFull (154) and LessThan3Sec
    /// (230). All three lead further, so they lie on the way to other nodes rather than at the ends
    /// of branches.
    /// </summary>
    public SceneObject? STU_MasteryPoint1_Upgrade;
    public SceneObject? STU_MasteryPoint2_Upgrade;
    public SceneObject? STU_MasteryPoint3_Upgrade;
    public SceneObject? STU_MasteryPoint1_GreenFrame;
    public SceneObject? STU_MasteryPoint2_GreenFrame;
    public SceneObject? STU_MasteryPoint3_GreenFrame;
    public SceneObject? STU_MasteryPoint1_YellowFrame;
    public SceneObject? STU_MasteryPoint2_YellowFrame;
    public SceneObject? STU_MasteryPoint3_YellowFrame;
    // MoreXp
    public static double STU_MoreXp1_Price;
    /// <summary>
    /// Paid in metal 1. Across the twelve, metal 1 pays for numbers 1, 2, 5, 8, 11 and 12, metal 2
    /// for 3, 4 and 9, and metals 8, 11 and 15 for 6, 7 and 10.
    /// </summary>
    public static double STU_MoreXp2_Price;
    public static double STU_MoreXp3_Price;
    public static double STU_MoreXp4_Price;
    public static double STU_MoreXp5_Price;
    public static double STU_MoreXp6_Price;
    public static double STU_MoreXp7_Price;
    public static double STU_MoreXp8_Price;
    public static double STU_MoreXp9_Price;
    public static double STU_MoreXp10_Price;
    public static double STU_MoreXp11_Price;
    public static double STU_MoreXp12_Price;
    public static int STU_MoreXp1_MAX;
    public static int STU_MoreXp2_MAX;
    public static int STU_MoreXp3_MAX;
    public static int STU_MoreXp4_MAX;
    public static int STU_MoreXp5_MAX;
    public static int STU_MoreXp6_MAX;
    public static int STU_MoreXp7_MAX;
    public static int STU_MoreXp8_MAX;
    public static int STU_MoreXp9_MAX;
    public static int STU_MoreXp10_MAX;
    public static int STU_MoreXp11_MAX;
    public static int STU_MoreXp12_MAX;
    /// <summary>
    /// The primary lines into the twelve nodes come from 0, 200, 137, 226, 78, 85, 212, 48, 28,
    /// 172, 87 and 194. MoreXp1 is one of the four nodes opened straight from node 0.
    /// </summary>
    public SceneObject? STU_MoreXp1_Upgrade;
    public SceneObject? STU_MoreXp2_Upgrade;
    public SceneObject? STU_MoreXp3_Upgrade;
    public SceneObject? STU_MoreXp4_Upgrade;
    public SceneObject? STU_MoreXp5_Upgrade;
    public SceneObject? STU_MoreXp6_Upgrade;
    public SceneObject? STU_MoreXp7_Upgrade;
    public SceneObject? STU_MoreXp8_Upgrade;
    public SceneObject? STU_MoreXp9_Upgrade;
    public SceneObject? STU_MoreXp10_Upgrade;
    public SceneObject? STU_MoreXp11_Upgrade;
    public SceneObject? STU_MoreXp12_Upgrade;
    public SceneObject? STU_MoreXp1_GreenFrame;
    public SceneObject? STU_MoreXp2_GreenFrame;
    public SceneObject? STU_MoreXp3_GreenFrame;
    public SceneObject? STU_MoreXp4_GreenFrame;
    public SceneObject? STU_MoreXp5_GreenFrame;
    public SceneObject? STU_MoreXp6_GreenFrame;
    public SceneObject? STU_MoreXp7_GreenFrame;
    public SceneObject? STU_MoreXp8_GreenFrame;
    public SceneObject? STU_MoreXp9_GreenFrame;
    public SceneObject? STU_MoreXp10_GreenFrame;
    public SceneObject? STU_MoreXp11_GreenFrame;
    public SceneObject? STU_MoreXp12_GreenFrame;
    public SceneObject? STU_MoreXp1_YellowFrame;
    public SceneObject? STU_MoreXp2_YellowFrame;
    public SceneObject? STU_MoreXp3_YellowFrame;
    public SceneObject? STU_MoreXp4_YellowFrame;
    public SceneObject? STU_MoreXp5_YellowFrame;
    public SceneObject? STU_MoreXp6_YellowFrame;
    public SceneObject? STU_MoreXp7_YellowFrame;
    public SceneObject? STU_MoreXp8_YellowFrame;
    public SceneObject? STU_MoreXp9_YellowFrame;
    public SceneObject? STU_MoreXp10_YellowFrame;
    public SceneObject? STU_MoreXp11_YellowFrame;
    public SceneObject? STU_MoreXp12_YellowFrame;
    // MoreTime
    public static double STU_MoreTime1_Price;
    /// <summary>
    /// Metal 1 pays for this family except MoreTime4, in metal 2, and MoreTime7, in metal 8.
    /// </summary>
    public static double STU_MoreTime2_Price;
    public static double STU_MoreTime3_Price;
    public static double STU_MoreTime4_Price;
    public static double STU_MoreTime5_Price;
    public static double STU_MoreTime6_Price;
    public static double STU_MoreTime7_Price;
    public static int STU_MoreTime1_MAX;
    public static int STU_MoreTime2_MAX;
    public static int STU_MoreTime3_MAX;
    public static int STU_MoreTime4_MAX;
    public static int STU_MoreTime5_MAX;
    public static int STU_MoreTime6_MAX;
    public static int STU_MoreTime7_MAX;
    /// <summary>
    /// The primary lines into the seven nodes come from 0, 188, 31, 224, 231, 108 and 14. MoreTime1
    /// stands at the start of the branch that leads by OreValue1 to the first gem and the first new
    /// metal.
    /// </summary>
    public SceneObject? STU_MoreTime1_Upgrade;
    public SceneObject? STU_MoreTime2_Upgrade;
    public SceneObject? STU_MoreTime3_Upgrade;
    public SceneObject? STU_MoreTime4_Upgrade;
    public SceneObject? STU_MoreTime5_Upgrade;
    public SceneObject? STU_MoreTime6_Upgrade;
    public SceneObject? STU_MoreTime7_Upgrade;
    public SceneObject? STU_MoreTime1_GreenFrame;
    public SceneObject? STU_MoreTime2_GreenFrame;
    public SceneObject? STU_MoreTime3_GreenFrame;
    public SceneObject? STU_MoreTime4_GreenFrame;
    public SceneObject? STU_MoreTime5_GreenFrame;
    public SceneObject? STU_MoreTime6_GreenFrame;
    public SceneObject? STU_MoreTime7_GreenFrame;
    public SceneObject? STU_MoreTime1_YellowFrame;
    public SceneObject? STU_MoreTime2_YellowFrame;
    public SceneObject? STU_MoreTime3_YellowFrame;
    public SceneObject? STU_MoreTime4_YellowFrame;
    public SceneObject? STU_MoreTime5_YellowFrame;
    public SceneObject? STU_MoreTime6_YellowFrame;
    public SceneObject? STU_MoreTime7_YellowFrame;
    // DoubleValueChance
    public static double STU_DoubleValueChance1_Price;
    /// <summary>
    /// Paid in metal 1, as are numbers 1 and 7. The four in between use metals 2, 7, 8 and 15.
    /// </summary>
    public static double STU_DoubleValueChance2_Price;
    public static double STU_DoubleValueChance3_Price;
    public static double STU_DoubleValueChance4_Price;
    public static double STU_DoubleValueChance5_Price;
    public static double STU_DoubleValueChance6_Price;
    public static double STU_DoubleValueChance7_Price;
    public static int STU_DoubleValueChance1_MAX;
    public static int STU_DoubleValueChance2_MAX;
    public static int STU_DoubleValueChance3_MAX;
    public static int STU_DoubleValueChance4_MAX;
    public static int STU_DoubleValueChance5_MAX;
    public static int STU_DoubleValueChance6_MAX;
    public static int STU_DoubleValueChance7_MAX;
    /// <summary>
    /// The primary lines into the seven nodes come from 38, 41, 37, 152, 223, 174 and 18. The first
    /// opens nothing; each of the other six leads to at least one more node.
    /// </summary>
    public SceneObject? STU_DoubleValueChance1_Upgrade;
    public SceneObject? STU_DoubleValueChance2_Upgrade;
    public SceneObject? STU_DoubleValueChance3_Upgrade;
    public SceneObject? STU_DoubleValueChance4_Upgrade;
    public SceneObject? STU_DoubleValueChance5_Upgrade;
    public SceneObject? STU_DoubleValueChance6_Upgrade;
    public SceneObject? STU_DoubleValueChance7_Upgrade;
    public SceneObject? STU_DoubleValueChance1_GreenFrame;
    public SceneObject? STU_DoubleValueChance2_GreenFrame;
    public SceneObject? STU_DoubleValueChance3_GreenFrame;
    public SceneObject? STU_DoubleValueChance4_GreenFrame;
    public SceneObject? STU_DoubleValueChance5_GreenFrame;
    public SceneObject? STU_DoubleValueChance6_GreenFrame;
    public SceneObject? STU_DoubleValueChance7_GreenFrame;
    public SceneObject? STU_DoubleValueChance1_YellowFrame;
    public SceneObject? STU_DoubleValueChance2_YellowFrame;
    public SceneObject? STU_DoubleValueChance3_YellowFrame;
    public SceneObject? STU_DoubleValueChance4_YellowFrame;
    public SceneObject? STU_DoubleValueChance5_YellowFrame;
    public SceneObject? STU_DoubleValueChance6_YellowFrame;
    public SceneObject? STU_DoubleValueChance7_YellowFrame;
    // ChunkOreDrop
    public static double STU_ChunkOreDrop1_Price;
    /// <summary>
    /// Paid in metal 1 like the first; the third is charged in metal 8.
    /// </summary>
    public static double STU_ChunkOreDrop2_Price;
    public static double STU_ChunkOreDrop3_Price;
    public static int STU_ChunkOreDrop1_MAX;
    public static int STU_ChunkOreDrop2_MAX;
    public static int STU_ChunkOreDrop3_MAX;
    /// <summary>
    /// The primary lines come from SpawnRockSecond1 (30), FullOreDrop2 (92) and Anomaly_Explosion
    /// (207).
    /// </summary>
    public SceneObject? STU_ChunkOreDrop1_Upgrade;
    public SceneObject? STU_ChunkOreDrop2_Upgrade;
    public SceneObject? STU_ChunkOreDrop3_Upgrade;
    public SceneObject? STU_ChunkOreDrop1_GreenFrame;
    public SceneObject? STU_ChunkOreDrop2_GreenFrame;
    public SceneObject? STU_ChunkOreDrop3_GreenFrame;
    public SceneObject? STU_ChunkOreDrop1_YellowFrame;
    public SceneObject? STU_ChunkOreDrop2_YellowFrame;
    public SceneObject? STU_ChunkOreDrop3_YellowFrame;
    // FullOreDrop
    public static double STU_FullOreDrop1_Price;
    /// <summary>
    /// Metal 1 pays for the first three, metal 10 for the fourth.
    /// </summary>
    public static double STU_FullOreDrop2_Price;
    public static double STU_FullOreDrop3_Price;
    public static double STU_FullOreDrop4_Price;
    public static int STU_FullOreDrop1_MAX;
    public static int STU_FullOreDrop2_MAX;
    public static int STU_FullOreDrop3_MAX;
    public static int STU_FullOreDrop4_MAX;
    /// <summary>
    /// The primary lines come from Molotov2 (187), Anomaly_FlamePuddleDamage (205), LessThan3Sec
    /// (230) and OreValue7 (44). The fourth leads to the first key piece.
    /// </summary>
    public SceneObject? STU_FullOreDrop1_Upgrade;
    public SceneObject? STU_FullOreDrop2_Upgrade;
    public SceneObject? STU_FullOreDrop3_Upgrade;
    public SceneObject? STU_FullOreDrop4_Upgrade;
    public SceneObject? STU_FullOreDrop1_GreenFrame;
    public SceneObject? STU_FullOreDrop2_GreenFrame;
    public SceneObject? STU_FullOreDrop3_GreenFrame;
    public SceneObject? STU_FullOreDrop4_GreenFrame;
    public SceneObject? STU_FullOreDrop1_YellowFrame;
    public SceneObject? STU_FullOreDrop2_YellowFrame;
    public SceneObject? STU_FullOreDrop3_YellowFrame;
    public SceneObject? STU_FullOreDrop4_YellowFrame;
    // DestroyRandomRock
    public static double STU_DestroyRandomRock1_Price;
    /// <summary>
    /// Metal 1 pays for the first three, metal 2 for the fourth.
    /// </summary>
    public static double STU_DestroyRandomRock2_Price;
    public static double STU_DestroyRandomRock3_Price;
    public static double STU_DestroyRandomRock4_Price;
    public static int STU_DestroyRandomRock1_MAX;
    public static int STU_DestroyRandomRock2_MAX;
    public static int STU_DestroyRandomRock3_MAX;
    public static int STU_DestroyRandomRock4_MAX;
    /// <summary>
    /// The primary lines come from 0, ChunkOreDrop1 (19 stands behind it, MoreRocks20, as the
    /// direct parent of the second), MoreRocks19 (18) for the third and ArtifactSpawnChance2 (107)
    /// for the fourth.
    /// </summary>
    public SceneObject? STU_DestroyRandomRock1_Upgrade;
    public SceneObject? STU_DestroyRandomRock2_Upgrade;
    public SceneObject? STU_DestroyRandomRock3_Upgrade;
    public SceneObject? STU_DestroyRandomRock4_Upgrade;
    public SceneObject? STU_DestroyRandomRock1_GreenFrame;
    public SceneObject? STU_DestroyRandomRock2_GreenFrame;
    public SceneObject? STU_DestroyRandomRock3_GreenFrame;
    public SceneObject? STU_DestroyRandomRock4_GreenFrame;
    public SceneObject? STU_DestroyRandomRock1_YellowFrame;
    public SceneObject? STU_DestroyRandomRock2_YellowFrame;
    public SceneObject? STU_DestroyRandomRock3_YellowFrame;
    public SceneObject? STU_DestroyRandomRock4_YellowFrame;
    // InstaMineRock
    public static double STU_InstaMineRock1_Price;
    /// <summary>
    /// The three nodes are all paid in metal 1, so here the prices do compare directly: 7, then
    /// 1,000,000, then 140,000,000.
    /// </summary>
    public static double STU_InstaMineRock2_Price;
    public static double STU_InstaMineRock3_Price;
    public static int STU_InstaMineRock1_MAX;
    public static int STU_InstaMineRock2_MAX;
    public static int STU_InstaMineRock3_MAX;
    /// <summary>
    /// The primary lines come from DestroyRandomRock1 (95), MoreXp11 (72) and MasteryPoint3 (61).
    /// </summary>
    public SceneObject? STU_InstaMineRock1_Upgrade;
    public SceneObject? STU_InstaMineRock2_Upgrade;
    public SceneObject? STU_InstaMineRock3_Upgrade;
    public SceneObject? STU_InstaMineRock1_GreenFrame;
    public SceneObject? STU_InstaMineRock2_GreenFrame;
    public SceneObject? STU_InstaMineRock3_GreenFrame;
    public SceneObject? STU_InstaMineRock1_YellowFrame;
    public SceneObject? STU_InstaMineRock2_YellowFrame;
    public SceneObject? STU_InstaMineRock3_YellowFrame;
    // SmallCircle
    public static double STU_SmallCircle1_Price;
    /// <summary>
    /// The four nodes are charged in four different metals: 1, 2, 11 and 8.
    /// </summary>
    public static double STU_SmallCircle2_Price;
    public static double STU_SmallCircle3_Price;
    public static double STU_SmallCircle4_Price;
    public static int STU_SmallCircle1_MAX;
    public static int STU_SmallCircle2_MAX;
    public static int STU_SmallCircle3_MAX;
    public static int STU_SmallCircle4_MAX;
    /// <summary>
    /// These are the tree nodes that grant the circles, not the circles themselves. The circle
    /// objects are reached with SmallCircleOf, and ResetSkillTree hides numbers 1 to 8 there,
    /// separately from hiding these nodes.
    /// </summary>
    public SceneObject? STU_SmallCircle1_Upgrade;
    public SceneObject? STU_SmallCircle2_Upgrade;
    public SceneObject? STU_SmallCircle3_Upgrade;
    public SceneObject? STU_SmallCircle4_Upgrade;
    public SceneObject? STU_SmallCircle1_GreenFrame;
    public SceneObject? STU_SmallCircle2_GreenFrame;
    public SceneObject? STU_SmallCircle3_GreenFrame;
    public SceneObject? STU_SmallCircle4_GreenFrame;
    public SceneObject? STU_SmallCircle1_YellowFrame;
    public SceneObject? STU_SmallCircle2_YellowFrame;
    public SceneObject? STU_SmallCircle3_YellowFrame;
    public SceneObject? STU_SmallCircle4_YellowFrame;
    // ArtifactSpawnChance
    public static double STU_ArtifactSpawnChance1_Price;
    /// <summary>
    /// Charged in metal 2, between two nodes in metal 1.
    /// </summary>
    public static double STU_ArtifactSpawnChance2_Price;
    public static double STU_ArtifactSpawnChance3_Price;
    public static int STU_ArtifactSpawnChance1_MAX;
    public static int STU_ArtifactSpawnChance2_MAX;
    public static int STU_ArtifactSpawnChance3_MAX;
    /// <summary>
    /// The primary lines come from InstaMineRock1 (99), MoreTime4 (77) and InstaMineRock2 (100).
    /// </summary>
    public SceneObject? STU_ArtifactSpawnChance1_Upgrade;
    public SceneObject? STU_ArtifactSpawnChance2_Upgrade;
    public SceneObject? STU_ArtifactSpawnChance3_Upgrade;
    public SceneObject? STU_ArtifactSpawnChance1_GreenFrame;
    public SceneObject? STU_ArtifactSpawnChance2_GreenFrame;
    public SceneObject? STU_ArtifactSpawnChance3_GreenFrame;
    public SceneObject? STU_ArtifactSpawnChance1_YellowFrame;
    public SceneObject? STU_ArtifactSpawnChance2_YellowFrame;
    public SceneObject? STU_ArtifactSpawnChance3_YellowFrame;
    // Mine2XChance
    public static double STU_Mine2XChance1_Price;
    /// <summary>
    /// Charged in metal 8, while the first is in metal 1, so the second costs more than the plain
    /// figures 17,000 and 82,000 suggest when the two metals differ in worth.
    /// </summary>
    public static double STU_Mine2XChance2_Price;
    public static int STU_Mine2XChance1_MAX;
    public static int STU_Mine2XChance2_MAX;
    /// <summary>
    /// The primary lines come from FullCopper (141) and OreMultiplierPer10Seconds (223). Neither
    /// node opens anything further.
    /// </summary>
    public SceneObject? STU_Mine2XChance1_Upgrade;
    public SceneObject? STU_Mine2XChance2_Upgrade;
    public SceneObject? STU_Mine2XChance1_GreenFrame;
    public SceneObject? STU_Mine2XChance2_GreenFrame;
    public SceneObject? STU_Mine2XChance1_YellowFrame;
    public SceneObject? STU_Mine2XChance2_YellowFrame;
    // MineSpeed
    public static double STU_MineSpeed1_Price;
    /// <summary>
    /// Both nodes are paid in metal 1.
    /// </summary>
    public static double STU_MineSpeed2_Price;
    public static int STU_MineSpeed1_MAX;
    public static int STU_MineSpeed2_MAX;
    /// <summary>
    /// The primary lines come from OreValue3 (40) and MineRockSpawnRock10 (29), and both nodes lead
    /// on.
    /// </summary>
    public SceneObject? STU_MineSpeed1_Upgrade;
    public SceneObject? STU_MineSpeed2_Upgrade;
    public SceneObject? STU_MineSpeed1_GreenFrame;
    public SceneObject? STU_MineSpeed2_GreenFrame;
    public SceneObject? STU_MineSpeed1_YellowFrame;
    public SceneObject? STU_MineSpeed2_YellowFrame;
    // GemUnlocks
    public static double STU_SpawnRuby_Price;
    /// <summary>
    /// Charged in metal 2, where ruby is in metal 1. The thirteen gems use metals 1, 2, 8, 10, 11,
    /// 12, 14 and 16, so the metal has to be read from Nodes gem by gem.
    /// </summary>
    public static double STU_SpawnQuartz_Price;
    public static double STU_SpawnPeridot_Price;
    public static double STU_SpawnSphene_Price;
    public static double STU_SpawnEmerald_Price;
    public static double STU_SpawnDiamond_Price;
    public static double STU_SpawnSpinel_Price;
    public static double STU_SpawnSlimesstone_Price;
    public static double STU_SpawnTanzanite_Price;
    public static double STU_SpawnAmmolite_Price;
    public static double STU_SpawnRedOpal_Price;
    public static double STU_SpawnAlexandrite_Price;
    public static double STU_SpawnSolarite_Price;
    public static int STU_SpawnRuby_MAX;
    public static int STU_SpawnQuartz_MAX;
    public static int STU_SpawnPeridot_MAX;
    public static int STU_SpawnSphene_MAX;
    public static int STU_SpawnEmerald_MAX;
    public static int STU_SpawnDiamond_MAX;
    public static int STU_SpawnSpinel_MAX;
    /// <summary>
    /// The double s in the stem is the spelling of all the fields of this gem, while the first
    /// string in Nodes has a single one, SpawnSlimestone. Both have to stay as they are for lookups
    /// by name to match.
    /// </summary>
    public static int STU_SpawnSlimesstone_MAX;
    public static int STU_SpawnTanzanite_MAX;
    public static int STU_SpawnAmmolite_MAX;
    public static int STU_SpawnRedOpal_MAX;
    public static int STU_SpawnAlexandrite_MAX;
    public static int STU_SpawnSolarite_MAX;
    /// <summary>
    /// The primary lines into the thirteen gems come from 38, 137, 65, 92, 98, 155, 209, 159, 163,
    /// 166, 11, 170 and 175. No gem opens another gem.
    /// </summary>
    public SceneObject? STU_SpawnRuby_Upgrade;
    public SceneObject? STU_SpawnQuartz_Upgrade;
    public SceneObject? STU_SpawnPeridot_Upgrade;
    public SceneObject? STU_SpawnSphene_Upgrade;
    public SceneObject? STU_SpawnEmerald_Upgrade;
    public SceneObject? STU_SpawnDiamond_Upgrade;
    public SceneObject? STU_SpawnSpinel_Upgrade;
    public SceneObject? STU_SpawnSlimesstone_Upgrade;
    public SceneObject? STU_SpawnTanzanite_Upgrade;
    public SceneObject? STU_SpawnAmmolite_Upgrade;
    public SceneObject? STU_SpawnRedOpal_Upgrade;
    public SceneObject? STU_SpawnAlexandrite_Upgrade;
    public SceneObject? STU_SpawnSolarite_Upgrade;
    public SceneObject? STU_SpawnRuby_GreenFrame;
    public SceneObject? STU_SpawnQuartz_GreenFrame;
    public SceneObject? STU_SpawnPeridot_GreenFrame;
    public SceneObject? STU_SpawnSphene_GreenFrame;
    public SceneObject? STU_SpawnEmerald_GreenFrame;
    public SceneObject? STU_SpawnDiamond_GreenFrame;
    public SceneObject? STU_SpawnSpinel_GreenFrame;
    public SceneObject? STU_SpawnSlimesstone_GreenFrame;
    public SceneObject? STU_SpawnTanzanite_GreenFrame;
    public SceneObject? STU_SpawnAmmolite_GreenFrame;
    public SceneObject? STU_SpawnRedOpal_GreenFrame;
    public SceneObject? STU_SpawnAlexandrite_GreenFrame;
    public SceneObject? STU_SpawnSolarite_GreenFrame;
    public SceneObject? STU_SpawnRuby_YellowFrame;
    public SceneObject? STU_SpawnQuartz_YellowFrame;
    public SceneObject? STU_SpawnPeridot_YellowFrame;
    public SceneObject? STU_SpawnSphene_YellowFrame;
    public SceneObject? STU_SpawnEmerald_YellowFrame;
    public SceneObject? STU_SpawnDiamond_YellowFrame;
    public SceneObject? STU_SpawnSpinel_YellowFrame;
    public SceneObject? STU_SpawnSlimesstone_YellowFrame;
    public SceneObject? STU_SpawnTanzanite_YellowFrame;
    public SceneObject? STU_SpawnAmmolite_YellowFrame;
    public SceneObject? STU_SpawnRedOpal_YellowFrame;
    public SceneObject? STU_SpawnAlexandrite_YellowFrame;
    public SceneObject? STU_SpawnSolarite_YellowFrame;
    // GemsSpawnChance
    public static double STU_GemsSpawnChance2gems_Price;
    /// <summary>
    /// Charged in metal 5. The eight nodes use metals 3, 5, 1, 8, 11, 12, 14 and 16 in order, a
    /// different one for each.
    /// </summary>
    public static double STU_GemsSpawnChance4gems_Price;
    public static double STU_GemsSpawnChance6gems_Price;
    public static double STU_GemsSpawnChance8gems_Price;
    public static double STU_GemsSpawnChance10gems_Price;
    public static double STU_GemsSpawnChance12gems_Price;
    public static double STU_GemsSpawnChance14gems_Price;
    public static double STU_GemsSpawnChance16gems_Price;
    public static int STU_GemsSpawnChance2gems_MAX;
    public static int STU_GemsSpawnChance4gems_MAX;
    public static int STU_GemsSpawnChance6gems_MAX;
    public static int STU_GemsSpawnChance8gems_MAX;
    public static int STU_GemsSpawnChance10gems_MAX;
    public static int STU_GemsSpawnChance12gems_MAX;
    public static int STU_GemsSpawnChance14gems_MAX;
    public static int STU_GemsSpawnChance16gems_MAX;
    /// <summary>
    /// The primary lines into the eight nodes come from 22, 146, 66, 210, 104, 122, 124 and 125.
    /// </summary>
    public SceneObject? STU_GemsSpawnChance2gems_Upgrade;
    public SceneObject? STU_GemsSpawnChance4gems_Upgrade;
    public SceneObject? STU_GemsSpawnChance6gems_Upgrade;
    public SceneObject? STU_GemsSpawnChance8gems_Upgrade;
    public SceneObject? STU_GemsSpawnChance10gems_Upgrade;
    public SceneObject? STU_GemsSpawnChance12gems_Upgrade;
    public SceneObject? STU_GemsSpawnChance14gems_Upgrade;
    public SceneObject? STU_GemsSpawnChance16gems_Upgrade;
    public SceneObject? STU_GemsSpawnChance2gems_GreenFrame;
    public SceneObject? STU_GemsSpawnChance4gems_GreenFrame;
    public SceneObject? STU_GemsSpawnChance6gems_GreenFrame;
    public SceneObject? STU_GemsSpawnChance8gems_GreenFrame;
    public SceneObject? STU_GemsSpawnChance10gems_GreenFrame;
    public SceneObject? STU_GemsSpawnChance12gems_GreenFrame;
    public SceneObject? STU_GemsSpawnChance14gems_GreenFrame;
    public SceneObject? STU_GemsSpawnChance16gems_GreenFrame;
    public SceneObject? STU_GemsSpawnChance2gems_YellowFrame;
    public SceneObject? STU_GemsSpawnChance4gems_YellowFrame;
    public SceneObject? STU_GemsSpawnChance6gems_YellowFrame;
    public SceneObject? STU_GemsSpawnChance8gems_YellowFrame;
    public SceneObject? STU_GemsSpawnChance10gems_YellowFrame;
    public SceneObject? STU_GemsSpawnChance12gems_YellowFrame;
    public SceneObject? STU_GemsSpawnChance14gems_YellowFrame;
    public SceneObject? STU_GemsSpawnChance16gems_YellowFrame;
    // Metals
    public static double STU_FullGold_Price;
    public static double STU_GoldChunk_Price;
    /// <summary>
    /// A node that unlocks or spawns a metal is paid in a different metal from the one it brings,
    /// here metal 1, because the new metal's bars are not there yet. The chunk and full nodes
    /// behind it are then paid in the new metal.
    /// </summary>
    public static double STU_UnlockSilver_Price;
    public static double STU_FullSilver_Price;
    public static double STU_SilverChunk_Price;
    public static double STU_UnlockCopper_Price;
    public static double STU_CopperChunk_Price;
    public static double STU_FullCopper_Price;
    public static double STU_SulfurSpawn_Price;
    public static double STU_SulfurChunk_Price;
    public static double STU_SulfurFull_Price;
    public static double STU_SpawnObsidian_Price;
    public static double STU_ObsidianChunk_Price;
    public static double STU_ObsidianFull_Price;
    /// <summary>
    /// Titanium has a chunk and a full node but no spawn node in this table, as do meteorite and
    /// digitite. Their nodes are charged in metal 1 (titanium, digitite) or metal 8 (meteorite),
    /// and the price metals 6, 9 and 13 occur nowhere in Nodes.
    /// </summary>
    public static double STU_TitaniumChunk_Price;
    public static double STU_TitaniumFull_Price;
    /// <summary>
    /// The order of the three parts is not the same for each metal: here and for sulfur and
    /// obsidian it is spawn, chunk, full, while from rhodonite on it is mostly spawn, full, chunk.
    /// The index has to be looked up, not calculated.
    /// </summary>
    public static double STU_SpawnRealgar_Price;
    public static double STU_RealgarChunk_Price;
    public static double STU_RealgarFull_Price;
    public static double STU_SpawnRhodonite_Price;
    public static double STU_RhodoniteFull_Price;
    public static double STU_RhodoniteChunk_Price;
    public static double STU_MeteoriteChunk_Price;
    public static double STU_MeteoriteFull_Price;
    public static double STU_AmberiteSpawn_Price;
    public static double STU_AmberiteFull_Price;
    public static double STU_AmberiteChunk_Price;
    public static double STU_ViridiumSpawn_Price;
    public static double STU_ViridiumFull_Price;
    public static double STU_ViridiumChunk_Price;
    public static double STU_MythrilSpawn_Price;
    public static double STU_MythrilFull_Price;
    public static double STU_MythrilChunk_Price;
    public static double STU_DigititeChunk_Price;
    public static double STU_DigititeFull_Price;
    public static double STU_MagisiteSpawn_Price;
    public static double STU_MagisiteFull_Price;
    public static double STU_MagisiteChunk_Price;
    public static double STU_EdeniteSpawn_Price;
    public static double STU_EdeniteFull_Price;
    public static double STU_EdeniteChunk_Price;
    public static double STU_PrismiteSpawn_Price;
    public static double STU_PrismiteFull_Price;
    public static double STU_PrismiteChunk_Price;
    public static int STU_FullGold_MAX;
    public static int STU_GoldChunk_MAX;
    public static int STU_UnlockSilver_MAX;
    public static int STU_FullSilver_MAX;
    public static int STU_SilverChunk_MAX;
    public static int STU_UnlockCopper_MAX;
    public static int STU_CopperChunk_MAX;
    public static int STU_FullCopper_MAX;
    public static int STU_SulfurSpawn_MAX;
    public static int STU_SulfurChunk_MAX;
    public static int STU_SulfurFull_MAX;
    public static int STU_SpawnObsidian_MAX;
    public static int STU_ObsidianChunk_MAX;
    public static int STU_ObsidianFull_MAX;
    public static int STU_TitaniumChunk_MAX;
    public static int STU_TitaniumFull_MAX;
    public static int STU_SpawnRealgar_MAX;
    public static int STU_RealgarChunk_MAX;
    public static int STU_RealgarFull_MAX;
    public static int STU_SpawnRhodonite_MAX;
    public static int STU_RhodoniteFull_MAX;
    public static int STU_RhodoniteChunk_MAX;
    public static int STU_MeteoriteChunk_MAX;
    public static int STU_MeteoriteFull_MAX;
    public static int STU_AmberiteSpawn_MAX;
    public static int STU_AmberiteFull_MAX;
    public static int STU_AmberiteChunk_MAX;
    public static int STU_ViridiumSpawn_MAX;
    public static int STU_ViridiumFull_MAX;
    public static int STU_ViridiumChunk_MAX;
    public static int STU_MythrilSpawn_MAX;
    public static int STU_MythrilFull_MAX;
    public static int STU_MythrilChunk_MAX;
    public static int STU_DigititeChunk_MAX;
    public static int STU_DigititeFull_MAX;
    public static int STU_MagisiteSpawn_MAX;
    public static int STU_MagisiteFull_MAX;
    public static int STU_MagisiteChunk_MAX;
    public static int STU_EdeniteSpawn_MAX;
    public static int STU_EdeniteFull_MAX;
    public static int STU_EdeniteChunk_MAX;
    public static int STU_PrismiteSpawn_MAX;
    public static int STU_PrismiteFull_MAX;
    public static int STU_PrismiteChunk_MAX;
    /// <summary>
    /// Gold needs no unlock node, so its two nodes hang from SpawnRuby (113). Twelve metals have
    /// three nodes each and gold, titanium, meteorite and digitite have two, which gives 12 × 3 + 4
    /// × 2 = 44.
    /// </summary>
    public SceneObject? STU_FullGold_Upgrade;
    public SceneObject? STU_GoldChunk_Upgrade;
    public SceneObject? STU_UnlockSilver_Upgrade;
    public SceneObject? STU_FullSilver_Upgrade;
    public SceneObject? STU_SilverChunk_Upgrade;
    public SceneObject? STU_UnlockCopper_Upgrade;
    public SceneObject? STU_CopperChunk_Upgrade;
    public SceneObject? STU_FullCopper_Upgrade;
    public SceneObject? STU_SulfurSpawn_Upgrade;
    public SceneObject? STU_SulfurChunk_Upgrade;
    public SceneObject? STU_SulfurFull_Upgrade;
    public SceneObject? STU_SpawnObsidian_Upgrade;
    public SceneObject? STU_ObsidianChunk_Upgrade;
    public SceneObject? STU_ObsidianFull_Upgrade;
    /// <summary>
    /// With no spawn node to hang from, the titanium pair is chained: ChunkOreDrop2 (89) opens the
    /// chunk node and that opens the full node. The meteorite pair opens together from MoreRocks9
    /// (8), and the digitite pair from MineRockSpawnRock10 (29).
    /// </summary>
    public SceneObject? STU_TitaniumChunk_Upgrade;
    public SceneObject? STU_TitaniumFull_Upgrade;
    public SceneObject? STU_SpawnRealgar_Upgrade;
    public SceneObject? STU_RealgarChunk_Upgrade;
    public SceneObject? STU_RealgarFull_Upgrade;
    public SceneObject? STU_SpawnRhodonite_Upgrade;
    public SceneObject? STU_RhodoniteFull_Upgrade;
    public SceneObject? STU_RhodoniteChunk_Upgrade;
    public SceneObject? STU_MeteoriteChunk_Upgrade;
    public SceneObject? STU_MeteoriteFull_Upgrade;
    public SceneObject? STU_AmberiteSpawn_Upgrade;
    public SceneObject? STU_AmberiteFull_Upgrade;
    public SceneObject? STU_AmberiteChunk_Upgrade;
    public SceneObject? STU_ViridiumSpawn_Upgrade;
    public SceneObject? STU_ViridiumFull_Upgrade;
    public SceneObject? STU_ViridiumChunk_Upgrade;
    public SceneObject? STU_MythrilSpawn_Upgrade;
    public SceneObject? STU_MythrilFull_Upgrade;
    public SceneObject? STU_MythrilChunk_Upgrade;
    public SceneObject? STU_DigititeChunk_Upgrade;
    public SceneObject? STU_DigititeFull_Upgrade;
    public SceneObject? STU_MagisiteSpawn_Upgrade;
    public SceneObject? STU_MagisiteFull_Upgrade;
    public SceneObject? STU_MagisiteChunk_Upgrade;
    public SceneObject? STU_EdeniteSpawn_Upgrade;
    public SceneObject? STU_EdeniteFull_Upgrade;
    public SceneObject? STU_EdeniteChunk_Upgrade;
    public SceneObject? STU_PrismiteSpawn_Upgrade;
    public SceneObject? STU_PrismiteFull_Upgrade;
    public SceneObject? STU_PrismiteChunk_Upgrade;
    public SceneObject? STU_FullGold_GreenFrame;
    public SceneObject? STU_GoldChunk_GreenFrame;
    public SceneObject? STU_UnlockSilver_GreenFrame;
    public SceneObject? STU_FullSilver_GreenFrame;
    public SceneObject? STU_SilverChunk_GreenFrame;
    public SceneObject? STU_UnlockCopper_GreenFrame;
    public SceneObject? STU_CopperChunk_GreenFrame;
    public SceneObject? STU_FullCopper_GreenFrame;
    public SceneObject? STU_SulfurSpawn_GreenFrame;
    public SceneObject? STU_SulfurChunk_GreenFrame;
    public SceneObject? STU_SulfurFull_GreenFrame;
    public SceneObject? STU_SpawnObsidian_GreenFrame;
    public SceneObject? STU_ObsidianChunk_GreenFrame;
    public SceneObject? STU_ObsidianFull_GreenFrame;
    public SceneObject? STU_TitaniumChunk_GreenFrame;
    public SceneObject? STU_TitaniumFull_GreenFrame;
    public SceneObject? STU_SpawnRealgar_GreenFrame;
    public SceneObject? STU_RealgarChunk_GreenFrame;
    public SceneObject? STU_RealgarFull_GreenFrame;
    public SceneObject? STU_SpawnRhodonite_GreenFrame;
    public SceneObject? STU_RhodoniteFull_GreenFrame;
    public SceneObject? STU_RhodoniteChunk_GreenFrame;
    public SceneObject? STU_MeteoriteChunk_GreenFrame;
    public SceneObject? STU_MeteoriteFull_GreenFrame;
    public SceneObject? STU_AmberiteSpawn_GreenFrame;
    public SceneObject? STU_AmberiteFull_GreenFrame;
    public SceneObject? STU_AmberiteChunk_GreenFrame;
    public SceneObject? STU_ViridiumSpawn_GreenFrame;
    public SceneObject? STU_ViridiumFull_GreenFrame;
    public SceneObject? STU_ViridiumChunk_GreenFrame;
    public SceneObject? STU_MythrilSpawn_GreenFrame;
    public SceneObject? STU_MythrilFull_GreenFrame;
    public SceneObject? STU_MythrilChunk_GreenFrame;
    public SceneObject? STU_DigititeChunk_GreenFrame;
    public SceneObject? STU_DigititeFull_GreenFrame;
    public SceneObject? STU_MagisiteSpawn_GreenFrame;
    public SceneObject? STU_MagisiteFull_GreenFrame;
    public SceneObject? STU_MagisiteChunk_GreenFrame;
    public SceneObject? STU_EdeniteSpawn_GreenFrame;
    public SceneObject? STU_EdeniteFull_GreenFrame;
    public SceneObject? STU_EdeniteChunk_GreenFrame;
    public SceneObject? STU_PrismiteSpawn_GreenFrame;
    public SceneObject? STU_PrismiteFull_GreenFrame;
    public SceneObject? STU_PrismiteChunk_GreenFrame;
    public SceneObject? STU_FullGold_YellowFrame;
    public SceneObject? STU_GoldChunk_YellowFrame;
    public SceneObject? STU_UnlockSilver_YellowFrame;
    public SceneObject? STU_FullSilver_YellowFrame;
    public SceneObject? STU_SilverChunk_YellowFrame;
    public SceneObject? STU_UnlockCopper_YellowFrame;
    public SceneObject? STU_CopperChunk_YellowFrame;
    public SceneObject? STU_FullCopper_YellowFrame;
    public SceneObject? STU_SulfurSpawn_YellowFrame;
    public SceneObject? STU_SulfurChunk_YellowFrame;
    public SceneObject? STU_SulfurFull_YellowFrame;
    public SceneObject? STU_SpawnObsidian_YellowFrame;
    public SceneObject? STU_ObsidianChunk_YellowFrame;
    public SceneObject? STU_ObsidianFull_YellowFrame;
    public SceneObject? STU_TitaniumChunk_YellowFrame;
    public SceneObject? STU_TitaniumFull_YellowFrame;
    public SceneObject? STU_SpawnRealgar_YellowFrame;
    public SceneObject? STU_RealgarChunk_YellowFrame;
    public SceneObject? STU_RealgarFull_YellowFrame;
    public SceneObject? STU_SpawnRhodonite_YellowFrame;
    public SceneObject? STU_RhodoniteFull_YellowFrame;
    public SceneObject? STU_RhodoniteChunk_YellowFrame;
    public SceneObject? STU_MeteoriteChunk_YellowFrame;
    public SceneObject? STU_MeteoriteFull_YellowFrame;
    public SceneObject? STU_AmberiteSpawn_YellowFrame;
    public SceneObject? STU_AmberiteFull_YellowFrame;
    public SceneObject? STU_AmberiteChunk_YellowFrame;
    public SceneObject? STU_ViridiumSpawn_YellowFrame;
    public SceneObject? STU_ViridiumFull_YellowFrame;
    public SceneObject? STU_ViridiumChunk_YellowFrame;
    public SceneObject? STU_MythrilSpawn_YellowFrame;
    public SceneObject? STU_MythrilFull_YellowFrame;
    public SceneObject? STU_MythrilChunk_YellowFrame;
    public SceneObject? STU_DigititeChunk_YellowFrame;
    public SceneObject? STU_DigititeFull_YellowFrame;
    public SceneObject? STU_MagisiteSpawn_YellowFrame;
    public SceneObject? STU_MagisiteFull_YellowFrame;
    public SceneObject? STU_MagisiteChunk_YellowFrame;
    public SceneObject? STU_EdeniteSpawn_YellowFrame;
    public SceneObject? STU_EdeniteFull_YellowFrame;
    public SceneObject? STU_EdeniteChunk_YellowFrame;
    public SceneObject? STU_PrismiteSpawn_YellowFrame;
    public SceneObject? STU_PrismiteFull_YellowFrame;
    public SceneObject? STU_PrismiteChunk_YellowFrame;
    // SpawnChanceRocks
    public static double STU_SpawnChance2Rocks_Price;
    /// <summary>
    /// Paid in metal 1 like the first; the remaining six use metals 2, 8, 1, 12, 14 and 16.
    /// </summary>
    public static double STU_SpawnChance4Rocks_Price;
    public static double STU_SpawnChance6Rocks_Price;
    public static double STU_SpawnChance8Rocks_Price;
    public static double STU_SpawnChance10Rocks_Price;
    public static double STU_SpawnChance12Rocks_Price;
    public static double STU_SpawnChance14Rocks_Price;
    public static double STU_SpawnChance16Rocks_Price;
    public static int STU_SpawnChance2Rocks_MAX;
    public static int STU_SpawnChance4Rocks_MAX;
    public static int STU_SpawnChance6Rocks_MAX;
    public static int STU_SpawnChance8Rocks_MAX;
    public static int STU_SpawnChance10Rocks_MAX;
    public static int STU_SpawnChance12Rocks_MAX;
    public static int STU_SpawnChance14Rocks_MAX;
    public static int STU_SpawnChance16Rocks_MAX;
    /// <summary>
    /// The primary lines into the eight nodes come from 236, 59, 103, 60, 108, 122, 171 and 175.
    /// SpawnChance2Rocks is behind UnlockTheAnvil and in turn leads to UnlockTheMarket.
    /// </summary>
    public SceneObject? STU_SpawnChance2Rocks_Upgrade;
    public SceneObject? STU_SpawnChance4Rocks_Upgrade;
    public SceneObject? STU_SpawnChance6Rocks_Upgrade;
    public SceneObject? STU_SpawnChance8Rocks_Upgrade;
    public SceneObject? STU_SpawnChance10Rocks_Upgrade;
    public SceneObject? STU_SpawnChance12Rocks_Upgrade;
    public SceneObject? STU_SpawnChance14Rocks_Upgrade;
    public SceneObject? STU_SpawnChance16Rocks_Upgrade;
    public SceneObject? STU_SpawnChance2Rocks_GreenFrame;
    public SceneObject? STU_SpawnChance4Rocks_GreenFrame;
    public SceneObject? STU_SpawnChance6Rocks_GreenFrame;
    public SceneObject? STU_SpawnChance8Rocks_GreenFrame;
    public SceneObject? STU_SpawnChance10Rocks_GreenFrame;
    public SceneObject? STU_SpawnChance12Rocks_GreenFrame;
    public SceneObject? STU_SpawnChance14Rocks_GreenFrame;
    public SceneObject? STU_SpawnChance16Rocks_GreenFrame;
    public SceneObject? STU_SpawnChance2Rocks_YellowFrame;
    public SceneObject? STU_SpawnChance4Rocks_YellowFrame;
    public SceneObject? STU_SpawnChance6Rocks_YellowFrame;
    public SceneObject? STU_SpawnChance8Rocks_YellowFrame;
    public SceneObject? STU_SpawnChance10Rocks_YellowFrame;
    public SceneObject? STU_SpawnChance12Rocks_YellowFrame;
    public SceneObject? STU_SpawnChance14Rocks_YellowFrame;
    public SceneObject? STU_SpawnChance16Rocks_YellowFrame;
    // Molotov
    public static double STU_Molotov1_Price;
    /// <summary>
    /// All seven nodes of the family are paid in metal 1.
    /// </summary>
    public static double STU_Molotov2_Price;
    public static double STU_MolotovFireTime_Price;
    public static double STU_MolotovFireSize_Price;
    public static double STU_MolotovFireDamage_Price;
    public static double STU_MolotovExplosionSize_Price;
    public static double STU_MolotovExplosionDamage_Price;
    public static int STU_Molotov1_MAX;
    public static int STU_Molotov2_MAX;
    public static int STU_MolotovFireTime_MAX;
    public static int STU_MolotovFireSize_MAX;
    public static int STU_MolotovFireDamage_MAX;
    public static int STU_MolotovExplosionSize_MAX;
    public static int STU_MolotovExplosionDamage_MAX;
    /// <summary>
    /// Molotov1 hangs from MineRockSpawnRock1 (20) and opens the fire time, size and damage nodes
    /// together. Molotov2 comes behind fire time, explosion size behind fire size and explosion
    /// damage behind fire damage, so the second node by index is not the second to open.
    /// </summary>
    public SceneObject? STU_Molotov1_Upgrade;
    public SceneObject? STU_Molotov2_Upgrade;
    public SceneObject? STU_MolotovFireTime_Upgrade;
    public SceneObject? STU_MolotovFireSize_Upgrade;
    public SceneObject? STU_MolotovFireDamage_Upgrade;
    public SceneObject? STU_MolotovExplosionSize_Upgrade;
    public SceneObject? STU_MolotovExplosionDamage_Upgrade;
    public SceneObject? STU_Molotov1_GreenFrame;
    public SceneObject? STU_Molotov2_GreenFrame;
    public SceneObject? STU_MolotovFireTime_GreenFrame;
    public SceneObject? STU_MolotovFireSize_GreenFrame;
    public SceneObject? STU_MolotovFireDamage_GreenFrame;
    public SceneObject? STU_MolotovExplosionSize_GreenFrame;
    public SceneObject? STU_MolotovExplosionDamage_GreenFrame;
    public SceneObject? STU_Molotov1_YellowFrame;
    public SceneObject? STU_Molotov2_YellowFrame;
    public SceneObject? STU_MolotovFireTime_YellowFrame;
    public SceneObject? STU_MolotovFireSize_YellowFrame;
    public SceneObject? STU_MolotovFireDamage_YellowFrame;
    public SceneObject? STU_MolotovExplosionSize_YellowFrame;
    public SceneObject? STU_MolotovExplosionDamage_YellowFrame;
    // BigBomb
    public static double STU_BigBomb_Price;
    /// <summary>
    /// All four nodes of the family are paid in metal 1.
    /// </summary>
    public static double STU_BigBombDamage_Price;
    public static double STU_BigBombExplosionSize_Price;
    public static double STU_DoubleExplosionSizeChance_Price;
    public static int STU_BigBomb_MAX;
    public static int STU_BigBombDamage_MAX;
    public static int STU_BigBombExplosionSize_MAX;
    public static int STU_DoubleExplosionSizeChance_MAX;
    /// <summary>
    /// The primary line into BigBomb comes from DoubleValueChance2 (82). It opens damage and
    /// explosion size side by side, and the double size chance hangs from explosion size.
    /// </summary>
    public SceneObject? STU_BigBomb_Upgrade;
    public SceneObject? STU_BigBombDamage_Upgrade;
    public SceneObject? STU_BigBombExplosionSize_Upgrade;
    public SceneObject? STU_DoubleExplosionSizeChance_Upgrade;
    public SceneObject? STU_BigBomb_GreenFrame;
    public SceneObject? STU_BigBombDamage_GreenFrame;
    public SceneObject? STU_BigBombExplosionSize_GreenFrame;
    public SceneObject? STU_DoubleExplosionSizeChance_GreenFrame;
    public SceneObject? STU_BigBomb_YellowFrame;
    public SceneObject? STU_BigBombDamage_YellowFrame;
    public SceneObject? STU_BigBombExplosionSize_YellowFrame;
    public SceneObject? STU_DoubleExplosionSizeChance_YellowFrame;
    // Dynamite
    public static double STU_Dynamite1_Price;
    /// <summary>
    /// All three nodes are paid in metal 2.
    /// </summary>
    public static double STU_Dynamite2_Price;
    public static double STU_DynamiteDamage_Price;
    public static int STU_Dynamite1_MAX;
    public static int STU_Dynamite2_MAX;
    public static int STU_DynamiteDamage_MAX;
    /// <summary>
    /// The order of opening is Dynamite1, DynamiteDamage, Dynamite2: node 197 opens 199, and 199
    /// opens 198. The first comes from OreValue6 (43).
    /// </summary>
    public SceneObject? STU_Dynamite1_Upgrade;
    public SceneObject? STU_Dynamite2_Upgrade;
    public SceneObject? STU_DynamiteDamage_Upgrade;
    public SceneObject? STU_Dynamite1_GreenFrame;
    public SceneObject? STU_Dynamite2_GreenFrame;
    public SceneObject? STU_DynamiteDamage_GreenFrame;
    public SceneObject? STU_Dynamite1_YellowFrame;
    public SceneObject? STU_Dynamite2_YellowFrame;
    public SceneObject? STU_DynamiteDamage_YellowFrame;
    // ElectricityAnomaly
    public static double STU_Anomaly_ElectricitySpawn_Price;
    /// <summary>
    /// All three nodes are paid in metal 1.
    /// </summary>
    public static double STU_Anomaly_ElectricitySpawnTwo_Price;
    public static double STU_Anomaly_ElectricitySize_Price;
    public static int STU_Anomaly_ElectricitySpawn_MAX;
    public static int STU_Anomaly_ElectricitySpawnTwo_MAX;
    public static int STU_Anomaly_ElectricitySize_MAX;
    /// <summary>
    /// A straight chain of three: MoreTime2 (75) opens the spawn node, which opens the second
    /// spawn, which opens the size node.
    /// </summary>
    public SceneObject? STU_Anomaly_ElectricitySpawn_Upgrade;
    public SceneObject? STU_Anomaly_ElectricitySpawnTwo_Upgrade;
    public SceneObject? STU_Anomaly_ElectricitySize_Upgrade;
    public SceneObject? STU_Anomaly_ElectricitySpawn_GreenFrame;
    public SceneObject? STU_Anomaly_ElectricitySpawnTwo_GreenFrame;
    public SceneObject? STU_Anomaly_ElectricitySize_GreenFrame;
    public SceneObject? STU_Anomaly_ElectricitySpawn_YellowFrame;
    public SceneObject? STU_Anomaly_ElectricitySpawnTwo_YellowFrame;
    public SceneObject? STU_Anomaly_ElectricitySize_YellowFrame;
    // FlameAnomaly
    public static double STU_Anomaly_FlamePuddle_Price;
    /// <summary>
    /// All four nodes are paid in metal 1.
    /// </summary>
    public static double STU_Anomaly_FlamePuddleSize_Price;
    public static double STU_Anomaly_FlamePuddleDamage_Price;
    public static double STU_Anomaly_FlamePuddleDuration_Price;
    public static int STU_Anomaly_FlamePuddle_MAX;
    public static int STU_Anomaly_FlamePuddleSize_MAX;
    public static int STU_Anomaly_FlamePuddleDamage_MAX;
    public static int STU_Anomaly_FlamePuddleDuration_MAX;
    /// <summary>
    /// MoreRocks20 (19) has the primary line into the puddle node; that opens size, and size opens
    /// damage and duration together.
    /// </summary>
    public SceneObject? STU_Anomaly_FlamePuddle_Upgrade;
    public SceneObject? STU_Anomaly_FlamePuddleSize_Upgrade;
    public SceneObject? STU_Anomaly_FlamePuddleDamage_Upgrade;
    public SceneObject? STU_Anomaly_FlamePuddleDuration_Upgrade;
    public SceneObject? STU_Anomaly_FlamePuddle_GreenFrame;
    public SceneObject? STU_Anomaly_FlamePuddleSize_GreenFrame;
    public SceneObject? STU_Anomaly_FlamePuddleDamage_GreenFrame;
    public SceneObject? STU_Anomaly_FlamePuddleDuration_GreenFrame;
    public SceneObject? STU_Anomaly_FlamePuddle_YellowFrame;
    public SceneObject? STU_Anomaly_FlamePuddleSize_YellowFrame;
    public SceneObject? STU_Anomaly_FlamePuddleDamage_YellowFrame;
    public SceneObject? STU_Anomaly_FlamePuddleDuration_YellowFrame;
    // ExplosionAnomaly
    public static double STU_Anomaly_Explosion_Price;
    /// <summary>
    /// All four nodes are paid in metal 8.
    /// </summary>
    public static double STU_Anomaly_ExplosionSize_Price;
    public static double STU_Anomaly_ExplosionSpawn2Chance_Price;
    public static double STU_Anomaly_ExplosionSpawn3Chance_Price;
    public static int STU_Anomaly_Explosion_MAX;
    public static int STU_Anomaly_ExplosionSize_MAX;
    public static int STU_Anomaly_ExplosionSpawn2Chance_MAX;
    public static int STU_Anomaly_ExplosionSpawn3Chance_MAX;
    /// <summary>
    /// MineRockSpawnRock7 (26) opens the explosion node; that opens size, and size opens the two
    /// chance nodes together.
    /// </summary>
    public SceneObject? STU_Anomaly_Explosion_Upgrade;
    public SceneObject? STU_Anomaly_ExplosionSize_Upgrade;
    public SceneObject? STU_Anomaly_ExplosionSpawn2Chance_Upgrade;
    public SceneObject? STU_Anomaly_ExplosionSpawn3Chance_Upgrade;
    public SceneObject? STU_Anomaly_Explosion_GreenFrame;
    public SceneObject? STU_Anomaly_ExplosionSize_GreenFrame;
    public SceneObject? STU_Anomaly_ExplosionSpawn2Chance_GreenFrame;
    public SceneObject? STU_Anomaly_ExplosionSpawn3Chance_GreenFrame;
    public SceneObject? STU_Anomaly_Explosion_YellowFrame;
    public SceneObject? STU_Anomaly_ExplosionSize_YellowFrame;
    public SceneObject? STU_Anomaly_ExplosionSpawn2Chance_YellowFrame;
    public SceneObject? STU_Anomaly_ExplosionSpawn3Chance_YellowFrame;
    // EyeAnomaly
    public static double STU_Anomaly_Eye1_Price;
    /// <summary>
    /// All six nodes are paid in metal 11.
    /// </summary>
    public static double STU_Anomaly_Eye2_Price;
    public static double STU_Anomaly_EyeTime_Price;
    public static double STU_Anomaly_EyeGems_Price;
    public static double STU_Anomaly_EyeMoreOres1_Price;
    public static double STU_Anomaly_EyeMoreOres2_Price;
    public static int STU_Anomaly_Eye1_MAX;
    public static int STU_Anomaly_Eye2_MAX;
    public static int STU_Anomaly_EyeTime_MAX;
    public static int STU_Anomaly_EyeGems_MAX;
    public static int STU_Anomaly_EyeMoreOres1_MAX;
    public static int STU_Anomaly_EyeMoreOres2_MAX;
    /// <summary>
    /// GemsSpawnChance10gems (130) opens Eye1, which opens time and gems. Each of those opens one
    /// of the two EyeMoreOres nodes, and both of these lead to Eye2, so the second Eye node comes
    /// last in play although it is second in the index.
    /// </summary>
    public SceneObject? STU_Anomaly_Eye1_Upgrade;
    public SceneObject? STU_Anomaly_Eye2_Upgrade;
    public SceneObject? STU_Anomaly_EyeTime_Upgrade;
    public SceneObject? STU_Anomaly_EyeGems_Upgrade;
    public SceneObject? STU_Anomaly_EyeMoreOres1_Upgrade;
    public SceneObject? STU_Anomaly_EyeMoreOres2_Upgrade;
    public SceneObject? STU_Anomaly_Eye1_GreenFrame;
    public SceneObject? STU_Anomaly_Eye2_GreenFrame;
    public SceneObject? STU_Anomaly_EyeTime_GreenFrame;
    public SceneObject? STU_Anomaly_EyeGems_GreenFrame;
    public SceneObject? STU_Anomaly_EyeMoreOres1_GreenFrame;
    public SceneObject? STU_Anomaly_EyeMoreOres2_GreenFrame;
    public SceneObject? STU_Anomaly_Eye1_YellowFrame;
    public SceneObject? STU_Anomaly_Eye2_YellowFrame;
    public SceneObject? STU_Anomaly_EyeTime_YellowFrame;
    public SceneObject? STU_Anomaly_EyeGems_YellowFrame;
    public SceneObject? STU_Anomaly_EyeMoreOres1_YellowFrame;
    public SceneObject? STU_Anomaly_EyeMoreOres2_YellowFrame;
    // ProjectileShot
    public static double STU_ProjectileShot_Price;
    /// <summary>
    /// All four nodes are paid in metal 7.
    /// </summary>
    public static double STU_ProjectileShotChance_Price;
    public static double STU_ProjectileShotSpawn3_Price;
    public static double STU_ProjectileShotSize_Price;
    public static int STU_ProjectileShot_MAX;
    public static int STU_ProjectileShotChance_MAX;
    public static int STU_ProjectileShotSpawn3_MAX;
    public static int STU_ProjectileShotSize_MAX;
    /// <summary>
    /// RealgarChunk (151) opens the shot node, and that opens the other three at once. Those three
    /// are ends of branches.
    /// </summary>
    public SceneObject? STU_ProjectileShot_Upgrade;
    public SceneObject? STU_ProjectileShotChance_Upgrade;
    public SceneObject? STU_ProjectileShotSpawn3_Upgrade;
    public SceneObject? STU_ProjectileShotSize_Upgrade;
    public SceneObject? STU_ProjectileShot_GreenFrame;
    public SceneObject? STU_ProjectileShotChance_GreenFrame;
    public SceneObject? STU_ProjectileShotSpawn3_GreenFrame;
    public SceneObject? STU_ProjectileShotSize_GreenFrame;
    public SceneObject? STU_ProjectileShot_YellowFrame;
    public SceneObject? STU_ProjectileShotChance_YellowFrame;
    public SceneObject? STU_ProjectileShotSpawn3_YellowFrame;
    public SceneObject? STU_ProjectileShotSize_YellowFrame;
    // Special
    public static double STU_2OresToCraftBar_Price;
    /// <summary>
    /// Charged in metal 16, while the node before it is in metal 12. The family has no common
    /// metal: eight different ones pay for its fourteen nodes.
    /// </summary>
    public static double STU_1OresToCraftBar_Price;
    public static double STU_OreMultiplierPer10Seconds_Price;
    public static double STU_OreMultiplierPer15Seconds_Price;
    public static double STU_XPMultiplierPer10Seconds_Price;
    public static double STU_CircleSizeMultiplierPer10Seconds_Price;
    public static double STU_GemRocksGiveMoreXP_Price;
    public static double STU_EverySecondAddSecond1_Price;
    public static double STU_EverySecondAddSecond2_Price;
    public static double STU_LessThan3Sec_Price;
    public static double STU_ItemEqualsAddSecond_Price;
    public static double STU_AllAnomalySpawnChance_Price;
    public static double STU_AllProjectileCritChance_Price;
    public static double STU_AllExplosionCritChance_Price;
    public static int STU_2OresToCraftBar_MAX;
    public static int STU_1OresToCraftBar_MAX;
    public static int STU_OreMultiplierPer10Seconds_MAX;
    public static int STU_OreMultiplierPer15Seconds_MAX;
    public static int STU_XPMultiplierPer10Seconds_MAX;
    public static int STU_CircleSizeMultiplierPer10Seconds_MAX;
    public static int STU_GemRocksGiveMoreXP_MAX;
    public static int STU_EverySecondAddSecond1_MAX;
    public static int STU_EverySecondAddSecond2_MAX;
    public static int STU_LessThan3Sec_MAX;
    public static int STU_ItemEqualsAddSecond_MAX;
    public static int STU_AllAnomalySpawnChance_MAX;
    public static int STU_AllProjectileCritChance_MAX;
    public static int STU_AllExplosionCritChance_MAX;
    /// <summary>
    /// A C# name may not begin with a digit, so the STU_ prefix is what makes this stem usable as a
    /// field; the Nodes row holds the bare text 2OresToCraftBar. The fourteen nodes are spread over
    /// the tree and their primary lines come from 165, 175, 7, 64, 237, 21, 111, 224, 23, 227, 225,
    /// 68, 184 and 197.
    /// </summary>
    public SceneObject? STU_2OresToCraftBar_Upgrade;
    public SceneObject? STU_1OresToCraftBar_Upgrade;
    public SceneObject? STU_OreMultiplierPer10Seconds_Upgrade;
    public SceneObject? STU_OreMultiplierPer15Seconds_Upgrade;
    public SceneObject? STU_XPMultiplierPer10Seconds_Upgrade;
    public SceneObject? STU_CircleSizeMultiplierPer10Seconds_Upgrade;
    public SceneObject? STU_GemRocksGiveMoreXP_Upgrade;
    public SceneObject? STU_EverySecondAddSecond1_Upgrade;
    public SceneObject? STU_EverySecondAddSecond2_Upgrade;
    public SceneObject? STU_LessThan3Sec_Upgrade;
    public SceneObject? STU_ItemEqualsAddSecond_Upgrade;
    public SceneObject? STU_AllAnomalySpawnChance_Upgrade;
    public SceneObject? STU_AllProjectileCritChance_Upgrade;
    public SceneObject? STU_AllExplosionCritChance_Upgrade;
    public SceneObject? STU_2OresToCraftBar_GreenFrame;
    public SceneObject? STU_1OresToCraftBar_GreenFrame;
    public SceneObject? STU_OreMultiplierPer10Seconds_GreenFrame;
    public SceneObject? STU_OreMultiplierPer15Seconds_GreenFrame;
    public SceneObject? STU_XPMultiplierPer10Seconds_GreenFrame;
    public SceneObject? STU_CircleSizeMultiplierPer10Seconds_GreenFrame;
    public SceneObject? STU_GemRocksGiveMoreXP_GreenFrame;
    public SceneObject? STU_EverySecondAddSecond1_GreenFrame;
    public SceneObject? STU_EverySecondAddSecond2_GreenFrame;
    public SceneObject? STU_LessThan3Sec_GreenFrame;
    public SceneObject? STU_ItemEqualsAddSecond_GreenFrame;
    public SceneObject? STU_AllAnomalySpawnChance_GreenFrame;
    public SceneObject? STU_AllProjectileCritChance_GreenFrame;
    public SceneObject? STU_AllExplosionCritChance_GreenFrame;
    public SceneObject? STU_2OresToCraftBar_YellowFrame;
    public SceneObject? STU_1OresToCraftBar_YellowFrame;
    public SceneObject? STU_OreMultiplierPer10Seconds_YellowFrame;
    public SceneObject? STU_OreMultiplierPer15Seconds_YellowFrame;
    public SceneObject? STU_XPMultiplierPer10Seconds_YellowFrame;
    public SceneObject? STU_CircleSizeMultiplierPer10Seconds_YellowFrame;
    public SceneObject? STU_GemRocksGiveMoreXP_YellowFrame;
    public SceneObject? STU_EverySecondAddSecond1_YellowFrame;
    public SceneObject? STU_EverySecondAddSecond2_YellowFrame;
    public SceneObject? STU_LessThan3Sec_YellowFrame;
    public SceneObject? STU_ItemEqualsAddSecond_YellowFrame;
    public SceneObject? STU_AllAnomalySpawnChance_YellowFrame;
    public SceneObject? STU_AllProjectileCritChance_YellowFrame;
    public SceneObject? STU_AllExplosionCritChance_YellowFrame;
    // TabsAndKeys
    public static double STU_UnlockTheMines_Price;
    /// <summary>
    /// Paid in metal 1, while UnlockTheMines before it is in metal 2. The key pieces are charged in
    /// metals 10, 1, 14 and 11.
    /// </summary>
    public static double STU_UnlockTheAnvil_Price;
    public static double STU_UnlockTheMarket_Price;
    public static double STU_UnlockTheTown_Price;
    public static double STU_KeyPiece1_Price;
    public static double STU_KeyPiece2_Price;
    public static double STU_KeyPiece3_Price;
    public static double STU_KeyPiece4_Price;
    public static int STU_UnlockTheMines_MAX;
    public static int STU_UnlockTheAnvil_MAX;
    public static int STU_UnlockTheMarket_MAX;
    public static int STU_UnlockTheTown_MAX;
    public static int STU_KeyPiece1_MAX;
    public static int STU_KeyPiece2_MAX;
    public static int STU_KeyPiece3_MAX;
    public static int STU_KeyPiece4_MAX;
    public SceneObject? STU_UnlockTheMines_Upgrade;
    public SceneObject? STU_UnlockTheAnvil_Upgrade;
    public SceneObject? STU_UnlockTheMarket_Upgrade;
    /// <summary>
    /// No line in LineEnds or LastLineEnds ends at this node, and no UnlockGraph row lists it. It
    /// is one of two nodes without a parent; the other is node 0.
    /// </summary>
    public SceneObject? STU_UnlockTheTown_Upgrade;
    /// <summary>
    /// The four key pieces are joined by LastLineEnds instead of LineEnds. Code that shows or hides
    /// lines has to treat the two sets separately, as ResetSkillTree does with its lines loop and
    /// SetLastLines.
    /// </summary>
    public SceneObject? STU_KeyPiece1_Upgrade;
    public SceneObject? STU_KeyPiece2_Upgrade;
    public SceneObject? STU_KeyPiece3_Upgrade;
    public SceneObject? STU_KeyPiece4_Upgrade;
    public SceneObject? STU_UnlockTheMines_GreenFrame;
    public SceneObject? STU_UnlockTheAnvil_GreenFrame;
    public SceneObject? STU_UnlockTheMarket_GreenFrame;
    public SceneObject? STU_UnlockTheTown_GreenFrame;
    public SceneObject? STU_KeyPiece1_GreenFrame;
    public SceneObject? STU_KeyPiece2_GreenFrame;
    public SceneObject? STU_KeyPiece3_GreenFrame;
    public SceneObject? STU_KeyPiece4_GreenFrame;
    public SceneObject? STU_UnlockTheMines_YellowFrame;
    public SceneObject? STU_UnlockTheAnvil_YellowFrame;
    public SceneObject? STU_UnlockTheMarket_YellowFrame;
    public SceneObject? STU_UnlockTheTown_YellowFrame;
    public SceneObject? STU_KeyPiece1_YellowFrame;
    public SceneObject? STU_KeyPiece2_YellowFrame;
    public SceneObject? STU_KeyPiece3_YellowFrame;
    public SceneObject? STU_KeyPiece4_YellowFrame;

    /// <summary>Every node in declaration order: names, family, type code, price metal and map place.</summary>
    public static readonly SkillTreeNode[] Nodes =
    {
        new("MoreRocks_1", "MoreRock1", "MoreRocks1", SkillTreeFamily.MoreRocks, 1, 1, 0.0f, 0.0f, 0),
        new("MoreRocks_2", "MoreRock2", "MoreRocks2", SkillTreeFamily.MoreRocks, 1, 1, 281.9f, 239.7f, 2),
        new("MoreRocks_3", "MoreRock3", "MoreRocks3", SkillTreeFamily.MoreRocks, 1, 1, 1319.3f, -525.3f, 9),
        new("MoreRocks_4", "MoreRock4", "MoreRocks4", SkillTreeFamily.MoreRocks, 1, 1, -790.8f, 216.9f, 5),
        new("MoreRocks_5", "MoreRock5", "MoreRocks5", SkillTreeFamily.MoreRocks, 1, 2, -934.0f, -261.7f, 6),
        new("MoreRocks_6", "MoreRock6", "MoreRocks6", SkillTreeFamily.MoreRocks, 1, 1, 7.5f, 1570.0f, 10),
        new("MoreRocks_7", "MoreRock7", "MoreRocks7", SkillTreeFamily.MoreRocks, 1, 2, -1130.7f, -578.2f, 8),
        new("MoreRocks_8", "MoreRock8", "MoreRocks8", SkillTreeFamily.MoreRocks, 1, 8, 1268.1f, -1572.3f, 13),
        new("MoreRocks_9", "MoreRock9", "MoreRocks9", SkillTreeFamily.MoreRocks, 1, 8, 1723.0f, -2168.9f, 18),
        new("MoreRocks_10", "MoreRock10", "MoreRocks10", SkillTreeFamily.MoreRocks, 1, 11, 256.0f, 2154.8f, 14),
        new("MoreRocks_11", "MoreRock11", "MoreRocks11", SkillTreeFamily.MoreRocks, 1, 12, 1431.5f, 1425.2f, 13),
        new("MoreRocks_12", "MoreRock12", "MoreRocks12", SkillTreeFamily.MoreRocks, 1, 2, -1764.9f, -982.6f, 13),
        new("MoreRocks_13", "MoreRock13", "MoreRocks13", SkillTreeFamily.MoreRocks, 1, 15, 3001.1f, -3037.5f, 28),
        new("MoreRocks_14", "MoreRock14", "MoreRocks14", SkillTreeFamily.MoreRocks, 1, 1, 2010.3f, 198.1f, 13),
        new("MoreRocks_15", "MoreRock15", "MoreRocks15", SkillTreeFamily.MoreRocks, 1, 8, 2213.9f, -2338.2f, 21),
        new("MoreRocks_16", "MoreRock16", "MoreRocks16", SkillTreeFamily.MoreRocks, 1, 11, 708.2f, 2832.8f, 19),
        new("MoreRocks_17", "MoreRock17", "MoreRocks17", SkillTreeFamily.MoreRocks, 1, 2, -2226.7f, -651.3f, 15),
        new("MoreRocks_18", "MoreRock18", "MoreRocks18", SkillTreeFamily.MoreRocks, 1, 1, 507.5f, 1799.8f, 12),
        new("MoreRocks_19", "MoreRock19", "MoreRocks19", SkillTreeFamily.MoreRocks, 1, 1, 505.7f, 827.7f, 6),
        new("MoreRocks_20", "MoreRock20", "MoreRocks20", SkillTreeFamily.MoreRocks, 1, 1, 68.6f, 666.5f, 4),
        new("MineRockSpawnRock1", "MineRockSpawnRock1", "MineRockSpawnRock1", SkillTreeFamily.MineRockSpawnRock, 2, 1, 195.5f, 100.9f, 1),
        new("MineRockSpawnRock2", "MineRockSpawnRock2", "MineRockSpawnRock2", SkillTreeFamily.MineRockSpawnRock, 2, 2, -812.0f, -114.6f, 5),
        new("MineRockSpawnRock3", "MineRockSpawnRock3", "MineRockSpawnRock3", SkillTreeFamily.MineRockSpawnRock, 2, 3, -1246.6f, 242.7f, 8),
        new("MineRockSpawnRock4", "MineRockSpawnRock4", "MineRockSpawnRock4", SkillTreeFamily.MineRockSpawnRock, 2, 1, -327.8f, 1535.4f, 10),
        new("MineRockSpawnRock5", "MineRockSpawnRock5", "MineRockSpawnRock5", SkillTreeFamily.MineRockSpawnRock, 2, 7, -1334.4f, -1310.1f, 12),
        new("MineRockSpawnRock6", "MineRockSpawnRock6", "MineRockSpawnRock6", SkillTreeFamily.MineRockSpawnRock, 2, 8, 1489.5f, -1578.1f, 14),
        new("MineRockSpawnRock7", "MineRockSpawnRock7", "MineRockSpawnRock7", SkillTreeFamily.MineRockSpawnRock, 2, 8, 1801.7f, -1689.6f, 16),
        new("MineRockSpawnRock8", "MineRockSpawnRock8", "MineRockSpawnRock8", SkillTreeFamily.MineRockSpawnRock, 2, 1, 1201.2f, 1010.9f, 10),
        new("MineRockSpawnRock9", "MineRockSpawnRock9", "MineRockSpawnRock9", SkillTreeFamily.MineRockSpawnRock, 2, 2, -1704.7f, -768.6f, 12),
        new("MineRockSpawnRock10", "MineRockSpawnRock10", "MineRockSpawnRock10", SkillTreeFamily.MineRockSpawnRock, 2, 1, 1701.5f, 251.5f, 11),
        new("SpawnRockEverySecond1", "SpawnRockSecond1", "SpawnRockSecond1", SkillTreeFamily.SpawnRockSecond, 3, 1, -31.9f, 368.6f, 2),
        new("SpawnRockEverySecond2", "SpawnRockSecond2", "SpawnRockSecond2", SkillTreeFamily.SpawnRockSecond, 3, 1, 509.7f, -434.9f, 4),
        new("SpawnRockEverySecond3", "SpawnRockSecond3", "SpawnRockSecond3", SkillTreeFamily.SpawnRockSecond, 3, 3, -1407.5f, 188.0f, 9),
        new("SpawnRockEverySecond4", "SpawnRockSecond4", "SpawnRockSecond4", SkillTreeFamily.SpawnRockSecond, 3, 5, -526.3f, 1479.1f, 10),
        new("SpawnRockEverySecond5", "SpawnRockSecond5", "SpawnRockSecond5", SkillTreeFamily.SpawnRockSecond, 3, 7, -1447.1f, -1184.4f, 12),
        new("SpawnRockEverySecond6", "SpawnRockSecond6", "SpawnRockSecond6", SkillTreeFamily.SpawnRockSecond, 3, 8, 1629.7f, -2051.4f, 17),
        new("SpawnRockEverySecond7", "SpawnRockSecond7", "SpawnRockSecond7", SkillTreeFamily.SpawnRockSecond, 3, 12, 1893.6f, 1340.4f, 15),
        new("SpawnRockEverySecond8", "SpawnRockSecond8", "SpawnRockSecond8", SkillTreeFamily.SpawnRockSecond, 3, 2, -2103.5f, -533.0f, 14),
        new("OreValue1", "OreValue1", "OreValue1", SkillTreeFamily.OreValue, 9, 1, -338.8f, 148.6f, 2),
        new("OreValue2", "OreValue2", "OreValue2", SkillTreeFamily.OreValue, 9, 1, -141.4f, 500.4f, 3),
        new("OreValue3", "OreValue3", "OreValue3", SkillTreeFamily.OreValue, 9, 1, 950.6f, 193.2f, 6),
        new("OreValue4", "OreValue4", "OreValue4", SkillTreeFamily.OreValue, 9, 1, 602.0f, -294.0f, 4),
        new("OreValue5", "OreValue5", "OreValue5", SkillTreeFamily.OreValue, 9, 2, -1267.8f, 75.2f, 8),
        new("OreValue6", "OreValue6", "OreValue6", SkillTreeFamily.OreValue, 9, 2, -1264.3f, -646.5f, 9),
        new("OreValue7", "OreValue7", "OreValue7", SkillTreeFamily.OreValue, 9, 10, 1460.0f, -2528.8f, 19),
        new("OreValue8", "OreValue8", "OreValue8", SkillTreeFamily.OreValue, 9, 11, 544.8f, 2562.7f, 17),
        new("OreValue9", "OreValue9", "OreValue9", SkillTreeFamily.OreValue, 9, 1, 662.1f, 1083.7f, 8),
        new("OreValue10", "OreValue10", "OreValue10", SkillTreeFamily.OreValue, 9, 3, -1520.5f, 391.1f, 10),
        new("OreValue11", "OreValue11", "OreValue11", SkillTreeFamily.OreValue, 9, 1, 971.7f, 817.8f, 8),
        new("OreValue12", "OreValue12", "OreValue12", SkillTreeFamily.OreValue, 9, 15, 2667.6f, -2940.2f, 26),
        new("OreValue13", "OreValue13", "OreValue13", SkillTreeFamily.OreValue, 9, 14, -2173.4f, -811.6f, 15),
        new("OreValue14", "OreValue14", "OreValue14", SkillTreeFamily.OreValue, 9, 1, 2019.8f, 29.6f, 13),
        new("GemValue1", "GemValue1", "GemValue1", SkillTreeFamily.GemValue, 10, 2, -1416.1f, -104.6f, 9),
        new("GemValue2", "GemValue2", "GemValue2", SkillTreeFamily.GemValue, 10, 1, -1396.4f, -1004.3f, 11),
        new("GemValue3", "GemValue3", "GemValue3", SkillTreeFamily.GemValue, 10, 8, 1132.4f, -1672.8f, 13),
        new("GemValue4", "GemValue4", "GemValue4", SkillTreeFamily.GemValue, 10, 8, 1607.7f, -1457.5f, 14),
        new("GemValue5", "GemValue5", "GemValue5", SkillTreeFamily.GemValue, 10, 1, 1316.0f, 1107.5f, 11),
        new("GemValue6", "GemValue6", "GemValue6", SkillTreeFamily.GemValue, 10, 8, 2420.2f, -2556.0f, 23),
        new("GemValue7", "GemValue7", "GemValue7", SkillTreeFamily.GemValue, 10, 1, 583.9f, 955.7f, 7),
        new("Gain1MasteryPoint1", "MasteryPoint1", "MasteryPoint1", SkillTreeFamily.MasteryPoint, 12, 1, -223.0f, 789.1f, 5),
        new("Gain1MasteryPoint2", "MasteryPoint2", "MasteryPoint2", SkillTreeFamily.MasteryPoint, 12, 8, 1256.9f, -1384.6f, 12),
        new("Gain1MasteryPoint3", "MasteryPoint3", "MasteryPoint3", SkillTreeFamily.MasteryPoint, 12, 1, 1519.5f, 395.0f, 10),
        new("MoreXP1", "MoreXp1", "MoreXp1", SkillTreeFamily.MoreXp, 11, 1, -19.0f, 219.2f, 1),
        new("MoreXP2", "MoreXp2", "MoreXp2", SkillTreeFamily.MoreXp, 11, 1, 902.7f, 355.0f, 6),
        new("MoreXP3", "MoreXp3", "MoreXp3", SkillTreeFamily.MoreXp, 11, 2, -648.6f, -501.7f, 5),
        new("MoreXP4", "MoreXp4", "MoreXp4", SkillTreeFamily.MoreXp, 11, 2, -1120.0f, -8.1f, 7),
        new("MoreXP5", "MoreXp5", "MoreXp5", SkillTreeFamily.MoreXp, 11, 1, 816.1f, -1162.0f, 9),
        new("MoreXP6", "MoreXp6", "MoreXp6", SkillTreeFamily.MoreXp, 11, 8, 1420.5f, -2020.7f, 16),
        new("MoreXP7", "MoreXp7", "MoreXp7", SkillTreeFamily.MoreXp, 11, 11, 915.6f, 2930.3f, 20),
        new("MoreXP8", "MoreXp8", "MoreXp8", SkillTreeFamily.MoreXp, 11, 1, 1086.4f, 914.4f, 9),
        new("MoreXP9", "MoreXp9", "MoreXp9", SkillTreeFamily.MoreXp, 11, 2, -1904.9f, -672.1f, 13),
        new("MoreXP10", "MoreXp10", "MoreXp10", SkillTreeFamily.MoreXp, 11, 15, 2540.1f, -3051.0f, 26),
        new("MoreXP11", "MoreXp11", "MoreXp11", SkillTreeFamily.MoreXp, 11, 1, 284.2f, 1237.8f, 8),
        new("MoreXP12", "MoreXp12", "MoreXp12", SkillTreeFamily.MoreXp, 11, 1, 1179.9f, -469.8f, 8),
        new("MoreTime1", "MoreTime1", "MoreTime1", SkillTreeFamily.MoreTime, 13, 1, -201.5f, 88.4f, 1),
        new("MoreTime2", "MoreTime2", "MoreTime2", SkillTreeFamily.MoreTime, 13, 1, 623.5f, 245.2f, 4),
        new("MoreTime3", "MoreTime3", "MoreTime3", SkillTreeFamily.MoreTime, 13, 1, 623.8f, -532.3f, 5),
        new("MoreTime4", "MoreTime4", "MoreTime4", SkillTreeFamily.MoreTime, 13, 2, -909.3f, -653.9f, 7),
        new("MoreTime5", "MoreTime5", "MoreTime5", SkillTreeFamily.MoreTime, 13, 1, 729.9f, -1039.3f, 8),
        new("MoreTime6", "MoreTime6", "MoreTime6", SkillTreeFamily.MoreTime, 13, 1, 302.2f, 1693.2f, 11),
        new("MoreTime7", "MoreTime7", "MoreTime7", SkillTreeFamily.MoreTime, 13, 8, 2317.0f, -2447.1f, 22),
        new("DoubleValueChance1", "DoubleValueChance1", "DoubleValueChance1", SkillTreeFamily.DoubleValueChance, 14, 1, -293.7f, 429.1f, 3),
        new("DoubleValueChance2", "DoubleValueChance2", "DoubleValueChance2", SkillTreeFamily.DoubleValueChance, 14, 1, 736.8f, -359.9f, 5),
        new("DoubleValueChance3", "DoubleValueChance3", "DoubleValueChance3", SkillTreeFamily.DoubleValueChance, 14, 2, -2268.2f, -487.6f, 15),
        new("DoubleValueChance4", "DoubleValueChance4", "DoubleValueChance4", SkillTreeFamily.DoubleValueChance, 14, 7, -1280.5f, -1148.4f, 11),
        new("DoubleValueChance5", "DoubleValueChance5", "DoubleValueChance5", SkillTreeFamily.DoubleValueChance, 14, 8, 1521.2f, -1751.6f, 15),
        new("DoubleValueChance6", "DoubleValueChance6", "DoubleValueChance6", SkillTreeFamily.DoubleValueChance, 14, 15, 2895.7f, -2930.8f, 27),
        new("DoubleValueChance7", "DoubleValueChance7", "DoubleValueChance7", SkillTreeFamily.DoubleValueChance, 14, 1, 250.7f, 1091.6f, 7),
        new("ChunkOreDrop1", "ChunkOreDrop1", "ChunkOreDrop1", SkillTreeFamily.ChunkOreDrop, 15, 1, 53.2f, 517.3f, 3),
        new("ChunkOreDrop2", "ChunkOreDrop2", "ChunkOreDrop2", SkillTreeFamily.ChunkOreDrop, 15, 1, -221.4f, 1402.6f, 9),
        new("ChunkOreDrop3", "ChunkOreDrop3", "ChunkOreDrop3", SkillTreeFamily.ChunkOreDrop, 15, 8, 2077.4f, -1832.3f, 18),
        new("FullOreDrop1", "FullOreDrop1", "FullOreDrop1", SkillTreeFamily.FullOreDrop, 16, 1, 427.5f, 699.7f, 5),
        new("FullOreDrop2", "FullOreDrop2", "FullOreDrop2", SkillTreeFamily.FullOreDrop, 16, 1, -96.3f, 1266.3f, 8),
        new("FullOreDrop3", "FullOreDrop3", "FullOreDrop3", SkillTreeFamily.FullOreDrop, 16, 1, 1553.1f, 229.6f, 10),
        new("FullOreDrop4", "FullOreDrop4", "FullOreDrop4", SkillTreeFamily.FullOreDrop, 16, 10, 1535.0f, -2658.7f, 20),
        new("DestroyRandomRock1", "DestroyRandomRock1", "DestroyRandomRock1", SkillTreeFamily.DestroyRandomRock, 17, 1, 158.0f, -153.1f, 1),
        new("DestroyRandomRock2", "DestroyRandomRock2", "DestroyRandomRock2", SkillTreeFamily.DestroyRandomRock, 17, 1, 167.3f, 802.7f, 5),
        new("DestroyRandomRock3", "DestroyRandomRock3", "DestroyRandomRock3", SkillTreeFamily.DestroyRandomRock, 17, 1, 856.9f, 721.2f, 7),
        new("DestroyRandomRock4", "DestroyRandomRock4", "DestroyRandomRock4", SkillTreeFamily.DestroyRandomRock, 17, 2, -1152.8f, -829.1f, 9),
        new("InstaMineRock1", "InstaMineRock1", "InstaMineRock1", SkillTreeFamily.InstaMineRock, 18, 1, 265.8f, -257.4f, 2),
        new("InstaMineRock2", "InstaMineRock2", "InstaMineRock2", SkillTreeFamily.InstaMineRock, 18, 1, 317.8f, 1384.0f, 9),
        new("InstaMineRock3", "InstaMineRock3", "InstaMineRock3", SkillTreeFamily.InstaMineRock, 18, 1, 1664.7f, 432.8f, 11),
        new("SmallCircleAround1", "SmallCircle1", "SmallCircle1", SkillTreeFamily.SmallCircle, 19, 1, -182.2f, 644.8f, 4),
        new("SmallCircleAround2", "SmallCircle2", "SmallCircle2", SkillTreeFamily.SmallCircle, 19, 2, -744.2f, -837.0f, 7),
        new("SmallCircleAround3", "SmallCircle3", "SmallCircle3", SkillTreeFamily.SmallCircle, 19, 11, 587.0f, 2089.1f, 14),
        new("SmallCircleAround4", "SmallCircle4", "SmallCircle4", SkillTreeFamily.SmallCircle, 19, 8, 2523.3f, -2664.9f, 24),
        new("ArtifactSpawnChance1", "ArtifactSpawnChance1", "ArtifactSpawnChance1", SkillTreeFamily.ArtifactSpawnChance, 20, 1, 434.9f, -285.1f, 3),
        new("ArtifactSpawnChance2", "ArtifactSpawnChance2", "ArtifactSpawnChance2", SkillTreeFamily.ArtifactSpawnChance, 20, 2, -1031.0f, -741.5f, 8),
        new("ArtifactSpawnChance3", "ArtifactSpawnChance3", "ArtifactSpawnChance3", SkillTreeFamily.ArtifactSpawnChance, 20, 1, 351.4f, 1530.2f, 10),
        new("Mines2XChance1", "Mine2XChance1", "Mine2XChance1", SkillTreeFamily.Mine2XChance, 21, 1, -1196.0f, 427.2f, 8),
        new("Mines2XChance2", "Mine2XChance2", "Mine2XChance2", SkillTreeFamily.Mine2XChance, 21, 8, 1389.8f, -1857.7f, 15),
        new("MinesSpeed1", "MineSpeed1", "MineSpeed1", SkillTreeFamily.MineSpeed, 22, 1, 1097.6f, 223.1f, 7),
        new("MinesSpeed2", "MineSpeed2", "MineSpeed2", SkillTreeFamily.MineSpeed, 22, 1, 1867.0f, 105.5f, 12),
        new("SpawnRuby", "SpawnRuby", "SpawnRuby", SkillTreeFamily.GemUnlocks, 23, 1, -415.3f, 313.0f, 3),
        new("SpawnQuartz", "SpawnQuartz", "SpawnQuartz", SkillTreeFamily.GemUnlocks, 24, 2, -737.5f, -358.4f, 5),
        new("SpawnPeridot", "SpawnPeridot", "SpawnPeridot", SkillTreeFamily.GemUnlocks, 25, 2, -1266.6f, -93.5f, 8),
        new("SpawnSphene", "SpawnSphene", "SpawnSphene", SkillTreeFamily.GemUnlocks, 26, 1, 6.8f, 1420.0f, 9),
        new("SpawnEmerald", "SpawnEmerald", "SpawnEmerald", SkillTreeFamily.GemUnlocks, 27, 2, -1274.6f, -916.7f, 10),
        new("SpawnDiamond", "SpawnDiamond", "SpawnDiamond", SkillTreeFamily.GemUnlocks, 28, 8, 1048.3f, -1548.5f, 12),
        new("SpawnSpinel", "SpawnSpinel", "SpawnSpinel", SkillTreeFamily.GemUnlocks, 29, 8, 2236.1f, -2103.5f, 20),
        new("SpawnSlimestone", "SpawnSlimesstone", "SpawnSlimesstone", SkillTreeFamily.GemUnlocks, 30, 10, 1611.4f, -2435.1f, 19),
        new("SpawnTanzanite", "SpawnTanzanite", "SpawnTanzanite", SkillTreeFamily.GemUnlocks, 31, 11, 422.8f, 2128.4f, 14),
        new("SpawnAmmolite", "SpawnAmmolite", "SpawnAmmolite", SkillTreeFamily.GemUnlocks, 32, 12, 1771.2f, 1253.7f, 14),
        new("SpawnRedOpal", "SpawnRedOpal", "SpawnRedOpal", SkillTreeFamily.GemUnlocks, 33, 2, -1896.0f, -1055.6f, 14),
        new("SpawnAlexandrite", "SpawnAlexandrite", "SpawnAlexandrite", SkillTreeFamily.GemUnlocks, 34, 14, -2164.1f, -1190.6f, 16),
        new("SpawnSolarite", "SpawnSolarite", "SpawnSolarite", SkillTreeFamily.GemUnlocks, 35, 16, 1085.7f, 1134.1f, 10),
        new("GemsSpawnChance2gems", "GemsSpawnChance2gems", "GemsSpawnChance2gems", SkillTreeFamily.GemsSpawnChance, 36, 3, -1375.2f, 353.7f, 9),
        new("GemsSpawnChance4gems", "GemsSpawnChance4gems", "GemsSpawnChance4gems", SkillTreeFamily.GemsSpawnChance, 36, 5, -476.1f, 1337.8f, 9),
        new("GemsSpawnChance6gems", "GemsSpawnChance6gems", "GemsSpawnChance6gems", SkillTreeFamily.GemsSpawnChance, 36, 1, 832.0f, -1331.4f, 10),
        new("GemsSpawnChance8gems", "GemsSpawnChance8gems", "GemsSpawnChance8gems", SkillTreeFamily.GemsSpawnChance, 36, 8, 2110.8f, -2229.3f, 20),
        new("GemsSpawnChance10gems", "GemsSpawnChance10gems", "GemsSpawnChance10gems", SkillTreeFamily.GemsSpawnChance, 36, 11, 627.6f, 2233.5f, 15),
        new("GemsSpawnChance12gems", "GemsSpawnChance12gems", "GemsSpawnChance12gems", SkillTreeFamily.GemsSpawnChance, 36, 12, 1791.1f, 1474.6f, 15),
        new("GemsSpawnChance14gems", "GemsSpawnChance14gems", "GemsSpawnChance14gems", SkillTreeFamily.GemsSpawnChance, 36, 14, -2295.5f, -1262.9f, 17),
        new("GemsSpawnChance16gems", "GemsSpawnChance16gems", "GemsSpawnChance16gems", SkillTreeFamily.GemsSpawnChance, 36, 16, 1189.4f, 1242.4f, 11),
        new("FullGold", "FullGold", "FullGold", SkillTreeFamily.Metals, 37, 1, -581.5f, 332.8f, 4),
        new("GoldChunk", "GoldChunk", "GoldChunk", SkillTreeFamily.Metals, 38, 1, -480.1f, 467.3f, 4),
        new("UnlockSilver", "UnlockSilver", "UnlockSilver", SkillTreeFamily.Metals, 39, 1, -514.6f, -74.5f, 3),
        new("FullSilver", "FullSilver", "FullSilver", SkillTreeFamily.Metals, 40, 2, -569.3f, -353.2f, 4),
        new("SilverChunk", "SilverChunk", "SilverChunk", SkillTreeFamily.Metals, 41, 2, -663.4f, -93.6f, 4),
        new("UnlockCopper", "UnlockCopper", "UnlockCopper", SkillTreeFamily.Metals, 42, 1, -935.5f, 256.6f, 6),
        new("CopperChunk", "CopperChunk", "CopperChunk", SkillTreeFamily.Metals, 43, 3, -1099.4f, 214.0f, 7),
        new("FullCopper", "FullCopper", "FullCopper", SkillTreeFamily.Metals, 44, 3, -1054.7f, 376.7f, 7),
        new("SulfurSpawn", "SulfurSpawn", "SulfurSpawn", SkillTreeFamily.Metals, 45, 2, -1078.5f, -302.2f, 7),
        new("SulfurChunk", "SulfurChunk", "SulfurChunk", SkillTreeFamily.Metals, 46, 4, -1197.4f, -423.2f, 8),
        new("SulfurFull", "SulfurFull", "SulfurFull", SkillTreeFamily.Metals, 47, 4, -1243.0f, -260.7f, 8),
        new("SpawnObsidian", "SpawnObsidian", "SpawnObsidian", SkillTreeFamily.Metals, 48, 1, -304.5f, 1077.8f, 7),
        new("ObsidianChunk", "ObsidianChunk", "ObsidianChunk", SkillTreeFamily.Metals, 49, 5, -425.8f, 1196.5f, 8),
        new("ObsidianFull", "ObsidianFull", "ObsidianFull", SkillTreeFamily.Metals, 50, 5, -263.4f, 1242.4f, 8),
        new("TitaniumChunk", "TitaniumChunk", "TitaniumChunk", SkillTreeFamily.Metals, 51, 1, -161.1f, 1561.7f, 10),
        new("TitaniumFull", "TitaniumFull", "TitaniumFull", SkillTreeFamily.Metals, 52, 1, -176.5f, 1710.9f, 11),
        new("SpawnRealgar", "SpawnRealgar", "SpawnRealgar", SkillTreeFamily.Metals, 53, 2, -943.6f, -1061.2f, 9),
        new("RhealgarChunk", "RealgarChunk", "RealgarChunk", SkillTreeFamily.Metals, 55, 7, -904.4f, -1283.3f, 10),
        new("FullRhealgar", "RealgarFull", "RealgarFull", SkillTreeFamily.Metals, 54, 7, -1168.8f, -1048.2f, 10),
        new("SpawnRhodonite", "SpawnRhodonite", "SpawnRhodonite", SkillTreeFamily.Metals, 56, 1, 970.1f, -1234.4f, 10),
        new("RhodoniteFull", "RhodoniteFull", "RhodoniteFull", SkillTreeFamily.Metals, 57, 8, 1156.1f, -1273.5f, 11),
        new("RhodoniteChunk", "RhodoniteChunk", "RhodoniteChunk", SkillTreeFamily.Metals, 58, 8, 964.2f, -1424.3f, 11),
        new("MeteoriteChunk", "MeteoriteChunk", "MeteoriteChunk", SkillTreeFamily.Metals, 59, 8, 1881.7f, -2232.9f, 19),
        new("MeteoriteFull", "MeteoriteFull", "MeteoriteFull", SkillTreeFamily.Metals, 60, 8, 1749.5f, -2337.9f, 19),
        new("AmberiteSpawn", "AmberiteSpawn", "AmberiteSpawn", SkillTreeFamily.Metals, 61, 8, 1378.6f, -2228.0f, 17),
        new("AmberiteFull", "AmberiteFull", "AmberiteFull", SkillTreeFamily.Metals, 62, 10, 1528.6f, -2310.0f, 18),
        new("AmberiteChunk", "AmberiteChunk", "AmberiteChunk", SkillTreeFamily.Metals, 63, 10, 1385.0f, -2398.9f, 18),
        new("ViridiumSpawn", "ViridiumSpawn", "ViridiumSpawn", SkillTreeFamily.Metals, 64, 1, 328.6f, 1840.9f, 12),
        new("ViridiumFull", "ViridiumFull", "ViridiumFull", SkillTreeFamily.Metals, 65, 11, 238.3f, 2005.9f, 13),
        new("ViridiumChunk", "ViridiumChunk", "ViridiumChunk", SkillTreeFamily.Metals, 66, 11, 470.3f, 1964.5f, 13),
        new("MythrilSpawn", "MythrilSpawn", "MythrilSpawn", SkillTreeFamily.Metals, 67, 1, 1430.7f, 1204.1f, 12),
        new("MythrilFull", "MythrilFull", "MythrilFull", SkillTreeFamily.Metals, 68, 12, 1545.5f, 1300.7f, 13),
        new("MythrilChunk", "MythrilChunk", "MythrilChunk", SkillTreeFamily.Metals, 69, 12, 1648.7f, 1167.1f, 13),
        new("DigititeChunk", "DigititeChunk", "DigititeChunk", SkillTreeFamily.Metals, 70, 1, 1817.7f, 439.2f, 12),
        new("DigititeFull", "DigititeFull", "DigititeFull", SkillTreeFamily.Metals, 71, 1, 1849.9f, 273.5f, 12),
        new("MagisiteSpawn", "MagisiteSpawn", "MagisiteSpawn", SkillTreeFamily.Metals, 72, 2, -1972.3f, -905.0f, 14),
        new("MagisiteFull", "MagisiteFull", "MagisiteFull", SkillTreeFamily.Metals, 73, 14, -2032.7f, -1118.3f, 15),
        new("MagisiteChunk", "MagisiteChunk", "MagisiteChunk", SkillTreeFamily.Metals, 74, 14, -2108.6f, -967.5f, 15),
        new("EdeniteSpawn", "EdeniteSpawn", "EdeniteSpawn", SkillTreeFamily.Metals, 75, 8, 2626.4f, -2773.9f, 25),
        new("EdeniteFull", "EdeniteFull", "EdeniteFull", SkillTreeFamily.Metals, 76, 15, 2907.8f, -2702.8f, 26),
        new("EdeniteChunk", "EdeniteChunk", "EdeniteChunk", SkillTreeFamily.Metals, 77, 15, 2790.2f, -2824.1f, 26),
        new("PrismiteSpawn", "PrismiteSpawn", "PrismiteSpawn", SkillTreeFamily.Metals, 78, 1, 740.3f, 1211.7f, 9),
        new("PrismiteFull", "PrismiteFull", "PrismiteFull", SkillTreeFamily.Metals, 79, 16, 513.6f, 1483.6f, 10),
        new("PrismiteChunk", "PrismiteChunk", "PrismiteChunk", SkillTreeFamily.Metals, 80, 16, 670.0f, 1419.9f, 10),
        new("SpawnChance2Rocks", "SpawnChance2Rocks", "SpawnChance2Rocks", SkillTreeFamily.SpawnChanceRocks, 81, 1, 385.1f, -548.3f, 4),
        new("SpawnChance4Rocks", "SpawnChance4Rocks", "SpawnChance4Rocks", SkillTreeFamily.SpawnChanceRocks, 81, 1, -263.8f, 933.5f, 6),
        new("SpawnChance6Rocks", "SpawnChance6Rocks", "SpawnChance6Rocks", SkillTreeFamily.SpawnChanceRocks, 81, 2, -843.9f, -949.1f, 8),
        new("SpawnChance8Rocks", "SpawnChance8Rocks", "SpawnChance8Rocks", SkillTreeFamily.SpawnChanceRocks, 81, 8, 1442.7f, -1413.9f, 13),
        new("SpawnChance10Rocks", "SpawnChance10Rocks", "SpawnChance10Rocks", SkillTreeFamily.SpawnChanceRocks, 81, 1, 466.8f, 1655.5f, 11),
        new("SpawnChance12Rocks", "SpawnChance12Rocks", "SpawnChance12Rocks", SkillTreeFamily.SpawnChanceRocks, 81, 12, 1986.1f, 1199.1f, 15),
        new("SpawnChance14Rocks", "SpawnChance14Rocks", "SpawnChance14Rocks", SkillTreeFamily.SpawnChanceRocks, 81, 14, -2245.0f, -1030.1f, 16),
        new("SpawnChance16Rocks", "SpawnChance16Rocks", "SpawnChance16Rocks", SkillTreeFamily.SpawnChanceRocks, 81, 16, 957.7f, 1244.1f, 10),
        new("Molotove1", "Molotov1", "Molotov1", SkillTreeFamily.Molotov, 82, 1, 358.7f, 90.9f, 2),
        new("Molotove2", "Molotov2", "Molotov2", SkillTreeFamily.Molotov, 82, 1, 349.3f, 571.7f, 4),
        new("MolotiveFireTime", "MolotovFireTime", "MolotovFireTime", SkillTreeFamily.Molotov, 83, 1, 398.2f, 334.4f, 3),
        new("MolotoveFireSize", "MolotovFireSize", "MolotovFireSize", SkillTreeFamily.Molotov, 84, 1, 516.1f, 63.6f, 3),
        new("MolotiveFireDamage", "MolotovFireDamage", "MolotovFireDamage", SkillTreeFamily.Molotov, 85, 1, 509.4f, -104.4f, 3),
        new("MolotiveExplosionSize", "MolotovExplosionSize", "MolotovExplosionSize", SkillTreeFamily.Molotov, 86, 1, 665.0f, 81.9f, 4),
        new("MolotoveExplosionDamage", "MolotovExplosionDamage", "MolotovExplosionDamage", SkillTreeFamily.Molotov, 87, 1, 656.3f, -134.6f, 4),
        new("BigBomb", "BigBomb", "BigBomb", SkillTreeFamily.BigBomb, 88, 1, 871.6f, -425.7f, 6),
        new("BigBombDamage", "BigBombDamage", "BigBombDamage", SkillTreeFamily.BigBomb, 89, 1, 1040.6f, -414.3f, 7),
        new("BigBombExplosionSize", "BigBombExplosionSize", "BigBombExplosionSize", SkillTreeFamily.BigBomb, 90, 1, 966.5f, -565.9f, 7),
        new("DoubleExplosionSizeChance", "DoubleExplosionSizeChance", "DoubleExplosionSizeChance", SkillTreeFamily.BigBomb, 91, 1, 1095.9f, -641.7f, 8),
        new("Dynamite1", "Dynamite1", "Dynamite1", SkillTreeFamily.Dynamite, 92, 2, -1397.8f, -714.8f, 10),
        new("Dynamite2", "Dynamite2", "Dynamite2", SkillTreeFamily.Dynamite, 92, 2, -1621.2f, -932.1f, 12),
        new("DynamiteDamage", "DynamiteDamage", "DynamiteDamage", SkillTreeFamily.Dynamite, 93, 2, -1491.1f, -857.3f, 11),
        new("Anomaly_ElectricitySpawn", "Anomaly_ElectricitySpawn", "Anomaly_ElectricitySpawn", SkillTreeFamily.ElectricityAnomaly, 94, 1, 763.1f, 300.1f, 5),
        new("Anomaly_ElectricitySpawnTwo", "Anomaly_ElectricitySpawnTwo", "Anomaly_ElectricitySpawnTwo", SkillTreeFamily.ElectricityAnomaly, 95, 1, 827.6f, 506.0f, 6),
        new("Anomaly_ElectricitySize", "Anomaly_ElectricitySize", "Anomaly_ElectricitySize", SkillTreeFamily.ElectricityAnomaly, 96, 1, 955.5f, 584.3f, 7),
        new("Anomaly_FlamePuddle", "Anomaly_FlamePuddle", "Anomaly_FlamePuddle", SkillTreeFamily.FlameAnomaly, 97, 1, -0.4f, 820.0f, 5),
        new("Anomaly_FlamePuddleSize", "Anomaly_FlamePuddleSize", "Anomaly_FlamePuddleSize", SkillTreeFamily.FlameAnomaly, 98, 1, -0.5f, 970.0f, 6),
        new("Anomaly_FlamePuddleDamage", "Anomaly_FlamePuddleDamage", "Anomaly_FlamePuddleDamage", SkillTreeFamily.FlameAnomaly, 99, 1, -84.9f, 1116.8f, 7),
        new("Anomaly_FlamePuddleTime", "Anomaly_FlamePuddleDuration", "Anomaly_FlamePuddleDuration", SkillTreeFamily.FlameAnomaly, 99, 1, 83.8f, 1116.9f, 7),
        new("Anomaly_Explosion", "Anomaly_Explosion", "Anomaly_Explosion", SkillTreeFamily.ExplosionAnomaly, 100, 8, 1911.1f, -1792.2f, 17),
        new("Anomaly_ExplosionSize", "Anomaly_ExplosionSize", "Anomaly_ExplosionSize", SkillTreeFamily.ExplosionAnomaly, 101, 8, 1961.9f, -1955.5f, 18),
        new("Anomaly_ExplosionSpawn2Chance", "Anomaly_ExplosionSpawn2Chance", "Anomaly_ExplosionSpawn2Chance", SkillTreeFamily.ExplosionAnomaly, 102, 8, 2126.8f, -2000.7f, 19),
        new("Anomaly_ExplosionSpawn3Chance", "Anomaly_ExplosionSpawn3Chance", "Anomaly_ExplosionSpawn3Chance", SkillTreeFamily.ExplosionAnomaly, 103, 8, 2007.6f, -2120.3f, 19),
        new("Anomaly_Eye1", "Anomaly_Eye1", "Anomaly_Eye1", SkillTreeFamily.EyeAnomaly, 104, 11, 668.1f, 2377.9f, 16),
        new("Anomely_Eye2", "Anomaly_Eye2", "Anomaly_Eye2", SkillTreeFamily.EyeAnomaly, 104, 11, 870.8f, 2787.1f, 19),
        new("Anomaly_EyeTime", "Anomaly_EyeTime", "Anomaly_EyeTime", SkillTreeFamily.EyeAnomaly, 105, 11, 708.7f, 2522.3f, 17),
        new("Anomaly_EyeGems", "Anomaly_EyeGems", "Anomaly_EyeGems", SkillTreeFamily.EyeAnomaly, 106, 11, 869.7f, 2471.4f, 17),
        new("Anomaly_EyeMoreOres1", "Anomaly_EyeMoreOres1", "Anomaly_EyeMoreOres1", SkillTreeFamily.EyeAnomaly, 107, 11, 749.3f, 2666.7f, 18),
        new("Anomaly_EyeMoreOres2", "Anomaly_EyeMoreOres2", "Anomaly_EyeMoreOres2", SkillTreeFamily.EyeAnomaly, 107, 11, 919.5f, 2612.9f, 18),
        new("ProjectileShot", "ProjectileShot", "ProjectileShot", SkillTreeFamily.ProjectileShot, 108, 7, -990.9f, -1405.9f, 11),
        new("ProjectileShotChance", "ProjectileShotChance", "ProjectileShotChance", SkillTreeFamily.ProjectileShot, 109, 7, -935.0f, -1619.5f, 12),
        new("ProjectileShotSpawn3", "ProjectileShotSpawn3", "ProjectileShotSpawn3", SkillTreeFamily.ProjectileShot, 110, 7, -1077.3f, -1528.5f, 12),
        new("ProjectileShotSize", "ProjectileShotSize", "ProjectileShotSize", SkillTreeFamily.ProjectileShot, 111, 7, -1210.7f, -1425.1f, 12),
        new("2OresToCraftBar", "2OresToCraftBar", "2OresToCraftBar", SkillTreeFamily.Special, 112, 12, 1660.3f, 1397.3f, 14),
        new("1OresToCraftBar", "1OresToCraftBar", "1OresToCraftBar", SkillTreeFamily.Special, 113, 16, 818.6f, 1339.7f, 10),
        new("OreMultiplierPer10Seconds", "OreMultiplierPer10Seconds", "OreMultiplierPer10Seconds", SkillTreeFamily.Special, 114, 8, 1362.3f, -1689.1f, 14),
        new("OreMultiplierPer15Seconds", "OreMultiplierPer15Seconds", "OreMultiplierPer15Seconds", SkillTreeFamily.Special, 115, 2, -767.3f, -593.4f, 6),
        new("XPMultiplierPer10Seconds", "XPMultiplierPer10Seconds", "XPMultiplierPer10Seconds", SkillTreeFamily.Special, 116, 1, 557.5f, -793.8f, 6),
        new("CircleSizeMultiplierPer10Seconds", "CircleSizeMultiplierPer10Seconds", "CircleSizeMultiplierPer10Seconds", SkillTreeFamily.Special, 117, 2, -970.0f, -7.0f, 6),
        new("GemRocksGiveMoreXP", "GemRocksGiveMoreXP", "GemRocksGiveMoreXP", SkillTreeFamily.Special, 118, 1, 1244.5f, 253.0f, 8),
        new("EverySecondAddSecond1", "EverySecondAddSecond1", "EverySecondAddSecond1", SkillTreeFamily.Special, 119, 2, -997.2f, -509.9f, 7),
        new("EverySecondAddSecond2", "EverySecondAddSecond2", "EverySecondAddSecond2", SkillTreeFamily.Special, 119, 1, -359.2f, 1682.1f, 11),
        new("LessThan3Sec", "LessThan3Sec", "LessThan3Sec", SkillTreeFamily.Special, 120, 1, 1391.5f, 282.9f, 9),
        new("ItemEqualsAddSecond", "ItemEqualsAddSecond", "ItemEqualsAddSecond", SkillTreeFamily.Special, 121, 1, 643.7f, -916.5f, 7),
        new("AllAnomalySpawnChance", "AllAnomalySpawnChance", "AllAnomalySpawnChance", SkillTreeFamily.Special, 122, 11, 960.3f, 3073.5f, 21),
        new("AllProjectileCritChance", "AllProjectileCritChance", "AllProjectileCritChance", SkillTreeFamily.Special, 123, 14, -2381.3f, -1092.6f, 17),
        new("AllExplosionCritChance", "AllExplosionCritChance", "AllExplosionCritChance", SkillTreeFamily.Special, 124, 2, -1568.0f, -707.0f, 11),
        new("UnlockTheMines", "UnlockTheMines", "UnlockTheMines", SkillTreeFamily.TabsAndKeys, 4, 2, -646.1f, 177.2f, 4),
        new("UnlockTheAnvil", "UnlockTheAnvil", "UnlockTheAnvil", SkillTreeFamily.TabsAndKeys, 5, 1, 298.9f, -425.5f, 3),
        new("UnlockTheMarket", "UnlockTheMarket", "UnlockTheMarket", SkillTreeFamily.TabsAndKeys, 6, 1, 471.3f, -671.0f, 5),
        new("UnlockTheTown", "UnlockTheTown", "UnlockTheTown", SkillTreeFamily.TabsAndKeys, 7, 1, 3301.1f, -3351.0f, -1),
        new("KeyPiece1", "KeyPiece1", "KeyPiece1", SkillTreeFamily.TabsAndKeys, 8, 10, 1610.0f, -2788.6f, 21),
        new("KeyPiece2", "KeyPiece2", "KeyPiece2", SkillTreeFamily.TabsAndKeys, 8, 1, 2169.8f, 31.7f, 14),
        new("KeyPiece3", "KeyPiece3", "KeyPiece3", SkillTreeFamily.TabsAndKeys, 8, 14, -2517.6f, -1155.2f, 18),
        new("KeyPiece4", "KeyPiece4", "KeyPiece4", SkillTreeFamily.TabsAndKeys, 8, 11, 1005.0f, 3216.6f, 22),
    };

    /// <summary>The node's _IsPurchased field by its index in <see cref="Nodes"/>.</summary>
    public static ref bool PurchasedOf(int node)
    {
        // The constant index picks a field, and the field itself is returned by reference, not its
        // value. So PurchasedOf(3) = true writes STU_MoreRock4_IsPurchased, and a ref local keeps
        // pointing at the field. The case numbers are the positions in Nodes, and the other six
        // accessors must use the same ones.
        switch (node)
        {
            case 0: return ref STU_MoreRock1_IsPurchased;
            // An end of a branch: its UnlockGraph row lists no nodes. Its line array holds just 0,
            // the line from node 0 to node 74, which is not a line of this node. Many such end
            // rows have the same shape.
            case 1: return ref STU_MoreRock2_IsPurchased;
            case 2: return ref STU_MoreRock3_IsPurchased;
            case 3: return ref STU_MoreRock4_IsPurchased;
            case 4: return ref STU_MoreRock5_IsPurchased;
            case 5: return ref STU_MoreRock6_IsPurchased;
            case 6: return ref STU_MoreRock7_IsPurchased;
            case 7: return ref STU_MoreRock8_IsPurchased;
            case 8: return ref STU_MoreRock9_IsPurchased;
            case 9: return ref STU_MoreRock10_IsPurchased;
            case 10: return ref STU_MoreRock11_IsPurchased;
            case 11: return ref STU_MoreRock12_IsPurchased;
            case 12: return ref STU_MoreRock13_IsPurchased;
            case 13: return ref STU_MoreRock14_IsPurchased;
            case 14: return ref STU_MoreRock15_IsPurchased;
            case 15: return ref STU_MoreRock16_IsPurchased;
            case 16: return ref STU_MoreRock17_IsPurchased;
            case 17: return ref STU_MoreRock18_IsPurchased;
            // MoreRocks19 is a junction behind FullOreDrop1: it opens DoubleValueChance7 (87),
            // GemValue7 (58) and DestroyRandomRock3 (97), and through 58 and OreValue9 it is on
            // the way to the prismite nodes.
            case 18: return ref STU_MoreRock19_IsPurchased;
            case 19: return ref STU_MoreRock20_IsPurchased;
            // MineRockSpawnRock n is case 19 + n. This first one opens MoreRocks2 (1) and the
            // whole molotov group through Molotov1 (186).
            case 20: return ref STU_MineRockSpawnRock1_IsPurchased;
            case 21: return ref STU_MineRockSpawnRock2_IsPurchased;
            case 22: return ref STU_MineRockSpawnRock3_IsPurchased;
            case 23: return ref STU_MineRockSpawnRock4_IsPurchased;
            case 24: return ref STU_MineRockSpawnRock5_IsPurchased;
            case 25: return ref STU_MineRockSpawnRock6_IsPurchased;
            case 26: return ref STU_MineRockSpawnRock7_IsPurchased;
            case 27: return ref STU_MineRockSpawnRock8_IsPurchased;
            case 28: return ref STU_MineRockSpawnRock9_IsPurchased;
            // Opens both digitite nodes (167 and 168) and MineSpeed2 (112) at once; digitite has
            // no spawn node that would do this.
            case 29: return ref STU_MineRockSpawnRock10_IsPurchased;
            // SpawnRockSecond n is case 29 + n. Its row leads to OreValue2 (39) and ChunkOreDrop1
            // (88).
            case 30: return ref STU_SpawnRockSecond1_IsPurchased;
            case 31: return ref STU_SpawnRockSecond2_IsPurchased;
            case 32: return ref STU_SpawnRockSecond3_IsPurchased;
            case 33: return ref STU_SpawnRockSecond4_IsPurchased;
            case 34: return ref STU_SpawnRockSecond5_IsPurchased;
            case 35: return ref STU_SpawnRockSecond6_IsPurchased;
            case 36: return ref STU_SpawnRockSecond7_IsPurchased;
            case 37: return ref STU_SpawnRockSecond8_IsPurchased;
            // OreValue n is case 37 + n. OreValue1 is the gate to new materials: its row opens
            // UnlockSilver (136) and SpawnRuby (113) along with DoubleValueChance1 (81).
            case 38: return ref STU_OreValue1_IsPurchased;
            case 39: return ref STU_OreValue2_IsPurchased;
            case 40: return ref STU_OreValue3_IsPurchased;
            case 41: return ref STU_OreValue4_IsPurchased;
            case 42: return ref STU_OreValue5_IsPurchased;
            case 43: return ref STU_OreValue6_IsPurchased;
            case 44: return ref STU_OreValue7_IsPurchased;
            case 45: return ref STU_OreValue8_IsPurchased;
            case 46: return ref STU_OreValue9_IsPurchased;
            case 47: return ref STU_OreValue10_IsPurchased;
            case 48: return ref STU_OreValue11_IsPurchased;
            case 49: return ref STU_OreValue12_IsPurchased;
            case 50: return ref STU_OreValue13_IsPurchased;
            // The row has an entry 3 in the last line column, which is one-based: LastLineEnds[2]
            // joins 51 and 240, so buying this opens KeyPiece2.
            case 51: return ref STU_OreValue14_IsPurchased;
            // GemValue n is case 51 + n.
            case 52: return ref STU_GemValue1_IsPurchased;
            case 53: return ref STU_GemValue2_IsPurchased;
            case 54: return ref STU_GemValue3_IsPurchased;
            case 55: return ref STU_GemValue4_IsPurchased;
            case 56: return ref STU_GemValue5_IsPurchased;
            case 57: return ref STU_GemValue6_IsPurchased;
            case 58: return ref STU_GemValue7_IsPurchased;
            // MasteryPoint n is case 58 + n.
            case 59: return ref STU_MasteryPoint1_IsPurchased;
            case 60: return ref STU_MasteryPoint2_IsPurchased;
            case 61: return ref STU_MasteryPoint3_IsPurchased;
            // MoreXp n is case 61 + n. In evaluation order these twelve rows come before the three
            // MasteryPoint rows.
            case 62: return ref STU_MoreXp1_IsPurchased;
            case 63: return ref STU_MoreXp2_IsPurchased;
            case 64: return ref STU_MoreXp3_IsPurchased;
            case 65: return ref STU_MoreXp4_IsPurchased;
            case 66: return ref STU_MoreXp5_IsPurchased;
            case 67: return ref STU_MoreXp6_IsPurchased;
            case 68: return ref STU_MoreXp7_IsPurchased;
            case 69: return ref STU_MoreXp8_IsPurchased;
            case 70: return ref STU_MoreXp9_IsPurchased;
            case 71: return ref STU_MoreXp10_IsPurchased;
            case 72: return ref STU_MoreXp11_IsPurchased;
            case 73: return ref STU_MoreXp12_IsPurchased;
            // MoreTime n is case 73 + n. The first opens OreValue1, so the way to silver is nodes
            // 0, 74, 38, 136.
            case 74: return ref STU_MoreTime1_IsPurchased;
            case 75: return ref STU_MoreTime2_IsPurchased;
            case 76: return ref STU_MoreTime3_IsPurchased;
            case 77: return ref STU_MoreTime4_IsPurchased;
            case 78: return ref STU_MoreTime5_IsPurchased;
            case 79: return ref STU_MoreTime6_IsPurchased;
            case 80: return ref STU_MoreTime7_IsPurchased;
            // DoubleValueChance n is case 80 + n.
            case 81: return ref STU_DoubleValueChance1_IsPurchased;
            case 82: return ref STU_DoubleValueChance2_IsPurchased;
            case 83: return ref STU_DoubleValueChance3_IsPurchased;
            case 84: return ref STU_DoubleValueChance4_IsPurchased;
            case 85: return ref STU_DoubleValueChance5_IsPurchased;
            case 86: return ref STU_DoubleValueChance6_IsPurchased;
            case 87: return ref STU_DoubleValueChance7_IsPurchased;
            case 88: return ref STU_ChunkOreDrop1_IsPurchased;
            case 89: return ref STU_ChunkOreDrop2_IsPurchased;
            case 90: return ref STU_ChunkOreDrop3_IsPurchased;
            case 91: return ref STU_FullOreDrop1_IsPurchased;
            case 92: return ref STU_FullOreDrop2_IsPurchased;
            case 93: return ref STU_FullOreDrop3_IsPurchased;
            case 94: return ref STU_FullOreDrop4_IsPurchased;
            // DestroyRandomRock n is case 94 + n. The first starts the branch over InstaMineRock1
            // to the anvil and the market.
            case 95: return ref STU_DestroyRandomRock1_IsPurchased;
            case 96: return ref STU_DestroyRandomRock2_IsPurchased;
            case 97: return ref STU_DestroyRandomRock3_IsPurchased;
            case 98: return ref STU_DestroyRandomRock4_IsPurchased;
            case 99: return ref STU_InstaMineRock1_IsPurchased;
            case 100: return ref STU_InstaMineRock2_IsPurchased;
            case 101: return ref STU_InstaMineRock3_IsPurchased;
            // Carries 1 in the small circle column and opens Anomaly_FlamePuddle (203) and
            // MasteryPoint1 (59).
            case 102: return ref STU_SmallCircle1_IsPurchased;
            // Carries 2 in the small circle column and opens SpawnChance6Rocks (180).
            case 103: return ref STU_SmallCircle2_IsPurchased;
            // Carries 4 in the small circle column, not 3: the column does not simply repeat the
            // number in the name.
            case 104: return ref STU_SmallCircle3_IsPurchased;
            // Carries 8 in the small circle column and opens EdeniteSpawn (172), so the edenite
            // group lies behind this purchase.
            case 105: return ref STU_SmallCircle4_IsPurchased;
            case 106: return ref STU_ArtifactSpawnChance1_IsPurchased;
            case 107: return ref STU_ArtifactSpawnChance2_IsPurchased;
            case 108: return ref STU_ArtifactSpawnChance3_IsPurchased;
            case 109: return ref STU_Mine2XChance1_IsPurchased;
            // One of the rows with both arrays empty: the purchase opens no line and no node. Code
            // that reads these rows has to cope with zero-length arrays.
            case 110: return ref STU_Mine2XChance2_IsPurchased;
            case 111: return ref STU_MineSpeed1_IsPurchased;
            case 112: return ref STU_MineSpeed2_IsPurchased;
            // The gem cases follow the order ruby, quartz, peridot, sphene, emerald, diamond,
            // spinel, slimesstone, tanzanite, ammolite, red opal, alexandrite, solarite. Ruby is
            // the gate to both gold nodes, 134 and 135.
            case 113: return ref STU_SpawnRuby_IsPurchased;
            case 114: return ref STU_SpawnQuartz_IsPurchased;
            case 115: return ref STU_SpawnPeridot_IsPurchased;
            case 116: return ref STU_SpawnSphene_IsPurchased;
            case 117: return ref STU_SpawnEmerald_IsPurchased;
            case 118: return ref STU_SpawnDiamond_IsPurchased;
            case 119: return ref STU_SpawnSpinel_IsPurchased;
            case 120: return ref STU_SpawnSlimesstone_IsPurchased;
            case 121: return ref STU_SpawnTanzanite_IsPurchased;
            // The ammolite row opens three nodes: GemsSpawnChance12gems (131), SpawnRockSecond7
            // (36) and SpawnChance12Rocks (183). All three are ends of branches.
            case 122: return ref STU_SpawnAmmolite_IsPurchased;
            case 123: return ref STU_SpawnRedOpal_IsPurchased;
            case 124: return ref STU_SpawnAlexandrite_IsPurchased;
            case 125: return ref STU_SpawnSolarite_IsPurchased;
            case 126: return ref STU_GemsSpawnChance2gems_IsPurchased;
            case 127: return ref STU_GemsSpawnChance4gems_IsPurchased;
            case 128: return ref STU_GemsSpawnChance6gems_IsPurchased;
            case 129: return ref STU_GemsSpawnChance8gems_IsPurchased;
            case 130: return ref STU_GemsSpawnChance10gems_IsPurchased;
            case 131: return ref STU_GemsSpawnChance12gems_IsPurchased;
            case 132: return ref STU_GemsSpawnChance14gems_IsPurchased;
            // An end of a branch with empty arrays, although three different nodes lead to it.
            case 133: return ref STU_GemsSpawnChance16gems_IsPurchased;
            case 134: return ref STU_FullGold_IsPurchased;
            case 135: return ref STU_GoldChunk_IsPurchased;
            // Opens the full and chunk nodes of silver together with UnlockTheMines (235), which
            // is itself paid in metal 2, so the order of opening fits the order in which the bars
            // can be earned.
            case 136: return ref STU_UnlockSilver_IsPurchased;
            case 137: return ref STU_FullSilver_IsPurchased;
            case 138: return ref STU_SilverChunk_IsPurchased;
            // Opens both copper nodes. It is reached over UnlockTheMines and MoreRocks4.
            case 139: return ref STU_UnlockCopper_IsPurchased;
            case 140: return ref STU_CopperChunk_IsPurchased;
            case 141: return ref STU_FullCopper_IsPurchased;
            case 142: return ref STU_SulfurSpawn_IsPurchased;
            case 143: return ref STU_SulfurChunk_IsPurchased;
            case 144: return ref STU_SulfurFull_IsPurchased;
            case 145: return ref STU_SpawnObsidian_IsPurchased;
            case 146: return ref STU_ObsidianChunk_IsPurchased;
            case 147: return ref STU_ObsidianFull_IsPurchased;
            case 148: return ref STU_TitaniumChunk_IsPurchased;
            case 149: return ref STU_TitaniumFull_IsPurchased;
            case 150: return ref STU_SpawnRealgar_IsPurchased;
            // UnlockGraph puts node 152 before this one, the only place inside the Metals rows
            // where it leaves index order. Look rows up by their first number, never by position
            // in the array.
            case 151: return ref STU_RealgarChunk_IsPurchased;
            case 152: return ref STU_RealgarFull_IsPurchased;
            case 153: return ref STU_SpawnRhodonite_IsPurchased;
            case 154: return ref STU_RhodoniteFull_IsPurchased;
            case 155: return ref STU_RhodoniteChunk_IsPurchased;
            case 156: return ref STU_MeteoriteChunk_IsPurchased;
            case 157: return ref STU_MeteoriteFull_IsPurchased;
            case 158: return ref STU_AmberiteSpawn_IsPurchased;
            case 159: return ref STU_AmberiteFull_IsPurchased;
            case 160: return ref STU_AmberiteChunk_IsPurchased;
            case 161: return ref STU_ViridiumSpawn_IsPurchased;
            case 162: return ref STU_ViridiumFull_IsPurchased;
            case 163: return ref STU_ViridiumChunk_IsPurchased;
            // Opens MoreRocks11 (10) as well as the two other mythril nodes, so it serves as a
            // junction to the neighbouring branch.
            case 164: return ref STU_MythrilSpawn_IsPurchased;
            case 165: return ref STU_MythrilFull_IsPurchased;
            case 166: return ref STU_MythrilChunk_IsPurchased;
            case 167: return ref STU_DigititeChunk_IsPurchased;
            case 168: return ref STU_DigititeFull_IsPurchased;
            // Opens OreValue13 (50) beside the two other magisite nodes.
            case 169: return ref STU_MagisiteSpawn_IsPurchased;
            case 170: return ref STU_MagisiteFull_IsPurchased;
            case 171: return ref STU_MagisiteChunk_IsPurchased;
            // Opens four nodes, as many as node 0: both edenite nodes, OreValue12 (49) and
            // MoreXp10 (71).
            case 172: return ref STU_EdeniteSpawn_IsPurchased;
            case 173: return ref STU_EdeniteFull_IsPurchased;
            case 174: return ref STU_EdeniteChunk_IsPurchased;
            // The widest fan in UnlockGraph with five nodes: PrismiteFull (176), PrismiteChunk
            // (177), 1OresToCraftBar (222), SpawnChance16Rocks (185) and SpawnSolarite (125). The
            // last three all lead to node 133.
            case 175: return ref STU_PrismiteSpawn_IsPurchased;
            case 176: return ref STU_PrismiteFull_IsPurchased;
            case 177: return ref STU_PrismiteChunk_IsPurchased;
            case 178: return ref STU_SpawnChance2Rocks_IsPurchased;
            case 179: return ref STU_SpawnChance4Rocks_IsPurchased;
            case 180: return ref STU_SpawnChance6Rocks_IsPurchased;
            case 181: return ref STU_SpawnChance8Rocks_IsPurchased;
            case 182: return ref STU_SpawnChance10Rocks_IsPurchased;
            case 183: return ref STU_SpawnChance12Rocks_IsPurchased;
            case 184: return ref STU_SpawnChance14Rocks_IsPurchased;
            case 185: return ref STU_SpawnChance16Rocks_IsPurchased;
            // Molotov1 sets the Molotoves bomb flag besides opening nodes 188, 189 and 190.
            // Molotov2 has no flag in its row, so this purchase alone accounts for it.
            // ResetSkillTree sets spawnMolotoves back to false.
            case 186: return ref STU_Molotov1_IsPurchased;
            case 187: return ref STU_Molotov2_IsPurchased;
            case 188: return ref STU_MolotovFireTime_IsPurchased;
            case 189: return ref STU_MolotovFireSize_IsPurchased;
            case 190: return ref STU_MolotovFireDamage_IsPurchased;
            case 191: return ref STU_MolotovExplosionSize_IsPurchased;
            case 192: return ref STU_MolotovExplosionDamage_IsPurchased;
            // Sets the BigBomg flag, spelled that way in the enum and in spawnBigBomg. The other
            // three nodes of the family leave it alone.
            case 193: return ref STU_BigBomb_IsPurchased;
            case 194: return ref STU_BigBombDamage_IsPurchased;
            case 195: return ref STU_BigBombExplosionSize_IsPurchased;
            case 196: return ref STU_DoubleExplosionSizeChance_IsPurchased;
            // Sets the Dynamites flag. It also opens AllExplosionCritChance (234), which leads on
            // to the large branch through MineRockSpawnRock9.
            case 197: return ref STU_Dynamite1_IsPurchased;
            case 198: return ref STU_Dynamite2_IsPurchased;
            case 199: return ref STU_DynamiteDamage_IsPurchased;
            // Opens the second spawn node and two nodes of other families, MoreXp2 (63) and
            // OreValue3 (40).
            case 200: return ref STU_Anomaly_ElectricitySpawn_IsPurchased;
            case 201: return ref STU_Anomaly_ElectricitySpawnTwo_IsPurchased;
            case 202: return ref STU_Anomaly_ElectricitySize_IsPurchased;
            case 203: return ref STU_Anomaly_FlamePuddle_IsPurchased;
            case 204: return ref STU_Anomaly_FlamePuddleSize_IsPurchased;
            case 205: return ref STU_Anomaly_FlamePuddleDamage_IsPurchased;
            case 206: return ref STU_Anomaly_FlamePuddleDuration_IsPurchased;
            case 207: return ref STU_Anomaly_Explosion_IsPurchased;
            case 208: return ref STU_Anomaly_ExplosionSize_IsPurchased;
            case 209: return ref STU_Anomaly_ExplosionSpawn2Chance_IsPurchased;
            case 210: return ref STU_Anomaly_ExplosionSpawn3Chance_IsPurchased;
            // Opens OreValue8 (45) as well as the time and gems nodes of its own family.
            case 211: return ref STU_Anomaly_Eye1_IsPurchased;
            case 212: return ref STU_Anomaly_Eye2_IsPurchased;
            case 213: return ref STU_Anomaly_EyeTime_IsPurchased;
            case 214: return ref STU_Anomaly_EyeGems_IsPurchased;
            case 215: return ref STU_Anomaly_EyeMoreOres1_IsPurchased;
            case 216: return ref STU_Anomaly_EyeMoreOres2_IsPurchased;
            case 217: return ref STU_ProjectileShot_IsPurchased;
            case 218: return ref STU_ProjectileShotChance_IsPurchased;
            case 219: return ref STU_ProjectileShotSpawn3_IsPurchased;
            case 220: return ref STU_ProjectileShotSize_IsPurchased;
            case 221: return ref STU_2OresToCraftBar_IsPurchased;
            case 222: return ref STU_1OresToCraftBar_IsPurchased;
            // OreMultiplierPer10Seconds opens DoubleValueChance5 (85) and Mine2XChance2 (110).
            case 223: return ref STU_OreMultiplierPer10Seconds_IsPurchased;
            // A junction with three ways on: SmallCircle2 (103), MoreTime4 (77) and
            // EverySecondAddSecond1 (228). Each of the three leads back towards SpawnChance6Rocks
            // (180).
            case 224: return ref STU_OreMultiplierPer15Seconds_IsPurchased;
            case 225: return ref STU_XPMultiplierPer10Seconds_IsPurchased;
            case 226: return ref STU_CircleSizeMultiplierPer10Seconds_IsPurchased;
            case 227: return ref STU_GemRocksGiveMoreXP_IsPurchased;
            case 228: return ref STU_EverySecondAddSecond1_IsPurchased;
            case 229: return ref STU_EverySecondAddSecond2_IsPurchased;
            case 230: return ref STU_LessThan3Sec_IsPurchased;
            case 231: return ref STU_ItemEqualsAddSecond_IsPurchased;
            case 232: return ref STU_AllAnomalySpawnChance_IsPurchased;
            case 233: return ref STU_AllProjectileCritChance_IsPurchased;
            case 234: return ref STU_AllExplosionCritChance_IsPurchased;
            // Buying this opens MoreRocks4, which leads to copper, so the copper group lies behind
            // the mines.
            case 235: return ref STU_UnlockTheMines_IsPurchased;
            case 236: return ref STU_UnlockTheAnvil_IsPurchased;
            case 237: return ref STU_UnlockTheMarket_IsPurchased;
            // Its UnlockGraph row has empty arrays, zero in both number columns and no flag, so
            // the purchase has no effect on the tree's lines or nodes.
            case 238: return ref STU_UnlockTheTown_IsPurchased;
            // The four key pieces open nothing further. They are the ends that the four last lines
            // lead to.
            case 239: return ref STU_KeyPiece1_IsPurchased;
            case 240: return ref STU_KeyPiece2_IsPurchased;
            case 241: return ref STU_KeyPiece3_IsPurchased;
            case 242: return ref STU_KeyPiece4_IsPurchased;
            // Any index outside 0 to 242 ends here. LineEnds holds −1 for the five lines that join
            // no nodes (49, 77, 80, 91 and 125), so an end read from there must be checked before
            // it is used as an index.
            default: throw new ArgumentOutOfRangeException(nameof(node));
        }
    }

    /// <summary>The node's _PurchaseCount field by its index in <see cref="Nodes"/>.</summary>
    public static ref int CountOf(int node)
    {
        // Returned by reference like the flag, so CountOf(i)++ raises the stored count directly.
        // Nothing here checks the result against MaxOf(i); a caller has to do that before it
        // writes.
        switch (node)
        {
            // Compare with MaxOf at the same index: node 0 has a maximum of 5, so counts 0 to 4
            // leave room and 5 is full.
            case 0: return ref STU_MoreRock1_PurchaseCount;
            case 1: return ref STU_MoreRock2_PurchaseCount;
            case 2: return ref STU_MoreRock3_PurchaseCount;
            case 3: return ref STU_MoreRock4_PurchaseCount;
            case 4: return ref STU_MoreRock5_PurchaseCount;
            case 5: return ref STU_MoreRock6_PurchaseCount;
            case 6: return ref STU_MoreRock7_PurchaseCount;
            case 7: return ref STU_MoreRock8_PurchaseCount;
            case 8: return ref STU_MoreRock9_PurchaseCount;
            case 9: return ref STU_MoreRock10_PurchaseCount;
            case 10: return ref STU_MoreRock11_PurchaseCount;
            case 11: return ref STU_MoreRock12_PurchaseCount;
            case 12: return ref STU_MoreRock13_PurchaseCount;
            case 13: return ref STU_MoreRock14_PurchaseCount;
            case 14: return ref STU_MoreRock15_PurchaseCount;
            case 15: return ref STU_MoreRock16_PurchaseCount;
            case 16: return ref STU_MoreRock17_PurchaseCount;
            case 17: return ref STU_MoreRock18_PurchaseCount;
            case 18: return ref STU_MoreRock19_PurchaseCount;
            case 19: return ref STU_MoreRock20_PurchaseCount;
            case 20: return ref STU_MineRockSpawnRock1_PurchaseCount;
            case 21: return ref STU_MineRockSpawnRock2_PurchaseCount;
            case 22: return ref STU_MineRockSpawnRock3_PurchaseCount;
            case 23: return ref STU_MineRockSpawnRock4_PurchaseCount;
            case 24: return ref STU_MineRockSpawnRock5_PurchaseCount;
            case 25: return ref STU_MineRockSpawnRock6_PurchaseCount;
            case 26: return ref STU_MineRockSpawnRock7_PurchaseCount;
            case 27: return ref STU_MineRockSpawnRock8_PurchaseCount;
            case 28: return ref STU_MineRockSpawnRock9_PurchaseCount;
            case 29: return ref STU_MineRockSpawnRock10_PurchaseCount;
            case 30: return ref STU_SpawnRockSecond1_PurchaseCount;
            case 31: return ref STU_SpawnRockSecond2_PurchaseCount;
            case 32: return ref STU_SpawnRockSecond3_PurchaseCount;
            case 33: return ref STU_SpawnRockSecond4_PurchaseCount;
            case 34: return ref STU_SpawnRockSecond5_PurchaseCount;
            case 35: return ref STU_SpawnRockSecond6_PurchaseCount;
            case 36: return ref STU_SpawnRockSecond7_PurchaseCount;
            case 37: return ref STU_SpawnRockSecond8_PurchaseCount;
            case 38: return ref STU_OreValue1_PurchaseCount;
            case 39: return ref STU_OreValue2_PurchaseCount;
            case 40: return ref STU_OreValue3_PurchaseCount;
            case 41: return ref STU_OreValue4_PurchaseCount;
            case 42: return ref STU_OreValue5_PurchaseCount;
            case 43: return ref STU_OreValue6_PurchaseCount;
            case 44: return ref STU_OreValue7_PurchaseCount;
            case 45: return ref STU_OreValue8_PurchaseCount;
            case 46: return ref STU_OreValue9_PurchaseCount;
            case 47: return ref STU_OreValue10_PurchaseCount;
            case 48: return ref STU_OreValue11_PurchaseCount;
            case 49: return ref STU_OreValue12_PurchaseCount;
            case 50: return ref STU_OreValue13_PurchaseCount;
            case 51: return ref STU_OreValue14_PurchaseCount;
            // In this family the room for purchases changes from node to node: one for numbers 1
            // to 4, two for 5 and 6, and three for 7.
            case 52: return ref STU_GemValue1_PurchaseCount;
            case 53: return ref STU_GemValue2_PurchaseCount;
            case 54: return ref STU_GemValue3_PurchaseCount;
            case 55: return ref STU_GemValue4_PurchaseCount;
            case 56: return ref STU_GemValue5_PurchaseCount;
            case 57: return ref STU_GemValue6_PurchaseCount;
            case 58: return ref STU_GemValue7_PurchaseCount;
            case 59: return ref STU_MasteryPoint1_PurchaseCount;
            case 60: return ref STU_MasteryPoint2_PurchaseCount;
            case 61: return ref STU_MasteryPoint3_PurchaseCount;
            case 62: return ref STU_MoreXp1_PurchaseCount;
            case 63: return ref STU_MoreXp2_PurchaseCount;
            case 64: return ref STU_MoreXp3_PurchaseCount;
            case 65: return ref STU_MoreXp4_PurchaseCount;
            case 66: return ref STU_MoreXp5_PurchaseCount;
            case 67: return ref STU_MoreXp6_PurchaseCount;
            case 68: return ref STU_MoreXp7_PurchaseCount;
            case 69: return ref STU_MoreXp8_PurchaseCount;
            case 70: return ref STU_MoreXp9_PurchaseCount;
            case 71: return ref STU_MoreXp10_PurchaseCount;
            case 72: return ref STU_MoreXp11_PurchaseCount;
            case 73: return ref STU_MoreXp12_PurchaseCount;
            case 74: return ref STU_MoreTime1_PurchaseCount;
            case 75: return ref STU_MoreTime2_PurchaseCount;
            case 76: return ref STU_MoreTime3_PurchaseCount;
            case 77: return ref STU_MoreTime4_PurchaseCount;
            case 78: return ref STU_MoreTime5_PurchaseCount;
            case 79: return ref STU_MoreTime6_PurchaseCount;
            case 80: return ref STU_MoreTime7_PurchaseCount;
            case 81: return ref STU_DoubleValueChance1_PurchaseCount;
            case 82: return ref STU_DoubleValueChance2_PurchaseCount;
            case 83: return ref STU_DoubleValueChance3_PurchaseCount;
            case 84: return ref STU_DoubleValueChance4_PurchaseCount;
            case 85: return ref STU_DoubleValueChance5_PurchaseCount;
            case 86: return ref STU_DoubleValueChance6_PurchaseCount;
            case 87: return ref STU_DoubleValueChance7_PurchaseCount;
            case 88: return ref STU_ChunkOreDrop1_PurchaseCount;
            case 89: return ref STU_ChunkOreDrop2_PurchaseCount;
            case 90: return ref STU_ChunkOreDrop3_PurchaseCount;
            case 91: return ref STU_FullOreDrop1_PurchaseCount;
            case 92: return ref STU_FullOreDrop2_PurchaseCount;
            case 93: return ref STU_FullOreDrop3_PurchaseCount;
            case 94: return ref STU_FullOreDrop4_PurchaseCount;
            case 95: return ref STU_DestroyRandomRock1_PurchaseCount;
            case 96: return ref STU_DestroyRandomRock2_PurchaseCount;
            case 97: return ref STU_DestroyRandomRock3_PurchaseCount;
            case 98: return ref STU_DestroyRandomRock4_PurchaseCount;
            case 99: return ref STU_InstaMineRock1_PurchaseCount;
            case 100: return ref STU_InstaMineRock2_PurchaseCount;
            case 101: return ref STU_InstaMineRock3_PurchaseCount;
            case 102: return ref STU_SmallCircle1_PurchaseCount;
            case 103: return ref STU_SmallCircle2_PurchaseCount;
            case 104: return ref STU_SmallCircle3_PurchaseCount;
            case 105: return ref STU_SmallCircle4_PurchaseCount;
            case 106: return ref STU_ArtifactSpawnChance1_PurchaseCount;
            case 107: return ref STU_ArtifactSpawnChance2_PurchaseCount;
            case 108: return ref STU_ArtifactSpawnChance3_PurchaseCount;
            case 109: return ref STU_Mine2XChance1_PurchaseCount;
            case 110: return ref STU_Mine2XChance2_PurchaseCount;
            case 111: return ref STU_MineSpeed1_PurchaseCount;
            case 112: return ref STU_MineSpeed2_PurchaseCount;
            case 113: return ref STU_SpawnRuby_PurchaseCount;
            case 114: return ref STU_SpawnQuartz_PurchaseCount;
            case 115: return ref STU_SpawnPeridot_PurchaseCount;
            case 116: return ref STU_SpawnSphene_PurchaseCount;
            case 117: return ref STU_SpawnEmerald_PurchaseCount;
            case 118: return ref STU_SpawnDiamond_PurchaseCount;
            case 119: return ref STU_SpawnSpinel_PurchaseCount;
            case 120: return ref STU_SpawnSlimesstone_PurchaseCount;
            case 121: return ref STU_SpawnTanzanite_PurchaseCount;
            case 122: return ref STU_SpawnAmmolite_PurchaseCount;
            case 123: return ref STU_SpawnRedOpal_PurchaseCount;
            case 124: return ref STU_SpawnAlexandrite_PurchaseCount;
            case 125: return ref STU_SpawnSolarite_PurchaseCount;
            case 126: return ref STU_GemsSpawnChance2gems_PurchaseCount;
            case 127: return ref STU_GemsSpawnChance4gems_PurchaseCount;
            case 128: return ref STU_GemsSpawnChance6gems_PurchaseCount;
            case 129: return ref STU_GemsSpawnChance8gems_PurchaseCount;
            case 130: return ref STU_GemsSpawnChance10gems_PurchaseCount;
            case 131: return ref STU_GemsSpawnChance12gems_PurchaseCount;
            case 132: return ref STU_GemsSpawnChance14gems_PurchaseCount;
            case 133: return ref STU_GemsSpawnChance16gems_PurchaseCount;
            // Inside the Metals cases the unlock and spawn nodes have a maximum of 1 and the chunk
            // and full nodes one of 3, so a count of 1 is full for the first kind and not for the
            // second.
            case 134: return ref STU_FullGold_PurchaseCount;
            case 135: return ref STU_GoldChunk_PurchaseCount;
            case 136: return ref STU_UnlockSilver_PurchaseCount;
            case 137: return ref STU_FullSilver_PurchaseCount;
            case 138: return ref STU_SilverChunk_PurchaseCount;
            case 139: return ref STU_UnlockCopper_PurchaseCount;
            case 140: return ref STU_CopperChunk_PurchaseCount;
            case 141: return ref STU_FullCopper_PurchaseCount;
            case 142: return ref STU_SulfurSpawn_PurchaseCount;
            case 143: return ref STU_SulfurChunk_PurchaseCount;
            case 144: return ref STU_SulfurFull_PurchaseCount;
            case 145: return ref STU_SpawnObsidian_PurchaseCount;
            case 146: return ref STU_ObsidianChunk_PurchaseCount;
            case 147: return ref STU_ObsidianFull_PurchaseCount;
            case 148: return ref STU_TitaniumChunk_PurchaseCount;
            case 149: return ref STU_TitaniumFull_PurchaseCount;
            case 150: return ref STU_SpawnRealgar_PurchaseCount;
            case 151: return ref STU_RealgarChunk_PurchaseCount;
            case 152: return ref STU_RealgarFull_PurchaseCount;
            case 153: return ref STU_SpawnRhodonite_PurchaseCount;
            case 154: return ref STU_RhodoniteFull_PurchaseCount;
            case 155: return ref STU_RhodoniteChunk_PurchaseCount;
            case 156: return ref STU_MeteoriteChunk_PurchaseCount;
            case 157: return ref STU_MeteoriteFull_PurchaseCount;
            case 158: return ref STU_AmberiteSpawn_PurchaseCount;
            case 159: return ref STU_AmberiteFull_PurchaseCount;
            case 160: return ref STU_AmberiteChunk_PurchaseCount;
            case 161: return ref STU_ViridiumSpawn_PurchaseCount;
            case 162: return ref STU_ViridiumFull_PurchaseCount;
            case 163: return ref STU_ViridiumChunk_PurchaseCount;
            case 164: return ref STU_MythrilSpawn_PurchaseCount;
            case 165: return ref STU_MythrilFull_PurchaseCount;
            case 166: return ref STU_MythrilChunk_PurchaseCount;
            case 167: return ref STU_DigititeChunk_PurchaseCount;
            case 168: return ref STU_DigititeFull_PurchaseCount;
            case 169: return ref STU_MagisiteSpawn_PurchaseCount;
            case 170: return ref STU_MagisiteFull_PurchaseCount;
            case 171: return ref STU_MagisiteChunk_PurchaseCount;
            case 172: return ref STU_EdeniteSpawn_PurchaseCount;
            case 173: return ref STU_EdeniteFull_PurchaseCount;
            case 174: return ref STU_EdeniteChunk_PurchaseCount;
            case 175: return ref STU_PrismiteSpawn_PurchaseCount;
            case 176: return ref STU_PrismiteFull_PurchaseCount;
            case 177: return ref STU_PrismiteChunk_PurchaseCount;
            case 178: return ref STU_SpawnChance2Rocks_PurchaseCount;
            case 179: return ref STU_SpawnChance4Rocks_PurchaseCount;
            case 180: return ref STU_SpawnChance6Rocks_PurchaseCount;
            case 181: return ref STU_SpawnChance8Rocks_PurchaseCount;
            case 182: return ref STU_SpawnChance10Rocks_PurchaseCount;
            case 183: return ref STU_SpawnChance12Rocks_PurchaseCount;
            case 184: return ref STU_SpawnChance14Rocks_PurchaseCount;
            case 185: return ref STU_SpawnChance16Rocks_PurchaseCount;
            case 186: return ref STU_Molotov1_PurchaseCount;
            case 187: return ref STU_Molotov2_PurchaseCount;
            case 188: return ref STU_MolotovFireTime_PurchaseCount;
            case 189: return ref STU_MolotovFireSize_PurchaseCount;
            case 190: return ref STU_MolotovFireDamage_PurchaseCount;
            case 191: return ref STU_MolotovExplosionSize_PurchaseCount;
            case 192: return ref STU_MolotovExplosionDamage_PurchaseCount;
            case 193: return ref STU_BigBomb_PurchaseCount;
            case 194: return ref STU_BigBombDamage_PurchaseCount;
            case 195: return ref STU_BigBombExplosionSize_PurchaseCount;
            case 196: return ref STU_DoubleExplosionSizeChance_PurchaseCount;
            case 197: return ref STU_Dynamite1_PurchaseCount;
            case 198: return ref STU_Dynamite2_PurchaseCount;
            case 199: return ref STU_DynamiteDamage_PurchaseCount;
            case 200: return ref STU_Anomaly_ElectricitySpawn_PurchaseCount;
            case 201: return ref STU_Anomaly_ElectricitySpawnTwo_PurchaseCount;
            case 202: return ref STU_Anomaly_ElectricitySize_PurchaseCount;
            case 203: return ref STU_Anomaly_FlamePuddle_PurchaseCount;
            case 204: return ref STU_Anomaly_FlamePuddleSize_PurchaseCount;
            case 205: return ref STU_Anomaly_FlamePuddleDamage_PurchaseCount;
            case 206: return ref STU_Anomaly_FlamePuddleDuration_PurchaseCount;
            case 207: return ref STU_Anomaly_Explosion_PurchaseCount;
            case 208: return ref STU_Anomaly_ExplosionSize_PurchaseCount;
            case 209: return ref STU_Anomaly_ExplosionSpawn2Chance_PurchaseCount;
            case 210: return ref STU_Anomaly_ExplosionSpawn3Chance_PurchaseCount;
            case 211: return ref STU_Anomaly_Eye1_PurchaseCount;
            case 212: return ref STU_Anomaly_Eye2_PurchaseCount;
            case 213: return ref STU_Anomaly_EyeTime_PurchaseCount;
            case 214: return ref STU_Anomaly_EyeGems_PurchaseCount;
            case 215: return ref STU_Anomaly_EyeMoreOres1_PurchaseCount;
            case 216: return ref STU_Anomaly_EyeMoreOres2_PurchaseCount;
            case 217: return ref STU_ProjectileShot_PurchaseCount;
            case 218: return ref STU_ProjectileShotChance_PurchaseCount;
            case 219: return ref STU_ProjectileShotSpawn3_PurchaseCount;
            case 220: return ref STU_ProjectileShotSize_PurchaseCount;
            case 221: return ref STU_2OresToCraftBar_PurchaseCount;
            case 222: return ref STU_1OresToCraftBar_PurchaseCount;
            case 223: return ref STU_OreMultiplierPer10Seconds_PurchaseCount;
            case 224: return ref STU_OreMultiplierPer15Seconds_PurchaseCount;
            case 225: return ref STU_XPMultiplierPer10Seconds_PurchaseCount;
            case 226: return ref STU_CircleSizeMultiplierPer10Seconds_PurchaseCount;
            case 227: return ref STU_GemRocksGiveMoreXP_PurchaseCount;
            case 228: return ref STU_EverySecondAddSecond1_PurchaseCount;
            case 229: return ref STU_EverySecondAddSecond2_PurchaseCount;
            case 230: return ref STU_LessThan3Sec_PurchaseCount;
            case 231: return ref STU_ItemEqualsAddSecond_PurchaseCount;
            case 232: return ref STU_AllAnomalySpawnChance_PurchaseCount;
            case 233: return ref STU_AllProjectileCritChance_PurchaseCount;
            case 234: return ref STU_AllExplosionCritChance_PurchaseCount;
            // From here to the end the maximum is 1, so count and _IsPurchased hold the same
            // information in two forms. They are separate fields, and code that writes one has to
            // write the other.
            case 235: return ref STU_UnlockTheMines_PurchaseCount;
            case 236: return ref STU_UnlockTheAnvil_PurchaseCount;
            case 237: return ref STU_UnlockTheMarket_PurchaseCount;
            case 238: return ref STU_UnlockTheTown_PurchaseCount;
            case 239: return ref STU_KeyPiece1_PurchaseCount;
            case 240: return ref STU_KeyPiece2_PurchaseCount;
            case 241: return ref STU_KeyPiece3_PurchaseCount;
            case 242: return ref STU_KeyPiece4_PurchaseCount;
            // Throws for a negative index and for 243 or more, so a loop must run while i <
            // NodeCount, not i <= NodeCount.
            default: throw new ArgumentOutOfRangeException(nameof(node));
        }
    }

    /// <summary>The node's _MAX field by its index in <see cref="Nodes"/>.</summary>
    public static ref int MaxOf(int node)
    {
        // Gives the field by reference because SetMAXPurchaseCount fills these at run time; before
        // that call the result is 0 for every node and a test such as count < max fails
        // throughout.
        switch (node)
        {
            // The plural name in Nodes is the third string; this field follows the second,
            // MoreRock1.
            case 0: return ref STU_MoreRock1_MAX;
            case 1: return ref STU_MoreRock2_MAX;
            case 2: return ref STU_MoreRock3_MAX;
            case 3: return ref STU_MoreRock4_MAX;
            case 4: return ref STU_MoreRock5_MAX;
            case 5: return ref STU_MoreRock6_MAX;
            case 6: return ref STU_MoreRock7_MAX;
            case 7: return ref STU_MoreRock8_MAX;
            case 8: return ref STU_MoreRock9_MAX;
            case 9: return ref STU_MoreRock10_MAX;
            case 10: return ref STU_MoreRock11_MAX;
            case 11: return ref STU_MoreRock12_MAX;
            case 12: return ref STU_MoreRock13_MAX;
            case 13: return ref STU_MoreRock14_MAX;
            case 14: return ref STU_MoreRock15_MAX;
            case 15: return ref STU_MoreRock16_MAX;
            case 16: return ref STU_MoreRock17_MAX;
            case 17: return ref STU_MoreRock18_MAX;
            case 18: return ref STU_MoreRock19_MAX;
            case 19: return ref STU_MoreRock20_MAX;
            case 20: return ref STU_MineRockSpawnRock1_MAX;
            case 21: return ref STU_MineRockSpawnRock2_MAX;
            case 22: return ref STU_MineRockSpawnRock3_MAX;
            case 23: return ref STU_MineRockSpawnRock4_MAX;
            case 24: return ref STU_MineRockSpawnRock5_MAX;
            case 25: return ref STU_MineRockSpawnRock6_MAX;
            case 26: return ref STU_MineRockSpawnRock7_MAX;
            case 27: return ref STU_MineRockSpawnRock8_MAX;
            case 28: return ref STU_MineRockSpawnRock9_MAX;
            case 29: return ref STU_MineRockSpawnRock10_MAX;
            case 30: return ref STU_SpawnRockSecond1_MAX;
            case 31: return ref STU_SpawnRockSecond2_MAX;
            case 32: return ref STU_SpawnRockSecond3_MAX;
            case 33: return ref STU_SpawnRockSecond4_MAX;
            case 34: return ref STU_SpawnRockSecond5_MAX;
            case 35: return ref STU_SpawnRockSecond6_MAX;
            case 36: return ref STU_SpawnRockSecond7_MAX;
            case 37: return ref STU_SpawnRockSecond8_MAX;
            case 38: return ref STU_OreValue1_MAX;
            case 39: return ref STU_OreValue2_MAX;
            case 40: return ref STU_OreValue3_MAX;
            case 41: return ref STU_OreValue4_MAX;
            case 42: return ref STU_OreValue5_MAX;
            case 43: return ref STU_OreValue6_MAX;
            case 44: return ref STU_OreValue7_MAX;
            case 45: return ref STU_OreValue8_MAX;
            case 46: return ref STU_OreValue9_MAX;
            case 47: return ref STU_OreValue10_MAX;
            case 48: return ref STU_OreValue11_MAX;
            case 49: return ref STU_OreValue12_MAX;
            case 50: return ref STU_OreValue13_MAX;
            case 51: return ref STU_OreValue14_MAX;
            case 52: return ref STU_GemValue1_MAX;
            case 53: return ref STU_GemValue2_MAX;
            case 54: return ref STU_GemValue3_MAX;
            case 55: return ref STU_GemValue4_MAX;
            case 56: return ref STU_GemValue5_MAX;
            case 57: return ref STU_GemValue6_MAX;
            case 58: return ref STU_GemValue7_MAX;
            case 59: return ref STU_MasteryPoint1_MAX;
            case 60: return ref STU_MasteryPoint2_MAX;
            case 61: return ref STU_MasteryPoint3_MAX;
            case 62: return ref STU_MoreXp1_MAX;
            case 63: return ref STU_MoreXp2_MAX;
            case 64: return ref STU_MoreXp3_MAX;
            case 65: return ref STU_MoreXp4_MAX;
            case 66: return ref STU_MoreXp5_MAX;
            case 67: return ref STU_MoreXp6_MAX;
            case 68: return ref STU_MoreXp7_MAX;
            case 69: return ref STU_MoreXp8_MAX;
            case 70: return ref STU_MoreXp9_MAX;
            case 71: return ref STU_MoreXp10_MAX;
            case 72: return ref STU_MoreXp11_MAX;
            case 73: return ref STU_MoreXp12_MAX;
            case 74: return ref STU_MoreTime1_MAX;
            case 75: return ref STU_MoreTime2_MAX;
            case 76: return ref STU_MoreTime3_MAX;
            case 77: return ref STU_MoreTime4_MAX;
            case 78: return ref STU_MoreTime5_MAX;
            case 79: return ref STU_MoreTime6_MAX;
            case 80: return ref STU_MoreTime7_MAX;
            case 81: return ref STU_DoubleValueChance1_MAX;
            case 82: return ref STU_DoubleValueChance2_MAX;
            case 83: return ref STU_DoubleValueChance3_MAX;
            case 84: return ref STU_DoubleValueChance4_MAX;
            case 85: return ref STU_DoubleValueChance5_MAX;
            case 86: return ref STU_DoubleValueChance6_MAX;
            case 87: return ref STU_DoubleValueChance7_MAX;
            case 88: return ref STU_ChunkOreDrop1_MAX;
            case 89: return ref STU_ChunkOreDrop2_MAX;
            case 90: return ref STU_ChunkOreDrop3_MAX;
            case 91: return ref STU_FullOreDrop1_MAX;
            case 92: return ref STU_FullOreDrop2_MAX;
            case 93: return ref STU_FullOreDrop3_MAX;
            case 94: return ref STU_FullOreDrop4_MAX;
            case 95: return ref STU_DestroyRandomRock1_MAX;
            case 96: return ref STU_DestroyRandomRock2_MAX;
            case 97: return ref STU_DestroyRandomRock3_MAX;
            case 98: return ref STU_DestroyRandomRock4_MAX;
            case 99: return ref STU_InstaMineRock1_MAX;
            case 100: return ref STU_InstaMineRock2_MAX;
            case 101: return ref STU_InstaMineRock3_MAX;
            case 102: return ref STU_SmallCircle1_MAX;
            case 103: return ref STU_SmallCircle2_MAX;
            case 104: return ref STU_SmallCircle3_MAX;
            case 105: return ref STU_SmallCircle4_MAX;
            case 106: return ref STU_ArtifactSpawnChance1_MAX;
            case 107: return ref STU_ArtifactSpawnChance2_MAX;
            case 108: return ref STU_ArtifactSpawnChance3_MAX;
            case 109: return ref STU_Mine2XChance1_MAX;
            case 110: return ref STU_Mine2XChance2_MAX;
            case 111: return ref STU_MineSpeed1_MAX;
            case 112: return ref STU_MineSpeed2_MAX;
            case 113: return ref STU_SpawnRuby_MAX;
            case 114: return ref STU_SpawnQuartz_MAX;
            case 115: return ref STU_SpawnPeridot_MAX;
            case 116: return ref STU_SpawnSphene_MAX;
            case 117: return ref STU_SpawnEmerald_MAX;
            case 118: return ref STU_SpawnDiamond_MAX;
            case 119: return ref STU_SpawnSpinel_MAX;
            case 120: return ref STU_SpawnSlimesstone_MAX;
            case 121: return ref STU_SpawnTanzanite_MAX;
            case 122: return ref STU_SpawnAmmolite_MAX;
            case 123: return ref STU_SpawnRedOpal_MAX;
            case 124: return ref STU_SpawnAlexandrite_MAX;
            case 125: return ref STU_SpawnSolarite_MAX;
            case 126: return ref STU_GemsSpawnChance2gems_MAX;
            case 127: return ref STU_GemsSpawnChance4gems_MAX;
            case 128: return ref STU_GemsSpawnChance6gems_MAX;
            case 129: return ref STU_GemsSpawnChance8gems_MAX;
            case 130: return ref STU_GemsSpawnChance10gems_MAX;
            case 131: return ref STU_GemsSpawnChance12gems_MAX;
            case 132: return ref STU_GemsSpawnChance14gems_MAX;
            case 133: return ref STU_GemsSpawnChance16gems_MAX;
            // The 44 Metals cases are 134 to 177. Twelve of them have a maximum of 1 and
            // thirty-two a maximum of 3, so the group takes 12 + 96 = 108 purchases in all.
            case 134: return ref STU_FullGold_MAX;
            case 135: return ref STU_GoldChunk_MAX;
            case 136: return ref STU_UnlockSilver_MAX;
            case 137: return ref STU_FullSilver_MAX;
            case 138: return ref STU_SilverChunk_MAX;
            case 139: return ref STU_UnlockCopper_MAX;
            case 140: return ref STU_CopperChunk_MAX;
            case 141: return ref STU_FullCopper_MAX;
            case 142: return ref STU_SulfurSpawn_MAX;
            case 143: return ref STU_SulfurChunk_MAX;
            case 144: return ref STU_SulfurFull_MAX;
            case 145: return ref STU_SpawnObsidian_MAX;
            case 146: return ref STU_ObsidianChunk_MAX;
            case 147: return ref STU_ObsidianFull_MAX;
            case 148: return ref STU_TitaniumChunk_MAX;
            case 149: return ref STU_TitaniumFull_MAX;
            case 150: return ref STU_SpawnRealgar_MAX;
            case 151: return ref STU_RealgarChunk_MAX;
            case 152: return ref STU_RealgarFull_MAX;
            case 153: return ref STU_SpawnRhodonite_MAX;
            case 154: return ref STU_RhodoniteFull_MAX;
            case 155: return ref STU_RhodoniteChunk_MAX;
            case 156: return ref STU_MeteoriteChunk_MAX;
            case 157: return ref STU_MeteoriteFull_MAX;
            case 158: return ref STU_AmberiteSpawn_MAX;
            case 159: return ref STU_AmberiteFull_MAX;
            case 160: return ref STU_AmberiteChunk_MAX;
            case 161: return ref STU_ViridiumSpawn_MAX;
            case 162: return ref STU_ViridiumFull_MAX;
            case 163: return ref STU_ViridiumChunk_MAX;
            case 164: return ref STU_MythrilSpawn_MAX;
            case 165: return ref STU_MythrilFull_MAX;
            case 166: return ref STU_MythrilChunk_MAX;
            case 167: return ref STU_DigititeChunk_MAX;
            case 168: return ref STU_DigititeFull_MAX;
            case 169: return ref STU_MagisiteSpawn_MAX;
            case 170: return ref STU_MagisiteFull_MAX;
            case 171: return ref STU_MagisiteChunk_MAX;
            case 172: return ref STU_EdeniteSpawn_MAX;
            case 173: return ref STU_EdeniteFull_MAX;
            case 174: return ref STU_EdeniteChunk_MAX;
            case 175: return ref STU_PrismiteSpawn_MAX;
            case 176: return ref STU_PrismiteFull_MAX;
            case 177: return ref STU_PrismiteChunk_MAX;
            case 178: return ref STU_SpawnChance2Rocks_MAX;
            case 179: return ref STU_SpawnChance4Rocks_MAX;
            case 180: return ref STU_SpawnChance6Rocks_MAX;
            case 181: return ref STU_SpawnChance8Rocks_MAX;
            case 182: return ref STU_SpawnChance10Rocks_MAX;
            case 183: return ref STU_SpawnChance12Rocks_MAX;
            case 184: return ref STU_SpawnChance14Rocks_MAX;
            case 185: return ref STU_SpawnChance16Rocks_MAX;
            case 186: return ref STU_Molotov1_MAX;
            case 187: return ref STU_Molotov2_MAX;
            case 188: return ref STU_MolotovFireTime_MAX;
            case 189: return ref STU_MolotovFireSize_MAX;
            case 190: return ref STU_MolotovFireDamage_MAX;
            case 191: return ref STU_MolotovExplosionSize_MAX;
            case 192: return ref STU_MolotovExplosionDamage_MAX;
            case 193: return ref STU_BigBomb_MAX;
            case 194: return ref STU_BigBombDamage_MAX;
            case 195: return ref STU_BigBombExplosionSize_MAX;
            case 196: return ref STU_DoubleExplosionSizeChance_MAX;
            case 197: return ref STU_Dynamite1_MAX;
            case 198: return ref STU_Dynamite2_MAX;
            case 199: return ref STU_DynamiteDamage_MAX;
            case 200: return ref STU_Anomaly_ElectricitySpawn_MAX;
            case 201: return ref STU_Anomaly_ElectricitySpawnTwo_MAX;
            case 202: return ref STU_Anomaly_ElectricitySize_MAX;
            case 203: return ref STU_Anomaly_FlamePuddle_MAX;
            case 204: return ref STU_Anomaly_FlamePuddleSize_MAX;
            case 205: return ref STU_Anomaly_FlamePuddleDamage_MAX;
            case 206: return ref STU_Anomaly_FlamePuddleDuration_MAX;
            case 207: return ref STU_Anomaly_Explosion_MAX;
            case 208: return ref STU_Anomaly_ExplosionSize_MAX;
            case 209: return ref STU_Anomaly_ExplosionSpawn2Chance_MAX;
            case 210: return ref STU_Anomaly_ExplosionSpawn3Chance_MAX;
            case 211: return ref STU_Anomaly_Eye1_MAX;
            case 212: return ref STU_Anomaly_Eye2_MAX;
            case 213: return ref STU_Anomaly_EyeTime_MAX;
            case 214: return ref STU_Anomaly_EyeGems_MAX;
            case 215: return ref STU_Anomaly_EyeMoreOres1_MAX;
            case 216: return ref STU_Anomaly_EyeMoreOres2_MAX;
            case 217: return ref STU_ProjectileShot_MAX;
            case 218: return ref STU_ProjectileShotChance_MAX;
            case 219: return ref STU_ProjectileShotSpawn3_MAX;
            case 220: return ref STU_ProjectileShotSize_MAX;
            case 221: return ref STU_2OresToCraftBar_MAX;
            case 222: return ref STU_1OresToCraftBar_MAX;
            case 223: return ref STU_OreMultiplierPer10Seconds_MAX;
            case 224: return ref STU_OreMultiplierPer15Seconds_MAX;
            case 225: return ref STU_XPMultiplierPer10Seconds_MAX;
            case 226: return ref STU_CircleSizeMultiplierPer10Seconds_MAX;
            case 227: return ref STU_GemRocksGiveMoreXP_MAX;
            case 228: return ref STU_EverySecondAddSecond1_MAX;
            case 229: return ref STU_EverySecondAddSecond2_MAX;
            case 230: return ref STU_LessThan3Sec_MAX;
            case 231: return ref STU_ItemEqualsAddSecond_MAX;
            case 232: return ref STU_AllAnomalySpawnChance_MAX;
            case 233: return ref STU_AllProjectileCritChance_MAX;
            case 234: return ref STU_AllExplosionCritChance_MAX;
            case 235: return ref STU_UnlockTheMines_MAX;
            case 236: return ref STU_UnlockTheAnvil_MAX;
            case 237: return ref STU_UnlockTheMarket_MAX;
            case 238: return ref STU_UnlockTheTown_MAX;
            case 239: return ref STU_KeyPiece1_MAX;
            case 240: return ref STU_KeyPiece2_MAX;
            case 241: return ref STU_KeyPiece3_MAX;
            case 242: return ref STU_KeyPiece4_MAX;
            // The same range check as in the other accessors. The check is made on each call, so a
            // bad index shows at once rather than as a wrong maximum.
            default: throw new ArgumentOutOfRangeException(nameof(node));
        }
    }

    /// <summary>The node's _Price field by its index in <see cref="Nodes"/>.</summary>
    public static ref double PriceOf(int node)
    {
        // The number means little without the metal in Nodes at the same index: PriceOf(136) is 75
        // in metal 1 and PriceOf(137) is 35 in metal 2. A purchase has to read both from the same
        // index.
        switch (node)
        {
            // Uses the plural stem, so the accessor for the same node reads MoreRock1 in MaxOf and
            // MoreRocks1 here.
            case 0: return ref STU_MoreRocks1_Price;
            case 1: return ref STU_MoreRocks2_Price;
            case 2: return ref STU_MoreRocks3_Price;
            case 3: return ref STU_MoreRocks4_Price;
            case 4: return ref STU_MoreRocks5_Price;
            case 5: return ref STU_MoreRocks6_Price;
            case 6: return ref STU_MoreRocks7_Price;
            case 7: return ref STU_MoreRocks8_Price;
            case 8: return ref STU_MoreRocks9_Price;
            case 9: return ref STU_MoreRocks10_Price;
            case 10: return ref STU_MoreRocks11_Price;
            case 11: return ref STU_MoreRocks12_Price;
            case 12: return ref STU_MoreRocks13_Price;
            case 13: return ref STU_MoreRocks14_Price;
            case 14: return ref STU_MoreRocks15_Price;
            case 15: return ref STU_MoreRocks16_Price;
            case 16: return ref STU_MoreRocks17_Price;
            case 17: return ref STU_MoreRocks18_Price;
            case 18: return ref STU_MoreRocks19_Price;
            case 19: return ref STU_MoreRocks20_Price;
            // The first step to other metals comes with the next case: node 20 is charged in metal
            // 1 and node 21 in metal 2.
            case 20: return ref STU_MineRockSpawnRock1_Price;
            case 21: return ref STU_MineRockSpawnRock2_Price;
            case 22: return ref STU_MineRockSpawnRock3_Price;
            case 23: return ref STU_MineRockSpawnRock4_Price;
            case 24: return ref STU_MineRockSpawnRock5_Price;
            case 25: return ref STU_MineRockSpawnRock6_Price;
            case 26: return ref STU_MineRockSpawnRock7_Price;
            case 27: return ref STU_MineRockSpawnRock8_Price;
            case 28: return ref STU_MineRockSpawnRock9_Price;
            case 29: return ref STU_MineRockSpawnRock10_Price;
            case 30: return ref STU_SpawnRockSecond1_Price;
            case 31: return ref STU_SpawnRockSecond2_Price;
            case 32: return ref STU_SpawnRockSecond3_Price;
            case 33: return ref STU_SpawnRockSecond4_Price;
            case 34: return ref STU_SpawnRockSecond5_Price;
            case 35: return ref STU_SpawnRockSecond6_Price;
            case 36: return ref STU_SpawnRockSecond7_Price;
            case 37: return ref STU_SpawnRockSecond8_Price;
            case 38: return ref STU_OreValue1_Price;
            case 39: return ref STU_OreValue2_Price;
            case 40: return ref STU_OreValue3_Price;
            case 41: return ref STU_OreValue4_Price;
            case 42: return ref STU_OreValue5_Price;
            case 43: return ref STU_OreValue6_Price;
            case 44: return ref STU_OreValue7_Price;
            case 45: return ref STU_OreValue8_Price;
            case 46: return ref STU_OreValue9_Price;
            case 47: return ref STU_OreValue10_Price;
            case 48: return ref STU_OreValue11_Price;
            case 49: return ref STU_OreValue12_Price;
            case 50: return ref STU_OreValue13_Price;
            case 51: return ref STU_OreValue14_Price;
            case 52: return ref STU_GemValue1_Price;
            case 53: return ref STU_GemValue2_Price;
            case 54: return ref STU_GemValue3_Price;
            case 55: return ref STU_GemValue4_Price;
            case 56: return ref STU_GemValue5_Price;
            case 57: return ref STU_GemValue6_Price;
            case 58: return ref STU_GemValue7_Price;
            case 59: return ref STU_MasteryPoint1_Price;
            case 60: return ref STU_MasteryPoint2_Price;
            case 61: return ref STU_MasteryPoint3_Price;
            case 62: return ref STU_MoreXp1_Price;
            case 63: return ref STU_MoreXp2_Price;
            case 64: return ref STU_MoreXp3_Price;
            case 65: return ref STU_MoreXp4_Price;
            case 66: return ref STU_MoreXp5_Price;
            case 67: return ref STU_MoreXp6_Price;
            case 68: return ref STU_MoreXp7_Price;
            case 69: return ref STU_MoreXp8_Price;
            case 70: return ref STU_MoreXp9_Price;
            case 71: return ref STU_MoreXp10_Price;
            case 72: return ref STU_MoreXp11_Price;
            case 73: return ref STU_MoreXp12_Price;
            case 74: return ref STU_MoreTime1_Price;
            case 75: return ref STU_MoreTime2_Price;
            case 76: return ref STU_MoreTime3_Price;
            case 77: return ref STU_MoreTime4_Price;
            case 78: return ref STU_MoreTime5_Price;
            case 79: return ref STU_MoreTime6_Price;
            case 80: return ref STU_MoreTime7_Price;
            case 81: return ref STU_DoubleValueChance1_Price;
            case 82: return ref STU_DoubleValueChance2_Price;
            case 83: return ref STU_DoubleValueChance3_Price;
            case 84: return ref STU_DoubleValueChance4_Price;
            case 85: return ref STU_DoubleValueChance5_Price;
            case 86: return ref STU_DoubleValueChance6_Price;
            case 87: return ref STU_DoubleValueChance7_Price;
            case 88: return ref STU_ChunkOreDrop1_Price;
            case 89: return ref STU_ChunkOreDrop2_Price;
            case 90: return ref STU_ChunkOreDrop3_Price;
            case 91: return ref STU_FullOreDrop1_Price;
            case 92: return ref STU_FullOreDrop2_Price;
            case 93: return ref STU_FullOreDrop3_Price;
            case 94: return ref STU_FullOreDrop4_Price;
            case 95: return ref STU_DestroyRandomRock1_Price;
            case 96: return ref STU_DestroyRandomRock2_Price;
            case 97: return ref STU_DestroyRandomRock3_Price;
            case 98: return ref STU_DestroyRandomRock4_Price;
            case 99: return ref STU_InstaMineRock1_Price;
            case 100: return ref STU_InstaMineRock2_Price;
            case 101: return ref STU_InstaMineRock3_Price;
            case 102: return ref STU_SmallCircle1_Price;
            case 103: return ref STU_SmallCircle2_Price;
            case 104: return ref STU_SmallCircle3_Price;
            case 105: return ref STU_SmallCircle4_Price;
            case 106: return ref STU_ArtifactSpawnChance1_Price;
            case 107: return ref STU_ArtifactSpawnChance2_Price;
            case 108: return ref STU_ArtifactSpawnChance3_Price;
            case 109: return ref STU_Mine2XChance1_Price;
            case 110: return ref STU_Mine2XChance2_Price;
            case 111: return ref STU_MineSpeed1_Price;
            case 112: return ref STU_MineSpeed2_Price;
            case 113: return ref STU_SpawnRuby_Price;
            case 114: return ref STU_SpawnQuartz_Price;
            case 115: return ref STU_SpawnPeridot_Price;
            case 116: return ref STU_SpawnSphene_Price;
            case 117: return ref STU_SpawnEmerald_Price;
            case 118: return ref STU_SpawnDiamond_Price;
            case 119: return ref STU_SpawnSpinel_Price;
            case 120: return ref STU_SpawnSlimesstone_Price;
            case 121: return ref STU_SpawnTanzanite_Price;
            case 122: return ref STU_SpawnAmmolite_Price;
            case 123: return ref STU_SpawnRedOpal_Price;
            case 124: return ref STU_SpawnAlexandrite_Price;
            case 125: return ref STU_SpawnSolarite_Price;
            case 126: return ref STU_GemsSpawnChance2gems_Price;
            case 127: return ref STU_GemsSpawnChance4gems_Price;
            case 128: return ref STU_GemsSpawnChance6gems_Price;
            case 129: return ref STU_GemsSpawnChance8gems_Price;
            case 130: return ref STU_GemsSpawnChance10gems_Price;
            case 131: return ref STU_GemsSpawnChance12gems_Price;
            case 132: return ref STU_GemsSpawnChance14gems_Price;
            case 133: return ref STU_GemsSpawnChance16gems_Price;
            // In this group the metal charged changes between a spawn node and the nodes behind
            // it: 139 UnlockCopper takes metal 1, and 140 and 141 take metal 3.
            case 134: return ref STU_FullGold_Price;
            case 135: return ref STU_GoldChunk_Price;
            case 136: return ref STU_UnlockSilver_Price;
            case 137: return ref STU_FullSilver_Price;
            case 138: return ref STU_SilverChunk_Price;
            case 139: return ref STU_UnlockCopper_Price;
            case 140: return ref STU_CopperChunk_Price;
            case 141: return ref STU_FullCopper_Price;
            case 142: return ref STU_SulfurSpawn_Price;
            case 143: return ref STU_SulfurChunk_Price;
            case 144: return ref STU_SulfurFull_Price;
            case 145: return ref STU_SpawnObsidian_Price;
            case 146: return ref STU_ObsidianChunk_Price;
            case 147: return ref STU_ObsidianFull_Price;
            case 148: return ref STU_TitaniumChunk_Price;
            case 149: return ref STU_TitaniumFull_Price;
            case 150: return ref STU_SpawnRealgar_Price;
            case 151: return ref STU_RealgarChunk_Price;
            case 152: return ref STU_RealgarFull_Price;
            case 153: return ref STU_SpawnRhodonite_Price;
            case 154: return ref STU_RhodoniteFull_Price;
            case 155: return ref STU_RhodoniteChunk_Price;
            case 156: return ref STU_MeteoriteChunk_Price;
            case 157: return ref STU_MeteoriteFull_Price;
            case 158: return ref STU_AmberiteSpawn_Price;
            case 159: return ref STU_AmberiteFull_Price;
            case 160: return ref STU_AmberiteChunk_Price;
            case 161: return ref STU_ViridiumSpawn_Price;
            case 162: return ref STU_ViridiumFull_Price;
            case 163: return ref STU_ViridiumChunk_Price;
            case 164: return ref STU_MythrilSpawn_Price;
            case 165: return ref STU_MythrilFull_Price;
            case 166: return ref STU_MythrilChunk_Price;
            case 167: return ref STU_DigititeChunk_Price;
            case 168: return ref STU_DigititeFull_Price;
            case 169: return ref STU_MagisiteSpawn_Price;
            case 170: return ref STU_MagisiteFull_Price;
            case 171: return ref STU_MagisiteChunk_Price;
            case 172: return ref STU_EdeniteSpawn_Price;
            case 173: return ref STU_EdeniteFull_Price;
            case 174: return ref STU_EdeniteChunk_Price;
            case 175: return ref STU_PrismiteSpawn_Price;
            case 176: return ref STU_PrismiteFull_Price;
            case 177: return ref STU_PrismiteChunk_Price;
            case 178: return ref STU_SpawnChance2Rocks_Price;
            case 179: return ref STU_SpawnChance4Rocks_Price;
            case 180: return ref STU_SpawnChance6Rocks_Price;
            case 181: return ref STU_SpawnChance8Rocks_Price;
            case 182: return ref STU_SpawnChance10Rocks_Price;
            case 183: return ref STU_SpawnChance12Rocks_Price;
            case 184: return ref STU_SpawnChance14Rocks_Price;
            case 185: return ref STU_SpawnChance16Rocks_Price;
            // From here to node 196, the molotov and big bomb groups, metal 1 pays for each node,
            // so the eleven prices compare directly.
            case 186: return ref STU_Molotov1_Price;
            case 187: return ref STU_Molotov2_Price;
            case 188: return ref STU_MolotovFireTime_Price;
            case 189: return ref STU_MolotovFireSize_Price;
            case 190: return ref STU_MolotovFireDamage_Price;
            case 191: return ref STU_MolotovExplosionSize_Price;
            case 192: return ref STU_MolotovExplosionDamage_Price;
            case 193: return ref STU_BigBomb_Price;
            case 194: return ref STU_BigBombDamage_Price;
            case 195: return ref STU_BigBombExplosionSize_Price;
            case 196: return ref STU_DoubleExplosionSizeChance_Price;
            case 197: return ref STU_Dynamite1_Price;
            case 198: return ref STU_Dynamite2_Price;
            case 199: return ref STU_DynamiteDamage_Price;
            case 200: return ref STU_Anomaly_ElectricitySpawn_Price;
            case 201: return ref STU_Anomaly_ElectricitySpawnTwo_Price;
            case 202: return ref STU_Anomaly_ElectricitySize_Price;
            case 203: return ref STU_Anomaly_FlamePuddle_Price;
            case 204: return ref STU_Anomaly_FlamePuddleSize_Price;
            case 205: return ref STU_Anomaly_FlamePuddleDamage_Price;
            case 206: return ref STU_Anomaly_FlamePuddleDuration_Price;
            case 207: return ref STU_Anomaly_Explosion_Price;
            case 208: return ref STU_Anomaly_ExplosionSize_Price;
            case 209: return ref STU_Anomaly_ExplosionSpawn2Chance_Price;
            case 210: return ref STU_Anomaly_ExplosionSpawn3Chance_Price;
            case 211: return ref STU_Anomaly_Eye1_Price;
            case 212: return ref STU_Anomaly_Eye2_Price;
            case 213: return ref STU_Anomaly_EyeTime_Price;
            case 214: return ref STU_Anomaly_EyeGems_Price;
            case 215: return ref STU_Anomaly_EyeMoreOres1_Price;
            case 216: return ref STU_Anomaly_EyeMoreOres2_Price;
            case 217: return ref STU_ProjectileShot_Price;
            case 218: return ref STU_ProjectileShotChance_Price;
            case 219: return ref STU_ProjectileShotSpawn3_Price;
            case 220: return ref STU_ProjectileShotSize_Price;
            case 221: return ref STU_2OresToCraftBar_Price;
            case 222: return ref STU_1OresToCraftBar_Price;
            case 223: return ref STU_OreMultiplierPer10Seconds_Price;
            case 224: return ref STU_OreMultiplierPer15Seconds_Price;
            case 225: return ref STU_XPMultiplierPer10Seconds_Price;
            case 226: return ref STU_CircleSizeMultiplierPer10Seconds_Price;
            case 227: return ref STU_GemRocksGiveMoreXP_Price;
            case 228: return ref STU_EverySecondAddSecond1_Price;
            case 229: return ref STU_EverySecondAddSecond2_Price;
            case 230: return ref STU_LessThan3Sec_Price;
            case 231: return ref STU_ItemEqualsAddSecond_Price;
            case 232: return ref STU_AllAnomalySpawnChance_Price;
            case 233: return ref STU_AllProjectileCritChance_Price;
            case 234: return ref STU_AllExplosionCritChance_Price;
            case 235: return ref STU_UnlockTheMines_Price;
            case 236: return ref STU_UnlockTheAnvil_Price;
            case 237: return ref STU_UnlockTheMarket_Price;
            case 238: return ref STU_UnlockTheTown_Price;
            // The four key pieces have the same figure but are charged in metals 10, 1, 14 and 11,
            // so they draw on four separate stocks.
            case 239: return ref STU_KeyPiece1_Price;
            case 240: return ref STU_KeyPiece2_Price;
            case 241: return ref STU_KeyPiece3_Price;
            case 242: return ref STU_KeyPiece4_Price;
            // Throwing matters here: returning a default price of 0 for a bad index would make a
            // purchase look free.
            default: throw new ArgumentOutOfRangeException(nameof(node));
        }
    }

    /// <summary>The node's _Upgrade field by its index in <see cref="Nodes"/>.</summary>
    public ref SceneObject? UpgradeOf(int node)
    {
        // An instance method, as the scene objects belong to one SkillTree. The reference lets a
        // caller fill the field, as in UpgradeOf(i) = obj, and the element may be null, which is
        // why the loops in ResetSkillTree and SetInactiveUgrades write UpgradeOf(i)?.SetActive.
        switch (node)
        {
            // Node 0 has no incoming line, so no purchase opens it. SetInactiveUgrades therefore
            // switches the root on itself before it runs the unlock pass.
            case 0: return ref STU_MoreRocks1_Upgrade;
            case 1: return ref STU_MoreRocks2_Upgrade;
            case 2: return ref STU_MoreRocks3_Upgrade;
            case 3: return ref STU_MoreRocks4_Upgrade;
            case 4: return ref STU_MoreRocks5_Upgrade;
            case 5: return ref STU_MoreRocks6_Upgrade;
            case 6: return ref STU_MoreRocks7_Upgrade;
            case 7: return ref STU_MoreRocks8_Upgrade;
            case 8: return ref STU_MoreRocks9_Upgrade;
            case 9: return ref STU_MoreRocks10_Upgrade;
            case 10: return ref STU_MoreRocks11_Upgrade;
            case 11: return ref STU_MoreRocks12_Upgrade;
            case 12: return ref STU_MoreRocks13_Upgrade;
            case 13: return ref STU_MoreRocks14_Upgrade;
            case 14: return ref STU_MoreRocks15_Upgrade;
            case 15: return ref STU_MoreRocks16_Upgrade;
            case 16: return ref STU_MoreRocks17_Upgrade;
            case 17: return ref STU_MoreRocks18_Upgrade;
            case 18: return ref STU_MoreRocks19_Upgrade;
            case 19: return ref STU_MoreRocks20_Upgrade;
            case 20: return ref STU_MineRockSpawnRock1_Upgrade;
            case 21: return ref STU_MineRockSpawnRock2_Upgrade;
            case 22: return ref STU_MineRockSpawnRock3_Upgrade;
            case 23: return ref STU_MineRockSpawnRock4_Upgrade;
            case 24: return ref STU_MineRockSpawnRock5_Upgrade;
            case 25: return ref STU_MineRockSpawnRock6_Upgrade;
            case 26: return ref STU_MineRockSpawnRock7_Upgrade;
            case 27: return ref STU_MineRockSpawnRock8_Upgrade;
            case 28: return ref STU_MineRockSpawnRock9_Upgrade;
            case 29: return ref STU_MineRockSpawnRock10_Upgrade;
            case 30: return ref STU_SpawnRockSecond1_Upgrade;
            case 31: return ref STU_SpawnRockSecond2_Upgrade;
            case 32: return ref STU_SpawnRockSecond3_Upgrade;
            case 33: return ref STU_SpawnRockSecond4_Upgrade;
            case 34: return ref STU_SpawnRockSecond5_Upgrade;
            case 35: return ref STU_SpawnRockSecond6_Upgrade;
            case 36: return ref STU_SpawnRockSecond7_Upgrade;
            case 37: return ref STU_SpawnRockSecond8_Upgrade;
            case 38: return ref STU_OreValue1_Upgrade;
            case 39: return ref STU_OreValue2_Upgrade;
            case 40: return ref STU_OreValue3_Upgrade;
            case 41: return ref STU_OreValue4_Upgrade;
            case 42: return ref STU_OreValue5_Upgrade;
            case 43: return ref STU_OreValue6_Upgrade;
            case 44: return ref STU_OreValue7_Upgrade;
            case 45: return ref STU_OreValue8_Upgrade;
            case 46: return ref STU_OreValue9_Upgrade;
            case 47: return ref STU_OreValue10_Upgrade;
            case 48: return ref STU_OreValue11_Upgrade;
            case 49: return ref STU_OreValue12_Upgrade;
            case 50: return ref STU_OreValue13_Upgrade;
            case 51: return ref STU_OreValue14_Upgrade;
            case 52: return ref STU_GemValue1_Upgrade;
            case 53: return ref STU_GemValue2_Upgrade;
            case 54: return ref STU_GemValue3_Upgrade;
            case 55: return ref STU_GemValue4_Upgrade;
            case 56: return ref STU_GemValue5_Upgrade;
            case 57: return ref STU_GemValue6_Upgrade;
            case 58: return ref STU_GemValue7_Upgrade;
            case 59: return ref STU_MasteryPoint1_Upgrade;
            case 60: return ref STU_MasteryPoint2_Upgrade;
            case 61: return ref STU_MasteryPoint3_Upgrade;
            case 62: return ref STU_MoreXp1_Upgrade;
            case 63: return ref STU_MoreXp2_Upgrade;
            case 64: return ref STU_MoreXp3_Upgrade;
            case 65: return ref STU_MoreXp4_Upgrade;
            case 66: return ref STU_MoreXp5_Upgrade;
            case 67: return ref STU_MoreXp6_Upgrade;
            case 68: return ref STU_MoreXp7_Upgrade;
            case 69: return ref STU_MoreXp8_Upgrade;
            case 70: return ref STU_MoreXp9_Upgrade;
            case 71: return ref STU_MoreXp10_Upgrade;
            case 72: return ref STU_MoreXp11_Upgrade;
            case 73: return ref STU_MoreXp12_Upgrade;
            case 74: return ref STU_MoreTime1_Upgrade;
            case 75: return ref STU_MoreTime2_Upgrade;
            case 76: return ref STU_MoreTime3_Upgrade;
            case 77: return ref STU_MoreTime4_Upgrade;
            case 78: return ref STU_MoreTime5_Upgrade;
            case 79: return ref STU_MoreTime6_Upgrade;
            case 80: return ref STU_MoreTime7_Upgrade;
            case 81: return ref STU_DoubleValueChance1_Upgrade;
            case 82: return ref STU_DoubleValueChance2_Upgrade;
            case 83: return ref STU_DoubleValueChance3_Upgrade;
            case 84: return ref STU_DoubleValueChance4_Upgrade;
            case 85: return ref STU_DoubleValueChance5_Upgrade;
            case 86: return ref STU_DoubleValueChance6_Upgrade;
            case 87: return ref STU_DoubleValueChance7_Upgrade;
            case 88: return ref STU_ChunkOreDrop1_Upgrade;
            case 89: return ref STU_ChunkOreDrop2_Upgrade;
            case 90: return ref STU_ChunkOreDrop3_Upgrade;
            case 91: return ref STU_FullOreDrop1_Upgrade;
            case 92: return ref STU_FullOreDrop2_Upgrade;
            case 93: return ref STU_FullOreDrop3_Upgrade;
            case 94: return ref STU_FullOreDrop4_Upgrade;
            case 95: return ref STU_DestroyRandomRock1_Upgrade;
            case 96: return ref STU_DestroyRandomRock2_Upgrade;
            case 97: return ref STU_DestroyRandomRock3_Upgrade;
            case 98: return ref STU_DestroyRandomRock4_Upgrade;
            case 99: return ref STU_InstaMineRock1_Upgrade;
            case 100: return ref STU_InstaMineRock2_Upgrade;
            case 101: return ref STU_InstaMineRock3_Upgrade;
            case 102: return ref STU_SmallCircle1_Upgrade;
            case 103: return ref STU_SmallCircle2_Upgrade;
            case 104: return ref STU_SmallCircle3_Upgrade;
            case 105: return ref STU_SmallCircle4_Upgrade;
            case 106: return ref STU_ArtifactSpawnChance1_Upgrade;
            case 107: return ref STU_ArtifactSpawnChance2_Upgrade;
            case 108: return ref STU_ArtifactSpawnChance3_Upgrade;
            case 109: return ref STU_Mine2XChance1_Upgrade;
            case 110: return ref STU_Mine2XChance2_Upgrade;
            case 111: return ref STU_MineSpeed1_Upgrade;
            case 112: return ref STU_MineSpeed2_Upgrade;
            case 113: return ref STU_SpawnRuby_Upgrade;
            case 114: return ref STU_SpawnQuartz_Upgrade;
            case 115: return ref STU_SpawnPeridot_Upgrade;
            case 116: return ref STU_SpawnSphene_Upgrade;
            case 117: return ref STU_SpawnEmerald_Upgrade;
            case 118: return ref STU_SpawnDiamond_Upgrade;
            case 119: return ref STU_SpawnSpinel_Upgrade;
            case 120: return ref STU_SpawnSlimesstone_Upgrade;
            case 121: return ref STU_SpawnTanzanite_Upgrade;
            case 122: return ref STU_SpawnAmmolite_Upgrade;
            case 123: return ref STU_SpawnRedOpal_Upgrade;
            case 124: return ref STU_SpawnAlexandrite_Upgrade;
            case 125: return ref STU_SpawnSolarite_Upgrade;
            case 126: return ref STU_GemsSpawnChance2gems_Upgrade;
            case 127: return ref STU_GemsSpawnChance4gems_Upgrade;
            case 128: return ref STU_GemsSpawnChance6gems_Upgrade;
            case 129: return ref STU_GemsSpawnChance8gems_Upgrade;
            case 130: return ref STU_GemsSpawnChance10gems_Upgrade;
            case 131: return ref STU_GemsSpawnChance12gems_Upgrade;
            case 132: return ref STU_GemsSpawnChance14gems_Upgrade;
            case 133: return ref STU_GemsSpawnChance16gems_Upgrade;
            case 134: return ref STU_FullGold_Upgrade;
            case 135: return ref STU_GoldChunk_Upgrade;
            case 136: return ref STU_UnlockSilver_Upgrade;
            case 137: return ref STU_FullSilver_Upgrade;
            case 138: return ref STU_SilverChunk_Upgrade;
            case 139: return ref STU_UnlockCopper_Upgrade;
            case 140: return ref STU_CopperChunk_Upgrade;
            case 141: return ref STU_FullCopper_Upgrade;
            case 142: return ref STU_SulfurSpawn_Upgrade;
            case 143: return ref STU_SulfurChunk_Upgrade;
            case 144: return ref STU_SulfurFull_Upgrade;
            case 145: return ref STU_SpawnObsidian_Upgrade;
            case 146: return ref STU_ObsidianChunk_Upgrade;
            case 147: return ref STU_ObsidianFull_Upgrade;
            case 148: return ref STU_TitaniumChunk_Upgrade;
            case 149: return ref STU_TitaniumFull_Upgrade;
            case 150: return ref STU_SpawnRealgar_Upgrade;
            case 151: return ref STU_RealgarChunk_Upgrade;
            case 152: return ref STU_RealgarFull_Upgrade;
            case 153: return ref STU_SpawnRhodonite_Upgrade;
            case 154: return ref STU_RhodoniteFull_Upgrade;
            case 155: return ref STU_RhodoniteChunk_Upgrade;
            case 156: return ref STU_MeteoriteChunk_Upgrade;
            case 157: return ref STU_MeteoriteFull_Upgrade;
            case 158: return ref STU_AmberiteSpawn_Upgrade;
            case 159: return ref STU_AmberiteFull_Upgrade;
            case 160: return ref STU_AmberiteChunk_Upgrade;
            case 161: return ref STU_ViridiumSpawn_Upgrade;
            case 162: return ref STU_ViridiumFull_Upgrade;
            case 163: return ref STU_ViridiumChunk_Upgrade;
            case 164: return ref STU_MythrilSpawn_Upgrade;
            case 165: return ref STU_MythrilFull_Upgrade;
            case 166: return ref STU_MythrilChunk_Upgrade;
            case 167: return ref STU_DigititeChunk_Upgrade;
            case 168: return ref STU_DigititeFull_Upgrade;
            case 169: return ref STU_MagisiteSpawn_Upgrade;
            case 170: return ref STU_MagisiteFull_Upgrade;
            case 171: return ref STU_MagisiteChunk_Upgrade;
            case 172: return ref STU_EdeniteSpawn_Upgrade;
            case 173: return ref STU_EdeniteFull_Upgrade;
            case 174: return ref STU_EdeniteChunk_Upgrade;
            case 175: return ref STU_PrismiteSpawn_Upgrade;
            case 176: return ref STU_PrismiteFull_Upgrade;
            case 177: return ref STU_PrismiteChunk_Upgrade;
            case 178: return ref STU_SpawnChance2Rocks_Upgrade;
            case 179: return ref STU_SpawnChance4Rocks_Upgrade;
            case 180: return ref STU_SpawnChance6Rocks_Upgrade;
            case 181: return ref STU_SpawnChance8Rocks_Upgrade;
            case 182: return ref STU_SpawnChance10Rocks_Upgrade;
            case 183: return ref STU_SpawnChance12Rocks_Upgrade;
            case 184: return ref STU_SpawnChance14Rocks_Upgrade;
            case 185: return ref STU_SpawnChance16Rocks_Upgrade;
            case 186: return ref STU_Molotov1_Upgrade;
            case 187: return ref STU_Molotov2_Upgrade;
            case 188: return ref STU_MolotovFireTime_Upgrade;
            case 189: return ref STU_MolotovFireSize_Upgrade;
            case 190: return ref STU_MolotovFireDamage_Upgrade;
            case 191: return ref STU_MolotovExplosionSize_Upgrade;
            case 192: return ref STU_MolotovExplosionDamage_Upgrade;
            case 193: return ref STU_BigBomb_Upgrade;
            case 194: return ref STU_BigBombDamage_Upgrade;
            case 195: return ref STU_BigBombExplosionSize_Upgrade;
            case 196: return ref STU_DoubleExplosionSizeChance_Upgrade;
            case 197: return ref STU_Dynamite1_Upgrade;
            case 198: return ref STU_Dynamite2_Upgrade;
            case 199: return ref STU_DynamiteDamage_Upgrade;
            case 200: return ref STU_Anomaly_ElectricitySpawn_Upgrade;
            case 201: return ref STU_Anomaly_ElectricitySpawnTwo_Upgrade;
            case 202: return ref STU_Anomaly_ElectricitySize_Upgrade;
            case 203: return ref STU_Anomaly_FlamePuddle_Upgrade;
            case 204: return ref STU_Anomaly_FlamePuddleSize_Upgrade;
            case 205: return ref STU_Anomaly_FlamePuddleDamage_Upgrade;
            case 206: return ref STU_Anomaly_FlamePuddleDuration_Upgrade;
            case 207: return ref STU_Anomaly_Explosion_Upgrade;
            case 208: return ref STU_Anomaly_ExplosionSize_Upgrade;
            case 209: return ref STU_Anomaly_ExplosionSpawn2Chance_Upgrade;
            case 210: return ref STU_Anomaly_ExplosionSpawn3Chance_Upgrade;
            case 211: return ref STU_Anomaly_Eye1_Upgrade;
            case 212: return ref STU_Anomaly_Eye2_Upgrade;
            case 213: return ref STU_Anomaly_EyeTime_Upgrade;
            case 214: return ref STU_Anomaly_EyeGems_Upgrade;
            case 215: return ref STU_Anomaly_EyeMoreOres1_Upgrade;
            case 216: return ref STU_Anomaly_EyeMoreOres2_Upgrade;
            case 217: return ref STU_ProjectileShot_Upgrade;
            case 218: return ref STU_ProjectileShotChance_Upgrade;
            case 219: return ref STU_ProjectileShotSpawn3_Upgrade;
            case 220: return ref STU_ProjectileShotSize_Upgrade;
            case 221: return ref STU_2OresToCraftBar_Upgrade;
            case 222: return ref STU_1OresToCraftBar_Upgrade;
            case 223: return ref STU_OreMultiplierPer10Seconds_Upgrade;
            case 224: return ref STU_OreMultiplierPer15Seconds_Upgrade;
            case 225: return ref STU_XPMultiplierPer10Seconds_Upgrade;
            case 226: return ref STU_CircleSizeMultiplierPer10Seconds_Upgrade;
            case 227: return ref STU_GemRocksGiveMoreXP_Upgrade;
            case 228: return ref STU_EverySecondAddSecond1_Upgrade;
            case 229: return ref STU_EverySecondAddSecond2_Upgrade;
            case 230: return ref STU_LessThan3Sec_Upgrade;
            case 231: return ref STU_ItemEqualsAddSecond_Upgrade;
            case 232: return ref STU_AllAnomalySpawnChance_Upgrade;
            case 233: return ref STU_AllProjectileCritChance_Upgrade;
            case 234: return ref STU_AllExplosionCritChance_Upgrade;
            case 235: return ref STU_UnlockTheMines_Upgrade;
            case 236: return ref STU_UnlockTheAnvil_Upgrade;
            case 237: return ref STU_UnlockTheMarket_Upgrade;
            // No row opens this node, so an unlock pass that follows UnlockGraph alone leaves it
            // off after SetInactiveUgrades has switched the nodes off.
            case 238: return ref STU_UnlockTheTown_Upgrade;
            case 239: return ref STU_KeyPiece1_Upgrade;
            case 240: return ref STU_KeyPiece2_Upgrade;
            case 241: return ref STU_KeyPiece3_Upgrade;
            case 242: return ref STU_KeyPiece4_Upgrade;
            // The loops with NodeCount as bound never come here. An end taken from LineEnds can,
            // as unused lines have −1 in both places.
            default: throw new ArgumentOutOfRangeException(nameof(node));
        }
    }

    /// <summary>The node's _GreenFrame field by its index in <see cref="Nodes"/>.</summary>
    public ref SceneObject? GreenFrameOf(int node)
    {
        // The same index and the same by-reference return as UpgradeOf, so the frame and the node
        // it surrounds are found with one number: GreenFrameOf(134) and UpgradeOf(134) both belong
        // to FullGold.
        switch (node)
        {
            // Scene fields follow the third string of the Nodes row, here MoreRocks1, as the price
            // does.
            case 0: return ref STU_MoreRocks1_GreenFrame;
            case 1: return ref STU_MoreRocks2_GreenFrame;
            case 2: return ref STU_MoreRocks3_GreenFrame;
            case 3: return ref STU_MoreRocks4_GreenFrame;
            case 4: return ref STU_MoreRocks5_GreenFrame;
            case 5: return ref STU_MoreRocks6_GreenFrame;
            case 6: return ref STU_MoreRocks7_GreenFrame;
            case 7: return ref STU_MoreRocks8_GreenFrame;
            case 8: return ref STU_MoreRocks9_GreenFrame;
            case 9: return ref STU_MoreRocks10_GreenFrame;
            case 10: return ref STU_MoreRocks11_GreenFrame;
            case 11: return ref STU_MoreRocks12_GreenFrame;
            case 12: return ref STU_MoreRocks13_GreenFrame;
            case 13: return ref STU_MoreRocks14_GreenFrame;
            case 14: return ref STU_MoreRocks15_GreenFrame;
            case 15: return ref STU_MoreRocks16_GreenFrame;
            case 16: return ref STU_MoreRocks17_GreenFrame;
            case 17: return ref STU_MoreRocks18_GreenFrame;
            case 18: return ref STU_MoreRocks19_GreenFrame;
            case 19: return ref STU_MoreRocks20_GreenFrame;
            case 20: return ref STU_MineRockSpawnRock1_GreenFrame;
            case 21: return ref STU_MineRockSpawnRock2_GreenFrame;
            case 22: return ref STU_MineRockSpawnRock3_GreenFrame;
            case 23: return ref STU_MineRockSpawnRock4_GreenFrame;
            case 24: return ref STU_MineRockSpawnRock5_GreenFrame;
            case 25: return ref STU_MineRockSpawnRock6_GreenFrame;
            case 26: return ref STU_MineRockSpawnRock7_GreenFrame;
            case 27: return ref STU_MineRockSpawnRock8_GreenFrame;
            case 28: return ref STU_MineRockSpawnRock9_GreenFrame;
            case 29: return ref STU_MineRockSpawnRock10_GreenFrame;
            case 30: return ref STU_SpawnRockSecond1_GreenFrame;
            case 31: return ref STU_SpawnRockSecond2_GreenFrame;
            case 32: return ref STU_SpawnRockSecond3_GreenFrame;
            case 33: return ref STU_SpawnRockSecond4_GreenFrame;
            case 34: return ref STU_SpawnRockSecond5_GreenFrame;
            case 35: return ref STU_SpawnRockSecond6_GreenFrame;
            case 36: return ref STU_SpawnRockSecond7_GreenFrame;
            case 37: return ref STU_SpawnRockSecond8_GreenFrame;
            case 38: return ref STU_OreValue1_GreenFrame;
            case 39: return ref STU_OreValue2_GreenFrame;
            case 40: return ref STU_OreValue3_GreenFrame;
            case 41: return ref STU_OreValue4_GreenFrame;
            case 42: return ref STU_OreValue5_GreenFrame;
            case 43: return ref STU_OreValue6_GreenFrame;
            case 44: return ref STU_OreValue7_GreenFrame;
            case 45: return ref STU_OreValue8_GreenFrame;
            case 46: return ref STU_OreValue9_GreenFrame;
            case 47: return ref STU_OreValue10_GreenFrame;
            case 48: return ref STU_OreValue11_GreenFrame;
            case 49: return ref STU_OreValue12_GreenFrame;
            case 50: return ref STU_OreValue13_GreenFrame;
            case 51: return ref STU_OreValue14_GreenFrame;
            case 52: return ref STU_GemValue1_GreenFrame;
            case 53: return ref STU_GemValue2_GreenFrame;
            case 54: return ref STU_GemValue3_GreenFrame;
            case 55: return ref STU_GemValue4_GreenFrame;
            case 56: return ref STU_GemValue5_GreenFrame;
            case 57: return ref STU_GemValue6_GreenFrame;
            case 58: return ref STU_GemValue7_GreenFrame;
            case 59: return ref STU_MasteryPoint1_GreenFrame;
            case 60: return ref STU_MasteryPoint2_GreenFrame;
            case 61: return ref STU_MasteryPoint3_GreenFrame;
            case 62: return ref STU_MoreXp1_GreenFrame;
            case 63: return ref STU_MoreXp2_GreenFrame;
            case 64: return ref STU_MoreXp3_GreenFrame;
            case 65: return ref STU_MoreXp4_GreenFrame;
            case 66: return ref STU_MoreXp5_GreenFrame;
            case 67: return ref STU_MoreXp6_GreenFrame;
            case 68: return ref STU_MoreXp7_GreenFrame;
            case 69: return ref STU_MoreXp8_GreenFrame;
            case 70: return ref STU_MoreXp9_GreenFrame;
            case 71: return ref STU_MoreXp10_GreenFrame;
            case 72: return ref STU_MoreXp11_GreenFrame;
            case 73: return ref STU_MoreXp12_GreenFrame;
            case 74: return ref STU_MoreTime1_GreenFrame;
            case 75: return ref STU_MoreTime2_GreenFrame;
            case 76: return ref STU_MoreTime3_GreenFrame;
            case 77: return ref STU_MoreTime4_GreenFrame;
            case 78: return ref STU_MoreTime5_GreenFrame;
            case 79: return ref STU_MoreTime6_GreenFrame;
            case 80: return ref STU_MoreTime7_GreenFrame;
            case 81: return ref STU_DoubleValueChance1_GreenFrame;
            case 82: return ref STU_DoubleValueChance2_GreenFrame;
            case 83: return ref STU_DoubleValueChance3_GreenFrame;
            case 84: return ref STU_DoubleValueChance4_GreenFrame;
            case 85: return ref STU_DoubleValueChance5_GreenFrame;
            case 86: return ref STU_DoubleValueChance6_GreenFrame;
            case 87: return ref STU_DoubleValueChance7_GreenFrame;
            case 88: return ref STU_ChunkOreDrop1_GreenFrame;
            case 89: return ref STU_ChunkOreDrop2_GreenFrame;
            case 90: return ref STU_ChunkOreDrop3_GreenFrame;
            case 91: return ref STU_FullOreDrop1_GreenFrame;
            case 92: return ref STU_FullOreDrop2_GreenFrame;
            case 93: return ref STU_FullOreDrop3_GreenFrame;
            case 94: return ref STU_FullOreDrop4_GreenFrame;
            case 95: return ref STU_DestroyRandomRock1_GreenFrame;
            case 96: return ref STU_DestroyRandomRock2_GreenFrame;
            case 97: return ref STU_DestroyRandomRock3_GreenFrame;
            case 98: return ref STU_DestroyRandomRock4_GreenFrame;
            case 99: return ref STU_InstaMineRock1_GreenFrame;
            case 100: return ref STU_InstaMineRock2_GreenFrame;
            case 101: return ref STU_InstaMineRock3_GreenFrame;
            case 102: return ref STU_SmallCircle1_GreenFrame;
            case 103: return ref STU_SmallCircle2_GreenFrame;
            case 104: return ref STU_SmallCircle3_GreenFrame;
            case 105: return ref STU_SmallCircle4_GreenFrame;
            case 106: return ref STU_ArtifactSpawnChance1_GreenFrame;
            case 107: return ref STU_ArtifactSpawnChance2_GreenFrame;
            case 108: return ref STU_ArtifactSpawnChance3_GreenFrame;
            case 109: return ref STU_Mine2XChance1_GreenFrame;
            case 110: return ref STU_Mine2XChance2_GreenFrame;
            case 111: return ref STU_MineSpeed1_GreenFrame;
            case 112: return ref STU_MineSpeed2_GreenFrame;
            case 113: return ref STU_SpawnRuby_GreenFrame;
            case 114: return ref STU_SpawnQuartz_GreenFrame;
            case 115: return ref STU_SpawnPeridot_GreenFrame;
            case 116: return ref STU_SpawnSphene_GreenFrame;
            case 117: return ref STU_SpawnEmerald_GreenFrame;
            case 118: return ref STU_SpawnDiamond_GreenFrame;
            case 119: return ref STU_SpawnSpinel_GreenFrame;
            // The field keeps the double s of its stem; a lookup by the first string in Nodes,
            // SpawnSlimestone, would not find it.
            case 120: return ref STU_SpawnSlimesstone_GreenFrame;
            case 121: return ref STU_SpawnTanzanite_GreenFrame;
            case 122: return ref STU_SpawnAmmolite_GreenFrame;
            case 123: return ref STU_SpawnRedOpal_GreenFrame;
            case 124: return ref STU_SpawnAlexandrite_GreenFrame;
            case 125: return ref STU_SpawnSolarite_GreenFrame;
            case 126: return ref STU_GemsSpawnChance2gems_GreenFrame;
            case 127: return ref STU_GemsSpawnChance4gems_GreenFrame;
            case 128: return ref STU_GemsSpawnChance6gems_GreenFrame;
            case 129: return ref STU_GemsSpawnChance8gems_GreenFrame;
            case 130: return ref STU_GemsSpawnChance10gems_GreenFrame;
            case 131: return ref STU_GemsSpawnChance12gems_GreenFrame;
            case 132: return ref STU_GemsSpawnChance14gems_GreenFrame;
            case 133: return ref STU_GemsSpawnChance16gems_GreenFrame;
            case 134: return ref STU_FullGold_GreenFrame;
            case 135: return ref STU_GoldChunk_GreenFrame;
            case 136: return ref STU_UnlockSilver_GreenFrame;
            case 137: return ref STU_FullSilver_GreenFrame;
            case 138: return ref STU_SilverChunk_GreenFrame;
            case 139: return ref STU_UnlockCopper_GreenFrame;
            case 140: return ref STU_CopperChunk_GreenFrame;
            case 141: return ref STU_FullCopper_GreenFrame;
            case 142: return ref STU_SulfurSpawn_GreenFrame;
            case 143: return ref STU_SulfurChunk_GreenFrame;
            case 144: return ref STU_SulfurFull_GreenFrame;
            case 145: return ref STU_SpawnObsidian_GreenFrame;
            case 146: return ref STU_ObsidianChunk_GreenFrame;
            case 147: return ref STU_ObsidianFull_GreenFrame;
            case 148: return ref STU_TitaniumChunk_GreenFrame;
            case 149: return ref STU_TitaniumFull_GreenFrame;
            case 150: return ref STU_SpawnRealgar_GreenFrame;
            case 151: return ref STU_RealgarChunk_GreenFrame;
            case 152: return ref STU_RealgarFull_GreenFrame;
            case 153: return ref STU_SpawnRhodonite_GreenFrame;
            case 154: return ref STU_RhodoniteFull_GreenFrame;
            case 155: return ref STU_RhodoniteChunk_GreenFrame;
            case 156: return ref STU_MeteoriteChunk_GreenFrame;
            case 157: return ref STU_MeteoriteFull_GreenFrame;
            case 158: return ref STU_AmberiteSpawn_GreenFrame;
            case 159: return ref STU_AmberiteFull_GreenFrame;
            case 160: return ref STU_AmberiteChunk_GreenFrame;
            case 161: return ref STU_ViridiumSpawn_GreenFrame;
            case 162: return ref STU_ViridiumFull_GreenFrame;
            case 163: return ref STU_ViridiumChunk_GreenFrame;
            case 164: return ref STU_MythrilSpawn_GreenFrame;
            case 165: return ref STU_MythrilFull_GreenFrame;
            case 166: return ref STU_MythrilChunk_GreenFrame;
            case 167: return ref STU_DigititeChunk_GreenFrame;
            case 168: return ref STU_DigititeFull_GreenFrame;
            case 169: return ref STU_MagisiteSpawn_GreenFrame;
            case 170: return ref STU_MagisiteFull_GreenFrame;
            case 171: return ref STU_MagisiteChunk_GreenFrame;
            case 172: return ref STU_EdeniteSpawn_GreenFrame;
            case 173: return ref STU_EdeniteFull_GreenFrame;
            case 174: return ref STU_EdeniteChunk_GreenFrame;
            case 175: return ref STU_PrismiteSpawn_GreenFrame;
            case 176: return ref STU_PrismiteFull_GreenFrame;
            case 177: return ref STU_PrismiteChunk_GreenFrame;
            case 178: return ref STU_SpawnChance2Rocks_GreenFrame;
            case 179: return ref STU_SpawnChance4Rocks_GreenFrame;
            case 180: return ref STU_SpawnChance6Rocks_GreenFrame;
            case 181: return ref STU_SpawnChance8Rocks_GreenFrame;
            case 182: return ref STU_SpawnChance10Rocks_GreenFrame;
            case 183: return ref STU_SpawnChance12Rocks_GreenFrame;
            case 184: return ref STU_SpawnChance14Rocks_GreenFrame;
            case 185: return ref STU_SpawnChance16Rocks_GreenFrame;
            case 186: return ref STU_Molotov1_GreenFrame;
            case 187: return ref STU_Molotov2_GreenFrame;
            case 188: return ref STU_MolotovFireTime_GreenFrame;
            case 189: return ref STU_MolotovFireSize_GreenFrame;
            case 190: return ref STU_MolotovFireDamage_GreenFrame;
            case 191: return ref STU_MolotovExplosionSize_GreenFrame;
            case 192: return ref STU_MolotovExplosionDamage_GreenFrame;
            case 193: return ref STU_BigBomb_GreenFrame;
            case 194: return ref STU_BigBombDamage_GreenFrame;
            case 195: return ref STU_BigBombExplosionSize_GreenFrame;
            case 196: return ref STU_DoubleExplosionSizeChance_GreenFrame;
            case 197: return ref STU_Dynamite1_GreenFrame;
            case 198: return ref STU_Dynamite2_GreenFrame;
            case 199: return ref STU_DynamiteDamage_GreenFrame;
            case 200: return ref STU_Anomaly_ElectricitySpawn_GreenFrame;
            case 201: return ref STU_Anomaly_ElectricitySpawnTwo_GreenFrame;
            case 202: return ref STU_Anomaly_ElectricitySize_GreenFrame;
            case 203: return ref STU_Anomaly_FlamePuddle_GreenFrame;
            case 204: return ref STU_Anomaly_FlamePuddleSize_GreenFrame;
            case 205: return ref STU_Anomaly_FlamePuddleDamage_GreenFrame;
            case 206: return ref STU_Anomaly_FlamePuddleDuration_GreenFrame;
            case 207: return ref STU_Anomaly_Explosion_GreenFrame;
            case 208: return ref STU_Anomaly_ExplosionSize_GreenFrame;
            case 209: return ref STU_Anomaly_ExplosionSpawn2Chance_GreenFrame;
            case 210: return ref STU_Anomaly_ExplosionSpawn3Chance_GreenFrame;
            case 211: return ref STU_Anomaly_Eye1_GreenFrame;
            case 212: return ref STU_Anomaly_Eye2_GreenFrame;
            case 213: return ref STU_Anomaly_EyeTime_GreenFrame;
            case 214: return ref STU_Anomaly_EyeGems_GreenFrame;
            case 215: return ref STU_Anomaly_EyeMoreOres1_GreenFrame;
            case 216: return ref STU_Anomaly_EyeMoreOres2_GreenFrame;
            case 217: return ref STU_ProjectileShot_GreenFrame;
            case 218: return ref STU_ProjectileShotChance_GreenFrame;
            case 219: return ref STU_ProjectileShotSpawn3_GreenFrame;
            case 220: return ref STU_ProjectileShotSize_GreenFrame;
            case 221: return ref STU_2OresToCraftBar_GreenFrame;
            case 222: return ref STU_1OresToCraftBar_GreenFrame;
            case 223: return ref STU_OreMultiplierPer10Seconds_GreenFrame;
            case 224: return ref STU_OreMultiplierPer15Seconds_GreenFrame;
            case 225: return ref STU_XPMultiplierPer10Seconds_GreenFrame;
            case 226: return ref STU_CircleSizeMultiplierPer10Seconds_GreenFrame;
            case 227: return ref STU_GemRocksGiveMoreXP_GreenFrame;
            case 228: return ref STU_EverySecondAddSecond1_GreenFrame;
            case 229: return ref STU_EverySecondAddSecond2_GreenFrame;
            case 230: return ref STU_LessThan3Sec_GreenFrame;
            case 231: return ref STU_ItemEqualsAddSecond_GreenFrame;
            case 232: return ref STU_AllAnomalySpawnChance_GreenFrame;
            case 233: return ref STU_AllProjectileCritChance_GreenFrame;
            case 234: return ref STU_AllExplosionCritChance_GreenFrame;
            case 235: return ref STU_UnlockTheMines_GreenFrame;
            case 236: return ref STU_UnlockTheAnvil_GreenFrame;
            case 237: return ref STU_UnlockTheMarket_GreenFrame;
            case 238: return ref STU_UnlockTheTown_GreenFrame;
            case 239: return ref STU_KeyPiece1_GreenFrame;
            case 240: return ref STU_KeyPiece2_GreenFrame;
            case 241: return ref STU_KeyPiece3_GreenFrame;
            case 242: return ref STU_KeyPiece4_GreenFrame;
            // A null frame and a bad index are different cases: null is returned as a normal value
            // for the caller to test, while a bad index throws.
            default: throw new ArgumentOutOfRangeException(nameof(node));
        }
    }

    /// <summary>The node's _YellowFrame field by its index in <see cref="Nodes"/>.</summary>
    public ref SceneObject? YellowFrameOf(int node)
    {
        // ResetSkillTree calls this for 0 to NodeCount − 1 and switches each frame off. The
        // null-conditional call there means a node without a yellow frame is skipped and the loop
        // goes on.
        switch (node)
        {
            // In ResetSkillTree the frame loop includes the root, unlike SetAllUpgradesOff, which
            // leaves the root out.
            case 0: return ref STU_MoreRocks1_YellowFrame;
            case 1: return ref STU_MoreRocks2_YellowFrame;
            case 2: return ref STU_MoreRocks3_YellowFrame;
            case 3: return ref STU_MoreRocks4_YellowFrame;
            case 4: return ref STU_MoreRocks5_YellowFrame;
            case 5: return ref STU_MoreRocks6_YellowFrame;
            case 6: return ref STU_MoreRocks7_YellowFrame;
            case 7: return ref STU_MoreRocks8_YellowFrame;
            case 8: return ref STU_MoreRocks9_YellowFrame;
            case 9: return ref STU_MoreRocks10_YellowFrame;
            case 10: return ref STU_MoreRocks11_YellowFrame;
            case 11: return ref STU_MoreRocks12_YellowFrame;
            case 12: return ref STU_MoreRocks13_YellowFrame;
            case 13: return ref STU_MoreRocks14_YellowFrame;
            case 14: return ref STU_MoreRocks15_YellowFrame;
            case 15: return ref STU_MoreRocks16_YellowFrame;
            case 16: return ref STU_MoreRocks17_YellowFrame;
            case 17: return ref STU_MoreRocks18_YellowFrame;
            case 18: return ref STU_MoreRocks19_YellowFrame;
            case 19: return ref STU_MoreRocks20_YellowFrame;
            case 20: return ref STU_MineRockSpawnRock1_YellowFrame;
            case 21: return ref STU_MineRockSpawnRock2_YellowFrame;
            case 22: return ref STU_MineRockSpawnRock3_YellowFrame;
            case 23: return ref STU_MineRockSpawnRock4_YellowFrame;
            case 24: return ref STU_MineRockSpawnRock5_YellowFrame;
            case 25: return ref STU_MineRockSpawnRock6_YellowFrame;
            case 26: return ref STU_MineRockSpawnRock7_YellowFrame;
            case 27: return ref STU_MineRockSpawnRock8_YellowFrame;
            case 28: return ref STU_MineRockSpawnRock9_YellowFrame;
            case 29: return ref STU_MineRockSpawnRock10_YellowFrame;
            case 30: return ref STU_SpawnRockSecond1_YellowFrame;
            case 31: return ref STU_SpawnRockSecond2_YellowFrame;
            case 32: return ref STU_SpawnRockSecond3_YellowFrame;
            case 33: return ref STU_SpawnRockSecond4_YellowFrame;
            case 34: return ref STU_SpawnRockSecond5_YellowFrame;
            case 35: return ref STU_SpawnRockSecond6_YellowFrame;
            case 36: return ref STU_SpawnRockSecond7_YellowFrame;
            case 37: return ref STU_SpawnRockSecond8_YellowFrame;
            case 38: return ref STU_OreValue1_YellowFrame;
            case 39: return ref STU_OreValue2_YellowFrame;
            case 40: return ref STU_OreValue3_YellowFrame;
            case 41: return ref STU_OreValue4_YellowFrame;
            case 42: return ref STU_OreValue5_YellowFrame;
            case 43: return ref STU_OreValue6_YellowFrame;
            case 44: return ref STU_OreValue7_YellowFrame;
            case 45: return ref STU_OreValue8_YellowFrame;
            case 46: return ref STU_OreValue9_YellowFrame;
            case 47: return ref STU_OreValue10_YellowFrame;
            case 48: return ref STU_OreValue11_YellowFrame;
            case 49: return ref STU_OreValue12_YellowFrame;
            case 50: return ref STU_OreValue13_YellowFrame;
            case 51: return ref STU_OreValue14_YellowFrame;
            case 52: return ref STU_GemValue1_YellowFrame;
            case 53: return ref STU_GemValue2_YellowFrame;
            case 54: return ref STU_GemValue3_YellowFrame;
            case 55: return ref STU_GemValue4_YellowFrame;
            case 56: return ref STU_GemValue5_YellowFrame;
            case 57: return ref STU_GemValue6_YellowFrame;
            case 58: return ref STU_GemValue7_YellowFrame;
            case 59: return ref STU_MasteryPoint1_YellowFrame;
            case 60: return ref STU_MasteryPoint2_YellowFrame;
            case 61: return ref STU_MasteryPoint3_YellowFrame;
            case 62: return ref STU_MoreXp1_YellowFrame;
            case 63: return ref STU_MoreXp2_YellowFrame;
            case 64: return ref STU_MoreXp3_YellowFrame;
            case 65: return ref STU_MoreXp4_YellowFrame;
            case 66: return ref STU_MoreXp5_YellowFrame;
            case 67: return ref STU_MoreXp6_YellowFrame;
            case 68: return ref STU_MoreXp7_YellowFrame;
            case 69: return ref STU_MoreXp8_YellowFrame;
            case 70: return ref STU_MoreXp9_YellowFrame;
            case 71: return ref STU_MoreXp10_YellowFrame;
            case 72: return ref STU_MoreXp11_YellowFrame;
            case 73: return ref STU_MoreXp12_YellowFrame;
            case 74: return ref STU_MoreTime1_YellowFrame;
            case 75: return ref STU_MoreTime2_YellowFrame;
            case 76: return ref STU_MoreTime3_YellowFrame;
            case 77: return ref STU_MoreTime4_YellowFrame;
            case 78: return ref STU_MoreTime5_YellowFrame;
            case 79: return ref STU_MoreTime6_YellowFrame;
            case 80: return ref STU_MoreTime7_YellowFrame;
            case 81: return ref STU_DoubleValueChance1_YellowFrame;
            case 82: return ref STU_DoubleValueChance2_YellowFrame;
            case 83: return ref STU_DoubleValueChance3_YellowFrame;
            case 84: return ref STU_DoubleValueChance4_YellowFrame;
            case 85: return ref STU_DoubleValueChance5_YellowFrame;
            case 86: return ref STU_DoubleValueChance6_YellowFrame;
            case 87: return ref STU_DoubleValueChance7_YellowFrame;
            case 88: return ref STU_ChunkOreDrop1_YellowFrame;
            case 89: return ref STU_ChunkOreDrop2_YellowFrame;
            case 90: return ref STU_ChunkOreDrop3_YellowFrame;
            case 91: return ref STU_FullOreDrop1_YellowFrame;
            case 92: return ref STU_FullOreDrop2_YellowFrame;
            case 93: return ref STU_FullOreDrop3_YellowFrame;
            case 94: return ref STU_FullOreDrop4_YellowFrame;
            case 95: return ref STU_DestroyRandomRock1_YellowFrame;
            case 96: return ref STU_DestroyRandomRock2_YellowFrame;
            case 97: return ref STU_DestroyRandomRock3_YellowFrame;
            case 98: return ref STU_DestroyRandomRock4_YellowFrame;
            case 99: return ref STU_InstaMineRock1_YellowFrame;
            case 100: return ref STU_InstaMineRock2_YellowFrame;
            case 101: return ref STU_InstaMineRock3_YellowFrame;
            case 102: return ref STU_SmallCircle1_YellowFrame;
            case 103: return ref STU_SmallCircle2_YellowFrame;
            case 104: return ref STU_SmallCircle3_YellowFrame;
            case 105: return ref STU_SmallCircle4_YellowFrame;
            case 106: return ref STU_ArtifactSpawnChance1_YellowFrame;
            case 107: return ref STU_ArtifactSpawnChance2_YellowFrame;
            case 108: return ref STU_ArtifactSpawnChance3_YellowFrame;
            case 109: return ref STU_Mine2XChance1_YellowFrame;
            case 110: return ref STU_Mine2XChance2_YellowFrame;
            case 111: return ref STU_MineSpeed1_YellowFrame;
            case 112: return ref STU_MineSpeed2_YellowFrame;
            case 113: return ref STU_SpawnRuby_YellowFrame;
            case 114: return ref STU_SpawnQuartz_YellowFrame;
            case 115: return ref STU_SpawnPeridot_YellowFrame;
            case 116: return ref STU_SpawnSphene_YellowFrame;
            case 117: return ref STU_SpawnEmerald_YellowFrame;
            case 118: return ref STU_SpawnDiamond_YellowFrame;
            case 119: return ref STU_SpawnSpinel_YellowFrame;
            case 120: return ref STU_SpawnSlimesstone_YellowFrame;
            case 121: return ref STU_SpawnTanzanite_YellowFrame;
            case 122: return ref STU_SpawnAmmolite_YellowFrame;
            case 123: return ref STU_SpawnRedOpal_YellowFrame;
            case 124: return ref STU_SpawnAlexandrite_YellowFrame;
            case 125: return ref STU_SpawnSolarite_YellowFrame;
            case 126: return ref STU_GemsSpawnChance2gems_YellowFrame;
            case 127: return ref STU_GemsSpawnChance4gems_YellowFrame;
            case 128: return ref STU_GemsSpawnChance6gems_YellowFrame;
            case 129: return ref STU_GemsSpawnChance8gems_YellowFrame;
            case 130: return ref STU_GemsSpawnChance10gems_YellowFrame;
            case 131: return ref STU_GemsSpawnChance12gems_YellowFrame;
            case 132: return ref STU_GemsSpawnChance14gems_YellowFrame;
            case 133: return ref STU_GemsSpawnChance16gems_YellowFrame;
            case 134: return ref STU_FullGold_YellowFrame;
            case 135: return ref STU_GoldChunk_YellowFrame;
            case 136: return ref STU_UnlockSilver_YellowFrame;
            case 137: return ref STU_FullSilver_YellowFrame;
            case 138: return ref STU_SilverChunk_YellowFrame;
            case 139: return ref STU_UnlockCopper_YellowFrame;
            case 140: return ref STU_CopperChunk_YellowFrame;
            case 141: return ref STU_FullCopper_YellowFrame;
            case 142: return ref STU_SulfurSpawn_YellowFrame;
            case 143: return ref STU_SulfurChunk_YellowFrame;
            case 144: return ref STU_SulfurFull_YellowFrame;
            case 145: return ref STU_SpawnObsidian_YellowFrame;
            case 146: return ref STU_ObsidianChunk_YellowFrame;
            case 147: return ref STU_ObsidianFull_YellowFrame;
            case 148: return ref STU_TitaniumChunk_YellowFrame;
            case 149: return ref STU_TitaniumFull_YellowFrame;
            case 150: return ref STU_SpawnRealgar_YellowFrame;
            case 151: return ref STU_RealgarChunk_YellowFrame;
            case 152: return ref STU_RealgarFull_YellowFrame;
            case 153: return ref STU_SpawnRhodonite_YellowFrame;
            case 154: return ref STU_RhodoniteFull_YellowFrame;
            case 155: return ref STU_RhodoniteChunk_YellowFrame;
            case 156: return ref STU_MeteoriteChunk_YellowFrame;
            case 157: return ref STU_MeteoriteFull_YellowFrame;
            case 158: return ref STU_AmberiteSpawn_YellowFrame;
            case 159: return ref STU_AmberiteFull_YellowFrame;
            case 160: return ref STU_AmberiteChunk_YellowFrame;
            case 161: return ref STU_ViridiumSpawn_YellowFrame;
            case 162: return ref STU_ViridiumFull_YellowFrame;
            case 163: return ref STU_ViridiumChunk_YellowFrame;
            case 164: return ref STU_MythrilSpawn_YellowFrame;
            case 165: return ref STU_MythrilFull_YellowFrame;
            case 166: return ref STU_MythrilChunk_YellowFrame;
            case 167: return ref STU_DigititeChunk_YellowFrame;
            case 168: return ref STU_DigititeFull_YellowFrame;
            case 169: return ref STU_MagisiteSpawn_YellowFrame;
            case 170: return ref STU_MagisiteFull_YellowFrame;
            case 171: return ref STU_MagisiteChunk_YellowFrame;
            case 172: return ref STU_EdeniteSpawn_YellowFrame;
            case 173: return ref STU_EdeniteFull_YellowFrame;
            case 174: return ref STU_EdeniteChunk_YellowFrame;
            case 175: return ref STU_PrismiteSpawn_YellowFrame;
            case 176: return ref STU_PrismiteFull_YellowFrame;
            case 177: return ref STU_PrismiteChunk_YellowFrame;
            case 178: return ref STU_SpawnChance2Rocks_YellowFrame;
            case 179: return ref STU_SpawnChance4Rocks_YellowFrame;
            case 180: return ref STU_SpawnChance6Rocks_YellowFrame;
            case 181: return ref STU_SpawnChance8Rocks_YellowFrame;
            case 182: return ref STU_SpawnChance10Rocks_YellowFrame;
            case 183: return ref STU_SpawnChance12Rocks_YellowFrame;
            case 184: return ref STU_SpawnChance14Rocks_YellowFrame;
            case 185: return ref STU_SpawnChance16Rocks_YellowFrame;
            case 186: return ref STU_Molotov1_YellowFrame;
            case 187: return ref STU_Molotov2_YellowFrame;
            case 188: return ref STU_MolotovFireTime_YellowFrame;
            case 189: return ref STU_MolotovFireSize_YellowFrame;
            case 190: return ref STU_MolotovFireDamage_YellowFrame;
            case 191: return ref STU_MolotovExplosionSize_YellowFrame;
            case 192: return ref STU_MolotovExplosionDamage_YellowFrame;
            case 193: return ref STU_BigBomb_YellowFrame;
            case 194: return ref STU_BigBombDamage_YellowFrame;
            case 195: return ref STU_BigBombExplosionSize_YellowFrame;
            case 196: return ref STU_DoubleExplosionSizeChance_YellowFrame;
            case 197: return ref STU_Dynamite1_YellowFrame;
            case 198: return ref STU_Dynamite2_YellowFrame;
            case 199: return ref STU_DynamiteDamage_YellowFrame;
            case 200: return ref STU_Anomaly_ElectricitySpawn_YellowFrame;
            case 201: return ref STU_Anomaly_ElectricitySpawnTwo_YellowFrame;
            case 202: return ref STU_Anomaly_ElectricitySize_YellowFrame;
            case 203: return ref STU_Anomaly_FlamePuddle_YellowFrame;
            case 204: return ref STU_Anomaly_FlamePuddleSize_YellowFrame;
            case 205: return ref STU_Anomaly_FlamePuddleDamage_YellowFrame;
            case 206: return ref STU_Anomaly_FlamePuddleDuration_YellowFrame;
            case 207: return ref STU_Anomaly_Explosion_YellowFrame;
            case 208: return ref STU_Anomaly_ExplosionSize_YellowFrame;
            case 209: return ref STU_Anomaly_ExplosionSpawn2Chance_YellowFrame;
            case 210: return ref STU_Anomaly_ExplosionSpawn3Chance_YellowFrame;
            case 211: return ref STU_Anomaly_Eye1_YellowFrame;
            case 212: return ref STU_Anomaly_Eye2_YellowFrame;
            case 213: return ref STU_Anomaly_EyeTime_YellowFrame;
            case 214: return ref STU_Anomaly_EyeGems_YellowFrame;
            case 215: return ref STU_Anomaly_EyeMoreOres1_YellowFrame;
            case 216: return ref STU_Anomaly_EyeMoreOres2_YellowFrame;
            case 217: return ref STU_ProjectileShot_YellowFrame;
            case 218: return ref STU_ProjectileShotChance_YellowFrame;
            case 219: return ref STU_ProjectileShotSpawn3_YellowFrame;
            case 220: return ref STU_ProjectileShotSize_YellowFrame;
            case 221: return ref STU_2OresToCraftBar_YellowFrame;
            case 222: return ref STU_1OresToCraftBar_YellowFrame;
            case 223: return ref STU_OreMultiplierPer10Seconds_YellowFrame;
            case 224: return ref STU_OreMultiplierPer15Seconds_YellowFrame;
            case 225: return ref STU_XPMultiplierPer10Seconds_YellowFrame;
            case 226: return ref STU_CircleSizeMultiplierPer10Seconds_YellowFrame;
            case 227: return ref STU_GemRocksGiveMoreXP_YellowFrame;
            case 228: return ref STU_EverySecondAddSecond1_YellowFrame;
            case 229: return ref STU_EverySecondAddSecond2_YellowFrame;
            case 230: return ref STU_LessThan3Sec_YellowFrame;
            case 231: return ref STU_ItemEqualsAddSecond_YellowFrame;
            case 232: return ref STU_AllAnomalySpawnChance_YellowFrame;
            case 233: return ref STU_AllProjectileCritChance_YellowFrame;
            case 234: return ref STU_AllExplosionCritChance_YellowFrame;
            case 235: return ref STU_UnlockTheMines_YellowFrame;
            case 236: return ref STU_UnlockTheAnvil_YellowFrame;
            case 237: return ref STU_UnlockTheMarket_YellowFrame;
            case 238: return ref STU_UnlockTheTown_YellowFrame;
            case 239: return ref STU_KeyPiece1_YellowFrame;
            case 240: return ref STU_KeyPiece2_YellowFrame;
            case 241: return ref STU_KeyPiece3_YellowFrame;
            case 242: return ref STU_KeyPiece4_YellowFrame;
            // As in the other accessors, the exception names the parameter node but does not
            // include the value passed, so a caller that wants to report the bad index has to add
            // it.
            default: throw new ArgumentOutOfRangeException(nameof(node));
        }
    }

    /// <summary>Writes the 243 maximum purchase counts.</summary>
    public static void SetMAXPurchaseCount()
    {
        // Plain assignments with no condition, so the method can run again at any time with the
        // same result. It leaves the purchase counts alone. All twenty MoreRock nodes get 5, which
        // makes 100 of the 616 purchases the whole tree allows.
        STU_MoreRock1_MAX = 5;
        STU_MoreRock2_MAX = 5;
        STU_MoreRock3_MAX = 5;
        STU_MoreRock4_MAX = 5;
        STU_MoreRock5_MAX = 5;
        STU_MoreRock6_MAX = 5;
        STU_MoreRock7_MAX = 5;
        STU_MoreRock8_MAX = 5;
        STU_MoreRock9_MAX = 5;
        STU_MoreRock10_MAX = 5;
        STU_MoreRock11_MAX = 5;
        STU_MoreRock12_MAX = 5;
        STU_MoreRock13_MAX = 5;
        STU_MoreRock14_MAX = 5;
        STU_MoreRock15_MAX = 5;
        STU_MoreRock16_MAX = 5;
        STU_MoreRock17_MAX = 5;
        STU_MoreRock18_MAX = 5;
        STU_MoreRock19_MAX = 5;
        STU_MoreRock20_MAX = 5;
        // Three for each of the ten nodes, 30 purchases for the family.
        STU_MineRockSpawnRock1_MAX = 3;
        STU_MineRockSpawnRock2_MAX = 3;
        STU_MineRockSpawnRock3_MAX = 3;
        STU_MineRockSpawnRock4_MAX = 3;
        STU_MineRockSpawnRock5_MAX = 3;
        STU_MineRockSpawnRock6_MAX = 3;
        STU_MineRockSpawnRock7_MAX = 3;
        STU_MineRockSpawnRock8_MAX = 3;
        STU_MineRockSpawnRock9_MAX = 3;
        STU_MineRockSpawnRock10_MAX = 3;
        // One for each of the eight, so these are bought or not bought, with no step in between.
        STU_SpawnRockSecond1_MAX = 1;
        STU_SpawnRockSecond2_MAX = 1;
        STU_SpawnRockSecond3_MAX = 1;
        STU_SpawnRockSecond4_MAX = 1;
        STU_SpawnRockSecond5_MAX = 1;
        STU_SpawnRockSecond6_MAX = 1;
        STU_SpawnRockSecond7_MAX = 1;
        STU_SpawnRockSecond8_MAX = 1;
        // Five for each of the fourteen, 70 purchases, the third largest share after Metals with
        // 108 and MoreRocks with 100.
        STU_OreValue1_MAX = 5;
        STU_OreValue2_MAX = 5;
        STU_OreValue3_MAX = 5;
        STU_OreValue4_MAX = 5;
        STU_OreValue5_MAX = 5;
        STU_OreValue6_MAX = 5;
        STU_OreValue7_MAX = 5;
        STU_OreValue8_MAX = 5;
        STU_OreValue9_MAX = 5;
        STU_OreValue10_MAX = 5;
        STU_OreValue11_MAX = 5;
        STU_OreValue12_MAX = 5;
        STU_OreValue13_MAX = 5;
        STU_OreValue14_MAX = 5;
        // The first four gem value nodes can be bought once. The family's maxima rise with the
        // number, so no single figure serves for all seven.
        STU_GemValue1_MAX = 1;
        STU_GemValue2_MAX = 1;
        STU_GemValue3_MAX = 1;
        STU_GemValue4_MAX = 1;
        // Numbers 5 and 6 allow two purchases each.
        STU_GemValue5_MAX = 2;
        STU_GemValue6_MAX = 2;
        // The seventh allows three, the highest of the family, which brings its total to 4 + 4 + 3
        // = 11.
        STU_GemValue7_MAX = 3;
        // One purchase each, so the family gives three in all.
        STU_MasteryPoint1_MAX = 1;
        STU_MasteryPoint2_MAX = 1;
        STU_MasteryPoint3_MAX = 1;
        // Five for each of the twelve, 60 purchases in all.
        STU_MoreXp1_MAX = 5;
        STU_MoreXp2_MAX = 5;
        STU_MoreXp3_MAX = 5;
        STU_MoreXp4_MAX = 5;
        STU_MoreXp5_MAX = 5;
        STU_MoreXp6_MAX = 5;
        STU_MoreXp7_MAX = 5;
        STU_MoreXp8_MAX = 5;
        STU_MoreXp9_MAX = 5;
        STU_MoreXp10_MAX = 5;
        STU_MoreXp11_MAX = 5;
        STU_MoreXp12_MAX = 5;
        // The first three nodes allow three purchases.
        STU_MoreTime1_MAX = 3;
        STU_MoreTime2_MAX = 3;
        STU_MoreTime3_MAX = 3;
        // From the fourth on the maximum drops to two, so the family total is 3 × 3 + 4 × 2 = 17.
        // A loop that gave the family one value would be wrong.
        STU_MoreTime4_MAX = 2;
        STU_MoreTime5_MAX = 2;
        STU_MoreTime6_MAX = 2;
        STU_MoreTime7_MAX = 2;
        // Three for each of the seven, 21 purchases.
        STU_DoubleValueChance1_MAX = 3;
        STU_DoubleValueChance2_MAX = 3;
        STU_DoubleValueChance3_MAX = 3;
        STU_DoubleValueChance4_MAX = 3;
        STU_DoubleValueChance5_MAX = 3;
        STU_DoubleValueChance6_MAX = 3;
        STU_DoubleValueChance7_MAX = 3;
        // Bought once each, unlike the per-metal chunk nodes such as GoldChunk, which allow three.
        STU_ChunkOreDrop1_MAX = 1;
        STU_ChunkOreDrop2_MAX = 1;
        STU_ChunkOreDrop3_MAX = 1;
        // Bought once each, again unlike the per-metal full nodes, which allow three.
        STU_FullOreDrop1_MAX = 1;
        STU_FullOreDrop2_MAX = 1;
        STU_FullOreDrop3_MAX = 1;
        STU_FullOreDrop4_MAX = 1;
        // One purchase for each of the four.
        STU_DestroyRandomRock1_MAX = 1;
        STU_DestroyRandomRock2_MAX = 1;
        STU_DestroyRandomRock3_MAX = 1;
        STU_DestroyRandomRock4_MAX = 1;
        // Two for each of the three, so a count of 1 means bought but not yet full.
        STU_InstaMineRock1_MAX = 2;
        STU_InstaMineRock2_MAX = 2;
        STU_InstaMineRock3_MAX = 2;
        // One purchase for each, which fits the single small circle entry in each of their
        // UnlockGraph rows.
        STU_SmallCircle1_MAX = 1;
        STU_SmallCircle2_MAX = 1;
        STU_SmallCircle3_MAX = 1;
        STU_SmallCircle4_MAX = 1;
        // One purchase for each of the three.
        STU_ArtifactSpawnChance1_MAX = 1;
        STU_ArtifactSpawnChance2_MAX = 1;
        STU_ArtifactSpawnChance3_MAX = 1;
        // Two purchases for each of the two nodes.
        STU_Mine2XChance1_MAX = 2;
        STU_Mine2XChance2_MAX = 2;
        // Two purchases for each, as for Mine2XChance.
        STU_MineSpeed1_MAX = 2;
        STU_MineSpeed2_MAX = 2;
        // A gem is unlocked once, so all thirteen have 1.
        STU_SpawnRuby_MAX = 1;
        STU_SpawnQuartz_MAX = 1;
        STU_SpawnPeridot_MAX = 1;
        STU_SpawnSphene_MAX = 1;
        STU_SpawnEmerald_MAX = 1;
        STU_SpawnDiamond_MAX = 1;
        STU_SpawnSpinel_MAX = 1;
        STU_SpawnSlimesstone_MAX = 1;
        STU_SpawnTanzanite_MAX = 1;
        STU_SpawnAmmolite_MAX = 1;
        STU_SpawnRedOpal_MAX = 1;
        STU_SpawnAlexandrite_MAX = 1;
        STU_SpawnSolarite_MAX = 1;
        // One purchase for each of the eight, the same as in the matching SpawnChanceRocks family.
        STU_GemsSpawnChance2gems_MAX = 1;
        STU_GemsSpawnChance4gems_MAX = 1;
        STU_GemsSpawnChance6gems_MAX = 1;
        STU_GemsSpawnChance8gems_MAX = 1;
        STU_GemsSpawnChance10gems_MAX = 1;
        STU_GemsSpawnChance12gems_MAX = 1;
        STU_GemsSpawnChance14gems_MAX = 1;
        STU_GemsSpawnChance16gems_MAX = 1;
        // Nodes that improve a metal allow three purchases, here both gold nodes.
        STU_FullGold_MAX = 3;
        STU_GoldChunk_MAX = 3;
        // A node that brings a new metal is bought once. The same 1 returns for each of the twelve
        // unlock and spawn nodes, with 3 for the chunk and full nodes around them.
        STU_UnlockSilver_MAX = 1;
        STU_FullSilver_MAX = 3;
        STU_SilverChunk_MAX = 3;
        STU_UnlockCopper_MAX = 1;
        STU_CopperChunk_MAX = 3;
        STU_FullCopper_MAX = 3;
        STU_SulfurSpawn_MAX = 1;
        STU_SulfurChunk_MAX = 3;
        STU_SulfurFull_MAX = 3;
        STU_SpawnObsidian_MAX = 1;
        STU_ObsidianChunk_MAX = 3;
        STU_ObsidianFull_MAX = 3;
        // Titanium has no node with 1, as there is no spawn node for it here; both of its nodes
        // have 3.
        STU_TitaniumChunk_MAX = 3;
        STU_TitaniumFull_MAX = 3;
        STU_SpawnRealgar_MAX = 1;
        STU_RealgarChunk_MAX = 3;
        STU_RealgarFull_MAX = 3;
        STU_SpawnRhodonite_MAX = 1;
        STU_RhodoniteFull_MAX = 3;
        STU_RhodoniteChunk_MAX = 3;
        // Both meteorite nodes have 3 and, as with titanium, no single-purchase node comes before
        // them.
        STU_MeteoriteChunk_MAX = 3;
        STU_MeteoriteFull_MAX = 3;
        STU_AmberiteSpawn_MAX = 1;
        STU_AmberiteFull_MAX = 3;
        STU_AmberiteChunk_MAX = 3;
        STU_ViridiumSpawn_MAX = 1;
        STU_ViridiumFull_MAX = 3;
        STU_ViridiumChunk_MAX = 3;
        STU_MythrilSpawn_MAX = 1;
        STU_MythrilFull_MAX = 3;
        STU_MythrilChunk_MAX = 3;
        // Both digitite nodes have 3, the third and last metal after gold's pair without a spawn
        // node.
        STU_DigititeChunk_MAX = 3;
        STU_DigititeFull_MAX = 3;
        STU_MagisiteSpawn_MAX = 1;
        STU_MagisiteFull_MAX = 3;
        STU_MagisiteChunk_MAX = 3;
        STU_EdeniteSpawn_MAX = 1;
        STU_EdeniteFull_MAX = 3;
        STU_EdeniteChunk_MAX = 3;
        STU_PrismiteSpawn_MAX = 1;
        STU_PrismiteFull_MAX = 3;
        STU_PrismiteChunk_MAX = 3;
        // One purchase for each of the eight nodes.
        STU_SpawnChance2Rocks_MAX = 1;
        STU_SpawnChance4Rocks_MAX = 1;
        STU_SpawnChance6Rocks_MAX = 1;
        STU_SpawnChance8Rocks_MAX = 1;
        STU_SpawnChance10Rocks_MAX = 1;
        STU_SpawnChance12Rocks_MAX = 1;
        STU_SpawnChance14Rocks_MAX = 1;
        STU_SpawnChance16Rocks_MAX = 1;
        // Three for each of the seven nodes, 21 in all; the two Molotov nodes do not differ from
        // the five that improve the fire and the explosion.
        STU_Molotov1_MAX = 3;
        STU_Molotov2_MAX = 3;
        STU_MolotovFireTime_MAX = 3;
        STU_MolotovFireSize_MAX = 3;
        STU_MolotovFireDamage_MAX = 3;
        STU_MolotovExplosionSize_MAX = 3;
        STU_MolotovExplosionDamage_MAX = 3;
        // The four nodes of this family have four different maxima, 3, 2, 4 and 1, which add up to
        // 10.
        STU_BigBomb_MAX = 3;
        STU_BigBombDamage_MAX = 2;
        // Four purchases, a figure used by just one other node, Anomaly_EyeTime.
        STU_BigBombExplosionSize_MAX = 4;
        // A single purchase, at the end of the branch behind the explosion size.
        STU_DoubleExplosionSizeChance_MAX = 1;
        // Three for each of the three nodes.
        STU_Dynamite1_MAX = 3;
        STU_Dynamite2_MAX = 3;
        STU_DynamiteDamage_MAX = 3;
        // Five for the basic spawn node, then 1 for the second spawn and 3 for the size, so the
        // group takes 9 purchases.
        STU_Anomaly_ElectricitySpawn_MAX = 5;
        STU_Anomaly_ElectricitySpawnTwo_MAX = 1;
        STU_Anomaly_ElectricitySize_MAX = 3;
        // The puddle starts with five, like the other basic anomaly nodes at 200, 207 and 211.
        STU_Anomaly_FlamePuddle_MAX = 5;
        STU_Anomaly_FlamePuddleSize_MAX = 3;
        // Damage allows five purchases, more than the size with three and the duration with two.
        // The group adds up to 5 + 3 + 5 + 2 = 15.
        STU_Anomaly_FlamePuddleDamage_MAX = 5;
        STU_Anomaly_FlamePuddleDuration_MAX = 2;
        // Five for the basic node and three for the size.
        STU_Anomaly_Explosion_MAX = 5;
        STU_Anomaly_ExplosionSize_MAX = 3;
        // The two chance nodes are bought once each, for a group total of 10.
        STU_Anomaly_ExplosionSpawn2Chance_MAX = 1;
        STU_Anomaly_ExplosionSpawn3Chance_MAX = 1;
        // Both Eye nodes allow five purchases; they also share one type code.
        STU_Anomaly_Eye1_MAX = 5;
        STU_Anomaly_Eye2_MAX = 5;
        // Four purchases, as for BigBombExplosionSize.
        STU_Anomaly_EyeTime_MAX = 4;
        // A single purchase, in contrast to its neighbours in the group. The six nodes take 5 + 5
        // + 4 + 1 + 3 + 3 = 21.
        STU_Anomaly_EyeGems_MAX = 1;
        STU_Anomaly_EyeMoreOres1_MAX = 3;
        STU_Anomaly_EyeMoreOres2_MAX = 3;
        // Three for the shot, its chance and its size.
        STU_ProjectileShot_MAX = 3;
        STU_ProjectileShotChance_MAX = 3;
        // The one node of the group that is bought once, which leaves the total at 10.
        STU_ProjectileShotSpawn3_MAX = 1;
        STU_ProjectileShotSize_MAX = 3;
        // All fourteen special nodes are bought once, so none of them has steps to count.
        STU_2OresToCraftBar_MAX = 1;
        STU_1OresToCraftBar_MAX = 1;
        STU_OreMultiplierPer10Seconds_MAX = 1;
        STU_OreMultiplierPer15Seconds_MAX = 1;
        STU_XPMultiplierPer10Seconds_MAX = 1;
        STU_CircleSizeMultiplierPer10Seconds_MAX = 1;
        STU_GemRocksGiveMoreXP_MAX = 1;
        STU_EverySecondAddSecond1_MAX = 1;
        STU_EverySecondAddSecond2_MAX = 1;
        STU_LessThan3Sec_MAX = 1;
        STU_ItemEqualsAddSecond_MAX = 1;
        STU_AllAnomalySpawnChance_MAX = 1;
        STU_AllProjectileCritChance_MAX = 1;
        STU_AllExplosionCritChance_MAX = 1;
        // The tabs and key pieces are bought once each. With these eight the maxima add up to 616.
        STU_UnlockTheMines_MAX = 1;
        STU_UnlockTheAnvil_MAX = 1;
        STU_UnlockTheMarket_MAX = 1;
        STU_UnlockTheTown_MAX = 1;
        STU_KeyPiece1_MAX = 1;
        STU_KeyPiece2_MAX = 1;
        STU_KeyPiece3_MAX = 1;
        STU_KeyPiece4_MAX = 1;
    }

    /// <summary>Writes the 243 prices, in bars of each node's metal.</summary>
    public static void SkillTreeUpgradePrices()
    {
        // The lowest price in the tree, 2 bars of metal 1, for the node that all other connected
        // nodes lie behind. The assignments have no condition, so calling the method again
        // restores these figures over any change made through PriceOf.
        STU_MoreRocks1_Price = 2d;
        STU_MoreRocks2_Price = 25d;
        // 15,000 in metal 1, less than the 69,000 for MoreXp12 (73) that opens it. Prices do not
        // have to rise along a branch.
        STU_MoreRocks3_Price = 15000d;
        // 160 in metal 1, opened by UnlockTheMines, which takes 30 in metal 2.
        STU_MoreRocks4_Price = 160d;
        // The first of this family charged in metal 2, so 575 is not to be measured against the
        // 160 before it.
        STU_MoreRocks5_Price = 575d;
        STU_MoreRocks6_Price = 32100d;
        STU_MoreRocks7_Price = 40000d;
        // 6,432,000 in metal 8. MoreRocks9 in the next line takes the same metal and costs
        // 1,000,000, so the number in the name does not give the order of cost.
        STU_MoreRocks8_Price = 6432000d;
        STU_MoreRocks9_Price = 1000000d;
        // The first of this family in metal 11, reached through ViridiumFull.
        STU_MoreRocks10_Price = 4000000d;
        STU_MoreRocks11_Price = 150000000d;
        STU_MoreRocks12_Price = 750000000d;
        // 5,000,000,000 in metal 15. The figure does not fit an int, so a cast to int anywhere on
        // the way to a purchase would spoil it; a double holds whole numbers of this size exactly.
        STU_MoreRocks13_Price = 5000000000d;
        // 600,000,000, the highest price this family asks in metal 1.
        STU_MoreRocks14_Price = 600000000d;
        STU_MoreRocks15_Price = 250000000d;
        // Numbers 16, 17 and 18 all read 100,000,000 but are charged in metals 11, 2 and 1.
        STU_MoreRocks16_Price = 100000000d;
        STU_MoreRocks17_Price = 100000000d;
        STU_MoreRocks18_Price = 100000000d;
        // 47,000 in metal 1. Numbers 19 and 20 are far cheaper than those just before them,
        // because they stand near the middle of the map: their numbers come late, not their place
        // in the tree.
        STU_MoreRocks19_Price = 47000d;
        STU_MoreRocks20_Price = 7000d;
        // 4 bars of metal 1, one of the four nodes opened by node 0; the others there cost 3
        // (MoreTime1), 4 (DestroyRandomRock1) and 45 (MoreXp1).
        STU_MineRockSpawnRock1_Price = 4d;
        // 1,000 in metal 2, then 4,700 in metal 3 for the next: the figures rise with the number,
        // but the metal changes each time.
        STU_MineRockSpawnRock2_Price = 1000d;
        STU_MineRockSpawnRock3_Price = 4700d;
        STU_MineRockSpawnRock4_Price = 75000d;
        // 1,700,000 in metal 7, the metal the realgar nodes before it are paid in.
        STU_MineRockSpawnRock5_Price = 1700000d;
        STU_MineRockSpawnRock6_Price = 4500000d;
        STU_MineRockSpawnRock7_Price = 11000000d;
        // 300,000,000 in metal 1, the dearest of the family; numbers 9 and 10 fall back to
        // 72,000,000 in metal 2 and 68,000,000 in metal 1.
        STU_MineRockSpawnRock8_Price = 300000000d;
        STU_MineRockSpawnRock9_Price = 72000000d;
        STU_MineRockSpawnRock10_Price = 68000000d;
        // 46 in metal 1, one more than MoreXp1, the node that opens it.
        STU_SpawnRockSecond1_Price = 46d;
        STU_SpawnRockSecond2_Price = 500d;
        // 11,500 in metal 3, opened by MineRockSpawnRock3, which takes the same metal.
        STU_SpawnRockSecond3_Price = 11500d;
        // 600,000, the highest price charged in metal 5. That metal pays for three more nodes:
        // 127, 146 and 147.
        STU_SpawnRockSecond4_Price = 600000d;
        STU_SpawnRockSecond5_Price = 780000d;
        STU_SpawnRockSecond6_Price = 2300000d;
        // Numbers 7 and 8 have the same figure, 250,000,000, in metals 12 and 2.
        STU_SpawnRockSecond7_Price = 250000000d;
        STU_SpawnRockSecond8_Price = 250000000d;
        // 20 bars of metal 1. Together with 2 for node 0 and 3 for MoreTime1 these are the listed
        // prices on the way to silver and ruby.
        STU_OreValue1_Price = 20d;
        STU_OreValue2_Price = 200d;
        // 85,000 in metal 1, while OreValue4 costs 1,100 in the same metal: the third lies behind
        // the electricity node, the fourth behind the first artifact node.
        STU_OreValue3_Price = 85000d;
        STU_OreValue4_Price = 1100d;
        STU_OreValue5_Price = 10000d;
        STU_OreValue6_Price = 1800000d;
        // 5,300,000 in metal 10, which is the metal of the two amberite nodes before it.
        STU_OreValue7_Price = 5300000d;
        STU_OreValue8_Price = 58000000d;
        // 45,670,000,000, by far the highest price in metal 1. It stands between GemValue7 at
        // 1,500,000,000 and PrismiteSpawn at 2,500,000,000 in the same metal, so this is the dear
        // step on the way to prismite.
        STU_OreValue9_Price = 45670000000d;
        // 350,000, the highest price charged in metal 3.
        STU_OreValue10_Price = 350000d;
        // 7,000,000 in metal 1, far below number 9 in the same metal.
        STU_OreValue11_Price = 7000000d;
        // 11,500,000,000, the highest price charged in metal 15, for a node that opens nothing
        // further.
        STU_OreValue12_Price = 11500000000d;
        STU_OreValue13_Price = 2800000000d;
        // 400,000,000 in metal 1, to be paid before KeyPiece2 with its 2,500,000,000 in the same
        // metal can be seen.
        STU_OreValue14_Price = 400000000d;
        // 32,000 in metal 2, where the next node takes metal 1.
        STU_GemValue1_Price = 32000d;
        STU_GemValue2_Price = 1000000d;
        // 100,000,000 in metal 8, while GemValue4 costs 6,000,000 in the same metal. Both are ends
        // of branches, so the dear one blocks nothing.
        STU_GemValue3_Price = 100000000d;
        STU_GemValue4_Price = 6000000d;
        STU_GemValue5_Price = 150000000d;
        // 2,500,000,000, the highest price charged in metal 8 and beyond the int range.
        // SmallCircle4 and the edenite group lie behind it.
        STU_GemValue6_Price = 2500000000d;
        // 1,500,000,000 in metal 1 for a node that leads to OreValue9.
        STU_GemValue7_Price = 1500000000d;
        // 33,300 in metal 1; the second costs 5,700,000 in metal 8 and the third 11,000,000 in
        // metal 1 again.
        STU_MasteryPoint1_Price = 33300d;
        STU_MasteryPoint2_Price = 5700000d;
        STU_MasteryPoint3_Price = 11000000d;
        // 45 in metal 1, the dearest of the four nodes next to node 0.
        STU_MoreXp1_Price = 45d;
        STU_MoreXp2_Price = 10000d;
        // 755 and then 1,150 for the next, both in metal 2. They look cheaper than MoreXp2 at
        // 10,000, but that one is charged in metal 1.
        STU_MoreXp3_Price = 755d;
        STU_MoreXp4_Price = 1150d;
        // 100,000 in metal 1. It leads to SpawnRhodonite at 750,000 in the same metal.
        STU_MoreXp5_Price = 100000d;
        STU_MoreXp6_Price = 1900000d;
        STU_MoreXp7_Price = 130000000d;
        STU_MoreXp8_Price = 170000000d;
        STU_MoreXp9_Price = 265000000d;
        // 6,600,000,000 in metal 15, the dearest of the family, behind EdeniteSpawn.
        STU_MoreXp10_Price = 6600000000d;
        // 11,000,000 and then 69,000 for number 12, both in metal 1: the last two nodes stand
        // nearer the middle of the tree than the three before them.
        STU_MoreXp11_Price = 11000000d;
        STU_MoreXp12_Price = 69000d;
        // 3 bars of metal 1, the second lowest price in the table.
        STU_MoreTime1_Price = 3d;
        STU_MoreTime2_Price = 350d;
        STU_MoreTime3_Price = 6500d;
        // 23,000 in metal 2, the one node of this family in that metal.
        STU_MoreTime4_Price = 23000d;
        STU_MoreTime5_Price = 92000d;
        STU_MoreTime6_Price = 38000000d;
        // 1,500,000,000 in metal 8. It stands between MoreRocks15 at 250,000,000 and GemValue6 at
        // 2,500,000,000, both in the same metal, so prices do rise along this stretch.
        STU_MoreTime7_Price = 1500000000d;
        // 12 in metal 1, an end of a branch right behind OreValue1.
        STU_DoubleValueChance1_Price = 12d;
        STU_DoubleValueChance2_Price = 11000d;
        // 2,200,000,000, the highest price charged in metal 2 and just past the int limit of
        // 2,147,483,647.
        STU_DoubleValueChance3_Price = 2200000000d;
        // 800,000 in metal 7 and then 750,000 in metal 8 for number 5: the lower figure belongs to
        // a later metal, not to a cheaper step.
        STU_DoubleValueChance4_Price = 800000d;
        STU_DoubleValueChance5_Price = 750000d;
        // 10,000,000,000 in metal 15, paid before MoreRocks13 in the same metal at half that
        // price.
        STU_DoubleValueChance6_Price = 10000000000d;
        // 2,000,000 in metal 1, which opens MoreXp11 at 11,000,000.
        STU_DoubleValueChance7_Price = 2000000d;
        // 135 in metal 1, on the way from SpawnRockSecond1 to MoreRocks20.
        STU_ChunkOreDrop1_Price = 135d;
        // 555,555 in metal 1. Titanium lies behind this node, so it takes the place of a spawn
        // price for that metal.
        STU_ChunkOreDrop2_Price = 555555d;
        STU_ChunkOreDrop3_Price = 21000000d;
        // The first two nodes both cost 100,000 in metal 1 although they stand in different
        // branches, one behind the molotovs and one behind the flame puddle.
        STU_FullOreDrop1_Price = 100000d;
        STU_FullOreDrop2_Price = 100000d;
        STU_FullOreDrop3_Price = 100000000d;
        // 300,000,000 in metal 10, to be paid before KeyPiece1 at 2,500,000,000 in the same metal
        // opens.
        STU_FullOreDrop4_Price = 300000000d;
        // 4 in metal 1, the same as MineRockSpawnRock1.
        STU_DestroyRandomRock1_Price = 4d;
        STU_DestroyRandomRock2_Price = 1000d;
        STU_DestroyRandomRock3_Price = 500000d;
        // 88,000 in metal 2, while the three before it are in metal 1.
        STU_DestroyRandomRock4_Price = 88000d;
        // 7 in metal 1. The way to the anvil over nodes 0, 95, 99 and 236 has the listed prices 2,
        // 4, 7 and 10, all in metal 1.
        STU_InstaMineRock1_Price = 7d;
        STU_InstaMineRock2_Price = 1000000d;
        STU_InstaMineRock3_Price = 140000000d;
        // 350 in metal 1, with 100,000 in metal 2 for the next.
        STU_SmallCircle1_Price = 350d;
        STU_SmallCircle2_Price = 100000d;
        STU_SmallCircle3_Price = 69000000d;
        // 720,000,000 in metal 8, paid before EdeniteSpawn at 1,700,000,000 in the same metal.
        STU_SmallCircle4_Price = 720000000d;
        // 300 in metal 1. It opens OreValue4 at 1,100 and SpawnRockSecond2 at 500, both in metal
        // 1.
        STU_ArtifactSpawnChance1_Price = 300d;
        STU_ArtifactSpawnChance2_Price = 160000d;
        STU_ArtifactSpawnChance3_Price = 75000000d;
        STU_Mine2XChance1_Price = 17000d;
        // 82,000 in metal 8. The node before it in the tree, OreMultiplierPer10Seconds, takes
        // 4,000,000 of the same metal, so this one is small change by then.
        STU_Mine2XChance2_Price = 82000d;
        // 12,000 in metal 1; the second asks 100,000,000 in the same metal.
        STU_MineSpeed1_Price = 12000d;
        STU_MineSpeed2_Price = 100000000d;
        // 30 in metal 1, the cheapest gem, next to silver at 75 behind the same parent.
        STU_SpawnRuby_Price = 30d;
        STU_SpawnQuartz_Price = 150d;
        STU_SpawnPeridot_Price = 3100d;
        // Sphene and emerald have the same figure, 100,000, in metals 1 and 2.
        STU_SpawnSphene_Price = 100000d;
        STU_SpawnEmerald_Price = 100000d;
        STU_SpawnDiamond_Price = 2000000d;
        // Spinel and slimesstone have the same figure, 3,000,000, in metals 8 and 10.
        STU_SpawnSpinel_Price = 3000000d;
        STU_SpawnSlimesstone_Price = 3000000d;
        // 225,000,000 in metal 11, more than twice the 95,000,000 that ammolite takes in metal 12.
        STU_SpawnTanzanite_Price = 225000000d;
        STU_SpawnAmmolite_Price = 95000000d;
        STU_SpawnRedOpal_Price = 178000000d;
        // 6,700,000,000 in metal 14.
        STU_SpawnAlexandrite_Price = 6700000000d;
        // 30,000,000,000 in metal 16, the dearest gem.
        STU_SpawnSolarite_Price = 30000000000d;
        // 10,000 in metal 3 for the first of eight nodes whose figures do not rise evenly:
        // 22,000,000 for 8gems is followed by 17,500,000 for 10gems, in metals 8 and 11.
        STU_GemsSpawnChance2gems_Price = 10000d;
        STU_GemsSpawnChance4gems_Price = 72000d;
        STU_GemsSpawnChance6gems_Price = 1300000d;
        STU_GemsSpawnChance8gems_Price = 22000000d;
        STU_GemsSpawnChance10gems_Price = 17500000d;
        STU_GemsSpawnChance12gems_Price = 750000000d;
        // 50,000,000,000 in metal 14, the highest figure in the whole table. As an end of a branch
        // it holds up nothing else.
        STU_GemsSpawnChance14gems_Price = 50000000000d;
        // 1,000,000,000 in metal 16, far less than each of its three parents costs in the same
        // metal: 30,000,000,000, 35,000,000,000 and 45,670,000,000.
        STU_GemsSpawnChance16gems_Price = 1000000000d;
        // Both gold nodes are paid in metal 1, 45 for full and 30 for chunk. For most metals the
        // full node is the dearer of the two; copper, sulfur and digitite are the other way round.
        STU_FullGold_Price = 45d;
        STU_GoldChunk_Price = 30d;
        // 75 in metal 1, the first purchase that brings a new metal.
        STU_UnlockSilver_Price = 75d;
        // 35 and 25 in metal 2. Figures drop after an unlock because they are counted in the new
        // metal.
        STU_FullSilver_Price = 35d;
        STU_SilverChunk_Price = 25d;
        // 185 in metal 1, although the mines before it are paid in metal 2, so both stocks are
        // needed on this stretch.
        STU_UnlockCopper_Price = 185d;
        // 150 for chunk and 120 for full, in metal 3, one of the three cases where the chunk node
        // costs more.
        STU_CopperChunk_Price = 150d;
        STU_FullCopper_Price = 120d;
        // 1,750 in metal 2. The two sulfur nodes that follow, at 900 and 670, are the only ones in
        // the table charged in metal 4.
        STU_SulfurSpawn_Price = 1750d;
        STU_SulfurChunk_Price = 900d;
        STU_SulfurFull_Price = 670d;
        // 9,000 in metal 1, followed by 3,900 and 5,800 in metal 5.
        STU_SpawnObsidian_Price = 9000d;
        STU_ObsidianChunk_Price = 3900d;
        STU_ObsidianFull_Price = 5800d;
        // 80,000 and 100,000 in metal 1, as titanium's own metal is never used as payment in this
        // table.
        STU_TitaniumChunk_Price = 80000d;
        STU_TitaniumFull_Price = 100000d;
        // 300,000 in metal 2, followed by 100,000 and 150,000 in metal 7.
        STU_SpawnRealgar_Price = 300000d;
        STU_RealgarChunk_Price = 100000d;
        STU_RealgarFull_Price = 150000d;
        // 750,000 in metal 1. It opens metal 8, which pays for more nodes of the right-hand lower
        // branch than any other metal.
        STU_SpawnRhodonite_Price = 750000d;
        STU_RhodoniteFull_Price = 210000d;
        STU_RhodoniteChunk_Price = 140000d;
        // 730,000 and 1,000,000 in metal 8, the metal of the branch in which the meteorite nodes
        // stand.
        STU_MeteoriteChunk_Price = 730000d;
        STU_MeteoriteFull_Price = 1000000d;
        // 1,750,000 in metal 8, followed by 1,000,000 and 800,000 in metal 10.
        STU_AmberiteSpawn_Price = 1750000d;
        STU_AmberiteFull_Price = 1000000d;
        STU_AmberiteChunk_Price = 800000d;
        // 17,000,000 in metal 1, followed by 2,500,000 and 1,200,000 in metal 11.
        STU_ViridiumSpawn_Price = 17000000d;
        STU_ViridiumFull_Price = 2500000d;
        STU_ViridiumChunk_Price = 1200000d;
        // 75,000,000 in metal 1, followed by 15,000,000 and 10,000,000 in metal 12.
        STU_MythrilSpawn_Price = 75000000d;
        STU_MythrilFull_Price = 15000000d;
        STU_MythrilChunk_Price = 10000000d;
        // 25,000,000 for chunk and 15,000,000 for full, both in metal 1: the third case where the
        // chunk node is the dearer one.
        STU_DigititeChunk_Price = 25000000d;
        STU_DigititeFull_Price = 15000000d;
        // 166,000,000 in metal 2, followed by 47,000,000 and 26,000,000 in metal 14.
        STU_MagisiteSpawn_Price = 166000000d;
        STU_MagisiteFull_Price = 47000000d;
        STU_MagisiteChunk_Price = 26000000d;
        // 1,700,000,000 in metal 8, followed by 170,000,000 and 120,000,000 in metal 15.
        STU_EdeniteSpawn_Price = 1700000000d;
        STU_EdeniteFull_Price = 170000000d;
        STU_EdeniteChunk_Price = 120000000d;
        // 2,500,000,000 in metal 1, the dearest of the twelve spawn and unlock nodes. The two
        // nodes after it take 400,000,000 and 320,000,000 in metal 16.
        STU_PrismiteSpawn_Price = 2500000000d;
        STU_PrismiteFull_Price = 400000000d;
        STU_PrismiteChunk_Price = 320000000d;
        // 80 in metal 1, between the anvil at 10 and the market at 30, so it is the dear step on
        // the way to the market.
        STU_SpawnChance2Rocks_Price = 80d;
        STU_SpawnChance4Rocks_Price = 42500d;
        // 35,000 in metal 2, less in figures than the 42,500 before it, which is in metal 1.
        STU_SpawnChance6Rocks_Price = 35000d;
        STU_SpawnChance8Rocks_Price = 3200000d;
        STU_SpawnChance10Rocks_Price = 123000000d;
        // 600,000,000 in metal 12, then 300,000,000 in metal 14 for the next.
        STU_SpawnChance12Rocks_Price = 600000000d;
        STU_SpawnChance14Rocks_Price = 300000000d;
        // 35,000,000,000 in metal 16.
        STU_SpawnChance16Rocks_Price = 35000000000d;
        // 80 in metal 1. The three nodes it opens cost 50, 65 and 80, none more than this one.
        STU_Molotov1_Price = 80d;
        // 270 in metal 1, the way to FullOreDrop1 through the fire time node; the other two ways
        // there pass the explosion nodes at 700 and 500, so this one is the cheapest.
        STU_Molotov2_Price = 270d;
        STU_MolotovFireTime_Price = 50d;
        STU_MolotovFireSize_Price = 65d;
        STU_MolotovFireDamage_Price = 80d;
        STU_MolotovExplosionSize_Price = 700d;
        STU_MolotovExplosionDamage_Price = 500d;
        // 22,000 in metal 1; damage at 100,000 and explosion size at 48,000 follow.
        STU_BigBomb_Price = 22000d;
        STU_BigBombDamage_Price = 100000d;
        STU_BigBombExplosionSize_Price = 48000d;
        STU_DoubleExplosionSizeChance_Price = 170000d;
        // 320,000 in metal 2, more than the two nodes behind it at 120,000 and 80,000. The prices
        // fall along this chain.
        STU_Dynamite1_Price = 320000d;
        STU_Dynamite2_Price = 80000d;
        STU_DynamiteDamage_Price = 120000d;
        // 1,200 in metal 1, then 25,000 for the second spawn and 8,700 for the size behind it.
        STU_Anomaly_ElectricitySpawn_Price = 1200d;
        STU_Anomaly_ElectricitySpawnTwo_Price = 25000d;
        STU_Anomaly_ElectricitySize_Price = 8700d;
        // 12,000 in metal 1, followed by 50,000 for size, 41,000 for damage and 30,000 for
        // duration.
        STU_Anomaly_FlamePuddle_Price = 12000d;
        STU_Anomaly_FlamePuddleSize_Price = 50000d;
        STU_Anomaly_FlamePuddleDamage_Price = 41000d;
        STU_Anomaly_FlamePuddleDuration_Price = 30000d;
        // 8,500,000 in metal 8, a little above the size node at 8,000,000.
        STU_Anomaly_Explosion_Price = 8500000d;
        STU_Anomaly_ExplosionSize_Price = 8000000d;
        // 65,000,000 in metal 8 against 9,000,000 for the third spawn chance. The cheaper of the
        // two leads on to GemsSpawnChance8gems and edenite, the dearer to SpawnSpinel alone.
        STU_Anomaly_ExplosionSpawn2Chance_Price = 65000000d;
        STU_Anomaly_ExplosionSpawn3Chance_Price = 9000000d;
        // 35,000,000 in metal 11.
        STU_Anomaly_Eye1_Price = 35000000d;
        STU_Anomaly_Eye2_Price = 125000000d;
        STU_Anomaly_EyeTime_Price = 19000000d;
        // 175,000,000 in metal 11, the dearest node of the group. As Anomaly_Eye2 can also be
        // reached over the time node at 19,000,000, this one can be passed by.
        STU_Anomaly_EyeGems_Price = 175000000d;
        STU_Anomaly_EyeMoreOres1_Price = 32000000d;
        STU_Anomaly_EyeMoreOres2_Price = 75000000d;
        // 800,000 in metal 7. The dearest of the group is ProjectileShotSpawn3 at 1,800,000, the
        // highest price charged in this metal.
        STU_ProjectileShot_Price = 800000d;
        STU_ProjectileShotChance_Price = 1000000d;
        STU_ProjectileShotSpawn3_Price = 1800000d;
        STU_ProjectileShotSize_Price = 500000d;
        // 4,790,000,000, the highest price charged in metal 12.
        STU_2OresToCraftBar_Price = 4790000000d;
        // 45,670,000,000 in metal 16, the same figure as OreValue9, which is charged in metal 1.
        STU_1OresToCraftBar_Price = 45670000000d;
        // 4,000,000 in metal 8, while the 15 second node after it takes 45,000 in metal 2 and
        // comes far earlier in the tree.
        STU_OreMultiplierPer10Seconds_Price = 4000000d;
        STU_OreMultiplierPer15Seconds_Price = 45000d;
        // 1,250 in metal 1, the first node behind the market.
        STU_XPMultiplierPer10Seconds_Price = 1250d;
        // 7,500 in metal 2. It guards the way to peridot at 3,100 in the same metal.
        STU_CircleSizeMultiplierPer10Seconds_Price = 7500d;
        STU_GemRocksGiveMoreXP_Price = 1200000d;
        STU_EverySecondAddSecond1_Price = 71000d;
        // Numbers from here take 1,000,000 in metal 1 for both this node and LessThan3Sec, though
        // the two stand in different parts of the tree.
        STU_EverySecondAddSecond2_Price = 1000000d;
        STU_LessThan3Sec_Price = 1000000d;
        // 6,000 in metal 1, the step between XPMultiplierPer10Seconds and MoreTime5.
        STU_ItemEqualsAddSecond_Price = 6000d;
        // 650,000,000 in metal 11, to be paid before KeyPiece4 at 2,500,000,000 in the same metal
        // opens.
        STU_AllAnomalySpawnChance_Price = 650000000d;
        // 3,220,000,000 in metal 14, to be paid before KeyPiece3. Here the node costs more than
        // the key piece behind it.
        STU_AllProjectileCritChance_Price = 3220000000d;
        // 7,000,000 in metal 2. It opens MineRockSpawnRock9 at 72,000,000 in the same metal.
        STU_AllExplosionCritChance_Price = 7000000d;
        // 30 in metal 2, so silver has to be unlocked first; its parent in the tree is
        // UnlockSilver.
        STU_UnlockTheMines_Price = 30d;
        // 10 in metal 1, the cheapest of the four tabs.
        STU_UnlockTheAnvil_Price = 10d;
        // 30 in metal 1.
        STU_UnlockTheMarket_Price = 30d;
        // 25 in metal 1. The price is low, but the node has no line or UnlockGraph row leading to
        // it, so the price is not what decides when it can be bought.
        STU_UnlockTheTown_Price = 25d;
        // The four key pieces share the figure 2,500,000,000, which is past the int range. Each
        // parent takes the same metal as the key piece behind it: FullOreDrop4 metal 10,
        // OreValue14 metal 1, AllProjectileCritChance metal 14 and AllAnomalySpawnChance metal 11.
        STU_KeyPiece1_Price = 2500000000d;
        STU_KeyPiece2_Price = 2500000000d;
        STU_KeyPiece3_Price = 2500000000d;
        STU_KeyPiece4_Price = 2500000000d;
    }

    /// <summary>What buying each node opens, in evaluation order: lines, nodes, small circles, a last line and bomb flags.</summary>
    public static readonly UnlockRow[] UnlockGraph =
    {
        new(0, new[] { 0, 118, 185, 254 }, new[] { 74, 62, 20, 95 }, 0, 0, BombFlags.None), // MoreRocks1
        new(1, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // MoreRocks2
        new(2, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // MoreRocks3
        new(3, new[] { 74 }, new[] { 139 }, 0, 0, BombFlags.None), // MoreRocks4
        new(4, new[] { 72 }, new[] { 142 }, 0, 0, BombFlags.None), // MoreRocks5
        new(5, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // MoreRocks6
        new(6, new[] { 69, 114 }, new[] { 43, 180 }, 0, 0, BombFlags.None), // MoreRocks7
        new(7, new[] { 147 }, new[] { 223 }, 0, 0, BombFlags.None), // MoreRocks8
        new(8, new[] { 154, 153 }, new[] { 156, 157 }, 0, 0, BombFlags.None), // MoreRocks9
        new(9, new[] { 233 }, new[] { 109 }, 0, 0, BombFlags.None), // MoreRocks10
        new(10, new[] { 223 }, new[] { 202 }, 0, 0, BombFlags.None), // MoreRocks11
        new(11, new[] { 56 }, new[] { 123 }, 0, 0, BombFlags.None), // MoreRocks12
        new(12, new[] { 138 }, new[] { 90 }, 0, 0, BombFlags.None), // MoreRocks13
        new(13, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // MoreRocks14
        new(14, new[] { 132 }, new[] { 80 }, 0, 0, BombFlags.None), // MoreRocks15
        new(15, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // MoreRocks16
        new(16, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // MoreRocks17
        new(17, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // MoreRocks18
        new(18, new[] { 201, 210, 209 }, new[] { 87, 58, 97 }, 0, 0, BombFlags.None), // MoreRocks19
        new(19, new[] { 12, 170 }, new[] { 203, 96 }, 0, 0, BombFlags.None), // MoreRocks20
        new(20, new[] { 100, 255 }, new[] { 1, 186 }, 0, 0, BombFlags.None), // MineRockSpawnRock1
        new(21, new[] { 9, 46 }, new[] { 4, 226 }, 0, 0, BombFlags.None), // MineRockSpawnRock2
        new(22, new[] { 196, 197 }, new[] { 32, 126 }, 0, 0, BombFlags.None), // MineRockSpawnRock3
        new(23, new[] { 22 }, new[] { 229 }, 0, 0, BombFlags.None), // MineRockSpawnRock4
        new(24, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // MineRockSpawnRock5
        new(25, new[] { 167 }, new[] { 193 }, 0, 0, BombFlags.None), // MineRockSpawnRock6
        new(26, new[] { 127 }, new[] { 207 }, 0, 0, BombFlags.None), // MineRockSpawnRock7
        new(27, new[] { 213 }, new[] { 56 }, 0, 0, BombFlags.None), // MineRockSpawnRock8
        new(28, new[] { 55, 67 }, new[] { 11, 70 }, 0, 0, BombFlags.None), // MineRockSpawnRock9
        new(29, new[] { 97, 98, 99 }, new[] { 167, 168, 112 }, 0, 0, BombFlags.None), // MineRockSpawnRock10
        new(30, new[] { 194, 193 }, new[] { 39, 88 }, 0, 0, BombFlags.None), // SpawnRockSecond1
        new(31, new[] { 183 }, new[] { 76 }, 0, 0, BombFlags.None), // SpawnRockSecond2
        new(32, new[] { 253 }, new[] { 192 }, 0, 0, BombFlags.None), // SpawnRockSecond3
        new(33, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // SpawnRockSecond4
        new(34, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // SpawnRockSecond5
        new(35, new[] { 152 }, new[] { 8 }, 0, 0, BombFlags.None), // SpawnRockSecond6
        new(36, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // SpawnRockSecond7
        new(37, new[] { 53, 57 }, new[] { 16, 83 }, 0, 0, BombFlags.None), // SpawnRockSecond8
        new(235, new[] { 73 }, new[] { 3 }, 0, 0, BombFlags.None), // UnlockTheMines
        new(236, new[] { 121 }, new[] { 178 }, 0, 0, BombFlags.None), // UnlockTheAnvil
        new(237, new[] { 123 }, new[] { 225 }, 0, 0, BombFlags.None), // UnlockTheMarket
        new(238, Array.Empty<int>(), Array.Empty<int>(), 0, 0, BombFlags.None), // UnlockTheTown
        new(239, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // KeyPiece1
        new(240, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // KeyPiece2
        new(241, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // KeyPiece3
        new(242, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // KeyPiece4
        new(38, new[] { 2, 106, 6 }, new[] { 136, 113, 81 }, 0, 0, BombFlags.None), // OreValue1
        new(39, new[] { 10 }, new[] { 102 }, 0, 0, BombFlags.None), // OreValue2
        new(40, new[] { 180 }, new[] { 111 }, 0, 0, BombFlags.None), // OreValue3
        new(41, new[] { 173 }, new[] { 82 }, 0, 0, BombFlags.None), // OreValue4
        new(42, new[] { 38 }, new[] { 179 }, 0, 0, BombFlags.None), // OreValue5
        new(43, new[] { 68 }, new[] { 197 }, 0, 0, BombFlags.None), // OreValue6
        new(44, new[] { 158 }, new[] { 94 }, 0, 0, BombFlags.None), // OreValue7
        new(45, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // OreValue8
        new(46, new[] { 203 }, new[] { 175 }, 0, 0, BombFlags.None), // OreValue9
        new(47, new[] { 199 }, new[] { 100 }, 0, 0, BombFlags.None), // OreValue10
        new(48, new[] { 212 }, new[] { 69 }, 0, 0, BombFlags.None), // OreValue11
        new(49, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // OreValue12
        new(50, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // OreValue13
        new(51, new[] { 0 }, new[] { 240 }, 0, 3, BombFlags.None), // OreValue14
        new(52, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // GemValue1
        new(53, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // GemValue2
        new(54, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // GemValue3
        new(55, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // GemValue4
        new(56, new[] { 224 }, new[] { 164 }, 0, 0, BombFlags.None), // GemValue5
        new(57, new[] { 133 }, new[] { 105 }, 0, 0, BombFlags.None), // GemValue6
        new(58, new[] { 202 }, new[] { 46 }, 0, 0, BombFlags.None), // GemValue7
        new(62, new[] { 186 }, new[] { 30 }, 0, 0, BombFlags.None), // MoreXp1
        new(63, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // MoreXp2
        new(64, new[] { 109 }, new[] { 224 }, 0, 0, BombFlags.None), // MoreXp3
        new(65, new[] { 35, 33 }, new[] { 115, 42 }, 0, 0, BombFlags.None), // MoreXp4
        new(66, new[] { 24, 27 }, new[] { 153, 128 }, 0, 0, BombFlags.None), // MoreXp5
        new(67, new[] { 155, 151 }, new[] { 35, 158 }, 0, 0, BombFlags.None), // MoreXp6
        new(68, new[] { 245 }, new[] { 232 }, 0, 0, BombFlags.None), // MoreXp7
        new(69, new[] { 211 }, new[] { 27 }, 0, 0, BombFlags.None), // MoreXp8
        new(70, new[] { 65, 66 }, new[] { 169, 37 }, 0, 0, BombFlags.None), // MoreXp9
        new(71, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // MoreXp10
        new(72, new[] { 226 }, new[] { 100 }, 0, 0, BombFlags.None), // MoreXp11
        new(73, new[] { 263, 179 }, new[] { 227, 2 }, 0, 0, BombFlags.None), // MoreXp12
        new(59, new[] { 37 }, new[] { 179 }, 0, 0, BombFlags.None), // MasteryPoint1
        new(60, new[] { 146, 164 }, new[] { 181, 7 }, 0, 0, BombFlags.None), // MasteryPoint2
        new(61, new[] { 95 }, new[] { 101 }, 0, 0, BombFlags.None), // MasteryPoint3
        new(74, new[] { 1 }, new[] { 38 }, 0, 0, BombFlags.None), // MoreTime1
        new(75, new[] { 260 }, new[] { 200 }, 0, 0, BombFlags.None), // MoreTime2
        new(76, new[] { 184 }, new[] { 200 }, 0, 0, BombFlags.None), // MoreTime3
        new(77, new[] { 112 }, new[] { 107 }, 0, 0, BombFlags.None), // MoreTime4
        new(78, new[] { 25 }, new[] { 66 }, 0, 0, BombFlags.None), // MoreTime5
        new(79, new[] { 231 }, new[] { 161 }, 0, 0, BombFlags.None), // MoreTime6
        new(80, new[] { 143 }, new[] { 57 }, 0, 0, BombFlags.None), // MoreTime7
        new(81, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // DoubleValueChance1
        new(82, new[] { 174 }, new[] { 193 }, 0, 0, BombFlags.None), // DoubleValueChance2
        new(83, new[] { 54 }, new[] { 52 }, 0, 0, BombFlags.None), // DoubleValueChance3
        new(84, new[] { 82, 103 }, new[] { 24, 34 }, 0, 0, BombFlags.None), // DoubleValueChance4
        new(85, new[] { 149, 150 }, new[] { 26, 67 }, 0, 0, BombFlags.None), // DoubleValueChance5
        new(86, new[] { 136 }, new[] { 12 }, 0, 0, BombFlags.None), // DoubleValueChance6
        new(87, new[] { 252 }, new[] { 72 }, 0, 0, BombFlags.None), // DoubleValueChance7
        new(88, new[] { 45 }, new[] { 19 }, 0, 0, BombFlags.None), // ChunkOreDrop1
        new(89, new[] { 16, 29 }, new[] { 23, 148 }, 0, 0, BombFlags.None), // ChunkOreDrop2
        new(90, new[] { 128 }, new[] { 196 }, 0, 0, BombFlags.None), // ChunkOreDrop3
        new(91, new[] { 200 }, new[] { 18 }, 0, 0, BombFlags.None), // FullOreDrop1
        new(92, new[] { 21, 19 }, new[] { 89, 116 }, 0, 0, BombFlags.None), // FullOreDrop2
        new(93, new[] { 93 }, new[] { 29 }, 0, 0, BombFlags.None), // FullOreDrop3
        new(94, Array.Empty<int>(), new[] { 239 }, 0, 1, BombFlags.None), // FullOreDrop4
        new(95, new[] { 119 }, new[] { 99 }, 0, 0, BombFlags.None), // DestroyRandomRock1
        new(96, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // DestroyRandomRock2
        new(97, new[] { 225 }, new[] { 48 }, 0, 0, BombFlags.None), // DestroyRandomRock3
        new(98, new[] { 79 }, new[] { 117 }, 0, 0, BombFlags.None), // DestroyRandomRock4
        new(99, new[] { 120, 171 }, new[] { 106, 236 }, 0, 0, BombFlags.None), // InstaMineRock1
        new(100, new[] { 227 }, new[] { 108 }, 0, 0, BombFlags.None), // InstaMineRock2
        new(101, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // InstaMineRock3
        new(102, new[] { 11, 13 }, new[] { 203, 59 }, 1, 0, BombFlags.None), // SmallCircle1
        new(103, new[] { 113 }, new[] { 180 }, 2, 0, BombFlags.None), // SmallCircle2
        new(104, new[] { 239 }, new[] { 130 }, 4, 0, BombFlags.None), // SmallCircle3
        new(105, new[] { 144 }, new[] { 172 }, 8, 0, BombFlags.None), // SmallCircle4
        new(106, new[] { 172, 182 }, new[] { 41, 31 }, 0, 0, BombFlags.None), // ArtifactSpawnChance1
        new(107, new[] { 115, 78 }, new[] { 180, 98 }, 0, 0, BombFlags.None), // ArtifactSpawnChance2
        new(108, new[] { 228, 229 }, new[] { 79, 182 }, 0, 0, BombFlags.None), // ArtifactSpawnChance3
        new(109, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // Mine2XChance1
        new(110, Array.Empty<int>(), Array.Empty<int>(), 0, 0, BombFlags.None), // Mine2XChance2
        new(111, new[] { 181 }, new[] { 227 }, 0, 0, BombFlags.None), // MineSpeed1
        new(112, new[] { 92, 262 }, new[] { 13, 51 }, 0, 0, BombFlags.None), // MineSpeed2
        new(113, new[] { 3, 4 }, new[] { 134, 135 }, 0, 0, BombFlags.None), // SpawnRuby
        new(114, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // SpawnQuartz
        new(115, new[] { 34 }, new[] { 52 }, 0, 0, BombFlags.None), // SpawnPeridot
        new(116, new[] { 41 }, new[] { 5 }, 0, 0, BombFlags.None), // SpawnSphene
        new(117, new[] { 237 }, new[] { 53 }, 0, 0, BombFlags.None), // SpawnEmerald
        new(118, new[] { 156 }, new[] { 54 }, 0, 0, BombFlags.None), // SpawnDiamond
        new(119, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // SpawnSpinel
        new(120, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // SpawnSlimesstone
        new(121, new[] { 238 }, new[] { 53 }, 0, 0, BombFlags.None), // SpawnTanzanite
        new(122, new[] { 218, 216, 215 }, new[] { 131, 36, 183 }, 0, 0, BombFlags.None), // SpawnAmmolite
        new(123, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // SpawnRedOpal
        new(124, new[] { 61 }, new[] { 132 }, 0, 0, BombFlags.None), // SpawnAlexandrite
        new(125, new[] { 267 }, new[] { 133 }, 0, 0, BombFlags.None), // SpawnSolarite
        new(126, new[] { 198 }, new[] { 47 }, 0, 0, BombFlags.None), // GemsSpawnChance2gems
        new(127, new[] { 42 }, new[] { 33 }, 0, 0, BombFlags.None), // GemsSpawnChance4gems
        new(128, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // GemsSpawnChance6gems
        new(129, new[] { 131 }, new[] { 14 }, 0, 0, BombFlags.None), // GemsSpawnChance8gems
        new(130, new[] { 247 }, new[] { 211 }, 0, 0, BombFlags.None), // GemsSpawnChance10gems
        new(131, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // GemsSpawnChance12gems
        new(132, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // GemsSpawnChance14gems
        new(133, Array.Empty<int>(), Array.Empty<int>(), 0, 0, BombFlags.None), // GemsSpawnChance16gems
        new(134, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // FullGold
        new(135, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // GoldChunk
        new(136, new[] { 7, 5, 107 }, new[] { 137, 138, 235 }, 0, 0, BombFlags.None), // UnlockSilver
        new(137, new[] { 108, 76 }, new[] { 64, 114 }, 0, 0, BombFlags.None), // FullSilver
        new(138, new[] { 8 }, new[] { 21 }, 0, 0, BombFlags.None), // SilverChunk
        new(139, new[] { 75, 105 }, new[] { 140, 141 }, 0, 0, BombFlags.None), // UnlockCopper
        new(140, new[] { 195 }, new[] { 22 }, 0, 0, BombFlags.None), // CopperChunk
        new(141, new[] { 104 }, new[] { 109 }, 0, 0, BombFlags.None), // FullCopper
        new(142, new[] { 47, 48 }, new[] { 143, 144 }, 0, 0, BombFlags.None), // SulfurSpawn
        new(143, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // SulfurChunk
        new(144, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // SulfurFull
        new(145, new[] { 39, 44 }, new[] { 146, 147 }, 0, 0, BombFlags.None), // SpawnObsidian
        new(146, new[] { 40, 20 }, new[] { 127, 116 }, 0, 0, BombFlags.None), // ObsidianChunk
        new(147, new[] { 43 }, new[] { 127 }, 0, 0, BombFlags.None), // ObsidianFull
        new(148, new[] { 18 }, new[] { 149 }, 0, 0, BombFlags.None), // TitaniumChunk
        new(149, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // TitaniumFull
        new(150, new[] { 84, 83 }, new[] { 151, 152 }, 0, 0, BombFlags.None), // SpawnRealgar
        new(152, new[] { 102, 70 }, new[] { 43, 84 }, 0, 0, BombFlags.None), // RealgarFull
        new(151, new[] { 101 }, new[] { 217 }, 0, 0, BombFlags.None), // RealgarChunk
        new(153, new[] { 31, 30 }, new[] { 154, 155 }, 0, 0, BombFlags.None), // SpawnRhodonite
        new(154, new[] { 124 }, new[] { 60 }, 0, 0, BombFlags.None), // RhodoniteFull
        new(155, new[] { 163 }, new[] { 118 }, 0, 0, BombFlags.None), // RhodoniteChunk
        new(156, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // MeteoriteChunk
        new(157, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // MeteoriteFull
        new(158, new[] { 160, 159 }, new[] { 159, 160 }, 0, 0, BombFlags.None), // AmberiteSpawn
        new(159, new[] { 161, 162 }, new[] { 118, 120 }, 0, 0, BombFlags.None), // AmberiteFull
        new(160, new[] { 157 }, new[] { 44 }, 0, 0, BombFlags.None), // AmberiteChunk
        new(161, new[] { 246, 232 }, new[] { 162, 163 }, 0, 0, BombFlags.None), // ViridiumSpawn
        new(162, new[] { 234 }, new[] { 9 }, 0, 0, BombFlags.None), // ViridiumFull
        new(163, new[] { 235, 236 }, new[] { 121, 104 }, 0, 0, BombFlags.None), // ViridiumChunk
        new(164, new[] { 219, 222, 217 }, new[] { 10, 165, 166 }, 0, 0, BombFlags.None), // MythrilSpawn
        new(165, new[] { 220 }, new[] { 221 }, 0, 0, BombFlags.None), // MythrilFull
        new(166, new[] { 214 }, new[] { 122 }, 0, 0, BombFlags.None), // MythrilChunk
        new(167, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // DigititeChunk
        new(168, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // DigititeFull
        new(169, new[] { 62, 63, 59 }, new[] { 170, 171, 50 }, 0, 0, BombFlags.None), // MagisiteSpawn
        new(170, new[] { 60 }, new[] { 124 }, 0, 0, BombFlags.None), // MagisiteFull
        new(171, new[] { 64 }, new[] { 184 }, 0, 0, BombFlags.None), // MagisiteChunk
        new(172, new[] { 134, 135, 96, 145 }, new[] { 173, 174, 49, 71 }, 0, 0, BombFlags.None), // EdeniteSpawn
        new(173, new[] { 94 }, new[] { 101 }, 0, 0, BombFlags.None), // EdeniteFull
        new(174, new[] { 137 }, new[] { 86 }, 0, 0, BombFlags.None), // EdeniteChunk
        new(175, new[] { 208, 205, 207, 206, 204 }, new[] { 176, 177, 222, 185, 125 }, 0, 0, BombFlags.None), // PrismiteSpawn
        new(176, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // PrismiteFull
        new(177, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // PrismiteChunk
        new(178, new[] { 122 }, new[] { 237 }, 0, 0, BombFlags.None), // SpawnChance2Rocks
        new(179, new[] { 36 }, new[] { 145 }, 0, 0, BombFlags.None), // SpawnChance4Rocks
        new(180, new[] { 81 }, new[] { 150 }, 0, 0, BombFlags.None), // SpawnChance6Rocks
        new(181, new[] { 165, 166 }, new[] { 55, 25 }, 0, 0, BombFlags.None), // SpawnChance8Rocks
        new(182, new[] { 230 }, new[] { 17 }, 0, 0, BombFlags.None), // SpawnChance10Rocks
        new(183, Array.Empty<int>(), Array.Empty<int>(), 0, 0, BombFlags.None), // SpawnChance12Rocks
        new(184, new[] { 58 }, new[] { 233 }, 0, 0, BombFlags.None), // SpawnChance14Rocks
        new(185, new[] { 268 }, new[] { 133 }, 0, 0, BombFlags.None), // SpawnChance16Rocks
        new(186, new[] { 189, 191, 187 }, new[] { 188, 189, 190 }, 0, 0, BombFlags.Molotoves), // Molotov1
        new(187, new[] { 192 }, new[] { 91 }, 0, 0, BombFlags.None), // Molotov2
        new(188, new[] { 258, 259 }, new[] { 187, 75 }, 0, 0, BombFlags.None), // MolotovFireTime
        new(189, new[] { 256 }, new[] { 191 }, 0, 0, BombFlags.None), // MolotovFireSize
        new(190, new[] { 257 }, new[] { 192 }, 0, 0, BombFlags.None), // MolotovFireDamage
        new(191, new[] { 188 }, new[] { 91 }, 0, 0, BombFlags.None), // MolotovExplosionSize
        new(192, new[] { 190 }, new[] { 91 }, 0, 0, BombFlags.None), // MolotovExplosionDamage
        new(193, new[] { 175, 177 }, new[] { 194, 195 }, 0, 0, BombFlags.BigBomg), // BigBomb
        new(194, new[] { 178 }, new[] { 73 }, 0, 0, BombFlags.None), // BigBombDamage
        new(195, new[] { 176 }, new[] { 196 }, 0, 0, BombFlags.None), // BigBombExplosionSize
        new(196, Array.Empty<int>(), Array.Empty<int>(), 0, 0, BombFlags.None), // DoubleExplosionSizeChance
        new(197, new[] { 71, 50 }, new[] { 199, 234 }, 0, 0, BombFlags.Dynamites), // Dynamite1
        new(198, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // Dynamite2
        new(199, new[] { 51 }, new[] { 198 }, 0, 0, BombFlags.None), // DynamiteDamage
        new(200, new[] { 264, 266, 261 }, new[] { 201, 63, 40 }, 0, 0, BombFlags.None), // Anomaly_ElectricitySpawn
        new(201, new[] { 265 }, new[] { 202 }, 0, 0, BombFlags.None), // Anomaly_ElectricitySpawnTwo
        new(202, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // Anomaly_ElectricitySize
        new(203, new[] { 14 }, new[] { 204 }, 0, 0, BombFlags.None), // Anomaly_FlamePuddle
        new(204, new[] { 15, 28 }, new[] { 205, 206 }, 0, 0, BombFlags.None), // Anomaly_FlamePuddleSize
        new(205, new[] { 17 }, new[] { 92 }, 0, 0, BombFlags.None), // Anomaly_FlamePuddleDamage
        new(206, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // Anomaly_FlamePuddleDuration
        new(207, new[] { 139, 129 }, new[] { 90, 208 }, 0, 0, BombFlags.None), // Anomaly_Explosion
        new(208, new[] { 140, 142 }, new[] { 209, 210 }, 0, 0, BombFlags.None), // Anomaly_ExplosionSize
        new(209, new[] { 141 }, new[] { 119 }, 0, 0, BombFlags.None), // Anomaly_ExplosionSpawn2Chance
        new(210, new[] { 130 }, new[] { 129 }, 0, 0, BombFlags.None), // Anomaly_ExplosionSpawn3Chance
        new(211, new[] { 248, 249, 251 }, new[] { 45, 213, 214 }, 0, 0, BombFlags.None), // Anomaly_Eye1
        new(212, new[] { 244 }, new[] { 68 }, 0, 0, BombFlags.None), // Anomaly_Eye2
        new(213, new[] { 240 }, new[] { 215 }, 0, 0, BombFlags.None), // Anomaly_EyeTime
        new(214, new[] { 241 }, new[] { 216 }, 0, 0, BombFlags.None), // Anomaly_EyeGems
        new(215, new[] { 250, 243 }, new[] { 15, 212 }, 0, 0, BombFlags.None), // Anomaly_EyeMoreOres1
        new(216, new[] { 242 }, new[] { 212 }, 0, 0, BombFlags.None), // Anomaly_EyeMoreOres2
        new(217, new[] { 86, 87, 85 }, new[] { 218, 219, 220 }, 0, 0, BombFlags.None), // ProjectileShot
        new(218, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // ProjectileShotChance
        new(219, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // ProjectileShotSpawn3
        new(220, new[] { 0 }, Array.Empty<int>(), 0, 0, BombFlags.None), // ProjectileShotSize
        new(221, new[] { 221 }, new[] { 230 }, 0, 0, BombFlags.None), // 2OresToCraftBar
        new(222, new[] { 269 }, new[] { 133 }, 0, 0, BombFlags.None), // 1OresToCraftBar
        new(223, new[] { 148, 126 }, new[] { 85, 110 }, 0, 0, BombFlags.None), // OreMultiplierPer10Seconds
        new(224, new[] { 110, 116, 117 }, new[] { 103, 77, 228 }, 0, 0, BombFlags.None), // OreMultiplierPer15Seconds
        new(225, new[] { 168 }, new[] { 231 }, 0, 0, BombFlags.None), // XPMultiplierPer10Seconds
        new(226, new[] { 32 }, new[] { 65 }, 0, 0, BombFlags.None), // CircleSizeMultiplierPer10Seconds
        new(227, new[] { 88 }, new[] { 230 }, 0, 0, BombFlags.None), // GemRocksGiveMoreXP
        new(228, new[] { 111 }, new[] { 6 }, 0, 0, BombFlags.None), // EverySecondAddSecond1
        new(229, new[] { 26 }, new[] { 66 }, 0, 0, BombFlags.None), // EverySecondAddSecond2
        new(230, new[] { 89, 90 }, new[] { 61, 93 }, 0, 0, BombFlags.None), // LessThan3Sec
        new(231, new[] { 169, 23 }, new[] { 78, 96 }, 0, 0, BombFlags.None), // ItemEqualsAddSecond
        new(232, Array.Empty<int>(), new[] { 242 }, 0, 2, BombFlags.None), // AllAnomalySpawnChance
        new(233, Array.Empty<int>(), new[] { 241 }, 0, 4, BombFlags.None), // AllProjectileCritChance
        new(234, new[] { 52 }, new[] { 28 }, 0, 0, BombFlags.None), // AllExplosionCritChance
    };

    /// <summary>The two nodes each of the 270 lines joins (−1 for the lines no node opens) and whether it is the child's primary line.</summary>
    public static readonly TreeLine[] LineEnds =
    {
        new(0, 74, true),
        new(74, 38, true),
        new(38, 136, true),
        new(113, 134, true),
        new(113, 135, true),
        new(136, 138, true),
        new(38, 81, true),
        new(136, 137, true),
        new(138, 21, true),
        new(21, 4, true),
        new(39, 102, true),
        new(102, 203, false),
        new(19, 203, true),
        new(102, 59, true),
        new(203, 204, true),
        new(204, 205, true),
        new(89, 23, true),
        new(205, 92, true),
        new(148, 149, true),
        new(92, 116, true),
        new(146, 116, false),
        new(92, 89, true),
        new(23, 229, true),
        new(231, 96, false),
        new(66, 153, true),
        new(78, 66, true),
        new(229, 66, false),
        new(66, 128, true),
        new(204, 206, true),
        new(89, 148, true),
        new(153, 155, true),
        new(153, 154, true),
        new(226, 65, true),
        new(65, 42, true),
        new(115, 52, true),
        new(65, 115, true),
        new(179, 145, true),
        new(59, 179, true),
        new(42, 179, false),
        new(145, 146, true),
        new(146, 127, true),
        new(116, 5, true),
        new(127, 33, true),
        new(147, 127, false),
        new(145, 147, true),
        new(88, 19, true),
        new(21, 226, true),
        new(142, 143, true),
        new(142, 144, true),
        new(-1, -1, false),
        new(197, 234, true),
        new(199, 198, true),
        new(234, 28, true),
        new(37, 16, true),
        new(83, 52, false),
        new(28, 11, true),
        new(11, 123, true),
        new(37, 83, true),
        new(184, 233, true),
        new(169, 50, true),
        new(170, 124, true),
        new(124, 132, true),
        new(169, 170, true),
        new(169, 171, true),
        new(171, 184, true),
        new(70, 169, true),
        new(70, 37, true),
        new(28, 70, true),
        new(43, 197, true),
        new(6, 43, true),
        new(152, 84, true),
        new(197, 199, true),
        new(4, 142, true),
        new(235, 3, true),
        new(3, 139, true),
        new(139, 140, true),
        new(137, 114, true),
        new(-1, -1, false),
        new(107, 98, true),
        new(98, 117, true),
        new(-1, -1, false),
        new(180, 150, true),
        new(84, 24, true),
        new(150, 152, true),
        new(150, 151, true),
        new(217, 220, true),
        new(217, 218, true),
        new(217, 219, true),
        new(227, 230, true),
        new(230, 61, true),
        new(230, 93, true),
        new(-1, -1, false),
        new(112, 13, true),
        new(93, 29, true),
        new(173, 101, false),
        new(61, 101, true),
        new(172, 49, true),
        new(29, 167, true),
        new(29, 168, true),
        new(29, 112, true),
        new(20, 1, true),
        new(151, 217, true),
        new(152, 43, false),
        new(84, 34, true),
        new(141, 109, true),
        new(139, 141, true),
        new(38, 113, true),
        new(136, 235, true),
        new(137, 64, true),
        new(64, 224, true),
        new(224, 103, true),
        new(228, 6, true),
        new(77, 107, true),
        new(103, 180, true),
        new(6, 180, false),
        new(107, 180, false),
        new(224, 77, true),
        new(224, 228, true),
        new(0, 62, true),
        new(95, 99, true),
        new(99, 106, true),
        new(236, 178, true),
        new(178, 237, true),
        new(237, 225, true),
        new(154, 60, true),
        new(-1, -1, false),
        new(223, 110, true),
        new(26, 207, true),
        new(90, 196, false),
        new(207, 208, true),
        new(210, 129, true),
        new(129, 14, true),
        new(14, 80, true),
        new(57, 105, true),
        new(172, 173, true),
        new(172, 174, true),
        new(86, 12, true),
        new(174, 86, true),
        new(12, 90, false),
        new(207, 90, true),
        new(208, 209, true),
        new(209, 119, true),
        new(208, 210, true),
        new(80, 57, true),
        new(105, 172, true),
        new(172, 71, true),
        new(60, 181, true),
        new(7, 223, true),
        new(223, 85, true),
        new(85, 26, true),
        new(85, 67, true),
        new(67, 158, true),
        new(35, 8, true),
        new(8, 157, true),
        new(8, 156, true),
        new(67, 35, true),
        new(118, 54, true),
        new(160, 44, true),
        new(44, 94, true),
        new(158, 160, true),
        new(158, 159, true),
        new(159, 118, false),
        new(159, 120, true),
        new(155, 118, true),
        new(60, 7, true),
        new(181, 55, true),
        new(181, 25, true),
        new(25, 193, false),
        new(225, 231, true),
        new(231, 78, true),
        new(19, 96, true),
        new(99, 236, true),
        new(106, 41, true),
        new(41, 82, true),
        new(82, 193, true),
        new(193, 194, true),
        new(195, 196, true),
        new(193, 195, true),
        new(194, 73, true),
        new(73, 2, true),
        new(40, 111, true),
        new(111, 227, true),
        new(106, 31, true),
        new(31, 76, true),
        new(76, 200, false),
        new(0, 20, true),
        new(62, 30, true),
        new(186, 190, true),
        new(191, 91, false),
        new(186, 188, true),
        new(192, 91, false),
        new(186, 189, true),
        new(187, 91, true),
        new(30, 88, true),
        new(30, 39, true),
        new(140, 22, true),
        new(22, 32, true),
        new(22, 126, true),
        new(126, 47, true),
        new(47, 100, false),
        new(91, 18, true),
        new(18, 87, true),
        new(58, 46, true),
        new(46, 175, true),
        new(175, 125, true),
        new(175, 177, true),
        new(175, 185, true),
        new(175, 222, true),
        new(175, 176, true),
        new(18, 97, true),
        new(18, 58, true),
        new(69, 27, true),
        new(48, 69, true),
        new(27, 56, true),
        new(166, 122, true),
        new(122, 183, true),
        new(122, 36, true),
        new(164, 166, true),
        new(122, 131, true),
        new(164, 10, true),
        new(165, 221, true),
        new(221, 230, false),
        new(164, 165, true),
        new(10, 202, false),
        new(56, 164, true),
        new(97, 48, true),
        new(72, 100, true),
        new(100, 108, true),
        new(108, 79, true),
        new(108, 182, true),
        new(182, 17, true),
        new(79, 161, true),
        new(161, 163, true),
        new(9, 109, false),
        new(162, 9, true),
        new(163, 121, true),
        new(163, 104, true),
        new(117, 53, true),
        new(121, 53, false),
        new(104, 130, true),
        new(213, 215, true),
        new(214, 216, true),
        new(216, 212, false),
        new(215, 212, true),
        new(212, 68, true),
        new(68, 232, true),
        new(161, 162, true),
        new(130, 211, true),
        new(211, 45, true),
        new(211, 213, true),
        new(215, 15, true),
        new(211, 214, true),
        new(87, 72, true),
        new(32, 192, false),
        new(0, 95, true),
        new(20, 186, true),
        new(189, 191, true),
        new(190, 192, true),
        new(188, 187, true),
        new(188, 75, true),
        new(75, 200, true),
        new(200, 40, true),
        new(112, 51, true),
        new(73, 227, false),
        new(200, 201, true),
        new(201, 202, true),
        new(200, 63, true),
        new(125, 133, true),
        new(185, 133, false),
        new(222, 133, false),
    };

    /// <summary>The lines lastLine1 … lastLine4 to the key pieces.</summary>
    public static readonly TreeLine[] LastLineEnds =
    {
        new(94, 239, true),
        new(232, 242, true),
        new(51, 240, true),
        new(233, 241, true),
    };
}
