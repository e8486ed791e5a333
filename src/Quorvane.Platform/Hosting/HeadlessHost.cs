namespace Quorvane.Platform;

/// <summary>
/// A host with no window, no drawing and no sound device: a fixed frame step (1/60 s unless set)
/// and scripted pointer, touch and key input. Everything else runs the player's code path.
/// </summary>
public sealed class HeadlessHost : GameHost
{
    InputFrame input = new() { Keys = new HashSet<Key>(), Pressed = new HashSet<Key>() };

    public HeadlessHost(IPreferenceStore? store = null, IAdService? ads = null, int width = 1920, int height = 1080)
        : base(store ?? new MemoryPreferenceStore(), ads ?? new TestAdService())
    {
        SetScreenSize(width, height);
    }

    /// <summary>Seconds per frame.</summary>
    public float FrameStep { get; set; } = 1f / 60f;

    public void SetScreenSize(int width, int height)
    {
        Screen.Width = width;
        Screen.Height = height;
    }

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            RunFrame(FrameStep, input);
            // Wheel movement and taps last one frame.
            input.Scroll = Vector2.Zero;
            input.Pressed!.Clear();
            RecordScreenMode();
        }
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of frame time have passed.</summary>
    public void Advance(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / FrameStep - 1e-4f);
        Step(Math.Max(frames, 0));
    }

    /// <summary>One frame of any length (for long-frame tests).</summary>
    public void StepOnce(float seconds)
    {
        RunFrame(seconds, input);
        input.Scroll = Vector2.Zero;
        input.Pressed!.Clear();
        RecordScreenMode();
    }

    // No window to switch: a requested mode simply becomes the mode.
    static void RecordScreenMode()
    {
        if (Screen.TakeModeRequest() is bool fullScreen) Screen.FullScreen = fullScreen;
    }

    // ---- scripted input (screen pixels, origin bottom-left, y up) ----

    public void PointerAt(float x, float y) => input.Position = new Vector2(x, y);
    public void PointerDown(int button = 0) => SetButton(button, true);
    public void PointerUp(int button = 0) => SetButton(button, false);
    public void ScrollBy(float y) => input.Scroll = new Vector2(0, y);
    public void KeyDown(Key k) => input.Keys.Add(k);
    public void KeyUp(Key k) => input.Keys.Remove(k);

    /// <summary>A key pressed and released before the next frame, as a fast typist or a script does it.</summary>
    public void KeyTap(Key k) => input.Pressed!.Add(k);

    /// <summary>Sets the fingers on the screen for the following frames (null lifts them all).</summary>
    public void SetTouches(List<Touch>? touches)
    {
        input.Touches = touches;
        Pointer.TouchSupported = touches != null;
    }

    /// <summary>Moves to the point, presses for one frame, releases for one frame.</summary>
    public void Click(float x, float y, int button = 0)
    {
        PointerAt(x, y);
        Step();
        PointerDown(button);
        Step();
        PointerUp(button);
        Step();
    }

    void SetButton(int button, bool value)
    {
        switch (button)
        {
            case 0: input.Left = value; break;
            case 1: input.Right = value; break;
            default: input.Middle = value; break;
        }
    }
}
