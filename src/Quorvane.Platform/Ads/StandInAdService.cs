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
    }

    public void ShowBlackInterstitial() => calls.Add(AdCall.BlackInterstitial);
    public void ShowWhiteInterstitial() => calls.Add(AdCall.WhiteInterstitial);
    public void ShowBoxAd() => calls.Add(AdCall.BoxAd);

    public void Tick()
    {
        if (pending == null || Clock.Frame == requestFrame || Clock.UnscaledTimeExact < endsAt) return;
        var action = pending;
        pending = null;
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
