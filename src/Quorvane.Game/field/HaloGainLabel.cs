namespace Quorvane.Game;

/// <summary>
/// The charged halo's gain ("+0.50X …"), drawn in the current language's font on the session's
/// canvas over the halo, rising as it fades during the halo's last second.
/// </summary>
public sealed class HaloGainLabel : Behaviour
{
    const float Rise = 70f, Seconds = 1f, Height = 60f;
    Label? label;
    ProjectileMechanics? halo;
    float shownAt;

    // Looked up once per scene: each lookup walks the whole scene, hidden objects and all, and
    // halos charge again and again.
    static Scene? lookedUpIn;
    static SceneObject? sessionCanvas;
    static LocalizationScript? texts;

    void LookUp()
    {
        if (lookedUpIn == Scene && SceneObject.Exists(sessionCanvas)) return;
        lookedUpIn = Scene;
        sessionCanvas = Scene.FindIncludingInactive("SessionCanvas");
        texts = Scene.FindFirst<LocalizationScript>(includeInactive: true);
    }

    protected override void OnEnable()
    {
        halo ??= Transform.Parent?.Object.GetComponent<ProjectileMechanics>();
        LookUp();
        var canvas = sessionCanvas;
        if (canvas == null) return;
        if (label == null)
        {
            label = Ui.CreateLabel("HaloGain", canvas.Transform, "", 40f);
            label.Alignment = TextAlignment.Center;
            label.RaycastTarget = false;
            label.Color = new Color4(1f, 0.92f, 0.45f, 1f);
        }
        var font = texts?.LanguageFont();
        if (font != null) label.Font = font;
        label.Text = halo?.HaloGainText ?? "";
        label.Object.SetActive(true);
        shownAt = Clock.Time;
        Place();
    }

    protected override void OnDisable() => label?.Object.SetActive(false);

    /// <summary>
    /// The label's middle (canvas pixels from the top) for a wanted <paramref name="y"/>: a halo on
    /// the top rows would put it over the multiplier lines, so there it rises no higher than just
    /// under them.
    /// </summary>
    public static float BelowMultipliers(float x, float y)
    {
        if (MathF.Abs(x - Camera.CanvasWidth / 2f) > CurrencyScene.MultiplierWidth / 2f) return y;
        return MathF.Max(y, CurrencyScene.MultiplierBottom + Height / 2f);
    }

    protected override void OnFrame() => Place();

    void Place()
    {
        if (label == null) return;
        float t = Math.Clamp((Clock.Time - shownAt) / Seconds, 0f, 1f);
        var at = Camera.Main.WorldToCanvas(Transform.Position);
        float y = BelowMultipliers(at.X, at.Y - Rise * t);
        label.Rect.Place(new Vector2(0f, 1f), new Vector2(0.5f, 0.5f), new Vector2(at.X, -y), new Vector2(520f, Height));
        var c = label.Color;
        label.Color = new Color4(c.r, c.g, c.b, 1f - t * t);
    }
}
