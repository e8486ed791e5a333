namespace Quorvane.Game;

/// <summary>
/// The effects and music volumes the player chose: kept in the preferences, applied to the
/// mixer in decibels at start and on every change.
/// </summary>
public partial class AudioOptionsManager : Behaviour
{
    public const string SaveAudioKey = "saveAudio", SaveMusicKey = "saveMusic";

    /// <summary>Where a volume slider bottoms out: -80 dB, silence.</summary>
    public const float MinVolume = 0.0001f;

    const float DefaultVolume = 0.5f;

    /// <summary>The linear effects and music volumes the mixer levels come from.</summary>
    public static float soundEffectolume, musicVolume;

    /// <summary>The last value of each slider, for unmuting.</summary>
    public float audioValue, musicValue;

    /// <summary>The settings panel's effects and music sliders, 0.0001 to 1.</summary>
    public Slider? audioSlider, musicSlider;

    // After every creation step, so the manager is there to take the levels. The sliders show the
    // stored values; the handlers run for both, even when a slider already showed its value.
    protected override void OnStart()
    {
        float effects = Stored(SaveAudioKey), music = Stored(SaveMusicKey);
        audioSlider?.SetValueWithoutNotify(effects);
        musicSlider?.SetValueWithoutNotify(music);
        OnAudioSliderValueChange(effects);
        OnMusicSliderValueChance(music);
    }

    /// <summary>The effects volume changed: kept, saved and applied at once.</summary>
    public void OnAudioSliderValueChange(float value)
    {
        soundEffectolume = value;
        Preferences.SetFloat(SaveAudioKey, value);
        AudioManager.Instance?.UpdateMixerVolume();
        audioValue = value;
    }

    /// <summary>The music volume changed: kept, saved and applied at once.</summary>
    public void OnMusicSliderValueChance(float value)
    {
        musicVolume = value;
        Preferences.SetFloat(SaveMusicKey, value);
        AudioManager.Instance?.UpdateMixerVolume();
        musicValue = value;
    }

    /// <summary>Puts both volumes back to the last slider values.</summary>
    public void UnmuteAudio()
    {
        soundEffectolume = audioValue;
        musicVolume = musicValue;
        AudioManager.Instance?.UpdateMixerVolume();
    }

    // A slider shows only values within its range; a NaN (a damaged file) would pass a clamp.
    static float Stored(string key)
    {
        float v = Preferences.HasKey(key) ? Preferences.GetFloat(key, DefaultVolume) : DefaultVolume;
        return Math.Clamp(float.IsNaN(v) ? DefaultVolume : v, MinVolume, 1f);
    }
}
