using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// The circle wipe between screens. A button sets one request flag and calls
/// <see cref="StartTransition"/>; the circle grows over the screen, the request is carried out
/// while it covers everything, and the circle shrinks again. At start-up the same circle opens as
/// an iris over the main menu.
/// </summary>
public partial class Transitions : Behaviour
{
    public static Transitions? Instance;

    /// <summary>A session started from the upgrade screen is under way: no settings panel, no dragging.</summary>
    public static bool dontOpenSettings;

    /// <summary>Request: start a session from the upgrade screen.</summary>
    public static bool isUpgradeSceenTransition;

    /// <summary>Request: leave the results frame for the upgrade screen.</summary>
    public static bool isMiningSessionTransition_upgrades;

    /// <summary>Request: another session in the same world from the results frame.</summary>
    public static bool isMiningSessionTransition_qrv;

    /// <summary>A wipe runs, from <see cref="StartTransition"/> to the end of its opening half.</summary>
    public static bool isInTransition;

    /// <summary>The world-core pop-up is open.</summary>
    public static bool isInCorePopUp;

    /// <summary>The circle's scale when it covers the whole canvas.</summary>
    public const float CoveredScale = 26f;

    public const float HalfSeconds = 0.35f, ClosedSeconds = 0.35f, IrisSeconds = 1.2f, WavesDelay = 0.5f, BannerDelay = 0.35f;

    /// <summary>True from creation until the opening iris has finished.</summary>
    public bool startTransition;

    // Managers, set in the scene.
    public AudioManager? audioManager;
    public SkillTree? skillTreeScript;
    public ResetVariables? resetScript;
    public TheAnvil? theAnvilSCript, anvilScript;
    public ZoomAndDrag? zoomScript;
    public TheEnding? endingScript;
    public TabScenes? tabScenesScript;
    public SetMiningSceen? setMiningSceenScript;
    public LevelMechanics? levelScript;
    public Worlds? worldsScript;
    public LocalizationScript? locScript;
    public OreGemsAndCoins? oreGemsAndCoinsScript;
    public TheMines? minesScript;
    public TheMarket? theMarketScript;
    public Artifacts? artifactScript;

    // Objects, set in the scene; a missing one is skipped.
    public SceneObject? circleObject, transitionBlock;
    public SceneObject? upgradeScreen, particlesUpgradeScreen, canvas_upgradeScreen, canvas_particlesUpgradeSreen;
    public SceneObject? mainMenuBackground, mainMenyUI, settings, mainMenuSettingsBtn, resetFrame, settingsFrame;
    public SceneObject? artifactFoundPopUp, artifactStuckParent, artifactStuckParentParent;
    public SceneObject? allGems, allCoins, xpSlider, itemsUsedFrame;
    public SceneObject? endingFrame, treasureChest, endingToggle, skillTreeScreen, worldCoreScreen, endingPopUpFrame, endingPopUp;
    public SceneObject? coreTreeAnim, endingAnim, endingGoldTiles, goldTiles;
    public SceneObject? goldOreFrame, allOresFrame, allGemsFrame, levelSlider, timer, itemsTopRight, endSessionBtn, multipliersTexts;

    static readonly WaitSeconds Closed = new(ClosedSeconds), Iris = new(IrisSeconds), BeforeWaves = new(WavesDelay), BeforeBanner = new(BannerDelay);

    // Whether the switch under the circle led into a session, so the opening half starts its waves once.
    bool opensOnSession;

    protected override void OnCreate()
    {
        if (Instance == null || !SceneObject.Exists(Instance.Object)) Instance = this;
        startTransition = true;
        mainMenuSettingsBtn?.SetActive(false);
        StartRoutine(Wait());
    }

    /// <summary>True while a wipe or the start-up iris runs; screen buttons ignore presses meanwhile.</summary>
    public static bool IsBusy => isInTransition || (Instance != null && Instance.startTransition);

    /// <summary>
    /// Starts a wipe: the circle closes, the raised request is carried out under it, and it opens.
    /// The argument has no effect. A call while a wipe or the iris runs is refused with a warning,
    /// so a double press never runs the switch twice.
    /// </summary>
    public void StartTransition(bool scaleUp)
    {
        if (IsBusy)
        {
            Log.Warning("A screen change was asked for while the circle was already moving; ignored.");
            return;
        }
        isInTransition = true;
        StartRoutine(ScaleCircleCoroutine(true));
    }

    /// <summary>The opening iris: the circle stays full for 1.2 s, then shrinks.</summary>
    public IEnumerator Wait()
    {
        if (circleObject != null)
        {
            circleObject.SetActive(true);
            circleObject.Transform.LocalScale = new Vector3(CoveredScale, CoveredScale, 1f);
        }
        // The block layer holds back clicks under the iris too.
        transitionBlock?.SetActive(true);
        yield return Iris;
        StartRoutine(ScaleCircleCoroutine(false));
    }

    /// <summary>One half of the wipe: <paramref name="scaleUp"/> closes and then switches, otherwise it opens.</summary>
    public IEnumerator ScaleCircleCoroutine(bool scaleUp)
    {
        isInTransition = true;
        (audioManager ?? AudioManager.Instance)?.Play("Transition");
        SetMiningSceen.totalRocksOnScreen = 0;
        if (isUpgradeSceenTransition) Session?.SetTheLevel();
        float from = scaleUp ? 0f : CoveredScale, to = scaleUp ? CoveredScale : 0f;
        circleObject?.SetActive(true);
        transitionBlock?.SetActive(true);
        SetCircleScale(from);

        float elapsed = 0f;
        while (elapsed < HalfSeconds)
        {
            elapsed += Clock.Delta;
            SetCircleScale(from + (to - from) * Math.Clamp(elapsed / HalfSeconds, 0f, 1f));
            yield return null;
        }
        SetCircleScale(to);

        if (scaleUp)
        {
            yield return Closed;
            SwitchUnderCover();
            // Still covered: a pause here shows nothing (the window gives memory back).
            QuietMoment.Now();
            StartRoutine(ScaleCircleCoroutine(false));
        }
        else EndOfOpening();
    }

    void SetCircleScale(float s)
    {
        if (circleObject != null) circleObject.Transform.LocalScale = new Vector3(s, s, 1f);
    }

    SetMiningSceen? Session => setMiningSceenScript ?? SetMiningSceen.instance;

    OreGemsAndCoins? Ledger => oreGemsAndCoinsScript ?? Session?.oreScript;

    /// <summary>
    /// Everything the wipe does while the circle covers the screen, in its fixed order: the
    /// common sweep and zeroing, then the raised request, then the session values and displays.
    /// </summary>
    public void SwitchUnderCover()
    {
        var session = Session;
        // 1–2: leftover field objects and the session's ores and gems.
        session?.ReturnObjectsToPool();
        Ledger?.ResetOresAndGemsThisRound();
        // 3: leaving the results frame ends the session's doubled reward and its trial artifacts.
        if (isMiningSessionTransition_upgrades || isMiningSessionTransition_qrv) SetMiningSceen.ResetSessionRewardAdState();
        // 4–5: running totals and the session's artifact marks.
        ZeroRunningTotals();
        ClearSessionArtifacts();
        // 6: the found-artifact pop-up and the stuck-artifact marker go home.
        artifactFoundPopUp?.SetActive(false);
        Artifacts.Park(artifactStuckParent, artifactStuckParentParent);
        // 7: a session from the upgrade screen.
        if (isUpgradeSceenTransition)
        {
            tabScenesScript?.CheckMinePopUps();
            TheMarket.isInMiningSessionWithItems = true;
            xpSlider?.SetActive(true);
            session?.ReturnObjectsToPool();
            tabScenesScript?.TransitionReset();
            UseFreeItems();
        }
        // 8: back to the upgrade screen.
        if (isMiningSessionTransition_upgrades)
        {
            if (TheEnding.isEndingCompleted) endingToggle?.SetActive(true);
            TheAnvil.pickaxe19MultiplierMAX = 0;
            theMarketScript?.ResetBetweenTransitions();
            particlesUpgradeScreen?.SetActive(true);
            upgradeScreen?.SetActive(true);
        }
        // 9: another session in the same world.
        if (isMiningSessionTransition_qrv)
        {
            TheMarket.isInMiningSessionWithItems = true;
            theMarketScript?.ResetBetweenTransitions();
            TheMarket.timeAddedWhenUseItems = 0;
            TheAnvil.pickaxe19MultiplierMAX = 0;
            if (TheMarket.isAutoUseItems) theMarketScript?.UseAllAvialableItems();
            UseFreeItems();
        }
        // 10: Play on the main menu; the very first play goes straight into world 1.
        opensOnSession = isUpgradeSceenTransition || isMiningSessionTransition_qrv;
        if (SettingsOptions.pressPlayMainMenu)
        {
            if (!Tutorials.tutPlayed_afterFirstSession)
            {
                Worlds.levelSelected = 1;
                canvas_particlesUpgradeSreen?.SetActive(false);
                canvas_upgradeScreen?.SetActive(false);
                session?.SetTheLevel();
                if (Worlds.levelSelected == 1) Worlds.isLevel1Loaded = true;
                opensOnSession = true;
            }
            else
            {
                // A menu reached from the first session's results left the upgrade screen hidden:
                // this Play leads there, so it is shown again.
                particlesUpgradeScreen?.SetActive(true);
                upgradeScreen?.SetActive(true);
            }
            mainMenuSettingsBtn?.SetActive(true);
            mainMenuBackground?.SetActive(false);
            mainMenyUI?.SetActive(false);
            skillTreeScript?.CheckFallingParticles(false, 463);
        }
        // 11: back to the main menu.
        if (SettingsOptions.pressBackToMainMenu)
        {
            mainMenuSettingsBtn?.SetActive(false);
            mainMenuBackground?.SetActive(true);
            mainMenyUI?.SetActive(true);
            settings?.SetActive(false);
            skillTreeScript?.CheckFallingParticles(false, 550);
        }
        // 12: the coming session's values.
        TheAnvil.SetCircleSize();
        TheAnvil.SetPickaxeDamage();
        worldsScript?.SetTalentsMultipliers();
        worldsScript?.SetOreAndXPMultiplier();
        // 13: per-session effect state.
        ZeroSessionEffects();
        // 14: the clock back to full, the session's experience, the mines' unlocks.
        session?.SetTimerBeginning();
        LevelMechanics.ResetBetweenTransitions();
        minesScript?.CheckMineUnlocked();
        // 15–16: gem and coin counters.
        allGems?.SetActive(SettingsOptions.viewGemsInSkillTree && isMiningSessionTransition_upgrades);
        if (TabScenes.currentScreen != 4 && TabScenes.currentScreen != 5) allCoins?.SetActive(false);
        // 17: the full reset, ending on the main menu.
        if (SettingsOptions.pressedResetBTN) FullReset();
        // 18: to the world core.
        if (TheEnding.pressedToTheWorldCore) OpenWorldCore();
        // 19: the main menu is left.
        if (TabScenes.isInMines && SettingsOptions.pressPlayMainMenu)
        {
            SettingsOptions.isInMainMenu = false;
            allGems?.SetActive(true);
        }
        if (SettingsOptions.pressPlayMainMenu) SettingsOptions.isInMainMenu = false;
        // 20: the ending's display or the normal one.
        SetSessionDisplay();
        // 21: gem counters on the skill tree after Play.
        if (SettingsOptions.pressPlayMainMenu && TabScenes.isInSkillTree && SettingsOptions.viewGemsInSkillTree) allGems?.SetActive(true);
        // 22.
        Ledger?.DisplayCurrentMultiplier();
    }

    // On-the-house items, the tenth pickaxe's free item and the item frame's placement.
    void UseFreeItems()
    {
        if (Worlds.isOnTheHouseChosen) theMarketScript?.OnTheHouseUseItems(Worlds.onTheHouseItemCount);
        if (TheAnvil.pickaxeNumberEquipped == 9 || TheAnvil.sharedBuffsEquipped[9])
        {
            if (Rng.Range(0f, 100f) < TheAnvil.pickaxe10ItemUseChance) theMarketScript?.OnTheHouseUseItems(1);
        }
        SetItemUsedFrame();
    }

    /// <summary>The totals that grow during a session; every wipe starts them from 0.</summary>
    static void ZeroRunningTotals()
    {
        Worlds.expansionIncreaseTotal = 0;
        Worlds.steadyGainsMultiplierTotal = 0;
        Worlds.risingPowerIncreaseTotal = 0;
        SkillTree.oreMultiplier10SecTotal = 0;
        SkillTree.oreMultiplier15SecTotal = 0;
        SkillTree.xpMultiplier10SecTotal = 0;
        SkillTree.circleSize10SecTotal = 0;
        SetMiningSceen.totalOresOnScreen = 0;
        SetMiningSceen.totalGemsOnScreen = 0;
        OreGemsAndCoins.totalHaloMultiplier = 0;
    }

    static void ClearSessionArtifacts()
    {
        Artifacts.oneArtifactSpawned = false;
        Artifacts.oneArtifactMined = false;
        Artifacts.setArtifactFrame = false;
        for (int i = 0; i < 36; i++) Artifacts.SpawnedFlag(i) = false;
        OreGemsAndCoins.mostOresMined = 0;
        OreGemsAndCoins.mostGemsMined = 0;
    }

    /// <summary>Beams, bombs, mushrooms, pickaxe counters and the on-screen caps of one session.</summary>
    static void ZeroSessionEffects()
    {
        SpawnProjectiles.ResetUnderCover();
        TheMarket.totalOreMushroom = 0;
        TheMarket.totalGemMushroom = 0;
        TheMarket.totalXpMushroom = 0;
        TheMarket.totalDamageMushroom = 0;
        TheAnvil.pickaxe8ThresholdReached = false;
        TheAnvil.pickaxe20ThresholdReached = false;
        TheAnvil.pickaxe8RocksMined = 0;
        TheAnvil.pickaxe15RocksMined = 0;
        TheAnvil.pickaxe15TimesHitThreshold = 0;
        TheAnvil.pickaxe22OreMultiplierMAX = 0;
        TheAnvil.pickaxe20RocksMined = 0;
        SpawnProjectiles.totalPickaxesOnScreen = 0;
    }

    void FullReset()
    {
        SettingsOptions.isInSettings = false;
        resetFrame?.SetActive(false);
        settingsFrame?.SetActive(false);
        var reset = resetScript ?? Scene.FindFirst<ResetVariables>(includeInactive: true);
        reset?.ResetBalanceVariables();
        reset?.ResetNonBalanceVariables();
        Session?.ReturnObjectsToPool();
        tabScenesScript?.ResetTabScenes();
        skillTreeScript?.ResetSkillTree();
        worldsScript?.WorldsReset();
        theAnvilSCript?.ResetTheAnvil();
        theMarketScript?.ResetTheMarket();
        minesScript?.ResetTheMines();
        artifactScript?.ResetArtifacts();
        levelScript?.ResetLevel();
        Ledger?.ResetOresGemsCoins();
        zoomScript?.ResetZoom();
        endingScript?.ResetEnding();
        mainMenuSettingsBtn?.SetActive(false);
        mainMenuBackground?.SetActive(true);
        mainMenyUI?.SetActive(true);
        settings?.SetActive(false);
        skillTreeScript?.CheckFallingParticles(false, 550);
        skillTreeScript?.CheckFallingParticles(true, 550);
        canvas_particlesUpgradeSreen?.SetActive(true);
        canvas_upgradeScreen?.SetActive(true);
        // Last: the texts that follow game state (ores per bar, tab locks) show the fresh game.
        locScript?.NoChangeStrings();
    }

    void OpenWorldCore()
    {
        isInCorePopUp = true;
        endingFrame?.SetActive(false);
        treasureChest?.SetActive(false);
        endingToggle?.SetActive(true);
        skillTreeScreen?.SetActive(false);
        worldCoreScreen?.SetActive(true);
        endingPopUp?.SetActive(true);
        endingAnim?.SetActive(false);
        coreTreeAnim?.SetActive(true);
        endingPopUpFrame?.SetActive(false);
        SetMiningSceen.isInMiningSession = false;
        TheEnding.isInTheCoreScreen = true;
        TabScenes.endingIsPlaying = false;
        theMarketScript?.ResetBetweenTransitions();
        particlesUpgradeScreen?.SetActive(true);
        upgradeScreen?.SetActive(true);
        allGems?.SetActive(true);
    }

    void SetSessionDisplay()
    {
        bool ending = TabScenes.endingIsPlaying;
        if (ending)
        {
            StartRoutine(ShortDelay());
            endingFrame?.SetActive(false);
        }
        treasureChest?.SetActive(ending);
        goldOreFrame?.SetActive(!ending);
        allOresFrame?.SetActive(!ending);
        allGemsFrame?.SetActive(!ending);
        levelSlider?.SetActive(!ending);
        timer?.SetActive(!ending);
        itemsTopRight?.SetActive(!ending);
        endSessionBtn?.SetActive(!ending);
        multipliersTexts?.SetActive(!ending);
        endingGoldTiles?.SetActive(ending);
        if (ending) goldTiles?.SetActive(false);
        else goldTiles?.SetActive(Worlds.levelSelected == 12);
    }

    /// <summary>What the opening half does once the circle is gone.</summary>
    void EndOfOpening()
    {
        if (!startTransition)
        {
            // One wave per wipe, and only when the wipe opened on a session.
            if (opensOnSession)
            {
                SetMiningSceen.isSessionStarting = true;
                StartRoutine(Waves());
            }
            if (!Tutorials.tutPlayed_afterFirstSession && !Tutorials.shouldTutotialBlocksAppear) Tutorials.tutPlayed_afterFirstSession = true;
            if (isMiningSessionTransition_upgrades)
            {
                dontOpenSettings = false;
                TheMarket.isInMiningSessionWithItems = false;
            }
        }
        if (TheEnding.pressedToTheWorldCore) dontOpenSettings = false;
        opensOnSession = false;
        isMiningSessionTransition_qrv = false;
        isUpgradeSceenTransition = false;
        isMiningSessionTransition_upgrades = false;
        SettingsOptions.pressPlayMainMenu = false;
        SettingsOptions.pressBackToMainMenu = false;
        SettingsOptions.pressedResetBTN = false;
        TheEnding.pressedToTheWorldCore = false;
        transitionBlock?.SetActive(false);
        circleObject?.SetActive(false);
        isInTransition = false;
        SettingsOptions.isInResetFrame = false;
        startTransition = false;
    }

    /// <summary>The rows bounce in half a second after the circle has opened.</summary>
    public IEnumerator Waves()
    {
        yield return BeforeWaves;
        // Without a session no clock starts to end the lead-in, so it ends here.
        if (Session is { } session) session.StartWaveAnim();
        else SetMiningSceen.isSessionStarting = false;
    }

    /// <summary>The ending session's banner, a moment after the switch.</summary>
    public IEnumerator ShortDelay()
    {
        yield return BeforeBanner;
        Session?.SetStartMiningTextWithBounce();
    }

    /// <summary>Places the frame of used market items; many items in worlds 11 and 12 make it smaller.</summary>
    public void SetItemUsedFrame()
    {
        if (itemsUsedFrame == null) return;
        var t = itemsUsedFrame.Transform;
        float scale = 0.6034f;
        var at = new Vector3(762.3f, 351.1f, 0f);
        int used = 0;
        foreach (int times in TheMarket.itemUsedTimes) if (times > 0) used++;
        if (used > 22 && Worlds.levelSelected == 11) { scale = 0.5459f; at = new Vector3(768.4f, 360.4f, 0f); }
        else if (used > 22 && Worlds.levelSelected == 12) { scale = 0.536f; at = new Vector3(770.8f, 360.4f, 0f); }
        t.LocalScale = new Vector3(scale, scale, t.LocalScale.Z);
        UiPlace.SetLocalPosition(t, itemsUsedFrame.GetComponent<UiRect>(), at);
    }
}
