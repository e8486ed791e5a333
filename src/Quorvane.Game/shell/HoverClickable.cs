namespace Quorvane.Game;

/// <summary>
/// A clickable thing under the pointer: plays "HoverUI" and shows the pointing hand. The button
/// that ends a session swaps the drawn session cursor for the system one while hovered.
/// </summary>
public class HoverClickable : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>The cursor while hovered; <see cref="CursorShape.Default"/> keeps the arrow.</summary>
    public CursorShape hoverCursor = CursorShape.PointingHand;

    public bool isEndSessionBtn;

    /// <summary>The cursor picture drawn during a mining session.</summary>
    public SceneObject? normalCursor;

    public AudioManager? audioManager;

    bool showsHand;

    protected override void OnCreate()
    {
        audioManager ??= Scene.Find("AudioManager")?.GetComponent<AudioManager>();
    }

    // Hidden while hovered (its click closed its screen), it gets no exit: the hand would stay.
    protected override void OnDisable()
    {
        if (!showsHand) return;
        showsHand = false;
        Screen.Cursor = CursorShape.Default;
    }

    public void OnPointerEnter(PointerEvent e)
    {
        if (isEndSessionBtn) normalCursor?.SetActive(false);
        (audioManager ?? AudioManager.Instance)?.Play("HoverUI");
        Screen.CursorVisible = true;
        Screen.Cursor = hoverCursor;
        showsHand = true;
    }

    public void OnPointerExit(PointerEvent e)
    {
        if (isEndSessionBtn)
        {
            Screen.CursorVisible = false;
            normalCursor?.SetActive(true);
            // Outside a session the system cursor stays.
            if (!SetMiningSceen.isInMiningSession)
            {
                Screen.CursorVisible = true;
                normalCursor?.SetActive(false);
            }
        }
        Screen.Cursor = CursorShape.Default;
        showsHand = false;
    }
}
