namespace Quorvane.Game;

/// <summary>The sound managers and the one mixer every source of the game plays through.</summary>
public static class SoundScene
{
    /// <summary>Builds "AudioManager" and "OverlappingSounds" over a fresh mixer; returns the named-sound manager.</summary>
    public static AudioManager Build(Scene scene)
    {
        GameSounds.Load();
        var mixer = new GameMixer();
        var managerObject = new SceneObject("AudioManager");
        var manager = managerObject.AddComponent<AudioManager>();
        manager.musicEffectGroup = mixer.Music;
        manager.soundEffectsGroup = mixer.SoundEffects;
        manager.sounds = AudioManager.GameTable();
        // The stored volumes reach the mixer at start, with or without the settings panel's sliders.
        managerObject.AddComponent<AudioOptionsManager>();
        new SceneObject("OverlappingSounds").AddComponent<OverlappingSounds>().soundEffectsGroup = mixer.SoundEffects;
        return manager;
    }
}
