namespace Quorvane.Platform;

/// <summary>Kinds of advertising request, as recorded in the call log.</summary>
public enum AdCall { Rewarded, BlackInterstitial, WhiteInterstitial, BoxAd }

/// <summary>
/// The advertising service. A rewarded video's success action never runs inside the request;
/// it runs at most once, on a later frame, and only when the reward is earned. The other three
/// continue at once.
/// </summary>
public interface IAdService
{
    void ShowRewarded(Action onEarned);
    void ShowBlackInterstitial();
    void ShowWhiteInterstitial();
    void ShowBoxAd();

    /// <summary>Called by the host once per frame, before the frame steps.</summary>
    void Tick();

    /// <summary>Every request in order.</summary>
    IReadOnlyList<AdCall> Calls { get; }
}

/// <summary>The game's advertising entry point.</summary>
public static class Ads
{
    public static IAdService Service { get; set; } = new StandInAdService();

    public static void ShowRewarded(Action onEarned) => Service.ShowRewarded(onEarned);
    public static void ShowBlackInterstitial() => Service.ShowBlackInterstitial();
    public static void ShowWhiteInterstitial() => Service.ShowWhiteInterstitial();
    public static void ShowBoxAd() => Service.ShowBoxAd();
}
