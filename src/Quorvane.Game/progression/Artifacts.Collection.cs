using System.Collections;

namespace Quorvane.Game;

// The artifacts tab: the gallery and the showcase, the rarity counters over them and the toggle
// between the two views; and the collection's start-up once the save is in.
public partial class Artifacts
{
    /// <summary>The toggle's label and its two state circles.</summary>
    public Label? artifactToggleText;
    public SceneObject? toggleGalleryCircle, toggleShowcaseCircle;

    /// <summary>The frame of the four rarity counters; each view places and scales it.</summary>
    public UiRect? rarityFrame;

    /// <summary>The two views.</summary>
    public SceneObject? galleryScene, showcaseScene;

    public Label? commonArtifactsFoundText, rareArtfactsFoundText, epicArtifactsFoundText, legendaryArtifactsFoundText;

    /// <summary>Per artifact index: the gallery's and the showcase's icon, shown once found.</summary>
    public readonly SceneObject?[] artifactGalleryIcons = new SceneObject?[ArtifactCount], artifactShowcaseIcons = new SceneObject?[ArtifactCount];

    /// <summary>Per artifact index: the gallery slot's image, which reacts to the pointer only once found.</summary>
    public readonly UiImage?[] galleryImages = new UiImage?[ArtifactCount];

    /// <summary>The showcase's sliding content.</summary>
    public UiRect? showcaseContent;

    /// <summary>The rarity frame's scale and place in the gallery and in the showcase (its scale's z is 0).</summary>
    public static readonly Vector3 GalleryFrameScale = new(1.75f, 1.75f, 0f), ShowcaseFrameScale = new(2.35f, 2.35f, 0f);
    public static readonly Vector2 GalleryFramePosition = new(0f, 285f), ShowcaseFramePosition = new(0f, 139f);

    /// <summary>Where the full reset puts the showcase content: at the first plinths.</summary>
    public static readonly Vector2 ShowcaseHome = new(8371f, ShowcaseY);

    public const float RestoreDelay = 0.1f;
    static readonly WaitSeconds BeforeRestore = new(RestoreDelay);

    // Nothing shows before the save says what was found; the save then sets the total again.
    protected override void OnCreate()
    {
        for (int i = 0; i < ArtifactCount; i++) ShowInCollection(i, false);
        StartRoutine(Wait());
        totalArtifactsFound = 0;
    }

    /// <summary>
    /// The collection as saved, 0.1 s after creation (the save is loaded by then): the saved view,
    /// the counters, every found artifact's icons, and the two finds whose effect is kept nowhere
    /// else (map piece I's rocks, the pawn's secret world). No "new" mark comes back.
    /// </summary>
    public IEnumerator Wait()
    {
        yield return BeforeRestore;
        if (isInGallery) ShowGallery();
        else ShowShowcase();
        SetArtifactRarityTexts();
        for (int i = 0; i < ArtifactCount; i++)
        {
            if (!FoundFlag(i)) continue;
            ShowInCollection(i, true);
            if (i == 25) worldsScript?.SetMaxRockCoount();
            if (i == 30)
            {
                Worlds.isSecretWorldUnlocked = true;
                worldsScript?.SetWorldsUnlockedAndPrice();
            }
        }
    }

    /// <summary>The view toggle: from the view the gallery circle shows to the other, with a black interstitial.</summary>
    public void ArtifactToggle()
    {
        if (TabScenes.playSound) (audioManager ?? AudioManager.Instance)?.Play("Toggle");
        Ads.ShowBlackInterstitial();
        if (toggleGalleryCircle != null && toggleGalleryCircle.ActiveSelf) ShowShowcase();
        else ShowGallery();
    }

    void ShowShowcase()
    {
        PlaceRarityFrame(ShowcaseFrameScale, ShowcaseFramePosition);
        toggleGalleryCircle?.SetActive(false);
        toggleShowcaseCircle?.SetActive(true);
        if (artifactToggleText != null) artifactToggleText.Text = LocalizationScript.ViewEqalsShowcase;
        isInGallery = false;
        showcaseScene?.SetActive(true);
        galleryScene?.SetActive(false);
    }

    void ShowGallery()
    {
        PlaceRarityFrame(GalleryFrameScale, GalleryFramePosition);
        if (artifactToggleText != null) artifactToggleText.Text = LocalizationScript.ViewEqualsGalley;
        toggleGalleryCircle?.SetActive(true);
        toggleShowcaseCircle?.SetActive(false);
        isInGallery = true;
        showcaseScene?.SetActive(false);
        galleryScene?.SetActive(true);
    }

    void PlaceRarityFrame(Vector3 scale, Vector2 position)
    {
        if (rarityFrame == null) return;
        rarityFrame.Transform.LocalScale = scale;
        rarityFrame.AnchoredPosition = position;
    }

    /// <summary>Artifact <paramref name="index"/>'s gallery and showcase icons and its gallery slot's pointer reaction, on or off.</summary>
    void ShowInCollection(int index, bool shown)
    {
        artifactGalleryIcons[index]?.SetActive(shown);
        artifactShowcaseIcons[index]?.SetActive(shown);
        if (galleryImages[index] is { } image) image.RaycastTarget = shown;
    }

    /// <summary>The rarity of artifact 0..35.</summary>
    public static ArtifactRarity RarityOf(int index) => Catalogue[index].Rarity;

    /// <summary>How many artifacts the rarity has (12, 10, 8, 6).</summary>
    public static int RarityTotal(ArtifactRarity rarity)
    {
        int n = 0;
        foreach (var row in Catalogue) if (row.Rarity == rarity) n++;
        return n;
    }

    /// <summary>The four rarity counters: found of each rarity over its total, with the rarity's word.</summary>
    public void SetArtifactRarityTexts()
    {
        SetArtifactRarityText(commonArtifactsFoundText, totalCommonArtifacts, RarityTotal(ArtifactRarity.Common), LocalizationScript.common);
        SetArtifactRarityText(rareArtfactsFoundText, totalRareArtifacts, RarityTotal(ArtifactRarity.Rare), LocalizationScript.rare);
        SetArtifactRarityText(epicArtifactsFoundText, totalEpicArtifacts, RarityTotal(ArtifactRarity.Epic), LocalizationScript.epic);
        SetArtifactRarityText(legendaryArtifactsFoundText, totalLegendaryArtifacts, RarityTotal(ArtifactRarity.Legendary), LocalizationScript.legendary);
    }

    /// <summary>One rarity counter, lines at their natural spacing; a missing label is skipped.</summary>
    public static void SetArtifactRarityText(Label? text, int current, int total, string rarityName) =>
        LocalizationScript.WriteRarityCounter(text, current, total, rarityName, lineSpacing: 0f);
}
