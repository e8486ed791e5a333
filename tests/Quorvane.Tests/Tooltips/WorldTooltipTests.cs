using Quorvane.Game;
using Quorvane.Platform;
using L = Quorvane.Game.LocalizationScript;

namespace Quorvane.Tests.Tooltips;

/// <summary>The world panel: an open world's lines, a closed world's question mark, the unlock icons and the three panel sizes.</summary>
public sealed class WorldTooltipTests : TooltipFixture
{
    /// <summary>
    /// Away from the origin, so that a panel placed by its rise alone, without the position of the
    /// hovered object, would fail the position checks.
    /// </summary>
    static readonly Vector2 Spot = new(1f, -1f);

    // The world table of a new game: rock hit points, rocks, ore and experience multipliers.
    static readonly (float Hp, int Rocks, float Ore, float Xp)[] Table =
    {
        (3, 90, 0, 0), (9, 135, 0.4f, 0.1f), (21, 175, 1.2f, 0.4f), (49, 205, 3, 1.4f), (100, 235, 6.5f, 3), (190, 260, 12.5f, 5.3f),
        (340, 290, 22.8f, 7.8f), (468, 335, 33, 10.1f), (610, 375, 48, 12), (785, 420, 70, 17.2f), (1000, 500, 95, 26), (1150, 600, 130, 40),
        (350, 300, 25, 8),
    };

    /// <summary>
    /// Runs after the fixture's Start so that the table has the last word. The accessors return
    /// references, so each assignment writes straight into the field of world w; world w is row w -
    /// 1.
    /// </summary>
    void StartWorlds(int language = 0)
    {
        Start(language);
        for (int w = 1; w <= 13; w++)
        {
            var row = Table[w - 1];
            Worlds.RockHPOf(w) = row.Hp;
            Worlds.RocksOf(w) = row.Rocks;
            Worlds.OreMultiplierOf(w) = row.Ore;
            Worlds.XpMultiplierOf(w) = row.Xp;
        }
    }

    Tooltip World(int number) => StandIn("World" + number, Spot, o => TooltipScene.AttachWorld(o, number));

    /// <summary>
    /// The last case combines two rules: 350 hit points less 5 percent for the map piece print as
    /// 332.5. Multipliers keep one decimal even when whole or zero, so 25 gives 25.0X and 0 gives
    /// 0.0X, while whole hit points print bare.
    /// </summary>
    [Theory]
    [InlineData(2, false, "-Rock HP: 9", "-Max rock spawn: 135", "-Ore Multiplier: 0.4X (Base: 1X Multiplier)", "-XP Multiplier: 0.1X (Base: 1X Multiplier)")]
    [InlineData(6, false, "-Rock HP: 190", "-Max rock spawn: 260", "-Ore Multiplier: 12.5X (Base: 1X Multiplier)", "-XP Multiplier: 5.3X (Base: 1X Multiplier)")]
    [InlineData(1, false, "-Rock HP: 3", "-Max rock spawn: 90", "-Ore Multiplier: 0.0X (Base: 1X Multiplier)", "-XP Multiplier: 0.0X (Base: 1X Multiplier)")]
    [InlineData(13, true, "-Rock HP: 332.5", "-Max rock spawn: 300", "-Ore Multiplier: 25.0X (Base: 1X Multiplier)", "-XP Multiplier: 8.0X (Base: 1X Multiplier)")]
    public void An_open_world_shows_its_values(int world, bool mapPiece, string hp, string rocks, string ore, string xp)
    {
        StartWorlds();
        Worlds.UnlockedOf(world) = true;
        Artifacts.mappiece1_found = mapPiece;
        Hover(World(world));
        var p = Panels;
        Assert.Equal((hp, rocks, ore, xp), (p.rockHpText!.Text, p.maxRockText!.Text, p.oreMultiplierText!.Text, p.xpMultiplierText!.Text));
        Assert.True(p.worldsTextsTooltipParent!.ActiveSelf);
        Assert.False(p.worldsQuestiomark!.ActiveSelf);
        // One hover plays one sound; a second entry would mean that the hover was handled twice.
        Assert.Equal(new[] { "HoverUI" }, Audio.Played);
    }

    [Fact]
    public void Map_piece_one_takes_five_in_a_hundred_off_the_hit_points_shown()
    {
        StartWorlds();
        Worlds.isWorld3Unlocked = true;
        // Replaces the table's 21 with a round figure, so that 200 × 0.95 gives 190 and no
        // rounding can blur the result.
        Worlds.RockHPOf(3) = 200f;
        Artifacts.mappiece1_found = true;
        Hover(World(3));
        Assert.Equal("-Rock HP: 190", Panels.rockHpText!.Text);
    }

    [Fact]
    public void With_no_language_flag_the_labels_are_empty()
    {
        StartWorlds();
        Worlds.isWorld2Unlocked = true;
        // Must follow StartWorlds, whose language choice would otherwise still supply the words.
        // What remains is the fixed punctuation and the numbers: the dash, the 9 and the empty
        // brackets.
        L.SetLanguageFlags(-1);
        Hover(World(2));
        Assert.Equal("- 9", Panels.rockHpText!.Text);
        Assert.Equal("- 0.4X ()", Panels.oreMultiplierText!.Text);
    }

    /// <summary>
    /// Only the start is compared, because what follows depends on the language; in language 5 the
    /// secret world's line opens with a size tag. The secret world is named although this test does
    /// not unlock it.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "World 1 - The Grass Fields")]
    [InlineData(0, 13, "Secret World - Chess Board")]
    [InlineData(5, 13, "<size=32>")]
    [InlineData(11, 2, "世界 2 - ")]
    public void The_name_line_names_the_world(int language, int world, string start)
    {
        StartWorlds(language);
        Worlds.isWorld2Unlocked = true;
        Hover(World(world));
        Assert.StartsWith(start, Panels.worldsTooltipNameText!.Text);
    }

    [Fact]
    public void A_closed_world_shows_question_marks_and_what_buying_it_unlocks_in_the_dark()
    {
        StartWorlds();
        var p = Panels;
        Hover(World(2));
        Worlds.isWorld2Unlocked = true;
        Hover(World(2));
        // World 2 has just filled the stat texts. A closed world hides their parent but must not
        // rewrite them, so this text has to be the same after hovering world 4.
        string kept = p.rockHpText!.Text;
        Hover(World(4));
        Assert.Equal("???????????", p.worldsTooltipNameText!.Text);
        Assert.False(p.worldsTextsTooltipParent!.ActiveSelf);
        Assert.True(p.worldsQuestiomark!.ActiveSelf);
        Assert.Equal(L.unlocks, p.worldsUnlocksText!.Text);
        Assert.True(p.worldsUnlocksText.Object.ActiveSelf);
        Assert.Equal(kept, p.rockHpText.Text);
        Assert.Equal(new[] { "ShopItem7" }, ShownIcons(p));
        // shopItems starts with item 2, so ShopItem7 is at index 7 - 2 = 5.
        Assert.Equal(new Color4(0.08627451f, 0.08627451f, 0.08627451f, 0.8352941f), p.shopItems[5]!.Color);
        Assert.Equal(new Vector2(583f, 336f), p.tooltip_Worlds!.GetComponent<UiRect>()!.Size);
        AssertAt(Spot + new Vector2(0f, 2.4f), p.tooltip_Worlds);
        // The stored position is that of the hovered object, without the rise of 2.4 that the
        // panel itself gets.
        Assert.Equal(Spot, Tooltip.worldsTooltipPos);
    }

    [Theory]
    [InlineData(1, 198f, -69f, 2f, false)]
    [InlineData(7, 336f, 3.9f, 2.4f, true)]
    [InlineData(13, 247f, -42f, 2.4f, false)]
    public void Each_world_panel_has_its_size_height_and_stat_group_place(int world, float height, float groupY, float rise, bool heading)
    {
        StartWorlds();
        Worlds.isWorld7Unlocked = true;
        // Runs with the secret world closed and then open. World 13 must show its stats in both
        // rounds, unlike other closed worlds, and the layouts of 1 and 7 must not depend on it.
        foreach (bool pawn in new[] { false, true })
        {
            Worlds.isSecretWorldUnlocked = Artifacts.chesspiece_found = pawn;
            Hover(World(world));
            var p = Panels;
            Assert.Equal(new Vector2(583f, height), p.tooltip_Worlds!.GetComponent<UiRect>()!.Size);
            Assert.Equal(new Vector2(0f, groupY), p.worldsTextsTooltipParent!.GetComponent<UiRect>()!.AnchoredPosition);
            Assert.True(p.worldsTextsTooltipParent.ActiveSelf);
            Assert.Equal(heading, p.worldsUnlocksText!.Object.ActiveSelf);
            Assert.Equal(L.unlocked, p.worldsUnlocksText.Text);
            AssertAt(Spot + new Vector2(0f, rise), p.tooltip_Worlds);
        }
    }

    /// <summary>
    /// The names stand in the order of the icon row's children, since ShownIcons is compared as a
    /// sequence. Worlds 1 and 13 unlock nothing, so for them the row must end up empty.
    /// </summary>
    public static TheoryData<int, string[]> Unlocks => new()
    {
        { 1, Array.Empty<string>() },
        { 2, new[] { "ShopItem2", "ShopItem3" } },
        { 3, new[] { "AmethystShopIcon", "ShopItem4", "ShopItem5", "ShopItem6" } },
        { 4, new[] { "ShopItem7" } },
        { 5, new[] { "ShopItem8", "ShopItem9", "TitaniumShopIcon" } },
        { 6, new[] { "ShopItem10", "ShopItem11", "ShopItem12", "FireOpalShopIcon" } },
        { 7, new[] { "ShopItem13" } },
        { 8, new[] { "MeteoriteShopIcon", "ShopItem14", "ShopItem15", "ShopItem16" } },
        { 9, new[] { "ShopItem17", "ShopItem18", "ShopItem19" } },
        { 10, new[] { "DigititeShopIcon", "ShopItem20" } },
        { 11, new[] { "ShopItem21", "MoonstoneShopIcon" } },
        { 12, new[] { "ShopItem22" } },
        { 13, Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Unlocks))]
    public void A_world_shows_the_icons_of_its_unlocks_alone_in_order_and_white_once_bought(int world, string[] icons)
    {
        StartWorlds();
        var p = Panels;
        // Another world's icons first: they must go.
        Hover(World(world == 8 ? 9 : 8));
        // Set only after the other world was hovered, so the panel has to read the flag afresh at
        // the next hover to turn its icons white.
        Worlds.UnlockedOf(world) = true;
        Hover(World(world));
        Assert.Equal(icons, ShownIcons(p));
        foreach (var name in icons)
            Assert.Equal(Color4.White, p.tooltip_Worlds!.Transform.Find("frame_anim/WorldsUnlockIcons/" + name)!.Object.GetComponent<UiImage>()!.Color);
    }

    // The shown unlock icons in the row's order.
    static string[] ShownIcons(TooltipPanels p)
    {
        var row = p.tooltip_Worlds!.Transform.Find("frame_anim/WorldsUnlockIcons")!;
        var shown = new List<string>();
        // Walks the children by index to keep the row's order, and reads each icon's own
        // ActiveSelf, so the result holds even while the row or the panel around it is hidden.
        for (int i = 0; i < row.ChildCount; i++)
            if (row.GetChild(i).Object.ActiveSelf) shown.Add(row.GetChild(i).Object.Name);
        return shown.ToArray();
    }
}
