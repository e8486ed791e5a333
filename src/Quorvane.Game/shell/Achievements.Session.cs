namespace Quorvane.Game;

/// <summary>The achievement layer; this build has no achievements.</summary>
public partial class Achievements : Behaviour
{
    public static void CheckAch() { }
}
