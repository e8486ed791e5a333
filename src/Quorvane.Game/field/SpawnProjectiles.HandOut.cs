namespace Quorvane.Game;

public partial class SpawnProjectiles
{
    /// <summary>Spawn kind 19: the spawner's own collider, moved onto a rock to mine it at once.</summary>
    public const int DestroyRandomRockType = 19;

    /// <summary>The rock-wide layer the destroy-random-rock collider sits on.</summary>
    public const int DestroyRandomRockLayer = 18;

    // Rebuilt at every hand-out; kept so a hand-out makes no garbage.
    readonly List<SceneObject> activeRocks = new();

    /// <summary>
    /// Hands out one object of spawn kind 1..23 onto a rock chosen at random among the active ones.
    /// Without an active rock nothing happens, whatever the kind; otherwise the rock is drawn for
    /// every kind, and nothing more happens outside a session or for a kind outside 1..23.
    /// </summary>
    public void SelectRandomActiveRock(int projectileType)
    {
        activeRocks.Clear();
        foreach (var rock in rockArray)
            if (SceneObject.Exists(rock) && rock.ActiveSelf) activeRocks.Add(rock);
        if (activeRocks.Count == 0) return;

        var chosen = activeRocks[Rng.Range(0, activeRocks.Count)];
        if (!SetMiningSceen.isInMiningSession || projectileType < 1 || projectileType > 23) return;

        if (projectileType == DestroyRandomRockType) MoveDestroyColliderOnto(chosen);
        else HandOutHazard(projectileType, chosen);
    }

    void MoveDestroyColliderOnto(SceneObject rock)
    {
        if (destroyRandomRockCollider == null) return;
        destroyRandomRockCollider.Transform.Position = rock.Transform.Position;
        destroyRandomRockCollider.SetActive(true);
    }

    // Beams, hazards, anomalies and projectiles (every kind but 19) arrive with the hazards;
    // until then a draw for them takes its rock and hands out nothing.
    partial void HandOutHazard(int projectileType, SceneObject rock);
}
