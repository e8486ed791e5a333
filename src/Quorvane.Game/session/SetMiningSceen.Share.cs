namespace Quorvane.Game;

/// <summary>How many rocks one row of the wave lays out.</summary>
public readonly record struct RowShare(int Base, int Extra, int Remainder)
{
    public int Total => Base + Extra + Remainder;
}

public partial class SetMiningSceen
{
    /// <summary>
    /// The share of one row of a wave of <paramref name="total"/> rocks over <paramref name="rows"/> rows:
    /// the whole part of total / rows, one extra rock when <paramref name="roll"/> (0..1) falls within the
    /// fraction and fewer than total mod rows extras came yet, and on the last row whatever the rolls left out.
    /// </summary>
    public static RowShare ShareOfRow(int total, int rows, bool lastRow, float roll, ref int rocksLeftAdded)
    {
        if (rows <= 0 || total <= 0) return default;
        float q = total / (float)rows;
        int whole = (int)q;
        int r = total % rows;
        int extra = 0, rest = 0;
        if (roll <= q - MathF.Floor(q))
        {
            if (rocksLeftAdded < r) extra = 1;
            rocksLeftAdded++;
        }
        if (lastRow && rocksLeftAdded < r) rest = r - rocksLeftAdded;
        return new RowShare(whole, extra, rest);
    }

    /// <summary>Rocks of a session: the skill tree's count, held to the world's cap.</summary>
    public static int RocksOfSession(int fromTree, int worldCap) => worldCap < fromTree ? worldCap : fromTree;
}
