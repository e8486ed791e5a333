namespace Quorvane.Game;

public partial class RockMechanics : ITriggerReceiver
{
    /// <summary>The rock's body: free while it is set up, frozen once it stands and when it breaks.</summary>
    public Body? rockRigidbody;

    partial void FindBody() => rockRigidbody = GetComponent<Body>();

    partial void FreeBody()
    {
        if (rockRigidbody != null) rockRigidbody.Constraints = BodyConstraints.None;
    }

    partial void FreezeBody()
    {
        if (rockRigidbody == null) return;
        rockRigidbody.Constraints = BodyConstraints.FreezeAll;
        rockRigidbody.Stop();
    }

    /// <summary>Every collider that starts touching the rock may hurt it, by its layer and tag.</summary>
    public void OnTriggerEnter(Collider other) => HandleContact(other.Layer, other.Object.Tag, other.Transform.Position);

    public void OnTriggerExit(Collider other) { }
}
