/*
 * Polls raylib's current state on each Read and packs it into one InputFrame. A static key table,
 * built once, drives the held-key scan and, turned round, translates the codes from raylib's press
 * queue. Touch positions are remembered from one Read to the next, which is how movement and phase
 * are worked out; Read also empties the press queue, so a second call in the same frame would miss
 * those presses.
 */
using Raylib_cs;
using Quorvane.Platform;

namespace Quorvane.Desktop;

/// <summary>Reads raylib's mouse, touch and keys into one frame of engine input, with screen y up.</summary>
sealed class RaylibInput
{
    static readonly (Key Key, KeyboardKey Raw)[] Map = BuildMap();
    /// <summary>
    /// Must stay below Map: static fields initialise in textual order. A raw key listed twice in
    /// Map would make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<int, Key> ByRaw = Map.ToDictionary(m => (int)m.Raw, m => m.Key);
    /// <summary>
    /// Both sets are cleared and refilled by each Read, so a frame still holding them shows the
    /// newest keys.
    /// </summary>
    readonly HashSet<Key> keys = new(), pressed = new();
    readonly List<Touch> touches = new();
    readonly Dictionary<int, Vector2> lastTouch = new();

    static (Key, KeyboardKey)[] BuildMap()
    {
        var list = new List<(Key, KeyboardKey)>
        {
            (Key.Escape, KeyboardKey.Escape), (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter),
            (Key.Tab, KeyboardKey.Tab), (Key.Backspace, KeyboardKey.Backspace), (Key.Left, KeyboardKey.Left),
            (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up), (Key.Down, KeyboardKey.Down),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.LeftControl, KeyboardKey.LeftControl),
        };
        // Adding i works only while both enums number these keys consecutively.
        for (int i = 0; i < 26; i++) list.Add((Key.A + i, KeyboardKey.A + i));
        for (int i = 0; i < 10; i++) list.Add((Key.Alpha0 + i, KeyboardKey.Zero + i));
        for (int i = 0; i < 12; i++) list.Add((Key.F1 + i, KeyboardKey.F1 + i));
        return list.ToArray();
    }

    public InputFrame Read()
    {
        int h = Raylib.GetScreenHeight();
        var m = Raylib.GetMousePosition();
        keys.Clear();
        foreach (var (key, raw) in Map)
            if (Raylib.IsKeyDown(raw)) keys.Add(key);
        // The held state misses a key pressed and released within one frame; the press queue keeps it.
        pressed.Clear();
        // Zero means the queue is empty; keys outside the table are dropped.
        for (int raw = Raylib.GetKeyPressed(); raw != 0; raw = Raylib.GetKeyPressed())
            if (ByRaw.TryGetValue(raw, out var key)) pressed.Add(key);
        var frame = new InputFrame
        {
            Position = new Vector2(m.X, h - m.Y),
            Scroll = Raylib.GetMouseWheelMoveV(),
            Left = Raylib.IsMouseButtonDown(MouseButton.Left),
            Right = Raylib.IsMouseButtonDown(MouseButton.Right),
            Middle = Raylib.IsMouseButtonDown(MouseButton.Middle),
            Keys = keys,
            Pressed = pressed,
        };
        int count = Raylib.GetTouchPointCount();
        if (count > 0)
        {
            touches.Clear();
            for (int i = 0; i < count; i++)
            {
                int id = Raylib.GetTouchPointId(i);
                var p = Raylib.GetTouchPosition(i);
                var pos = new Vector2(p.X, h - p.Y);
                // An id without a stored position has just begun, with zero delta. In a 720-high
                // window, y going from 100 to 90 gives 620, then 630: Moved, delta +10.
                bool known = lastTouch.TryGetValue(id, out var last);
                touches.Add(new Touch
                {
                    FingerId = id,
                    Position = pos,
                    DeltaPosition = known ? pos - last : Vector2.Zero,
                    Phase = !known ? TouchPhase.Began : pos == last ? TouchPhase.Stationary : TouchPhase.Moved,
                });
                lastTouch[id] = pos;
            }
            frame.Touches = touches;
        }
        else lastTouch.Clear();
        return frame;
    }
}
