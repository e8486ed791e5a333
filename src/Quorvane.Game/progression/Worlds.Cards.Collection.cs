namespace Quorvane.Game;

// The card collection beside the world map: the grid of collected cards with the dark line
// behind it, the toggle that shows or hides both, and what start-up and the full reset do to it.
public partial class Worlds
{
    // Collection objects, set in the scene.
    public SceneObject? talentGrid, talentGridArrowUp, talentGridArrowDown;
    public UiRect? talentGridDarkLine;

    /// <summary>The red corner mark of each upgraded card's entry, by card number.</summary>
    public SceneObject?[] chosenRED = Array.Empty<SceneObject?>();

    /// <summary>The line behind the grid, by pairs of collected cards: its local y and its height (0 cards: none).</summary>
    static readonly (float Y, float Height)[] DarkLineRows =
    {
        (0f, 0f), (-61f, 70.7f), (-94f, 143f), (-128f, 205f), (-161f, 272f), (-195f, 340f), (-229f, 407f),
        (-262f, 474f), (-296f, 541f), (-330f, 609f), (-363f, 676f), (-398f, 746f),
    };

    /// <summary>The line's width in the collection's units.</summary>
    public const float DarkLineWidth = 143f;

    /// <summary>The line's local y and height for <paramref name="collected"/> cards (0..22; beyond, the last row).</summary>
    public static (float Y, float Height) DarkLineFor(int collected) => DarkLineRows[Math.Clamp((collected + 1) / 2, 0, DarkLineRows.Length - 1)];

    /// <summary>The toggle: shows the grid and its line (with a black interstitial) or hides them.</summary>
    public void RevlearTalentCardCollection()
    {
        Audio?.Play("UIClick1");
        if (talentGrid is not { ActiveSelf: true })
        {
            Ads.ShowBlackInterstitial();
            SetDarkLine();
            ShowCollection(true);
        }
        else ShowCollection(false);
    }

    void ShowCollection(bool shown)
    {
        talentGrid?.SetActive(shown);
        talentGridDarkLine?.Object.SetActive(shown);
        talentGridArrowUp?.SetActive(shown);
        talentGridArrowDown?.SetActive(!shown);
        isTalentCollectionRevealed = shown;
    }

    /// <summary>Places and sizes the line behind the grid for the cards collected now.</summary>
    public void SetDarkLine()
    {
        if (talentGridDarkLine == null) return;
        var (y, height) = DarkLineFor(totalTalentCardsChosen);
        talentGridDarkLine.AnchoredPosition = new Vector2(0f, y);
        talentGridDarkLine.SizeDelta = new Vector2(DarkLineWidth, height);
    }

    int ShownEntries()
    {
        int n = 0;
        foreach (var entry in collectedCards)
            if (entry is { ActiveSelf: true }) n++;
        return n;
    }

    // The landing mark goes to the middle of grid cell <paramref name="cell"/>, counted row by row.
    void PlaceArrivalMark(int cell)
    {
        if (MoveCardTo == null || talentGrid?.GetComponent<GridLayout>() is not { } grid || talentGrid.GetComponent<UiRect>() is not { } rect) return;
        int cols = Math.Max(1, grid.Columns);
        int col = cell % cols, row = cell / cols;
        var corner = rect.LocalRect;
        var at = new Vector2(
            corner.X + grid.Padding.X + col * (grid.CellSize.X + grid.Spacing.X) + grid.CellSize.X / 2f,
            corner.YMax - grid.Padding.Y - row * (grid.CellSize.Y + grid.Spacing.Y) - grid.CellSize.Y / 2f);
        MoveCardTo.Transform.Position = talentGrid.Transform.TransformPoint(new Vector3(at, 0f));
    }

    // At creation: no entry, mark or index label shows until the record says so.
    partial void HideCardViews()
    {
        foreach (var mark in chosenRED) mark?.SetActive(false);
        foreach (var entry in collectedCards) entry?.SetActive(false);
        foreach (var label in testTexts) label?.Object.SetActive(false);
    }

    // Once the record is in: the collected cards' entries and the upgraded ones' marks, the line, and the grid as it was left.
    partial void ShowCardViews()
    {
        for (int k = 0; k < TalentCardCount; k++)
        {
            if (At(cardsChosen, k)) At(collectedCards, k)?.SetActive(true);
            if (At(talentCardUpgraded, k)) At(chosenRED, k)?.SetActive(true);
        }
        SetDarkLine();
        ShowCollection(isTalentCollectionRevealed);
    }

    // The full reset: the grid open and empty, every mark and glow hidden, the dealt cards at their size.
    partial void ResetCardViews()
    {
        isTalentCollectionRevealed = true;
        SetDarkLine();
        ShowCollection(true);
        foreach (var card in cards)
            if (card != null) card.Transform.LocalScale = new Vector3(DealtScale, DealtScale, 0f);
        for (int k = 0; k < TalentCardCount; k++)
        {
            At(collectedCards, k)?.SetActive(false);
            At(chosenRED, k)?.SetActive(false);
            At(cardGlow, k)?.SetActive(false);
        }
    }
}
