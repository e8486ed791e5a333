namespace Quorvane.Game;

/// <summary>
/// The game's named animation clips. The swings turn only the models under "Hand": the pickaxe's
/// own rotation is set before a swing starts and the hand's place and turn right after, so a
/// clip touching either would undo them.
/// </summary>
public static class GameClips
{
    /// <summary>Opacity the dark backdrop fades to.</summary>
    public const float DarkAlpha = 0.78f;

    /// <summary>The level-up display's pop: as long as the display stays up.</summary>
    public const string LevelUpClip = "LevelUpAnim";

    /// <summary>
    /// Registers every clip with <see cref="AnimationClips"/>; a later call does nothing while they
    /// are registered, so players keep their bound clips (every pickaxe copy built calls it).
    /// </summary>
    public static void RegisterAll()
    {
        if (AnimationClips.TryGet("SwingRight", out _) && AnimationClips.TryGet(LevelUpClip, out _)) return;
        AnimationClips.Register(Swing("SwingRight"));
        AnimationClips.Register(Swing("SwingLeft"));
        AnimationClips.Register(SwiftSwing("SwiftPickaxeRight"));
        AnimationClips.Register(SwiftSwing("SwiftPickaxeLeft"));
        AnimationClips.Register(StartMiningAnim());
        AnimationClips.Register(OutOfTimeAnim());
        AnimationClips.Register(DarkFadeIn());
        AnimationClips.Register(DarkFadeOut());
        AnimationClips.Register(Box());
        AnimationClips.Register(LevelUpAnim());
    }

    // Raised back, a short wind-up, then down hard onto the target by 0.25 s, when the hit
    // collider opens, with a little recoil before the pickaxe leaves at 0.28 s.
    static AnimationClip Swing(string name) => new AnimationClip(name).Add("Hand/*", ClipProperty.RotationZ, new Curve(
        new Keyframe(0f, 60f, Ease.Out),
        new Keyframe(0.11f, 100f, Ease.In),
        new Keyframe(0.24f, -5f, Ease.Out),
        new Keyframe(0.3f, 5f)));

    // A quick wind-up, then two whole turns while the swift collider is open.
    static AnimationClip SwiftSwing(string name) => new AnimationClip(name).Add("Hand/*", ClipProperty.RotationZ, new Curve(
        new Keyframe(0f, 60f, Ease.Out),
        new Keyframe(0.08f, 100f, Ease.Linear),
        new Keyframe(0.62f, 100f - 720f, Ease.Out),
        new Keyframe(0.66f, 100f - 735f)));

    // The banner opens from a flat line, overshooting a little.
    static AnimationClip StartMiningAnim() => new AnimationClip("StartMiningAnim")
        .Add("", ClipProperty.Active, new Curve(new Keyframe(0, 1, Ease.Step)))
        .Add("", ClipProperty.ScaleX, new Curve(new Keyframe(0, 1)))
        .Add("", ClipProperty.ScaleY, new Curve(new Keyframe(0, 0, Ease.Back), new Keyframe(0.3f, 1)));

    // The banner folds shut within the 0.25 s the session waits for it.
    static AnimationClip OutOfTimeAnim() => new AnimationClip("OutOfTimeAnim")
        .Add("", ClipProperty.ScaleX, new Curve(new Keyframe(0, 1), new Keyframe(0.06f, 1.05f), new Keyframe(0.22f, 1)))
        .Add("", ClipProperty.ScaleY, new Curve(new Keyframe(0, 1), new Keyframe(0.06f, 1.08f, Ease.In), new Keyframe(0.22f, 0)));

    // Pops up from nothing with a little overshoot, holds, and folds away as its 2.08 s run out.
    static AnimationClip LevelUpAnim()
    {
        var pop = new Curve(
            new Keyframe(0f, 0f, Ease.Back),
            new Keyframe(0.3f, 1f, Ease.Step),
            new Keyframe(1.94f, 1f, Ease.In),
            new Keyframe(2.08f, 0f));
        return new AnimationClip(LevelUpClip)
            .Add("", ClipProperty.ScaleX, pop)
            .Add("", ClipProperty.ScaleY, pop);
    }

    static AnimationClip DarkFadeIn() => new AnimationClip("DarkFadeIn")
        .Add("", ClipProperty.Alpha, new Curve(new Keyframe(0, 0), new Keyframe(0.25f, DarkAlpha)));

    // Gone within 0.1 s: the overlay's image is switched off right after.
    static AnimationClip DarkFadeOut() => new AnimationClip("DarkFadeOut")
        .Add("", ClipProperty.Alpha, new Curve(new Keyframe(0, DarkAlpha), new Keyframe(0.1f, 0)));

    // The firework box shivers and swells while its fuse burns (0.55 s), then sits still.
    static AnimationClip Box()
    {
        var wobble = new Keyframe[9];
        for (int i = 0; i < 8; i++) wobble[i] = new Keyframe(i * 0.0625f, i % 2 == 0 ? -6f * (i + 1) / 8f : 6f * (i + 1) / 8f);
        wobble[8] = new Keyframe(0.55f, 0);
        return new AnimationClip("Box")
            .Add("", ClipProperty.RotationZ, new Curve(wobble))
            .Add("", ClipProperty.ScaleX, new Curve(new Keyframe(0, 1), new Keyframe(0.45f, 1.15f), new Keyframe(0.55f, 0.95f)))
            .Add("", ClipProperty.ScaleY, new Curve(new Keyframe(0, 1), new Keyframe(0.45f, 0.9f), new Keyframe(0.55f, 1.1f)));
    }
}
