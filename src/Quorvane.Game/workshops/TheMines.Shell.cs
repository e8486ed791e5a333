namespace Quorvane.Game;

// What the circle wipe and the tabs call on the idle mines; the mines fill these in.
public partial class TheMines
{
    /// <summary>Shows the bought mines and starts their production; the mines fill this in.</summary>
    public void CheckMineUnlocked() { }

    /// <summary>Refreshes the mines' chances and world multipliers; the mines fill this in.</summary>
    public void UpdateChances() { }

    /// <summary>The mines' part of the full reset; the mines fill this in.</summary>
    public void ResetTheMines() { }
}
