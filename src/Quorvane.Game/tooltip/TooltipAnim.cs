namespace Quorvane.Game;

/// <summary>On a panel's animated frame: pops it in each time it is shown, while the tooltip animation option is on.</summary>
public sealed class TooltipAnim : Behaviour
{
    public const string OpenClip = "TooltipOpen";

    public ClipPlayer? anim;

    /// <summary>The clip played on showing.</summary>
    public string defaultClip = OpenClip;

    protected override void OnCreate() => anim = GetComponent<ClipPlayer>();

    protected override void OnEnable()
    {
        if (SettingsOptions.playTooltipAnim)
        {
            Transform.LocalRotation = Quaternion.Identity;
            anim?.Play(defaultClip);
        }
        else
        {
            // A pop cut short by a hide would otherwise leave the frame small or turned.
            anim?.Stop();
            Transform.LocalRotation = Quaternion.Identity;
            Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>0.12 s: from a little small and turned to a slight overshoot, then at rest.</summary>
    public static AnimationClip BuildOpenClip() => new AnimationClip(OpenClip)
        .Add("", ClipProperty.ScaleX, (0f, 0.9f), (0.07f, 1.03f), (0.12f, 1f))
        .Add("", ClipProperty.ScaleY, (0f, 0.9f), (0.07f, 1.03f), (0.12f, 1f))
        .Add("", ClipProperty.RotationZ, (0f, 3f), (0.12f, 0f));

    /// <summary>Registers the open clip once.</summary>
    public static void RegisterClip()
    {
        if (!AnimationClips.Contains(OpenClip)) AnimationClips.Register(BuildOpenClip());
    }
}
