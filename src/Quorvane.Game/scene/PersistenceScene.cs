namespace Quorvane.Game;

/// <summary>
/// The persistence manager, the full-reset object and the managers that own saved state. Runs
/// last among the builders: a manager another builder already placed is left where it is.
/// </summary>
public static class PersistenceScene
{
    /// <summary>The save name inside every stored key.</summary>
    public const string SaveName = "quorvane";

    /// <summary>
    /// The feature managers the screens' builders and the shell look up (worlds, workshops,
    /// artifacts, ending, achievements). Made before the upgrade screen and the shell are built, so none of
    /// their references is left null.
    /// </summary>
    public static void BuildFeatureManagers(Scene scene)
    {
        Ensure<Artifacts>(scene, "Artifacts");
        Ensure<Worlds>(scene, "Worlds");
        Ensure<TheAnvil>(scene, "TheAnvil");
        Ensure<TheMarket>(scene, "TheMarket");
        Ensure<TheMines>(scene, "TheMines");
        Ensure<TheEnding>(scene, "TheEnding");
        Ensure<Achievements>(scene, "Achievements");
    }

    public static void Build(Scene scene)
    {
        Ensure<Artifacts>(scene, "Artifacts");
        Ensure<SkillTree>(scene, "SkillTree");
        var worlds = Ensure<Worlds>(scene, "Worlds");
        Ensure<SetMiningSceen>(scene, "SetMiningSceen");
        Ensure<LevelMechanics>(scene, "LevelMechanics");
        Ensure<TabScenes>(scene, "TabScenes");
        var anvil = Ensure<TheAnvil>(scene, "TheAnvil");
        Ensure<OreGemsAndCoins>(scene, "OreGemsAndCoins");
        var market = Ensure<TheMarket>(scene, "TheMarket");
        Ensure<TheMines>(scene, "TheMines");
        Ensure<Stats>(scene, "Stats");
        Ensure<Tutorials>(scene, "Tutorials");
        var ending = Ensure<TheEnding>(scene, "TheEnding");
        Ensure<SettingsOptions>(scene, "SettingsOptions");

        // The text manager renders these screens again after every text pass.
        if (TextsScene.Find(scene) is { } texts)
        {
            texts.worldsScript = worlds;
            texts.anvilScript = anvil;
            texts.theMarketScript = market;
            texts.endingScript = ending;
        }

        var reset = new SceneObject("ResetVariables", scene, null, true).AddComponent<ResetVariables>();
        reset.marketScript = market;

        var persistence = new SceneObject("DataPersistenceManager", scene, null, true).AddComponent<DataPersistenceManager>();
        persistence.fileName = SaveName;
    }

    static T Ensure<T>(Scene scene, string name) where T : Component, new()
    {
        return scene.FindFirst<T>(includeInactive: true) ?? new SceneObject(name, scene, null, true).AddComponent<T>();
    }
}
