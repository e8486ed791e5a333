using Quorvane.Game;

namespace Quorvane.Tests.Results;

/// <summary>A world-1 session as the window builds it: field, session, results frame and the start.</summary>
public abstract class SessionFixture : GameTest
{
    protected SessionScene.Built built = null!;
    protected SetMiningSceen S => built.Session;

    protected void StartSession()
    {
        StartScene(scene =>
        {
            FieldScene.Build(scene);
            built = SessionScene.Build(scene);
            ResultsFrameScene.Build(scene, built);
            DevSessionStart.Add(built.Session);
        });
    }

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
