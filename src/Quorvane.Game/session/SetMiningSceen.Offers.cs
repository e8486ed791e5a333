/*
 * Shows the offers, draws the trials at random and hands out what a finished video earned.
 * SetMiningRewardButtonsVisible records the visibility, builds missing buttons and ends in
 * RefreshMiningTrialRewardButtons, which rolls the trials if none are rolled yet and redraws their
 * icons from the slot arrays. A click reaches a Reward method, which gives Ads.ShowRewarded a
 * callback that applies the reward. ResetSessionOffers empties the slots, so the next refresh
 * rolls anew. Artifact icons are created and destroyed here, while item icons belong to TheMarket
 * and only get a badge and a click handler for as long as they are offered.
 */
namespace Quorvane.Game;

/// <summary>
/// Rewarded-video offers beside the timer while a session runs: +30 s, the level, the session's
/// double reward, and trials of artifacts and market items. Every reward checks again that a
/// session still runs, because a video may end after the session did.
/// </summary>
public partial class SetMiningSceen
{
    public const string DoubleRewardLabel = "本局双倍";
    static readonly Color4 BuiltButtonColor = new(0f, 0f, 0f, 0.8f);
    static readonly Color4 MissingVideoColor = new(1f, 0.9f, 0.05f, 0.95f);

    public SceneObject? miningAddTimeRewardButton, miningLevelRewardButton, miningDoubleRewardButton, miningArtifactTrialRoot;
    /// <summary>
    /// Artifacts rolled for the three slots, −1 for an empty one. This is the offer itself;
    /// sessionTrialArtifactIconIndexes records which artifact the icon built in a slot shows, and a
    /// mismatch between the two makes the icon be rebuilt.
    /// </summary>
    public readonly int[] sessionTrialArtifactIndexes = { -1, -1, -1 };
    public readonly int[] sessionTrialItemTypes = { -1, -1, -1, -1, -1, -1 };
    public readonly SceneObject?[] sessionTrialArtifactIconObjects = new SceneObject?[3];
    public readonly int[] sessionTrialArtifactIconIndexes = { -1, -1, -1 };
    public bool miningRewardButtonsVisible, sessionTrialRewardsRolled;

    /// <summary>The trial whose video was asked for last, −1 for none (only a record: each video grants its own trial).</summary>
    public int pendingTrialArtifactIndex = -1, pendingTrialItemType = -1;

    /// <summary>
    /// Scratch list shared by both rolls. Each roll refills it from the start and passes its own
    /// count, so leftovers of the other roll are not read. Its length must cover the 36 artifacts,
    /// whose loop has no bound check of its own.
    /// </summary>
    readonly int[] candidates = new int[36];

    /// <summary>
    /// Being asked for is not enough: outside a running session the offers stay hidden, so the
    /// calls with true from OnCreate and OnStart show nothing unless isInMiningSession is already
    /// set.
    /// </summary>
    partial void SetMiningRewardButtonsVisible(bool visible)
    {
        // The ending's session has no clock to add to and no results to double: it offers nothing.
        bool shown = visible && isInMiningSession && !TabScenes.endingIsPlaying;
        // Must be set before the refresh at the end, which reads this field and not the argument.
        miningRewardButtonsVisible = shown;
        BuildMiningRewardAdUi();
        SetMiningRewardButtonVisible(ref miningAddTimeRewardButton, "MiningAddTimeRewardButton", shown);
        SetMiningRewardButtonVisible(ref miningLevelRewardButton, "MiningLevelRewardButton", shown);
        miningDoubleRewardButton?.SetActive(shown && !isSessionDoubleRewardActive);
        // Done here as well as in the refresh, because the refresh returns early when the scene
        // has no Artifacts component and would then leave the icons standing.
        if (!shown) ClearSessionTrialArtifactIcons();
        if (miningArtifactTrialRoot != null)
        {
            miningArtifactTrialRoot.SetActive(shown);
            if (shown) miningArtifactTrialRoot.Transform.SetAsLastSibling();
        }
        // Needed when hiding too: this is the path that strips the market's item icons and hides
        // the unused ones. It may also switch the trial root off again when more than three
        // artifacts are found.
        RefreshMiningTrialRewardButtons();
    }

    /// <summary>
    /// Leaves the slots empty and unrolled; the draw itself waits for the next refresh, so it sees
    /// which artifacts and items are locked at that moment.
    /// </summary>
    partial void ResetSessionOffers() => ResetSessionTrialRewardRolls();

    public void RefreshMiningTrialRewardButtons()
    {
        // The roll has to come first, since both icon passes below read the slot arrays.
        EnsureSessionTrialRewardsRolled();
        miningDoubleRewardButton?.SetActive(miningRewardButtonsVisible && !isSessionDoubleRewardActive);
        RefreshMiningArtifactTrialButtons();
        RefreshMiningItemTrialButtons();
    }

    public void BuildMiningRewardAdUi()
    {
        // May be null when the scene has no such button. The built offers then fall back to a
        // plain dark look and a yellow video sign.
        var template = AddTimeButton();
        var parent = GetRewardUiParent(template);
        // Without a parent nothing is built and the fields stay null, so the next call tries
        // again.
        if (parent == null) return;
        miningDoubleRewardButton ??= CreateMiningTextRewardButton(parent, template, "MiningDoubleRewardButton", DoubleRewardLabel,
            new Vector2(300, -76), new Vector2(136, 46), RewardDoubleThisSession);
        // A root already in the scene is reused before a new one is made. Either way the layout
        // below is applied, so both end up in the same place.
        if (miningArtifactTrialRoot == null)
            miningArtifactTrialRoot = FindSceneObjectByName("MiningArtifactTrialRoot") ?? CreateMiningArtifactTrialRoot(parent);
        ApplyMiningArtifactTrialRootLayout();
    }

    public Transform? GetRewardUiParent(SceneObject? template)
    {
        // Prefers the canvas above the template, then the template's direct parent. The manager's
        // own canvas is tried only when there is no template.
        if (template != null)
            return template.GetComponentInParent<Canvas>()?.Transform ?? template.Transform.Parent;
        return SceneObject.Exists(Object) ? GetComponentInParent<Canvas>()?.Transform : null;
    }

    public SceneObject CreateMiningTextRewardButton(Transform parent, SceneObject? template, string objectName, string label,
        Vector2 position, Vector2 size, Action click)
    {
        var rect = Ui.Create(objectName, parent);
        rect.Place(new Vector2(0, 1), new Vector2(0, 1), position, size);
        var image = rect.Object.AddComponent<UiImage>();
        CopyRewardButtonImage(template, image);
        var button = rect.Object.AddComponent<Button>();
        CopyRewardButtonColors(template, button);
        button.TargetGraphic = image;
        button.OnClick.AddListener(click);
        CreateRewardText(rect.Object, template?.GetComponentInChildren<Label>(includeInactive: true)).Text = label;
        AddVideoCornerIcon(rect.Object, GetRewardVideoSprite(template), new Vector2(30, 30), new Vector2(-5, -16));
        return rect.Object;
    }

    public static void CopyRewardButtonImage(SceneObject? template, UiImage image)
    {
        var source = template?.GetComponent<UiImage>();
        // Without a template image the button keeps no sprite and gets a dark, mostly opaque fill,
        // so the caption still has a background.
        if (source == null)
        {
            image.Color = BuiltButtonColor;
            return;
        }
        image.Sprite = source.Sprite;
        image.Kind = source.Kind;
        image.Color = source.Color;
        image.PixelsPerUnitMultiplier = source.PixelsPerUnitMultiplier;
    }

    public static void CopyRewardButtonColors(SceneObject? template, Button button)
    {
        var source = template?.GetComponent<Button>();
        if (source != null) button.CopyLookFrom(source);
    }

    public static Label CreateRewardText(SceneObject parent, Label? templateLabel)
    {
        var label = Ui.CreateLabel("Text", parent.Transform, "", 26f);
        if (templateLabel != null)
        {
            label.Font = templateLabel.Font;
            label.Color = templateLabel.Color;
        }
        LayOutRewardText(label);
        return label;
    }

    /// <summary>An offer's caption fills its button left of the video badge in the top-right corner, shrunk to fit.</summary>
    public static void LayOutRewardText(Label label)
    {
        // The anchors stretch the caption over the button and SizeDelta trims it: in the 136 by 46
        // double-reward button it becomes 102 by 42, moved 8 to the left to leave room for the
        // badge.
        label.Rect.SetAnchors(Vector2.Zero, Vector2.One);
        label.Rect.Pivot = new Vector2(0.5f, 0.5f);
        label.Rect.AnchoredPosition = new Vector2(-8, 0);
        label.Rect.SizeDelta = new Vector2(-34, -4);
        label.Alignment = TextAlignment.Center;
        // The caption and the video icon do not take pointer hits, which leaves the button's own
        // image as the click target.
        label.RaycastTarget = false;
        label.AutoSize = true;
        label.FontSizeMin = 14;
        label.FontSizeMax = 26;
    }

    public static UiImage AddVideoCornerIcon(SceneObject parent, Sprite? sprite, Vector2 size, Vector2 position)
    {
        // A missing sprite gives a yellow patch instead of a white one, so the offer is still
        // marked as a video.
        var icon = Ui.CreateImage("VideoIcon", parent.Transform, sprite != null ? Color4.White : MissingVideoColor, sprite);
        icon.Rect.Place(new Vector2(1, 1), new Vector2(0.5f, 0.5f), position, size);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return icon;
    }

    /// <summary>
    /// Looks for a child named "VideoIcon", the name AddVideoCornerIcon also uses; renaming either
    /// one breaks the borrowed sign. Any missing link in the chain gives null.
    /// </summary>
    public static Sprite? GetRewardVideoSprite(SceneObject? template) =>
        template?.Transform.Find("VideoIcon")?.Object.GetComponent<UiImage>()?.Sprite;

    public SceneObject CreateMiningArtifactTrialRoot(Transform parent)
    {
        var root = Ui.Create("MiningArtifactTrialRoot", parent);
        // Set here although the caller assigns the result again, because the layout method reads
        // the field and would return without doing anything while it is null.
        miningArtifactTrialRoot = root.Object;
        ApplyMiningArtifactTrialRootLayout();
        root.Object.SetActive(false);
        return root.Object;
    }

    public void ApplyMiningArtifactTrialRootLayout()
    {
        var rect = miningArtifactTrialRoot?.GetComponent<UiRect>();
        if (rect == null) return;
        rect.Place(new Vector2(0, 1), new Vector2(0, 1), new Vector2(530, -30), new Vector2(142, 44));
        rect.Transform.LocalScale = new Vector3(2, 2, 1);
    }

    // The +30 s button lends the built offers its look and its video sign; found once.
    SceneObject? AddTimeButton() => miningAddTimeRewardButton ??= FindSceneObjectByName("MiningAddTimeRewardButton");

    void SetMiningRewardButtonVisible(ref SceneObject? button, string objectName, bool visible)
    {
        button ??= FindSceneObjectByName(objectName);
        button?.SetActive(visible);
    }

    // --- Trial bookkeeping ---

    public void EnsureSessionTrialRewardsRolled()
    {
        // Keeps the offers stable within a session. Without this flag each refresh, such as the
        // one after a granted trial, would draw different ones.
        if (sessionTrialRewardsRolled) return;
        ResetRolledTrialRewards();
        RollSessionTrialArtifacts();
        RollSessionTrialItems();
        sessionTrialRewardsRolled = true;
    }

    public void ResetRolledTrialRewards()
    {
        // Only the numbers are cleared. An icon object still in a slot no longer matches its −1,
        // so SetSessionTrialArtifactIcon replaces it when the slot is filled again.
        for (int i = 0; i < 3; i++)
        {
            sessionTrialArtifactIndexes[i] = -1;
            sessionTrialArtifactIconIndexes[i] = -1;
        }
        for (int i = 0; i < 6; i++) sessionTrialItemTypes[i] = -1;
    }

    public void RollSessionTrialArtifacts()
    {
        // Trials are for early players: with three artifacts found there is still a roll, with
        // four the slots stay at −1. The refresh tests the same limit and has to be changed along
        // with this one.
        if (Artifacts.totalArtifactsFound > 3) return;
        int count = 0;
        for (int a = 0; a < 36; a++) if (!Artifacts.GetArtifactFound(a)) candidates[count++] = a;
        RollUniqueValues(sessionTrialArtifactIndexes, candidates, count);
    }

    public void RollSessionTrialItems()
    {
        // Up to six unlocked items still allow a roll. RefreshMiningItemTrialButtons uses the same
        // limit to hide the icons.
        if (TheMarket.totalItemsUnlocked > 6) return;
        int count = 0;
        var unlocked = TheMarket.isItemUnlocked;
        // Indexes 0 and 1 are left out of the draw, and the second condition keeps the scratch
        // list from overflowing.
        for (int i = 2; i < unlocked.Length && count < candidates.Length; i++) if (!unlocked[i]) candidates[count++] = i;
        RollUniqueValues(sessionTrialItemTypes, candidates, count);
    }

    /// <summary>Fills the slots with distinct candidates drawn at random; slots beyond the candidates keep −1.</summary>
    public static void RollUniqueValues(int[] target, int[] candidates, int candidateCount)
    {
        // Returning early leaves the target as it was, so the slots must already hold −1;
        // EnsureSessionTrialRewardsRolled resets them before rolling.
        if (candidateCount <= 0 || target.Length == 0) return;
        int count = candidateCount;
        for (int i = 0; i < target.Length; i++)
        {
            int j = Rng.Range(0, count);
            target[i] = candidates[j];
            // The drawn entry is overwritten by the last live one and the range shrinks, which
            // rules out drawing it twice. From 2, 5, 7 a draw at position 0 gives 2 and leaves 7,
            // 5. With six slots the third draw takes the last candidate and the method returns,
            // leaving three slots at −1. The candidate list is changed in the process.
            candidates[j] = candidates[count - 1];
            if (count == 1) return;
            count--;
        }
    }

    // --- Artifact icons ---

    public void RefreshMiningArtifactTrialButtons()
    {
        var artifacts = FindSceneComponent<Artifacts>();
        if (artifacts == null || miningArtifactTrialRoot == null) return;
        // Checked on each refresh and not only at the roll, because the number of found artifacts
        // can pass the limit after the slots were filled.
        if (!miningRewardButtonsVisible || Artifacts.totalArtifactsFound > 3)
        {
            ClearSessionTrialArtifactIcons();
            miningArtifactTrialRoot.SetActive(false);
            return;
        }
        miningArtifactTrialRoot.SetActive(true);
        var video = GetRewardVideoSprite(AddTimeButton());
        for (int slot = 0; slot < 3; slot++)
        {
            int a = sessionTrialArtifactIndexes[slot];
            if (a < 0) ClearSessionTrialArtifactIcon(slot);
            else SetSessionTrialArtifactIcon(artifacts, a, slot, video);
        }
    }

    public void SetSessionTrialArtifactIcon(Artifacts artifacts, int artifactIndex, int slotIndex, Sprite? videoSprite)
    {
        // An artifact that counts as found by now gets no icon, even though its index is still in
        // the slot; the same goes for one without a picture.
        var found = artifactIndex >= 0 && !Artifacts.GetArtifactFound(artifactIndex) ? artifacts.GetArtifactFoundIcon(artifactIndex) : null;
        if (found == null)
        {
            ClearSessionTrialArtifactIcon(slotIndex);
            return;
        }
        var icon = sessionTrialArtifactIconObjects[slotIndex];
        // The icon object is kept across refreshes while it shows the right artifact, and rebuilt
        // only when the slot now holds another one.
        if (icon == null || sessionTrialArtifactIconIndexes[slotIndex] != artifactIndex)
        {
            ClearSessionTrialArtifactIcon(slotIndex);
            icon = CreateSessionTrialArtifactIcon(found, artifactIndex);
            sessionTrialArtifactIconObjects[slotIndex] = icon;
            sessionTrialArtifactIconIndexes[slotIndex] = artifactIndex;
        }
        var rect = icon.GetComponent<UiRect>()!;
        rect.Place(new Vector2(0, 1), new Vector2(0.5f, 0.5f),
            new Vector2(slotIndex * MiningTrialArtifactIconSpacing + 20, -20), new Vector2(MiningTrialArtifactIconSize, MiningTrialArtifactIconSize));
        icon.Transform.LocalScale = Vector3.One;
        icon.Transform.LocalRotation = Quaternion.Identity;
        icon.SetActive(true);
        var image = icon.GetComponent<UiImage>()!;
        UpdateSessionTrialArtifactImage(image, found);
        var button = icon.GetComponent<Button>() ?? icon.AddComponent<Button>();
        button.TargetGraphic = image;
        // Refreshes run repeatedly on the same icon; without the removal each would add another
        // handler and one click would ask for several videos.
        button.OnClick.RemoveAllListeners();
        int a = artifactIndex;
        button.OnClick.AddListener(() => RewardTrialArtifact(a));
        button.Interactable = true;
        SetSessionTrialAdBadge(icon, videoSprite);
    }

    public SceneObject CreateSessionTrialArtifactIcon(SceneObject sourceIcon, int artifactIndex)
    {
        var image = Ui.CreateImage("MiningArtifactTrialButton_" + artifactIndex, miningArtifactTrialRoot!.Transform, Color4.White);
        image.Object.AddComponent<Button>();
        UpdateSessionTrialArtifactImage(image, sourceIcon);
        return image.Object;
    }

    /// <summary>Copies the found icon's picture; an icon drawn by the interface lends its image instead.</summary>
    public static void UpdateSessionTrialArtifactImage(UiImage targetImage, SceneObject sourceIcon)
    {
        // A world sprite wins over an interface image for both picture and tint, with white as the
        // last resort.
        var sprite = sourceIcon.GetComponent<SpriteRenderer>();
        var ui = sourceIcon.GetComponent<UiImage>();
        targetImage.Sprite = sprite?.Sprite ?? ui?.Sprite;
        targetImage.Color = sprite?.Color ?? ui?.Color ?? Color4.White;
        targetImage.PreserveAspect = true;
        targetImage.RaycastTarget = true;
    }

    public void ClearSessionTrialArtifactIcon(int slotIndex)
    {
        if (slotIndex < 0 || slotIndex >= 3) return;
        var icon = sessionTrialArtifactIconObjects[slotIndex];
        // An empty slot is left alone, which makes repeated clearing harmless.
        if (icon == null) return;
        RemoveSessionTrialAdBadge(icon);
        SceneObject.Destroy(icon);
        sessionTrialArtifactIconObjects[slotIndex] = null;
        sessionTrialArtifactIconIndexes[slotIndex] = -1;
    }

    public void ClearSessionTrialArtifactIcons()
    {
        for (int i = 0; i < 3; i++) ClearSessionTrialArtifactIcon(i);
    }

    public void RestoreSessionTrialArtifactIcons() => ClearSessionTrialArtifactIcons();

    public void RestoreSessionTrialArtifactIconByArtifactIndex(int artifactIndex)
    {
        for (int i = 0; i < 3; i++)
        {
            // Only the icon goes; the rolled index stays. Whether the icon comes back at the next
            // refresh depends on GetArtifactFound for that artifact.
            if (sessionTrialArtifactIndexes[i] != artifactIndex) continue;
            ClearSessionTrialArtifactIcon(i);
            return;
        }
    }

    public void ResetSessionTrialRewardRolls()
    {
        // Item icons are not touched here. They can only be found through the rolled item types,
        // so they have to be cleared while the roll still stands, as hiding the offers does.
        ClearSessionTrialArtifactIcons();
        sessionTrialRewardsRolled = false;
        ResetRolledTrialRewards();
    }

    // --- Item icons ---

    public void RefreshMiningItemTrialButtons()
    {
        var market = FindSceneComponent<TheMarket>();
        if (market == null) return;
        bool hide = !miningRewardButtonsVisible || TheMarket.totalItemsUnlocked > 6;
        // Runs before the icons are dressed again, so an item used since the last refresh loses
        // its badge and handler and does not get them back.
        ClearSessionTrialItemIcons(market, hide);
        if (hide) return;
        var video = GetRewardVideoSprite(AddTimeButton());
        for (int i = 0; i < 6; i++)
            if (sessionTrialItemTypes[i] >= 0) SetSessionTrialItemIcon(market, sessionTrialItemTypes[i], video);
    }

    public static SceneObject? GetSessionTrialItemIconObject(TheMarket market, int itemType) =>
        itemType >= 0 && itemType < market.useItemIcons.Length ? market.useItemIcons[itemType] : null;

    public void ClearSessionTrialItemIcons(TheMarket market, bool hideUnusedIcons)
    {
        for (int i = 0; i < 6; i++)
        {
            int item = sessionTrialItemTypes[i];
            var icon = GetSessionTrialItemIconObject(market, item);
            // Also covers empty slots: −1 yields no icon, so itemUsedTimes below is not read with
            // a negative index.
            if (icon == null) continue;
            RemoveSessionTrialAdBadge(icon);
            var button = icon.GetComponent<Button>();
            if (button != null)
            {
                button.OnClick.RemoveAllListeners();
                button.Interactable = false;
            }
            // An icon whose item has been used at least once stays visible, since it then stands
            // for an item in use and not for an offer.
            if (hideUnusedIcons && TheMarket.itemUsedTimes[item] < 1) icon.SetActive(false);
        }
    }

    public void SetSessionTrialItemIcon(TheMarket market, int itemType, Sprite? videoSprite)
    {
        var icon = GetSessionTrialItemIconObject(market, itemType);
        // Once used, the item is no longer offered, and its icon is left as the clearing pass made
        // it.
        if (icon == null || TheMarket.itemUsedTimes[itemType] >= 1) return;
        icon.SetActive(true);
        NormalizeTrialIconVisual(icon);
        // The button needs a graphic to receive clicks. An icon without one gets a fully
        // transparent image, which still takes pointer hits once RaycastTarget is set.
        Graphic graphic = icon.GetComponent<Graphic>() ?? AddInvisibleImage(icon);
        graphic.RaycastTarget = true;
        var button = icon.GetComponent<Button>() ?? icon.AddComponent<Button>();
        button.TargetGraphic = graphic;
        button.OnClick.RemoveAllListeners();
        int item = itemType;
        button.OnClick.AddListener(() => RewardTrialItem(item));
        button.Interactable = true;
        SetSessionTrialAdBadge(icon, videoSprite, new Vector2(22, 22), new Vector2(-8, -8));
    }

    static UiImage AddInvisibleImage(SceneObject icon)
    {
        if (icon.GetComponent<UiRect>() == null) icon.AddComponent<UiRect>();
        var image = icon.AddComponent<UiImage>();
        image.Color = Color4.Clear;
        return image;
    }

    public static void NormalizeTrialIconVisual(SceneObject iconObject)
    {
        foreach (var image in iconObject.GetComponentsInChildren<UiImage>(includeInactive: true))
        {
            // Skipping images without a sprite keeps the transparent click area from turning into
            // a white block at the next refresh.
            if (image.Sprite == null) continue;
            image.Color = Color4.White;
            image.PreserveAspect = true;
        }
    }

    // --- Badges ---

    public static void SetSessionTrialAdBadge(SceneObject parent, Sprite? videoSprite) =>
        SetSessionTrialAdBadge(parent, videoSprite, new Vector2(16, 16), new Vector2(-7, -7));

    public static void SetSessionTrialAdBadge(SceneObject parent, Sprite? videoSprite, Vector2 size, Vector2 position)
    {
        // Found by name, so a refresh updates the existing badge instead of stacking a second one.
        // RemoveSessionTrialAdBadge relies on the same name.
        var badge = parent.Transform.Find("TrialRewardVideoIcon")?.Object.GetComponent<UiImage>();
        if (badge == null)
        {
            badge = Ui.CreateImage("TrialRewardVideoIcon", parent.Transform, Color4.White);
            badge.PreserveAspect = true;
            badge.RaycastTarget = false;
        }
        badge.Rect.Place(new Vector2(1, 1), new Vector2(0.5f, 0.5f), position, size);
        badge.Sprite = videoSprite;
        badge.Color = videoSprite != null ? Color4.White : MissingVideoColor;
        badge.Transform.SetAsLastSibling();
    }

    public static void RemoveSessionTrialAdBadge(SceneObject parent) =>
        SceneObject.Destroy(parent.Transform.Find("TrialRewardVideoIcon")?.Object);

    // --- Rewards ---

    /// <summary>+30 s, bound to "MiningAddTimeRewardButton"; usable again and again.</summary>
    public void RewardAddMiningTime() => Ads.ShowRewarded(AddRewardMiningTime);

    public void AddRewardMiningTime()
    {
        if (!isInMiningSession) return;
        timeLeft += 30f;
        // Time already counted is rolled back by the same 30 s but not below zero: 45 becomes 15,
        // and 12 becomes 0. The extra time in timeLeft is granted in full either way.
        currentTime = MathF.Max(0f, currentTime - 30f);
    }

    public void RewardDoubleThisSession()
    {
        // Refuses before a video is shown, so nobody watches one for a reward already active. The
        // session is tested again in the callback.
        if (isSessionDoubleRewardActive || !isInMiningSession) return;
        Ads.ShowRewarded(ApplyRewardDoubleThisSession);
    }

    public void ApplyRewardDoubleThisSession()
    {
        if (!isInMiningSession) return;
        isSessionDoubleRewardActive = true;
        miningDoubleRewardButton?.SetActive(false);
    }

    public void RewardTrialArtifact(int artifactIndex)
    {
        if (!isInMiningSession || Artifacts.GetArtifactFound(artifactIndex)) return;
        pendingTrialArtifactIndex = artifactIndex;
        // Each video grants the trial it was asked for, whatever is clicked while it plays.
        Ads.ShowRewarded(() => ApplyTrialArtifact(artifactIndex));
    }

    /// <summary>Grants the trial artifact asked for last, when there is one.</summary>
    public void ApplyPendingTrialArtifact() => ApplyTrialArtifact(pendingTrialArtifactIndex);

    void ApplyTrialArtifact(int artifactIndex)
    {
        // Cleared only if no later click replaced it: with 4 asked for and then 9, the video for 4
        // leaves 9 pending. It happens before the session test, so a video that ends too late
        // leaves no stale request behind.
        if (pendingTrialArtifactIndex == artifactIndex) pendingTrialArtifactIndex = -1;
        if (!isInMiningSession || artifactIndex < 0) return;
        RestoreSessionTrialArtifactIconByArtifactIndex(artifactIndex);
        Artifacts.ApplySessionTrialArtifact(artifactIndex);
        // Redraws from the same roll, so the other slots keep their offers.
        RefreshMiningArtifactTrialButtons();
    }

    public void RewardTrialItem(int itemType)
    {
        if (!isInMiningSession) return;
        pendingTrialItemType = itemType;
        Ads.ShowRewarded(() => ApplyTrialItem(itemType));
    }

    /// <summary>Uses the trial item asked for last, when there is one.</summary>
    public void ApplyPendingTrialItem() => ApplyTrialItem(pendingTrialItemType);

    void ApplyTrialItem(int itemType)
    {
        if (pendingTrialItemType == itemType) pendingTrialItemType = -1;
        if (!isInMiningSession || itemType < 0) return;
        var market = FindSceneComponent<TheMarket>();
        if (market != null)
        {
            bool wasOnTheHouse = TheMarket.isOnTheHouseBeingUsed;
            // The flag is true just for the length of UseItem and then returns to its earlier
            // value, so a use already under way keeps its own setting.
            TheMarket.isOnTheHouseBeingUsed = true;
            market.UseItem(itemType);
            TheMarket.isOnTheHouseBeingUsed = wasOnTheHouse;
        }
        RefreshMiningItemTrialButtons();
    }

    /// <summary>Takes back what a video gave for one session: the double reward and the trial artifacts.</summary>
    public static void ResetSessionRewardAdState()
    {
        // The rolled slots and their icons are separate state, cleared by
        // ResetSessionTrialRewardRolls.
        isSessionDoubleRewardActive = false;
        Artifacts.RestoreSessionTrialArtifacts();
    }

    // --- Look-ups ---

    public SceneObject? FindSceneObjectByName(string objectName) =>
        SceneObject.Exists(Object) ? Scene.FindIncludingInactive(objectName) : null;

    /// <summary>
    /// Gives null once the manager's own object is gone, which can happen while a video plays, so
    /// callers have to test the result.
    /// </summary>
    public T? FindSceneComponent<T>() where T : class =>
        SceneObject.Exists(Object) ? Scene.FindFirst<T>(includeInactive: true) : null;
}
