namespace Quorvane.Game;

/// <summary>Where the rows and tiles of a world's grid lie, in the field's pixel units.</summary>
public partial class SetMiningSceen
{
    /// <summary>The last row's place; each lower row steps left and up from it.</summary>
    public static readonly Vector3 LastRowPosition = new(600f, -293f, 0f);
    public static readonly Vector2 RowStep = new(-67.3f, 33.7f);
    public static readonly Vector3 RowScale = new(0.45562f, 0.45562f, 0f);

    /// <summary>Each tile of a row steps down-left from the one before.</summary>
    public static readonly Vector2 TileStep = new(-149f, -74.6f);
    public static readonly Vector3 TileScale = new(3f, 3f, 0f);

    /// <summary>Local position of row <paramref name="row"/> of an <paramref name="rows"/>-row grid.</summary>
    public static Vector3 RowLocalPosition(int rows, int row)
    {
        int k = rows - 1 - row;
        return new Vector3(LastRowPosition.X + RowStep.X * k, LastRowPosition.Y + RowStep.Y * k, 0f);
    }

    /// <summary>Local position of tile <paramref name="tile"/> inside its row.</summary>
    public static Vector3 TileLocalPosition(int tile) => new(TileStep.X * tile, TileStep.Y * tile, 0f);

    /// <summary>
    /// World y of the lowest place a rock can be put in world 1..13: the foot of a rock at either end
    /// of a row's range, placed as low as placement goes. Infinite for a world without rows.
    /// </summary>
    public float LowestRockY(int world)
    {
        var parents = RockParentsOf(world);
        ref readonly var field = ref SessionWorlds.Of(world);
        float lowest = float.PositiveInfinity;
        for (int i = 0; i < parents.Length; i++)
        {
            var parent = parents[i];
            lowest = MathF.Min(lowest, parent.TransformPoint(new Vector3(field.RockXFrom, LowestPlacementY, 0f)).Y);
            lowest = MathF.Min(lowest, parent.TransformPoint(new Vector3(field.RockXTo, LowestPlacementY, 0f)).Y);
        }
        return lowest;
    }
}
