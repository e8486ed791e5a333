/*
 * Tests how ads hand control back to the game: a rewarded video pays through a callback on a later
 * frame, while the other kinds are only logged. The first test installs its own StandInAdService;
 * the others go through AdsDouble, where the test decides whether the video is earned or declined.
 */
using Quorvane.Platform;

namespace Quorvane.Tests.Engine;

public class AdTests : GameTest
{
    [Fact]
    public void The_stand_in_video_rewards_once_on_a_later_frame_after_its_countdown()
    {
        var ads = new StandInAdService();
        Ads.Service = ads;
        StartScene(_ => { });
        int rewards = 0;
        Ads.ShowRewarded(() => rewards++);
        Assert.Equal(0, rewards);
        Assert.True(ads.IsShowing);
        Assert.True(ads.Panel!.ActiveSelf);
        // A request made while a video is showing is logged but must not pay; its 100 would stand
        // out in the counts below.
        Ads.ShowRewarded(() => rewards += 100);
        // The two advances reach 2.9 and 3.1 seconds, either side of the countdown's end. With a
        // fraction of a second left the label still reads 1.
        Host.Advance(2.9f);
        Assert.Equal(0, rewards);
        Assert.Equal("1", ads.Panel.Transform.Find("Box/Countdown")!.Object.GetComponent<Label>()!.Text);
        Host.Advance(0.2f);
        Assert.Equal(1, rewards);
        Assert.False(ads.Panel.ActiveSelf);
        Host.Advance(5f);
        Assert.Equal(1, rewards);
        Assert.Equal(new[] { AdCall.Rewarded, AdCall.Rewarded }, ads.Calls);
    }

    [Fact]
    public void Interstitials_and_box_ads_continue_at_once_and_are_logged()
    {
        StartScene(_ => { });
        Ads.ShowBlackInterstitial();
        Ads.ShowBoxAd();
        Ads.ShowWhiteInterstitial();
        Assert.Equal(new[] { AdCall.BlackInterstitial, AdCall.BoxAd, AdCall.WhiteInterstitial }, AdsDouble.Calls);
    }

    [Fact]
    public void The_test_double_earns_next_frame_and_a_declined_video_never_pays()
    {
        StartScene(_ => { });
        int rewards = 0;
        Ads.ShowRewarded(() => rewards++);
        AdsDouble.Earn();
        Assert.Equal(0, rewards);
        Host.Step();
        Assert.Equal(1, rewards);
        Ads.ShowRewarded(() => rewards++);
        AdsDouble.Decline();
        Host.Step(10);
        Assert.Equal(1, rewards);
    }
}
