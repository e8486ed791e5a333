using System.Collections;
using System.Globalization;

namespace Quorvane.Game;

/// <summary>One row of the statistics panel: its statistic, caption, the condition for showing the caption (null: always) and its value text.</summary>
public sealed record StatRow(string Name, Func<string> Caption, Func<bool>? Shown, Func<string> Value);

/// <summary>
/// The statistics panel of the upgrade screen and the play-time clock: the clock counts real
/// seconds from start, the panel shows every lifetime statistic with the play time running.
/// </summary>
public partial class Stats
{
    /// <summary>The caption of a row whose feature is not unlocked yet.</summary>
    public const string Locked = "????????????????";

    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;
    static readonly WaitRealSeconds OneSecond = new(1f);

    public SceneObject? statFrame;
    public Worlds? worldsScript;
    public AudioManager? audioManager;

    /// <summary>The caption and value labels of <see cref="Rows"/>, by row (scene objects "&lt;statistic&gt;Text" and "&lt;statistic&gt;Text_stat").</summary>
    public Label?[] statTexts = new Label?[Rows.Length], statTexts_stat = new Label?[Rows.Length];

    public Label? totalTimePlayedLeft, totalTimePlayedRight;

    protected override void OnStart()
    {
        StartRoutine(TimerRoutine());
        SetStats();
        UpdateTimeDisplay();
    }

    /// <summary>Adds one second of play time per real second, whatever the game's time scale; the open panel shows it.</summary>
    public IEnumerator TimerRoutine()
    {
        while (true)
        {
            yield return OneSecond;
            bool shown = isInStatFrame;
            totalTimePlayed += 1f;
            if (shown) UpdateTimeDisplay();
        }
    }

    /// <summary>The statistics button: opens or closes the panel, filled afresh either way.</summary>
    public void SetStatFrame()
    {
        if (isInStatFrame)
        {
            statFrame?.SetActive(false);
            isInStatFrame = false;
        }
        else
        {
            Ads.ShowBlackInterstitial();
            statFrame?.SetActive(true);
            isInStatFrame = true;
        }
        (worldsScript ?? Scene.FindFirst<Worlds>(includeInactive: true))?.SetTalentsMultipliers();
        SetStats();
        Screen.Cursor = CursorShape.Default;
        (audioManager ?? AudioManager.Instance)?.Play("UIClick1");
    }

    /// <summary>Fills every caption and value; the three multipliers are worked out and kept first.</summary>
    public void SetStats()
    {
        UpdateTimeDisplay();
        if (totalTimePlayedLeft != null) totalTimePlayedLeft.Text = LocalizationScript.timePlayed;
        StoreMultipliers();
        var rows = Rows;
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            if (statTexts[i] is { } caption) caption.Text = row.Shown == null || row.Shown() ? row.Caption() : Locked;
            if (statTexts_stat[i] is { } value) value.Text = row.Value();
        }
    }

    /// <summary>Writes the play time into its value label.</summary>
    public void UpdateTimeDisplay()
    {
        if (totalTimePlayedRight != null) totalTimePlayedRight.Text = TimeText(totalTimePlayed);
    }

    /// <summary>Puts the language's font on every label of the panel.</summary>
    public static void SetTextsFont(Font? font)
    {
        if (font != null) Platform.Scene.Current?.FindFirst<Stats>(includeInactive: true)?.PutFont(font);
    }

    void PutFont(Font font)
    {
        if (totalTimePlayedLeft != null) totalTimePlayedLeft.Font = font;
        if (totalTimePlayedRight != null) totalTimePlayedRight.Font = font;
        for (int i = 0; i < statTexts.Length; i++)
        {
            if (statTexts[i] is { } c) c.Font = font;
            if (statTexts_stat[i] is { } v) v.Font = font;
        }
    }

    /// <summary>Whole seconds as hours, minutes and seconds, each of two digits at least: 3725 reads "01:02:05".</summary>
    public static string TimeText(float seconds)
    {
        long t = (long)MathF.Floor(seconds);
        return string.Format(Inv, "{0:00}:{1:00}:{2:00}", t / 3600, t % 3600 / 60, t % 60);
    }

    static void StoreMultipliers()
    {
        totalOreValueMultiplier = 1f + Worlds.explorerMultiplierTotal + Worlds.moreSkillsMultiplierTotal + Worlds.excavatorMultiplierTotal
            + Worlds.forgerMultiplierTotal + Worlds.collectorMultiplierTotal
            + Found(Artifacts.goldring_found, LocalizationScript.goldRingMultiplier)
            + Found(Artifacts.necklace_found, LocalizationScript.necklaseMultiplier)
            + Found(Artifacts.cookie_found, LocalizationScript.cookieMultiplierOre)
            + Pickaxe(4, TheAnvil.pickaxe4Multiplier) + Pickaxe(11, TheAnvil.pickaxe11Multiplier)
            + Pickaxe(16, TheAnvil.pickaxe16Multiplier) + Pickaxe(21, TheAnvil.pickaxe21Multiplier)
            + TheEnding.core_OreMultiplier + Worlds.currentOreMultiplier;
        totalGemValueMultiplier = Found(Artifacts.cookie_found, LocalizationScript.cookieMultiplierGem) + 1f + TheEnding.core_GemValueMultiplier;
        totalXPMultiplier = Found(Artifacts.magicwand_found, LocalizationScript.wandMultiplier)
            + (Found(Artifacts.cookie_found, LocalizationScript.cookieMultiplierXP) + 1f + Worlds.currentXpMultiplier + TheEnding.core_xpMultiplier);
    }

    static float ShownGemValue() =>
        SkillTree.gemsTotalWorth + Pickaxe(14, TheAnvil.pickaxe14GemValue) + Pickaxe(18, TheAnvil.pickaxe18GemValue);

    static float Found(bool found, float value) => found ? value : 0f;

    static float Pickaxe(int n, float value) => OreGemsAndCoins.PickaxeApplies(n) ? value : 0f;

    static string F0(double v) => v.ToString("F0", Inv);
    static string F2(double v) => v.ToString("F2", Inv);
    static string F3(double v) => v.ToString("F3", Inv);
    static string F4(double v) => v.ToString("F4", Inv);

    // The plain number format: as many digits as a single-precision value holds, no fixed decimals.
    static string General(float v) => v.ToString("G7", Inv);

    static string Points(double v) => FormatNumbers.FormatPoints(v);
}
