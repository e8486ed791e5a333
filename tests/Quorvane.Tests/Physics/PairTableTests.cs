/*
 * Drives a PairTable and a Dictionary with the same seeded random mix of sets and removals and
 * compares them along the way, so the dictionary acts as the model of right answers.
 */
using Quorvane.Platform;

namespace Quorvane.Tests.Physics;

public class PairTableTests
{
    // Small key ranges crowd the table, so removals shift back runs that wrap around its end.
    [Theory]
    [InlineData(40, 1)]
    [InlineData(300, 2)]
    [InlineData(5000, 3)]
    public void Keys_added_changed_and_removed_in_any_order_are_found_as_a_dictionary_finds_them(int range, int seed)
    {
        var table = new PairTable();
        var expected = new Dictionary<ulong, int>();
        var rng = new Random(seed);
        for (int step = 0; step < 20000; step++)
        {
            // Both halves are at least 1, so key 0 never occurs. A range of 40 leaves 3 × 39 = 117
            // possible keys.
            ulong key = ((ulong)(uint)rng.Next(1, 4) << 32) | (uint)rng.Next(1, range);
            if (rng.Next(3) == 0)
            {
                table.Remove(key);
                expected.Remove(key);
            }
            else
            {
                table.Set(key, step);
                expected[key] = step;
            }
            // Looks up every possible key, so removed and never-added ones are checked too. Stored
            // steps start at 0, which keeps -1 free to mean absent.
            if (step % 97 == 0)
                for (uint hi = 1; hi < 4; hi++)
                    for (uint lo = 1; lo < range; lo++)
                    {
                        ulong k = ((ulong)hi << 32) | lo;
                        Assert.Equal(expected.TryGetValue(k, out int v) ? v : -1, table.Find(k));
                    }
        }
        Assert.Equal(expected.Count, table.Count);
    }
}
