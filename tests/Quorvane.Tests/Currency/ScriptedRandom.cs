using Quorvane.Platform;

namespace Quorvane.Tests.Currency;

/// <summary>A random stream that plays back given unit draws, then 0.5 for ever.</summary>
sealed class ScriptedRandom : IRandomSource
{
    readonly Queue<float> units;
    public ScriptedRandom(params float[] units) => this.units = new Queue<float>(units);
    public int Taken { get; private set; }
    public float NextUnit()
    {
        Taken++;
        return units.Count > 0 ? units.Dequeue() : 0.5f;
    }
    public int NextInt(int minInclusive, int maxExclusive) => minInclusive;
}
