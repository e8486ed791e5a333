using L = Quorvane.Game.LocalizationScript;

namespace Quorvane.Game;

// The world map's branch of a hover fill: an open world's name, values and hazards, a closed
// world's question mark, and the icons of what buying the world unlocks, bright once it is bought.
public partial class Tooltip
{
    /// <summary>The world panel's height above its button (world units): world 1's, every other's.</summary>
    public const float WorldOneRise = 2f, WorldRise = 2.4f;

    /// <summary>Where the stat group sits in the panel: by default, in world 1's panel, in the secret world's.</summary>
    public static readonly Vector2 WorldStatsAt = new(0f, 3.9f), WorldOneStatsAt = new(0f, -69f), SecretWorldStatsAt = new(0f, -42f);

    /// <summary>The world panel's sizes: world 1 (no unlocks), worlds 2..12, the secret world.</summary>
    public static readonly Vector2 WorldOneSize = new(583f, 198f), WorldPanelSize = new(583f, 336f), SecretWorldSize = new(583f, 247f);

    /// <summary>A closed world's name.</summary>
    public const string ClosedWorldName = "???????????";

    partial void WorldsFill(Vector3 p)
    {
        if (!isWorldsTooltip) return;
        HoverSound();
        HideUnlockIcons();
        worldsTooltipPos = new Vector2(p.X, p.Y);
        PlaceWorldPanel(p, WorldRise);
        worldsUnlocksText?.Object.SetActive(true);
        PlaceLocal(worldsTextsTooltipParent, WorldStatsAt);
        int world = worldNumberHover;
        bool open;
        if (world == 1)
        {
            SetLabel(worldEnvironmentalSpawnText, "");
            PlaceWorldPanel(p, WorldOneRise);
            PlaceLocal(worldsTextsTooltipParent, WorldOneStatsAt);
            SetLabel(worldsTooltipNameText, Worlds.TitleOf(1));
            SizeWorldPanel(WorldOneSize);
            worldsUnlocksText?.Object.SetActive(false);
            open = true;
        }
        else if (world >= 2 && world <= 12)
        {
            SetLabel(worldEnvironmentalSpawnText, EnvironmentOf(world));
            SetLabel(worldsTooltipNameText, Worlds.TitleOf(world));
            open = Worlds.UnlockedOf(world);
            ShowUnlockIcons(world, open);
            SizeWorldPanel(WorldPanelSize);
        }
        else if (world == Worlds.SecretWorld)
        {
            SetLabel(worldEnvironmentalSpawnText, L.secretWorldEnviron);
            worldsUnlocksText?.Object.SetActive(false);
            // Its name is the longest; in Japanese it takes a smaller size.
            SetLabel(worldsTooltipNameText, (L.isJapanese ? "<size=32>" : "") + Worlds.TitleOf(world));
            SizeWorldPanel(SecretWorldSize);
            PlaceLocal(worldsTextsTooltipParent, SecretWorldStatsAt);
            open = true;
        }
        else open = false;
        if (open) OpenWorldForm(world);
        else ClosedWorldForm();
    }

    void OpenWorldForm(int world)
    {
        var labels = WorldTooltipTexts.Rows;
        // The rocks divide their hit points by a divisor the map piece raises; this shows the product.
        float hp = Worlds.RockHPOf(world);
        if (Artifacts.mappiece1_found) hp *= 1f - L.map1healthReduction;
        string baseNote = FixedText(labels[4]);
        SetLabel(rockHpText, "-" + FixedText(labels[0]) + " " + hp.ToString("G7"));
        SetLabel(maxRockText, "-" + FixedText(labels[1]) + " " + Worlds.RocksOf(world).ToString());
        SetLabel(oreMultiplierText, "-" + FixedText(labels[2]) + " " + Worlds.OreMultiplierOf(world).ToString("F1") + "X (" + baseNote + ")");
        SetLabel(xpMultiplierText, "-" + FixedText(labels[3]) + " " + Worlds.XpMultiplierOf(world).ToString("F1") + "X (" + baseNote + ")");
        worldsTextsTooltipParent?.SetActive(true);
        worldsQuestiomark?.SetActive(false);
        SetLabel(worldsUnlocksText, L.unlocked);
        tooltip_Worlds?.SetActive(true);
    }

    // The stat lines keep what they last showed, hidden; the unlock icons stay, dark.
    void ClosedWorldForm()
    {
        SetLabel(worldsTooltipNameText, ClosedWorldName);
        worldsTextsTooltipParent?.SetActive(false);
        worldsQuestiomark?.SetActive(true);
        SetLabel(worldsUnlocksText, L.unlocks);
        tooltip_Worlds?.SetActive(true);
    }

    void PlaceWorldPanel(Vector3 p, float rise)
    {
        if (tooltip_Worlds != null) PlaceAtWorld(tooltip_Worlds, new Vector3(p.X, p.Y + rise, 0f));
    }

    void SizeWorldPanel(Vector2 size)
    {
        var rect = tooltip_Worlds?.GetComponent<UiRect>();
        if (rect != null && rect.Size != size) rect.SetSize(size);
    }

    void HideUnlockIcons()
    {
        foreach (var item in shopItems) item?.Object.SetActive(false);
        for (var kind = Worlds.WorldKind.Amethyst; kind <= Worlds.WorldKind.Moonstone; kind++) KindIcon(kind)?.Object.SetActive(false);
    }

    // Bright once the world is bought, dark before; both show.
    void ShowUnlockIcons(int world, bool bought)
    {
        var unlock = Worlds.UnlockOf(world);
        for (int item = unlock.FirstItem; item <= unlock.LastItem; item++)
            if (item - 2 >= 0 && item - 2 < shopItems.Length) SetImageColor(shopItems[item - 2], bought);
        SetImageColor(KindIcon(unlock.Kind), bought);
    }

    /// <summary>The unlock icon of the metal or gem a world purchase unlocks.</summary>
    public UiImage? KindIcon(Worlds.WorldKind kind) => kind switch
    {
        Worlds.WorldKind.Amethyst => amethystShopIcon,
        Worlds.WorldKind.Titanium => titaniumShopIcon,
        Worlds.WorldKind.FireOpal => fireOpalShopIcon,
        Worlds.WorldKind.Meteorite => meteoriteShopIcon,
        Worlds.WorldKind.Digitite => digititeShopIcon,
        Worlds.WorldKind.Moonstone => moonstoneShopIcon,
        _ => null,
    };

    /// <summary>The environment line of world 2..12 in the current language.</summary>
    static string EnvironmentOf(int world) => world switch
    {
        2 => L.world2Environ,
        3 => L.world3Environ,
        4 => L.world4Environ,
        5 => L.world5Environ,
        6 => L.world6Environ,
        7 => L.world7Environ,
        8 => L.world8Environ,
        9 => L.world9Environ,
        10 => L.world10Environ,
        11 => L.world11Environ,
        _ => L.world12Environ,
    };
}
