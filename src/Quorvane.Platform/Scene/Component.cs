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

    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }
    protected virtual void OnStart() { }
    protected virtual void OnFrame() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnDisable() { }
    protected virtual void OnQuit() { }
    protected virtual void OnDestroyed() { }

    internal void InvokeCreate() => OnCreate();
    internal void InvokeEnable() => OnEnable();
    internal void InvokeStart() => OnStart();
    internal void InvokeFrame() => OnFrame();
    internal void InvokeLateFrame() => OnLateFrame();
    internal void InvokeDisable() => OnDisable();
    internal void InvokeQuit() => OnQuit();
    internal void InvokeDestroyed() => OnDestroyed();

    public T? GetComponent<T>() where T : class => Object.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Object.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => Object.GetComponentInParent<T>();
}
