namespace Quorvane.Platform;

/// <summary>
/// Implemented by components that want trigger contacts of the colliders on their object (and,
/// for a body, of every collider attached to it). Calls come from the physics step, after its
/// overlap pass, one contact after another; the component's own enabled flag does not stop them.
/// </summary>
public interface ITriggerReceiver
{
    /// <summary>A contact began: <paramref name="other"/> is the partner collider.</summary>
    void OnTriggerEnter(Collider other);

    /// <summary>A contact ended, because the shapes parted or one collider went off.</summary>
    void OnTriggerExit(Collider other);
}
