namespace Quorvane.Game;

public partial class AudioManager
{
    /// <summary>Both tracks always run; the lo-fi option only decides which one is heard.</summary>
    public void SetLofiMix(bool lofi)
    {
        ChangeVolume(GameSounds.Music, lofi ? 0f : MusicStartVolume);
        ChangeVolume(GameSounds.MusicLofi, lofi ? 1f : 0f);
    }
}
