namespace Quorvane.Game;

/// <summary>
/// The mining circle's pulsed trigger: off for most of each pickaxe interval, on for a few
/// hundredths of a second, handing a pickaxe to whatever it touches while the finger is down.
/// </summary>
public partial class CircleCollider : Behaviour
{
}
