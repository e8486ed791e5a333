/*
 * Keeps callbacks in a list and calls them from an array copy. Adding or removing edits the list
 * and marks it changed; the next invoke then renews the copy, and invokes without changes between
 * them reuse it.
 */
namespace Quorvane.Platform;

/// <summary>Listeners called in the order they were added; a listener added or removed during a call takes effect next time.</summary>
public sealed class UiEvent
{
    readonly List<Action> listeners = new();
    Action[] snapshot = Array.Empty<Action>();
    bool changed;

    public int Count => listeners.Count;
    public void AddListener(Action a) { listeners.Add(a); changed = true; }
    public void RemoveListener(Action a) { listeners.Remove(a); changed = true; }
    public void RemoveAllListeners() { listeners.Clear(); changed = true; }

    public void Invoke()
    {
        if (changed) { snapshot = listeners.ToArray(); changed = false; }
        // Held in a local because a listener may change the list and invoke again: the nested call
        // replaces the field, while this loop keeps its array.
        var s = snapshot;
        for (int i = 0; i < s.Length; i++)
        {
            // Caught per listener, so one that throws is logged and the rest still run.
            try { s[i](); }
            catch (Exception e) { Log.Error("Interface listener failed: " + e); }
        }
    }
}

/// <summary>Listeners with one argument, called in the order they were added.</summary>
public sealed class UiEvent<T>
{
    readonly List<Action<T>> listeners = new();
    Action<T>[] snapshot = Array.Empty<Action<T>>();
    bool changed;

    public int Count => listeners.Count;
    public void AddListener(Action<T> a) { listeners.Add(a); changed = true; }
    /// <summary>
    /// Removes one matching entry: a listener added twice still runs once.
    /// </summary>
    public void RemoveListener(Action<T> a) { listeners.Remove(a); changed = true; }
    public void RemoveAllListeners() { listeners.Clear(); changed = true; }

    public void Invoke(T value)
    {
        if (changed) { snapshot = listeners.ToArray(); changed = false; }
        var s = snapshot;
        for (int i = 0; i < s.Length; i++)
        {
            try { s[i](value); }
            catch (Exception e) { Log.Error("Interface listener failed: " + e); }
        }
    }
}
