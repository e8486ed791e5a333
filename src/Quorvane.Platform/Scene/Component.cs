namespace Quorvane.Platform;

/// <summary>
/// A part of a scene object with its own enabled flag and lifecycle steps:
/// creation (once, at first activation), enable, start (once, before its first frame step),
/// frame, late frame, disable, quit and destroy.
/// </summary>
public abstract class Component
{
    internal SceneObject? owner;
    bool enabled = true;
    internal bool created, started, enableNotified, startQueued;
    internal int frameSlot = -1, lateSlot = -1;

    public SceneObject Object => owner ?? throw new InvalidOperationException("component is not attached");
    public Transform Transform => Object.Transform;
    public string Name => Object.Name;
    public Scene Scene => Object.Scene;

    /// <summary>Switching this runs the enable or disable step when the object is active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            owner?.Scene.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && owner != null && owner.ActiveInHierarchy;

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnFrame() { }
    protected internal virtual void OnLateFrame() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnQuit() { }
    protected internal virtual void OnDestroyed() { }

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Object.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => Object.GetComponentInParent<T>();
}
