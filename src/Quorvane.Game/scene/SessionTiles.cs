namespace Quorvane.Game;

/// <summary>The field's tiles: one flat diamond per world in its own colours, handed to the pool as templates.</summary>
public static class SessionTiles
{
    // Top and edge colour of each world's tile.
    static readonly Color4[] Tops =
    {
        new(0.36f, 0.66f, 0.30f), new(0.86f, 0.74f, 0.47f), new(0.88f, 0.93f, 0.97f), new(0.22f, 0.16f, 0.32f),
        new(0.20f, 0.46f, 0.62f), new(0.86f, 0.90f, 0.98f), new(0.33f, 0.42f, 0.26f), new(0.45f, 0.17f, 0.10f),
        new(0.42f, 0.66f, 0.18f), new(0.08f, 0.22f, 0.10f), new(0.12f, 0.12f, 0.24f), new(0.92f, 0.74f, 0.22f),
    };

    /// <summary>A diamond 100 by 50 pixels (one world unit per pixel at the tile's scale), shaded top to bottom.</summary>
    public static Image Diamond(Color4 top)
    {
        const int w = 100, h = 50;
        var img = new Image(w, h);
        var edge = Color4.Lerp(top, Color4.Black, 0.35f);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float dx = MathF.Abs(x - (w - 1) / 2f) / (w / 2f), dy = MathF.Abs(y - (h - 1) / 2f) / (h / 2f);
                float d = dx + dy;
                if (d > 1f) continue;
                var c = d > 0.9f ? edge : Color4.Lerp(top, Color4.White, 0.12f * (1f - y / (float)h));
                img.SetPixel(x, y, c);
            }
        return img;
    }

    /// <summary>The ground tile of world 1..12 as the grid lays it: 100 units wide at the tile's scale.</summary>
    public static Sprite GroundSprite(int world)
    {
        string name = SessionWorlds.Of(world).TileKind;
        if (!GameArt.IsLoaded) return Sprite.Whole(new Texture(Diamond(Tops[world - 1]), name), 1f);
        // The art's block is 128 px wide; the grid's tiles are 100 units wide at their scale.
        var art = GameArt.Tile(world - 1);
        return new Sprite(art.Texture, art.Rect, art.Pivot, art.Rect.Width / 100f, name);
    }

    static Template? TileTemplate(int world)
    {
        var info = SessionWorlds.Of(world);
        if (info.TileKind.Length == 0) return null;
        var sprite = GroundSprite(world);
        return new Template(info.TileKind, o =>
        {
            o.Tag = "Tile";
            var sr = o.AddComponent<SpriteRenderer>();
            sr.Sprite = sprite;
            sr.SortingOrder = FieldSorting.Ground;
        });
    }

    /// <summary>Gives every world's tile template to the pool (made here when missing).</summary>
    public static void GiveToPool(Scene scene)
    {
        var pool = scene.FindIncludingInactive("ObjectPool")?.GetComponent<ObjectPool>()
            ?? new SceneObject("ObjectPool").AddComponent<ObjectPool>();
        pool.tilesParent ??= new SceneObject("TilesParent").Transform;
        PoolKind[] kinds =
        {
            pool.GrassTileKind, pool.SandTileKind, pool.SnowTileKind, pool.VoidTileKind, pool.UnderwaterTileKind, pool.CloudTileKind,
            pool.SwampTileKind, pool.LavaTileKind, pool.ToxicTileKind, pool.MatrixTileKind, pool.SpaceTileKind, pool.GoldTileKind,
        };
        for (int w = 1; w <= 12; w++)
        {
            kinds[w - 1].Prefab = TileTemplate(w);
            // The grid takes each tile once and keeps it: make only what a world's grid needs when first played.
            kinds[w - 1].PoolSize = 0;
        }
    }
}
