/*
 * Builds a small scene in which one manager drives the real results frame, the artifact pop-up,
 * the sounds and the tutorials, and gives derived tests switches for what the player has unlocked.
 * StartFrameScene fills the four fields, so it must run before a test reads them. The unlock
 * helpers write only static game state, and the tests call them before the manager opens the
 * frame, because the layout and the rows shown depend on them.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Results;

/// <summary>A session manager with the real results frame and pop-up, without the field.</summary>
public abstract class ResultsFixture : GameTest
{
    protected SetMiningSceen Manager = null!;
    protected ResultsFrame Frame = null!;
    protected OverlappingSounds Sounds = null!;
    protected Tutorials TutorialsManager = null!;

    protected void StartFrameScene(Action<Scene>? more = null)
    {
        StartScene(scene =>
        {
            var canvas = Ui.CreateCanvas("ResultsCanvas", ResultsFrameScene.CanvasOrder);
            Manager = new SceneObject("SetMiningScreen").AddComponent<SetMiningSceen>();
            // The frame and the pop-up are built with the manager as an argument, so it has to
            // exist first. The double assignment makes the test look at the same frame the manager
            // drives.
            Manager.results = Frame = ResultsFrameScene.BuildFrame(canvas.Transform, Manager);
            Manager.artifactPopUp = ResultsFrameScene.BuildArtifactPopUp(canvas.Transform, Manager);
            Manager.overlappingSoundsScript = Sounds = new SceneObject("OverlappingSounds").AddComponent<OverlappingSounds>();
            Manager.tutorialsScript = TutorialsManager = TutorialsScene.Build(scene);
            // A test's extra objects come last, when the manager already has its references.
            more?.Invoke(scene);
        });
    }

    protected static void UnlockMetals(int count)
    {
        // The count includes gold, which has no switch here: 5 turns metals 2 to 5 on and 6 to 16
        // off. Writing both states lets a later call lower the count.
        SkillTree.totalMaterialRocksSpawning = count;
        for (int m = 2; m <= 16; m++) SetMetal(m, m <= count);
    }

    static void SetMetal(int m, bool on)
    {
        switch (m)
        {
            case 2: SkillTree.isSilverRocksSpawning = on; break;
            case 3: SkillTree.isCopperRocksSpawning = on; break;
            case 4: SkillTree.isSulfurRocksSpawning = on; break;
            case 5: SkillTree.isObsidianRocksSpawning = on; break;
            case 6: SkillTree.isTitaniumRocksSpawning = on; break;
            case 7: SkillTree.isRealgarRocksSpawning = on; break;
            case 8: SkillTree.isRhodoniteRocksSpawning = on; break;
            case 9: SkillTree.isMeteoriteRocksSpawning = on; break;
            case 10: SkillTree.isAmberiteRocksSpawning = on; break;
            case 11: SkillTree.isViridiumRocksSpawning = on; break;
            case 12: SkillTree.isMythrilRocksSpawning = on; break;
            case 13: SkillTree.isDigititeRocksSpawning = on; break;
            case 14: SkillTree.isMagisiteRocksSpawning = on; break;
            case 15: SkillTree.isEdeniteRocksSpawning = on; break;
            case 16: SkillTree.isPrismiteRocksSpawning = on; break;
        }
    }

    protected static void UnlockGems(int count)
    {
        SkillTree.totalGemsSpawning = count;
        SkillTree.isFirstGemUnlocked = count > 0;
        // Each gem needs a count of at least its place in this order, so 3 buys ruby, quartz and
        // amethyst, and 0 clears them all.
        SkillTree.spawnRuby_purchased = count >= 1;
        SkillTree.spawnQuartz_purchased = count >= 2;
        SkillTree.spawnAmethyst_purchased = count >= 3;
        SkillTree.spawnPeridot_purchased = count >= 4;
        SkillTree.spawnSphene_purchased = count >= 5;
        SkillTree.spawnEmerald_purchased = count >= 6;
        SkillTree.spawnFireOpal_purchased = count >= 7;
        SkillTree.spawnDiamond_purchased = count >= 8;
        SkillTree.spawnSpinel_purchased = count >= 9;
    }

    /// <summary>Coin crafting on as a player has it once the market is open.</summary>
    protected static void OpenMarket()
    {
        TabScenes.isTheMarketUnlocked = true;
        SkillTree.STU_UnlockTheMarket_IsPurchased = true;
    }
}
