namespace Quorvane.Game;

/// <summary>Drawing order of the objects standing on the field, rocks and hazards alike.</summary>
public static class FieldSorting
{
    /// <summary>Field pixels per world unit: heights are told apart to the pixel, not to the world unit.</summary>
    public const float PixelsPerUnit = 1f / SessionScene.FieldScale;

    /// <summary>Order of the ground: tiles draw under every standing object, whatever its height.</summary>
    public const int Ground = -10000;

    /// <summary>
    /// Orders below this are the ground tiles': the renderer keeps them as one still picture while
    /// none of them moves or changes. Puddles, at the next order, come and go on top of it.
    /// </summary>
    public const int AboveGround = Ground + 1;

    /// <summary>Base order of what flies over the field (pop-ups, chips, pickaxes, the circle): above every standing object.</summary>
    public const int Overhead = 10000;

    /// <summary>
    /// Sorting order of an object whose root stands at local height <paramref name="localY"/> (world
    /// units under the field's common parents): minus that height in field pixels, truncated toward
    /// zero, so an object lower on the field draws over the one behind it. A root 1.237 units up,
    /// 123.7 pixels, gets −123; overlays add a step or two to their own object's order.
    /// </summary>
    public static int OrderFromHeight(float localY) => -(int)(localY * PixelsPerUnit);
}
