namespace Quorvane.Game;

// Ores and gems that a treasure bag or a snake eye hands out without a rock breaking.
public partial class ProjectileMechanics
{
    /// <summary>Draws a bag bursts into, each an ore or a gem at even odds.</summary>
    public const int TreasureDraws = 30;

    /// <summary>A bag's burst: thirty draws, each an ore or (once ruby is unlocked) a gem.</summary>
    public void SpawnTreasure()
    {
        for (int i = 0; i < TreasureDraws; i++)
        {
            if (Rng.Range(0, 2) == 1) SpawnOre();
            else SpawnGem();
        }
    }

    /// <summary>One ore of an unlocked metal (gold when the drawn metal is locked), just above this object.</summary>
    public void SpawnOre()
    {
        var pool = ObjectPool.instance;
        if (pool == null) return;
        var ore = pool.GetOrePopUpFromPool();
        int i = Rng.Range(0, SkillTree.totalMaterialRocksSpawning);
        int metal = i == 0 || FieldKinds.IsRocksSpawning(i + 1) ? i + 1 : 1;
        if (metal < 1 || metal > 16) metal = 1;
        float dx = Rng.Range(-0.52f, 0.52f), dy = Rng.Range(0.4f, 0.62f);
        float c = FieldKinds.ScaleCode(metal);
        ore.Transform.LocalScale = new Vector3(c, c, 0f);
        var p = Transform.Position;
        ore.Transform.Position = new Vector3(p.X + dx, p.Y + dy, 0f);
    }

    /// <summary>One gem of an unlocked kind (ruby when the drawn one is locked); nothing before ruby is unlocked.</summary>
    public void SpawnGem()
    {
        if (!SkillTree.spawnRuby_purchased) return;
        var pool = ObjectPool.instance;
        if (pool == null) return;
        var gem = pool.GetGemsPopUpFromPool();
        int i = Rng.Range(0, SkillTree.totalGemsSpawning);
        int index = i + 1 >= 1 && i + 1 <= 16 && FieldKinds.IsGemPurchased(i + 1) ? i + 1 : 1;
        float c = FieldKinds.ScaleCode(index);
        gem.Transform.LocalScale = new Vector3(c, c, 0f);
        float dx = Rng.Range(-0.52f, 0.52f), dy = Rng.Range(0.4f, 0.62f);
        var p = Transform.Position;
        gem.Transform.Position = new Vector3(p.X + dx, p.Y + dy, 0f);
    }
}
