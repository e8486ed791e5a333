namespace Quorvane.Game;

public partial class TheMines
{
    /// <summary>Recomputes the idle mines' output chances from the tree's chances; the mines screen fills this in.</summary>
    public void UpdateChances() { }
}
