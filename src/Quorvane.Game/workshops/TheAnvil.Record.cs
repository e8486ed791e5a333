// Generated with the record's field table (GameData.Table.cs); keep the two in step.
namespace Quorvane.Game;

/// <summary>Pickaxes crafted, equipped and levelled, with their base values and prices, kept in the save.</summary>
public partial class TheAnvil : Behaviour, IDataPersistence
{
    // Saved state, at its new-game values.
    public static int totalPickaxesCrafted = 1;
    /// <summary>
    /// Zero-based index into the arrays below. LevelUpPickaxe adds the increments already in place
    /// and works out new ones only afterwards, so whatever changes this number has to run
    /// SetLevelUpPickaxeStats before the next level-up; otherwise the new pickaxe gains the
    /// previous one's steps.
    /// </summary>
    public static int pickaxeNumberEquipped;
    /// <summary>
    /// May differ from the equipped index: the stat comparison goes white when the two are equal,
    /// and LevelUpPickaxe falls back to the equipped pickaxe when this one is outside 0..21.
    /// </summary>
    public static int pickaxeNumberSelected;
    /// <summary>
    /// Index 0 starts out crafted, which agrees with the starting count of 1 and gives the equipped
    /// and selected indices, both 0, a crafted pickaxe to point at.
    /// </summary>
    public static bool[] pickaxeCrafted = new bool[] { true, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false };
    /// <summary>
    /// Seconds, less is better. This and the four stat arrays below hold current values with past
    /// level-ups included, not fixed base values. Each level takes off time / (105 - index), so
    /// pickaxe 0 goes from 0.62 to about 0.614 and its next cut is slightly smaller; a share of
    /// itself can't bring the time down to zero or below.
    /// </summary>
    public static float[] pickaxeTime = new float[] { 0.62f, 0.60f, 0.58f, 0.56f, 0.54f, 0.52f, 0.50f, 0.48f, 0.46f, 0.44f, 0.42f, 0.40f, 0.38f, 0.36f, 0.34f, 0.32f, 0.30f, 0.28f, 0.26f, 0.24f, 0.22f, 0.20f };
    public static float[] pickaxeDamage = new float[] { 0.75f, 1.4f, 2.45f, 3.9f, 5.75f, 8f, 10.65f, 13.7f, 17.15f, 21f, 25.25f, 29.9f, 34.95f, 40.4f, 46.25f, 52.5f, 59.15f, 66.2f, 73.65f, 81.5f, 89.75f, 110f };
    /// <summary>
    /// Already in percent: 1.05 is shown as "1.05%", unlike the crit damage below.
    /// </summary>
    public static float[] pickaxeCritChance = new float[] { 1.05f, 1.35f, 1.65f, 1.95f, 2.25f, 2.55f, 2.85f, 3.15f, 3.45f, 3.75f, 4.05f, 4.35f, 4.65f, 4.95f, 5.25f, 5.55f, 5.85f, 6.15f, 6.45f, 6.75f, 7.05f, 7.35f };
    /// <summary>
    /// A multiplier, not a percentage: WriteStats multiplies it by 100 for the label, so 1.25 is
    /// shown as "125%".
    /// </summary>
    public static float[] pickaxeCritDamage = new float[] { 1.25f, 1.31f, 1.37f, 1.43f, 1.49f, 1.55f, 1.61f, 1.67f, 1.73f, 1.79f, 1.85f, 1.9f, 1.96f, 2.02f, 2.08f, 2.14f, 2.2f, 2.26f, 2.32f, 2.38f, 2.44f, 2.5f };
    public static float[] pickaxeCircleSize = new float[] { 0.44f, 0.49f, 0.54f, 0.6f, 0.66f, 0.72f, 0.8f, 0.87f, 0.94f, 1.02f, 1.11f, 1.2f, 1.29f, 1.39f, 1.49f, 1.6f, 1.7f, 1.81f, 1.92f, 2.06f, 2.19f, 2.34f };
    /// <summary>
    /// Rises by one for each level gained, so by two when the gem ring grants a second one.
    /// LevelUpPickaxe raises the stats separately and never derives them from this number, so the
    /// level and the stats have to be saved and reset together.
    /// </summary>
    public static int[] pickaxeLevel = new int[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 };
    public static bool[] sharedBuffsEquipped = new bool[] { false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false, false };
    /// <summary>
    /// The price names count pickaxes from 1 while the arrays count from 0, so pickaxe1 goes with
    /// index 0. Their gem suffixes pair up as in LevelUpGem: indices 0 and 1 give gem 1, 10 and 11
    /// give gem 6. By the growth rule a price of 2 becomes 2.72, rounded to 3, and then 4.08,
    /// rounded to 4.
    /// </summary>
    public static double pickaxe1Price_ruby = 2;
    public static double pickaxe2Price_ruby = 3;
    public static double pickaxe3Price_quartz = 5;
    public static double pickaxe4Price_quartz = 6;
    public static double pickaxe5Price_amethyst = 7;
    public static double pickaxe6Price_amethyst = 12;
    public static double pickaxe7Price_peridot = 13;
    public static double pickaxe8Price_peridot = 60;
    public static double pickaxe9Price_sphene = 85;
    public static double pickaxe10Price_sphene = 130;
    public static double pickaxe11Price_emerald = 200;
    public static double pickaxe12Price_emerald = 365;
    /// <summary>
    /// From index 12 on each pickaxe has a gem to itself: 12 - 5 = 7 here, up to 21 - 5 = 16 for
    /// the last.
    /// </summary>
    public static double pickaxe13Price_fireOpal = 400;
    public static double pickaxe14Price_diamond = 410;
    public static double pickaxe15Price_spinel = 500;
    public static double pickaxe16Price_slimestone = 700;
    public static double pickaxe17Price_tanzanite = 800;
    public static double pickaxe18Price_ammolite = 1000;
    public static double pickaxe19Price_redOpal = 1150;
    public static double pickaxe20Price_alexandrite = 1250;
    public static double pickaxe21Price_moonstone = 1500;
    public static double pickaxe22Price_solarite = 2000;

    // Live state that other areas read and write; never saved.
    public static float currentPickaxeDamage;
    /// <summary>
    /// LoadData and the two resets assign none of the live fields in this group. Being static they
    /// outlive the scene, so old values stay until other code sets them. ComparePickaxeStats
    /// compares against separate fields whose names end in 2, not against these.
    /// </summary>
    public static float currentCritChance;
    public static float currentCritDamage;
    public static float currentPickaxeTime;
    public static float pickaxe19MultiplierMAX;
    public static int pickaxe1MinedOreDoubleCount;
    public static int pickaxe5GemDoubleCount;
    public static int pickaxe8RocksMined;
    public static int pickaxe15RocksMined;
    public static int pickaxe20RocksMined;
    public static int pickaxe15TimesHitThreshold;
    public static bool pickaxe8ThresholdReached;
    public static bool pickaxe20ThresholdReached;
    public static float pickaxe22OreMultiplierMAX;

    /// <summary>Copies this manager's part of the record into its statics; a bad array is mended, not thrown.</summary>
    public void LoadData(GameData data)
    {
        totalPickaxesCrafted = data.totalPickaxesCrafted;
        // Both indices are taken over without a range check here, which is why the level-up and
        // label code asks IsPickaxe before using them to index an array.
        pickaxeNumberEquipped = data.pickaxeNumberEquipped;
        pickaxeNumberSelected = data.pickaxeNumberSelected;
        // The live array is passed without ref, so the static keeps the same array object and only
        // its elements can change; code holding a reference to it sees the loaded values. The
        // new-game array goes along as the source for mending.
        RecordArrays.CopyIn(data.pickaxeCrafted, pickaxeCrafted, GameData.NewGame.pickaxeCrafted!, nameof(pickaxeCrafted));
        // The record holds the stats as levelled, so loading copies them and must not apply
        // pickaxeLevel on top, or the gains would count twice.
        RecordArrays.CopyIn(data.pickaxeTime, pickaxeTime, GameData.NewGame.pickaxeTime!, nameof(pickaxeTime));
        RecordArrays.CopyIn(data.pickaxeDamage, pickaxeDamage, GameData.NewGame.pickaxeDamage!, nameof(pickaxeDamage));
        RecordArrays.CopyIn(data.pickaxeCritChance, pickaxeCritChance, GameData.NewGame.pickaxeCritChance!, nameof(pickaxeCritChance));
        RecordArrays.CopyIn(data.pickaxeCritDamage, pickaxeCritDamage, GameData.NewGame.pickaxeCritDamage!, nameof(pickaxeCritDamage));
        RecordArrays.CopyIn(data.pickaxeCircleSize, pickaxeCircleSize, GameData.NewGame.pickaxeCircleSize!, nameof(pickaxeCircleSize));
        RecordArrays.CopyIn(data.pickaxeLevel, pickaxeLevel, GameData.NewGame.pickaxeLevel!, nameof(pickaxeLevel));
        RecordArrays.CopyIn(data.sharedBuffsEquipped, sharedBuffsEquipped, GameData.NewGame.sharedBuffsEquipped!, nameof(sharedBuffsEquipped));
        // Prices come back as already grown, so the next level-up continues from the saved price
        // rather than from the starting one.
        pickaxe1Price_ruby = data.pickaxe1Price_ruby;
        pickaxe2Price_ruby = data.pickaxe2Price_ruby;
        pickaxe3Price_quartz = data.pickaxe3Price_quartz;
        pickaxe4Price_quartz = data.pickaxe4Price_quartz;
        pickaxe5Price_amethyst = data.pickaxe5Price_amethyst;
        pickaxe6Price_amethyst = data.pickaxe6Price_amethyst;
        pickaxe7Price_peridot = data.pickaxe7Price_peridot;
        pickaxe8Price_peridot = data.pickaxe8Price_peridot;
        pickaxe9Price_sphene = data.pickaxe9Price_sphene;
        pickaxe10Price_sphene = data.pickaxe10Price_sphene;
        pickaxe11Price_emerald = data.pickaxe11Price_emerald;
        pickaxe12Price_emerald = data.pickaxe12Price_emerald;
        pickaxe13Price_fireOpal = data.pickaxe13Price_fireOpal;
        pickaxe14Price_diamond = data.pickaxe14Price_diamond;
        pickaxe15Price_spinel = data.pickaxe15Price_spinel;
        pickaxe16Price_slimestone = data.pickaxe16Price_slimestone;
        pickaxe17Price_tanzanite = data.pickaxe17Price_tanzanite;
        pickaxe18Price_ammolite = data.pickaxe18Price_ammolite;
        pickaxe19Price_redOpal = data.pickaxe19Price_redOpal;
        pickaxe20Price_alexandrite = data.pickaxe20Price_alexandrite;
        pickaxe21Price_moonstone = data.pickaxe21Price_moonstone;
        pickaxe22Price_solarite = data.pickaxe22Price_solarite;
        // Has to stay last, because the hook works from the statics assigned above. It is a
        // partial method: without a body the compiler drops the call.
        AfterRecordLoaded();
    }

    /// <summary>Copies this manager's statics into its part of the record.</summary>
    public void SaveData(ref GameData data)
    {
        // Mirrors LoadData field by field. A saved field added to only one of the two would either
        // be lost on saving or never be read back.
        data.totalPickaxesCrafted = totalPickaxesCrafted;
        data.pickaxeNumberEquipped = pickaxeNumberEquipped;
        data.pickaxeNumberSelected = pickaxeNumberSelected;
        // CopyOut gets the record's present array as well, and its result is assigned back because
        // the argument is not passed by ref and so could not be replaced otherwise.
        data.pickaxeCrafted = RecordArrays.CopyOut(pickaxeCrafted, data.pickaxeCrafted);
        data.pickaxeTime = RecordArrays.CopyOut(pickaxeTime, data.pickaxeTime);
        data.pickaxeDamage = RecordArrays.CopyOut(pickaxeDamage, data.pickaxeDamage);
        data.pickaxeCritChance = RecordArrays.CopyOut(pickaxeCritChance, data.pickaxeCritChance);
        data.pickaxeCritDamage = RecordArrays.CopyOut(pickaxeCritDamage, data.pickaxeCritDamage);
        data.pickaxeCircleSize = RecordArrays.CopyOut(pickaxeCircleSize, data.pickaxeCircleSize);
        data.pickaxeLevel = RecordArrays.CopyOut(pickaxeLevel, data.pickaxeLevel);
        data.sharedBuffsEquipped = RecordArrays.CopyOut(sharedBuffsEquipped, data.sharedBuffsEquipped);
        // Written as grown so far, in step with the levelled stats above; saving starting prices
        // beside levelled stats would make further levels cheap.
        data.pickaxe1Price_ruby = pickaxe1Price_ruby;
        data.pickaxe2Price_ruby = pickaxe2Price_ruby;
        data.pickaxe3Price_quartz = pickaxe3Price_quartz;
        data.pickaxe4Price_quartz = pickaxe4Price_quartz;
        data.pickaxe5Price_amethyst = pickaxe5Price_amethyst;
        data.pickaxe6Price_amethyst = pickaxe6Price_amethyst;
        data.pickaxe7Price_peridot = pickaxe7Price_peridot;
        data.pickaxe8Price_peridot = pickaxe8Price_peridot;
        data.pickaxe9Price_sphene = pickaxe9Price_sphene;
        data.pickaxe10Price_sphene = pickaxe10Price_sphene;
        data.pickaxe11Price_emerald = pickaxe11Price_emerald;
        data.pickaxe12Price_emerald = pickaxe12Price_emerald;
        data.pickaxe13Price_fireOpal = pickaxe13Price_fireOpal;
        data.pickaxe14Price_diamond = pickaxe14Price_diamond;
        data.pickaxe15Price_spinel = pickaxe15Price_spinel;
        data.pickaxe16Price_slimestone = pickaxe16Price_slimestone;
        data.pickaxe17Price_tanzanite = pickaxe17Price_tanzanite;
        data.pickaxe18Price_ammolite = pickaxe18Price_ammolite;
        data.pickaxe19Price_redOpal = pickaxe19Price_redOpal;
        data.pickaxe20Price_alexandrite = pickaxe20Price_alexandrite;
        data.pickaxe21Price_moonstone = pickaxe21Price_moonstone;
        data.pickaxe22Price_solarite = pickaxe22Price_solarite;
        // Runs after the copies so that its changes to the record stand; called earlier, they
        // would be overwritten by the assignments above.
        AfterRecordSaved(data);
    }

    /// <summary>What the manager rebuilds from freshly loaded statics (unlocks, looks).</summary>
    partial void AfterRecordLoaded();

    /// <summary>Last word on what goes into the record, e.g. undoing session-only grants.</summary>
    partial void AfterRecordSaved(GameData data);

    /// <summary>Full reset: puts back the tuning constants, prices and chances of this manager; arrays are rewritten in place.</summary>
    internal static void ResetBalance(GameData fresh)
    {
        // Puts the stats back but leaves pickaxeLevel to ResetNonBalance, so a full reset needs
        // both calls: after this one alone a level 5 pickaxe would still read level 5 with its
        // starting stats and price. The level-up increments aren't touched either and need
        // SetLevelUpPickaxeStats afterwards. The "!" only quiets the compiler; the caller must
        // pass a record whose arrays are filled.
        RecordArrays.Refill(pickaxeTime, fresh.pickaxeTime!);
        RecordArrays.Refill(pickaxeDamage, fresh.pickaxeDamage!);
        RecordArrays.Refill(pickaxeCritChance, fresh.pickaxeCritChance!);
        RecordArrays.Refill(pickaxeCritDamage, fresh.pickaxeCritDamage!);
        RecordArrays.Refill(pickaxeCircleSize, fresh.pickaxeCircleSize!);
        // Undoes the growth from level-ups: a first price that went from 2 to 3 to 4 returns to
        // the value in the fresh record.
        pickaxe1Price_ruby = fresh.pickaxe1Price_ruby;
        pickaxe2Price_ruby = fresh.pickaxe2Price_ruby;
        pickaxe3Price_quartz = fresh.pickaxe3Price_quartz;
        pickaxe4Price_quartz = fresh.pickaxe4Price_quartz;
        pickaxe5Price_amethyst = fresh.pickaxe5Price_amethyst;
        pickaxe6Price_amethyst = fresh.pickaxe6Price_amethyst;
        pickaxe7Price_peridot = fresh.pickaxe7Price_peridot;
        pickaxe8Price_peridot = fresh.pickaxe8Price_peridot;
        pickaxe9Price_sphene = fresh.pickaxe9Price_sphene;
        pickaxe10Price_sphene = fresh.pickaxe10Price_sphene;
        pickaxe11Price_emerald = fresh.pickaxe11Price_emerald;
        pickaxe12Price_emerald = fresh.pickaxe12Price_emerald;
        pickaxe13Price_fireOpal = fresh.pickaxe13Price_fireOpal;
        pickaxe14Price_diamond = fresh.pickaxe14Price_diamond;
        pickaxe15Price_spinel = fresh.pickaxe15Price_spinel;
        pickaxe16Price_slimestone = fresh.pickaxe16Price_slimestone;
        pickaxe17Price_tanzanite = fresh.pickaxe17Price_tanzanite;
        pickaxe18Price_ammolite = fresh.pickaxe18Price_ammolite;
        pickaxe19Price_redOpal = fresh.pickaxe19Price_redOpal;
        pickaxe20Price_alexandrite = fresh.pickaxe20Price_alexandrite;
        pickaxe21Price_moonstone = fresh.pickaxe21Price_moonstone;
        pickaxe22Price_solarite = fresh.pickaxe22Price_solarite;
    }

    /// <summary>Full reset: puts back the progress of this manager; arrays are rewritten in place.</summary>
    internal static void ResetNonBalance(GameData fresh)
    {
        // The count, the two indices and the crafted flags go back together; resetting the flags
        // alone could leave an equipped pickaxe that no longer counts as crafted.
        totalPickaxesCrafted = fresh.totalPickaxesCrafted;
        pickaxeNumberEquipped = fresh.pickaxeNumberEquipped;
        pickaxeNumberSelected = fresh.pickaxeNumberSelected;
        RecordArrays.Refill(pickaxeCrafted, fresh.pickaxeCrafted!);
        // Pairs with the stat and price refill in ResetBalance, since levels put back without it
        // would show level 1 beside levelled stats.
        RecordArrays.Refill(pickaxeLevel, fresh.pickaxeLevel!);
    }
}
