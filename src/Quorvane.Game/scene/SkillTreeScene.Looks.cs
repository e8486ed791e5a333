/*
 * Picks the pair of sprites that a skill tree node shows. Of switches on the node's family and,
 * where a family covers several looks, also reads the stem or the gem, metal or plain number.
 * Families without a case go to Special, which decides by the stem alone and ends in a catch-all,
 * so an unlisted node still gets a look. Nothing is kept between calls.
 */
namespace Quorvane.Game;

public static partial class SkillTreeScene
{
    /// <summary>A node's picture and corner badge: the picture tells the kind, the badge a family apart from its look-alikes.</summary>
    public readonly record struct NodeLook(Sprite Picture, Sprite? Badge)
    {
        /// <summary>
        /// These shorthands look the art up at each use instead of holding it in static fields, so
        /// merely touching the type asks for no art.
        /// </summary>
        static Sprite Glyph(string name) => GameArt.Get("tree/" + name);
        static Sprite Plus => GameArt.Icon("plus");
        static Sprite Clock => GameArt.Icon("clock");
        static Sprite Star => GameArt.Icon("star");
        static Sprite Expand => Glyph("expand");
        static Sprite X2 => Glyph("x2");

        public static NodeLook Of(SkillTreeNode node)
        {
            string s = node.Stem;
            switch (node.Family)
            {
                case SkillTreeFamily.MoreRocks: return new(GameArt.PlainRock(0), Plus);
                case SkillTreeFamily.MineRockSpawnRock: return new(GameArt.PlainRock(1), Star);
                case SkillTreeFamily.SpawnRockSecond: return new(GameArt.PlainRock(2), Clock);
                case SkillTreeFamily.OreValue: return new(GameArt.Bar(0), Plus);
                case SkillTreeFamily.GemValue: return new(GameArt.Gem(0), Plus);
                case SkillTreeFamily.MasteryPoint: return new(Star, Star);
                case SkillTreeFamily.MoreXp: return new(Star, Plus);
                case SkillTreeFamily.MoreTime: return new(Clock, Plus);
                case SkillTreeFamily.DoubleValueChance: return new(X2, null);
                // Chunk and full drops share the rock and the badge; only the full flag tells
                // their pictures apart.
                case SkillTreeFamily.ChunkOreDrop: return new(GameArt.Rock(0), Plus);
                case SkillTreeFamily.FullOreDrop: return new(GameArt.Rock(0, full: true), Plus);
                case SkillTreeFamily.DestroyRandomRock: return new(GameArt.PlainRock(0), Glyph("burst"));
                case SkillTreeFamily.InstaMineRock: return new(GameArt.Pickaxe(0), Star);
                case SkillTreeFamily.SmallCircle: return new(GameArt.Fx("ring"), Plus);
                case SkillTreeFamily.ArtifactSpawnChance: return new(Glyph("chest"), Plus);
                case SkillTreeFamily.Mine2XChance: return new(Glyph("mine"), X2);
                case SkillTreeFamily.MineSpeed: return new(Glyph("mine"), Clock);
                // Gems count from 1 and pictures from 0: gem 3 gives picture 2, and 0 is raised to
                // 1 first, so it gives picture 0 rather than -1.
                case SkillTreeFamily.GemUnlocks: return new(GameArt.Gem(Math.Max(node.Gem, 1) - 1), null);
                // Clamped to 1 to 16 before the step down, so 0 gives picture 0 and 20 gives
                // picture 15.
                case SkillTreeFamily.GemsSpawnChance: return new(GameArt.Gem(Math.Clamp(node.Number, 1, 16) - 1), Expand);
                case SkillTreeFamily.Metals:
                {
                    int m = Math.Max(node.Metal, 1) - 1;
                    // Tested in order, so a stem with both words counts as a chunk; with neither,
                    // the node shows the ore and a plus.
                    if (s.Contains("Chunk")) return new(GameArt.Rock(m), null);
                    if (s.Contains("Full")) return new(GameArt.Rock(m, full: true), null);
                    return new(GameArt.Ore(m), Plus);
                }
                case SkillTreeFamily.SpawnChanceRocks: return new(GameArt.Rock(Math.Clamp(node.Number, 1, 16) - 1), Expand);
                // A stem such as Molotov2 goes without a badge, while one ending in a letter gets
                // the plus. The prefix test comes first, so the last character is not read from an
                // empty stem.
                case SkillTreeFamily.Molotov: return new(Glyph("molotov"), s.StartsWith("Molotov") && char.IsDigit(s[^1]) ? null : Plus);
                // The one stem named shows the bare picture and the family's others add a plus.
                // The match is exact, so a renamed stem gains the badge.
                case SkillTreeFamily.BigBomb: return new(Glyph("bomb"), s == "BigBomb" ? null : Plus);
                // The other way round: only the damage node carries the plus.
                case SkillTreeFamily.Dynamite: return new(Glyph("dynamite"), s == "DynamiteDamage" ? Plus : null);
                case SkillTreeFamily.ElectricityAnomaly: return new(Glyph("bolt"), s == "Anomaly_ElectricitySpawn" ? null : Plus);
                case SkillTreeFamily.FlameAnomaly: return new(Glyph("flame"), s == "Anomaly_FlamePuddle" ? null : Plus);
                case SkillTreeFamily.ExplosionAnomaly: return new(Glyph("burst"), s == "Anomaly_Explosion" ? null : Plus);
                case SkillTreeFamily.EyeAnomaly: return new(Glyph("eye"), s == "Anomaly_Eye1" ? null : Plus);
                case SkillTreeFamily.ProjectileShot: return new(Glyph("bullet"), s == "ProjectileShot" ? null : Plus);
                case SkillTreeFamily.TabsAndKeys: return new(s switch
                {
                    "UnlockTheMines" => Glyph("mine"),
                    "UnlockTheAnvil" => Glyph("anvil"),
                    "UnlockTheMarket" => Glyph("cart"),
                    "UnlockTheTown" => Glyph("house"),
                    _ => Glyph("key"),
                }, null);
                default: return Special(s);
            }
        }

        /// <summary>
        /// The last arm takes unknown stems; its star keeps them apart from the explosion anomaly,
        /// which shows the same burst bare or with a plus.
        /// </summary>
        static NodeLook Special(string s) => s switch
        {
            "2OresToCraftBar" or "1OresToCraftBar" => new(GameArt.Bar(0), X2),
            "OreMultiplierPer10Seconds" or "OreMultiplierPer15Seconds" => new(GameArt.Ore(0), Clock),
            "XPMultiplierPer10Seconds" => new(Star, Clock),
            "CircleSizeMultiplierPer10Seconds" => new(GameArt.Fx("ring"), Clock),
            "GemRocksGiveMoreXP" => new(GameArt.Gem(0), Star),
            "EverySecondAddSecond1" or "EverySecondAddSecond2" => new(Clock, Plus),
            "LessThan3Sec" => new(Clock, X2),
            "ItemEqualsAddSecond" => new(Glyph("chest"), Clock),
            "AllAnomalySpawnChance" => new(Glyph("eye"), Expand),
            "AllProjectileCritChance" => new(Glyph("bullet"), Star),
            _ => new(Glyph("burst"), Star),
        };
    }
}
