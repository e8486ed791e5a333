/*
 * Runs a mining session from its start banner to its end. SetTimerBeginning prepares the label
 * beforehand; the routine StartTimer then waits a second, raises the session flag and adds each
 * frame's time to currentTime until it reaches the session's length. On each one-second beat it
 * calls ApplySecondEffects, which grows the chosen bonuses' totals, may start the timed routines
 * SetHalfMiningTime and SetGoldenHour, and may turn currentTime back. EndSession stops the loop
 * from outside by pushing currentTime past its end, so StartTimer's closing steps run either way.
 */
using System.Collections;

namespace Quorvane.Game;

/// <summary>The session clock: start banner, counting with its per-second effects, and the end.</summary>
public partial class SetMiningSceen
{
    public static readonly Color4 TimerWhite = new(1f, 1f, 1f, 1f);
    public static readonly Color4 TimerRed = new(1f, 0f, 0f, 1f);
    public static readonly Color4 TimerGold = new(1f, 0.92156863f, 0.015686275f, 1f);
    public const float EndingSessionSeconds = 10000f;

    static readonly WaitSeconds OneSecond = new(1f);
    readonly WaitSeconds goldenHourWait = new(0f);
    readonly TimerTextCache timerTexts = new();
    int ore15Counter, ore10Counter, xp10Counter, circle10Counter;

    /// <summary>Seconds of a session: the tree's time, the hourglass and the time potions.</summary>
    public static float SessionLength()
    {
        float length = SkillTree.miningTimer;
        if (Artifacts.hourglass_found) length += LocalizationScript.hourglassTime;
        // Potions add up per use: 30 s from the tree and two uses worth 5 s each give 40 s without
        // the hourglass.
        int potions = FieldKinds.Uses(3);
        if (potions > 0) length += TheMarket.timePotionBonusSeconds * potions;
        return length;
    }

    /// <summary>Resets the clock for the next session while the screen is covered.</summary>
    public void SetTimerBeginning()
    {
        currentTime = 0f;
        float length = SessionLength();
        timeLeft = MathF.Max(0f, length - currentTime);
        // Seconds won back can lift timeLeft above the length, hence the 5 s of spare texts: for
        // 30 s, 35 * 100 + 101 = 3601 texts reach "36:00". Beyond them Get formats the text
        // itself.
        timerTexts.Prepare(length + 5f);
        ShowTimer(timerTexts.Get(timeLeft), TimerWhite);
    }

    IEnumerator StartTimer()
    {
        StartRoutine(SpawnMineOrTimesUpText(true));
        longestMiningSession = 0;
        // The banner routine runs alongside, while the clock, the play counts and the session flag
        // wait for this second.
        yield return OneSecond;

        CountSessionOfWorld(Worlds.levelSelected);
        Achievements.CheckAch();
        Stats.miningSessions++;
        TheAnvil.SetPickaxeDamage();
        ore15Counter = ore10Counter = xp10Counter = circle10Counter = 0;
        isInMiningSession = true;
        isSessionStarting = false;
        SetMiningRewardButtonsVisible(true);
        bool touch = TouchInputAdapter.IsTouchRuntime();
        normalCursor?.SetActive(!touch);
        Screen.CursorVisible = false;
        handCollider?.SetActive(true);
        currentTime = 0f;
        // Stays fixed for the whole loop, so time won later lowers currentTime instead of raising
        // this.
        float reach = TabScenes.endingIsPlaying ? EndingSessionSeconds : SessionLength();
        timerTexts.Prepare(reach + 5f);
        float accumulator = 0f;

        while (currentTime < reach)
        {
            Color4 color;
            // The colour follows the time before this frame is added. Golden hour is tested first,
            // and while it lasts isLessThan3 keeps its value.
            if (isGoldenHourActive) color = TimerGold;
            else if (reach - currentTime < 3f)
            {
                color = TimerRed;
                if (SkillTree.STU_LessThan3Sec_IsPurchased) isLessThan3 = true;
            }
            else
            {
                color = TimerWhite;
                // Time won back can lead out of the last 3 seconds: at 28 s of 30, going back 2 s
                // leaves 4, so the flag must fall again.
                isLessThan3 = false;
            }
            float dt = Clock.Delta;
            currentTime += dt;
            timeLeft = MathF.Max(0f, reach - currentTime);
            // The ending's clock runs hidden for 10000 s: past the cached texts, writing it would make a string a frame.
            if (!TabScenes.endingIsPlaying) ShowTimer(timerTexts.Get(timeLeft), color);
            // Comes after the label, so time won back shows from the next frame. A frame of 2.5 s
            // still gives a single beat.
            if (SessionClockRules.Beat(ref accumulator, dt)) ApplySecondEffects();
            yield return null;
        }

        for (int m = 0; m <= 16; m++)
        {
            oreScript?.GiveOres(m, 0);
            oreScript?.GiveGems_ThisRound(m, 0);
        }
        // Counts the last second, which the beats can leave open because each drops its excess:
        // with 0.016 s frames a beat falls every 1.008 s, so 30 s hold 29 beats and this makes 30.
        Stats.timeSpentInMiningSession++;
        longestMiningSession++;
        if (Stats.longestMiningSession < longestMiningSession) Stats.longestMiningSession = longestMiningSession;
        ShowSystemCursor();
        // When EndSession stops the loop, no last label update happens, so the label is brought to
        // zero here.
        ShowTimer("00:00", TimerRed);
        isInMiningSession = false;
        // Nothing granted between sessions is tripled or sped up.
        isLessThan3 = false;
        isHalfMiningTime = false;
        SetMiningRewardButtonsVisible(false);
        StartRoutine(SpawnMineOrTimesUpText(false));
    }

    static void CountSessionOfWorld(int world)
    {
        switch (world)
        {
            case 1: timesPlayedWorld1++; break;
            case 2: timesPlayedWorld2++; break;
            case 3: timesPlayedWorld3++; break;
            case 4: timesPlayedWorld4++; break;
            case 5: timesPlayedWorld5++; break;
            case 6: timesPlayedWorld6++; break;
            case 7: timesPlayedWorld7++; break;
            case 8: timesPlayedWorld8++; break;
            case 9: timesPlayedWorld9++; break;
            case 10: timesPlayedWorld10++; break;
            case 11: timesPlayedWorld11++; break;
            case 12: timesPlayedWorld12++; break;
            case 13: timesPlayedSecretWord++; break;
        }
    }

    /// <summary>What one session second brings, in its fixed order.</summary>
    void ApplySecondEffects()
    {
        // Gathers the reasons to resize the circle, so that SetCircleSize runs at most once per
        // beat, after the totals have grown.
        bool refreshCircle = false;
        if (Worlds.isExansionChosen)
        {
            Worlds.expansionIncreaseTotal += Worlds.expansionIncrease;
            Stats.totalExpansionCircleSizeIncrease += Worlds.expansionIncrease;
            refreshCircle = true;
        }
        if (Worlds.isSteadyGainsChosen)
        {
            Worlds.steadyGainsMultiplierTotal += Worlds.steadyGainsMultiplier;
            Stats.totalSteadyGainsOreValueMultiplier += Worlds.steadyGainsMultiplier;
        }
        if (Worlds.isRisingPowerChosen)
        {
            Worlds.risingPowerIncreaseTotal += Worlds.risingPowerIncrease;
            Stats.totalRisingPowerDamageIncrease += Worlds.risingPowerIncrease;
            TheAnvil.SetPickaxeDamage();
        }
        // The chance is a percentage rolled on each beat, so 2 means about one beat in fifty; no
        // roll is made while a golden hour is active.
        if (Worlds.isGoldenHourChosen && !isGoldenHourActive && Rng.Range(0f, 100f) < Worlds.goldenHourChance)
        {
            Stats.goldenHourTriggers++;
            isGoldenHourActive = true;
            goldenWatch?.SetActive(true);
            StartRoutine(SetGoldenHour());
        }
        Stats.timeSpentInMiningSession++;
        // The counter moves only while the upgrade is owned, because && skips EveryNth otherwise;
        // the bonus comes at beats 15, 30 and so on.
        if (SkillTree.STU_OreMultiplierPer15Seconds_IsPurchased && SessionClockRules.EveryNth(ref ore15Counter, 15))
            SkillTree.oreMultiplier15SecTotal += SkillTree.oreMultiplier15SecAmount;
        if (SkillTree.STU_OreMultiplierPer10Seconds_IsPurchased && SessionClockRules.EveryNth(ref ore10Counter, 10))
            SkillTree.oreMultiplier10SecTotal += SkillTree.oreMultiplier10SecAmount;
        if (SkillTree.STU_XPMultiplierPer10Seconds_IsPurchased && SessionClockRules.EveryNth(ref xp10Counter, 10))
            SkillTree.xpMultiplier10SecTotal += SkillTree.xpMultiplier10SecAmount;
        if (SkillTree.STU_CircleSizeMultiplierPer10Seconds_IsPurchased)
        {
            if (SessionClockRules.EveryNth(ref circle10Counter, 10))
                SkillTree.circleSize10SecTotal += SkillTree.circleSize10SecAmount;
            refreshCircle = true;
        }
        bool crayons = FieldKinds.Uses(9) > 0;
        int chilies = FieldKinds.Uses(11);
        // Uses multiply the chance: 2 percent with three uses becomes 6.
        if (chilies > 0 && Rng.Range(0f, 100f) < TheMarket.hotChiliDoubleSpeedChance * chilies && !isHalfMiningTime)
            StartRoutine(SetHalfMiningTime());
        if (crayons || refreshCircle) TheAnvil.SetCircleSize();
        // The two rolls are independent, so one beat can win back 1, 2 or 3 s. At the first beat
        // currentTime can fall below 0, which only makes the loop run longer.
        if (SkillTree.STU_EverySecondAddSecond1_IsPurchased && Rng.Range(0f, 100f) < SkillTree.add1SecPerSecChance1) currentTime -= 1f;
        if (SkillTree.STU_EverySecondAddSecond2_IsPurchased && Rng.Range(0f, 100f) < SkillTree.add2SecPerSecChance2) currentTime -= 2f;
        longestMiningSession++;
        oreScript?.DisplayCurrentMultiplier();
    }

    static readonly WaitSeconds HalfTimeSecond = new(1f);

    IEnumerator SetHalfMiningTime()
    {
        isHalfMiningTime = true;
        yield return HalfTimeSecond;
        isHalfMiningTime = false;
    }

    IEnumerator SetGoldenHour()
    {
        // Each golden hour keeps its own wait: one still running when the next starts must not be cut short.
        yield return new WaitSeconds(Worlds.goldenHourTimer);
        isGoldenHourActive = false;
        goldenWatch?.SetActive(false);
    }

    /// <summary>
    /// Gives the pointer back after mining: the game counts as a touch game everywhere, yet on a
    /// desktop the mouse is what the player steers with, so the system cursor always comes back.
    /// </summary>
    void ShowSystemCursor()
    {
        Screen.CursorVisible = true;
        normalCursor?.SetActive(false);
    }

    /// <summary>Ends the running session at the clock's next frame (used by the ending).</summary>
    public void EndSession()
    {
        ShowSystemCursor();
        SetMiningRewardButtonsVisible(false);
        // Lies above the ending's 10000 s and so above shorter sessions too: the loop's test fails
        // when StartTimer resumes, and its closing steps follow.
        currentTime = 10001f;
    }
}
