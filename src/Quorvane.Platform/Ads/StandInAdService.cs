namespace Quorvane.Platform;

/// <summary>
/// The desktop's stand-in for rewarded videos: a placeholder panel counts down 3 real seconds,
/// then the reward is earned. One request at a time; repeats while one is pending are ignored.
/// </summary>
public sealed class StandInAdService : IAdService
{
    readonly List<AdCall> calls = new();
    Action? pending;
    double endsAt;
    int requestFrame;
    SceneObject? panel;
    Label? countdown;
    int shownSeconds = -1;

    public const float VideoSeconds = 3f;

    public IReadOnlyList<AdCall> Calls => calls;

    /// <summary>True while the placeholder video is showing.</summary>
    public bool IsShowing => pending != null;

    /// <summary>Seconds left on the placeholder's countdown.</summary>
    public float SecondsLeft => pending == null ? 0 : (float)Math.Max(0, endsAt - Clock.UnscaledTimeExact);

    public void ShowRewarded(Action onEarned)
    {
        calls.Add(AdCall.Rewarded);
        if (pending != null) return;
        pending = onEarned;
        endsAt = Clock.UnscaledTimeExact + VideoSeconds;
        requestFrame = Clock.Frame;
        ShowPanel();
    }

    public void ShowBlackInterstitial() => calls.Add(AdCall.BlackInterstitial);
    public void ShowWhiteInterstitial() => calls.Add(AdCall.WhiteInterstitial);
    public void ShowBoxAd() => calls.Add(AdCall.BoxAd);

    /// <summary>The panel that stands for the video: over everything, and it takes every click meanwhile.</summary>
    public SceneObject? Panel => panel;

    void ShowPanel()
    {
        if (Scene.Current == null) return;
        if (!SceneObject.Exists(panel) || panel!.Scene != Scene.Current)
        {
            var canvas = Ui.CreateCanvas("AdvertisementStandIn", 30000);
            panel = canvas.Object;
            var shade = Ui.CreateImage("Shade", canvas.Transform, new Color4(0, 0, 0, 0.75f));
            shade.Rect.Stretch();
            var box = Ui.CreateImage("Box", canvas.Transform, new Color4(0.16f, 0.15f, 0.22f, 1f));
            box.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(800, 400));
            var title = Ui.CreateLabel("Title", box.Transform, "Advertisement", 64);
            title.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 70), new Vector2(760, 90));
            title.Alignment = TextAlignment.Center;
            countdown = Ui.CreateLabel("Countdown", box.Transform, "", 80);
            countdown.Rect.Place(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -60), new Vector2(300, 110));
            countdown.Alignment = TextAlignment.Center;
            countdown.Color = new Color4(1f, 0.8f, 0.1f, 1f);
        }
        shownSeconds = -1;
        UpdateCountdown();
        panel.SetActive(true);
    }

    void UpdateCountdown()
    {
        int seconds = (int)MathF.Ceiling(SecondsLeft);
        if (seconds == shownSeconds || countdown == null) return;
        shownSeconds = seconds;
        countdown.Text = Digits[Math.Clamp(seconds, 0, Digits.Length - 1)];
    }

    static readonly string[] Digits = { "0", "1", "2", "3" };

    public void Tick()
    {
        if (pending == null) return;
        UpdateCountdown();
        if (Clock.Frame == requestFrame || Clock.UnscaledTimeExact < endsAt) return;
        var action = pending;
        pending = null;
        if (SceneObject.Exists(panel)) panel!.SetActive(false);
        try { action(); }
        catch (Exception e) { Log.Error("Reward action failed: " + e); }
    }
}

/// <summary>A test double: the test earns or declines the pending video by hand.</summary>
public sealed class TestAdService : IAdService
{
    readonly List<AdCall> calls = new();
    Action? pending;
    int requestFrame;
    bool earnQueued;

    public IReadOnlyList<AdCall> Calls => calls;
    public bool HasPending => pending != null;

    public void ShowRewarded(Action onEarned)
    {
        calls.Add(AdCall.Rewarded);
        if (pending != null) return;
        pending = onEarned;
        requestFrame = Clock.Frame;
    }

    public void ShowBlackInterstitial() => calls.Add(AdCall.BlackInterstitial);
    public void ShowWhiteInterstitial() => calls.Add(AdCall.WhiteInterstitial);
    public void ShowBoxAd() => calls.Add(AdCall.BoxAd);

    /// <summary>The pending video is watched to the end; its action runs at the next frame.</summary>
    public void Earn() => earnQueued = pending != null;

    /// <summary>The pending video is closed early: no reward, ever.</summary>
    public void Decline()
    {
        pending = null;
        earnQueued = false;
    }

    public void Tick()
    {
        if (!earnQueued || pending == null || Clock.Frame == requestFrame) return;
        var action = pending;
        pending = null;
        earnQueued = false;
        try { action(); }
        catch (Exception e) { Log.Error("Reward action failed: " + e); }
    }
}
