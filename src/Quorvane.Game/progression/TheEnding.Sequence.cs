using System.Collections;

namespace Quorvane.Game;

// The ending: the chest's burst stops the session, the dark frame with the floating core shows,
// the banners and the player's statistics pop in, and the last button wipes to the world core.
public partial class TheEnding
{
    /// <summary>The ending frame's darkening and the core's rise, played as the sequence starts.</summary>
    public const string EndingDarkClip = "EndingDarkFadeIn", EndingCoreClip = "EndingCoreRise";

    // The ending frame, set in the scene.
    public SceneObject? coreEndingFrame, endingDark, endingCoreObject, circle;
    public ParticleSystem? coreEndingPArticle;
    public Label? gameBeatenText, youUnlockedText, gameCompletionTimeText, timeSpentText;
    public Label? totalMiningSessionsText, totalRocksMinedText, totalBarsCrafted, totalGemsGatheredText;
    public SceneObject? toTheWorldCoreButton;

    // The world-core pop-up after the wipe.
    public SceneObject? endingPopUp, coreTreeAnim, endingAnim;

    static readonly WaitSeconds ToFloat = new(2f), ToBanner = new(0.75f), ToUnlocked = new(1f), ToFirstRow = new(1.6f),
        ToNextRow = new(0.3f), ToButton = new(1.6f);

    Routine? endingRun, floatRun;

    // The chest bursts on any screen: its request is taken the next frame.
    void StartEnding()
    {
        RestartRoutine(ref endingRun, EndingPopUps());
        Ads.ShowWhiteInterstitial();
        Ads.ShowBoxAd();
        playEnding = false;
    }

    Label?[] SummaryLabels() => new[]
    {
        gameBeatenText, youUnlockedText, gameCompletionTimeText, timeSpentText,
        totalMiningSessionsText, totalRocksMinedText, totalBarsCrafted, totalGemsGatheredText,
    };

    /// <summary>The ending sequence: about 7.55 s from the chest's burst to the world-core button.</summary>
    public IEnumerator EndingPopUps()
    {
        CheckCoreUpgrades();
        (setMiningSceenScript ?? SetMiningSceen.instance)?.EndSession();
        foreach (var label in SummaryLabels()) label?.Object.SetActive(false);
        toTheWorldCoreButton?.SetActive(false);
        WriteSummaryTexts();
        circle?.SetActive(false);
        coreEndingFrame?.SetActive(true);
        endingDark?.GetComponent<ClipPlayer>()?.Play(EndingDarkClip);
        endingCoreObject?.SetActive(true);
        endingCoreObject?.GetComponent<ClipPlayer>()?.Play(EndingCoreClip);
        Sound("Floating");

        yield return ToFloat;
        floatCore = true;
        coreEndingPArticle?.Play();
        if (endingCoreObject != null) RestartRoutine(ref floatRun, Float(endingCoreObject.Transform));
        yield return ToBanner;
        Pop(gameBeatenText);
        yield return ToUnlocked;
        Pop(youUnlockedText);
        yield return ToFirstRow;
        Pop(gameCompletionTimeText, totalRocksMinedText);
        yield return ToNextRow;
        Pop(timeSpentText, totalBarsCrafted);
        yield return ToNextRow;
        Pop(totalGemsGatheredText, totalMiningSessionsText);
        yield return ToButton;
        toTheWorldCoreButton?.SetActive(true);
        Sound("EndingPop");
        isEndingCompleted = true;
    }

    void Pop(Label? a, Label? b = null)
    {
        a?.Object.SetActive(true);
        b?.Object.SetActive(true);
        Sound("EndingPop");
    }

    /// <summary>The eight summary texts in the current language, from the statistics of this moment.</summary>
    public void WriteSummaryTexts()
    {
        int language = LocalizationScript.NodeLanguage();
        if (language < 0) return;
        string Word(string key) => LocalizationScript.Row(key)[language];
        SetText(gameBeatenText, Word("ending.gameBeaten"));
        SetText(youUnlockedText, Word("ending.youUnlocked"));
        SetText(gameCompletionTimeText, Word("ending.completionTime") + "\n" + Stats.TimeText(Stats.totalTimePlayed));
        SetText(timeSpentText, Word("ending.timeSpent") + "\n" + Stats.TimeText(Stats.timeSpentInMiningSession));
        SetText(totalMiningSessionsText, string.Format(Word("ending.miningSessions"), Stats.miningSessions));
        SetText(totalRocksMinedText, Word("ending.rocksMined") + FormatNumbers.FormatPoints(Stats.totalRocksMined));
        SetText(totalBarsCrafted, Word("ending.barsCrafted") + FormatNumbers.FormatPoints(Stats.totalBarsCrafted));
        SetText(totalGemsGatheredText, Word("ending.gemsGathered") + FormatNumbers.FormatPoints(Stats.totalGemsReceived));
    }

    /// <summary>
    /// The core floats while <see cref="floatCore"/> is set: its scale swings between 3.95 and 4.05,
    /// it circles 13 units round where it started and rocks 5 degrees either way.
    /// </summary>
    public IEnumerator Float(Transform target)
    {
        var start = target.LocalPosition;
        float turn = target.LocalEulerAngles.Z;
        float a = Rng.Range(0f, MathF.Tau), b = Rng.Range(0f, MathF.Tau), c = Rng.Range(0f, MathF.Tau);
        while (floatCore)
        {
            float time = Clock.Time;
            float w = Math.Clamp((MathF.Sin(time + a) + 1f) / 2f, 0f, 1f);
            float s = 3.95f + (4.05f - 3.95f) * w;
            target.LocalScale = new Vector3(s, s, s);
            target.LocalPosition = new Vector3(start.X + 13f * MathF.Sin(time + b), start.Y + 13f * MathF.Cos(time + b), start.Z);
            var e = target.LocalEulerAngles;
            target.LocalRotation = Transform.FromEuler(e.X, e.Y, turn + 5f * MathF.Sin(time + c));
            yield return null;
        }
    }

    /// <summary>The ending's last button: the music back and a wipe to the world core.</summary>
    public void ToTheWorldCoreBTN()
    {
        if (Transitions.IsBusy) return;
        Audio?.Stop("Floating");
        Ads.ShowBlackInterstitial();
        var session = setMiningSceenScript ?? SetMiningSceen.instance;
        if (SettingsOptions.isLofiOn) session?.SoundVolumeSet("MusicLofi", false, 1f, 0f, 1.5f, false);
        else session?.SoundVolumeSet("Music", false, 0.6f, 0f, 1.1f, false);
        skillTreeCircle?.SetActive(false);
        coreCircle?.SetActive(true);
        SetTabTitle(LocalizationScript.worldCore);
        allGems?.SetActive(true);
        skillTreeBarRewardButton?.SetActive(false);
        pressedToTheWorldCore = true;
        (transitionsScript ?? Transitions.Instance)?.StartTransition(true);
    }

    /// <summary>The world-core pop-up's OK.</summary>
    public void OkCorePopUp()
    {
        Screen.Cursor = CursorShape.Default;
        HoverIncreaseSize.isHoveringBtn = false;
        Transitions.isInCorePopUp = false;
        Sound("UIClick1");
        endingPopUp?.SetActive(false);
        coreTreeAnim?.SetActive(false);
        endingAnim?.SetActive(false);
    }

    public void ShowEndingInterstitial()
    {
        Ads.ShowWhiteInterstitial();
        Ads.ShowBoxAd();
    }
}
