/*
 * Registers the game's clips and adds a ClipPlayer before BuildPickaxe attaches PickaxeMechanics.
 */
namespace Quorvane.Game;

public static partial class FieldScene
{
    static partial void AddSwingClips(SceneObject pickaxe)
    {
        GameClips.RegisterAll();
        pickaxe.AddComponent<ClipPlayer>();
    }
}
