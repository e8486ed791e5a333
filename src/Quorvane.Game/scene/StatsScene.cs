namespace Quorvane.Game;

/// <summary>
/// The statistics panel and its button: the clock button at the upgrade screen's bottom left opens
/// a large frame of five columns (general, progress, talents, gems, rocks mined) over a dimmed
/// backdrop, with a caption and a value per statistic and the running play time on top.
/// </summary>
public static class StatsScene
{
    /// <summary>Over the whole upgrade screen, its tab bar included, under the main menu and the wipe.</summary>
    public const int PanelOrder = 510;

    // Columns 28 px apart, so a value never runs into the next column's captions; rows and text as
    // large as the longest column (34 rows) lets them be inside the panel.
    const float ColumnWidth = 344f, ColumnStep = 372f, ValueWidth = 100f, RowStep = 26f, TopRow = 392f, HeadingRow = 442f;
    const float CaptionSize = 20f, CaptionTagBase = 31f;
    static readonly Vector2 PanelSize = new(1880f, 1010f), PanelAt = new(0f, -8f);

    public sealed class Built
    {
        public Stats Stats = null!;
        public Button StatsButton = null!, CloseButton = null!;
        public SceneObject Frame = null!;
    }

    public static Built Build(Scene scene, UpgradeScreenScene.Built upgrades)
    {
        var built = new Built();
        var stats = scene.FindFirst<Stats>(includeInactive: true) ?? new SceneObject("Stats").AddComponent<Stats>();
        built.Stats = stats;
        stats.worldsScript = scene.FindFirst<Worlds>(includeInactive: true);
        stats.audioManager = AudioManager.Instance ?? scene.FindFirst<AudioManager>(includeInactive: true);

        var bar = upgrades.Canvas.Transform.Find("UpgradeScreenBar") ?? upgrades.Canvas.Transform;
        built.StatsButton = ShellUi.Button(bar, "StatsButton", "", "blue", new Vector2(-895f, -475f), new Vector2(88f, 88f), stats.SetStatFrame);
        ShellUi.Icon(built.StatsButton.Transform, "ClockIcon", "clock", Color4.White, Vector2.Zero, 60f);

        var canvas = Ui.CreateCanvas("StatsCanvas", PanelOrder);
        var holder = Ui.Create("StatFrame", canvas.Transform);
        holder.Stretch();
        built.Frame = holder.Object;
        stats.statFrame = holder.Object;
        Backdrop(holder.Transform);
        var frame = Ui.CreateImage("StatsPanel", holder.Transform, Color4.White, ShellUi.Art("ui/panel"));
        frame.Kind = ImageKind.Sliced;
        frame.Rect.Place(ShellUi.Centre, ShellUi.Centre, PanelAt, PanelSize);

        BuildHeadings(scene, frame.Transform);
        BuildRows(stats, frame.Transform);
        built.CloseButton = ShellUi.Button(frame.Transform, "CloseStatsButton", "", "red", new Vector2(PanelSize.X / 2f - 40f, PanelSize.Y / 2f - 40f), new Vector2(64f, 64f), stats.SetStatFrame);
        ShellUi.Icon(built.CloseButton.Transform, "CloseIcon", "close", Color4.White, Vector2.Zero, 40f);
        holder.Object.SetActive(false);
        return built;
    }

    // Dimmed like the settings and tutorial backdrops; it catches the clicks meant for the upgrade screen below.
    static void Backdrop(Transform holder) => ShellUi.Backdrop(holder, "StatsBackdrop", ShellUi.Dim);

    static float ColumnX(int column) => (column - 2) * ColumnStep;

    static void BuildHeadings(Scene scene, Transform frame)
    {
        string[] names = { "generalStats", "progress", "talents", "gems", "rocksMinedStat" };
        var headings = new Label[5];
        for (int c = 0; c < 5; c++)
        {
            headings[c] = ShellUi.Caption(frame, names[c], "", 30f, new Vector2(ColumnX(c), HeadingRow), new Vector2(ColumnWidth, 44f));
            headings[c].Color = ArtPalette.Trim;
            TextsScene.FitCaption(headings[c]);
        }
        if (TextsScene.Find(scene) is not { } texts) return;
        texts.generalStats = headings[0];
        texts.progress = headings[1];
        texts.talents = headings[2];
        texts.gems = headings[3];
        texts.rocksMinedStat = headings[4];
    }

    static void BuildRows(Stats stats, Transform frame)
    {
        // The play time heads the general column.
        Row(frame, "totalTimePlayed", 0, 0, out stats.totalTimePlayedLeft, out stats.totalTimePlayedRight);
        var starts = Stats.ColumnStarts;
        for (int c = 0; c < starts.Length; c++)
        {
            int end = c + 1 < starts.Length ? starts[c + 1] : Stats.Rows.Length;
            int line = c == 0 ? 1 : 0;
            for (int i = starts[c]; i < end; i++, line++)
            {
                Row(frame, Stats.Rows[i].Name, c, line, out var caption, out var value);
                stats.statTexts[i] = caption;
                stats.statTexts_stat[i] = value;
            }
        }
    }

    static void Row(Transform frame, string name, int column, int line, out Label caption, out Label value)
    {
        float left = ColumnX(column) - ColumnWidth / 2f, y = TopRow - line * RowStep;
        caption = Ui.CreateLabel(name + "Text", frame, "", CaptionSize);
        caption.Rect.Place(ShellUi.Centre, new Vector2(0f, 0.5f), new Vector2(left, y), new Vector2(ColumnWidth - ValueWidth - 6f, RowStep));
        caption.Alignment = TextAlignment.Left;
        caption.RaycastTarget = false;
        TextsScene.FitCaption(caption);
        caption.FontSizeMin = 8f;
        // The captions' size tags shrink long texts from a larger design size: the largest tag they carry.
        caption.TagSizeBase = CaptionTagBase;
        value = Ui.CreateLabel(name + "Text_stat", frame, "", CaptionSize);
        value.Rect.Place(ShellUi.Centre, new Vector2(1f, 0.5f), new Vector2(left + ColumnWidth, y), new Vector2(ValueWidth, RowStep));
        value.Alignment = TextAlignment.Right;
        value.WordWrap = false;
        value.RaycastTarget = false;
        value.Color = new Color4(1f, 0.9f, 0.55f, 1f);
    }
}
