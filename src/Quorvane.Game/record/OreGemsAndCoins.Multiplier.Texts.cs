// Generated from the multiplier lines' table: each key with its text in language-number order, 0 English … 11 Chinese.
namespace Quorvane.Game;

public partial class OreGemsAndCoins
{
    // A line is the size tag, the value with two decimals, then the suffix, with nothing between them.
    internal static readonly (string Key, string[] Texts)[] MultiplierTexts =
    {
        ("multiplierSizeTag", new[]
        {
            "<size=26.5>",
            "<size=23.7>",
            "<size=24>",
            "<size=25>",
            "<size=23>",
            "<size=31>",
            "<size=31>",
            "<size=26>",
            "<size=22.5>",
            "<size=21>",
            "<size=26>",
            "<size=31>",
        }),
        ("oreMultiplierSuffix", new[]
        {
            "X Ore value Multiplier",
            "X Multiplicateur de minerai",
            "X Moltiplicatore minerale",
            "X Erz-Multiplikator",
            "X Multiplicador de mineral",
            "X 鉱石倍率",
            "X 광석 배율",
            "X Mnożnik rudy",
            "X Multiplicador de minério",
            "X Множитель руды",
            "X Maden Çarpanı",
            "X 矿石倍率",
        }),
        ("xpMultiplierSuffix", new[]
        {
            "X XP Multiplier",
            "X Multiplicateur d’XP",
            "X Moltiplicatore XP",
            "X XP-Multiplikator",
            "X Multiplicador de XP",
            "X XP倍率",
            "X XP 배율",
            "X Mnożnik XP",
            "X Multiplicador de XP",
            "X Множитель XP",
            "X XP Çarpanı",
            "X XP倍率",
        }),
        ("gemMultiplierSuffix", new[]
        {
            "X Gem value Multiplier",
            "X Multiplicateur de gemmes",
            "X Moltiplicatore gemme",
            "X Edelstein-Multiplikator",
            "X Multiplicador de gemas",
            "X ジェム倍率",
            "X 보석 배율",
            "X Mnożnik klejnotów",
            "X Multiplicador de gemas",
            "X Множитель самоцветов",
            "X Mücevher Çarpanı",
            "X 宝石倍率",
        }),
    };
}
