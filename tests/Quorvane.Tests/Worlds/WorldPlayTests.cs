using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Progression;

/// <summary>A new game played as a player does: levels in its first session, buys world 2 on the map and mines the sand.</summary>
public sealed class WorldPlayTests : WorldsFixture
{
    [Fact]
    public void A_new_game_buys_world_2_through_the_map_and_its_next_session_lays_out_the_sand_field_with_rocks()
    {
        StartWorlds();
        Tutorials.shouldTutotialBlocksAppear = false;
        PlayFromMainMenu();
        // Three rewarded level-ups in the first session: level 4, three talent points.
        var level = Scene.Current.FindFirst<LevelMechanics>()!;
        for (int i = 0; i < 3; i++) level.ApplyRewardLevelUp();
        Assert.Equal(4, LevelMechanics.level);
        for (int i = 0; i < 30 * 60 && !Named("TimesUpFrame").ActiveInHierarchy; i++) Host.Step();
        Host.Advance(1f);
        Click(Named("UPGRADES_btn"));
        RunWipe();
        Assert.True(UpgradesShown);

        Click(Tabs.worldsTabButton!.Object);
        Assert.True(TabScenes.isInWorlds);
        Assert.True(W.world2PurchaseBTN!.ActiveInHierarchy);
        Click(W.world2PurchaseBTN);
        Assert.True(Worlds.isWorld2Unlocked);
        Assert.Equal(2, Worlds.levelSelected);
        // The deal covers the map: two cards picked and confirmed, and they land.
        Host.Advance(2f);
        var dealt = W.cards.Where(c => c!.Object.ActiveSelf).Take(2).ToList();
        Assert.Equal(2, dealt.Count);
        foreach (var card in dealt) Click(card!.Object);
        Host.Advance(0.3f);
        Click(W.chooseSelectedBTN!);
        Host.Advance(2f);
        Assert.False(Worlds.isInChooseCards);

        Click(Named("QuorvaneButton"));
        RunWipe();
        Host.Advance(2.5f);
        var sand = Named(SessionScene.GridName(2));
        Assert.True(sand.ActiveInHierarchy);
        Assert.False(Named(SessionScene.GridName(1)).ActiveInHierarchy);
        var rows = Session.sandTileRow;
        Assert.Equal(7, rows.Length);
        Assert.All(rows, row => Assert.Equal(7, row.ChildCount));
        var rocks = SpawnProjectiles.rockArray.Where(r => r.ActiveInHierarchy).ToList();
        Assert.NotEmpty(rocks);
        // Each rock stands on a sand tile.
        var tiles = rows.SelectMany(row => Enumerable.Range(0, row.ChildCount).Select(i => row.GetChild(i).Position)).ToList();
        Assert.All(rocks, r => Assert.True(tiles.Min(t => Vector2.Distance(new Vector2(t.X, t.Y), new Vector2(r.Transform.Position.X, r.Transform.Position.Y))) < 0.6f));
        Assert.True(Named("World3_bg").ActiveInHierarchy);
        Assert.Equal(9f, Worlds.currentRockHP);
    }
}
