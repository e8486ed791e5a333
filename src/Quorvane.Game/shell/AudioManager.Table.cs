namespace Quorvane.Game;

public partial class AudioManager
{
    // The upbeat track starts at the level the lo-fi option leaves it at; the lo-fi track starts silent.
    const float MusicStartVolume = 0.55f;

    /// <summary>
    /// The game's sound table: one record per generated named sound, the two music tracks looping.
    /// A track still rendering in the background gets its clip when ready (see <see cref="StartMusic"/>).
    /// </summary>
    public static Sounds[] GameTable()
    {
        var names = GameSounds.NamedSoundNames;
        var table = new Sounds[names.Count];
        for (int i = 0; i < table.Length; i++)
        {
            string name = names[i];
            bool music = name is GameSounds.Music or GameSounds.MusicLofi;
            table[i] = new Sounds
            {
                clipName = name,
                audioType = music ? Sounds.AudioTypes.music : Sounds.AudioTypes.soundEffect,
                audioClip = music ? GameSounds.ReadyTrack(name) : GameSounds.Get(name),
                volume = name == GameSounds.Music ? MusicStartVolume : name == GameSounds.MusicLofi ? 0f : 1f,
                Loop = music,
            };
        }
        return table;
    }
}
