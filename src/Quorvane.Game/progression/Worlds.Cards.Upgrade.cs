using System.Collections;

namespace Quorvane.Game;

// Upgrading a collected card: its entry opens the upgrade view with the card now and one level
// up; a mastery point raises it, and the raised card flies back to its entry with a red mark.
public partial class Worlds
{
    // Upgrade view objects, set in the scene; the face arrays are by card number.
    public SceneObject?[] cardsUpgraded1 = Array.Empty<SceneObject?>(), cardsUpgraded2 = Array.Empty<SceneObject?>();
    public SceneObject?[] cardsUpgraded1RedBanner = Array.Empty<SceneObject?>(), cardsUpgraded1RedBorder = Array.Empty<SceneObject?>();
    public Button? upgradeCardButton, upgradeCardCloseButton;
    public SceneObject? arrowUpgradeIcon;
    public ParticleSystem? upgradeParticle1;

    /// <summary>The card shown in the upgrade view.</summary>
    public int talentCardCurrentlyUpgrading;

    /// <summary>Where the next level's card stands in the view, and its scale; the card now stands mirrored left of it.</summary>
    public static readonly Vector3 UpgradeFacePlace = new(3354f, 216f, 0f);
    public const float UpgradeFaceScale = 16f;

    static readonly WaitSeconds ViewTail = new(0.55f);

    /// <summary>
    /// A collection entry's click: the upgrade view of card <paramref name="talentCardNumber"/>,
    /// unless a view is open already. While a card is still flying only the interstitial shows.
    /// </summary>
    public void OpenUpgradeTalentCard(int talentCardNumber)
    {
        if (allCardsUpgradeFrame is { ActiveSelf: true }) return;
        Ads.ShowBlackInterstitial();
        isInUpgradeTalentCard = true;
        SetTalentCardIncreases();
        Audio?.Play("UIClick1");
        if (upgradeCardButton != null) upgradeCardButton.Interactable = LevelMechanics.totalMasteryPoints > 0;
        if (isCardMoving) return;

        upgradeCardCloseButton?.Object.SetActive(true);
        upgradeCardButton?.Object.SetActive(true);
        arrowUpgradeIcon?.SetActive(true);
        talentCardCurrentlyUpgrading = talentCardNumber;
        if (At(cardsUpgraded2, talentCardNumber) is { } next)
        {
            next.Transform.LocalScale = new Vector3(UpgradeFaceScale, UpgradeFaceScale, 0f);
            next.Transform.LocalRotation = Quaternion.Identity;
            UiPlace.SetLocalPosition(next.Transform, next.GetComponent<UiRect>(), UpgradeFacePlace);
        }
        for (int k = 0; k < TalentCardCount; k++)
        {
            At(cardsUpgraded1, k)?.SetActive(false);
            At(cardsUpgraded2, k)?.SetActive(false);
        }
        chooseTalentCardsText?.SetActive(false);
        chooseSelectedBTN?.SetActive(false);
        At(cardsUpgraded1, talentCardNumber)?.SetActive(true);
        At(cardsUpgraded2, talentCardNumber)?.SetActive(true);
        bool upgraded = At(talentCardUpgraded, talentCardNumber);
        if (At(cardsUpgraded1RedBanner, talentCardNumber) is { } banner)
        {
            banner.SetActive(upgraded);
            // The banner names the level the card has reached.
            if (upgraded && banner.GetComponentInChildren<Label>(includeInactive: true) is { } level)
                level.Text = LocalizationScript.level + " " + cardLevel[talentCardNumber].ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        At(cardsUpgraded1RedBorder, talentCardNumber)?.SetActive(upgraded);

        if (darkAnim != null)
        {
            darkAnim.Object.SetActive(true);
            darkAnim.Enabled = true;
            darkAnim.GetComponent<ClipPlayer>()?.Play("DarkFadeIn");
        }
        locScript?.SetTalentCardTexts(talentCardNumber, false);
        locScript?.SetTalentCardTexts(talentCardNumber, true);
        allCardsUpgradeFrame?.SetActive(true);
    }

    /// <summary>
    /// The upgrade button: one mastery point raises the card in the view a level, adding each of
    /// its values' steps, and the raised card flies back to its entry. Without a point it does nothing.
    /// </summary>
    public void UpgradeTalentCard()
    {
        // The button is only offered with a point, but nothing else stops a second press.
        if (LevelMechanics.totalMasteryPoints <= 0) return;
        int n = talentCardCurrentlyUpgrading;
        if ((uint)n >= TalentCardCount) return;
        Screen.Cursor = CursorShape.Default;
        Audio?.Play("CardMove");
        Audio?.Play("CardPling2");
        upgradeParticle1?.Play();

        LevelMechanics.totalMasteryPoints--;
        totalTimesUpgradedTalentCard++;
        talentCardUpgraded[n] = true;

        for (int k = 0; k < TalentCardCount; k++) At(cardsUpgraded1, k)?.SetActive(false);
        upgradeCardCloseButton?.Object.SetActive(false);
        upgradeCardButton?.Object.SetActive(false);
        arrowUpgradeIcon?.SetActive(false);

        foreach (var value in TalentCards[n].Values)
            if (value.Step is { } step) value.Set(value.Get() + step());

        cardLevel[n]++;
        if (cardLevel[n] == 2) totalUniqueTalentCardsUpgraded++;
        StartRoutine(WaitForClose());
        StartRoutine(DarkFadeOut());
        Achievements.CheckAch();
    }

    /// <summary>The raised card flies back to its entry, which takes its red mark; the view closes 0.55 s after.</summary>
    public IEnumerator WaitForClose()
    {
        int n = talentCardCurrentlyUpgrading;
        if (At(cardsUpgraded2, n) is { } face) StartRoutine(MoveAlongCurve(face, At(collectedCards, n), FlightSeconds, true));
        yield return ViewTail;
        allCardsUpgradeFrame?.SetActive(false);
    }

    /// <summary>The close button: the view shuts without an upgrade.</summary>
    public void CloseUpgradeCard()
    {
        isInUpgradeTalentCard = false;
        Screen.Cursor = CursorShape.Default;
        Audio?.Play("UIClick1");
        allCardsUpgradeFrame?.SetActive(false);
        StartRoutine(DarkFadeOut());
    }
}
