using System.Globalization;

namespace Quorvane.Game;

// The market tab's texts and colours: prices green while affordable, level and stock texts,
// the slot pictures' locked look, the ores-to-coins slider.
public partial class TheMarket
{
    /// <summary>A locked slot's picture: black, a little see-through.</summary>
    static readonly Color4 LockedIcon = new(0f, 0f, 0f, 213f / 255f);

    protected override void OnFrame()
    {
        if (!TabScenes.isInMarket) return;
        double gold = OreGemsAndCoins.totalGoldCoins;
        if (!isAutoUSePurchased) WritePrice(autoUsePriceText, autoUSePrice, gold);
        if (!isAutoPurchasePurcased) WritePrice(autoBuyPriceText, autoBuyPrice, gold);
        for (int i = 0; i < ItemCount; i++)
            if (isItemUnlocked[i]) SetColor(shopItemPriceText[i], OreGemsAndCoins.CoinsOf(ItemCoinMetal[i]) >= shopItemPrice[i] ? Green : Red);
        for (int i = 0; i < ItemCount; i++)
            if (isItemUnlocked[i]) SetColor(itemUpgradePriceText[i], OreGemsAndCoins.GemsOf(ItemGem[i]) >= itemUpgradePrice[i] ? Green : Red);
    }

    static void WritePrice(Label? label, double price, double balance)
    {
        OreGemsAndCoins.WriteLabel(label, price);
        SetColor(label, balance >= price ? Green : Red);
    }

    /// <summary>Every item's level text: the level word and the level ("Level 3").</summary>
    public void SetItemTexts()
    {
        for (int i = 0; i < ItemCount; i++) WriteLevel(i);
    }

    void WriteLevel(int item) =>
        SetText(itemLevelText[item], LocalizationScript.level + " " + itemLevel[item].ToString(CultureInfo.InvariantCulture));

    /// <summary>Item 0..26's buy price into its price text.</summary>
    public void SetShopPriceText(int itemType)
    {
        if (itemType >= 0 && itemType < ItemCount) OreGemsAndCoins.WriteLabel(shopItemPriceText[itemType], shopItemPrice[itemType]);
    }

    /// <summary>Item 0..26's upgrade price into its price text.</summary>
    public void SetUpgradeItemPriceTect(int itemNumber)
    {
        if (itemNumber >= 0 && itemNumber < ItemCount) OreGemsAndCoins.WriteLabel(itemUpgradePriceText[itemNumber], itemUpgradePrice[itemNumber]);
    }

    /// <summary>Every buy and upgrade price text.</summary>
    public void WriteAllPriceTexts()
    {
        for (int i = 0; i < ItemCount; i++)
        {
            SetShopPriceText(i);
            SetUpgradeItemPriceTect(i);
        }
    }

    /// <summary>The stock of an item as a whole number, written without making a string.</summary>
    static void WriteCount(Label? label, int count)
    {
        if (label == null) return;
        Span<char> figure = stackalloc char[12];
        if (count.TryFormat(figure, out int n, default, CultureInfo.InvariantCulture)) label.SetText(figure[..n]);
    }

    /// <summary>The slider's value-changed step: the whole percentage and its label.</summary>
    public void SetCoinsCraftingPercentage()
    {
        if (craftingPercentageSlider != null) coinsCraftingPecentage = (int)craftingPercentageSlider.Value;
        WriteCraftingLabel();
    }

    void WriteCraftingLabel() =>
        SetText(craftingPercentText, LocalizationScript.oresToCrafting + " = " + coinsCraftingPecentage.ToString(CultureInfo.InvariantCulture) + "%");

    /// <summary>The label and the slider at the stored percentage.</summary>
    void ShowCraftingPercentage()
    {
        WriteCraftingLabel();
        craftingPercentageSlider?.SetValueWithoutNotify(coinsCraftingPecentage);
    }

    /// <summary>A slot's picture: full colour when unlocked, the locked black otherwise.</summary>
    public static void SetImageColor(UiImage? imageToSet, bool setUnlocked)
    {
        if (imageToSet != null) imageToSet.Color = setUnlocked ? Color4.White : LockedIcon;
    }

    /// <summary>Hides every slot's "!" mark (the market tutorial's first showing).</summary>
    public void SetAllExclOff()
    {
        foreach (var mark in itemsExcl) Show(mark, false);
    }

    /// <summary>Item 0..26 shown as used <paramref name="count"/> times: the marks, the frame and the texts.</summary>
    void ShowApplied(int item, int count)
    {
        if (count >= 2)
        {
            string times = count.ToString(CultureInfo.InvariantCulture);
            SetText(twoOreMoreXUiTexts[item], "X" + times);
            SetText(appliedText[item], LocalizationScript.applied + " " + times + "X");
        }
        else SetText(appliedText[item], LocalizationScript.applied);
        Show(useItemIcons[item], true);
        Show(usingItemBlockFrame[item], true);
    }
}
