using System.Numerics;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Art;

public class GameArtTests
{
    [Fact]
    public void Every_picture_is_the_same_for_a_seed_and_changes_with_it()
    {
        var pieces = GameArt.Pieces(42);
        var first = GameArt.Draw(pieces);
        var again = GameArt.Draw(GameArt.Pieces(42));
        var other = GameArt.Draw(GameArt.Pieces(43));
        int changed = 0;
        for (int i = 0; i < first.Length; i++)
        {
            Assert.True(first[i].Pixels.AsSpan().SequenceEqual(again[i].Pixels), pieces[i].Name + " differs between runs");
            if (!first[i].Pixels.AsSpan().SequenceEqual(other[i].Pixels)) changed++;
        }
        // Seeded pieces (tiles, rocks, gems, ores) change with the seed; plain shapes need not.
        Assert.True(changed > 60, changed + " pictures changed with the seed");
    }

    // The window lets go of a page's pixels once it is on the GPU; a builder that reads the page
    // later (a picture stamped from a sprite) must find the very same pixels.
    [Fact]
    public void A_page_whose_pixels_were_let_go_is_drawn_again_the_same_when_read()
    {
        GameArt.Load();
        var page = GameArt.Atlas.Pages[0].Image;
        var before = page.Pixels.ToArray();
        page.ReleasePixels();
        Assert.False(page.HasPixels);
        Assert.True(before.AsSpan().SequenceEqual(page.Pixels), "the page was drawn again with other pixels");
        Assert.True(page.HasPixels);
    }

    [Fact]
    public void Every_picture_has_paint_and_shading()
    {
        var pieces = GameArt.Pieces(GameArt.DefaultSeed);
        var images = GameArt.Draw(pieces);
        for (int i = 0; i < images.Length; i++)
        {
            var img = images[i];
            int painted = 0, distinct = 0;
            var seen = new HashSet<int>();
            for (int p = 0; p < img.Pixels.Length; p += 4)
                if (img.Pixels[p + 3] > 0)
                {
                    painted++;
                    if (seen.Add(img.Pixels[p] << 16 | img.Pixels[p + 1] << 8 | img.Pixels[p + 2])) distinct++;
                }
            Assert.True(painted > img.Width * img.Height / 300, pieces[i].Name + " is nearly empty");
            // Shading, not flat fills; particle sprites and the fill patch are plain white for tinting.
            if (!pieces[i].Name.StartsWith("fx/") && !pieces[i].Name.StartsWith("fill/")) Assert.True(distinct >= 4, pieces[i].Name + " has only " + distinct + " colours");
        }
    }

    [Fact]
    public void Catalogue_offers_every_kind_the_game_asks_for()
    {
        GameArt.Load();
        for (int w = 0; w < 12; w++) Assert.NotNull(GameArt.Tile(w));
        Assert.NotSame(GameArt.ChessTile(true), GameArt.ChessTile(false));
        for (int m = 0; m < 16; m++)
        {
            Assert.NotSame(GameArt.Rock(m, full: false), GameArt.Rock(m, full: true));
            Assert.NotNull(GameArt.Ore(m));
            Assert.NotNull(GameArt.Bar(m));
            Assert.NotNull(GameArt.Coin(m));
            Assert.NotNull(GameArt.Gem(m));
        }
        for (int p = 0; p < 22; p++) Assert.Equal("pickaxe/" + (p + 1), GameArt.Pickaxe(p).Name);
        for (int i = 0; i < 27; i++) Assert.Equal("item/" + i, GameArt.Item(i).Name);
        Assert.Same(GameArt.Rock(12), GameArt.Rock("digitite"));
        Assert.NotNull(GameArt.RainbowRock);
        Assert.NotNull(GameArt.BigRock);
        Assert.NotSame(GameArt.Crack(1), GameArt.Crack(2));
        Assert.NotEqual(Vector4.Zero, GameArt.Ui("panel").Border);
        Assert.Throws<KeyNotFoundException>(() => GameArt.Get("rock/unobtainium"));
        // One page holds the whole field's art, so a field draws in one batch.
        Assert.Same(GameArt.Tile(0).Texture, GameArt.Rock(0).Texture);
        Assert.Same(GameArt.Tile(0).Texture, GameArt.Pickaxe(21).Texture);
    }
}
