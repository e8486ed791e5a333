namespace Quorvane.Bench;

/// <summary>One benchmark: runs its workload and prints its figures.</summary>
public interface IBenchmark
{
    string Name { get; }
    void Run();
}

/// <summary>A benchmark too long for the run of every benchmark: it runs only when its name is asked for.</summary>
public interface IRunWhenNamed { }
