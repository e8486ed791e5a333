/*
 * Drives the field's sound manager with hand-picked call times and reads its running counts of
 * started sounds. StartField must come first, since it creates the manager. The time passed to a
 * play call only tells calls apart; voices end when Host.Advance moves the game clock.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Field;

public sealed class FieldSoundTests : FieldTest
{
    [Fact]
    public void Hits_stop_starting_while_twenty_one_shots_play_and_start_again_once_they_end()
    {
        StartField();
        // The calls are 1 ms apart because a repeat at the same time would be dropped, and the
        // clock stands still, so no voice ends in between.
        for (int i = 0; i < 30; i++) Sounds.PlaySound(1, i * 0.001f);

        Assert.Equal(OverlappingSounds.MaxVoices, Sounds.PickaxeHitStarts);
        // Fresh times, yet both are refused: the voice limit is shared by all three sounds.
        Sounds.PlaySoundRockBreaking(1, 1f);
        Sounds.PlaySwiftSound(1f);
        Assert.Equal(0, Sounds.RockBreakStarts + Sounds.SwiftStarts);

        Host.Advance(0.5f);
        Sounds.PlaySoundRockBreaking(1, 2f);
        Sounds.PlaySwiftSound(2f);
        Assert.Equal(1, Sounds.RockBreakStarts);
        Assert.Equal(1, Sounds.SwiftStarts);
    }

    [Fact]
    public void A_second_call_at_the_same_instant_starts_nothing()
    {
        StartField();
        Sounds.PlaySound(1, 3f);
        Sounds.PlaySound(2, 3f);
        // The swift sound still starts although a hit took 3 s, so each sound remembers its own
        // last time.
        Sounds.PlaySwiftSound(3f);
        Sounds.PlaySwiftSound(3f);

        Assert.Equal(1, Sounds.PickaxeHitStarts);
        Assert.Equal(1, Sounds.SwiftStarts);
        Assert.Equal(2, Sounds.PlayingVoices);
    }

    [Fact]
    public void Hits_play_at_a_pitch_between_0_94_and_1_25_and_breaks_between_0_95_and_1_05()
    {
        StartField();
        for (int i = 0; i < 15; i++)
        {
            Sounds.PlaySound(1, i + 1);
            Sounds.PlaySoundRockBreaking(1, i + 1);
            var hit = Sounds.Transform.Find("PickaxeHitSound")!.Object.GetComponent<AudioSource>()!;
            var crack = Sounds.Transform.Find("RockBreakSound")!.Object.GetComponent<AudioSource>()!;
            Assert.InRange(hit.Pitch, 0.94f, 1.25f);
            Assert.InRange(crack.Pitch, 0.95f, 1.05f);
            // Ends both voices; without it the thirty sounds of fifteen rounds would run into the
            // limit.
            Host.Advance(0.5f);
        }
        Assert.Equal(15, Sounds.PickaxeHitStarts);
    }
}
