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

return benchmarks.First(b => b.Name == args[0]).Run(args[1..]);
