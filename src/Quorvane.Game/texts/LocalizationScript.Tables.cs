using System.Reflection;

namespace Quorvane.Game;

// The registry of every text table and the writer that puts a row's text where its key says.
public partial class LocalizationScript
{
    /// <summary>
    /// The tables the fixed-text pass writes: each key names a static string field or a label field
    /// of this class. To add one: write its rows in texts/LocalizationScript.&lt;Screen&gt;.Texts.cs as a
    /// TextTable (a key, then its 12 texts in language-number order), list it here, and write its keys
    /// from the step of <see cref="NoChangeStrings"/> that owns them with <see cref="Put"/>.
    /// </summary>
    // Built on first use: the tables are fields of other files, whose initialisers may run later.
    internal static TextTable[] PassTables => passTables ??= new[]
    {
        TabTexts, InfoTexts, SkillTreeTexts, WorldTexts, WorldCoreTexts, OreTooltipTexts, AnvilTexts, MarketTexts,
        MinesTexts, ArtifactTexts, SessionTexts, ResultsTexts, DialogTexts, MenuTexts, SettingsTexts, NoticeTexts,
        TutorialTexts, StatsTexts,
    };

    /// <summary>
    /// Every table of texts, for the table check and the key lookup: the pass's, then those whose
    /// owners write them (node texts, feature texts, multiplier lines...). A table of texts that
    /// another screen writes itself is listed here only; one kept as (key, texts) pairs joins
    /// through <see cref="TextTable.Foreign"/>.
    /// </summary>
    internal static TextTable[] Tables => tables ??= PassTables.Concat(NodeTextTables).Concat(Tooltip.TooltipTextTables).Concat(FeatureTextTables).Concat(TheEnding.EndingTextTables).Concat(new[]
    {
        TextTable.Foreign("Multiplier", OreGemsAndCoins.MultiplierTexts), TextTable.Foreign("SaveNotice", SaveNotice.NoticeTexts), Worlds.PickTexts,
    }).ToArray();

    static TextTable[]? passTables;
    static TextTable[]? tables;

    static Dictionary<string, TextRow>? rowsByKey;
    static readonly Dictionary<string, FieldInfo?> fieldsByKey = new();

    /// <summary>The row of <paramref name="key"/> in any registered table.</summary>
    internal static TextRow Row(string key)
    {
        if (rowsByKey == null)
        {
            var map = new Dictionary<string, TextRow>();
            foreach (var table in Tables)
                foreach (var row in table.Rows)
                    map[row.Key] = row;
            rowsByKey = map;
        }
        return rowsByKey.TryGetValue(key, out var r) ? r : throw new KeyNotFoundException("No text row named " + key);
    }

    /// <summary>The text of <paramref name="key"/> in the current language.</summary>
    internal static string Text(string key) => Row(key)[CurrentLanguage];

    /// <summary>The number of the language whose flag is set, testing them in number order; English when none is.</summary>
    public static int CurrentLanguage
    {
        get
        {
            if (isEnglish) return 0;
            if (isFrench) return 1;
            if (isItalian) return 2;
            if (isGerman) return 3;
            if (isSpanish) return 4;
            if (isJapanese) return 5;
            if (isKorean) return 6;
            if (isPolish) return 7;
            if (isPortugese) return 8;
            if (isRussian) return 9;
            if (isTurkish) return 10;
            if (isChinese) return 11;
            return 0;
        }
    }

    /// <summary>
    /// Writes each key's text of the current language into the static string field, the label or
    /// every element of the label array of that name. Unbound labels and elements are skipped.
    /// </summary>
    void Put(params string[] keys)
    {
        foreach (var key in keys) PutText(key, Text(key));
    }

    void PutText(string key, string text)
    {
        var field = Field(key) ?? throw new MissingFieldException(nameof(LocalizationScript), key);
        if (field.FieldType == typeof(string))
        {
            field.SetValue(null, text);
            // Shared words end up in labels later (the halo's gain, built texts): their glyphs
            // belong in the first atlas, not in one rebuilt in the middle of a session.
            FontLibrary.RequireText(text);
        }
        else if (field.FieldType == typeof(Label)) SetText((Label?)field.GetValue(this), text);
        else if (field.GetValue(this) is Label?[] labels)
            foreach (var label in labels) SetText(label, text);
    }

    /// <summary>The static string, label or label-array field named <paramref name="key"/>, or null.</summary>
    internal static FieldInfo? Field(string key)
    {
        if (fieldsByKey.TryGetValue(key, out var f)) return f;
        f = typeof(LocalizationScript).GetField(key, BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance);
        if (f != null && !(f.IsStatic && f.FieldType == typeof(string)) && !(!f.IsStatic && (f.FieldType == typeof(Label) || f.FieldType == typeof(Label?[]))))
            f = null;
        fieldsByKey[key] = f;
        return f;
    }

    static void SetText(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }
}
