using System.Collections;

namespace Quorvane.Game;

// Buying worlds 2..12 with talent points, in order; world 12 also needs the four key pieces.
public partial class Worlds
{
    // Managers and objects of the purchase, set in the scene.
    public TheMarket? themarketScript;
    public SkillTree? skillTreeScript;
    public LocalizationScript? locScript;
    public Achievements? achScript;
    public SceneObject? shopContent;
    public SceneObject? excl_amethyst, excl_titanium, excl_fireOpal, excl_meteorite, excl_digitite, excl_moonstone;
    public SceneObject? chooseTalentCardsText, chooseSelectedBTN, purpleChosenBTN, worldsTooltip, allCardsUpgradeFrame;
    public Button?[] cards = Array.Empty<Button?>();
    public Label? newWorldUnlockedText;
    public SceneObject? unlockWorldParticle;
    public UiImage? darkAnim;

    // The card deal's picks, put back before every deal.
    public static int cardsPicked, card1CurrentlySelected = -1, card2CurrentlySelected = -1;
    public static bool isCard1SelectedMoved, isCard2SelectedMoved;

    static readonly WaitSeconds BannerHold = new(1.4f), BannerTail = new(0.25f);
    Routine? bannerRoutine;

    /// <summary>Seconds the unlock banner stays up when no cards are dealt.</summary>
    public const float BannerSeconds = 1.65f;

    /// <summary>
    /// The buy button of world 2..12: with its predecessor bought (and for world 12 all four key
    /// pieces) and enough talent points, the world is bought, selected and announced. A world
    /// already bought is left as it is. Too few points, or a number outside 2..12: "Error".
    /// </summary>
    public void PurchaseNewWorl(int worldNumber)
    {
        if (worldNumber < 2 || worldNumber > 12)
        {
            RefusePurchase();
            return;
        }
        // Buying twice would charge again and count the world and its kind twice.
        if (UnlockedOf(worldNumber)) return;
        if (worldNumber == 12)
        {
            if (!isAll4KeyPiecesUnlocked)
            {
                ErrorSound();
                return;
            }
            if (!isWorld11Unlocked) return;
        }
        else if (worldNumber >= 3 && !UnlockedOf(worldNumber - 1)) return;
        int price = PriceOf(worldNumber);
        if (LevelMechanics.totalTalentPoints < price)
        {
            RefusePurchase();
            return;
        }

        UnlockedOf(worldNumber) = true;
        LevelMechanics.totalTalentPoints -= price;
        var unlock = UnlockOf(worldNumber);
        var market = Market;
        for (int item = unlock.FirstItem; item <= unlock.LastItem; item++) market?.UnlockNewItem(item - 2);
        UnlockKind(unlock.Kind);
        if (worldNumber == 12) SetKeyIcons(false);

        MoveShopList(unlock.ShopY);
        Screen.Cursor = CursorShape.Default;
        exclamationMark_WorldAfford?.SetActive(false);
        setWorldsAffordExcl = false;
        SelectLevel(worldNumber);
        chooseTalentCardsText?.SetActive(false);
        totalWorldsUnlocked++;
        Tree?.CheckOresBarsCoinsAndGemsUIFrames();
        cardsPicked = 0;
        card1CurrentlySelected = -1;
        card2CurrentlySelected = -1;
        isCard1SelectedMoved = false;
        isCard2SelectedMoved = false;
        purpleChosenBTN?.SetActive(false);
        worldsTooltip?.SetActive(false);
        RestartRoutine(ref bannerRoutine, NewWorldAnim(worldNumber));
        allCardsUpgradeFrame?.SetActive(false);
        for (int k = 0; k < 22; k++) locScript?.SetTalentCardTexts(k, false);
        isInChooseCards = true;
        CheckLinesAndCircle();
        Achievements.CheckAch();
        SetWorldsUnlockedAndPrice();
        Tree?.CheckFallingParticles(false, 463);
    }

    SkillTree? Tree => skillTreeScript ?? SkillTree.instance;

    TheMarket? Market => themarketScript ?? Scene.FindFirst<TheMarket>(includeInactive: true);

    // The market's scrolled shop list, to the rows a world opened; the market's own reference when the scene set none here.
    void MoveShopList(float y)
    {
        var list = shopContent ?? Market?.shopContent;
        if (list != null) UiPlace.SetLocalPosition(list.Transform, list.GetComponent<UiRect>(), new Vector3(80f, y, 0f));
    }

    void RefusePurchase()
    {
        ErrorSound();
        SetWorldsUnlockedAndPrice();
        Tree?.CheckFallingParticles(false, 463);
    }

    /// <summary>The refusal sound of the world map.</summary>
    public void ErrorSound() => Audio?.Play("Error");

    // A metal or gem opened by a world: it spawns from now on, counts among the kinds, and its counter is marked new.
    void UnlockKind(WorldKind kind)
    {
        switch (kind)
        {
            case WorldKind.Amethyst:
                SkillTree.spawnAmethyst_purchased = true;
                SkillTree.isFirstGemUnlocked = true;
                SkillTree.totalGemsSpawning++;
                excl_amethyst?.SetActive(true);
                break;
            case WorldKind.Titanium:
                SkillTree.isTitaniumRocksSpawning = true;
                SkillTree.totalMaterialRocksSpawning++;
                excl_titanium?.SetActive(true);
                break;
            case WorldKind.FireOpal:
                SkillTree.spawnFireOpal_purchased = true;
                SkillTree.totalGemsSpawning++;
                excl_fireOpal?.SetActive(true);
                break;
            case WorldKind.Meteorite:
                SkillTree.isMeteoriteRocksSpawning = true;
                SkillTree.totalMaterialRocksSpawning++;
                excl_meteorite?.SetActive(true);
                break;
            case WorldKind.Digitite:
                SkillTree.isDigititeRocksSpawning = true;
                SkillTree.totalMaterialRocksSpawning++;
                excl_digitite?.SetActive(true);
                break;
            case WorldKind.Moonstone:
                SkillTree.spawnMoonstone_purchased = true;
                SkillTree.totalGemsSpawning++;
                excl_moonstone?.SetActive(true);
                break;
        }
    }

    /// <summary>The six "new" marks of the kinds the worlds unlock.</summary>
    public IEnumerable<SceneObject?> KindMarks()
    {
        yield return excl_amethyst;
        yield return excl_titanium;
        yield return excl_fireOpal;
        yield return excl_meteorite;
        yield return excl_digitite;
        yield return excl_moonstone;
    }

    /// <summary>
    /// The unlock banner over the map and a burst at the bought world; after 1.4 s the cards are
    /// dealt, or, with every card chosen or no deal in the scene, the choosing ends 0.25 s later.
    /// </summary>
    public IEnumerator NewWorldAnim(int worldNumber)
    {
        Audio?.Play("WorldPurched");
        bool deal = totalTalentCardsChosen < 22 && cards.Length > 0;
        if (deal && darkAnim != null)
        {
            darkAnim.Enabled = true;
            darkAnim.Object.SetActive(true);
            darkAnim.GetComponent<ClipPlayer>()?.Play("DarkFadeIn");
        }
        if (newWorldUnlockedText != null)
        {
            newWorldUnlockedText.Text = LocalizationScript.worldUnlocked + "\n" + NameOf(worldNumber);
            newWorldUnlockedText.Object.SetActive(true);
            if (newWorldUnlockedText.GetComponent<ClipPlayer>() is { DefaultClip: { } clip } player) player.Play(clip);
        }
        if (unlockWorldParticle != null && ParentOf(worldNumber) is { } parent)
        {
            unlockWorldParticle.Transform.Position = parent.Transform.Position;
            unlockWorldParticle.GetComponent<ParticleSystem>()?.Play();
        }
        yield return BannerHold;
        if (deal)
        {
            chooseTalentCardsText?.SetActive(true);
            chooseSelectedBTN?.SetActive(true);
            foreach (var card in cards)
                if (card != null) card.Interactable = true;
            SetCards();
            yield return BannerTail;
            newWorldUnlockedText?.Object.SetActive(false);
        }
        else
        {
            yield return BannerTail;
            newWorldUnlockedText?.Object.SetActive(false);
            isInChooseCards = false;
        }
    }
}
