namespace Quorvane.Game;

/// <summary>
/// The look of Quorvane, in a few rules every generator follows:
/// - Light from the upper left; every solid thing has a lit side, a shade side and a soft ground shadow.
/// - Chunky, faceted shapes (rocks and gems are cut into flat facets) with a dark outline of
///   about 2 px, tinted towards the object's own colour rather than pure black.
/// - Colours: stone is a warm grey-violet, metals are saturated with a bright rim highlight,
///   gems are the brightest things on screen and sparkle; grounds are calmer than what sits on them.
/// - Interface: deep slate panels with a lighter bevel and gold trim; buttons are rounded with a
///   light top half and a dark lip below.
/// - Everything is drawn from a fixed seed, so the game looks the same on every start.
/// </summary>
public static class ArtPalette
{
    /// <summary>The 16 metals, in the game's order.</summary>
    public static readonly string[] Metals =
    {
        "gold", "silver", "copper", "sulfur", "obsidian", "titanium", "realgar", "rhodonite",
        "meteorite", "amberite", "viridium", "mythril", "digitite", "magisite", "edenite", "prismite",
    };

    /// <summary>The 16 gems, in the game's order.</summary>
    public static readonly string[] Gems =
    {
        "ruby", "quartz", "amethyst", "peridot", "sphene", "emerald", "fire opal", "diamond",
        "spinel", "slimestone", "tanzanite", "ammolite", "red opal", "alexandrite", "moonstone", "solarite",
    };

    /// <summary>The 12 world grounds, then the chessboard.</summary>
    public static readonly string[] Worlds =
    {
        "grass", "sand", "snow", "void", "underwater", "cloud", "swamp", "lava", "toxic", "matrix", "space", "gold",
    };

    public static Color4 Hex(string hex) => Color4.TryParseHex(hex, out var c) ? c : throw new ArgumentException(hex);

    /// <summary>Mid tone of each metal.</summary>
    public static readonly Color4[] MetalColors =
    {
        Hex("#F2B632"), Hex("#C4CCD8"), Hex("#D0703C"), Hex("#E4DA4A"), Hex("#3A2A52"), Hex("#8C9CB8"), Hex("#E2482C"), Hex("#E06A8C"),
        Hex("#7A6252"), Hex("#F0921E"), Hex("#2CB886"), Hex("#7ED8EC"), Hex("#3CF08C"), Hex("#A050F0"), Hex("#8CE050"), Hex("#F0E8FF"),
    };

    /// <summary>Mid tone of each gem.</summary>
    public static readonly Color4[] GemColors =
    {
        Hex("#E0203C"), Hex("#F4C8D8"), Hex("#9A4CD8"), Hex("#A4DC2C"), Hex("#E4C030"), Hex("#18B860"), Hex("#FF7A1C"), Hex("#DCF4FF"),
        Hex("#FF3C8C"), Hex("#6CF03C"), Hex("#4A50E0"), Hex("#E08A3C"), Hex("#B01830"), Hex("#20A8A0"), Hex("#B8D8F4"), Hex("#FFC820"),
    };

    public static readonly Color4 Stone = Hex("#847A8C");
    public static readonly Color4 StoneDark = Hex("#4A4256");
    public static readonly Color4 Ink = Hex("#1C1424");
    public static readonly Color4 Trim = Hex("#E8B84A");

    /// <summary>The star of a talent point and of a mastery point, wherever points show.</summary>
    public static readonly Color4 TalentPoint = new(0.75f, 0.5f, 1f, 1f), MasteryPoint = new(1f, 0.4f, 0.35f, 1f);
    public static readonly Color4 Slate = Hex("#2A2A40");

    public static int MetalIndex(string name)
    {
        int i = Array.IndexOf(Metals, name);
        return i >= 0 ? i : throw new ArgumentException("unknown metal " + name, nameof(name));
    }

    /// <summary>An outline tone for a colour: very dark, with a little of the colour's hue.</summary>
    public static Color4 OutlineOf(Color4 c) => Color4.Lerp(Ink, c, 0.22f);
}
