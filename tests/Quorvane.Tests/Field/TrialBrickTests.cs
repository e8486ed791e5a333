/*
 * Checks trial artifact 0 by sending pickaxe contacts to one grown rock and reading the damage off
 * its lost HP.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

public sealed class TrialBrickTests : FieldTest
{
    const float P = 2f;

    [Fact]
    public void A_trial_brick_adds_its_heavy_hit_on_the_124th_pickaxe_hit_not_on_every_one()
    {
        SetMiningSceen.isInMiningSession = true;
        StartField(_ => new SceneObject("LocalizationScript").AddComponent<LocalizationScript>());
        Artifacts.ApplySessionTrialArtifact(0);
        var rock = GrownRock();
        // Large enough to outlast the 448 damage dealt below.
        rock.rockHP = 1e6f;

        for (int i = 0; i < 123; i++) rock.HandleContact(RockMechanics.PickaxeRightLayer, "Untagged", Vector3.Zero);
        Assert.Equal(123 * P, 1e6f - rock.rockHP, 1);
        rock.HandleContact(RockMechanics.PickaxeRightLayer, "Untagged", Vector3.Zero);

        // 124 plain hits of 2 make 248, and the heavy hit adds 200, so 448 in all.
        Assert.Equal(124 * P + 100 * P, 1e6f - rock.rockHP, 1);
        Assert.Equal(0, LocalizationScript.brickCount);
    }
}
