using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Playthrough;

// The talent-card deal after a world purchase.
public sealed partial class Player
{
    /// <summary>A deal on screen: the first two cards of the preference list are chosen.</summary>
    bool DealtCards()
    {
        if (!Worlds.isInChooseCards) return false;
        // The banner before the deal, or a deal still to come.
        hand.Step();
        return true;
    }

    /// <summary>World 2 is bought and its deal is over (with no deal in the game, as soon as its banner is gone).</summary>
    bool CardsOfWorld2Landed() => Worlds.isWorld2Unlocked && !Worlds.isInChooseCards;
}
