/*
 * Picks what this process does from its arguments. A leading switch with enough operands hands
 * over to a child mode, whose result becomes the exit code. Otherwise reflection finds the
 * benchmarks, and the chosen ones run in ordinal name order.
 */
using System.Reflection;
using Quorvane.Bench;

if (args.Length >= 3 && args[0] == "--first-use")
    return SaveBench.FirstUse(args[1], args[2] == "warm");
if (args.Length >= 2 && args[0] == "--memory-child")
    return MemoryBench.Child(int.Parse(args[1]));
if (args.Length >= 2 && args[0] == "--store-torture")
    return StoreTorture.Run(args[1], int.Parse(args[2]));

// Runs every benchmark (but the whole-game runs), or those whose name contains an argument: dotnet run -c Release -- physics
var all = typeof(IBenchmark).Assembly.GetTypes()
    .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && !t.IsAbstract && !t.IsInterface)
    .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
    .OrderBy(b => b.Name, StringComparer.Ordinal)
    .ToList();
// Matching ignores case and accepts any part of a name, so "econ" is enough to run economy despite
// its IRunWhenNamed mark.
var chosen = args.Length == 0 ? all.Where(b => b is not IRunWhenNamed).ToList() : all.Where(b => args.Any(a => b.Name.Contains(a, StringComparison.OrdinalIgnoreCase))).ToList();
Console.WriteLine($"Quorvane benchmarks ({(System.Runtime.GCSettings.IsServerGC ? "server" : "workstation")} GC, {Environment.ProcessorCount} cores)");
foreach (var b in chosen)
{
    Console.WriteLine($"== {b.Name}");
    b.Run();
}
return 0;
