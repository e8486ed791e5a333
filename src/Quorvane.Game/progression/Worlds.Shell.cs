namespace Quorvane.Game;

// What the circle wipe and the tabs call on the worlds manager; the worlds fill these in.
public partial class Worlds
{
    /// <summary>The talent-card upgrade pop-up is open; the settings panel stays shut meanwhile.</summary>
    public static bool isInUpgradeTalentCard;

    protected override void OnCreate() => StandInWorldOne();

    // World 1's field values, until the worlds hold the table of every world and copy it on selection.
    static void StandInWorldOne()
    {
        if (totalRocks_world1 <= 0) totalRocks_world1 = 90;
        if (currentMaxRocks <= 0) currentMaxRocks = totalRocks_world1;
        if (currentRockHP <= 0) currentRockHP = 3f;
    }

    /// <summary>Talent-card multipliers of the coming session; the worlds and talent cards fill this in.</summary>
    public void SetTalentsMultipliers() { }

    /// <summary>The selected world's ore and experience multipliers; the worlds fill this in.</summary>
    public void SetOreAndXPMultiplier() { }

    /// <summary>The worlds' part of the full reset; the worlds fill this in.</summary>
    public void WorldsReset() { }
}
