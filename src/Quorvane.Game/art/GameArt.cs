using System.Diagnostics;

namespace Quorvane.Game;

/// <summary>
/// Every sprite of the game, drawn by code at start-up and packed into atlas pages so a full
/// field draws in a few batches. <see cref="Load"/> runs once (later calls do nothing); the
/// lookups throw before it. Names read "kind/which", e.g. "rock/gold/full", "gem/3", "ui/panel".
/// </summary>
[SharedCache]
public static class GameArt
{
    public const int DefaultSeed = 7177;

    static TextureAtlas? atlas;

    /// <summary>A named picture with its placement on the sprite.</summary>
    internal readonly record struct Piece(string Name, Func<Image> Draw, Vector2 Pivot, Vector4 Border = default, float PixelsPerUnit = 100f);

    public static bool IsLoaded => atlas != null;

    public static TextureAtlas Atlas => atlas ?? throw new InvalidOperationException("GameArt.Load has not run");

    /// <summary>Milliseconds the last load took (drawing and packing).</summary>
    public static double LoadMilliseconds { get; private set; }

    /// <summary>
    /// Draws and packs all the art, once; every call also lets the current renderer draw plain
    /// fills from the atlas's white patch, so fills batch with the art.
    /// </summary>
    public static void Load(int seed = DefaultSeed)
    {
        if (atlas == null) Build(seed);
        SceneRenderer.Current.Batcher.FillSprite = atlas!["fill/white"];
    }

    static void Build(int seed)
    {
        var sw = Stopwatch.StartNew();
        atlas = BuildAtlas(seed);
        // The window lets go of the pages' pixels once they are on the GPU; a later read draws them again.
        for (int p = 0; p < atlas.Pages.Count; p++)
        {
            int page = p;
            atlas.Pages[p].Image.Remake = () => BuildAtlas(seed).Pages[page].Image.Pixels;
        }
        LoadMilliseconds = sw.Elapsed.TotalMilliseconds;
    }

    static TextureAtlas BuildAtlas(int seed)
    {
        var pieces = Pieces(seed);
        var images = Draw(pieces);
        // Four pixels of padding keep the smaller mipmap levels from bleeding neighbours in.
        var builder = new AtlasBuilder(2048, 4);
        for (int i = 0; i < pieces.Count; i++)
            builder.Add(pieces[i].Name, images[i], pieces[i].Pivot, pieces[i].Border, pieces[i].PixelsPerUnit);
        var shrunk = new List<int>();
        for (int i = 0; i < pieces.Count; i++)
            if (IsStanding(pieces[i].Name)) shrunk.Add(i);
        var copies = new Image[shrunk.Count];
        Parallel.For(0, shrunk.Count, i =>
        {
            var image = images[shrunk[i]];
            copies[i] = image.Shrunk(Math.Max(1, (int)MathF.Round(image.Width * StandingCopyScale)), Math.Max(1, (int)MathF.Round(image.Height * StandingCopyScale)));
        });
        for (int i = 0; i < shrunk.Count; i++) builder.Add(pieces[shrunk[i]].Name + ReducedSuffix, copies[i]);
        var built = builder.Build("game-art");
        foreach (int i in shrunk) built[pieces[i].Name].Reduced = built[pieces[i].Name + ReducedSuffix];
        return built;
    }

    // Rocks and their cracks stand on the field at 0.56–0.7 of their art's size in a 1920×1080
    // window: their copies at 9/16 are drawn at their own size or a little larger there.
    const float StandingCopyScale = 9 / 16f;
    const string ReducedSuffix = "@reduced";

    static bool IsStanding(string name) => name.StartsWith("rock/", StringComparison.Ordinal) || name.StartsWith("crack/", StringComparison.Ordinal);

    static Image WhitePatch()
    {
        var image = new Image(16, 16);
        image.Pixels.AsSpan().Fill(255);
        return image;
    }

    /// <summary>Draws every piece, spread over the cores; each picture depends on its seed alone.</summary>
    internal static Image[] Draw(List<Piece> pieces)
    {
        var images = new Image[pieces.Count];
        Parallel.For(0, pieces.Count, i => images[i] = pieces[i].Draw());
        return images;
    }

    public static Sprite Get(string name) => Atlas[name];

    /// <summary>The ground tile of world 0..11 (grass, sand, snow, void, underwater, cloud, swamp, lava, toxic, matrix, space, gold).</summary>
    public static Sprite Tile(int world) => Get("tile/" + ArtPalette.Worlds[world]);

    public static Sprite ChessTile(bool dark) => Get(dark ? "tile/chess-dark" : "tile/chess-light");

    /// <summary>A rock of metal 0..15: stone with nuggets (chunk) or all metal (full).</summary>
    public static Sprite Rock(int metal, bool full = false) => Get("rock/" + ArtPalette.Metals[metal] + (full ? "/full" : "/chunk"));

    public static Sprite Rock(string metal, bool full = false) => Rock(ArtPalette.MetalIndex(metal), full);

    /// <summary>A plain stone rock, variant 0..2.</summary>
    public static Sprite PlainRock(int variant = 0) => Get("rock/plain" + (variant % 3));

    public static Sprite RainbowRock => Get("rock/rainbow");
    public static Sprite BigRock => Get("rock/big");

    /// <summary>Crack overlay of stage 1 or 2, for normal or big rocks; laid over the rock at the same pivot.</summary>
    public static Sprite Crack(int stage, bool big = false) => Get((big ? "crack/big" : "crack/") + Math.Clamp(stage, 1, 2));

    /// <summary>Gem 0..15 (ruby … solarite).</summary>
    public static Sprite Gem(int index) => Get("gem/" + index);

    public static Sprite Ore(int metal) => Get("ore/" + ArtPalette.Metals[metal]);
    public static Sprite Bar(int metal) => Get("bar/" + ArtPalette.Metals[metal]);
    public static Sprite Coin(int metal) => Get("coin/" + ArtPalette.Metals[metal]);

    /// <summary>The picture of market item 0..26.</summary>
    public static Sprite Item(int index) => Get("item/" + index);

    /// <summary>The pickaxe of the anvil's index 0..21 (its model is "Pickaxe" + (index + 1)); pivot at the grip.</summary>
    public static Sprite Pickaxe(int index) => Get("pickaxe/" + (index + 1));

    /// <summary>Interface pieces: "panel", "frame", "tooltip", "button-blue|green|red|gold|grey", "slider-track|fill|handle".</summary>
    public static Sprite Ui(string name) => Get("ui/" + name);

    public static Sprite Icon(string name) => Get("icon/" + name);

    /// <summary>Particle sprites: "dot", "spark", "chip", "ring".</summary>
    public static Sprite Fx(string name) => Get("fx/" + name);

    /// <summary>The full list of pieces for a seed, in a fixed order.</summary>
    internal static List<Piece> Pieces(int seed)
    {
        var list = new List<Piece>(200);
        var centre = new Vector2(0.5f, 0.5f);
        // Rocks stand on their base, a little above the image's bottom edge.
        var rockPivot = new Vector2(0.5f, 1f - 0.8f);
        for (int w = 0; w < ArtPalette.Worlds.Length; w++)
        {
            int world = w;
            list.Add(new("tile/" + ArtPalette.Worlds[w], () => TileArt.Tile(world, seed + world), TileArt.Pivot));
        }
        list.Add(new("tile/chess-light", () => TileArt.Chess(false, seed), TileArt.Pivot));
        list.Add(new("tile/chess-dark", () => TileArt.Chess(true, seed), TileArt.Pivot));
        for (int v = 0; v < 3; v++)
        {
            int variant = v;
            list.Add(new("rock/plain" + v, () => RockArt.Rock(RockKind.Plain, 0, seed + 100 + variant), rockPivot));
        }
        for (int m = 0; m < 16; m++)
        {
            int metal = m;
            string name = ArtPalette.Metals[m];
            list.Add(new("rock/" + name + "/chunk", () => RockArt.Rock(RockKind.Chunk, metal, seed + 200 + metal), rockPivot));
            list.Add(new("rock/" + name + "/full", () => RockArt.Rock(RockKind.Full, metal, seed + 300 + metal), rockPivot));
            list.Add(new("ore/" + name, () => ItemArt.Ore(metal, seed), centre));
            list.Add(new("bar/" + name, () => ItemArt.Bar(metal), centre));
            list.Add(new("coin/" + name, () => ItemArt.Coin(metal), centre));
        }
        list.Add(new("rock/rainbow", () => RockArt.Rock(RockKind.Rainbow, 0, seed + 400), rockPivot));
        list.Add(new("rock/big", () => RockArt.Rock(RockKind.Big, 0, seed + 401), rockPivot));
        list.Add(new("crack/1", () => RockArt.Cracks(1, false, seed + 500), rockPivot));
        list.Add(new("crack/2", () => RockArt.Cracks(2, false, seed + 500), rockPivot));
        list.Add(new("crack/big1", () => RockArt.Cracks(1, true, seed + 501), rockPivot));
        list.Add(new("crack/big2", () => RockArt.Cracks(2, true, seed + 501), rockPivot));
        for (int g = 0; g < 16; g++)
        {
            int gem = g;
            list.Add(new("gem/" + g, () => GemArt.Gem(gem, seed), centre));
        }
        for (int p = 0; p < PickaxeArt.Count; p++)
        {
            int pick = p;
            list.Add(new("pickaxe/" + (p + 1), () => PickaxeArt.Pickaxe(pick, seed), PickaxeArt.Pivot, default, 130f));
        }
        for (int i = 0; i < TheMarket.ItemCount; i++)
        {
            int item = i;
            list.Add(new("item/" + i, () => MarketArt.Item(item), centre));
        }
        var slice = new Vector4(UiArt.Slice);
        list.Add(new("fill/white", WhitePatch, centre));
        list.Add(new("ui/panel", UiArt.Panel, centre, slice));
        list.Add(new("ui/frame", UiArt.Frame, centre, slice));
        list.Add(new("ui/tooltip", UiArt.Tooltip, centre, new Vector4(12)));
        foreach (var b in new[] { "blue", "green", "red", "gold", "grey" })
            list.Add(new("ui/button-" + b, () => UiArt.Button(b), centre, new Vector4(18, 22, 18, 18)));
        list.Add(new("ui/slider-track", UiArt.SliderTrack, centre, new Vector4(10)));
        list.Add(new("ui/slider-fill", UiArt.SliderFill, centre, new Vector4(10)));
        list.Add(new("ui/slider-handle", UiArt.SliderHandle, centre));
        foreach (var icon in UiArt.Icons)
            list.Add(new("icon/" + icon, () => UiArt.Icon(icon), centre));
        list.Add(new("fx/dot", FxArt.Dot, centre));
        list.Add(new("fx/spark", FxArt.Spark, centre));
        list.Add(new("fx/chip", FxArt.Chip, centre));
        list.Add(new("fx/ring", FxArt.Ring, centre));
        list.Add(new("bg/cloud", BackgroundArt.Cloud, centre));
        list.Add(new("bg/planet-1", () => BackgroundArt.Planet(1), centre));
        list.Add(new("bg/planet-2", () => BackgroundArt.Planet(2), centre));
        list.Add(new("bg/meteor", BackgroundArt.Meteor, centre));
        TreeArt.AddPieces(list, centre);
        CardArt.AddPieces(list, centre);
        HazardArt.AddPieces(list, seed);
        MineArt.AddPieces(list, seed);
        return list;
    }

    /// <summary>Forgets the loaded art (tests that load with another seed).</summary>
    internal static void Unload() => atlas = null;
}
