/*
 * Plays real finds through the running game and checks what each leaves behind: icons, counters,
 * marks, stat changes, unlocked content and the pop-up's flight. Every test opens the upgrade
 * screen first, then gets a pooled rock holding a chosen artifact from Mark and runs its artifact
 * step plus one frame with Break; Find does both. Game state is static, so the tests take
 * baselines before the find and compare afterwards. A second find in one test needs a wipe in
 * between, because one find blocks further marks for the session.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Progression;

/// <summary>Breaking the marked rock: the find is recorded and shown at once, its effect applies once, its icon flies out.</summary>
public sealed class ArtifactFoundPopUpTests : ArtifactsFixture
{
    /// <summary>
    /// The last arm takes whatever is not Common, Rare or Epic, so Legendary is read through the
    /// default.
    /// </summary>
    static int RarityCount(ArtifactRarity r) => r switch
    {
        ArtifactRarity.Common => Artifacts.totalCommonArtifacts,
        ArtifactRarity.Rare => Artifacts.totalRareArtifacts,
        ArtifactRarity.Epic => Artifacts.totalEpicArtifacts,
        _ => Artifacts.totalLegendaryArtifacts,
    };

    /// <summary>
    /// Rows 0 and 6 share a rarity and a counter but expect different showcase positions, so the
    /// scroll depends on the artifact and not only on its rarity. The counters' totals, 12 + 10 + 8
    /// + 6, add up to the 36 slots scanned below.
    /// </summary>
    [Theory]
    [InlineData(0, ArtifactRarity.Common, 8371f, "1/12\nCommon")]
    [InlineData(6, ArtifactRarity.Common, 6428f, "1/12\nCommon")]
    [InlineData(13, ArtifactRarity.Rare, 1574f, "1/10\nRare")]
    [InlineData(22, ArtifactRarity.Epic, -1817f, "1/8\nEpic")]
    [InlineData(35, ArtifactRarity.Legendary, -8365f, "1/6\nLegendary")]
    public void A_find_shows_its_icons_counts_its_rarity_opens_the_tab_and_parks_the_marker(int index, ArtifactRarity rarity, float showcaseX, string counter)
    {
        OpenUpgradeScreen();
        // Forced off so that the true asserted after the break must have been set on the way, not
        // left over from the setup.
        TabScenes.isArtifactsUnlocked = false;
        var rock = Mark(index);
        var holder = A.artifactStuckParent!;
        Assert.Same(rock.Transform, holder.Transform.Parent);
        Assert.True(A.stuckIcons[index]!.ActiveInHierarchy);
        Assert.Single(A.stuckIcons, i => i!.ActiveSelf);
        // Drawn over its rock and any standing in front of it, under the frame that ends the session.
        int order = A.stuckIcons[index]!.GetComponent<SpriteRenderer>()!.SortingOrder;
        // Only active sprites count, and the icon itself is exempt because it hangs below one of
        // these rocks. The comparison is strict: a sprite with the same order as the icon fails.
        Assert.All(Scene.Current.FindAllWithTag("Rock"), r => Assert.All(r.GetComponentsInChildren<SpriteRenderer>(false),
            s => Assert.True(s.Object == A.stuckIcons[index] || s.SortingOrder < order, s.Object.Name + " over the icon")));
        Assert.True(order < ResultsFrameScene.CanvasOrder);

        Break(rock);

        // Comparing the whole list of active indices catches a wrong extra icon as well as a
        // missing one.
        Assert.Equal(new[] { index }, Enumerable.Range(0, 36).Where(i => A.foundIcons[i]!.ActiveSelf));
        Assert.Equal(new[] { rarity == ArtifactRarity.Common, rarity == ArtifactRarity.Rare, rarity == ArtifactRarity.Epic, rarity == ArtifactRarity.Legendary },
            new[] { Artifacts.isCommon, Artifacts.isRare, Artifacts.isEpic, Artifacts.isLegendary });
        Assert.Equal(1, RarityCount(rarity));
        Assert.Equal(1, Artifacts.totalCommonArtifacts + Artifacts.totalRareArtifacts + Artifacts.totalEpicArtifacts + Artifacts.totalLegendaryArtifacts);
        // The cast makes the enum value the array index, so the labels must stay in the order
        // Common, Rare, Epic, Legendary.
        var label = new[] { A.commonArtifactsFoundText, A.rareArtfactsFoundText, A.epicArtifactsFoundText, A.legendaryArtifactsFoundText }[(int)rarity]!;
        Assert.Equal(counter, Strip(label.Text));
        Assert.Equal(1, Artifacts.totalArtifactsFound);
        Assert.True(TabScenes.isArtifactsUnlocked);
        Assert.True(Artifacts.setArtifactFrame);
        Assert.False(Artifacts.oneArtifactMined);
        // The marker holder hung on the rock until now; the find must bring it back under its own
        // parent, at the parked position.
        Assert.Same(A.artifactStuckParentParent!.Transform, holder.Transform.Parent);
        Assert.Equal(Artifacts.ParkedStuckPosition, holder.Transform.LocalPosition);
        Assert.True(Shown(A.artifactGalleryIcons[index]) && Shown(A.artifactShowcaseIcons[index]));
        Assert.True(A.galleryImages[index]!.RaycastTarget);
        Assert.True(Shown(A.galleryExcl[index]) && Shown(A.showcaseExcl[index]) && Shown(A.artifactFoundExcl));
        Assert.Equal(new Vector2(showcaseX, 981f), A.showcaseContent!.AnchoredPosition);
        // The other slots stay as they were.
        Assert.Single(A.artifactGalleryIcons, i => i!.ActiveSelf);
        Assert.Single(A.galleryExcl, m => m!.ActiveSelf);

        // One find a session: no later rock is marked.
        Artifacts.artifactChances[(index + 1) % 36] = 1f;
        // The neighbouring artifact now has chance 1 (index 35 wraps round to 0) and Mark has
        // opened the gates, so a bad roll cannot explain an unmarked rock.
        var later = ObjectPool.instance!.GetRockFromPool().GetComponent<RockMechanics>()!;
        Host.Advance(0.5f);
        Assert.False(later.artifactSpawnOnThisRock);
        Assert.Equal(1, Artifacts.totalArtifactsFound);
    }

    /// <summary>
    /// Removes the rich-text tags but keeps the line break, so "&lt;size=28&gt;1/12&lt;/size&gt;"
    /// is compared as "1/12".
    /// </summary>
    static string Strip(string rich) => System.Text.RegularExpressions.Regex.Replace(rich, "<[^>]*>", "");

    [Fact]
    public void The_compass_magnet_and_axe_raise_their_chances_once()
    {
        OpenUpgradeScreen();
        float electricity = SkillTree.electricityAnomalyChance, flame = SkillTree.flameAnomalyChance, explosion = SkillTree.explosionAnomalyChance;
        float snake = SkillTree.snakeEyeSpawnChance, doubles = SkillTree.doubleOreGemXpChance, insta = SkillTree.instaMineChance;
        Find(8);
        Assert.Equal((electricity + 2f, flame + 2f, explosion + 2f, snake + 2f),
            (SkillTree.electricityAnomalyChance, SkillTree.flameAnomalyChance, SkillTree.explosionAnomalyChance, SkillTree.snakeEyeSpawnChance));
        // Artifact 8 must leave the two chances tested further down untouched.
        Assert.Equal((doubles, insta), (SkillTree.doubleOreGemXpChance, SkillTree.instaMineChance));
        // Two more seconds of frames would pile up further additions if the effect ran per frame
        // instead of once.
        Host.Advance(2f);
        Assert.Equal(electricity + 2f, SkillTree.electricityAnomalyChance);

        // The wipe clears the per-session flags; without it the next Mark would get no marked rock
        // and fail its own assertion.
        Wipe.StartTransition(true);
        RunWipe();
        Find(10);
        Assert.Equal(doubles + 1.2f, SkillTree.doubleOreGemXpChance);
        Wipe.StartTransition(true);
        RunWipe();
        Find(15);
        Assert.Equal(insta + 1.5f, SkillTree.instaMineChance);
    }

    [Fact]
    public void The_envelope_gives_exactly_one_mastery_point_and_none_again_at_load()
    {
        OpenUpgradeScreen();
        int points = LevelMechanics.totalMasteryPoints, received = Stats.totalMasteryPointsReceived;
        Find(18);
        Host.Advance(2f);
        Assert.Equal((points + 1, received + 1), (LevelMechanics.totalMasteryPoints, Stats.totalMasteryPointsReceived));

        // The saved total already includes the point. If loading applied the found envelope again,
        // the result would be two above the baseline, which is held in locals and so survives the
        // restart.
        SaveAndRestart();
        Host.Advance(1f);
        Assert.True(Artifacts.envelope_found);
        Assert.Equal((points + 1, received + 1), (LevelMechanics.totalMasteryPoints, Stats.totalMasteryPointsReceived));
    }

    [Fact]
    public void Map_piece_one_adds_its_rocks_to_every_world_at_once()
    {
        OpenUpgradeScreen();
        // ToArray reads the counts now. A lazy query would run only at the assertion, after the
        // find, and compare the new counts with themselves plus 25.
        var before = Enumerable.Range(1, 13).Select(w => Worlds.RocksOf(w)).ToArray();
        Find(25);
        Assert.Equal(before.Select(r => r + 25), Enumerable.Range(1, 13).Select(w => Worlds.RocksOf(w)));
    }

    [Fact]
    public void The_pawn_opens_the_secret_world_marks_it_and_scrolls_the_map_to_it()
    {
        OpenUpgradeScreen();
        Find(30);
        Assert.True(Worlds.isSecretWorldUnlocked);
        Assert.True(W.secretWorldParent!.ActiveSelf);
        Assert.True(A.secretWorldExcl!.ActiveSelf);
        Assert.Equal(new Vector2(6094f, 981f), W.worldsContent!.AnchoredPosition);
        Assert.True(Worlds.IsOpen(Worlds.SecretWorld));

        // Hovering the secret world clears its mark.
        Tabs.SelectTab("Worlds");
        // The mark must be visible and the world in view before the pointer can reach it, hence
        // the tab, the scroll and a frame before its screen position is worked out.
        W.ScrollTo(Worlds.SecretWorld);
        Host.Step();
        Assert.True(A.secretWorldExcl.ActiveInHierarchy);
        var at = Camera.Main.WorldToScreen(W.secretWorldParent.Transform.Position);
        Host.PointerAt(at.X, at.Y);
        Host.Step(2);
        Assert.False(A.secretWorldExcl.ActiveSelf);
    }

    [Fact]
    public void The_mushroom_unlocks_exactly_the_four_mushroom_items_with_their_marks()
    {
        OpenUpgradeScreen();
        // A copy, because the find may change the static array in place and a shared reference
        // would then show no difference.
        var before = TheMarket.isItemUnlocked.ToArray();
        var market = Scene.Current.FindFirst<TheMarket>()!;
        Find(31);
        var opened = Enumerable.Range(0, before.Length).Where(i => TheMarket.isItemUnlocked[i] != before[i]);
        Assert.Equal(new[] { 23, 24, 25, 26 }, opened);
        // Marks and items do not share an index: items 23 to 26 have their marks in slots 21 to
        // 24.
        Assert.All(new[] { 21, 22, 23, 24 }, slot => Assert.True(market.itemsExcl[slot]!.ActiveSelf));
    }

    [Fact]
    public void The_pop_up_starts_in_the_rock_at_0_55_reaches_its_place_after_0_85_s_and_ends_at_0_93_silently()
    {
        OpenUpgradeScreen();
        var rock = Mark(4);
        var popUp = A.artifactFoundPopUp!;
        // It starts on the icon the rock showed.
        var start = A.stuckIcons[4]!.Transform.Position;
        // Start and target are both read before the break, since the break takes the marker off
        // the rock.
        var target = A.moveFoundPopUpHere!.Transform.Position;
        // Emptied here so that the silence check at the end covers everything from the break
        // onwards.
        Played.Clear();
        Break(rock);
        Assert.True(popUp.ActiveSelf);
        Near(start.X, popUp.Transform.Position.X, 1e-3f);
        Near(start.Y, popUp.Transform.Position.Y, 1e-3f);
        Assert.Equal(new Vector3(0.55f, 0.55f, 0f), popUp.Transform.LocalScale);

        // Stops about 0.817 s after Break's own frame, when the pop-up must still be more than
        // 0.01 away; the three frames that follow carry it past 0.85 s and onto its target.
        Host.Advance(0.3f + 0.55f - 1f / 30f);
        Assert.True(Vector3.Distance(target, popUp.Transform.Position) > 0.01f, "arrived early");
        Host.Step(3);
        Near(target.X, popUp.Transform.Position.X, 1e-3f);
        Near(target.Y, popUp.Transform.Position.Y, 1e-3f);
        // The final scale is checked only after another 0.3 s, and it is 0.93 on all three axes
        // although the flight began with z at 0.
        Host.Advance(0.3f);
        Assert.Equal(new Vector3(0.93f, 0.93f, 0.93f), popUp.Transform.LocalScale);
        // No timer may hide the pop-up: it is still in place two seconds later and goes only with
        // the wipe.
        Host.Advance(2f);
        Assert.True(popUp.ActiveSelf);
        Near(target.Y, popUp.Transform.Position.Y, 1e-3f);
        Assert.Empty(Played);

        // The next wipe takes it away.
        Wipe.StartTransition(true);
        RunWipe();
        Assert.False(popUp.ActiveSelf);
    }
}
