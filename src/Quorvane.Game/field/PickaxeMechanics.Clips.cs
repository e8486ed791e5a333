namespace Quorvane.Game;

public partial class PickaxeMechanics
{
    /// <summary>Plays the swing clips on the pickaxe's own object.</summary>
    public ClipPlayer? swingAnim;

    partial void BindClips() => swingAnim = GetComponent<ClipPlayer>();

    partial void PlayOnAnim(string clip) => swingAnim?.Play(clip);
}
