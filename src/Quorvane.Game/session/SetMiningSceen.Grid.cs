namespace Quorvane.Game;

/// <summary>Each world's tile grid: built the first time the world is played, then kept.</summary>
public partial class SetMiningSceen
{
    // Grids placed or being placed in this run; a second placement would run past the rows.
    readonly bool[] gridStarted = new bool[SessionWorlds.Count + 1];
    static readonly WaitSeconds TilesWait = new(0.25f);

    /// <summary>Prepares the selected world: starts its grid unless it is built or being built, and notes its row count.</summary>
    public void SetTheLevel()
    {
        int world = Worlds.levelSelected;
        if ((uint)(world - 1) >= SessionWorlds.Count) return;
        ShowGridOf(world);
        if (!IsWorldLoaded(world) && !gridStarted[world])
        {
            gridStarted[world] = true;
            StartRoutine(SetLevelTiles(world));
        }
        timesSpawnedTHISLEVEL = RowAmountOf(world);
    }

    /// <summary>
    /// Shows the grid of <paramref name="world"/> and hides the others. A rock placed under the row
    /// parent of a hidden grid would switch off and on again, and count twice on the field. The
    /// ending's session shows none: its still gold floor stands in for world 12's grid.
    /// </summary>
    public void ShowGridOf(int world)
    {
        for (int w = 1; w <= SessionWorlds.Count; w++)
        {
            var rows = RowsOf(w);
            var grid = rows.Length > 0 ? rows[0].Parent : null;
            grid?.Object.SetActive(w == world && !TabScenes.endingIsPlaying);
        }
    }

    /// <summary>True once the grid of this world has been laid in this run.</summary>
    public bool IsGridStarted(int world) => (uint)world < gridStarted.Length && gridStarted[world];

    static bool IsWorldLoaded(int world) => world switch
    {
        1 => Worlds.isLevel1Loaded, 2 => Worlds.isLevel2Loaded, 3 => Worlds.isLevel3Loaded, 4 => Worlds.isLevel4Loaded,
        5 => Worlds.isLevel5Loaded, 6 => Worlds.isLevel6Loaded, 7 => Worlds.isLevel7Loaded, 8 => Worlds.isLevel8Loaded,
        9 => Worlds.isLevel9Loaded, 10 => Worlds.isLevel10Loaded, 11 => Worlds.isLevel11Loaded, 12 => Worlds.isLevel12Loaded,
        13 => Worlds.isLevelSecretLoaded, _ => false,
    };

    System.Collections.IEnumerator SetLevelTiles(int world)
    {
        totalTimesSpawned = 0;
        parentFilled = 0;
        int n = RowAmountOf(world);
        timesSpawnedTHISLEVEL = n;
        var rows = RowsOf(world);
        bool chessboard = world == 13;
        if (!chessboard)
        {
            for (int i = n - 1; i >= 0; i--)
            {
                if (i >= rows.Length) continue;
                rows[i].LocalPosition = RowLocalPosition(n, i);
                rows[i].LocalScale = RowScale;
            }
        }
        yield return TilesWait;
        timesSpawned = 0;
        startPos = Vector2.Zero;
        var pool = ObjectPool.instance;
        var kind = pool == null ? null : TileKindOf(pool, world);
        for (int k = 0; k < n * n; k++)
        {
            if (!chessboard && kind != null && parentFilled < rows.Length)
            {
                var tile = pool!.Get(kind);
                tile.Transform.SetParent(rows[parentFilled], keepWorld: true);
                tile.Transform.LocalScale = TileScale;
                tile.Transform.LocalPosition = new Vector3(startPos.X, startPos.Y, 0f);
            }
            startPos += TileStep;
            timesSpawned++;
            totalTimesSpawned++;
            if (timesSpawned >= n)
            {
                timesSpawned = 0;
                startPos = Vector2.Zero;
                parentFilled++;
            }
        }
    }

    static PoolKind? TileKindOf(ObjectPool pool, int world) => world switch
    {
        1 => pool.GrassTileKind, 2 => pool.SandTileKind, 3 => pool.SnowTileKind, 4 => pool.VoidTileKind,
        5 => pool.UnderwaterTileKind, 6 => pool.CloudTileKind, 7 => pool.SwampTileKind, 8 => pool.LavaTileKind,
        9 => pool.ToxicTileKind, 10 => pool.MatrixTileKind, 11 => pool.SpaceTileKind, 12 => pool.GoldTileKind,
        _ => null,
    };
}
