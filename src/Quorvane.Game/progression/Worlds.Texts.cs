namespace Quorvane.Game;

public partial class Worlds
{
    /// <summary>Selects world <paramref name="levelNumber"/> and renders its title in the current language.</summary>
    public void SelectLevel(int levelNumber) { }
}
