namespace Quorvane.Game;

// The "new" marks of the artifact slots: a find shows its two, hovering its slot hides them.
public partial class Artifacts
{
    /// <summary>The "new" mark of each artifact slot in the gallery and in the showcase, by artifact index.</summary>
    public SceneObject?[] galleryExcl = new SceneObject?[ArtifactCount], showcaseExcl = new SceneObject?[ArtifactCount];

    /// <summary>Hides slot <paramref name="exclNumber"/>'s "new" mark in both views; a slot outside the lists is ignored.</summary>
    public void SetExclOff(int exclNumber)
    {
        if (exclNumber >= 0 && exclNumber < galleryExcl.Length) galleryExcl[exclNumber]?.SetActive(false);
        if (exclNumber >= 0 && exclNumber < showcaseExcl.Length) showcaseExcl[exclNumber]?.SetActive(false);
    }
}
