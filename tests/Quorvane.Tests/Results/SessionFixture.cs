using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Results;

/// <summary>A world-1 session as the window builds it, started through Play on the main menu.</summary>
public abstract class SessionFixture : GameTest
{
    protected SessionScene.Built built = null!;
    protected SetMiningSceen S => built.Session;

    protected void StartSession() => built = StartSessionThroughPlay();

    /// <summary>The adverts since the session began: Play's black interstitial and box ad come first.</summary>
    protected IEnumerable<AdCall> SessionAdverts() => AdsDouble.Calls.Skip(2);

    protected void RunUntilSession()
    {
        for (int i = 0; i < 600 && !SetMiningSceen.isInMiningSession; i++) Host.Step();
        Assert.True(SetMiningSceen.isInMiningSession);
    }

    /// <summary>Runs the session out until the results frame shows its two buttons.</summary>
    protected void RunUntilButtons()
    {
        var f = S.results!;
        for (int i = 0; i < 3000 && !f.QUORVANE_btn.ActiveInHierarchy; i++) Host.Step();
        Assert.True(f.QUORVANE_btn.ActiveInHierarchy);
    }
}
