using Quorvane.Platform;

namespace Quorvane.Tests.Engine;

/// <summary>Keys as the game reads them, from what the host saw held and what it saw pressed between two frames.</summary>
public class KeyInputTests : GameTest
{
    // One frame per letter: 'h' held, 't' tapped (pressed and let go before the frame), 'b' held and also
    // reported pressed, '.' neither. Expected per frame: held, down, up as "HDU" letters or '-'.
    [Theory]
    [InlineData("t.", "-DU,---")]
    [InlineData("tt", "-DU,-DU")]
    [InlineData("hh.", "HD-,H--,--U")]
    [InlineData("bh.", "HD-,H--,--U")]
    // Held, then let go and pressed again before the next frame: that press counts too.
    [InlineData("ht.", "HD-,-DU,---")]
    [InlineData("hth", "HD-,-DU,HD-")]
    [InlineData("hbh", "HD-,HDU,H--")]
    public void A_tap_between_two_frames_reads_as_down_and_up_in_the_next(string frames, string expected)
    {
        StartScene(_ => { });
        var seen = new List<string>();
        foreach (char f in frames)
        {
            if (f is 'h' or 'b') Host.KeyDown(Key.Escape); else Host.KeyUp(Key.Escape);
            if (f is 't' or 'b') Host.KeyTap(Key.Escape);
            Host.Step();
            seen.Add($"{(Pointer.GetKey(Key.Escape) ? 'H' : '-')}{(Pointer.GetKeyDown(Key.Escape) ? 'D' : '-')}{(Pointer.GetKeyUp(Key.Escape) ? 'U' : '-')}");
        }
        Assert.Equal(expected, string.Join(",", seen));
    }
}
