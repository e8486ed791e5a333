namespace Quorvane.Game;

// What the circle wipe and the tabs call on the worlds manager that the talent cards fill in.
public partial class Worlds
{
    /// <summary>The talent-card upgrade pop-up is open; the settings panel stays shut meanwhile.</summary>
    public static bool isInUpgradeTalentCard;
}
