namespace Quorvane.Game;

/// <summary>The hazards' clips: a meteor's and a star's fall, a mushroom's puff, a firework box's fuse.</summary>
public static class HazardClips
{
    public const string MeteorFall = "MeteorFall", StarFall = "StarFall";

    /// <summary>Blasts: a quick pop that fades (meteor, giga explosion) and the explosion anomaly's charge before its blast at 1.6 s.</summary>
    public const string MeteorBlast = "MeteorBlast", GigaBlast = "GigaBlast", AnomalyCharge = "ExplosionAnomalyCharge";

    /// <summary>Registers the hazards' clips; safe to call again.</summary>
    public static void RegisterAll()
    {
        // From high up and to the side down onto the spot, landing as the meteor's 2.9 s run out.
        AnimationClips.Register(Fall(MeteorFall, 20f, 80f, 2.9f));
        AnimationClips.Register(Fall(StarFall, -30f, 110f, 1.63f));
        AnimationClips.Register(new AnimationClip(ProjectileMechanics.MushroomPuffClip)
            .Add("", ClipProperty.PositionY, new Curve(new Keyframe(0f, 0f, Ease.Out), new Keyframe(0.12f, 9f, Ease.In), new Keyframe(0.33f, 0f))));
        // The cactus bobs up and leans back as it shoots.
        AnimationClips.Register(new AnimationClip(ProjectileMechanics.CactusShotClip)
            .Add("CactusIcon", ClipProperty.PositionY, new Curve(new Keyframe(0f, 0f, Ease.Out), new Keyframe(0.08f, 12f, Ease.In), new Keyframe(0.22f, 0f)))
            .Add("CactusIcon", ClipProperty.RotationZ, new Curve(new Keyframe(0f, 0f), new Keyframe(0.08f, 6f), new Keyframe(0.22f, 0f))));
        AnimationClips.Register(Blast(MeteorBlast, 0f, 0.12f, 0.5f));
        AnimationClips.Register(Blast(GigaBlast, 0f, 0.15f, 1.75f));
        AnimationClips.Register(Blast(AnomalyCharge, 1.6f, 0.12f, 2.4f));
        // The box shivers harder as its fuse burns down; its size is the hazard's to set.
        var wobble = new Keyframe[10];
        for (int i = 0; i < 9; i++) wobble[i] = new Keyframe(i * 0.06f, (i % 2 == 0 ? -1f : 1f) * (2f + i));
        wobble[9] = new Keyframe(0.55f, 0f);
        AnimationClips.Register(new AnimationClip(ProjectileMechanics.FireworkBoxClip).Add("", ClipProperty.RotationZ, new Curve(wobble)));
    }

    // A blast picture on "Picture" under the player: small and throbbing until it goes off at
    // charge seconds, then full size within pop seconds, fading out by end.
    static AnimationClip Blast(string name, float charge, float pop, float end)
    {
        var size = new List<Keyframe> { new(0f, 0.2f) };
        for (float t = 0.2f; t < charge; t += 0.2f) size.Add(new Keyframe(t, size.Count % 2 == 0 ? 0.2f : 0.32f));
        size.Add(new Keyframe(charge, 0.25f, Ease.Out));
        size.Add(new Keyframe(charge + pop, 1f));
        size.Add(new Keyframe(end, 1.12f));
        var curve = new Curve(size.ToArray());
        return new AnimationClip(name)
            .Add("", ClipProperty.ScaleX, curve)
            .Add("", ClipProperty.ScaleY, curve)
            .Add("Picture", ClipProperty.Alpha, new Curve(new Keyframe(0f, 0.9f), new Keyframe(charge + pop, 1f), new Keyframe(end, 0f, Ease.In)));
    }

    static AnimationClip Fall(string name, float x, float y, float seconds) => new AnimationClip(name)
        .Add("", ClipProperty.PositionX, new Curve(new Keyframe(0f, x, Ease.Linear), new Keyframe(seconds, 0f)))
        .Add("", ClipProperty.PositionY, new Curve(new Keyframe(0f, y, Ease.In), new Keyframe(seconds, 0f)));
}
