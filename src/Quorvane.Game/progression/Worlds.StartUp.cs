using System.Collections;

namespace Quorvane.Game;

// The worlds' life around the save: constants at creation, the map and the saved world once the
// record is in, and the worlds' part of the full reset.
public partial class Worlds
{
    static readonly WaitSeconds FirstWait = new(0.02f), RecordWait = new(0.1f), MapWait = new(0.45f);

    /// <summary>Seconds from start until the map is drawn and the saved world selected.</summary>
    public const float StartUpSelectionSeconds = 0.02f + 0.1f + 0.45f;

    // The talent cards' views at creation, once the record is in, and at the full reset; the cards fill these in.
    partial void HideCardViews();
    partial void ShowCardViews();
    partial void ResetCardViews();

    protected override void OnCreate()
    {
        ScrollTo(1);
        WriteRockHPAndPrices();
        HideCardViews();
        SetTalentCardIncreases();
        SetMaxRockCoount();
        for (int w = 2; w <= 12; w++) SetImagesColor(ParentOf(w), false);
        SetImagesColor(secretWorldParent, false);
        for (int w = 2; w <= 12; w++)
            if (PriceTextOf(w) is { } label) label.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", PriceOf(w));
        StartRoutine(Wait());
    }

    /// <summary>Start-up: the card views once the record is loaded, then the map, the multipliers and the saved world.</summary>
    public IEnumerator Wait()
    {
        yield return FirstWait;
        yield return RecordWait;
        SetTalentsMultipliers();
        ShowCardViews();
        yield return MapWait;
        CheckLinesAndCircle();
        SetOreAndXPMultiplier();
        SetWorldsUnlockedAndPrice();
        SelectLevel(levelSelected);
        if (isWorld12Unlocked) SetKeyIcons(false);
        ScrollTo(levelSelected);
    }

    // The opening iris already wears the saved world's colour. A world number the game never
    // writes would leave a session without a rock cap or hit points: world 1 takes its place.
    partial void AfterRecordLoaded()
    {
        if (RowOf(levelSelected) is null)
        {
            Log.Warning("The saved world " + levelSelected + " does not exist; world 1 is selected.");
            levelSelected = 1;
        }
        ChangeHexColorOfTransition(Rows[levelSelected - 1].Transition);
    }

    /// <summary>
    /// The worlds' part of the full reset, after the record-level reset has put the world flags
    /// and the selection back: the map, marks, play counters and card collection as in a new
    /// game, world 1 selected (silently: the wipe runs) and every per-world value refilled.
    /// </summary>
    public void WorldsReset()
    {
        MoveShopList(UnlockOf(2).ShopY);
        SetMiningSceen.timesPlayedSecretWord = 0;
        SetMiningSceen.timesPlayedWorld1 = SetMiningSceen.timesPlayedWorld2 = SetMiningSceen.timesPlayedWorld3 = 0;
        SetMiningSceen.timesPlayedWorld4 = SetMiningSceen.timesPlayedWorld5 = SetMiningSceen.timesPlayedWorld6 = 0;
        SetMiningSceen.timesPlayedWorld7 = SetMiningSceen.timesPlayedWorld8 = SetMiningSceen.timesPlayedWorld9 = 0;
        SetMiningSceen.timesPlayedWorld10 = SetMiningSceen.timesPlayedWorld11 = SetMiningSceen.timesPlayedWorld12 = 0;
        isAll4KeyPiecesUnlocked = false;
        SetKeyIcons(true);
        exclamationMark_WorldAfford?.SetActive(false);
        foreach (var mark in KindMarks()) mark?.SetActive(false);
        ResetCardViews();
        for (int w = 2; w <= 12; w++) SetImagesColor(ParentOf(w), false);
        secretWorldParent?.SetActive(false);
        secretWorldLines?.SetActive(false);
        secretWorldCheckmarkpos?.SetActive(false);
        SetStrip(StripWidth, 0f);
        ScrollTo(1);
        SelectLevel(1);
        CheckLinesAndCircle();
        SetTalentsMultipliers();
        SetOreAndXPMultiplier();
        SetMaxRockCoount();
        SetWorldsUnlockedAndPrice();
    }
}
