using System.Collections;

namespace Quorvane.Game;

// The find: the artifact joins the collection, its on-find effect applies once, and its icon
// flies from the broken rock to its place under the timer, where it stays until the next wipe.
public partial class Artifacts
{
    /// <summary>The found pop-up, holding the 36 found icons (<see cref="foundIcons"/>).</summary>
    public SceneObject? artifactFoundPopUp;

    /// <summary>Where the found pop-up flies to.</summary>
    public SceneObject? moveFoundPopUpHere;

    /// <summary>The "new" mark of the artifacts tab and of the secret world on the map.</summary>
    public SceneObject? artifactFoundExcl, secretWorldExcl;

    public Worlds? worldsScript;
    public TheMarket? theMarketScript;
    public TabScenes? tabScenesScript;
    public Achievements? achievementsScript;
    public AudioManager? audioManager;

    public const float WaitBeforeFlight = 0.3f, FlightSeconds = 0.55f, PulseSeconds = 0.12f;
    public static readonly Vector3 PopUpStartScale = new(0.55f, 0.55f, 0f), PulseSmall = new(0.93f, 0.93f, 0.93f), PulseLarge = new(1.1f, 1.1f, 1.1f);

    /// <summary>The showcase content's height at every find.</summary>
    public const float ShowcaseY = 981f;

    static readonly WaitSeconds BeforeFlight = new(WaitBeforeFlight);

    /// <summary>The showcase content's x that brings artifact 0..35's plinth into view.</summary>
    public static float ShowcaseX(int index) => index switch
    {
        <= 5 => 8371f,
        6 => 6428f,
        <= 11 => 4910f,
        <= 17 => 1574f,
        <= 23 => -1817f,
        <= 29 => -5179f,
        _ => -8365f,
    };

    /// <summary>
    /// Records and shows the find of the artifact waiting in the broken rock: icons, rarity,
    /// on-find effect, marks and counts at once, then the pop-up's flight and pulse. Plays no sound.
    /// </summary>
    public IEnumerator ArtifactFoundPopUp()
    {
        for (int i = 0; i < ArtifactCount; i++) foundIcons[i]?.SetActive(false);
        artifactFoundExcl?.SetActive(true);
        isCommon = isRare = isEpic = isLegendary = false;
        float x = showcaseContent?.AnchoredPosition.X ?? 0f;
        for (int i = 0; i < ArtifactCount; i++)
        {
            if (!SpawnedFlag(i)) continue;
            if (i == 30) secretWorldExcl?.SetActive(true);
            foundIcons[i]?.SetActive(true);
            SetRarityFlag(i);
            ShowInCollection(i, true);
            ApplyOnFindEffect(i);
            ShowExcl(galleryExcl, i);
            ShowExcl(showcaseExcl, i);
            if (i == 25) worldsScript?.SetMaxRockCoount();
            x = ShowcaseX(i);
            // Found for real, a session grant of this artifact is over: it stays found and is saved so.
            sessionTrialArtifactActive[i] = false;
            sessionTrialArtifactOriginalFound[i] = false;
        }
        if (showcaseContent != null) showcaseContent.AnchoredPosition = new Vector2(x, ShowcaseY);
        if (isCommon) totalCommonArtifacts++;
        if (isRare) totalRareArtifacts++;
        if (isEpic) totalEpicArtifacts++;
        if (isLegendary) totalLegendaryArtifacts++;
        SetArtifactRarityTexts();
        var popUp = artifactFoundPopUp;
        if (popUp != null)
        {
            if (artifactStuck != null) Tooltip.PlaceAtWorld(popUp, artifactStuck.Transform.Position);
            popUp.Transform.LocalScale = PopUpStartScale;
        }
        totalArtifactsFound++;
        TabScenes.isArtifactsUnlocked = true;
        popUp?.SetActive(true);
        yield return BeforeFlight;

        if (popUp != null)
        {
            var start = popUp.Transform.Position;
            var end = moveFoundPopUpHere?.Transform.Position ?? start;
            float elapsed = 0f;
            while (elapsed < FlightSeconds)
            {
                elapsed += Clock.Delta;
                Tooltip.PlaceAtWorld(popUp, Vector3.Lerp(start, end, Math.Clamp(elapsed / FlightSeconds, 0f, 1f)));
                yield return null;
            }
            Tooltip.PlaceAtWorld(popUp, end);
            var t = popUp.Transform;
            elapsed = 0f;
            while (elapsed < PulseSeconds)
            {
                t.LocalScale = Vector3.Lerp(PulseSmall, PulseLarge, Math.Clamp(elapsed / PulseSeconds, 0f, 1f));
                elapsed += Clock.Delta;
                yield return null;
            }
            elapsed = 0f;
            while (elapsed < PulseSeconds)
            {
                t.LocalScale = Vector3.Lerp(PulseLarge, PulseSmall, Math.Clamp(elapsed / PulseSeconds, 0f, 1f));
                elapsed += Clock.Delta;
                yield return null;
            }
            t.LocalScale = PulseSmall;
        }
        TabScenes.CheckTabsUnlocked();
        Achievements.CheckAch();
    }

    static void SetRarityFlag(int index)
    {
        switch (RarityOf(index))
        {
            case ArtifactRarity.Common: isCommon = true; break;
            case ArtifactRarity.Rare: isRare = true; break;
            case ArtifactRarity.Epic: isEpic = true; break;
            default: isLegendary = true; break;
        }
    }

    static void ShowExcl(SceneObject?[] marks, int index)
    {
        if ((uint)index < (uint)marks.Length) marks[index]?.SetActive(true);
    }

    /// <summary>What finding artifact <paramref name="index"/> changes once; the saved fields keep it afterwards.</summary>
    void ApplyOnFindEffect(int index)
    {
        switch (index)
        {
            case 8:
                SkillTree.electricityAnomalyChance += LocalizationScript.compassChanceAdd;
                SkillTree.flameAnomalyChance += LocalizationScript.compassChanceAdd;
                SkillTree.explosionAnomalyChance += LocalizationScript.compassChanceAdd;
                SkillTree.snakeEyeSpawnChance += LocalizationScript.compassChanceAdd;
                break;
            case 10:
                SkillTree.doubleOreGemXpChance += LocalizationScript.magnetChanceAdd;
                break;
            case 15:
                SkillTree.instaMineChance += LocalizationScript.axeInstaChance;
                break;
            case 18:
                LevelMechanics.totalMasteryPoints++;
                Stats.totalMasteryPointsReceived++;
                break;
            case 30:
                Worlds.isSecretWorldUnlocked = true;
                worldsScript?.SetWorldsUnlockedAndPrice();
                // The map scrolls to the secret world's place on the strip.
                worldsScript?.ScrollTo(Worlds.SecretWorld);
                break;
            case 31:
                for (int slot = 21; slot <= 24; slot++) theMarketScript?.UnlockNewItem(slot);
                break;
        }
    }
}
