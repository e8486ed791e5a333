/*
 * Places one extra rock through the mining screen script, if set.
 */
namespace Quorvane.Game;

public partial class RockMechanics
{
    partial void PlaceOneRock() => setMiningScreenScript?.SpawnRockCount(1);
}
