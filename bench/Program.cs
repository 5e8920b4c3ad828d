using PetCart.Bench;

var benchmarks = typeof(IBenchmark).Assembly.GetTypes()
    .Where(t => typeof(IBenchmark).IsAssignableFrom(t) && t is { IsInterface: false, IsAbstract: false })
    .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
    .OrderBy(b => b.Name, StringComparer.Ordinal)
    .ToList();

if (args.Length == 0 || benchmarks.All(b => b.Name != args[0]))
{
    Console.WriteLine("usage: bench NAME [options]; NAME is one of: " + string.Join(", ", benchmarks.Select(b => b.Name)));
    return args.Length == 0 ? 0 : 2;
}

// A benchmark that throws has no summary line; it says so, and the exit code tells CI it failed.
try
{
    return benchmarks.First(b => b.Name == args[0]).Run(args[1..]);
}
catch (Exception e)
{
    Console.Error.WriteLine($"{args[0]}: failed: {e}");
    return 1;
}
