namespace Quorvane.Game;

public partial class TheAnvil
{
    /// <summary>Shows pickaxe <paramref name="pickaxeNumber"/> in the selected-pickaxe panel.</summary>
    public void SelectPickaxe(int pickaxeNumber) { }

    /// <summary>Equips the selected pickaxe; while the texts re-render it only renders the equipped one again.</summary>
    public void EquipPickaxe() { }
}
