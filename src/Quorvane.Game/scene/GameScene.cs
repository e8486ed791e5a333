using Quorvane.Platform;

namespace Quorvane.Game;

/// <summary>Builds the game's one scene. Each screen or area has its own builder beside this file.</summary>
public static class GameScene
{
    /// <summary>Creates every long-lived object of the game in <paramref name="scene"/>.</summary>
    public static void Build(Scene scene)
    {
        PlaceholderScene.Build(scene);
        // Last: it places only the saved-state managers no other builder made.
        PersistenceScene.Build(scene);
    }
}
