// Generated: the words of the ore and gem chance tooltip; the value follows directly.
// A row: its key, then English … Chinese in language-number order.
namespace Quorvane.Game;

public partial class LocalizationScript
{
    /// <summary>
    /// These stay empty until the fixed-text pass puts the current language's words in them. Their
    /// names equal the row keys below and the strings NoChangeStrings hands to Put, so rename all
    /// three together.
    /// </summary>
    public static string spawnChance = "",
        chunkRock = "",
        fullRock = "";

    /// <summary>
    /// Every string ends in its separator and a space, " - " or " = ", because the value is
    /// attached with nothing in between: "Spawn Chance - " followed by 5% reads "Spawn Chance -
    /// 5%". Trimming a translation would run the two together. A row needs its twelve strings in
    /// order, since the language number is the index.
    /// </summary>
    internal static readonly TextTable OreTooltipTexts = new("OreTooltip", new TextRow[]
    {
        new TextRow("spawnChance",
            "Spawn Chance - ",
            "Chance d'apparition - ",
            "Probabilità di comparsa - ",
            "Erscheinungschance - ",
            "Probabilidad de aparición - ",
            "出現確率 - ",
            "생성 확률 - ",
            "Szansa pojawienia - ",
            "Chance de surgir - ",
            "Шанс появления - ",
            "Çıkma Şansı - ",
            "生成概率 - "),
        new TextRow("chunkRock",
            "Chunk rock = ",
            "Roche à fragments = ",
            "Roccia a pezzi = ",
            "Brockenfelsen = ",
            "Roca de fragmentos = ",
            "塊の岩 = ",
            "덩어리 바위 = ",
            "Skała z bryłami = ",
            "Rocha de pedaços = ",
            "Камень с кусками = ",
            "Parça kaya = ",
            "块状岩石 = "),
        new TextRow("fullRock",
            "Full material rock = ",
            "Roche de matériau plein = ",
            "Roccia di materiale pieno = ",
            "Vollmaterialfelsen = ",
            "Roca de material completo = ",
            "素材の岩 = ",
            "완전 재료 바위 = ",
            "Skała z pełnego materiału = ",
            "Rocha de material completo = ",
            "Цельный камень = ",
            "Tam malzeme kayası = ",
            "完整材料岩石 = "),
    });
}
