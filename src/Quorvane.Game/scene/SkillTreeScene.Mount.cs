namespace Quorvane.Game;

public static partial class SkillTreeScene
{
    /// <summary>The upgrade screen's tab the tree mounts into, when the screen has one.</summary>
    public const string TabName = "SkillTreeTab";

    /// <summary>
    /// Builds the tree into the upgrade screen's skill-tree tab; until the upgrade screen exists,
    /// into a canvas of its own that stays hidden unless <paramref name="show"/> (the tree preview).
    /// </summary>
    public static Built Mount(Scene scene, bool show = false)
    {
        var tab = scene.FindIncludingInactive(TabName);
        if (tab != null) return Build(scene, tab.Transform);
        var canvas = Ui.CreateCanvas("Canvas_SkillTreeAlone", CanvasOrder);
        var built = Build(scene, canvas.Transform);
        canvas.Object.SetActive(show);
        built.Particles.SetActive(show);
        return built;
    }
}
