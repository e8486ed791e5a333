namespace Quorvane.Game;

/// <summary>
/// The player's level under the experience bar in the XP mine's panel ("Level 7" in the current
/// language): rewritten only when the level or the word changes.
/// </summary>
public sealed class LevelCaption : Behaviour
{
    public Label? label;
    int shownLevel = -1;
    string? shownWord;

    protected override void OnLateFrame()
    {
        if (label == null) return;
        int level = LevelMechanics.level;
        string word = LocalizationScript.level;
        if (level == shownLevel && ReferenceEquals(word, shownWord)) return;
        shownLevel = level;
        shownWord = word;
        label.Text = word + " " + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
