/*
 * Declares the kinds of object the field reuses and gives each one a small family of named
 * members. A kind is a PoolKind held in a readonly field, and it carries the template, the size
 * and the queue; the named members store nothing themselves and forward to that kind. Taking an
 * object goes through Get, giving it back goes through Return, and reading a queue goes through
 * Stocked first. AllKinds lists the same kinds for code that has to visit each of them, and it
 * builds a new array at every read, so hold the result in a local when looping.
 */
namespace Quorvane.Game;

// The 52 kinds: template, queue and prewarm count of each, under the names the field code uses.
public partial class ObjectPool
{
    /// <summary>
    /// The kinds are instance fields, so each ObjectPool has its own set, and their initializers
    /// run before the constructor body. Readonly fixes which PoolKind the field holds, not its
    /// contents: Prefab and PoolSize can still be set through the properties further down.
    /// </summary>
    public readonly PoolKind RockKind = new("Rock", 50, PoolParent.rock);
    /// <summary>
    /// Twelve ground tiles start here, one kind per ground and all under PoolParent.tiles. Eleven
    /// have a count of 50 and the cloud has 169, which makes 11 × 50 + 169 = 719 tiles if all the
    /// kinds are stocked to their declared counts.
    /// </summary>
    public readonly PoolKind SnowTileKind = new("SnowTile", 50, PoolParent.tiles);
    public readonly PoolKind GrassTileKind = new("GrassTile", 50, PoolParent.tiles);
    public readonly PoolKind SandTileKind = new("SandTile", 50, PoolParent.tiles);
    /// <summary>
    /// The one tile kind whose count differs from 50. Keep that in mind before folding the tile
    /// kinds into a loop with a single number.
    /// </summary>
    public readonly PoolKind CloudTileKind = new("CloudTile", 169, PoolParent.tiles);
    public readonly PoolKind LavaTileKind = new("LavaTile", 50, PoolParent.tiles);
    public readonly PoolKind MatrixTileKind = new("MatrixTile", 50, PoolParent.tiles);
    public readonly PoolKind SpaceTileKind = new("SpaceTile", 50, PoolParent.tiles);
    public readonly PoolKind SwampTileKind = new("SwampTile", 50, PoolParent.tiles);
    public readonly PoolKind ToxicTileKind = new("ToxicTile", 50, PoolParent.tiles);
    /// <summary>
    /// Not to be confused with UnderwaterObjectKind: this is a ground tile under PoolParent.tiles
    /// with a count of 50, the other goes under PoolParent.projectile with a count of 5.
    /// </summary>
    public readonly PoolKind UnderwaterTileKind = new("UnderwaterTile", 50, PoolParent.tiles);
    public readonly PoolKind GoldTileKind = new("GoldTile", 50, PoolParent.tiles);
    public readonly PoolKind VoidTileKind = new("VoidTile", 50, PoolParent.tiles);
    /// <summary>
    /// The only kind under PoolParent.pickaxe, so changes to that parent touch no other kind
    /// declared here.
    /// </summary>
    public readonly PoolKind PickaxeKind = new("Pickaxe", 50, PoolParent.pickaxe);
    /// <summary>
    /// Ore and gem pop-ups share the parent PoolParent.orePopUp but not a queue: 30 of the one and
    /// 100 of the other. The parent groups objects in the scene; the kind decides which queue an
    /// object belongs to.
    /// </summary>
    public readonly PoolKind OrePopUpKind = new("OrePopUp", 30, PoolParent.orePopUp);
    public readonly PoolKind GemsPopUpKind = new("GemsPopUp", 100, PoolParent.orePopUp);
    /// <summary>
    /// Lies under the same parent as RockKind, with twice its count. Code that walks the children
    /// of the rock parent can therefore meet objects of both kinds, and must not assume that each
    /// child goes back to RockKind.
    /// </summary>
    public readonly PoolKind GemStuckRockKind = new("GemStuckRock", 100, PoolParent.rock);
    /// <summary>
    /// First of the thirty kinds under PoolParent.projectile, the most crowded parent in the table.
    /// Their declared counts add up to 384, from 4 for the beam of destruction and Thor's hammer to
    /// 30 for the ice spike.
    /// </summary>
    public readonly PoolKind MolotovKind = new("Molotov", 15, PoolParent.projectile);
    public readonly PoolKind DynamiteKind = new("Dynamite", 15, PoolParent.projectile);
    public readonly PoolKind BigBombKind = new("BigBomb", 15, PoolParent.projectile);
    /// <summary>
    /// Has a parent of its own, PoolParent.rockBreak, instead of sharing the rocks' parent, so the
    /// break objects are not among the children of PoolParent.rock.
    /// </summary>
    public readonly PoolKind RockBreakKind = new("RockBreak", 100, PoolParent.rockBreak);
    public readonly PoolKind BeamOfLightKind = new("BeamOfLight", 5, PoolParent.projectile);
    public readonly PoolKind MeteorKind = new("Meteor", 10, PoolParent.projectile);
    public readonly PoolKind ToxicBarrelKind = new("ToxicBarrel", 10, PoolParent.projectile);
    public readonly PoolKind CactusKind = new("Cactus", 5, PoolParent.projectile);
    /// <summary>
    /// Spikes are a kind apart from the object they are named after, with a larger count: 25 here
    /// against 5 cacti, and 30 ice spikes against 10 ice blocks. When one count of such a pair is
    /// raised, look at the other too.
    /// </summary>
    public readonly PoolKind CactusSpikeKind = new("CactusSpike", 25, PoolParent.projectile);
    public readonly PoolKind IceBlockKind = new("IceBlock", 10, PoolParent.projectile);
    public readonly PoolKind IceSpikeKind = new("IceSpike", 30, PoolParent.projectile);
    public readonly PoolKind FireworkBoxKind = new("FireworkBox", 10, PoolParent.projectile);
    public readonly PoolKind UnderwaterObjectKind = new("UnderwaterObject", 5, PoolParent.projectile);
    public readonly PoolKind DarkCloudKind = new("DarkCloud", 5, PoolParent.projectile);
    public readonly PoolKind BlueLightningKind = new("BlueLightning", 15, PoolParent.projectile);
    public readonly PoolKind PoisonMushroomKind = new("PoisonMushroom", 10, PoolParent.projectile);
    /// <summary>
    /// Shares its name with artifact index 23, but the two are unrelated in code: the artifact's
    /// flags are reached through FieldKinds by number, the pooled object through this field.
    /// </summary>
    public readonly PoolKind FallingStarKind = new("FallingStar", 15, PoolParent.projectile);
    public readonly PoolKind TreasureBagKind = new("TreasureBag", 20, PoolParent.projectile);
    public readonly PoolKind ChessPiecesKind = new("ChessPieces", 20, PoolParent.projectile);
    public readonly PoolKind GlitchyRockKind = new("GlitchyRock", 20, PoolParent.projectile);
    /// <summary>
    /// The three kinds for bars, coins and mine gems go under PoolParent.theMine, with 125 + 125 +
    /// 100 = 350 objects between them. They are separate from the ore and gem pop-ups, which have
    /// another parent.
    /// </summary>
    public readonly PoolKind BarPopUpKind = new("BarPopUp", 125, PoolParent.theMine);
    public readonly PoolKind CoinPopUpKind = new("CoinPopUp", 125, PoolParent.theMine);
    public readonly PoolKind GemMinePopUpKind = new("GemMinePopUp", 100, PoolParent.theMine);
    /// <summary>
    /// Declared after the mine pop-ups although it goes under the projectile parent again. Position
    /// in the list says nothing about the parent; read the third argument.
    /// </summary>
    public readonly PoolKind BeamOfDestructionKind = new("BeamOfDestruction", 4, PoolParent.projectile);
    public readonly PoolKind ThorsHammerKind = new("ThorsHammer", 4, PoolParent.projectile);
    public readonly PoolKind GigaExplosionKind = new("GigaExplosion", 25, PoolParent.projectile);
    public readonly PoolKind CritHitEffectKind = new("CritHitEffect", 20, PoolParent.projectile);
    public readonly PoolKind SnakeEyeKind = new("SnakeEye", 10, PoolParent.projectile);
    /// <summary>
    /// The three anomalies have equal counts of 12 but are separate kinds, so running through the
    /// stock of one takes nothing from the other two.
    /// </summary>
    public readonly PoolKind FireAnomalyKind = new("FireAnomaly", 12, PoolParent.projectile);
    public readonly PoolKind ElectricityAnomalyKind = new("ElectricityAnomaly", 12, PoolParent.projectile);
    public readonly PoolKind ExplosionAnomalyKind = new("ExplosionAnomaly", 12, PoolParent.projectile);
    public readonly PoolKind BulletKind = new("Bullet", 10, PoolParent.projectile);
    public readonly PoolKind ZonicRingKind = new("ZonicRing", 10, PoolParent.projectile);
    public readonly PoolKind PurpleLightningBeamKind = new("PurpleLightningBeam", 5, PoolParent.projectile);
    /// <summary>
    /// Last of the 52 kinds and the only one under PoolParent.halo. A new kind needs a field here,
    /// an entry in AllKinds and its group of named members below. The compiler does not notice a
    /// missing AllKinds entry; code that walks that array would simply pass the kind by.
    /// </summary>
    public readonly PoolKind HaloKind = new("Halo", 10, PoolParent.halo);

    /// <summary>Every kind in declaration order.</summary>
    public PoolKind[] AllKinds => new[]
    {
        RockKind, SnowTileKind, GrassTileKind, SandTileKind,
        CloudTileKind, LavaTileKind, MatrixTileKind, SpaceTileKind,
        SwampTileKind, ToxicTileKind, UnderwaterTileKind, GoldTileKind,
        VoidTileKind, PickaxeKind, OrePopUpKind, GemsPopUpKind,
        GemStuckRockKind, MolotovKind, DynamiteKind, BigBombKind,
        RockBreakKind, BeamOfLightKind, MeteorKind, ToxicBarrelKind,
        CactusKind, CactusSpikeKind, IceBlockKind, IceSpikeKind,
        FireworkBoxKind, UnderwaterObjectKind, DarkCloudKind, BlueLightningKind,
        PoisonMushroomKind, FallingStarKind, TreasureBagKind, ChessPiecesKind,
        GlitchyRockKind, BarPopUpKind, CoinPopUpKind, GemMinePopUpKind,
        BeamOfDestructionKind, ThorsHammerKind, GigaExplosionKind, CritHitEffectKind,
        SnakeEyeKind, FireAnomalyKind, ElectricityAnomalyKind, ExplosionAnomalyKind,
        BulletKind, ZonicRingKind, PurpleLightningBeamKind, HaloKind,
    };

    /// <summary>
    /// Nullable, because the kinds are built above from a name, a count and a parent, without a
    /// template. The property keeps no copy: setting it changes RockKind.Prefab, which is also what
    /// code holding the kind itself sees.
    /// </summary>
    public Template? rockPrefab { get => RockKind.Prefab; set => RockKind.Prefab = value; }
    /// <summary>
    /// Goes through Stocked on each read, unlike the template and size properties, which touch the
    /// kind directly. So even a look at Count runs that call first. Dequeuing from the result by
    /// hand bypasses Get, and enqueuing by hand bypasses Return.
    /// </summary>
    public Queue<SceneObject> rockPool => Stocked(RockKind).Pool;
    /// <summary>
    /// Starts at the 50 given to the constructor of the kind. The setter stores a number and does
    /// nothing else here: it creates no rocks and removes none.
    /// </summary>
    public int rockPoolSize { get => RockKind.PoolSize; set => RockKind.PoolSize = value; }
    /// <summary>
    /// The caller holds the rock from here until it passes it to ReturnRockFromPool. The result is
    /// not nullable, so callers take it without a null test.
    /// </summary>
    public SceneObject GetRockFromPool() => Get(RockKind);
    /// <summary>
    /// Gives the rock back, in spite of the word From in the name; the snow tile and pickaxe
    /// methods are named the same way, the rest say To. The parameter is any SceneObject, so the
    /// compiler accepts an object of another kind. Return it through the same kind it was taken
    /// from.
    /// </summary>
    public void ReturnRockFromPool(SceneObject rock) => Return(RockKind, rock);

    public Template? snowTilePrefab { get => SnowTileKind.Prefab; set => SnowTileKind.Prefab = value; }
    public Queue<SceneObject> snowTilePool => Stocked(SnowTileKind).Pool;
    /// <summary>
    /// The size properties of the tiles leave out the word Tile, while the template and queue
    /// properties keep it: snowPoolSize goes with snowTilePool. Search for both forms when renaming
    /// a ground.
    /// </summary>
    public int snowPoolSize { get => SnowTileKind.PoolSize; set => SnowTileKind.PoolSize = value; }
    public SceneObject GetSnowTileFromPool() => Get(SnowTileKind);
    /// <summary>
    /// Same direction as ReturnGrassTileToPool and the others: Return on the tile's own kind. The
    /// name alone differs, so callers that pick a method by its name pattern have to allow for it.
    /// </summary>
    public void ReturnSnowTileFromPool(SceneObject snowTile) => Return(SnowTileKind, snowTile);

    public Template? grassTilePrefab { get => GrassTileKind.Prefab; set => GrassTileKind.Prefab = value; }
    public Queue<SceneObject> grassTilePool => Stocked(GrassTileKind).Pool;
    public int grassPoolSize { get => GrassTileKind.PoolSize; set => GrassTileKind.PoolSize = value; }
    /// <summary>
    /// Nothing in these tile methods sets a drawing order. FieldSorting keeps the order -10000 for
    /// ground tiles, below every standing object, so that order has to come from the template or
    /// from the code that places the tile.
    /// </summary>
    public SceneObject GetGrassTileFromPool() => Get(GrassTileKind);
    public void ReturnGrassTileToPool(SceneObject grassTile) => Return(GrassTileKind, grassTile);

    public Template? sandTilePrefab { get => SandTileKind.Prefab; set => SandTileKind.Prefab = value; }
    public Queue<SceneObject> sandTilePool => Stocked(SandTileKind).Pool;
    public int sandPoolSize { get => SandTileKind.PoolSize; set => SandTileKind.PoolSize = value; }
    public SceneObject GetSandTileFromPool() => Get(SandTileKind);
    public void ReturnSandTileToPool(SceneObject sandTile) => Return(SandTileKind, sandTile);

    public Template? cloudTilePrefab { get => CloudTileKind.Prefab; set => CloudTileKind.Prefab = value; }
    public Queue<SceneObject> cloudTilePool => Stocked(CloudTileKind).Pool;
    /// <summary>
    /// Starts at 169 rather than 50. Code that sets all the tile sizes to one number through these
    /// properties would lower this one.
    /// </summary>
    public int cloudPoolSize { get => CloudTileKind.PoolSize; set => CloudTileKind.PoolSize = value; }
    public SceneObject GetCloudTileFromPool() => Get(CloudTileKind);
    public void ReturnCloudTileToPool(SceneObject cloudTile) => Return(CloudTileKind, cloudTile);

    public Template? lavaTilePrefab { get => LavaTileKind.Prefab; set => LavaTileKind.Prefab = value; }
    public Queue<SceneObject> lavaTilePool => Stocked(LavaTileKind).Pool;
    public int lavaPoolSize { get => LavaTileKind.PoolSize; set => LavaTileKind.PoolSize = value; }
    public SceneObject GetLavaTileFromPool() => Get(LavaTileKind);
    public void ReturnLavaTileToPool(SceneObject lavaTile) => Return(LavaTileKind, lavaTile);

    public Template? matrixTilePrefab { get => MatrixTileKind.Prefab; set => MatrixTileKind.Prefab = value; }
    public Queue<SceneObject> matrixTilePool => Stocked(MatrixTileKind).Pool;
    public int matrixPoolSize { get => MatrixTileKind.PoolSize; set => MatrixTileKind.PoolSize = value; }
    public SceneObject GetMatrixTileFromPool() => Get(MatrixTileKind);
    public void ReturnMatrixTileToPool(SceneObject matrixTile) => Return(MatrixTileKind, matrixTile);

    public Template? spaceTilePrefab { get => SpaceTileKind.Prefab; set => SpaceTileKind.Prefab = value; }
    public Queue<SceneObject> spaceTilePool => Stocked(SpaceTileKind).Pool;
    public int spacePoolSize { get => SpaceTileKind.PoolSize; set => SpaceTileKind.PoolSize = value; }
    public SceneObject GetSpaceTileFromPool() => Get(SpaceTileKind);
    public void ReturnSpaceTileToPool(SceneObject spaceTile) => Return(SpaceTileKind, spaceTile);

    public Template? swampTilePrefab { get => SwampTileKind.Prefab; set => SwampTileKind.Prefab = value; }
    public Queue<SceneObject> swampTilePool => Stocked(SwampTileKind).Pool;
    public int swampPoolSize { get => SwampTileKind.PoolSize; set => SwampTileKind.PoolSize = value; }
    public SceneObject GetSwampTileFromPool() => Get(SwampTileKind);
    public void ReturnSwampTileToPool(SceneObject swampTile) => Return(SwampTileKind, swampTile);

    public Template? toxicTilePrefab { get => ToxicTileKind.Prefab; set => ToxicTileKind.Prefab = value; }
    public Queue<SceneObject> toxicTilePool => Stocked(ToxicTileKind).Pool;
    public int toxicPoolSize { get => ToxicTileKind.PoolSize; set => ToxicTileKind.PoolSize = value; }
    /// <summary>
    /// Each ground has its own getter, so the code that picks a ground must also remember which one
    /// it was. A toxic tile handed to ReturnSwampTileToPool would compile, yet it would be filed
    /// under the swamp kind.
    /// </summary>
    public SceneObject GetToxicTileFromPool() => Get(ToxicTileKind);
    public void ReturnToxicTileToPool(SceneObject toxicTile) => Return(ToxicTileKind, toxicTile);

    public Template? underwaterTilePrefab { get => UnderwaterTileKind.Prefab; set => UnderwaterTileKind.Prefab = value; }
    public Queue<SceneObject> underwaterTilePool => Stocked(UnderwaterTileKind).Pool;
    public int underwaterPoolSize { get => UnderwaterTileKind.PoolSize; set => UnderwaterTileKind.PoolSize = value; }
    public SceneObject GetUnderwaterTileFromPool() => Get(UnderwaterTileKind);
    public void ReturnUnderwaterTileToPool(SceneObject underwaterTile) => Return(UnderwaterTileKind, underwaterTile);

    /// <summary>
    /// The gold ground, not the metal: it has no link to metal index 1 in FieldKinds, and the kind
    /// of ground is chosen by method name instead of by number.
    /// </summary>
    public Template? goldTilePrefab { get => GoldTileKind.Prefab; set => GoldTileKind.Prefab = value; }
    public Queue<SceneObject> goldTilePool => Stocked(GoldTileKind).Pool;
    public int goldPoolSize { get => GoldTileKind.PoolSize; set => GoldTileKind.PoolSize = value; }
    public SceneObject GetGoldTileFromPool() => Get(GoldTileKind);
    public void ReturnGoldTileToPool(SceneObject goldTile) => Return(GoldTileKind, goldTile);

    public Template? voidTilePrefab { get => VoidTileKind.Prefab; set => VoidTileKind.Prefab = value; }
    public Queue<SceneObject> voidTilePool => Stocked(VoidTileKind).Pool;
    public int voidPoolSize { get => VoidTileKind.PoolSize; set => VoidTileKind.PoolSize = value; }
    public SceneObject GetVoidTileFromPool() => Get(VoidTileKind);
    public void ReturnVoidTileToPool(SceneObject voidTile) => Return(VoidTileKind, voidTile);

    /// <summary>
    /// Written with a capital A, unlike pickaxePool, pickaxePoolSize and PickaxeKind. C# names are
    /// case-sensitive, so a search for pickaxePrefab with matching case misses it.
    /// </summary>
    public Template? pickAxePrefab { get => PickaxeKind.Prefab; set => PickaxeKind.Prefab = value; }
    public Queue<SceneObject> pickaxePool => Stocked(PickaxeKind).Pool;
    public int pickaxePoolSize { get => PickaxeKind.PoolSize; set => PickaxeKind.PoolSize = value; }
    public SceneObject GetPickaxeFromPool() => Get(PickaxeKind);
    /// <summary>
    /// Another method with From in its name that gives the object back. It is unrelated to
    /// FieldKinds.PickaxeActive, which deals with the pickaxe that is equipped and not with the
    /// pooled pickaxes on the field.
    /// </summary>
    public void ReturnPickaxeFromPool(SceneObject pickaxe) => Return(PickaxeKind, pickaxe);

    public Template? orePopUpPrefab { get => OrePopUpKind.Prefab; set => OrePopUpKind.Prefab = value; }
    public Queue<SceneObject> orePopUpPool => Stocked(OrePopUpKind).Pool;
    public int orePopUpPoolSize { get => OrePopUpKind.PoolSize; set => OrePopUpKind.PoolSize = value; }
    /// <summary>
    /// Ore and gem pop-ups come from separate getters even though they share a parent. The metal or
    /// gem index does not enter here: the caller gets a pop-up of the kind and has to set its look
    /// for that index itself.
    /// </summary>
    public SceneObject GetOrePopUpFromPool() => Get(OrePopUpKind);
    public void ReturnOrePopUpToPool(SceneObject orePopUp) => Return(OrePopUpKind, orePopUp);

    public Template? gemsPopUpPrefab { get => GemsPopUpKind.Prefab; set => GemsPopUpKind.Prefab = value; }
    public Queue<SceneObject> gemsPopUpPool => Stocked(GemsPopUpKind).Pool;
    public int gemsPopUpPoolSize { get => GemsPopUpKind.PoolSize; set => GemsPopUpKind.PoolSize = value; }
    public SceneObject GetGemsPopUpFromPool() => Get(GemsPopUpKind);
    public void ReturnGemsPopUpToPool(SceneObject gemsPopUp) => Return(GemsPopUpKind, gemsPopUp);

    public Template? gemStuckRockPrefab { get => GemStuckRockKind.Prefab; set => GemStuckRockKind.Prefab = value; }
    public Queue<SceneObject> gemStuckRockPool => Stocked(GemStuckRockKind).Pool;
    public int gemStuckRockPoolSize { get => GemStuckRockKind.PoolSize; set => GemStuckRockKind.PoolSize = value; }
    public SceneObject GetGemStuckRockFromPool() => Get(GemStuckRockKind);
    /// <summary>
    /// A gem-stuck rock belongs here and not in ReturnRockFromPool, though both kinds lie under the
    /// same parent and both methods take a SceneObject. A mix-up would put it in line for the next
    /// GetRockFromPool.
    /// </summary>
    public void ReturnGemStuckRockToPool(SceneObject gemStuckRock) => Return(GemStuckRockKind, gemStuckRock);

    public Template? molotovPrefab { get => MolotovKind.Prefab; set => MolotovKind.Prefab = value; }
    public Queue<SceneObject> molotovPool => Stocked(MolotovKind).Pool;
    public int molotovPoolSize { get => MolotovKind.PoolSize; set => MolotovKind.PoolSize = value; }
    public SceneObject GetMolotovFromPool() => Get(MolotovKind);
    /// <summary>
    /// HazardSteps.Shrinking leaves the scale at zero when it is done. An object whose routine
    /// ended that way comes back to the pool invisible, so its scale has to be set again somewhere
    /// before or at the next use.
    /// </summary>
    public void ReturnMolotovToPool(SceneObject molotov) => Return(MolotovKind, molotov);

    public Template? dynamitePrefab { get => DynamiteKind.Prefab; set => DynamiteKind.Prefab = value; }
    public Queue<SceneObject> dynamitePool => Stocked(DynamiteKind).Pool;
    public int dynamitePoolSize { get => DynamiteKind.PoolSize; set => DynamiteKind.PoolSize = value; }
    public SceneObject GetDynamiteFromPool() => Get(DynamiteKind);
    public void ReturnDynamiteToPool(SceneObject dynamite) => Return(DynamiteKind, dynamite);

    public Template? bigBombPrefab { get => BigBombKind.Prefab; set => BigBombKind.Prefab = value; }
    public Queue<SceneObject> bigBombPool => Stocked(BigBombKind).Pool;
    public int bigBombPoolSize { get => BigBombKind.PoolSize; set => BigBombKind.PoolSize = value; }
    public SceneObject GetBigBombFromPool() => Get(BigBombKind);
    public void ReturnBigBombToPool(SceneObject bigBomb) => Return(BigBombKind, bigBomb);

    public Template? rockBreakPrefab { get => RockBreakKind.Prefab; set => RockBreakKind.Prefab = value; }
    public Queue<SceneObject> rockBreakPool => Stocked(RockBreakKind).Pool;
    public int rockBreakPoolSize { get => RockBreakKind.PoolSize; set => RockBreakKind.PoolSize = value; }
    /// <summary>
    /// A separate object from the rock that breaks, with its own kind and its own return. Giving
    /// back the rock does not give back this one; each needs its own call.
    /// </summary>
    public SceneObject GetRockBreakFromPool() => Get(RockBreakKind);
    public void ReturnRockBreakToPool(SceneObject rockBreak) => Return(RockBreakKind, rockBreak);

    public Template? beamOfLightPrefab { get => BeamOfLightKind.Prefab; set => BeamOfLightKind.Prefab = value; }
    public Queue<SceneObject> beamOfLightPool => Stocked(BeamOfLightKind).Pool;
    public int beamOfLightPoolSize { get => BeamOfLightKind.PoolSize; set => BeamOfLightKind.PoolSize = value; }
    public SceneObject GetBeamOfLightFromPool() => Get(BeamOfLightKind);
    public void ReturnBeamOfLightToPool(SceneObject beamOfLight) => Return(BeamOfLightKind, beamOfLight);

    public Template? meteorPrefab { get => MeteorKind.Prefab; set => MeteorKind.Prefab = value; }
    public Queue<SceneObject> meteorPool => Stocked(MeteorKind).Pool;
    public int meteorPoolSize { get => MeteorKind.PoolSize; set => MeteorKind.PoolSize = value; }
    public SceneObject GetMeteorFromPool() => Get(MeteorKind);
    public void ReturnMeteorToPool(SceneObject meteor) => Return(MeteorKind, meteor);

    public Template? toxicBarrelPrefab { get => ToxicBarrelKind.Prefab; set => ToxicBarrelKind.Prefab = value; }
    public Queue<SceneObject> toxicBarrelPool => Stocked(ToxicBarrelKind).Pool;
    public int toxicBarrelPoolSize { get => ToxicBarrelKind.PoolSize; set => ToxicBarrelKind.PoolSize = value; }
    /// <summary>
    /// Takes from ToxicBarrelKind, under the projectile parent, and has nothing in common with the
    /// toxic ground tile except the word in its name.
    /// </summary>
    public SceneObject GetToxicBarrelFromPool() => Get(ToxicBarrelKind);
    public void ReturnToxicBarrelToPool(SceneObject toxicBarrel) => Return(ToxicBarrelKind, toxicBarrel);

    public Template? cactusPrefab { get => CactusKind.Prefab; set => CactusKind.Prefab = value; }
    public Queue<SceneObject> cactusPool => Stocked(CactusKind).Pool;
    public int cactusPoolSize { get => CactusKind.PoolSize; set => CactusKind.PoolSize = value; }
    public SceneObject GetCactusFromPool() => Get(CactusKind);
    public void ReturnCactusToPool(SceneObject cactus) => Return(CactusKind, cactus);

    public Template? cactusSpikePrefab { get => CactusSpikeKind.Prefab; set => CactusSpikeKind.Prefab = value; }
    public Queue<SceneObject> cactusSpikePool => Stocked(CactusSpikeKind).Pool;
    public int cactusSpikePoolSize { get => CactusSpikeKind.PoolSize; set => CactusSpikeKind.PoolSize = value; }
    /// <summary>
    /// Each spike is taken one by one and has to be returned one by one. Returning the cactus
    /// through ReturnCactusToPool passes on only the cactus, so the code that took the spikes also
    /// has to see them back.
    /// </summary>
    public SceneObject GetCactusSpikeFromPool() => Get(CactusSpikeKind);
    public void ReturnCactusSpikeToPool(SceneObject cactusSpike) => Return(CactusSpikeKind, cactusSpike);

    public Template? iceBlockPrefab { get => IceBlockKind.Prefab; set => IceBlockKind.Prefab = value; }
    public Queue<SceneObject> iceBlockPool => Stocked(IceBlockKind).Pool;
    public int iceBlockPoolSize { get => IceBlockKind.PoolSize; set => IceBlockKind.PoolSize = value; }
    public SceneObject GetIceBlockFromPool() => Get(IceBlockKind);
    public void ReturnIceBlockToPool(SceneObject iceBlock) => Return(IceBlockKind, iceBlock);

    public Template? iceSpikePrefab { get => IceSpikeKind.Prefab; set => IceSpikeKind.Prefab = value; }
    public Queue<SceneObject> iceSpikePool => Stocked(IceSpikeKind).Pool;
    public int iceSpikePoolSize { get => IceSpikeKind.PoolSize; set => IceSpikeKind.PoolSize = value; }
    public SceneObject GetIceSpikeFromPool() => Get(IceSpikeKind);
    public void ReturnIceSpikeToPool(SceneObject iceSpike) => Return(IceSpikeKind, iceSpike);

    public Template? fireworkBoxPrefab { get => FireworkBoxKind.Prefab; set => FireworkBoxKind.Prefab = value; }
    public Queue<SceneObject> fireworkBoxPool => Stocked(FireworkBoxKind).Pool;
    public int fireworkBoxPoolSize { get => FireworkBoxKind.PoolSize; set => FireworkBoxKind.PoolSize = value; }
    public SceneObject GetFireworkBoxFromPool() => Get(FireworkBoxKind);
    public void ReturnFireworkBoxToPool(SceneObject fireworkBox) => Return(FireworkBoxKind, fireworkBox);

    public Template? underwaterObjectPrefab { get => UnderwaterObjectKind.Prefab; set => UnderwaterObjectKind.Prefab = value; }
    public Queue<SceneObject> underwaterObjectPool => Stocked(UnderwaterObjectKind).Pool;
    /// <summary>
    /// Starts at 5, a tenth of underwaterPoolSize, which belongs to the ground tile. The two names
    /// are one word apart, and both are plain ints, so a mix-up compiles.
    /// </summary>
    public int underwaterObjectPoolSize { get => UnderwaterObjectKind.PoolSize; set => UnderwaterObjectKind.PoolSize = value; }
    public SceneObject GetUnderwaterObjectFromPool() => Get(UnderwaterObjectKind);
    public void ReturnUnderwaterObjectToPool(SceneObject underwaterObject) => Return(UnderwaterObjectKind, underwaterObject);

    public Template? darkCloudPrefab { get => DarkCloudKind.Prefab; set => DarkCloudKind.Prefab = value; }
    public Queue<SceneObject> darkCloudPool => Stocked(DarkCloudKind).Pool;
    public int darkCloudPoolSize { get => DarkCloudKind.PoolSize; set => DarkCloudKind.PoolSize = value; }
    public SceneObject GetDarkCloudFromPool() => Get(DarkCloudKind);
    public void ReturnDarkCloudToPool(SceneObject darkCloud) => Return(DarkCloudKind, darkCloud);

    public Template? blueLightningPrefab { get => BlueLightningKind.Prefab; set => BlueLightningKind.Prefab = value; }
    public Queue<SceneObject> blueLightningPool => Stocked(BlueLightningKind).Pool;
    public int blueLightningPoolSize { get => BlueLightningKind.PoolSize; set => BlueLightningKind.PoolSize = value; }
    /// <summary>
    /// Blue lightning and the purple lightning beam are different kinds with counts of 15 and 5.
    /// There is no shared lightning getter, so the color is settled by which method the caller
    /// uses.
    /// </summary>
    public SceneObject GetBlueLightningFromPool() => Get(BlueLightningKind);
    public void ReturnBlueLightningToPool(SceneObject blueLightning) => Return(BlueLightningKind, blueLightning);

    public Template? poisonMushroomPrefab { get => PoisonMushroomKind.Prefab; set => PoisonMushroomKind.Prefab = value; }
    public Queue<SceneObject> poisonMushroomPool => Stocked(PoisonMushroomKind).Pool;
    public int poisonMushroomPoolSize { get => PoisonMushroomKind.PoolSize; set => PoisonMushroomKind.PoolSize = value; }
    public SceneObject GetPoisonMushroomFromPool() => Get(PoisonMushroomKind);
    public void ReturnPoisonMushroomToPool(SceneObject poisonMushroom) => Return(PoisonMushroomKind, poisonMushroom);

    public Template? fallingStarPrefab { get => FallingStarKind.Prefab; set => FallingStarKind.Prefab = value; }
    public Queue<SceneObject> fallingStarPool => Stocked(FallingStarKind).Pool;
    public int fallingStarPoolSize { get => FallingStarKind.PoolSize; set => FallingStarKind.PoolSize = value; }
    public SceneObject GetFallingStarFromPool() => Get(FallingStarKind);
    public void ReturnFallingStarToPool(SceneObject fallingStar) => Return(FallingStarKind, fallingStar);

    public Template? treasureBagPrefab { get => TreasureBagKind.Prefab; set => TreasureBagKind.Prefab = value; }
    public Queue<SceneObject> treasureBagPool => Stocked(TreasureBagKind).Pool;
    public int treasureBagPoolSize { get => TreasureBagKind.PoolSize; set => TreasureBagKind.PoolSize = value; }
    public SceneObject GetTreasureBagFromPool() => Get(TreasureBagKind);
    public void ReturnTreasureBagToPool(SceneObject treasureBag) => Return(TreasureBagKind, treasureBag);

    public Template? chessPiecesPrefab { get => ChessPiecesKind.Prefab; set => ChessPiecesKind.Prefab = value; }
    public Queue<SceneObject> chessPiecesPool => Stocked(ChessPiecesKind).Pool;
    public int chessPiecesPoolSize { get => ChessPiecesKind.PoolSize; set => ChessPiecesKind.PoolSize = value; }
    /// <summary>
    /// The plural is only part of the name: one call hands out one SceneObject, like the other
    /// getters.
    /// </summary>
    public SceneObject GetChessPiecesFromPool() => Get(ChessPiecesKind);
    public void ReturnChessPiecesToPool(SceneObject chessPieces) => Return(ChessPiecesKind, chessPieces);

    public Template? glitchyRockPrefab { get => GlitchyRockKind.Prefab; set => GlitchyRockKind.Prefab = value; }
    public Queue<SceneObject> glitchyRockPool => Stocked(GlitchyRockKind).Pool;
    public int glitchyRockPoolSize { get => GlitchyRockKind.PoolSize; set => GlitchyRockKind.PoolSize = value; }
    public SceneObject GetGlitchyRockFromPool() => Get(GlitchyRockKind);
    public void ReturnGlitchyRockToPool(SceneObject glitchyRock) => Return(GlitchyRockKind, glitchyRock);

    public Template? barPopUpPrefab { get => BarPopUpKind.Prefab; set => BarPopUpKind.Prefab = value; }
    public Queue<SceneObject> barPopUpPool => Stocked(BarPopUpKind).Pool;
    public int barPopUpPoolSize { get => BarPopUpKind.PoolSize; set => BarPopUpKind.PoolSize = value; }
    /// <summary>
    /// Belongs to the mine's pop-ups under PoolParent.theMine. For ore on the field the matching
    /// call is GetOrePopUpFromPool, which draws on a different queue and parent.
    /// </summary>
    public SceneObject GetBarPopUpFromPool() => Get(BarPopUpKind);
    public void ReturnBarPopUpToPool(SceneObject barPopUp) => Return(BarPopUpKind, barPopUp);

    public Template? coinPopUpPrefab { get => CoinPopUpKind.Prefab; set => CoinPopUpKind.Prefab = value; }
    public Queue<SceneObject> coinPopUpPool => Stocked(CoinPopUpKind).Pool;
    public int coinPopUpPoolSize { get => CoinPopUpKind.PoolSize; set => CoinPopUpKind.PoolSize = value; }
    public SceneObject GetCoinPopUpFromPool() => Get(CoinPopUpKind);
    public void ReturnCoinPopUpToPool(SceneObject coinPopUp) => Return(CoinPopUpKind, coinPopUp);

    public Template? gemMinePopUpPrefab { get => GemMinePopUpKind.Prefab; set => GemMinePopUpKind.Prefab = value; }
    public Queue<SceneObject> gemMinePopUpPool => Stocked(GemMinePopUpKind).Pool;
    public int gemMinePopUpPoolSize { get => GemMinePopUpKind.PoolSize; set => GemMinePopUpKind.PoolSize = value; }
    public SceneObject GetGemMinePopUpFromPool() => Get(GemMinePopUpKind);
    /// <summary>
    /// Takes back pop-ups from GetGemMinePopUpFromPool only. GemsPopUpKind also starts at 100 and
    /// has a similar name, but it is a separate queue under a separate parent.
    /// </summary>
    public void ReturnGemMinePopUpToPool(SceneObject gemMinePopUp) => Return(GemMinePopUpKind, gemMinePopUp);

    public Template? beamOfDestructionPrefab { get => BeamOfDestructionKind.Prefab; set => BeamOfDestructionKind.Prefab = value; }
    public Queue<SceneObject> beamOfDestructionPool => Stocked(BeamOfDestructionKind).Pool;
    /// <summary>
    /// Starts at 4, the lowest count in the table together with Thor's hammer. The light beam has a
    /// size of its own, 5, so changing one beam leaves the other as it was.
    /// </summary>
    public int beamOfDestructionPoolSize { get => BeamOfDestructionKind.PoolSize; set => BeamOfDestructionKind.PoolSize = value; }
    public SceneObject GetBeamOfDestructionFromPool() => Get(BeamOfDestructionKind);
    public void ReturnBeamOfDestructionToPool(SceneObject beamOfDestruction) => Return(BeamOfDestructionKind, beamOfDestruction);

    public Template? thorsHammerPrefab { get => ThorsHammerKind.Prefab; set => ThorsHammerKind.Prefab = value; }
    public Queue<SceneObject> thorsHammerPool => Stocked(ThorsHammerKind).Pool;
    public int thorsHammerPoolSize { get => ThorsHammerKind.PoolSize; set => ThorsHammerKind.PoolSize = value; }
    public SceneObject GetThorsHammerFromPool() => Get(ThorsHammerKind);
    public void ReturnThorsHammerToPool(SceneObject thorsHammer) => Return(ThorsHammerKind, thorsHammer);

    public Template? gigaExplosionPrefab { get => GigaExplosionKind.Prefab; set => GigaExplosionKind.Prefab = value; }
    public Queue<SceneObject> gigaExplosionPool => Stocked(GigaExplosionKind).Pool;
    public int gigaExplosionPoolSize { get => GigaExplosionKind.PoolSize; set => GigaExplosionKind.PoolSize = value; }
    public SceneObject GetGigaExplosionFromPool() => Get(GigaExplosionKind);
    public void ReturnGigaExplosionToPool(SceneObject gigaExplosion) => Return(GigaExplosionKind, gigaExplosion);

    public Template? critHitEffectPrefab { get => CritHitEffectKind.Prefab; set => CritHitEffectKind.Prefab = value; }
    public Queue<SceneObject> critHitEffectPool => Stocked(CritHitEffectKind).Pool;
    public int critHitEffectPoolSize { get => CritHitEffectKind.PoolSize; set => CritHitEffectKind.PoolSize = value; }
    public SceneObject GetCritHitEffectFromPool() => Get(CritHitEffectKind);
    public void ReturnCritHitEffectToPool(SceneObject critHitEffect) => Return(CritHitEffectKind, critHitEffect);

    public Template? snakeEyePrefab { get => SnakeEyeKind.Prefab; set => SnakeEyeKind.Prefab = value; }
    public Queue<SceneObject> snakeEyePool => Stocked(SnakeEyeKind).Pool;
    public int snakeEyePoolSize { get => SnakeEyeKind.PoolSize; set => SnakeEyeKind.PoolSize = value; }
    public SceneObject GetSnakeEyeFromPool() => Get(SnakeEyeKind);
    public void ReturnSnakeEyeToPool(SceneObject snakeEye) => Return(SnakeEyeKind, snakeEye);

    public Template? fireAnomalyPrefab { get => FireAnomalyKind.Prefab; set => FireAnomalyKind.Prefab = value; }
    public Queue<SceneObject> fireAnomalyPool => Stocked(FireAnomalyKind).Pool;
    public int fireAnomalyPoolSize { get => FireAnomalyKind.PoolSize; set => FireAnomalyKind.PoolSize = value; }
    /// <summary>
    /// There is no common anomaly method, so code that works with several anomalies has to keep the
    /// type next to the object in order to choose the matching return.
    /// </summary>
    public SceneObject GetFireAnomalyFromPool() => Get(FireAnomalyKind);
    public void ReturnFireAnomalyToPool(SceneObject fireAnomaly) => Return(FireAnomalyKind, fireAnomaly);

    public Template? electricityAnomalyPrefab { get => ElectricityAnomalyKind.Prefab; set => ElectricityAnomalyKind.Prefab = value; }
    public Queue<SceneObject> electricityAnomalyPool => Stocked(ElectricityAnomalyKind).Pool;
    public int electricityAnomalyPoolSize { get => ElectricityAnomalyKind.PoolSize; set => ElectricityAnomalyKind.PoolSize = value; }
    public SceneObject GetElectricityAnomalyFromPool() => Get(ElectricityAnomalyKind);
    public void ReturnElectricityAnomalyToPool(SceneObject electricityAnomaly) => Return(ElectricityAnomalyKind, electricityAnomaly);

    public Template? explosionAnomalyPrefab { get => ExplosionAnomalyKind.Prefab; set => ExplosionAnomalyKind.Prefab = value; }
    public Queue<SceneObject> explosionAnomalyPool => Stocked(ExplosionAnomalyKind).Pool;
    public int explosionAnomalyPoolSize { get => ExplosionAnomalyKind.PoolSize; set => ExplosionAnomalyKind.PoolSize = value; }
    public SceneObject GetExplosionAnomalyFromPool() => Get(ExplosionAnomalyKind);
    public void ReturnExplosionAnomalyToPool(SceneObject explosionAnomaly) => Return(ExplosionAnomalyKind, explosionAnomaly);

    public Template? bulletPrefab { get => BulletKind.Prefab; set => BulletKind.Prefab = value; }
    public Queue<SceneObject> bulletPool => Stocked(BulletKind).Pool;
    public int bulletPoolSize { get => BulletKind.PoolSize; set => BulletKind.PoolSize = value; }
    /// <summary>
    /// Bullets start with a count of only 10. Holding on to spent ones keeps them out of reuse, so
    /// the return belongs on each path that ends a bullet, a hit as well as a miss.
    /// </summary>
    public SceneObject GetBulletFromPool() => Get(BulletKind);
    public void ReturnBulletToPool(SceneObject bullet) => Return(BulletKind, bullet);

    public Template? zonicRingPrefab { get => ZonicRingKind.Prefab; set => ZonicRingKind.Prefab = value; }
    public Queue<SceneObject> zonicRingPool => Stocked(ZonicRingKind).Pool;
    public int zonicRingPoolSize { get => ZonicRingKind.PoolSize; set => ZonicRingKind.PoolSize = value; }
    public SceneObject GetZonicRingFromPool() => Get(ZonicRingKind);
    public void ReturnZonicRingToPool(SceneObject zonicRing) => Return(ZonicRingKind, zonicRing);

    public Template? purpleLightningBeamPrefab { get => PurpleLightningBeamKind.Prefab; set => PurpleLightningBeamKind.Prefab = value; }
    public Queue<SceneObject> purpleLightningBeamPool => Stocked(PurpleLightningBeamKind).Pool;
    public int purpleLightningBeamPoolSize { get => PurpleLightningBeamKind.PoolSize; set => PurpleLightningBeamKind.PoolSize = value; }
    public SceneObject GetPurpleLightningBeamFromPool() => Get(PurpleLightningBeamKind);
    public void ReturnPurpleLightningBeamToPool(SceneObject purpleLightningBeam) => Return(PurpleLightningBeamKind, purpleLightningBeam);

    public Template? haloPrefab { get => HaloKind.Prefab; set => HaloKind.Prefab = value; }
    public Queue<SceneObject> haloPool => Stocked(HaloKind).Pool;
    public int haloPoolSize { get => HaloKind.PoolSize; set => HaloKind.PoolSize = value; }
    /// <summary>
    /// HaloGainLabel starts its text and its one-second fade in OnEnable. A reused halo therefore
    /// shows its gain only if the label's object was disabled and enabled again between uses;
    /// otherwise the time of the old start stays, t is clamped to 1 and the opacity 1 - t * t
    /// remains 0.
    /// </summary>
    public SceneObject GetHaloFromPool() => Get(HaloKind);
    /// <summary>
    /// The label drawn for a halo sits on the session canvas, not under the halo, so moving or
    /// re-parenting the halo does not hide it. HaloGainLabel.OnDisable does that, which makes
    /// disabling the object part of putting a halo away.
    /// </summary>
    public void ReturnHaloToPool(SceneObject halo) => Return(HaloKind, halo);
}
