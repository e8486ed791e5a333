namespace Quorvane.Bench;

/// <summary>One benchmark: runs its workload and prints its figures.</summary>
public interface IBenchmark
{
    string Name { get; }
    void Run();
}
