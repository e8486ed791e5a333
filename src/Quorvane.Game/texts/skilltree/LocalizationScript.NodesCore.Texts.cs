// Generated: the name and description of every world-core node.
// A row: its key, then English … Chinese in language-number order; {0}, {1} take values already formatted.
namespace Quorvane.Game;

public partial class LocalizationScript
{
    internal static readonly TextTable NodesCoreTexts = new("NodesCore", new TextRow[]
    {
        new TextRow("core.name",
            "The Core Upgrade",
            "Amélioration du Noyau",
            "Potenziamento del Nucleo",
            "Kern-Upgrade",
            "Mejora del Núcleo",
            "コアアップグレード",
            "코어 업그레이드",
            "Ulepszenie Rdzenia",
            "Aprimoramento do Núcleo",
            "Улучшение Ядра",
            "Çekirdek Yükseltmesi",
            "核心升级"),
        new TextRow("core.desc",
            "Improve THE CORE!",
            "Améliorez LE NOYAU !",
            "Migliora IL NUCLEO!",
            "Verbessere DEN KERN!",
            "¡Mejora EL NÚCLEO!",
            "コアを強化せよ！",
            "코어를 강화하세요!",
            "Ulepsz RDZEŃ!",
            "Melhore O NÚCLEO!",
            "Улучшите ЯДРО!",
            "ÇEKİRDEĞİ geliştir!",
            "强化核心！"),
    });
}
