/*
 * Looks up the fixed measurements of the results frame. For picks a Row by a count from 1 to 16,
 * and ColumnsFor picks the header positions by which columns are shown. WithButtonBand can then
 * enlarge the Row for the buttons, and LayOutRows spreads the lines and cells by both.
 */
namespace Quorvane.Game;

/// <summary>Results-frame sizes and waits by the number of unlocked metals or gems.</summary>
public static partial class ResultsFrameLayout
{
    /// <summary>
    /// Heights are measured from the frame's centre: the first entry's footer lies 620 / 2 - 157 =
    /// 153 above the bottom edge, less than the 174 WithButtonBand needs, so that frame grows by
    /// 21.
    /// </summary>
    public readonly record struct Row(float StepWait, float HeaderY, float HeaderScaleBase, float FooterY, float FrameHeight);

    /// <summary>Rows for k = 1..16 (k of 0 takes the first).</summary>
    static readonly Row[] Rows =
    {
        new(0.15f, 105, 1.2f, -157, 620),
        new(0.15f, 105, 1.19f, -189, 620),
        new(0.15f, 105, 1.19f, -171, 620),
        new(0.14f, 118, 1.19f, -184, 620),
        new(0.135f, 131, 1.19f, -200, 620),
        new(0.13f, 131, 1.19f, -222, 620),
        new(0.125f, 140, 1.14f, -222, 620),
        new(0.12f, 150, 1.12f, -237, 640),
        new(0.11f, 165, 1.085f, -250, 660),
        new(0.095f, 167, 1.055f, -258, 673),
        new(0.09f, 173, 1.04f, -269, 687),
        new(0.08f, 185, 1.025f, -283, 700),
        new(0.075f, 189, 1.01f, -295, 720),
        new(0.07f, 200, 0.99f, -305, 740),
        new(0.065f, 210, 0.96f, -313, 760),
        new(0.06f, 221, 0.97f, -324, 780),
    };

    public static Row For(int k) => Rows[Math.Clamp(k, 1, 16) - 1];

    /// <summary>Frame width, header scale offset and the seven header x positions by the shown columns.</summary>
    public readonly record struct Columns(float FrameWidth, float ScaleOffset,
        float OreGathered, float CoinsCrafted, float TotalCoins, float BarsCrafted, float TotalBars, float GemsGathered, float TotalGems);

    /// <summary>
    /// A column that a case lacks holds 0, where LayOutRows still places its cells.
    /// </summary>
    static readonly Columns Neither = new(1000, 0f, -310, 0, 0, 0, 310, 0, 0);
    static readonly Columns CoinsOnly = new(1150, -0.2f, -443, -220, 0, 220, 443, 0, 0);
    static readonly Columns GemsOnly = new(1150, -0.2f, 0, 0, 0, 220, 443, -443, -220);
    static readonly Columns Both = new(1300, -0.37f, -190, 0, 190, 374, 553, -553, -374);

    public static Columns ColumnsFor(bool coins, bool gems) => (coins, gems) switch
    {
        (false, false) => Neither,
        (true, false) => CoinsOnly,
        (false, true) => GemsOnly,
        _ => Both,
    };
}
