/*
 * Rewrites both price texts of each market item after ResetBalanceVariables has restored the
 * prices; without a marketScript nothing happens.
 */
namespace Quorvane.Game;

public sealed partial class ResetVariables
{
    partial void RewriteMarketPriceTexts()
    {
        for (int i = 0; i < TheMarket.ItemCount; i++)
        {
            marketScript?.SetUpgradeItemPriceTect(i);
            marketScript?.SetShopPriceText(i);
        }
    }
}
