namespace Quorvane.Game;

public partial class TheMarket
{
    /// <summary>The in-session icon of each item that shows it as used, by item index.</summary>
    public SceneObject?[] useItemIcons = new SceneObject?[27];

    /// <summary>One use of the item in this session; free while the house pays, else from the inventory.</summary>
    public void UseItem(int itemType)
    {
        if (itemType < 0 || itemType >= itemUsedTimes.Length) return;
        if (!isOnTheHouseBeingUsed)
        {
            if (itemType >= inventoryItemCount.Length || inventoryItemCount[itemType] <= 0) return;
            inventoryItemCount[itemType]--;
        }
        itemUsedTimes[itemType]++;
        if (itemType < useItemIcons.Length) useItemIcons[itemType]?.SetActive(true);
    }
}
