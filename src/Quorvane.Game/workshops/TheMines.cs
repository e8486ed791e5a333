using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// The four idle mines of the mines tab (bars, gems, experience, coins): each is bought once and
/// from then on yields its outputs every cycle, in every screen, until the full reset. Their
/// upgrades shorten the cycle or add an output, at prices that grow and are never rounded.
/// </summary>
public partial class TheMines : Behaviour
{
    /// <summary>What each mine costs to buy: gold bars, rubies, gold coins, talent points. Set at start-up.</summary>
    public static int barMinePrice, gemMinePrice, coinMinePrice, xpMinePrice;

    // Collaborators, set in the scene.
    public AudioManager? audioManager;
    public OverlappingSounds? overlappingScript;
    public OreGemsAndCoins? oreGemsCoinsScript;
    public LevelMechanics? levelScript;
    public LocalizationScript? locScript;
    public Achievements? achScript;

    // Per mine: the cover while it is not owned, the cover over its upgrades, its two upgrade
    // buttons, its cycle slider, the cart's shake, the burst at each cycle end, the progress text
    // and the price on its buy button.
    public SceneObject? barMineLocked, gemMineLocked, coinMineLocked, xpMineLocked;
    public SceneObject? barMineUpgradesLocked, gemMineUpgradesLocked, coinMineUpgradesLocked, xpMineUpgradesLocked;
    public SceneObject? barMineUpgrades, gemMineUpgrades, coinMineUpgrades, xpMineUpgrades;
    public Slider? barMineSlider, gemMineSlider, coinMineSlider, xpMineSlider;
    public ClipPlayer? barMineAnim, gemMineAnim, coinMineAnim, xpMineAnim;
    public ParticleSystem? barMineParticle, gemMineParticle, coinMineParticle, xpMineParticle;
    public Label? barMinePercentText, gemMinePercentText, coinMinePercentText, xpMinePercentText;
    public Label? barMinePrice_text, gemMinePrice_text, coinMinePrice_text, xpMinePrice_text;

    // The eight upgrade prices on their buttons.
    public Label? barMine_speedUpgradePrice_text, barMine_barsMinedUpgradePrice_text;
    public Label? gemMine_speedUpgradePrice_text, gemMine_gemsMinedUpgradePrice_text;
    public Label? coinMine_speedUpgradePrice_text, coinMine_coinsMinedUpgradePrice_text;
    public Label? xpMine_speedUpgradePrice_text, xpMine_xpMinedUpgradePrice_text;

    // The mines in the order start-up and the reset walk them.
    internal const int BarMine = 0, GemMine = 1, XpMine = 2, CoinMine = 3, MineCount = 4;

    /// <summary>The buy buttons' keys, by mine.</summary>
    internal static readonly string[] PurchaseKeys = { "BarMine", "GemMine", "XPMine", "CoinMine" };

    enum Paid { GoldBars, SilverBars, CopperBars, Ruby, GoldCoins }

    // One upgrade: its button's key, its mine, speed or count, what pays it, its price factor and
    // the tooltip whose texts follow it. The factors are single precision, as the prices grow by them.
    readonly record struct Upgrade(string Key, int Mine, bool IsSpeed, Paid PaidIn, float Factor, string Tooltip);

    static readonly Upgrade[] Upgrades =
    {
        new("BarMineSpeed", BarMine, true, Paid.GoldBars, 1.5f, "BarMine_SpeedBTN"),
        new("BarMineCount", BarMine, false, Paid.GoldBars, 1.7f, "BarMine_BarsMinedBTN"),
        new("GemMineSpeed", GemMine, true, Paid.Ruby, 1.89f, "GemMine_speedBtn"),
        new("GemMineCount", GemMine, false, Paid.Ruby, 2f, "GemMine_gemsMinedBTN"),
        new("CoinMineSpeed", CoinMine, true, Paid.GoldCoins, 1.45f, "CoinMine_speedBtn"),
        new("CountMineCount", CoinMine, false, Paid.GoldCoins, 1.6f, "CoinMine_coinsMinedBTN"),
        new("XpMineSpeed", XpMine, true, Paid.SilverBars, 1.55f, "XPMine_speedBTN"),
        new("XpMineCount", XpMine, false, Paid.CopperBars, 1.72f, "XPMine_xpMinedBTN"),
    };

    /// <summary>The eight upgrade buttons' names, which are also their tooltips' keys.</summary>
    internal static IEnumerable<string> UpgradeButtonNames => Upgrades.Select(u => u.Tooltip);

    /// <summary>The upgrade button's name of a mine's speed or count upgrade.</summary>
    internal static string UpgradeButtonName(int mine, bool speed) => Upgrades[UpgradeIndex(mine, speed)].Tooltip;

    /// <summary>The key a mine's speed or count button passes to <see cref="UpgradeMines"/>.</summary>
    internal static string UpgradeKey(int mine, bool speed) => Upgrades[UpgradeIndex(mine, speed)].Key;

    static int FindUpgrade(string key)
    {
        for (int i = 0; i < Upgrades.Length; i++)
            if (Upgrades[i].Key == key) return i;
        return -1;
    }

    /// <summary>The index of a mine's speed or count upgrade in the upgrade table.</summary>
    internal static int UpgradeIndex(int mine, bool speed)
    {
        for (int i = 0; i < Upgrades.Length; i++)
            if (Upgrades[i].Mine == mine && Upgrades[i].IsSpeed == speed) return i;
        return 0;
    }

    /// <summary>The most outputs a cycle may have: a cycle end makes up to twice its count of pop-ups in one frame.</summary>
    public const int MostOutputsPerCycle = 10000;

    // A count below 0 or beyond anything upgrades reach is damage; a huge one would stall every cycle end.
    partial void AfterRecordLoaded()
    {
        var fresh = GameData.NewGame;
        barsMinedCount = RecordLimits.Within(barsMinedCount, MostOutputsPerCycle, fresh.barsMinedCount, nameof(barsMinedCount));
        gemsMinedCount = RecordLimits.Within(gemsMinedCount, MostOutputsPerCycle, fresh.gemsMinedCount, nameof(gemsMinedCount));
        coinsMinedCount = RecordLimits.Within(coinsMinedCount, MostOutputsPerCycle, fresh.coinsMinedCount, nameof(coinsMinedCount));
        xpMinedCount = RecordLimits.Within(xpMinedCount, MostOutputsPerCycle, fresh.xpMinedCount, nameof(xpMinedCount));
    }

    static readonly WaitSeconds AfterLoad = new(0.1f), BeforeCycles = new(0.75f);

    protected override void OnCreate()
    {
        // Made after the screens are built, so looked up here.
        achScript ??= Scene.FindFirst<Achievements>(includeInactive: true);
        StartRoutine(Wait());
    }

    /// <summary>
    /// Start-up: once the save is loaded, the constants, the covers and the prices; 0.75 s later
    /// the cycles of the owned mines.
    /// </summary>
    IEnumerator Wait()
    {
        yield return AfterLoad;
        barMinePrice = 200;
        gemMinePrice = 10;
        coinMinePrice = 50;
        xpMinePrice = 1;
        barsMinedCountIncrease = gemsMinedCountIncrease = coinsMinedCountIncrease = xpMinedCountIncrease = 1;
        barMineTimeDecrease = 23f;
        gemMineTimeDecrease = 27f;
        coinMineTimeDecrease = 24f;
        xpMineTimeDecrease = 26f;
        levelUpSlider?.SetActive(true);
        for (int m = 0; m < MineCount; m++) SliderOf(m)?.Object.SetActive(false);
        for (int m = 0; m < MineCount; m++) ShowOwned(m, IsOwned(m));
        UpdatePrices();
        // The first shares were worked out before the load, from a new game's tree: until the
        // first tab change every bar and coin would be gold and every gem a ruby.
        UpdateChances();
        yield return BeforeCycles;
        for (int m = 0; m < MineCount; m++)
            if (IsOwned(m)) StartCycle(m);
    }

    /// <summary>Buys the mine of that key ("BarMine", "GemMine", "CoinMine", "XPMine").</summary>
    public void PurchaseMines(string mineName)
    {
        int mine = Array.IndexOf(PurchaseKeys, mineName);
        if (mine < 0)
        {
            Log.Warning("No idle mine is bought with the key " + mineName);
            return;
        }
        // An owned mine is not sold twice: a second charge would start a second cycle for it.
        if (!IsOwned(mine))
        {
            if (!CanBuy(mine)) ErrorSound();
            else Buy(mine);
        }
        Achievements.CheckAch();
        CheckMineUnlocked();
        RefreshPaidCounters();
    }

    static int PriceOf(int mine) => mine switch
    {
        BarMine => barMinePrice,
        GemMine => gemMinePrice,
        CoinMine => coinMinePrice,
        _ => xpMinePrice,
    };

    // The bar, gem and coin prices against the double balances, the XP mine's against whole talent points.
    static bool CanBuy(int mine) => mine switch
    {
        BarMine => OreGemsAndCoins.totalGoldBars >= barMinePrice,
        GemMine => OreGemsAndCoins.totalRuby >= gemMinePrice,
        CoinMine => OreGemsAndCoins.totalGoldCoins >= coinMinePrice,
        _ => LevelMechanics.totalTalentPoints >= xpMinePrice,
    };

    void Buy(int mine)
    {
        switch (mine)
        {
            case BarMine: OreGemsAndCoins.totalGoldBars -= barMinePrice; break;
            case GemMine: OreGemsAndCoins.totalRuby -= gemMinePrice; break;
            case CoinMine: OreGemsAndCoins.totalGoldCoins -= coinMinePrice; break;
            default:
                levelUpSlider?.SetActive(true);
                LevelMechanics.totalTalentPoints -= xpMinePrice;
                break;
        }
        SliderOf(mine)?.Object.SetActive(true);
        ShowOwned(mine, true);
        StartCycle(mine);
        IsOwned(mine) = true;
        PurchaseSound();
        Screen.Cursor = CursorShape.Default;
    }

    /// <summary>Upgrades a mine's speed or count by the upgrade's key ("BarMineSpeed" … "CountMineCount").</summary>
    public void UpgradeMines(string mineName)
    {
        int u = FindUpgrade(mineName);
        if (u < 0)
        {
            Log.Warning("No idle-mine upgrade has the key " + mineName);
            return;
        }
        var upgrade = Upgrades[u];
        ref double price = ref UpgradePrice(u);
        ref double balance = ref Balance(upgrade.PaidIn);
        bool paid = balance >= price;
        if (paid)
        {
            balance -= price;
            price *= upgrade.Factor;
            if (upgrade.IsSpeed)
            {
                ref float time = ref TimeOf(upgrade.Mine);
                time = UpgradedTime(time, DivisorOf(upgrade.Mine));
            }
            else CountOf(upgrade.Mine) += CountStepOf(upgrade.Mine);
            Texts?.SetTheMinesTooltipText(upgrade.Tooltip);
        }
        RefreshPaidCounters();
        if (paid) PurchaseSound();
        else ErrorSound();
        UpdatePrices();
    }

    LocalizationScript? Texts => locScript ??= TextsScene.Find(Scene);

    AudioManager? Audio => audioManager ?? AudioManager.Instance;

    OreGemsAndCoins? Ledger => oreGemsCoinsScript ??= Scene.FindFirst<OreGemsAndCoins>(includeInactive: true);

    public void PurchaseSound() => Audio?.Play("SkillTreePurchase");

    public void ErrorSound() => Audio?.Play("Error");

    // The counters of everything a mine or an upgrade is paid in.
    void RefreshPaidCounters()
    {
        var ledger = Ledger;
        if (ledger == null) return;
        ledger.SetTotalCointText(1);
        ledger.SetTotalBarsText(1);
        ledger.SetTotalBarsText(2);
        ledger.SetTotalBarsText(3);
        ledger.SetTotalGemsText(1);
    }

    /// <summary>The mines' part of the full reset: every mine covered again, no cycle running.</summary>
    public void ResetTheMines()
    {
        for (int m = 0; m < MineCount; m++)
        {
            ShowOwned(m, false);
            SliderOf(m)?.Object.SetActive(false);
        }
        UpdatePrices();
        StopAllRoutines();
        for (int m = 0; m < MineCount; m++) CycleSlot(m) = null;
    }

    // An owned mine shows its slider's row and upgrades; one not owned its two covers.
    void ShowOwned(int mine, bool owned)
    {
        LockedOf(mine)?.SetActive(!owned);
        UpgradesLockedOf(mine)?.SetActive(!owned);
        UpgradesOf(mine)?.SetActive(owned);
        if (owned) SliderOf(mine)?.Object.SetActive(true);
    }

    // --- The per-mine fields, by mine ---

    internal static ref bool IsOwned(int mine)
    {
        switch (mine)
        {
            case BarMine: return ref isBarMinePurchased;
            case GemMine: return ref isGemMinePurchased;
            case CoinMine: return ref isCoinMinePurchased;
            default: return ref isXpMinePurchased;
        }
    }

    internal static ref float TimeOf(int mine)
    {
        switch (mine)
        {
            case BarMine: return ref barMineTime;
            case GemMine: return ref gemMineTime;
            case CoinMine: return ref coinMineTime;
            default: return ref xpMineTime;
        }
    }

    internal static ref int CountOf(int mine)
    {
        switch (mine)
        {
            case BarMine: return ref barsMinedCount;
            case GemMine: return ref gemsMinedCount;
            case CoinMine: return ref coinsMinedCount;
            default: return ref xpMinedCount;
        }
    }

    static float DivisorOf(int mine) => mine switch
    {
        BarMine => barMineTimeDecrease,
        GemMine => gemMineTimeDecrease,
        CoinMine => coinMineTimeDecrease,
        _ => xpMineTimeDecrease,
    };

    static int CountStepOf(int mine) => mine switch
    {
        BarMine => barsMinedCountIncrease,
        GemMine => gemsMinedCountIncrease,
        CoinMine => coinsMinedCountIncrease,
        _ => xpMinedCountIncrease,
    };

    static ref double UpgradePrice(int upgrade)
    {
        switch (upgrade)
        {
            case 0: return ref barMine_speedUpgradePrice;
            case 1: return ref barMine_barsMinedUpgradePrice;
            case 2: return ref gemMine_speedUpgradePrice;
            case 3: return ref gemMine_gemsMinedUpgradePrice;
            case 4: return ref coinMine_speedUpgradePrice;
            case 5: return ref coinMine_coinsMinedUpgradePrice;
            case 6: return ref xpMine_speedUpgradePrice;
            default: return ref xpMine_xpMinedUpgradePrice;
        }
    }

    static ref double Balance(Paid paid)
    {
        switch (paid)
        {
            case Paid.GoldBars: return ref OreGemsAndCoins.totalGoldBars;
            case Paid.SilverBars: return ref OreGemsAndCoins.totalSilverBars;
            case Paid.CopperBars: return ref OreGemsAndCoins.totalCopperBars;
            case Paid.Ruby: return ref OreGemsAndCoins.totalRuby;
            default: return ref OreGemsAndCoins.totalGoldCoins;
        }
    }

    /// <summary>The cover a mine wears while it is not owned.</summary>
    internal ref SceneObject? LockedOf(int mine)
    {
        switch (mine)
        {
            case BarMine: return ref barMineLocked;
            case GemMine: return ref gemMineLocked;
            case CoinMine: return ref coinMineLocked;
            default: return ref xpMineLocked;
        }
    }

    /// <summary>The cover over a mine's upgrade buttons.</summary>
    internal ref SceneObject? UpgradesLockedOf(int mine)
    {
        switch (mine)
        {
            case BarMine: return ref barMineUpgradesLocked;
            case GemMine: return ref gemMineUpgradesLocked;
            case CoinMine: return ref coinMineUpgradesLocked;
            default: return ref xpMineUpgradesLocked;
        }
    }

    /// <summary>A mine's two upgrade buttons.</summary>
    internal ref SceneObject? UpgradesOf(int mine)
    {
        switch (mine)
        {
            case BarMine: return ref barMineUpgrades;
            case GemMine: return ref gemMineUpgrades;
            case CoinMine: return ref coinMineUpgrades;
            default: return ref xpMineUpgrades;
        }
    }

    /// <summary>A mine's cycle slider.</summary>
    internal ref Slider? SliderOf(int mine)
    {
        switch (mine)
        {
            case BarMine: return ref barMineSlider;
            case GemMine: return ref gemMineSlider;
            case CoinMine: return ref coinMineSlider;
            default: return ref xpMineSlider;
        }
    }

    /// <summary>The cart's shake a mine plays at each cycle end.</summary>
    internal ref ClipPlayer? AnimOf(int mine)
    {
        switch (mine)
        {
            case BarMine: return ref barMineAnim;
            case GemMine: return ref gemMineAnim;
            case CoinMine: return ref coinMineAnim;
            default: return ref xpMineAnim;
        }
    }

    /// <summary>The burst a mine plays at each cycle end.</summary>
    internal ref ParticleSystem? ParticleOf(int mine)
    {
        switch (mine)
        {
            case BarMine: return ref barMineParticle;
            case GemMine: return ref gemMineParticle;
            case CoinMine: return ref coinMineParticle;
            default: return ref xpMineParticle;
        }
    }

    /// <summary>A mine's cycle progress text.</summary>
    internal ref Label? PercentTextOf(int mine)
    {
        switch (mine)
        {
            case BarMine: return ref barMinePercentText;
            case GemMine: return ref gemMinePercentText;
            case CoinMine: return ref coinMinePercentText;
            default: return ref xpMinePercentText;
        }
    }

    /// <summary>The price on a mine's buy button.</summary>
    internal ref Label? PriceTextOf(int mine)
    {
        switch (mine)
        {
            case BarMine: return ref barMinePrice_text;
            case GemMine: return ref gemMinePrice_text;
            case CoinMine: return ref coinMinePrice_text;
            default: return ref xpMinePrice_text;
        }
    }
}
