namespace Quorvane.Game;

/// <summary>A background meteor: each time it appears it takes a random size.</summary>
public class MeteorBG : Behaviour
{
    protected override void OnEnable()
    {
        float s = Rng.Range(2f, 4f);
        Transform.LocalScale = new Vector3(s, s, 0f);
    }
}
