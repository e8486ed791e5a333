using System.Collections;

namespace Quorvane.Game;

public partial class AudioManager
{
    static readonly WaitSeconds LofiDelay = new(0.05f);

    /// <summary>Both tracks always run; the lo-fi option only decides which one is heard.</summary>
    public void SetLofiMix(bool lofi)
    {
        ChangeVolume(GameSounds.Music, lofi ? 0f : MusicStartVolume);
        ChangeVolume(GameSounds.MusicLofi, lofi ? 1f : 0f);
    }

    // Shortly after start, once the saved options are in.
    IEnumerator ApplyLofiMix()
    {
        yield return LofiDelay;
        SetLofiMix(SettingsOptions.isLofiOn);
    }
}
