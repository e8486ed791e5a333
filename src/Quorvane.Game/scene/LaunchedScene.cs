namespace Quorvane.Game;

/// <summary>
/// What the window's arguments ask it to build: the game, or a developer preview: the hazards
/// (--hazards WORLD), the skill tree (--skilltree, with every node bought: --skilltree full) or the
/// engine showcase (--showcase).
/// </summary>
public sealed class LaunchedScene
{
    public int HazardWorld { get; private init; }
    public bool SkillTree { get; private init; }
    public bool EveryNodeBought { get; private init; }
    public bool Showcase { get; private init; }

    /// <summary>
    /// The previews of made-up states play on a store in memory: the player's save is neither read
    /// nor written by them.
    /// </summary>
    public bool OnMemoryStore => HazardWorld > 0 || EveryNodeBought;

    public static LaunchedScene Parse(IReadOnlyList<string> args)
    {
        int hazards = IndexOf(args, "--hazards"), tree = IndexOf(args, "--skilltree");
        return new LaunchedScene
        {
            HazardWorld = hazards >= 0 && hazards + 1 < args.Count && int.TryParse(args[hazards + 1], out int w) && w > 0 ? w : 0,
            SkillTree = tree >= 0,
            EveryNodeBought = tree >= 0 && tree + 1 < args.Count && args[tree + 1] == "full",
            Showcase = IndexOf(args, "--showcase") >= 0,
        };
    }

    /// <summary>Builds what was asked for in <paramref name="scene"/>.</summary>
    public void Build(Scene scene)
    {
        if (SkillTree) GameScene.BuildSkillTreePreview(scene, EveryNodeBought);
        else if (Showcase) GameScene.BuildShowcase(scene);
        else GameScene.Build(scene, HazardWorld);
    }

    static int IndexOf(IReadOnlyList<string> args, string flag)
    {
        for (int i = 0; i < args.Count; i++)
            if (args[i] == flag) return i;
        return -1;
    }
}
