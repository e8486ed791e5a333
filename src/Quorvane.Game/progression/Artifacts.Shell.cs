namespace Quorvane.Game;

// What the circle wipe calls on the artifact collection; the artifacts fill it in.
public partial class Artifacts
{
    /// <summary>The collection's part of the full reset; the artifacts fill this in.</summary>
    public void ResetArtifacts() { }
}
