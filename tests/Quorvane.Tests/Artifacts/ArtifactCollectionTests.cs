/*
 * Checks the artifacts collection through its manager A, the tabs and the host's pointer, with the
 * scene supplied by the fixture base class. Saved builds the save for the start-up test, which
 * only reads what loading it produced. The interactive tests open the screen, select the Artifacts
 * tab and then click, drag, scroll or hover. Sounds and ad calls are read from recorded lists, so
 * they are counted from a cleared or remembered start. The last test walks the manager's
 * references instead.
 */
using System.Reflection;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Progression;

/// <summary>The artifacts tab: the saved collection at start-up, the view toggle and what the scene wires.</summary>
public sealed class ArtifactCollectionTests : ArtifactsFixture
{
    /// <summary>
    /// Marks the artifacts at the given catalogue indexes as found and fills in totals from the
    /// same indexes: below 12 is common, 22 to 29 epic, 30 and up legendary. Saved(true, 2, 25, 30)
    /// gives 3 in all, with 1 common, 1 epic and 1 legendary.
    /// </summary>
    static GameData Saved(bool gallery, params int[] found)
    {
        var d = Bought(7, 1);
        d.isInGallery = gallery;
        // The field is looked up by name, the catalogue stem plus _found, so a renamed field fails
        // here with a null reference instead of quietly leaving the artifact unfound.
        foreach (int i in found) typeof(GameData).GetField(Artifacts.Catalogue[i].Stem + "_found")!.SetValue(d, true);
        d.totalArtifactsFound = found.Length;
        d.totalCommonArtifacts = found.Count(i => i < 12);
        d.totalEpicArtifacts = found.Count(i => i is >= 22 and < 30);
        d.totalLegendaryArtifacts = found.Count(i => i >= 30);
        return d;
    }

    [Theory]
    [InlineData(true, 1.75f, 285f)]
    [InlineData(false, 2.35f, 139f)]
    public void The_saved_collection_comes_back_in_its_view_without_marks_with_map_piece_one_and_the_pawn_applied(bool gallery, float scale, float y)
    {
        // ToArray reads the rows now, before the save is loaded, so what start-up does to the
        // worlds cannot leak into the expected values. The 25 is the extra that the rocks of each
        // world must show afterwards.
        var rocks = Enumerable.Range(1, 13).Select(w => Worlds.RowOf(w)!.Value.Rocks + 25).ToArray();
        OpenUpgradeScreen(Saved(gallery, 2, 25, 30));

        Assert.Equal(new Vector3(scale, scale, 0f), A.rarityFrame!.Transform.LocalScale);
        Assert.Equal(new Vector2(0f, y), A.rarityFrame.AnchoredPosition);
        Assert.Equal((gallery, !gallery), (A.galleryScene!.ActiveSelf, A.showcaseScene!.ActiveSelf));
        Assert.Equal((gallery, !gallery), (A.toggleGalleryCircle!.ActiveSelf, A.toggleShowcaseCircle!.ActiveSelf));
        Assert.Equal(gallery ? "View = Gallery" : "View = Showcase", A.artifactToggleText!.Text);
        Assert.StartsWith("<size=28>1/12</size>", A.commonArtifactsFoundText!.Text);
        Assert.StartsWith("<size=28>1/6</size>", A.legendaryArtifactsFoundText!.Text);
        // Lists the indexes whose icon shows in both views, so an artifact restored in one view
        // alone goes missing from the list.
        Assert.Equal(new[] { 2, 25, 30 }, Enumerable.Range(0, 36).Where(i => Shown(A.artifactGalleryIcons[i]) && Shown(A.artifactShowcaseIcons[i])));
        Assert.Equal(new[] { 2, 25, 30 }, Enumerable.Range(0, 36).Where(i => A.galleryImages[i]!.RaycastTarget));
        Assert.DoesNotContain(A.galleryExcl.Concat(A.showcaseExcl).Append(A.artifactFoundExcl).Append(A.secretWorldExcl), Shown);
        Assert.Equal(rocks, Enumerable.Range(1, 13).Select(w => Worlds.RocksOf(w)));
        Assert.True(Worlds.isSecretWorldUnlocked);
        Assert.True(W.secretWorldParent!.ActiveSelf);
        Assert.Equal(3, Artifacts.totalArtifactsFound);
    }

    [Fact]
    public void The_toggle_twice_comes_back_to_the_first_view_with_two_sounds_and_two_black_interstitials()
    {
        OpenUpgradeScreen();
        Tabs.SelectTab("Artifacts");
        Assert.True(A.showcaseScene!.ActiveSelf);
        // The list may already hold calls from opening the screen and the tab, so the test expects
        // two more rather than two in all.
        int ads = AdsDouble.Calls.Count(c => c == AdCall.BlackInterstitial);
        Played.Clear();
        var toggle = A.toggleShowcaseCircle!.Transform.Parent!.Find("ToggleTrack")!.Object;

        Click(toggle);
        Assert.True(A.galleryScene!.ActiveSelf);
        Assert.False(A.showcaseScene.ActiveSelf);
        Assert.True(Artifacts.isInGallery);
        Assert.Equal(new Vector3(1.75f, 1.75f, 0f), A.rarityFrame!.Transform.LocalScale);
        Click(toggle);

        Assert.True(A.showcaseScene.ActiveSelf);
        Assert.False(A.galleryScene.ActiveSelf);
        Assert.False(Artifacts.isInGallery);
        Assert.Equal("View = Showcase", A.artifactToggleText!.Text);
        Assert.Equal(new Vector2(0f, 139f), A.rarityFrame.AnchoredPosition);
        Assert.Equal(new[] { "Toggle", "Toggle" }, Played.Where(p => p == "Toggle"));
        Assert.Equal(ads + 2, AdsDouble.Calls.Count(c => c == AdCall.BlackInterstitial));
    }

    [Fact]
    public void The_showcase_pans_sideways_with_the_pointer_and_the_wheel_and_stops_at_its_last_plinths()
    {
        OpenUpgradeScreen();
        Tabs.SelectTab("Artifacts");
        var content = A.showcaseContent!;
        Assert.Equal(new Vector2(8371f, 981f), content.AnchoredPosition);
        // A drag of 440 canvas pixels moves the shelf by 800 of its units (it is shown at 0.55).
        Host.PointerAt(1400f, 300f);
        Host.Step();
        Host.PointerDown();
        Host.Step();
        // Moves in 22 steps of 20 pixels with a host step for each, so the drag is seen as motion
        // over frames; the 440 pixels take the shelf from 8371 to 7571.
        for (int x = 1380; x >= 960; x -= 20)
        {
            Host.PointerAt(x, 300f);
            Host.Step();
        }
        Host.PointerUp();
        Host.Step();
        Near(8371f - 440f / 0.55f, content.AnchoredPosition.X, 1f);
        Assert.Equal(981f, content.AnchoredPosition.Y);

        // A notch moves 560 units, so the 15,936 left from 7571 to -8365 need 29 notches. The
        // other 11 push against the end and must change nothing.
        for (int notch = 0; notch < 40; notch++)
        {
            Host.ScrollBy(-1f);
            Host.Step();
        }
        Assert.Equal(new Vector2(-8365f, 981f), content.AnchoredPosition);
        // Scrolling back must respond at the first notch, which shows that the overshoot was not
        // stored up.
        Host.ScrollBy(1f);
        Host.Step();
        Assert.Equal(-8365f + 560f, content.AnchoredPosition.X);
    }

    [Fact]
    public void Hovering_a_found_slot_clears_its_two_marks_and_opens_its_panel()
    {
        OpenUpgradeScreen();
        Find(3);
        Tabs.SelectTab("Artifacts");
        A.ArtifactToggle();
        Host.Step();
        // The tab's own mark must be off before a slot is hovered; the hover answers only for the
        // two marks of its slot.
        Assert.False(A.artifactFoundExcl!.ActiveSelf);
        var slot = A.galleryImages[3]!.Object;
        var at = Camera.Main.WorldToScreen(slot.Transform.Position);
        Host.PointerAt(at.X, at.Y);
        Host.Step(3);
        Assert.False(A.galleryExcl[3]!.ActiveSelf || A.showcaseExcl[3]!.ActiveSelf);
        Assert.True(TooltipScene.PanelsOf(Scene.Current)!.tooltip_Artifacts!.ActiveSelf);
    }

    [Fact]
    public void Every_reference_of_the_artifacts_manager_is_set_and_shared_with_the_wipe_tabs_and_texts()
    {
        StartGame();
        var a = A;
        // Goes over the public instance fields by reflection, so a field added to Artifacts is
        // checked without touching this test: it must be set, and an array must have 36 entries,
        // none of them null.
        foreach (var f in typeof(Artifacts).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = f.GetValue(a);
            Assert.True(value != null, f.Name + " is not set");
            if (value is Array list)
            {
                Assert.Equal(36, list.Length);
                Assert.DoesNotContain(null, list.Cast<object?>());
            }
        }
        // Ties each array position to its catalogue row: an icon stored at the wrong index has
        // another stem in its name and fails.
        Assert.All(Artifacts.Catalogue, row =>
        {
            Assert.Equal(row.Stem + "_stuck", a.stuckIcons[row.Index]!.Name);
            Assert.Equal(row.Stem + "_foundIcon", a.foundIcons[row.Index]!.Name);
            Assert.Same(a.artifactStuckParent!.Transform, a.stuckIcons[row.Index]!.Transform.Parent);
            Assert.Same(a.artifactFoundPopUp!.Transform, a.foundIcons[row.Index]!.Transform.Parent);
        });
        // The lookup goes by this exact spelling, so renaming the scene object means changing it
        // here too.
        Assert.Same(a.artifactStuckParent, Scene.Current.FindIncludingInactive("ArtifactStuckPrent"));
        Assert.Same(a, Named("Artifacts").GetComponent<Artifacts>());
        Assert.Same(a.artifactFoundPopUp, Wipe.artifactFoundPopUp);
        Assert.Same(a.artifactStuckParent, Wipe.artifactStuckParent);
        Assert.Same(a.artifactStuckParentParent, Wipe.artifactStuckParentParent);
        Assert.Same(a.artifactFoundExcl, Tabs.artifactExcl);
        Assert.Same(Tabs, a.tabScenesScript);
        Assert.Same(a.toggleGalleryCircle!.Transform.Parent!.Object, Tabs.artifactToggle);
        Assert.Same(Tabs.artifactsScreen!.Transform, a.galleryScene!.Transform.Parent);
        var texts = TextsScene.Find(Scene.Current)!;
        // Compared position by position, so two rarities swapped in the texts scene fail.
        Assert.Equal(new Label?[] { a.commonArtifactsFoundText, a.rareArtfactsFoundText, a.epicArtifactsFoundText, a.legendaryArtifactsFoundText, a.artifactToggleText },
            new[] { texts.commonText, texts.rareText, texts.epicText, texts.legendaryText, texts.viewEquals });
        // Every slot carries its mark-clearing hover and its panel with the artifact's rarity.
        for (int i = 0; i < 36; i++)
            foreach (var slot in new[] { a.galleryImages[i]!.Object, a.artifactShowcaseIcons[i]! })
            {
                var hover = slot.GetComponent<SetExclOff>()!;
                Assert.True(hover.isArtfactHover);
                Assert.Equal(i, hover.artifactHoverNumber);
                var tip = slot.GetComponent<Tooltip>()!;
                Assert.True(tip.isArtifactsTooltip);
                Assert.Equal(i, tip.artifactNumber);
                Assert.Equal(Artifacts.RarityOf(i) == ArtifactRarity.Epic, tip.isEpic);
            }
    }
}
