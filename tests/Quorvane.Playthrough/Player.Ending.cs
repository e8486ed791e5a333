using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Playthrough;

// World 12 with every world bought: the final-world pop-up's play, the chest held under the
// circle until it breaks, the ending waited out, "TO THE WORLD CORE", OK; then core nodes.
public sealed partial class Player
{
    static bool EndingPopUpShown => TabScenes.instance?.endingPopUpFrame is { ActiveInHierarchy: true };

    TheEnding? EndingManager => Manager<TheEnding>();

    bool Ending()
    {
        if (PressNamed("OkCoreButton")) return true;
        // The pop-up grows in before its buttons take a click.
        if (EndingPopUpShown) return PressNamed("PlayFinalButton") || Waited();
        if (TabScenes.endingIsPlaying && SetMiningSceen.isInMiningSession) return BreakTheChest();
        var ending = EndingManager;
        if (ending?.coreEndingFrame is { ActiveInHierarchy: true })
        {
            // The sequence runs its moments; its button comes at the end.
            if (!TheEnding.isEndingCompleted) return Waited();
            Reach(Timeline.Ending);
            if (!PressNamed("ToTheWorldCoreButton")) return Waited();
            hand.WaitUntil(() => !Transitions.IsBusy, 5f);
            return true;
        }
        return false;
    }

    /// <summary>The ending's session: the circle held on the chest until the chest breaks.</summary>
    bool BreakTheChest()
    {
        var chest = Named("TreasureChest");
        if (chest == null || !chest.ActiveInHierarchy) return Waited();
        var mechanics = chest.GetComponent<TreasureChestMechanics>();
        hand.MoveTo(PointerFor(Camera.Main.WorldToScreen(chest.Transform.Position)));
        hand.Down();
        while (SetMiningSceen.isInMiningSession && mechanics is { isChestBroken: false }) hand.Step();
        hand.Up();
        hand.Step();
        Sessions++;
        SessionsIn[12]++;
        if (mechanics is { isChestBroken: true }) Reach(Timeline.FinalChest);
        return true;
    }

    /// <summary>After the ending: each core node whose bars or gems the player holds.</summary>
    void CoreOffers(List<Offer> offers, bool affordableOnly)
    {
        var ending = EndingManager;
        if (ending == null || !TheEnding.isEndingCompleted) return;
        for (int i = 0; i < TheEnding.CoreNodeCount; i++)
        {
            var node = TheEnding.CoreNodes[i];
            if (!node.IsUnlocked || ending.coreUpgrades[i] == null) continue;
            double price = TheEnding.corePrices[i];
            if (affordableOnly && ending.GetCoreUpgradeResource(i) < price) continue;
            int index = i;
            string currency = node.Metal > 0 ? "bars " + node.Metal : "gems " + node.Gem;
            offers.Add(new Offer("core", currency, price, ending.coreUpgrades[i]!.Name, () => BuyCoreNode(index)));
        }
    }

    bool BuyCoreNode(int index)
    {
        var ending = EndingManager!;
        if (!ShowTreeOrCore(core: true)) return false;
        var node = ending.coreUpgrades[index]!;
        int before = TheEnding.coreUpgradePurchased[index];
        CloseNodePanel();
        if (!hand.Hover(node) || !hand.Press(node)) return CouldNotPress(node, "open the core node's panel");
        hand.Wait(0.1f);
        var upgrade = Named(LocalizationScript.UpgradeButtonName);
        if (!hand.Press(upgrade)) return CouldNotPress(upgrade, "buy " + node.Name);
        hand.Step();
        if (TheEnding.coreUpgradePurchased[index] <= before) return false;
        Reach(Timeline.FirstCoreNode);
        return true;
    }

    /// <summary>The skill tab with the tree or, after the ending, the core behind its toggle.</summary>
    bool ShowTreeOrCore(bool core)
    {
        if (!OpenTab("SkillTree")) return false;
        if (TheEnding.isInTheCoreScreen == core) return true;
        var toggle = EndingManager?.skillTreeToggle;
        if (!hand.Press(toggle)) return CouldNotPress(toggle, core ? "show the world core" : "show the skill tree");
        hand.Wait(0.2f);
        return TheEnding.isInTheCoreScreen == core;
    }
}
