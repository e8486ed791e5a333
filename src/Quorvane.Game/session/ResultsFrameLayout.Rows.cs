namespace Quorvane.Game;

public static partial class ResultsFrameLayout
{
    const float LinePitch = 64f, BelowHeaders = 58f, AboveFooter = 62f;

    /// <summary>The two buttons' height, and the room kept under the footer and under the buttons.</summary>
    public const float ButtonHeight = 86f, UnderFooter = 16f, UnderButtons = 22f;

    /// <summary>Half the footer's height: its caption above its value.</summary>
    public const float FooterHalf = 50f;

    /// <summary>
    /// The frame grown at the bottom, where needed, so that the two buttons stand inside it below the
    /// footer; everything above moves up by half the growth, so the frame stays centred.
    /// </summary>
    public static Row WithButtonBand(Row row)
    {
        float needed = FooterHalf + UnderFooter + ButtonHeight + UnderButtons;
        float band = MathF.Max(0f, needed - (row.FrameHeight / 2f + row.FooterY));
        return row with
        {
            FrameHeight = row.FrameHeight + band,
            HeaderY = row.HeaderY + band / 2f,
            FooterY = row.FooterY + band / 2f,
        };
    }

    /// <summary>Height of the buttons' centres above the frame's bottom edge.</summary>
    public const float ButtonCentre = UnderButtons + ButtonHeight / 2f;

    /// <summary>
    /// Spreads the metal rows, and beside them the gem rows, between the headers and the footer,
    /// each cell under its column. More rows make a tighter, smaller pitch.
    /// </summary>
    public static void LayOutRows(ResultsFrame f, Columns c, Row row)
    {
        int metals = 1;
        for (int m = 2; m <= 16; m++) if (OreGemsAndCoins.MetalUnlocked(m)) metals++;
        float top = row.HeaderY - BelowHeaders, bottom = row.FooterY + AboveFooter;
        float step = metals > 1 ? MathF.Min(LinePitch, (top - bottom) / (metals - 1)) : 0f;
        float scale = step > 0 ? MathF.Min(1f, step / LinePitch) : 1f;

        int line = 0;
        for (int m = 1; m <= 16; m++)
        {
            bool shown = m == 1 || OreGemsAndCoins.MetalUnlocked(m);
            PlaceLine(f.metalRows[m - 1], top - (shown ? line : 0) * step);
            if (shown) line++;
        }
        line = 0;
        for (int g = 1; g <= 16; g++)
        {
            bool shown = OreGemsAndCoins.GemUnlocked(g);
            PlaceLine(f.gemRows[g - 1], top - (shown ? line : 0) * step);
            if (shown) line++;
        }
        for (int i = 0; i < 16; i++)
        {
            PlaceCell(f.oresGathered[i], c.OreGathered, scale);
            PlaceCell(f.coinsCrafted[i], c.CoinsCrafted, scale);
            PlaceCell(f.totalCoins[i], c.TotalCoins, scale);
            PlaceCell(f.barsCrafted[i], c.BarsCrafted, scale);
            PlaceCell(f.totalBars[i], c.TotalBars, scale);
            PlaceCell(f.gemsGathered[i], c.GemsGathered, scale);
            PlaceCell(f.totalGems[i], c.TotalGems, scale);
        }
    }

    static void PlaceLine(UiRect? r, float y)
    {
        if (r != null) PlaceAt(r.Object, 0, y);
    }

    /// <summary>
    /// Puts an object of the frame at local (x, y, 0). Interface objects are centred in their
    /// parent, so their anchored position is their local position and survives the next layout.
    /// </summary>
    public static void PlaceAt(SceneObject o, float x, float y)
    {
        var rect = o.GetComponent<UiRect>();
        if (rect != null) rect.AnchoredPosition = new Vector2(x, y);
        o.Transform.LocalPosition = new Vector3(x, y, 0);
    }

    // Cells shrink in place, so they stay under their headers.
    static void PlaceCell(SceneObject? cell, float x, float scale)
    {
        if (cell == null) return;
        PlaceAt(cell, x, 0);
        cell.Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
