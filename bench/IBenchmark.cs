namespace PetCart.Bench;

/// <summary>One benchmark, chosen by name on the command line: `dotnet run -c Release --project bench -- NAME`.</summary>
public interface IBenchmark
{
    string Name { get; }

    /// <summary>Runs and prints its result line; returns the process exit code.</summary>
    int Run(string[] args);
}
