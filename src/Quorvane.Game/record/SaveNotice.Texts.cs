// The save notice's lines, each key with its text in language-number order, 0 English … 11 Chinese.
namespace Quorvane.Game;

public partial class SaveNotice
{
    /// <summary>
    /// Show finds a row by its position, not by its key, so the order must match the constants
    /// CannotSave = 0, SetAside = 1 and Recovered = 2; a row put in between would show the wrong
    /// message. Within a row the index is CurrentLanguage(), which runs from 0 to LanguageCount - 1
    /// and falls back to 0, so a row shorter than LanguageCount would throw when that language is
    /// active. For example, Recovered in language 3 reads row 2, text 3, the German line. OnCreate
    /// registers the texts with FontLibrary straight from this table, so a changed or added text
    /// needs no second entry elsewhere.
    /// </summary>
    internal static readonly (string Key, string[] Texts)[] NoticeTexts =
    {
        ("cannotSave", new[]
        {
            "The game cannot be saved",
            "Impossible de sauvegarder la partie",
            "Impossibile salvare la partita",
            "Das Spiel kann nicht gespeichert werden",
            "No se puede guardar la partida",
            "ゲームを保存できません",
            "게임을 저장할 수 없습니다",
            "Nie można zapisać gry",
            "Não é possível salvar o jogo",
            "Не удаётся сохранить игру",
            "Oyun kaydedilemiyor",
            "无法保存游戏",
        }),
        ("saveSetAside", new[]
        {
            "Your save could not be read: it was kept aside and a new game began",
            "Votre sauvegarde est illisible : elle a été mise de côté et une nouvelle partie a commencé",
            "Il salvataggio non è leggibile: è stato messo da parte ed è iniziata una nuova partita",
            "Dein Spielstand war nicht lesbar: Er wurde beiseitegelegt und ein neues Spiel begonnen",
            "No se pudo leer tu partida guardada: se ha apartado y ha empezado una partida nueva",
            "セーブデータを読み込めませんでした。別に保管し、新しいゲームを始めました",
            "저장 데이터를 읽을 수 없어 따로 보관하고 새 게임을 시작했습니다",
            "Nie udało się odczytać zapisu: odłożono go na bok i rozpoczęto nową grę",
            "Não foi possível ler o seu jogo salvo: ele foi guardado à parte e um novo jogo começou",
            "Не удалось прочитать сохранение: оно отложено, начата новая игра",
            "Kayıt okunamadı: bir kenara ayrıldı ve yeni bir oyun başladı",
            "无法读取存档：已另行保存，并开始了新游戏",
        }),
        ("saveRecovered", new[]
        {
            "Your save was damaged: it was kept aside and all of it that could be read was loaded",
            "Votre sauvegarde était endommagée : elle a été mise de côté et tout ce qui était lisible a été chargé",
            "Il salvataggio era danneggiato: è stato messo da parte e tutto ciò che era leggibile è stato caricato",
            "Dein Spielstand war beschädigt: Er wurde beiseitegelegt und alles Lesbare wurde geladen",
            "Tu partida guardada estaba dañada: se ha apartado y se ha cargado todo lo que se pudo leer",
            "セーブデータが破損していました。別に保管し、読み込めた内容をすべて読み込みました",
            "저장 데이터가 손상되어 따로 보관하고 읽을 수 있는 내용을 모두 불러왔습니다",
            "Zapis był uszkodzony: odłożono go na bok i wczytano wszystko, co dało się odczytać",
            "O seu jogo salvo estava danificado: ele foi guardado à parte e tudo o que pôde ser lido foi carregado",
            "Сохранение было повреждено: оно отложено, а всё, что удалось прочитать, загружено",
            "Kayıt hasarlıydı: bir kenara ayrıldı ve okunabilen her şey yüklendi",
            "存档已损坏：已另行保存，并载入了所有可读取的内容",
        }),
    };
}
