namespace Quorvane.Game;

// The talent cards' texts: the apply writes them for every card, and once more after the load.
public partial class LocalizationScript
{
    /// <summary>Told each card whose texts were written (for the talent-card screens and tests).</summary>
    internal static Action<int, bool>? TalentCardTextsWritten;

    /// <summary>Writes the texts of talent card <paramref name="card"/> (0..21), with the upgrade preview when asked.</summary>
    public void SetTalentCardTexts(int card, bool upgrade) => TalentCardTextsWritten?.Invoke(card, upgrade);

    void WriteTalentCardTexts()
    {
        for (int card = 0; card < TalentCardCount; card++) SetTalentCardTexts(card, false);
    }
}
