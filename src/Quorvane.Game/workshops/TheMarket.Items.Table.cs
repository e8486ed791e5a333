// The market's item table: what each item costs in, and what opens it.
namespace Quorvane.Game;

public partial class TheMarket
{
    /// <summary>Market items, 0..26; items 2..26 sit in inventory slot item − 2.</summary>
    public const int ItemCount = 27, SlotCount = 25;

    /// <summary>The English names, by item; the art draws each one's object.</summary>
    public static readonly string[] ItemNames =
    {
        "Damage Potion", "Ore Potion", "XP Potion", "Time Potion", "Chicken", "Salmon", "Beef", "Muffin", "Cake Slice",
        "Crayons", "Coffee", "Hot Chili", "Artifact Rune", "Lava Beer", "Gunpowder Shots", "Anomaly Drink",
        "Lightning Crystal", "Bucket of Oil", "Gold Salad", "Ore Salad", "Rainbow Potion", "Broken Coin 1",
        "Broken Coin 2", "Ore Mushroom", "Gem Mushroom", "Damage Mushroom", "XP Mushroom",
    };

    /// <summary>The metal 1..16 whose coins buy each item.</summary>
    public static readonly int[] ItemCoinMetal = { 1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 7, 7, 8, 8, 9, 10, 11, 12, 13, 14, 15, 16, 16, 16, 16 };

    /// <summary>The gem 1..16 that upgrades each item.</summary>
    public static readonly int[] ItemGem = { 1, 1, 2, 2, 3, 3, 4, 4, 5, 5, 6, 6, 7, 7, 8, 8, 9, 10, 11, 12, 13, 14, 15, 16, 16, 16, 16 };

    /// <summary>What opens each item to buying and upgrading: 0 nothing, 2..12 that world, <see cref="ByMushroom"/> the mushroom artifact.</summary>
    public static readonly int[] ItemOpenedBy = { 0, 0, 2, 2, 3, 3, 3, 4, 5, 5, 6, 6, 6, 7, 8, 8, 8, 9, 9, 9, 10, 11, 12, -1, -1, -1, -1 };

    public const int ByMushroom = -1;
}
