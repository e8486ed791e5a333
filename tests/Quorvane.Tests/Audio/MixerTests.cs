/*
 * Checks the two directions of the volume conversion, slider value to decibels and group level to
 * linear gain, and the clamping of stored parameters. Both directions meet at -80 dB, which stands
 * for silence.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests;

public class MixerTests
{
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(0.0001f, -80f)]
    [InlineData(0.00001f, -80f)]
    [InlineData(0f, -80f)]
    [InlineData(-1f, -80f)]
    public void Slider_values_map_to_decibels_with_a_floor_at_minus_eighty(float volume, float db)
    {
        // The scale is 20 * log10(volume): 0.5 gives -6.0206, and 0.0001 gives exactly -80, where
        // the floor takes over.
        Assert.Equal(db, Decibels.FromLinear(volume), 3);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-80f, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(float.NaN, 0f)]
    public void A_group_turns_its_level_back_into_a_linear_gain(float db, float gain)
    {
        var mixer = new GameMixer();
        Assert.True(mixer.Mixer.SetFloat(GameMixer.MusicVolume, db));
        Assert.Equal(gain, mixer.Music.Gain, 4);
        Assert.Equal(1f, mixer.SoundEffects.Gain);
    }

    [Fact]
    public void Parameters_are_read_back_clamped_and_unknown_names_change_nothing()
    {
        var mixer = new GameMixer().Mixer;
        // Log10(0) is negative infinity, which must be stored as -80 rather than kept.
        mixer.SetFloat(GameMixer.AudioVolume, 20f * MathF.Log10(0f));
        Assert.True(mixer.GetFloat(GameMixer.AudioVolume, out float db));
        Assert.Equal(-80f, db);
        Assert.False(mixer.SetFloat("Master Volume", -10f));
        Assert.False(mixer.GetFloat("Master Volume", out _));
        Assert.True(mixer.GetFloat(GameMixer.MusicVolume, out float music));
        Assert.Equal(0f, music);
    }
}
