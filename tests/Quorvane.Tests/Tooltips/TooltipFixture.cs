using System.Globalization;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Tooltips;

/// <summary>
/// The tooltip panels over a bare upgrade screen with the balance counters, the text manager in
/// English and numbers in the invariant culture; stand-in objects carry the screens' tooltips.
/// </summary>
public abstract class TooltipFixture : GameTest
{
    protected LocalizationScript Texts = null!;
    protected AudioManager Audio = null!;
    protected UpgradeScreenScene.Built Upgrades = null!;

    protected TooltipPanels Panels => TooltipScene.PanelsOf(Scene.Current)!;

    protected void Start(int language = 0)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        StartScene(scene =>
        {
            Audio = new SceneObject("AudioManager").AddComponent<AudioManager>();
            Audio.sounds = new[] { new Sounds { clipName = "HoverUI", audioClip = new AudioClip("HoverUI", new float[100]) } };
            Texts = TextsScene.Build(scene);
            CurrencyScene.Build(scene);
            Upgrades = BareUpgradeScreen(scene);
            TooltipScene.Build(scene, Upgrades);
        });
        Host.Step();
        Texts.languageNumber = language;
        Texts.CheckLanguage();
    }

    /// <summary>The upgrade screen's canvas and tab manager alone, as far as the panels need them.</summary>
    internal static UpgradeScreenScene.Built BareUpgradeScreen(Scene scene) => new()
    {
        Canvas = Ui.CreateCanvas(UpgradeScreenScene.CanvasName, UpgradeScreenScene.CanvasOrder),
        Tabs = new SceneObject("TabScenes").AddComponent<TabScenes>(),
    };

    /// <summary>A 100 × 100 stand-in at a world point of the upgrade screen, with the tooltip a helper gives it.</summary>
    protected Tooltip StandIn(string name, Vector2 world, Func<SceneObject, Tooltip> attach)
    {
        var rect = Ui.Create(name, Upgrades.Canvas.Transform);
        rect.Place(ShellUi.Centre, ShellUi.Centre, world * 100f, new Vector2(100f, 100f));
        var image = rect.Object.AddComponent<UiImage>();
        image.Color = Color4.White;
        var tip = attach(rect.Object);
        Host.Step();
        return tip;
    }

    protected static Tooltip CounterTip(string name) => Scene.Current.FindIncludingInactive(name)!.GetComponent<Tooltip>()!;

    protected static void Hover(Tooltip tip) => tip.OnPointerEnter(null!);

    protected static Vector2 At(SceneObject panel) => new(panel.Transform.Position.X, panel.Transform.Position.Y);

    protected static void AssertAt(Vector2 expected, SceneObject panel)
    {
        var at = At(panel);
        Assert.True(Vector2.Distance(expected, at) < 1e-3f, $"{panel.Name} at {at}, not {expected}");
    }

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        base.Dispose();
    }
}
