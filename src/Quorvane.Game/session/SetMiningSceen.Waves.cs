using System.Collections;

namespace Quorvane.Game;

/// <summary>The row wave: rows bounce in one after another, each laying out its share of rocks.</summary>
public partial class SetMiningSceen
{
    const float BounceHalf = 0.105f;
    static readonly Vector3 BounceLift = new(0f, 63f, 0f);
    static readonly WaitSeconds BannerShown = new(0.75f), BannerClosing = new(0.25f), BannerTimesUp = new(0.37f);
    readonly WaitSeconds rowWait = new(0f);

    /// <summary>Starts the row wave of the selected world.</summary>
    public void StartWaveAnim()
    {
        totalRocksOnScreen = 0;
        isTimeStarted = false;
        tileWaveNumber = 0;
        StartRoutine(TileWaveAnim());
    }

    IEnumerator TileWaveAnim()
    {
        SpawnProjectiles.totalCactusSpawned = 0;
        rocksLeftAdded = 0;
        int world = Worlds.levelSelected;
        var field = SessionWorlds.Of(world);
        int n = RowAmountOf(world);
        totalRowAmount = n;
        bool ending = TabScenes.endingIsPlaying;
        rowWait.Seconds = ending ? 0f : field.RowWait;
        var rows = RowsOf(world);
        for (int i = 0; i < n; i++)
        {
            if (i < rows.Length) StartRoutine(TileUpAndDown(rows[i], i, n));
            if (i == field.BannerRow && !TabScenes.endingIsPlaying) SetStartMiningTextWithBounce();
            yield return rowWait;
        }
    }

    /// <summary>One row: lays out its rocks at once, bounces, and the last row then starts the clock.</summary>
    IEnumerator TileUpAndDown(Transform row, int ownRow, int rows)
    {
        rocksToSpawn = RocksOfSession(SkillTree.totalRocksToSpawn, WorldRockCap(Worlds.levelSelected));
        // The row places under its own index, whatever single placements did to the shared row number.
        tileWaveNumber = ownRow;
        bool lastRow = ownRow == rows - 1;
        var share = ShareOfRow(rocksToSpawn, rows, lastRow, Rng.Range(0f, 1f), ref rocksLeftAdded);
        SpawnRockCount(share.Base);
        if (share.Extra > 0) SpawnRockCount(share.Extra);
        if (share.Remainder > 0) SpawnRockCount(share.Remainder);
        tileWaveNumber = ownRow + 1;

        var rest = row.LocalPosition;
        if (TabScenes.endingIsPlaying)
        {
            row.LocalPosition = rest;
        }
        else
        {
            Play("Wave");
            float t = 0f;
            while (t < BounceHalf)
            {
                t += Clock.Delta;
                row.LocalPosition = rest + BounceLift * Math.Clamp(t / BounceHalf, 0f, 1f);
                yield return null;
            }
            t = 0f;
            while (t < BounceHalf)
            {
                t += Clock.Delta;
                row.LocalPosition = rest + BounceLift * (1f - Math.Clamp(t / BounceHalf, 0f, 1f));
                yield return null;
            }
            row.LocalPosition = rest;
        }

        // Only the last row starts the clock, and only once per wave.
        if (lastRow && !isTimeStarted)
        {
            isTimeStarted = true;
            StartRoutine(StartTimer());
        }
    }

    /// <summary>The wave's rock cap of world 1..13.</summary>
    public static int WorldRockCap(int world) => world switch
    {
        1 => Worlds.totalRocks_world1, 2 => Worlds.totalRocks_world2, 3 => Worlds.totalRocks_world3,
        4 => Worlds.totalRocks_world4, 5 => Worlds.totalRocks_world5, 6 => Worlds.totalRocks_world6,
        7 => Worlds.totalRocks_world7, 8 => Worlds.totalRocks_world8, 9 => Worlds.totalRocks_world9,
        10 => Worlds.totalRocks_world10, 11 => Worlds.totalRocks_world11, 12 => Worlds.totalRocks_world12,
        13 => Worlds.totalRocks_world13, _ => 0,
    };

    /// <summary>Readies the start banner: shown but flat until its clip grows it.</summary>
    public void SetStartMiningTextWithBounce()
    {
        textFrameAnim?.SetActive(true);
        textFrameText?.Object.SetActive(true);
        if (textFrameAnim != null) textFrameAnim.Transform.LocalScale = new Vector3(1f, 0f, 0f);
        if (textFrameText != null) textFrameText.Text = "<bounce>" + LocalizationScript.startMining;
    }

    /// <summary>The banner: "start mining" as the clock starts, "time's up" as it ends, then the results.</summary>
    public IEnumerator SpawnMineOrTimesUpText(bool miningStarted)
    {
        bool ending = TabScenes.endingIsPlaying;
        if (miningStarted) Play("StartMining");
        else if (!ending)
        {
            Play("OutOfTime");
            if (textFrameText != null) textFrameText.Text = "<wave a*0.3>" + LocalizationScript.timesUp + "</wave>";
            handCollider?.SetActive(false);
        }
        if (!ending || miningStarted)
        {
            textFrameAnim?.SetActive(true);
            textFrameText?.Object.SetActive(true);
            PlayBannerClip("StartMiningAnim");
        }
        yield return BannerShown;
        if (miningStarted)
        {
            PlayBannerClip("OutOfTimeAnim");
            yield return BannerClosing;
        }
        else yield return BannerTimesUp;
        textFrameAnim?.SetActive(false);
        textFrameText?.Object.SetActive(false);
        if (!miningStarted && !TabScenes.endingIsPlaying)
        {
            if (Artifacts.setArtifactFrame) OpenFoundArtifactPopUp();
            StartResultsFrame();
            ShowTimeIsOutInterstitial();
        }
    }
}
