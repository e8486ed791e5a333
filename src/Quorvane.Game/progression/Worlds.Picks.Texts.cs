// The deal's picks label: how many of the two cards are picked, then the confirm.
namespace Quorvane.Game;

public partial class Worlds
{
    /// <summary>Row 0: the count of picks ("{0}" takes it); row 1: the confirm once both are picked.</summary>
    internal static readonly TextTable PickTexts = new("TalentCardPicks", new TextRow[]
    {
        new TextRow("talentCardPicks",
            "{0}/2 talent cards chosen",
            "{0}/2 cartes de talent choisies",
            "{0}/2 carte talento scelte",
            "{0}/2 Talentkarten ausgewählt",
            "{0}/2 cartas de talento elegidas",
            "{0}/2 タレントカード選択済み",
            "{0}/2 특성 카드 선택됨",
            "{0}/2 wybrane karty talentów",
            "{0}/2 cartas de talento escolhidas",
            "{0}/2 карт таланта выбрано",
            "{0}/2 yetenek kartı seçildi",
            "已选择 {0}/2 张天赋卡"),
        new TextRow("talentCardPicksComplete",
            "CHOOSE SELECTED",
            "CONFIRMER LA SÉLECTION",
            "CONFERMA SELEZIONE",
            "AUSWAHL BESTÄTIGEN",
            "CONFIRMAR SELECCIÓN",
            "選択を確定",
            "선택 확정",
            "ZATWIERDŹ WYBÓR",
            "CONFIRMAR SELEÇÃO",
            "ПОДТВЕРДИТЬ ВЫБОР",
            "SEÇİMİ ONAYLA",
            "确认选择"),
    });
}
