namespace Quorvane.Game;

// The artifact panel: the artifact's icon, name, effect and find chance per rock.
public partial class LocalizationScript
{
    /// <summary>The artifact panel's icons, one per artifact in index order; set in the scene.</summary>
    public SceneObject?[] tooltipIcons = new SceneObject?[36];

    /// <summary>
    /// Shows artifact <paramref name="artifactType"/>'s icon alone and writes its name, its effect and
    /// <paramref name="dropChance"/> (a fraction) in percent, in the current language.
    /// </summary>
    public void SetArtifactTooltipText(int artifactType, float dropChance)
    {
    }
}
