using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Tests.Shell;

namespace Quorvane.Tests.Market;

/// <summary>The whole game past the opening iris, with the market's start-up done.</summary>
public abstract class MarketFixture : ShellFixture
{
    /// <summary>The game just past the market's start-up, the opening iris still closed over the menu.</summary>
    protected void StartMarket()
    {
        StartScene(scene =>
        {
            SoundScene.Build(scene);
            TextsScene.Build(scene);
            CurrencyScene.Build(scene);
            PersistenceScene.Build(scene);
        });
        Host.Advance(0.15f);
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
