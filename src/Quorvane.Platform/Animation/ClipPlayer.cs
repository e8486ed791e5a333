namespace Quorvane.Platform;

/// <summary>
/// Plays named clips on its object. <see cref="Play(string)"/> starts a clip from its beginning
/// and applies its first pose at once; the clip then advances in the late frame step (after
/// game code and routines, so a clip wins over a value the game set on the same property in
/// that frame). A held clip stops at its end with the last pose kept. On enable the default
/// clip, if any, plays from its start; on disable the clip stops where it is.
/// </summary>
public sealed class ClipPlayer : Component
{
    readonly List<AnimationClip> ownClips = new();
    readonly Dictionary<AnimationClip, Binding[]> bindings = new();
    Binding[] active = Array.Empty<Binding>();
    Transform[] rotationTargets = Array.Empty<Transform>();
    Vector3[] rotationBase = Array.Empty<Vector3>(), rotationNow = Array.Empty<Vector3>();
    int rotationCount, startFrame = -1;

    struct Binding
    {
        public ClipTrack Track;
        public Transform Target;
        public IAlphaTarget? Alpha;
        public int RotationSlot;
    }

    /// <summary>Name of the clip played whenever the player is enabled; null plays nothing.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Advance on real time instead of game time (interface motion while the game is paused).</summary>
    public bool UnscaledTime { get; set; }

    public AnimationClip? Current { get; private set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds since the current clip started.</summary>
    public float Time { get; private set; }

    /// <summary>Length of the current clip in seconds, 0 without one.</summary>
    public float Length => Current?.Length ?? 0;

    /// <summary>Adds a clip only this player knows (an object's own default clip); it is found before the registered ones.</summary>
    public void AddClip(AnimationClip clip) => ownClips.Add(clip);

    /// <summary>The clip of that name, this player's own first; null when there is none.</summary>
    public AnimationClip? FindClip(string name)
    {
        foreach (var c in ownClips) if (c.Name == name) return c;
        return AnimationClips.TryGet(name, out var g) ? g : null;
    }

    /// <summary>
    /// Binds the named clips to their targets now, so their first play allocates nothing (a pooled
    /// copy warmed at start-up). Works on an inactive object; unknown names are skipped.
    /// </summary>
    public void Prepare(params string[] names)
    {
        foreach (var name in names)
        {
            var clip = FindClip(name);
            if (clip == null) continue;
            if (!bindings.TryGetValue(clip, out var b)) bindings[clip] = b = Bind(clip);
            // Room for every turned target, so starting the clip grows nothing either.
            int turned = 0;
            foreach (var binding in b)
                if (binding.Track.Property is ClipProperty.RotationX or ClipProperty.RotationY or ClipProperty.RotationZ) turned++;
            if (turned > rotationTargets.Length) GrowRotations(turned);
        }
    }

    void GrowRotations(int n)
    {
        Array.Resize(ref rotationTargets, n);
        Array.Resize(ref rotationBase, n);
        Array.Resize(ref rotationNow, n);
    }

    /// <summary>Length of the named clip in seconds; 0 when there is no such clip.</summary>
    public float ClipLength(string name) => FindClip(name)?.Length ?? 0;

    /// <summary>Plays the named clip from its start, even when it is already playing. False, and a log line, for an unknown name.</summary>
    public bool Play(string name)
    {
        var clip = FindClip(name);
        if (clip == null)
        {
            Log.Warning("Animation clip not found: " + name);
            return false;
        }
        Play(clip);
        return true;
    }

    public void Play(AnimationClip clip)
    {
        if (!bindings.TryGetValue(clip, out var b) || Stale(b)) bindings[clip] = b = Bind(clip);
        active = b;
        Current = clip;
        Time = 0;
        IsPlaying = true;
        startFrame = Clock.Frame;
        CaptureRotations();
        Apply(0);
    }

    /// <summary>Stops advancing; the pose stays as it is.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (DefaultClip != null) Play(DefaultClip);
    }

    protected override void OnDisable() => IsPlaying = false;

    protected override void OnLateFrame()
    {
        if (!IsPlaying || Current == null) return;
        // The frame a clip starts shows its first pose.
        if (Clock.Frame == startFrame) return;
        Time += UnscaledTime ? Clock.UnscaledDelta : Clock.Delta;
        Apply(Current.WrapTime(Time));
        if (Current.Wrap == WrapMode.Hold && Time >= Current.Length) IsPlaying = false;
    }

    Binding[] Bind(AnimationClip clip)
    {
        var list = new List<Binding>();
        foreach (var track in clip.Tracks)
        {
            if (track.Path.EndsWith("/*", StringComparison.Ordinal) || track.Path == "*")
            {
                var parent = track.Path == "*" ? Transform : Transform.Find(track.Path[..^2]);
                if (parent == null) { Log.Warning(Name + ": clip " + clip.Name + " finds no " + track.Path); continue; }
                for (int i = 0; i < parent.ChildCount; i++) list.Add(MakeBinding(track, parent.GetChild(i)));
                continue;
            }
            var target = track.Path.Length == 0 ? Transform : Transform.Find(track.Path);
            if (target == null) { Log.Warning(Name + ": clip " + clip.Name + " finds no " + track.Path); continue; }
            list.Add(MakeBinding(track, target));
        }
        return list.ToArray();
    }

    // A bound target destroyed or moved away since the clip was bound: find the targets again by path.
    bool Stale(Binding[] list)
    {
        for (int i = 0; i < list.Length; i++)
        {
            var t = list[i].Target;
            if (t.Object.IsDestroyed || !t.IsChildOf(Transform)) return true;
        }
        return false;
    }

    Binding MakeBinding(ClipTrack track, Transform target) => new()
    {
        Track = track,
        Target = target,
        Alpha = track.Property == ClipProperty.Alpha ? target.Object.GetComponent<IAlphaTarget>() : null,
        RotationSlot = -1,
    };

    // Rotation tracks rebuild the Euler angles from the pose at the start of the clip, so a
    // clip turning only z never disturbs x and y, whatever way the engine reads them back.
    void CaptureRotations()
    {
        rotationCount = 0;
        for (int i = 0; i < active.Length; i++)
        {
            ref var b = ref active[i];
            if (b.Track.Property is not (ClipProperty.RotationX or ClipProperty.RotationY or ClipProperty.RotationZ)) continue;
            int slot = -1;
            for (int k = 0; k < rotationCount; k++) if (ReferenceEquals(rotationTargets[k], b.Target)) { slot = k; break; }
            if (slot < 0)
            {
                if (rotationCount == rotationTargets.Length)
                {
                    GrowRotations(Math.Max(4, rotationCount * 2));
                }
                slot = rotationCount++;
                rotationTargets[slot] = b.Target;
                rotationBase[slot] = b.Target.LocalEulerAngles;
            }
            b.RotationSlot = slot;
        }
    }

    void Apply(float t)
    {
        for (int k = 0; k < rotationCount; k++) rotationNow[k] = rotationBase[k];
        for (int i = 0; i < active.Length; i++)
        {
            ref var b = ref active[i];
            var tr = b.Target;
            if (tr.Object.IsDestroyed) continue;
            float v = b.Track.Curve.Evaluate(t);
            switch (b.Track.Property)
            {
                case ClipProperty.PositionX: { var p = tr.LocalPosition; p.X = v; tr.LocalPosition = p; break; }
                case ClipProperty.PositionY: { var p = tr.LocalPosition; p.Y = v; tr.LocalPosition = p; break; }
                case ClipProperty.PositionZ: { var p = tr.LocalPosition; p.Z = v; tr.LocalPosition = p; break; }
                case ClipProperty.ScaleX: { var s = tr.LocalScale; s.X = v; tr.LocalScale = s; break; }
                case ClipProperty.ScaleY: { var s = tr.LocalScale; s.Y = v; tr.LocalScale = s; break; }
                case ClipProperty.ScaleZ: { var s = tr.LocalScale; s.Z = v; tr.LocalScale = s; break; }
                case ClipProperty.RotationX: rotationNow[b.RotationSlot].X = v; break;
                case ClipProperty.RotationY: rotationNow[b.RotationSlot].Y = v; break;
                case ClipProperty.RotationZ: rotationNow[b.RotationSlot].Z = v; break;
                case ClipProperty.Active: tr.Object.SetActive(v >= 0.5f); break;
                case ClipProperty.Alpha: if (b.Alpha != null) b.Alpha.Alpha = v; break;
            }
        }
        for (int k = 0; k < rotationCount; k++)
            if (!rotationTargets[k].Object.IsDestroyed) rotationTargets[k].LocalEulerAngles = rotationNow[k];
    }
}
