namespace Quorvane.Game;

/// <summary>
/// One fixed text in every language: the key names the static string field or the label it is
/// written into, and the texts follow in language-number order, English first and Chinese last.
/// </summary>
public sealed class TextRow
{
    public const int LanguageCount = 12;

    public TextRow(string key, params string[] texts) : this(key, false, texts) { }

    TextRow(string key, bool neutral, string[] texts)
    {
        Key = key;
        Texts = texts;
        IsLanguageNeutral = neutral;
    }

    /// <summary>A row of a name or digits that may read the same in every script.</summary>
    public static TextRow LanguageNeutral(string key, params string[] texts) => new(key, true, texts);

    public string Key { get; }
    public IReadOnlyList<string> Texts { get; }
    public bool IsLanguageNeutral { get; }

    /// <summary>The text of language <paramref name="language"/> (0..11); English for any other number.</summary>
    public string this[int language] => (uint)language < (uint)Texts.Count ? Texts[language] : Texts[0];
}

/// <summary>The fixed texts of one screen.</summary>
public sealed class TextTable
{
    public TextTable(string name, TextRow[] rows)
    {
        Name = name;
        Rows = rows;
    }

    /// <summary>A table of the texts another class keeps as (key, twelve texts) pairs and writes itself.</summary>
    public static TextTable Foreign(string name, (string Key, string[] Texts)[] rows) =>
        new(name, Array.ConvertAll(rows, r => new TextRow(r.Key, r.Texts)));

    public string Name { get; }
    public IReadOnlyList<TextRow> Rows { get; }

    public override string ToString() => Name;
}
