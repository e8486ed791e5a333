namespace Quorvane.Platform;

/// <summary>
/// Runs one game: opens the scene, then advances it frame by frame in a fixed order:
/// input, advertising tick, physics step with trigger callbacks, frame steps, routine
/// resumption, late frame steps, render. Headless and desktop hosts differ only in where input,
/// frame time and drawing come from.
/// </summary>
public class GameHost : IAppBackend
{
    public GameHost(IPreferenceStore store, IAdService ads)
    {
        ResetPlatformState();
        Preferences.Store = store;
        Ads.Service = ads;
        App.Backend = this;
        Scene = new Scene();
        Scene.MakeCurrent();
        Renderer = new SceneRenderer();
        SceneRenderer.Current = Renderer;
    }

    public Scene Scene { get; }
    public SceneRenderer Renderer { get; }

    /// <summary>Drawing target; null draws nothing (headless).</summary>
    public IRenderBackend? RenderBackend { get; set; }

    /// <summary>Systems run at fixed points of the frame (the interface's event system, animation, audio).</summary>
    public List<IFrameSystem> Systems { get; } = new();

    public bool QuitRequested { get; private set; }
    public bool HasQuit { get; private set; }

    /// <summary>Builds the scene with <paramref name="build"/>, then starts it (creation, enable, start steps).</summary>
    public void Start(Action<Scene> build)
    {
        Scene.MakeCurrent();
        SceneRenderer.Current = Renderer;
        build(Scene);
        Scene.Begin();
    }

    /// <summary>Advances one frame of <paramref name="realSeconds"/> with the given input.</summary>
    public void RunFrame(float realSeconds, in InputFrame input)
    {
        Scene.MakeCurrent();
        SceneRenderer.Current = Renderer;
        Clock.Advance(realSeconds);
        Pointer.Apply(input);
        RunSystems(FramePhase.AfterInput);
        Ads.Service.Tick();
        Scene.Physics?.Step(Clock.Delta);
        Scene.RunFrameSteps();
        Scene.Routines.Resume();
        RunSystems(FramePhase.AfterRoutines);
        Scene.RunLateFrameSteps();
        RunSystems(FramePhase.BeforeRender);
        if (RenderBackend != null) Renderer.Render(RenderBackend, Camera.Main, Scene);
    }

    void RunSystems(FramePhase phase)
    {
        var list = Systems;
        for (int i = 0; i < list.Count; i++)
        {
            var s = list[i];
            if (s.Phase != phase) continue;
            try { s.Run(); }
            catch (Exception e) { Log.Error(s.GetType().Name + " failed: " + e); }
        }
    }

    /// <summary>Runs every quit step once (the quit save among them) and closes the store.</summary>
    public void Quit()
    {
        if (HasQuit) return;
        HasQuit = true;
        Scene.MakeCurrent();
        Scene.Quit();
        try { Preferences.Store.Flush(); }
        catch (Exception e) { Log.Error("Final flush of the preferences failed: " + e.Message); }
    }

    public virtual void OpenUrl(string url) => Log.Info("Open link: " + url);

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Clears every static of the engine so a new game starts from nothing.</summary>
    public static void ResetPlatformState()
    {
        Clock.Reset();
        Pointer.Reset();
        Screen.Reset();
        App.Reset();
        AudioSystem.Reset();
        Camera.Main = new Camera();
        TexturePages.Reset();
    }
}

/// <summary>Points of the frame where engine systems run.</summary>
public enum FramePhase { AfterInput, AfterRoutines, BeforeRender }

/// <summary>An engine system that runs once per frame at its phase.</summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }
    void Run();
}
