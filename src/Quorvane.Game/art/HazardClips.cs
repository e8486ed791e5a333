namespace Quorvane.Game;

/// <summary>The hazards' clips: a meteor's and a star's fall, a mushroom's puff, a firework box's fuse.</summary>
public static class HazardClips
{
    public const string MeteorFall = "MeteorFall", StarFall = "StarFall";

    /// <summary>Registers the hazards' clips; safe to call again.</summary>
    public static void RegisterAll()
    {
        // From high up and to the side down onto the spot, landing as the meteor's 2.9 s run out.
        AnimationClips.Register(Fall(MeteorFall, 20f, 80f, 2.9f));
        AnimationClips.Register(Fall(StarFall, -30f, 110f, 1.63f));
        AnimationClips.Register(new AnimationClip(ProjectileMechanics.MushroomPuffClip)
            .Add("", ClipProperty.PositionY, new Curve(new Keyframe(0f, 0f, Ease.Out), new Keyframe(0.12f, 9f, Ease.In), new Keyframe(0.33f, 0f))));
        // The box shivers harder as its fuse burns down; its size is the hazard's to set.
        var wobble = new Keyframe[10];
        for (int i = 0; i < 9; i++) wobble[i] = new Keyframe(i * 0.06f, (i % 2 == 0 ? -1f : 1f) * (2f + i));
        wobble[9] = new Keyframe(0.55f, 0f);
        AnimationClips.Register(new AnimationClip(ProjectileMechanics.FireworkBoxClip).Add("", ClipProperty.RotationZ, new Curve(wobble)));
    }

    static AnimationClip Fall(string name, float x, float y, float seconds) => new AnimationClip(name)
        .Add("", ClipProperty.PositionX, new Curve(new Keyframe(0f, x, Ease.Linear), new Keyframe(seconds, 0f)))
        .Add("", ClipProperty.PositionY, new Curve(new Keyframe(0f, y, Ease.In), new Keyframe(seconds, 0f)));
}
