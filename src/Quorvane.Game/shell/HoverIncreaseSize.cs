using System.Collections;

namespace Quorvane.Game;

/// <summary>A button that grows while hovered; while one is hovered the tree and core maps do not drag.</summary>
public partial class HoverIncreaseSize : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>The pointer is over a growing button: the tree map neither zooms nor eases meanwhile.</summary>
    public static bool isHoveringBtn;

    public float scaleMultiplier = 1.2f;
    public float scaleDuration = 0.2f;

    /// <summary>A button of the tree's own panel: hovering it leaves dragging alone.</summary>
    public bool isHoveringSkillTreeUI;

    /// <summary>A mine's purchase button; <see cref="minesNumber"/> 0 lights the gold-bar counter, 1 the ruby counter.</summary>
    public bool isMinesPurchase;
    public int minesNumber;
    public HighlightCurrency? highlightScript;

    Vector3 restScale;
    Routine? change;
    bool raisedFlag;

    protected override void OnCreate() => restScale = Transform.LocalScale;

    // Hidden or switched off while hovered, it gets no exit: the maps would never drag again.
    protected override void OnDisable()
    {
        if (raisedFlag) isHoveringBtn = false;
        raisedFlag = false;
        Transform.LocalScale = restScale;
    }

    public void OnPointerEnter(PointerEvent e)
    {
        if (!isHoveringSkillTreeUI)
        {
            isHoveringBtn = true;
            raisedFlag = true;
        }
        if (isMinesPurchase)
        {
            if (minesNumber == 0) highlightScript?.PlayHoverCoroutine(0);
            else if (minesNumber == 1) highlightScript?.PlayHoverCoroutine(32);
        }
        Change(restScale * scaleMultiplier);
    }

    public void OnPointerExit(PointerEvent e)
    {
        if (isMinesPurchase)
        {
            HighlightCurrency.hovering_goldBar = false;
            HighlightCurrency.hovering_ruby = false;
        }
        // Every growing button clears it, also one that did not raise it.
        isHoveringBtn = false;
        raisedFlag = false;
        Change(restScale);
    }

    void Change(Vector3 scale)
    {
        IEnumerator steps = ScaleChange.Run(Transform, scale, null, scaleDuration);
        RestartRoutine(ref change, steps);
    }
}
