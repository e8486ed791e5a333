namespace Quorvane.Game;

// What the circle wipe calls on the anvil; the anvil fills it in.
public partial class TheAnvil
{
    /// <summary>The crafting pop-up is open; the settings panel stays shut meanwhile.</summary>
    public static bool isInCrafting;

    /// <summary>The anvil's part of the full reset; the anvil fills this in.</summary>
    public void ResetTheAnvil() { }
}
