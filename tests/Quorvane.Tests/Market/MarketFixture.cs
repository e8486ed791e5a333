using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Shell;

namespace Quorvane.Tests.Market;

/// <summary>The whole game past the opening iris, with the market's start-up done.</summary>
public abstract class MarketFixture : ShellFixture
{
    /// <summary>The market screen built as the game builds it, without the rest of the upgrade screen.</summary>
    protected MarketScene.Built Screen = null!;

    /// <summary>
    /// The market tab and the session's item frame on canvases of their own, with the sounds, texts,
    /// counters and saved-state managers, just past the market's start-up.
    /// </summary>
    protected void StartMarket(Action? afterLoad = null)
    {
        StartScene(scene =>
        {
            SoundScene.Build(scene);
            TextsScene.Build(scene);
            CurrencyScene.Build(scene);
            PersistenceScene.BuildFeatureManagers(scene);
            var tab = Ui.CreateCanvas("MarketTab", UpgradeScreenScene.TabScreenOrder);
            var hud = Ui.CreateCanvas("SessionHud", 10);
            Screen = MarketScene.Build(scene, tab.Transform, hud.Transform);
            PersistenceScene.Build(scene);
        });
        afterLoad?.Invoke();
        Host.Advance(0.15f);
    }

    /// <summary>Puts the pointer on the middle of an object, as a player would (a frame passes).</summary>
    protected void PointAt(SceneObject o)
    {
        var at = o.Transform.Position * 100f;
        Host.PointerAt(960f + at.X, 540f + at.Y);
        Host.Step();
    }

    /// <summary>Clicks the middle of an object through the pointer.</summary>
    protected void ClickOn(SceneObject o)
    {
        var at = o.Transform.Position * 100f;
        Host.Click(960f + at.X, 540f + at.Y);
    }

    protected TheMarket Market => Scene.Current.FindFirst<TheMarket>(includeInactive: true)!;
    protected List<string> Played => Scene.Current.FindFirst<AudioManager>(includeInactive: true)!.Played;
    protected OverlappingSounds Overlapping => Scene.Current.FindFirst<OverlappingSounds>(includeInactive: true)!;

    protected static ref double Coins(int metal) => ref OreGemsAndCoins.CoinsOf(metal);
    protected static ref double Gems(int gem) => ref OreGemsAndCoins.GemsOf(gem);

    /// <summary>Gives <paramref name="count"/> of item 0..26 to the inventory, as bought ones.</summary>
    protected static void Stock(int item, int count) => TheMarket.inventoryItemCount[item] = count;

    /// <summary>Scripted unit draws for the next calls, then 0.5; integers at their lower bound.</summary>
    private protected static Currency.ScriptedRandom Script(params float[] units)
    {
        var source = new Currency.ScriptedRandom(units);
        Rng.Source = source;
        return source;
    }
}
