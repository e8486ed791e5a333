Console.WriteLine("Quorvane benchmarks");
