using Quorvane.Platform;

namespace Quorvane.Game;

/// <summary>Builds the game's one scene. Each screen or area has its own builder beside this file.</summary>
public static class GameScene
{
    /// <summary>Creates every long-lived object of the game in <paramref name="scene"/>.</summary>
    public static void Build(Scene scene) => Build(scene, hazardWorld: 0);

    /// <summary>
    /// The game, or with <paramref name="hazardWorld"/> 1..13 the hazard preview (--hazards): a
    /// session in that world at once, every hazard gate open.
    /// </summary>
    public static void Build(Scene scene, int hazardWorld)
    {
        // Every sprite and sound is generated once, before any builder asks for one.
        GameArt.Load();
        GameSounds.Load();
        SoundScene.Build(scene);
        TextsScene.Build(scene);
        CurrencyScene.Build(scene);
        SaveNotice.Add(scene);
        FieldScene.Build(scene);
        var session = SessionScene.Build(scene);
        HazardScene.Build(scene, session);
        ResultsFrameScene.Build(scene, session);
        ArtifactsScene.BuildSession(scene, session);
        var worlds = WorldLooksScene.Build(scene);
        if (hazardWorld > 0)
        {
            SkillTreeScene.Mount(scene);
            HazardPreview.Add(session.Session, hazardWorld);
        }
        else
        {
            // The window opens on the main menu behind the opening iris; the tree mounts in its tab.
            PersistenceScene.BuildFeatureManagers(scene);
            var upgrades = UpgradeScreenScene.Build(scene, session);
            MinesScene.Build(scene, upgrades, session);
            MarketScene.Build(scene, upgrades.Tabs.marketScreen!.Transform, session.Canvas.Transform);
            AnvilScene.Build(scene, upgrades);
            var tree = SkillTreeScene.Mount(scene);
            UpgradeScreenScene.MountSkillTree(upgrades, tree);
            TooltipScene.Build(scene, upgrades);
            var shell = ShellScene.Build(scene, session, upgrades);
            var map = WorldMapScene.Build(scene, upgrades, shell, worlds);
            TalentCardsScene.Build(scene, upgrades, worlds);
            EndingScene.Build(scene, session, upgrades, tree, shell);
            ArtifactsScene.BuildTab(scene, upgrades, map, shell);
            var stats = StatsScene.Build(scene, upgrades);
            FeedbackScene.Build(shell, upgrades, session);
            FeedbackScene.Press(stats.StatsButton);
            FeedbackScene.Press(stats.CloseButton);
            MotionScene.Build(shell, upgrades);
        }
        if (scene.FindFirst<Achievements>(includeInactive: true) == null) new SceneObject("Achievements").AddComponent<Achievements>();
        // Last: it places only the saved-state managers no other builder made.
        PersistenceScene.Build(scene);
    }

    /// <summary>
    /// The skill tree on its own (--skilltree), over its falling ore; with --skilltree full every
    /// node is bought, for looking at the whole map.
    /// </summary>
    public static void BuildSkillTreePreview(Scene scene, bool everyNodeBought)
    {
        GameArt.Load();
        GameSounds.Load();
        SoundScene.Build(scene);
        new SceneObject("LocalizationScript").AddComponent<LocalizationScript>();
        CurrencyScene.Build(scene);
        FieldScene.Build(scene);
        // The session's interface and counters (its experience bar, the ores and gems of a round) have no place over the tree alone.
        SessionScene.Build(scene).Canvas.Object.SetActive(false);
        scene.FindIncludingInactive("SessionCounters")?.SetActive(false);
        var tree = SkillTreeScene.Mount(scene, show: true);
        // The ore falls behind the map, as on the upgrade screen.
        for (int m = 1; m <= 16; m++)
            if (tree.Tree.ParticleOf(m)?.GetComponent<ParticleSystem>() is { } ore) ore.SortingOrder = 463;
        TabScenes.isInSkillTree = true;
        if (everyNodeBought)
        {
            var buyAll = tree.Tree.Object.AddComponent<SkillTreeBuyAll>();
            buyAll.zoom = tree.Zoom;
            buyAll.content = tree.Content;
        }
        PersistenceScene.Build(scene);
    }

    /// <summary>
    /// The engine showcase (--showcase): the art, interface and pop-up demos on their own,
    /// for checking the engine's pieces by eye.
    /// </summary>
    public static void BuildShowcase(Scene scene)
    {
        SoundScene.Build(scene);
        PlaceholderScene.Build(scene);
        PersistenceScene.Build(scene);
    }
}
