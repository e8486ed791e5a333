namespace Quorvane.Game;

/// <summary>The background clouds; a new session lays them out again from slot 0.</summary>
public partial class CloudMove : Behaviour
{
    public static int cloudMoved;
}
