// Generated: the words of the yes, no and OK buttons.
// A row: its key, then English … Chinese in language-number order.
namespace Quorvane.Game;

public partial class LocalizationScript
{
    public static string YES = "",
        NO = "",
        OK = "";

    internal static readonly TextTable DialogTexts = new("Dialogs", new TextRow[]
    {
        new TextRow("YES",
            "YES",
            "OUI",
            "SÌ",
            "JA",
            "SÍ",
            "はい",
            "예",
            "TAK",
            "SIM",
            "ДА",
            "EVET",
            "是"),
        new TextRow("NO",
            "NO",
            "NON",
            "NO",
            "NEIN",
            "NO",
            "いいえ",
            "아니요",
            "NIE",
            "NÃO",
            "НЕТ",
            "HAYIR",
            "否"),
        new TextRow("OK",
            "OK",
            "OK",
            "OK",
            "OK",
            "OK",
            "了解",
            "확인",
            "OK",
            "OK",
            "ОК",
            "TAMAM",
            "好的"),
    });
}
