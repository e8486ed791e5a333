using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// The upgrade screen's seven tabs: shows one tab's screen, background and counters, publishes the
/// shown tab to the rest of the game, starts the first-visit tutorials, and owns the start button
/// that sends the player into the next session.
/// </summary>
public partial class TabScenes
{
    public static TabScenes? instance;

    public static bool isInAnvil, isInMarket, isInArtifacts, isInChallenges;

    /// <summary>The shown tab: 1 skill tree … 7 challenges; 0 before the first selection.</summary>
    public static int currentScreen;

    /// <summary>Interface click sounds and the tab-change interstitial are allowed (from 1.1 s after start).</summary>
    public static bool playSound;

    /// <summary>The next pickaxe selection in the anvil stays silent.</summary>
    public static bool dontPlayPickaxeSound;

    /// <summary>The tab names, in the order of their numbers 1..7.</summary>
    public static readonly string[] TabNames = { "SkillTree", "Worlds", "Anvil", "Market", "Mines", "Artifacts", "Challenges" };

    // Managers, set in the scene.
    public Worlds? worldsScript;
    public OreGemsAndCoins? oreGemScript;
    public AudioManager? audioManager;
    public Tutorials? tutorialsScript;
    public TheAnvil? theAnvilScript;
    public TheMarket? theMarketScript;
    public SetMiningSceen? setMiningScreenScript;
    public TheMines? theMinesScript;
    public Transitions? transitionScript;

    // Screens, backgrounds and the text objects the marker sits on, per tab.
    public SceneObject? skillTreeScreen, worldsScreen, anvilSreen, marketScreen, minesScreen, artifactsScreen, challengesScreen;
    public SceneObject? skillTreeBG, worldsBG, anvilBG, marketBG, minesBG, artifactsBG, challengesBG;
    public SceneObject? skillTreeText, worldsText, anvilText, marketText, minesText, artifactsText, challengesText;

    // Counter frames, and the grids inside them (the scene may make a grid its frame itself).
    public SceneObject? allTotalBarsFrame, allTotalCoinsFrame, allTotalGemsFrame, totalTalentPointFrame, masteryPointsFrame;
    public SceneObject? allBars, allCoins, allGems;

    public SceneObject? tabSelected, canvas_UpgradeScreen, canvas_Particles;
    public SceneObject? theMineUpgradesFrame, worldsTextParent, equippedPickaxeFrame, challengesCompletedText, artifactToggle;
    public SceneObject? talentCardCollection, sharedBuffsSmalFrame, xpSlider, levelUpText, infoIcon, skillTreeToggle, theCoreScreen;
    public SceneObject? exclamationMark_worldAfford, exclamationMark_mastery1, exclamationMark_mastery2, artifactExcl;
    public SceneObject? endingPopUpFrame, endingAnimFrame, world8_bg;

    /// <summary>Plays the ending pop-up's animated frame; set by the ending's scene.</summary>
    public Action? playEndingAnim;

    public SceneObject? skillTreeRandomRewardButton;
    bool hasSyncedSkillTreeRandomRewardVisible, lastSkillTreeRandomRewardVisible;

    static readonly WaitSeconds LocksAfter = new(0.1f), SoundsAfter = new(1f);

    protected override void OnCreate()
    {
        if (instance == null || !SceneObject.Exists(instance.Object)) instance = this;
        SelectTab("SkillTree");
        StartRoutine(wait());
    }

    IEnumerator wait()
    {
        yield return LocksAfter;
        CheckTabsUnlocked();
        yield return SoundsAfter;
        playSound = true;
    }

    // Each frame the reward button follows the screens; a missing one is looked for again only by
    // the tab changes and wipes, since a search of the whole scene every frame costs milliseconds.
    protected override void OnLateFrame()
    {
        if (skillTreeRandomRewardButton != null) SetSkillTreeRandomRewardVisible(ShouldShowSkillTreeRandomReward());
    }

    AudioManager? Audio => audioManager ?? AudioManager.Instance;

    Tutorials? TutorialsManager => tutorialsScript ??= Scene.FindFirst<Tutorials>(includeInactive: true);

    /// <summary>Number 1..7 of a tab name; 0 for any other name.</summary>
    public static int NumberOf(string screenName) => Array.IndexOf(TabNames, screenName) + 1;

    /// <summary>Shows the named tab; a locked tab that videos can open offers a video instead.</summary>
    public void SelectTab(string screenName)
    {
        if (playSound) Audio?.Play("UIClick1");
        CheckTabsUnlocked();
        if (TryShowTopTabReward(screenName)) return;
        if (screenName != "SkillTree") SetSkillTreeRandomRewardVisible(false);
        (oreGemScript ?? Scene.FindFirst<OreGemsAndCoins>(includeInactive: true))?.LatestWordMultiplier();
        int number = NumberOf(screenName);
        if (number != 0 && currentScreen == number)
        {
            // The shown tab again: only the mines' world multipliers are refreshed.
            theMinesScript?.UpdateChances();
            return;
        }
        if (playSound) Ads.ShowBlackInterstitial();
        worldsScript?.CheckFinalWorldKeys();
        // The node panel stands beside the tree's screen, not in it: held open by a click, it would
        // stay over the next tab when the tab's press also reached a node under the tab bar.
        SkillTree.instance?.CloseSkillTreeTooltip();

        HideAll(skillTreeToggle, theCoreScreen, xpSlider, talentCardCollection, artifactToggle, masteryPointsFrame, challengesCompletedText,
            equippedPickaxeFrame, theMineUpgradesFrame, worldsTextParent, allTotalBarsFrame, allTotalCoinsFrame, totalTalentPointFrame, allTotalGemsFrame);
        HideAll(skillTreeBG, worldsBG, anvilBG, marketBG, minesBG, artifactsBG, challengesBG);
        isInSkillTree = isInWorlds = isInAnvil = isInMarket = isInMines = isInArtifacts = isInChallenges = false;
        CheckMinePopUps();
        HideAll(skillTreeScreen, worldsScreen, anvilSreen, marketScreen, minesScreen, artifactsScreen, challengesScreen);
        HighlightCurrency.ClearAllHighlights();
        SetSkillTreeRandomRewardVisible(false);

        switch (screenName)
        {
            case "SkillTree": ShowSkillTree(); break;
            case "Worlds": ShowWorlds(); break;
            case "Anvil": ShowAnvil(); break;
            case "Market": ShowMarket(); break;
            case "Mines": ShowMines(); break;
            case "Artifacts": ShowArtifacts(); break;
            case "Challenges": ShowChallenges(); break;
        }
        ShowCounterFrames();
        if (currentScreen != 5) levelUpText?.SetActive(false);
        infoIcon?.SetActive(true);
        theMinesScript?.UpdateChances();
    }

    void ShowSkillTree()
    {
        MarkTab(skillTreeText);
        isInSkillTree = true;
        currentScreen = 1;
        ShowAll(skillTreeScreen, skillTreeBG);
        if (TheEnding.isInTheCoreScreen)
        {
            skillTreeScreen?.SetActive(false);
            theCoreScreen?.SetActive(true);
        }
        SetSkillTreeRandomRewardVisible(ShouldShowSkillTreeRandomReward());
        if (TheEnding.isEndingCompleted) skillTreeToggle?.SetActive(true);
    }

    void ShowWorlds()
    {
        HideAll(exclamationMark_worldAfford, exclamationMark_mastery1);
        MarkTab(worldsText);
        isInWorlds = true;
        currentScreen = 2;
        ShowAll(worldsScreen, worldsBG, worldsTextParent);
        if (Worlds.isWorld2Unlocked) talentCardCollection?.SetActive(true);
        bool masteryDue = !Tutorials.tutPlayed_masteryPoints && LevelMechanics.totalMasteryPoints >= 1;
        if (!Tutorials.tutPlayed_worlds)
        {
            // The pair mark only while tutorials show: set with them off, nothing would clear it.
            if (masteryDue && Tutorials.shouldTutotialBlocksAppear) Tutorials.didBothWorldAndMasteryAppear = true;
            Tutorial(2);
        }
        if (masteryDue) Tutorial(3);
    }

    void ShowAnvil()
    {
        MarkTab(anvilText);
        isInAnvil = true;
        currentScreen = 3;
        ShowAll(anvilSreen, anvilBG, equippedPickaxeFrame);
        sharedBuffsSmalFrame?.SetActive(Worlds.isSharedBuffsChosen);
        if (!Tutorials.tutPlayed_pickaxes) Tutorial(5);
        dontPlayPickaxeSound = true;
        theAnvilScript?.SelectPickaxe(TheAnvil.pickaxeNumberSelected);
    }

    void ShowMarket()
    {
        MarkTab(marketText);
        isInMarket = true;
        currentScreen = 4;
        ShowAll(marketScreen, marketBG);
        if (!Tutorials.tutPlayed_theMarket)
        {
            Tutorial(6);
            theMarketScript?.SetAllExclOff();
        }
    }

    void ShowMines()
    {
        if (TheMines.isXpMinePurchased) xpSlider?.SetActive(true);
        isInMines = true;
        theMinesScript?.CheckMineUnlocked();
        theMineUpgradesFrame?.SetActive(true);
        MarkTab(minesText);
        currentScreen = 5;
        ShowAll(minesScreen, minesBG);
        if (!Tutorials.tutPlayed_theMines) Tutorial(7);
    }

    void ShowArtifacts()
    {
        artifactExcl?.SetActive(false);
        MarkTab(artifactsText);
        isInArtifacts = true;
        currentScreen = 6;
        ShowAll(artifactsScreen, artifactsBG, artifactToggle);
        if (!Tutorials.tutPlayed_artifacts) Tutorial(8);
    }

    void ShowChallenges()
    {
        // The marker frames this tab as it does the others, so it never stays on the tab left behind.
        MarkTab(challengesText);
        isInChallenges = true;
        currentScreen = 7;
        ShowAll(challengesScreen, challengesBG, challengesCompletedText);
    }

    // The counters that go with the shown tab.
    void ShowCounterFrames()
    {
        switch (currentScreen)
        {
            case 1:
                allTotalBarsFrame?.SetActive(true);
                if (SettingsOptions.viewGemsInSkillTree || TheEnding.isInTheCoreScreen) allTotalGemsFrame?.SetActive(true);
                break;
            case 2:
                totalTalentPointFrame?.SetActive(true);
                if (LevelMechanics.didUnlockMasteryPoints) masteryPointsFrame?.SetActive(true);
                break;
            case 3:
            case 5:
                ShowAll(allTotalBarsFrame, allTotalGemsFrame);
                break;
            case 4:
                ShowAll(allTotalCoinsFrame, allTotalGemsFrame);
                break;
        }
    }

    // A first-visit tutorial; with tutorials off it is marked played at once.
    void Tutorial(int n)
    {
        TutorialsManager?.TutorialPopUp(n);
        if (!Tutorials.shouldTutotialBlocksAppear) Tutorials.MarkPlayed(n);
    }

    void MarkTab(SceneObject? text)
    {
        if (tabSelected == null || text == null) return;
        tabSelected.Transform.SetParent(text.Transform, keepWorld: false);
        tabSelected.Transform.LocalScale = new Vector3(0.92f, 0.92f, 1f);
        tabSelected.Transform.LocalPosition = Vector3.Zero;
    }

    static void HideAll(params SceneObject?[] objects)
    {
        foreach (var o in objects) o?.SetActive(false);
    }

    static void ShowAll(params SceneObject?[] objects)
    {
        foreach (var o in objects) o?.SetActive(true);
    }

    /// <summary>The start button: into a session in the selected world, or the ending pop-up in world 12.</summary>
    public void QuorvaneBTN()
    {
        // Every starter does nothing during a wipe, so a double press starts one session.
        if (Transitions.IsBusy) return;
        if (Worlds.levelSelected != 8) world8_bg?.SetActive(false);
        if (Worlds.levelSelected == 12 && !TheEnding.isEndingCompleted)
        {
            if (!endingIsPlaying)
            {
                Audio?.Play("UIClick1");
                Ads.ShowBlackInterstitial();
                endingPopUpFrame?.SetActive(true);
                endingAnimFrame?.SetActive(true);
                playEndingAnim?.Invoke();
                return;
            }
            var session = setMiningScreenScript ?? SetMiningSceen.instance;
            if (SettingsOptions.isLofiOn) session?.SoundVolumeSet("MusicLofi", true, 1f, 0f, 1.5f, false);
            else session?.SoundVolumeSet("Music", true, 0.55f, 0f, 1.5f, false);
        }
        var wipe = transitionScript ?? Transitions.Instance;
        if (wipe == null) return;
        Transitions.dontOpenSettings = true;
        Transitions.isUpgradeSceenTransition = true;
        Ads.ShowBlackInterstitial();
        Ads.ShowBoxAd();
        wipe.StartTransition(true);
        // Marked only now: the wipe's first step, run inside the call, begins building an unmarked field.
        if (Transitions.isInTransition) MarkFieldBuilt(Worlds.levelSelected);
    }

    static void MarkFieldBuilt(int world)
    {
        switch (world)
        {
            case 1: Worlds.isLevel1Loaded = true; break;
            case 2: Worlds.isLevel2Loaded = true; break;
            case 3: Worlds.isLevel3Loaded = true; break;
            case 4: Worlds.isLevel4Loaded = true; break;
            case 5: Worlds.isLevel5Loaded = true; break;
            case 6: Worlds.isLevel6Loaded = true; break;
            case 7: Worlds.isLevel7Loaded = true; break;
            case 8: Worlds.isLevel8Loaded = true; break;
            case 9: Worlds.isLevel9Loaded = true; break;
            case 10: Worlds.isLevel10Loaded = true; break;
            case 11: Worlds.isLevel11Loaded = true; break;
            case 12: Worlds.isLevel12Loaded = true; break;
            case 13: Worlds.isLevelSecretLoaded = true; break;
        }
    }

    /// <summary>The ending pop-up's play button: the ending session with the music faded out.</summary>
    public void PressPlayEnding()
    {
        endingIsPlaying = true;
        QuorvaneBTN();
        Audio?.Play("UIClick1");
    }

    /// <summary>The ending pop-up's close button.</summary>
    public void PressCloseEnding()
    {
        Audio?.Play("UIClick1");
        Screen.Cursor = CursorShape.Default;
        endingIsPlaying = false;
        endingPopUpFrame?.SetActive(false);
    }

    /// <summary>Under the wipe at a session start: the upgrade screen hidden, back on the skill-tree tab.</summary>
    public void TransitionReset()
    {
        HideAll(allCoins, talentCardCollection, masteryPointsFrame, challengesCompletedText, equippedPickaxeFrame, theMineUpgradesFrame,
            worldsTextParent, artifactToggle, canvas_UpgradeScreen, canvas_Particles, allTotalCoinsFrame, totalTalentPointFrame, allTotalGemsFrame);
        HideAll(worldsScreen, anvilSreen, marketScreen, minesScreen, artifactsScreen, challengesScreen);
        HideAll(worldsBG, anvilBG, marketBG, minesBG, artifactsBG, challengesBG);
        isInWorlds = isInAnvil = isInMarket = isInMines = isInArtifacts = isInChallenges = false;
        isInSkillTree = true;
        currentScreen = 1;
        ShowAll(skillTreeScreen, skillTreeBG, allTotalBarsFrame);
        if (TheEnding.isInTheCoreScreen)
        {
            skillTreeScreen?.SetActive(false);
            theCoreScreen?.SetActive(true);
        }
        SetSkillTreeRandomRewardVisible(ShouldShowSkillTreeRandomReward());
        MarkTab(skillTreeText);
    }

    /// <summary>Under the wipe at the full reset.</summary>
    public void ResetTabScenes()
    {
        endingIsPlaying = false;
        HideAll(theCoreScreen, skillTreeToggle, exclamationMark_worldAfford, exclamationMark_mastery2, exclamationMark_mastery1, sharedBuffsSmalFrame, artifactExcl);
        TransitionReset();
        CheckTabsUnlocked();
    }

    static readonly List<SceneObject> popUps = new();

    /// <summary>The idle mines' flying bars and gems go back to the pool; inactive ones are skipped.</summary>
    public void CheckMinePopUps()
    {
        var pool = ObjectPool.instance;
        if (pool == null) return;
        Scene.FindAllWithTag("BarPopUp", popUps);
        foreach (var o in popUps) if (o.ActiveInHierarchy) pool.ReturnBarPopUpToPool(o);
        Scene.FindAllWithTag("GemPopUp", popUps);
        foreach (var o in popUps) if (o.ActiveInHierarchy) pool.ReturnGemMinePopUpToPool(o);
        popUps.Clear();
    }

    // --- The skill tree's random-reward button (its offer comes with the skill tree) ---

    /// <summary>The button shows only on the skill-tree tab, outside menus, statistics, sessions and wipes.</summary>
    public bool ShouldShowSkillTreeRandomReward() =>
        isInSkillTree && !SettingsOptions.isInMainMenu && !SettingsOptions.isInSettings && !Stats.isInStatFrame
        && !SetMiningSceen.isInMiningSession && !Transitions.isInTransition;

    public void SetSkillTreeRandomRewardVisible(bool visible)
    {
        if (skillTreeRandomRewardButton == null)
        {
            skillTreeRandomRewardButton = FindSkillTreeRandomRewardButton();
            if (skillTreeRandomRewardButton == null) return;
        }
        var button = skillTreeRandomRewardButton;
        if (hasSyncedSkillTreeRandomRewardVisible && lastSkillTreeRandomRewardVisible == visible && button.ActiveSelf == visible) return;
        button.SetActive(visible);
        hasSyncedSkillTreeRandomRewardVisible = true;
        lastSkillTreeRandomRewardVisible = visible;
        if (visible) button.Transform.SetAsLastSibling();
    }

    public void SyncSkillTreeRandomRewardVisible() => SetSkillTreeRandomRewardVisible(ShouldShowSkillTreeRandomReward());

    public SceneObject? FindSkillTreeRandomRewardButton()
    {
        const string name = "SkillTreeRandomRewardButton";
        return FindSceneChildIncludingInactive(FindSceneObjectIncludingInactive("Canvas_UpgradeScreen"), name)
            ?? FindSceneObjectIncludingInactive(name);
    }

    /// <summary>The first object of the scene, active or not, with that name.</summary>
    public SceneObject? FindSceneObjectIncludingInactive(string objectName) => Scene.FindIncludingInactive(objectName);

    /// <summary>The first of <paramref name="root"/> and its descendants, active or not, with that name.</summary>
    public static SceneObject? FindSceneChildIncludingInactive(SceneObject? root, string objectName)
    {
        if (root == null) return null;
        if (root.Name == objectName) return root;
        var t = root.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var found = FindSceneChildIncludingInactive(t.GetChild(i).Object, objectName);
            if (found != null) return found;
        }
        return null;
    }
}
