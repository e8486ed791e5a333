namespace Quorvane.Game;

/// <summary>
/// Five tabs start locked and open through play or through rewarded videos. Every video watched
/// from a locked tab adds to one count, and the tabs open at 2, 3, 4, 5 and 6 videos in the order
/// worlds, anvil, market, mines, artifacts. The town tab opens only through its skill-tree node.
/// </summary>
public partial class TabScenes
{
    /// <summary>Set only by the town's skill-tree node; never saved.</summary>
    public static bool isTheTownUnlocked;

    public const string OpenColor = "#FFFFFF", LockedColor = "#ADADAD";

    // Tab labels, lock icons and buttons.
    public Label? worldsTabText, theAnilTabText, theMarketTabText, theMinesTabText, artifactsTabText, theTownTabText;
    public SceneObject? worldsTabLock, theAnilTabLock, theMarketTabLock, theMinesTabLock, artifactsTabLock, theTownTabLock;
    public Button? worldsTabButton, theAnvilTabButton, theMarketTabButton, theMinesTabButton, artifactsTabButton, theTownTabButton;

    /// <summary>Redraws every tab label and lock; the level-up, the tree and the artifact pop-up call it.</summary>
    public static void CheckTabsUnlocked()
    {
        ApplyTopTabRewardUnlocks();
        instance?.DrawTabLocks();
    }

    void DrawTabLocks()
    {
        DrawTab("Worlds", worldsTabButton, worldsTabText, worldsTabLock, LocalizationScript.worlds);
        DrawTab("Mines", theMinesTabButton, theMinesTabText, theMinesTabLock, LocalizationScript.theMines);
        DrawTab("Anvil", theAnvilTabButton, theAnilTabText, theAnilTabLock, LocalizationScript.theAnvil);
        DrawTab("Market", theMarketTabButton, theMarketTabText, theMarketTabLock, LocalizationScript.theMarket);
        DrawTab("Artifacts", artifactsTabButton, artifactsTabText, artifactsTabLock, LocalizationScript.artifacts);
        if (isTheTownUnlocked)
        {
            if (theTownTabButton != null) theTownTabButton.Interactable = true;
            theTownTabLock?.SetActive(false);
            SetTextColorFromHex(theTownTabText, OpenColor);
        }
        else
        {
            if (theTownTabButton != null) theTownTabButton.Interactable = false;
            if (theTownTabText != null) theTownTabText.Text = "???????????";
            SetTextColorFromHex(theTownTabText, LockedColor);
        }
    }

    // A locked tab stays clickable, so that the click can offer the video.
    void DrawTab(string name, Button? button, Label? label, SceneObject? lockIcon, string openText)
    {
        if (button != null) button.Interactable = true;
        bool open = IsTopTabRewardUnlocked(name);
        if (label != null) label.Text = open ? openText : GetTopTabRewardText(GetTopTabRewardRequirement(name));
        lockIcon?.SetActive(!open);
        SetTopTabRewardVisual(RewardIconName(name), !open);
        SetTextColorFromHex(label, open ? OpenColor : LockedColor);
    }

    /// <summary>The video icon's object name of a lockable tab.</summary>
    public static string RewardIconName(string screenName) => screenName + "TabRewardIcon";

    /// <summary>Offers a video for a locked tab; true when one was offered (the tab then stays as it is).</summary>
    public bool TryShowTopTabReward(string screenName)
    {
        if (IsTopTabRewardUnlocked(screenName) || GetTopTabRewardRequirement(screenName) == 0) return false;
        Ads.ShowRewarded(() => ApplyTopTabReward(screenName));
        return true;
    }

    /// <summary>A video watched from a locked tab: the count grows, and the tab opens once it is due.</summary>
    public void ApplyTopTabReward(string screenName)
    {
        topTabRewardAdsWatched += 1;
        ApplyTopTabRewardUnlocks();
        CheckTabsUnlocked();
        if (IsTopTabRewardUnlocked(screenName)) SelectTab(screenName);
    }

    /// <summary>Turns the video count into unlocks; it only ever sets flags.</summary>
    public static void ApplyTopTabRewardUnlocks()
    {
        int n = topTabRewardAdsWatched;
        if (n >= 2) isWorldsUnlocked = true;
        if (n >= 3)
        {
            isTheAnvilUnlocked = true;
            SkillTree.STU_UnlockTheAnvil_IsPurchased = true;
            if (SkillTree.STU_UnlockTheAnvil_PurchaseCount < 1) SkillTree.STU_UnlockTheAnvil_PurchaseCount = 1;
        }
        if (n >= 4)
        {
            isTheMarketUnlocked = true;
            SkillTree.STU_UnlockTheMarket_IsPurchased = true;
            if (SkillTree.STU_UnlockTheMarket_PurchaseCount < 1) SkillTree.STU_UnlockTheMarket_PurchaseCount = 1;
        }
        if (n >= 5)
        {
            isTheMineUnlocked = true;
            SkillTree.STU_UnlockTheMines_IsPurchased = true;
            if (SkillTree.STU_UnlockTheMines_PurchaseCount < 1) SkillTree.STU_UnlockTheMines_PurchaseCount = 1;
        }
        if (n >= 6) isArtifactsUnlocked = true;
    }

    public static bool IsTopTabRewardUnlocked(string screenName) => screenName switch
    {
        "Worlds" => LevelMechanics.level > 1 || isWorldsUnlocked,
        "Anvil" => isTheAnvilUnlocked,
        "Market" => isTheMarketUnlocked,
        "Mines" => isTheMineUnlocked,
        "Artifacts" => Artifacts.totalArtifactsFound > 0 || isArtifactsUnlocked,
        _ => true,
    };

    /// <summary>The video count at which a tab opens; 0 for tabs that videos do not open.</summary>
    public static int GetTopTabRewardRequirement(string screenName) => screenName switch
    {
        "Worlds" => 2,
        "Anvil" => 3,
        "Market" => 4,
        "Mines" => 5,
        "Artifacts" => 6,
        _ => 0,
    };

    /// <summary>A locked tab's label: the videos watched so far, at most the requirement, of the requirement.</summary>
    public static string GetTopTabRewardText(int requirement) =>
        "看视频 " + Math.Min(topTabRewardAdsWatched, requirement) + "/" + requirement;

    /// <summary>Shows or hides a tab's video icon, found by name; a missing icon is skipped.</summary>
    public void SetTopTabRewardVisual(string rewardIconName, bool showReward) =>
        // Every level-up redraws the tabs, and a busy field levels up many times a frame: a search of
        // the whole scene (thousands of pooled copies) per icon made those frames stall.
        SceneLookup.FindIncludingInactive(Scene, rewardIconName)?.SetActive(showReward);

    /// <summary>Colours a label from an HTML colour; a text that is none logs a warning and leaves it.</summary>
    public static void SetTextColorFromHex(Label? label, string hexColor)
    {
        if (label == null) return;
        if (Color4.TryParseHex(hexColor, out var c)) label.Color = c;
        else Log.Warning("Invalid hex color: " + hexColor);
    }

    partial void AfterRecordLoaded() => ApplyTopTabRewardUnlocks();
}
