// Generated: the words of the skill-tree node tooltip.
// A row: its key, then English … Chinese in language-number order.
namespace Quorvane.Game;

public partial class LocalizationScript
{
    public static string price = "",
        purchased = "";

    internal static readonly TextTable SkillTreeTexts = new("SkillTree", new TextRow[]
    {
        new TextRow("price",
            "Price:",
            "Prix :",
            "Prezzo:",
            "Preis:",
            "Precio:",
            "価格：",
            "가격:",
            "Cena:",
            "Preço:",
            "Цена:",
            "Fiyat:",
            "价格:"),
        new TextRow("purchased",
            "Purchased",
            "Acheté",
            "Acquistato",
            "Gekauft",
            "Comprado",
            "購入済み",
            "구매함",
            "Kupiono",
            "Comprado",
            "Куплено",
            "Satın alındı",
            "已购买"),
    });
}
