namespace Quorvane.Game;

public partial class PickaxeMechanics
{
    /// <summary>Plays the swing clips on the pickaxe's own object.</summary>
    public ClipPlayer? swingAnim;

    partial void BindClips() => swingAnim = GetComponent<ClipPlayer>();

    partial void PlayOnAnim(string clip) => swingAnim?.Play(clip);

    /// <summary>Binds the four swing clips while the copy waits in the pool, so no swing allocates.</summary>
    public void PrepareClips() => GetComponent<ClipPlayer>()?.Prepare("SwingRight", "SwingLeft", "SwiftPickaxeRight", "SwiftPickaxeLeft");
}
