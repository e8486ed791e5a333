namespace Quorvane.Game;

/// <summary>The game's mixer: a music group and a sound-effects group, their volumes exposed in decibels.</summary>
public sealed class GameMixer
{
    public const string MusicVolume = "Music Volume", AudioVolume = "Audio Volume";

    public GameMixer()
    {
        Mixer = new AudioMixer("Game");
        Music = Mixer.AddGroup("Music", MusicVolume);
        SoundEffects = Mixer.AddGroup("SoundEffects", AudioVolume);
    }

    public AudioMixer Mixer { get; }
    public AudioMixerGroup Music { get; }
    public AudioMixerGroup SoundEffects { get; }
}
