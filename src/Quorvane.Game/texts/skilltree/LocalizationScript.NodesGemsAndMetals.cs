namespace Quorvane.Game;

// Blocks of the gem unlock and More Gems nodes (codes 23..36) and of the metal nodes (37..80).
public partial class LocalizationScript
{
    /// <summary>The gem (1..16) that each gem-unlock code 23..35 lets spawn; amethyst, fire opal and moonstone have none.</summary>
    static readonly int[] GemOfUnlockType = { 1, 2, 4, 5, 6, 8, 9, 10, 11, 12, 13, 14, 16 };

    void GemBlock(string upgradeName, int type)
    {
        if (type <= 35)
        {
            WriteNodeName(type + ".name");
            WriteNodeDesc(type + ".text", F2(FieldKinds.GemSpawnChance(GemOfUnlockType[type - 23])));
            return;
        }
        WriteNodeName("36.name");
        int gems = 0;
        bool allGems = false;
        if (GemsSpawnChanceAmounts.TryGetValue(upgradeName, out var a))
        {
            gemsIncreaseAllChance = a.Amount;
            gems = a.Gems;
            allGems = a.AllGems;
        }
        WriteFirstOrAllNode("36", gems, allGems, gemsIncreaseAllChance);
    }

    void MetalBlock(int type)
    {
        var (metal, kind, amount) = MetalNodes[type - 37];
        WriteNodeName(type + ".name");
        if (kind == MetalNodeKind.Rocks)
        {
            WriteNodeDesc(type + ".text");
            return;
        }
        bool full = kind == MetalNodeKind.Full;
        float cur = full ? FieldKinds.FullRockChance(metal) : FieldKinds.ChunkChance(metal);
        if (full) FullRockChanceIncreaseOf(metal) = amount;
        else ChunkChanceIncreaseOf(metal) = amount;
        WriteNodeDescForm(type.ToString(), new[] { F2(cur), F2(cur + amount) }, new[] { F2(cur) });
    }
}
