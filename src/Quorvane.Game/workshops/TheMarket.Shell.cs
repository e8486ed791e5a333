namespace Quorvane.Game;

// What the circle wipe and the tabs call on the market; the market fills these in.
public partial class TheMarket
{
    /// <summary>Seconds the used items added to the coming session.</summary>
    public static float timeAddedWhenUseItems;

    /// <summary>Ends the used items' session effects between sessions; the market fills this in.</summary>
    public void ResetBetweenTransitions() { }

    /// <summary>Uses that many items for free (on-the-house card, tenth pickaxe); the market fills this in.</summary>
    public void OnTheHouseUseItems(int count) { }

    /// <summary>The auto-use of every affordable item; the market fills this in.</summary>
    public void UseAllAvialableItems() { }

    /// <summary>The market's part of the full reset; the market fills this in.</summary>
    public void ResetTheMarket() { }

    /// <summary>Clears the new-item marks; the market fills this in.</summary>
    public void SetAllExclOff() { }
}
