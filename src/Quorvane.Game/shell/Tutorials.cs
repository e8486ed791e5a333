using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// Eight tutorial frames, each explaining an area the first time the player reaches it, over a
/// dark backdrop; their OK buttons close them and mark them played. A switch on the welcome frame
/// turns the tutorials off and on.
/// </summary>
public partial class Tutorials
{
    /// <summary>Pair mark: the worlds and the mastery-point frames are shown together.</summary>
    public static bool didBothWorldAndMasteryAppear;

    public const int FrameCount = 8;

    public AudioManager? audioManager;
    public SceneObject? tutorialBlackFrame;
    public SceneObject? tutFrame_firstTimelaying, tutFrame_worlds, tutFrame_masteryPoints, tutFrame_afterFirstSession;
    public SceneObject? tutFrame_pickaxes, tutFrame_theMarket, tutFrame_theMines, tutFrame_artifacts;
    public SceneObject? toggleCross, toggleCheckmark;
    public Label? toggleYesNo;

    /// <summary>OK presses counted while the pair mark is set.</summary>
    public int timesClicked;

    static readonly WaitSeconds AfterLoad = new(0.1f);
    static readonly Vector3 PairLeft = new(-384f, 0f, 0f), PairRight = new(384f, 0f, 0f);

    protected override void OnCreate() => StartRoutine(Wait());

    IEnumerator Wait()
    {
        yield return AfterLoad;
        if (!tutPlayed_firstTimelaying) TutorialPopUp(1);
        ShowSwitch();
    }

    void ShowSwitch()
    {
        bool on = shouldTutotialBlocksAppear;
        toggleCross?.SetActive(!on);
        toggleCheckmark?.SetActive(on);
        if (toggleYesNo != null) toggleYesNo.Text = on ? LocalizationScript.YES : LocalizationScript.NO;
    }

    AudioManager? Audio => audioManager ?? AudioManager.Instance;

    /// <summary>The frame of block 1..8.</summary>
    public SceneObject? Frame(int block) => block switch
    {
        1 => tutFrame_firstTimelaying,
        2 => tutFrame_worlds,
        3 => tutFrame_masteryPoints,
        4 => tutFrame_afterFirstSession,
        5 => tutFrame_pickaxes,
        6 => tutFrame_theMarket,
        7 => tutFrame_theMines,
        8 => tutFrame_artifacts,
        _ => null,
    };

    /// <summary>Shows a block's frame over the backdrop; nothing at all while tutorials are off.</summary>
    public void TutorialPopUp(int tutBlockToAppear)
    {
        if (!shouldTutotialBlocksAppear) return;
        Show(tutorialBlackFrame, "DarkFadeIn");
        if (tutBlockToAppear >= 1 && tutBlockToAppear <= FrameCount)
        {
            Show(Frame(tutBlockToAppear), null);
        }
        // The worlds and mastery frames side by side while both are due, else centred.
        if (didBothWorldAndMasteryAppear)
        {
            Place(tutFrame_worlds, PairLeft);
            Place(tutFrame_masteryPoints, PairRight);
            Show(tutFrame_worlds, null);
            Show(tutFrame_masteryPoints, null);
        }
        else
        {
            Place(tutFrame_worlds, Vector3.Zero);
            Place(tutFrame_masteryPoints, Vector3.Zero);
        }
    }

    // Shows an object and plays its clip (its default one when none is named).
    static void Show(SceneObject? o, string? clip)
    {
        if (o == null) return;
        o.SetActive(true);
        var player = o.GetComponent<ClipPlayer>();
        if (player == null) return;
        string? name = clip ?? player.DefaultClip;
        if (name != null) player.Play(name);
    }

    static void Place(SceneObject? o, Vector3 at)
    {
        if (o != null) o.Transform.LocalPosition = at;
    }

    /// <summary>A frame's OK: the frame closes and counts as played; the backdrop goes with the last frame.</summary>
    public void OkButton(int frameToSetInavtive)
    {
        Screen.Cursor = CursorShape.Default;
        Audio?.Play("UIClick1");
        if (didBothWorldAndMasteryAppear)
        {
            timesClicked++;
            if (timesClicked == 2)
            {
                tutorialBlackFrame?.SetActive(false);
                didBothWorldAndMasteryAppear = false;
            }
        }
        else tutorialBlackFrame?.SetActive(false);
        if (!MarkPlayed(frameToSetInavtive)) return;
        Frame(frameToSetInavtive)?.SetActive(false);
    }

    /// <summary>Marks block 1..8 played (its OK, or its area's first visit while tutorials are off); false for any other number.</summary>
    public static bool MarkPlayed(int block)
    {
        switch (block)
        {
            case 1: tutPlayed_firstTimelaying = true; return true;
            case 2: tutPlayed_worlds = true; return true;
            case 3: tutPlayed_masteryPoints = true; return true;
            case 4: tutPlayed_afterFirstSession = true; return true;
            case 5: tutPlayed_pickaxes = true; return true;
            case 6: tutPlayed_theMarket = true; return true;
            case 7: tutPlayed_theMines = true; return true;
            case 8: tutPlayed_artifacts = true; return true;
            default: return false;
        }
    }

    /// <summary>The tutorials switch: off marks nothing played; each area marks its own block when it comes.</summary>
    public void TutorialBlocksToggle()
    {
        if (TabScenes.playSound) Audio?.Play("Toggle");
        shouldTutotialBlocksAppear = !shouldTutotialBlocksAppear;
        ShowSwitch();
    }
}
