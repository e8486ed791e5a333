namespace Quorvane.Platform;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>One finger on a touch screen, in screen pixels with y up.</summary>
public struct Touch
{
    public int FingerId;
    public Vector2 Position;
    public Vector2 DeltaPosition;
    public TouchPhase Phase;
}

/// <summary>Keys the game reads.</summary>
public enum Key
{
    None, Escape, Space, Enter, Tab, Backspace, Left, Right, Up, Down,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    LeftShift, LeftControl,
}

/// <summary>
/// Pointer, touch and key state of the current frame, filled by the host before any step runs.
/// Positions are screen pixels, origin bottom-left, y up.
/// </summary>
public static class Pointer
{
    const int Buttons = 3;
    static readonly bool[] held = new bool[Buttons], down = new bool[Buttons], up = new bool[Buttons];
    static readonly HashSet<Key> keysHeld = new(), keysDown = new(), keysUp = new();
    static readonly List<Touch> touches = new();

    public static Vector2 Position { get; private set; }
    public static Vector2 Delta { get; private set; }

    /// <summary>Wheel movement this frame (y: positive away from the player).</summary>
    public static Vector2 Scroll { get; private set; }

    /// <summary>True on a device whose pointer is a finger.</summary>
    public static bool TouchSupported { get; internal set; }

    public static bool GetButton(int button) => (uint)button < Buttons && held[button];
    public static bool GetButtonDown(int button) => (uint)button < Buttons && down[button];
    public static bool GetButtonUp(int button) => (uint)button < Buttons && up[button];

    public static int TouchCount => touches.Count;
    public static Touch GetTouch(int index) => touches[index];

    public static bool GetKey(Key k) => keysHeld.Contains(k);
    public static bool GetKeyDown(Key k) => keysDown.Contains(k);
    public static bool GetKeyUp(Key k) => keysUp.Contains(k);

    /// <summary>Applies one frame of raw input: what is held now, compared with the last frame.</summary>
    internal static void Apply(in InputFrame f)
    {
        Delta = f.Position - Position;
        Position = f.Position;
        Scroll = f.Scroll;
        for (int i = 0; i < Buttons; i++)
        {
            bool now = f.Button(i);
            down[i] = now && !held[i];
            up[i] = !now && held[i];
            held[i] = now;
        }
        keysDown.Clear(); keysUp.Clear();
        foreach (var k in f.Keys) if (!keysHeld.Contains(k)) keysDown.Add(k);
        foreach (var k in keysHeld) if (!f.Keys.Contains(k)) keysUp.Add(k);
        // A key pressed and let go between two frames is down and up in this one; so is a key held
        // last frame and pressed again since, which it was let go to be.
        if (f.Pressed != null)
            foreach (var k in f.Pressed)
                if (keysHeld.Contains(k) || !f.Keys.Contains(k)) { keysDown.Add(k); keysUp.Add(k); }
        keysHeld.Clear();
        foreach (var k in f.Keys) keysHeld.Add(k);
        touches.Clear();
        if (f.Touches != null) touches.AddRange(f.Touches);
    }

    internal static void Reset()
    {
        Position = Delta = Scroll = Vector2.Zero;
        Array.Clear(held); Array.Clear(down); Array.Clear(up);
        keysHeld.Clear(); keysDown.Clear(); keysUp.Clear();
        touches.Clear();
        TouchSupported = false;
    }
}

/// <summary>Raw input of one frame as a host reads it.</summary>
public struct InputFrame
{
    public Vector2 Position;
    public Vector2 Scroll;
    public bool Left, Right, Middle;
    public HashSet<Key> Keys;

    /// <summary>Keys pressed since the last frame, held now or not: a quick tap shows here alone.</summary>
    public HashSet<Key>? Pressed;
    public List<Touch>? Touches;

    public readonly bool Button(int i) => i switch { 0 => Left, 1 => Right, 2 => Middle, _ => false };
}
