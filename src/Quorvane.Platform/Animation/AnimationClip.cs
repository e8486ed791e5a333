namespace Quorvane.Platform;

/// <summary>The value a clip track drives on its object.</summary>
public enum ClipProperty
{
    PositionX, PositionY, PositionZ,
    /// <summary>Local Euler angles in degrees; the others keep the value they had when the clip started.</summary>
    RotationX, RotationY, RotationZ,
    ScaleX, ScaleY, ScaleZ,
    /// <summary>The object's active flag: on at values of 0.5 and more.</summary>
    Active,
    /// <summary>Opacity of the first <see cref="IAlphaTarget"/> on the object.</summary>
    Alpha,
}

/// <summary>
/// One track: a curve driving a property of the object at <see cref="Path"/> below the player's
/// object. "" is the player's own object, "a/b" a descendant, and "a/*" every child of "a".
/// </summary>
public sealed record ClipTrack(string Path, ClipProperty Property, Curve Curve);

/// <summary>
/// A named animation made of tracks, defined in code. With <see cref="WrapMode.Hold"/> the clip
/// ends at <see cref="Length"/> and its last pose stays; Loop and PingPong run until stopped.
/// </summary>
public sealed class AnimationClip
{
    readonly List<ClipTrack> tracks = new();
    float? length;

    public AnimationClip(string name, WrapMode wrap = WrapMode.Hold)
    {
        Name = name;
        Wrap = wrap;
    }

    public string Name { get; }
    public WrapMode Wrap { get; }
    public IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>Seconds: set explicitly, or the time of the latest key of any track.</summary>
    public float Length
    {
        get
        {
            if (length is float l) return l;
            float end = 0;
            foreach (var t in tracks) end = MathF.Max(end, t.Curve.EndTime);
            return end;
        }
        set => length = value;
    }

    /// <summary>Adds a track and returns the clip, so clips read as one expression.</summary>
    public AnimationClip Add(string path, ClipProperty property, Curve curve)
    {
        tracks.Add(new ClipTrack(path, property, curve));
        return this;
    }

    /// <summary>Adds an ease-in-out track through the given (time, value) pairs.</summary>
    public AnimationClip Add(string path, ClipProperty property, params (float Time, float Value)[] keys)
    {
        var k = new Keyframe[keys.Length];
        for (int i = 0; i < keys.Length; i++) k[i] = new Keyframe(keys[i].Time, keys[i].Value);
        return Add(path, property, new Curve(k));
    }

    /// <summary>Clip time after <paramref name="t"/> seconds of play, with the clip's wrap applied.</summary>
    public float WrapTime(float t)
    {
        float len = Length;
        if (t <= len || len <= 0) return MathF.Max(t, 0);
        switch (Wrap)
        {
            case WrapMode.Loop: return t % len;
            case WrapMode.PingPong:
                float u = t % (2 * len);
                return u > len ? 2 * len - u : u;
            default: return len;
        }
    }
}

/// <summary>The clips the game registered by name; players look names up here.</summary>
public static class AnimationClips
{
    static readonly Dictionary<string, AnimationClip> clips = new(StringComparer.Ordinal);

    /// <summary>Adds a clip, replacing any clip of the same name.</summary>
    public static void Register(AnimationClip clip) => clips[clip.Name] = clip;

    public static bool TryGet(string name, out AnimationClip clip) => clips.TryGetValue(name, out clip!);

    public static AnimationClip Get(string name) =>
        clips.TryGetValue(name, out var c) ? c : throw new KeyNotFoundException("no clip named " + name);

    public static bool Contains(string name) => clips.ContainsKey(name);

    public static int Count => clips.Count;
}
