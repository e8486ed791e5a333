namespace Quorvane.Game;

/// <summary>
/// One pointer for the whole game: the first finger when one is down, else the mouse with its left
/// button. Positions are screen pixels, y up. The mining pointer sits above the finger so the finger
/// does not hide the circle.
/// </summary>
public static class TouchInputAdapter
{
    public const float MiningPointerOffsetScreenRatio = 0.24f;
    public const float MiningPointerOffsetMinPixels = 240f;
    public const float MiningPointerOffsetMaxPixels = 440f;

    public static bool IsTouchRuntime() => MobileScript.IsMobileRuntime();

    public static bool ShouldOffsetMiningPointer() => IsTouchRuntime() || Pointer.TouchCount > 0;

    /// <summary>How far above the finger the mining circle sits on a screen <paramref name="screenHeight"/> px high.</summary>
    public static float MiningPointerRaise(float screenHeight) =>
        Math.Clamp(MiningPointerOffsetScreenRatio * screenHeight, MiningPointerOffsetMinPixels, MiningPointerOffsetMaxPixels);

    /// <summary>The finger's position, or the mouse position while its left button is held.</summary>
    public static bool TryGetPrimaryPointerPosition(out Vector2 position)
    {
        if (Pointer.TouchCount > 0)
        {
            position = Pointer.GetTouch(0).Position;
            return true;
        }
        position = Pointer.Position;
        return Pointer.GetButton(0);
    }

    /// <summary>
    /// The raise for a pointer at height <paramref name="y"/>: the full raise, except in a band as high
    /// as the raise at the screen's bottom, where it shrinks smoothly so that the bottom edge reaches
    /// <paramref name="floor"/> (screen y of the field's lowest rock). A floor the full raise reaches
    /// leaves the full raise everywhere.
    /// </summary>
    public static float MiningPointerRaise(float y, float screenHeight, float floor)
    {
        float full = MiningPointerRaise(screenHeight);
        float atEdge = Math.Clamp(floor, 0f, full);
        if (y >= full || atEdge >= full) return full;
        float t = Math.Max(y, 0f) / full;
        return atEdge + (full - atEdge) * t * t * (3f - 2f * t);
    }

    /// <summary>The primary position raised for mining and kept on the screen.</summary>
    public static bool TryGetMiningPointerPosition(out Vector2 position) =>
        TryGetMiningPointerPosition(out position, float.PositiveInfinity);

    /// <summary>As <see cref="TryGetMiningPointerPosition(out Vector2)"/>, with the raise brought down near the bottom so the pointer reaches <paramref name="floor"/>.</summary>
    public static bool TryGetMiningPointerPosition(out Vector2 position, float floor)
    {
        if (!TryGetPrimaryPointerPosition(out position)) return false;
        position = RaiseForMining(position, Screen.Width, Screen.Height, ShouldOffsetMiningPointer(), floor);
        return true;
    }

    /// <summary>The mining point of a pointer at <paramref name="p"/> on a screen of the given size.</summary>
    public static Vector2 RaiseForMining(Vector2 p, float width, float height, bool raise, float floor = float.PositiveInfinity)
    {
        float y = raise ? p.Y + MiningPointerRaise(p.Y, height, floor) : p.Y;
        return new Vector2(Math.Clamp(p.X, 0f, width), Math.Clamp(y, 0f, height));
    }

    public static bool PrimaryPointerDown()
    {
        if (Pointer.TouchCount > 0) return Pointer.GetTouch(0).Phase == TouchPhase.Began;
        return Pointer.GetButtonDown(0);
    }

    public static bool PrimaryPointerHeld()
    {
        if (Pointer.TouchCount > 0)
        {
            var phase = Pointer.GetTouch(0).Phase;
            return phase == TouchPhase.Began || phase == TouchPhase.Moved || phase == TouchPhase.Stationary;
        }
        return Pointer.GetButton(0);
    }

    public static bool PrimaryPointerUp()
    {
        if (Pointer.TouchCount > 0)
        {
            var phase = Pointer.GetTouch(0).Phase;
            return phase == TouchPhase.Ended || phase == TouchPhase.Canceled;
        }
        return Pointer.GetButtonUp(0);
    }

    /// <summary>This frame's pinch as a share of the screen's larger side, else the wheel × 0.1.</summary>
    public static float GetZoomDelta()
    {
        if (Pointer.TouchCount >= 2)
        {
            var a = Pointer.GetTouch(0);
            var b = Pointer.GetTouch(1);
            float before = Vector2.Distance(a.Position - a.DeltaPosition, b.Position - b.DeltaPosition);
            if (before > 0.01f)
                return (Vector2.Distance(a.Position, b.Position) - before) / MathF.Max(Screen.Width, Screen.Height);
        }
        return Pointer.Scroll.Y * 0.1f;
    }

    /// <summary>The device's back button (Escape) went down this frame.</summary>
    public static bool BackRequested() => Pointer.GetKeyDown(Key.Escape);
}
