using Quorvane.Platform;

namespace Quorvane.Game;

/// <summary>The isometric placeholder field with the placeholder interface over it, shown until the game's screens exist.</summary>
public static class PlaceholderScene
{
    public static void Build(Scene scene)
    {
        PlaceholderField.Build(scene);
        PlaceholderUi.Build();
        PlaceholderCurrency.Build(scene);
        StartMusic();
    }

    /// <summary>The upbeat loop, so the placeholder is heard as well as seen.</summary>
    static void StartMusic()
    {
        GameSounds.Load();
        var source = new SceneObject("Music").AddComponent<AudioSource>();
        source.Clip = GameSounds.Get("Music");
        source.Loop = true;
        source.Output = new GameMixer().Music;
        source.Volume = 0.5f;
        source.Play();
    }
}
