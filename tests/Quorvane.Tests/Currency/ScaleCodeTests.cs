/*
 * Checks the code that packs an index from 1 to 16 into a pop-up's scale and reads it back,
 * including values on and outside the edges.
 */
using Quorvane.Game;

namespace Quorvane.Tests.Currency;

public sealed class ScaleCodeTests
{
    public static TheoryData<int> Indexes()
    {
        var data = new TheoryData<int>();
        for (int i = 1; i <= 16; i++) data.Add(i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Indexes))]
    public void Every_index_survives_encode_and_decode(int index)
    {
        var scale = MoveOreMechanics.ScaleFor(index);
        Assert.Equal(scale.X, scale.Y);
        Assert.Equal(0f, scale.Z);
        // Index 1 gives 0.25 and index 16 gives 1.75; four decimals allow for float rounding.
        Assert.Equal(0.25f + 0.10f * (index - 1), scale.X, 4);
        Assert.Equal(index, MoveOreMechanics.DecodeScale(scale.X));
    }

    [Theory]
    [InlineData(1.05f, 9)]
    [InlineData(0.25f, 1)]
    [InlineData(0.2f, 0)]
    [InlineData(0.2001f, 1)]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    [InlineData(1.8f, 16)]
    [InlineData(1.0f, 8)]
    public void Decode_takes_the_highest_edge_strictly_exceeded(float x, int expected)
    {
        // An edge belongs to the lower index: 1.0 is still 8, while 1.05 is 9.
        Assert.Equal(expected, MoveOreMechanics.DecodeScale(x));
    }
}
