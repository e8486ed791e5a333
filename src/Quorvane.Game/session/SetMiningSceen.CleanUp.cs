using System.Collections;

namespace Quorvane.Game;

/// <summary>Between sessions: the field swept back into the pool, a fresh timer, fades and screenshots.</summary>
public partial class SetMiningSceen
{
    readonly List<SceneObject> sweep = new();

    /// <summary>Puts every field object back into its pool while the screen is covered.</summary>
    public void ReturnObjectsToPool()
    {
        isGoldenHourActive = false;
        goldenWatch?.SetActive(false);
        // Nothing granted between sessions is tripled or sped up.
        isLessThan3 = false;
        isHalfMiningTime = false;
        // The cursor is hidden only while the clock runs; a session cut short must not keep it hidden.
        ShowSystemCursor();
        // The poison-mushroom total joins the reset here once the hazards declare it.
        SpawnProjectiles.totalDarkClouds = 1;
        SpawnProjectiles.totalEels = 1;
        rocksMinedThisRound = 0;
        HideResultsFrame();
        var pool = ObjectPool.instance;
        if (pool == null) return;
        Sweep("GemStuck", pool, pool.GemStuckRockKind, toRockParent: true);
        Sweep("Rock", pool, pool.RockKind, toRockParent: true);
        SpawnProjectiles.barrelCount = 0;
        Sweep("ToxicBarrel", pool, pool.ToxicBarrelKind);
        Sweep("Cactus", pool, pool.CactusKind);
        Sweep("CactusSpike", pool, pool.CactusSpikeKind);
        Sweep("DarkCloud", pool, pool.DarkCloudKind);
        Sweep("Eel", pool, pool.UnderwaterObjectKind);
        SpawnProjectiles.mushroomCount = 0;
        Sweep("MushroomPosion", pool, pool.PoisonMushroomKind);
        SpawnProjectiles.moneyBagsCount = 0;
        Sweep("Bag", pool, pool.TreasureBagKind);
        SpawnProjectiles.iceBlocksCount = 0;
        Sweep("IceBlockObject", pool, pool.IceBlockKind);
        SpawnProjectiles.fireworkboxCount = 0;
        Sweep("FireworkBox", pool, pool.FireworkBoxKind);
        Sweep("Star", pool, pool.FallingStarKind);
        Sweep("ChessPiece", pool, pool.ChessPiecesKind);
        SpawnProjectiles.glitchyRockCount = 0;
        Sweep("GlitchyRock", pool, pool.GlitchyRockKind);
        Sweep("SnakeEye", pool, pool.SnakeEyeKind);
        Sweep("Halo", pool, pool.HaloKind);
        Sweep("Molotove", pool, pool.MolotovKind);
        Sweep("FlameAnomaly", pool, pool.FireAnomalyKind);
    }

    // Rocks and their gem markers go back under the common rock parent before they wait in the pool.
    void Sweep(string tag, ObjectPool pool, PoolKind kind, bool toRockParent = false)
    {
        sweep.Clear();
        Scene.FindAllWithTag(tag, sweep);
        for (int i = 0; i < sweep.Count; i++)
        {
            if (toRockParent && originalRockParent != null) sweep[i].Transform.SetParent(originalRockParent, keepWorld: true);
            pool.Return(kind, sweep[i]);
        }
        sweep.Clear();
    }

    /// <summary>Fresh offers and a timer label at the full session length ("30:00", "09:00").</summary>
    public void SetNewSession()
    {
        ResetSessionOffers();
        SetMiningRewardButtonsVisible(true);
        CloudMove.cloudMoved = 0;
        ShowTimer(NewSessionTimerText(SkillTree.miningTimer), TimerWhite);
    }

    /// <summary>The label of a session of <paramref name="seconds"/> whole seconds: "0" in front below 10, then ":00".</summary>
    public static string NewSessionTimerText(int seconds)
    {
        string whole = seconds.ToString("F0", System.Globalization.CultureInfo.InvariantCulture);
        return (seconds < 10 ? "0" : "") + whole + ":00";
    }

    /// <summary>Fades a sound's volume in real time; turned down it goes from start to end, else from end to start.</summary>
    public void SoundVolumeSet(string name, bool turnDown, float startVolume, float endVolume, float fadeTime, bool stopMusic) =>
        StartRoutine(SongVolume(name, turnDown, startVolume, endVolume, fadeTime, stopMusic));

    public IEnumerator SongVolume(string name, bool turnDown, float startVolume, float endVolume, float fadeTime, bool stopMusic)
    {
        float from = turnDown ? startVolume : endVolume;
        float to = turnDown ? endVolume : startVolume;
        float t = 0f;
        while (t < fadeTime)
        {
            t += Clock.UnscaledDelta;
            AudioManager.Instance?.ChangeVolume(name, from + (to - from) * Math.Clamp(t / fadeTime, 0f, 1f));
            yield return null;
        }
        AudioManager.Instance?.ChangeVolume(name, to);
        if (stopMusic) AudioManager.Instance?.Stop(name);
    }

    /// <summary>
    /// Writes what the screen shows to a PNG file. It receives the full path of the file, whose folder
    /// already exists; the host that draws sets it. Left unset (headless), no picture is written.
    /// </summary>
    public static Action<string>? CaptureScreen;

    /// <summary>Saves the screen as "Screenshots/Screenshot_yyyy-MM-dd_HH-mm-ss.png" in the data folder. Returns the path.</summary>
    public string TakeScreenshot()
    {
        string folder = Path.Combine(App.DataFolder, "Screenshots");
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, ScreenshotFileName(DateTime.Now));
        CaptureScreen?.Invoke(path);
        Log.Info("Screenshot saved to: " + path);
        return path;
    }

    public static string ScreenshotFileName(DateTime localTime) =>
        "Screenshot_" + localTime.ToString("yyyy-MM-dd_HH-mm-ss", System.Globalization.CultureInfo.InvariantCulture) + ".png";
}
