namespace Quorvane.Game;

/// <summary>
/// Whole-scene lookups by name, kept per scene: each walk visits every object, hidden pooled copies
/// and all, and hundreds of pooled copies ask for the same few managers at their first hand-out.
/// An object found is given back while it lives under that name in that scene; a name not found
/// is not searched for again in the same frame.
/// </summary>
public static class SceneLookup
{
    static Scene? keptFor;
    static readonly Dictionary<string, SceneObject> kept = new(StringComparer.Ordinal);
    static readonly Dictionary<string, int> missedIn = new(StringComparer.Ordinal);

    /// <summary>As <see cref="Scene.FindIncludingInactive"/>, from what was kept where it can.</summary>
    public static SceneObject? FindIncludingInactive(Scene scene, string name)
    {
        if (keptFor != scene)
        {
            kept.Clear();
            missedIn.Clear();
            keptFor = scene;
        }
        if (kept.TryGetValue(name, out var o) && SceneObject.Exists(o) && o.Name == name && o.Scene == scene) return o;
        if (missedIn.TryGetValue(name, out int frame) && frame == Clock.Frame) return null;
        o = scene.FindIncludingInactive(name);
        if (o != null)
        {
            kept[name] = o;
            missedIn.Remove(name);
        }
        else
        {
            kept.Remove(name);
            missedIn[name] = Clock.Frame;
        }
        return o;
    }
}
