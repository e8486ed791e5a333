namespace Quorvane.Game;

// The "new" marks of the artifact slots; the collection's views fill the two arrays.
public partial class Artifacts
{
    /// <summary>The "new" mark of each artifact slot in the gallery and in the showcase.</summary>
    public SceneObject?[] galleryExcl = Array.Empty<SceneObject?>(), showcaseExcl = Array.Empty<SceneObject?>();

    /// <summary>Hides slot <paramref name="exclNumber"/>'s "new" mark in both views; a slot outside the arrays is ignored.</summary>
    public void SetExclOff(int exclNumber)
    {
        if (exclNumber >= 0 && exclNumber < galleryExcl.Length) galleryExcl[exclNumber]?.SetActive(false);
        if (exclNumber >= 0 && exclNumber < showcaseExcl.Length) showcaseExcl[exclNumber]?.SetActive(false);
    }
}
