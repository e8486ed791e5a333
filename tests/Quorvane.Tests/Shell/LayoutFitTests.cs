/*
 * Walks through all twelve languages in one long test and measures labels after filling them with
 * high levels and wide figures. Each round sets the language number, calls CheckLanguage to
 * rewrite the texts, and then refreshes the labels that features write for themselves before
 * measuring them. AssertFits compares a text's layout with its own box, while AssertWithin
 * compares that box with the frame around it; a label can pass one and fail the other. Messages
 * carry the language number, since a failure stops the loop at that language.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Shell;

/// <summary>
/// The feature tabs' labels that run long in some language, with late-game figures, stay inside
/// their boxes and their boxes inside what frames them, in all twelve languages.
/// </summary>
public sealed class LayoutFitTests : ShellFixture
{
    /// <summary>
    /// Allows half a unit of overrun in each direction, so rounding in the text layout does not
    /// fail a label that fills its box exactly.
    /// </summary>
    static void AssertFits(Label label, string what)
    {
        var layout = label.Layout;
        Assert.True(layout.Width <= label.Rect.Width + 0.5f && layout.Height <= label.Rect.Height + 0.5f,
            $"{what}: '{label.Text}' needs {layout.Width:0}×{layout.Height:0} of {label.Rect.Width:0}×{label.Rect.Height:0}");
    }

    /// <summary>
    /// Takes the minimum and maximum over the corners, so the result does not depend on the order
    /// in which they are listed.
    /// </summary>
    static (float Left, float Right, float Bottom, float Top) Bounds(UiRect rect)
    {
        var c = rect.GetWorldCorners();
        return (c.Min(p => p.X), c.Max(p => p.X), c.Min(p => p.Y), c.Max(p => p.Y));
    }

    static void AssertWithin(UiRect inner, UiRect outer, string what)
    {
        var (l, r, b, t) = Bounds(inner);
        var (ol, or, ob, ot) = Bounds(outer);
        // World units are small here, so this slack only absorbs floating-point error.
        const float e = 0.001f;
        Assert.True(l >= ol - e && r <= or + e && b >= ob - e && t <= ot + e, what + " leaves what frames it");
    }

    static UiRect RectOf(Component c) => c.Object.GetComponent<UiRect>()!;

    static UiRect ParentRect(Label label) => label.Transform.Parent!.Object.GetComponent<UiRect>()!;

    [Fact]
    public void Long_texts_and_late_figures_stay_inside_their_boxes_in_every_language()
    {
        OpenUpgradeScreenThroughPlay(tutorials: false);
        var texts = TextsScene.Find(Scene.Current)!;
        var market = Scene.Current.FindFirst<TheMarket>(includeInactive: true)!;
        var mines = Scene.Current.FindFirst<TheMines>(includeInactive: true)!;
        var anvil = Scene.Current.FindFirst<TheAnvil>(includeInactive: true)!;
        var panels = TooltipScene.PanelsOf(Scene.Current)!;
        var artifacts = Scene.Current.FindFirst<Artifacts>(includeInactive: true)!;
        // High levels and two-digit artifact counts must be in place before the loop, because the
        // texts written in each round are built from them.
        for (int i = 0; i < TheMarket.ItemCount; i++) TheMarket.itemLevel[i] = 88;
        (Artifacts.totalCommonArtifacts, Artifacts.totalRareArtifacts, Artifacts.totalEpicArtifacts, Artifacts.totalLegendaryArtifacts) = (12, 10, 8, 6);

        // The equipped line lies behind the craft and equip buttons: no wider than they are.
        var equipped = texts.equippedText!;
        Assert.True(equipped.Rect.Width <= RectOf(anvil.equipButton!.GetComponent<Button>()!).Width + 0.001f);

        for (int language = 0; language < 12; language++)
        {
            texts.languageNumber = language;
            // Changing the number alone rewrites nothing; this call puts the new language into the
            // labels.
            texts.CheckLanguage();
            string l = " in language " + language;

            AssertFits(equipped, "the equipped line" + l);
            foreach (var column in new[]
            {
                new[] { texts.mineTime1!, texts.mineDamage1!, texts.critChance1!, texts.critDamage1!, texts.circleSize1! },
                new[] { texts.mineTime2!, texts.mineDamage2!, texts.critChance2!, texts.critDamage2!, texts.circleSize2! },
            })
            {
                // The five captions of a column share one font size. Fitting is called directly so
                // the size is current without stepping a frame, and each caption is then compared
                // with the first of its column.
                column[0].Transform.Parent!.Object.GetComponent<SharedFitSize>()!.Fit();
                foreach (var caption in column)
                {
                    AssertFits(caption, "a pickaxe stat" + l);
                    Assert.Equal(column[0].ShownFontSize, caption.ShownFontSize);
                }
            }

            // The level texts are written by the market, so they have to be rebuilt after each
            // language change before they are measured.
            market.SetItemTexts();
            foreach (var level in market.itemLevelText)
            {
                AssertFits(level!, "a shop level" + l);
                AssertWithin(level!.Rect, ParentRect(level), "a shop level" + l);
            }
            foreach (var count in market.inventoryCountText.Append(market.damagePotionInventoryCountText))
            {
                // Six digits stand in for a large stock. The figure is written straight into the
                // label, so the inventory itself stays untouched.
                count!.Text = "123456";
                AssertFits(count, "a stock figure");
            }
            foreach (var caption in new[] { texts.useAll!, texts.upgradeAllText! })
            {
                AssertFits(caption, "an inventory button" + l);
                AssertWithin(caption.Rect, ParentRect(caption), "an inventory button" + l);
            }

            for (int u = 0; u < 8; u++)
            {
                var price = mines.UpgradePriceText(u)!;
                // Goes through the game's own number formatting, so the measured text has the form
                // a player would see for 888.88 million.
                OreGemsAndCoins.WriteLabel(price, 888.88e6);
                AssertFits(price, "a mine upgrade price");
                AssertWithin(price.Rect, ParentRect(price), "a mine upgrade price");
            }

            foreach (var count in new[] { artifacts.commonArtifactsFoundText!, artifacts.rareArtfactsFoundText!, artifacts.epicArtifactsFoundText!, artifacts.legendaryArtifactsFoundText! })
            {
                AssertFits(count, "an artifact rarity count" + l);
                AssertWithin(count.Rect, artifacts.rarityFrame!, "an artifact rarity count" + l);
            }

            // The chance panel of every counter names its ore or gem in a readable size.
            Tabs.SelectTab("Anvil");
            foreach (var name in MoveOreMechanics.BarTargetNames.Concat(MoveOreMechanics.GemTotalTargetNames))
            {
                var tip = Named(name).GetComponent<Tooltip>()!;
                // Calls the hover handler directly instead of moving the pointer, which fills the
                // panel at once. The matching exit below closes it before the next counter is
                // tried.
                tip.OnPointerEnter(null!);
                foreach (var line in new[] { panels.oreOrGemNameText!, panels.chunkRockSpawnChanceText!, panels.fullMareiralRockSpawnChanceText!, panels.gemSpawnChanceText! })
                {
                    // Not every counter uses all four lines, and an inactive one may still hold
                    // text from an earlier counter.
                    if (!line.Object.ActiveSelf) continue;
                    AssertFits(line, name + "'s chance panel" + l);
                    // A text can fit its box and still be unreadable, so a word split across lines
                    // and a font size below 12 fail separately.
                    Assert.False(line.Layout.BrokeWord, $"{name}'s chance panel{l} breaks a word: '{line.Text}'");
                    Assert.True(line.ShownFontSize >= 12f, $"{name}'s chance panel{l} shrinks to {line.ShownFontSize:0.0}: '{line.Text}'");
                }
                tip.OnPointerExit(null!);
            }

            // Every card shows its whole description, on its face and in the upgrade frame.
            for (int card = 0; card < LocalizationScript.TalentCardCount; card++) texts.SetTalentCardTexts(card, true);
            var tooltip = texts.talentCardTooltipDesc_text!;
            // The range leaves out the last label of the list. Each remaining description is
            // checked on its card and then copied into the tooltip label, which has a box of its
            // own.
            foreach (var desc in texts.TalentCardDescriptionLabels()[..^1])
            {
                // A parent without this component is skipped; where there is one, it has to fit
                // before the visible lines are counted.
                desc!.Transform.Parent!.Object.GetComponent<ScaleToShow>()?.Fit();
                // Fewer visible lines than laid-out lines means the end of the description is cut
                // off.
                Assert.True(desc.VisibleLineCount == desc.Layout.LineCount, $"a card description{l} is cut: '{desc.Text}'");
                tooltip.Text = desc.Text;
                AssertFits(tooltip, "a card's tooltip" + l);
            }

            Assert.False(texts.talentCardCollection!.Layout.BrokeWord, "the collection's title" + l);
        }
    }
}
