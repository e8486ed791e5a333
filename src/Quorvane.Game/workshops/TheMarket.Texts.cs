namespace Quorvane.Game;

public partial class TheMarket
{
    /// <summary>Rebuilds every market item's level label from the current level word.</summary>
    public void SetItemTexts() { }
}
