namespace Quorvane.Game;

/// <summary>
/// The decorations that keep the menu and the upgrade screen alive: drifting clouds and two
/// planets, meteors streaking across, the floating title, the pulsing start button and a pickaxe
/// swinging beside the menu's buttons.
/// </summary>
public static class MotionScene
{
    /// <summary>The upgrade screen's clouds draw over the tab backgrounds (45), under the falling ore and the tab screens.</summary>
    public const int UpgradeDecorOrder = 46;

    public static void Build(ShellScene.Built shell, UpgradeScreenScene.Built upgrades)
    {
        var menuSky = Layer(shell.MainMenuBackground.Transform, "MainMenuDecor", null);
        Sky(menuSky, clouds: 4, meteors: new[] { (4.3f, 260f), (5.9f, -40f), (7.3f, 420f) });
        var upgradeSky = Layer(upgrades.Canvas.Transform, "UpgradeScreenDecor", UpgradeDecorOrder);
        // Before the tab screens, so a screen's own content draws over the sky in any order.
        upgradeSky.SetSiblingIndex(0);
        Sky(upgradeSky, clouds: 4, meteors: new[] { (5.1f, 300f), (6.7f, 80f) });

        if (shell.MainMenuUI.Transform.Find("quorvane_manuMenu") is { } title)
        {
            // Built at the size it grows from once, then floating up and down.
            title.LocalScale = new Vector3(0.6f, 0.6f, 1f);
            title.Object.AddComponent<IncreaseObjectSizeOnce>();
            var floating = title.Object.AddComponent<UIAnimator>();
            floating.enableFloat = true;
            floating.playMode = UIAnimator.PlayMode.PingPong;
            floating.floatAmount = 14f;
            floating.duration = 1.8f;
        }
        Pendulum(shell.MainMenuUI.Transform);
        Pulse(upgrades.StartButton);
    }

    static Transform Layer(Transform parent, string name, int? order)
    {
        var layer = Ui.Create(name, parent);
        layer.Stretch();
        if (order is { } o) layer.Object.AddComponent<Canvas>().SortingOrder = o;
        return layer.Transform;
    }

    static void Sky(Transform layer, int clouds, (float Seconds, float Y)[] meteors)
    {
        for (int i = 0; i < clouds; i++) Drifter(layer, "Cloud" + (i + 1), "bg/cloud", new Vector2(260f, 130f), planet: false);
        Drifter(layer, "Planet1", "bg/planet-1", new Vector2(2400f, 2400f), planet: true);
        Drifter(layer, "Planet2", "bg/planet-2", new Vector2(1800f, 1800f), planet: true);
        for (int i = 0; i < meteors.Length; i++) Meteor(layer, "Meteor" + (i + 1), meteors[i].Seconds, meteors[i].Y);
    }

    static void Drifter(Transform layer, string name, string art, Vector2 size, bool planet)
    {
        var image = Ui.CreateImage(name, layer, Color4.White, ShellUi.Art(art));
        image.Rect.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, size);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Object.AddComponent<CloudMove>().isPlanet = planet;
    }

    // A meteor crosses the whole screen on a slant, fading in and out, once per cycle.
    static void Meteor(Transform layer, string name, float seconds, float y)
    {
        var image = Ui.CreateImage(name, layer, Color4.White, ShellUi.Art("bg/meteor"));
        image.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(0f, y), new Vector2(48f, 12f));
        image.RaycastTarget = false;
        image.Transform.LocalRotation = Transform.FromEuler(0f, 0f, -14f);
        image.Object.AddComponent<MeteorBG>();
        var motion = image.Object.AddComponent<UIAnimator>();
        motion.duration = seconds;
        motion.enableSlideLR = motion.enableFloat = motion.enableFade = true;
        motion.slideAmount = 1150f;
        motion.floatAmount = 560f;
        motion.slideCurve = new Curve(new Keyframe(0f, -1f, Ease.Linear), new Keyframe(1f, 1f)) { Wrap = WrapMode.Loop };
        motion.floatCurve = new Curve(new Keyframe(0f, 0.5f, Ease.Linear), new Keyframe(1f, -0.5f)) { Wrap = WrapMode.Loop };
        motion.fadeCurve = new Curve(new Keyframe(0f, 0f), new Keyframe(0.15f, 1f), new Keyframe(0.75f, 1f), new Keyframe(0.9f, 0f), new Keyframe(1f, 0f)) { Wrap = WrapMode.Loop };
    }

    static void Pendulum(Transform menu)
    {
        var pick = Ui.CreateImage("SwingingPickaxe", menu, Color4.White, ShellUi.Art("pickaxe/1"));
        pick.Rect.Place(ShellUi.Centre, new Vector2(0.5f, 0.1f), new Vector2(-480f, -150f), new Vector2(190f, 190f));
        pick.PreserveAspect = true;
        pick.RaycastTarget = false;
        var swing = pick.Object.AddComponent<UIPendulum>();
        swing.swingAngle = 18f;
        swing.swingSpeed = 2.2f;
    }

    // The pulse goes on a holder, so the button's own press and hover sizes stay its own.
    static void Pulse(Button start)
    {
        var rect = start.Object.GetComponent<UiRect>()!;
        var holder = Ui.Create("QuorvanePulse", start.Transform.Parent!);
        holder.Place(ShellUi.Centre, ShellUi.Centre, rect.AnchoredPosition, rect.SizeDelta);
        start.Transform.SetParent(holder.Transform, keepWorld: false);
        rect.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, holder.SizeDelta);
        var pulse = holder.Object.AddComponent<UIAnimator>();
        pulse.enablePulse = true;
        pulse.playMode = UIAnimator.PlayMode.PingPong;
        pulse.duration = 1.1f;
        pulse.pulseCurve = Curve.EaseInOut(0f, 0.96f, 1f, 1.04f);
    }
}
