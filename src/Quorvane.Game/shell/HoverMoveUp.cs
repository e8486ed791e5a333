using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// Lifts an item while hovered. The lift runs on game time, so it waits while the game is paused.
/// A challenge entry's part lifts the whole entry: its target, or its parent when none is set.
/// </summary>
public class HoverMoveUp : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public float liftHeight = 0.2f;
    public float moveDuration = 0.2f;

    /// <summary>Local position (true) or world position.</summary>
    public bool useLocalSpace = true;

    public bool isChallengeChild;
    public Transform? target;

    public Vector3 originalPos;

    Routine? move;

    Transform Lifted => isChallengeChild && target != null ? target : Transform;

    Vector3 Position
    {
        get => useLocalSpace ? Lifted.LocalPosition : Lifted.Position;
        set
        {
            var t = Lifted;
            var local = useLocalSpace || t.Parent == null ? value : t.Parent.InverseTransformPoint(value);
            UiPlace.SetLocalPosition(t, t.Object.GetComponent<UiRect>(), local);
        }
    }

    protected override void OnCreate()
    {
        if (isChallengeChild && target == null)
        {
            target = Transform.Parent;
            if (target == null)
            {
                Enabled = false;
                return;
            }
        }
        originalPos = Position;
    }

    protected override void OnEnable() => originalPos = Position;

    // Hidden while lifted, it would take the lifted place as its rest when shown again.
    protected override void OnDisable()
    {
        if (move != null && !move.IsDone) StopRoutine(move);
        Position = originalPos;
    }

    public void OnPointerEnter(PointerEvent e) => MoveTo(originalPos + new Vector3(0f, liftHeight, 0f));

    public void OnPointerExit(PointerEvent e) => MoveTo(originalPos);

    void MoveTo(Vector3 destination) => RestartRoutine(ref move, Move(destination));

    IEnumerator Move(Vector3 destination)
    {
        Vector3 start = Position;
        float elapsed = 0f;
        while (elapsed < moveDuration)
        {
            float k = Math.Clamp(elapsed / moveDuration, 0f, 1f);
            Position = start + (destination - start) * k;
            elapsed += Clock.Delta;
            yield return null;
        }
        Position = destination;
    }
}
