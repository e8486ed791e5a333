namespace Quorvane.Platform;

/// <summary>
/// A recipe for an object kind: templates live outside the scene and are never found by lookups.
/// A copy gets the template's name and, unless asked otherwise, its active state.
/// </summary>
public sealed class Template
{
    readonly Action<SceneObject> build;

    public Template(string name, Action<SceneObject> build, bool active = true)
    {
        Name = name;
        this.build = build;
        Active = active;
    }

    public string Name { get; }

    /// <summary>Active state of a fresh copy.</summary>
    public bool Active { get; }

    /// <summary>
    /// Builds a copy in the current scene. The copy is built while inactive, so no step runs
    /// before it is complete; then it takes <paramref name="active"/> (default: the template's state).
    /// </summary>
    public SceneObject Instantiate(Transform? parent = null, bool? active = null)
    {
        var o = new SceneObject(Name, Scene.Current, parent, active: false);
        build(o);
        if (active ?? Active) o.SetActive(true);
        return o;
    }
}
