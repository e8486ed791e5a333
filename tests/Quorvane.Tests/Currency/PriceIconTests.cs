/*
 * Checks when a price icon shows its normal or its dark picture. Start builds one icon with the
 * flags a case asks for, Reshow hides and shows it so that it chooses again, and ShowsNormal reads
 * the outcome. The unlock flags are static fields of SkillTree, and changing them does not touch
 * an icon already on show.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Currency;

public sealed class PriceIconTests : GameTest
{
    SetDarkPrice icon = null!;

    void Start(Action<SetDarkPrice> flags)
    {
        StartScene(_ =>
        {
            var canvas = Ui.CreateCanvas("Canvas");
            icon = CurrencyScene.PriceIcon(canvas.Transform, "Price", 1, gem: false);
            icon.isGold = false;
            flags(icon);
        });
    }

    /// <summary>
    /// Every reading first requires that exactly one of the two pictures is active, so both on or
    /// both off fails the test.
    /// </summary>
    bool ShowsNormal
    {
        get
        {
            Assert.NotEqual(icon.originalObject!.ActiveSelf, icon.darkIcon!.ActiveSelf);
            return icon.originalObject.ActiveSelf;
        }
    }

    void Reshow()
    {
        icon.Object.SetActive(false);
        icon.Object.SetActive(true);
    }

    [Fact]
    public void Gold_is_open_in_a_new_game_and_silver_turns_bright_only_when_shown_again_after_its_unlock()
    {
        Start(_ => { });
        icon.isGold = true;
        Reshow();
        Assert.True(ShowsNormal);

        icon.isGold = false;
        icon.isSilver = true;
        Reshow();
        Assert.False(ShowsNormal);
        SkillTree.isSilverRocksSpawning = true;
        // The unlock alone leaves the dark picture in place; only the next showing looks at the
        // flag.
        Assert.False(ShowsNormal);
        Reshow();
        Assert.True(ShowsNormal);
    }

    [Theory]
    [InlineData(true, false, true, false)]   // gem icon: the open metal flag is ignored
    [InlineData(true, true, true, true)]     // gem icon with its gem open
    [InlineData(false, true, false, false)]  // metal icon: the open gem flag is ignored
    [InlineData(false, false, false, false)] // no kind flag at all
    public void An_icon_tests_only_its_own_family(bool isGem, bool rubyOpen, bool goldFlag, bool normal)
    {
        SkillTree.spawnRuby_purchased = rubyOpen;
        Start(p =>
        {
            p.isGem = isGem;
            p.isGold = goldFlag;
            // With isGem false and ruby open, isRuby is set as well, so the third row proves that
            // a metal icon stays dark even when its gem flag would pass.
            p.isRuby = isGem || rubyOpen;
        });
        Reshow();
        Assert.Equal(normal, ShowsNormal);
    }
}
