namespace Quorvane.Game;

/// <summary>
/// Tells the player, in one line at the screen's bottom edge, that the game cannot save (a failed
/// save, saves held back, a run without its save file) or that a save which could not be read was
/// set aside at start, with a new game or with what of it still read. Shown for a few seconds, once per failure streak, in the current language;
/// the log holds the details.
/// </summary>
public sealed partial class SaveNotice : Behaviour
{
    public const float ShownSeconds = 6f;
    const int CannotSave = 0, SetAside = 1, Recovered = 2;

    public Label? line;
    public SceneObject? strip;

    float hideAt;
    bool failing, startChecked;

    /// <summary>The text shown now, or null while the line is hidden.</summary>
    public string? Shown => strip != null && strip.ActiveSelf ? line?.Text : null;

    /// <summary>Builds the notice on its own canvas, above every screen, hidden.</summary>
    public static SaveNotice Add(Scene scene)
    {
        var canvas = Ui.CreateCanvas("SaveNoticeCanvas", 1000);
        var backing = Ui.CreateImage("SaveNotice", canvas.Transform, new Color4(0f, 0f, 0f, 0.7f));
        backing.RaycastTarget = false;
        backing.Rect.SetAnchors(new Vector2(0f, 0f), new Vector2(1f, 0f));
        backing.Rect.Pivot = new Vector2(0.5f, 0f);
        backing.Rect.SizeDelta = new Vector2(0f, 56f);
        backing.Rect.AnchoredPosition = Vector2.Zero;
        var label = Ui.CreateLabel("Text", backing.Transform, "", 30f);
        label.Rect.Stretch();
        label.Alignment = TextAlignment.Center;
        label.RaycastTarget = false;
        var notice = canvas.Object.AddComponent<SaveNotice>();
        notice.line = label;
        notice.strip = backing.Object;
        backing.Object.SetActive(false);
        return notice;
    }

    protected override void OnCreate()
    {
        // The glyph atlases are built from what was registered at start-up.
        foreach (var (_, texts) in NoticeTexts)
            foreach (var t in texts) FontLibrary.RequireText(t);
    }

    protected override void OnFrame()
    {
        if (!startChecked)
        {
            startChecked = true;
            if (WasSetAsideAtStart()) Show(DataPersistenceManager.instance?.LoadedSavedGame == true ? Recovered : SetAside);
        }
        bool now = CannotSaveNow();
        if (now && !failing) Show(CannotSave);
        failing = now;
        if (strip != null && strip.ActiveSelf && Clock.UnscaledTime >= hideAt) strip.SetActive(false);
    }

    static bool CannotSaveNow() =>
        Preferences.Store is StagedPreferenceStore { CommitsFailing: true }
        || Preferences.Store is MemoryPreferenceStore { StandsInForFile: true }
        || DataPersistenceManager.instance?.SavesHeldBack == true;

    static bool WasSetAsideAtStart() =>
        Preferences.Store is SqlitePreferenceStore { MovedAsidePath: not null }
        || DataPersistenceManager.instance?.StartedOverMarkerlessSave == true;

    void Show(int text)
    {
        if (line == null || strip == null) return;
        line.Text = NoticeTexts[text].Texts[CurrentLanguage()];
        strip.SetActive(true);
        hideAt = Clock.UnscaledTime + ShownSeconds;
    }

    static int CurrentLanguage()
    {
        for (int language = 0; language < OreGemsAndCoins.LanguageCount; language++)
            if (OreGemsAndCoins.LanguageFlag(language)) return language;
        return 0;
    }
}
