namespace Quorvane.Platform;

/// <summary>The physics slot of the frame: stepped once per frame after input, before the frame steps.</summary>
public interface IPhysicsWorld
{
    void Step(float deltaSeconds);
}
